/*
 * Calls the football mail, feed, article and play-by-play engines with real clubs and players and
 * proofreads the text they produce. The constructor creates a career and empties the inbox and
 * feed, so what is read later comes from the test's own calls. LoadedDice.ForEveryFace runs a body
 * again for each forced random outcome, which brings up the different templates an engine can
 * pick, and each pass reads its output and clears it. Other tests check the raw template files for
 * punctuation and grammar, or count how often a line comes back in a long game.
 */
using Orbellic.Engine.Tests.Text;
using Orbellic.Harness.Careers.Checks;
using Orbellic.Harness.Careers.Football;
using TarvoEngine20.Core.Content;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Football;
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Football.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Football;

/// <summary>Sends every shipped football template through the code that fills it, and reads what comes out.</summary>
public sealed class FootballTextContentTests : EngineTest
{
    /// <summary>
    /// Create has to come first, because the engines are taken from the Data it fills. The career
    /// brings its own welcome mail, which is cleared away here.
    /// </summary>
    public FootballTextContentTests()
    {
        FootballCareer.Create(Sandbox);
        Inbox.Clear();
        Feed.ClearMessages();
    }

    private static FootballPostmanEngine Postman => (FootballPostmanEngine)Data.getPostmanEngine();

    private static FootballPersonaEngine Feed => (FootballPersonaEngine)Data.getPersonaEngine();

    private static FootballOrvikEngine Articles => (FootballOrvikEngine)Data.getOrvikEngine();

    private static List<PostmanMessage> Inbox => Postman.GetListAllMessages();

    private static FootballTeam Club => FootballCareer.UserTeam;

    private static FootballTeam Opponent => FootballCareer.Season.listTeams[1];

    /// <summary>
    /// The body sends one mail of each kind, then reads the whole inbox. A new mail type has to be
    /// added here by hand to be covered.
    /// </summary>
    [Fact]
    public void EveryFootballMailIsFilledCompletely() => Saver.RunBatch(() => LoadedDice.ForEveryFace(() =>
    {
        var player = Club.listPlayers[0];
        player.nickname = "Freight Train";
        Postman.sendSpringTrainingBeginningMessage();
        Postman.sendSpringTrainingEndMessage();
        Postman.sendPlayoffsMessage();
        Postman.sendPowerRankingsMessage([Club, Opponent], "article");
        Postman.sendDraftBeginningMessage(Club);
        Postman.sendTradeDeadlineMessages(Club);
        Postman.sendLegendsContestCityMessage(Club.city);
        Postman.sendLegendsContestMessage("article");
        Postman.sendCoachOfTheYearAwardMessage(Club);
        Postman.sendHaldenAwardMessage(Club);
        Postman.sendMarekAwardMessage(Club);
        Postman.sendMinorTeamReportMessage(Club, FootballCareer.MinorTeam);
        Postman.sendTutorialMessage(Club, ["Barlow"]);
        Postman.sendRateTheAppMessage(Club);
        Postman.sendSoonRetiringPlayerMessage(Club, player);
        Postman.sendRetiringPlayersMessage(Club, [player, Club.listPlayers[1]]);
        Postman.sendHofMessage(Club, player);
        Postman.sendNicknameMessage(player, Feed.getNicknameForPlayer(player));
        Postman.sendContractExpiringMessage(Club, player);
        Postman.sendFreeAgencyOpeningMessage([player, Club.listPlayers[1]]);
        Postman.sendNewFreeAgentsMessage(Club, [player]);
        // Extension and new contract each get one acceptance and four refusals, with and without
        // negotiation and with and without a rival club's offer: ten calls in all. The refusals
        // without a rival pass null, so those texts must not depend on one.
        foreach (var isExtension in new[] { true, false })
        {
            var offer = new SportsContract(2, 1, isExtension, isMinorTeam: false);
            Postman.sendContractOfferAcceptation(player, Club.id, Club, offer);
            foreach (var isNegotiating in new[] { true, false })
            {
                Postman.sendContractOfferRefusal(player, null, Club, offer, null, null, isNegotiating);
                Postman.sendContractOfferRefusal(player, null, Club, offer, offer, Opponent, isNegotiating);
            }
        }

        // Morale is set just before each call, since the same player has to be content for the
        // first mail and unhappy for the second.
        player.changeMorale(90);
        Postman.sendHappyPlayerMessage(Club);
        player.changeMorale(10);
        Postman.sendAngryPlayerMessage(Club);

        var park = new Stadium(Club.id, "Otter Stadium") { DirectorName = "Barlow" };
        Postman.sendStadiumBeginningMessage(Club, park);
        Postman.sendStadiumExtensionsMessage(park);
        Postman.sendStadiumAwardsMessage("article");

        foreach (var mail in Inbox)
        {
            // For the minor team's mail just the part of the sender before " of " is proofread;
            // other senders are read whole.
            Proofreader.Check(mail.tag == BasePostmanEngine.MINOR_TEAM_TAG ? mail.sender.Split(" of ")[0] : mail.sender);
            Proofreader.Check(mail.subject);
            Proofreader.Check(mail.body);
        }

        // Emptied at the end of the pass, so the next face reads its own mails and not these
        // again.
        Inbox.Clear();
    }));

    [Fact]
    public void EveryFootballFeedLineAndArticleIsFilledCompletely() => Saver.RunBatch(() => LoadedDice.ForEveryFace(() =>
    {
        var player = Club.listPlayers[0];
        // The two scores cover both results for the user's club. As isPlayoffs follows from the
        // score, the 24–17 win is told as a playoff game and the 3–10 loss as a regular one.
        foreach (var (home, away) in new[] { (24, 17), (3, 10) })
        {
            var score = new FootballGameScore { homeTeamId = Club.id, visitorTeamId = Opponent.id, finalHomeTeamScore = home, finalVisitorTeamScore = away };
            Feed.generateMessagesForGame(Data.StringProvider, score, Club, Opponent, isPlayoffs: home > away, Club.id);
        }

        Feed.createNewSeasonMessage();
        Feed.createOffseasonMessage();
        Feed.AddEndOffseasonMessages();
        Feed.addTradeMessage(Club, Opponent, [player.name], [Opponent.listPlayers[0].name]);
        Feed.AddPlayerOfTheWeekMessage(Data.StringProvider, player, Club, Postman);
        Feed.AddPlayerOfTheMonthMessage(Data.StringProvider, player, Club, Postman);
        Feed.AddMvpMessage(Data.StringProvider, player, Club, Postman);
        Feed.AddRotyMessage(Data.StringProvider, player, Club, Postman);

        // The article methods return an id, and the text is looked up by it further down.
        var allStars = Articles.createArticleAboutAllStarGame<FootballTeam, FootballPlayer>(Feed.getRandomReporter(), [(Club, player)], []);
        var rankings = Articles.createArticleAboutPowerRankings(Feed.getRandomReporter(), [Club, Opponent], Club.id);

        foreach (var line in Feed.GetListMessages())
            Proofreader.Check(line.Content);
        // Feed lines are a single text, but an article has a title and a body, and each can hold
        // placeholders of its own.
        foreach (var article in new[] { Articles.GetArticleById(allStars)!, Articles.GetArticleById(rankings)! })
        {
            Proofreader.Check(article.Title);
            Proofreader.Check(article.Content);
        }

        Feed.ClearMessages();
        Inbox.Clear();
    }));

    [Fact]
    public void EveryFeedAndAwardTemplateEndsItsLastSentence()
    {
        // The templates are read as they stand in the file, before names are filled in, so a
        // missing full stop is found without having to draw that template.
        var data = JsonConverter.FromResFile<PersonaData>(FootballPersonaEngine.FootballTemplatePath);
        string[] texts =
        [
            .. data.listMessagesFan.Select(sample => sample.message),
            .. data.listMessagesEndSummary.Select(sample => sample.message),
            .. data.listMessagesPlayoffsEndSummary.Select(sample => sample.message),
            .. data.listTeamMessages.Select(sample => sample.message),
            .. data.listPlayersWeekMessages, .. data.listPlayersMonthMessages, .. data.listMvpMessages,
            .. data.listRookiePlayerYearMessages, .. data.listEndSeasonMessages, .. data.listOffseasonMessages,
            .. data.listEndOffseasonMessages, .. data.listTradeMessages,
        ];

        // The text must end in a full stop, an exclamation mark or a question mark, with nothing
        // after it but at most one line break.
        Assert.All(texts, text => Assert.Matches("[.!?]$", text));
    }

    /// <summary>A club's name is a plural ("the Owls"), and its verb agrees with it.</summary>
    [Theory]
    [InlineData("Data/football/postman")]
    [InlineData("Data/football/persona")]
    [InlineData("Data/basketball/postman")]
    [InlineData("Data/basketball/persona")]
    public void EveryVerbAfterAClubsNameIsPlural(string path)
    {
        // The file is searched as plain text, so all its lists are covered at once. "the TEAM is"
        // or "the TEAM2 plays" fails, while "the TEAM are" passes. Singular verbs outside the
        // pattern are not noticed.
        var text = File.ReadAllText(ContentFiles.PathOfTable(path));
        Assert.DoesNotMatch(@"\bthe TEAM2? (is|was|has|does|finds|gets|makes|needs|wants|looks|plays)\b", text);
    }

    [Fact]
    public void TheBusiestGamesReadPlaysRepeatNoLineMoreThanThreeTimes()
    {
        // With 42 calls and at most three uses of a line, at least 14 different lines are needed.
        // The fixed seed below keeps the draw the same in each run.
        const int readPlaysOfTheBusiestGame = 42;
        using var _ = RandomExtension.UseOwnSource(3);
        var field = new FootballFieldPersonaEngine();
        field.Init();

        var told = new List<string>();
        for (var play = 0; play < readPlaysOfTheBusiestGame; play++)
        {
            field.OnPlayCountered();
            // The last held message is the line the call has just added, so one line is collected
            // per play.
            told.Add(field.HeldMessages[^1]);
        }

        Assert.All(told.CountBy(line => line), line => Assert.True(line.Value <= 3, $"{line.Key}: {line.Value} times"));
    }

    [Fact]
    public void TheGameWithTheMostPuntsRepeatsNoPuntLineMoreThanThreeTimes()
    {
        // For 32 punts at most three times each, at least 11 different lines are needed, since ten
        // would cover 30.
        const int puntsOfTheBusiestGame = 32;
        using var _ = RandomExtension.UseOwnSource(3);
        var field = new FootballFieldPersonaEngine();
        field.Init();

        var told = new List<string>();
        for (var punt = 0; punt < puntsOfTheBusiestGame; punt++)
        {
            // The distance is the same for each punt, so two uses of one template give identical
            // text and are counted together.
            field.onPunt(70);
            told.Add(field.HeldMessages[^1]);
        }

        Assert.All(told.CountBy(line => line), line => Assert.True(line.Value <= 3, $"{line.Key}: {line.Value} times"));
    }

    [Fact]
    public void EveryPlayByPlayListHasLinesThatLeaveNoPlaceholder()
    {
        var data = JsonConverter.FromResFile<OnFieldData>(FootballFieldPersonaEngine.TemplatePath);
        // An empty list is reported here by its name, which is easier to trace than a failure
        // while an event is being told.
        Assert.All(data.AllLists(), list => Assert.True(list.Templates.Count > 0, list.Name));

        var field = new FootballFieldPersonaEngine();
        field.Init(data);
        // Real players supply the names to fill in: two from the user's club for the attack and,
        // for the defence, one from further down the opponent's roster.
        var (quarterback, receiver, defender) = (Club.listPlayers[0], Club.listPlayers[1], Opponent.listPlayers[12]);
        var (offense, defense) = (FootballFixtures.Card(1, 10, -1, 1), FootballFixtures.Card(0, 3));
        LoadedDice.ForEveryFace(() =>
        {
            // Several handlers appear more than once because their text can depend on the numbers
            // or the players: a field goal made or missed, a rush for -2 or 0 yards, a run after
            // the catch of 14 or -3, and a quarterback who hands the ball over or keeps it
            // himself.
            List<Action> events =
            [
                () => field.onTurnChange(Club), () => field.onPunt(72), () => field.onFieldGoal(receiver, true, 31),
                () => field.onFieldGoal(receiver, false, 48), () => field.onSack(quarterback, [defender, Opponent.listPlayers[13]]),
                () => field.onPassFailed(quarterback, offense, defense), () => field.onPassSuccessful(quarterback, receiver, 12, offense, defense),
                () => field.onPassAndRush(quarterback, receiver, 9, 14, offense, defense), () => field.onInterception(quarterback, defender),
                () => field.onReceptionFailed(quarterback, receiver, offense, defense), () => field.onRushFailed(quarterback, receiver, -2, offense, defense),
                () => field.onRushFailed(quarterback, receiver, 0, offense, defense), () => field.onPassAndRush(quarterback, receiver, 11, -3, offense, defense),
                () => field.onRunningPlay(quarterback, receiver, 6, offense, defense), () => field.onRunningPlay(quarterback, quarterback, 6, offense, defense),
                () => field.onTouchdown(Club), () => field.onTurnover(Opponent), () => field.OnTrainingBonusEarned(receiver, 10),
                () => field.onFumble(quarterback, defender), () => field.OnPlayCountered(),
            ];
            foreach (var play in events)
            {
                // Messages pile up in the engine, so it is cleared before each event. What is
                // displayed then belongs to that event alone, and a leftover placeholder can be
                // traced to it.
                field.Clear();
                play();
                Proofreader.CheckForLeftovers(field.GetMessageToDisplay());
            }
        });
    }
}
