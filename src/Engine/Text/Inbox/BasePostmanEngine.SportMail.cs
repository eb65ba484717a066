using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Text.Inbox;

// The kinds of mail that each sport words and addresses in its own way.
public abstract partial class BasePostmanEngine
{
    public abstract void sendContractOfferAcceptation(
        SportsPlayer player, string? teamId, SportsTeam playerTeam, SportsContract contract);
    public abstract void sendContractOfferRefusal(
        SportsPlayer player,
        string? teamId,
        SportsTeam playerTeam,
        SportsContract offer,
        SportsContract? bestOffer,
        SportsTeam? bestOfferTeam,
        bool isNegociating);
    public abstract void sendFreeAgencyOpeningMessage(IReadOnlyList<SportsPlayer> greatFreeAgents);
    public abstract void sendNewFreeAgentsMessage<TPlayer>(SportsTeam team, IReadOnlyList<TPlayer> newFreeAgents)
        where TPlayer : SportsPlayer;
    public abstract void sendDraftBeginningMessage(SportsTeam team);
    public abstract void sendDraftScoutingReport(SportsTeam team, SportsPlayer player);
    public abstract void sendContractExpiringMessage(SportsTeam team, SportsPlayer player);
    public abstract void sendMvpRaceMessage(
        Season season, IReadOnlyList<SportsPlayer> candidates, bool isForBatters, string tag);
    public abstract void sendPowerRankingsMessage<TTeam>(IReadOnlyList<TTeam> rankedTeams, string articleId)
        where TTeam : SportsTeam;
    public abstract void sendTradeDeadlineMessages(SportsTeam team);
    public abstract void sendLegendsContestMessage(string articleId);
    public abstract void sendPositionPlayersOfYearMessage(string articleId);
    public abstract void sendCoachOfTheYearAwardMessage(SportsTeam team);
    public abstract void sendPlayoffsMessage();
    public abstract void sendHappyPlayerMessage(SportsTeam team);
    public abstract void sendAngryPlayerMessage(SportsTeam team);
    public abstract void sendHaldenAwardMessage(SportsTeam team);
    public abstract void sendMarekAwardMessage(SportsTeam team);
    public abstract void sendStadiumBeginningMessage(SportsTeam team, Stadium stadium);
    public abstract void sendStadiumExtensionsMessage(Stadium stadium);
    public abstract void sendStadiumAwardsMessage(string articleId);
    public abstract void sendTutorialMessage(SportsTeam team, IReadOnlyList<string> assistantNames);
    public abstract void sendRateTheAppMessage(SportsTeam team);
    public abstract void sendStadiumAfterEventMessage(Stadium stadium, StadiumEvent stadiumEvent, int attendance);
    public abstract void sendRetiringPlayersMessage(SportsTeam team, IReadOnlyList<SportsPlayer> players);
    public abstract void sendHofMessage(SportsTeam team, SportsPlayer player);
    public abstract void sendSoonRetiringPlayerMessage(SportsTeam team, SportsPlayer player);
    public abstract void sendLegendsContestCityMessage(string? city);
    public abstract void sendMinorTeamReportMessage(SportsTeam team, MinorTeam? minorTeam);
    public abstract void sendSpringTrainingBeginningMessage();
    public abstract void sendSpringTrainingEndMessage();
    public abstract void sendNicknameMessage(
        SportsPlayer player, (PersonaNickname Nickname, PersonaNicknameCategory Category) choice);
    public abstract void sendObCoverMessage(SportsPlayer player, SportsTeam team);

    protected abstract string GetPositionLetter(SportsPlayer player);
}
