/*
 * Lets a test put its own behaviour into the screen stack. A step passed as OnEntry runs inside
 * the navigation itself, so it can close the screen or throw there; OnReturn follows it when the
 * screen is returned to.
 */
namespace Orbellic.UI.Tests.Framework;

/// <summary>A screen with one button and one sheet, which does on entry whatever its arguments say.</summary>
[Screen("Tests/Probe")]
public sealed class ProbeScreen : AbstractScreen
{
    public ProbeScreen()
    {
        // Action is read at the click, so a test may set it after opening the screen.
        Content = new ScreenPage { Content = new Button { Name = "Act" }.OnClick(() => RunAction(Action)) };
        Dialogs.Add(Sheet);
    }

    public GameBottomSheet Sheet { get; } = new() { Title = "Sheet" };

    public Func<Task> Action { get; set; } = () => Task.CompletedTask;

    public Action? OnReturn { get; set; }

    public int TimesLeft { get; private set; }

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        (args as OnEntry)?.Step(this);
        if (fromBack)
            OnReturn?.Invoke();
    }

    public override void OnNavigateFrom() => TimesLeft++;

    public override string? GetScreenNameForAnalytics() => null;

    public sealed record OnEntry(Action<ProbeScreen> Step) : INavigationArgs;
}
