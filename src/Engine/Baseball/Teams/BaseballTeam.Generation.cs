/*
 * Builds a club's roster in two situations: from nothing at the start of a career, and when it has
 * fallen below its minimums. generateTeam copies the city's predefined players unless a random
 * roster is wanted, generates players up to fixed counts, and only then sets the money, the
 * rotation and the fielding positions, which depend on the finished roster. fillEmptyPlayerSpots
 * adds weak rookies instead, through the same AddRandombatter and AddRandomPitcher. New players
 * join through addNewPlayer, which keeps the two lists in order, and get their contract from
 * addContractToPlayerAtTeamGen.
 */
using TarvoEngine20.Baseball.Players;
using static TarvoEngine20.Baseball.BaseballGameConsts;

namespace TarvoEngine20.Baseball.Teams;

// Filling a new roster, and topping one up between seasons.
public partial class BaseballTeam
{
    private const int GeneratedBattersCount = 14;
    private const int GeneratedPitchersCount = 9;
    private const int MaxGeneratedSalary = 25;

    // A filler is a body to make up the numbers: never a left fielder, catcher or shortstop, and never a good pitcher.
    private const int LastFillerPositionIndex = 9;
    private const double FillerMinEra = 4.5;
    private const float FillerRunsFactor = 1.5f;

    /// <summary>Fills the club with its city's predefined players, then with generated ones.</summary>
    public void generateTeam(
        List<string> listLastNames,
        Dictionary<string, List<BaseballBatter>> existingBatters,
        Dictionary<string, List<BaseballPitcher>> existingPitchers,
        bool useRandomRoster)
    {
        if (!useRandomRoster)
            AddExistingPlayersToTeam(existingBatters, existingPitchers);

        // The current count doubles as the index into the position table, so an empty club walks
        // the table from its start, while one with three predefined batters begins at index 3,
        // whatever those three play.
        while (listBatters.Count < GeneratedBattersCount)
            AddRandombatter(listLastNames, listBatters.Count, SportsPlayer.GetRandomPlayerLevel(), coeff: 0);

        while (listPitchers.Count < GeneratedPitchersCount)
        {
            // Counted again for each pitcher by natural role: starters come first until the ideal
            // number is reached, and the remaining places go to relievers. A club that already has
            // nine pitchers gets none, whatever their roles.
            var needsStarter = listPitchers.Count(pitcher => pitcher.isStarter) < IDEAL_STARTERS_COUNT;
            AddRandomPitcher(listLastNames, needsStarter, SportsPlayer.GetRandomPlayerLevel(), coeff: 0);
        }

        // Must follow both loops, because currentPayroll sums the contracts just handed out.
        // MIN_PAYROLL is the floor for a cheap roster.
        TeamMoney = Math.Max(currentPayroll + GameConsts.GAME_START_PAYROLL_BONUS, MIN_PAYROLL);
        rotatePitchersLineup(forPlayoffs: false);
        // Predefined batters may share a position, so the first nine are given distinct ones once
        // everybody has joined.
        organizePositions();
    }

    public void AddExistingPlayersToTeam(
        Dictionary<string, List<BaseballBatter>> existingBatters, Dictionary<string, List<BaseballPitcher>> existingPitchers)
    {
        // The tables keep the legends and the special players under these keys, and a custom city can be typed as either.
        if (name is FREE_AGENTS_NAME or SPECIAL_TEAM_NAME || city is FREE_AGENTS_NAME or SPECIAL_TEAM_NAME)
            return;

        // Batters and pitchers are looked up separately, so a city listed in just one table still
        // gets those players.
        AddCopiesOfCityPlayers(existingBatters);
        AddCopiesOfCityPlayers(existingPitchers);
    }

    public BaseballBatter AddRandombatter(List<string> listLastNames, int positionIndex, int level, double coeff)
    {
        // An index past the end of the table gives null here rather than an exception, and the
        // batter becomes a shortstop.
        var position = BaseballBatter.POSITIONS.ElementAtOrDefault(positionIndex) ?? BaseballBatter.ShortstopPosition;
        var batter = BaseballBatter.generateBatter(DrawSurname(listLastNames), position, level, coeff);
        addContractToPlayerAtTeamGen(batter);
        addNewPlayer(batter, reorganizePitchingStaff: false);
        return batter;
    }

    public BaseballPitcher AddRandomPitcher(List<string> listLastNames, bool isStarter, int level, double coeff)
    {
        var pitcher = BaseballPitcher.generatePitcher(DrawSurname(listLastNames), level, isStarter, coeff);
        // Sorting replaces listPitchers, so a reference to the list taken before this call no
        // longer shows the staff.
        addNewPlayer(pitcher, reorganizePitchingStaff: true);
        addContractToPlayerAtTeamGen(pitcher);
        return pitcher;
    }

    /// <summary>A surname that nobody on the club wears, while the table has one.</summary>
    private string DrawSurname(List<string> listLastNames)
    {
        // Names are compared exactly with player.name. With three surnames of which two are worn,
        // the third is certain; once all three are worn, any of them may be drawn again.
        var worn = GetListAllPlayers().Select(player => player.name).ToHashSet();
        var free = listLastNames.FindAll(name => !worn.Contains(name));
        return (free.Count > 0 ? free : listLastNames).SampleRequired();
    }

    /// <summary>Rookies play for nothing; everyone else for his price, up to a cap.</summary>
    public void addContractToPlayerAtTeamGen(BaseballPlayer player) => addContractToPlayerAtTeamGen(
        player, player.IsRookie() ? 0 : Math.Min(MaxGeneratedSalary, player.GetPlayerPrice()));

    /// <summary>The better the player, the longer he is under contract.</summary>
    public void addContractToPlayerAtTeamGen(BaseballPlayer player, double money)
    {
        // For the two top levels the level number itself is the length in years. Other players get
        // one year, or two with the random extra year below.
        var years = player.playerLevel is SportsPlayer.PLAYER_LEVEL_ELITE or SportsPlayer.PLAYER_LEVEL_ALL_STAR
            ? player.playerLevel : 1;
        if (RandomExtension.GetRandomBool())
            years++;

        player.currentContract = new SportsContract(years, money, isExtension: false, isMinorTeam: false);
    }

    /// <summary>Brings the roster up to its minimums with weak rookies.</summary>
    public void fillEmptyPlayerSpots(List<string> listLastNames, bool isWomenLeague)
    {
        while (listBatters.Count < MIN_BATTERS_COUNT)
        {
            var positionIndex = RandomExtension.NextInt(0, LastFillerPositionIndex);
            var batter = AddRandombatter(
                listLastNames, positionIndex, SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.ROOKIE_LEVEL_COEFF);
            // Read after the batter has joined, so the list has a first element even if the club
            // had no batters.
            MakeFiller(batter, listBatters[0], isWomenLeague);
        }

        // Remembered so that the staff is rotated below only if a filler joined; otherwise the
        // existing order of pitchers stays untouched.
        var staffSize = listPitchers.Count;
        // The count is by current role, so a natural starter working in the bullpen doesn't fill a
        // place here. Each filler raises it, as addNewPitcher clears his reliever flag.
        while (StartersCount < MIN_STARTERS_COUNT)
            AddFillerPitcher(listLastNames, isStarter: true, isWomenLeague);
        while (RelieversCount < MIN_RELIEVERS_COUNT)
            AddFillerPitcher(listLastNames, isStarter: false, isWomenLeague);

        if (listPitchers.Count > staffSize)
            rotatePitchersLineup(forPlayoffs: false);
    }

    private void AddFillerPitcher(List<string> listLastNames, bool isStarter, bool isWomenLeague)
    {
        var pitcher = AddRandomPitcher(
            listLastNames, isStarter, SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.ROOKIE_LEVEL_COEFF);
        MakeFiller(pitcher, listPitchers[0], isWomenLeague);
        // A filler whose ERA came out too good has his career runs raised once by half, with the
        // fraction dropped: 101 runs become 151.
        if (pitcher.Era < FillerMinEra)
            pitcher.initialRuns = (int)(pitcher.initialRuns * FillerRunsFactor);
    }

    /// <summary>
    /// In a women's league the filler takes the gender of the first player in the list. If he is
    /// that player himself, his generated gender stays.
    /// </summary>
    private static void MakeFiller(BaseballPlayer filler, BaseballPlayer firstOfList, bool isWomenLeague)
    {
        filler.potential = 0;
        filler.Gender = isWomenLeague ? firstOfList.Gender : SportsPlayer.GENDER_MALE;
    }

    private void AddCopiesOfCityPlayers<T>(Dictionary<string, List<T>> playersByCity) where T : BaseballPlayer
    {
        // A city without an entry is no error: the club is then filled by generated players alone.
        if (!playersByCity.TryGetValue(city, out var cityPlayers))
            return;

        foreach (var original in cityPlayers.Where(player => player.name.isNotEmpty()))
        {
            // The tables are shared between clubs and calls, so the player is copied through JSON.
            // The potential, contract and jersey number set below then stay off the table's own
            // entry.
            var player = JsonConverter.FromJson<T>(JsonConverter.ToJson(original));
            if (player.IsRookie())
                player.GeneratePotential();

            player.OnPlayerGenerated(isRealPlayer: true);
            addContractToPlayerAtTeamGen(player);
            // No sort is needed to keep the rotation ahead of the bullpen, since addNewPitcher
            // inserts each pitcher within his own group.
            addNewPlayer(player, reorganizePitchingStaff: false);
        }
    }
}
