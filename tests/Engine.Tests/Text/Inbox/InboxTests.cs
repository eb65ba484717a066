/*
 * Covers the inbox: its size limit, the separate handling of news and mail, what survives a
 * restart, and the content of several letters. Tests send through Postman and read the result from
 * Inbox, which holds news as well as mail, oldest first. SendNumbered gives messages their number
 * as subject, so the subjects alone show what was kept and in which order.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Text.Inbox;

public sealed class InboxTests : VoiceTest
{
    [Fact]
    public void AFullInboxDropsItsOldestMail()
    {
        // One more than the limit of 200, so "1" is dropped and 2 to 201 remain.
        SendNumbered(201, isNews: false);

        Assert.Equal(Enumerable.Range(2, 200).Select(number => $"{number}"), Inbox.Select(mail => mail.subject));
    }

    [Fact]
    public void OnlyTheLatestNewsAreListedButAllCountAsUnreadAndOutliveDeletingTheMail()
    {
        SendNumbered(20, isNews: true);
        SendNumbered(2, isNews: false);
        // The news list runs newest first and stops at 16, from "20" down to "5". Marking those as
        // read leaves "1" to "4" unread, which is why HasUnreadMessages still answers true below.
        var listed = Postman.GetListMessagesForInbox(isNews: true);
        listed.ForEach(news => Postman.MarkAsRead(news, shouldSave: false));
        Postman.DeleteAllMessages();

        Assert.Equal((16, "20", "5"), (listed.Count, listed[0].subject, listed[^1].subject));
        Assert.Equal(20, Inbox.Count);
        Assert.True(Postman.HasUnreadMessages(isNews: true));

        // Unlike the loop over the listed items, this also reaches the four older news, and the
        // reload shows that it is saved.
        Postman.MarkNewsAsRead();
        Sandbox.Reload();
        Assert.False(Postman.HasUnreadMessages(isNews: true));
    }

    [Fact]
    public void ReadMarksAndDeletionsSurviveARestartAndStayInTheirCareer()
    {
        SendNumbered(3, isNews: false);
        Postman.MarkAsRead(Inbox[0], shouldSave: true);
        Postman.DeleteMessage(Inbox[1]);

        Sandbox.Reload();
        Assert.Equal([("1", true), ("3", false)], Inbox.Select(mail => (mail.subject, mail.IsRead)));

        // The new career becomes the current one, so Inbox now reads its messages and must not
        // show those of the first.
        TestCareer.Create();
        Assert.DoesNotContain(Inbox, mail => mail.subject == "1");
    }

    [Theory]
    [InlineData(false, true, true, "Free agency")]
    [InlineData(false, true, false, "Free agency")]
    [InlineData(false, false, true, "Free agency")]
    [InlineData(false, false, false, "Free agency")]
    [InlineData(true, false, false, "Contract extension")]
    public void ARefusalComesFromThePlayerAndHisOwnClubAndNamesABetterOfferOnlyWhenThereIsOne(
        bool isExtension, bool hasBetterOffer, bool isNegotiating, string tag)
    {
        var player = Club.listBatters[0];
        var offer = new SportsContract(2, 1, isExtension, isMinorTeam: false);
        // An extension is refused by a player of the club itself, a free agency offer by one held
        // by the free agents' team; the mail must carry that holder as its sender team.
        var holderId = isExtension ? Club.id : TestCareer.Season.getFreeAgentsTeam().id;

        // Rolling every face sends the refusal in each wording the dice can choose, so the check
        // on the rival's city covers them all.
        LoadedDice.ForEveryFace(() => Postman.sendContractOfferRefusal(
            player, holderId, Club, offer, hasBetterOffer ? offer : null, hasBetterOffer ? Opponent : null, isNegotiating));

        Assert.All(Inbox, mail =>
        {
            Assert.Equal((player.name, tag, player.id, holderId), (mail.sender, mail.tag, mail.tagId, mail.senderTeamId));
            Assert.Equal(hasBetterOffer, mail.body.Contains(Opponent.city));
        });
    }

    [Fact]
    public void MoodLettersNeedAPlayerInThatMoodAndABatterComplainsFirst()
    {
        // Morale of exactly 80 or 20 is not enough for a letter; 81 and 19 further down are.
        Club.GetListAllPlayers().ForEach(player => player.changeMorale(80));
        Club.listPitchers[0].changeMorale(20);
        Postman.sendHappyPlayerMessage(Club);
        Postman.sendAngryPlayerMessage(Club);
        Assert.Empty(Inbox);

        Club.listBatters[2].changeMorale(81);
        Club.listBatters[4].changeMorale(19);
        // The pitcher is now unhappier than the batter at 19, yet the batter's letter is the one
        // expected: batters are looked at before pitchers.
        Club.listPitchers[0].changeMorale(0);
        Postman.sendHappyPlayerMessage(Club);
        Postman.sendAngryPlayerMessage(Club);
        Assert.Equal([Club.listBatters[2].id, Club.listBatters[4].id], Inbox.Select(mail => mail.tagId));
    }

    [Fact]
    public void ProjectionsRankTheClubsWithTheCoachsInBoldAndTypedNamesAsTyped()
    {
        (Club.city, Club.name) = ("DOWNTOWN", "{a|b} <i>");

        Postman.SendYearProjectionsMessage([Opponent, Club], Club.id);

        // A word joiner, U+2060, is expected after the typed brace and angle bracket, which keeps
        // them from being read as a choice of texts or a tag. The comparison must be ordinal,
        // because a culture-aware one may ignore that invisible character.
        Assert.EndsWith(
            $"<br/><br/>1.{Opponent.teamCompleteName}<br/><b>2.The DOWNTOWN {{\u2060a|b}} <\u2060i><br/></b>",
            Inbox[0].body,
            StringComparison.Ordinal);
    }

    [Fact]
    public void TheDraftGradesMailOpensAnArticleAboutTheFirstPick()
    {
        var firstPick = Opponent.listBatters[0];
        // The Opponent picks first although Club gets the better grade, so the article's subject
        // must come from the picks and not from the ranking.
        var picks = new Dictionary<string, List<SportsPlayer>> { [Opponent.id] = [firstPick], [Club.id] = [Club.listBatters[0]] };

        Postman.sendPostDraftRankingMessage(Feed, Data.getOrvikEngine(), picks, [Club, Opponent], [71, 40], Club.id);

        var mail = Assert.Single(Inbox);
        // The mail's tagId is the article's id, which is how opening the mail leads to the
        // article.
        var article = Data.getOrvikEngine().GetArticleById(mail.tagId);
        Assert.NotNull(article);
        Assert.Equal((BasePostmanEngine.DRAFT_RANKINGS_TAG, article.Title), (mail.tag, mail.subject));
        Assert.Contains($"<b>{firstPick.name}</b>", article.Content);
        Assert.EndsWith(
            $"<b>1. {Club.teamCompleteName} (71/80)<br/></b>2. {Opponent.teamCompleteName} (40/80)<br/>", article.Content);
    }

    /// <summary>
    /// Numbers start at 1 on each call, so news and mail sent in turn can share subjects.
    /// </summary>
    private static void SendNumbered(int count, bool isNews)
    {
        for (var number = 1; number <= count; number++)
            Postman.SendGenericMessage("League Office", $"{number}", "Hello", tag: null, isNews);
    }
}
