namespace TarvoEngine20.Basketball.Game;

/// <summary>The games of one day of the schedule.</summary>
[Serializable]
public class BasketballGameDay : GameDay
{
    public List<BasketballGameScore> listGameScores = [];

    public List<BasketballGameScore> getListGameScores() => listGameScores;

    public void addGameScore(BasketballGameScore score) => listGameScores.Add(score);

    public BasketballGameScore? getGameScoreByTeamId(string teamId) =>
        listGameScores.Find(score => score.homeTeamId == teamId || score.visitorTeamId == teamId);

    public BasketballGameScore? getGameScoreById(string gamescoreId) => listGameScores.Find(score => score.id == gamescoreId);

    /// <summary>Only ids and box scores are stored; the clubs live in the season.</summary>
    public override void prepareForSave()
    {
        foreach (var score in listGameScores)
            score.prepareForSave();
    }
}
