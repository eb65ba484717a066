/*
 * Covers the draft from three sides: the room where clubs take turns, the engine that orders clubs
 * and chooses for the computer, and the class that generates and grades prospects. Room tests go
 * through OpenRoom, which creates a career, sets the day and opens the room; they alternate a user
 * pick with computer picks until the user's turn returns. Engine and grading tests build their own
 * small clubs and players, so their numbers can be traced by hand.
 */
using Orbellic.Engine.Tests.Baseball.Players;
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Draft;
using TarvoEngine20.Baseball.Players;

namespace Orbellic.Engine.Tests.Baseball.Draft;

public class DraftTests : EngineTest
{
    [Fact]
    public void AWholeDraftGivesEveryClubThreePlayersAndIsSaved()
    {
        OpenRoom(BaseballGameConsts.DRAFT_DAY);
        // Read before the draft, as the end of the test expects a gain of exactly 5.
        var friendship = Data.RequirePlayer().FriendshipPoints;

        TestCareer.RunDraft();
        // Loads the career again, so the checks below see what was saved and not what was left in
        // memory.
        Sandbox.Reload();

        var draftees = TestCareer.Season.ListTeams
            .ConvertAll(team => team.GetListAllPlayers().FindAll(player => player.draftRound > 0));
        // Each club has one pick from each of the three rounds; a missing or a fourth pick fails.
        Assert.All(draftees, picks => Assert.Equal([1, 2, 3], picks.Select(player => player.draftRound).Order()));
        Assert.Distinct(draftees.SelectMany(picks => picks));
        Assert.All(
            draftees.SelectMany(picks => picks), player => Assert.True(player.currentContract is { isMinorTeam: true, money: 0 }));
        Assert.False(TestCareer.Season.isDraftOpen);
        Assert.Null(Data.GetDraftClass<BaseballDraftClass>());
        Assert.Equal(friendship + 5, Data.RequirePlayer().FriendshipPoints);
    }

    [Fact]
    public void TheUserPicksOnlyInTurnAndOnlyAnAvailableProspect()
    {
        var room = OpenRoom(BaseballGameConsts.DRAFT_DAY);
        var first = room.DraftClass.listBatters[0];

        Assert.True(room.TryPickForUser(first));
        // This prospect is available, but the turn has passed to the next club.
        Assert.False(room.TryPickForUser(room.DraftClass.listBatters[0]));

        while (!room.IsUserTurn)
            room.PickForComputer();

        // Here it is the user's turn again, so the refusal comes from the prospect being gone.
        Assert.False(room.TryPickForUser(first));
        // A full class has 100 prospects, so 70 left means that 30 were picked in the first round.
        Assert.Equal((2, 70, true), (room.currentTurn, room.DraftClass.GetPlayersCount(), room.IsUserTurn));
    }

    [Fact]
    public void TheWorstRecordPicksFirstUntilTheClubsHaveBeenNumbered()
    {
        var (good, bad) = (PlainClubs.Club("Good"), PlainClubs.Club("Bad"));
        var season = PlainClubs.League(good, bad);
        // Good gets 10 wins and Bad 10 losses. The league lists Good first, so Bad in front can
        // only come from the sort.
        season.RequireTeamStats(good.id).wins = season.RequireTeamStats(bad.id).loses = 10;
        var engine = new BaseballDraftEngine();

        Assert.Equal([bad, good], engine.GetSortedTeamsForDraft(season, season.ListTeams));

        (good.draftOrder, bad.draftOrder) = (0, 1);
        // Once the clubs carry draft numbers these decide, and the better record no longer moves
        // Good back.
        Assert.Equal([good, bad], engine.GetSortedTeamsForDraft(season, season.ListTeams));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(6, true)]
    public void AComputerClubDraftsItsStrategysBestWhereItIsWeakest(int startersRunsPerNine, bool takesPitcher)
    {
        // Nine innings make the runs equal to the starter's runs per nine. At 0 the staff is
        // strong and the club takes a batter; at 6 it takes a pitcher.
        var club = PlainClubs.Club();
        (club.draftBattersStrategy, club.draftPitchersStrategy) = (3, 0);
        (club.listPitchers[0].seasonInningsPlayed, club.listPitchers[0].seasonRuns) = (9, startersRunsPerNine);
        var (glove, ace) = (new BaseballBatter { DefenseRating = 90 }, Sample.Pitcher(era: 2.5));
        // The better prospect stands second in both lists, so taking the first one would fail.
        var prospects = new BaseballDraftClass
        {
            listBatters = [PlainClubs.Batter(), glove],
            listPitchers = [Sample.Pitcher(era: 4), ace],
        };

        var pick = new BaseballDraftEngine().ChoosePlayerToDraft<BaseballPlayer, SportsTeam>(prospects, personaEngine: null, club);

        Assert.Same(takesPitcher ? ace : glove, pick);
    }

    [Fact]
    public void NobodyPicksBeforeDraftDay()
    {
        var room = OpenRoom(BaseballGameConsts.DRAFT_OPENING_DAY);

        Assert.False(room.TryPickForUser(room.DraftClass.listBatters[0]));
        // On the opening day no club is on the clock, which is why the user's pick is refused
        // although the room is open.
        Assert.Null(room.PickingTeam);
    }

    [Fact]
    public void LeavingMidDraftKeepsTheFavoritesAndTheWholeClass()
    {
        var room = OpenRoom(BaseballGameConsts.DRAFT_DAY);
        // Read before the first pick, so it names the whole class.
        var prospects = room.DraftClass.GetProspects();
        room.TryPickForUser(prospects[0]);
        while (!room.IsUserTurn)
            room.PickForComputer();
        var favorite = room.DraftClass.listBatters[0];

        room.ToggleFavorite(favorite);
        // Opening the room again stands for leaving and coming back before the draft is over.
        var reopened = DraftRoom.Open(TestCareer.Season, TestCareer.UserTeam).DraftClass;

        // The prospects picked so far are back in the class, and the user's first pick belongs to
        // no club, while the favorite is kept.
        Assert.Equal(prospects, reopened.GetProspects());
        Assert.True(reopened.IsFavorite(favorite));
        Assert.Null(TestCareer.Season.GetPlayerTeamById(prospects[0].id));
    }

    [Fact]
    public void AHallOfFamersSonIsMaleAndRankedLast()
    {
        var season = TestCareer.Create();
        season.addPlayerToHallOfFame(TestCareer.UserTeam.id, new BaseballPitcher { name = "Ames" });
        var draftClass = new BaseballDraftClass();
        draftClass.GeneratePlayers();
        Assert.Equal((70, 10), (draftClass.listBatters.Count, draftClass.listPitchers.Count(pitcher => pitcher.isStarter)));

        // A call may add nobody, so it is repeated until the class grows beyond 100, with a limit
        // of 100 tries to end the loop.
        for (var tries = 0; tries < 100 && draftClass.GetPlayersCount() == 100; tries++)
            draftClass.AddProspectsFromHallOfFame(season);

        var son = draftClass.listPitchers[^1];
        // Ranks start at 0, so 100 is the last place in a class of 101.
        Assert.Equal(("Ames Jr", SportsPlayer.GENDER_MALE, 100), (son.name, son.Gender, draftClass.getDraftRankingByObStaff(son)));
    }

    [Theory]
    [InlineData(375, 60, 50, 0, 40)]
    [InlineData(375, 61, 79, 1, 62)]
    [InlineData(375, 19, 22, 0, 38)]
    [InlineData(430, 50, 50, 0, 70)]
    [InlineData(250, 50, 50, 0, 0)]
    public void ABatterPickIsGradedOnBatToolsAndRound(int hits, int defense, int stealsPercent, int round, int grade)
    {
        // The round totals make the rates easy to read: 375 hits in 1000 at-bats are .375, and
        // steals out of 100 attempts are a percentage. With defense and steals both at 50 in round
        // 0, .430 grades 70 and .250 grades 0.
        var batter = new BaseballBatter
        {
            initialAtBat = 1000,
            initialHits = hits,
            DefenseRating = defense,
            initialSteals = stealsPercent,
            initialStealsAttempts = 100,
        };

        Assert.Equal(grade, new BaseballDraftClass().getDraftPickQuality(batter, round));
    }

    [Fact]
    public void APitcherPickIsGradedOnEraPotentialAndRound()
    {
        var pitcher = Sample.Pitcher(era: 3.88);
        pitcher.potential = 4;

        Assert.Equal(74, new BaseballDraftClass().getDraftPickQuality(pitcher, draftRound: 2));
    }

    /// <summary>No game has been played, so the clubs pick in league order, the user's first.</summary>
    private static DraftRoom OpenRoom(int day)
    {
        // The day is set before the room opens, because it decides whether any club may pick.
        TestCareer.Create().currentDay = day;
        return DraftRoom.Open(TestCareer.Season, TestCareer.UserTeam);
    }
}
