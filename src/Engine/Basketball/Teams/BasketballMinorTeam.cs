using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Basketball.Teams;

/// <summary>The user's basketball farm team: a roster of its own and a win roll on each game day.</summary>
[Serializable]
public class BasketballMinorTeam : MinorTeam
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

    public override double getCurrentPayroll() => ListPlayers.Sum(player => player.contractFormatted);

    public override double getNextYearPayroll() => ListPlayers.Sum(player => player.getNextYearMoneyContract());

    public override List<SportsPlayer> getListPlayers() => [.. ListPlayers];

    public List<T> getListPlayers<T>() where T : SportsPlayer => [.. ListPlayers.OfType<T>()];

    public override SportsPlayer? GetPlayerById(string playerId) => ListPlayers.Find(player => player.id == playerId);

    public T? GetPlayerById<T>(string playerId) where T : SportsPlayer => GetPlayerById(playerId) as T;

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> players)
    {
        var leaving = players.Select(player => player.id).ToHashSet();
        ListPlayers.RemoveAll(player => leaving.Contains(player.id));
    }

    /// <summary>Plays the day's game: the more players sent down, the likelier a win. All of them rest.</summary>
    public override bool handleMinorTeam(SportsTeam team, bool hasBigLeagueWon, IPostmanEngine postmanEngine)
    {
        var winChance = (hasBigLeagueWon ? WinChanceAfterClubWin : WinChanceAfterClubLoss) + WinChancePerPlayer * ListPlayers.Count;
        var won = RandomExtension.NextDouble() < winChance;
        if (won)
            Wins++;
        else
            Losses++;

        ListPlayers.ForEach(player => player.addOrRemoveEnergy(BasketGameConsts.ENERGY_BONUS_REST));
        return won;
    }

    /// <summary>The players' season ends in full, even after the preseason.</summary>
    public override void UpgradeTeamAfterSeason(bool isPreseason)
    {
        base.UpgradeTeamAfterSeason(isPreseason);
        ListPlayers.ForEach(player => player.updatePlayerAfterSeason(fromPreSeason: false));
    }

    /// <summary>Takes a player from the club, without the offers he had.</summary>
    public void AddPlayerToMinorTeam(BasketballTeam selectedTeam, BasketballPlayer selectedPlayer)
    {
        if (selectedTeam.getBasketballPlayerById(selectedPlayer.id) is not { } player)
            return;

        player.listOfferedContract.Clear();
        selectedTeam.removePlayerById(player.id);
        ListPlayers.Add(player);
    }

    public void RecallPlayerFromMinorTeam(BasketballTeam selectedTeam, BasketballPlayer selectedPlayer)
    {
        if (GetPlayerById<BasketballPlayer>(selectedPlayer.id) is not { } player)
            return;

        selectedTeam.addNewPlayer(player);
        removeGivenPlayers([player]);
    }
}
