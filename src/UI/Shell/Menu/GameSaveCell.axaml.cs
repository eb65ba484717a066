namespace Orbellic.UI.Shell.Menu;

public partial class GameSaveCell : VantrelComponent
{
    public GameSaveCell() => InitializeComponent();

    /// <summary>A career that was left before its club was founded has no name yet.</summary>
    public static string NameOf(GameSaveMetadata? career) =>
        career is { TeamName.Length: > 0 } ? career.TeamName : GetString("saves_new_career");

    public void SetGameSave(GameSaveMetadata career, bool isLastPlayed)
    {
        TeamLogo.SetCareer(career);
        NoLogo.IsVisible = string.IsNullOrEmpty(career.TeamLogo);
        TeamName.Text = NameOf(career);
        TeamCurrentDay.Text = GetString("day_formatter", career.SeasonDay + 1);
        LastPlayedBadge.IsVisible = isLastPlayed;
    }
}
