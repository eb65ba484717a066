namespace TarvoEngine20.Text.Feed;

// The lines that each sport writes in its own way.
public abstract partial class BasePersonaEngine
{
    public abstract void createNewSeasonMessage();

    public abstract void createOffseasonMessage();

    public abstract void addFanMessage(
        IReadOnlyList<PersonaInterviewSample> samples,
        PersonaData data,
        IReadOnlyList<SportsPlayer> lineup,
        SportsPlayer? starter,
        SportsTeam coachTeam,
        SportsTeam opponent,
        string? gameScoreId);

    public abstract void addPersonaInterview(
        PersonaCommentator interviewer,
        IReadOnlyList<PersonaInterviewSample> samples,
        SportsTeam winner,
        SportsTeam loser,
        string? gameScoreId);

    public abstract void addEndSummaryForGame(
        IStringProvider stringProvider,
        PersonaData data,
        string winnerName,
        string loserName,
        int winnerScore,
        int loserScore,
        bool isPlayoffs,
        string? gameScoreId);

    public abstract void addStartingSummaryForGame(
        PersonaData data,
        SportsTeam firstTeam,
        SportsTeam secondTeam,
        bool isPlayoffs,
        string? gameScoreId,
        IReadOnlyList<string> conferenceNames);

    public abstract void createInGameMessage(PersonaCommentator commentator, string content, string? gameScoreId);

    public abstract void createInGameMessage(
        GameScore? gameScore, string homeName, string visitorName, SportsPlayer? batter, SportsPlayer? pitcher);

    public abstract void addTradeMessage(
        SportsTeam coachTeam, SportsTeam otherTeam, IReadOnlyList<string> givenNames, IReadOnlyList<string> receivedNames);

    public abstract void addDraftMessage(PersonaCommentator commentator, string content);

    public abstract void addArbitraryFanMessage(string content);

    public abstract void createStadiumAwardsMessage(string articleId);
}
