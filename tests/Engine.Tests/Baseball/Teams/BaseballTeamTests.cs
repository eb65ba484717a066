/*
 * Exercises a baseball club's roster logic: fielding positions, batting order, pitching rotation,
 * training spend, steal strategy, stated needs and the generation of missing players. Each test
 * writes hand-made batters and pitchers straight into the club's public lists, calls the operation
 * and reads the lists or ratings back. Order within those lists carries meaning, so many
 * assertions compare whole sequences. xUnit builds a new instance of the class for each test case,
 * so the club in the field is fresh every time and no roster leaks between tests.
 */
using Orbellic.Engine.Tests.Baseball.Players;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Engine.Tests.Baseball.Teams;

public class BaseballTeamTests : EngineTest
{
    private readonly BaseballTeam team = new("Harbor", "Gulls", "#112233");

    [Fact]
    public void TheEarlierBatterWinsAPositionAndTheLaterGoesHomeOrToTheFirstFreeOne()
    {
        // All four stand at SS, so the first keeps it although he prefers C. The second goes home
        // to LF. The third finds LF taken and gets the first free position, 1B. The fourth prefers
        // OF, which is no slot of its own here, and gets 2B.
        team.listBatters = [.. new[] { "C", "LF", "LF", "OF" }.Select(position => Sample.Batter(position: position))];
        team.listBatters.ForEach(batter => batter.currentPosition = "SS");

        Assert.True(team.organizePositions());
        Assert.Equal(["SS", "LF", "1B", "2B"], team.listBatters.Select(batter => batter.currentPosition));
        // The result tells whether anything was moved, so a second call on a settled lineup must
        // return false.
        Assert.False(team.organizePositions());
    }

    /// <summary>
    /// The moved batter ends at the index the other one held, whichever way he travels. From 3 to 1
    /// pushes batters 1 and 2 back, giving 0, 3, 1, 2; from 0 to 2 lets them slide forward, giving
    /// 1, 2, 0, 3.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new[] { 0, 3, 1, 2 })]
    [InlineData(0, 2, new[] { 1, 2, 0, 3 })]
    [InlineData(1, 4, new[] { 0, 1, 2, 3 })] // Onto a stranger.
    [InlineData(4, 1, new[] { 0, 1, 2, 3 })]
    public void AMovedBatterTakesTheOthersPlace(int from, int to, int[] order)
    {
        // Five batters exist but only the first four join the club, so index 4 is the stranger,
        // and a move from or onto him must leave the order alone.
        var batters = Enumerable.Range(0, 5).Select(_ => Sample.Batter()).ToList();
        team.listBatters = batters[..4];

        team.InsertAtPlayerPosition(batters[from], batters[to]);

        Assert.Equal(order, team.listBatters.Select(batter => batters.IndexOf(batter)));
    }

    [Fact]
    public void TheComputerBatsItsBestFirstAndItsInjuredLast()
    {
        // The injured batter has the highest value of the three, so only his injury can explain
        // his last place.
        BaseballBatter weak = Sample.Batter(200), good = Sample.Batter(300), injured = Sample.Batter(400);
        injured.InjuryDays = 2;
        team.listBatters = [injured, weak, good];

        team.rotateBattersLineup();

        Assert.Equal([good, weak, injured], team.listBatters);
    }

    /// <summary>
    /// The price is 512 points: the first row pays it exactly and the second is one short. The
    /// third asks for the position the batter already prefers, and the last has used up his change.
    /// </summary>
    [Theory]
    [InlineData(512, "CF", false, true)]
    [InlineData(511, "CF", false, false)]
    [InlineData(600, "1B", false, false)]
    [InlineData(600, "CF", true, false)]
    public void APositionChangeIsChargedOnlyWhenItHappens(int points, string position, bool hasChangedBefore, bool changes)
    {
        var batter = new BaseballBatter { preferedPosition = "1B", DefenseRating = 40, HasChangedPosition = hasChangedBefore };
        team.TrainingPoints = points;

        Assert.Equal(changes, team.ChangeBatterPosition(batter, position));
        // A change takes the points from 512 to 0 and the defense from 40 to 30; a refusal must
        // leave all three values untouched.
        Assert.Equal(
            changes ? ("CF", 0, 30) : ("1B", points, 40), (batter.preferedPosition, team.TrainingPoints, batter.DefenseRating));
    }

    [Fact]
    public void TheUsersRotationAdvancesAndTheBullpenSortsByRest()
    {
        // The starter set as reliever is sorted with the bullpen, ahead of the tired man. Among
        // the remaining starters the first goes behind the second, and starters come before
        // relievers in the final list.
        BaseballPitcher first = Sample.Pitcher(), second = Sample.Pitcher(), moved = Sample.Pitcher();
        var tired = Sample.Pitcher(isStarter: false);
        tired.changeEnergy(40);
        moved.isSetAsReliever = true;
        team.listPitchers = [first, tired, second, moved];

        team.rotateBullpen();
        team.rotateStarters();

        Assert.Equal([second, first, moved, tired], team.listPitchers);
    }

    [Fact]
    public void TheComputerStartsAHealthyArmButInThePlayoffsItsBest()
    {
        // The second starter is healthy but has allowed 5 runs in 9 innings, an earned run average
        // of 5.0. He starts in the regular season because the ace is hurt; with the playoffs flag
        // the ace goes first despite 3 injury days left.
        BaseballPitcher ace = Sample.Pitcher(), tired = Sample.Pitcher(), reliever = Sample.Pitcher(isStarter: false);
        (ace.InjuryDays, tired.seasonInningsPlayed, tired.seasonRuns) = (3, 9, 5);
        tired.changeEnergy(10);
        team.listPitchers = [reliever, ace, tired];

        team.rotatePitchersLineup(forPlayoffs: false);
        Assert.Equal([tired, ace, reliever], team.listPitchers);

        team.rotatePitchersLineup(forPlayoffs: true);
        Assert.Equal([ace, tired, reliever], team.listPitchers);
    }

    [Fact]
    public void ABrokenRosterFailsNothing()
    {
        // One reliever means there is no starter to rotate, and nine designated hitters mean there
        // is no fielder to rate. Both cases must pass without an exception, the rating coming out
        // as 0.
        team.listPitchers = [Sample.Pitcher(isStarter: false)];
        team.listBatters = [.. Enumerable.Range(0, 9).Select(_ => new BaseballBatter { currentPosition = "DH" })];

        team.rotateStarters();

        Assert.Single(team.listPitchers);
        Assert.Equal(0, team.TeamDefenseRating);
    }

    /// <summary>
    /// Five starters can spare one and four cannot. The toggled pitcher is first in the list while
    /// the check reads the last, so a successful switch must also leave a reliever at the end.
    /// </summary>
    [Theory]
    [InlineData(5, RosterRefusal.None)]
    [InlineData(4, RosterRefusal.TooFewStarters)]
    [InlineData(3, RosterRefusal.TooFewStarters)]
    public void AShortRotationSparesNobodyForTheBullpen(int starters, RosterRefusal refusal)
    {
        team.listPitchers = [.. Enumerable.Range(0, starters).Select(_ => Sample.Pitcher())];

        Assert.Equal(refusal, team.ToggleStarterRole(team.listPitchers[0]));
        Assert.Equal(refusal == RosterRefusal.None, team.listPitchers[^1].isSetAsReliever);
    }

    /// <summary>
    /// With no attempts the strategy is the middle one, 3, and nothing is divided by zero.
    /// Otherwise the rate decides: 16 of 20 is 0.80 and gives 5, 0.75 gives 4, 0.65 gives 3, 0.60
    /// gives 2 and 0.55 gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(16, 20, 5)]
    [InlineData(15, 20, 4)]
    [InlineData(13, 20, 3)]
    [InlineData(12, 20, 2)]
    [InlineData(11, 20, 1)]
    public void TheStealStrategyFollowsTheSuccessRate(int steals, int attempts, int strategy)
    {
        team.listBatters = [new BaseballBatter { seasonSteals = steals, seasonStealsAttempts = attempts }];

        team.updateStealsStrategy();

        Assert.Equal(strategy, team.stealStrategy);
    }

    [Fact]
    public void ALossHandsTheLeadToTheNextTiedLineupStrategy()
    {
        // OBP and SLG tie at 3 and the tie goes to OBP. The loss counts against the strategy in
        // use, so SLG leads afterwards, while OPS at 2 stays behind.
        var learner = new TeamStrategyLearner
        {
            lineupOpsEfficiency = 2,
            lineupObpEfficiency = 3,
            lineupSlgEfficiency = 3,
            lineupWobaEfficiency = 1,
        };
        Assert.Equal("OBP", learner.getLineupStrategyName());

        learner.onGameEnd(hasWon: false);

        Assert.Equal("SLG", learner.getLineupStrategyName());
    }

    [Fact]
    public void NeedsWeighDepthAndRatingsAndIgnoreInternationalPlayers()
    {
        team.listBatters = [.. new[] { "1B", "2B", "2B", "2B", "3B" }.Select(position => Sample.Batter(302, position))];
        team.listBatters[^1].currentContract = new SportsContract { isInternational = true };
        team.listPitchers = [.. Enumerable.Range(0, 10).Select(index => Sample.Pitcher(isStarter: index < 4))];

        var needs = team.listTeamNeeds.ToDictionary(need => need.Item1, need => need.Item2);

        // The lone first baseman leaves a need of 1.26 and three second basemen leave none. The
        // only third baseman is international and is not counted, so 3B has the full 2. Four
        // starters are too few and also give 2; six relievers are enough.
        Assert.Equal([1.26, 0, 2, 2, 0], new[] { "1B", "2B", "3B", "SP", "RP" }.Select(position => needs[position]));
    }

    [Fact]
    public void PredefinedPlayersAreCopiedAndGeneratedOnesCompleteTheStaff()
    {
        var relievers = Enumerable.Range(0, 3).Select(_ => Sample.Pitcher(isStarter: false)).ToList();
        relievers.ForEach(pitcher => pitcher.name = "Ames");

        // The roster is looked up by the club's city, Harbor. It brings three relievers and one
        // starter, and Boyd, the only name in the pool, marks whoever was generated to reach five
        // starters and four relievers.
        team.generateTeam(["Boyd"], [], new() { ["Harbor"] = [.. relievers, Sample.Pitcher()] }, useRandomRoster: false);

        Assert.Equal(5, team.ListStarters.Count);
        Assert.Equal(["Ames", "Ames", "Ames", "Boyd"], team.ListRelievers.Select(pitcher => pitcher.name));
        // The source players still have no contract, which shows that the club signed copies and
        // left the shared originals unchanged.
        Assert.All(relievers, original => Assert.Null(original.currentContract));
    }

    [Theory]
    [InlineData(SportsTeam.FREE_AGENTS_NAME)]
    [InlineData(SportsTeam.SPECIAL_TEAM_NAME)]
    public void ACityNamedLikeAReservedGroupGetsNoneOfItsPlayers(string city)
    {
        // Predefined players are keyed by city, and the reserved groups sit in the same
        // dictionaries, so a club with such a city would otherwise collect the legends.
        team.city = city;

        team.generateTeam(["Boyd"], Data.getExistingBatters(), Data.getExistingPitchers(), useRandomRoster: false);

        Assert.DoesNotContain(team.GetListAllPlayers(), player => player.IsLegendary());
    }

    [Theory]
    [InlineData(false, SportsPlayer.GENDER_MALE)]
    [InlineData(true, SportsPlayer.GENDER_FEMALE)]
    public void AnEmptyClubIsToppedUpWithWeakRookiesOfTheLeaguesGender(bool isWomenLeague, int gender)
    {
        team.fillEmptyPlayerSpots(["Boyd"], isWomenLeague);

        // Topping up stops at a smaller staff than full generation does: four starters and two
        // relievers instead of five and four.
        Assert.Equal((12, 4, 2), (team.listBatters.Count, team.ListStarters.Count, team.ListRelievers.Count));
        Assert.All(
            team.GetListAllPlayers(),
            player => Assert.Equal((gender, 0, 0.0), (player.Gender, player.potential, player.ContractFormatted)));
        Assert.All(team.listPitchers, pitcher => Assert.True(pitcher.Era >= 4.5));
    }
}
