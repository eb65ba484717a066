using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Season;

[Serializable]
public class BaseballGameScore : GameScore
{
    public const int GAME_TURN_HOME = 0;
    public const int GAME_TURN_AWAY = 1;
    public const string CompletedSummary = "Completed";

    public int inningsCount;

    // Each side's play log: inning, from 1, to the plays of its half of that inning.
    public Dictionary<int, List<GameHit>> HomeHitResults = [];
    public Dictionary<int, List<GameHit>> VisitorHitResults = [];

    public int homeTeamScore;
    public int visitorTeamScore;

    /// <summary>Null until the game has been played.</summary>
    public string? summary;

    // Never set for a league game, whose clubs are found by id.
    public BaseballTeam? homeTeam;
    public BaseballTeam? visitorTeam;

    public BaseballGameScore() => id = RandomExtension.GenerateId();

    public BaseballGameScore(string homeTeamId, string visitorTeamId) : this()
    {
        this.homeTeamId = homeTeamId;
        this.visitorTeamId = visitorTeamId;
    }

    public int WinnerScore => Math.Max(homeTeamScore, visitorTeamScore);
    public int LoserScore => Math.Min(homeTeamScore, visitorTeamScore);

    /// <summary>Records a finished game. The play logs are shared with it, not copied.</summary>
    public void initFromGame(BaseballGame? currentGame)
    {
        if (currentGame is null)
            return;

        homeTeamId = currentGame.HomeTeam.id;
        visitorTeamId = currentGame.VisitorTeam.id;
        homeTeamScore = currentGame.HomeTeamScore;
        visitorTeamScore = currentGame.VisitorTeamScore;
        HomeHitResults = currentGame.homeHitResults;
        VisitorHitResults = currentGame.visitorHitResults;
        inningsCount = VisitorHitResults.Count;
        summary = CompletedSummary;
    }

    /// <summary>Takes over another score's id and result, and keeps its own two clubs.</summary>
    public void copy(BaseballGameScore gameScore)
    {
        id = gameScore.id;
        inningsCount = gameScore.inningsCount;
        homeTeamScore = gameScore.homeTeamScore;
        visitorTeamScore = gameScore.visitorTeamScore;
        summary = gameScore.summary;
        HomeHitResults = gameScore.HomeHitResults;
        VisitorHitResults = gameScore.VisitorHitResults;
    }

    /// <summary>The game score of that club's starter, read from the other side's half-innings.</summary>
    public override int getGameScoreForPitcher(SportsTeam pitcherTeam) =>
        BaseballGameHelper.getGameScoreForStarter(pitcherTeam.id == homeTeamId ? VisitorHitResults : HomeHitResults);

    public override int getHomeTeamScore() => homeTeamScore;

    public override int getVisitorTeamScore() => visitorTeamScore;
}
