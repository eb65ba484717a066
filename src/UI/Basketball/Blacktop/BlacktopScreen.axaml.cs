using TarvoEngine20.Basketball.Blacktop;

namespace Orbellic.UI.Basketball.Blacktop;

/// <summary>The street court: a card for each opponent, and a tap starts a game against him.</summary>
[Screen("Basketball/Blacktop")]
public partial class BlacktopScreen : BasketballScreen
{
    private const string LiveGameScreen = "Game";

    private const double NarrowWidth = 900;
    private const double CellGap = 16;

    public BlacktopScreen()
    {
        InitializeComponent();
        Scroller.SizeChanged += (_, e) => TeamCells.Columns = e.NewSize.Width < NarrowWidth ? 2 : 3;
    }

    public BlacktopTeams BlacktopTeams { get; set; } = BlacktopTeams.Load();

    /// <summary>The screen that plays the street game: it builds the opponent from the id it is handed.</summary>
    public string GameScreenName { get; set; } = LiveGameScreen;

    public IEnumerable<BlacktopCell> Cells => TeamCells.Children.OfType<BlacktopCell>();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_BLACKTOP;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateList();
    }

    private void UpdateList()
    {
        TeamCells.Children.Clear();
        foreach (var team in BlacktopTeams.ListTeams)
        {
            var cell = new BlacktopCell { Margin = new Thickness(0, 0, CellGap, CellGap) };
            cell.SetTeam(team, coachTeam);
            cell.Click += (_, _) => OnTeamTapped(team);
            TeamCells.Children.Add(cell);
        }
    }

    private void OnTeamTapped(BlacktopTeam team)
    {
        if (HasGameInProgress())
        {
            ToastWithTranslation("blacktop_game_progress_error");
            return;
        }

        NavigateToScreen(GameScreenName, new BlacktopArgs(team.Id));
        SendEvent(AnalyticsConstants.EVENT_BLACKTOP_GAME);
    }
}
