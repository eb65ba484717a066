/*
 * Checks that the yearly grant and the ballpark awards are given once, however often the end of
 * their day is interrupted. The single test makes the day fail on a bad team id, then ends it
 * again and again with a kill after ever more changes, and finally counts what the parks hold.
 */
using Orbellic.Engine.Tests.Baseball.Season;
using Orbellic.Harness.Careers;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.Engine.Tests.Features.Ballpark;

public sealed class BallparkCalendarTests : SeasonTest
{
    private const int GrantDay = 22;
    private const int AwardsDay = 72;
    private const double Grant = 100;

    private static List<Stadium> Parks => TestCareer.Parks;

    [Theory]
    [InlineData(GrantDay, 1, 0)]
    [InlineData(AwardsDay, 0, 4)]
    public async Task ADayThatFailsAndIsKilledBeforeItEndsGivesItsGrantOrAwardsOnce(int day, int grants, int awards)
    {
        League.currentDay = day;
        League.LegendsContestCity = UserTeam.city;
        // The changes made by hand are saved first, so that the restarts below come back to this
        // day and not to an earlier one.
        TarvoEngine.SaveSeasonAndPlayer(League, saveGameDays: true);

        // The ballparks are settled first, so they have had their due when this game fails the day.
        League.currentGameDay?.listGameScores[^1].visitorTeamId = "nobody";
        Assert.False(await TarvoEngine.finishGameDay(League, Data.AnalyticsSender, shouldSave: true));
        Assert.NotEmpty(Sandbox.TakeFailures());
        // The parks had been settled before the failure, so zero here means their payments were
        // undone with the rest of the day.
        Assert.Equal((0, 0), CountGrantsAndAwards());

        // The kill comes after 0, 1, 2 and more changes, until the day gets through. Each point at
        // which it can be cut short is thereby tried in turn.
        for (var changes = 0; League.currentDay == day; changes++)
            await Sandbox.KillAfter(changes, EndDay);

        Assert.Equal((grants, awards), CountGrantsAndAwards());
        // One home game per pair of clubs must leave one attendance, so a game settled twice would
        // raise the sum.
        Assert.Equal(League.ListTeams.Count / 2, Parks.Sum(park => park.ListSeasonAttendances.Count));
    }

    private static (int Grants, int Awards) CountGrantsAndAwards() =>
        (Parks.Sum(park => park.ListSeasonEarnings.Count(earning => earning == Grant)), Parks.Sum(park => park.ListAwards.Count));
}
