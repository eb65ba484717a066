namespace TarvoEngine20.Core;

/// <summary>The player's switches, shared by all careers.</summary>
[Serializable]
public sealed class GameSettings
{
    public bool HasEnabledDailyBonusNotifications = true;
    public bool HasMpNotifications = true;
    public bool HasAcceptedTerms;
    public bool HasEnabledSlowGames;
    public bool HasEnabledInjuries;
    public bool HasEnabledLeaderboards;
    public bool IsItFirstSeason = true;
    public bool HasSoundEnabled = true;
    public bool HasPlayByPlayEnabled;

    /// <summary>The stored switches, or the defaults when none were ever saved.</summary>
    public static GameSettings Load() =>
        DataContainer.Instance.DataSaver.Load<GameSettings>(AppConsts.PREFS_SETTINGS, useGameId: false) ?? new GameSettings();

    public Task SaveAsync() => DataContainer.Instance.DataSaver.SaveAsync(AppConsts.PREFS_SETTINGS, this, useGameId: false);
}
