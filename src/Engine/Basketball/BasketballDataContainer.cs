using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Basketball.Text;

namespace TarvoEngine20.Basketball;

/// <summary>
/// Holds the season and the game in progress of a basketball career, each read on first use, with the shipped players,
/// the game plans and the on-court commentary.
/// </summary>
public sealed class BasketballDataContainer : SportDataContainer<BasketballSeason, BasketballGame>
{
    public const string PREFS_CURRENT_GAME = "PREFS_CURRENT_GAME";

    private const string PlayersTable = "Data/basketball/players";

    private static readonly Lazy<BasketballDataContainer> lazy = new(() => new BasketballDataContainer());

    private readonly Lock gameSaveLock = new();
    private Dictionary<string, List<BasketballPlayer>>? listExistingPlayers;
    private IOnCourtPersonaEngine? fieldPersonaEngine;
    private volatile bool isCurrentGameSaveLocked;

    private BasketballDataContainer()
    {
    }

    public static BasketballDataContainer Instance => lazy.Value;

    /// <summary>The game plans the clubs' strategy ids point to; every game reads them.</summary>
    public BasketballGameStrategies GameStrategies
    {
        get => BasketballGameStrategies.Current;
        set => BasketballGameStrategies.Current = value;
    }

    /// <summary>A write of the game in progress is running; a further game is dropped meanwhile.</summary>
    public bool IsCurrentGameSaveLocked => isCurrentGameSaveLocked;

    protected override string NoSeasonMessage => "The career has no basketball season.";

    /// <summary>The shipped players by city, read once. Team generation copies them, so the table stays as shipped.</summary>
    public Dictionary<string, List<BasketballPlayer>> getExistingPlayers() =>
        listExistingPlayers ??= JsonConverter.FromResFile<Dictionary<string, List<BasketballPlayer>>>(PlayersTable);

    /// <summary>Starts the commentary of coached games once; later calls keep the first engine.</summary>
    public void InitFieldPersonaEngine(PersonaCourtSamples? samples)
    {
        if (samples is null || fieldPersonaEngine is not null)
            return;

        var engine = new OnCourtPersonaEngine();
        engine.Init(samples);
        fieldPersonaEngine = engine;
    }

    public IOnCourtPersonaEngine? getOnFieldPersonaEngine() => fieldPersonaEngine;

    /// <summary>
    /// The game in progress, playing with the season's own clubs; null when there is none. The challenges tracker is not
    /// stored with it: the owner sets it again.
    /// </summary>
    public BasketballGame? GetCurrentGame()
    {
        if (currentGame is null && DataSaver.Load<BasketballGame>(PREFS_CURRENT_GAME, useGameId: true) is { } stored)
        {
            if (GetSeason() is { } heldSeason)
                ReattachTo(stored, heldSeason);

            currentGame = stored;
        }

        return currentGame;
    }

    /// <summary>
    /// Holds the game and saves it without waiting. The game is captured at the call, so it may change at once after.
    /// While one write runs a further game is dropped; a clear (null) always runs, after the writes before it.
    /// </summary>
    public void SaveCurrentGame(BasketballGame? game)
    {
        if (game is null)
        {
            currentGame = null;
            DataSaver.SaveAsync(PREFS_CURRENT_GAME, null, useGameId: true).LogFailure();
            return;
        }

        lock (gameSaveLock)
        {
            if (isCurrentGameSaveLocked)
                return;

            isCurrentGameSaveLocked = true;
        }

        currentGame = game;
        Task write;
        try
        {
            write = DataSaver.SaveAsync(PREFS_CURRENT_GAME, game, useGameId: true);
        }
        catch
        {
            UnlockGameSave();
            throw;
        }

        // A failed write must not drop every later save of the game.
        write.ContinueWith(_ => UnlockGameSave(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        write.LogFailure();
    }

    public override void RevertToStored() => RestartGame();

    /// <summary>
    /// A stored game comes with copies of both clubs. Its players are the more recent and take their places on the
    /// season's rosters, so the floor, the results and the clubs' figures all land on the season's own objects.
    /// </summary>
    private static void ReattachTo(BasketballGame game, BasketballSeason heldSeason)
    {
        game.HomeTeam = MergeIntoSeason(game.HomeTeam, heldSeason);
        game.VisitorTeam = MergeIntoSeason(game.VisitorTeam, heldSeason);
    }

    private static BasketballTeam MergeIntoSeason(BasketballTeam copy, BasketballSeason heldSeason)
    {
        if (heldSeason.getTeamById(copy.id) is not { } club)
            return copy;

        club.ListPlayers = club.ListPlayers.ConvertAll(player => copy.getBasketballPlayerById(player.id) ?? player);
        return club;
    }

    private void UnlockGameSave()
    {
        lock (gameSaveLock)
            isCurrentGameSaveLocked = false;
    }
}
