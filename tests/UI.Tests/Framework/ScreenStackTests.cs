/*
 * Checks that the screen stack stays consistent when screens close, fail, replace themselves or
 * are left in a hurry. Most tests pile ProbeScreens on the starting screen, trigger one awkward
 * case and then use AssertOnlyActive to see that one screen alone is visible and on top.
 */
using Avalonia.Headless;

namespace Orbellic.UI.Tests.Framework;

public sealed class ScreenStackTests : ScreenTest
{
    [AvaloniaFact]
    public void AResultReachesTheScreenBelowAndALateFinishClosesNothingElse()
    {
        var below = Game.Open<BlankScreen>();
        var picker = Game.Open<ProbeScreen>();
        var result = new LineupResultArgs("club", "player");

        picker.FinishWithResult(result);
        // The picker is already closed here. If this call closed whatever is on top, the screen
        // below would go too.
        picker.Finish();

        AssertOnlyActive(below);
        Assert.Same(result, below.LastResult);
        Assert.Equal("BlankScreen", Game.Screens.CurrentScreenName);
    }

    [AvaloniaFact]
    public void AScreenThatClosesOrFailsOnEntryLeavesThePreviousOneWorking()
    {
        var below = Game.Open<ProbeScreen>();

        below.NavigateToScreen("Tests/Probe", new ProbeScreen.OnEntry(screen => screen.Finish()));
        AssertOnlyActive(below);

        // The error reaches the caller, but the half-opened screen must be gone from the stack.
        Assert.Throws<FormatException>(
            () => below.NavigateToScreen("Tests/Probe", new ProbeScreen.OnEntry(_ => throw new FormatException())));
        Assert.Throws<ArgumentException>(() => below.ReplaceWithScreen("Nowhere"));
        AssertOnlyActive(below);
        // Neither the screen that closed at once nor the failures count as leaving the screen
        // below.
        Assert.Equal(0, below.TimesLeft);
    }

    [AvaloniaFact]
    public void AScreenMayReplaceItselfWhileItIsReturnedTo()
    {
        var hub = Game.Open<ProbeScreen>();
        // Replaces the hub while the stack is still in the middle of returning to it.
        hub.OnReturn = () => hub.ReplaceWithScreen("Tests/Probe");
        Game.Open<ProbeScreen>();

        Game.PressEscape();

        // Left twice: once when the second probe opened over it, once when it was replaced.
        Assert.Equal((true, 2), (hub.IsClosed, hub.TimesLeft));
        Assert.Equal(["BlankScreen", "Tests/ProbeScreen"], Game.Screens.Screens.Select(screen => screen.ScreenName));
        AssertOnlyActive(Game.Screens.Screens[^1]);
    }

    [AvaloniaFact]
    public void AHeldEscapeOrADoubleClickGoesBackOnceAndNeverEmptiesTheStack()
    {
        for (var i = 0; i < 3; i++)
            Game.Open<ProbeScreen>();

        // Key presses without a release are one held key, so five of them close one screen: four
        // become three.
        for (var repeat = 0; repeat < 5; repeat++)
            Game.Window.KeyPressQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        Game.Window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        Assert.Equal(3, Game.Screens.Screens.Count);

        Game.Settle();
        Game.DoubleClick("BackButton");
        Assert.Equal(2, Game.Screens.Screens.Count);

        // Two screens are left. The first Escape closes the upper one, the second must leave the
        // last in place.
        Game.PressEscape();
        Game.PressEscape();
        AssertOnlyActive(Assert.Single(Game.Screens.Screens));
    }

    [AvaloniaFact]
    public void DelaysTweensAndQuestionsEndWithTheirScreen()
    {
        var screen = Game.Open<ProbeScreen>();
        var delay = screen.Delay(1000);
        // The callback runs only if the tween completes, which fails the test.
        var tween = Tween.Fade(screen, 0, 1).Then(() => Assert.Fail("The tween outlived its screen."));
        var answer = screen.Confirm("Sure?", "");

        screen.Finish();
        // Longer than the delay of 1000, so a timer that survived its screen would have gone off
        // by now.
        Game.Advance(2000);

        Assert.True(delay.IsCanceled && tween.Done.IsCanceled);
        // The open question is answered with no, so code awaiting it can go on.
        Assert.False(Game.Await(answer));
    }

    [AvaloniaFact]
    public void ACareerScreenRepairsAProfileWhoseClubIsGone()
    {
        var profile = DataContainer.Instance.RequirePlayer();
        profile.TeamId = "gone";

        // Opening the screen falls back to the season's first club and writes its id into the
        // profile.
        var screen = Game.Open<UI.Team.Rankings.RankingsScreen>();

        Assert.Same(Game.Season.ListTeams[0], screen.coachTeam);
        Assert.Equal(screen.coachTeam.id, DataContainer.Instance.getPlayerTeamId());
    }

    [AvaloniaFact]
    public void AnUndoneStepLeavesNoScreenHoldingItsPlayers()
    {
        var first = Game.Top;
        Game.Open<ProbeScreen>();
        // The batch throws, so its changes are undone. Screens opened above the first could still
        // hold players from before that, so both probes have to close.
        Game.Open<ProbeScreen>().Action = () => DataContainer.Instance.DataSaver.RunBatchAsync(() => throw new IOException());

        Game.Click("Act");

        Assert.Single(Game.Sandbox.TakeFailures());
        AssertOnlyActive(first);
    }

    private void AssertOnlyActive(AbstractScreen expected)
    {
        Assert.Same(expected, Assert.Single(Game.Screens.Screens, screen => screen.IsVisible));
        Assert.True(expected.IsTop);
    }
}
