namespace Orbellic.UI.Shell;

/// <summary>Shown on the way from the menu into a career, while the career is read and backed up.</summary>
public partial class LoadingScene : VantrelScene
{
    public const string SceneName = "LoadingScene";

    public LoadingScene() => InitializeComponent();

    protected internal override void Start()
    {
        LoadingText.Markup = VantrelComponent.GetStringArray("loading_messages").Sample();
        VantrelComponent.RunTask(EnterCareer);
    }

    private static CareerState ReadCareer()
    {
        try
        {
            return CareerGate.Enter();
        }
        catch (Exception exception)
        {
            // This scene has no controls, so whatever goes wrong must lead back to the menu.
            Logger.logException(exception);
            return CareerState.Damaged;
        }
    }

    private async Task EnterCareer()
    {
        var state = await Task.Run(ReadCareer);
        Lifetime.ThrowIfCancellationRequested();

        if (state is CareerState.Damaged)
        {
            ScreenManager.DisplayScene(MainScene.SceneName);
            VantrelComponent.ToastWithTranslation("danger_zone_error");
            return;
        }

        await ScreenManager.DisplaySceneAsync(GameScene.SceneName);
        if (state is CareerState.RestoredFromBackup)
            VantrelComponent.ToastWithTranslation("career_restored_from_backup");
        else if (state is CareerState.Repaired)
            VantrelComponent.ToastWithTranslation("career_repaired");
    }
}
