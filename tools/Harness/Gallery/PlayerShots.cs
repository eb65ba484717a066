/*
 * Stages player pages, their dialogs, the favorite player and the search. Shots joins four groups,
 * and the small builders MidSeason and Clicks turn a name and some steps into a mid-season shot.
 * Choosers such as Decorated, Rookie and ReadyForNewPosition change the career so that a player
 * fits the picture, and return him. They run inside the shot's delegate, before the player's page
 * opens, so building the list of shots changes nothing.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Team.Players;
using Orbellic.UI.Team.Search;
using TarvoEngine20.Features.Goals;
using TarvoEngine20.Text.Traits;

namespace Orbellic.Harness.Gallery;

public sealed class PlayerShots : IShots
{
    public IEnumerable<Shot> Shots => [.. Details, .. Dialogs, .. Favorite, .. Search];

    private static IEnumerable<Shot> Details =>
    [
        MidSeason("player-batter", game => game.OpenPlayer(Decorated(game))),
        MidSeason("player-pitcher", game =>
        {
            // Takes a pitcher from another club, then gives him an injury and a long name before
            // the page opens.
            var pitcher = game.Season.ListTeams.Last(team => team != game.Team).listPitchers[0];
            (pitcher.InjuryDays, pitcher.name) = (4, "Vandenberg-Smith");
            game.OpenPlayer(pitcher);
        }),
        MidSeason("player-free-agent", game => game.OpenPlayer(FreeAgent(game))),
        MidSeason("player-contract", game =>
        {
            game.OpenPlayer(FreeAgent(game));
            game.Click("FreeAgentButton");
        }),
        MidSeason("player-arrival", game =>
        {
            var legend = TarvoEngine.AddLegendaryPlayerToTeam(game.Team);
            game.Open<PlayerArrivalScreen>(new PlayerDetailsArgs(game.Team.id, legend.id));
            // A short step of the clock catches the arrival partway, where settling could run past
            // it.
            game.Advance(400);
        }),
    ];

    /// <summary>
    /// In these entries the controls are a path: a later one is reached through those before it, so
    /// their order matters.
    /// </summary>
    private static IEnumerable<Shot> Dialogs =>
    [
        Clicks("player-menu", Decorated, "MenuButton"),
        Clicks("player-training", game => game.Team.listBatters[1], "MenuButton", "TrainingButton"),
        Clicks("player-defense-training", Decorated, "MenuButton", "DefenseTrainingButton"),
        Clicks("player-position", ReadyForNewPosition, "MenuButton", "ChangePositionButton"),
        Clicks("player-position-picker", ReadyForNewPosition, "MenuButton", "ChangePositionButton", "TrainButton"),
        Clicks("player-rename", Decorated, "MenuButton", "RenameButton"),
        Clicks("player-release", Rookie, "MenuButton", "RetireButton"),
        Clicks("player-trade-finder", Decorated, "MenuButton", "TradeAroundButton"),
        Clicks("player-profile", Decorated, "InfoButton"),
        Clicks("player-traits", Decorated, "InfoButton", "TraitsButton"),
        Clicks("player-advanced-stats", Decorated, "AdvancedStatsButton"),
        Clicks("player-favorite-question", Decorated, "MenuButton", "FavoritePlayerButton"),
    ];

    private static IEnumerable<Shot> Favorite =>
    [
        MidSeason("player-favorite", game =>
        {
            var star = game.MakeStar();
            // The star must be the favorite before his goal counter is raised.
            PlayerGoalsEngine.GetInstance().DesignateAsFavoritePlayer(star);
            PlayerGoalsEngine.GetInstance().IncrementGoalCounter(star, 1);
            game.Open<FavoritePlayerScreen>();
        }),
        MidSeason("player-favorite-level-up", game =>
        {
            var star = game.MakeStar();
            PlayerGoalsEngine.GetInstance().DesignateAsFavoritePlayer(star);
            // The goal is finished before the screen opens, since the level-up click below depends
            // on it.
            PlayerScenes.FinishGoal(star);
            game.Open<FavoritePlayerScreen>();
            game.Click("LevelUpButton");
            game.Advance(1000);
        }),
    ];

    private static IEnumerable<Shot> Search =>
    [
        MidSeason("player-search", game => game.Open<SearchScreen>()),
        MidSeason("player-search-results", game =>
        {
            game.Open<SearchScreen>();
            // The results button comes last, so that both filters are set when the search is
            // shown.
            foreach (var control in (string[])["Power", "OpsToggle", "ResultsButton"])
                game.Click(control);
        }),
    ];

    private static Shot MidSeason(string name, Action<GameDriver> stage) => new(name, CareerStage.MidSeason, stage);

    /// <summary>
    /// Chooses the player, opens his page and clicks the controls in the order given. With
    /// "MenuButton" and "RenameButton", the menu opens first and the rename dialog is then clicked
    /// from it. With no controls, the picture would be the page itself.
    /// </summary>
    private static Shot Clicks(
        string name, Func<GameDriver, BaseballPlayer> choose, params string[] controls) => MidSeason(name, game =>
    {
        game.OpenPlayer(choose(game));
        foreach (var control in controls)
            game.Click(control);
    });

    /// <summary>
    /// Passes over rookies and throws if the free agents' list has no batter above that level.
    /// </summary>
    private static BaseballPlayer FreeAgent(GameDriver game) =>
        game.Season.getFreeAgentsTeam().listBatters.First(batter => batter.playerLevel > SportsPlayer.PLAYER_LEVEL_ROOKIE);

    private static BaseballPlayer Rookie(GameDriver game)
    {
        // Takes the last batter and forces his level, so the picture doesn't depend on the roster
        // holding a rookie.
        var rookie = game.Team.listBatters[^1];
        rookie.playerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        return rookie;
    }

    private static BaseballPlayer ReadyForNewPosition(GameDriver game)
    {
        var star = game.MakeStar();
        // Trains first, then sets the team's points to the price asked at that moment. The team
        // can pay exactly once, whatever it held before.
        star.TrainDefense(forceTraining: false);
        game.Team.TrainingPoints = star.GetChangePositionPrice();
        return star;
    }

    /// <summary>
    /// Gives the star enough of a past to fill his page and dialogs: a nickname, a draft round,
    /// titles, a contract and traits. The titles hold 5 three times, so a repeated one is covered
    /// too.
    /// </summary>
    private static BaseballPlayer Decorated(GameDriver game)
    {
        var star = game.MakeStar();
        (star.nickname, star.draftRound, star.listTitles) = ("The Kettle", 1, [12, 5, 5, 5, 1, 6, 9]);
        star.currentContract = new SportsContract(duration: 1, money: 14.5, isExtension: false, isMinorTeam: false);
        // This belongs to the profile, not to the star, so it changes the whole career in the
        // picture.
        DataContainer.Instance.RequirePlayer().SeasonsCount = 2;

        var traits = WillEngine.GetInstance();
        foreach (var id in (string[])["night_owl", "prankster", "best_friend"])
        {
            // An id missing from the trait data is skipped, and the star then simply has fewer
            // traits. The additions are awaited one by one.
            if (traits.WillData.FindTrait(id) is { } trait)
                game.Await(traits.AddTraitToPlayer(star, game.Team, trait));
        }

        return star;
    }
}
