/*
 * Sums up a game from the winner's side. UpdateUi fills the title, logo and line score, then has
 * BaseballGameHelper pick a batter and a pitcher of the winning club, and hides either one when
 * none is found. It also keeps the score's id, which the article button opens later. The owning
 * screen calls ShowSeries and Celebrate separately, and Celebrate should follow UpdateUi because
 * it animates the logo set there.
 */
using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Game.Scores;

/// <summary>Who won and how: the line score, the winner's best batter and starter, and the way to the game's article.</summary>
public partial class GameSummaryCard : VantrelComponent
{
    private const string NAME_FORMATTER = "{0} - {1}";

    private string gameScoreId = "";

    public GameSummaryCard() => InitializeComponent();

    public void UpdateUi(PlayedGame game)
    {
        var winner = game.Winner;
        var matchup = MatchupColors.Of(game.HomeTeam, game.VisitorTeam);
        CardTitle.Text = GetString("team_win_message", winner.city);
        WinnerLogo.SetTeam(winner);
        WinnerCity.SetTeam(winner, matchup);
        Runs.SetGame(game);
        // Passing HasHomeWon as the side selects the winner's own log: true gives the home log,
        // false the visitor's.
        FindNotableBatter(winner, game.BattingLog(game.HasHomeWon), matchup);
        FindNotablePitcher(winner, game, matchup);

        // The id of a server's game is not ours, and must not be used as a save key.
        gameScoreId = game.Score.id;
        // Only a career game is looked up, so an online game shows neither title nor button.
        var article = game.IsMultiplayerGame ? null : DataContainer.Instance.getOrvikEngine().GetArticleById(gameScoreId);
        ArticleTitle.Text = Markup.ToPlainText(article?.Title);
        ArticleTitle.IsVisible = ReadArticleButton.IsVisible = article is not null;
    }

    /// <summary>Names the round of a playoff game and how its series stood after it.</summary>
    public void ShowSeries(PlayoffSeriesScore? series)
    {
        SeriesLabel.IsVisible = series is not null;
        SeriesLabel.Text = series?.Describe(this);
    }

    public void Celebrate() => AnimationUtils.Pop(WinnerLogo).Then(() => ParticleBurst.Play(WinnerLogo));

    private void FindNotableBatter(BaseballTeam winner, Dictionary<int, List<GameHit>> battingLog, MatchupColors matchup)
    {
        var notable = BaseballGameHelper.findNotableBatter(winner, battingLog);
        NotableBatter.IsVisible = notable.Item1 is not null;
        // The figures are known only by position, and the pattern matches a list of exactly five,
        // so the helper's list and this order must change together.
        if (notable is { Item1: { } batter, Item2: [var atBats, var hits, var runs, var homeRuns, var walks] })
            displayNotableBatter(winner, batter, atBats, hits, runs, homeRuns, walks, matchup);
    }

    private void displayNotableBatter(
        BaseballTeam winner,
        BaseballBatter batter,
        int atBats,
        int hits,
        int runs,
        int homeRuns,
        int walks,
        MatchupColors matchup)
    {
        var stats = GetString("notable_batter_stats", atBats, hits, runs, homeRuns, walks);
        // The name and city are joined as "Lee - Boston", with the city passed again as the part
        // to shorten first.
        NotableBatter.SetPlayer(
            batter, winner, GetString("game_notable_batter"), stats, matchup, NAME_FORMATTER.format(batter.name, winner.city),
            shortenFirst: winner.city);
    }

    /// <summary>The winner's starter, called the winning one only when the win is his.</summary>
    private void FindNotablePitcher(BaseballTeam winner, PlayedGame game, MatchupColors matchup)
    {
        // A pitcher is measured by what the other side did at bat, so this takes the loser's log,
        // the opposite of the one used for the batter.
        var notable = BaseballGameHelper.findNotablePitcher(winner, game.BattingLog(!game.HasHomeWon));
        NotablePitcher.IsVisible = notable.Item1 is not null;
        // The home log goes first whoever won; the last argument tells which side did.
        var hasWon = BaseballGameHelper.hasStarterEarnedWin(game.BattingLog(isHome: true), game.BattingLog(isHome: false), game.HasHomeWon);
        var label = GetString(hasWon ? "game_notable_pitcher" : "game_starting_pitcher");
        // The five figures share one numeric type that also has to hold innings, so the four
        // counts are cast back to int while the innings go on to their own formatter.
        if (notable is { Item1: { } pitcher, Item2: [var innings, var hits, var runs, var walks, var strikeouts] })
            displayNotablePitcher(winner, pitcher, label, innings, (int)hits, (int)runs, (int)walks, (int)strikeouts, matchup);
    }

    private void displayNotablePitcher(
        BaseballTeam winner,
        BaseballPitcher pitcher,
        string label,
        double innings,
        int hits,
        int runs,
        int walks,
        int strikeouts,
        MatchupColors matchup)
    {
        var stats = GetString(
            "notable_pitcher_stats", PlayerUiHelper.FormatInningsPitcher(innings), hits, runs, walks, strikeouts);
        NotablePitcher.SetPlayer(
            pitcher, winner, label, stats, matchup, NAME_FORMATTER.format(pitcher.name, winner.city), shortenFirst: winner.city);
    }

    /// <summary>
    /// The button shows only after UpdateUi has found an article under this id, so the id is set by
    /// the time of a click.
    /// </summary>
    private void OnReadArticleClick(object? sender, RoutedEventArgs e) => RunAction(() => Screen.DisplayOrvikArticle(gameScoreId));
}
