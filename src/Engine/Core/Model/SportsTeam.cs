using System.Globalization;

namespace TarvoEngine20.Core.Model;

/// <summary>A club of any sport.</summary>
[Serializable]
public abstract class SportsTeam : ITeam
{
    public const int CONFERENCE_WEST = 0;
    public const int CONFERENCE_EAST = 1;
    public const int CONFERENCE_CENTRAL = 2;
    public const string FREE_AGENTS_NAME = "Free Agents";
    public const string SPECIAL_TEAM_NAME = "Special";
    public const int COACHING_TEAM_BUILDING = 0;
    public const string TEAM_NAME_FORMATTER = "The {0} {1}";
    public const string TEAM_NAME_LOWER_FORMATTER = "the {0} {1}";
    public const string SHARP = "#";
    public const int AWARD_COACH_YEAR = 5;
    public const int AWARD_CONFERENCE_CHAMPION = 8;
    public const int AWARD_BASEBALL_CUP_CHAMPION = 10;
    public const int AWARD_HALDEN_AWARD = 11;
    public const int AWARD_MAREK_AWARD = 12;
    public const int ECONOMY_STRATEGY_REGULAR = 0;
    public const int ECONOMY_STRATEGY_RESTRICTIVE = 1;
    public const int ECONOMY_STRATEGY_VERY_RESTRICTIVE = 2;
    public const int ECONOMY_STRATEGY_NO_LONG_CONTRACT = 3;
    public const int ELO_START = 1200;

    // The most that a club with a restrictive economy offers a player, in millions.
    internal const int RestrictiveSalaryCap = 32;
    internal const int VeryRestrictiveSalaryCap = 24;

    private const string RivalCoachName = "Vessik";
    private const int HighestJerseyNumber = 98;
    private const double NeedOfEmptyPosition = 2;
    private const double MaxNeed = 2.5;
    private const double NeedScale = 100;
    private const int LastTenLength = 20;

    public string id = RandomExtension.GenerateId();
    public string city = "";
    public string name = "";
    public string color = "";
    public string logo = "";
    public int conference;
    public int TrainingPoints { get; set; } = 500;
    public string coachName = "coach";
    public int coachingStyle;
    public double teamMoney = 180.0;

    /// <summary>"W3", "L1", or "/" before the club's first game.</summary>
    public string streak { get; set; } = "/";

    /// <summary>The last ten results, each "W#" or "L#", oldest first.</summary>
    public string? l10 { get; set; }

    public List<int> listTeamTitles { get; set; } = [];
    public int popularity = 50;
    public int elo { get; set; } = ELO_START;
    public string? rivalTeamId { get; set; }
    public int RivalryWins { get; set; }
    public int RivalryLosses { get; set; }

    /// <summary>The result of the last game when it was against the rival, else null.</summary>
    public bool? HasRecentlyWonAgainstRival { get; set; }

    public int overallWins;
    public int overallLosses;

    /// <summary>Place in the draft order from 0; -1 until the league's first playoffs.</summary>
    public int draftOrder = -1;

    public int EconomyStrategy { get; set; }
    public bool EconomyIsRebuilding { get; set; }

    public abstract string teamCompleteName { get; }

    // Worked out from the roster, and for the user's club from his career's minor team: a club written as JSON, as for a
    // game server, must not reach into a career, so these are never written.
    [Newtonsoft.Json.JsonIgnore]
    public abstract double currentPayroll { get; }

    [Newtonsoft.Json.JsonIgnore]
    public abstract double nextYearPayroll { get; }

    /// <summary>Positions with how urgently the club needs them; 0 or less is no need.</summary>
    public abstract List<Pair<string, double>> listTeamNeeds { get; }

    public double TeamMoney
    {
        get => teamMoney;
        set => teamMoney = Math.Max(0, value);
    }

    public int Popularity
    {
        get => popularity;
        set => popularity = Math.Clamp(value, -GameConsts.MAX_FANS_POPULARITY, GameConsts.MAX_FANS_POPULARITY);
    }

    [Newtonsoft.Json.JsonIgnore]
    public double moneyForFreeAgents => teamMoney - currentPayroll;

    [Newtonsoft.Json.JsonIgnore]
    public double moneyForExtension => teamMoney - nextYearPayroll;
    public string trigram => city[..Math.Min(3, city.Length)].ToUpperInvariant();

    public virtual string GetId() => id;

    public abstract string getTeamCompleteName(bool startsWithLowerCase);

    public abstract SportsPlayer? getPlayerById(string id);

    public abstract SportsPlayer? getPlayerByName(string playerName);

    public abstract SportsPlayer? getBestPlayer();

    public abstract void removeGivenPlayers(IEnumerable<SportsPlayer> players);

    public abstract void removePlayerById(string playerId);

    public abstract void addNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff);

    /// <summary>A number 1..98 that no teammate wears; none when all are taken, and the player keeps his own.</summary>
    protected static int? DrawFreeJerseyNumber(IEnumerable<SportsPlayer> roster)
    {
        var worn = roster.Select(player => player.JerseyNumber).ToHashSet();
        var free = Enumerable.Range(1, HighestJerseyNumber).Where(number => !worn.Contains(number)).ToList();
        return free.Count == 0 ? null : free.SampleRequired();
    }

    /// <summary>2 for an empty position; else what the players' ratings lack of the total, in hundreds, at most 2.5.</summary>
    protected static double NeedAtPosition(IReadOnlyCollection<SportsPlayer> players, double needTotal) =>
        players.Count == 0
            ? NeedOfEmptyPosition
            : Math.Min(MaxNeed, (needTotal - players.Sum(player => player.getPlayerRating())) / NeedScale);

    /// <summary>Brings in a new coach, who picks an economy strategy and starts rebuilding.</summary>
    public virtual void ChangeCoach(string newCoachName)
    {
        // The story needs its rival coach to keep his club.
        if (!coachName.Contains(RivalCoachName))
            coachName = newCoachName;

        EconomyStrategy = RandomExtension.RollD100() switch
        {
            <= 80 => ECONOMY_STRATEGY_REGULAR,
            <= 90 => ECONOMY_STRATEGY_NO_LONG_CONTRACT,
            <= 96 => ECONOMY_STRATEGY_VERY_RESTRICTIVE,
            _ => ECONOMY_STRATEGY_RESTRICTIVE,
        };
        EconomyIsRebuilding = true;
    }

    public void StopRebuilding() => EconomyIsRebuilding = false;

    /// <summary>Unlike <see cref="TeamMoney"/>, this may leave the club in debt.</summary>
    public void addMoneyBonus(double bonusMoney) => teamMoney += bonusMoney;

    public void addPopularity(int bonus) => Popularity += bonus;

    public void AddTrainingPoints(int points) => TrainingPoints = Math.Max(0, TrainingPoints + points);

    public void addElo(double bonus) => elo += (int)bonus;

    public void reinitElo() => elo = ELO_START;

    /// <summary>
    /// Ends each player's season, or with <paramref name="reinitStats"/> false only his level step, and gives the club
    /// its starting Elo again.
    /// </summary>
    protected void closeSeasonOfPlayers(IEnumerable<SportsPlayer> players, bool reinitStats, bool fromPreSeason)
    {
        foreach (var player in players)
        {
            if (reinitStats)
                player.updatePlayerAfterSeason(fromPreSeason);
            else
                player.evolvePlayerIfNeeded();
        }

        reinitElo();
    }

    /// <summary>How many games in a row the club has won (or lost), by its streak; 0 when its streak is of the other kind.</summary>
    public int RunOf(bool win) =>
        streak.Length > 1 && streak[0] == (win ? 'W' : 'L') && int.TryParse(streak[1..], CultureInfo.InvariantCulture, out var length)
            ? length
            : 0;

    /// <summary>Records one result in the all-time record, the streak and the last ten.</summary>
    public void updateStreak(bool win)
    {
        if (win)
            overallWins++;
        else
            overallLosses++;

        var result = win ? 'W' : 'L';
        var length = streak.StartsWith(result) ? int.Parse(streak[1..], CultureInfo.InvariantCulture) + 1 : 1;
        streak = $"{result}{length}";

        var results = $"{l10}{result}{SHARP}";
        l10 = results.Length > LastTenLength ? results[2..] : results;
    }

    public void createNewRival(string teamId) => rivalTeamId = teamId;

    public void hasPlayedAgainstRival(bool hasPlayed, bool hasWon)
    {
        HasRecentlyWonAgainstRival = hasPlayed ? hasWon : null;
        if (!hasPlayed)
            return;

        if (hasWon)
            RivalryWins++;
        else
            RivalryLosses++;
    }

    public void addAwardTitle(int award) => listTeamTitles.Add(award);

    public bool hasAward(int award) => listTeamTitles.Contains(award);

    public override string ToString() => $"{city} {name}";
}
