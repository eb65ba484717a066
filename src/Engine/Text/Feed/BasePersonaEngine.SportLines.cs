/*
 * Declares the lines whose wording or timing depends on the sport, so that each concrete engine
 * has to supply them. The shared game flow does not call them itself; an engine can post them from
 * the callback it gives to addLinesForGame.
 */
namespace TarvoEngine20.Text.Feed;

// The lines that each sport writes in its own way.
public abstract partial class BasePersonaEngine
{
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

    /// <summary>
    /// Each club's conference number may serve as an index into conferenceNames, as it does in
    /// baseball, so the list has to follow that numbering.
    /// </summary>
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

    public abstract void addArbitraryFanMessage(string content);

    public abstract void createStadiumAwardsMessage(string articleId);
}
