using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using Orbellic.Harness.Careers.Soak;
using Orbellic.Harness.Screens;
using Orbellic.UI.Game.Hub;
using Orbellic.UI.Shell;
using TarvoEngine20.Features.Ballpark;
using static Orbellic.Harness.Careers.Checks.Invariants;

namespace Orbellic.Harness.Monkey;

/// <summary>
/// Plays the game's window at random from the main menu. It roams for a while, then makes for the career's next step, and so
/// on by turns. A career that it cannot move on is a dead end.
/// </summary>
public sealed class MonkeyRun
{
    private const int LongestOuting = 110;
    private const int MostStepsBetweenOutings = 8;
    private const int MostActionsPerStep = 800;
    private const int ActionsRemembered = 30;
    private const int MostPausesWhileBusy = 200;

    /// <summary>After this many actions the monkey stays with the career it has, so that it gets somewhere.</summary>
    private const int FickleActions = 1500;

    private const int WindfallPoints = 1500;
    private const double WindfallMillions = 40;
    private const double ReloadChance = 0.5;
    private const double StrayChance = 0.1;
    private const double HasteChance = 0.12;
    private const int LongestHasteMilliseconds = 300;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(550);

    private readonly GameDriver game;
    private readonly Random chance;
    private readonly Hands hands;
    private readonly Watchman watchman;
    private readonly Curiosity curiosity = new();
    private readonly Queue<string> lastActions = [];
    private int outingLeft;
    private int stepsLeft = 1;
    private int actionsOnStep;
    private int position;
    private bool isReloadDue;

    public MonkeyRun(GameDriver game, int seed)
    {
        this.game = game;
        chance = new Random(seed);
        hands = new Hands(game, chance);
        watchman = new Watchman(game);

        game.StopPainting();
        game.ShowScene(MainScene.SceneName);
    }

    public int Actions { get; private set; }

    /// <summary>The furthest season reached, from 1.</summary>
    public int Season { get; private set; }

    public IEnumerable<string> LastActions => lastActions;

    /// <summary>The names of the game's screens, or of its dialogs, that have never been in front.</summary>
    public IEnumerable<string> NeverReached<T>() where T : VantrelComponent => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract && !curiosity.HasSeen(type))
        .Select(type => type.Name)
        .Order(StringComparer.Ordinal);

    /// <summary>Takes some more actions and then runs the slow checks. Throws at the first fault.</summary>
    public void Play(int actions)
    {
        for (var end = Actions + actions; Actions < end; Actions++)
        {
            Act(Look());
            LetTimePass();
        }

        watchman.Audit();
    }

    private View Look()
    {
        Require(game.Screens.Screens.Count > 0, "there is a screen to act on");
        var view = new View(game.Top);
        watchman.Check(view);
        curiosity.Notice(view);
        if (watchman.IsInCareer)
            NoteProgress();

        return view;
    }

    private void NoteProgress()
    {
        Season = Math.Max(Season, CareerDriver.Year);
        var before = position;
        position = CareerPosition.Current;
        if (position <= before)
            return;

        actionsOnStep = 0;
        if (outingLeft > 0 || --stepsLeft > 0)
            return;

        outingLeft = chance.Next(LongestOuting);
        stepsLeft = chance.Next(MostStepsBetweenOutings) + 1;
        isReloadDue = Happens(ReloadChance);
    }

    private void Act(View view)
    {
        if (outingLeft > 0)
        {
            outingLeft--;
            Roam(view);
            return;
        }

        Require(++actionsOnStep < MostActionsPerStep, "the career can be moved on", view.Place);
        if (isReloadDue && view is { Screen: NextGameScreen { IsBusy: false }, Dialog: null })
            Do(view.Place, Reload);
        else if (Happens(StrayChance))
            Roam(view);
        else
            UseOneOf(view, Road.WaysOn(view), _ => 1);
    }

    private void Roam(View view)
    {
        switch (chance.NextDouble())
        {
            case < 0.001:
                Do(view.Place, Restart);
                break;
            case < 0.002 when watchman.IsInCareer && !view.Screen.IsBusy:
                Do(view.Place, GetRich);
                break;
            case < 0.01:
                Do(view.Place, () => StayAway(TimeSpan.FromHours(Happens(0.7) ? chance.Next(1, 12) : chance.Next(12, 100))));
                break;
            case < 0.03:
                Do(view.Place, Watch);
                break;
            case < 0.06:
                Do(view.Place, hands.PressAnyKey);
                break;
            case < 0.09:
                Do(view.Place, () => hands.Click(game.Window));
                break;
            case < 0.16:
                Do(view.Place, () => hands.Press(PhysicalKey.Escape));
                break;
            default:
                var allowed = view.Targets.FindAll(target => Actions < FickleActions || !Road.LeavesCareer(view, target));
                UseOneOf(view, allowed, curiosity.WeightOf);
                break;
        }
    }

    /// <summary>A key is drawn first, so that a long list does not drown the buttons beside it.</summary>
    private void UseOneOf(View view, List<Target> targets, Func<Target, double> weightOf)
    {
        // The least of exponential draws falls on each key in proportion to its weight.
        var drawn = targets.GroupBy(target => target.Key)
            .MinBy(alike => -Math.Log(chance.NextDouble()) / weightOf(alike.First()));
        if (drawn?.ElementAt(chance.Next(drawn.Count())) is not { } chosen)
        {
            Do(view.Place, () => hands.Press(PhysicalKey.Escape));
            return;
        }

        if (curiosity.Use(chosen) && outingLeft > 0)
            outingLeft++;

        Do(chosen.Key, () => hands.Use(chosen.Control));
    }

    private void Do(string subject, Func<string> gesture)
    {
        var outcome = "the gesture itself threw";
        try
        {
            outcome = gesture();
        }
        finally
        {
            lastActions.Enqueue($"{Actions + 1} {subject}: {outcome}");
            if (lastActions.Count > ActionsRemembered)
                lastActions.Dequeue();
        }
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
        game.Team.AddTrainingPoints(WindfallPoints);
        ActiveUser.Park.AddMoney(WindfallMillions, isGameEarning: false);
        BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
        StadiumEngine.GetInstance().StadiumContainer.SaveListStadiums();
        return "find points and cash";
    }

    private string StayAway(TimeSpan time)
    {
        game.Jump(time);
        return $"stay away for {time.TotalHours} hours";
    }

    private string Watch()
    {
        var pauses = chance.Next(MostPausesWhileBusy);
        for (var pause = 0; pause < pauses; pause++)
            game.Jump(Pause);
        return $"watch for {(pauses * Pause).TotalSeconds:0} seconds";
    }

    /// <summary>In a hurry, the next action lands in the middle of a fade or of the running action.</summary>
    private void LetTimePass()
    {
        if (Happens(HasteChance))
        {
            game.Jump(TimeSpan.FromMilliseconds(chance.Next(LongestHasteMilliseconds)));
            return;
        }

        game.Jump(Pause);
        for (var pauses = 0; game.Screens.CurrentScreen is { IsBusy: true } screen; pauses++)
        {
            Require(pauses < MostPausesWhileBusy, "an action comes to an end", screen.ScreenName);
            game.Jump(Pause);
        }
    }

    private bool Happens(double probability) => chance.NextDouble() < probability;
}
