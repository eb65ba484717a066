/*
 * Checks the text that the basketball engine writes: inbox mail, feed lines, on-court commentary
 * and articles. The tests call Postman, Feed, Articles and an OnCourtPersonaEngine with the
 * fixture's two clubs, Home and Away, and then read back the stored or returned text. Where the
 * wording or a score hangs on chance, LoadedDice.Roll is called before the engine, so the order of
 * those two calls matters.
 */
using Orbellic.Engine.Tests.Text;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;
using TarvoEngine20.Basketball.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;
using Trigger = TarvoEngine20.Basketball.Text.PersonaCourtSample.Trigger;

namespace Orbellic.Engine.Tests.Basketball.Text;

public sealed class BasketballTextTests : BasketballVoiceTest
{
    [Fact]
    public void MailIsAddressedAsEachKindWantsWithoutAskingAClubForItsBestPlayer()
    {
        // With morale 20 throughout, no mail is sent. The 19 set below does bring one, so the
        // limit lies between 19 and 20.
        Home.ListPlayers.ForEach(player => player.changeMorale(20));
        Postman.sendAngryPlayerMessage(Home);
        Assert.Empty(Inbox);

        // Two players are now below the limit, yet one mail comes. It is from the player at 19, so
        // the lowest morale does not decide who writes.
        Home.ListPlayers[3].changeMorale(19);
        Home.ListPlayers[4].changeMorale(5);
        Postman.sendAngryPlayerMessage(Home);
        var veteran = Away.ListPlayers[0];
        veteran.age = 31;
        Postman.sendFreeAgencyOpeningMessage([veteran]);
        Postman.sendTutorialMessage(Home, ["Pryce"]);
        Postman.sendCoachOfTheYearAwardMessage(Home);
        Postman.sendObCoverMessage(veteran, Home);
        Postman.sendPositionPlayersOfYearMessage("article");

        // Six calls since the empty inbox leave four mails, so two of the calls add nothing. The
        // indexes below rely on mail being kept in the order it was sent.
        Assert.Equal(4, Inbox.Count);
        Assert.Equal((Home.ListPlayers[3].name, Home.ListPlayers[3].id), (Inbox[0].sender, Inbox[0].tagId));
        Assert.EndsWith("Tarrant - 31 years old<br/>", Inbox[1].body);
        Assert.Equal([false, true, false, false], Inbox.Select(mail => mail.IsNews));
        Assert.Equal("Pryce", Inbox[2].sender);
        // The city is written in front of a name that already starts with it, hence the doubled
        // Ames.
        Assert.Contains("the Ames Ames Owls", Inbox[2].body);
        Assert.Contains("Marlowe", Inbox[3].body);

        // A farm team without a city of its own takes its club's.
        Postman.sendMinorTeamReportMessage(Home, new BasketballMinorTeam("Owlets", "#335577") { CoachName = "Pryce" });
        Assert.Equal(("Pryce of the Ames Owlets", BasePostmanEngine.MINOR_TEAM_TAG), (Inbox[^1].sender, Inbox[^1].tag));
    }

    [Fact]
    public void AGameAddsTwoFanLinesAndASummaryToTheFeedAndTheClubsLineOnlyInTheRegularSeason()
    {
        // Puts one line of ordinary priority ahead of the games, which shifts the indexes below by
        // one.
        Feed.createOffseasonMessage();
        LoadedDice.Roll(100);
        foreach (var isPlayoffs in new[] { false, true })
        {
            var score = new BasketballGameScore { homeTeamId = Home.id, visitorTeamId = Away.id, finalHomeTeamScore = 101, finalVisitorTeamScore = 99 };
            Feed.generateMessagesForGame(Data.StringProvider, score, Home, Away, isPlayoffs, Home.id);
        }

        // Reloading before the read makes the assertions apply to what was saved.
        Sandbox.Reload();
        var lines = Feed.GetListMessages();
        Assert.Equal(
            [PersonaMessage.OrdinaryPriority, .. Game(withClubLine: true), .. Game(withClubLine: false)],
            lines.Select(line => line.Priority));
        // Index 4 is the regular season's club line: the offseason line is 0, the fans are 1 and
        // 2, and the summary is 3.
        Assert.Equal(Home.id, lines[4].AuthorId);

        // The priorities expected from one game: four lines in the regular season, and three in
        // the playoffs, where the club stays silent.
        static int[] Game(bool withClubLine) =>
        [
            PersonaMessage.OrdinaryPriority, PersonaMessage.OrdinaryPriority, PersonaMessage.SummaryPriority,
            .. withClubLine ? [PersonaMessage.ClubPriority] : Array.Empty<int>(),
        ];
    }

    [Fact]
    public void TheCourtHoldsOneLineAtATimeAndNamesOnlyThePlayersThatAPlayHas()
    {
        var engine = new OnCourtPersonaEngine();
        // One sample for each trigger leaves no choice between texts, so the expected lines can be
        // written out in full.
        engine.Init(new PersonaCourtSamples
        {
            ListSamples =
            [
                new() { Id = 1, Text = "OPLAYER dunks on DPLAYER", SampleTrigger = Trigger.DUNK },
                new() { Id = 2, Text = "OPLAYER from deep over DPLAYER", SampleTrigger = Trigger.THREE },
                new() { Id = 3, Text = "DPLAYER picks OPLAYER clean", SampleTrigger = Trigger.STEALS },
                new() { Id = 4, Text = "DPLAYER stuffs OPLAYER", SampleTrigger = Trigger.BLOCKS },
            ],
        });
        var (attacker, defender) = (Home.ListPlayers[0], Away.ListPlayers[0]);
        attacker.nickname = "Flash";

        // With 9 loaded the dunk gets a line and the attacker goes by his nickname. With 10,
        // further down, the dunk gets none and he goes by his name.
        LoadedDice.Roll(9);
        engine.OnDunk(attacker, defender);
        // The dunk's line is still waiting to be shown, so this block must not replace it.
        engine.OnBlock(attacker, defender);
        Assert.Equal(("<b>Flash</b> dunks on <b>Tarrant</b>", attacker.id), (engine.GetTextToDisplay(), engine.GetFeaturedPlayerId()));

        engine.OnTextDisplayed();
        LoadedDice.Roll(10);
        engine.OnDunk(attacker, defender);
        // This line can only appear if the dunk before it left the slot empty, since a held line
        // would have kept it out.
        engine.OnThreePointer(attacker);
        // No defender is passed for a three, so DPLAYER becomes empty text and the space before it
        // remains.
        Assert.Equal("<b>Okoro</b> from deep over ", engine.GetTextToDisplay());

        engine.OnTextDisplayed();
        engine.OnSteal(attacker, defender);
        // A steal features the defender, whereas the dunk above featured the attacker.
        Assert.Equal(("<b>Tarrant</b> picks <b>Okoro</b> clean", defender.id), (engine.GetTextToDisplay(), engine.GetFeaturedPlayerId()));
        engine.OnTextDisplayed();
        // Showing a line clears its text but keeps the featured player's id.
        Assert.Equal((null, defender.id), (engine.GetTextToDisplay(), engine.GetFeaturedPlayerId()));
    }

    [Fact]
    public void TheAllStarGameNeverEndsLevelAndTheRankingsListEveryClubInOrder()
    {
        Home.ListPlayers[0].nickname = "Flash";
        LoadedDice.Roll(21);
        var reporter = Feed.getRandomReporter();
        var allStars = Articles.GetArticleById(Articles.createArticleAboutAllStarGame(
            reporter, [(Home, Home.ListPlayers[0])], [(Away, Away.ListPlayers[0])]));
        var clubs = Enumerable.Range(1, 30).Select(number => TestLeague.Club($"City{number}", 0)).ToList<SportsTeam>();
        var rankings = Articles.GetArticleById(Articles.createArticleAboutPowerRankings(reporter, clubs, Home.id));

        Assert.NotNull(allStars);
        Assert.Contains("121-120", allStars.Content);
        Assert.Contains("Okoro\"Flash\" from Ames<br/>", allStars.Content);
        Assert.Contains("Tarrant from Brill<br/>", allStars.Content);
        Assert.NotNull(rankings);
        Assert.Contains("City1", rankings.Title);
        // Cuts the content just after the second club's line. EndsWith then allows an introduction
        // before the list. Were there no third line, IndexOf would give -1, the slice would be
        // empty and the check would fail.
        Assert.EndsWith("1 City1 City1 Owls\n2 City2 City2 Owls\n", rankings.Content[..(rankings.Content.IndexOf("\n3 ", StringComparison.Ordinal) + 1)]);
        Assert.EndsWith("30 City30 City30 Owls\n", rankings.Content);
        Assert.Throws<NotSupportedException>(() => Articles.createArticleAboutPositionPlayersOfYear<BasketballTeam, BasketballPlayer>(reporter, [], [], []));
    }
}
