namespace Orbellic.UI.Team.Draft;

/// <summary>A prospect's scouting report and the draft button. It stands beside the board, which stays usable.</summary>
public partial class DraftDetailsDialog : VantrelComponent
{
    private const int RatingPerBand = 10;

    private readonly string[] scoutingDescriptions = GetStringArray("scout_report_description");

    public DraftDetailsDialog() => InitializeComponent();

    public void SetPlayer(BaseballPlayer player, int draftRating) =>
        PlayerDescription.Markup = getScoutingReport(player, draftRating);

    public void SetUserTurn(bool isUserTurn)
    {
        DraftButton.IsEnabled = isUserTurn;
        DraftButton.Content = GetString(isUserTurn ? "draft_pick_player" : "draft_wait_turn");
    }

    /// <summary>The first description covers two bands, and the last one everything above the scale.</summary>
    private string getScoutingReport(BaseballPlayer player, int draftRating)
    {
        var band = Math.Clamp(draftRating / RatingPerBand - 1, 0, scoutingDescriptions.Length - 1);
        return GetString("draft_scout_report_formatter", scoutingDescriptions[band].format(Markup.Escape(player.name)));
    }

    private void OnUniversityClick(object? sender, RoutedEventArgs e) => DraftDetailsPlayerCell.OnUniversityClick();
}
