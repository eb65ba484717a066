/*
 * Turns a control into one simulated gesture on the game's window and returns a phrase that
 * MonkeyRun puts in its action log. Use picks the gesture by the control's type, and the pointer
 * gestures aim through PointIn at a random spot inside the control. MonkeyRun passes in the seeded
 * Random that it draws from itself, so an added, dropped or reordered draw here changes the rest
 * of a run with the same seed.
 */
using Avalonia.Headless;
using Orbellic.Harness.Screens;
using Orbellic.UI.Game.Lineup;

namespace Orbellic.Harness.Monkey;

/// <summary>The monkey's gestures. Each tells what it did, and none lets any time pass.</summary>
internal sealed class Hands(GameDriver game, Random chance)
{
    private const double DoubleClickChance = 0.15;
    private const double HostileTextChance = 0.6;
    private const int MostNotches = 12;

    private static readonly string[] PlainTexts =
        ["Otters", "Quill", "Port Alder", "Jo Marsh", "an", "7", "25", "60", "coach@example.com"];

    private static readonly string[] HostileTexts =
    [
        "", " ", "  padded  ", "x", "0", "-1", "1.5", "1e99", "99999999999999999999", "{0}", "{", "}{1", "{a|b}", "<b>x", "</i>",
        "<color=#f00>", "<sprite=99>", "&amp; &#1f60d; &", "PLAYER TEAM", "$1 $& \\", "%s %n", "(.*[", "\"';--", "../../x",
        "C:\\con", "Special", "Custom", "Ünï çödé ß İ", "野球チーム", "שלום", "⚾🧢👨‍👩‍👧", "a\u0301\u0301\u200b",
        "a\tb\nc", "\ud83d", "a\0b\uffff", new string('W', 300), string.Concat(Enumerable.Repeat("a🧢", 60)),
    ];

    private static readonly PhysicalKey[] Keys =
        [PhysicalKey.Tab, PhysicalKey.Enter, PhysicalKey.Space, PhysicalKey.ArrowDown, PhysicalKey.End, PhysicalKey.Backspace];

    public string Use(Control control) => control switch
    {
        TextBox input => Type(input),
        ComboBox choice => Choose(choice),
        ScrollViewer => Scroll(control),
        Slider or ReorderableList => Drag(control),
        _ => Click(control),
    };

    /// <summary>On the window itself, this is a click anywhere.</summary>
    public string Click(Control control)
    {
        var point = Tap(control);
        if (chance.NextDouble() >= DoubleClickChance)
            return $"click at {point.X:0},{point.Y:0}";

        // The second tap reuses the point, as another call with the control would draw a new spot.
        game.Tap(point);
        return $"double click at {point.X:0},{point.Y:0}";
    }

    public string Press(PhysicalKey key)
    {
        game.Strike(key);
        return $"press {key}";
    }

    public string PressAnyKey() => Press(AnyOf(Keys));

    private string Type(TextBox input) => Type(input, AnyOf(chance.NextDouble() < HostileTextChance ? HostileTexts : PlainTexts));

    public string Type(TextBox input, string text)
    {
        Tap(input);
        // Text goes to the window, not to the field, so without focus it could land in another
        // control.
        if (!input.IsFocused)
            return "miss the field";

        input.SelectAll();
        game.Strike(PhysicalKey.Delete);
        game.Window.KeyTextInput(text);
        return $"type {JsonConverter.ToJson(text)}";
    }

    private string Choose(ComboBox choice)
    {
        Tap(choice);
        // Drawn before the check, so a miss uses up a draw too. An empty list gives 0, for which
        // no container is found.
        var index = chance.Next(choice.ItemCount);
        if (!choice.IsDropDownOpen)
            return "miss the list";

        // An item out of view may have no container to tap until it is scrolled in.
        choice.ScrollIntoView(index);
        if (choice.ContainerFromIndex(index) is { } item)
            Tap(item);
        return $"choose item {index}";
    }

    private string Scroll(Control list)
    {
        // From -6 to 11, as the upper bound is exclusive; positive notches scroll down, so long
        // lists tend to move on.
        var notches = chance.Next(-MostNotches / 2, MostNotches);
        game.Window.MouseWheel(PointIn(list), new Vector(0, -notches));
        return $"scroll by {notches}";
    }

    private string Drag(Control area)
    {
        game.Sweep(PointIn(area), PointIn(area));
        return "drag";
    }

    private Point Tap(Control control)
    {
        var point = PointIn(control);
        game.Tap(point);
        return point;
    }

    private Point PointIn(Control control) =>
        game.CentreOf(control) + new Vector(Scatter(control.Bounds.Width), Scatter(control.Bounds.Height));

    /// <summary>
    /// Up to 45% of the extent either side of the centre: a width of 200 gives -90 to 90, which
    /// keeps off the edges.
    /// </summary>
    private double Scatter(double extent) => (chance.NextDouble() - 0.5) * 0.9 * extent;

    /// <summary>
    /// Needs at least one item: on an empty array the index 0 throws.
    /// </summary>
    private T AnyOf<T>(T[] items) => items[chance.Next(items.Length)];
}
