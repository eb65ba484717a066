namespace TarvoEngine20.Core;

// The entries that all careers share: their list, the last one played and the promo codes used.
public sealed partial class DataContainer
{
    public const string PREFS_GAME_SAVES = "PREFS_GAME_SAVES";
    public const string PREFS_LAST_GAME_SAVE = "PREFS_LAST_GAME_SAVE";

    /// <summary>The same text as a career's history, but in the global folder.</summary>
    public const string PREFS_PROMO_CODES = "PREFS_SEASON_HISTORY";

    /// <summary>The careers; null when none was ever created. A damaged list is rebuilt from the career folders.</summary>
    public List<GameSaveMetadata>? GetListGameSaves()
    {
        var careers = DataSaver.Load<List<GameSaveMetadata>>(PREFS_GAME_SAVES, useGameId: false);
        if (careers is null && DataSaver.Exists(PREFS_GAME_SAVES, useGameId: false))
        {
            careers = [.. Saving.DataSaver.FindCareerIds().Select(DescribeStoredCareer)];
            DataSaver.SaveAsync(PREFS_GAME_SAVES, careers, useGameId: false).LogFailure();
        }

        return careers;
    }

    /// <summary>Lists a new, empty career and makes it the current one.</summary>
    public string AddNewSave()
    {
        var gameId = RandomExtension.GenerateId();
        DataSaver.RunBatch(() =>
        {
            SaveCareers([.. GetListGameSaves() ?? [], new GameSaveMetadata(gameId)]);
            SetGameSaveId(gameId);
        });
        return gameId;
    }

    public void SetGameSaveId(string? gameId)
    {
        DataSaver.SetCurrentGameId(gameId);
        DataSaver.Save(PREFS_LAST_GAME_SAVE, gameId, useGameId: false);
    }

    public string? GetLastGameSaveId() => DataSaver.Load<string>(PREFS_LAST_GAME_SAVE, useGameId: false);

    public void UpdateGameSaveMetadata(string? gameSaveId, Season season, SportsTeam team)
    {
        if (GetListGameSaves() is not { } careers || careers.Find(career => career.GameId == gameSaveId) is not { } descriptor)
            return;

        Describe(descriptor, season, team);
        SaveCareers(careers);
    }

    /// <summary>Takes a career off the list. Its folder stays on the disk.</summary>
    public Task DeleteGameSave(GameSaveMetadata descriptor) => DataSaver.RunBatchAsync(() =>
    {
        if (GetListGameSaves() is { } careers)
            SaveCareers(careers.FindAll(career => career.GameId != descriptor.GameId));

        if (GetLastGameSaveId() == descriptor.GameId)
            SetGameSaveId(null);
    });

    public bool IsPlayerPlayingFirstSeasonEver() => GetListGameSaves() is { Count: 1 } && GetPlayer() is { SeasonsCount: 1 };

    public bool HasUsedPromoCode(string code) => GetUsedPromoCodes().Contains(code);

    public Task UsePromoCode(string code)
    {
        var codes = GetUsedPromoCodes();
        codes.Add(code);
        return DataSaver.SaveAsync(PREFS_PROMO_CODES, codes, useGameId: false);
    }

    private static GameSaveMetadata DescribeStoredCareer(string gameId)
    {
        var descriptor = new GameSaveMetadata(gameId);
        var saver = Saving.DataSaver.ForCareer(gameId);
        if (saver.Load<PlayerProfile>(PREFS_PLAYER, useGameId: true) is { } profile
            && saver.Load<Season>(PREFS_SEASON, useGameId: true) is { } season
            && season.getTeamById<SportsTeam>(profile.TeamId) is { } team)
        {
            Describe(descriptor, season, team);
        }

        return descriptor;
    }

    private static void Describe(GameSaveMetadata descriptor, Season season, SportsTeam team)
    {
        descriptor.TeamLogo = team.logo;
        descriptor.TeamName = team.teamCompleteName;
        descriptor.SeasonDay = season.currentDay;
        descriptor.TeamColor = team.color;
    }

    private void SaveCareers(List<GameSaveMetadata> careers) => DataSaver.Save(PREFS_GAME_SAVES, careers, useGameId: false);

    private List<string> GetUsedPromoCodes() => DataSaver.Load<List<string>>(PREFS_PROMO_CODES, useGameId: false) ?? [];
}
