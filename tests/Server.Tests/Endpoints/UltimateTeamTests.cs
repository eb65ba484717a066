/*
 * Plays the week's shared opponent, a single club whose remaining health is worn down by the runs
 * of all coaches. The first test has two coaches play in turn and carries the expected health from
 * one to the other. The second checks the two refusals: Forbidden for a coach without energy, and
 * Conflict for a club with no health left.
 */
using System.Net;
using Orbellic.Online.Api;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class UltimateTeamTests(ServerFixture fixture) : GameTest(fixture)
{
    [Fact]
    public async Task EveryCoachWearsDownTheSameClubByTheRunsHeScores()
    {
        var (first, second) = (await MemberWithTeam(), await MemberWithTeam(clubIndex: 1));
        var team = await VantrelApiHelper.GetUltimateTeam(first.Ticket);
        Assert.NotNull(team?.OpponentTeam);
        Assert.True(team.success && team.IsEnabled);
        Assert.Equal(Tuning.UltimateTeamHealth, team.TotalHealthPoints);
        Assert.False(string.IsNullOrEmpty(team.OpponentTeam.city + team.OpponentTeam.logo));

        // Starts from the health found, not from the full figure, as other games on this server
        // may have hurt the club already.
        var health = team.RemainingHealthPoints;
        foreach (var coach in new[] { first, second })
        {
            var game = await PellamService.Instance.PlayUltimateTeamGame(coach.Ticket, await Account(coach), team);
            Assert.NotNull(game);
            Assert.Equal((team.OpponentTeam.city, team.OpponentTeam.name), (game.visitorTeamCity, game.visitorTeamName));
            // The coach is the home side, so his own runs are turned into points. Both point
            // figures below agree because this is his first game.
            var points = UltimateTeam.Points(game.homeTeamScore);
            health -= points;
            Assert.Equal((points, points, Tuning.Energy(EnergyPool.Ultimate).Cap - 1, health),
                (game.UltimateTeamPointsEarned, game.UltimateTeamPoints, game.UltimateTeamEnergy, game.RemainingHealthPoints));
        }

        Assert.Equal(health, (await VantrelApiHelper.GetUltimateTeam(second.Ticket))?.RemainingHealthPoints);
    }

    [Fact]
    public async Task NoGameIsPlayedWithoutEnergyOrAgainstABeatenClub()
    {
        var coach = await MemberWithTeam();
        Change(session =>
        {
            var account = session.FindAccountByTag(coach.Tag)!;
            account.User.UltimateTeamEnergy = 0;
            session.SaveAccount(account);
        });
        Assert.Equal(HttpStatusCode.Forbidden, await StatusOf(() => VantrelApiHelper.PlayUltimateTeamGame(coach.Ticket)));

        // A new coach who still has his energy, so that the refusal can only be due to the club's
        // health.
        var fresh = await MemberWithTeam();
        var week = Periods.Current(Fixture.Clock.GetUtcNow().ToUnixTimeMilliseconds()).Index;
        var id = week.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The document is keyed by the week's index, so the index has to come from the server's
        // own clock for the game to meet this club.
        Change(session => session.SaveDocument("ultimate", id, new UltimateOpponent { PeriodIndex = week, RemainingHealth = 0 }));
        try
        {
            var stored = JsonConverter.ToJson(Stored(fresh));
            Assert.Equal(HttpStatusCode.Conflict, await StatusOf(() => VantrelApiHelper.PlayUltimateTeamGame(fresh.Ticket)));
            Assert.Equal(stored, JsonConverter.ToJson(Stored(fresh)));
            Assert.Equal(0, (await VantrelApiHelper.GetUltimateTeam(fresh.Ticket))?.RemainingHealthPoints);
        }
        finally
        {
            // The other tests of this server fight a club in health.
            Change(session => session.DeleteDocument("ultimate", id));
        }
    }
}
