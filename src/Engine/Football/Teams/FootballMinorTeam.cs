using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Football.Teams;

/// <summary>The user's football farm team: a roster of its own and a win roll each time the club plays.</summary>
[Serializable]
public class FootballMinorTeam : MinorTeam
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

    public override double getCurrentPayroll() => ListPlayers.Sum(player => player.contractFormatted);

    public override double getNextYearPayroll() => ListPlayers.Sum(player => player.getNextYearMoneyContract());

    public override List<SportsPlayer> getListPlayers() => [.. ListPlayers];

    public List<T> getListPlayers<T>() where T : SportsPlayer => [.. ListPlayers.OfType<T>()];

    public override SportsPlayer? GetPlayerById(string playerId) => ListPlayers.Find(player => player.id == playerId);

    public T? GetPlayerById<T>(string playerId) where T : SportsPlayer => GetPlayerById(playerId) as T;

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> players)
    {
        var leaving = players.ToHashSet(ReferenceEqualityComparer.Instance);
        ListPlayers.RemoveAll(leaving.Contains);
    }

    /// <summary>Plays the farm game of the day: the more players sent down, the likelier a win.</summary>
    public override bool handleMinorTeam(SportsTeam team, bool hasBigLeagueWon, IPostmanEngine postmanEngine)
    {
        var threshold = (hasBigLeagueWon ? WinChanceAfterClubWin : WinChanceAfterClubLoss) + ListPlayers.Count / PlayersPerFullChance;
        var won = RandomExtension.NextDouble() < threshold;
        if (won)
            Wins++;
        else
            Losses++;

        return won;
    }

    /// <summary>The players' season ends in full, even after the preseason.</summary>
    public override void UpgradeTeamAfterSeason(bool isPreseason)
    {
        base.UpgradeTeamAfterSeason(isPreseason);
        ListPlayers.ForEach(player => player.updatePlayerAfterSeason(fromPreSeason: false));
    }

    /// <summary>Takes a player from the club, without the offers he had.</summary>
    public void AddPlayerToMinorTeam(FootballTeam selectedTeam, FootballPlayer selectedPlayer)
    {
        if (selectedTeam.getFootballPlayerById(selectedPlayer.id) is not { } player)
            return;

        player.listOfferedContract.Clear();
        selectedTeam.removePlayerById(player.id);
        ListPlayers.Add(player);
    }

    /// <summary>The player rejoins the club at the end of its roster.</summary>
    public void RecallPlayerFromMinorTeam(FootballTeam selectedTeam, FootballPlayer selectedPlayer)
    {
        if (GetPlayerById<FootballPlayer>(selectedPlayer.id) is not { } player)
            return;

        selectedTeam.addNewPlayer(player);
        ListPlayers.Remove(player);
    }
}
