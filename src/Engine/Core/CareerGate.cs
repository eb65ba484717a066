using TarvoEngine20.Baseball;

namespace TarvoEngine20.Core;

/// <summary>The ways into and out of the current career. The engine must have been started.</summary>
public static class CareerGate
{
    private const string SetAsidePrefix = "Damaged_";

    /// <summary>Whether the career opens on the hub rather than on the creation of its team.</summary>
    public static bool HasTeam => Data.GetPlayer() is not null && BaseballDataContainer.Instance.GetSeason() is not null;

    private static DataContainer Data => DataContainer.Instance;

    /// <summary>
    /// Reads the current career and backs it up; one that has lost an entry it needs gives way to its backup instead.
    /// The profile and the season stay in memory for the career scene.
    /// </summary>
    public static CareerState Enter()
    {
        Data.RestartGame();
        var career = DataSaver.ForCareer(Data.DataSaver.GetCurrentGameId());
        try
        {
            var damaged = SaveManager.FindDamaged(career.CareerFolder);
            var state = ShouldPlayOn(career, damaged) && HasTeam ? Repair(career, damaged) : Rescue(career);
            if (state is not (CareerState.NeedsTeam or CareerState.Damaged))
                BackUp(career);

            return state;
        }
        catch (Exception error) when (error is InvalidCastException || SaveManager.IsDiskError(error))
        {
            Logger.logException(error);
            Data.RestartGame();
            return CareerState.Damaged;
        }
    }

    /// <summary>Starts the engine for the career scene, with the current career's challenges loaded.</summary>
    public static TarvoEngine Open()
    {
        var engine = TarvoEngine.Start();
        engine.OnGameSaveLoaded();
        return engine;
    }

    /// <summary>Puts the backup in the career's place. The career scene is opened next, without a new backup.</summary>
    /// <exception cref="IOException">There is no readable backup, or the disk refused. The career is unchanged.</exception>
    public static void RestoreBackup()
    {
        var career = DataSaver.ForCareer(Data.DataSaver.GetCurrentGameId());
        if (career.HasBackup && !IsReadable(career.OpenBackup()))
            throw new IOException("The backup cannot be read.");

        Data.DataSaver.RestoreSaveFolder();
        Data.RestartGame();
        TarvoEngine.DescribeCareer(BaseballDataContainer.Instance.RequireSeason());
    }

    /// <summary>
    /// Waits for the career's saves and forgets it, on the way to the main menu or out of the program. A career left before
    /// its club was founded is forgotten for good, so the last played stays the one to continue.
    /// </summary>
    public static void Leave()
    {
        Data.ForgetUnfoundedCareer();
        Data.RestartGame();
    }

    /// <summary>With no backup to go back to, playing on without the scouts or the achievements beats being locked out.</summary>
    private static bool ShouldPlayOn(DataSaver career, List<string> damagedKeys) =>
        damagedKeys.TrueForAll(CareerEntries.IsExpendable)
        || !damagedKeys.Exists(CareerEntries.IsVital) && !IsReadable(career.OpenBackup());

    private static CareerState Repair(DataSaver career, List<string> damagedKeys)
    {
        if (!damagedKeys.TrueForAll(CareerEntries.IsExpendable))
            SetAside(career);

        foreach (var key in damagedKeys)
        {
            Logger.LogWarning($"The damaged entry {key} is dropped");
            career.SaveAsync(key, null, useGameId: true).LogFailure();
        }

        return damagedKeys.Count == 0 ? CareerState.Ready : CareerState.Repaired;
    }

    private static CareerState Rescue(DataSaver career)
    {
        var isProfileDamaged = Data.GetPlayer() is null && career.Exists(DataContainer.PREFS_PLAYER, useGameId: true);
        Data.RestartGame();
        if (!career.HasBackup && !isProfileDamaged && !career.Exists(DataContainer.PREFS_SEASON, useGameId: true))
            return CareerState.NeedsTeam;

        if (!IsReadable(career.OpenBackup()))
            return CareerState.Damaged;

        SetAside(career);
        career.RestoreSaveFolder();
        return CareerState.RestoredFromBackup;
    }

    /// <summary>Keeps a copy of the career as it was found, for whoever can make use of it.</summary>
    private static void SetAside(DataSaver career) =>
        SaveManager.CopyFolder(career.CareerFolder, SetAsidePrefix + career.GetCurrentGameId());

    private static bool IsReadable(DataSaver saver) =>
        SaveManager.FindDamaged(saver.CareerFolder).TrueForAll(CareerEntries.IsExpendable)
        && saver.Load<object>(DataContainer.PREFS_PLAYER, useGameId: true) is PlayerProfile
        && saver.Load<object>(DataContainer.PREFS_SEASON, useGameId: true) is Season;

    private static void BackUp(DataSaver career)
    {
        try
        {
            // The list is written after the career, so it may have missed the last step.
            TarvoEngine.DescribeCareer(BaseballDataContainer.Instance.RequireSeason());
            career.CopySaveFolder();
            Logger.log("Backup complete");
        }
        catch (Exception error)
        {
            Logger.log("Cannot backup save");
            Logger.logException(error);
        }
    }
}
