/*
 * Checks games played by DetachedGame.Play, which takes two clubs as JSON, a config, a seed and a
 * limit on plate appearances. One group of tests holds that the seed alone settles the draws:
 * games repeat exactly on parallel threads and leave the career's RandomExtension sequence where
 * it was. The others cover a club that meets itself, games cut off at the limit and the tilt of
 * the hardest mode. Play derives clubs and config from the seed, and Fingerprint turns the
 * finished game into a string for comparison.
 */
using System.Collections.Concurrent;
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.Engine.Tests.Baseball.Game;

public class DetachedGameTests : EngineTest
{
    /// <summary>
    /// Bounds a game that would otherwise not end. The walk test reaches it on purpose, and its
    /// expected score is derived from it.
    /// </summary>
    private const int PlateAppearanceLimit = 1_000;

    private readonly string[] clubs;

    public DetachedGameTests()
    {
        var season = TestCareer.Create();
        // Kept as text, which the parallel games can share because strings are immutable.
        clubs = [.. season.ListTeams.Take(6).Select(club => JsonConverter.ToJson(club))];
    }

    [Fact]
    public void ASeedGivesTheSameGameWhateverRunsBesideIt()
    {
        const int Seeds = 48;
        // The reference games are played one after another, before any other thread draws.
        var alone = Enumerable.Range(0, Seeds).Select(Fingerprint).ToList();

        var beside = new ConcurrentBag<(int Seed, string Game)>();
        var isCareerDrawing = true;
        // Stands in for a career that goes on drawing from the shared source while the detached
        // games are played. A game that used that source would get different numbers from run to
        // run.
        var career = new Thread(() =>
        {
            while (Volatile.Read(ref isCareerDrawing))
                RandomExtension.NextDouble();
        });
        career.Start();

        // Every seed four times over, shuffled, on as many threads as the machine will give.
        var order = Enumerable.Range(0, 4 * Seeds).Select(run => run % Seeds).OrderBy(seed => (seed * 7919) % 101).ToList();
        Parallel.ForEach(
            order,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(4, Environment.ProcessorCount) },
            seed => beside.Add((seed, Fingerprint(seed))));
        // Has to come before Join, since the thread's loop ends only when it reads false here.
        Volatile.Write(ref isCareerDrawing, false);
        career.Join();

        Assert.All(beside, run => Assert.Equal(alone[run.Seed], run.Game));
        // Clubs and switches repeat every six seeds, so they alone could account for only six
        // different games. More than 24 of 48 shows that the draws differ too.
        Assert.True(alone.Distinct().Count() > Seeds / 2, "The seed should decide the game.");
    }

    [Fact]
    public void TheCareerSourceSeesNoneOfItsDraws()
    {
        RandomExtension.Seed(5);
        // Eight games at once, after seeding. If one of them took a single career draw, the
        // comparison with a fresh Random(5) below would be out of step.
        Parallel.For(0, 8, seed => Play(seed));
        var expected = new Random(5);

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(expected.NextDouble(), RandomExtension.NextDouble()));
    }

    [Fact]
    public void AClubMetByItselfIsPlayedAsTwoSides()
    {
        var game = DetachedGame.Play(clubs[0], clubs[0], config: null, seed: 3, PlateAppearanceLimit);

        Assert.True(game.IsFinished);
        // Both sides come from the same JSON, so without separate ids and player objects the plays
        // and statistics of one side would mix with the other's.
        Assert.NotEqual(game.HomeTeam.id, game.VisitorTeam.id);
        Assert.NotSame(game.HomeTeam.listBatters[0], game.VisitorTeam.listBatters[0]);
        Assert.Equal(game.HomeTeamScore, Runs(game.homeHitResults));
        Assert.Equal(game.VisitorTeamScore, Runs(game.visitorHitResults));
    }

    [Fact]
    public void AGameAtThePlateAppearanceLimitIsCalledWhereItStands()
    {
        var game = DetachedGame.Play(clubs[0], clubs[1], config: null, seed: 3, maxPlateAppearances: 10);

        Assert.True(game.IsFinished);
        Assert.InRange(game.currentInning, 1, 3);
        // Home wins only with a strictly higher score, so a game called while level goes to the
        // visitors.
        Assert.Equal(game.HomeTeamScore > game.VisitorTeamScore ? game.HomeTeam : game.VisitorTeam, game.WinnerTeam);
        // The whole lineup is credited with a game, whether or not a batter's turn came before the
        // call.
        Assert.All(game.HomeTeam.BattingLineup, batter => Assert.Equal(1, batter.seasonGames));
    }

    [Fact]
    public void AGameCalledBeforeTheVisitorsEverFieldedStillCloses()
    {
        const int RunnersLeftOn = 3;

        // The home pitchers walk every batter and the visitors never hit, so the top of the first never ends.
        var wild = PlainClubs.Club("Wildtown");
        // A million walks in one inning pitched outweighs everything else in the walk chance.
        wild.listPitchers.ForEach(pitcher => (pitcher.initialInningsPlayed, pitcher.initialBaseOnBall) = (1, 1_000_000));
        var patient = PlainClubs.Club();
        patient.listBatters.ForEach(batter => batter.initialHits = batter.initialDoubleHits = batter.initialTripleHits =
            batter.initialHomeruns = 0);

        var game = DetachedGame.Play(wild, patient, config: null, seed: 1, PlateAppearanceLimit);

        Assert.True(game.IsFinished);
        Assert.Empty(game.homeHitResults);
        // The first three walks fill the bases and each later one forces in a run: 1000 - 3 = 997.
        Assert.Equal(PlateAppearanceLimit - RunnersLeftOn, game.VisitorTeamScore);
        Assert.Equal(game.VisitorTeam, game.WinnerTeam);
        // The visitors' first pitcher never took the mound, so he gets neither a game nor the win,
        // while the home starter still takes the loss.
        var idle = game.VisitorTeam.listPitchers[0];
        Assert.Equal((0, 0, 0), (idle.seasonGames, idle.seasonWins, idle.seasonLoses));
        Assert.Equal(1, game.HomeTeam.listPitchers[0].seasonLoses);
    }

    [Fact]
    public void TheHardestModeTiltsTheGameAgainstTheHomeClub()
    {
        const int Games = 120;
        var normal = new BaseballGameConfig { isMpMode = true };
        var extreme = new BaseballGameConfig { isMpMode = true, isHardMode = true, isExtremeMode = true };
        var (plain, tilted) = (0, 0);
        for (var seed = 0; seed < Games; seed++)
        {
            // Both modes replay the same seeds and clubs, so the config is the only input that
            // differs within a pair.
            plain += Margin(DetachedGame.Play(clubs[0], clubs[1], normal, seed, PlateAppearanceLimit));
            tilted += Margin(DetachedGame.Play(clubs[0], clubs[1], extreme, seed, PlateAppearanceLimit));
        }

        // Each side's hit chance moves by 0.06, worth about two runs a game between them.
        Assert.True(plain - tilted > Games, $"Home margin {plain} in plain games and {tilted} in the hardest.");

        static int Margin(BaseballGame game) => game.HomeTeamScore - game.VisitorTeamScore;
    }

    private static int Runs(Dictionary<int, List<GameHit>> log) =>
        log.Values.Sum(plays => plays.Count(play => play.result == GameHit.RUN));

    private BaseballGame Play(int seed)
    {
        // Seed 0 sets both switches, seed 1 neither, seed 2 only hard mode and seed 3 only the
        // slugfest.
        var config = new BaseballGameConfig { isMpMode = true, isHardMode = seed % 2 == 0, isCatcherSlugfest = seed % 3 == 0 };
        // Neighbours in the list meet, and the remainder wraps the last club round to the first.
        var (home, visitor) = (clubs[seed % clubs.Length], clubs[(seed + 1) % clubs.Length]);
        return DetachedGame.Play(home, visitor, config, seed, PlateAppearanceLimit);
    }

    private string Fingerprint(int seed)
    {
        var game = Play(seed);
        return JsonConverter.ToJson(new
        {
            game.HomeTeamScore,
            game.VisitorTeamScore,
            game.homeHitResults,
            game.visitorHitResults,
            Batters = game.HomeTeam.listBatters.Concat(game.VisitorTeam.listBatters)
                .Select(batter => (batter.AtBat, batter.energy)),
        });
    }
}
