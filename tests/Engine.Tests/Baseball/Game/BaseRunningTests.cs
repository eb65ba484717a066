/*
 * Drives a game with scripted draws and checks where the runners end up. Helpers such as Walk, Hit
 * and Play feed the draws for one play, and the visitors bat, so runs show in VisitorTeamScore and
 * on the home pitcher. Bases is written from first to third, with a digit for a runner and a dash
 * for an empty base. Draws are used up in order, so a change in how many the game takes per play
 * shifts the meaning of the scripts here.
 */
using static TarvoEngine20.Baseball.Game.GameHit;

namespace Orbellic.Engine.Tests.Baseball.Game;

public class BaseRunningTests : ScriptedGameTest
{
    [Theory]
    [InlineData(SINGLE, new[] { 1, 1, 1 }, "123", 1, 0)]
    [InlineData(SINGLE, new[] { 1, 2, 3 }, "1-3", 2, 0)]
    [InlineData(SINGLE, new[] { 0, 0, 1 }, "12-", 0, 2)]
    [InlineData(SINGLE, new[] { 1, 1, 3 }, "123", 1, 0)] // Third is taken, so the runner from first stops at second.
    [InlineData(DOUBLE, new[] { 0, 0, 1 }, "-23", 1, 1)]
    [InlineData(DOUBLE, new[] { 0, 1, 2 }, "-2-", 3, 0)]
    [InlineData(TRIPLE, new[] { 0, 0, 0 }, "--3", 2, 1)]
    [InlineData(HOMERUN, new[] { 0, 0, 0 }, "---", 4, 0)]
    public void RunnersAdvanceByTheHitAndTheirSpeed(int hit, int[] speeds, string bases, int runs, int outs)
    {
        // Speeds are listed from the runner on third to the one on first. Runners left, runs and
        // outs add up to 4, the three runners and the batter: "1-3" with 2 runs and no outs.
        LoadTheBases();
        // Kept before the play, after which the next batter is up.
        var batter = Game.currentBatter;

        Hit(hit, speeds);

        Assert.Equal((bases, runs, outs), (Bases, Game.VisitorTeamScore, Game.numberOfOuts));
        Assert.Equal((runs, runs), (batter.seasonRbi, Game.currentPitcher.seasonRuns));
    }

    [Fact]
    public void AWalkMovesOnlyForcedRunnersAndIsNoAtBat()
    {
        Hit(TRIPLE);
        Walk();
        // First base was open, so the walk forces nobody and the runner stays on third.
        Assert.Equal("1-3", Bases);

        Walk();
        var batter = Game.currentBatter;
        // With the bases full, the third walk forces in a run, which counts as the batter's RBI
        // but not as an at-bat.
        Walk();

        Assert.Equal(("123", 1), (Bases, Game.VisitorTeamScore));
        Assert.Equal((0, 1, 1), (batter.seasonAtBat, batter.seasonWalks, batter.seasonRbi));
        Assert.True(Game.IsLastHitOfType(WALK));
    }

    [Fact]
    public void TheThirdOutEndsThePlayButTheHitCounts()
    {
        Strikeout();
        Strikeout();
        LoadTheBases();
        var batter = Game.currentBatter;

        // Speed 0 gets the lead runner thrown out for the third out, so no one scores, but the hit
        // stands and the pitcher has a full inning.
        Hit(SINGLE, 0);

        Assert.Equal([SINGLE, OUT], Game.visitorHitResults[1][^2..].Select(play => play.result));
        Assert.Equal((0, 1, 1.0), (Game.VisitorTeamScore, batter.seasonHits, Home.listPitchers[0].seasonInningsPlayed));
    }

    [Fact]
    public void EachErrorMakesOneRunUnearned()
    {
        Error();
        Hit(HOMERUN, 1);

        var defender = Assert.Single(Home.listBatters, batter => batter.SeasonErrors == 1);
        Assert.Equal(defender.name, Game.visitorHitResults[1][1].errorName);
        // Two runs score: the one by the runner who reached on the error is unearned, and
        // seasonRuns counts just the other. The error is no hit either.
        Assert.True(Game.currentPitcher is { seasonNotEarnedRuns: 1, seasonRuns: 1, seasonHits: 1 });
        Assert.True(Game.IsLastHitHomerun());
    }

    [Fact]
    public void ASacrificeWithoutARunnerOnThirdIsAnOutThatCanStartADoublePlay()
    {
        Walk();

        Assert.Equal(OUT, Play(No, No, No, Yes, Speed(1), Yes));
        // Both the runner and the batter are retired in this one play.
        Assert.Equal(("---", 2), (Bases, Game.numberOfOuts));
    }

    [Theory]
    [InlineData(0.63, "-2-", 0)]
    [InlineData(0.64, "---", 1)]
    public void AStealSetsTheRunnersRateAgainstTheCatchersArm(double draw, string bases, int caught)
    {
        Visitors.stealStrategy = 4;
        (Visitors.listBatters[0].initialSteals, Visitors.listBatters[0].initialStealsAttempts) = (80, 100);
        // The arm lowers the runner's chance from his own rate of 0.80 to between 0.63 and 0.64,
        // so the two draws fall on either side of it.
        Home.listBatters.Single(batter => batter.currentPosition == "C").playerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR;
        Walk();

        Assert.Equal(STRIKEOUT, Play(draw, No, No, Yes));
        // The batter strikes out in both cases, hence the one added to the outs.
        Assert.Equal((bases, caught + 1), (Bases, Game.numberOfOuts));
    }

    // The plain runner scores 0.2 runs a game: v = 0.55u gives him 2 or more below 0.117, 1 below 0.417, else 0.
    // From 0.553 runs a game on, v can never leave the top band.
    [Theory]
    [InlineData(2_000, 0.2127, "1-3", 0)]
    [InlineData(2_000, 0.2128, "12-", 0)]
    [InlineData(2_000, 0.7581, "12-", 0)]
    [InlineData(2_000, 0.7582, "1--", 1)]
    [InlineData(5_600, 0.9999, "1-3", 0)]
    public void ARunnersSpeedComesFromHisRunsPerGame(int careerRuns, double draw, string bases, int outs)
    {
        // 2,000 runs are the plain 0.2 a game, and 5,600 are 0.56, just past 0.553. For the plain
        // runner 0.55 × 0.2127 = 0.11699 is below 0.117 and takes him to third, while 0.2128 gives
        // 0.11704 and second base.
        Visitors.listBatters[0].initialRuns = careerRuns;
        Walk();

        Assert.Equal(SINGLE, Play(Yes, No, draw));
        Assert.Equal((bases, outs), (Bases, Game.numberOfOuts));
    }

    // A runner below the success threshold still draws to go anyway, until his season attempts reach the limit.
    // A margin at or above the club's steal strategy means no attempt and no draw.
    [Theory]
    [InlineData(3, 0, 4, new[] { Yes, Yes, No, No, Yes }, "---")]
    [InlineData(3, 0, 5, new[] { Yes, No, No, Yes }, "1--")]
    [InlineData(4, 0, 19, new[] { Yes, Yes, No, No, Yes }, "---")]
    [InlineData(4, 0, 20, new[] { Yes, No, No, Yes }, "1--")]
    [InlineData(2, 1, 0, new[] { Yes, Yes, No, No, Yes }, "---")]
    [InlineData(2, 2, 0, new[] { No, No, Yes }, "1--")]
    public void AnUnprovenRunnerTriesUpToHisLimitWhileTheScoreIsClose(
        int strategy, int lead, int seasonAttempts, double[] draws, string bases)
    {
        Visitors.stealStrategy = strategy;
        // Each home run uses up one batter, so after a lead of 1 the batter at index 1 walks and
        // becomes the runner.
        Visitors.listBatters[lead].seasonStealsAttempts = seasonAttempts;
        HomeRuns(lead);
        Walk();

        // The last three draws, No, No, Yes, are the batter's strikeout; any before them belong to
        // the steal. A lead of 2 under strategy 2 therefore has three draws in all.
        Assert.Equal(STRIKEOUT, Play(draws));
        Assert.Equal(bases, Bases);
    }

    [Fact]
    public void CaughtStealingForTheThirdOutSkipsTheBatter()
    {
        Visitors.stealStrategy = 2;
        Strikeout();
        Strikeout();
        Walk();

        // The failed steal ends the inning while the batter at index 3 is at the plate.
        Assert.Equal(OUT, Play(Yes, Yes));
        RetireSides(1);

        // That out was booked as his at-bat, so the visitors' next inning starts with the batter
        // at index 4.
        Assert.Equal(1, Visitors.listBatters[3].seasonAtBat);
        Assert.Same(Visitors.listBatters[4], Game.currentBatter);
    }

    private void LoadTheBases()
    {
        Walk();
        Walk();
        Walk();
    }
}
