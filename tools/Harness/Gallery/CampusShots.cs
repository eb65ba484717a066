/*
 * Sets up the minor team and the universities for their pictures by editing the career's live
 * objects, then opens the screen that shows them. Befriend is the shared step of the university
 * shots: it changes the engine's university and hands it back, and OpenUniversity passes that
 * university's id on to the screen. The friendship and edit shots click on from there.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Career.MinorLeague;
using Orbellic.UI.Career.Universities;
using TarvoEngine20.Features.Universities;

namespace Orbellic.Harness.Gallery;

/// <summary>Where young players come from: the minor team and the universities.</summary>
public sealed class CampusShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("minors-team", CareerStage.MidSeason, game =>
        {
            var minorTeam = BaseballDataContainer.RequireMinorTeam();
            // Copies up to four batters and three pitchers into an array first, so that the loop
            // does not walk the club's own lists while players are being moved.
            BaseballPlayer[] sentDown = [.. game.Team.listBatters.TakeLast(4), .. game.Team.listPitchers.TakeLast(3)];
            foreach (var player in sentDown)
                minorTeam.AddPlayerToMinorTeam(game.Team, player);
            game.Open<MinorTeamScreen>();
        }),
        new("minors-team-empty", CareerStage.Fresh, game => game.Open<MinorTeamScreen>()),
        new("minors-training", CareerStage.MidSeason, game =>
        {
            BaseballDataContainer.RequireMinorTeam().ListFansGenerators = [.. new int[10]];
            game.Open<TrainingScreen>();
        }),
        new("university-list", CareerStage.MidSeason, game =>
        {
            Befriend(0, 5);
            Befriend(3, 2);
            Befriend(12, 3);
            game.Open<UniversitiesListScreen>();
        }),
        new("university-details", CareerStage.MidSeason, OpenUniversity),
        new("university-friendship", CareerStage.MidSeason, game =>
        {
            OpenUniversity(game);
            game.Click("ImproveFriendshipButton");
        }),
        new("university-edit", CareerStage.MidSeason, game =>
        {
            OpenUniversity(game);
            game.Click("MenuButton");
        }),
    ];

    /// <summary>Sets the friendship with a university's coach, free of charge.</summary>
    public static UniversityData Befriend(int universityId, int friendship)
    {
        // An unknown id throws, which fails the shot instead of picturing a university that was
        // never changed.
        var university = UniversityEngine.GetInstance().GetUniversityById(universityId)
            ?? throw new ArgumentOutOfRangeException(nameof(universityId));
        university.Friendship = friendship;
        return university;
    }

    private static void OpenUniversity(GameDriver game)
    {
        DataContainer.Instance.RequirePlayer().FriendshipPoints = 4;
        // Befriend runs while the arguments are built, so university 1 already stands at
        // friendship 1 when the screen opens.
        game.Open<UniversityScreen>(new UniversityArgs(Befriend(1, 1).Id));
    }
}
