using Orbellic.Server.Rules;

namespace Orbellic.Server.House;

/// <summary>The names and logos of the house guilds, two a franchise.</summary>
public static class HouseGuildNames
{
    private static readonly string[] OpenNames = ["Barnstormers", "Night Owls", "Sandlot Crew", "Bullpen Club", "Early Risers"];
    private static readonly string[] ClosedNames = ["Old Guard", "Front Office", "Hall of Famers", "Iron Gloves", "Dugout Kings"];

    /// <summary>The guild's name, and a shipped logo for it.</summary>
    public static (string Name, string Logo) Of(int franchiseId, int guild)
    {
        var names = guild == HouseRoster.OpenGuild ? OpenNames : ClosedNames;
        var logo = GeneratedClubs.Logos[(franchiseId * 2 + guild) % GeneratedClubs.Logos.Count];
        return (RoadStops.FranchiseName(franchiseId) + " " + names[franchiseId % names.Length], logo);
    }
}
