/*
 * Plain mutable data for one season: the year, the champion's id and a playoff flag, stored
 * without checks.
 */
namespace TarvoEngine20.Core.Model;

/// <summary>What the career remembers of one finished season.</summary>
[Serializable]
public class SportsSeasonHistory
{
    public int Year;
    /// <summary>
    /// Stays null after the parameterless constructor.
    /// </summary>
    public string? ChampionId;
    public bool DidCoachMadePlayoffs;

    public SportsSeasonHistory()
    {
    }

    public SportsSeasonHistory(int year, string? championId, bool didCoachMadePlayoffs)
    {
        Year = year;
        ChampionId = championId;
        DidCoachMadePlayoffs = didCoachMadePlayoffs;
    }
}
