/*
 * Checks the texts that football events produce: play-by-play lines, inbox mail, fan and booth
 * feed messages, and articles. A typical test loads an engine with a few tiny templates whose
 * words show which one was picked, drives it with chosen plays, scores or players, and compares
 * the resulting text. Play-by-play tests mostly build a fresh engine through Field, while mail and
 * feed tests go through the engines held by Data. Those tests create a career before they read its
 * clubs, then load templates or clear old messages before acting. Where the choice of line depends
 * on dice, the test repeats the call under LoadedDice and collects what was told.
 */
using Orbellic.Engine.Tests.Text;
using Orbellic.Harness.Careers.Football;
using TarvoEngine20.Football;
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Football.Text;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballTextTests : EngineTest
{
    /// <summary>
    /// These two players are static and shared by the tests that pass them in, so a test that
    /// changed a name or morale here would affect the others. Tests that alter players take them
    /// from a career's clubs instead.
    /// </summary>
    private static readonly FootballPlayer Quarterback = FootballPlayer.generatePlayer("Okafor", 0, 1, 0);
    private static readonly FootballPlayer Receiver = FootballPlayer.generatePlayer("Brandt", 6, 1, 0);

    /// <summary>
    /// Looked up again at each use, so it follows whatever engine Data holds at that moment. The
    /// cast throws if that engine is of another type.
    /// </summary>
    private static FootballPostmanEngine Postman => (FootballPostmanEngine)Data.getPostmanEngine();

    private static FootballPersonaEngine Feed => (FootballPersonaEngine)Data.getPersonaEngine();

    [Fact]
    public void ThePlayByPlayHoldsTheLastFiveLinesOldestFirstAndKeepsRunAndPassYardsApart()
    {
        // With a single template in each list there is nothing to choose between, so the expected
        // lines can be written out in full.
        var field = Field(new OnFieldData
        {
            listTurnChangeMessages = [new() { message = "TEAM ball" }],
            listPassAndRushMessages = [new() { message = "QUARTERBACK to RECEIVER for YARDS, then RUSHYARDS more on OFFENSE" }],
        });
        // Six turn changes and one pass make seven lines, two more than are held, so the balls of
        // A and B drop out and C becomes the oldest.
        foreach (var city in new[] { "A", "B", "C", "D", "E", "F" })
            field.onTurnChange(new FootballTeam(city, "Owls", "red"));
        // The catch of 9 must fill YARDS and the run of 14 must fill RUSHYARDS. YARDS is also the
        // tail of the word RUSHYARDS, so replacing it carelessly would spoil the second number.
        // The 20 of the first card is what OFFENSE shows.
        field.onPassAndRush(Quarterback, Receiver, 9, 14, FootballFixtures.Card(2, 20), FootballFixtures.Card(0, 1));

        Assert.Equal(["C ball", "D ball", "E ball", "F ball", "Okafor to Brandt for 9, then 14 more on card 20"], field.HeldMessages);
        Assert.Equal(string.Join(". \n", field.HeldMessages), field.GetMessageToDisplay());
    }

    [Fact]
    public void ASackNamesEverySackerAndAQuarterbackRunHasItsOwnLines()
    {
        var field = Field(new OnFieldData
        {
            listSackMessages = [new() { message = "SACKERS sack QUARTERBACK" }],
            listRunningPlaysMessages = [new() { message = "RECEIVER runs YARDS" }],
            listRunningQbPlaysMessages = [new() { message = "QUARTERBACK keeps it, YARDS" }],
        });
        // The second name carries markup, so the sack line is expected to hold it in the form
        // TextTemplate.Literal gives, not as typed.
        var (first, second) = (FootballPlayer.generatePlayer("Ruiz", 10, 1, 0), FootballPlayer.generatePlayer("Lund <b>", 12, 1, 0));

        field.onSack(Quarterback, [first, second]);
        // Passing the same player as quarterback and as runner is what selects the quarterback's
        // own list. The next call, with two different players, must fall back to the ordinary
        // running list.
        field.onRunningPlay(Quarterback, Quarterback, 3, FootballFixtures.Card(0), FootballFixtures.Card(0));
        field.onRunningPlay(Quarterback, Receiver, 5, FootballFixtures.Card(0), FootballFixtures.Card(0));

        Assert.Equal($"Ruiz and {TextTemplate.Literal("Lund <b>")} sack Okafor", field.HeldMessages[0]);
        Assert.Equal(["Okafor keeps it, 3", "Brandt runs 5"], field.HeldMessages.Skip(1));
    }

    [Fact]
    public void ALossIsToldAsTheYardsLostAndOneYardIsOneYard()
    {
        // Each list has its own wording, so a line shows which list it came from as well as how
        // its number was written.
        var field = Field(new OnFieldData
        {
            listRushFailedMessages = [new() { message = "RECEIVER loses YARDS yards" }],
            listRushNoGainMessages = [new() { message = "No gain for RECEIVER" }],
            listRunningPlaysMessages = [new() { message = "RECEIVER runs for YARDS yards" }],
            listPassAndRushMessages = [new() { message = "A YARDS-yard catch for RECEIVER, then RUSHYARDS yards more" }],
            listPassAndLossMessages = [new() { message = "A YARDS-yard catch for RECEIVER, who gives back RUSHYARDS yards" }],
        });
        var card = FootballFixtures.Card(0);

        // The sign of the yards picks the list and is then dropped: -3 gives "loses 3 yards" and 0
        // gives the no-gain line. A running play of -1 also borrows the failed-rush list, and both
        // -1 and 1 turn "yards" into "yard". A catch of 9 followed by -2 takes the loss list and
        // tells 2 yards given back.
        field.onRushFailed(Quarterback, Receiver, -3, card, card);
        field.onRushFailed(Quarterback, Receiver, 0, card, card);
        field.onRunningPlay(Quarterback, Receiver, -1, card, card);
        field.onRunningPlay(Quarterback, Receiver, 1, card, card);
        field.onPassAndRush(Quarterback, Receiver, 9, -2, card, card);

        Assert.Equal(
            ["Brandt loses 3 yards", "No gain for Brandt", "Brandt loses 1 yard", "Brandt runs for 1 yard",
                "A 9-yard catch for Brandt, who gives back 2 yards"],
            field.HeldMessages);
    }

    /// <summary>
    /// The template says "A YARDS-yard", so the article has to be corrected once the number is
    /// known: 8, 11 and 18 are spoken with a vowel first and take "An", while 10 keeps "A". The
    /// fixed run of 1 also checks the singular "1 yard more".
    /// </summary>
    [Theory]
    [InlineData(8, "An 8-yard catch for Brandt, then 1 yard more")]
    [InlineData(11, "An 11-yard catch for Brandt, then 1 yard more")]
    [InlineData(18, "An 18-yard catch for Brandt, then 1 yard more")]
    [InlineData(10, "A 10-yard catch for Brandt, then 1 yard more")]
    public void TheArticleAgreesWithTheYardsThatFollowIt(int yards, string told)
    {
        var field = Field(new OnFieldData
        {
            listPassAndRushMessages = [new() { message = "A YARDS-yard catch for RECEIVER, then RUSHYARDS yards more" }],
        });

        field.onPassAndRush(Quarterback, Receiver, yards, 1, FootballFixtures.Card(0), FootballFixtures.Card(0));

        Assert.Equal(told, Assert.Single(field.HeldMessages));
    }

    [Fact]
    public void AGamesPlayByPlayHoldsOnlyItsOwnPlaysThoughTheDaysOtherGamesToldTheirsFirst()
    {
        // Held by a using declaration, so this random source stays in force through both games and
        // is released when the test ends.
        using var _ = RandomExtension.UseOwnSource(5);
        // This engine comes from the shared container, so both games below tell their plays to the
        // same instance. That is what would let lines of the first game show up in the second.
        var field = (FootballFieldPersonaEngine)FootballDataContainer.Instance.getOnFieldPersonaEngine();
        var cards = FootballGameStrategies.Load();
        new FootballGame(FootballFixtures.Team("Brenmoor"), FootballFixtures.Team("Calder")).playUntilFinished(field, cards);
        // Proves the first game left lines behind. With nothing held, the checks below could not
        // show that a new game drops them.
        Assert.NotEmpty(field.HeldMessages);

        var game = new FootballGame(FootballFixtures.Team("Ashby"), FootballFixtures.Team("Dunmore"));
        // The check runs after each of the opening plays because the five-line limit would push
        // old lines out by itself later in the game, and a check at the end would then pass for
        // the wrong reason.
        for (var play = 0; play < 3; play++)
        {
            game.playNextChosenAction(field, cards);
            Assert.All(field.HeldMessages, line =>
            {
                Assert.DoesNotContain("Brenmoor", line, StringComparison.Ordinal);
                Assert.DoesNotContain("Calder", line, StringComparison.Ordinal);
            });
        }
    }

    [Fact]
    public void AFreeAgentsRefusalMatchesWhetherHeHasABetterOfferAndIsNegotiating()
    {
        // The career has to exist before the next line reads its user club and season. The rival
        // is taken from index 1, which the test relies on being a different club.
        FootballCareer.Create(Sandbox);
        var (club, rival) = (FootballCareer.UserTeam, FootballCareer.Season.listTeams[1]);
        // The templates cover three of the four flag pairs. None is marked as negotiating without
        // a better offer, and the last call below relies on that gap.
        Postman.Init(new PostmanData
        {
            listRefusalMessagesForFreeAgent =
            [
                new(null, null, "plain", "no", isPreferringAnotherOffer: false, isNegociating: false),
                new(null, null, "elsewhere", "BEST_OFFER_CITY", isPreferringAnotherOffer: true, isNegociating: false),
                new(null, null, "talking", "BEST_OFFER_CITY", isPreferringAnotherOffer: true, isNegociating: true),
            ],
        });
        // Emptied after the set-up so that index 0 is the first refusal sent below.
        Postman.GetListAllMessages().Clear();
        var offer = new SportsContract(1, 2, false, false);

        // A rival with its offer counts as the better offer, and null for both means there is
        // none. The four calls therefore ask for "elsewhere", "talking", "plain" and a pair with
        // no template. The last sends no mail, which is why only three subjects are expected.
        Postman.sendContractOfferRefusal(Quarterback, null, club, offer, offer, rival, isNegociating: false);
        Postman.sendContractOfferRefusal(Quarterback, null, club, offer, offer, rival, isNegociating: true);
        Postman.sendContractOfferRefusal(Quarterback, null, club, offer, null, null, isNegociating: false);
        Postman.sendContractOfferRefusal(Quarterback, null, club, offer, null, null, isNegociating: true);

        Assert.Equal(["elsewhere", "talking", "plain"], Postman.GetListAllMessages().Select(mail => mail.subject));
        Assert.Equal(rival.city, Postman.GetListAllMessages()[0].body);
    }

    [Fact]
    public void TheAngryLetterComesFromTheFirstUnhappyPlayerAndThePowerRankingsNameOnlyTheLeader()
    {
        FootballCareer.Create(Sandbox);
        var (club, rival) = (FootballCareer.UserTeam, FootballCareer.Season.listTeams[1]);
        // Players 4 and 9 are both made unhappy, and player 9 is given the lower value. The letter
        // is still expected from player 4, so place in the list decides, not who is unhappiest.
        club.listPlayers.ForEach(player => player.changeMorale(50));
        club.listPlayers[4].changeMorale(10);
        club.listPlayers[9].changeMorale(5);
        Postman.GetListAllMessages().Clear();

        Postman.sendAngryPlayerMessage(club);
        Postman.sendPowerRankingsMessage([rival, club], "article");
        // This call and the next are expected to add no mail, so the count below stays at two, and
        // indexes 0 and 1 are the angry letter and the rankings.
        Postman.sendObCoverMessage(club.listPlayers[0], club);
        Postman.sendPositionPlayersOfYearMessage("article");

        var (angry, rankings) = (Postman.GetListAllMessages()[0], Postman.GetListAllMessages()[1]);
        Assert.Equal(2, Postman.GetListAllMessages().Count);
        Assert.Equal((club.listPlayers[4].name, club.listPlayers[4].id), (angry.sender, angry.tagId));
        Assert.Contains(rival.getTeamCompleteName(true), rankings.body);
        Assert.DoesNotContain(club.name, rankings.body);
        Assert.True(rankings.IsNews);
    }

    /// <summary>
    /// The visiting rival is named first in each row: by winning 20-17, by the rule that a level
    /// 14-14 counts for the visitors, and by winning a playoff game 24-10.
    /// </summary>
    [Theory]
    [InlineData(17, 20, false)]
    [InlineData(14, 14, false)]
    [InlineData(10, 24, true)]
    public void TheEndSummaryPutsTheWinnerFirstALevelGameCountsForTheVisitorsAndPlayoffsHaveNoClubLine(int home, int away, bool isPlayoffs)
    {
        FootballCareer.Create(Sandbox);
        var (club, rival) = (FootballCareer.UserTeam, FootballCareer.Season.listTeams[1]);
        // The fan template is open to winners and losers alike, so it fits whichever side a fan
        // supports. In the summaries {0} is the winner and {1} the loser.
        Feed.Init(new PersonaData
        {
            listFans = ["fan"],
            listCommentators = [new() { id = 1, name = "Booth" }],
            listMessagesFan = [new() { fromWinner = true, fromLoser = true, message = "PLAYER and PLAYER2" }],
            listMessagesEndSummary = [new() { message = "{0} over {1}, SCORE" }],
            listMessagesPlayoffsEndSummary = [new() { message = "playoffs: {0} over {1}, SCORE" }],
            listTeamMessages = [new() { type = 0, message = "club" }, new() { type = 1, message = "club" }],
        });
        Feed.ClearMessages();
        RandomExtension.Use(new FixedDice(100));
        var score = new FootballGameScore { homeTeamId = club.id, visitorTeamId = rival.id, finalHomeTeamScore = home, finalVisitorTeamScore = away };

        Feed.generateMessagesForGame(Data.StringProvider, score, club, rival, isPlayoffs, club.id);

        var lines = Feed.GetListMessages();
        // SCORE puts the higher number first whichever side was at home, so 17 against 20 reads
        // "20-17".
        var expected = $"{(isPlayoffs ? "Playoffs: " : "")}{rival.getTeamCompleteName(true)} over {club.getTeamCompleteName(true)}, {Math.Max(home, away)}-{Math.Min(home, away)}";
        Assert.Equal(PersonaSample.FAN_ID, lines[0].AuthorId);
        Assert.Equal(PersonaSample.FAN_ID, lines[1].AuthorId);
        // Only the first letter is raised, which matters for the template that starts with a small
        // "playoffs".
        Assert.Equal(char.ToUpperInvariant(expected[0]) + expected[1..], lines[2].Content);
        // Two fan lines and the summary make three. A game outside the playoffs adds the club's
        // own line as the fourth.
        Assert.Equal(isPlayoffs ? 3 : 4, lines.Count);
    }

    /// <summary>
    /// The margins are 28 and 3, well apart, so the rows show the two kinds of game without fixing
    /// where one turns into the other. The unconditional "ANY" must be heard in both.
    /// </summary>
    [Theory]
    [InlineData(38, 10, "WIDE")]
    [InlineData(17, 14, "CLOSE")]
    public void AFanSpeaksOfALateFinishOnlyAfterACloseGame(int home, int away, string fitting)
    {
        FootballCareer.Create(Sandbox);
        var (club, rival) = (FootballCareer.UserTeam, FootballCareer.Season.listTeams[1]);
        Feed.Init(new PersonaData
        {
            listFans = ["fan"],
            listCommentators = [new() { id = 1, name = "Booth" }],
            listMessagesFan =
            [
                new() { fromWinner = true, message = "CLOSE", needsCloseGame = true },
                new() { fromWinner = true, message = "WIDE", needsWideMargin = true },
                new() { fromWinner = true, message = "ANY" },
            ],
            listMessagesEndSummary = [new() { message = "{0} over {1}, SCORE" }],
            listTeamMessages = [new() { type = 0, message = "club" }, new() { type = 1, message = "club" }],
        });
        var score = new FootballGameScore { homeTeamId = club.id, visitorTeamId = rival.id, finalHomeTeamScore = home, finalVisitorTeamScore = away };

        var told = new HashSet<string>();
        // One call tells only some of the lines that fit. Repeating it under the loaded dice and
        // gathering the results in a set shows both that a fitting line can be told and that an
        // unfitting one does not turn up.
        LoadedDice.ForEveryFace(() =>
        {
            Feed.ClearMessages();
            Feed.generateMessagesForGame(Data.StringProvider, score, club, rival, isPlayoffs: false, club.id);
            told.UnionWith(Feed.GetListMessages().Where(line => line.AuthorId == PersonaSample.FAN_ID).Select(line => line.Content));
        });

        Assert.Equal(["ANY", fitting], told.Order());
    }

    [Fact]
    public void AFanWhoNamesTwoPlayersNamesTwoDifferentOnes()
    {
        FootballCareer.Create(Sandbox);
        var (club, rival) = (FootballCareer.UserTeam, FootballCareer.Season.listTeams[1]);
        Feed.Init(new PersonaData
        {
            listFans = ["fan"],
            listCommentators = [new() { id = 1, name = "Booth" }],
            listMessagesFan = [new() { fromWinner = true, message = "PLAYER|PLAYER2" }],
            listMessagesEndSummary = [new() { message = "{0} over {1}, SCORE" }],
            listTeamMessages = [new() { type = 0, message = "club" }, new() { type = 1, message = "club" }],
        });
        var score = new FootballGameScore { homeTeamId = club.id, visitorTeamId = rival.id, finalHomeTeamScore = 24, finalVisitorTeamScore = 10 };

        var pairs = new List<string[]>();
        LoadedDice.ForEveryFace(() =>
        {
            Feed.ClearMessages();
            Feed.generateMessagesForGame(Data.StringProvider, score, club, rival, isPlayoffs: false, club.id);
            pairs.AddRange(Feed.GetListMessages().Where(line => line.AuthorId == PersonaSample.FAN_ID).Select(line => line.Content.Split('|')));
        });

        // Assert.All passes on an empty list, so this makes sure there were pairs to compare.
        Assert.NotEmpty(pairs);
        Assert.All(pairs, pair => Assert.NotEqual(pair[0], pair[1]));
    }

    /// <summary>Fans and the booth speak of a run ("another win", "one is a start") only when the club's streak has it.</summary>
    [Theory]
    [InlineData("W1", "L2", true, "ANY START", "ANY")]
    [InlineData("W3", "L1", true, "ANY TWO", "ANY TWO")]
    [InlineData("L2", "W2", false, "ANY TWO", "ANY TWO")]
    [InlineData("L1", "W1", false, "ANY START", "ANY")]
    [InlineData("L4", "W1", true, "ANY", "ANY")]
    public void ALineOfARunOfResultsIsToldOnlyWhenTheClubIsOnOne(
        string clubStreak, string rivalStreak, bool clubWon, string fans, string booth)
    {
        // W1 or L1 is a start and allows START, while two or more in a row allow TWO. In the last
        // row the club has just won but its streak reads L4, so neither fits and only ANY remains.
        // In the first row the beaten rival's L2 brings no TWO from the booth, so a loser's run is
        // not enough there.
        FootballCareer.Create(Sandbox);
        var (club, rival) = (FootballCareer.UserTeam, FootballCareer.Season.listTeams[1]);
        (club.streak, rival.streak) = (clubStreak, rivalStreak);
        Feed.Init(new PersonaData
        {
            listFans = ["fan"],
            listCommentators = [new() { id = 1, name = "Booth" }],
            listMessagesFan =
            [
                new() { fromWinner = true, fromLoser = true, message = "ANY" },
                new() { fromWinner = true, fromLoser = true, message = "START", needsRunStart = true },
                new() { fromWinner = true, fromLoser = true, message = "TWO", needsRun = 2 },
            ],
            listMessagesEndSummary = [new() { message = "booth ANY {0}" }, new() { message = "booth TWO {0}", needsRun = 2 }],
            listTeamMessages = [new() { type = 0, message = "club" }, new() { type = 1, message = "club" }],
        });
        // The club is at home in each row. Only the order of 24 and 10 decides whether it won.
        var (own, other) = clubWon ? (24, 10) : (10, 24);
        var score = new FootballGameScore { homeTeamId = club.id, visitorTeamId = rival.id, finalHomeTeamScore = own, finalVisitorTeamScore = other };

        var (toldByFans, toldByBooth) = (new HashSet<string>(), new HashSet<string>());
        LoadedDice.ForEveryFace(() =>
        {
            Feed.ClearMessages();
            Feed.generateMessagesForGame(Data.StringProvider, score, club, rival, isPlayoffs: false, club.id);
            var lines = Feed.GetListMessages();
            toldByFans.UnionWith(lines.Where(line => line.AuthorId == PersonaSample.FAN_ID).Select(line => line.Content));
            // The template's small "booth" comes out as "Booth", which marks these lines, and the
            // second word is the tag: "Booth TWO ..." gives TWO.
            toldByBooth.UnionWith(lines.Where(line => line.Content.StartsWith("Booth ", StringComparison.Ordinal)).Select(line => line.Content.Split(' ')[1]));
        });

        // Sets have no order of their own, so both sides are sorted before they are compared.
        Assert.Equal(fans.Split(' ').Order(), toldByFans.Order());
        Assert.Equal(booth.Split(' ').Order(), toldByBooth.Order());
    }

    /// <summary>The trip home is told only of a visitor that lost, and the long season ahead never of a playoff game.</summary>
    [Theory]
    [InlineData(false, false, "ANY SEASON", "ANY")]
    [InlineData(true, false, "ANY BUS SEASON", "ANY BUS")]
    [InlineData(true, true, "ANY BUS", "ANY BUS")]
    public void ALineOfTheTripHomeOrOfTheSeasonAheadFitsTheGame(bool clubAway, bool isPlayoffs, string fans, string booth)
    {
        FootballCareer.Create(Sandbox);
        var (club, rival) = (FootballCareer.UserTeam, FootballCareer.Season.listTeams[1]);
        // The same two summaries serve normal and playoff games, so a difference in what the booth
        // says can come only from who travelled.
        PersonaSummarySample[] summaries = [new() { message = "booth ANY {0}" }, new() { message = "booth BUS {0}", needsLoserAway = true }];
        Feed.Init(new PersonaData
        {
            listFans = ["fan"],
            listCommentators = [new() { id = 1, name = "Booth" }],
            listMessagesFan =
            [
                new() { fromLoser = true, message = "ANY" },
                new() { fromLoser = true, message = "BUS", needsLoserAway = true },
                new() { fromLoser = true, message = "SEASON", notInPlayoffs = true },
            ],
            listMessagesEndSummary = [.. summaries],
            listMessagesPlayoffsEndSummary = [.. summaries],
            listTeamMessages = [new() { type = 0, message = "club" }, new() { type = 1, message = "club" }],
        });
        // The club loses 24-10 in each row and only its place changes. As visitor it is a loser
        // far from home, so BUS fits; at home it does not. The playoff row keeps BUS and drops
        // SEASON.
        var (home, visitor) = clubAway ? (rival, club) : (club, rival);
        var score = new FootballGameScore
        {
            homeTeamId = home.id,
            visitorTeamId = visitor.id,
            finalHomeTeamScore = clubAway ? 24 : 10,
            finalVisitorTeamScore = clubAway ? 10 : 24,
        };

        var (toldByFans, toldByBooth) = (new HashSet<string>(), new HashSet<string>());
        LoadedDice.ForEveryFace(() =>
        {
            Feed.ClearMessages();
            // The sides go in as home and visitor, but the last argument stays the user's club
            // even when that club is the visitor.
            Feed.generateMessagesForGame(Data.StringProvider, score, home, visitor, isPlayoffs, club.id);
            var lines = Feed.GetListMessages();
            toldByFans.UnionWith(lines.Where(line => line.AuthorId == PersonaSample.FAN_ID).Select(line => line.Content));
            toldByBooth.UnionWith(lines.Where(line => line.Content.StartsWith("Booth ", StringComparison.Ordinal)).Select(line => line.Content.Split(' ')[1]));
        });

        Assert.Equal(fans.Split(' ').Order(), toldByFans.Order());
        Assert.Equal(booth.Split(' ').Order(), toldByBooth.Order());
    }

    [Fact]
    public void TheAllStarArticleListsTheSquadInOrderAndTheRankingsNumberEveryClub()
    {
        var season = FootballCareer.Create(Sandbox);
        var articles = new FootballOrvikEngine();
        articles.Init(new TarvoEngine20.Text.Articles.OrvikData
        {
            listAllStarTitles = [new() { message = "Stars" }],
            listAllStarMessages = [new() { message = "PLAYERS" }],
            listPowerRankingsTitles = [new() { message = "CITY first" }],
            listPowerRankingsMessages = [new() { message = "TEAM lead." }],
        });
        // One player has a nickname and the other an empty one. The first must be listed with it
        // in quotes straight after his name, and the second without any quotes.
        var (nicknamed, plain) = (season.listTeams[0].listPlayers[0], season.listTeams[1].listPlayers[0]);
        (nicknamed.nickname, plain.nickname) = ("Rocket", "");

        var squad = articles.GetArticleById(articles.createArticleAboutAllStarGame<FootballTeam, FootballPlayer>(
            Feed.getRandomReporter(), [(season.listTeams[0], nicknamed), (season.listTeams[1], plain)], []))!;
        var rankingsId = articles.createArticleAboutPowerRankings(Feed.getRandomReporter(), [.. season.listTeams], "user");
        var rankings = articles.GetArticleById(rankingsId)!;

        Assert.Equal($"{nicknamed.name}\"Rocket\" from {season.listTeams[0].city}<br/>{plain.name} from {season.listTeams[1].city}<br/>", squad.Content);
        Assert.Equal($"{season.listTeams[0].city} first", rankings.Title);
        var lines = rankings.Content.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // One line comes from the "TEAM lead." template and twenty from the numbered clubs. The
        // club at index 19 therefore closes the list as number 20.
        Assert.Equal(21, lines.Length);
        Assert.Equal($"20 {season.listTeams[19].city} {season.listTeams[19].name}", lines[^1]);
        // Asking again for the same rankings must give a new id, so an earlier article is not
        // replaced under its own id.
        Assert.NotEqual(rankingsId, articles.createArticleAboutPowerRankings(Feed.getRandomReporter(), [.. season.listTeams], "user"));
        // Game articles are not offered for football, and callers get an exception instead of an
        // empty article.
        Assert.Throws<NotSupportedException>(() => articles.getArticleAboutGame(
            Feed.getRandomReporter(), new FootballGameScore(), season.listTeams[0], season.listTeams[1], null!, null!, false, false, false));
    }

    [Fact]
    public void NamesReachTheMailTheFeedAndTheArticlesAsTheyAreAndAMissingMinorTeamSendsNoReport()
    {
        var season = FootballCareer.Create(Sandbox);
        // The names set next contain markup, braces and bars, characters that a template or a page
        // could take as its own syntax. They must come out as part of the name.
        var (club, rival) = (FootballCareer.UserTeam, season.listTeams[1]);
        (club.city, club.name, club.coachName) = ("Port <i>Vale", "{Otters|Seals}", "Mc<b>Gee");
        var player = club.listPlayers[0];
        player.name = "Hara {Ace|Bolt}";
        Postman.GetListAllMessages().Clear();
        Feed.ClearMessages();

        // With null for the minor team nothing is sent, so the three mails counted below come from
        // the rankings, the coach's award and the MVP message, which is handed Postman for that
        // purpose.
        Postman.sendMinorTeamReportMessage(club, null);
        Postman.sendPowerRankingsMessage([club, rival], "article");
        Postman.sendCoachOfTheYearAwardMessage(club);
        Feed.AddMvpMessage(Data.StringProvider, player, club, Postman);
        var score = new FootballGameScore { homeTeamId = club.id, visitorTeamId = rival.id, finalHomeTeamScore = 24, finalVisitorTeamScore = 17 };
        Feed.generateMessagesForGame(Data.StringProvider, score, club, rival, isPlayoffs: false, club.id);
        var articles = Data.getOrvikEngine();
        var article = articles.GetArticleById(articles.createArticleAboutPowerRankings(Feed.getRandomReporter(), [club, rival], club.id))!;

        var mails = Postman.GetListAllMessages();
        Assert.Equal(3, mails.Count);
        // The mails and both parts of the article have to carry the city in its literal form, so a
        // missing name fails as well as a badly written one.
        Assert.All(mails.Select(mail => mail.body).Append(article.Title).Append(article.Content), text =>
            Assert.Contains(TextTemplate.Literal(club.city), text, StringComparison.Ordinal));
        var texts = mails.Select(mail => mail.body).Concat(Feed.GetListMessages().Select(line => line.Content)).Append(article.Title).Append(article.Content).ToList();
        Assert.All(texts, text =>
        {
            Assert.DoesNotContain("<i>", text, StringComparison.Ordinal);
            Assert.DoesNotContain("<b>Gee", text, StringComparison.Ordinal);
        });
        // Wherever "Otters" or "Ace" appears, the whole literal name must be there too. A text
        // that had treated the braces as a choice and kept just that one word would fail.
        foreach (var (word, name) in new[] { ("Otters", club.name), ("Ace", player.name) })
        {
            Assert.All(texts.Where(text => text.Contains(word, StringComparison.Ordinal)), text =>
                Assert.Contains(TextTemplate.Literal(name), text, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Gives each caller its own engine, so its held lines start from nothing and do not depend on
    /// other tests. Init comes before any play because the plays draw on these templates.
    /// </summary>
    private static FootballFieldPersonaEngine Field(OnFieldData data)
    {
        var field = new FootballFieldPersonaEngine();
        field.Init(data);
        return field;
    }
}
