/*
 * Shows the fielders as markers on the field and as a table, and lets the coach swap two of them
 * or have the defence optimized. A click in either place leads to ChooseReplacement, which waits
 * for the dialog's answer. Both the manual swap and the optimization end in ShowAndSave, which
 * redraws from the team and then saves. The cells are the table's source, so they must be updated
 * first.
 */
namespace Orbellic.UI.Game.Lineup;

/// <summary>The batting lineup on the field, where two batters can trade positions.</summary>
[Screen("Lineup/FieldScreen")]
public partial class FieldScreen : AbstractPlayerScreen
{
    public FieldScreen()
    {
        InitializeComponent();
        // One cell per position, made once and reused: UpdateUi only refills them.
        ListFieldCells = BaseballBatter.POSITIONS_LIST.ConvertAll(position => new FieldPlayerCell(position, OnFieldCellClick));
        Markers.SetChildren(ListFieldCells);
    }

    public IReadOnlyList<FieldPlayerCell> ListFieldCells { get; }

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_FIELD;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        RunTask(InitFielders);
        UpdateUi();
    }

    private async Task InitFielders()
    {
        // Saves only if organizePositions returns true, so a plain visit does not write the
        // season.
        if (coachTeam.organizePositions())
            await SaveSeasonAsync(fullSave: false);
    }

    private void UpdateUi()
    {
        foreach (var cell in ListFieldCells)
            cell.SetPlayerFromTeam(coachTeam, coachTeam.ClubColor());

        // Rows follow the order of the position list, and OfType leaves out cells that have no
        // player.
        Fielders.Define<BaseballBatter>()
            .Text(GetString("fielding_column_position"), batter => batter.currentPosition, 26, "strong", "muted")
            .Cell(GetString("column_player"), batter => new PlayerRow(batter, coachTeam))
            .Cell(GetString("fielding_column_defense"), batter => batter.DefenseLabel(), 42, HorizontalAlignment.Right)
            .OnClick(ChooseReplacement)
            .Show(ListFieldCells.Select(cell => cell.Player).OfType<BaseballBatter>());

        DefenseMeter.Value = coachTeam.TeamDefenseRating;
        DefensePercentage.Text = $"{coachTeam.TeamDefenseRating}%";
        RosterAchievements.UnlockForDefense(coachTeam);
    }

    private void OnFieldCellClick(FieldPlayerCell cell)
    {
        if (cell.Player is { } batter)
            ChooseReplacement(batter);
    }

    private void ChooseReplacement(BaseballBatter batter) => RunAction(async () =>
    {
        SendEvent(AnalyticsConstants.EVENT_FIELD_DETAILS);
        // A null answer means the dialog was closed without a choice, and nothing is changed or
        // saved.
        if (await AddDialog(new FieldReplaceDialog()).Show(coachTeam, batter) is { } replacement)
            await SwapPlayersPosition(batter, replacement);
    });

    private Task SwapPlayersPosition(BaseballBatter selectedBatter, BaseballBatter replacement)
    {
        BaseballTeam.SwapPositions(selectedBatter, replacement);
        return ShowAndSave(exchanges: 1);
    }

    private void OptimizeDefense(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        // Zero exchanges brings only the toast, with no redraw and no save.
        if (coachTeam.OptimizeDefense() is > 0 and var exchanges)
            await ShowAndSave(exchanges);
        else
            ToastWithTranslation("fielding_optimize_none");
        SendEvent(AnalyticsConstants.EVENT_FIELD_OPTIMIZE);
    });

    private Task ShowAndSave(int exchanges)
    {
        // One event per exchange, so an optimization with three exchanges counts like three manual
        // swaps.
        for (var i = 0; i < exchanges; i++)
            SendEvent(AnalyticsConstants.EVENT_FIELD_DETAILS_REPLACE);

        // The positions must already be changed in the team when this runs, since the cells look
        // up their fielder by current position.
        UpdateUi();
        AnimationUtils.Refresh(Markers);
        return SaveSeasonAsync(fullSave: false);
    }
}
