/*
 * Checks how team figures, league rankings and individual leaders are worked out from season
 * totals. Each test builds a small TestLeague whose club and roster order is known, because that
 * order decides ties. The players carry only the few totals the test needs, and the rest stay at
 * zero.
 */
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Statistics;
using static Orbellic.Engine.Tests.Basketball.TestLeague;

namespace Orbellic.Engine.Tests.Basketball.Statistics;

public sealed class BasketballStatsEngineTests : EngineTest
{
    [Fact]
    public void TeamFiguresCountTheWholeRosterAndRankingsKeepLeagueOrderOnATie()
    {
        var (shooter, idle) = (new BasketballPlayer { SeasonFieldGoalsMade = 6, SeasonFieldGoalsAttempts = 10 }, new BasketballPlayer());
        var (first, second, third) = (Club("Ames", 0, shooter, idle), Club("Brill", 0, new BasketballPlayer()), Club("Corva", 1));
        first.ListPlayers[1].SeasonAssists = 4;
        second.ListPlayers[0].SeasonAssists = 9;
        var league = new TestLeague(first, second, third);

        // The club's figure is the average of its players' own shares, with the idle one counted
        // as zero: (0.6 + 0) / 2 = 0.3. Pooling the shots would give 0.6.
        Assert.Equal(0.3, BasketballStatsEngine.GetTeamFieldGoalPercentage(first), precision: 9);
        // A club without players gets 0 rather than failing on the division.
        Assert.Equal(0, BasketballStatsEngine.GetTeam3FieldGoalPercentage(third));
        Assert.Equal([first, second, third], BasketballStatsEngine.GetFieldGoalPercentageRank(league));
        Assert.Equal([second, first, third], BasketballStatsEngine.GetAssistsRank(league));
        // Nobody has a block, so all three clubs tie and must come out in the order they joined
        // the league.
        Assert.Equal([first, second, third], BasketballStatsEngine.GetBlocksRank(league));
    }

    [Fact]
    public async Task ALeaderNeedsAFigureAboveZeroAndTheFirstOfEqualLeadersLeads()
    {
        var (early, late) = (new BasketballPlayer { SeasonAssists = 7 }, new BasketballPlayer { SeasonAssists = 7 });
        var league = new TestLeague(Club("Ames", 0, new BasketballPlayer(), early), Club("Brill", 1, late));

        Assert.Same(early, await BasketballStatsEngine.GetBestAssister(league));
        Assert.Null(await BasketballStatsEngine.GetBestScorer(league));
        // A league without clubs has no leader, the same answer as one where nobody has a figure
        // above zero.
        Assert.Null(await BasketballStatsEngine.GetBestBlocker(new TestLeague()));
    }

    [Fact]
    public async Task RatesNeedNoMinimumSoOneMakeOrTwoGamesCanLead()
    {
        // One shot made of one is a share of 1 against 40 of 100, or 0.4, and 3 steals in 2 games
        // are 1.5 a game against 60 in 50, or 1.2. The small sample therefore leads both lists.
        var sharpshooter = new BasketballPlayer { Season3FieldGoalsMade = 1, Season3FieldGoalsAttempts = 1, seasonGames = 2, SeasonSteals = 3 };
        var volume = new BasketballPlayer { Season3FieldGoalsMade = 40, Season3FieldGoalsAttempts = 100, seasonGames = 50, SeasonSteals = 60 };
        var league = new TestLeague(Club("Ames", 0, volume), Club("Brill", 1, sharpshooter));

        Assert.Same(sharpshooter, await BasketballStatsEngine.GetBest3Shooter(league));
        Assert.Same(sharpshooter, await BasketballStatsEngine.GetBestStealer(league));
        Assert.Same(volume, await BasketballStatsEngine.GetBestScorer(league));
    }
}
