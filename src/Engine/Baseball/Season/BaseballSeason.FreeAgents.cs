using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Season;

// The pool of players without a club: a team of its own that is never part of the league.
public partial class BaseballSeason
{
    private const string FreeAgentsColor = "#b0120a";
    private const int BigFreeAgentPrice = 18;
    private const double MinMoneyForBigFreeAgent = 8;

    public BaseballTeam getFreeAgentsTeam() => freeAgentsTeam ?? generateNewFreeAgentsTeam();

    public BaseballTeam generateNewFreeAgentsTeam()
    {
        var data = DataContainer.Instance;
        var pool = new BaseballTeam(SportsTeam.FREE_AGENTS_NAME, SportsTeam.FREE_AGENTS_NAME, FreeAgentsColor);
        pool.generateTeam(SurnamesNotInUse(), data.getExistingBatters(), data.getExistingPitchers(), useRandomRoster: false);

        foreach (var player in pool.GetListAllPlayers())
        {
            player.currentContract = null;
            player.Gender = LeagueGender;
        }

        return freeAgentsTeam = pool;
    }

    /// <summary>Ends the contract year of a club's players, and returns those who became free agents.</summary>
    public List<BaseballPlayer> expiredPlayersGoToFreeAgency(BaseballTeam team)
    {
        List<BaseballPlayer> newFreeAgents = [];
        expiredPlayersInListGoToFreeAgency(team, team.listBatters, newFreeAgents);
        expiredPlayersInListGoToFreeAgency(team, team.listPitchers, newFreeAgents);
        return newFreeAgents;
    }

    /// <summary>Of the players left without a contract, those too weak to find another leave the league.</summary>
    /// <param name="team">The club or minor team that owns <paramref name="players"/>.</param>
    public void expiredPlayersInListGoToFreeAgency<T>(ITeam team, List<T> players, List<BaseballPlayer> newFreeAgents)
        where T : BaseballPlayer
    {
        players.ForEach(player => player.addOneYearToContract());

        var expired = players.FindAll(player => player.currentContract is null);
        foreach (var player in expired)
        {
            player.GoesToFreeAgency();
            player.lastTeamId = team.GetId();
        }

        team.removeGivenPlayers(expired);

        var stillPlaying = expired.FindAll(player => !player.ShouldRetireBecauseOfPerformance());
        addPlayersToFreeAgency(stillPlaying);
        newFreeAgents.AddRange(stillPlaying);
    }

    public void addPlayersToFreeAgency(IEnumerable<BaseballPlayer> players)
    {
        var pool = getFreeAgentsTeam();
        foreach (var player in players)
            pool.addNewPlayer(player, reorganizePitchingStaff: false);

        pool.reorganizePitchers();
        pool.listBatters = [.. pool.listBatters.OrderByDescending(batter => batter.GetPlayerPrice())];
    }

    /// <summary>So that no star sits out a year, the richest computer-run clubs each take one for what they can pay.</summary>
    public void signRemainingBigFreeAgents(string playerTeamId)
    {
        var takers = ListTeams
            .Where(team => team.id != playerTeamId && team.moneyForFreeAgents >= MinMoneyForBigFreeAgent)
            .OrderByDescending(team => team.moneyForFreeAgents)
            .ToList();
        var stars = getFreeAgentsTeam().GetListAllPlayers().FindAll(player => player.GetPlayerPrice() >= BigFreeAgentPrice);

        foreach (var (team, star) in takers.Zip(stars))
        {
            var money = Math.Min(team.moneyForFreeAgents, star.GetPlayerPrice());
            star.acceptContract(new SportsContract(duration: 1, money, isExtension: false, isMinorTeam: false));
            MoveFromPool(star, team, reorganizePitchingStaff: star is BaseballPitcher);
            Logger.log($"{star.name} signs with {team.city} for {money}");
        }
    }

    private void MoveFromPool(BaseballPlayer player, BaseballTeam team, bool reorganizePitchingStaff)
    {
        team.addNewPlayer(player, reorganizePitchingStaff);
        getFreeAgentsTeam().removePlayerById(player.id);
    }
}
