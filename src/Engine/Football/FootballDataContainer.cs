using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Text;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football;

/// <summary>
/// Holds a football career's season and game in progress, each read on first use, and the league's shipped tables:
/// the play cards, the players of the table by city, and the play-by-play.
/// </summary>
public sealed class FootballDataContainer : SportDataContainer<FootballSeason, FootballGame>
{
    public const int LOGOS_LENGTH = 40;
    public const string PREFS_CURRENT_GAME = "PREFS_CURRENT_GAME";
    public const string PlayersTableName = "Data/football/players";

    private static SportEdition RegisterEdition()
    {
        var edition = new SportEdition(
            TableFolder: "football",
            PlayerType: typeof(FootballPlayer),
            () => Instance,
            FootballTextEngines.CreatePostmanEngine,
            FootballTextEngines.CreatePersonaEngine,
            FootballTextEngines.CreateOrvikEngine,
            _ =>
            {
                Instance.getGameStrategies();
                Instance.getExistingPlayers();
            });
        SportEdition.Register(edition);
        return edition;
    }

    private FootballGameStrategies? listGameStrategies;
    private Dictionary<string, List<FootballPlayer>>? listExistingPlayers;
    private IFootballOnFieldPersonaEngine? fieldPersonaEngine;

    private FootballDataContainer()
    {
    }

    public static FootballDataContainer Instance { get; } = new();

    /// <summary>
    /// The football sport: this container, its text engines and its tables in "Data/football". Known to the program as soon
    /// as the container is, so that leaving a career also empties it.
    /// </summary>
    public static SportEdition Edition { get; } = RegisterEdition();

    protected override string NoSeasonMessage => "The career has no football season.";

    /// <summary>
    /// Ends the day of the held season and stores it with its days, the mails and the rest of what the day end wrote, in
    /// one batch that reaches the disk whole or not at all.
    /// </summary>
    public void FinishGameDay(string playerTeamId, IPostmanEngine postmanEngine, IAnalyticsSender analyticsSender) =>
        DataSaver.RunBatch(() =>
        {
            RequireSeason().finishCurrentGameDay(playerTeamId, postmanEngine, analyticsSender);
            WriteSeason(saveGameDays: true);
        });

    public Dictionary<string, List<FootballPlayer>> getExistingPlayers() =>
        listExistingPlayers ??= JsonConverter.FromResFile<Dictionary<string, List<FootballPlayer>>>(PlayersTableName);

    public FootballGameStrategies getGameStrategies() => listGameStrategies ??= FootballGameStrategies.Load();

    public IFootballOnFieldPersonaEngine getOnFieldPersonaEngine()
    {
        if (fieldPersonaEngine is null)
        {
            fieldPersonaEngine = new FootballFieldPersonaEngine();
            fieldPersonaEngine.Init();
        }

        return fieldPersonaEngine;
    }

    /// <summary>The game in progress, or null. A stored game comes without its coach, who is the career's.</summary>
    public FootballGame? GetCurrentGame()
    {
        if (currentGame is null
            && DataContainer.Instance.DataSaver.Load<object>(PREFS_CURRENT_GAME, useGameId: true) is FootballGame stored)
        {
            stored.CoachTeamId = DataContainer.Instance.GetPlayer()?.TeamId;
            currentGame = stored;
        }

        return currentGame;
    }

    /// <summary>
    /// Holds the game and stores it without waiting; null deletes it. The game is captured now, and the writes reach
    /// the disk in the order they were asked for, so a finished game never comes back.
    /// </summary>
    public void SaveCurrentGame(FootballGame? game)
    {
        currentGame = game;
        var saver = DataContainer.Instance.DataSaver;
        if (game is null)
            saver.Delete(PREFS_CURRENT_GAME, useGameId: true);
        else
            saver.SaveAsync(PREFS_CURRENT_GAME, game, useGameId: true).LogFailure();
    }

    public override void RevertToStored()
    {
        var held = HeldSeason;
        RestartGame();
        if (held is not null && LoadSeason() is { } stored)
            LoadGameSave(Records.Revert(held, stored));
    }
}
