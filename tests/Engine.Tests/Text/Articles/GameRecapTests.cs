using System.Text.RegularExpressions;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text;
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
    // A game past nine innings opens as one, whatever kind it was.
    [InlineData("0000100000", "1000000001", GAME_TYPE_EXTRA_INNING, "2-1", "1st 5th 10th")]
    [InlineData("00000000000000000", "00000000000000001", GAME_TYPE_EXTRA_INNING, "1-0", "17th")]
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
    /// Every half-inning that ties the game or puts a club in front is told, and so is the one that decides it, even when
    /// the counting of lead changes passes over them: a level score counts for the home club, so its breaking a tie
    /// changes no lead.
    /// </summary>
    [Theory]
    [InlineData("300100000", "003000000", "1st top, 3rd bottom ties, 4th top leads")]
    [InlineData("000000000", "000000001", "9th bottom walks off")]
    [InlineData("0100000000", "0000000101", "2nd top, 8th bottom ties, 10th bottom walks off")]
    [InlineData("030000000", "200000002", "1st bottom, 2nd top leads, 9th bottom walks off")]
    [InlineData("0000100001", "1000000000", "1st bottom, 5th top ties, 10th top leads")]
    [InlineData("201000000", "000020011", "1st top, 8th bottom ties, 9th bottom walks off")]
    [InlineData("200000030", "002000200", "1st top, 3rd bottom ties, 7th bottom leads, 8th top leads")]
    [InlineData("100000000", "010000020", "1st top, 2nd bottom ties, 8th bottom leads")]
    public void TiesAndTheDecidingInningAreToldAndAWalkOffIsCalledOne(string visitors, string home, string story)
    {
        var paragraphs = Recap(LineScore(visitors, home)).Split("\n\n")[1..^3];

        var told = story.Split(", ").Select(half => half.Split(' ')).ToList();
        Assert.Equal(told.Select(half => half[0]), paragraphs.Select(text => Regex.Match(text, @"\d+(st|nd|rd|th)").Value));
        foreach (var (half, paragraph) in told.Zip(paragraphs.Select(WithoutScore)))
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

    /// <summary>
    /// The runs of half-innings left untold come back as the score, before the paragraph whose tie or lead needs them. The
    /// reader's count then matches every score spoken of.
    /// </summary>
    [Theory]
    [InlineData("100200000", "000003000", "3-0")]
    [InlineData("300000000", "001000300", "3-1")]
    [InlineData("100000030", "030000000", "")]
    [InlineData("000002000", "110000000", "2-0")]
    public void TheRunsToldAddUpToEveryScoreSpokenOf(string visitors, string home, string givenScore)
    {
        for (var recap = 0; recap < Templates.scoreReminders.Count; recap++)
        {
            var game = LineScore(visitors, home);
            var told = Markup.ToPlainText(Recap(game)).Split("\n\n")[1..^3];

            Assert.Empty(ToldScore.Faults(told, game, Home, Visitors));
            Assert.Equal(givenScore.Length > 0, told.Any(paragraph => paragraph.Contains(givenScore) && paragraph != WithoutScore(paragraph)));
        }
    }

    /// <summary>Three solo home runs from 1-0 down: the second puts the club in front, the third is summed up with them.</summary>
    [Fact]
    public void AHalfInningCutShortAfterItsLeadSumsUpItsRuns()
    {
        var cutShort = Markup.ToPlainText(Recap(LineScore("100000030", "030000000"))).Split("\n\n")[2];
        Assert.Contains("three runs", cutShort);
    }

    [Fact]
    public void ADoublePlayNamesItsRunnerAndAGrandSlamIsCalledOne()
    {
        var doublePlay = Data.StringProvider.getStringArray("orvik_double_play")
            .Select(line => Regex.Escape(line.Replace("BATTER", "Batter0").Trim()));

        for (var recap = 0; recap < 10; recap++)
        {
            var inning = HomeInning((0, GameHit.WALK), (1, GameHit.OUT), (0, GameHit.OUT), (2, GameHit.WALK), (3, GameHit.WALK),
                (4, GameHit.WALK), (5, GameHit.HOMERUN), (2, GameHit.RUN), (3, GameHit.RUN), (4, GameHit.RUN), (5, GameHit.RUN));

            Assert.Matches($"Batter1[^.]*\\. ({string.Join('|', doublePlay)})", inning);
            Assert.Matches("Batter5[^.]*hit a grand slam[^.]*, scoring Batter2, Batter3 and Batter4", inning);
        }
    }

    /// <summary>
    /// The words of an opening fit the game: one that says the winner stayed in front, or needed no rally, needs a lead
    /// before the walk-off, "ran out of zeroes" needs some zeroes first, "their moments" or "the bigger half" need the
    /// loser to have scored, and a crowd going home happy needs the home club to have won. Its article fits the score
    /// after it: "an 8-0 win".
    /// </summary>
    [Theory]
    [InlineData("000000000", "000000001", "Once in front|stayed there|never gave the lead back|from the moment|rally caps stayed")]
    [InlineData("100000000", "10000001", "zeroes")]
    [InlineData("800000000", "000000000", "had their moments")]
    [InlineData("100000000", "000000000", "bigger half")]
    [InlineData("200000000", "000000000", "went home happy")]
    public void AnOpeningFitsTheGame(string visitors, string home, string unfit)
    {
        for (var recap = 0; recap < 2 * Templates.articleIntros.Count; recap++)
        {
            var opening = Markup.ToPlainText(Recap(LineScore(visitors, home))).Split("\n\n")[0];
            Assert.DoesNotMatch(unfit, opening);
            Assert.DoesNotMatch(@"\b[Aa] 8|\b[Aa]n (?!hon|hour|heir)[b-df-hj-np-tv-z]", opening);
        }
    }

    /// <summary>
    /// A two-run double of the home club opens the scoring, ties the game or puts it in front: no quote after it speaks of
    /// one run.
    /// </summary>
    [Theory]
    [InlineData("000000000", "20000000")]
    [InlineData("200000000", "20000001")]
    [InlineData("100000000", "20000000")]
    public void AQuoteOfOneRunFollowsOnlyAPlayThatDroveInOne(string visitors, string home)
    {
        var oneRun = Templates.runsInterviews.Where(sample => sample.needsOneRun)
            .Select(sample => Regex.Match(sample.text, "\"[^\"]+\"").Value).ToList();
        Assert.NotEmpty(oneRun);

        for (var recap = 0; recap < 2 * Templates.runsInterviews.Count; recap++)
        {
            var game = LineScore(visitors, home);
            var (first, second, hitter) = (Home.listBatters[0], Home.listBatters[1], Home.listBatters[2]);
            game.HomeHitResults[1] =
            [
                game.HomeHitResults[1][0], new(first.id, GameHit.WALK), new(second.id, GameHit.WALK), new(hitter.id, GameHit.DOUBLE),
                new(first.id, GameHit.RUN), new(second.id, GameHit.RUN),
            ];

            var content = Markup.ToPlainText(Recap(game));
            Assert.Matches($"{hitter.name}[^.]*doubled[^.]*, scoring {first.name} and {second.name}", content);
            Assert.DoesNotContain(oneRun, content.Contains);
        }
    }

    /// <summary>
    /// A quote after a run reads as the batter's unless it names its speaker, so a pitcher who speaks is called by his name:
    /// "the rookie" or his nickname could as well be the batter just named. The quotes after the first run, a tying run
    /// and a home run are heard.
    /// </summary>
    [Theory]
    [InlineData("000000000", "10000000", GameHit.DOUBLE)]
    [InlineData("100000000", "10000001", GameHit.DOUBLE)]
    [InlineData("000000000", "10000000", GameHit.HOMERUN)]
    public void APitcherWhoSpeaksAfterARunIsCalledByHisName(string visitors, string home, int result)
    {
        var pitcher = Visitors.listPitchers[0];
        (pitcher.playerLevel, pitcher.nickname) = (SportsPlayer.PLAYER_LEVEL_ROOKIE, "Moose");
        var (runner, hitter) = (Home.listBatters[0], Home.listBatters[1]);
        (hitter.playerLevel, hitter.nickname) = (SportsPlayer.PLAYER_LEVEL_NORMAL, "");
        string[] descriptions = [.. TranslationService.Instance.GetStringsArray("orvik_pitcher_alt_desc"), pitcher.nickname];

        for (var recap = 0; recap < 2 * Templates.runsInterviews.Count; recap++)
        {
            var game = LineScore(visitors, home);
            game.HomeHitResults[1] = result == GameHit.HOMERUN
                ? [game.HomeHitResults[1][0], new(runner.id, GameHit.STRIKEOUT), new(hitter.id, GameHit.HOMERUN), new(hitter.id, GameHit.RUN)]
                : [game.HomeHitResults[1][0], new(runner.id, GameHit.DOUBLE), new(hitter.id, GameHit.DOUBLE), new(runner.id, GameHit.RUN)];

            var quotes = Markup.ToPlainText(Recap(game)).Split('\n').Where(line => line.StartsWith('"'));
            Assert.All(quotes, quote => Assert.DoesNotContain(descriptions, description => quote.Contains($"said {description}")));
        }
    }

    /// <summary>The home club takes the lead twice and never trails: the remark that the visitors never led comes once.</summary>
    [Fact]
    public void ARemarkOnTheLeadKeptIsMadeOnce()
    {
        for (var recap = 0; recap < 2 * Templates.inningAdditionnalInfo.Count; recap++)
        {
            var content = Markup.ToPlainText(Recap(LineScore("010000000", "10100000")));
            Assert.Single(Templates.inningAdditionnalInfo, sample =>
                Regex.IsMatch(content, Regex.Replace(Regex.Escape(sample.text.Trim()), "[A-Z]{3,}", ".+?")));
        }
    }

    /// <summary>After a starter's first start of the season, no sentence sets it against a season.</summary>
    [Theory]
    [InlineData(0.0, true)]
    [InlineData(30.0, false)]
    public void AFirstStartIsNotSetAgainstASeason(double seasonInnings, bool isFirstStart)
    {
        var starter = Home.listPitchers[0];
        starter.seasonInningsPlayed = seasonInnings;
        var firstStarts = Templates.pitcherFirstStarts.Select(sample => Regex.Replace(Regex.Escape(sample.text.Trim()), "[A-Z]{3,}", ".+?"));

        for (var recap = 0; recap < Templates.pitcherFirstStarts.Count; recap++)
        {
            var report = Markup.ToPlainText(Recap(LineScore("000000000", "10000000"))).Split("\n\n")[^3];
            Assert.Equal(isFirstStart, Regex.IsMatch(report, string.Join('|', firstStarts)));
            if (isFirstStart)
                Assert.DoesNotContain("ERA", report);
        }
    }

    /// <summary>
    /// A nickname or a description stands for a player only once the reader has met him by name: the visiting pitcher may
    /// first come up in a sentence or a quote that would rather call him "the southpaw".
    /// </summary>
    [Fact]
    public void NobodyIsCalledByANicknameOrADescriptionBeforeHisName()
    {
        var pitcher = Visitors.listPitchers[0];
        pitcher.nickname = "Moose";
        // Words that no other line of a half-inning uses.
        var others = new Regex(@"\b(Moose|the southpaw|the left-hander|the right-hander)\b");

        for (var recap = 0; recap < 300; recap++)
        {
            var inning = HomeInning((0, GameHit.STRIKEOUT), (1, GameHit.OUT), (2, GameHit.HOMERUN), (2, GameHit.RUN));
            if (others.Match(inning) is { Success: true } other)
                Assert.InRange(inning.IndexOf(pitcher.name, StringComparison.Ordinal), 0, other.Index);
        }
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
            var lines = Markup.ToPlainText(RecapWithStandings(LineScore("000000000", "10000000"))).Split("\n\n")[^1].Split('\n')[1..];
            Assert.NotEmpty(lines);
            foreach (var line in lines)
            {
                var drawnFrom = standings.Where(sample => WasWrittenFrom(line, sample)).ToList();
                Assert.NotEmpty(drawnFrom);
                Assert.All(drawnFrom, sample => Assert.True(sample.level, line));
            }
        }
    }

    /// <summary>
    /// The day's other games come after the coach's: the recap is written with the records, and its standings once they
    /// are in, true of the table the day ends with.
    /// </summary>
    [Fact]
    public void TheStandingsOfARecapAreWrittenFromTheDaysFinalTable()
    {
        for (var day = 0; day < 6; day++)
        {
            CareerDriver.PlayUntil(CareerStep.PlayGame);
            CareerDriver.Step();
            var game = TestCareer.Season.getTodayTeamGameScore(TestCareer.UserTeam.id)!;
            Assert.Single(Markup.ToPlainText(Stored(game.id).Content).Split("\n\n")[^1].Split('\n'));

            CareerDriver.Step();
            var standings = Markup.ToPlainText(Stored(game.id).Content).Split("\n\n")[^1].Split('\n')[1..];
            Assert.NotEmpty(standings);
            Assert.All(standings, line => Assert.Empty(StandingsTruth.Faults(line, TestCareer.Season)));
        }
    }

    /// <summary>
    /// One club or two lead the conference, 15 games ahead of the home club: first place is not in sight, and when it is
    /// shared, neither club is named its leader.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AClubFarBehindOrBehindASharedFirstPlaceChasesNoOneClub(int leaderCount)
    {
        var season = TestCareer.Season;
        Visitors = season.ListTeams.Last(team => team.conference != Home.conference);
        var leaders = season.ListTeams.Where(team => team.conference == Home.conference && team.id != Home.id).Take(leaderCount).ToList();
        foreach (var team in season.ListTeams.Where(team => team.conference == Home.conference))
            (season.RequireTeamStats(team.id).wins, season.RequireTeamStats(team.id).loses) = leaders.Contains(team) ? (25, 5) : (10, 20);

        var chasing = Templates.articleConclusionsStanding.Count(sample => sample.behind);
        for (var recap = 0; recap < 2 * chasing; recap++)
        {
            var line = Markup.ToPlainText(RecapWithStandings(LineScore("000000000", "10000000"))).Split('\n')[^2];
            Assert.Contains(Home.name, line);
            if (leaderCount > 1)
                Assert.DoesNotContain(leaders, leader => line.Contains(leader.name, StringComparison.Ordinal));

            Assert.DoesNotContain("sight", line);
            Assert.Empty(StandingsTruth.Faults(line, season));
        }
    }

    /// <summary>
    /// On opening day every club was level before the first game, so after it nobody "still" trails, and the winner neither
    /// "stays" above the loser nor "keeps" a place ahead of it: a recap knows the table the day ended with, not that of the
    /// day before.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterTheFirstGameNoClubIsSaidToKeepAPlace(bool isSameConference)
    {
        var season = TestCareer.Season;
        Visitors = season.ListTeams.Last(team => team.id != Home.id && (team.conference == Home.conference) == isSameConference);
        (season.RequireTeamStats(Home.id).wins, season.RequireTeamStats(Visitors.id).loses) = (1, 1);

        for (var recap = 0; recap < 2 * Templates.articleConclusionsStanding.Count; recap++)
        {
            var standings = Markup.ToPlainText(RecapWithStandings(LineScore("000000000", "10000000"))).Split("\n\n")[^1].Split('\n')[1..];
            Assert.All(standings, line => Assert.DoesNotMatch(@"\b(still|keeps?|stays?)\b", line));
        }
    }

    [Theory]
    [InlineData("a 8-5 win", "an 8-5 win")]
    [InlineData("After a 8-1 defeat", "After an 8-1 defeat")]
    [InlineData("earned an solid 3-2 win", "earned a solid 3-2 win")]
    [InlineData("a 11-yard catch and a 18-yard kick", "an 11-yard catch and an 18-yard kick")]
    [InlineData("A 8.00 ERA, a 1.29 ERA, a 80-70 win", "An 8.00 ERA, a 1.29 ERA, an 80-70 win")]
    [InlineData("a <b>8</b> and an <b>Seattle</b>", "an <b>8</b> and a <b>Seattle</b>")]
    [InlineData("an one-run game, a unique night, a hour, a MVP", "a one-run game, a unique night, an hour, an MVP")]
    [InlineData("a 110-100 win, a 11,000 crowd, a 1-0 game", "a 110-100 win, an 11,000 crowd, a 1-0 game")]
    [InlineData("an 100-win season, an unanimous pick, a honest day, an one-run game", "a 100-win season, a unanimous pick, an honest day, a one-run game")]
    [InlineData("an unlikely hero, a umpire, a uninspired start and an union", "an unlikely hero, an umpire, an uninspired start and a union")]
    public void AnArticleFitsTheWordAfterIt(string text, string fitted) => Assert.Equal(fitted, TextTemplate.AgreeArticles(text));

    /// <summary>A name is the coach's to choose, articles and all; only the words around it are fitted.</summary>
    [Theory]
    [InlineData("An Phan")]
    [InlineData("A Ortiz")]
    [InlineData("Anna a Eriksen")]
    public void ANamesOwnArticleIsLeftAlone(string name)
    {
        var text = new TextTemplate("COACH called it a 8-0 win.").Fill("COACH", name).ToString();
        Assert.Equal($"{name} called it an 8-0 win.", Markup.ToPlainText(TextTemplate.AgreeArticles(text)));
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

    /// <summary>The recap as it reads once its day is over, with the standings of the table as it is now.</summary>
    private static string RecapWithStandings(BaseballGameScore game)
    {
        Recap(game);
        var season = TestCareer.Season;
        var (winner, loser) = (season.RequireTeam(game.getWinnerTeamId()), season.RequireTeam(game.getLoserTeamId()));
        Articles.AddStandingsToRecap(game.id, winner, loser, season.StandingOf(winner), season.StandingOf(loser));
        return Stored(game.id).Content;
    }

    /// <summary>The paragraph from its opening on: without the score it may begin with.</summary>
    private static string WithoutScore(string paragraph) =>
        Templates.scoreReminders.Any(sample => WasWrittenFrom(paragraph, sample)) ? paragraph[(paragraph.IndexOf(". ", StringComparison.Ordinal) + 2)..] : paragraph;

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
