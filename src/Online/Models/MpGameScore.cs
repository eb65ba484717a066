using TarvoEngine20.Baseball.Game;

namespace Orbellic.Online.Models;

/// <summary>A game played by the server. The player's team is always the home side.</summary>
public class MpGameScore
{
    public string id = RandomExtension.GenerateId();
    public int inningsCount;
    public string? homeTeamId;
    public string? homeTeamCity;
    public string? homeTeamName;
    public string? visitorTeamId;
    public string? visitorTeamCity;
    public string? visitorTeamName;
    public int homeTeamScore;
    public int visitorTeamScore;
    public int opponentLeagueIndex;
    public string? summary;
    public MpPellamTeam? homeTeam;
    public MpPellamTeam? visitorTeam;

    /// <summary>The JSON of this same game with its play logs, from which the score screens read.</summary>
    public string? detailsAsJson;

    // One list for each inning, in order.
    public List<List<GameHit>>? homeHitResults = [];
    public List<List<GameHit>>? visitorHitResults = [];

    public int EarnedPoints;

    public bool IsPlayerWin() => homeTeamScore > visitorTeamScore;

    public string? GetWinnerCity() => IsPlayerWin() ? homeTeamCity : visitorTeamCity;

    public string? GetLoserCity() => IsPlayerWin() ? visitorTeamCity : homeTeamCity;
}
