/*
 * Draws the hub from the current season and changes no game day. ShowDay is the entry point: it
 * sets the date, clears the backdrop and fills either the offseason card or the season layout,
 * whose match details are drawn only when there is a game today. The day code calls it on every
 * refresh and after a failed day end. Header badges, background music and achievement banners have
 * methods of their own, as they also change apart from the day.
 */
using Orbellic.UI.Career.Achievements;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Scouting;
using static TarvoEngine20.Baseball.Season.BaseballSeason;

namespace Orbellic.UI.Game.Hub;

// What the hub shows. Every refresh rebuilds it from the season.
public partial class NextGameScreen
{
    private const string EpicGameBackground = "gfx/hub/big_game";
    private const string SpringTrainingBackground = "gfx/hub/spring_training";
    /// <summary>
    /// In the first season ever, days 0 and 1 hide the leaderboards and training points buttons;
    /// day 2 brings them in.
    /// </summary>
    private const int FirstDayWithAllButtons = 2;

    private static readonly TimeSpan ProdigyReminderDelay = TimeSpan.FromHours(12);

    public void UpdateHeaderUi()
    {
        Page.Title = coachTeam.teamCompleteName;
        ShowChallengesChip(ChallengesEngine.GetInstance().HasWaitingChallenges());
        updateHeaderActionsUi();
    }

    /// <summary>
    /// Separate from ShowDay so that a change of points or messages, such as an event's reward, can
    /// show without a redraw of the whole hub.
    /// </summary>
    public void updateHeaderActionsUi()
    {
        TrainingPointsLabel.IsVisible = isCoachTeam;
        TrainingPointsLabel.Text = coachTeam.TrainingPoints.ToString("N0");
        InboxButton.HasBadge = Data.getPostmanEngine().HasUnreadMessages(isNews: false);
        NewsButton.HasBadge = Data.getPostmanEngine().HasUnreadMessages(isNews: true);
    }

    private void ShowChallengesChip(bool isShown)
    {
        ChallengesButton.HasBadge = isShown;
        if (isShown)
            AnimationUtils.Pop(ChallengesButton);
    }

    private void ShowDay()
    {
        var isJustStarting = isItFirstSeasonEver && season.currentDay < FirstDayWithAllButtons;
        LeaderboardsButton.IsVisible = TrainingPointsButton.IsVisible = !isJustStarting;
        Page.Subtitle = GetString("hub_date", Data.RequirePlayer().SeasonsCount, DescribeDay());
        // Cleared first, because ShowStakes sets a backdrop only for big games and spring
        // training; an ordinary day would otherwise keep the last one.
        Page.Backdrop = null;
        if (season.isOffseason)
            UpdateOffseasonUi();
        else
            ShowSeasonDay();

        updateHeaderActionsUi();
    }

    private void UpdateOffseasonUi()
    {
        SeasonLayout.IsVisible = false;
        OffseasonCard.IsVisible = true;
        OffseasonCard.UpdateUi();
    }

    private void ShowSeasonDay()
    {
        var game = TodaysGame;
        SeasonLayout.IsVisible = true;
        OffseasonCard.IsVisible = false;
        NextGameCard.Title = HasGameInProgress()
            ? GetString("game_in_progress")
            : GetString(season.isPreseason ? "preseason_title" : "next_game");
        Matchup.IsVisible = game is not null;
        DayOffView.IsVisible = game is null;
        // Hidden before the early return below, so a day off doesn't keep the button of an earlier
        // home game. ShowStadium brings it back when it applies.
        StadiumButton.IsVisible = false;
        ShowPlayButton();
        NextStepsCard.UpdateUi(season, coachTeam);
        PersonaView.UpdateUi(coachTeam);
        if (game is null)
            return;

        ShowTeams(game);
        ShowStakes(game);
        ShowStadium(game);
        ShowReminders();
    }

    private void ShowPlayButton()
    {
        // The first match wins. A day that only has to be finished comes before a game in
        // progress, and both come before the draft and the international pick, which in turn hide
        // the plain play label.
        var (label, icon) = season switch
        {
            _ when season.hasToFinishDay || TodaysGame is null => (GetString("hub_finish_day"), MaterialIconKind.FastForward),
            _ when HasGameInProgress() => (GetString("hub_resume_game"), MaterialIconKind.Play),
            { isDraftOpen: true } => (GetString("draft_start_button"), MaterialIconKind.School),
            { IsInternationalPickDay: true } => (GetString("international_pick_next_game_button"), MaterialIconKind.Earth),
            _ => (GetString("play_the_game"), MaterialIconKind.Play),
        };
        PlayButtonText.Text = label;
        PlayButton.Icon = icon;
    }

    private void ShowTeams(BaseballGameScore game)
    {
        // The ranks are read back in the order of the ids passed in: home first, visitor second.
        var places = StandingsCalculator<BaseballTeam>.GetRankingOfTeams(
            season.ListTeams, season.ListTeamsStats, [game.homeTeamId, game.visitorTeamId]);
        var (home, visitor) = (season.RequireTeam(game.homeTeamId), season.RequireTeam(game.visitorTeamId));
        var matchup = MatchupColors.Of(home, visitor);
        HomeTeam.SetTeam(home, season.RequireTeamStats(game.homeTeamId), places[0]);
        AwayTeam.SetTeam(visitor, season.RequireTeamStats(game.visitorTeamId), places[1]);
        NextGameCardDetails.UpdateUi(season, game, matchup);
    }

    private void ShowStakes(BaseballGameScore game)
    {
        // Every playoff game is big, and so is any game with the coach's rival, even in spring
        // training, where it takes the place of the spring backdrop.
        var isBigGame = season.isInPlayoffs || game.Involves(coachTeam.rivalTeamId);
        StakesBadge.IsVisible = isBigGame;
        if (isBigGame)
        {
            StakesBadge.Text = DescribeStakes(game);
            Page.Backdrop = EpicGameBackground;
            FxManager.Instance.PlayMusic(AvailableMusics.RIVALRY);
        }
        else if (season.isPreseason)
        {
            Page.Backdrop = SpringTrainingBackground;
        }
    }

    private void ShowStadium(BaseballGameScore game)
    {
        // Only for the coach's own team at home; the name is left empty when no stadium is found.
        StadiumButton.IsVisible = isCoachTeam && game.homeTeamId == coachTeam.id;
        StadiumButtonText.Text = StadiumEngine.GetInstance().StadiumContainer.GetStadiumByTeamId(coachTeam.id)?.Name;
    }

    private void ShowReminders()
    {
        // At most one of the two reminders shows, and scouting goes first. The prodigy's appears
        // once the next game has been waiting for 12 hours: one due at 08:00 shows from 20:00.
        InternationalButton.IsVisible = season.IsInternationalScoutingOpen && ScoutingEngine.GetInstance().IsAnyScoutWaiting();
        ProdigyButton.IsVisible = !InternationalButton.IsVisible
            && ProdigyEngine.GetInstance().GetCharacter() is { } prodigy
            && GameClock.Now - prodigy.NextGameTime >= ProdigyReminderDelay;
    }

    /// <summary>
    /// Arms are tried from the top, so day 0 of spring training reads as day 1 of spring and not as
    /// opening day. Days count from zero, hence the added one. A playoff step not named here reads
    /// as the finale.
    /// </summary>
    private string DescribeDay() => season switch
    {
        { isOffseason: true } => GetString("hub_date_offseason"),
        { isPreseason: true } => GetString("hub_date_spring", season.currentDay + 1, BaseballGameConsts.PRESEASON_LENGTH),
        { isInPlayoffs: true, CurrentPlayoffsStep: PlayoffsStep.Wildcard } => GetString("hub_date_wildcard"),
        { isInPlayoffs: true, CurrentPlayoffsStep: PlayoffsStep.FirstRound } => GetString("hub_date_first_round"),
        { isInPlayoffs: true, CurrentPlayoffsStep: PlayoffsStep.SecondRound } => GetString("hub_date_second_round"),
        { isInPlayoffs: true } => GetString("hub_date_finale"),
        { currentDay: 0 } => GetString("hub_date_opening_day"),
        _ => GetString("hub_date_day", season.currentDay + 1, season.daysInSeason),
    };

    /// <summary>
    /// ShowStakes asks only for big games, so outside the playoffs it must be the rivalry. Past the
    /// wildcard the series score is given with the visitor first: 2 wins to the home team's 1
    /// passes 2, then 1.
    /// </summary>
    private string DescribeStakes(BaseballGameScore game) => season switch
    {
        { isInPlayoffs: false } => GetString("hub_stakes_rivalry"),
        { CurrentPlayoffsStep: PlayoffsStep.Wildcard } => GetString("hub_stakes_wildcard"),
        _ => GetString(
            "hub_stakes_series",
            season.RequireTeamStats(game.visitorTeamId).playoffsWins,
            season.RequireTeamStats(game.homeTeamId).playoffsWins),
    };

    private void PlayBackgroundMusic() => FxManager.Instance.PlayMusic(season switch
    {
        { isOffseason: true } => AvailableMusics.OFFSEASON,
        { isPreseason: true } => AvailableMusics.SPRING_TRAINING,
        { isInPlayoffs: true } => AvailableMusics.RIVALRY,
        _ when season.isSeasonComplete() => AvailableMusics.END_SEASON,
        _ => AvailableMusics.MAIN,
    });

    private async Task DisplayUnlockedAchievement()
    {
        var engine = AchievementsEngine.GetInstance();
        // Shows one banner at a time, oldest entry first. The list is read afresh on each pass, so
        // an achievement added while a banner is up gets its turn too.
        while (engine.ListAchievementsToUnlock is [var id, ..])
        {
            // Removed before the lookup, so an id with no achievement is dropped and can't hold up
            // the loop.
            engine.ListAchievementsToUnlock.RemoveAt(0);
            if (engine.Achievements.GetAchievementById(id) is not { } achievement)
                continue;

            var banner = new UnlockedAchievementView();
            banner.Clicked += (_, _) => NavigateToScreen("Clubhouse/Achievements");
            UnlockedAchievementContainer.Children.Add(banner);
            // False ends the loop and leaves the remaining ids in the engine's list for a later
            // call.
            if (!await banner.Show(achievement))
                return;
        }
    }
}
