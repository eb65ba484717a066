namespace TarvoEngine20.Core;

// The entries that all careers share: their list, the last one played and the promo codes used.
public sealed partial class DataContainer
{
    public const string PREFS_GAME_SAVES = "PREFS_GAME_SAVES";
    public const string PREFS_LAST_GAME_SAVE = "PREFS_LAST_GAME_SAVE";

    /// <summary>The same text as a career's history, but in the global folder.</summary>
    public const string PREFS_PROMO_CODES = "PREFS_SEASON_HISTORY";

    /// <summary>
    /// The careers; null when none was ever created. A damaged list is rebuilt from the career folders. A career listed
    /// before its club was founded, by older versions, is left out while it holds nothing to open.
    /// </summary>
    public List<GameSaveMetadata>? GetListGameSaves()
    {
        var careers = DataSaver.Load<List<GameSaveMetadata>>(PREFS_GAME_SAVES, useGameId: false);
        if (careers is null && DataSaver.Exists(PREFS_GAME_SAVES, useGameId: false))
        {
            careers = [.. Saving.DataSaver.FindCareerIds().Select(DescribeStoredCareer)];
            DataSaver.SaveAsync(PREFS_GAME_SAVES, careers, useGameId: false).LogFailure();
        }

        careers?.RemoveAll(career => career.TeamName.Length == 0 && IsEmptyCareer(career.GameId));
        return careers;
    }

    /// <summary>
    /// The career whose club is being founded. It is the current one, but it is neither listed nor the last played until
    /// its club exists, so that leaving the founding leaves the menus as they were.
    /// </summary>
    private string? unfoundedGameId;

    /// <summary>Makes a new career current, to be listed once its club is founded (<see cref="ListFoundedCareer"/>).</summary>
    public string StartUnfoundedCareer()
    {
        var gameId = RandomExtension.GenerateId();
        unfoundedGameId = gameId;
        DataSaver.SetCurrentGameId(gameId);
        return gameId;
    }

    /// <summary>The career that a scene opens: the one whose club is being founded, or else the last played.</summary>
    public string? GetCareerToOpen() => unfoundedGameId ?? GetLastGameSaveId();

    /// <summary>Forgets a career left before its club was founded; its folder stays on the disk, unlisted.</summary>
    public void ForgetUnfoundedCareer() => unfoundedGameId = null;

    /// <summary>Describes the current career, whose club has just been founded, lists it and makes it the last played.</summary>
    public void ListFoundedCareer(Season season, SportsTeam team)
    {
        var gameId = DataSaver.GetCurrentGameId() ?? throw new InvalidOperationException("No career is current.");
        var careers = GetListGameSaves() ?? [];
        if (careers.Find(career => career.GameId == gameId) is not { } descriptor)
        {
            descriptor = new GameSaveMetadata(gameId);
            careers.Add(descriptor);
        }

        Describe(descriptor, season, team);
        SaveCareers(careers);
        SetGameSaveId(gameId);
        if (unfoundedGameId == gameId)
            unfoundedGameId = null;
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

    /// <summary>
    /// The last played career. When that one never got past the founding of its club (older versions made it so), the
    /// listed career that was saved last stands in for it, so that an empty career hides no real one; the record of the
    /// last played career is left as it is until a career is opened.
    /// </summary>
    public string? GetCareerToContinue()
    {
        var gameId = GetLastGameSaveId();
        if (gameId is null || !IsEmptyCareer(gameId))
            return gameId;

        // Of careers saved at the same moment, the one listed later is the newer.
        return GetListGameSaves()?.AsEnumerable().Reverse()
            .MaxBy(career => Saving.DataSaver.ForCareer(career.GameId).LastSavedUtc)?.GameId;
    }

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

    /// <summary>
    /// A career that would open on the founding of its club, with nothing to restore: no profile, not even a damaged one,
    /// no season and no backup.
    /// </summary>
    private static bool IsEmptyCareer(string gameId)
    {
        var saver = Saving.DataSaver.ForCareer(gameId);
        return !saver.HasBackup && !saver.Exists(PREFS_PLAYER, useGameId: true) && !saver.Exists(PREFS_SEASON, useGameId: true);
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
