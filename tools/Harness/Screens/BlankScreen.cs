namespace Orbellic.Harness.Screens;

/// <summary>Lies under the screen being tried, in place of the hub, and remembers what is handed back to it.</summary>
[Screen(ScreenId)]
public class BlankScreen : AbstractScreen
{
    public const string ScreenId = "BlankScreen";

    public INavigationArgs? LastResult { get; private set; }

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack) => LastResult = args;

    public override string? GetScreenNameForAnalytics() => null;
}
