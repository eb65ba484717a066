using Orbellic.UI.Career.EndOfSeason;
using Orbellic.UI.Career.Scouting.International;
using Orbellic.UI.Game.Hub;
using Orbellic.UI.Game.Interviews;
using Orbellic.UI.Game.Live;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Shell.Founding;
using Orbellic.UI.Shell.Menu;
using Orbellic.UI.Team.Draft;

namespace Orbellic.Harness.Monkey;

/// <summary>What a player who wants to get on with the career knows of the screens.</summary>
internal static class Road
{
    /// <summary>Whether a control gives up the career for another.</summary>
    public static bool LeavesCareer(View view, Target target) => view.Screen is MainMenuScreen or LoadGamesScreen
        && target.Control.Name is "NewGameButton" or "OpenButton" or "DeleteButton";

    /// <summary>The controls that may lead on from here. With none, the way on is the way back.</summary>
    public static List<Target> WaysOn(View view)
    {
        var isOnTheRoad = view.Screen switch
        {
            DraftScreen draft => draft.Room.IsDraftDay,
            ScoutingProspectsScreen prospects => prospects.season.IsInternationalPickDay,
            // The score of a game looked up afterwards leads back, not on.
            GameScoreScreen score => score.ContinueButton.IsVisible,
            var screen => screen is MainMenuScreen or CreateTeamScreen or NextGameScreen or GameScreen
                or InterviewsScreen or EndSeasonScreen,
        };
        if (!isOnTheRoad && view.Dialog is not { CanDismiss: false })
            return view.Dialog is null ? Named(view, "NextGameTab") : [];

        var obvious = view switch
        {
            { Dialog: null, Screen: GameScreen } => Named(view, "SkipGameButton"),
            { Dialog: null, Screen: NextGameScreen } => Named(view, "PlayButton", "StartSeasonButton", "AdvanceButton"),
            { Dialog: null, Screen: CreateTeamScreen } =>
                Named(view, "CellButton", "TeamNameInput", "CoachNameInput", "ConfigureButton", "ValidateButton"),
            { Dialog: PrivacyPopup } => Named(view, "PrivacyToggle", "ValidateTermsButton"),
            _ => view.Targets.FindAll(target => target.IsPrimary),
        };
        // Going back, or taking back a choice, is no way on.
        return obvious.Count > 0 ? obvious : view.Targets.FindAll(target => target.Control.Name is not ("BackButton" or "UndoButton"));
    }

    private static List<Target> Named(View view, params string[] names) =>
        view.Targets.FindAll(target => names.Contains(target.Control.Name));
}
