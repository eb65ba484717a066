using TarvoEngine20.Football.Players;

namespace TarvoEngine20.Football.Teams;

// A club of a new league, and the players who fill its roster.
public partial class FootballTeam
{
    private const int MaxListedPlayers = 25;
    private const int GeneratedRosterSize = 32;
    private const int MaxGeneratedSalary = 25;
    private const double StartMoneyAbovePayroll = 5.0;
    private const int LastOffensivePosition = FootballPlayer.POSITION_TIGHT_END;
    private const int LastPosition = FootballPlayer.POSITION_KICKOFF_RETURNER;
    private const int LastFieldPosition = FootballPlayer.POSITION_SAFETY;
    private const int UnnamedPositionA = 8;
    private const int UnnamedPositionB = 9;

    // Index = position; 15 and above need one each.
    private static readonly int[] RequiredPlayersAtPosition = [2, 2, 2, 1, 3, 3, 5, 2, 1, 1, 3, 3, 5, 3, 3, 1];

    /// <summary>Takes the table's players of the club's city, adds random ones by position, fills the gaps and orders the roster.</summary>
    public void generateTeam(List<string> listLastNames, Dictionary<string, List<FootballPlayer>> listExistingPlayers)
    {
        if (listExistingPlayers.TryGetValue(city, out var listed) && listed.Count > 0)
            AddListedPlayers(listed);

        for (var position = FootballPlayer.POSITION_QUATERBACK; position <= LastOffensivePosition; position++)
            addContractToPlayerAtTeamGen(addRandomPlayer(listLastNames, position));

        while (listPlayers.Count < GeneratedRosterSize)
            addContractToPlayerAtTeamGen(addRandomPlayer(listLastNames, RandomExtension.NextInt(0, LastPosition)));

        fillEmptyPlayerSpots(listLastNames);
        coachingStyle = RandomExtension.NextInt(COACHING_TEAM_BUILDING, COACHING_DEFENSE);
        TeamMoney = currentPayroll + StartMoneyAbovePayroll;
        organizePositions();
    }

    /// <summary>Brings every named position up to its required count with weak rookies on a free one-year contract.</summary>
    public void fillEmptyPlayerSpots(List<string> listLastNames)
    {
        for (var position = 0; position <= LastPosition; position++)
        {
            if (position is UnnamedPositionA or UnnamedPositionB)
                continue;

            while (!doesItHaveEnoughPlayersAtPosition(position))
            {
                var player = addRandomPlayer(listLastNames, position, SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.ROOKIE_LEVEL_COEFF);
                player.currentContract = new SportsContract(1, 0, isExtension: false, isMinorTeam: false);
                player.potential = 0;
            }
        }
    }

    public bool doesItHaveEnoughPlayersAtPosition(int position) =>
        listPlayers.Count(player => player.playerPosition == position) >= getRequireNumberOfPlayersAtPosition(position);

    public static int getRequireNumberOfPlayersAtPosition(int position) =>
        RequiredPlayersAtPosition[Math.Clamp(position, 0, RequiredPlayersAtPosition.Length - 1)];

    public FootballPlayer addRandomPlayer(List<string> listLastNames, int positionIndex) =>
        addRandomPlayer(listLastNames, positionIndex, SportsPlayer.GetRandomPlayerLevel(), coeff: 0);

    /// <summary>A new player at that position, added to the end of the roster. The unnamed positions become offence.</summary>
    public FootballPlayer addRandomPlayer(List<string> listLastNames, int positionIndex, int level, double coeff)
    {
        var lastName = listLastNames.SampleRequired();
        var position = positionIndex is UnnamedPositionA or UnnamedPositionB
            ? RandomExtension.NextInt(0, LastOffensivePosition)
            : positionIndex;
        var player = FootballPlayer.generatePlayer(lastName, position, level, coeff);
        addNewPlayer(player);
        return player;
    }

    public FootballPlayer AddRandomPlayer(List<string> listLastNames, int level, double coeff) =>
        addRandomPlayer(listLastNames, RandomExtension.NextInt(0, LastFieldPosition), level, coeff);

    /// <summary>Rookies play for nothing; everyone else for his price, up to a cap.</summary>
    public void addContractToPlayerAtTeamGen(FootballPlayer player) =>
        addContractToPlayerAtTeamGen(player, player.IsRookie() ? 0 : Math.Min(player.GetPlayerPrice(), MaxGeneratedSalary));

    /// <summary>The better the player, the longer he is under contract.</summary>
    public void addContractToPlayerAtTeamGen(FootballPlayer player, double contractPrice)
    {
        var years = player.playerLevel is SportsPlayer.PLAYER_LEVEL_ELITE or SportsPlayer.PLAYER_LEVEL_ALL_STAR
            ? player.playerLevel
            : 1;
        if (RandomExtension.GetRandomBool() && !player.IsRookie())
            years++;

        player.currentContract = new SportsContract(years, contractPrice, isExtension: false, isMinorTeam: false);
    }

    // Each club owns its own copy of a table's player. The pool takes one of its city's, at random.
    private void AddListedPlayers(List<FootballPlayer> listed)
    {
        List<FootballPlayer> taken = [.. listed];
        if (name == FREE_AGENTS_NAME)
        {
            taken.Shuffle();
            taken = taken.GetRange(0, 1);
        }

        foreach (var model in taken.Take(MaxListedPlayers))
        {
            // The table is read once a process, so its ids would come back in the next career.
            var player = JsonConverter.FromJson<FootballPlayer>(JsonConverter.ToJson(model));
            player.GenerateNewId();
            addContractToPlayerAtTeamGen(player);
            addNewPlayer(player);
        }
    }
}
