namespace Orbellic.UI.Shell;

/// <summary>The first scene: starts the engine on the last played career and shows the main menu.</summary>
public sealed class MainScene : VantrelScene
{
    public const string SceneName = "MainMenuScene";

    /// <summary>Waits for the running career's saves, forgets it and shows the main menu.</summary>
    public static void LeaveCareer()
    {
        CareerGate.Leave();
        ScreenManager.DisplayScene(SceneName);
    }

    protected internal override void Start()
    {
        TarvoEngine.Start();
        DataContainer.Instance.AnalyticsSender = new AnalyticsSender();
        ClubLook.Apply(null);
        ScreenManager.LoadScreen("MainMenuScreen", animate: false);
    }
}
