/*
 * Moves the season forward from the hub and decides what follows each day. UpdateUi draws the day
 * and, if it has no game, finishes it through FinishCurrentGameDay, which calls UpdateUi again, so
 * the two recurse through days off until there is something to play or the season ends. Day ends
 * and the start of spring training run through RunBehindOverlay, which owns the loading overlay
 * and redraws the hub on failure. Events, achievements, the online invitation and interviews come
 * after the refresh.
 */
using Orbellic.Online.Services;
using TarvoEngine20.Text.Inbox;
using TarvoEngine20.Text.Traits;

namespace Orbellic.UI.Game.Hub;

// The road through the season. All of it runs inside an action, so the player can start nothing beside the worker.
public partial class NextGameScreen
{
    /// <summary>
    /// Milliseconds. The lead lets the overlay fade in before the work starts, and it counts
    /// towards the minimum.
    /// </summary>
    private const int OverlayLeadTime = 300;
    private const int OverlayMinimumTime = 1000;
    private const int OnlineInvitationDay = 55;

    /// <summary>
    /// Set until the hub has been refreshed, so a second call in the meantime does nothing.
    /// </summary>
    private bool isStartingSpringTraining;

    /// <summary>Shows the day, or moves past it when it leaves the user nothing to play.</summary>
    public async Task UpdateUi()
    {
        // Drawn before any branch, so the hub is up to date even when the day is then passed. The
        // checks below go from the widest state to the narrowest: TodaysGame matters only in a
        // running season with a current day.
        ShowDay();
        if (season.isOffseason)
            Logger.log("Offseason");
        else if (season.isSeasonComplete())
            LaunchEndSeasonScreen();
        else if (season.currentGameDay is null)
            Logger.log("You shouldn't be here!");
        else if (TodaysGame is null)
            await PassDayWithoutGame();
    }

    public async Task FinishCurrentGameDay(bool shouldSave)
    {
        if (!await RunBehindOverlay("hub_loading_day", forceShow: false, () => EndDayUnhurried(shouldSave)))
            return;

        // Taken before the refresh, which may finish more days. If day 10 leads to day 11 without
        // a game, the inner call handles day 12 and this one, still holding 11, draws no second
        // event.
        var newDay = season.currentDay;
        await UpdateUi();

        // When the refresh has finished further days, the last of them has had its event already.
        var isNewDayShown = IsTop && season.currentDay == newDay;
        var hasEvent = isNewDayShown && GenerateEventIfNeeded();
        UnlockAchievements(season);
        InviteToOnlinePlayIfNeeded();
        if (isNewDayShown && !hasEvent)
            await GenerateInterviewIfNeeded();
    }

    public async Task StartSpringTraining()
    {
        if (isStartingSpringTraining)
            return;

        isStartingSpringTraining = true;
        using var whileStarting = new Scope(() => isStartingSpringTraining = false);
        await RunBehindOverlay("hub_loading_spring", forceShow: false, async () =>
        {
            await Task.Run(() => Offseason.StartSpringTraining(season));
            return true;
        });
        // Comes before the refresh, because ShowStakes may then switch to the rivalry track.
        PlayBackgroundMusic();
        await UpdateUi();
    }

    private static void UnlockAchievements(BaseballSeason season) => SeasonAchievements.Unlock(season, Data.getPlayerTeamId());

    private void LaunchEndSeasonScreen() => ReplaceWithScreen("EndSeasonScreen");

    private async Task PassDayWithoutGame()
    {
        Logger.log("No game to day. Let's simulate!");
        // While the coach's team is still in contention, days without a game end one at a time and
        // are saved. Once it is out, the rest of the postseason is played in one go.
        if (!season.IsOutOfPlayoffs(coachTeam.id))
            await FinishCurrentGameDay(shouldSave: true);
        else if (await RunBehindOverlay("hub_loading_playoffs", forceShow: true, PlayOutPostseason))
            await UpdateUi();
    }

    private async Task<bool> PlayOutPostseason()
    {
        // Days are not saved one by one; a single save follows the last. A day that fails to end
        // stops the loop before that save.
        while (!season.isSeasonComplete())
        {
            if (!await EndDay(shouldSave: false))
                return false;
        }

        await TarvoEngine.SaveSeasonAndPlayerAsync(season, saveGameDays: true);
        return true;
    }

    /// <summary>Keeps the overlay up long enough to be read, however quick the day end is.</summary>
    private async Task<bool> EndDayUnhurried(bool shouldSave)
    {
        var start = GameClock.Provider.GetTimestamp();
        await Delay(OverlayLeadTime);
        var hasEnded = await EndDay(shouldSave);

        // If the day takes 200 ms, 500 have passed with the lead and 500 are left to wait. If it
        // takes 900, the result is negative and there is no wait.
        var remaining = (int)(OverlayMinimumTime - GameClock.Provider.GetElapsedTime(start).TotalMilliseconds);
        if (remaining > 0)
            await Delay(remaining);
        return hasEnded;
    }

    private async Task<bool> EndDay(bool shouldSave)
    {
        var day = season.currentDay;
        var hasEnded = await TarvoEngine.finishGameDay(season, Data.AnalyticsSender, shouldSave);
        Lifetime.ThrowIfCancellationRequested();
        // The day must have moved on as well as reported success. Otherwise PlayOutPostseason
        // could repeat the same day without end.
        if (hasEnded && season.currentDay != day)
            return true;

        ToastWithTranslation("hub_day_end_failed");
        return false;
    }

    /// <summary>
    /// A failure here is logged and counts as no event, so the rest of the day's follow-up,
    /// including a possible interview, still runs.
    /// </summary>
    private bool GenerateEventIfNeeded()
    {
        try
        {
            var catalogue = RandomEventView.RandomEvents;
            var drawn = catalogue.GetRandomEvent(Data.RequirePlayer(), season, coachTeam, WillEngine.GetInstance());
            if (drawn is not null)
                RandomEventView.Show(coachTeam, drawn);
            return drawn is not null;
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
            return false;
        }
    }

    private void InviteToOnlinePlayIfNeeded()
    {
        var isInvitationDay = season.currentDay == OnlineInvitationDay && Data.RequirePlayer().SeasonsCount == 1;
        if (!isInvitationDay || PellamService.Instance.HasAccount())
            return;

        ((BaseballPostmanEngine)Data.getPostmanEngine()).SendMpMessage();
        updateHeaderActionsUi();
    }

    private async Task GenerateInterviewIfNeeded()
    {
        if (!season.ShouldHaveInterview())
            return;

        var invitation = new ConfirmPopup
        {
            Title = GetString("interview_popup_title"),
            Message = GetString("interview_popup_message"),
            ConfirmText = GetString("interview_popup_accept"),
            CancelText = GetString("interview_popup_decline"),
        };
        if (await AddDialog(invitation).Show())
            NavigateToScreen("Game/Interviews");
    }

    /// <summary>However the work ends, the overlay goes. After a failure the hub shows where the season now stands.</summary>
    private async Task<bool> RunBehindOverlay(string textKey, bool forceShow, Func<Task<bool>> work)
    {
        var hasSucceeded = false;
        LoadingScreen.Text = GetString(textKey);
        StartLoading(forceShow);
        try
        {
            hasSucceeded = await work();
        }
        finally
        {
            EndLoading();
            // Uses ShowDay and not UpdateUi, which would try to pass a day without a game again
            // and could fail in a circle. A closed screen is left alone.
            if (!hasSucceeded && !IsClosed)
                ShowDay();
        }

        Lifetime.ThrowIfCancellationRequested();
        return hasSucceeded;
    }

    /// <summary>Its fade takes over from a running fade-out, so the overlay stays up through a chain of days.</summary>
    private void StartLoading(bool forceShow)
    {
        LoadingScreen.IsVisible = true;
        // Skips the fade-in, so the overlay covers the hub at once.
        if (forceShow)
            LoadingScreen.Opacity = 1;
        Tween.Fade(LoadingScreen, 1, AnimationUtils.MEDIUM_ANIMATION_TIME);
    }

    private void EndLoading() => AnimationUtils.FadeOut(LoadingScreen);
}
