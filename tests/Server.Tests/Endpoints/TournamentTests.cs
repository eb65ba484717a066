/*
 * Takes a coach through the tournament over the API: joining and leaving a franchise, registering,
 * reading the standings and playing until the energy is spent. States that would take many games
 * to reach, such as points at the limit or a full set of standings, are written straight into the
 * store with Change. Refusals come in two forms: joining and leaving reply with success false and
 * a message, checked by AssertRefused, while a game that may not be played fails with an HTTP
 * status, read by StatusOf.
 */
using System.Net;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class TournamentTests(ServerFixture fixture) : GameTest(fixture)
{
    [Fact]
    public async Task ACoachJoinsOneFranchiseAndLeavesItOnlyEarlyInATournament()
    {
        var coach = await MemberWithTeam();
        // Ids run from 0 to FranchisesCount - 1, so these are the nearest values outside on either
        // side.
        foreach (var franchise in new[] { -1, Tuning.FranchisesCount })
            await AssertRefused(coach, () => VantrelApiHelper.JoinFranchise(coach.Ticket, franchise));

        await AssertRefused(coach, () => VantrelApiHelper.LeaveFranchise(coach.Ticket));
        Assert.True((await VantrelApiHelper.JoinFranchise(coach.Ticket, 3))?.success);
        await AssertRefused(coach, () => VantrelApiHelper.JoinFranchise(coach.Ticket, 1));
        Assert.Equal(3, (await Account(coach)).franchiseId);

        Assert.True((await VantrelApiHelper.JoinTournament(coach.Ticket))?.success);
        // The limit is inclusive: one point above it the coach must stay, and exactly at it he may
        // go.
        SetTournamentPoints(coach, Tuning.MaxTournamentPointsToLeaveFranchise + 1);
        await AssertRefused(coach, () => VantrelApiHelper.LeaveFranchise(coach.Ticket));

        SetTournamentPoints(coach, Tuning.MaxTournamentPointsToLeaveFranchise);
        Change(session =>
        {
            var account = session.FindAccountByTag(coach.Tag)!;
            account.User.GuildId = "GUILDXY";
            session.SaveAccount(account);
        });
        Assert.True((await VantrelApiHelper.LeaveFranchise(coach.Ticket))?.success);
        var left = await Account(coach);
        // Leaving also ends the registration, drops the tournament points and takes the coach out
        // of his guild, which is why a guild was set above.
        Assert.Equal((-1, false, 0, null), (left.franchiseId, left.isRegisteredForTournament, left.tournamentPoints, left.GuildId));
    }

    [Fact]
    public async Task TheTournamentListsEveryFranchiseAtTheIndexOfItsId()
    {
        var coach = await MemberWithTeam();
        await AssertRefused(coach, () => VantrelApiHelper.JoinTournament(coach.Ticket));
        await VantrelApiHelper.JoinFranchise(coach.Ticket, 2);
        Change(session => session.SaveDocument("tournament", "standings", new TournamentStandings
        {
            Points = [5, 40, 5, 0, 90],
            Wins = [0, 2, 0, 0, 1],
            LastWinner = 1,
        }));

        var tournament = await VantrelApiHelper.JoinTournament(coach.Ticket);

        Assert.NotNull(tournament);
        Assert.True(tournament.success);
        Assert.True(tournament.isEnabled);
        Assert.Equal("", tournament.modifiers);
        Assert.Equal(1, tournament.lastFranchiseWinner);
        Assert.Equal(Periods.Current(Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds()).EndMs, tournament.endDate);
        // Tied franchises share a rank and the next rank is skipped: 90 is first, 40 second, both
        // fives third, and 0 is therefore fifth, not fourth. The entries stay in order of id
        // whatever their ranking.
        Assert.Equal(
            [(0, 5, 3, 0), (1, 40, 2, 2), (2, 5, 3, 0), (3, 0, 5, 0), (4, 90, 1, 1)],
            tournament.franchisePoints!.Select(entry => (entry.id, entry.points, entry.ranking, entry.wins)));
        Assert.True((await Account(coach)).isRegisteredForTournament);
        Assert.Equal(5, (await VantrelApiHelper.GetTournamentInfo(coach.Ticket))?.franchisePoints?.Count);
    }

    [Fact]
    public async Task ARegisteredCoachPlaysForHisFranchiseUntilHisEnergyIsGone()
    {
        var (coach, _) = (await MemberWithTeam(), await MemberWithTeam(clubIndex: 1));
        await VantrelApiHelper.JoinFranchise(coach.Ticket, 0);
        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(() => VantrelApiHelper.PlayTournamentGame(coach.Ticket)));

        await VantrelApiHelper.JoinTournament(coach.Ticket);
        // The franchise's total may already hold other points, so only its growth from here is
        // compared with what the coach earned.
        var before = (await VantrelApiHelper.GetTournamentInfo(coach.Ticket))!.franchisePoints![0].points;
        var earned = 0;
        for (var game = 0; game < Tuning.Energy(EnergyPool.Tournament).Cap; game++)
        {
            var score = await VantrelApiHelper.PlayTournamentGame(coach.Ticket);
            Assert.Equal(score!.IsPlayerWin() ? Tuning.TournamentWinPoints : Tuning.TournamentLossPoints, score.EarnedPoints);
            earned += score.EarnedPoints;
        }

        var stored = JsonConverter.ToJson(Stored(coach));
        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(() => VantrelApiHelper.PlayTournamentGame(coach.Ticket)));
        Assert.Equal(stored, JsonConverter.ToJson(Stored(coach)));

        var account = await Account(coach);
        Assert.Equal((0, earned), (account.tournamentEnergy, account.tournamentPoints));
        Assert.Equal(before + earned, (await VantrelApiHelper.GetTournamentInfo(coach.Ticket))!.franchisePoints![0].points);
    }

    /// <summary>
    /// Task&lt;T&gt; is not covariant, so a request for a tournament has to be awaited and wrapped.
    /// The cast matters: without it the lambda would fit this same overload better, and the method
    /// would call itself without end.
    /// </summary>
    private Task AssertRefused(Player coach, Func<Task<MpTournament?>> request) =>
        AssertRefused(coach, async () => (MpApiResponse?)await request());

    /// <summary>A refusal that the reply carries, with a text for the player, and nothing changed in the store.</summary>
    private async Task AssertRefused(Player coach, Func<Task<MpApiResponse?>> request)
    {
        // The account is compared as JSON, so a change to any field that is written out shows up.
        var stored = JsonConverter.ToJson(Stored(coach));
        var reply = await request();
        Assert.NotNull(reply);
        Assert.False(reply.success);
        Assert.False(string.IsNullOrEmpty(reply.message));
        Assert.Equal(stored, JsonConverter.ToJson(Stored(coach)));
    }

    private void SetTournamentPoints(Player coach, int points) => Change(session =>
    {
        var account = session.FindAccountByTag(coach.Tag)!;
        account.User.tournamentPoints = points;
        session.SaveAccount(account);
    });
}
