/*
 * Checks who the game server lets in and how it words a refusal. The tests go through the client
 * helper where it can express the request, and through a raw HttpClient where the ticket or tag
 * must contradict itself. StatusOf turns a failed call into its HTTP status, while Stored and the
 * store sessions show whether anything was written. Each test makes its own players.
 */
using System.Net;
using Orbellic.Online.Api;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class AccessTests(ServerFixture fixture) : ServerTest(fixture)
{
    private static readonly HttpClient Raw = new();

    /// <summary>
    /// These are a missing ticket, an empty one, an unknown one, an oversized one, and one with
    /// characters that need escaping in an address.
    /// </summary>
    public static TheoryData<string?> ForeignTickets =>
        new() { (string?)null, "", "not-a-ticket", new string('A', 5000), "a+b/c=" };

    [Theory]
    [MemberData(nameof(ForeignTickets))]
    public async Task WithoutAKnownTicketNothingIsServedOrChanged(string? ticket)
    {
        var player = await NewMember();
        // This snapshot is compared as JSON at the end, since a refused call must leave the
        // account as it was.
        var before = Stored(player)!.User;

        // The calls are kept as delegates so that none starts before StatusOf runs it. Login uses
        // the player's real tag, so knowing a tag does not make up for the ticket.
        Func<Task>[] calls =
        [
            () => VantrelApiHelper.GetUserAccount(ticket),
            () => VantrelApiHelper.Login(ticket, player.Tag),
            () => VantrelApiHelper.SaveTeam(ticket, "{}", 1),
            () => VantrelApiHelper.OnUserNotified(ticket, "tower"),
            () => VantrelApiHelper.GetLeaderboardData(ticket, "mostWins"),
            () => VantrelApiHelper.GetWorldRankingLeaderboard(ticket),
        ];
        foreach (var call in calls)
            Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(call));

        Assert.Equal(JsonConverter.ToJson(before), JsonConverter.ToJson(Stored(player)!.User));
    }

    [Fact]
    public async Task AQueryCopyOfTheTicketMustBeTheSameTicket()
    {
        var player = await NewMember();
        var other = await NewMember();
        // The query carries one valid ticket and the header another, so the refusal can come from
        // nothing but the mismatch.
        var address = Fixture.Server.GameApiAddress + "/ob20/api/users/leaderboards/world?sessionId=" +
            Uri.EscapeDataString(other.Ticket);

        using var get = new HttpRequestMessage(HttpMethod.Get, address);
        get.Headers.Add("sessionId", player.Ticket);
        // The same conflict is tried on a post, where the player's ticket travels in the form.
        using var post = new HttpRequestMessage(HttpMethod.Post, Fixture.Server.GameApiAddress +
            "/ob20/api/users/notified/tower?sessionId=" + Uri.EscapeDataString(other.Ticket))
        {
            Content = new FormUrlEncodedContent([KeyValuePair.Create("sessionId", player.Ticket)]),
        };

        Assert.Equal(HttpStatusCode.Unauthorized, (await Raw.SendAsync(get, TestContext.Current.CancellationToken)).StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Raw.SendAsync(post, TestContext.Current.CancellationToken)).StatusCode);
        // The player's ticket works when it stands alone, so the ticket itself was not the reason
        // for the refusals.
        Assert.NotNull(await VantrelApiHelper.GetWorldRankingLeaderboard(player.Ticket));
    }

    [Fact]
    public async Task AFlaggedPlayerIsTurnedAwayFromOnlinePlayAndFromPosting()
    {
        var player = await NewMember();
        var flagged = await NewMember();
        Change(session => session.SetPlayerData(Stored(flagged)!.IdentityId, readOnly: true, "ct", "1"));
        // This player is the control: the mark "true" does not count as a flag, while "1" does.
        Change(session => session.SetPlayerData(Stored(player)!.IdentityId, readOnly: true, "ct", "true"));

        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(() => VantrelApiHelper.GetUserAccount(flagged.Ticket)));
        // Saving a team has a reply that can carry an error, so the refusal comes back as
        // Forbidden in errorType and not as an exception.
        var lineup = await VantrelApiHelper.SaveTeam(flagged.Ticket, Teams.Json, 1);
        Assert.Equal((false, "Forbidden"), (lineup?.success, lineup?.errorType));
        Assert.Equal(
            HttpStatusCode.Forbidden, await StatusOf(() => flagged.Backend.UpdateStatistics(new() { ["most_hr_game"] = 3 })));

        Assert.NotNull(await VantrelApiHelper.GetUserAccount(player.Ticket));
        // This passes by not throwing, which shows that the flag and not the value 3 caused the
        // refusal above.
        await player.Backend.UpdateStatistics(new() { ["most_hr_game"] = 3 });
    }

    [Fact]
    public async Task ClientsCannotWriteTheServersOwnData()
    {
        var player = await NewPlayer();

        await player.Backend.UpdateUserData(new() { ["ct"] = "0", ["note"] = "mine" });

        // The write of "ct" raises no error, but it goes to the player's own data: the read-only
        // side stays empty and the server finds no mark there.
        Assert.Equal("mine", (await player.Backend.GetUserData())["note"]);
        Assert.Empty(await player.Backend.GetUserReadOnlyData());
        Assert.Null(Fixture.Server.Store.Read(session => session.GetReadOnlyValue(IdentityOf(player), "ct")));
    }

    [Fact]
    public async Task TheCallerIsTheTicketsOwnerWhateverTheFormSays()
    {
        var player = await NewMember();
        var other = await NewMember();
        using var post = new HttpRequestMessage(HttpMethod.Post, Fixture.Server.GameApiAddress + "/ob20/api/users/login")
        {
            Content = new FormUrlEncodedContent(
                [KeyValuePair.Create("sessionId", player.Ticket), KeyValuePair.Create("gamerTag", other.Tag)]),
        };

        // The ticket belongs to one member and the form names another, so the server answers
        // Forbidden and does not pick either of them.
        Assert.Equal(HttpStatusCode.Forbidden, (await Raw.SendAsync(post, TestContext.Current.CancellationToken)).StatusCode);
        Assert.Equal(player.Tag, (await VantrelApiHelper.GetUserAccount(player.Ticket))?.gamerTag);
    }

    [Fact]
    public async Task ARefusalThatCanBeAReplyIsOneAndTheOthersAreStatuses()
    {
        // An identity whose name is no gamer tag can never have an account.
        var stranger = await NewPlayer("Not a tag");

        var notice = await VantrelApiHelper.OnUserNotified(stranger.Ticket, "tower");

        // A notice has a reply type with room for an error, so the failure is told inside it. The
        // account and leaderboard calls have none, so theirs surface as a 404 status.
        Assert.Equal((false, "NotFound", true), (notice?.success, notice?.errorType, notice?.IsError));
        Assert.False(string.IsNullOrEmpty(notice?.message));
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(() => VantrelApiHelper.GetUserAccount(stranger.Ticket)));
        var member = await NewMember();
        Assert.Equal(
            HttpStatusCode.NotFound, await StatusOf(() => VantrelApiHelper.GetLeaderboardData(member.Ticket, "bestHats")));
        // The refused calls must not have created an account along the way.
        Assert.Null(Stored(stranger));
    }
}
