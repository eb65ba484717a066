/*
 * Exercises the university feature: yearly ranking with promotion and firing, friendship levels,
 * the teaching of specialties and the ranking of prospects. The constructor creates a new career
 * for each test case, and the tests then change universities through UniversityEngine. Several
 * call Sandbox.Reload before asserting, so they compare what was saved and not what is still in
 * memory.
 */
using Orbellic.Engine.Tests.Core.Model;
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Features.Universities;

namespace Orbellic.Engine.Tests.Features.Universities;

public sealed class UniversityTests : EngineTest
{
    public UniversityTests() => TestCareer.Create();

    private static UniversityEngine Engine => UniversityEngine.GetInstance();

    /// <summary>
    /// Asks the engine again on each use, so after a reload it yields the reloaded universities; a
    /// list kept in a variable would still show the old ones.
    /// </summary>
    private static List<UniversityData> All => Engine.GetListUniversities()!;

    [Fact]
    public void NewUniversitiesMatchTheCatalogueAndSurviveARestart()
    {
        Engine.GenerateUniversitiesForTeams(Data.getListLastNames());
        // Copies the values into tuples before the reload, so the later comparison does not depend
        // on the old university objects.
        var before = All.ConvertAll(university => (university.CoachName, university.FirstStrategy, university.SecondStrategy));

        Sandbox.Reload();

        Assert.Equal(before,
            All.Select(university => (university.CoachName, university.FirstStrategy, university.SecondStrategy)));
        Assert.Equal(Enumerable.Range(0, 20), Engine.UniversityMetadatas.ListMetadatas.Select(metadata => metadata.Id));
        Assert.Equal(Enumerable.Range(0, 10), FirstLeagueIds());
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void YearlyRankingSwapsTwoUniversitiesAndAFiredFriendSaysGoodbye(int friendId, bool isFired)
    {
        // The coach's name is read before the ranking runs, because a fired coach's university
        // carries the newcomer's name afterwards and the farewell mail is looked up by the old
        // one.
        var oldCoach = All[friendId].CoachName;
        All[friendId].Friendship = UniversityData.MaxFriendship;
        // 300 points lift the last university, 19, out of the second league.
        All[19].AddRankingPoints(300);

        Engine.generateUniversitiesRanking(TestCareer.UserTeam, ["Newcomer"], Data.getPostmanEngine());
        Sandbox.Reload();

        // Universities 8 and 9 go down and get the new coach, while 10 and 19 come up. Friend 7
        // therefore stays best friend, and friend 8 is lost and writes a farewell.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 10, 19], FirstLeagueIds());
        Assert.Equal(("Newcomer", "Newcomer", 10, 10), (All[8].CoachName, All[9].CoachName, All[10].Ranking, All[19].Ranking));
        Assert.All(All, university => Assert.Equal(0, university.RankingPoints));
        Assert.Equal(!isFired, All[friendId].IsBestFriend);
        Assert.Equal(isFired, Data.getPostmanEngine().GetListAllMessages().Exists(mail => mail.sender == oldCoach));
    }

    [Fact]
    public void FriendshipCostsItsNewLevelAndThereIsOneBestFriend()
    {
        var profile = Data.RequirePlayer();
        profile.FriendshipPoints = 25;

        // The sequence is lazy, so raising stops at the first refusal. Ten tries are enough, since
        // five levels and one refusal need six.
        FriendshipStep RaiseUntilRefused(UniversityData university) => Enumerable.Range(0, 10)
            .Select(_ => Engine.RaiseFriendship(university, profile))
            .First(step => step != FriendshipStep.Allowed);

        // A level costs its own number in points. The first university takes 1+2+3+4+5 = 15 of the
        // 25, the second 1+2+3+4 = 10. It is then refused for the existing best friend although no
        // points are left, so that rule outranks the lack of points, which stops the third at
        // level 0.
        Assert.Equal(FriendshipStep.AlreadyBestFriend, RaiseUntilRefused(All[0]));
        Assert.Equal(FriendshipStep.AnotherIsBestFriend, RaiseUntilRefused(All[1]));
        Assert.Equal(FriendshipStep.NotEnoughPoints, RaiseUntilRefused(All[2]));
        Sandbox.Reload();
        Assert.Equal([5, 4, 0], All.Take(3).Select(university => university.Friendship));
        Assert.Equal(0, Data.RequirePlayer().FriendshipPoints);
    }

    [Theory]
    [InlineData(true, 219, 190)]
    [InlineData(false, 209, 200)]
    public void OnlyTheFirstLeagueTeachesItsSpecialties(bool isInFirstLeague, int batterHits, int hitsAllowed)
    {
        var university = new UniversityData(0, "Ames", 0, isInFirstLeague)
        {
            FirstStrategy = UniversityData.STRATEGY_CONTACT,
            SecondStrategy = UniversityData.STRATEGY_PITCHING,
        };
        BaseballPlayer batter = TestCareer.UserTeam.listBatters[0], pitcher = TestCareer.UserTeam.listPitchers[0];
        (batter.initialHits, pitcher.initialHits) = (209, 200);

        university.ApplySpecialtiesOnPlayer(batter);
        university.ApplySpecialtiesOnPlayer(pitcher);

        // The same field counts in opposite directions: teaching raises a batter's hits from 209
        // to 219 and lowers those a pitcher allows from 200 to 190. Outside the first league both
        // stay as they were.
        Assert.Equal((batterHits, hitsAllowed), (batter.initialHits, pitcher.initialHits));
    }

    [Fact]
    public void AProspectOfNoKnownKindIsTaughtNothingButIsRanked()
    {
        var university = All[0];
        PlainPlayer weak = new(rating: 30) { universityId = 0 }, strong = new(rating: 60) { universityId = 0 };
        // Nothing is asserted inside the loop; a strategy that threw for a plain player or for
        // null would fail the test.
        for (var strategy = 0; strategy <= UniversityData.STRATEGY_STRIKEOUTS; strategy++)
        {
            university.FirstStrategy = strategy;
            university.ApplySpecialtiesOnPlayer(strong);
            university.ApplySpecialtiesOnPlayer(null);
        }

        university.OnListPlayersGenerated([weak, new PlainPlayer { universityId = 1 }, strong]);

        // The stronger prospect comes first although he was passed last, the one from university 1
        // is left out, and the list holds ids, not players.
        Assert.Equal([strong.id, weak.id], university.listUniversityRankedPlayers);
    }

    private static IEnumerable<int> FirstLeagueIds() =>
        All.Where(university => university.IsInFirstLeague).Select(university => university.Id);
}
