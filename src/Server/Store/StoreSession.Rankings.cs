using Orbellic.Server.Rules;
using TarvoEngine20.Core.Content;

namespace Orbellic.Server.Store;

/// <summary>
/// The guild rankings and the parks near another in points, read in their order from the schema's indexes, so that a
/// list costs its own length however many guilds and parks there are.
/// </summary>
public sealed partial class StoreSession
{
    // An index serves only the very expressions and kind that it was made with. Without statistics the planner would
    // rather read every park by the primary key and sort them, so the list names its index.
    private const string ParksInOrder = "documents AS park INDEXED BY ballparks_by_points";
    private const string ParkPoints = "json_extract(park.document, '$.Points')";
    private const string ParkTag = "json_extract(park.document, '$.GamerTag')";
    private const string IsPark = "park.kind = '" + Ballparks.Kind + "'";

    /// <summary>The best guilds: most points, then most titles, then by tag.</summary>
    public List<GuildState> TopGuilds(int count) => Rows(
        $"""
        SELECT guild.document FROM guild_ranks AS rank INDEXED BY guild_ranks_in_order
        JOIN documents AS guild ON guild.kind = '{Guilds.Kind}' AND guild.id = rank.id
        ORDER BY rank.points DESC, rank.titles DESC, rank.id LIMIT $count
        """,
        reader => reader.GetString(0), ("$count", count)).Select(JsonConverter.FromJson<GuildState>).ToList();

    /// <summary>A guild's place in the ranking of <see cref="TopGuilds"/>, from 1.</summary>
    public int GuildRank(GuildState guild) => 1 + Convert.ToInt32(Scalar(
        """
        SELECT (SELECT count(*) FROM guild_ranks WHERE points > $points)
            + (SELECT count(*) FROM guild_ranks WHERE points = $points AND (titles > $titles OR (titles = $titles AND id < $id)))
        """,
        ("$points", guild.Points), ("$titles", guild.Titles), ("$id", guild.GuildId)));

    /// <summary>
    /// The parks of other coaches with a team that are nearest a number of points, up to a count on either side: those
    /// at or above it fewest points first, those below it most points first, each side by gamer tag within equal points.
    /// </summary>
    public List<ParkState> ParksNearPoints(long ownerId, int points, int countEachSide) => Rows(
        $"{ParksOnOneSide(">=", "")} UNION ALL {ParksOnOneSide("<", "DESC")}",
        reader => reader.GetString(0),
        ("$points", points), ("$owner", ownerId.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        ("$count", countEachSide)).Select(JsonConverter.FromJson<ParkState>).ToList();

    private static string ParksOnOneSide(string side, string direction) =>
        $"""
        SELECT document FROM (
            SELECT park.document FROM {ParksInOrder}
            JOIN accounts AS owner ON owner.identity_id = CAST(park.id AS INTEGER) AND owner.has_team = 1
            WHERE {IsPark} AND {ParkPoints} {side} $points AND park.id <> $owner
            ORDER BY {ParkPoints} {direction}, {ParkTag} LIMIT $count)
        """;
}
