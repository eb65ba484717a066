using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;

namespace TarvoEngine20.Football.Game;

/// <summary>One scheduled match and, once it is played, its score, team figures, card results and yards by player.</summary>
[Serializable]
public class FootballGameScore : GameScore
{
    public const int GAME_TURN_HOME = 0;
    public const int GAME_TURN_AWAY = 1;

    public const string CompletedSummary = "Completed";

    public int finalHomeTeamScore;
    public int finalVisitorTeamScore;
    public string summary = "";

    // The clubs and team figures are for the game just played; a stored day does not carry them.
    public FootballTeam? homeTeam;
    public FootballTeam? visitorTeam;
    public Dictionary<int, int>? homeHitResults = [];
    public Dictionary<int, int>? visitorHitResults = [];

    public List<FootballStrategyContext> HomeStrategiesResults = [];
    public List<FootballStrategyContext> VisitorStrategiesResults = [];

    public FootballGameScore() => id = RandomExtension.GenerateId();

    public Dictionary<string, int> HomeMapPlayerIdAndYards { get; set; } = [];
    public Dictionary<string, int> VisitorMapPlayerIdAndYards { get; set; } = [];

    /// <summary>Takes the result of a finished game. The card results and yards are the game's own lists, not copies.</summary>
    public void initFromGame(FootballGame? game)
    {
        if (game is null)
            return;

        homeTeamId = game.homeTeam.id;
        visitorTeamId = game.visitorTeam.id;
        finalHomeTeamScore = game.homeTeamScore;
        finalVisitorTeamScore = game.visitorTeamScore;
        homeHitResults = new Dictionary<int, int>(game.homeTeamStats);
        visitorHitResults = new Dictionary<int, int>(game.visitorTeamStats);
        HomeStrategiesResults = game.HomeStrategiesResults;
        VisitorStrategiesResults = game.VisitorStrategiesResults;
        HomeMapPlayerIdAndYards = game.HomeMapPlayerIdAndYards;
        VisitorMapPlayerIdAndYards = game.VisitorMapPlayerIdAndYards;
        summary = CompletedSummary;
    }

    /// <summary>Puts a played result into the schedule's score of the same match, which keeps its club ids.</summary>
    public void copy(FootballGameScore other)
    {
        id = other.id;
        finalHomeTeamScore = other.finalHomeTeamScore;
        finalVisitorTeamScore = other.finalVisitorTeamScore;
        summary = other.summary;
        homeHitResults = other.homeHitResults;
        visitorHitResults = other.visitorHitResults;
        HomeStrategiesResults = other.HomeStrategiesResults;
        VisitorStrategiesResults = other.VisitorStrategiesResults;
        HomeMapPlayerIdAndYards = other.HomeMapPlayerIdAndYards;
        VisitorMapPlayerIdAndYards = other.VisitorMapPlayerIdAndYards;
    }

    public override int getHomeTeamScore() => finalHomeTeamScore;

    public override int getVisitorTeamScore() => finalVisitorTeamScore;

    public FootballTeam? getHomeTeam() => homeTeam;

    public Dictionary<int, int>? getTeamHitResults(string teamId) => teamId == homeTeamId ? homeHitResults : visitorHitResults;

    public Dictionary<int, int>? getOtherTeamHitResults(string teamId) => teamId == homeTeamId ? visitorHitResults : homeHitResults;

    public Dictionary<int, int>? GetHomeTeamHitResults() => homeHitResults;

    public Dictionary<int, int>? GetVisitorTeamHitResults() => visitorHitResults;

    public string? GetBestHomePlayer() => MostYards(HomeMapPlayerIdAndYards);

    public string? GetBestVisitorPlayer() => MostYards(VisitorMapPlayerIdAndYards);

    public int GetYardsByPlayerId(string playerId, bool isHomeTeam) =>
        (isHomeTeam ? HomeMapPlayerIdAndYards : VisitorMapPlayerIdAndYards)[playerId];

    public void prepareForSave()
    {
        homeTeam = null;
        visitorTeam = null;
        homeHitResults = null;
        visitorHitResults = null;
    }

    // Yards may be 0 or less, so the best is simply the first of the highest, whatever its sign.
    private static string? MostYards(Dictionary<string, int> yardsByPlayer)
    {
        string? best = null;
        var bestYards = int.MinValue;
        foreach (var (playerId, yards) in yardsByPlayer)
        {
            if (yards > bestYards)
                (best, bestYards) = (playerId, yards);
        }

        return best;
    }
}
