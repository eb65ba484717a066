/*
 * Swaps whole scenes and lays out their layers. Show ends the old scene, puts the new one in the
 * panel with its screens and toasts, and only then starts it. Both layout passes shorten the
 * screen manager alone, by the same band. Current is the host constructed last, until that host
 * closes.
 */
namespace Orbellic.UI.Framework;

/// <summary>
/// Shows one scene at a time, with its screens and toasts over it. The screens leave free the band that a toast asks
/// for at the bottom (<see cref="ToastService.Band"/>).
/// </summary>
public sealed class SceneHost : Panel
{
    private readonly Func<string, VantrelScene> createScene;

    public SceneHost(Func<string, VantrelScene> createScene)
    {
        this.createScene = createScene;
        Current = this;
    }

    public static SceneHost? Current { get; private set; }

    public VantrelScene? Scene { get; private set; }

    /// <summary>
    /// The new scene is built before the old one ends, so a failure in createScene leaves the old
    /// one showing.
    /// </summary>
    public void Show(string sceneName) => Show(createScene(sceneName));

    public void Show(VantrelScene scene)
    {
        Scene?.End();
        Scene = scene;
        this.SetChildren([scene, scene.ScreenManager, scene.Toasts]);
        scene.Start();
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        var size = new Size();
        foreach (var child in Children)
        {
            child.Measure(child == Scene?.ScreenManager ? AboveToast(availableSize) : availableSize);
            size = new Size(Math.Max(size.Width, child.DesiredSize.Width), Math.Max(size.Height, child.DesiredSize.Height));
        }

        return size;
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        foreach (var child in Children)
            child.Arrange(new Rect(child == Scene?.ScreenManager ? AboveToast(finalSize) : finalSize));
        return finalSize;
    }

    public void Close()
    {
        Scene?.End();
        Scene = null;
        // A host constructed later may already have taken over Current and must keep it.
        if (Current == this)
            Current = null;
    }

    /// <summary>
    /// A height of 800 with a band of 60 leaves 740; a band taller than the host leaves 0.
    /// </summary>
    private Size AboveToast(Size size) => size.WithHeight(Math.Max(0, size.Height - (Scene?.Toasts.Band ?? 0)));
}
