/*
 * Shows the farm team's record, division rank and roster, and leads on to player details, training
 * and the edit sheet. OnNavigateTo calls UpdateUi, which redraws the header and the record and
 * then fills PlayersList through AddPlayers, batters first and pitchers second. The screen keeps
 * no state of its own: minorTeam is fetched from the data container at each use, so a redraw picks
 * up the current data.
 */
using Orbellic.UI.Game.Lineup;
using Orbellic.UI.Team.FrontOffice;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Career.MinorLeague;

/// <summary>The farm team: its record, its place in the division and the players sent down to it.</summary>
[Screen("Clubhouse/MinorTeam")]
public partial class MinorTeamScreen : AbstractPlayerScreen
{
    public MinorTeamScreen() => InitializeComponent();

    private static BaseballMinorTeam minorTeam => BaseballDataContainer.RequireMinorTeam();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MINOR_TEAM;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back from another screen doesn't count as opening the minor team, but it still
        // redraws the page.
        if (!fromBack)
            ChallengesEngine.GetInstance().AccomplishStarterChallenge(StarterStep.OpenMinorTeam);

        UpdateUi();
    }

    /// <summary>
    /// The arguments carry the club's id, so IsMinorTeam is the only one that says the player is on
    /// the farm team.
    /// </summary>
    public void SelectPlayer(BaseballPlayer player) =>
        NavigateToScreen("PlayerDetailsScreen", new PlayerDetailsArgs(coachTeam.id, player.id, IsMinorTeam: true));

    private void OnTrainingClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Clubhouse/TrainingScreen");

    private void OnEditClick(object? sender, RoutedEventArgs e) =>
        new EditMinorTeamSheet { MinorTeam = minorTeam }.ShowOn(this, UpdateUi);

    private void UpdateUi()
    {
        TeamHeader.SetMinorTeam(minorTeam, coachTeam);
        TrainingHint.Markup = GetMarkup("minor_team_training_points_help", coachTeam.TrainingPoints);

        var hasPlayers = minorTeam.getListPlayers().Count > 0;
        UpdateRecord(hasPlayers);
        EmptyTeamLabel.IsVisible = !hasPlayers;
        // AddPlayers only appends, and it looks at the number of children to style its header, so
        // the list has to be emptied first.
        PlayersList.Children.Clear();
        AddPlayers(minorTeam.ListBatters, header => header.ShowBatters());
        AddPlayers(minorTeam.ListPitchers, header => header.ShowPitchers());
    }

    /// <summary>
    /// The record and rank are shown even for an empty roster; only the description changes, to a
    /// hint. A level record such as 10-10 doesn't count as winning.
    /// </summary>
    private void UpdateRecord(bool hasPlayers)
    {
        var place = Strings.getOrdinalFor(minorTeam.GetDivisionRank());
        TeamRecordLabel.Text = $"{minorTeam.Wins}-{minorTeam.Losses}";
        TeamRecordPercentageLabel.Text =
            $"{minorTeam.WinningPercentage.toPercentageString()} - {place}/{BaseballMinorTeam.DivisionSize}";

        // The two keys are named the wrong way round: the "losing" text is the one that praises.
        var isWinning = minorTeam.Wins > minorTeam.Losses;
        TeamRecordDescriptionLabel.Text = hasPlayers
            ? GetString(isWinning ? "minor_team_advice_losing" : "minor_team_advice_winning", minorTeam.Name)
            : GetString("minor_team_hint");
    }

    /// <summary>
    /// Adds a header and one cell per player, or nothing at all for an empty list. The first header
    /// in PlayersList has no background and a later one gets the bar colour, so with no batters the
    /// pitchers' header is the plain one.
    /// </summary>
    private void AddPlayers(IReadOnlyList<BaseballPlayer> players, Action<LineupHeader> setColumns)
    {
        if (players.Count == 0)
            return;

        var header = new LineupHeader { Background = PlayersList.Children.Count > 0 ? Palette.Bar : null };
        setColumns(header);
        var color = ColorUtils.ParseColor(minorTeam.Color);
        PlayersList.Children.Add(header);
        PlayersList.Children.AddRange(players.Select(player => new LineupCell(player, color, SelectPlayer)));
    }
}
