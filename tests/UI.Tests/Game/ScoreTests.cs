/*
 * Plays or builds baseball games and checks what the score and box score screens show and copy.
 * Games come by two roads: PlayToday yields ids that PlayedGame.Find and GameScoreArgs look up in
 * the season, while ServerGame wraps a JSON record of hits as an online game. The hand-built
 * records let a test set who pitched, when the runs scored and what is broken. The tests share the
 * Game harness, whose Top, Shows and Desktop.Copied report the results.
 */
using Orbellic.Online.Models;
using Orbellic.UI.Game.Scores;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;

namespace Orbellic.UI.Tests.Game;

public sealed class ScoreTests : ScreenTest
{
    [AvaloniaFact]
    public void TheBoxScoreAddsUpAndBothScreensShare()
    {
        // The name is set before the game is played and the texts are copied, because the last
        // check wants its angle brackets unchanged in both copies.
        Game.Team.name = "<Aces>";
        var result = Game.PlayToday();
        var played = PlayedGame.Find(Game.Season, result.GameDayId, result.GameScoreId, null);
        Assert.NotNull(played);
        var (home, visitors) = (played.Score.homeTeamScore, played.Score.visitorTeamScore);
        // The home score is reached from two sides: runs scored by the home batters, and runs
        // charged to the visiting pitchers.
        Assert.Equal(home, played.GetBoxscore(isHome: true).Batters.Sum(line => line.Runs));
        Assert.Equal(home, played.GetBoxscore(isHome: false).Pitchers.Sum(line => line.Runs));

        Game.Open<GameScoreScreen>(new GameScoreArgs(result.GameDayId, result.GameScoreId, HasJustFinishedGame: false));
        Game.Click("ShareButton");
        Game.Click("BoxscoreButton");
        // The last tab lists the visitors, yet the text shared from it still starts with the home
        // club's batters.
        Game.Click(Game.All<Tab>().Last());
        Game.Click("ShareButton");

        Assert.Equal(played.VisitorTeam.listBatters[0].name, Game.All<PlayerRow>().First().PlayerName);
        Assert.Contains($"{home}-{visitors}", Game.Desktop.Copied[0]);
        Assert.StartsWith(
            $"**Boxscore**\n**{played.HomeTeam.name} {home} - {played.VisitorTeam.name} {visitors}**\n\n",
            Game.Desktop.Copied[1].ReplaceLineEndings("\n"));
        var (batter, atBats, hits, runs, rbi, homeRuns, strikeouts) = played.GetBoxscore(isHome: true).Batters[0];
        var lines = Game.Desktop.Copied[1].Split(Environment.NewLine);
        Assert.Equal($"{batter.name} {atBats} {hits} {runs} {rbi} {homeRuns} {strikeouts}", lines[5]);
        Assert.Equal(["", "PITCHING", "NAME IP H R BB HR K"], lines[14..17]);
        Assert.All(Game.Desktop.Copied, text => Assert.Contains("<Aces>", text));
    }

    [AvaloniaFact]
    public void APlayoffGameNamesItsRoundAndTheSeriesOnItsScoreAndInItsRecap()
    {
        Start(CareerStage.Playoffs);
        // Read before the game, so that the expected text belongs to the round just played even if
        // playing moves the season on.
        var isWildCard = Game.Season.CurrentPlayoffsStep == BaseballSeason.PlayoffsStep.Wildcard;
        var result = Game.PlayToday();
        var played = PlayedGame.Find(Game.Season, result.GameDayId, result.GameScoreId, null)!;
        // A wild-card round is settled by one game, so its winner goes through; in the first round
        // the same win only makes it 1-0.
        var expected = isWildCard
            ? $"Wild-card game · {played.Winner.city} go through"
            : $"First round, game 1 · {played.Winner.city} lead 1-0";

        var screen = Game.Open<GameScoreScreen>(new GameScoreArgs(result.GameDayId, result.GameScoreId, HasJustFinishedGame: false));
        Assert.Equal(expected, screen.GameSummaryCard.SeriesLabel.Text);
        // The recap is stored under the game's score id, and the series line has to close it.
        Assert.EndsWith(expected, DataContainer.Instance.getOrvikEngine().GetArticleById(result.GameScoreId)!.Content);

        Start(CareerStage.MidSeason);
        var regular = Game.PlayToday();
        screen = Game.Open<GameScoreScreen>(new GameScoreArgs(regular.GameDayId, regular.GameScoreId, HasJustFinishedGame: false));
        Assert.False(screen.GameSummaryCard.SeriesLabel.IsVisible);
    }

    [AvaloniaFact]
    public void AServersGameShowsWithoutArticleOrPlayerDetails()
    {
        var slugger = Game.Team.listBatters[0];
        // A sparse record: an id shaped like a relative path, a hit code of 99 beside the named
        // ones, and an empty half inning for the visitors. The screens must open all the same.
        var details = new MpGameScore
        {
            id = "../escape",
            homeTeamScore = 1,
            homeHitResults = [[new(slugger.id, GameHit.HOMERUN), new(slugger.id, GameHit.RUN), new(slugger.id, 99)]],
            visitorHitResults = [[]],
        };

        Game.Open<GameScoreScreen>(new GameScoreArgs(ServerGame(JsonConverter.ToJson(details))));
        Assert.True(Game.Shows($"{Game.Team.city} wins!"));
        Assert.False(Game.Shows("Read the article"));

        Game.Click("BoxscoreButton");
        // Clicking a batter of a server game must open nothing, so the box score stays on top.
        Game.Click(slugger.name);
        Assert.IsType<BoxscoreScreen>(Game.Top);
    }

    /// <summary>
    /// The home club leads 2-0 from the first inning and wins. Its starter is relieved after the given outs, and the
    /// visitors score the given runs off the bullpen at once; a tie sends the game to a twelfth inning that home wins.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(27, 0, "Winning starter")]
    [InlineData(26, 0, "Winning starter")]
    [InlineData(26, 2, "Starting pitcher")]
    [InlineData(26, 1, "Winning starter")]
    [InlineData(12, 0, "Starting pitcher")]
    public void TheWinnersStarterIsCalledTheWinningOneOnlyWhenTheWinIsHis(int starterOuts, int runsOffRelief, string label)
    {
        var (starter, reliever) = (Game.Team.listPitchers[0].id, Game.Team.listPitchers[1].id);
        // The same choice as in ServerGame, so the hits carry ids of players who are in the
        // visiting team.
        var opponent = Game.Season.ListTeams.First(team => team != Game.Team);
        var slugger = Game.Team.listBatters[0].id;
        // Two runs off the bullpen wipe out the 2-0 lead, so the game runs to twelve innings; with
        // 0 or 1 the lead holds and nine are enough.
        var innings = runsOffRelief >= 2 ? 12 : 9;
        var visitors = new List<List<GameHit>>();
        var home = new List<List<GameHit>>();
        var outs = 0;
        for (var inning = 1; inning <= innings; inning++)
        {
            // Each half opens by naming its pitcher. With 12 starter outs the fifth inning begins
            // at outs = 12, so the reliever is named here.
            var half = new List<GameHit> { new(outs < starterOuts ? starter : reliever, GameHit.PITCHING) };
            for (var inningOuts = 0; inningOuts < 3; inningOuts++, outs++)
            {
                // Only a change in mid-inning needs a second pitching entry. With 26 outs, 26 % 3
                // is 2, so the reliever comes in for the last out of the ninth; with 27 in nine
                // innings the count is not reached and the starter finishes.
                if (outs == starterOuts && outs % 3 != 0)
                    half.Add(new(reliever, GameHit.PITCHING));
                // The runs go in before the next out, straight after the change of pitcher. For 0
                // the repeat adds nothing.
                if (outs == starterOuts)
                    half.AddRange(Enumerable.Repeat(new GameHit(opponent.listBatters[0].id, GameHit.RUN), runsOffRelief));
                half.Add(new(opponent.listBatters[0].id, GameHit.OUT));
            }

            visitors.Add(half);
            var homeHalf = new List<GameHit> { new(opponent.listPitchers[0].id, GameHit.PITCHING) };
            // Two runs in the first inning, and two more in a twelfth if there is one, which gives
            // the 2 or 4 set as the home score below.
            if (inning == 1 || inning == 12)
                homeHalf.AddRange([new(slugger, GameHit.HOMERUN), new(slugger, GameHit.RUN), new(slugger, GameHit.RUN)]);
            home.Add(homeHalf);
        }

        var details = new MpGameScore
        {
            homeTeamScore = innings == 12 ? 4 : 2,
            visitorTeamScore = runsOffRelief,
            homeHitResults = home,
            visitorHitResults = visitors,
        };

        Game.Open<GameScoreScreen>(new GameScoreArgs(ServerGame(JsonConverter.ToJson(details))));
        // Twelve outs are four innings, short of the five that baseball asks of a winning starter.
        // A blown lead costs him the win too, while a 2-1 finish keeps it.
        Assert.True(Game.Shows(label));
        Assert.False(Game.Shows(label == "Winning starter" ? "Starting pitcher" : "Winning starter"));
    }

    [AvaloniaFact]
    public void AGameThatCannotBeShownClosesItsScreen()
    {
        // From no text at all, through malformed JSON, to valid JSON with a null half inning or a
        // null hit. The record appended below has readable details but no teams.
        string?[] damaged = [null, "", "{not json", """{"homeHitResults":[null]}""", """{"visitorHitResults":[[null]]}"""];
        foreach (var record in damaged.Select(ServerGame).Append(new MpGameScore { detailsAsJson = "{}" }))
        {
            Assert.True(Game.Open<GameScoreScreen>(new GameScoreArgs(record)).IsClosed);
            Assert.True(Game.Open<BoxscoreScreen>(new BoxscoreArgs(record)).IsClosed);
        }

        Assert.True(Game.Open<GameScoreScreen>(new GameScoreArgs("unknown", "unknown", false)).IsClosed);
        // Nothing may be left open behind the closed screens.
        Assert.IsType<BlankScreen>(Game.Top);
    }

    /// <summary>
    /// The player's club is the home team and the first other club of the season visits; only the
    /// details vary.
    /// </summary>
    private MpGameScore ServerGame(string? details) => new()
    {
        detailsAsJson = details,
        homeTeam = new() { teamJson = Game.Team },
        visitorTeam = new() { teamJson = Game.Season.ListTeams.First(team => team != Game.Team) },
    };
}
