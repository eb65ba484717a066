/*
 * Connects the user's game with the controls that show it. OnNavigateTo takes up the game, fills
 * the header and the state of play, and starts the game loop, which calls UpdateInGameUi after a
 * step that was played. Leaving the screen stops the loop and disposes of the effects, and coming
 * back starts both again on the same game.
 */
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Text.Feed;

namespace Orbellic.UI.Game.Live;

/// <summary>The user's game of the day, shown as it is played.</summary>
[Screen("GameScreen")]
public partial class GameScreen : AbstractPlayerScreen
{
    private const int SkipHintDelay = 10_000;

    private BaseballInGameMessages InGameMessages { get; } = BaseballInGameMessages.Load();
    private readonly GameSettings settings = GameSettings.Load();
    /// <summary>
    /// Keyed by inning from 1 without gaps, so the count is also the number of the newest inning
    /// shown.
    /// </summary>
    private readonly Dictionary<int, InningCard> mapInningAndCard = [];
    private GameFxManager? gameFxManager;

    public GameScreen()
    {
        InitializeComponent();
        Lifetime.Register(LeaveBallpark);
    }

    internal BaseballGame currentGame => UserGame.Game;

    private UserGame UserGame
    {
        // Reading the game before TakeUpGame has stored it throws here, not at some later null.
        get => field ?? throw new InvalidOperationException("The screen has no game.");
        set;
    }

    private bool isPlayByPlay => settings.HasPlayByPlayEnabled;

    private bool IsUserFielding => currentGame.CurrentTeamPitch.id == coachTeam.id;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_GAME;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back keeps the game already held. When there is none to take up, the method must
        // return before the loop starts, since the loop reads currentGame.
        if (!fromBack && !TakeUpGame())
        {
            Body.IsVisible = false;
            FinishSoon(frames: 1);
            return;
        }

        gameFxManager ??= new GameFxManager();
        StartGameLoop();
        if (season.currentDay == 0 && DataContainer.Instance.IsPlayerPlayingFirstSeasonEver())
            RunTask(ShowSkipHint);
    }

    public override void OnNavigateFrom() => LeaveBallpark();

    private bool TakeUpGame()
    {
        if (UserGame.StartOrResume() is not { } userGame)
            return false;

        // Stored before the updates below, which read it through currentGame.
        UserGame = userGame;
        UpdateHeaderUi();
        UpdateInGameUi();
        return true;
    }

    /// <summary>
    /// Runs on navigating away and again through Lifetime, so it has to bear being called twice.
    /// The second call finds the loop and the effects already null.
    /// </summary>
    private void LeaveBallpark()
    {
        StopGameLoop();
        gameFxManager?.Dispose();
        gameFxManager = null;
    }

    private async Task ShowSkipHint()
    {
        await Delay(SkipHintDelay);
        ToastWithTranslation("beginner_skip_message");
    }

    private void UpdateHeaderUi()
    {
        Header.SetTeams(currentGame.HomeTeam, currentGame.VisitorTeam);
        NextPlayButton.IsVisible = isPlayByPlay;
        PauseButton.IsVisible = !isPlayByPlay;
        SkipGameButton.Classes.Set("primary", !isPlayByPlay);
    }

    private void UpdateInGameUi()
    {
        GameProgressView.UpdateUi(currentGame);
        MoundVisitButton.IsVisible = IsUserFielding;
        Header.SetScore(currentGame.HomeTeamScore, currentGame.VisitorTeamScore);
        Header.SetInning(currentGame.currentInning, currentGame.IsHomeAtBat);
        UpdateInningsUi();

        // Most of the update must stay above this point, because a play without a message ends the
        // method here.
        if (InGameMessages.ShouldShowMessage(currentGame) is not { } line)
            return;

        Logger.log(line);
        var cheeringTeam = currentGame.IsLastHitHomerun() ? currentGame.CurrentTeamAtBat : currentGame.CurrentTeamPitch;
        GameProgressView.OnCourtPersonaCard.Show(line, cheeringTeam);
    }

    /// <summary>The innings before the newest card are over, and their cards are left as they are.</summary>
    private void UpdateInningsUi()
    {
        var game = currentGame;
        // Begins at the newest card, not after it, since that inning may have gained plays. With
        // three cards and inning 4 under way it refills 3 and adds 4; a game resumed in inning 5
        // with no cards gets all five.
        for (var inning = Math.Max(1, mapInningAndCard.Count); inning <= game.currentInning; inning++)
        {
            // A new card goes in at the front, so the latest inning comes first.
            if (!mapInningAndCard.TryGetValue(inning, out var card))
                Innings.Children.Insert(0, mapInningAndCard[inning] = card = new InningCard());

            card.setInningData(
                inning, game.homeHitResults.GetValueOrDefault(inning), game.visitorHitResults.GetValueOrDefault(inning),
                game.HomeTeam, game.VisitorTeam);
        }
    }
}
