using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Features.MinorLeague;

/// <summary>The user's farm team, as the sport-independent engine sees it.</summary>
public interface IMinorTeam : ITeam
{
    double getCurrentPayroll();

    double getNextYearPayroll();

    /// <summary>Plays the minor game that goes with one of the user's games. True when the minor team won.</summary>
    bool handleMinorTeam(SportsTeam team, bool hasBigLeagueWon, IPostmanEngine postmanEngine);

    List<SportsPlayer> getListPlayers();

    SportsPlayer? GetPlayerById(string playerId);

    void UpgradeTeamAfterSeason(bool isPreseason);
}
