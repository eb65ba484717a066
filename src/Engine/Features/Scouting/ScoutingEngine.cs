using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Features.Scouting;

/// <summary>
/// The scouts, prospects and reports of the current career, each read from the save on first use.
/// Every operation changes them before it returns; a task only stands for the write, so all may run inside a save batch.
/// </summary>
public sealed partial class ScoutingEngine
{
    private const string PREFS_SCOUTS = "PREFS_SCOUTS";
    private const string PREFS_SCOUTING_REPORTS = "PREFS_SCOUTING_REPORTS";
    private const string PREFS_SCOUTING_BATTERS = "PREFS_SCOUTING_BATTERS";
    private const string PREFS_SCOUTING_PITCHERS = "PREFS_SCOUTING_PITCHERS";
    private const string PREFS_SCOUTING_DRAFT = "PREFS_SCOUTING_DRAFT";

    private static readonly ScoutingEngine Shared = new();

    private List<Scout>? listScouts;
    private List<ScoutingReport>? listReports;
    private DraftScouts? draftScouts;

    private ScoutingEngine()
    {
    }

    public ScoutingMetadata ScoutingMetadata { get; private set; } = new();

    /// <summary>Null until <see cref="LoadProspects"/>.</summary>
    public List<BaseballBatter>? ListScoutedBatters { get; private set; }

    /// <summary>Null until <see cref="LoadProspects"/>.</summary>
    public List<BaseballPitcher>? ListScoutedPitchers { get; private set; }

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    private List<BaseballBatter> Batters => ListScoutedBatters ??= Load<List<BaseballBatter>>(PREFS_SCOUTING_BATTERS) ?? [];

    private List<BaseballPitcher> Pitchers => ListScoutedPitchers ??= Load<List<BaseballPitcher>>(PREFS_SCOUTING_PITCHERS) ?? [];

    private IReadOnlyList<Scout> Scouts => GetListScouts() ?? [];

    public static ScoutingEngine GetInstance() => Shared;

    public void InitMetadata(ScoutingMetadata metadata) => ScoutingMetadata = metadata;

    /// <summary>Forgets the career held in memory.</summary>
    public void RestartGame()
    {
        listScouts = null;
        listReports = null;
        draftScouts = null;
        ListScoutedBatters = null;
        ListScoutedPitchers = null;
    }

    /// <summary>The international scouts in continent order; null until they are first generated.</summary>
    public List<Scout>? GetListScouts() => listScouts ??= Load<List<Scout>>(PREFS_SCOUTS);

    public List<ScoutingReport> GetListScoutingReports() =>
        listReports ??= Load<List<ScoutingReport>>(PREFS_SCOUTING_REPORTS) ?? [];

    public void LoadProspects()
    {
        ListScoutedBatters = Batters;
        ListScoutedPitchers = Pitchers;
    }

    public List<BaseballPlayer> GetListAllProspects() => [.. Batters, .. Pitchers];

    /// <summary>The prospects whom no scout is still following.</summary>
    public List<BaseballPlayer> GetListAvailableProspects() =>
        GetListAllProspects().FindAll(prospect => Scouts.All(scout => scout.ScoutedPlayerId != prospect.id));

    public BaseballPlayer? GetScoutProspect(Scout scout) =>
        GetListAllProspects().Find(prospect => prospect.id == scout.ScoutedPlayerId);

    public ScoutingReport? GetReportForProspect(SportsPlayer player) =>
        GetListScoutingReports().Find(report => report.PlayerId == player.id);

    public bool IsAnyScoutBusy() => Scouts.Any(scout => scout.IsBusy);

    public bool IsAnyScoutWaiting() => Scouts.Any(scout => scout.IsWaitingADecision);

    public Task SaveListScouts() => SaveIfLoaded(PREFS_SCOUTS, listScouts);

    public Task SaveListScoutingReports() => SaveIfLoaded(PREFS_SCOUTING_REPORTS, listReports);

    public Task SaveListProspects() => SaveTogether(
        () => SaveIfLoaded(PREFS_SCOUTING_BATTERS, ListScoutedBatters),
        () => SaveIfLoaded(PREFS_SCOUTING_PITCHERS, ListScoutedPitchers));

    /// <summary>Installs and saves the scouting state of an exported career.</summary>
    public void ImportGameSave(
        List<Scout>? scouts, List<ScoutingReport>? reports, List<BaseballBatter>? batters, List<BaseballPitcher>? pitchers)
    {
        listScouts = scouts;
        listReports = reports ?? [];
        ListScoutedBatters = batters ?? [];
        ListScoutedPitchers = pitchers ?? [];
        SaveTogether(SaveListScouts, SaveListScoutingReports, SaveListProspects).LogFailure();
    }

    private static T? Load<T>(string key)
        where T : class => Saver.Load<T>(key, useGameId: true);

    // Saving null would delete the entry, and a list that was never loaded has not changed.
    private static Task SaveIfLoaded<T>(string key, List<T>? list) =>
        list is null ? Task.CompletedTask : Saver.SaveAsync(key, list, useGameId: true);

    private static Task SaveTogether(params Func<Task>[] saves) => Saver.RunBatchAsync(() =>
    {
        foreach (var save in saves)
            _ = save();
    });
}
