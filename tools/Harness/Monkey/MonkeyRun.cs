using Orbellic.Harness.Careers;
using Orbellic.Harness.Screens;
using Orbellic.UI.Career.EndOfSeason;
using Orbellic.UI.Game.Hub;
using Orbellic.UI.Shell;
using Orbellic.UI.Shell.Founding;
using Orbellic.UI.Shell.Menu;
using Orbellic.UI.Team.Draft;
using static Orbellic.Harness.Careers.Checks.Invariants;

namespace Orbellic.Harness.Monkey;

/// <summary>
/// Plays the game's window at random from the main menu. It roams for a while, or runs an errand, then makes for the career's
/// next step, and so on by turns. A career that it cannot move on is a dead end.
/// </summary>
public sealed partial class MonkeyRun
{
    private const int LongestOuting = 110;
    private const int MostStepsBetweenOutings = 8;
    private const int MostActionsPerStep = 800;
    private const int ActionsRemembered = 30;
    private const int MostPausesWhileBusy = 200;
    private const int FickleActions = 1500;
    private const double ReloadChance = 0.5;
    private const double StrayChance = 0.1;
    private const double HasteChance = 0.12;
    private const int LongestHasteMilliseconds = 300;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(550);

    private static readonly string[] ClosedSports = ["Orbellic.UI.Basketball", "Orbellic.UI.Football"];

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
    private bool isCareerOver;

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

    /// <summary>How many actions the monkey roams before it first makes for the career's next step.</summary>
    public int FirstOuting { init => outingLeft = value; }

    /// <summary>
    /// Whether the monkey also plays online, against a server of the game's own once it has a career to bring. It signs up
    /// through the game's own screen.
    /// </summary>
    public bool IsOnline { get; init; }

    /// <summary>The furthest season reached, from 1.</summary>
    public int Season { get; private set; }

    public IEnumerable<string> LastActions => lastActions;

    /// <summary>The action that allocated the most, with what it allocated, its time passing included.</summary>
    public (long Bytes, string Action) HeaviestAction { get; private set; }

    /// <summary>The screens seen that were still in memory at the last audit.</summary>
    public int LiveScreens => watchman.LiveScreens;

    /// <summary>Only at first does the monkey found, swap and delete careers: it has to get somewhere with one.</summary>
    private bool IsFickle => Actions < FickleActions;

    /// <summary>
    /// The names of the game's screens, or of its dialogs, that have never been in front. The views of the sports that no
    /// menu offers a career in open by name only, so a player never meets them.
    /// </summary>
    public IEnumerable<string> NeverReached<T>() where T : VantrelComponent => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract && !curiosity.HasSeen(type))
        .Where(type => !ClosedSports.Any(sport => type.Namespace?.StartsWith(sport, StringComparison.Ordinal) == true))
        .Select(type => type.Name)
        .Order(StringComparer.Ordinal);

    /// <summary>Takes some more actions and then runs the slow checks. Throws at the first fault.</summary>
    public void Play(int actions)
    {
        for (var end = Actions + actions; Actions < end; Actions++)
        {
            var allocatedBefore = GC.GetTotalAllocatedBytes();
            Act(Look());
            LetTimePass();
            var allocated = GC.GetTotalAllocatedBytes() - allocatedBefore;
            if (allocated > HeaviestAction.Bytes)
                HeaviestAction = (allocated, lastActions.Last());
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
        {
            NoteProgress();
            if (IsOnline && !game.IsOnline)
                game.Connect();
        }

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
        MaybeSetOut();
    }

    private void Act(View view)
    {
        if (RunErrand(view))
            return;

        if (outingLeft > 0)
        {
            outingLeft--;
            Roam(view);
            return;
        }

        Require(++actionsOnStep < MostActionsPerStep, "the career can be moved on", view.Place);
        isCareerOver &= view.Screen is not CreateTeamScreen;
        if (view is { Screen: EndSeasonScreen { NextSeasonButton.IsVisible: false }, Dialog: null })
            Do(view.Place, FoundAnotherCareer);
        else if (isCareerOver && view is { Screen: MainMenuScreen, Dialog: null })
            UseOneOf(view, view.Targets.FindAll(target => target.Control.Name == "NewGameButton"), _ => 1);
        else if (isReloadDue && view is { Screen: NextGameScreen { IsBusy: false }, Dialog: null })
            Do(view.Place, Reload);
        else if (Happens(StrayChance) && !IsDraftUnderWay(view))
            Roam(view);
        else
            UseOneOf(view, Road.WaysOn(view), _ => 1);
    }

    /// <summary>
    /// Leaving a draft under way undoes its picks, and a whole draft takes a hundred actions or so: a player who wants to get
    /// on with the career stays in the room until it ends.
    /// </summary>
    private static bool IsDraftUnderWay(View view) => view.Screen is DraftScreen { Room.IsDraftDay: true, DraftDayHint.IsVisible: false };

    /// <summary>A fired coach's career is over: the way on is a new one, from the main menu.</summary>
    private string FoundAnotherCareer()
    {
        (isCareerOver, position, actionsOnStep) = (true, 0, 0);
        MainScene.LeaveCareer();
        return "leave the career that is over";
    }

    private void Roam(View view)
    {
        if (DrawWhim() is { } whim)
            Do(view.Place, whim);
        else
            UseOneOf(view, view.Targets.FindAll(target => IsFickle || !Road.LeavesCareer(view, target)), curiosity.WeightOf);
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
