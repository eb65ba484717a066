/*
 * Shows the statistics of one game for one club at a time. Navigation finds the game from the ids
 * or the server record in its arguments, keeps it with the colours of the pairing and selects the
 * home club. A change of tab goes through the same SelectTeam, which takes a new Boxscore from the
 * game and redraws header, tiles and both tables. The game field stays null until a lookup
 * succeeds, so the handlers test it first.
 */
using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Game.Scores;

/// <summary>The batting and pitching tables of one game, a club at a time.</summary>
[Screen("Game/Boxscore")]
public partial class BoxscoreScreen : AbstractPlayerScreen
{
    /// <summary>
    /// Must agree with the order of the names given to Toolbar.SetTabs, where the home city comes
    /// first.
    /// </summary>
    private const int HomeTab = 0;
    private const double StatWidth = 24;
    private const double InningsWidth = 32;

    private PlayedGame? game;
    private MatchupColors? matchup;

    public BoxscoreScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_BOXSCORE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // On the way back from a player's details the fields and the chosen tab are kept, so
        // nothing is looked up again.
        if (fromBack || args is not BoxscoreArgs wanted)
            return;

        game = PlayedGame.Find(season, wanted.GameDayId, wanted.GamescoreId, wanted.MpGameScore);
        if (game is null)
        {
            FinishSoon();
            return;
        }

        Body.IsVisible = true;
        // Has to be set before SelectTeam, which reads it for the header, the tint and the player
        // rows.
        matchup = MatchupColors.Of(game.HomeTeam, game.VisitorTeam);
        Page.Subtitle = GetString("boxscore_subtitle", game.VisitorTeam, game.HomeTeam);
        Runs.SetGame(game);
        Toolbar.SetTabs(game.HomeTeam.city, game.VisitorTeam.city);
        SelectTeam(isHome: true);
    }

    private void OnTabSelected(object? sender, int index)
    {
        SelectTeam(index == HomeTab);
        AnimationUtils.Refresh(Tables);
    }

    private void SelectTeam(bool isHome)
    {
        // GetBoxscore builds a new object on each call, so this returns early only while no game
        // is loaded.
        if (game?.GetBoxscore(isHome) is not { } boxscore)
            return;

        Page.SetTeam(boxscore.Team, matchup);
        Toolbar.Tint = matchup?.FillBrushOf(boxscore.Team) ?? boxscore.Team.FillBrush();
        ShowBatting(boxscore);
        ShowPitching(boxscore);
        // Hits over at-bats for the whole club: batters who went 1 for 4 and 2 for 3 give "3 / 7".
        HitsTile.Value = $"{boxscore.Batters.Sum(line => line.Hits)} / {boxscore.Batters.Sum(line => line.AtBats)}";
        HomeRunsTile.Value = $"{boxscore.Batters.Sum(line => line.HomeRuns)}";
        // Counted over the pitchers, so these are the strikeouts the club threw; those its batters
        // suffered are in the batting table.
        StrikeoutsTile.Value = $"{boxscore.Pitchers.Sum(line => line.Strikeouts)}";
    }

    /// <summary>
    /// Batters keep the order in which the boxscore gives them, while ShowPitching sorts its lines
    /// by name.
    /// </summary>
    private void ShowBatting(Boxscore boxscore) => Batting.Define<BatterLine>()
        .Cell(GetString("batters"), line => BatterRow(line.Player, boxscore))
        .Number(GetString("roster_column_at_bats"), line => line.AtBats, StatWidth)
        .Count(GetString("roster_column_hits"), line => line.Hits, StatWidth)
        .Count(GetString("roster_column_runs"), line => line.Runs, StatWidth)
        .Count(GetString("boxscore_column_rbi"), line => line.Rbi, StatWidth)
        .Count(GetString("boxscore_column_home_runs"), line => line.HomeRuns, StatWidth)
        .Count(GetString("roster_column_strikeouts"), line => line.Strikeouts, StatWidth)
        .OnClick(line => SelectPlayer(line.Player))
        .Show(boxscore.Batters);

    /// <summary>A batter shows the position he takes in the lineup, which may not be the one he prefers.</summary>
    private PlayerRow BatterRow(BaseballBatter batter, Boxscore boxscore)
    {
        var row = new PlayerRow(batter, boxscore.Team, matchup);
        // Without a current position the row keeps whatever PlayerRow set for itself.
        if (!string.IsNullOrEmpty(batter.currentPosition))
            row.Position = batter.currentPosition;
        return row;
    }

    private void ShowPitching(Boxscore boxscore) => Pitching.Define<PitcherLine>()
        .Cell(GetString("pitchers"), line => new PlayerRow(line.Player, boxscore.Team, matchup))
        .Number(GetString("boxscore_column_innings"), line => line.Innings, InningsWidth)
        .Count(GetString("roster_column_hits"), line => line.Hits, StatWidth)
        .Count(GetString("roster_column_runs"), line => line.Runs, StatWidth)
        .Count(GetString("boxscore_column_walks"), line => line.Walks, StatWidth)
        .Count(GetString("boxscore_column_home_runs"), line => line.HomeRuns, StatWidth)
        .Count(GetString("roster_column_strikeouts"), line => line.Strikeouts, StatWidth)
        .OnClick(line => SelectPlayer(line.Player))
        .Show(boxscore.Pitchers.OrderBy(line => line.Player.name));

    private void SelectPlayer(BaseballPlayer player)
    {
        // The details are looked up in the career season by player id, so a click on a player of a
        // server's game does nothing.
        if (game is { IsMultiplayerGame: false })
            SeePlayerDetails(season.GetPlayerTeamById(player.id), player);
    }

    private void OnShareClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        // The text covers both clubs, whichever tab is open.
        if (game is not null)
            await OsTaskHelper.ShareText(GetString("box_score"), Markup.Escape(BoxscoreText.Of(game)));
    });
}
