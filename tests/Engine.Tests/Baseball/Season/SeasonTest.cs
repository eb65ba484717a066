using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Engine.Tests.Baseball.Season;

/// <summary>A new career on its opening day, with short cuts through the calendar.</summary>
public abstract class SeasonTest : EngineTest
{
    protected SeasonTest() => TestCareer.Create();

    protected static BaseballSeason League => TestCareer.Season;

    protected static BaseballTeam UserTeam => TestCareer.UserTeam;

    protected static async Task EndDay() => Assert.True(await TarvoEngine.finishGameDay(League, Data.AnalyticsSender, true));

    /// <summary>Skips the regular season. The clubs finish in league order, from 55 wins down to 26.</summary>
    protected static void JumpToPlayoffs()
    {
        foreach (var (place, record) in League.ListTeamsStats.Index())
            (record.wins, record.loses) = (55 - place, 27 + place);

        League.currentDay = League.daysInSeason;
        League.startPlayoffs();
    }

    /// <summary>Decides today's playoff games without playing them, and schedules the next day.</summary>
    protected static void DecidePlayoffDay(Func<BaseballGameScore, bool> doesHomeWin)
    {
        foreach (var game in League.currentGameDay!.listGameScores)
            League.RequireTeamStats(doesHomeWin(game) ? game.homeTeamId : game.visitorTeamId).playoffsWins++;

        League.currentDay++;
        League.playoffsDay++;
        BaseballPlayoffsEngine.CheckIfPlayoffsDayIsNeeded(League);
    }

    protected static void WinTheCup()
    {
        JumpToPlayoffs();
        while (!League.isSeasonComplete())
            DecidePlayoffDay(game => game.visitorTeamId != UserTeam.id);

        TarvoEngine.SaveSeasonAndPlayer(League, saveGameDays: true);
    }
}
