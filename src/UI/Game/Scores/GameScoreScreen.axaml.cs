/*
 * Presents the result of a game: the score header, the summary card, badges for what the game
 * changed, and a card for each inning. Navigation finds the game and prepares the boxscore
 * arguments and the share text before it draws, so the button handlers work from those fields and
 * need no second lookup. A game that has just finished also gets the continue button and a sound
 * for the win or the defeat.
 */
using Orbellic.UI.Game.Live;

namespace Orbellic.UI.Game.Scores;

/// <summary>The result of one game, with its plays from the last inning back to the first.</summary>
[Screen("GameScoreScreen")]
public partial class GameScoreScreen : AbstractPlayerScreen
{
    private BoxscoreArgs? boxscoreArgs;
    private string shareText = "";

    public GameScoreScreen() => InitializeComponent();

    /// <summary>The lines of what the game changed, in the order shown.</summary>
    public IEnumerable<string> OutcomeTexts => OutcomeList.Children.OfType<Badge>().Select(badge => badge.Text ?? "");

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_GAMESCORE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back from the boxscore must not run the rest again, as that would rebuild the
        // cards and could replay the sound of a game just finished.
        if (fromBack || args is not GameScoreArgs wanted)
            return;

        if (PlayedGame.Find(season, wanted.GameDayId, wanted.GameScoreId, wanted.MpGameScore) is not { } game)
        {
            FinishSoon();
            return;
        }

        // A server record is passed on alone and the ids only without one, the same preference
        // that PlayedGame.Find has.
        boxscoreArgs = wanted.MpGameScore is { } record ? new(record) : new(wanted.GameDayId, wanted.GameScoreId);
        shareText = DescribeResult(game);
        ContinueButton.IsVisible = wanted.HasJustFinishedGame;
        ShowOutcome(wanted.Outcome);
        UpdateGamescoreUi(game);
        // Only career games can belong to a playoff series; null hides the label on the card.
        GameSummaryCard.ShowSeries(game.IsMultiplayerGame ? null : season.GetPlayoffSeries(wanted.GameDayId, game.Score));
        // Comes last because a win animates the winner's logo, which UpdateGamescoreUi has just
        // set. The win meant is that of the coach's own club.
        if (wanted.HasJustFinishedGame)
            PlayPostGameSounds(hasWon: game.Winner.id == coachTeam.id);
    }

    private void UpdateGamescoreUi(PlayedGame game)
    {
        Body.IsVisible = true;
        Header.SetTeams(game.HomeTeam, game.VisitorTeam);
        Header.SetScore(game.Score.homeTeamScore, game.Score.visitorTeamScore);
        Header.SetFinal(game.HasHomeWon);
        GameSummaryCard.UpdateUi(game);
        DisplayInningCards(game);
    }

    /// <summary>What the game changed for the player, an online game's points, energy and rewards; a career game has none.</summary>
    private void ShowOutcome(IReadOnlyList<OutcomeLine> outcome)
    {
        // Old badges must go first, or they would mix with the new ones and also show up in
        // OutcomeTexts.
        OutcomeList.Children.Clear();
        foreach (var line in outcome)
        {
            var badge = new Badge { Text = line.Text, Icon = IconOf(line.Kind) };
            // Energy, karma, health and floor match neither branch and keep the plain badge.
            if (line.Kind is OutcomeKind.Points or OutcomeKind.Gold or OutcomeKind.Money or OutcomeKind.Stars)
                badge.Classes.Add("gold");
            else if (line.Kind == OutcomeKind.Note)
                badge.Classes.Add("info");

            OutcomeList.Children.Add(badge);
        }

        OutcomeList.IsVisible = outcome.Count > 0;
    }

    /// <summary>
    /// A note, like any kind without a case of its own, gets the information icon.
    /// </summary>
    private static MaterialIconKind IconOf(OutcomeKind kind) => kind switch
    {
        OutcomeKind.Points => MaterialIconKind.Trophy,
        OutcomeKind.Energy => MaterialIconKind.LightningBolt,
        OutcomeKind.Gold => MaterialIconKind.Coins,
        OutcomeKind.Money => MaterialIconKind.Cash,
        OutcomeKind.Karma => MaterialIconKind.YinYang,
        OutcomeKind.Health => MaterialIconKind.HeartBroken,
        OutcomeKind.Floor => MaterialIconKind.StairsUp,
        OutcomeKind.Stars => MaterialIconKind.Star,
        _ => MaterialIconKind.InformationOutline,
    };

    /// <summary>
    /// The visitors bat first, so their log has an entry for each inning begun, and its count gives
    /// the number of cards. This relies on keys that run from 1 without gaps. With nine entries the
    /// cards go from 9 down to 1; if the home club did not bat in the ninth, that card receives
    /// null for it.
    /// </summary>
    private void DisplayInningCards(PlayedGame game) =>
        Innings.SetItems(Enumerable.Range(1, game.Score.VisitorHitResults.Count).Reverse(), inning =>
        {
            var card = new InningCard();
            card.setInningData(
                inning,
                game.Score.HomeHitResults.GetValueOrDefault(inning),
                game.Score.VisitorHitResults.GetValueOrDefault(inning),
                game.HomeTeam,
                game.VisitorTeam);
            return card;
        });

    private void PlayPostGameSounds(bool hasWon)
    {
        FxManager.Instance.PlaySound(hasWon ? FxManager.VictorySound : FxManager.DefeatSound);
        if (hasWon)
            GameSummaryCard.Celebrate();
    }

    /// <summary>
    /// The arguments are positional for the translated text: home club, visitor, adjective, score.
    /// The adjective is chosen from the winner's runs and then the loser's, but the score puts the
    /// home club first, so a visitor's 5 to 3 win reads "3-5".
    /// </summary>
    private string DescribeResult(PlayedGame game) => GetMarkup(
        "share_gamescore",
        game.HomeTeam.getTeamCompleteName(startsWithLowerCase: false),
        game.VisitorTeam.getTeamCompleteName(startsWithLowerCase: false),
        Strings.getAdjectiveForScore(this, game.Score.WinnerScore, game.Score.LoserScore),
        $"{game.Score.homeTeamScore}-{game.Score.visitorTeamScore}");

    private void OnShareGameScoreClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        // The event is sent only once sharing has returned without an exception.
        await OsTaskHelper.ShareText(GetString("share"), shareText);
        SendEvent(AnalyticsConstants.EVENT_GAME_SHARE);
    });

    /// <summary>
    /// The name must equal the one in the Screen attribute of BoxscoreScreen.
    /// </summary>
    private void OpenBoxscore(object? sender, RoutedEventArgs e) =>
        RunAction(() => NavigateToScreen("Game/Boxscore", boxscoreArgs));

    private void OnContinueClick(object? sender, RoutedEventArgs e) => RunAction(() => Finish());
}
