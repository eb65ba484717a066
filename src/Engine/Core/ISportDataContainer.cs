namespace TarvoEngine20.Core;

/// <summary>The holder of one sport's season and game in progress.</summary>
public interface ISportDataContainer
{
    IDataSaver DataSaver { get; set; }

    void SaveSeason(bool saveGameDays);

    /// <summary>Forgets the season and the game in memory.</summary>
    void RestartGame();

    /// <summary>Takes the season and the game in memory back to what is stored.</summary>
    void RevertToStored();
}
