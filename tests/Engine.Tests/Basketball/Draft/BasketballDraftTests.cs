/*
 * Checks the draft at three levels: how one club chooses a prospect, when the season counts the
 * draft as open, and how a full two-round draft hands out players. The small tests build a team
 * and a class by hand from RatedPlayer objects and go through the Pick helper. The last test
 * creates a whole career, sets the win records itself and lets BasketballCareer.RunDraft make the
 * picks, then looks up the clubs of the drafted players in the season.
 */
using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball.Draft;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.Engine.Tests.Basketball.Draft;

public sealed class BasketballDraftTests : EngineTest
{
    private const int PG = BasketballPlayer.POSITION_PG;
    private const int SG = BasketballPlayer.POSITION_SG;
    private const int SF = BasketballPlayer.POSITION_SF;
    private const int PF = BasketballPlayer.POSITION_PF;
    private const int C = BasketballPlayer.POSITION_CENTER;

    [Fact]
    public void AClubTakesTheEarliestProspectAtItsMostNeededPositionAndTiesGoToThePointGuard()
    {
        var team = new BasketballTeam();
        // One player of 75 at four positions leaves C as the gap, and the equal ratings make the
        // other four tie.
        team.ListPlayers.AddRange([new RatedPlayer(PG, 75), new RatedPlayer(SG, 75), new RatedPlayer(SF, 75), new RatedPlayer(PF, 75)]);
        var (firstCenter, secondCenter) = (new RatedPlayer(C, 60), new RatedPlayer(C, 99));
        var (guard, laterGuard) = (new RatedPlayer(PG, 62), new RatedPlayer(PG, 90));
        // The order matters: each wanted prospect stands before a better one at his position (60
        // before 99, 62 before 90), so a choice by rating would fail the test.
        var draftClass = new BasketballDraftClass { ListPlayers = [new RatedPlayer(SG, 80), firstCenter, guard, secondCenter, laterGuard] };
        var engine = new BasketballDraftEngine();

        Assert.Same(firstCenter, Pick(engine, draftClass, team));

        // With no centre left to take, the need at C can't be met and the four tied positions
        // decide. PG wins the tie although the SG of 80 comes first in the class.
        draftClass.ListPlayers.RemoveAll(prospect => prospect.Position == C);
        Assert.Same(guard, Pick(engine, draftClass, team));
    }

    [Fact]
    public void AnEmptyClassHasNobodyToPick() =>
        Assert.Throws<InvalidOperationException>(() => Pick(new BasketballDraftEngine(), new BasketballDraftClass(), new BasketballTeam()));

    /// <summary>
    /// Worked through: 75 gives 60, and each round adds 20, so round 2 gives 100. For 71 the
    /// product is 56.8 and 56 is expected, so the fraction is dropped, not rounded.
    /// </summary>
    [Theory]
    [InlineData(75, 0, 60)]
    [InlineData(75, 1, 80)]
    [InlineData(75, 2, 100)]
    [InlineData(71, 0, 56)]
    public void APicksQualityIsFourFifthsOfTheRatingAndTwentyARound(int rating, int round, int quality) =>
        Assert.Equal(quality, new BasketballDraftClass().getDraftPickQuality(new RatedPlayer(SF, rating), round));

    /// <summary>
    /// Days 39 and 42 are the first and last open days, with 38 and 43 just outside. The last row
    /// shows that a finished draft closes the window even on an open day.
    /// </summary>
    [Theory]
    [InlineData(38, false, false)]
    [InlineData(39, false, true)]
    [InlineData(42, false, true)]
    [InlineData(43, false, false)]
    [InlineData(40, true, false)]
    public void TheDraftIsOpenFromDayThirtyNineForFourDaysUntilTheClubsHaveDrafted(int day, bool hasDrafted, bool isOpen)
    {
        var season = new BasketballSeason { currentDay = day };
        season.setHasDraftedPlayers(hasDrafted);

        Assert.Equal(isOpen, season.isDraftOpen);
    }

    [Fact]
    public void TwoRoundsGiveFortyDistinctRookiesToTheClubsWorstRecordFirst()
    {
        var season = BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);
        var records = season.ListTeamsStats;
        // Wins rise with the index, so the list runs from worst to best record and ListTeams[0]
        // has to pick first. This relies on the records standing in the same order as the clubs.
        for (var index = 0; index < records.Count; index++)
            (records[index].wins, records[index].loses) = (index, 20 - index);

        var draftClass = DraftClass.GenerateDraftClass<BasketballDraftClass>(Data.getPersonaEngine(), Data.getPostmanEngine(), false);
        Assert.Equal(50, draftClass.ListPlayers.Count);
        Assert.All(draftClass.ListPlayers, prospect =>
        {
            Assert.True(prospect.IsRookie());
            Assert.InRange(prospect.potential, 1, SportsPlayer.MaxPotential);
            Assert.InRange(prospect.age, 17, 21);
        });

        var drafted = BasketballCareer.RunDraft(season, draftClass);

        Assert.Equal(40, drafted.Select(player => player.id).Distinct().Count());
        // Twenty clubs pick in each round, so pick 19 belongs to the best club and pick 20 starts
        // the second round with the worst again. The order does not reverse between rounds.
        Assert.Equal(season.ListTeams[0].id, season.getPlayerTeamById(drafted[0].id)!.id);
        Assert.Equal(season.ListTeams[^1].id, season.getPlayerTeamById(drafted[19].id)!.id);
        Assert.Equal(season.ListTeams[0].id, season.getPlayerTeamById(drafted[20].id)!.id);
        Assert.All(drafted, player => Assert.True(player.currentContract!.isMinorTeam));
        Assert.False(season.isDraftOpen);
        // The stored class must be gone after the draft, besides the season being marked as
        // drafted.
        Assert.Null(Data.GetDraftClass<BasketballDraftClass>());
    }

    /// <summary>
    /// The persona engine can be null because this choice depends only on the class and the team.
    /// </summary>
    private static BasketballPlayer? Pick(BasketballDraftEngine engine, BasketballDraftClass draftClass, BasketballTeam team) =>
        engine.ChoosePlayerToDraft<BasketballPlayer, BasketballTeam>(draftClass, personaEngine: null, team);
}
