/*
 * Lists the pictures of the shell: menu, careers, founding a team, crests, help and settings.
 * Shots at the None stage start without a career, the others from one in mid-season. ClickInMenu
 * and ClickInFounding open their starting point and press the named controls in order, so the
 * order of the names is the path through the screens. ShowCrests opens the logo picker with a
 * listener that does nothing.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Shell;
using Orbellic.UI.Shell.Developer;
using Orbellic.UI.Shell.Founding;
using Orbellic.UI.Shell.Help;
using Orbellic.UI.Shell.Logos;
using Orbellic.UI.Shell.More;
using Orbellic.UI.Shell.Settings;

namespace Orbellic.Harness.Gallery;

public sealed class ShellShots : IShots
{
    /// <summary>The place of the page on online play among the help pages.</summary>
    private const int OnlinePlayHelpPage = 24;

    /// <summary>
    /// Let pass before each press in the founding screen, the first included: three controls take
    /// 12,000 ms in all.
    /// </summary>
    private const int InstructionsAndConfettiMs = 4000;
    private const int DebugToastMs = 4000;

    public IEnumerable<Shot> Shots =>
    [
        new("shell-menu", CareerStage.MidSeason, game => ClickInMenu(game)),
        new("shell-menu-first-run", CareerStage.None, game => ClickInMenu(game)),
        new("shell-terms-question", CareerStage.None, game => ClickInMenu(game, "NewGameButton")),
        new("shell-terms-page", CareerStage.None, game => ClickInMenu(game, "TermsButton")),
        new("shell-careers-empty", CareerStage.None, game => ClickInMenu(game, "LoadButton")),
        new("shell-careers-delete", CareerStage.MidSeason, game => ClickInMenu(game, "LoadButton", "DeleteButton")),
        new("shell-careers", CareerStage.MidSeason, game =>
        {
            // Added before the list opens, so that it shows more than the career the shot starts
            // with.
            DataContainer.Instance.AddNewSave();
            ClickInMenu(game, "LoadButton");
        }),
        new("shell-founding-welcome", CareerStage.None, game => game.Open<CreateTeamScreen>()),
        new("shell-founding-city", CareerStage.None, game =>
        {
            ClickInFounding(game, "Portland");
            game.Type("TeamNameInput", "Herons");
        }),
        new("shell-founding-custom", CareerStage.None, game =>
        {
            // The three presses run in this order, and the two names are typed only after the last
            // of them.
            ClickInFounding(game, "Custom", "LogoHint", "Seattle");
            game.Type("CityNameInput", "Rancho Santa Margarita");
            game.Type("TeamNameInput", "Thundering Woodpeckers");
        }),
        new("shell-founding-options", CareerStage.None, game => ClickInFounding(game, "Portland", "ConfigureButton", "Hard")),
        new("shell-crests", CareerStage.MidSeason, ShowCrests),
        new("shell-crests-unlock", CareerStage.MidSeason, game =>
        {
            ShowCrests(game);
            game.Click("Pretzels");
        }),
        new("shell-more", CareerStage.MidSeason, game => game.Open<MoreScreen>()),
        new("shell-promo", CareerStage.MidSeason, game => game.Click(game.Open<MoreScreen>().PromoCodeButton)),
        new("shell-settings", CareerStage.MidSeason, game => game.Open<SettingsScreen>()),
        new("shell-guide", CareerStage.MidSeason, game => game.Open<HelpScreen>(new HelpArgs(isBeginnerGuide: true))),
        new("shell-help", CareerStage.MidSeason, game => game.Open<HelpScreen>(new HelpArgs(visitId: 20))),
        new("shell-help-online", CareerStage.MidSeason, game => game.Open<HelpScreen>(new HelpArgs(visitId: OnlinePlayHelpPage))),
        new("shell-about", CareerStage.MidSeason, game =>
        {
            game.Open<AboutScreen>();
            game.Advance(DebugToastMs);
        }),
        new("shell-news", CareerStage.MidSeason, game =>
        {
            // Signing in comes first, so that the news screen opens with the canned backend
            // already behind it.
            CannedBackend.SignIn(game);
            game.Open<WhatsNewScreen>();
        }),
        new("shell-newsletter", CareerStage.MidSeason, game => game.Open<RegisterNewsletterScreen>()),
        new("shell-developer", CareerStage.MidSeason, game => game.Top.AddDialog(new DevMenu()).Show()),
    ];

    private static void ClickInMenu(GameDriver game, params string[] controls)
    {
        // With no controls given the loop does nothing, and the menu itself is the picture.
        game.ShowScene(MainScene.SceneName);
        foreach (var control in controls)
            game.Click(control);
    }

    private static void ClickInFounding(GameDriver game, params string[] controls)
    {
        game.Open<CreateTeamScreen>();
        foreach (var control in controls)
        {
            // The wait stands before the press, not after it, so the last control is pressed with
            // no further time let pass here.
            game.Advance(InstructionsAndConfettiMs);
            game.Click(control);
        }
    }

    private static void ShowCrests(GameDriver game)
    {
        // Locked crests are listed too, and the team's own training points are handed over, which
        // the unlock picture relies on when it presses one.
        game.Top.AddDialog(new TeamLogoPicker()).Show(new Onlooker(), showsLocked: true, game.Team.TrainingPoints);
        game.Settle();
    }

    /// <summary>
    /// The picker needs a listener, but a picture has no use for the chosen logo.
    /// </summary>
    private sealed class Onlooker : ITeamLogoPickerListener
    {
        public void onLogoClick(string logo)
        {
        }
    }
}
