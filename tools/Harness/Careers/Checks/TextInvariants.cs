using System.Text.RegularExpressions;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;
using static TarvoEngine20.Text.Inbox.BasePostmanEngine;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>Reads each mail, feed line and article once, as it appears.</summary>
internal sealed class TextInvariants(bool proofreads) : Invariants
{
    private static readonly string[] ArticleTags =
    [
        DRAFT_RANKINGS_TAG, BALLPARK_AWARDS_TAG, POWER_RANKINGS_TAG, POSITION_PLAYERS_YEAR_TAG, DEFENSIVE_PLAYERS_YEAR_TAG,
        LEGENDS_CONTEST_TAG,
    ];

    private readonly HashSet<string> readIds = [];
    private HashSet<string>? names;
    private bool hasLookedAtInbox;

    /// <summary>
    /// The recap of today, whose standings are written when the day ends, and whether it came in spring training: a day
    /// that ends the spring clears the table after the standings are written.
    /// </summary>
    private (string GameId, bool IsPreseason)? recapAwaitingStandings;

    /// <summary>The lines of the season so far, for the soak to print.</summary>
    public RepeatTally Repeats { get; } = new();

    /// <summary>Takes letters as read already, so that letters of other days are not held to today's.</summary>
    public void MarkRead(IEnumerable<string> letterIds) => readIds.UnionWith(letterIds);

    public override void Check()
    {
        Repeats.TurnTo(CareerDriver.Year, CareerDriver.Describe());
        names = null;
        CheckInbox();
        CheckFeed();
        CheckStandings();
        CheckRecap();
    }

    private void CheckInbox()
    {
        var inbox = Data.getPostmanEngine().GetListAllMessages();
        Require(inbox.Count <= MAX_MESSAGES, "the inbox keeps to its size");
        // The letters already there at the first look came on days that a mail does not record, so none of them is "today's".
        var isFirstLook = !hasLookedAtInbox;
        hasLookedAtInbox = true;
        foreach (var mail in inbox.Where(mail => readIds.Add(mail.id)))
        {
            Read(mail.subject);
            Read(mail.body);
            if (!mail.IsNews)
                CheckLetterIsNew(mail, isFirstLook);

            if (ArticleTags.Contains(mail.tag) && mail.tagId.Length > 0)
                ReadArticle(mail.tagId);
        }
    }

    private void CheckFeed()
    {
        var feed = Data.getPersonaEngine().GetListMessages();
        Require(feed.Count <= BasePersonaEngine.MAX_PERSONA_MESSAGES, "the feed keeps to its size");
        foreach (var line in feed.Where(line => readIds.Add(line.Id)))
        {
            // A club's own line may shout the name of its city, which is no token.
            Read(line.Content.Replace(UserTeam.city.ToUpperInvariant(), UserTeam.city));
            var said = Repeats.Count(RepeatTally.Feed, Normalise(line.Content));
            Require(said <= RepeatTally.MostPerSeason, "a feed line comes back at most twice a season", line.Content);
            if (line.HasOrvikArticle)
                ReadArticle(line.GamescoreId);
        }
    }

    private void CheckRecap()
    {
        if (Season.getTodayTeamGameScore(UserTeam.id) is not { } game || !game.hasBeenPlayed() || !readIds.Add(game.id))
            return;

        var paragraphs = Markup.ToPlainText(ReadArticle(game.id).Content).Split("\n\n");
        var score = $@"\b{game.WinnerScore}\b\D+{game.LoserScore}\b";
        var opening = paragraphs[0].Split('\n')[0];
        Require(!proofreads || Regex.IsMatch(opening, score), "a recap opens with the final score", opening);
        var told = Repeats.Count(RepeatTally.Opening, Normalise(opening));
        Require(told <= RepeatTally.MostPerSeason, "a recap opening comes back at most twice a season", opening);
        if (!proofreads)
            return;

        // The two reports on the starters come just before the conclusion, the home club's first.
        var (home, visitors) = (Season.RequireTeam(game.homeTeamId), Season.RequireTeam(game.visitorTeamId));
        CheckStarter(paragraphs[^3], home, game.VisitorHitResults);
        CheckStarter(paragraphs[^2], visitors, game.HomeHitResults);
        CheckStory(paragraphs[1..^3], game, home, visitors);
        if (!Season.isInPlayoffs)
            recapAwaitingStandings = (game.id, Season.isPreseason);
    }

    /// <summary>
    /// The half-innings that a recap tells, between its opening and the starters, must make a story of their own: each
    /// starts from the score the reader has been told, so that what it says of a tie or a lead adds up, and the last
    /// score told has the winner ahead.
    /// </summary>
    private static void CheckStory(string[] told, BaseballGameScore game, BaseballTeam home, BaseballTeam visitors)
    {
        var faults = ToldScore.Faults(told, game, home, visitors);
        Require(faults.Count == 0, "the runs a recap tells add up to every score it speaks of", string.Join(" / ", faults.Append(string.Join(" / ", told))));

        var last = told.Where(paragraph => paragraph.Length > 0).Select(paragraph => ToldHalfInning.Read(paragraph, home, visitors)!).LastOrDefault();
        var lastTold = last is null ? (Home: 0, Visitors: 0) : ToldScore.ScoreAfter(game, last.Inning, last.IsHome);
        Require(
            game.homeTeamScore > game.visitorTeamScore ? lastTold.Home > lastTold.Visitors : lastTold.Visitors > lastTold.Home,
            "the last score a recap tells has the winner ahead",
            $"{lastTold} of {game.visitorTeamScore}-{game.homeTeamScore}: {string.Join(" / ", told)}");
    }

    /// <summary>Once the day is over, the standings that end its recap hold for the day's final table.</summary>
    private void CheckStandings()
    {
        if (recapAwaitingStandings is not { } awaiting || Season.hasToFinishDay)
            return;

        recapAwaitingStandings = null;
        if (awaiting.IsPreseason != Season.isPreseason || Season.isInPlayoffs
            || Data.getOrvikEngine().GetArticleById(awaiting.GameId) is not { } recap)
        {
            return;
        }

        foreach (var line in Markup.ToPlainText(recap.Content).Split("\n\n")[^1].Split('\n').Skip(1))
        {
            var faults = StandingsTruth.Faults(line, Season);
            Require(faults.Count == 0, "a recap's standings hold at the end of its day", string.Join(" / ", faults));
        }
    }

    private static void CheckStarter(string report, BaseballTeam team, Dictionary<int, List<GameHit>> opponentsLog)
    {
        var starterId = opponentsLog.OrderBy(half => half.Key).First().Value[0].hitterId;
        if (Boxscore.GetPitcherLines(team, opponentsLog).FirstOrDefault(line => line.Player.id == starterId) is not { } line)
            return;

        foreach (var (word, value) in StarterFigures.Read(report))
        {
            Require(
                value == StarterFigures.ValueOf(line, word),
                "a recap gives a starter the figures of his box score line",
                $"{word} {value} in \"{report}\" against {line}");
        }
    }

    private void CheckLetterIsNew(PostmanMessage mail, bool isFirstLook)
    {
        var letter = Normalise(mail.subject + "\n" + mail.body);
        Repeats.Count(RepeatTally.Letter, letter);
        if (isFirstLook)
            return;

        var earlier = Repeats.SameLetterToday(letter, mail.sender);
        Require(earlier is null, "no two letters of one day say the same", $"{earlier} and {mail.sender}: {mail.body}");
    }

    private string Normalise(string markup) => RepeatTally.Normalise(markup, names ??= CollectNames());

    /// <summary>Every word of a name that a text may put in: players, clubs, cities, coaches and staff.</summary>
    private static HashSet<string> CollectNames()
    {
        var persona = Data.getPersonaEngine().GetListMessages().Select(line => line.Author);
        var clubs = Season.ListTeams.Append(Season.getFreeAgentsTeam());
        IEnumerable<string?> all =
        [
            .. clubs.SelectMany(team => team.GetListAllPlayers()).Select(player => player.name),
            .. clubs.SelectMany(team => new[] { team.name, team.city, team.coachName }),
            .. TestCareer.MinorTeam.getListPlayers<SportsPlayer>().Select(player => player.name),
            TestCareer.MinorTeam.Name, TestCareer.MinorTeam.CoachName, TestCareer.MinorTeam.City,
            .. persona,
        ];
        return [.. all.OfType<string>().SelectMany(name => name.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
    }

    private OrvikArticle ReadArticle(string key)
    {
        var article = Data.getOrvikEngine().GetArticleById(key);
        Require(article is not null, "a linked article can be opened", key);
        Read(article.Title);
        Read(article.Content);
        return article;
    }

    private void Read(string text)
    {
        if (proofreads)
            Proofreader.CheckForLeftovers(text);
    }
}
