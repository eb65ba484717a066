/*
 * Keeps a season's result together with its leaders in home runs, steals, ERA and strikeouts. The
 * constructors leave the four champions null; SetSeasonStats fills them by asking
 * BaseballStatsEngine for each leader and letting WithClub pair the player's id with his club's.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Statistics;

namespace TarvoEngine20.Baseball.Season;

/// <summary>A finished season with its four statistical champions, each as a player id and his club's id.</summary>
[Serializable]
public class BaseballSeasonHistory : SportsSeasonHistory
{
    public Pair<string, string>? HomerunsChampionAndTeamId;
    public Pair<string, string>? StealsChampionAndTeamId;
    public Pair<string, string>? EraChampionAndTeamId;
    public Pair<string, string>? StrikeoutsChampionAndTeamId;

    public BaseballSeasonHistory()
    {
    }

    public BaseballSeasonHistory(int year, string? championId, bool didCoachMadePlayoffs)
        : base(year, championId, didCoachMadePlayoffs)
    {
    }

    /// <summary>Records the champions. Must run before the season's counts are folded into the careers.</summary>
    public async Task SetSeasonStats(BaseballSeason season)
    {
        // The searches run one after another. If one throws, the champions found before it stay
        // set and the later ones keep their old values.
        HomerunsChampionAndTeamId = await WithClub(season, BaseballStatsEngine.GetBestHrPlayer(season)).ConfigureAwait(false);
        StealsChampionAndTeamId = await WithClub(season, BaseballStatsEngine.GetBestStealsPlayer(season)).ConfigureAwait(false);
        EraChampionAndTeamId = await WithClub(season, BaseballStatsEngine.GetBestEraPlayer(season)).ConfigureAwait(false);
        StrikeoutsChampionAndTeamId =
            await WithClub(season, BaseballStatsEngine.GetBestStrikeoutsPlayer(season)).ConfigureAwait(false);
    }

    private static async Task<Pair<string, string>> WithClub<T>(BaseballSeason season, Task<T?> search) where T : BaseballPlayer
    {
        // Needs both a leader and a club that holds him; if either is missing it throws, so no
        // half-filled pair is stored.
        if (await search.ConfigureAwait(false) is not { } leader || season.GetPlayerTeamById(leader.id) is not { } club)
            throw new InvalidOperationException("The league has no leader to record.");

        // Stores ids, not objects, so a later transfer does not change which club is on record.
        return new(leader.id, club.id);
    }
}
