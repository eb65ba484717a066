using Orbellic.Harness.Careers.Checks;
using Orbellic.Harness.Careers.Soak;
using Orbellic.UI.Shell;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.Harness.Monkey;

// What the monkey does when it aims at no control. Each tells what it did.
public sealed partial class MonkeyRun
{
    private const int MostPausesWatched = 200;
    private const int WindfallPoints = 1500;
    private const double WindfallMillions = 40;

    private (double Chance, Func<string> Gesture)[] Whims =>
    [
        (0.07, () => hands.Press(PhysicalKey.Escape)),
        (0.03, hands.PressAnyKey),
        (0.03, () => hands.Click(game.Window)),
        (0.02, Watch),
        (0.006, () => StayAway(fewestHours: 1, mostHours: 12)),
        (0.002, () => StayAway(fewestHours: 12, mostHours: 100)),
        (0.002, GetRich),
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

    /// <summary>The monkey never saves up, so the dearer purchases would be out of its reach.</summary>
    private string GetRich()
    {
        if (!watchman.IsInCareer || game.Top.IsBusy)
            return "find nothing";

        game.Team.AddTrainingPoints(WindfallPoints);
        ActiveUser.Park.AddMoney(WindfallMillions, isGameEarning: false);
        BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
        StadiumEngine.GetInstance().StadiumContainer.SaveListStadiums();
        return "find points and cash";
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
