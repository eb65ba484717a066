/*
 * Checks that a friendly game pits the caller's current team against the coach named by tag and
 * leaves both records alone. The tests play through VantrelApiHelper and compare Snapshot strings
 * taken before and after, or the ids of the uploaded clubs. The caller is the home side and the
 * tagged coach the visitor.
 */
using System.Net;
using Orbellic.Online.Api;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class FriendlyPlayTests(ServerFixture fixture) : GameTest(fixture)
{
    [Fact]
    public async Task AFriendlyGameIsAgainstTheTaggedCoachAndChangesNoRecord()
    {
        var (player, friend) = (await MemberWithTeam(), await MemberWithTeam(clubIndex: 1));
        var before = (Snapshot(await Account(player)), Snapshot(await Account(friend)));

        var game = await VantrelApiHelper.PlayFriendlyGame(player.Ticket, friend.Tag);

        var friendsClub = await Account(friend);
        Assert.NotNull(game);
        Assert.Equal((friendsClub.TeamCity, friendsClub.TeamName), (game.visitorTeamCity, game.visitorTeamName));
        Assert.Equal(friendsClub.TeamLogo, game.visitorTeam?.logo);
        // Both sides are compared, since a game counted for the friend alone would also be wrong.
        Assert.Equal(before, (Snapshot(await Account(player)), Snapshot(friendsClub)));
    }

    [Fact]
    public async Task AnUnknownOwnOrTeamlessOpponentIsRefused()
    {
        var (player, teamless) = (await MemberWithTeam(), await TeamlessMember());
        var before = Snapshot(await Account(player));

        // An unknown tag and a malformed one both give NotFound, the caller's own tag BadRequest,
        // and a coach without a team Conflict. WhenAll keeps the order of the tags.
        Assert.Equal(
            [HttpStatusCode.NotFound, HttpStatusCode.NotFound, HttpStatusCode.BadRequest, HttpStatusCode.Conflict],
            await Task.WhenAll(new[] { "ZZZZZZZ", "not a tag", player.Tag, teamless.Tag }
                .Select(tag => StatusOf(() => VantrelApiHelper.PlayFriendlyGame(player.Ticket, tag)))));
        Assert.Equal(
            HttpStatusCode.Conflict, await StatusOf(() => VantrelApiHelper.PlayFriendlyGame(teamless.Ticket, player.Tag)));
        Assert.Equal(before, Snapshot(await Account(player)));
    }

    [Fact]
    public async Task ATeamSentAgainPlaysTheNextGameOnEitherSide()
    {
        var (player, friend) = (await MemberWithTeam(), await MemberWithTeam(clubIndex: 1));
        var first = await VantrelApiHelper.PlayFriendlyGame(player.Ticket, friend.Tag);

        // Both clubs are replaced between the games, so a team remembered from the first would
        // show up as the old id on either side.
        await Upload(player, JsonConverter.ToJson(Clubs[2]));
        await Upload(friend, JsonConverter.ToJson(Clubs[3]));
        var second = await VantrelApiHelper.PlayFriendlyGame(player.Ticket, friend.Tag);

        Assert.Equal((Clubs[0].id, Clubs[1].id), (first?.homeTeamId, first?.visitorTeamId));
        Assert.Equal((Clubs[2].id, Clubs[3].id), (second?.homeTeamId, second?.visitorTeamId));
        Assert.Equal(Clubs[2].listBatters[0].id, second?.homeTeam?.teamJson?.listBatters[0].id);
    }

    /// <summary>
    /// Puts the fields a counted game would alter into one string for comparison. A change to a
    /// field not listed here goes unnoticed, so a new counter must be added to be covered.
    /// </summary>
    private static string Snapshot(Online.Models.PellamUser account) => JsonConverter.ToJson(new
    {
        account.energy,
        account.MpTotalGamesPlayed,
        account.Wins,
        account.Loses,
        account.pts,
        account.leagueIndex,
    });
}
