/*
 * Sends letters through Postman and the story engine, then proofreads the sender, subject and body
 * of each one that arrives in Inbox. The first test calls the Send helpers group by group; the
 * second drives the story chapter by chapter and compares the subjects received with those in the
 * story table. Both end in ProofreadInbox, which also empties the inbox. The helpers act on the
 * shared Club and Opponent, and some change them to make a letter possible, so their order can
 * matter.
 */
using Orbellic.Engine.Tests.Text;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Inbox;
using TarvoEngine20.Text.Story;

namespace Orbellic.Engine.Tests.Content;

/// <summary>Sends every shipped letter through the code that fills it.</summary>
public sealed class MailContentTests : VoiceTest
{
    /// <summary>
    /// Each use calls FromResFile again, so the story test keeps the result in a local.
    /// </summary>
    private static NeverendingData StoryLetters => JsonConverter.FromResFile<NeverendingData>("Data/neverending");

    [Fact]
    public void EveryMailTemplateIsFilledCompletely() => Saver.RunBatch(() => LoadedDice.ForEveryFace(() =>
    {
        SendCalendarMail();
        SendPlayerMail();
        SendContractMail();
        SendBallparkMail();
        SendScoutingMail();
        // Has to come last: it empties the inbox, and SendScoutingMail still needs to read the
        // last mail in it.
        ProofreadInbox();
    }));

    [Fact]
    public void ACareerThroughAllChaptersReceivesEveryLetterOfTheStory()
    {
        const int villainChapter = BaseballNeverendingEngine.VESSIK_CHAPTER;
        Story.createNewRival(Profile, Club, Opponent, Postman);
        // Range takes a count, so starting from 1 it ends with LongRivalry itself. The villain's
        // chapter is never set here, yet his arrival and first-year letters are still expected
        // below.
        foreach (var chapter in Enumerable.Range(1, StoryChapter.LongRivalry).Where(chapter => chapter != villainChapter))
        {
            Profile.CurrentChapter = chapter;
            // Each chapter gets every day of a season and then its end, so both the letters tied
            // to a day and those tied to the end of a season have their chance.
            for (var day = 0; day < TestCareer.Season.daysInSeason; day++)
                Story.onSeasonDayPassed(Profile, Club, Opponent, day, isPlayoffs: false, Postman);

            Story.onSeasonFinished(Profile, Club, Opponent, hasWonCup: false, Postman);
        }

        // Fixes the dice for the taunts. The 40 passes must bring out all of them without sending
        // one more often than the table holds it, or the comparison of subjects fails.
        LoadedDice.Roll(1);
        for (var loss = 0; loss < 40; loss++)
        {
            // Set again before each day, so that every pass starts from a loss to the rival,
            // whatever the story did with the flag in between.
            Club.HasRecentlyWonAgainstRival = false;
            Story.onSeasonDayPassed(Profile, Club, Opponent, day: 0, isPlayoffs: false, Postman);
        }

        var story = StoryLetters;
        var subjects = story.listHiddenPlotMessages
            .Concat([.. story.listRivalMessages, .. story.listVessikArrivalMessages, .. story.listVessikFirstYearMessages])
            .Select(letter => letter.subject)
            .Concat(story.listVessikTauntMessages.Select(taunt => taunt.subject));
        // Sorting makes the order of arrival irrelevant, but not the number: a letter that is
        // missing, sent twice or not in these lists fails. The table's subjects are compared as
        // written, so a subject that changes on being filled fails too.
        Assert.Equal(subjects.Order(), Inbox.Select(mail => mail.subject).Order());
        ProofreadInbox();
    }

    private static void ProofreadInbox()
    {
        foreach (var mail in Inbox)
        {
            Proofreader.Check(mail.sender);
            Proofreader.Check(mail.subject);
            Proofreader.Check(mail.body);
        }

        // Leaves an empty inbox for the next pass, which then proofreads only its own letters.
        Inbox.Clear();
    }

    private static void SendCalendarMail()
    {
        Postman.sendSpringTrainingBeginningMessage();
        Postman.sendSpringTrainingEndMessage();
        Postman.SendYearProjectionsMessage([Club, Opponent], Club.id);
        Postman.sendPowerRankingsMessage([Club], "article");
        Postman.sendLegendsContestCityMessage(Club.city);
        Postman.SendAllStarPreview([(Club, Club.listBatters[0])], [(Club, Club.listPitchers[0])]);
        Postman.sendLegendsContestMessage("article");
        Postman.sendTradeDeadlineMessages(Club);
        Postman.SendDefendersOfYearMessage("article");
        Postman.sendPositionPlayersOfYearMessage("article");
        Postman.sendPlayoffsMessage();
        Postman.sendCoachOfTheYearAwardMessage(Club);
        Postman.sendHaldenAwardMessage(Club);
        Postman.sendMarekAwardMessage(Club);
        Postman.sendMinorTeamReportMessage(Club, Data.getMinorTeam<BaseballMinorTeam>());
        Postman.sendTutorialMessage(Club, ["Barlow"]);
        Postman.sendRateTheAppMessage(Club);
        Postman.SendMpMessage();
    }

    private static void SendPlayerMail()
    {
        var player = Club.listBatters[0];
        // The player needs a nickname and a morale of 100, and the second batter a morale of 0,
        // because the happy and angry letters receive only the club and must find their player in
        // it.
        player.nickname = "Biscuit";
        player.changeMorale(100);
        Club.listBatters[1].changeMorale(0);
        Postman.sendHappyPlayerMessage(Club);
        Postman.sendAngryPlayerMessage(Club);
        Postman.SendInjuryReport(Club, player);
        Postman.sendObCoverMessage(player, Club);
        Postman.sendNicknameMessage(player, Feed.getNicknameForPlayer(player));
        Postman.sendSoonRetiringPlayerMessage(Club, player);
        Postman.sendRetiringPlayersMessage(Club, [player]);
        Postman.sendHofMessage(Club, player);
    }

    private static void SendContractMail()
    {
        var player = Club.listBatters[0];
        Postman.sendContractExpiringMessage(Club, player);
        Postman.sendFreeAgencyOpeningMessage([player]);
        Postman.sendNewFreeAgentsMessage(Club, [player]);
        // Gives 2 acceptances and 8 refusals: for an extension or a new contract, while
        // negotiating or not, and with or without a competing offer from Opponent. Each
        // combination may choose another text.
        foreach (var isExtension in new[] { false, true })
        {
            var offer = new SportsContract(2, 1, isExtension, isMinorTeam: false);
            Postman.sendContractOfferAcceptation(player, null, Club, offer);
            foreach (var isNegotiating in new[] { false, true })
            {
                Postman.sendContractOfferRefusal(player, null, Club, offer, null, null, isNegotiating);
                Postman.sendContractOfferRefusal(player, null, Club, offer, offer, Opponent, isNegotiating);
            }
        }
    }

    private static void SendBallparkMail()
    {
        // The park has a director and the event below an attraction, as a letter that names them
        // would otherwise show a gap and fail the proofreading.
        var park = new Stadium(Club.id, "Owl Field") { DirectorName = "Barlow" };
        Postman.sendStadiumBeginningMessage(Club, park);
        Postman.sendStadiumExtensionsMessage(park);
        Postman.sendStadiumAfterEventMessage(park, new StadiumEvent { Name = "Concert" }.WithAttraction("Brass Tacks"), 12000);
        Postman.sendStadiumAwardsMessage("article");
    }

    private static void SendScoutingMail()
    {
        var catalogue = UniversityEngine.GetInstance().UniversityMetadatas.ListMetadatas;
        // The ranking must hold at least ten universities: the split below into the first ten and
        // the rest throws on a shorter list.
        var universities = UniversityEngine.GetInstance().GetRankedListUniversities();
        var (university, player) = (universities[0], Club.listBatters[0]);
        Postman.SendUniversityBestPlayerMessage(university, catalogue[university.Id], player);
        Postman.SendUniversityBestFriendFiredMessage(Club, university, catalogue[university.Id]);
        Postman.SendUniversityRankingMessages(catalogue, universities[..10], universities[10..]);
        Postman.SendUniversitiesNudgeMessage();
        Postman.SendScoutRetiringMessage("Barlow", 70);
        Postman.SendScoutOfYearMessage(Club, new Scout("Barlow", 0, "Ames"));
        Postman.sendDraftBeginningMessage(Club);

        // The ranking letter gets the picks by club id, so the key has to match the id of the club
        // passed beside it.
        var picks = new Dictionary<string, List<SportsPlayer>> { [Club.id] = [player] };
        Postman.sendPostDraftRankingMessage(Feed, Data.getOrvikEngine(), picks, [Club], [60], Club.id);
        // The article is found through the tagId of the mail just sent, so no other letter may be
        // sent in between. A missing article becomes an empty text, which the proofreader rejects.
        Proofreader.Check(Data.getOrvikEngine().GetArticleById(Inbox[^1].tagId)?.Content ?? "");
    }
}
