namespace Orbellic.UI.Framework;

/// <summary>Shows one scene at a time, with its screens and toasts over it.</summary>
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

    public void Show(string sceneName) => Show(createScene(sceneName));

    public void Show(VantrelScene scene)
    {
        Scene?.End();
        Scene = scene;
        this.SetChildren([scene, scene.ScreenManager, scene.Toasts]);
        scene.Start();
    }

    public void Close()
    {
        Scene?.End();
        Scene = null;
        if (Current == this)
            Current = null;
    }
}
