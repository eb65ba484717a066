using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Text.Articles;

// The recap of one game: introduction, notable half-innings, both starters, standings.
public sealed partial class BaseballOrvikEngine
{
    private const int MostPlayoffsWinsBeforeFinale = 3;
    private const int LowestPerformance = 40;
    private const int HighestPerformance = 90;
    private const int FinaleConclusion = 1;
    private const int PlayoffsConclusion = 0;
    private const string UnknownLeader = "F";
    private const int SideAheadReminder = 0;
    private const int LevelScoreReminder = 2;

    /// <summary>Innings pitched are kept in thirds, as a fraction.</summary>
    private const double InningsTolerance = 0.01;

    public override string createArticleAboutGamescore(
        Season season, GameScore gameScore, SportsTeam winnerTeam, SportsTeam loserTeam,
        OrvikTeamStats winnerStats, OrvikTeamStats loserStats, PersonaCommentator journalist, bool shouldAnnounce)
    {
        var isFinale = season.listPlayoffsFinaleTeamIds.Count > 0 && winnerStats.PlayoffsWins > MostPlayoffsWinsBeforeFinale;
        return getArticleAboutGame(
            journalist, gameScore, winnerTeam, loserTeam, winnerStats, loserStats, season.isInPlayoffs, isFinale, shouldAnnounce);
    }

    public override string getArticleAboutGame(
        PersonaCommentator journalist, GameScore gameScore, SportsTeam winnerTeam, SportsTeam loserTeam,
        OrvikTeamStats winnerStats, OrvikTeamStats loserStats, bool isPlayoffs, bool isFinale, bool shouldAnnounce)
    {
        var score = (BaseballGameScore)gameScore;
        var (homeTeam, visitorTeam) = winnerTeam.id == score.homeTeamId ? (winnerTeam, loserTeam) : (loserTeam, winnerTeam);
        var game = DetermineGameType(score, (BaseballTeam)homeTeam, (BaseballTeam)visitorTeam);
        var winner = new Standing(winnerTeam, winnerStats);
        var loser = new Standing(loserTeam, loserStats);

        string[] paragraphs =
        [
            GenerateArticleIntroduction(game, winnerTeam, loserTeam),
            .. DescribeHotspots(game),
            generatePitchingReports(game, score),
            generateArticleConclusion(game, score, winner, loser, isPlayoffs, isFinale),
        ];
        var content = ReplaceAlternativeTexts(string.Join(PARAGRAPH_SEPARATOR, paragraphs));
        var title = ReplaceAlternativeTexts(getArticleTitle(game, winnerTeam, loserTeam));

        PostQuote(game.QuotesForFeed);
        Publish(journalist, title, content, score.id, shouldAnnounce);
        return content;
    }

    /// <summary>
    /// The regular season's recap ends on the standings once the day's other games are in, for a sentence written before
    /// them may be false by morning. Nothing is added to a recap that is not there or not of the regular season.
    /// </summary>
    public void AddStandingsToRecap(
        string gameScoreId, SportsTeam winnerTeam, SportsTeam loserTeam, OrvikTeamStats winnerStats, OrvikTeamStats loserStats)
    {
        if (GetArticleById(gameScoreId) is not { } recap)
            return;

        var (winner, loser) = (new Standing(winnerTeam, winnerStats), new Standing(loserTeam, loserStats));
        var standings = winner.Team.conference == loser.Team.conference
            ? describeSameDivisionTeamsStandings(winner, loser)
            : describeTeamStandings(winner) + LineBreak + describeTeamStandings(loser);
        Store(recap.WithContent(recap.Content + LineBreak + ReplaceAlternativeTexts(standings)));
    }

    /// <summary>
    /// The told half-innings, each from the score that the reader holds. When runs were scored in half-innings left
    /// untold, the paragraph opens with the score: a tie or a lead told without it would not add up.
    /// </summary>
    private IEnumerable<string> DescribeHotspots(OrvikGameData game)
    {
        var told = new RunningScore(0, 0);
        foreach (var hotspot in game.Hotspots)
        {
            var paragraph = describeInning(game, hotspot);
            if (paragraph.Length == 0)
            {
                yield return paragraph;
                continue;
            }

            yield return told == hotspot.Before ? paragraph : DescribeScore(hotspot.Before, game) + SPACE + paragraph;
            told = hotspot.After;
        }
    }

    private string DescribeScore(RunningScore score, OrvikGameData game) =>
        DrawOfType(orvikData.scoreReminders, score.IsLevel ? LevelScoreReminder : SideAheadReminder)
            .Fill("LEADER", game.Team(score.IsAhead(isHomeTeam: true)).city)
            .Fill("SCORE", $"{Math.Max(score.homeScore, score.visitorScore)}-{Math.Min(score.homeScore, score.visitorScore)}")
            .ToString();

    /// <summary>
    /// The feed takes one quote of a recap, its last: the latest word on the game. A quote for every run would bring the
    /// same words back to the feed within a season.
    /// </summary>
    private static void PostQuote(List<string> quotes)
    {
        if (quotes.LastOrDefault() is not { } quote)
            return;

        var feed = (BaseballPersonaEngine)DataContainer.Instance.getPersonaEngine();
        feed.AddOrvikInterviewMessage(feed.getRandomReporter(), quote);
    }

    private string getArticleTitle(OrvikGameData game, SportsTeam winner, SportsTeam loser) =>
        new TextTemplate(orvikData.listArticleTitles.Where(sample => (!sample.needsShutout || game.LoserScore == 0)
                && (!sample.needsWalkOff || game.WalkOff is not null)
                && (!sample.needsLeadKept || game.KeptLead)
                && (!sample.needsHomeWin || game.HomeWon))
            .DrawFresh(sample => sample.type == OrvikSample.Any, sample => sample.type == game.gameType, sample => sample.text).text)
            .Fill("PTEAM", CompleteName(winner))
            .Fill("LOSER", loser.name)
            .Fill("OTEAM", CompleteName(loser))
            .Capitalize()
            .ToString();

    /// <summary>
    /// Opens on the final score. A game that went past nine innings is opened as one, whatever else it was. An opening's
    /// <see cref="OrvikSample.fromInning"/> is the earliest inning of the game's first runs that it fits.
    /// </summary>
    private string GenerateArticleIntroduction(OrvikGameData game, SportsTeam winner, SportsTeam loser) =>
        DrawText(orvikData.articleIntros.Where(sample =>
                sample.type == (game.WentToExtraInnings ? GAME_TYPE_EXTRA_INNING : game.gameType)
                && (game.LoserScore > 0 || !sample.needsLoserRuns)
                && (!sample.needsLeadKept || game.KeptLead)
                && (!sample.needsHomeWin || game.HomeWon)
                && sample.FitsInning(game.FirstRunsInning)))
            .FillBold("GAMECITY", game.homeTeam.city)
            .Fill("WINNERSCORE", game.WinnerScore)
            .Fill("LOSERSCORE", game.LoserScore)
            .Fill("ADJSCORE", Strings.getAdjectiveForScore(StringProvider, game.WinnerScore, game.LoserScore))
            .Fill("SCORE", $"{game.WinnerScore}-{game.LoserScore}")
            .Fill("WINNER", CompleteName(winner))
            .Fill("LOSER", CompleteName(loser))
            .ToString();

    private string generatePitchingReports(OrvikGameData game, BaseballGameScore score) =>
        generatePitcherReport(game, score, isHomeTeam: true)
        + PARAGRAPH_SEPARATOR
        + pitchersReportLinks.DrawFresh()
        + generatePitcherReport(game, score, isHomeTeam: false).LcFirst();

    /// <summary>
    /// Empty when the starter is unknown. His figures are his box score line: what happened while he was on the mound.
    /// </summary>
    private string generatePitcherReport(OrvikGameData game, BaseballGameScore score, bool isHomeTeam)
    {
        var team = game.Team(isHomeTeam);
        var opposingInnings = game.Innings.FindAll(half => half.isHomeTeam != isHomeTeam);
        var opponentsLog = isHomeTeam ? score.VisitorHitResults : score.HomeHitResults;
        if (opposingInnings.FirstOrDefault()?.OpeningPitcherId is not { } starterId
            || team.getPitcherById(starterId) is not { } starter
            || Boxscore.GetPitcherLines(team, opponentsLog).FirstOrDefault(pitched => pitched.Player.id == starterId)
                is not { } line)
        {
            return "";
        }

        var report = DrawPitcherSentences(score.getGameScoreForPitcher(team), starter.SeasonEra, IsFirstOuting(starter, line));
        FillPitcher(report, starter, game.Introduced)
            .Fill("GHITS", pluralizeWithNo("hit", line.Hits))
            .Fill("GRUNS", pluralizeWithNo("run", line.Runs))
            .Fill("GIP", DescribeInningsPitched(line.Outs))
            .Fill("GK", pluralizeWithNo("K", line.Strikeouts))
            .Fill("ERA", $"{starter.SeasonEra.ToDoublePercentageString()} ERA")
            .Fill("WINRECORD", $"{starter.seasonWins}-{starter.seasonLoses}")
            .Fill(TEAM_TOKEN, team.name)
            .Fill(CITY_TOKEN, team.city)
            .Fill(COACH_TOKEN, team.coachName);
        return CapitalizeArticles(ReplaceGenderTexts(report, starter).ToString());
    }

    /// <summary>Innings pitched in words: "two innings", "one and a third innings", "a third of an inning".</summary>
    public static string DescribeInningsPitched(int outs)
    {
        var (innings, thirds) = Math.DivRem(outs, BaseballGame.OutsPerInning);
        var whole = Strings.numberToWords(innings).TrimStart();
        return (innings, thirds) switch
        {
            (_, 0) => pluralizeWithNo("inning", innings),
            (0, 1) => "a third of an inning",
            (0, _) => "two-thirds of an inning",
            (_, 1) => $"{whole} and a third innings",
            _ => $"{whole} and two-thirds innings",
        };
    }

    /// <summary>Whether the pitcher's season is this one game: its figures are his season's.</summary>
    private static bool IsFirstOuting(BaseballPitcher pitcher, PitcherLine line) =>
        Math.Abs(pitcher.seasonInningsPlayed - ((double)line.Outs / BaseballGame.OutsPerInning)) < InningsTolerance;

    /// <summary>
    /// One sentence on the start, and one that sets it against the pitcher's season; after his first start of the season
    /// there is no season to set it against.
    /// </summary>
    private TextTemplate DrawPitcherSentences(int gameScore, double seasonEra, bool isFirstOuting)
    {
        var rounded = (int)Math.Round(gameScore / 10.0, MidpointRounding.ToEven) * 10;
        var performance = Math.Clamp(rounded, LowestPerformance, HighestPerformance);
        var startClass = performance switch
        {
            < 60 => 0,
            < 80 => 1,
            _ => 2,
        };
        var seasonClass = seasonEra switch
        {
            <= 2.5 => 2,
            <= 3.5 => 1,
            _ => 0,
        };

        var season = isFirstOuting
            ? DrawText(orvikData.pitcherFirstStarts)
            : DrawText(orvikData.pitcherPerformanceExpectations
                .Where(sample => sample.playerRatingCategory == seasonClass && sample.gameScoreType == startClass));
        return DrawText(orvikData.pitcherPerformance.Where(sample => sample.performance == performance)).Append(season);
    }

    /// <summary>
    /// A playoff game ends on where its series stands, any other on the records; its standings are added once the day's
    /// other games are in.
    /// </summary>
    private string generateArticleConclusion(
        OrvikGameData game, BaseballGameScore score, Standing winner, Standing loser, bool isPlayoffs, bool isFinale)
    {
        var sample = isPlayoffs
            ? DrawOfType(orvikData.articleConclusionsPlayoffs, isFinale ? FinaleConclusion : PlayoffsConclusion)
            : DrawText(orvikData.articleConclusions.Where(sample => OrvikSample.Fits(sample.type, game.gameType)));
        var conclusion = sample
            .Fill("WINNERCITY", winner.Team.city)
            .Fill("LOSERCITY", loser.Team.city)
            .Fill("WINNERSCORE", game.WinnerScore)
            .Fill("LOSERSCORE", game.LoserScore)
            .Fill("WWINS", winner.Stats.wins)
            .Fill("WLOSSES", winner.Stats.loses)
            .Fill("LWINS", loser.Stats.wins)
            .Fill("LLOSSES", loser.Stats.loses)
            .ToString();
        return isPlayoffs && DescribeSeries(score) is { } series ? conclusion + LineBreak + series : conclusion;
    }

    /// <summary>Where the series stands after a playoff game of today's, as the final score screen puts it.</summary>
    private static string? DescribeSeries(BaseballGameScore score) =>
        BaseballDataContainer.Instance.GetSeason() is { currentGameDay: { } today } season
        && today.getGameScoreById(score.id) is not null
        && season.GetPlayoffSeries(today.id, score) is { } series
            ? TextTemplate.Literal(series.Describe(StringProvider))
            : null;

    /// <summary>
    /// A sentence that counts games needs a whole game to count, and one that puts a club on top needs it to be alone
    /// there: on opening day every club is level. A club behind a shared first place chases no one club, and one far
    /// behind has nobody within sight.
    /// </summary>
    private string describeTeamStandings(Standing standing)
    {
        var stats = standing.Stats;
        var isBehind = !stats.isLevelWithLeader;
        var gap = isBehind ? stats.gb : stats.lead;
        var isLevel = !isBehind && !stats.isAloneOnTop;
        var text = DrawText(orvikData.articleConclusionsStanding.Where(sample =>
            sample.behind == isBehind && (!sample.countsGames || gap > 0) && sample.level == isLevel
            && (!isBehind || !stats.isFirstPlaceShared || !sample.text.Contains("FIRSTTEAM", StringComparison.Ordinal))
            && (sample.mostGamesBehind == 0 || stats.gb <= sample.mostGamesBehind)));
        if (isBehind)
        {
            var leader = stats.firstRankedTeam is { } team ? TextTemplate.BoldLiteral(CompleteName(team)) : UnknownLeader;
            FillGamesBehind(text, stats).FillMarkup("FIRSTTEAM", leader);
        }
        else
        {
            text.Fill("LEAD", stats.lead).Fill(GAME_TOKEN, Strings.pluralize("game", stats.lead));
        }

        return CapitalizeOpeningTeam(text.FillBold(TEAM_TOKEN, CompleteName(standing.Team)));
    }

    /// <summary>Two clubs level in the table have neither above the other, whatever their order in it.</summary>
    private string describeSameDivisionTeamsStandings(Standing winner, Standing loser)
    {
        var (first, second) = winner.Stats.rank < loser.Stats.rank ? (winner, loser) : (loser, winner);
        var isLevel = OrvikTeamStats.AreLevel(first.Stats, second.Stats);
        var text = DrawText(orvikData.articleConclusionsSameDivision.Where(sample =>
            (!sample.countsGames || second.Stats.gb > 0) && sample.level == isLevel));
        return CapitalizeOpeningTeam(FillGamesBehind(text, second.Stats)
            .FillBold("FIRSTTEAM", CompleteName(first.Team))
            .FillBold("SECONDTEAM", CompleteName(second.Team)));
    }

    private static TextTemplate FillGamesBehind(TextTemplate text, OrvikTeamStats stats) =>
        text.Fill("GB", stats.gb).Fill(GAME_TOKEN, stats.gb == 1 ? "game" : "games");

    private static string CapitalizeOpeningTeam(TextTemplate sentence)
    {
        var text = sentence.ToString();
        return text.StartsWith("<b>the", StringComparison.Ordinal) ? text.ReplaceFirst("<b>the", "<b>The") : text;
    }

    private readonly record struct Standing(SportsTeam Team, OrvikTeamStats Stats);
}
