/*
 * Exercises the message feed: how many lines it keeps, how article quotes are shortened, which
 * lines follow a game and in what order, and how interview and mound visit texts are picked. Most
 * tests post through Feed or LinesAfterGame and then read GetListMessages, where the newest line
 * is last. Where chance decides, LoadedDice controls the rolls, and Sandbox.Reload stands for a
 * restart, so what is read afterwards must have been saved.
 */
using TarvoEngine20.Text.Feed;

namespace Orbellic.Engine.Tests.Text.Feed;

public sealed class FeedTests : VoiceTest
{
    [Fact]
    public void ALinePostedAfterARestartJoinsTheSavedFeedWhichKeepsTheLatest24()
    {
        // Fills the feed to its limit, so that "25" pushes out "1" and leaves 2 to 25. The first
        // reload makes that post join a feed read from the save; the second shows that the joined
        // feed was saved too.
        for (var number = 1; number <= 24; number++)
            Feed.addArbitraryFanMessage($"{number}");

        Sandbox.Reload();
        Feed.addArbitraryFanMessage("25");
        Sandbox.Reload();

        Assert.Equal(Enumerable.Range(2, 24).Select(number => $"{number}"), Feed.GetListMessages().Select(line => line.Content));
    }

    /// <summary>
    /// Tags are stripped and the text is cut after its first full sentence, attribution included.
    /// The stops in "Mr." and "One." do not end it, nor does a question mark followed by "Vance
    /// asked", but a full stop just before the closing quote does. Text without any stop stays
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("\"Every run counts,\" <b>Vance</b> said. \"The ugly ones most of all.\"\n", "\"Every run counts,\" Vance said.")]
    [InlineData("\"Ask Mr. Okafor,\" said <b>Vance</b>. \"He saw it.\"", "\"Ask Mr. Okafor,\" said Vance.")]
    [InlineData("\"One. Then two,\" <i>Vance</i> said. \"Then we stopped counting.\"", "\"One. Then two,\" Vance said.")]
    [InlineData("\"Did you see it?\" Vance asked. \"I did not.\"", "\"Did you see it?\" Vance asked.")]
    [InlineData("\"That was the plan.\" Vance grinned.", "\"That was the plan.\"")]
    [InlineData("Vance said nothing at all", "Vance said nothing at all")]
    public void AnArticleQuoteInTheFeedKeepsItsFirstSentenceWholeWithItsStop(string quote, string line)
    {
        Feed.AddOrvikInterviewMessage(Feed.getRandomReporter(), quote);

        Assert.Equal(line, Feed.GetListMessages()[^1].Content);
    }

    [Fact]
    public void AGameReplacesTheFeedWithFansASummaryAndTheClubsLine()
    {
        Feed.addArbitraryFanMessage("Yesterday's news");
        // The club's line depends on a roll, as the percentages in the next theory show, so the
        // dice are set before the game is reported.
        LoadedDice.Roll(100);
        LinesAfterGame(7, 3);
        Sandbox.Reload();

        var lines = Feed.GetListMessages();
        // Two fan lines, the summary and the club's line remain; yesterday's line is gone.
        Assert.Equal([0, 0, 9, 1], lines.Select(line => line.Priority));
        Assert.Equal(("f", Club.id), (lines[0].AuthorId, lines[3].AuthorId));
        Assert.Contains("7-3", lines[2].Content);
        Assert.Contains($"{Club.name} 7, {Opponent.name} 3", lines[3].Content);
    }

    [Theory]
    [InlineData(7, false, 70)]
    [InlineData(1, false, 90)]
    [InlineData(7, true, 0)]
    public void TheClubPostsMoreOftenAfterALossAndNeverInThePlayoffs(int runs, bool isPlayoffs, int expectedPercent)
    {
        var posts = 0;
        // Adds up the club's lines over all the dice faces, so the total reads as a percentage: 70
        // after a 7-3 win, 90 after a 1-3 loss.
        LoadedDice.ForEveryFace(() => posts += LinesAfterGame(runs, 3, isPlayoffs).Count(line => line.AuthorId == Club.id));

        Assert.Equal(expectedPercent, posts);
    }

    [Fact]
    public void WithMoreThanTwoFanLinesEveryOtherOneIsFollowedByAnInterview()
    {
        var lines = LinesAfterGame(2, 5, isPlayoffs: true, fanLines: 4);

        // Interviews follow the first and third fan lines. The last entry is the game summary, and
        // no club line comes after it because this is a playoff game.
        Assert.Equal([true, false, true, true, false, true, false], lines.Select(line => line.AuthorId == PersonaSample.FAN_ID));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void OnlyAWinnerSpeaksOfATeammate(bool fromWinner, bool fromTeammate, bool namesWinnersStarter)
    {
        var sample = new PersonaInterviewSample
        {
            message = "PLAYER2",
            fromWinner = fromWinner,
            fromTeammate = fromTeammate,
            condition2 = PersonaSample.PERSONA_CONDITION_PITCHER,
        };

        Feed.addPersonaInterview(Feed.getRandomReporter(), [sample], Club, Opponent, null);

        // Club is passed as the winner. A winner speaking of a teammate names Club's starter,
        // otherwise the Opponent's. A loser names Club's starter even with fromTeammate set, so
        // that flag only counts for winners.
        Assert.Equal((namesWinnersStarter ? Club : Opponent).ListStarters[0].name, Feed.GetListMessages()[0].Content);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: energy moves to level 1 below 50 and to level 2
    /// below 25, while morale turns from -1 to 1 below 25.
    /// </summary>
    [Theory]
    [InlineData(50, 25, 0, -1)]
    [InlineData(49, 24, 1, 1)]
    [InlineData(25, 25, 1, -1)]
    [InlineData(24, 24, 2, 1)]
    public void ThePitchersWordsOnTheMoundFollowEnergyAndMorale(int energy, int morale, int energyLevel, int moraleLevel)
    {
        var pitcher = Club.listPitchers[0];
        pitcher.changeEnergy(energy);
        pitcher.changeMorale(morale);

        var words = Feed.GetMoundVisitMessage(pitcher);

        // Looks the words up in the persona data to learn their levels; Single throws unless
        // exactly one entry has that text.
        var line = JsonConverter.FromResFile<PersonaData>("Data/persona").listMoundVisitMessages
            .Single(line => line.message == words);
        Assert.Equal((energyLevel, moraleLevel), (line.energyLevel, line.moraleLevel));
    }
}
