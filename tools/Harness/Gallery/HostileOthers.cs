using Orbellic.Harness.Screens;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;

namespace Orbellic.Harness.Gallery;

/// <summary>
/// Names that other players might choose to break a screen: markup of the game's own and of others, template tokens, the
/// longest names the server takes, the widest letters, and right-to-left scripts.
/// </summary>
internal static class HostileOthers
{
    private static readonly (string City, string Name)[] Clubs =
    [
        ("<b>Bold</b>", "[color=red]Sox[/color] {name}"),
        ("Llanfairpwllgwyngyll", "Thunderbolts of the Far North!"),
        ("תל אביב", "הנמרים הכחולים של צפון הארץ"),
        ("الدار البيضاء", "صقور المدينة الذهبية الكبيرة"),
        ("<sprite name=\"coin\">", "<color=#FF0000>Reds</color> {0}"),
        ("WWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW"),
    ];

    private static readonly string[] CoachNames = ["<b>Coach</b> [i]x[/i]", "יוסי כהן", "عمر الفاروق", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW"];

    private static readonly string[] GuildNames =
    [
        "<b>x</b> Guild [color=red]", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "הנמרים הכחולים של צפון הארץ",
        "صقور المدينة الذهبية الكبيرة", "<sprite name=\"coin\"> {0} %s", "Gold <i>Anchors</i> of 12 Bay",
    ];

    private static readonly string[] ParkNames =
    [
        "אצטדיון הנמרים הכחולים", "<b>Bold</b> [color=red]Park", "مركز الصقور الذهبية",
        "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "<sprite name=\"coin\"> {0} Field", "The Thunderbolts' Far Ballpark",
    ];

    /// <summary>"--others hostile" gives every other player such names; without it they keep their own.</summary>
    public static void From(Options options) => OtherPlayers.Dress = options.Text("others") switch
    {
        null => null,
        "hostile" => Dress,
        var other => throw new UsageException($"--others takes 'hostile', not '{other}'."),
    };

    /// <summary>Gives a visitor made up for a picture the longest of the names, when the others are dressed.</summary>
    public static void DressVisitor(PellamUser visitor) => (visitor.TeamCity, visitor.TeamName) = ClubFor(1, (visitor.TeamCity!, visitor.TeamName!));

    /// <summary>The city and name for another player that a picture makes up: his own, or one of these when the others are dressed.</summary>
    public static (string City, string Name) ClubFor(int index, (string City, string Name) own) =>
        OtherPlayers.Dress is null ? own : Clubs[index % Clubs.Length];

    /// <summary>The coach's name for another player that a picture makes up, as <see cref="ClubFor"/> does his club's.</summary>
    public static string CoachFor(int index, string own) => OtherPlayers.Dress is null ? own : CoachNames[index % CoachNames.Length];

    private static void Dress(StoreSession session, IReadOnlyList<AccountState> accounts)
    {
        foreach (var account in accounts)
        {
            var index = (int)(account.IdentityId % Clubs.Length);
            var user = account.User;
            (user.TeamCity, user.TeamName) = Clubs[index];
            session.SaveAccount(account);
            RenameLineup(session, account.IdentityId, Clubs[index]);
            RenamePark(session, account.IdentityId, ParkNames[index]);
            if (!string.IsNullOrEmpty(user.GuildId) && session.FindDocument<GuildState>(Guilds.Kind, user.GuildId) is { } guild)
            {
                guild.Name = GuildNames[(int)(guild.AdminId % GuildNames.Length)];
                session.SaveDocument(Guilds.Kind, guild.GuildId, guild);
            }
        }
    }

    private static void RenameLineup(StoreSession session, long identityId, (string City, string Name) club)
    {
        if (session.FindLineup(identityId) is not { } json)
            return;

        var team = JsonConverter.FromJson<BaseballTeam>(json);
        (team.city, team.name) = club;
        session.SaveLineup(identityId, JsonConverter.ToJson(team));
    }

    private static void RenamePark(StoreSession session, long ownerId, string name)
    {
        var id = ownerId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (session.FindDocument<ParkState>(Ballparks.Kind, id) is not { } park)
            return;

        park.Name = name;
        session.SaveDocument(Ballparks.Kind, id, park);
    }
}
