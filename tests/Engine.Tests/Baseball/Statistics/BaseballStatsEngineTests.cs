/*
 * Checks league and club statistics on a small league of two plain clubs, where each expected
 * figure can be worked out by hand. A test writes season totals straight into a few players, often
 * through Pitch, and calls the statically imported engine methods. The test framework builds a new
 * instance for each test, so changes to the shared clubs do not carry over.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using static TarvoEngine20.Baseball.Statistics.BaseballStatsEngine;

namespace Orbellic.Engine.Tests.Baseball.Statistics;

public class BaseballStatsEngineTests
{
    private readonly BaseballTeam first = PlainClubs.Club();
    private readonly BaseballTeam second = PlainClubs.Club();
    private readonly BaseballSeason season;

    public BaseballStatsEngineTests() => season = PlainClubs.League(first, second);

    /// <summary>
    /// The three ERAs are 0, 3 and 5. The zero counts as no figure although he pitched, so the
    /// starters average (3 + 5) / 2 = 4. The league average divides totals instead and keeps his
    /// innings: 13 runs in 36 innings are 3.25 per nine.
    /// </summary>
    [Fact]
    public void ClubMeansLeaveOutPlayersWithoutAFigure()
    {
        Pitch(first.listPitchers[0], innings: 9, runs: 0);
        Pitch(first.listPitchers[1], innings: 9, runs: 3);
        Pitch(first.listPitchers[2], innings: 18, runs: 10);

        Assert.Equal(4, GetTeamSeasonEraAverage(first, onlyForStarters: true), 9);
        // Nobody in the bullpen has pitched, and the mean of nothing is 0.
        Assert.Equal(0, GetTeamSeasonBullpenEraAverage(first));
        Assert.Equal(3.25, getAverageRuns9Average(season), 9);
        Assert.Equal([second, first], GetSortedTeamsByEra(season));
        Assert.Equal([first, second], GetSortedTeamsByRuns(season));
    }

    [Theory]
    [InlineData(3, 3, 40, true, ADVICE_TYPE_COACHING)]
    [InlineData(3, 3, 40, false, ADVICE_TYPE_AVG)]
    [InlineData(4, 4, 40, true, ADVICE_TYPE_ERA)]
    [InlineData(4, 5, 0, true, ADVICE_TYPE_BULLPEN)]
    [InlineData(4, 4, 0, true, ADVICE_TYPE_OPS)]
    public void AdviceNamesTheWeakestAreaAndTheEarlierOnATie(int startersEra, int bullpenEra, int hits, bool coaches, int expected)
    {
        // Over nine innings the runs equal the ERA, and over 100 at-bats the hits are the average
        // in hundredths, so the inline numbers can be read directly.
        Pitch(first.ListStarters[0], innings: 9, startersEra);
        Pitch(first.ListRelievers[0], innings: 9, bullpenEra);
        (first.listBatters[0].seasonAtBat, first.listBatters[0].seasonHits) = (100, hits);

        Assert.Equal(expected, getAdviceType(first, coaches));
    }

    [Fact]
    public async Task OnlyPitchersWhoHavePitchedLeadInEraAndWhip()
    {
        // Before anyone has pitched, the first pitcher of the league is returned instead of null.
        Assert.Same(first.listPitchers[0], await GetBestEraPlayer(season));

        Pitch(second.listPitchers[1], innings: 5, runs: 2);
        Pitch(second.listPitchers[2], innings: 5, runs: 4);

        Assert.Same(second.listPitchers[1], await GetBestEraPlayer(season));
        Assert.Same(second.listPitchers[1], await GetBestWhipPlayer(season));
    }

    [Fact]
    public void SearchNarrowsByLevelNameAndEachFilterInTurn()
    {
        foreach (var batter in second.listBatters[..3])
            (batter.name, batter.playerLevel) = ("McAllister", SportsPlayer.PLAYER_LEVEL_ELITE);
        second.listBatters[0].playerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;

        // The search ignores case and matches inside a name: "call" is found in "McAllister".
        Assert.Equal(second.listBatters[..3], GetFilteredListBatters(season, AnyLevel, "call", null));
        // The level leaves batters 1 and 2, the first filter drops 1 and the second keeps 2. In
        // the reverse order nothing would be left.
        Assert.Equal(
            [second.listBatters[2]],
            GetFilteredListBatters(season, SportsPlayer.PLAYER_LEVEL_ELITE, null, [list => list[1..], list => list[..1]]));
    }

    [Fact]
    public void EachTitleCategoryBreaksItsTiesByTheOneBefore()
    {
        // 245 at-bats are one too few, so 50 home runs win nothing. The hitter leads in average,
        // 80 to 60 hits, which also decides the tie at 40 RBI; the slugger leads only in home
        // runs, 11 to 10.
        var (unqualified, slugger, hitter) = (first.listBatters[0], first.listBatters[1], second.listBatters[0]);
        (unqualified.seasonAtBat, unqualified.seasonHits, unqualified.seasonHomeruns) = (245, 200, 50);
        (slugger.seasonAtBat, slugger.seasonHits, slugger.seasonRbi, slugger.seasonHomeruns) = (246, 60, 40, 11);
        (hitter.seasonAtBat, hitter.seasonHits, hitter.seasonRbi, hitter.seasonHomeruns) = (246, 80, 40, 10);

        Assert.Equal(
            [(hitter, 7), (hitter, 8), (slugger, 9)], getTripleCrownBatters(season).Select(pair => (pair.Item1, pair.Item2)));
    }

    [Fact]
    public void NoPitcherIsAnAllStarTwice()
    {
        second.ListRelievers.ForEach(pitcher => pitcher.age = 24);
        second.ListStarters[..2].ForEach(pitcher => pitcher.age = 24);

        var squad = getAllStarPitchers(season, forYoungPlayers: true);

        Assert.Equal(6, squad.Count);
        Assert.Distinct(squad);
    }

    /// <summary>
    /// Hits are set equal to runs, so the order by WHIP is the same as by ERA.
    /// </summary>
    private static void Pitch(BaseballPitcher pitcher, int innings, int runs) =>
        (pitcher.seasonInningsPlayed, pitcher.seasonRuns, pitcher.seasonHits) = (innings, runs, runs);
}
