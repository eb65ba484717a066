namespace TarvoEngine20.Text.Feed;

/// <summary>The feed: short lines that commentators, journalists, fans and clubs post about the career.</summary>
public interface IPersonaEngine
{
    void Init();

    /// <summary>A copy of the feed, oldest first.</summary>
    List<PersonaMessage> GetListMessages();

    /// <summary>Posts a commentator's or journalist's line. With a game score id, the line opens that article.</summary>
    void addGenericMessage(PersonaCommentator commentator, string content, bool shouldSave, int priority, string? gameScoreId);

    /// <summary>Posts a fan's or club's line. Without an id, the name serves as the author's id.</summary>
    void addGenericMessage(string fanName, string content, bool shouldSave, int priority, string? fanId);

    void createNewSeasonMessage();
    void createOffseasonMessage();
    void AddEndOffseasonMessages();

    void addFanMessage(
        IReadOnlyList<PersonaInterviewSample> samples,
        PersonaData data,
        IReadOnlyList<SportsPlayer> lineup,
        SportsPlayer? starter,
        SportsTeam coachTeam,
        SportsTeam opponent,
        string? gameScoreId);

    void addPersonaInterview(
        PersonaCommentator interviewer,
        IReadOnlyList<PersonaInterviewSample> samples,
        SportsTeam winner,
        SportsTeam loser,
        string? gameScoreId);

    /// <param name="winnerRun">The winner's wins in a row, this one included; 0 when not known.</param>
    /// <param name="loserAway">Whether the loser played away from home.</param>
    void addEndSummaryForGame(
        IStringProvider stringProvider,
        PersonaData data,
        string winnerName,
        string loserName,
        int winnerScore,
        int loserScore,
        bool isPlayoffs,
        string? gameScoreId,
        int winnerRun = 0,
        bool loserAway = false);

    void addStartingSummaryForGame(
        PersonaData data,
        SportsTeam firstTeam,
        SportsTeam secondTeam,
        bool isPlayoffs,
        string? gameScoreId,
        IReadOnlyList<string> conferenceNames);

    void addTeamMessageForGame(
        PersonaData data, SportsTeam coachTeam, string homeName, string awayName, GameScore gameScore, bool hasWon);

    void createInGameMessage(PersonaCommentator commentator, string content, string? gameScoreId);

    void createInGameMessage(
        GameScore? gameScore, string homeName, string visitorName, SportsPlayer? batter, SportsPlayer? pitcher);

    void addTradeMessage(
        SportsTeam coachTeam, SportsTeam otherTeam, IReadOnlyList<string> givenNames, IReadOnlyList<string> receivedNames);

    void addDraftMessage(PersonaCommentator commentator, string content);
    void addArbitraryFanMessage(string content);
    PersonaCommentator getRandomReporter();
    void createStadiumAwardsMessage(string articleId);
    PersonaCommentator? getCommentatorById(int id);
    PersonaCommentator? getJournalistById(int id);
    PersonaCommentator? getAnalystById(int id);

    /// <summary>What the pitcher says on a mound visit, by energy and morale.</summary>
    string GetMoundVisitMessage(SportsPlayer player);

    /// <summary>Picks a nickname that suits the player. Giving it to the player is the caller's step.</summary>
    (PersonaNickname Nickname, PersonaNicknameCategory Category) getNicknameForPlayer(SportsPlayer player);

    int getAdviceType(SportsTeam team, bool isCoaching);
}
