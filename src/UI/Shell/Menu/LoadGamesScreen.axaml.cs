/*
 * Lists the saved careers and lets the player open or delete one. UpdateUi rebuilds the whole list
 * on every navigation and after a deletion. Opening records the career's id and then shows the
 * loading scene, while deleting asks for confirmation first.
 */
namespace Orbellic.UI.Shell.Menu;

[Screen("MainMenu/LoadGamesScreen")]
public partial class LoadGamesScreen : AbstractScreen
{
    public LoadGamesScreen() => InitializeComponent();

    private static DataContainer Data => DataContainer.Instance;

    public override string? GetScreenNameForAnalytics() => null;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack) => UpdateUi();

    private void UpdateUi()
    {
        // A missing list counts as an empty one, so EmptyView shows in both cases.
        var careers = Data.GetListGameSaves() ?? [];
        // The badge marks the career that Continue opens, also where an empty career stands recorded as last played.
        var continued = Data.GetCareerToContinue();
        CareerList.SetChildren(careers.Select(career => CreateCell(career, career.GameId == continued)));
        EmptyView.IsVisible = careers.Count == 0;
    }

    private GameSaveCell CreateCell(GameSaveMetadata career, bool isLastPlayed)
    {
        var cell = new GameSaveCell();
        cell.SetGameSave(career, isLastPlayed);
        cell.OpenButton.OnClick(() => OnSaveClick(career));
        cell.DeleteButton.OnClick(() => OnDeleteClick(career));
        return cell;
    }

    private void OnSaveClick(GameSaveMetadata career) => RunAction(() =>
    {
        // The scene is given no id of its own, so the choice must be recorded before LoadingScene
        // starts to read the career.
        Data.SetGameSaveId(career.GameId);
        ScreenManager.DisplayScene(LoadingScene.SceneName);
    });

    private void OnDeleteClick(GameSaveMetadata career) => RunAction(async () =>
    {
        var question = GetString("saves_delete_message", GameSaveCell.NameOf(career));
        if (await Confirm(GetString("saves_delete"), question, GetString("saves_delete_confirm"), isDanger: true))
            await OnValidateDeleteClick(career);
    });

    private async Task OnValidateDeleteClick(GameSaveMetadata career)
    {
        // The list is read again only once the deletion has finished.
        await Data.DeleteGameSave(career);
        UpdateUi();
    }
}
