using TarvoEngine20.Basketball.Teams;

namespace TarvoEngine20.Basketball.Game;

/// <summary>One scheduled game and, once played, its score and both box scores.</summary>
[Serializable]
public class BasketballGameScore : GameScore
{
    public const int GAME_TURN_HOME = 0;
    public const int GAME_TURN_AWAY = 1;

    private const string CompletedSummary = "Completed";

    public int finalHomeTeamScore;
    public int finalVisitorTeamScore;
    public string summary = "";

    /// <summary>For display only; cleared before a save.</summary>
    public BasketballTeam? homeTeam;

    public BasketballTeam? visitorTeam;

    public BasketballGameScore() => id = RandomExtension.GenerateId();

    public Dictionary<string, BasketGameStats> HomeTeamStats { get; set; } = [];
    public Dictionary<string, BasketGameStats> VisitorTeamStats { get; set; } = [];

    /// <summary>Takes the result of a finished game; the box scores stay the game's own.</summary>
    public void initFromGame(BasketballGame? currentGame)
    {
        if (currentGame == null)
            return;

        homeTeamId = currentGame.HomeTeam.id;
        visitorTeamId = currentGame.VisitorTeam.id;
        finalHomeTeamScore = currentGame.HomeTeamScore;
        finalVisitorTeamScore = currentGame.VisitorTeamScore;
        HomeTeamStats = currentGame.homeTeamStats;
        VisitorTeamStats = currentGame.visitorTeamStats;
        summary = CompletedSummary;
    }

    /// <summary>Puts a played result into the schedule's score of the same pairing, which keeps its team ids.</summary>
    public void copy(BasketballGameScore gameScore)
    {
        id = gameScore.id;
        finalHomeTeamScore = gameScore.finalHomeTeamScore;
        finalVisitorTeamScore = gameScore.finalVisitorTeamScore;
        HomeTeamStats = gameScore.HomeTeamStats;
        VisitorTeamStats = gameScore.VisitorTeamStats;
        summary = gameScore.summary;
    }

    public override int getHomeTeamScore() => finalHomeTeamScore;

    public override int getVisitorTeamScore() => finalVisitorTeamScore;

    public BasketballTeam? getHomeTeam() => homeTeam;

    /// <summary>A basketball box score names no player of the game.</summary>
    public string GetBestHomePlayer() => "";

    public string GetBestVisitorPlayer() => "";

    public void prepareForSave()
    {
        homeTeam = null;
        visitorTeam = null;
    }
}
