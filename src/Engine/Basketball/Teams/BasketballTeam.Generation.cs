using TarvoEngine20.Basketball.Players;

namespace TarvoEngine20.Basketball.Teams;

// A club of a new league, and the players who fill its roster.
public partial class BasketballTeam
{
    private const int GeneratedRosterSize = 12;
    private const int MaxGeneratedSalary = 25;
    private const double StartMoneyAbovePayroll = 5.0;

    /// <summary>Takes the table's players of the club's city, fills the roster with random ones and orders it.</summary>
    public void GenerateTeam(List<string> listNames, Dictionary<string, List<BasketballPlayer>> listExistingPlayers)
    {
        if (name != FREE_AGENTS_NAME && listExistingPlayers.TryGetValue(city, out var listed))
        {
            foreach (var model in listed)
                AddListedPlayer(model);
        }

        while (ListPlayers.Count < GeneratedRosterSize)
            AddContractToPlayerAtTeamGen(addRandomPlayer(listNames, RandomPosition()));

        TeamMoney = currentPayroll + StartMoneyAbovePayroll;
        organizePositions();
        ChangeStrategy();
    }

    /// <summary>Brings the roster up to its minimum with weak rookies.</summary>
    public void fillEmptyPlayerSpots(List<string> listLastNames)
    {
        while (ListPlayers.Count < BasketGameConsts.MIN_PLAYERS_IN_TEAM)
            AddRandomPlayer(listLastNames, SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.ROOKIE_LEVEL_COEFF);
    }

    /// <summary>A new player at the given position, signed for a year at no cost.</summary>
    public BasketballPlayer addRandomPlayer(List<string> listLastNames, int positionIndex, int level, double coeff)
    {
        var player = BasketballPlayer.generatePlayer(listLastNames.SampleRequired(), positionIndex, level, coeff);
        addNewPlayer(player);
        player.currentContract = new SportsContract(1, 0, isExtension: false, isMinorTeam: false);
        return player;
    }

    public BasketballPlayer addRandomPlayer(List<string> listLastNames, int positionIndex) =>
        addRandomPlayer(listLastNames, positionIndex, SportsPlayer.GetRandomPlayerLevel(), coeff: 0);

    public BasketballPlayer AddRandomPlayer(List<string> listLastNames, int level, double coeff) =>
        addRandomPlayer(listLastNames, RandomPosition(), level, coeff);

    /// <summary>Rookies play for nothing; everyone else for his price, up to a cap.</summary>
    public void AddContractToPlayerAtTeamGen(BasketballPlayer player) => addContractToPlayerAtTeamGen(
        player, player.IsRookie() ? 0 : Math.Min(MaxGeneratedSalary, player.GetPlayerPrice()));

    /// <summary>The better the player, the longer he is under contract.</summary>
    public void addContractToPlayerAtTeamGen(BasketballPlayer player, double contractPrice)
    {
        var years = player.playerLevel is SportsPlayer.PLAYER_LEVEL_ELITE or SportsPlayer.PLAYER_LEVEL_ALL_STAR
            ? player.playerLevel : 1;
        if (RandomExtension.GetRandomBool() && !player.IsRookie())
            years++;

        player.currentContract = new SportsContract(years, contractPrice, isExtension: false, isMinorTeam: false);
    }

    private static int RandomPosition() =>
        RandomExtension.NextInt(BasketballPlayer.POSITION_PG, BasketballPlayer.POSITION_CENTER);

    /// <summary>A copy of a table's player, so that the table stays as shipped.</summary>
    private void AddListedPlayer(BasketballPlayer model)
    {
        var player = JsonConverter.FromJson<BasketballPlayer>(JsonConverter.ToJson(model));
        if (player.IsRookie())
            player.GeneratePotential();

        player.CalculateBaseStats();
        AddContractToPlayerAtTeamGen(player);
        addNewPlayer(player);
    }
}
