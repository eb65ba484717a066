namespace TarvoEngine20.Baseball.Season;

[Serializable]
public class BaseballGameDay : GameDay
{
    public List<BaseballGameScore> listGameScores = [];

    /// <summary>A day on which consecutive clubs meet, the first of each two at home. An odd one out has no game.</summary>
    public static BaseballGameDay FromPairings(IEnumerable<string> teamIds) => new()
    {
        listGameScores = teamIds.Chunk(2)
            .Where(pair => pair.Length == 2)
            .Select(pair => new BaseballGameScore(pair[0], pair[1]))
            .ToList(),
    };

    public void addGameScore(BaseballGameScore gameScore) => listGameScores.Add(gameScore);

    public BaseballGameScore? getGameScoreByTeamId(string? teamId) => listGameScores.Find(score => score.Involves(teamId));

    public BaseballGameScore? getGameScoreById(string? gamescoreId) => listGameScores.Find(score => score.id == gamescoreId);

    /// <summary>A scheduled baseball score names its clubs by id only, so there is nothing to drop.</summary>
    public override void prepareForSave()
    {
    }
}
