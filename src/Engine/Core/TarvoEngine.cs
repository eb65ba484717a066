using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Goals;
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Traits;

namespace TarvoEngine20.Core;

/// <summary>
/// The engine's facade. An instance holds a scene's save layer and the tuning assets and hands them to the process-wide
/// engines; the static operations are the steps that change the running career as a whole.
/// </summary>
public sealed partial class TarvoEngine
{
    private static TarvoEngine? running;

    private bool hasLoadedCareer;

    static TarvoEngine() => SaveManager.BatchDiscarded += () => running?.RevertCareer();

    /// <summary>
    /// Raised on the failing thread after a failed step has been undone. The season, its clubs, the profile and the minor
    /// team are the same objects as before; anything else that a screen holds must be fetched again.
    /// </summary>
    public static event Action? CareerReverted;

    public IDataSaver DataSaver { get; init; } = new DataSaver();
    public StadiumData StadiumData { get; init; } = Asset<StadiumData>("stadium");
    public ChallengeModels ChallengeModels { get; init; } = Asset<ChallengeModels>("challenges");
    public ChallengeModels StarterChallengeModels { get; init; } = Asset<ChallengeModels>("starter_challenges");
    public UniversityMetadatas UniversityMetadatas { get; init; } = Asset<UniversityMetadatas>("universities");
    public Achievements Achievements { get; init; } = Asset<Achievements>("achievements");
    public ScoutingMetadata ScoutingMetadata { get; init; } = Asset<ScoutingMetadata>("scouting");
    public ProdigyMetadata ProdigyMetadata { get; init; } = Asset<ProdigyMetadata>("prodigy");
    public ProceduralTextMetadata ProceduralTextMetadata { get; init; } = Asset<ProceduralTextMetadata>("procedural_text");
    public WillData WillData { get; init; } = Asset<WillData>("will");
    public PlayerGoalGenericMetadatas PlayerGoalGenericMetadatas { get; init; } =
        Asset<PlayerGoalGenericMetadatas>("player_goals");
    public BaseballGoalMetadatas BaseballGoalMetadatas { get; init; } = Asset<BaseballGoalMetadatas>("baseball_goals");

    private static DataContainer Data => DataContainer.Instance;

    /// <summary>
    /// What every scene starts with: a new save layer, the string tables, <see cref="Init"/>, and the career being founded
    /// or else the last played.
    /// </summary>
    public static TarvoEngine Start()
    {
        Data.StringProvider = TranslationService.ForSport(Data.Edition.TableFolder);
        var engine = new TarvoEngine();
        engine.Init();
        engine.DataSaver.SetCurrentGameId(Data.GetCareerToOpen());
        return engine;
    }

    public static bool IsDesktop() => false;

    public void Init()
    {
        DataSaver.Init();
        Data.DataSaver = DataSaver;
        foreach (var sport in Data.SportContainers)
            sport.DataSaver = DataSaver;

        Data.Init();
        HandOutAssets();
        running = this;
        Logger.log("Tarvo Engine is init!");
    }

    /// <summary>Loads the current career's challenges.</summary>
    public void OnGameSaveLoaded()
    {
        hasLoadedCareer = true;
        ChallengesEngine.GetInstance().InitData(ChallengeModels, StarterChallengeModels);
    }

    private static T Asset<T>(string name) => JsonConverter.FromResFile<T>("Data/" + name);

    private void HandOutAssets()
    {
        StadiumEngine.GetInstance().InitStadiumData(StadiumData);
        UniversityEngine.GetInstance().InitMetadata(UniversityMetadatas);
        AchievementsEngine.GetInstance().Init(Achievements);
        ScoutingEngine.GetInstance().InitMetadata(ScoutingMetadata);
        ProdigyEngine.GetInstance().InitMetadata(ProdigyMetadata, ProceduralTextMetadata);
        WillEngine.GetInstance().InitMetadata(WillData);
        Data.ProceduralTextEngine.InitMetadata(ProceduralTextMetadata);
        PlayerGoalsEngine.GetInstance().InitMetadata(PlayerGoalGenericMetadatas, BaseballGoalMetadatas);
    }

    private void RevertCareer()
    {
        try
        {
            Data.RevertToStored();
        }
        catch (Exception error) when (SaveManager.IsDiskError(error))
        {
            // Half a step must not stay in memory, where the next save would find it.
            Logger.logException(error);
            Data.RestartGame();
        }

        // Universities, achievements and challenges drop what they hold when they are given their assets.
        HandOutAssets();
        if (hasLoadedCareer)
            OnGameSaveLoaded();

        CareerReverted?.Invoke();
    }
}
