namespace TarvoEngine20.Features.MinorLeague;

/// <summary>
/// A farm team whose players stand in one roster. The sport keeps that roster in a list of its own, which is what its
/// save holds.
/// </summary>
[Serializable]
public abstract class RosterMinorTeam<TPlayer> : MinorTeam
    where TPlayer : SportsPlayer
{
    protected RosterMinorTeam()
    {
    }

    protected RosterMinorTeam(string name, string color)
        : base(name, color)
    {
    }

    protected abstract List<TPlayer> Roster { get; }

    public override double getCurrentPayroll() => Roster.Sum(player => player.currentContract?.money ?? 0);

    public override double getNextYearPayroll() => Roster.Sum(player => player.getNextYearMoneyContract());

    public override List<SportsPlayer> getListPlayers() => [.. Roster];

    public override SportsPlayer? GetPlayerById(string playerId) => Roster.Find(player => player.id == playerId);

    /// <summary>The players' season ends in full, even after the preseason.</summary>
    public override void UpgradeTeamAfterSeason(bool isPreseason)
    {
        base.UpgradeTeamAfterSeason(isPreseason);
        Roster.ForEach(player => player.updatePlayerAfterSeason(fromPreSeason: false));
    }

    /// <summary>Takes a player from the club, without the offers he had.</summary>
    public void AddPlayerToMinorTeam(SportsTeam selectedTeam, TPlayer selectedPlayer)
    {
        if (selectedTeam.getPlayerById(selectedPlayer.id) is not TPlayer player)
            return;

        player.listOfferedContract.Clear();
        selectedTeam.removePlayerById(player.id);
        Roster.Add(player);
    }

    /// <summary>The player rejoins the club at the end of its roster.</summary>
    public void RecallPlayerFromMinorTeam(SportsTeam selectedTeam, TPlayer selectedPlayer)
    {
        if (GetPlayerById<TPlayer>(selectedPlayer.id) is not { } player)
            return;

        selectedTeam.addNewPlayer(player, reorganizePitchingStaff: false);
        Roster.Remove(player);
    }
}
