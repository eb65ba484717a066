/*
 * Pins how a final score turns into words in the feed, and holds the shipped text data to what a
 * game can bear out. The first tests pass scores and small hand-made template lists to the
 * engines, so that the sport's margins decide the adjective and which closing lines may be drawn.
 * The later tests read the persona and postman resources and compare their wording with the
 * condition flags beside it or with a list of banned phrases. A new line in those resources can
 * therefore fail here without any change in code.
 */
using System.Text.RegularExpressions;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Text;
using TarvoEngine20.Football;
using TarvoEngine20.Football.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Text;

public sealed class ScoreWordsTests : EngineTest
{
    /// <summary>
    /// The same gap reads differently by sport: 7 is lopsided in baseball (8-1), solid in
    /// basketball (87-80) and close in football (17-10).
    /// </summary>
    public static TheoryData<string, int, int, string> Scores => new()
    {
        { "baseball", 4, 3, "narrow" }, { "baseball", 5, 3, "close" }, { "baseball", 8, 4, "solid" },
        { "baseball", 9, 3, "comfortable" }, { "baseball", 8, 1, "lopsided" }, { "baseball", 12, 1, "crushing" },
        { "basketball", 98, 96, "narrow" }, { "basketball", 100, 95, "close" }, { "basketball", 87, 80, "solid" },
        { "basketball", 111, 99, "comfortable" }, { "basketball", 100, 78, "lopsided" }, { "basketball", 114, 66, "crushing" },
        { "football", 17, 14, "narrow" }, { "football", 17, 10, "close" }, { "football", 24, 14, "solid" },
        { "football", 35, 14, "comfortable" }, { "football", 38, 10, "lopsided" }, { "football", 63, 6, "crushing" },
    };

    [Theory]
    [MemberData(nameof(Scores))]
    public void EachSportWordsAScoreByItsOwnMargins(string sport, int winnerScore, int loserScore, string word) =>
        Assert.Equal(word, Strings.getAdjectiveForScore(Data.StringProvider, winnerScore, loserScore, MarginsOf(sport)));

    /// <summary>
    /// A narrow game is also a close one, so 100-98 admits both lines while 100-95 admits CLOSE
    /// alone. A gap of 8, as in 90-82, is neither close nor wide, which leaves the line without a
    /// condition.
    /// </summary>
    [Theory]
    [InlineData("basketball", 114, 66, "WIDE")]
    [InlineData("basketball", 100, 98, "CLOSE NARROW")]
    [InlineData("basketball", 100, 95, "CLOSE")]
    [InlineData("basketball", 90, 82, null)]
    [InlineData("football", 38, 14, "WIDE")]
    [InlineData("football", 17, 14, "CLOSE NARROW")]
    [InlineData("football", 17, 10, "CLOSE")]
    public void AClosingLineForACloseGameOrAWideWinIsToldOnlyOfOne(string sport, int winnerScore, int loserScore, string? fitting)
    {
        BasePersonaEngine feed = sport == "football" ? new FootballPersonaEngine() : new BasketballPersonaEngine();
        // Each template opens with the name of its own condition, so the first word of a message
        // tells which one was drawn.
        var data = new PersonaData
        {
            listCommentators = [new() { id = 1, name = "Booth" }],
            listMessagesEndSummary =
            [
                new() { message = "CLOSE {0}", needsCloseGame = true },
                new() { message = "NARROW {0}", needsNarrowGame = true },
                new() { message = "WIDE {0}", needsWideMargin = true },
                new() { message = "ANY {0}" },
            ],
        };

        var told = new HashSet<string>();
        // A hundred faces against four templates, with the deck reset before each, bring up
        // whatever the score allows. A word missing from the set was therefore ruled out, not
        // merely unlucky.
        LoadedDice.ForEveryFace(() =>
        {
            feed.ClearMessages();
            feed.addEndSummaryForGame(Data.StringProvider, data, "w", "l", winnerScore, loserScore, isPlayoffs: false, null);
            told.Add(feed.GetListMessages()[0].Content.Split(' ')[0]);
        });

        // The words told are sorted before the comparison, so those in fitting must stand in
        // alphabetical order too.
        Assert.Equal(fitting is null ? ["ANY"] : ["ANY", .. fitting.Split(' ')], told.Order());
    }

    [Fact]
    public void TheFeedsArticleAgreesWithTheScoreDrawnAfterIt()
    {
        var feed = new BasketballPersonaEngine();
        var data = new PersonaData
        {
            listCommentators = [new() { id = 1, name = "Booth" }],
            listMessagesEndSummary = [new() { message = "{0} keep rolling with a SCORE win, a ADJSCORE one." }],
        };

        // A gap of 9 reads as solid, whose article stays a, while the 85 turns the other into an.
        // SCORE is also the tail of ADJSCORE, so the longer token has to be filled whole.
        feed.addEndSummaryForGame(Data.StringProvider, data, "the Owls", "the Larks", 85, 76, isPlayoffs: false, null);

        Assert.Equal("The Owls keep rolling with an 85-76 win, a solid one.", feed.GetListMessages()[^1].Content);
    }

    /// <summary>A line that claims a run of results, a last shot, a trip home or a season ahead asks for it.</summary>
    [Theory]
    [InlineData("Data/basketball/persona")]
    [InlineData("Data/football/persona")]
    public void EveryLineOfARunALastShotOrATripHomeAsksForOne(string path)
    {
        var data = JsonConverter.FromResFile<PersonaData>(path);
        PersonaSample[] samples = [.. data.listMessagesFan, .. data.listMessagesEndSummary, .. data.listMessagesPlayoffsEndSummary];

        // A run needs more than one result behind it, so a needsRun of 1 does not entitle a line
        // to speak of a streak, whereas needsRunStart does.
        Assert.All(
            samples.Where(sample => Regex.IsMatch(sample.message, @"\b(another (win|loss)|in a row|streak|keep rolling)\b", RegexOptions.IgnoreCase)),
            sample => Assert.True(sample.needsRun > 1 || sample.needsRunStart, sample.message));
        Assert.All(
            samples.Where(sample => Regex.IsMatch(sample.message, @"\b(last|one) shot\b", RegexOptions.IgnoreCase)),
            sample => Assert.True(sample.needsNarrowGame, sample.message));
        Assert.All(
            samples.Where(sample => Regex.IsMatch(sample.message, @"\b(on the bus|bus ride|flight home)\b", RegexOptions.IgnoreCase)),
            sample => Assert.True(sample.needsLoserAway, sample.message));
        Assert.All(
            data.listMessagesFan.Where(sample => Regex.IsMatch(sample.message, @"\b(a long season|another game in)\b", RegexOptions.IgnoreCase)),
            sample => Assert.True(sample.notInPlayoffs, sample.message));
    }

    /// <summary>The rankings go by strength and the awards by a player's figures: neither knows a club's place in the standings.</summary>
    [Theory]
    [InlineData("basketball")]
    [InlineData("football")]
    public void NoAwardOrRankingClaimsAPlaceInTheStandings(string sport)
    {
        var feed = JsonConverter.FromResFile<PersonaData>($"Data/{sport}/persona");
        var mail = JsonConverter.FromResFile<PostmanData>($"Data/{sport}/postman");
        string[] texts =
        [
            .. feed.listPlayersWeekMessages, .. feed.listPlayersMonthMessages, .. feed.listMvpMessages, .. feed.listDpoyMessages,
            .. feed.listRookiePlayerYearMessages, .. mail.listPowerRankingsMessages.Select(message => message.body),
        ];

        Assert.All(texts, text => Assert.DoesNotMatch(@"\b(on top all|this week they agree|top of the table|first place in the standings)\b", text));
    }

    /// <summary>
    /// Any other name falls through to baseball, which is what the baseball rows of Scores rely on.
    /// </summary>
    private static ScoreMargins MarginsOf(string sport) => sport switch
    {
        "basketball" => BasketGameConsts.ScoreMargins,
        "football" => FootballGameConsts.ScoreMargins,
        _ => ScoreMargins.Baseball,
    };
}
