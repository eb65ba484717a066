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

        var games = TimeGames();
        Trial.Print("football_game_ms", $"{Median(games):0.000}");

        // The stalemates that run to the forced ending cost several games each, which the median hides.
        Trial.Print("football_game_mean_ms", $"{games.Average():0.000}");
        Trial.Print("football_day_end_ms", $"{Median(dayEnds):0.0}");
    }

    // On the career's clubs, never saved, so this comes last.
    private static List<double> TimeGames()
    {
        var clubs = FootballCareer.Season.listTeams;
        var field = FootballDataContainer.Instance.getOnFieldPersonaEngine();
        var cards = FootballDataContainer.Instance.getGameStrategies();
        return [.. Enumerable.Range(0, Games).Select(number => Time(() =>
            new FootballGame(clubs[number % clubs.Count], clubs[(number + 1) % clubs.Count]).playUntilFinished(field, cards)))];
    }
}
