namespace TarvoEngine20.Core.Model;

/// <summary>A player of any sport. Two players of the same class are equal when their ids are.</summary>
[Serializable]
public abstract partial class SportsPlayer
{
    public const int PLAYER_LEVEL_ROOKIE = 0;
    public const int PLAYER_LEVEL_NORMAL = 1;
    public const int PLAYER_LEVEL_ELITE = 2;
    public const int PLAYER_LEVEL_ALL_STAR = 3;
    public const float ROOKIE_LEVEL_COEFF = 0.85f;
    public const float ELITE_LEVEL_COEFF = 1.1f;
    public const float ALL_STAR_LEVEL_COEFF = 1.3f;
    public const int GENDER_FEMALE = 0;
    public const int GENDER_MALE = 1;

    public const int MaxMorale = 100;
    public const int MaxEnergy = 100;
    public const int MaxPotential = 5;
    public const int MaxPopularity = 20;

    // Widening ALL_STAR_LEVEL_COEFF would give 1.2999999…; all-stars get exactly 1.3.
    private const double AllStarCoefficient = 1.3;
    private const int MoraleAfterSeason = 80;
    private const int TrainingPriceStep = 50;
    private const int MaxInjuryDays = 7;
    private const int SetbackRollBelow = 50;

    public string id { get; set; } = RandomExtension.GenerateId();
    public string FirstName = "";

    /// <summary>The family name, by which the player is shown and addressed.</summary>
    public string name = "";

    public string nickname = "";
    public int age = RandomExtension.NextInt(20, 32);
    public int playerLevel = PLAYER_LEVEL_NORMAL;

    /// <summary>Set for legendary and special players only; survives <see cref="GenerateNewId"/>.</summary>
    public string? uniqueId;

    public int morale { get; private set; } = 50;
    public int energy { get; private set; } = MaxEnergy;
    public int potential;
    public int TrainingBonus { get; set; }

    /// <summary>Games played before the running season.</summary>
    public double initialGames;

    public int seasonGames { get; set; }

    /// <summary>Seasons in the league, counting the running one.</summary>
    public int seasonsCount = 1;

    public int personality { get; set; }
    public double greedyness = RandomExtension.NextDouble(0.8, 1.2);

    /// <summary>The lowest yearly money the player asks after turning down several clubs; 0 otherwise.</summary>
    public double minAskedPriceForContract;

    public SportsContract? currentContract;

    /// <summary>A signed extension, which starts when the current contract ends.</summary>
    public SportsContract? nextContract;

    public List<SportsContract> listOfferedContract { get; set; } = [];
    public List<int> listTitles { get; set; } = [];
    public int draftRound = -1;
    public int universityId { get; set; } = RandomExtension.NextInt(0, 15);
    public string? lastTeamId;
    public int popularity { get; set; }
    public int JerseyNumber = 1;
    public int Gender = GENDER_FEMALE;
    public int InjuryDays;

    /// <summary>Where an internationally scouted player comes from; -1 for everyone else.</summary>
    public int ContinentId = -1;

    public string? OriginCity;

    public double playedGames => initialGames + seasonGames;

    /// <summary>The sport's yearly price, before the cap of <see cref="GetPlayerPriceForTrade"/>.</summary>
    public abstract int GetPlayerPrice();

    public abstract bool isReadyForRetirement();

    public abstract bool isMvp();

    public abstract int getPlayerRating();

    /// <summary>How good the player looks as a draft prospect, on the sport's scouting scale.</summary>
    public abstract int GetDraftRating();

    public abstract void evolvePlayerIfNeeded();

    public abstract void checkForTitles();

    public abstract bool isPlayingAtPosition(string position);

    public abstract void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore);

    public abstract bool isHot();

    public abstract bool isCold();

    public static int GetRandomPlayerLevel() => RandomExtension.RollD100() switch
    {
        < 5 => PLAYER_LEVEL_ALL_STAR,
        < 20 => PLAYER_LEVEL_ROOKIE,
        < 30 => PLAYER_LEVEL_ELITE,
        _ => PLAYER_LEVEL_NORMAL,
    };

    /// <summary>The factor on a generated player's abilities. A rookie's is a fresh draw at every call.</summary>
    public virtual double GetCoeffByLevel() => playerLevel switch
    {
        PLAYER_LEVEL_ROOKIE => RollRookieCoefficient(),
        PLAYER_LEVEL_ELITE => ELITE_LEVEL_COEFF,
        PLAYER_LEVEL_ALL_STAR => AllStarCoefficient,
        _ => 1.0,
    };

    public virtual void GeneratePotential() => potential = RandomExtension.RollD100() switch
    {
        < 15 => 1,
        < 30 => 2,
        < 60 => 3,
        < 90 => 4,
        _ => 5,
    };

    public virtual void updatePlayerAfterSeason(bool fromPreSeason)
    {
        morale = MoraleAfterSeason;
        energy = MaxEnergy;

        if (!fromPreSeason)
        {
            seasonsCount++;
            age++;
            evolvePlayerIfNeeded();
        }

        InjuryDays = 0;
        initialGames += seasonGames;
        seasonGames = 0;
    }

    public virtual void addTitle(int title)
    {
        if (title >= 0)
            listTitles.Add(title);
    }

    /// <summary>A rookie gains the fame of the selection but stays a rookie.</summary>
    public virtual void becomesAllStar()
    {
        if (playerLevel is PLAYER_LEVEL_NORMAL or PLAYER_LEVEL_ELITE)
            playerLevel = PLAYER_LEVEL_ALL_STAR;

        popularity++;
    }

    /// <summary>In training points.</summary>
    public virtual int GetNextTrainingLevelPrice() => (playerLevel + Math.Abs(TrainingBonus) + 1) * TrainingPriceStep;

    public void TrainPlayer() => TrainingBonus++;

    public void changeMorale(int newMoral) => morale = Math.Clamp(newMoral, 0, MaxMorale);

    public void addOrRemoveMorale(int moralBonus) => changeMorale(morale + moralBonus);

    public void changeEnergy(int newEnergy) => energy = Math.Clamp(newEnergy, 0, MaxEnergy);

    public void addOrRemoveEnergy(int bonus) => changeEnergy(energy + bonus);

    public void setPlayerPotential(int newPotentialSet) => potential = Math.Clamp(newPotentialSet, 0, MaxPotential);

    public void upgradePlayerLevel(int newLevel) => playerLevel = Math.Max(playerLevel, newLevel);

    public void AddPopularity(int bonus) => popularity = Math.Min(popularity + bonus, MaxPopularity);

    public bool IsRookie() => playerLevel == PLAYER_LEVEL_ROOKIE;

    public bool IsAllStar() => playerLevel == PLAYER_LEVEL_ALL_STAR;

    public bool IsLegendary() => !string.IsNullOrEmpty(uniqueId);

    public void GenerateNewId() => id = RandomExtension.GenerateId();

    public string GetGenderQualifier() => Gender == GENDER_FEMALE ? "her" : "him";

    public string GetGenderOwning() => Gender == GENDER_FEMALE ? "her" : "his";

    public string GetGenderArticle() => Gender == GENDER_FEMALE ? "she" : "he";

    public bool shouldRetireBecauseOfAge(int ageToRetire) => age >= RetirementAge(ageToRetire);

    public bool willSoonRetireBecauseOfAge() => age + 1 >= RetirementAge(GameConsts.AGE_TO_RETIRE_FOR_GOOD);

    public bool IsInjured() => InjuryDays > 0;

    public void GetAnInjury() => InjuryDays = RandomExtension.NextInt(1, MaxInjuryDays);

    /// <summary>One day of recovery, which a player who plays through the injury loses about half the time.</summary>
    public void RestForInjury(bool isTrying)
    {
        if (isTrying && RandomExtension.RollD100() < SetbackRollBelow)
            return;

        InjuryDays = Math.Max(0, InjuryDays - 1);
    }

    public override bool Equals(object? obj) => obj is SportsPlayer other && other.GetType() == GetType() && other.id == id;

    public override int GetHashCode() => id.GetHashCode();

    public override string ToString() => $"SportsPlayer{{id='{id}', name='{name}'}}";

    private int RetirementAge(int ordinaryAge) => uniqueId is null ? ordinaryAge : GameConsts.AGE_TO_RETIRE_FOR_GOOD_LEGENDARY;

    private static double RollRookieCoefficient() => RandomExtension.NextInt(0, 100) switch
    {
        < 20 => ROOKIE_LEVEL_COEFF,
        < 40 => RandomExtension.NextDouble(ROOKIE_LEVEL_COEFF, ELITE_LEVEL_COEFF),
        < 70 => 1.0,
        < 95 => ELITE_LEVEL_COEFF,
        _ => AllStarCoefficient,
    };
}
