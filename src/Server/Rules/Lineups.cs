using Newtonsoft.Json.Linq;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Store;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Server.Rules;

/// <summary>The team that the server plays for an account: checked whole, then kept as it was sent.</summary>
public static class Lineups
{
    private const int MaxNameLength = 40;
    private const int MaxAchievementLevel = 1_000_000;
    private const int ColourDigits = 6;

    /// <summary>
    /// A score holds both clubs as they played, so each keeps to a quarter of what the game reads, with room left for
    /// the plays and the details. A club of the longest career writes a small part of it.
    /// </summary>
    private const int MaxShownBytes = WebTransport.MaxReplyBytes / 4;

    /// <summary>
    /// Checks the team first, outside the store's writer, since reading a whole team takes a while; then stores it in one
    /// write.
    /// </summary>
    public static MpApiResponse Save(ServerStore store, long identityId, string? teamJson, int achievementLevel)
    {
        var team = Read(teamJson);
        if (achievementLevel is < 0 or > MaxAchievementLevel)
            throw Refusal.BadRequest("The achievement level is out of range.");

        return store.Write(session => Store(session, identityId, teamJson!, team, achievementLevel));
    }

    private static MpApiResponse Store(
        StoreSession session, long identityId, string teamJson, BaseballTeam team, int achievementLevel)
    {
        var account = Accounts.Require(session, identityId);
        session.SaveLineup(identityId, teamJson);
        account.User.HasTeam = true;
        account.User.TeamCity = team.city;
        account.User.TeamName = team.name;
        account.User.TeamColor = team.color;
        account.User.TeamLogo = team.logo;
        account.User.achievementLevel = achievementLevel;
        session.SaveAccount(account);
        return new MpApiResponse();
    }

    /// <summary>
    /// Takes a team that could not be played out of every draw, as if its coach had none, until he uploads one that can
    /// be. A newer upload than the one that failed stays.
    /// </summary>
    public static void SetAside(StoreSession session, LineupVersion upload)
    {
        if (session.LineupVersionOf(upload.IdentityId) != upload.Version
            || session.FindAccount(upload.IdentityId) is not { User.HasTeam: true } account)
            return;

        account.User.HasTeam = false;
        session.SaveAccount(account);
    }

    /// <summary>
    /// A team that a game can be played with: nine batters, a starter and a reliever, distinct ids, and figures that a career
    /// could have made.
    /// </summary>
    public static BaseballTeam Read(string? teamJson)
    {
        if (string.IsNullOrWhiteSpace(teamJson))
            throw Refusal.BadRequest("No team was sent.");

        JToken tree;
        BaseballTeam team;
        try
        {
            WellFormedText.CheckJson(teamJson);
            tree = JToken.Parse(teamJson);
            team = JsonConverter.FromJson<BaseballTeam>(teamJson);
        }
        catch (Exception error) when (error is Newtonsoft.Json.JsonException or FormatException or OverflowException
                                          or InvalidCastException or ArgumentException)
        {
            throw Refusal.BadRequest("The team could not be read.");
        }

        if (!AllNumbersFinite(tree))
            throw Refusal.BadRequest("The team holds a figure that is not a number.");

        Check(team);
        return team;
    }

    /// <summary>Refuses a club that a game could not be played with, or that no career could have made.</summary>
    /// <exception cref="Refusal">Names what is wrong.</exception>
    public static void Check(BaseballTeam team)
    {
        CheckNames(team);
        CheckRoster(team);
        if (ClubBounds.FirstFault(team) is { } fault)
            throw Refusal.BadRequest($"The team cannot be played: {fault}");

        if (WrittenLength.Of(team) > MaxShownBytes)
            throw Refusal.BadRequest("The team cannot be played: written out in a score, it is too large for its opponent to read.");
    }

    private static void CheckNames(BaseballTeam team)
    {
        foreach (var text in new[] { team.city, team.name, team.coachName, team.color, team.logo })
        {
            if (string.IsNullOrWhiteSpace(text) || text.Length > MaxNameLength || text.Any(char.IsControl))
                throw Refusal.BadRequest("The team's name, city, coach, colour and logo must each be a short text.");
        }

        // The opponents read all three beside the score.
        ShownNames.Check(team.city);
        ShownNames.Check(team.name);
        ShownNames.Check(team.coachName);

        if (!IsColourCode(team.color))
            throw Refusal.BadRequest("A club's colour is written #RRGGBB.");

        if (!GeneratedClubs.ClubLogos.Contains(team.logo))
            throw Refusal.BadRequest("There is no such logo.");
    }

    private static bool IsColourCode(string colour) =>
        colour is ['#', .. var digits] && digits.Length == ColourDigits && digits.All(char.IsAsciiHexDigit);

    private static void CheckRoster(BaseballTeam team)
    {
        if (team.listBatters is null || team.listPitchers is null)
            throw Refusal.BadRequest("A team needs its batters and its pitchers.");

        var players = team.GetListAllPlayers();
        if (players.Count > ClubBounds.MostPlayers || players.Exists(player => player is null))
            throw Refusal.BadRequest("The team has too many players.");

        if (team.listBatters.Count < BaseballGameConsts.BATTING_LINEUP_COUNT)
            throw Refusal.BadRequest("A team needs nine batters.");

        if (team.ListStarters.Count == 0 || team.ListRelievers.Count == 0)
            throw Refusal.BadRequest("A team needs a starting pitcher and a reliever.");

        var ids = players.Select(player => player.id).ToList();
        if (ids.Exists(string.IsNullOrEmpty) || ids.Distinct().Count() != ids.Count)
            throw Refusal.BadRequest("Each player needs an id of his own.");
    }

    /// <summary>Every number of the text, including "NaN" and "Infinity", which the reader accepts as figures.</summary>
    private static bool AllNumbersFinite(JToken token)
    {
        var pending = new Stack<JToken>([token]);
        while (pending.TryPop(out var next))
        {
            if (next is JValue { Type: JTokenType.Float, Value: double value } && !double.IsFinite(value))
                return false;

            foreach (var child in next.Children())
                pending.Push(child);
        }

        return true;
    }
}
