using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Teams;

/// <summary>The user's football farm team: a roster of its own and a win roll each time the club plays.</summary>
[Serializable]
public class FootballMinorTeam : RosterMinorTeam<FootballPlayer>
{
    private const float WinChanceAfterClubWin = 0.6f;
    private const float WinChanceAfterClubLoss = 0.45f;
    private const float PlayersPerFullChance = 20f;

    public FootballMinorTeam()
    {
    }

    public FootballMinorTeam(string name, string color)
        : base(name, color)
    {
    }

    public List<FootballPlayer> ListPlayers { get; set; } = [];

    protected override List<FootballPlayer> Roster => ListPlayers;

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> players)
    {
        var leaving = players.ToHashSet(ReferenceEqualityComparer.Instance);
        ListPlayers.RemoveAll(leaving.Contains);
    }

    /// <summary>Plays the farm game of the day: the more players sent down, the likelier a win.</summary>
    public override bool handleMinorTeam(SportsTeam team, bool hasBigLeagueWon, IPostmanEngine postmanEngine)
    {
        var threshold = (hasBigLeagueWon ? WinChanceAfterClubWin : WinChanceAfterClubLoss) + ListPlayers.Count / PlayersPerFullChance;
        return PlayGame(threshold);
    }
}
