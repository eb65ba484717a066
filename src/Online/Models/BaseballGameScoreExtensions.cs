using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;

namespace Orbellic.Online.Models;

public static class BaseballGameScoreExtensions
{
    /// <summary>Fills a score from a game played by the server, so that the score screens can show it. Sets no clubs.</summary>
    public static void Copy(this BaseballGameScore baseballGameScore, MpGameScore gameScore)
    {
        baseballGameScore.id = gameScore.id;
        baseballGameScore.inningsCount = gameScore.inningsCount;
        baseballGameScore.homeTeamScore = gameScore.homeTeamScore;
        baseballGameScore.visitorTeamScore = gameScore.visitorTeamScore;
        baseballGameScore.summary = gameScore.summary;
        baseballGameScore.homeTeamId = gameScore.homeTeamId ?? "";
        baseballGameScore.visitorTeamId = gameScore.visitorTeamId ?? "";
        baseballGameScore.HomeHitResults = CreateHitsMapFromList(gameScore.homeHitResults);
        baseballGameScore.VisitorHitResults = CreateHitsMapFromList(gameScore.visitorHitResults);
    }

    /// <summary>Keys a list of innings by their numbers, from 1.</summary>
    public static Dictionary<int, List<GameHit>> CreateHitsMapFromList(List<List<GameHit>>? innings) =>
        (innings ?? []).Index().ToDictionary(inning => inning.Index + 1, inning => inning.Item.ToList());
}
