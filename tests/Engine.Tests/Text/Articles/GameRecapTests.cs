using System.Text.RegularExpressions;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using static TarvoEngine20.Text.Articles.BaseballOrvikEngine;

namespace Orbellic.Engine.Tests.Text.Articles;

public sealed class GameRecapTests : ArticleTest
{
    private static readonly OrvikData Templates = Content.SharedTables.Read<OrvikData>("Data/orvik");

    [Theory]
    [InlineData("000000000", "01002000", GAME_TYPE_DOMINANT, "3-0", "2nd")]
    [InlineData("001000000", "000000000", GAME_TYPE_CLOSE, "1-0", "3rd")]
    [InlineData("300000000", "00200002", GAME_TYPE_RALLY, "4-3", "1st 8th")]
    [InlineData("300000000", "00202000", GAME_TYPE_GENERIC, "4-3", "1st 5th")]
    [InlineData("102000000", "02020000", GAME_TYPE_BACK_FORTH, "4-3", "1st 2nd 3rd 4th")]
    [InlineData("3000000001", "0003000000", GAME_TYPE_EXTRA_INNING, "4-3", "1st 4th 10th")]
    [InlineData("0000100000", "1000000001", GAME_TYPE_DOMINANT, "2-1", "1st 5th 10th")]
    [InlineData("700005001", "000000000", GAME_TYPE_GENERIC, "13-0", "1st 6th")]
    public void TheLineScoreDecidesTheKindOfGameAndTheInningsTold(
        string visitors, string home, int type, string score, string innings)
    {
        var paragraphs = Recap(LineScore(visitors, home)).Split("\n\n");

        Assert.Contains(Templates.articleIntros, intro => intro.type == type && WasWrittenFrom(paragraphs[0], intro));
        Assert.Matches(score.Replace("-", @"\b.*\b"), paragraphs[0]);
        Assert.Equal(innings.Split(' '), paragraphs[1..^3].Select(text => Regex.Match(text, @"\d+(st|nd|rd|th)").Value));
    }

    /// <summary>
    /// Every half-inning that ties the game is told, and so is the one that decides it, even when the counting of lead
    /// changes passes over them: a level score counts for the home club.
    /// </summary>
    [Theory]
    [InlineData("300100000", "003000000", "1st top, 3rd bottom ties, 4th top leads")]
    [InlineData("000000000", "000000001", "9th bottom walks off")]
    [InlineData("0100000000", "0000000101", "2nd top, 8th bottom ties, 10th bottom walks off")]
    [InlineData("030000000", "200000002", "1st bottom, 2nd top leads, 9th bottom walks off")]
    [InlineData("0000100001", "1000000000", "1st bottom, 5th top ties, 10th top leads")]
    [InlineData("201000000", "000020011", "1st top, 8th bottom ties, 9th bottom walks off")]
    public void TiesAndTheDecidingInningAreToldAndAWalkOffIsCalledOne(string visitors, string home, string story)
    {
        var paragraphs = Recap(LineScore(visitors, home)).Split("\n\n")[1..^3];

        var told = story.Split(", ").Select(half => half.Split(' ')).ToList();
        Assert.Equal(told.Select(half => half[0]), paragraphs.Select(text => Regex.Match(text, @"\d+(st|nd|rd|th)").Value));
        foreach (var (half, paragraph) in told.Zip(paragraphs))
        {
            Assert.Contains(half[1] == "top" ? Visitors.city : Home.city, paragraph);
            var kind = half.ElementAtOrDefault(2);
            Assert.Equal(kind == "ties", Templates.inningIntros.Any(intro => intro.type == 2 && WasWrittenFrom(paragraph, intro)));
            Assert.Equal(kind == "leads", Templates.inningIntros.Any(intro => intro is { type: 3, needsWalkOff: false } && WasWrittenFrom(paragraph, intro)));
            Assert.Equal(kind == "walks", Templates.inningIntros.Any(intro => intro.needsWalkOff && WasWrittenFrom(paragraph, intro)));
        }
    }

    [Fact]
    public void AWalkOffIsToldToItsWinningRunPastAnEarlierHomeRun()
    {
        var game = LineScore("200000000", "000000003");
        var (solo, runner, hero) = (Home.listBatters[0], Home.listBatters[1], Home.listBatters[2]);
        game.HomeHitResults[9] =
        [
            game.HomeHitResults[9][0], new(solo.id, GameHit.HOMERUN), new(solo.id, GameHit.RUN), new(runner.id, GameHit.SINGLE),
            new(hero.id, GameHit.HOMERUN), new(runner.id, GameHit.RUN), new(hero.id, GameHit.RUN),
        ];
        var winningRun = Templates.runsLabels.Where(sample => sample.needsWalkOff).Select(sample => sample.text).ToList();

        var walkOff = Markup.ToPlainText(Recap(game)).Split("\n\n")[^4];

        Assert.Contains(Templates.inningIntros, intro => intro.needsWalkOff && WasWrittenFrom(walkOff, intro));
        Assert.Matches($"{hero.name}[^.]*homered, scoring {runner.name}({string.Join('|', winningRun.Select(Regex.Escape))})", walkOff);
    }

    [Fact]
    public void TheFeedTakesOneQuoteOfARecap()
    {
        var feed = Data.getPersonaEngine();
        var quoted = 0;
        for (var recap = 0; recap < 20; recap++)
        {
            // Four told half-innings, each with home runs and their quotes.
            var game = LineScore("300100000", "003000002");
            var seen = feed.GetListMessages().Select(line => line.Id).ToHashSet();
            var content = Markup.ToPlainText(Recap(game));

            var quotes = feed.GetListMessages().Where(line => !seen.Contains(line.Id) && line.GamescoreId != game.id).ToList();
            Assert.True(quotes.Count <= 1, string.Join(" / ", quotes.Select(line => line.Content)));
            if (quotes is [var quote])
            {
                quoted++;
                Assert.Contains(quote.Content, content);
            }
        }

        Assert.True(quoted > 0);
    }

    [Fact]
    public void ATitleSaysNoMoreThanTheGameShows()
    {
        var unfit = Templates.listArticleTitles.Where(title => title.needsShutout || title.needsWalkOff).ToList();
        Assert.NotEmpty(unfit);

        // Enough titles to go round the list twice. The home club wins in the 5th, and the visitors have scored.
        for (var recap = 0; recap < 2 * Templates.listArticleTitles.Count; recap++)
        {
            var game = LineScore("300000000", "00202000");
            Recap(game);
            var title = Stored(game.id).Title;
            Assert.DoesNotContain(unfit, sample => WasWrittenFrom(title, sample));
        }
    }

    /// <summary>
    /// The home club never trails, so the game has a single leader, but the visitors draw level in the 4th: no title or
    /// opening may say that they never caught up.
    /// </summary>
    [Fact]
    public void AGameTheLoserDrewLevelInIsNotToldAsALeadKept()
    {
        OrvikSample[] kept = [.. Templates.listArticleTitles.Where(sample => sample.needsLeadKept),
            .. Templates.articleIntros.Where(sample => sample.needsLeadKept)];
        Assert.NotEmpty(kept);

        for (var recap = 0; recap < 2 * Templates.articleIntros.Count; recap++)
        {
            var game = LineScore("000100000", "10000001");
            var opening = Markup.ToPlainText(Recap(game)).Split("\n\n")[0];
            var title = Stored(game.id).Title;
            Assert.DoesNotContain(kept, sample => WasWrittenFrom(title, sample) || WasWrittenFrom(opening, sample));
        }
    }

    /// <summary>
    /// Before the first game every club is level: none is on top, none chases another, whatever the order of the table.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnOpeningDayTheStandingsPutNoClubAboveAnother(bool shareConference)
    {
        Visitors = TestCareer.Season.ListTeams.Last(team =>
            team.id != Home.id && (team.conference == Home.conference) == shareConference);
        OrvikConclusionSample[] standings = [.. Templates.articleConclusionsStanding, .. Templates.articleConclusionsSameDivision];

        for (var recap = 0; recap < 2 * standings.Length; recap++)
        {
            foreach (var line in Markup.ToPlainText(Recap(LineScore("000000000", "10000000"))).Split("\n\n")[^1].Split('\n')[1..])
            {
                var drawnFrom = standings.Where(sample => WasWrittenFrom(line, sample)).ToList();
                Assert.NotEmpty(drawnFrom);
                Assert.All(drawnFrom, sample => Assert.True(sample.level, line));
            }
        }
    }

    [Fact]
    public void TheVisitorsOpenTheScoringWhenBothSidesScoreInOneInning()
    {
        var paragraphs = Recap(LineScore("100000000", "30000000")).Split("\n\n");

        Assert.Contains(Visitors.city, paragraphs[1]);
        Assert.Contains(Templates.inningIntros, intro => intro.type == 0 && WasWrittenFrom(paragraphs[1], intro));
        Assert.Contains(Home.city, paragraphs[2]);
        Assert.Contains(Templates.inningIntros, intro => intro.type == 3 && WasWrittenFrom(paragraphs[2], intro));
    }

    [Fact]
    public void HitsJoinIntoOneSentenceAndTheStoryStopsWithTheLastRun()
    {
        var inning = HomeInning((0, GameHit.SINGLE), (1, GameHit.SINGLE), (2, GameHit.SINGLE), (3, GameHit.TRIPLE),
            (0, GameHit.RUN), (1, GameHit.RUN), (2, GameHit.RUN), (4, GameHit.STRIKEOUT));

        Assert.Matches(@"singled[^.]*, [^.]*Batter3[^.]*tripled[^.]*, scoring Batter0, Batter1 and Batter2 ", inning);
        Assert.DoesNotContain("Batter4", inning);
    }

    [Fact]
    public void ARunnerCaughtStealingIsToldAsSuchAndNotAsTheBatterOut()
    {
        var caught = Data.StringProvider.getStringArray("orvik_caught_stealing")
            .Select(line => Regex.Escape(line.Replace("BATTER", "Batter0").Trim()))
            .ToList();

        for (var recap = 0; recap < 2 * caught.Count; recap++)
        {
            var inning = HomeInning((0, GameHit.SINGLE), (0, GameHit.STEAL), (0, GameHit.OUT), (1, GameHit.HOMERUN), (1, GameHit.RUN));

            // Nothing comes between the single and the steal's ending: no out of the batter's.
            Assert.Matches($@"singled[^.]*\. ({string.Join('|', caught)})", inning);
        }
    }

    [Theory]
    [InlineData(GameHit.WALK, "forcing in Batter0")]
    [InlineData(GameHit.SINGLE, "scoring Batter0")]
    public void ABasesLoadedWalkSaysWhoWasForcedIn(int result, string told)
    {
        var inning = HomeInning((0, GameHit.WALK), (1, GameHit.WALK), (2, GameHit.WALK), (3, result), (0, GameHit.RUN), (4, GameHit.OUT));

        Assert.Contains(told, inning);
        Assert.DoesNotContain("Batter4", inning);
    }

    [Fact]
    public void ASoloHomeRunNamesNoRunners()
    {
        for (var recap = 0; recap < Templates.runsLabels.Count; recap++)
        {
            var inning = HomeInning((0, GameHit.HOMERUN), (0, GameHit.RUN));

            Assert.DoesNotContain(", scoring", inning);
            Assert.DoesNotContain("homered and", inning);
            AssertFinished(inning);
        }
    }

    [Fact]
    public void ABigInningIsCutShortAndSummedUp()
    {
        var inning = HomeInning((0, GameHit.WALK), (1, GameHit.WALK), (2, GameHit.DOUBLE), (0, GameHit.RUN), (1, GameHit.RUN),
            (3, GameHit.WALK), (4, GameHit.DOUBLE), (2, GameHit.RUN), (3, GameHit.RUN),
            (5, GameHit.HOMERUN), (4, GameHit.RUN), (5, GameHit.RUN));

        Assert.Contains("six runs", inning);
        Assert.DoesNotContain("Batter5", inning);
    }

    [Fact]
    public void AStarterIsToldWithHisBoxScoreLineNotWithTheInningsHeBegan()
    {
        var (starter, reliever) = (Home.listPitchers[0].id, Home.ListRelievers[0].id);
        var game = LineScore("000000000", "10000000");
        var batter = Visitors.listBatters[0].id;
        GameHit[] Plays(params int[] results) => [.. results.Select(result => new GameHit(batter, result))];
        game.VisitorHitResults[1] = [new(starter, GameHit.PITCHING), .. Plays(GameHit.OUT, GameHit.STRIKEOUT, GameHit.OUT)];
        game.VisitorHitResults[2] = [new(starter, GameHit.PITCHING), .. Plays(GameHit.SINGLE, GameHit.OUT, GameHit.OUT, GameHit.OUT)];
        game.VisitorHitResults[3] =
        [
            new(starter, GameHit.PITCHING), .. Plays(GameHit.OUT, GameHit.DOUBLE), new(reliever, GameHit.PITCHING),
            .. Plays(GameHit.SINGLE, GameHit.RUN, GameHit.OUT, GameHit.OUT),
        ];
        game.visitorTeamScore = 1;

        // The run scored off the reliever; the half-innings begun would have read three innings, three hits and a run.
        var line = new Dictionary<string, int>
        {
            [StarterFigures.Outs] = 7,
            [StarterFigures.Hits] = 2,
            [StarterFigures.Runs] = 0,
            [StarterFigures.Strikeouts] = 1,
        };
        var told = new HashSet<string>();
        for (var recap = 0; recap < 40; recap++)
        {
            foreach (var (word, value) in StarterFigures.Read(Markup.ToPlainText(Recap(game)).Split("\n\n")[^3]))
            {
                told.Add(word);
                Assert.Equal((word, line[word]), (word, value));
            }
        }

        Assert.Equal(line.Keys.Order(), told.Order());
    }

    [Theory]
    [InlineData(0, "no innings")]
    [InlineData(1, "a third of an inning")]
    [InlineData(2, "two-thirds of an inning")]
    [InlineData(3, "one inning")]
    [InlineData(7, "two and a third innings")]
    [InlineData(26, "eight and two-thirds innings")]
    [InlineData(30, "10 innings")]
    public void InningsPitchedReadAsWords(int outs, string words)
    {
        Assert.Equal(words, DescribeInningsPitched(outs));
        Assert.Equal([(StarterFigures.Outs, outs)], StarterFigures.Read(words));
    }

    [Fact]
    public void TheRecapAndItsLinkInTheFeedSurviveARestartWithTypedNamesIntact()
    {
        (Home.city, Home.name) = ("DOWNTOWN {a|b}", "HEROES <b>");
        var game = LineScore("000000000", "10000000");
        var content = Recap(game);

        Sandbox.Kill();

        var article = Stored(game.id);
        Assert.Equal(("j7", "Ida Marsh", content), (article.AuthorId, article.Author, article.Content));
        Assert.Contains("the DOWNTOWN {a|b} HEROES <b>", Markup.ToPlainText(content));
        var link = Data.getPersonaEngine().GetListMessages()[^1];
        Assert.Equal((article.Title, game.id, PersonaMessage.ArticlePriority), (link.Content, link.GamescoreId, link.Priority));

        Assert.Null(Articles.GetArticleById("/../" + game.id));
        TestCareer.Create();
        Assert.Null(Articles.GetArticleById(game.id));
    }

    [Fact]
    public void AnUnknownStarterCostsOnlyHisOwnParagraphs()
    {
        var game = LineScore("000000000", "10000000");
        Visitors.listPitchers.Clear();

        Assert.Contains(Home.listPitchers[0].name, Recap(game));
    }

    [Fact]
    public void PlayedGamesReadAsFinishedText()
    {
        for (var played = 0; played < 150; played++)
        {
            var userGame = Assert.IsType<UserGame>(UserGame.StartOrResume());
            userGame.SkipToEnd();
            var score = new BaseballGameScore();
            score.initFromGame(userGame.Game);
            BaseballDataContainer.Instance.SaveCurrentGame(null);

            var content = Recap(score, isPlayoffs: played % 5 == 0, isFinale: played % 10 == 0);

            AssertFinished(content);
            AssertFinished(Stored(score.id).Title);
            Assert.Matches($@"\b{score.WinnerScore}\b.*\b{score.LoserScore}\b", content.Split('\n')[0]);
        }
    }

    [Fact]
    public void NoLineSpeaksOfALateInningOrOfTheLosersRunsBeforeThereAreAny()
    {
        OrvikSample[] late = [.. Templates.inningIntros, .. Templates.runsLabels, .. Templates.runsInterviews];
        var early = late.Where(sample => sample.fromInning > 1).ToList();
        Assert.All(
            late.Where(sample => Regex.IsMatch(sample.text, @"\b(finally|at last|all night|long enough|zeroe?s|three at-bats)\b")),
            sample => Assert.True(sample.fromInning > 1, sample.text));
        var needingRuns = Templates.articleIntros.Where(sample => sample.needsLoserRuns).ToList();
        Assert.NotEmpty(early);
        Assert.NotEmpty(needingRuns);

        // Enough recaps to go round every list twice.
        for (var game = 0; game < 2 * Templates.runsInterviews.Count; game++)
        {
            var firstInningWin = Markup.ToPlainText(Recap(LineScore("000000000", "10000000")));
            Assert.DoesNotContain(early, sample => Regex.IsMatch(firstInningWin, Pattern(sample)));
            var shutout = Markup.ToPlainText(Recap(LineScore("700005001", "000000000")).Split("\n\n")[0]);
            Assert.DoesNotContain(needingRuns, sample => Regex.IsMatch(shutout, Pattern(sample)));
        }

        static string Pattern(OrvikSample sample) =>
            string.Join(".+", Regex.Split(sample.text.Trim(), @"\{.*?\}|[A-Z]{3,}").Select(Regex.Escape));
    }

    private static string Recap(BaseballGameScore game, bool isPlayoffs = false, bool isFinale = false)
    {
        var season = TestCareer.Season;
        var (winner, loser) = (season.RequireTeam(game.getWinnerTeamId()), season.RequireTeam(game.getLoserTeamId()));
        OrvikTeamStats Standing(BaseballTeam team) => OrvikTeamStats.getOrvikTeamStatsFromTeamStats(
            season.ListTeams, season.ListTeamsStats, team, season.RequireTeamStats(team.id));

        return Articles.getArticleAboutGame(
            Journalist, game, winner, loser, Standing(winner), Standing(loser), isPlayoffs, isFinale, shouldAnnounce: true);
    }

    /// <summary>Whether the text begins with the words of the sample: its alternatives as they are, its tokens filled.</summary>
    private static bool WasWrittenFrom(string text, OrvikSample sample) =>
        Regex.IsMatch(text, "^" + Regex.Replace(
            Regex.Escape(sample.text.TrimEnd()),
            @"\\\{(.*?)}|[A-Z]{3,}",
            part => part.Groups[1].Success ? $"({part.Groups[1].Value.Replace(@"\|", "|")})" : ".+?"));

    /// <summary>The paragraph on a first inning with these plays, each by the home batter at that place in the order.</summary>
    private string HomeInning(params (int Batter, int Result)[] plays)
    {
        foreach (var (index, batter) in Home.listBatters.Index())
            batter.name = $"Batter{index}";

        var game = LineScore("000000000", "10000000");
        game.HomeHitResults[1] =
            [game.HomeHitResults[1][0], .. plays.Select(play => new GameHit(Home.listBatters[play.Batter].id, play.Result))];
        return Markup.ToPlainText(Recap(game).Split("\n\n")[1]);
    }

    /// <summary>A game of solo home runs, from one digit of runs per half-inning.</summary>
    private BaseballGameScore LineScore(string visitors, string home)
    {
        static Dictionary<int, List<GameHit>> Log(string line, BaseballTeam batting, BaseballTeam fielding) =>
            line.Index().ToDictionary(half => half.Index + 1, half => batting.listBatters.Take(half.Item - '0')
                .SelectMany(batter => new GameHit[] { new(batter.id, GameHit.HOMERUN), new(batter.id, GameHit.RUN) })
                .Prepend(new GameHit(fielding.listPitchers[0].id, GameHit.PITCHING))
                .ToList());

        return new BaseballGameScore(Home.id, Visitors.id)
        {
            HomeHitResults = Log(home, Home, Visitors),
            VisitorHitResults = Log(visitors, Visitors, Home),
            homeTeamScore = home.Sum(runs => runs - '0'),
            visitorTeamScore = visitors.Sum(runs => runs - '0'),
        };
    }
}
