/*
 * Keeps what is needed to show a past opponent again, copied from a finished game's visiting side,
 * since the player is always at home.
 */
namespace Orbellic.Online.Models;

/// <summary>A past opponent of a friendly game.</summary>
[Serializable]
public sealed class MpPellamUserHistory
{
    public string? GamerTag;
    public string? TeamCity;
    public string? TeamName;
    public string? CoachName;
    public string? TeamLogo;
    public string? TeamColor;

    public void CopyFromMpGameScore(MpGameScore gameScore, string gamerTag)
    {
        GamerTag = gamerTag;
        TeamCity = gameScore.visitorTeamCity;
        TeamName = gameScore.visitorTeamName;
        // Without a visitorTeam, the coach, logo and colour become null, while city and name are
        // still filled.
        CoachName = gameScore.visitorTeam?.coachName;
        TeamLogo = gameScore.visitorTeam?.logo;
        TeamColor = gameScore.visitorTeam?.color;
    }

    public string GetTeamName() => MpTeamName.Of(TeamCity, TeamName);
}
