using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Teams;

/// <summary>The user's basketball farm team: a roster of its own and a win roll on each game day.</summary>
[Serializable]
public class BasketballMinorTeam : RosterMinorTeam<BasketballPlayer>
{
    private const float WinChanceAfterClubWin = 0.6f;
    private const float WinChanceAfterClubLoss = 0.45f;
    private const float WinChancePerPlayer = 0.0625f;

    public BasketballMinorTeam()
    {
    }

    public BasketballMinorTeam(string name, string color)
        : base(name, color)
    {
    }

    public List<BasketballPlayer> ListPlayers { get; set; } = [];

    protected override List<BasketballPlayer> Roster => ListPlayers;

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> players)
    {
        var leaving = players.Select(player => player.id).ToHashSet();
        ListPlayers.RemoveAll(player => leaving.Contains(player.id));
    }

    /// <summary>Plays the day's game: the more players sent down, the likelier a win. All of them rest.</summary>
    public override bool handleMinorTeam(SportsTeam team, bool hasBigLeagueWon, IPostmanEngine postmanEngine)
    {
        var winChance = (hasBigLeagueWon ? WinChanceAfterClubWin : WinChanceAfterClubLoss) + WinChancePerPlayer * ListPlayers.Count;
        var won = PlayGame(winChance);
        ListPlayers.ForEach(player => player.addOrRemoveEnergy(BasketGameConsts.ENERGY_BONUS_REST));
        return won;
    }
}
