using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Goals;
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;
using TarvoEngine20.Text.Story;
using TarvoEngine20.Text.Traits;

namespace TarvoEngine20.Core;

/// <summary>The way to the running career's records, the shipped tables, the text engines and the list of careers.</summary>
public sealed partial class DataContainer
{
    private SportEdition edition = SportEdition.Baseball;
    private IPostmanEngine? postmanEngine;
    private IPersonaEngine? personaEngine;
    private IOrvikEngine? orvikEngine;
    private INeverendingEngine? neverendingEngine;

    private DataContainer()
    {
    }

    public static DataContainer Instance { get; } = new();

    public IDataSaver DataSaver { get; set; } = new DataSaver();

    public IStringProvider StringProvider
    {
        get => field ?? TranslationService.Instance;
        set;
    }

    public IAnalyticsSender AnalyticsSender { get; set; } = new SilentAnalyticsSender();

    public BaseProceduralTextEngine ProceduralTextEngine { get; } = new();

    /// <summary>Set by the inbox to have the hub open the multiplayer mode when it is shown again.</summary>
    public bool WantsToVisitMp { get; set; }

    /// <summary>The sport whose text engines and tables are in use.</summary>
    public SportEdition Edition
    {
        get => edition;
        set
        {
            edition = value;
            ContentFiles.SportFolder = value.TableFolder;
            StringProvider = TranslationService.ForSport(value.TableFolder);
            JsonConverter.AbstractPlayerType = value.PlayerType;
            ForgetTables();
            ForgetTextEngines();
        }
    }

    /// <summary>The holder of the season of the sport in use.</summary>
    public ISportDataContainer Sport => edition.GetDataContainer();

    /// <summary>The containers of every known sport, the one in use among them.</summary>
    internal IReadOnlyList<ISportDataContainer> SportContainers =>
        [.. SportEdition.Registered.Append(edition).Select(known => known.GetDataContainer()).Distinct()];

    /// <summary>Reads the shipped tables and templates, so that a bad one fails at start-up. Reads nothing of a career.</summary>
    public void Init()
    {
        getTeamData();
        getPostmanEngine();
        getPersonaEngine();
        getOrvikEngine();
        getListLastNames();
        edition.ReadTables(this);
    }

    /// <summary>Ends the career in memory, once its running step is over and its saves are written.</summary>
    public void RestartGame() => SaveManager.BetweenSteps(() =>
    {
        try
        {
            DataSaver.Flush();
        }
        catch (Exception error) when (SaveManager.IsDiskError(error))
        {
            // The saves go on waiting for the disk; a full one must not trap the player in the career.
            Logger.logException(error);
        }

        Player = null;
        minorTeam = null;
        TemporaryTeam = null;
        ForgetEngineState();
        foreach (var sport in SportContainers)
            sport.RestartGame();
    });

    public IPostmanEngine getPostmanEngine() =>
        postmanEngine ?? Start(ref postmanEngine, edition.CreatePostmanEngine(), engine => engine.Init());

    public IPersonaEngine getPersonaEngine() =>
        personaEngine ?? Start(ref personaEngine, edition.CreatePersonaEngine(), engine => engine.Init());

    public IOrvikEngine getOrvikEngine() =>
        orvikEngine ?? Start(ref orvikEngine, edition.CreateOrvikEngine(), engine => engine.Init());

    public INeverendingEngine GetNeverendingEngine() =>
        neverendingEngine ?? Start(ref neverendingEngine, new BaseballNeverendingEngine(), engine => engine.Init());

    /// <summary>Takes the career in memory back to what is stored, after a step that failed half way.</summary>
    internal void RevertToStored()
    {
        Player = Load<PlayerProfile>(PREFS_PLAYER) is { } profile ? Records.Revert(Player, profile) : null;
        minorTeam = LoadMinorTeam() is { } team ? Records.Revert(minorTeam, team) : null;
        ForgetEngineState();
        foreach (var sport in SportContainers)
            sport.RevertToStored();
    }

    /// <summary>The engine is held before it is initialised, so that it can be asked for in the meantime.</summary>
    private static T Start<T>(ref T? holder, T engine, Action<T> init) where T : class
    {
        holder = engine;
        init(engine);
        return engine;
    }

    private void ForgetEngineState()
    {
        listWatchList = null;
        idleGeneratorsData = null;
        ForgetTextEngines();
        ResetExistingBatters();
        ResetExistingPitchers();
        ProdigyEngine.GetInstance().RestartGame();
        PlayerGoalsEngine.GetInstance().RestartGame();
        ScoutingEngine.GetInstance().RestartGame();
        StadiumEngine.GetInstance().StadiumContainer.RestartGame();
        WillEngine.GetInstance().RestartGame();
    }

    private void ForgetTextEngines()
    {
        postmanEngine = null;
        personaEngine = null;
        orvikEngine = null;
        neverendingEngine = null;
        templateDeck = null;
    }
}
