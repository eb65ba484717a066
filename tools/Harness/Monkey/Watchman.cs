using System.Text.RegularExpressions;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using Orbellic.Harness.Screens;
using Orbellic.UI.Shell;
using Orbellic.UI.Shell.Founding;
using static Orbellic.Harness.Careers.Checks.Invariants;

namespace Orbellic.Harness.Monkey;

/// <summary>Holds the window and the career to what must be true whatever the player does.</summary>
internal sealed partial class Watchman
{
    /// <summary>Focus, the pointer and the last frame may each still hold on to a screen that has just closed.</summary>
    private const int MostLingeringScreens = 25;

    private static readonly TimeSpan ToastTime = TimeSpan.FromSeconds(Toast.TOAST_DURATION + 1);

    private readonly GameDriver game;
    private readonly List<WeakReference<AbstractScreen>> seenScreens = [];
    private CareerInspector? inspector;
    private VantrelScene? inspectedScene;
    private int inspectedDay;
    private int drainedToasts;
    private volatile bool hasSaved;

    public Watchman(GameDriver game)
    {
        this.game = game;
        Disk.BeforeChange = _ => hasSaved = true;
    }

    public bool IsInCareer => game.Window.Scenes.Scene is GameScene && game.Top is not CreateTeamScreen;

    /// <summary>The screens that the monkey has seen and that are still in memory at the last audit, open or not.</summary>
    public int LiveScreens => seenScreens.Count;

    [GeneratedRegex(@"\bNaN\b|Infinity|∞|\b(System|Avalonia|Orbellic|TarvoEngine20)\.[A-Z]")]
    private static partial Regex RawValue { get; }

    public void Check(View view)
    {
        game.Sandbox.ThrowIfFailed();
        var shown = game.Screens.Screens.Where(screen => screen.IsVisible).ToList();
        Require(shown is [{ IsTop: true } only] && only == game.Top, "the top screen alone is shown", string.Join(", ", shown));
        foreach (var text in view.Texts)
            Require(!RawValue.IsMatch(text), "no raw value is shown", text);

        if (!seenScreens.Exists(seen => seen.TryGetTarget(out var screen) && screen == view.Screen))
            seenScreens.Add(new(view.Screen));

        if (hasSaved && IsInCareer && !view.Screen.IsBusy)
            Inspector().Check();
    }

    /// <summary>The slow checks. They let time pass.</summary>
    public void Audit()
    {
        for (; game.Window.Scenes.Scene?.Toasts.Children.Count > 0; drainedToasts++)
        {
            Require(drainedToasts <= game.Toasts.Count, "the toasts come to an end");
            game.Jump(ToastTime);
        }

        var careers = DataContainer.Instance.GetListGameSaves() ?? [];
        Require(careers.DistinctBy(career => career.GameId).Count() == careers.Count, "a career is listed once");
        CheckClosedScreensAreGone();
        if (IsInCareer && !game.Top.IsBusy)
            Inspector().Audit();

        game.Sandbox.ThrowIfFailed();
    }

    /// <summary>A tween, a handler or an awaited answer that outlived its screen would keep it in memory.</summary>
    private void CheckClosedScreensAreGone()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        seenScreens.RemoveAll(seen => !seen.TryGetTarget(out _));
        var lingering = seenScreens.Select(seen => seen.TryGetTarget(out var screen) && screen.IsClosed ? screen.ScreenName : null)
            .OfType<string>()
            .ToList();
        Require(lingering.Count <= MostLingeringScreens, "nothing outlives its screen", string.Join(", ", lingering));
    }

    /// <summary>An inspector compares with its last look, which means nothing in another career or several days on.</summary>
    private CareerInspector Inspector()
    {
        var (scene, day) = (game.Window.Scenes.Scene, game.Season.currentDay);
        if (inspector is null || scene != inspectedScene || day - inspectedDay is not (0 or 1))
            inspector = new CareerInspector(game.Sandbox, proofreads: false);

        (inspectedScene, inspectedDay, hasSaved) = (scene, day, false);
        return inspector;
    }
}
