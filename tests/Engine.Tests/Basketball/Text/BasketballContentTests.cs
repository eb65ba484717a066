/*
 * Sends shipped texts through the real mail, feed, article and court code and has Proofreader
 * check the result. Most tests run their body through LoadedDice.ForEveryFace, so that variants
 * picked at random are reached by design and not by luck. The Send helpers group the mail calls by
 * subject and only fill the shared inbox; the calling test reads it and then clears it. Clubs,
 * inbox, feed and articles are inherited, and tests set nicknames and morale on those clubs where
 * a text needs them.
 */
using Orbellic.Engine.Tests.Text;
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Basketball.Text;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;
using Trigger = TarvoEngine20.Basketball.Text.PersonaCourtSample.Trigger;

namespace Orbellic.Engine.Tests.Basketball.Text;

/// <summary>Puts every shipped basketball mail, feed line, article and court line through the code that fills it.</summary>
public sealed class BasketballContentTests : BasketballVoiceTest
{
    /// <summary>
    /// Static, so the samples are loaded once, although the test class is created anew for each
    /// test.
    /// </summary>
    private static readonly PersonaCourtSamples CourtLines = PersonaCourtSamples.Load();

    private BasketballPlayer Star => Home.ListPlayers[0];

    [Fact]
    public void EveryMailTemplateIsFilledCompletely() => Saver.RunBatch(() => LoadedDice.ForEveryFace(() =>
    {
        SendLeagueMail();
        SendPlayerMail();
        SendContractMail();
        SendBallparkAndCampusMail();
        foreach (var mail in Inbox)
        {
            // The minor team's sender has the form "someone of something", and only the part
            // before the first " of " is proofread.
            Proofreader.Check(mail.tag == BasePostmanEngine.MINOR_TEAM_TAG ? mail.sender.Split(" of ")[0] : mail.sender);
            Proofreader.Check(mail.subject);
            Proofreader.Check(mail.body);
        }

        // The inbox outlives one face of the dice, so without this the next round would check the
        // same mails again.
        Inbox.Clear();
    }));

    [Fact]
    public void EveryLineOfTheFeedIsFilledCompletely() => Saver.RunBatch(() => LoadedDice.ForEveryFace(() =>
    {
        foreach (var isPlayoffs in new[] { false, true })
        {
            // One margin for each adjective, and a loss.
            foreach (var points in new[] { 90, 92, 93, 95, 100, 105, 130 })
                GameBetween(points, 91, isPlayoffs);
        }

        Feed.createNewSeasonMessage();
        Feed.createOffseasonMessage();
        Feed.AddEndOffseasonMessages();
        // Two names go one way and one the other, so both a list and a single name are put into
        // the text.
        Feed.addTradeMessage(Home, Away, ["Okoro", "Vance"], ["Quill"]);
        // The award calls take the mail engine as well as the feed, which is why the inbox is
        // checked further down along with the feed lines.
        Feed.AddPlayerOfTheWeekMessage(Data.StringProvider, Star, Home, Postman);
        Feed.AddPlayerOfTheMonthMessage(Data.StringProvider, Star, Home, Postman);
        Feed.AddMvpMessage(Data.StringProvider, Star, Home, Postman);
        Feed.AddRotyMessage(Data.StringProvider, Star, Home, Postman);
        Feed.AddDpoyMessage(Data.StringProvider, Star, Home, Postman);

        foreach (var line in Feed.GetListMessages())
        {
            Proofreader.Check(line.Author);
            Proofreader.Check(line.Content);
        }

        Assert.All(Inbox, mail => Proofreader.Check(mail.body + mail.subject + mail.sender));
        Inbox.Clear();
        Feed.ClearMessages();
    }));

    [Fact]
    public void EveryNicknameHasAStoryForTheOnePersonalityOfBasketballPlayers()
    {
        var persona = JsonConverter.FromResFile<PersonaData>("Data/persona");
        // Single fails both when no category matches the star's personality and when two do, and
        // otherwise returns the one found.
        var category = Assert.Single(persona.listNicknameCategories, category => category.id == Star.personality);
        Assert.True(category.listNicknames.Count >= 20);
        // A nickname without a story of its own falls back on the category's text. PLAYER is
        // replaced here because these texts are read straight from the file and have not passed
        // through the code that fills them.
        Assert.All(category.listNicknames, nickname =>
            Proofreader.Check((nickname.text is null or "" ? category.text : nickname.text).Replace("PLAYER", "Barlow")));
    }

    [Fact]
    public void EveryArticleIsFilledCompletely() => LoadedDice.ForEveryFace(() =>
    {
        Star.nickname = "Flash";
        var reporter = Feed.getRandomReporter();
        var west = Home.ListPlayers.Select(player => (Home, player)).ToList();
        var east = Away.ListPlayers.Select(player => (Away, player)).ToList();
        // The awards article takes four different stadiums, so each gets its own number in its
        // name while all belong to the home club.
        var parks = Enumerable.Range(1, 4).Select(number => new Stadium(Home.id, $"Hall {number}")).ToList();

        // The create methods return ids, not articles. All three run while the array is being
        // built, so the lookups below happen only after the last one has been written.
        foreach (var articleId in new[]
        {
            Articles.createArticleAboutAllStarGame(reporter, west, east),
            Articles.createArticleAboutPowerRankings(reporter, [Away, Home], Home.id),
            Articles.createArticleAboutStadiumAwards(reporter, parks[0], parks[1], parks[2], parks[3]),
        })
        {
            var article = Articles.GetArticleById(articleId);
            Assert.NotNull(article);
            Proofreader.Check(article.Title);
            Proofreader.Check(article.Content);
        }
    });

    [Fact]
    public void EveryCourtLineIsFilledAndNamesADefenderOnlyWhenThereIsOne()
    {
        // Triggers named here need only two lines; any other falls back on six through the default
        // value.
        var threshold = new Dictionary<Trigger, int> { [Trigger.AND_ONE] = 2, [Trigger.HOT_STREAK] = 2 };
        foreach (var trigger in Enum.GetValues<Trigger>())
        {
            var lines = CourtLines.ListSamples.FindAll(sample => sample.SampleTrigger == trigger);
            Assert.True(lines.Count >= threshold.GetValueOrDefault(trigger, 6), $"{trigger} has {lines.Count} lines");
            // This works in both directions. The three triggers that are called with a defender
            // need at least one line naming him, and the others must have none, since their calls
            // have no defender to put in place of DPLAYER.
            Assert.Equal(trigger is Trigger.DUNK or Trigger.STEALS or Trigger.BLOCKS, lines.Exists(line => line.Text.Contains("DPLAYER")));
        }

        Assert.Distinct(CourtLines.ListSamples.Select(sample => sample.Id));
        var (attacker, defender) = (Home.ListPlayers[1], Away.ListPlayers[2]);
        attacker.nickname = "Flash";
        var engine = new OnCourtPersonaEngine();
        engine.Init(CourtLines);
        // The face that lets a line through also picks it, so the low faces draw every line.
        LoadedDice.ForEveryFace(() =>
        {
            foreach (var comment in new Action[]
            {
                () => engine.OnDunk(attacker, defender),
                () => engine.OnThreePointer(attacker),
                () => engine.OnSteal(attacker, defender),
                () => engine.OnBlock(attacker, defender),
                () => engine.OnAndOne(attacker),
                () => engine.OnHotStreak(attacker),
            })
            {
                comment();
                // No line is a valid answer, as the dice can also hold a comment back, so only a
                // line that came is proofread.
                if (engine.GetTextToDisplay() is { } line)
                    Proofreader.Check(line);

                engine.OnTextDisplayed();
            }
        });
    }

    /// <summary>The draft's first mail comes on the season's second day, weeks before the picking opens.</summary>
    [Fact]
    public void TheDraftsFirstMailNeverSaysThePickingHasBegun()
    {
        // The inbox is not cleared between faces, so it collects the mail of each face and the
        // check below covers them together.
        LoadedDice.ForEveryFace(() => Postman.sendDraftBeginningMessage(Home));

        // The leading (?i) makes the whole pattern ignore case, so a phrase is also caught at the
        // start of a sentence or in a subject in capitals.
        Assert.All(Inbox, mail => Assert.DoesNotMatch("(?i)has begun|is open|draft day|on the clock|waiting for our pick", mail.subject + mail.body));
    }

    /// <summary>A court line is told of either club, at home or away, so none of them speaks for the arena.</summary>
    [Fact]
    public void NoCourtLineTakesTheHomeClubsSide() => Assert.All(CourtLines.ListSamples, sample =>
        Assert.DoesNotMatch(@"\b(this house|the crowd is on its feet)\b", sample.Text));

    [Fact]
    public void AGamesWorthOfEachKindOfCourtLineRepeatsNoneMoreThanTwice()
    {
        // Ten lines with none told more than twice need at least five different ones. A trigger
        // with just two lines can give four at most, and its loop then ends on the attempt limit.
        const int linesOfOneKindInTheBusiestGame = 10;
        const int attempts = 10_000;
        // A fixed number for the random source makes the draws the same on each run, so the result
        // does not change from one run to the next.
        using var _ = RandomExtension.UseOwnSource(7);
        var (attacker, defender) = (Home.ListPlayers[1], Away.ListPlayers[2]);
        var engine = new OnCourtPersonaEngine();
        // The engine is set up once and kept for all six kinds, as in a single game, so what it
        // remembers of earlier lines carries over.
        engine.Init(CourtLines);

        foreach (var comment in new Action[]
        {
            () => engine.OnDunk(attacker, defender), () => engine.OnThreePointer(attacker), () => engine.OnSteal(attacker, defender),
            () => engine.OnBlock(attacker, defender), () => engine.OnAndOne(attacker), () => engine.OnHotStreak(attacker),
        })
        {
            var told = new List<string>();
            // Many attempts bring no line, so the loop counts attempts and lines told separately
            // and stops at whichever limit comes first.
            for (var attempt = 0; attempt < attempts && told.Count < linesOfOneKindInTheBusiestGame; attempt++)
            {
                comment();
                if (engine.GetTextToDisplay() is { } line)
                    told.Add(line);

                engine.OnTextDisplayed();
            }

            // CountBy pairs each line with how often it was told, and the message names the line
            // that came too often.
            Assert.All(told.CountBy(line => line), line => Assert.True(line.Value <= 2, $"{line.Key}: {line.Value} times"));
        }
    }

    private void GameBetween(int homePoints, int awayPoints, bool isPlayoffs)
    {
        var score = new BasketballGameScore { homeTeamId = Home.id, visitorTeamId = Away.id, finalHomeTeamScore = homePoints, finalVisitorTeamScore = awayPoints };
        Feed.generateMessagesForGame(Data.StringProvider, score, Home, Away, isPlayoffs, Home.id);
    }

    /// <summary>
    /// The messages here concern the league or a whole club. Calls that take an article id get
    /// plain text, because the mail is only proofread and the article is never opened.
    /// </summary>
    private void SendLeagueMail()
    {
        var minorTeam = new BasketballMinorTeam("Owlets", "#335577") { CoachName = "Pryce", Wins = 30, Losses = 12 };
        Postman.sendSpringTrainingBeginningMessage();
        Postman.sendSpringTrainingEndMessage();
        Postman.SendYearProjectionsMessage([Home, Away], Home.id);
        Postman.sendPowerRankingsMessage([Home, Away], "article");
        Postman.sendLegendsContestCityMessage(Home.city);
        Postman.SendAllStarPreview([(Home, Star)], [(Away, Away.ListPlayers[0])]);
        Postman.sendLegendsContestMessage("article");
        Postman.sendTradeDeadlineMessages(Home);
        Postman.sendPlayoffsMessage();
        Postman.sendCoachOfTheYearAwardMessage(Home);
        Postman.sendHaldenAwardMessage(Home);
        Postman.sendMarekAwardMessage(Home);
        Postman.sendMinorTeamReportMessage(Home, minorTeam);
        Postman.sendTutorialMessage(Home, ["Barlow"]);
        Postman.sendRateTheAppMessage(Home);
        Postman.sendDraftBeginningMessage(Home);
    }

    private void SendPlayerMail()
    {
        Star.nickname = "Biscuit";
        // The morale of both players is changed before the happy and the angry mail are sent, with
        // 100 for the star and 0 for the second player, so the roster holds a case for each.
        Star.changeMorale(100);
        Home.ListPlayers[1].changeMorale(0);
        Postman.sendHappyPlayerMessage(Home);
        Postman.sendAngryPlayerMessage(Home);
        Postman.SendInjuryReport(Home, Star);
        // The nickname for this mail is drawn by the feed from its own supply, so shipped
        // nicknames are put into the text and not just the one set above.
        Postman.sendNicknameMessage(Star, Feed.getNicknameForPlayer(Star));
        Postman.sendSoonRetiringPlayerMessage(Home, Star);
        Postman.sendRetiringPlayersMessage(Home, [Star, Home.ListPlayers[1]]);
        Postman.sendHofMessage(Home, Star);
    }

    private void SendContractMail()
    {
        Postman.sendContractExpiringMessage(Home, Star);
        Postman.sendFreeAgencyOpeningMessage([Star]);
        Postman.sendNewFreeAgentsMessage(Home, [Star]);
        // Each kind of offer brings one acceptance and four refusals, which makes ten mails in
        // all.
        foreach (var isExtension in new[] { false, true })
        {
            var offer = new SportsContract(2, 1, isExtension, isMinorTeam: false);
            Postman.sendContractOfferAcceptation(Star, null, Home, offer);
            foreach (var isNegotiating in new[] { false, true })
            {
                // The first refusal has no rival offer and no rival club, the second has both, so
                // the texts for either case are filled with and without negotiation.
                Postman.sendContractOfferRefusal(Star, null, Home, offer, null, null, isNegotiating);
                Postman.sendContractOfferRefusal(Star, null, Home, offer, offer, Away, isNegotiating);
            }
        }
    }

    private void SendBallparkAndCampusMail()
    {
        var park = new Stadium(Home.id, "Owl Hall") { DirectorName = "Barlow" };
        Postman.sendStadiumBeginningMessage(Home, park);
        Postman.sendStadiumExtensionsMessage(park);
        Postman.sendStadiumAfterEventMessage(park, new StadiumEvent { Name = "Concert" }.WithAttraction("Brass Tacks"), 12000);
        Postman.sendStadiumAwardsMessage("article");

        // The descriptive data is kept apart from the universities and is looked up by a
        // university's id, so both are passed to the mails.
        var catalogue = UniversityEngine.GetInstance().UniversityMetadatas.ListMetadatas;
        var universities = UniversityEngine.GetInstance().GetRankedListUniversities();
        var university = universities[0];
        Postman.SendUniversityBestPlayerMessage(university, catalogue[university.Id], Star);
        Postman.SendUniversityBestFriendFiredMessage(Home, university, catalogue[university.Id]);
        // The ranked list is cut after the tenth place, and the slices need at least ten
        // universities to be taken at all.
        Postman.SendUniversityRankingMessages(catalogue, universities[..10], universities[10..]);
        Postman.SendUniversitiesNudgeMessage();
        Postman.SendScoutRetiringMessage("Barlow", 70);
        Postman.SendScoutOfYearMessage(Home, new Scout("Barlow", 0, "Ames"));

        var picks = new Dictionary<string, List<SportsPlayer>> { [Home.id] = [Star] };
        // The star is the club's only pick, and the lists of clubs and grades hold one entry each,
        // matched by position.
        Postman.sendPostDraftRankingMessage(Feed, Articles, picks, [Home], [60], Home.id);
        // The article is found through the last mail in the inbox, so no other mail may be sent
        // between the ranking message and this line.
        Proofreader.Check(Articles.GetArticleById(Inbox[^1].tagId)?.Content ?? "");
    }
}
