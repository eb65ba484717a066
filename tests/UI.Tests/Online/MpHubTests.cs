using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Tests.Online;

public sealed class MpHubTests : ScreenTest
{
    private const int ACHIEVEMENT_MP_GAME = 37;

    [AvaloniaFact]
    public void ANewCoachSignsUpPlaysARankedGameThroughTheTravelSheetAndComesBackToTheHub()
    {
        using var server = LocalServer.Start();
        server.SignIn(Start(CareerStage.Fresh));
        server.AddRival(Game.Season.ListTeams.First(team => team != Game.Team));
        Game.Open("MP/MpLogin");

        Game.Click("JoinButton");
        Game.WaitUntil(() => Game.Top is MpDashboardScreen { currentMpProfile: not null });
        var hub = (MpDashboardScreen)Game.Top;
        Assert.True(Game.Toasted("mp_account_creation_success"));
        Assert.Equal(PlayfabService.Instance.GetGamerTag(), PellamService.Instance.GetUserAccount()?.gamerTag);
        var energyBefore = hub.currentMpProfile!.energy;

        Game.Click("RankedGameButton");
        Game.WaitUntil(() => Game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen));
        Assert.IsNotType<GameScoreScreen>(Game.Top);
        Game.WaitUntil(() => Game.Top is GameScoreScreen);

        Assert.Contains(Game.Toasts, toast => IsResultToast(toast, "mp_game_win") || IsResultToast(toast, "mp_game_loss"));
        var achievement = AchievementsEngine.GetInstance().Achievements.ListAchievements[ACHIEVEMENT_MP_GAME];
        Assert.True(AchievementsEngine.GetInstance().HasUnlockedAchievement(achievement.Id));

        Game.PressEscape();
        Game.WaitUntil(() => Game.Top == hub && hub.currentMpProfile?.energy == energyBefore - 1);
        Assert.False(hub.IsBusy);
    }

    /// <summary>Whether a toast is the given one with some city in it.</summary>
    private static bool IsResultToast(string toast, string key)
    {
        var parts = VantrelComponent.GetString(key, "\0").Split('\0');
        return toast.StartsWith(parts[0], StringComparison.Ordinal) && toast.EndsWith(parts[1], StringComparison.Ordinal);
    }
}
