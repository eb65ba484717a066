/*
 * Keeps the career's challenges in one list, where daily, weekly and starter ones sit together,
 * and writes that list to the save under the game id. InitData must come first, because the draws
 * read the catalogues it sets; UpdateChallenges then removes what has expired and draws what is
 * due. Progress arrives by type through Report, whereas a starter step goes straight to WAITING
 * and opens its successors. FinishChallenge takes a waiting challenge off the list and pays its
 * reward.
 */
namespace TarvoEngine20.Features.Challenges;

/// <summary>Daily and weekly challenges on the wall clock, and the chain of starter challenges that teach the game.</summary>
public sealed class ChallengesEngine
{
    public const int CHALLENGES_TO_GENERATE = 3;
    public const string PREFS_CHALLENGES = "PREFS_CHALLENGES";
    /// <summary>
    /// One day in milliseconds: 24 * 60 * 60 * 1000 = 86,400,000.
    /// </summary>
    public const long DAY_DURATION_TS = 86_400_000;

    private const long WeekDurationTs = 7 * DAY_DURATION_TS;

    private static readonly ChallengesEngine Shared = new();

    public ChallengeModels ChallengeModels { get; private set; } = new();
    public ChallengeModels StarterChallengeModels { get; private set; } = new();
    public List<Challenge> ListChallenges { get; private set; } = [];

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    public static ChallengesEngine GetInstance() => Shared;

    /// <summary>Takes up the current career. The previous career's challenges are gone by the time this returns.</summary>
    public void InitData(ChallengeModels models, ChallengeModels starterModels)
    {
        ChallengeModels = models;
        StarterChallengeModels = starterModels;
        // A career without a saved list begins with an empty one.
        ListChallenges = Saver.Load<List<Challenge>>(PREFS_CHALLENGES, useGameId: true) ?? [];
        // Comes last because the draws read the catalogues and add to the list set above. Without
        // a player it does nothing.
        FollowWallClock();
    }

    public double GetCurrentTimestamp() => TimeUtils.GetCurrentTimestamp();

    public List<Challenge> GetDailyChallenges() => ListChallenges.FindAll(challenge => challenge.IsDaily);

    public List<Challenge> GetWeeklyChallenges() => ListChallenges.FindAll(challenge => challenge.IsWeekly);

    public List<Challenge> GetStarterChallenges() => ListChallenges.FindAll(challenge => challenge.IsStarter);

    public bool HasWaitingChallenges() => ListChallenges.Exists(challenge => challenge.State == ChallengeState.WAITING);

    /// <summary>Drops what has expired and draws what is due. True when that changed something.</summary>
    public Task<bool> UpdateChallenges() => Task.FromResult(FollowWallClock());

    public void ResetChallenges()
    {
        if (DataContainer.Instance.GetPlayer() is not { } profile)
            return;

        // This removes starter challenges too, while only daily and weekly ones are drawn again
        // below.
        ListChallenges.Clear();
        DrawDailyChallenges(profile);
        DrawWeeklyChallenges(profile);
        SaveWithProfile();
    }

    public void InitFirstStarterChallenge()
    {
        // The first entry of the starter catalogue begins the chain, so that catalogue must not be
        // empty here.
        OpenStarterStep(StarterChallengeModels.ListChallengeModels[0].StarterId);
        Save();
    }

    /// <summary>Reports that the user did what a <see cref="StarterStep"/> asks. Only an open step counts.</summary>
    public void AccomplishStarterChallenge(int id)
    {
        // A step that waits for its reward is still on the list, so its state is tested as well; a
        // second report of the same step then changes nothing.
        if (FindRunningStarter(id) is not { State: ChallengeState.IN_PROGRESS } challenge)
            return;

        challenge.State = ChallengeState.WAITING;
        // Successors open as soon as the step is accomplished, not when its reward is collected. A
        // step without a catalogue model opens none.
        foreach (var nextId in FindStarterModel(id)?.UnlockedChallengeId ?? [])
            OpenStarterStep(nextId);

        Save();
    }

    /// <summary>
    /// With shouldSave false the progress stays in memory until a later save writes the list, so
    /// the caller must see to that save.
    /// </summary>
    public void AddProgressToChallengesOfType(ChallengeType type, float progress, bool shouldSave) =>
        Report(type, challenge => challenge.AddProgress(progress), shouldSave);

    public void SetProgressToChallengesOfType(ChallengeType type, float progress, bool shouldSave) =>
        Report(type, challenge => challenge.SetProgress(progress), shouldSave);

    /// <summary>A title the user's club won completes the challenges of its kind, saved at once.</summary>
    public void CompleteTitleChallenges(ChallengeType type) => SetProgressToChallengesOfType(type, progress: 1, shouldSave: true);

    public void AddHrs(int homeRuns) => AddProgressToChallengesOfType(ChallengeType.HR, homeRuns, shouldSave: false);

    public void AddStrikeouts(int strikeouts) =>
        AddProgressToChallengesOfType(ChallengeType.STRIKEOUTS, strikeouts, shouldSave: false);

    public void AddCompleteGame() => AddProgressToChallengesOfType(ChallengeType.COMPLETE_GAME, 1, shouldSave: false);

    public void AddPointsScore(int score) => AddProgressToChallengesOfType(ChallengeType.SCORE_POINTS, score, shouldSave: false);

    /// <summary>Pays a waiting challenge and saves the points with its removal. False for any other.</summary>
    public bool FinishChallenge(Challenge challenge, SportsTeam coachTeam)
    {
        // The state is tested first, so an unfinished challenge stays on the list. Remove then
        // both proves that the challenge was there and takes it off, which keeps a reward from
        // being paid twice.
        if (challenge.State != ChallengeState.WAITING || !ListChallenges.Remove(challenge))
            return false;

        challenge.State = ChallengeState.COMPLETED;
        coachTeam.AddTrainingPoints(challenge.RewardValue);
        // The points and the shorter list belong in one batch: the list alone would lose the
        // reward, and the points alone would let it be collected again after a reload.
        Saver.RunBatch(() =>
        {
            Save();
            DataContainer.Instance.Sport.SaveSeason(saveGameDays: false);
        });
        DataContainer.Instance.AnalyticsSender.OnTrainingPointsEarned(challenge.RewardValue, "challenge");
        return true;
    }

    /// <summary>Saves the list as it stands now. Saves are written in order, so none is lost to an earlier one.</summary>
    public Task SaveChallenges() => Saver.SaveAsync(PREFS_CHALLENGES, ListChallenges, useGameId: true);

    private bool FollowWallClock()
    {
        if (DataContainer.Instance.GetPlayer() is not { } profile)
            return false;

        var now = GetCurrentTimestamp();
        // Zero means never drawn. Otherwise more than the full period must have passed: a daily
        // draw is not due after exactly 86,400,000 ms, but is one millisecond later.
        bool IsDue(double lastDraw, long period) => lastDraw == 0 || now - lastDraw > period;

        // A removal alone is reason enough to save, even when no draw is due.
        var hasExpired = ListChallenges.RemoveAll(challenge => challenge.IsExpired(now)) > 0;
        var isDailyDue = IsDue(profile.LastDailyChallengesGen, DAY_DURATION_TS);
        var isWeeklyDue = IsDue(profile.LastWeeklyChallengesGen, WeekDurationTs);
        if (!hasExpired && !isDailyDue && !isWeeklyDue)
            return false;

        if (isDailyDue)
            DrawDailyChallenges(profile);
        if (isWeeklyDue)
            DrawWeeklyChallenges(profile);

        SaveWithProfile();
        return true;
    }

    private void DrawDailyChallenges(PlayerProfile profile)
    {
        Draw(isDaily: true);
        // The next period counts from the moment of this draw, not from midnight.
        profile.OnDailyChallengesGenerated(GetCurrentTimestamp());
    }

    private void DrawWeeklyChallenges(PlayerProfile profile)
    {
        Draw(isDaily: false);
        profile.OnWeeklyChallengesGenerated(GetCurrentTimestamp());
    }

    private void Draw(bool isDaily)
    {
        // A model with both flags set can be running as a daily and a weekly challenge at once.
        var models = ChallengeModels.ListChallengeModels.FindAll(model => isDaily ? model.IsDaily : model.IsWeekly);
        // FindAll has built a new list, so the shuffle leaves the catalogue's order alone. When
        // fewer than three models match, Take returns them all.
        models.Shuffle();
        foreach (var model in models.Take(CHALLENGES_TO_GENERATE))
            Start(model, isDaily);
    }

    private void Start(ChallengeModel model, bool isDaily) =>
        ListChallenges.Add(new Challenge(model, isDaily, GetCurrentTimestamp() + (isDaily ? DAY_DURATION_TS : WeekDurationTs)));

    private void OpenStarterStep(int id)
    {
        // A step already on the list, in progress or waiting, is not added again, and an id
        // without a model is ignored.
        if (FindRunningStarter(id) is null && FindStarterModel(id) is { } model)
            Start(model, isDaily: false);
    }

    private Challenge? FindRunningStarter(int id) => ListChallenges.Find(challenge => challenge.StarterId == id);

    private ChallengeModel? FindStarterModel(int id) =>
        StarterChallengeModels.ListChallengeModels.Find(model => model.StarterId == id);

    private void Report(ChallengeType type, Action<Challenge> advance, bool shouldSave)
    {
        var now = GetCurrentTimestamp();
        // An expired challenge stays on the list until the next update removes it, so it is
        // filtered out here to gain no more progress.
        ListChallenges
            .FindAll(challenge => challenge.Type == type && challenge.State == ChallengeState.IN_PROGRESS)
            .FindAll(challenge => !challenge.IsExpired(now))
            .ForEach(advance);

        if (shouldSave)
            Save();
    }

    private void Save() => Saver.Save(PREFS_CHALLENGES, ListChallenges, useGameId: true);

    /// <summary>Not waited for: challenges are drawn as a career opens, and a full disk must not keep it shut.</summary>
    private void SaveWithProfile() => Saver.RunBatchAsync(() =>
    {
        // The profile holds the draw times and the list holds what was drawn. Saving one without
        // the other could repeat a draw or skip it.
        DataContainer.Instance.SavePlayer();
        Save();
    }).LogFailure();
}
