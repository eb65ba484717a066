/*
 * Covers how rookies enter the league and how the league ranks players and clubs by their figures.
 * The draft tests generate a class, grade prospects, apply university specialties and let
 * FootballDraftEngine choose for a club by its needs. The statistics tests build small seasons
 * from Club, which clears the line ratings, and then set just the figures under test, so that
 * expected averages and orders can be worked out by hand.
 */
using Orbellic.Harness.Careers.Football;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Football.Draft;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;
using TarvoEngine20.Football.Statistics;
using TarvoEngine20.Football.Teams;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballDraftAndStatsTests : EngineTest
{
    [Fact]
    public void AClassHoldsAHundredRookiesWithAPotentialAndNobodyAtTheUnusedPositions()
    {
        FootballCareer.Create(Sandbox);
        var draftClass = new FootballDraftClass();
        Assert.Empty(draftClass.ListPlayers);

        var prospects = draftClass.GeneratePlayers();

        Assert.Equal(100, prospects.Count);
        // GeneratePlayers both returns the prospects and leaves them in ListPlayers, in the same
        // order.
        Assert.Equal(draftClass.ListPlayers, prospects);
        Assert.All(draftClass.ListPlayers, prospect =>
        {
            Assert.Equal(SportsPlayer.PLAYER_LEVEL_ROOKIE, prospect.playerLevel);
            Assert.InRange(prospect.potential, 1, 5);
            Assert.DoesNotContain(prospect.playerPosition, new[] { 8, 9 });
        });
        Assert.Same(prospects[7], draftClass.getPlayerById<FootballPlayer>(prospects[7].id));
        Assert.Null(draftClass.getPlayerById<FootballPlayer>("nobody"));
    }

    [Theory]
    [InlineData(70, 2, 60, 20)]
    [InlineData(50, 1, 0, -20)]
    public void PickQualityAndDraftRatingGrowTwiceAsFastAsTheRating(int rating, int round, int quality, int draftRating)
    {
        // Both rows fit 2 * (rating - 60) for the draft rating, and that plus 20 for each round
        // for the quality: 70 in round 2 gives 20 + 40 = 60, and 50 in round 1 gives -20 + 20 = 0.
        var prospect = new RatedFootballPlayer(rating);
        Assert.Equal(quality, new FootballDraftClass().getDraftPickQuality(prospect, round));
        Assert.Equal(draftRating, FootballDraftClass.GetDraftRating(prospect));
    }

    [Theory]
    [InlineData(4, 0, 0, -25, 0, 0)]
    [InlineData(4, 1, 0, 0, 50, 0)]
    [InlineData(6, 2, -10, 0, 0, 0)]
    [InlineData(6, 3, 0, 0, 0, 0)]
    [InlineData(12, 3, 0, 0, 0, 5)]
    [InlineData(12, 1, 0, 0, 0, 0)]
    public void AUniversitySpecialtyShapesAFootballPlayerButTheDraftLeavesHimAsHeCame(
        int position, int strategy, int targets, int passes, int rushingYards, int lineRating)
    {
        var player = new FootballPlayer { playerPosition = position, careerPassingAttempts = 100 };
        // Taken by value as a tuple, so later changes to the player can't alter the baseline.
        var untouched = (player.careerReceivingTargets, player.careerPassingAttempts, player.careerRushingYards, player.defensiveLineRating);

        // Going through the university object changes none of the four figures, even with the same
        // strategy in both places; the static call further down does the work.
        new UniversityData(1, "Quill", 1, isInFirstLeague: true) { FirstStrategy = strategy, SecondStrategy = strategy }.ApplySpecialtiesOnPlayer(player);
        Assert.Equal(untouched, (player.careerReceivingTargets, player.careerPassingAttempts, player.careerRushingYards, player.defensiveLineRating));

        UniversityData.ApplySpecialtyOnPlayer(player, strategy);
        // The shifts are added without a floor: a tight end starts with 0 targets and ends at -10
        // under strategy 2. The same strategy can act on one position and not on another, as 3
        // does for 12 but not for 6.
        Assert.Equal(
            (untouched.Item1 + targets, untouched.Item2 + passes, untouched.Item3 + rushingYards, untouched.Item4 + lineRating),
            (player.careerReceivingTargets, player.careerPassingAttempts, player.careerRushingYards, player.defensiveLineRating));
    }

    [Fact]
    public void AClubDraftsForItsGreatestNeedThenTheNextAndOtherwiseAnybody()
    {
        var team = FootballFixtures.Team("Ames");
        // A need pairs a position number, stored as text, with its weight, so the heaviest two
        // give the positions to generate prospects for.
        var needs = team.listTeamNeeds.OrderByDescending(need => need.Item2).ToList();
        var (first, second) = (int.Parse(needs[0].Item1), int.Parse(needs[1].Item1));
        var draftClass = new FootballDraftClass();
        var forSecond = FootballPlayer.generatePlayer("Second", second, 0, 0);
        var forFirst = FootballPlayer.generatePlayer("First", first, 0, 0);
        // The prospect for the lesser need stands first, so an engine that simply took the head of
        // the list would fail.
        draftClass.ListPlayers = [forSecond, forFirst];
        var engine = new FootballDraftEngine();

        Assert.Same(forFirst, engine.ChoosePlayerToDraft<FootballPlayer, FootballTeam>(draftClass, null, team));
        draftClass.ListPlayers.Remove(forFirst);
        Assert.Same(forSecond, engine.ChoosePlayerToDraft<FootballPlayer, FootballTeam>(draftClass, null, team));

        // A club with nobody at a position feels no need there, so it takes anybody.
        var empty = new FootballTeam("Cody", "Owls", "red");
        Assert.Empty(empty.listTeamNeeds);
        Assert.Same(forSecond, engine.ChoosePlayerToDraft<FootballPlayer, FootballTeam>(draftClass, null, empty));
        // An empty class gives null even to a club that has needs.
        draftClass.ListPlayers = [];
        Assert.Null(engine.ChoosePlayerToDraft<FootballPlayer, FootballTeam>(draftClass, null, team));
    }

    [Fact]
    public void LineAveragesDropTheRemainderAndAClubWithoutLinemenRanksLast()
    {
        var (plain, lined, even) = (Club("Ames"), Club("Boise"), Club("Cody"));
        SetLine(lined, 70, 71, 72);
        SetLine(even, 70, 71);
        var season = new FootballSeason { listTeams = [plain, lined, even] };

        // The average leaves out players rated 0: 213 / 3 = 71, whereas dividing by the whole
        // roster of 24 would give 8. For the other club 141 / 2 = 70.5 is cut to 70.
        Assert.Equal(71, FootballStatsEngine.GetTeamAverageOLineRating(lined));
        Assert.Equal(70, FootballStatsEngine.GetTeamAverageOLineRating(even));
        Assert.Equal(0, FootballStatsEngine.GetTeamAverageOLineRating(plain));
        Assert.Equal([lined, even, plain], FootballStatsEngine.GetTeamOLineRankings(season));
    }

    [Fact]
    public async Task LeadersAreTheFirstInLeagueOrderOnATieAndNobodyBeforeAnyYards()
    {
        var (first, second) = (Club("Ames"), Club("Boise"));
        var season = new FootballSeason { listTeams = [first, second] };
        // With no yards anywhere there is no leader, yet the clubs are still ranked, keeping their
        // league order.
        Assert.Null(await FootballStatsEngine.GetMostRunningYardsPlayer(season));
        Assert.Equal([first, second], FootballStatsEngine.GetTeamAverageRunningRankings(season));

        // The second club's player gets his 90 yards first, so the tie must be settled by the
        // order of listTeams and not by the order of assignment.
        second.listPlayers[0].seasonRushingYards = 90;
        first.listPlayers[3].seasonRushingYards = 90;
        first.listPlayers[1].seasonRushingYards = 40;

        Assert.Same(first.listPlayers[3], await FootballStatsEngine.GetMostRunningYardsPlayer(season));
        // Despite the method's name, the expected figure is the sum 90 + 40 and not a mean over
        // the players.
        Assert.Equal(130, FootballStatsEngine.GetTeamAverageRunningYards(first));
        Assert.Equal([first, second], FootballStatsEngine.GetTeamAverageRunningRankings(season));
    }

    private static FootballTeam Club(string city)
    {
        var team = FootballFixtures.Team(city);
        // Generated linemen come with line ratings of their own, which would blur the averages;
        // zero takes a player out of them.
        team.listPlayers.ForEach(player => (player.offensiveLineRating, player.defensiveLineRating) = (0, 0));
        return team;
    }

    private static void SetLine(FootballTeam team, params int[] ratings)
    {
        // Zip stops at the shorter sequence, so players beyond the given ratings keep the 0 from
        // Club. Positions play no part: the first players in the list get the ratings.
        foreach (var (player, rating) in team.listPlayers.Zip(ratings))
            player.offensiveLineRating = rating;
    }
}
