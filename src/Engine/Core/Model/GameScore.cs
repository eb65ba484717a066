namespace TarvoEngine20.Core.Model;

/// <summary>One game of the schedule and, once it is played, its result.</summary>
[Serializable]
public abstract class GameScore
{
    public string id = "";
    public string homeTeamId = "";
    public string visitorTeamId = "";

    public abstract int getGameScoreForPitcher(SportsTeam pitcherTeam);

    public abstract string getWinnerTeamId();

    public abstract string getLoserTeamId();

    public abstract int getHomeTeamScore();

    public abstract int getVisitorTeamScore();

    public bool Involves(string? teamId) => homeTeamId == teamId || visitorTeamId == teamId;
}
