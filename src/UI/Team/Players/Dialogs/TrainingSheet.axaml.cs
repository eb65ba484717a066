namespace Orbellic.UI.Team.Players.Dialogs;

/// <summary>A lesson on offer, with its price against the club's training points. The owning screen buys it.</summary>
public partial class TrainingSheet : GameBottomSheet
{
    public TrainingSheet() => InitializeComponent();

    public event EventHandler? TrainClicked;

    /// <param name="hintKey">A text that takes the price, then the pupil's name.</param>
    protected void ShowLesson(string hintKey, int price, string pupilName, SportsTeam team)
    {
        var shortfall = price - team.TrainingPoints;
        TrainingHint.Markup = GetMarkup(hintKey, price, pupilName);
        TrainingPointsLabel.Text = GetString("training_available_points", team.TrainingPoints);
        ShortfallLabel.Text = shortfall > 0 ? GetString("training_points_short", shortfall) : null;
        TrainButton.IsEnabled = shortfall <= 0;
        Show();
    }

    private void OnTrainClick(object? sender, RoutedEventArgs e) => TrainClicked?.Invoke(this, EventArgs.Empty);
}
