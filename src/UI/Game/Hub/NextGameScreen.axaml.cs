using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;

namespace Orbellic.UI.Game.Hub;

/// <summary>The hub of a career and the bottom of its stack: every day is started and finished here.</summary>
[Screen("NextGameScreen")]
public partial class NextGameScreen : AbstractPlayerScreen
{
    private const int OnlineVisitDelay = 32;
    private const int DailyBonusDelay = 100;
    private const int DayWithoutDailyBonus = 1;

    private bool isCoachTeam;
    private bool isItFirstSeasonEver;

    public NextGameScreen() => InitializeComponent();

    private static DataContainer Data => DataContainer.Instance;

    private BaseballGameScore? TodaysGame => season.isOffseason ? null : season.getTodayTeamGameScore(coachTeam.id);

    private bool IsDailyBonusDue =>
        Data.RequirePlayer().HasNewDailyBonus() && !HasGameInProgress() && season.currentDay != DayWithoutDailyBonus;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_NEXT_GAME;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        isCoachTeam = coachTeam.id == Data.getPlayerTeamId();

        // A banner that is taken away ends its chain, so that the one this entry starts is the only one.
        UnlockedAchievementContainer.Children.Clear();
        RunAction(() => Enter(fromBack));
    }

    /// <summary>There is nothing below the hub to go back to.</summary>
    public override void Finish(bool shouldEnablePreviousScreen = true)
    {
    }

    public void SeeNextGameTeam(bool isHomeTeam)
    {
        if (TodaysGame is { } game)
            SeeLineup(isHomeTeam ? game.homeTeamId : game.visitorTeamId);
    }

    private async Task Enter(bool fromBack)
    {
        if (!fromBack)
        {
            UniversityEngine.GetInstance().UpgradeUniversityDataIfNeeded();
            isItFirstSeasonEver = Data.IsPlayerPlayingFirstSeasonEver();
        }

        PlayBackgroundMusic();
        Logger.log("Welcome home " + coachTeam.teamCompleteName);
        UpdateHeaderUi();

        var isFirstVisit = !fromBack && !Data.RequirePlayer().HasPassedWelcomeMessage;
        if (isFirstVisit || season.hasToFinishDay)
        {
            // Both have to be waited for. Meanwhile the hub must not be seen empty, nor still showing the game just
            // played as in progress.
            ShowDay();
            if (isFirstVisit)
                await Welcome();
        }

        await (season.hasToFinishDay ? FinishCurrentGameDay(shouldSave: true) : UpdateUi());

        // The end of the season or an interview may have taken over. What is left waits for the next entry.
        if (IsTop)
            await ShowWhatIsNew(fromBack);
    }

    private async Task Welcome()
    {
        var settings = await InBackground(GameSettings.Load);
        if (settings.IsItFirstSeason)
        {
            AddDialog(new NewPlayerPopup(coachTeam)).Show();
            settings.IsItFirstSeason = false;
            await SaveGameSettings(settings);
            Lifetime.ThrowIfCancellationRequested();
        }

        Data.RequirePlayer().HasPassedWelcomeMessage = true;
        Data.SavePlayer();
    }

    private async Task ShowWhatIsNew(bool fromBack)
    {
        if (await ChallengesEngine.GetInstance().UpdateChallenges())
            ShowChallengesChip(true);

        RunTask(DisplayUnlockedAchievement);

        if (fromBack && Data.WantsToVisitMp)
        {
            await Delay(OnlineVisitDelay);
            Data.WantsToVisitMp = false;
            GoToMpMode();
        }

        if (fromBack && NeedsBeginnerHint())
            ToastWithTranslation("beginner_play_game_message");

        if (IsDailyBonusDue)
            await ShowDailyBonus();
    }

    private bool NeedsBeginnerHint() =>
        !HasGameInProgress()
        && Data.AnalyticsSender.GetRemoteConfigBool(AnalyticsSender.CONFIG_BEGINNERS_HELP)
        && season.currentDay == 0
        && Data.IsPlayerPlayingFirstSeasonEver();

    /// <summary>The bonus takes its turn after the welcome or the day's event, rather than covering it.</summary>
    private async Task ShowDailyBonus()
    {
        if (FrontDialog is { } dialog)
            await dialog.WhenClosed();

        await Delay(DailyBonusDelay);
        if (IsTop && IsDailyBonusDue)
            AddDialog(new DailyBonusView { Collected = updateHeaderActionsUi }).Show();
    }

    private void OnPlayClick(object? sender, RoutedEventArgs e) => RunAction(Play);

    private async Task Play()
    {
        // After a day end that failed, the button tries again: that is the first case and the last.
        if (season.hasToFinishDay)
            await FinishCurrentGameDay(shouldSave: true);
        else if (season.isDraftOpen)
            NavigateToScreen("Clubhouse/DraftScreen");
        else if (season.IsInternationalPickDay)
            await HoldInternationalPick();
        else if (TodaysGame is not null)
            NavigateToScreen("GameScreen");
        else
            await UpdateUi();
    }

    private async Task HoldInternationalPick()
    {
        var scouting = ScoutingEngine.GetInstance();
        scouting.LoadProspects();
        if (scouting.GetListAvailableProspects().Count > 0)
        {
            NavigateToScreen("Scouting/ScoutingProspects");
        }
        else if (await InternationalPick.CompleteAsync(season, coachTeam, choice: null) && IsTop)
        {
            await UpdateUi();
            await Play();
        }
    }

    private void OnInboxClick(object? sender, RoutedEventArgs e) => NavigateToScreen("InboxScreen");

    private void OnNewsClick(object? sender, RoutedEventArgs e) => NavigateToScreen("InboxNewsScreen");

    private void OnChallengesClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Challenges");

    private void OnLineupClick(object? sender, RoutedEventArgs e) => NavigateToScreen("LineupScreen");

    private void OnStadiumClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Stadium/StadiumMainScreen");

    private void OnTrainingClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Clubhouse/TrainingScreen");

    private void OnInternationalClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Scouting/Scouting");

    private void OnProdigyClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Prodigy/ProdigyMain");

    private void OnLeaderboardsClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Leaderboards");

    private void OnBeginnerGuideClick(object? sender, RoutedEventArgs e) => SeeBeginnerGuide();

    private void OnHomeTeamClick(object? sender, RoutedEventArgs e) => SeeNextGameTeam(isHomeTeam: true);

    private void OnAwayTeamClick(object? sender, RoutedEventArgs e) => SeeNextGameTeam(isHomeTeam: false);
}
