/*
 * Drives the university screens through the Game harness that ScreenTest supplies: friendship
 * bought with the profile's points, the cap on a second close friendship, and the editing of name
 * and motto. Open sets a university's friendship through CampusShots.Befriend before it shows that
 * university's screen. Where saving matters, a test reloads the sandbox and asks for the engine
 * again before it asserts.
 */
using Orbellic.Harness.Gallery;
using Orbellic.UI.Career.Universities;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Universities;

namespace Orbellic.UI.Tests.Career;

public sealed class UniversityTests : ScreenTest
{
    private static PlayerProfile Profile => DataContainer.Instance.RequirePlayer();

    [AvaloniaFact]
    public void FifteenPointsMakeABestFriendHoweverImpatientTheClicks()
    {
        // The five levels use up exactly 15 points, which fits a price equal to the level reached:
        // 1 + 2 + 3 + 4 + 5.
        Profile.FriendshipPoints = 15;
        var screen = Open(0, friendship: 0);
        var unknown = VantrelComponent.GetString("university_coach_status_unknown");
        List<int> revealed = [];

        for (var level = 0; level < UniversityData.MaxFriendship; level++)
        {
            // Counted before the purchase, so the entries belong to levels 0 to 4: each of the
            // first two levels uncovers one chip.
            revealed.Add(new[] { screen.FirstCharacChip, screen.SecondCharacChip }.Count(chip => chip.Text != unknown));
            Game.Click("ImproveFriendshipButton");
            // The second click must not buy another level, or the counts and the points left would
            // no longer match.
            Game.DoubleClick("FriendshipValidateButton");
        }

        Game.Click("ImproveFriendshipButton");
        Assert.True(Game.Toasted("university_max_friendship"));
        Assert.Equal([0, 1, 2, 2, 2], revealed);

        Game.Sandbox.Reload();
        var achievements = AchievementsEngine.GetInstance();
        var bestFriend = achievements.Achievements.ListAchievements[AchievementIndex.UniversityBestFriend];
        Assert.Equal((5, 0), (UniversityEngine.GetInstance().GetUniversityById(0)?.Friendship, Profile.FriendshipPoints));
        Assert.True(achievements.HasUnlockedAchievement(bestFriend.Id));
    }

    /// <summary>
    /// With 2 points at level 2 the dialog opens but cannot be paid; at level 3, 4 points suffice.
    /// At level 4 even 99 points do not open it, as another university is already the best friend.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(2, 2, true, false)]
    [InlineData(3, 4, true, true)]
    [InlineData(4, 99, false, false)]
    public void BesideABestFriendAnotherStopsAtFourAndNeedsThePoints(int friendship, int points, bool opens, bool canPay)
    {
        CampusShots.Befriend(0, UniversityData.MaxFriendship);
        Profile.FriendshipPoints = points;
        var screen = Open(1, friendship);

        Game.Click("ImproveFriendshipButton");

        Assert.Equal((opens, !opens), (screen.FriendshipDialog.IsOpen, Game.Toasted("university_already_one_best_friend")));
        Assert.Equal(canPay, opens && screen.FriendshipValidateButton.IsEnabled);
    }

    [AvaloniaFact]
    public void AnEditIsTrimmedDropsShortTextsAndReachesTheList()
    {
        var list = Game.Open<UniversitiesListScreen>();
        Game.Click(list.SecondLeague.Children[0]);
        var screen = Assert.IsType<UniversityScreen>(Game.Top);
        var motto = screen.UniversityMotto.Text;

        Game.Click("MenuButton");
        // Trimmed, the name keeps three characters and is accepted as plain text, while the motto
        // "Go" has two and is dropped.
        Game.Type("NameField", "  <b>  ");
        Game.Type("MottoField", " Go ");
        Game.Click("ValidateEditionButton");
        Assert.Equal(motto, screen.UniversityMotto.Text);

        Game.PressEscape();
        Assert.Equal("<b>", Game.All<UniversityCell>().ElementAt(UniversityEngine.FirstLeagueSize).UniversityName.Text);
        Game.Sandbox.Reload();
        Assert.Equal("<b>", UniversityEngine.GetInstance().GetUniversityById(UniversityEngine.FirstLeagueSize)?.OverrideName);
    }

    private UniversityScreen Open(int universityId, int friendship) =>
        Game.Open<UniversityScreen>(new UniversityArgs(CampusShots.Befriend(universityId, friendship).Id));
}
