namespace TarvoEngine20.Core.Model;

/// <summary>One game of the schedule and, once it is played, its result.</summary>
[Serializable]
public abstract class GameScore
{
    public string id = "";
    public string homeTeamId = "";
    public string visitorTeamId = "";

    /// <summary>The game score of that club's starter, in a sport that has one.</summary>
    public virtual int getGameScoreForPitcher(SportsTeam pitcherTeam) => 0;

    /// <summary>Equal scores name the visitor, as an unplayed 0:0 does.</summary>
    public string getWinnerTeamId() => HasHomeWon ? homeTeamId : visitorTeamId;

    public string getLoserTeamId() => HasHomeWon ? visitorTeamId : homeTeamId;

    public abstract int getHomeTeamScore();

    public abstract int getVisitorTeamScore();

    public int getWinnerScore() => Math.Max(getHomeTeamScore(), getVisitorTeamScore());

    public int getLoserScore() => Math.Min(getHomeTeamScore(), getVisitorTeamScore());

    /// <summary>No game ends without a point, so an unplayed one is still 0:0.</summary>
    public bool hasBeenPlayed() => getHomeTeamScore() > 0 || getVisitorTeamScore() > 0;

    private bool HasHomeWon => getHomeTeamScore() > getVisitorTeamScore();

    public bool Involves(string? teamId) => homeTeamId == teamId || visitorTeamId == teamId;
}
