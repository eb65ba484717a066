/*
 * Keeps one day's scores in a single list, which the lookups scan in order for the first match, or
 * null when there is none.
 */
namespace TarvoEngine20.Football.Game;

/// <summary>The matches of one day of the schedule.</summary>
[Serializable]
public class FootballGameDay : GameDay
{
    public List<FootballGameScore> listGameScores = [];

    public List<FootballGameScore> getListGameScores() => listGameScores;

    public void addGameScore(FootballGameScore score) => listGameScores.Add(score);

    public FootballGameScore? getGameScoreByTeamId(string teamId) => listGameScores.Find(score => score.Involves(teamId));

    public FootballGameScore? getGameScoreById(string id) => listGameScores.Find(score => score.id == id);

    /// <summary>
    /// Clears each score in place, so its clubs and team figures are null in memory afterwards too.
    /// </summary>
    public override void prepareForSave()
    {
        foreach (var score in listGameScores)
            score.prepareForSave();
    }
}
