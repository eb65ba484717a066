/*
 * Loads the street court's opponents from a resource and turns a chosen one into a club that can
 * play the user's. A caller gets the list from Load, picks an entry, by id if it likes, and hands
 * it to CreateBlacktopTeam with the season and the user's club. The entry's type decides where the
 * players come from: the user's roster, the rest of the league or the shipped table.
 */
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Basketball.Teams;

namespace TarvoEngine20.Basketball.Blacktop;

/// <summary>The opponents of the street court, in the order they are shown, and the clubs built to face them.</summary>
public sealed class BlacktopTeams
{
    public const string ResourceName = "Data/basketball/blacktop_teams";
    public const string LegendsTableKey = "Free Agents";

    public const string RandomCity = "League";
    public const string RandomName = "Ballers";
    public const string StarsCity = "Team";
    public const string StarsName = "Stars";
    public const string StreetColor = "#FF5722";
    public const string BenchName = "Bench";

    private const int StreetTeamSize = 5;
    private const int AllStarLevel = 3;

    public List<BlacktopTeam> ListTeams { get; set; } = [];

    public static BlacktopTeams Load() => JsonConverter.FromResFile<BlacktopTeams>(ResourceName);

    public BlacktopTeam? GetTeamById(int id) => ListTeams.Find(team => team.Id == id);

    /// <summary>
    /// A club of at most five players to face <paramref name="coachTeam"/>; null for an unknown kind of opponent. The
    /// legends are copies of the shipped records, so building them again never adds to their figures.
    /// </summary>
    public static BasketballTeam? CreateBlacktopTeam(BasketballSeason season, BasketballTeam coachTeam, BlacktopTeam blacktopTeam)
    {
        // The bench is roster places 6 to 10, so the order of the user's roster decides who plays:
        // a roster of 12 leaves out its last two, and one of five or fewer gives an empty team.
        var built = blacktopTeam.Type switch
        {
            BlacktopTeam.TeamType.BENCH => (
                Club: new BasketballTeam(coachTeam.city, BenchName, coachTeam.color),
                Players: coachTeam.ListPlayers.Skip(StreetTeamSize).Take(StreetTeamSize).ToList()),
            BlacktopTeam.TeamType.RANDOM => (
                Club: new BasketballTeam(RandomCity, RandomName, StreetColor),
                Players: Draw(LeaguePlayers(season, coachTeam))),
            BlacktopTeam.TeamType.RANDOM_STARS => (
                Club: new BasketballTeam(StarsCity, StarsName, StreetColor),
                Players: Draw(LeaguePlayers(season, coachTeam).FindAll(player => player.playerLevel == AllStarLevel))),
            BlacktopTeam.TeamType.LEGENDS => (
                Club: new BasketballTeam(blacktopTeam.City, blacktopTeam.Name, blacktopTeam.TeamColor),
                Players: Legends(blacktopTeam.ListLegendIds)),
            _ => default((BasketballTeam Club, List<BasketballPlayer> Players)?),
        };

        // The pattern fails only on the null of the default arm; an empty player list still passes
        // and builds a club.
        if (built is not var (club, players))
            return null;

        club.SetListPlayers(players);
        club.logo = coachTeam.logo;
        return club;
    }

    private static List<BasketballPlayer> LeaguePlayers(BasketballSeason season, BasketballTeam coachTeam)
    {
        // Own players are told apart by id, not by reference.
        var own = coachTeam.ListPlayers.Select(player => player.id).ToHashSet();
        return season.getAllListPlayers().FindAll(player => !own.Contains(player.id));
    }

    private static List<BasketballPlayer> Draw(List<BasketballPlayer> candidates)
    {
        // This shuffles the list in place. Callers pass the new list that FindAll returns, so the
        // season's own order is untouched.
        candidates.Shuffle();
        return [.. candidates.Take(StreetTeamSize)];
    }

    private static List<BasketballPlayer> Legends(List<string> legendIds)
    {
        var table = BasketballDataContainer.Instance.getExistingPlayers().GetValueOrDefault(LegendsTableKey) ?? [];
        // The table's order, not that of the ids, decides which five are kept when more match.
        // Copying comes before CalculateBaseStats because the table is cached and shared with team
        // generation.
        var legends = table
            .Where(player => player.uniqueId is { } uniqueId && legendIds.Contains(uniqueId))
            .Take(StreetTeamSize)
            .Select(DeepCopy.Of)
            .OrderBy(player => player.Position)
            .ToList();
        foreach (var legend in legends)
            legend.CalculateBaseStats();

        return legends;
    }
}
