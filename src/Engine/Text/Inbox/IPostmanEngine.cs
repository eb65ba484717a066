using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Text.Inbox;

/// <summary>Writes the mail and news of a career and keeps its inbox. Every mail is saved as it is sent.</summary>
public interface IPostmanEngine
{
    void Init();

    void sendContractOfferAcceptation(SportsPlayer player, string? teamId, SportsTeam playerTeam, SportsContract contract);
    void sendContractOfferRefusal(
        SportsPlayer player,
        string? teamId,
        SportsTeam playerTeam,
        SportsContract offer,
        SportsContract? bestOffer,
        SportsTeam? bestOfferTeam,
        bool isNegociating);
    void sendFreeAgencyOpeningMessage(IReadOnlyList<SportsPlayer> greatFreeAgents);
    void sendNewFreeAgentsMessage<TPlayer>(SportsTeam team, IReadOnlyList<TPlayer> newFreeAgents)
        where TPlayer : SportsPlayer;
    void sendDraftBeginningMessage(SportsTeam team);
    void sendDraftScoutingReport(SportsTeam team, SportsPlayer player);
    void sendContractExpiringMessage(SportsTeam team, SportsPlayer player);
    void sendMvpRaceMessage(Season season, IReadOnlyList<SportsPlayer> candidates, bool isForBatters, string tag);
    void sendPowerRankingsMessage<TTeam>(IReadOnlyList<TTeam> rankedTeams, string articleId)
        where TTeam : SportsTeam;
    void sendTradeDeadlineMessages(SportsTeam team);
    void sendLegendsContestMessage(string articleId);
    void sendPositionPlayersOfYearMessage(string articleId);
    void sendCoachOfTheYearAwardMessage(SportsTeam team);
    void sendPlayoffsMessage();
    void sendHappyPlayerMessage(SportsTeam team);
    void sendAngryPlayerMessage(SportsTeam team);
    void sendHaldenAwardMessage(SportsTeam team);
    void sendMarekAwardMessage(SportsTeam team);
    void sendStadiumBeginningMessage(SportsTeam team, Stadium stadium);
    void sendStadiumExtensionsMessage(Stadium stadium);
    void sendStadiumAwardsMessage(string articleId);
    void sendTutorialMessage(SportsTeam team, IReadOnlyList<string> assistantNames);
    void sendRateTheAppMessage(SportsTeam team);
    void sendStadiumAfterEventMessage(Stadium stadium, StadiumEvent stadiumEvent, int attendance);
    void SendUniversityBestPlayerMessage(UniversityData university, UniversityMetadata metadata, SportsPlayer bestPlayer);
    void sendRetiringPlayersMessage(SportsTeam team, IReadOnlyList<SportsPlayer> players);
    void sendHofMessage(SportsTeam team, SportsPlayer player);
    void sendSoonRetiringPlayerMessage(SportsTeam team, SportsPlayer player);
    void sendLegendsContestCityMessage(string? city);
    void sendMinorTeamReportMessage(SportsTeam team, MinorTeam? minorTeam);
    void sendSpringTrainingBeginningMessage();
    void sendSpringTrainingEndMessage();
    void sendNicknameMessage(SportsPlayer player, (PersonaNickname Nickname, PersonaNicknameCategory Category) choice);
    void sendObCoverMessage(SportsPlayer player, SportsTeam team);

    /// <summary>Sends a finished text. Only its brace groups are still resolved; tokens are the sender's business.</summary>
    void SendGenericMessage(string? sender, string? subject, string message, string? tag, bool isNews);

    /// <summary>The inbox itself, not a copy: mail and news together, oldest first.</summary>
    List<PostmanMessage> GetListAllMessages();

    /// <summary>The mail, or the latest news, newest first.</summary>
    List<PostmanMessage> GetListMessagesForInbox(bool isNews);

    /// <summary>Removes this very object, as a listing returned it.</summary>
    void DeleteMessage(PostmanMessage message);

    /// <summary>Removes all mail. News stay.</summary>
    void DeleteAllMessages();

    void MarkAsRead(PostmanMessage message, bool shouldSave);
    void MarkNewsAsRead();
    bool HasUnreadMessages(bool isNews);

    /// <summary>Writes the draft grades as an article and mails a link to it. The picks come in first-pick order.</summary>
    void sendPostDraftRankingMessage<TPlayer>(
        IPersonaEngine personaEngine,
        IOrvikEngine orvikEngine,
        IReadOnlyDictionary<string, List<TPlayer>> draftedPlayersByTeamId,
        IReadOnlyList<SportsTeam> rankedTeams,
        IReadOnlyList<int> teamPoints,
        string coachTeamId)
        where TPlayer : SportsPlayer;

    void SendUniversityRankingMessages(
        IReadOnlyList<UniversityMetadata> metadatas,
        IReadOnlyList<UniversityData> firstLeague,
        IReadOnlyList<UniversityData> secondLeague);

    void SendUniversityBestFriendFiredMessage(SportsTeam coachTeam, UniversityData university, UniversityMetadata metadata);
    void SendInjuryReport(SportsTeam team, SportsPlayer player);
    void SendUniversitiesNudgeMessage();

    /// <summary>Names a few of the candidates at random. Both lists are shuffled in place.</summary>
    void SendAllStarPreview<TBatter, TPitcher>(
        List<(SportsTeam Team, TBatter Player)> batters, List<(SportsTeam Team, TPitcher Player)> pitchers)
        where TBatter : SportsPlayer
        where TPitcher : SportsPlayer;

    void SendYearProjectionsMessage(IReadOnlyList<SportsTeam> sortedTeams, string coachTeamId);
    void SendScoutRetiringMessage(string name, int age);
    void SendScoutOfYearMessage(SportsTeam coachTeam, Scout scout);
}
