using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Football;
using TarvoEngine20.Football;
using TarvoEngine20.Football.Game;
using static Orbellic.Harness.Commands.Timing;

namespace Orbellic.Harness.Commands;

/// <summary>Times a football game, and a football day end with its durable save, over the first season of a career.</summary>
internal static class FootballBench
{
    private const int Games = 2000;

    public static void Measure(Sandbox sandbox)
    {
        FootballCareer.Create(sandbox);
        List<double> dayEnds = [];
        while (!FootballCareer.Season.isSeasonComplete())
        {
            FootballCareer.PlayUserGame();
            dayEnds.Add(Time(FootballCareer.FinishDay));
        }

        Trial.Print("football_game_ms", $"{TimeGame():0.000}");
        Trial.Print("football_day_end_ms", $"{Median(dayEnds):0.0}");
    }

    // On the career's clubs, never saved, so this comes last.
    private static double TimeGame()
    {
        var clubs = FootballCareer.Season.listTeams;
        var field = FootballDataContainer.Instance.getOnFieldPersonaEngine();
        var cards = FootballDataContainer.Instance.getGameStrategies();
        return Median(Enumerable.Range(0, Games).Select(number => Time(() =>
            new FootballGame(clubs[number % clubs.Count], clubs[(number + 1) % clubs.Count]).playUntilFinished(field, cards))));
    }
}
