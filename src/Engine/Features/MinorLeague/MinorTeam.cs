using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Features.MinorLeague;

/// <summary>The user's farm team. Each of its wins makes its generators produce fans, money and training points.</summary>
[Serializable]
public abstract class MinorTeam : IMinorTeam
{
    public const int REVENUE_TYPE_TRAINING = 0;
    public const int REVENUE_TYPE_MONEY = 1;
    public const int REVENUE_TYPE_FANS = 2;

    public string id = RandomExtension.GenerateId();
    public string Name = "";

    /// <summary>Empty while the team shares the big-league club's city.</summary>
    public string City = "";

    public string Color = "";
    public string Logo = "";
    public string CoachName = "";
    public int Wins;
    public int Losses;
    public double Fans = 4;
    public double Money;

    // One entry for each generator owned; only the lengths matter.
    public List<int> ListFansGenerators = [];
    public List<int> ListMoneyGenerators = [];
    public List<int> ListTrainingPointsGenerators = [];

    protected MinorTeam()
    {
    }

    protected MinorTeam(string name, string color)
    {
        Name = name;
        Color = color;
    }

    public double WinningPercentage => Wins + Losses == 0 ? 0 : (double)Wins / (Wins + Losses);

    /// <param name="clubNames">The names of the league's clubs, which the farm club must not share.</param>
    public static T CreateNewMinorTeam<T>(
        List<TeamName> listTeamNames, List<City> listCities, List<string> listLastNames, IEnumerable<string>? clubNames = null)
        where T : MinorTeam, new()
    {
        var team = new T();
        var taken = (clubNames ?? []).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var free = listTeamNames.FindAll(entry => !taken.Contains(entry.name));
        var teamName = (free.Count > 0 ? free : listTeamNames).SampleRequired();
        team.Name = teamName.name;
        team.Logo = teamName.logo;
        team.Color = listCities.SampleRequired().color;
        team.CoachName = listLastNames.SampleRequired();
        team.ListFansGenerators.Add(0);
        return team;
    }

    /// <summary>The catalogue's generator of that type, with its count set to the units owned.</summary>
    public static IdleGenerator getGeneratorForRevenueType(IdleGeneratorsData generatorsData, List<int> owned, int revenueType)
    {
        var generator = generatorsData.getGeneratorByRevenueType(revenueType)
            ?? throw new InvalidDataException($"No generator has revenue type {revenueType}.");
        generator.Count = owned.Count;
        return generator;
    }

    public abstract double getCurrentPayroll();

    public abstract double getNextYearPayroll();

    public abstract bool handleMinorTeam(SportsTeam team, bool hasBigLeagueWon, IPostmanEngine postmanEngine);

    public abstract List<SportsPlayer> getListPlayers();

    public List<T> getListPlayers<T>() where T : SportsPlayer => [.. getListPlayers().OfType<T>()];

    public abstract SportsPlayer? GetPlayerById(string playerId);

    public T? GetPlayerById<T>(string playerId) where T : SportsPlayer => GetPlayerById(playerId) as T;

    public abstract void removeGivenPlayers(IEnumerable<SportsPlayer> players);

    public virtual string GetId() => id;

    /// <summary>Rolls the farm game of the day and counts it. True when the minor team won.</summary>
    protected bool PlayGame(double winChance)
    {
        var won = RandomExtension.NextDouble() < winChance;
        if (won)
            Wins++;
        else
            Losses++;

        return won;
    }

    public virtual void UpgradeTeamAfterSeason(bool isPreseason)
    {
        Wins = 0;
        Losses = 0;
    }

    /// <summary>"The Halifax Herons", or "the Halifax Herons" for the middle of a sentence.</summary>
    public string GetTeamCompleteName(SportsTeam team, bool startsWithLowerCase = false) => string.Format(
        startsWithLowerCase ? SportsTeam.TEAM_NAME_LOWER_FORMATTER : SportsTeam.TEAM_NAME_FORMATTER,
        string.IsNullOrEmpty(City) ? team.city : City,
        Name);

    /// <summary>Collects the fans and money of one win, and returns the training points it earns the big-league club.</summary>
    public int generatePoints(IdleGeneratorsData generatorsData)
    {
        double Revenue(List<int> owned, int type) => getGeneratorForRevenueType(generatorsData, owned, type).getRevenuePerClick();

        Fans += Revenue(ListFansGenerators, REVENUE_TYPE_FANS);
        Money += Revenue(ListMoneyGenerators, REVENUE_TYPE_MONEY);
        return (int)Revenue(ListTrainingPointsGenerators, REVENUE_TYPE_TRAINING);
    }

    public bool addFanGenerator(IdleGeneratorsData generatorsData) =>
        TryBuy(generatorsData, ListFansGenerators, REVENUE_TYPE_FANS, ref Fans);

    public bool addMoneyGenerator(IdleGeneratorsData generatorsData) =>
        TryBuy(generatorsData, ListMoneyGenerators, REVENUE_TYPE_MONEY, ref Fans);

    public bool addTrainingGenerator(IdleGeneratorsData generatorsData) =>
        TryBuy(generatorsData, ListTrainingPointsGenerators, REVENUE_TYPE_TRAINING, ref Money);

    private static bool TryBuy(IdleGeneratorsData generatorsData, List<int> owned, int revenueType, ref double currency)
    {
        var generator = getGeneratorForRevenueType(generatorsData, owned, revenueType);
        var price = generator.getNextLevelPrice();
        if (generator.Count >= generator.maxLevel || currency < price)
            return false;

        owned.Add(0);
        generator.increaseCount();
        currency -= price;
        return true;
    }
}
