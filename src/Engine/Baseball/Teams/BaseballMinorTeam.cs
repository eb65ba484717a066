using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Baseball.Teams;

/// <summary>The farm team of the user's club. Its four division rivals are no more than their records.</summary>
[Serializable]
public class BaseballMinorTeam : MinorTeam
{
    public const int DivisionSize = 5;

    private const float WinChanceAfterClubWin = 0.6f;
    private const float WinChanceAfterClubLoss = 0.45f;

    /// <summary>Each player sent down adds one part in this many to the chance of a win.</summary>
    private const float WinChanceDivisor = 20f;

    public List<BaseballBatter> ListBatters = [];
    public List<BaseballPitcher> ListPitchers = [];

    /// <summary>The wins and losses of each rival, over the whole career.</summary>
    public List<Pair<int, int>> listOtherDivisionTeamsRecord = [];

    /// <summary>Tells what, if anything, keeps the user from sending this player down.</summary>
    public static RosterRefusal CheckCanSendDown(BaseballTeam club, BaseballPlayer player, bool isFavoritePlayer)
    {
        if (player.HasInternationalContract())
            return RosterRefusal.InternationalContract;

        var shortage = club.CheckCanSpare(player);
        return isFavoritePlayer && shortage != RosterRefusal.TooFewBatters ? RosterRefusal.FavoritePlayer : shortage;
    }

    public override double getCurrentPayroll() => getListPlayers<BaseballPlayer>().Sum(player => player.ContractFormatted);

    public override double getNextYearPayroll() => getListPlayers().Sum(player => player.getNextYearMoneyContract());

    public override List<SportsPlayer> getListPlayers() => [.. ListBatters, .. ListPitchers];

    public override SportsPlayer? GetPlayerById(string playerId) => getListPlayers().Find(player => player.id == playerId);

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> players)
    {
        var leaving = players.ToList();
        ListBatters.RemoveAll(leaving.Contains);
        ListPitchers.RemoveAll(leaving.Contains);
    }

    /// <summary>Takes a player from the club, with his contract. The caller asks <see cref="CheckCanSendDown"/> first.</summary>
    public void AddPlayerToMinorTeam(BaseballTeam selectedTeam, BaseballPlayer selectedPlayer)
    {
        if (selectedTeam.getPlayerById(selectedPlayer.id) is not { } player)
            return;

        player.listOfferedContract.Clear();
        selectedTeam.removePlayerById(player.id);
        if (player is BaseballBatter batter)
            ListBatters.Add(batter);
        else
            ListPitchers.Add((BaseballPitcher)player);
    }

    public void RecallPlayerFromMinorTeam(BaseballTeam selectedTeam, BaseballPlayer selectedPlayer)
    {
        if (GetPlayerById(selectedPlayer.id) is not { } player)
            return;

        selectedTeam.addNewPlayer(player, reorganizePitchingStaff: false);
        removeGivenPlayers([player]);
    }

    /// <summary>Plays the division's games of the day. True when the minor team won its own.</summary>
    public override bool handleMinorTeam(SportsTeam team, bool hasBigLeagueWon, IPostmanEngine postmanEngine)
    {
        var winChance = (hasBigLeagueWon ? WinChanceAfterClubWin : WinChanceAfterClubLoss)
            + ListBatters.Count / WinChanceDivisor
            + ListPitchers.Count / WinChanceDivisor;

        var hasMinorTeamWon = PlayGame(winChance);
        if (hasMinorTeamWon)
            GivePotentialTrainingToPlayers();

        CreateOtherDivisionTeamsIfNeeded();
        foreach (var record in listOtherDivisionTeamsRecord)
        {
            if (RandomExtension.NextDouble() < winChance)
                record.Item1++;
            else
                record.Item2++;
        }

        return hasMinorTeamWon;
    }

    /// <summary>From 1. Ties go to the minor team, and a rival that has not played is not ranked.</summary>
    public int GetDivisionRank()
    {
        CreateOtherDivisionTeamsIfNeeded();
        if (Wins + Losses == 0)
            return 1;

        return 1 + listOtherDivisionTeamsRecord.Count(record =>
            record is var (wins, losses) && wins + losses > 0 && (double)wins / (wins + losses) > WinningPercentage);
    }

    public void GivePotentialTrainingToPlayers()
    {
        foreach (var player in getListPlayers<BaseballPlayer>())
        {
            if (player.CanBeTrained() && RandomExtension.RollD100() <= BaseballGameConsts.MINOR_TEAM_TRAINING_PROBABILITY)
                player.TrainPlayer();
        }
    }

    public void CreateOtherDivisionTeamsIfNeeded()
    {
        if (listOtherDivisionTeamsRecord.isEmpty())
            listOtherDivisionTeamsRecord = [.. Enumerable.Range(0, DivisionSize - 1).Select(_ => new Pair<int, int>(0, 0))];
    }

    public override void UpgradeTeamAfterSeason(bool isPreseason)
    {
        base.UpgradeTeamAfterSeason(isPreseason);
        getListPlayers().ForEach(player => player.updatePlayerAfterSeason(isPreseason));
    }
}
