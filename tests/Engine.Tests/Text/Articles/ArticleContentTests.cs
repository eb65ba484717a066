/*
 * Checks the recap templates in the shared tables as data, without playing a game. The tests share
 * one set of tables, read once, and ask three things of it: that the kinds of game, inning and
 * pitching listed here have words, that a template holds only the tokens its list allows, and that
 * its wording suits the place it is used in. A failure therefore points at the table or at a list
 * of values here, and a new type or token must be added to both.
 */
using System.Text.RegularExpressions;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;

namespace Orbellic.Engine.Tests.Text.Articles;

/// <summary>A gap in the templates loses a whole recap, but only on the rare game that falls into it.</summary>
public sealed class ArticleContentTests
{
    /// <summary>
    /// Token names are parted by single spaces, because the template test splits on them. They are
    /// constants so that the attributes below can use them.
    /// </summary>
    private const string Gender = "UHEA HEA HER";
    private const string OutTokens = $"PITCHERD PITCHER BATTER POSITION PITCH SPEED OUTNUMBER {Gender}";
    private const string ReportTokens = $"PITCHERD PITCHER GHITS GRUNS GIP GK ERA WINRECORD TEAM CITY COACH {Gender}";
    private const string ConclusionTokens = "WINNERCITY LOSERCITY WINNERSCORE LOSERSCORE WWINS WLOSSES LWINS LLOSSES";

    /// <summary>
    /// Shared by the tests of this class, so none may change it.
    /// </summary>
    private static readonly OrvikData Templates = Content.SharedTables.Read<OrvikData>("Data/orvik");

    /// <summary>
    /// Each check compares the selector values found in a list with the full set expected, after
    /// setting aside the templates kept for special games.
    /// </summary>
    [Fact]
    public void EverySelectionFindsATemplate()
    {
        // Repeats collapse and the rest is sorted, so the expected values must be given in
        // ascending order. A value too many fails just as a missing one does.
        static void Covers(IEnumerable<int> selectors, params int[] values) => Assert.Equal(values, selectors.Distinct().Order());
        static IEnumerable<int> Types(IEnumerable<OrvikSample> samples) => samples.Select(sample => sample.type);

        // Words kept for a shutout or a walk-off must leave words for every other game.
        Covers(Types(Templates.listArticleTitles.Where(sample => sample is { needsShutout: false, needsWalkOff: false })), -1, 0, 1, 2, 3, 4, 5);
        // A shutout and a first inning must find words too.
        Covers(Types(Templates.articleIntros.Where(sample => !sample.needsLoserRuns)), 0, 1, 2, 3, 4, 5);
        Covers(Types(Templates.inningIntros.Where(sample => sample.FitsInning(1) && !sample.needsWalkOff)), 0, 1, 2, 3);
        Covers(Types(Templates.runsLabels.Where(sample => sample.FitsInning(1) && !sample.needsWalkOff)), 0, 1, 2, 3);
        // Walk-off words were left out of the two checks above, so they need their own. One
        // template of whatever type is enough.
        Assert.Contains(Templates.inningIntros, sample => sample.needsWalkOff && sample.FitsInning(1));
        Assert.Contains(Templates.runsLabels, sample => sample.needsWalkOff && sample.FitsInning(1));
        // A quote of one run must leave words for a play of two.
        Covers(Types(Templates.runsInterviews.Where(sample => sample.FitsInning(1) && !sample.needsOneRun)), 0, 1, 2, 3, 4);
        Covers(Types(Templates.inningAdditionnalInfo), 1);
        Covers(Types(Templates.articleConclusions), -1, 0, 1, 2, 3, 4, 5);
        Covers(Types(Templates.articleConclusionsPlayoffs), 0, 1);
        Covers(Templates.pitcherPerformance.Select(sample => sample.performance), 40, 50, 60, 70, 80, 90);
        // Two selectors are packed into one number: rating category 2 with game score type 1 gives
        // 21. The nine values are every pairing of 0 to 2 with 0 to 2.
        Covers(
            Templates.pitcherPerformanceExpectations.Select(sample => sample.playerRatingCategory * 10 + sample.gameScoreType),
            0, 1, 2, 10, 11, 12, 20, 21, 22);
        // Every place in the table finds words that count no games: a leader alone or level, a club behind, two clubs of a
        // conference one above the other or level.
        Covers(Templates.articleConclusionsStanding.Where(sample => !sample.countsGames && !(sample.behind && sample.level))
            .Select(sample => (sample.behind ? 2 : 0) + (sample.level ? 1 : 0)), 0, 1, 2);
        // Level clubs give 1 and the others 0, and both need a line that counts no games.
        Covers(Templates.articleConclusionsSameDivision.Where(sample => !sample.countsGames).Select(sample => sample.level ? 1 : 0), 0, 1);
        // One template must leave both fields open; two templates with one open field each would
        // not do.
        Assert.Contains(Templates.outsLabels, sample => sample is { outs: OrvikSample.Any, hits: OrvikSample.Any });
        Assert.Contains(Templates.kLabels, sample => sample is { outs: OrvikSample.Any, kCount: OrvikSample.Any });
        Assert.Contains(Templates.hitsLabels, sample => sample.hitsCount == OrvikSample.Any);
        // The lengths are exact, so adding or removing a description in the translations means
        // changing the number here.
        Assert.Equal(6, TranslationService.Instance.GetStringsArray("orvik_batter_alt_desc").Length);
        Assert.Equal(10, TranslationService.Instance.GetStringsArray("orvik_pitcher_alt_desc").Length);
    }

    /// <summary>
    /// Each row gives a list, the tokens it may use and the exact end of its texts. Where the
    /// ending is ". ", the space keeps the next sentence from running into this one.
    /// </summary>
    [Theory]
    [InlineData(nameof(OrvikData.listArticleTitles), "PTEAM OTEAM LOSER", "")]
    [InlineData(nameof(OrvikData.articleIntros), "GAMECITY WINNER LOSER WINNERSCORE LOSERSCORE ADJSCORE SCORE", ".")]
    [InlineData(nameof(OrvikData.inningIntros), "OTEAM INNINGDIR INNING", ". ")]
    [InlineData(nameof(OrvikData.outsLabels), $"{OutTokens} OUT", ". ")]
    [InlineData(nameof(OrvikData.kLabels), OutTokens, ". ")]
    [InlineData(nameof(OrvikData.hitsLabels), $"BATTER PITCHER PITCH SPEED HITVERB {Gender}", "")]
    [InlineData(nameof(OrvikData.walkLabels), "BATTER PITCHER PITCH", ". ")]
    [InlineData(nameof(OrvikData.runsLabels), "RUN", ".")]
    [InlineData(nameof(OrvikData.runsInterviews), $"PITCHERD PITCHER BATTERD BATTER RUN COACH {Gender}", "\n")]
    [InlineData(nameof(OrvikData.inningAdditionnalInfo), "BATTINGTEAM PITCHINGTEAM", ". ")]
    [InlineData(nameof(OrvikData.inningManyRunsLabel), "BATTINGTEAM PITCHINGTEAM RUNS", ". ")]
    [InlineData(nameof(OrvikData.pitcherPerformance), ReportTokens, ". ")]
    [InlineData(nameof(OrvikData.pitcherPerformanceExpectations), ReportTokens, "")]
    [InlineData(nameof(OrvikData.articleConclusions), ConclusionTokens, ".")]
    [InlineData(nameof(OrvikData.articleConclusionsPlayoffs), ConclusionTokens, ".")]
    [InlineData(nameof(OrvikData.articleConclusionsStanding), "TEAM LEAD GB GAME FIRSTTEAM", ".")]
    [InlineData(nameof(OrvikData.articleConclusionsSameDivision), "FIRSTTEAM SECONDTEAM GB GAME", ".")]
    [InlineData(nameof(OrvikData.listAllStarTitles), "", "")]
    [InlineData(nameof(OrvikData.listAllStarMessages),
        "BATTERS1 PITCHERS1 BATTERS2 PITCHERS2 ACAPTAIN LCAPTAIN SCORE WINNER CITY", "")]
    [InlineData(nameof(OrvikData.listPowerRankingsTitles), "CITY", "")]
    [InlineData(nameof(OrvikData.listPowerRankingsMessages), "TEAM", ".")]
    [InlineData(nameof(OrvikData.listPositionPlayersYearTitles), "", "")]
    [InlineData(nameof(OrvikData.listPositionPlayersYearMessages), "BATTERS", "")]
    [InlineData(nameof(OrvikData.listDefendersYearTitles), "", "")]
    [InlineData(nameof(OrvikData.listDefendersYearMessages), "BATTERS", "")]
    [InlineData(nameof(OrvikData.listStadiumAwardsTitles), "", "")]
    [InlineData(nameof(OrvikData.listStadiumAwardsMessages), "ATTENDANCE FOOD SHOPPING FAMILY", "")]
    public void TemplatesUseOnlyTheirOwnTokensAndEndReadyForWhatFollows(string list, string tokens, string ending)
    {
        // A name that is no public property of OrvikData gives null here, and the assertion fails.
        var samples = Assert.IsAssignableFrom<IEnumerable<object>>(typeof(OrvikData).GetProperty(list)?.GetValue(Templates));

        // Assert.All passes on an empty list, so an empty one has to be caught first.
        Assert.NotEmpty(samples);
        Assert.All(samples.Select(sample => sample is OrvikSample recap ? recap.text : ((PersonaSample)sample).message), text =>
        {
            // Two or more capitals in a row count as a token, with one digit after them if there
            // is one, so "BATTERS1" is read whole while "A" or "I" is ignored. An abbreviation in
            // capitals must be listed too. Allowed tokens may go unused.
            Assert.Empty(Regex.Matches(text, @"[A-Z]{2,}\d?").Select(word => word.Value).Except(tokens.Split(' ')));
            // Once the alternatives are resolved, a brace or bar left over means a choice that was
            // badly written.
            Assert.DoesNotMatch("[{}|]", new BaseballOrvikEngine().ReplaceAlternativeTexts(text));
            Assert.EndsWith(ending, text);
        });
    }

    /// <summary>
    /// The first sentence must be one quotation and its speaker, as in "..." said BATTER. or "..."
    /// PITCHER said. Other tokens for the speaker, BATTERD or COACH among them, do not match.
    /// </summary>
    [Fact]
    public void TheFirstSentenceOfAQuoteForTheFeedStandsAlone() =>
        Assert.All(Templates.runsInterviews.Where(sample => sample.CanBeUsedForPersona), sample =>
            Assert.Matches("^\"[^\"]+\" (said (BATT|PITCH)ER|(BATT|PITCH)ER said)\\.$", Sentences.First(sample.text)));

    [Fact]
    public void ABaseballGameHasExtraInningsNotOvertime()
    {
        // Only the lists spread here are searched, so a new list of recap texts must be added to
        // be covered.
        IEnumerable<OrvikSample> recapSamples =
        [
            .. Templates.listArticleTitles, .. Templates.articleIntros, .. Templates.inningIntros, .. Templates.runsLabels,
            .. Templates.runsInterviews, .. Templates.inningAdditionnalInfo, .. Templates.articleConclusions,
            .. Templates.articleConclusionsPlayoffs,
        ];

        Assert.DoesNotContain(recapSamples, sample => sample.text.Contains("overtime", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>An opening or a title that names a club twice reads as a slip: "until the Seattle Testers won" after them.</summary>
    [Fact]
    public void AnOpeningOrATitleNamesEachClubOnce()
    {
        // The word boundaries keep WINNERSCORE and LOSERSCORE from counting as a club's name.
        Assert.All(Templates.articleIntros, sample =>
            Assert.True(Regex.Count(sample.text, @"\bWINNER\b") <= 1 && Regex.Count(sample.text, @"\bLOSER\b") <= 1, sample.text));
        // LOSER and OTEAM are counted together, so a title with one of each fails.
        Assert.All(Templates.listArticleTitles, sample =>
            Assert.True(Regex.Count(sample.text, @"\bPTEAM\b") <= 1 && Regex.Count(sample.text, @"\b(LOSER|OTEAM)\b") <= 1, sample.text));
    }

    /// <summary>To outlast or survive a club is to come through a long fight: a game that swung, or went past nine innings.</summary>
    [Fact]
    public void OnlyAGameThatSwungOrWentLongIsOutlasted()
    {
        int[] longFights = [BaseballOrvikEngine.GAME_TYPE_BACK_FORTH, BaseballOrvikEngine.GAME_TYPE_EXTRA_INNING];
        IEnumerable<OrvikSample> openings = [.. Templates.listArticleTitles, .. Templates.articleIntros];

        // The pattern matches the start of a word, so "outlasted" and "survives" are both found. A
        // title of type -1 with such a verb fails as well, since only the two long kinds are
        // allowed.
        Assert.All(
            openings.Where(sample => Regex.IsMatch(sample.text, @"\b(outlast|surviv)", RegexOptions.IgnoreCase)),
            sample => Assert.Contains(sample.type, longFights));
    }

    /// <summary>
    /// The words after the runs of two plays of one recap do not echo each other, as "to a round of high fives" did after
    /// "amid a flurry of high fives for the new lead". Only the first runs' words may share some: a game has them once.
    /// </summary>
    [Fact]
    public void TheWordsAfterRunsOfDifferentKindsShareNoPhrase()
    {
        // A pair with one of these words in it is no phrase, so two templates may both say "for
        // the" or "the lead".
        string[] small = ["the", "a", "an", "of", "to", "as", "and", "for", "on", "at", "in", "its", "their", "with", "while", "from"];
        // Gives the pairs of neighbouring words that matter: "a flurry of high fives" yields only
        // "high fives", as every other pair holds "a" or "of".
        HashSet<string> Phrases(string text)
        {
            // Punctuation and digits are dropped, so a pair can reach across a comma. Tokens are
            // lowered and count as words.
            var words = Regex.Matches(text.ToLowerInvariant(), "[a-z']+").Select(word => word.Value).ToList();
            return [.. words.Zip(words.Skip(1)).Where(pair => !small.Contains(pair.First) && !small.Contains(pair.Second))
                .Select(pair => $"{pair.First} {pair.Second}")];
        }

        // Skipping past the current index compares each two templates once, and none with itself.
        foreach (var (index, first) in Templates.runsLabels.Index())
        {
            // A pair is passed over only when both are of type 0; one of type 0 is still held
            // against the other types.
            foreach (var second in Templates.runsLabels.Skip(index + 1).Where(other => other.type != 0 || first.type != 0))
                Assert.False(Phrases(first.text).Overlaps(Phrases(second.text)), $"{first.text} / {second.text}");
        }
    }
}
