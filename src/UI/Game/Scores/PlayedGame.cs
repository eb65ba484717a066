/*
 * Joins a score to its two clubs so that the score screens can treat career and online games
 * alike. Find reads the server's record if it is given one, and otherwise looks up the score and
 * both clubs in the season; either path returns null instead of a game with a part missing.
 * Winner, batting logs and boxscores are worked out from the score on each call, with the logs
 * keyed by inning number.
 */
using Newtonsoft.Json;
using Orbellic.Online.Models;
using TarvoEngine20.Baseball.Game;
using JsonConverter = TarvoEngine20.Core.Content.JsonConverter;

namespace Orbellic.UI.Game.Scores;

/// <summary>A score with its two clubs, from the career or from the game server.</summary>
public sealed record PlayedGame(BaseballGameScore Score, BaseballTeam HomeTeam, BaseballTeam VisitorTeam, bool IsMultiplayerGame)
{
    /// <summary>
    /// Equal scores give false, which makes the visitor the Winner.
    /// </summary>
    public bool HasHomeWon => Score.homeTeamScore > Score.visitorTeamScore;

    public BaseballTeam Winner => HasHomeWon ? HomeTeam : VisitorTeam;

    /// <summary>The server's game when there is one, else the career's. Null when it is unknown or cannot be read.</summary>
    public static PlayedGame? Find(BaseballSeason season, string gameDayId, string gameScoreId, MpGameScore? mpGameScore)
    {
        // A server record that cannot be read gives null, with no second try in the career.
        if (mpGameScore is not null)
            return FromServer(mpGameScore);

        return season.getGameDayById(gameDayId)?.getGameScoreById(gameScoreId) is { } score
            && season.getTeamById(score.homeTeamId) is { } home
            && season.getTeamById(score.visitorTeamId) is { } visitor
                ? new PlayedGame(score, home, visitor, IsMultiplayerGame: false)
                : null;
    }

    public Dictionary<int, List<GameHit>> BattingLog(bool isHome) => isHome ? Score.HomeHitResults : Score.VisitorHitResults;

    /// <summary>
    /// The opponent's batting log goes along as well, because what a club's pitchers did is
    /// recorded in the other side's plays.
    /// </summary>
    public Boxscore GetBoxscore(bool isHome) => new(isHome ? HomeTeam : VisitorTeam, BattingLog(isHome), BattingLog(!isHome));

    private static PlayedGame? FromServer(MpGameScore record)
    {
        // The clubs come from the record itself, but the plays from the JSON text inside it, so
        // both must be present before the plays are checked.
        if (record is not { detailsAsJson: { } json, homeTeam.teamJson: { } home, visitorTeam.teamJson: { } visitor }
            || ReadDetails(json) is not { } details
            || !IsWhole(details.homeHitResults)
            || !IsWhole(details.visitorHitResults))
        {
            return null;
        }

        var score = new BaseballGameScore();
        score.Copy(details);
        return new PlayedGame(score, home, visitor, IsMultiplayerGame: true);
    }

    private static MpGameScore? ReadDetails(string json)
    {
        // Only a JSON error is logged and turned into null; other exceptions reach the caller.
        try
        {
            return JsonConverter.FromJson<MpGameScore>(json);
        }
        catch (JsonException exception)
        {
            Logger.log($"The server's game cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// A missing list counts as empty and passes, but a null inning, a null play or a play without
    /// a hitter id fails the whole game.
    /// </summary>
    private static bool IsWhole(List<List<GameHit>>? innings) =>
        (innings ?? []).TrueForAll(plays => plays?.TrueForAll(play => play?.hitterId is not null) == true);
}
