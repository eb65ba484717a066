using System.Text.RegularExpressions;
using Orbellic.Harness.Screens;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using static Orbellic.Harness.Careers.Checks.Invariants;

namespace Orbellic.Harness.Online;

/// <summary>The hands of the online soak: it goes to the hub, plays a contest's game through its screen and looks at what is shown.</summary>
internal sealed partial class OnlinePlayer(GameDriver game, Random chance)
{
    private const double DoubleClickChance = 0.3;
    private const int MostDialogsDismissed = 8;
    private const int MostScreensClosed = 12;

    public GameDriver Game { get; } = game;

    public Random Chance { get; } = chance;

    public string Tag => PlayfabService.Instance.GetGamerTag();

    /// <summary>What the last score screen said that its game changed, line by line.</summary>
    public IReadOnlyList<string> LastOutcome { get; private set; } = [];

    public MpDashboardScreen Hub => Game.Screens.Screens.OfType<MpDashboardScreen>().SingleOrDefault()
        ?? throw new InvalidOperationException("The hub is not open.");

    /// <summary>The player's account as the server holds it now.</summary>
    public AccountState Account() => Game.Server.Store.Read(session => session.FindAccountByTag(Tag))
        ?? throw new InvalidOperationException("The player has no account on the server.");

    /// <summary>Opens the hub afresh over the career, as the Online tab does, and waits for its profile.</summary>
    public void EnterHub()
    {
        CloseScreensAbove(screen => screen is not AbstractMpScreen and not GameScoreScreen);
        Game.Open("MP/MpDashboard");
        Game.WaitUntil(() => Game.Top is GameScoreScreen || Game.Top is MpDashboardScreen { IsBusy: false, currentMpProfile: not null });

        // A game that a kill cut short on its way to the score is shown once, as the hub opens.
        if (Game.Top is GameScoreScreen cut)
        {
            CheckShown();
            Game.PressEscape();
            Game.WaitUntil(() => cut.IsClosed && Game.Top is MpDashboardScreen { IsBusy: false, currentMpProfile: not null });
        }

        DismissDialogs();
    }

    /// <summary>Goes back until the hub is on top.</summary>
    public void BackToHub() => CloseScreensAbove(screen => screen is MpDashboardScreen);

    /// <summary>Presses a control that starts a game, at times twice in a row, and sees the game through to its score.</summary>
    /// <returns>Whether a game was played.</returns>
    public bool PlayBy(Control control)
    {
        if (Chance.NextDouble() < DoubleClickChance)
            Game.DoubleClick(control);
        else
            Game.Click(control);

        Game.WaitUntil(() => Game.Top is GameScoreScreen || (!Game.Top.IsBusy && !IsTravelling()));
        if (Game.Top is not GameScoreScreen score)
            return false;

        Require(Game.Screens.Screens.OfType<GameScoreScreen>().Count() == 1, "one tap opens one score screen");
        CheckShown();
        LastOutcome = [.. score.OutcomeTexts];
        Game.PressEscape();
        Game.WaitUntil(() => score.IsClosed && !Game.Top.IsBusy && !IsTravelling());
        Game.Settle();
        return true;
    }

    public bool PlayBy(string controlName) => PlayBy(Game.Find(controlName));

    /// <summary>Opens a control's screen when the control is on view.</summary>
    public bool Open(string controlName)
    {
        if (Shown(controlName) is not { } control)
            return false;

        var before = Game.Top;
        Game.Click(control);
        Game.Settle();
        DismissDialogs();
        return Game.Top != before;
    }

    /// <returns>Whether the control was on view.</returns>
    public bool ClickIfShown(string controlName)
    {
        if (Shown(controlName) is not { } control)
            return false;

        Game.Click(control);
        Game.Settle();
        return true;
    }

    private Control? Shown(string controlName) => Game.All<Control>().FirstOrDefault(control => control.Name == controlName);

    /// <summary>Closes the popups and notices in front of the top screen.</summary>
    public void DismissDialogs()
    {
        for (var dismissed = 0; Game.Top.FrontDialog is { } dialog && dialog is not MpGameTravelDialog; dismissed++)
        {
            Require(dismissed < MostDialogsDismissed, "the popups in front come to an end", dialog.GetType().Name);
            Game.PressEscape();
            Game.Settle();
        }
    }

    /// <summary>Holds the top screen to what a player may see: no loading overlay once it rests, and no raw value.</summary>
    public void CheckShown()
    {
        Require(Game.Top.IsBusy || !Game.All<LoadingOverlay>().Any(overlay => overlay.IsEffectivelyVisible),
            "no loading overlay is left up", Game.Top.ScreenName);
        foreach (var text in Game.Texts)
            Require(!BadText.IsMatch(text), "no label shows a raw value or placeholder", $"{Game.Top.ScreenName}: {text}");
    }

    [GeneratedRegex(@"\bNaN\b|Infinity|\{\d+(:[^}]*)?\}")]
    private static partial Regex BadText { get; }

    private bool IsTravelling() => Game.All<MpGameTravelDialog>().Any(dialog => dialog.IsOpen);

    private void CloseScreensAbove(Func<AbstractScreen, bool> isWanted)
    {
        for (var closed = 0; !isWanted(Game.Top); closed++)
        {
            Require(closed < MostScreensClosed, "the screens above the hub can be closed", Game.Top.ScreenName);
            DismissDialogs();
            Game.Top.Finish();
            Game.Settle();
        }
    }
}
