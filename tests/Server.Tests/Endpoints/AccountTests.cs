/*
 * Checks the life of a player's account: its creation on first sign-in or first read, the tags it
 * accepts, the team uploaded to it, the notices it remembers, and the newsletter, which needs no
 * ticket. Tests call the client helper and then compare the reply with what the store holds.
 * NewPlayer gives an identity that has no account yet, while NewMember gives one that already has
 * an account and a team. Refusals are checked twice, by their answer and by the store staying as
 * it was.
 */
using System.Net;
using Orbellic.Online.Api;
using Orbellic.Server.Rules;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class AccountTests(ServerFixture fixture) : ServerTest(fixture)
{
    [Fact]
    public async Task ASignedUpPlayerStartsAsTheGameExpects()
    {
        var player = await NewPlayer();

        var account = await VantrelApiHelper.Login(player.Ticket, player.Tag);

        Assert.NotNull(account);
        // The live event's energy depends on the event running at the fixture's clock, so it is
        // worked out here and not written as a number.
        var liveEnergy = LiveEventPlay.Current(Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds()).MaxEnergy;
        Assert.Equal(
            (player.Tag, -1, -1, "{}", true, true, -1, -1, 1, 5, 2, liveEnergy, 100, 100, false),
            (account.gamerTag, account.sagaLastMap, account.franchiseId, account.sagaStars, account.TournamentHasNotified,
                account.TowerHasNotified, account.tournamentLastPosition, account.towerLastPosition, account.PlayerLevel,
                account.energy, account.tournamentEnergy, account.LiveEventEnergy, account.Karma, account.SagaMoney,
                account.HasTeam));
        // A second sign-in and a plain read return the same id, so neither makes a new account.
        Assert.Equal(account.Id, (await VantrelApiHelper.Login(player.Ticket, player.Tag))?.Id);
        Assert.Equal(account.Id, (await VantrelApiHelper.GetUserAccount(player.Ticket))?.Id);
    }

    [Fact]
    public async Task TheAccountIsCreatedByAskingForItToo()
    {
        var player = await NewPlayer();

        // No Login comes first, so this read has to create the account itself.
        var account = await VantrelApiHelper.GetUserAccount(player.Ticket);

        Assert.Equal(player.Tag, account?.gamerTag);
        Assert.Equal(account?.Id, Stored(player)?.User.Id);
    }

    [Fact]
    public async Task OnlyTheCallersOwnWellFormedTagSignsIn()
    {
        var owner = await NewPlayer();
        // A tag of digits alone reads the same in lower case, so this one holds letters.
        var other = await NewPlayer("ABC" + Guid.NewGuid().ToString("N")[..4].ToUpperInvariant());
        // The owner signs in first so that the third case tries a tag that already has an account.
        await VantrelApiHelper.Login(owner.Ticket, owner.Tag);

        (string Tag, HttpStatusCode Status)[] cases =
        [
            ("abc", HttpStatusCode.BadRequest),
            (other.Tag.ToLowerInvariant(), HttpStatusCode.BadRequest),
            (owner.Tag, HttpStatusCode.Forbidden),
            ("ZZZZZZZ", HttpStatusCode.Forbidden),
        ];
        // The form of a tag is judged before its ownership: "abc" and the caller's own tag in
        // lower case are bad requests, while well-formed tags of somebody else or of nobody are
        // forbidden.
        foreach (var (tag, status) in cases)
            Assert.Equal(status, await StatusOf(() => VantrelApiHelper.Login(other.Ticket, tag)));

        // The failed attempts leave no account behind, neither for the caller nor under the
        // unclaimed tag.
        Assert.Null(Stored(other));
        Assert.Null(Fixture.Server.Store.Read(session => session.FindAccountByTag("ZZZZZZZ")));
    }

    [Fact]
    public async Task AnUploadedTeamIsPlayedUnderItsNames()
    {
        var player = await NewMember();

        var account = await VantrelApiHelper.GetUserAccount(player.Ticket);

        var team = Teams.Read();
        Assert.Equal(
            (true, team.city, team.name, team.color, team.logo, 3),
            (account!.HasTeam, account.TeamCity, account.TeamName, account.TeamColor, account.TeamLogo,
                account.achievementLevel));
        // The lineup is stored as the very text that was sent, not as a rewritten copy.
        Assert.Equal(Teams.Json, StoredLineup(player));
    }

    [Fact]
    public async Task ATeamThatCannotPlayIsRefusedAndTheOldOneKept()
    {
        var player = await NewMember();
        var team = Teams.Read();
        var before = StoredLineup(player);

        // The cases run from unreadable text to teams that parse but cannot play: eight batters, a
        // staff of starters alone or without starters, a null list, two batters sharing an id, an
        // overlong city and a line break in the name. The last two put NaN or an overflowing
        // number in the age and move the old value to a spare key "x", so the rest of the text
        // stays well formed.
        string[] teams =
        [
            "",
            "{ not json",
            "[]",
            Changed(team, t => t.listBatters.RemoveRange(8, t.listBatters.Count - 8)),
            Changed(team, t => t.listPitchers.RemoveAll(p => !p.IsTrueStarter)),
            Changed(team, t => t.listPitchers.RemoveAll(p => p.IsTrueStarter)),
            WithoutList(Teams.Json, "listBatters"),
            WithoutList(Teams.Json, "listPitchers"),
            Changed(team, t => t.listBatters[1].id = t.listBatters[0].id),
            Changed(team, t => t.city = new string('x', 200)),
            Changed(team, t => t.name = "Line\nbreak"),
            Teams.Json.Replace("\"age\":", "\"age\":NaN,\"x\":", StringComparison.Ordinal),
            Teams.Json.Replace("\"age\":", "\"age\":1e999999,\"x\":", StringComparison.Ordinal),
        ];
        foreach (var json in teams)
        {
            var reply = await VantrelApiHelper.SaveTeam(player.Ticket, json, 3);
            Assert.Equal((false, "BadRequest"), (reply?.success, reply?.errorType));
            Assert.False(string.IsNullOrEmpty(reply?.message));
        }

        // Here the team is good and the level of -1 is what gets refused.
        Assert.False((await VantrelApiHelper.SaveTeam(player.Ticket, Teams.Json, -1))?.success);
        // After all these refusals the lineup from before the loop is still the stored one.
        Assert.Equal(before, StoredLineup(player));
    }

    [Fact]
    public async Task ANoticeShownIsRemembered()
    {
        var player = await NewMember();
        Change(session =>
        {
            var account = Accounts.Require(session, Stored(player)!.IdentityId);
            // A new account starts with both notices shown, so they are cleared first; otherwise
            // the calls below would change nothing visible.
            account.User.TournamentHasNotified = account.User.TowerHasNotified = false;
            session.SaveAccount(account);
        });

        Assert.True((await VantrelApiHelper.OnUserNotified(player.Ticket, "tower"))?.success);
        // The tower notice sets its own mark and leaves the tournament's alone.
        Assert.Equal((false, true), (Stored(player)!.User.TournamentHasNotified, Stored(player)!.User.TowerHasNotified));
        Assert.True((await VantrelApiHelper.OnUserNotified(player.Ticket, "tournament"))?.success);
        Assert.True(Stored(player)!.User.TournamentHasNotified);

        var unknown = await VantrelApiHelper.OnUserNotified(player.Ticket, "saga");
        Assert.Equal((false, "NotFound"), (unknown?.success, unknown?.errorType));
    }

    [Fact]
    public async Task TheNewsletterTakesAnAddressOnceWithoutATicket()
    {
        Assert.True((await VantrelApiHelper.RegisterToNewsletter(null, "Fan@Example.org", "A1B2C3D", "Zoé <b>"))?.success);
        // The same address in other letter case also reports success, so a repeat is no error to
        // the sender.
        Assert.True((await VantrelApiHelper.RegisterToNewsletter("", "fan@example.org", "A1B2C3D", "Zoé"))?.success);

        // Refused are an empty address, one without an at sign, a domain without a dot, markup,
        // and an address over 300 characters long.
        foreach (var email in new[] { "", "no-at-sign", "a@b", "<script>@x.org", new string('a', 300) + "@x.org" })
            Assert.False((await VantrelApiHelper.RegisterToNewsletter(null, email, "A1B2C3D", "Zoé"))?.success);

        // Adding returns false because the address is already there in lower case, although it was
        // first sent with capitals.
        Assert.False(Fixture.Server.Store.Write(session => session.AddNewsletterAddress("fan@example.org", "A", "B")));
    }

    private static string Changed(BaseballTeam team, Action<BaseballTeam> change)
    {
        // The trip through JSON gives a separate copy, so one case's change cannot leak into the
        // shared team that later cases start from.
        var copy = JsonConverter.FromJson<BaseballTeam>(JsonConverter.ToJson(team));
        change(copy);
        return JsonConverter.ToJson(copy);
    }

    private static string WithoutList(string teamJson, string list)
    {
        var tree = Newtonsoft.Json.Linq.JObject.Parse(teamJson);
        // The key stays in the text with a null value, so the server meets an explicit null and
        // not an absent list.
        tree[list] = null;
        return tree.ToString();
    }
}
