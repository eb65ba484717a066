/*
 * Checks, on a career made anew for each test case, how a generated baseball draft class reveals
 * its prospects and names them. The tests go through Generate, which builds the class from the
 * engines that Data holds. A university's friendship has to be set before that call, because the
 * reveals it causes happen during generation. One test reads the class back from Data instead of
 * using the returned object.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Draft;
using TarvoEngine20.Features.Universities;

namespace Orbellic.Engine.Tests.Core.Model;

public class DraftClassTests : EngineTest
{
    public DraftClassTests() => TestCareer.Create();

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void What_a_friendly_university_reveals_is_stored_with_the_class(int friendship)
    {
        var university = UniversityEngine.GetInstance().GetListUniversities()![0];
        university.Friendship = friendship;

        Generate();

        var stored = Data.GetDraftClass<BaseballDraftClass>()!;
        var alumni = stored.listBatters.Concat<SportsPlayer>(stored.listPitchers)
            .Where(player => player.universityId == university.Id)
            .OrderByDescending(player => player.getPlayerRating())
            .ToList();
        // At 5 the whole list is revealed, at 3 one player and at 2 nobody. The list runs from the
        // best rating down, so Take(1) is the top alumnus.
        var expected = friendship switch { 5 => alumni.Count, 3 => 1, _ => 0 };
        // Without alumni the next line would compare two empty lists and pass at any friendship.
        Assert.NotEmpty(alumni);
        Assert.Equal(alumni.Take(expected), alumni.Where(stored.IsRevealed));
    }

    [Fact]
    public void Scouts_reveal_the_favourites_one_a_day_at_most_and_then_stop()
    {
        var draftClass = Generate();
        draftClass.listBatters.Take(3).ToList().ForEach(draftClass.addFavoritePlayer);

        for (var day = 1; day <= 20; day++)
        {
            draftClass.potentiallySendScoutReport(TestCareer.UserTeam, Data.getPostmanEngine());
            // The bound is on the running total: after day 3, at most three players may be known.
            Assert.InRange(draftClass.GetRevealedPlayersCount(), 0, day);
        }

        Assert.Equal(draftClass.listFavoritePlayers, draftClass.listRevealedPlayers);
    }

    [Fact]
    public void A_class_wears_no_surname_twice_nor_one_that_the_league_wears()
    {
        var league = TestCareer.Season.ListTeams.Append(TestCareer.Season.getFreeAgentsTeam())
            .SelectMany(team => team.GetListAllPlayers()).Select(player => player.name).ToHashSet();

        var surnames = Generate().GetProspects().Select(prospect => prospect.name).ToList();

        Assert.Distinct(surnames);
        Assert.DoesNotContain(surnames, league.Contains);
    }

    private static BaseballDraftClass Generate() =>
        DraftClass.GenerateDraftClass<BaseballDraftClass>(Data.getPersonaEngine(), Data.getPostmanEngine(), isWomenLeague: false);
}
