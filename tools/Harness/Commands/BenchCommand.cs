using Orbellic.Harness.Careers;
using Orbellic.Harness.ServerLoad;
using TarvoEngine20.Baseball.Game;
using static Orbellic.Harness.Commands.Timing;

namespace Orbellic.Harness.Commands;

/// <summary>Times the engine over a long career, with real saves. Figures are medians; season one warms up.</summary>
internal static class BenchCommand
{
    private const int FirstWarmYear = 2;
    private const int Games = 3000;
    private const int Loads = 9;
    private const int MidSeasonDay = BaseballGameConsts.SEASON_LENGTH / 2;

    public static int Run(Options options)
    {
        var seasons = Math.Max(FirstWarmYear, options.Number("seasons", 30));
        var seed = options.Number("seed", Sandbox.DefaultSeed);
        return options.Text("only") switch
        {
            null => new[] { MeasureEngine(seasons, seed), ScreenBench.Run(), MeasureServer(seed) }.Max(),
            "engine" => MeasureEngine(seasons, seed),
            "basketball" => Trial.Run(seed, _ => BasketballBench.Measure()),
            "football" => MeasureFootball(seed),
            "screens" => ScreenBench.Run(),
            "server" => MeasureServer(seed),
            var other => throw new UsageException($"--only takes engine, basketball, football, screens or server, not '{other}'."),
        };
    }

    private static int MeasureEngine(int seasons, int seed) => new[]
    {
        Trial.Run(seed, _ => Measure(seasons)), Trial.Run(seed, _ => BasketballBench.Measure()), MeasureFootball(seed),
    }.Max();

    private static int MeasureFootball(int seed) => Trial.Run(seed, FootballBench.Measure);

    /// <summary>
    /// The clients wait on their requests, so their replies must not be posted to the window's dispatcher that the screen
    /// timings leave on this thread, which nobody pumps while they wait.
    /// </summary>
    private static int MeasureServer(int seed) => CrowdCollector.RunOnHeapPerCore("bench", "--only", "server", "--seed", $"{seed}")
        ?? CareerDriver.Wait(() => Task.FromResult(Trial.Run(seed, sandbox => ServerBench.Measure(sandbox, seed))));

    private static void Measure(int seasons)
    {
        TestCareer.Create();
        var years = new List<YearTimes>();
        var loads = new List<double>();
        for (var year = 1; year <= seasons; year++)
        {
            var times = new YearTimes();
            times.PlayUntil(() => TestCareer.Season is { IsRegularSeason: true, currentDay: MidSeasonDay });
            if (year == FirstWarmYear || year == seasons)
                loads.Add(TimeCareerLoad(times));

            times.PlayUntil(() => CareerDriver.Year > year);
            if (year >= FirstWarmYear)
                years.Add(times);
        }

        Trial.Print("game_ms", $"{TimeGame():0.000}");
        Trial.Print("day_end_ms", $"{Median(years.SelectMany(year => year.DayEnds)):0.0}");
        Trial.Print("season_s", $"{Median(years.Select(year => year.Total)) / 1000:0.00}");
        Trial.Print("career_load_ms", $"{loads[0]:0}");
        Trial.Print("last_season_career_load_ms", $"{loads[^1]:0}");
        Trial.Print("day_cost_growth", $"{years[^1].DayCost / years[0].DayCost:0.00}");
    }

    /// <summary>From the menu to a playable hub, after a day's play that the backup has to take in.</summary>
    private static double TimeCareerLoad(YearTimes times) => Median(Enumerable.Range(0, Loads).Select(_ =>
    {
        var day = TestCareer.Season.currentDay;
        times.PlayUntil(() => TestCareer.Season.currentDay > day);
        CareerGate.Leave();
        return Time(() =>
        {
            CareerGate.Enter();
            CareerGate.Open();
        });
    }));

    /// <summary>The games are played on the career's clubs and never saved, so this comes last.</summary>
    private static double TimeGame()
    {
        CareerDriver.PlayUntilDay(0);
        var clubs = TestCareer.Season.ListTeams;
        return Median(Enumerable.Range(0, Games).Select(number => Time(() =>
        {
            var game = new BaseballGame(clubs[number % clubs.Count], clubs[(number + 1) % clubs.Count]);
            while (!game.IsFinished)
                game.playNextPitch(gameScore: null, personaEngine: null);
        })));
    }

    /// <summary>The milliseconds that the steps of one year took, from its off-season to its close.</summary>
    private sealed class YearTimes
    {
        private readonly List<(CareerStep Step, bool IsRegularSeason, double Time)> steps = [];

        public double Total => steps.Sum(step => step.Time);

        public IEnumerable<double> DayEnds => RegularSeasonTimes(CareerStep.FinishDay);

        public double DayCost => Median(RegularSeasonTimes(CareerStep.PlayGame)) + Median(DayEnds);

        public void PlayUntil(Func<bool> condition) => CareerDriver.PlayUntil(
            condition, () => steps.Add((CareerDriver.NextStep, TestCareer.Season.IsRegularSeason, Time(CareerDriver.Step))));

        private IEnumerable<double> RegularSeasonTimes(CareerStep kind) =>
            steps.Where(step => step.Step == kind && step.IsRegularSeason).Select(step => step.Time);
    }
}
