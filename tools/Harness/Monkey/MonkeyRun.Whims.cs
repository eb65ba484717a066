using Orbellic.Harness.Careers.Checks;
using Orbellic.Harness.Careers.Soak;
using Orbellic.Harness.Screens;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Hub;
using Orbellic.UI.Shell;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Text.Story;

namespace Orbellic.Harness.Monkey;

// What the monkey does when it aims at no control. Each tells what it did.
public sealed partial class MonkeyRun
{
    private const int MostPausesWatched = 200;
    private const int WindfallPoints = 1500;
    private const double WindfallMillions = 40;
    private const int WindfallKarma = 150;
    private const int TournamentLevel = 2;

    private (double Chance, Func<string> Gesture)[] Whims =>
    [
        (0.07, () => hands.Press(PhysicalKey.Escape)),
        (0.03, hands.PressAnyKey),
        (0.03, () => hands.Click(game.Window)),
        (0.02, Watch),
        (0.015, GetLucky),
        (0.006, () => StayAway(fewestHours: 1, mostHours: 12)),
        (0.002, () => StayAway(fewestHours: 12, mostHours: 100)),
        (0.001, Restart),
    ];

    private Func<string>? DrawWhim()
    {
        var roll = chance.NextDouble();
        foreach (var whim in Whims)
        {
            roll -= whim.Chance;
            if (roll < 0)
                return whim.Gesture;
        }

        return null;
    }

    private string Restart()
    {
        MainScene.LeaveCareer();
        return "quit and start again";
    }

    /// <summary>Back on the hub, whatever the outing changed has to be on the disk.</summary>
    private string Reload()
    {
        isReloadDue = false;
        game.Screens.CloseAll();
        ReloadCheck.Run(game.Sandbox);
        ScreenManager.DisplayScene(GameScene.SceneName);
        return "read the career back from the disk";
    }

    /// <summary>The monkey neither saves up nor wins, so much of the game would stay out of its reach.</summary>
    private string GetLucky()
    {
        if (!watchman.IsInCareer || game.Top is not NextGameScreen { IsBusy: false } || AbstractPlayerScreen.HasGameInProgress())
            return "have no luck";

        game.Team.AddTrainingPoints(WindfallPoints);
        if (game.Team.listBatters.Count > 0)
            game.MakeStar();
        BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);

        ActiveUser.Park.AddMoney(WindfallMillions, isGameEarning: false);
        StadiumEngine.GetInstance().StadiumContainer.SaveListStadiums();

        var profile = DataContainer.Instance.RequirePlayer();
        // The early chapters only tell of awards; the story comes to the rival in two strokes of luck, not five.
        if (profile is { SeasonsCount: > 1, CurrentChapter: < StoryChapter.VillainArrived })
            profile.StartNewChapter(Math.Max(profile.CurrentChapter + 1, StoryChapter.MarekAward));
        DataContainer.Instance.SavePlayer();
        if (!game.IsOnline || !PellamService.Instance.HasAccount())
            return "come into points, cash, a star and a chapter of the story";

        // Online, a guild and the tournament are for coaches who have earned karma and completed some achievements.
        var achievements = AchievementsEngine.GetInstance();
        if (achievements.GetPlayerXp() < TournamentLevel)
            achievements.AddPlayerXp(TournamentLevel - achievements.GetPlayerXp());
        game.EditAccount(user => user.Karma += WindfallKarma);
        return "come into points, cash, a star, a chapter of the story, a coach level and karma";
    }

    private string StayAway(int fewestHours, int mostHours)
    {
        var time = TimeSpan.FromHours(chance.Next(fewestHours, mostHours + 1));
        game.Jump(time);
        return $"stay away for {time.TotalHours} hours";
    }

    private string Watch()
    {
        var pauses = chance.Next(MostPausesWatched);
        for (var pause = 0; pause < pauses; pause++)
            game.Jump(Pause);
        return $"watch for {(pauses * Pause).TotalSeconds:0} seconds";
    }
}
