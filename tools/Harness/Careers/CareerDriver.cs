using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Features.Scouting;

namespace Orbellic.Harness.Careers;

/// <summary>
/// Plays the open career as the hub leads a user through it, doing only what the calendar demands. It keeps nothing of the
/// career, so it goes on after a reload.
/// </summary>
public static class CareerDriver
{
    /// <summary>Far more steps than any year takes.</summary>
    private const int MaxStepsPerYear = 400;

    /// <summary>The number of the running season, from 1. It goes up as the off-season opens.</summary>
    public static int Year => DataContainer.Instance.RequirePlayer().SeasonsCount;

    public static CareerStep NextStep => Season switch
    {
        { hasToFinishDay: true } => CareerStep.FinishDay,
        { isOffseason: true, offseasonDay: < GameConsts.OFFSEASON_MIN_DAYS } => CareerStep.AdvanceOffseason,
        { isOffseason: true } => CareerStep.StartSpringTraining,
        var season when season.isSeasonComplete() => CareerStep.StartNextSeason,
        { isDraftOpen: true } => CareerStep.Draft,
        { IsInternationalPickDay: true } => CareerStep.InternationalPick,
        var season when season.getTodayTeamGameScore(TestCareer.UserTeam.id) is not null => CareerStep.PlayGame,
        _ => CareerStep.FinishDay,
    };

    private static BaseballSeason Season => TestCareer.Season;

    /// <summary>Takes the next step and waits until it is saved.</summary>
    public static void Step() => Wait(() => Take(NextStep));

    public static void PlayUntil(CareerStep step) => PlayUntil(() => NextStep == step);

    /// <summary>Stops before the game of a day of the regular season, this year's or the next one's.</summary>
    public static void PlayUntilDay(int day) => PlayUntil(() => Season.IsRegularSeason && Season.currentDay == day);

    /// <summary>Steps until a condition holds, which it has to within a year.</summary>
    /// <param name="takeTurn">Stands in for <see cref="Step"/>, for a caller who does more around each one.</param>
    public static void PlayUntil(Func<bool> condition, Action? takeTurn = null)
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps == MaxStepsPerYear)
                throw new InvalidOperationException($"The career never got there. It stands at {Describe()}.");

            (takeTurn ?? Step)();
        }
    }

    /// <summary>Starts or resumes today's game. The next step plays whatever is left of it.</summary>
    public static UserGame StartGame() =>
        UserGame.StartOrResume() ?? throw new InvalidOperationException($"No game to play at {Describe()}.");

    /// <summary>Runs an engine operation to its end. Its awaits must not resume on this thread, which is blocked.</summary>
    public static void Wait(Func<Task> operation)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            operation().GetAwaiter().GetResult();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    public static T Wait<T>(Func<Task<T>> operation)
    {
        T result = default!;
        Wait(async () => { result = await operation(); });
        return result;
    }

    public static string Describe() => Season switch
    {
        { isOffseason: true } => $"season {Year}, off-season step {Season.offseasonDay}",
        { isPreseason: true } => $"season {Year}, spring day {Season.currentDay}",
        _ => $"season {Year}, day {Season.currentDay}",
    };

    private static Task Take(CareerStep step) => step switch
    {
        CareerStep.PlayGame => Run(PlayGame),
        CareerStep.FinishDay => FinishDay(),
        CareerStep.Draft => Run(TestCareer.RunDraft),
        CareerStep.StartNextSeason => SeasonEnd.StartNextSeason(Season, TestCareer.UserTeam),
        CareerStep.AdvanceOffseason => Offseason.Advance(Season),
        CareerStep.StartSpringTraining => Offseason.StartSpringTraining(Season),
        CareerStep.InternationalPick =>
            InternationalPick.CompleteAsync(Season, TestCareer.UserTeam, InternationalPick.GetOffers().FirstOrDefault()),
        _ => throw new ArgumentOutOfRangeException(nameof(step)),
    };

    private static Task Run(Action step)
    {
        step();
        return Task.CompletedTask;
    }

    private static void PlayGame()
    {
        var game = StartGame();
        game.SkipToEnd();
        game.Close();
    }

    private static async Task FinishDay()
    {
        if (!await TarvoEngine.finishGameDay(Season, DataContainer.Instance.AnalyticsSender, shouldSave: true))
            throw new InvalidOperationException($"The day did not end at {Describe()}.");
    }
}
