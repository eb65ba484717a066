/*
 * Exercises the rules by which screens, dialogs and toasts share the player's input. Most tests
 * open a ProbeScreen, give it an Action that its Act button runs, or fill its Sheet, and then
 * click, press keys and move time through Game. Advance stops part-way through an action or a
 * fade, whereas Settle lets running animations finish, so the choice between them decides which
 * moment is tested. The focus tests use FocusRingOf to see what is really drawn around a control.
 */
using Avalonia.Controls.Primitives;
using Avalonia.Headless;
using Avalonia.VisualTree;

namespace Orbellic.UI.Tests.Framework;

public sealed class ActionAndDialogTests : ScreenTest
{
    [AvaloniaFact]
    public void TheScreenIgnoresInputUntilItsActionEnds()
    {
        var screen = Game.Open<ProbeScreen>();
        var charges = 0;
        screen.Action = async () =>
        {
            charges++;
            await screen.Delay(2000);
        };
        // The point is kept, so that the later tap lands on the same spot whatever state the
        // button is in by then.
        var button = Game.CentreOf(Game.Find("Act"));

        Game.Tap(button);
        // Half of the 2000 ms delay has passed, so the action still runs and both the second tap
        // and Escape must be dropped.
        Game.Advance(1000);
        Game.Tap(button);
        Game.PressEscape();
        Assert.Equal((1, true), (charges, screen.IsTop));

        // This action is complete as soon as it returns, yet a double click must count once:
        // charges goes from 1 to 2, not to 3.
        screen.Action = () => Task.FromResult(charges++);
        Game.DoubleClick("Act");
        Assert.Equal(2, charges);
    }

    [AvaloniaFact]
    public void AFailedActionIsLoggedAndToastedAndFreesTheScreen()
    {
        var screen = Game.Open<ProbeScreen>();
        // Throws before any task exists, so the screen must catch errors from the call itself and
        // not just from awaiting it.
        screen.Action = () => throw new IOException();

        Game.Click("Act");

        Assert.IsType<IOException>(Assert.Single(Game.Sandbox.TakeFailures()));
        Assert.True(Game.Toasted("action_failed"));
        Assert.False(screen.IsBusy);
    }

    /// <summary>
    /// A null button stands for the Escape key, which has to answer like Cancel and the close
    /// button.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("ConfirmButton", true)]
    [InlineData("CancelButton", false)]
    [InlineData("DialogCloseButton", false)]
    [InlineData(null, false)]
    public void ADialogThatAnActionAwaitsTakesInput(string? button, bool expected)
    {
        var screen = Game.Open<ProbeScreen>();
        // Starts as null, so that a dialog which never answered is not mistaken for one that
        // answered false.
        bool? answer = null;
        screen.Action = async () => answer = await screen.Confirm("Sure?", "It costs money.");
        // The double click must open a single dialog; a second one would still be there when the
        // test looks for leftovers.
        Game.DoubleClick("Act");

        if (button is null)
            Game.PressEscape();
        else
            Game.Click(button);

        Assert.Equal(expected, answer);
        Assert.True(screen.IsTop);
        Assert.Empty(Game.All<GameDialog>());
    }

    [AvaloniaFact]
    public void AHidingDialogTakesNoInputAndShowingItAgainCancelsTheFade()
    {
        var sheet = Game.Open<ProbeScreen>().Sheet;
        var purchases = 0;
        sheet.Content = new Button { Name = "Buy" }.OnClick(() =>
        {
            purchases++;
            sheet.Hide();
        });
        sheet.Show();
        Game.Settle();
        var buy = Game.CentreOf(Game.Find("Buy"));

        Game.Tap(buy);
        // After 50 ms the sheet is still fading, so the button is on screen but its second tap
        // must not buy again.
        Game.Advance(50);
        Game.Tap(buy + new Vector(10, 10));
        // Shown in the middle of the fade: the pending hide must not win afterwards, and the
        // opacity has to return to 1.
        sheet.Show();
        Game.Settle();

        Assert.Equal((1, true, 1), (purchases, sheet.IsVisible, sheet.Opacity));
    }

    [AvaloniaFact]
    public void AFormInADialogKeepsTheKeyboardAndItsDropDownTakesEscapeFirst()
    {
        var sheet = Game.Open<ProbeScreen>().Sheet;
        var (name, choice) = (new TextBox { Name = "Coach" }, new ComboBox { Items = { "West", "East" } });
        sheet.Content = new StackPanel { Children = { name, choice } };
        sheet.Show();
        Game.Settle();

        // Five presses are more than the sheet has stops (close button, text box, drop-down), so
        // the focus has to wrap around inside it.
        for (var i = 0; i < 5; i++)
        {
            Game.Press(PhysicalKey.Tab);
            Assert.True(sheet.IsKeyboardFocusWithin);
        }

        Game.Type("Coach", "Quill");
        Game.Click(choice);
        Game.Click("East");
        // Opened once more so that Escape has a list to close; the sheet beneath must stay open.
        Game.Click(choice);
        Game.PressEscape();

        Assert.Equal(("Quill", 1, false, true), (name.Text, choice.SelectedIndex, choice.IsDropDownOpen, sheet.IsOpen));
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClosedDialogGivesTheFocusBackToItsOpenerWithItsRingWhenThePlayerIsOnTheKeyboard(bool byKeyboard)
    {
        var screen = Game.Open<ProbeScreen>();
        screen.Action = () =>
        {
            screen.Sheet.Show();
            return Task.CompletedTask;
        };
        var opener = Game.Find("Act");
        if (byKeyboard)
        {
            // The number of stops before Act is not assumed, but Act itself must be reachable by
            // Tab for the loop to end.
            while (!opener.IsFocused)
                Game.Press(PhysicalKey.Tab);
            Game.Press(PhysicalKey.Enter);
            Assert.True(screen.Sheet.IsOpen);
            Game.PressEscape();
        }
        else
        {
            Game.Click(opener);
            Game.Click("DialogCloseButton");
        }

        Assert.False(screen.Sheet.IsOpen);
        Assert.True(opener.IsFocused);
        // The pseudo-class and the drawn ring are checked apart, since the class alone does not
        // prove that anything is visible.
        Assert.Equal(byKeyboard, opener.Classes.Contains(":focus-visible"));
        Assert.Equal(byKeyboard, FocusRingOf(opener) is not null);
    }

    [AvaloniaFact]
    public void ADropDownReachedByTabShowsTheRingOfAButton()
    {
        var sheet = Game.Open<ProbeScreen>().Sheet;
        var choice = new ComboBox { Items = { "West", "East" } };
        sheet.Content = choice;
        sheet.Show();
        Game.Settle();

        while (!choice.IsFocused)
            Game.Press(PhysicalKey.Tab);

        var ring = Assert.IsType<Border>(FocusRingOf(choice));
        Assert.Equal((new Thickness(2), Palette.Text), (ring.BorderThickness, ring.BorderBrush));
        Assert.Equal(choice.Bounds.Size, ring.Bounds.Size);

        // A choice made in the open list by key hands the focus back to the drop-down with its ring.
        foreach (var key in new[] { PhysicalKey.Space, PhysicalKey.ArrowDown, PhysicalKey.Enter })
            Game.Press(key);
        // Nothing is selected at first, so a single arrow press moves the index from -1 to 0, and
        // Enter closes the list.
        Assert.Equal((0, false, true), (choice.SelectedIndex, choice.IsDropDownOpen, choice.IsFocused));
        Assert.NotNull(FocusRingOf(choice));
    }

    [AvaloniaFact]
    public void TabFollowsTheReadingOrderOfADialog()
    {
        var sheet = Game.Open<ProbeScreen>().Sheet;
        sheet.Content = new TextBox { Name = "Coach" };
        // The disabled button comes first, so Tab must step over it to reach Save.
        sheet.Buttons = new Row { Children = { new Button { IsEnabled = false }, new Button { Name = "Save" } } };
        sheet.Show();
        Game.Settle();

        // The close button appears again at the end because the fourth Tab wraps around to the
        // start.
        foreach (var name in new[] { "DialogCloseButton", "Coach", "Save", "DialogCloseButton" })
        {
            Game.Press(PhysicalKey.Tab);
            Assert.True(Game.Find(name).IsFocused, name);
        }
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachPressOfEnterTakesThePrimaryButtonOnceUnlessItIsDangerous(bool isDanger)
    {
        var screen = Game.Open<ProbeScreen>();
        var isConfirmed = false;
        screen.Action = async () => isConfirmed = await screen.Confirm("Sure?", "It costs money.", isDanger: isDanger);
        Game.Find("Act").With("primary");

        // Enter goes down without being released, so the next press arrives like the repeat of a
        // held key. The first opens the dialog, and the repeat must not answer it.
        Game.Window.KeyPressQwerty(PhysicalKey.Enter, RawInputModifiers.None);
        Game.Press(PhysicalKey.Enter);
        Assert.NotNull(screen.FrontDialog);

        // A fresh press after the release does count: it confirms an ordinary question but leaves
        // a dangerous one unconfirmed.
        Game.Press(PhysicalKey.Enter);
        Assert.Equal(!isDanger, isConfirmed);
    }

    [AvaloniaFact]
    public void ThePickerAnswersTheClickedRowAndRefusesAQuestionItReplaces()
    {
        var picker = Game.Open<ProbeScreen>().AddDialog(new GenericStringPickerPopup());
        var first = picker.Show("First", ["X"]);
        // Asking again ends the first question with -1. "A" occurs twice, so clicking the last one
        // must give 2; an answer looked up by text would give 0.
        var second = picker.Show("Second", ["A", "B", "A"]);
        Game.Settle();

        Game.Click(Game.All<Button>().Last(button => button.Content is "A"));

        Assert.Equal((-1, 2), (Game.Await(first), Game.Await(second)));
    }

    [AvaloniaFact]
    public void ToastsShowOneAtATimeInOrder()
    {
        // The tag in the last text must appear as typed, not be read as markup.
        string[] texts = ["one", "two", "<b>three"];
        Game.Settle();
        foreach (var text in texts)
            ToastService.Toaster(text);

        foreach (var text in texts)
        {
            // Each toast is checked late in its time, when the next is already waiting; the 300 ms
            // below then lead into the handover.
            Game.Advance(3000);
            Assert.Equal([text], Game.Texts);
            Game.Advance(300);
        }

        Assert.Empty(Game.Texts);
    }

    [AvaloniaTheory]
    [InlineData(CareerStage.Fresh, "GameScreen")]
    [InlineData(CareerStage.Fresh, "Stadium/StadiumMain")]
    [InlineData(CareerStage.Spring, "NextGameScreen")]
    [InlineData(CareerStage.Offseason, "NextGameScreen")]
    [InlineData(CareerStage.MidSeason, "SeasonScreen")]
    [InlineData(CareerStage.MidSeason, "MP/MpLeaderboards")]
    [InlineData(CareerStage.MidSeason, "MP/MpDashboard")]
    public void AToastStandsAtTheBottomCentreAndCoversNothingOfTheScreenUnderIt(CareerStage stage, string screenName)
    {
        Start(stage).Settle();
        // The MP screens are opened with a connection, so the harness goes online first.
        if (screenName.StartsWith("MP/", StringComparison.Ordinal))
            Game.GoOnline();

        // Raised before the screen opens, so the toast also has to survive the change of screen.
        ToastService.Toaster("A message long enough to reach across the middle of the window, where the buttons are.");
        Game.Advance(500);
        Game.Open(screenName);
        Game.Advance(500);
        // A dialog that the screen opens by itself is closed first, so that the screen's own
        // controls are measured.
        if (Game.Top.FrontDialog is not null)
            Game.PressEscape();

        var shown = Game.Window.GetVisualDescendants().OfType<Toast>().Single();
        var toast = BoundsOf(shown);
        // The pattern ends before the &&, so visibility is required of buttons and text boxes as
        // well as text blocks. Their visible parts are compared, as a row scrolled out of its list
        // covers nothing.
        var covered = Game.Top.GetVisualDescendants().OfType<Control>()
            .Where(control => control is Button or TextBox or TextBlock && control.IsEffectivelyVisible)
            .Where(control => InView(control).Intersects(toast));
        // Projected to texts or names, so that a failure tells which controls lie under the toast.
        Assert.Empty(covered.Select(control => (control as TextBlock)?.Text ?? control.Name));
        Assert.InRange(Game.Window.Bounds.Height - toast.Bottom, 0, shown.Margin.Bottom);
        Assert.Equal(Game.Window.Bounds.Width / 2, toast.Center.X, precision: 0);

        // The duration is in seconds and Advance takes milliseconds. Once the toast has gone, the
        // screens must fill the window's height again.
        Game.Advance(Toast.TOAST_DURATION * 1000);
        Assert.Equal(Game.Window.Bounds.Height, Game.Screens.Bounds.Height);

        // Bounds are relative to the parent, so both sides are brought into window coordinates
        // before they are compared.
        Rect BoundsOf(Visual visual) => new Rect(visual.Bounds.Size).TransformToAABB(visual.TransformToVisual(Game.Window)!.Value);

        // The part of a control that its lists let the player see.
        Rect InView(Visual visual) => visual.GetVisualAncestors().OfType<ScrollViewer>()
            .Aggregate(BoundsOf(visual), (shown, list) => shown.Intersect(BoundsOf(list)));
    }

    /// <summary>The ring drawn around a control with the focus, if any.</summary>
    private static Control? FocusRingOf(Control control) =>
        AdornerLayer.GetAdornerLayer(control)?.Children.FirstOrDefault(adorner =>
            adorner.IsVisible && AdornerLayer.GetAdornedElement(adorner) == control);
}
