namespace Orbellic.UI.Game.Live;

/// <summary>A word with the pitcher. It tells the coach how he feels, and changes nothing.</summary>
public partial class MoundVisitSheet : GameBottomSheet
{
    public MoundVisitSheet() => InitializeComponent();

    public void Show(BaseballPitcher pitcher, BaseballTeam team, int pitchesCount)
    {
        Pitcher.SetPlayer(pitcher, team);
        MoundVisitText.Markup = DataContainer.Instance.getPersonaEngine().GetMoundVisitMessage(pitcher);
        MoundVisitPitchesCount.Text = GetString("game_pitches_count", pitchesCount);
        Show();
    }

    private void OnCloseClick(object? sender, RoutedEventArgs e) => Hide();
}
