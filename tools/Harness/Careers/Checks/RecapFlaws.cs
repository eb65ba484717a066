using System.Text.RegularExpressions;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Articles;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>
/// The smaller faults a reader finds in a recap, counted by kind: an article that does not fit the word after it, words
/// that do not fit the game, a line said twice, a play told of the wrong player, a nickname before the name.
/// </summary>
public static partial class RecapFlaws
{
    private const int RegulationInnings = 9;
    private const int GrandSlamRuns = 4;
    private const int LongestSentenceSaidOnce = 30;

    private static readonly Lazy<OrvikData> Data = new(() => JsonConverter.FromResFile<OrvikData>("Data/orvik"));

    /// <summary>The faults of one recap. <paramref name="paragraphs"/> is its plain text, split at blank lines.</summary>
    public static IEnumerable<string> Find(
        string title, string[] paragraphs, BaseballGameScore game, BaseballTeam home, BaseballTeam visitors)
    {
        var content = string.Join("\n\n", paragraphs);
        foreach (Match article in WrongArticle().Matches(title + "\n" + content))
            yield return $"article: \"{article.Value}\"";

        var opening = paragraphs[0];
        if (Sample(Data.Value.articleIntros, opening) is { } intro && !FitsGame(intro, game))
            yield return $"opening: {opening}";

        var innings = game.HomeHitResults.Keys.Union(game.VisitorHitResults.Keys).Max();
        if (innings > RegulationInnings
            && Sample(Data.Value.articleIntros, opening)?.type != BaseballOrvikEngine.GAME_TYPE_EXTRA_INNING
            && Sample(Data.Value.listArticleTitles, title)?.type != BaseballOrvikEngine.GAME_TYPE_EXTRA_INNING)
        {
            yield return $"extra innings untold: {title} / {opening}";
        }

        var sentences = Sentence().Matches(content).Select(match => match.Value.Trim())
            .Where(sentence => sentence.Length >= LongestSentenceSaidOnce && !sentence.Contains('"'));
        foreach (var twice in sentences.GroupBy(sentence => sentence).Where(group => group.Count() > 1))
            yield return $"said twice: {twice.Key}";

        foreach (var paragraph in paragraphs[1..^3])
        {
            if (ToldHalfInning.Read(paragraph, home, visitors) is not { } half)
                continue;

            var batting = half.IsHome ? home : visitors;
            var plays = (half.IsHome ? game.HomeHitResults : game.VisitorHitResults)[half.Inning];
            foreach (var fault in PlayFaults(paragraph, plays, batting))
                yield return fault;
        }

        foreach (var player in home.GetListAllPlayers().Concat(visitors.GetListAllPlayers()).Where(player => player.nickname.Length > 0))
        {
            var nickname = Regex.Match(content, $@"\b{Regex.Escape(player.nickname)}\b");
            var name = content.IndexOf(player.name, StringComparison.Ordinal);
            if (nickname.Success && (name < 0 || nickname.Index < name))
                yield return $"nickname first: {player.nickname} for {player.name}";
        }
    }

    /// <summary>Whether a starter's line is his first of the season: his season is this one game.</summary>
    public static bool IsFirstOuting(BaseballPitcher pitcher, PitcherLine line) =>
        Math.Abs(pitcher.seasonInningsPlayed - (line.Outs / 3.0)) < 0.01;

    /// <summary>A double play told of its runner as if he had batted, a grand slam not called one.</summary>
    private static IEnumerable<string> PlayFaults(string paragraph, List<GameHit> plays, BaseballTeam batting)
    {
        var onBase = new HashSet<string>();
        for (var index = 0; index < plays.Count; index++)
        {
            var play = plays[index];
            var name = batting.getBatterById(play.hitterId)?.name ?? "";
            switch (play.result)
            {
                case GameHit.OUT when onBase.Remove(play.hitterId):
                    // Told when the batter who hit into it is named after the runner reached base.
                    var batter = batting.getBatterById(plays[index - 1].hitterId)?.name ?? "";
                    var runnerAt = paragraph.IndexOf(name, StringComparison.Ordinal);
                    var isTold = runnerAt >= 0 && paragraph.IndexOf(batter, runnerAt + 1, StringComparison.Ordinal) >= 0;
                    if (plays[index - 1].result == GameHit.OUT && isTold && !paragraph.Contains("double play"))
                        yield return $"double play untold: {name} in {paragraph}";
                    break;
                case GameHit.RUN:
                    onBase.Remove(play.hitterId);
                    break;
                case GameHit.HOMERUN:
                    var runs = plays.Skip(index + 1).TakeWhile(next => next.result == GameHit.RUN).Count();
                    if (runs == GrandSlamRuns && paragraph.Contains(name) && !paragraph.Contains("grand slam"))
                        yield return $"grand slam uncalled: {name}";
                    break;
                case GameHit.WALK or GameHit.SINGLE or GameHit.DOUBLE or GameHit.TRIPLE or GameHit.ERROR:
                    onBase.Add(play.hitterId);
                    break;
            }
        }
    }

    /// <summary>The checks of an opening that the templates' own flags may leave out.</summary>
    private static bool FitsGame(OrvikSample intro, BaseballGameScore game)
    {
        var loserScore = Math.Min(game.homeTeamScore, game.visitorTeamScore);
        var firstRuns = game.HomeHitResults.Concat(game.VisitorHitResults)
            .Where(half => half.Value.Any(play => play.result == GameHit.RUN)).Select(half => half.Key).DefaultIfEmpty(0).Min();
        if (intro.text.Contains("zeroes") && firstRuns == 1)
            return false;

        if ((intro.text.Contains("had their moments") || intro.text.Contains("bigger half")) && loserScore == 0)
            return false;

        return !intro.needsLeadKept || LedBeforeLastTurn(game);
    }

    /// <summary>Whether the winner led at the end of some half-inning before the game's last one.</summary>
    private static bool LedBeforeLastTurn(BaseballGameScore game)
    {
        var homeWon = game.homeTeamScore > game.visitorTeamScore;
        var halves = game.HomeHitResults.Keys.Union(game.VisitorHitResults.Keys).Order()
            .SelectMany(inning => new[] { (inning, isHome: false), (inning, isHome: true) })
            .Where(half => (half.isHome ? game.HomeHitResults : game.VisitorHitResults).ContainsKey(half.inning))
            .ToList();
        return halves[..^1].Select(half => ToldScore.ScoreAfter(game, half.inning, half.isHome))
            .Any(after => homeWon ? after.Home > after.Visitors : after.Visitors > after.Home);
    }

    /// <summary>
    /// The template a text was written from, its tokens and groups taken as anything, and its "a" or "an" as either: the
    /// article is fitted to the word that fills the token after it, as in "an 8-7 win".
    /// </summary>
    private static T? Sample<T>(IEnumerable<T> samples, string text)
        where T : OrvikSample =>
        samples.FirstOrDefault(sample => Regex.IsMatch(text, "^" + PatternOf(sample.text) + "$", RegexOptions.IgnoreCase));

    private static string PatternOf(string template) =>
        TemplateArticle().Replace(Regex.Replace(Regex.Escape(template), @"[A-Z]{3,}|\\\{[^}]*}", ".+?"), "an?");

    [GeneratedRegex(@"(?<![\w'])(?:[Aa] (?:8\d*|1[18](?!\d)|[aeio](?!ne\b|nce\b)\w*)|[Aa]n (?:[02-79]|1(?![18](?!\d))|[b-df-hj-np-tv-z](?!on|our|eir))[\w.-]*)")]
    private static partial Regex WrongArticle();

    [GeneratedRegex(@"(?<!\w)[Aa]n?(?=\\ )")]
    private static partial Regex TemplateArticle();

    [GeneratedRegex(@"[^.!?\n]+[.!?]")]
    private static partial Regex Sentence();
}
