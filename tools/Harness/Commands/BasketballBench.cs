/*
 * Plays a basketball career to the last day of its season to time the day ends, then times
 * separate games between the same clubs. Measure keeps the user's game and the draft outside the
 * timed part. TimeGame runs last and uses the clubs as the season left them.
 */
using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Game;
using static Orbellic.Harness.Commands.Timing;

namespace Orbellic.Harness.Commands;

/// <summary>Times a basketball game and a basketball day end with its durable save. Figures are medians.</summary>
internal static class BasketballBench
{
    private const int Games = 3000;
    /// <summary>
    /// Compared after the day end with a strict test, so the first time kept is the one that leaves
    /// currentDay at 11.
    /// </summary>
    private const int WarmUpDays = 10;

    public static void Measure()
    {
        BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);
        var dayEnds = new List<double>();
        while (BasketballCareer.Season.currentDay < BasketGameConsts.SEASON_LENGTH - 1)
        {
            // No score for today means the user's club has no game, and the day is simply
            // finished.
            if (BasketballCareer.Season.getTodayTeamGameScore(BasketballCareer.UserTeamId) is { } score)
                BasketballCareer.PlayUserGame(score, reloadDuringGame: false);

            BasketballCareer.ManageDraft();
            var time = Time(BasketballCareer.FinishDay);
            if (BasketballCareer.Season.currentDay > WarmUpDays)
                dayEnds.Add(time);
        }

        Trial.Print("basketball_game_ms", $"{TimeGame():0.000}");
        Trial.Print("basketball_day_end_ms", $"{Median(dayEnds):0.0}");
    }

    /// <summary>The games are played on the league's clubs and never saved, so this comes last.</summary>
    private static double TimeGame()
    {
        var clubs = BasketballCareer.Season.ListTeams;
        // Neighbouring clubs meet, and the remainder wraps the list: with 30 clubs, game 29 pairs
        // club 29 with club 0. Creating the game is part of the time.
        return Median(Enumerable.Range(0, Games).Select(number => Time(() =>
        {
            var game = new BasketballGame(clubs[number % clubs.Count], clubs[(number + 1) % clubs.Count], isBlacktopMode: false);
            while (!game.IsFinished)
                game.playNextAction(null);
        })));
    }
}
