/*
 * Keeps the career's ballparks in memory, reads them from the saver on first use and writes the
 * whole list back on request. Changes made to a Stadium reach the save only through
 * SaveListStadiums.
 */
namespace TarvoEngine20.Features.Ballpark;

public sealed class StadiumContainer : IStadiumContainer
{
    public const string PREFS_STADIUMS = "PREFS_STADIUMS";

    private const int FullLeagueSize = 30;

    /// <summary>
    /// Null means not read yet, or that the last read found nothing; the next GetListStadiums then
    /// reads again.
    /// </summary>
    private List<Stadium>? listStadiums;

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    public List<Stadium>? GetListStadiums() => listStadiums ??= Saver.Load<List<Stadium>>(PREFS_STADIUMS, useGameId: true);

    public void SaveListStadiums()
    {
        // Saving nothing would delete the entry of a career whose ballparks simply have not been read yet.
        if (listStadiums is not null)
            Saver.Save(PREFS_STADIUMS, listStadiums, useGameId: true);
    }

    /// <summary>
    /// Null keeps the list in memory and saves that one.
    /// </summary>
    public void SaveListStadiums(List<Stadium>? stadiums)
    {
        listStadiums = stadiums ?? listStadiums;
        SaveListStadiums();
    }

    public void DeleteStadiums() => Saver.Delete(PREFS_STADIUMS, useGameId: true);

    public Stadium? GetStadiumByTeamId(string teamId)
    {
        if (GetNullableStadiumByTeamId(teamId) is { } held)
            return held;

        // Forgets the list in memory, so that the next search reads the save again.
        RestartGame();
        if (GetNullableStadiumByTeamId(teamId) is { } saved)
            return saved;
        if (GetListStadiums() is not { Count: FullLeagueSize } stadiums)
            return null;

        // Changes only the list in memory; the caller has to save it.
        stadiums[0].TeamId = teamId;
        return stadiums[0];
    }

    public Stadium? GetNullableStadiumByTeamId(string teamId) => GetListStadiums()?.Find(stadium => stadium.TeamId == teamId);

    public void RestartGame() => listStadiums = null;
}
