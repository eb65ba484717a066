using TarvoEngine20.Features.Prodigy;

namespace TarvoEngine20.Baseball.Players;

/// <summary>
/// What batters and pitchers share. Every count is kept twice: <c>initial</c> is the career before this season and
/// <c>season</c> the running one. The counts are what a batter produces, and what a pitcher allows or records.
/// </summary>
[Serializable]
public abstract class BaseballPlayer : SportsPlayer
{
    public const float GENERATE_MIN_AMPLITUDE = 0.9f;
    public const float GENERATE_MAX_AMPLITUDE = 1.1f;
    public const int HAND_RIGHT = 0;
    public const int HAND_LEFT = 1;

    protected const int MaxRating = 99;
    protected const int RunsPerWin = 10;

    // Added to the price. Of a player's titles only the best counts.
    protected const int UniquePlayerPremium = 2;
    protected const int GreatTitlePremium = 5;
    protected const int MajorTitlePremium = 3;
    protected const int LeaderTitlePremium = 2;

    private const int MinDefense = 10;
    internal const int DefenseTrainingGain = 10;
    private const int DefenseLostWithAge = 5;
    private const int DeclineAge = 31;
    private const int CertainDefenseDeclineAge = 34;
    private const int SteepDeclineAge = 35;
    private const int DefenseDeclineChance = 49;
    private const int RookiePriceCap = 20;
    private const int MinPriceToKeepPlaying = 2;
    private const int MvpPopularityBonus = 2;

    public int hand;
    public int initialRuns;
    public int seasonRuns;
    public int initialHits;
    public int seasonHits;
    public int initialHomeruns;
    public int seasonHomeruns;
    public int initialBaseOnBall;
    public int seasonWalks;
    public int initialStrikeouts;
    public int seasonStrikeouts;
    public int SeasonErrors;
    public double BonusHits;
    public int DefenseRating = RandomExtension.NextInt(20, 99);
    public bool HasTrainedDefense;
    public bool IsObCoverAthlete;

    /// <summary>Grows each year that potential is spent, and shrinks with age.</summary>
    public int PotentialBonus;

    /// <summary>The WAR of each finished season, oldest first.</summary>
    public List<double> ListSeasonWars = [];

    public bool IsProdigy;

    protected BaseballPlayer() => personality = RandomExtension.NextInt(1, 6);

    public double Runs => initialRuns + seasonRuns;

    public double Hits => initialHits + seasonHits;

    public double Homeruns => initialHomeruns + seasonHomeruns;

    public double Walks => initialBaseOnBall + seasonWalks;

    public double Strikeouts => initialStrikeouts + seasonStrikeouts;

    /// <summary>The yearly money of the current contract; 0 without one.</summary>
    public double ContractFormatted => currentContract?.money ?? 0;

    public bool HasInternationalContract() => currentContract is { isInternational: true };

    public abstract string GetNotableFactsAboutPlayer();

    /// <param name="leagueAverageRa9">The league's runs per out for a batter, its runs per nine innings for a pitcher.</param>
    public abstract double GetSeasonWar(double leagueAverageRa9);

    public abstract string GetPositionLetter();

    public abstract int getRealDefenseRating();

    public virtual void increaseHits() => seasonHits++;

    public virtual void increaseHomeruns() => seasonHomeruns++;

    public virtual void increaseRuns() => seasonRuns++;

    public void increaseBaseOnBall() => seasonWalks++;

    public virtual void OnPlayerGenerated(bool isRealPlayer)
    {
    }

    public virtual void SetStatsFromProdigy(ProdigyCharacter character)
    {
        IsProdigy = true;
        DefenseRating = character.Skill4;
    }

    public virtual bool ShouldRetireBecauseOfPerformance() => GetPlayerPrice() < MinPriceToKeepPlaying;

    public override int GetDraftRating() => BaseballRatingHelper.GetDraftRating(this);

    public override bool isPlayingAtPosition(string position) => GetPositionLetter() == position;

    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
        if (wasPlaying)
        {
            seasonGames++;
            addOrRemoveMorale(hasTeamWon ? GameConsts.MORAL_WIN_BONUS : GameConsts.MORAL_LOSS_MALUS);
            checkForTitles();
        }
        else
        {
            addOrRemoveEnergy(GameConsts.ENERGY_REST_BONUS);
        }

        RestForInjury(wasPlaying);
    }

    public void increaseInitialHitsForRookie(int bonus) => initialHits += bonus;

    public void increaseInitialHrForRookie(int bonus) => initialHomeruns += bonus;

    public void increaseInitialStrikeoutsForRookie(int bonus) => initialStrikeouts += bonus;

    public void ApplyDefenseSpecialty() => DefenseRating += DefenseTrainingGain;

    public void AddOrRemoveHitsBonus(int bonus) =>
        BonusHits = Math.Clamp(BonusHits + bonus, -BaseballGameConsts.MAX_BONUS_HITS, BaseballGameConsts.MAX_BONUS_HITS);

    public bool CanBeTrained() => !IsLegendary() && TrainingBonus < GameConsts.TRAINING_MAX_LEVEL;

    /// <summary>A player trains his defence once; a forced training neither needs nor uses up that one chance.</summary>
    public void TrainDefense(bool forceTraining)
    {
        if (!forceTraining)
        {
            if (HasTrainedDefense)
                return;

            HasTrainedDefense = true;
        }

        DefenseRating += DefenseTrainingGain;
    }

    /// <summary>In training points: it triples with every ten points of defence.</summary>
    public int GetDefenseTrainingPrice()
    {
        const int baseFee = 100, minPrice = 300, maxPrice = 7000;
        var tier = Math.Clamp(DefenseRating / 10, 0, 10);
        return Math.Clamp((int)(Math.Pow(3, tier) + baseFee), minPrice, maxPrice);
    }

    public void BecomesObCoverAthlete()
    {
        IsObCoverAthlete = true;
        AddPopularity(1);
    }

    public void SaveSeasonWar(double averageRunsPerOut) => (ListSeasonWars ??= []).Add(GetSeasonWar(averageRunsPerOut));

    /// <summary>The last three seasons, the latest weighing most, adjusted for age; 0 with a shorter history.</summary>
    public double GetProjectedWar() => ListSeasonWars is [.., var oldest, var middle, var latest]
        ? (0.1 * oldest + 0.3 * middle + 0.6 * latest) * 0.8 + 0.1 * (BaseballGameConsts.AGE_OLD_PLAYER - age)
        : 0;

    public int getInternationalPrice()
    {
        const int fullPriceRating = 90, minPrice = 2;
        const double ratingPointsPerDiscount = 3.0;
        var shortfall = Math.Max(0, fullPriceRating - getPlayerRating());
        return Math.Max(minPrice, BaseballGameConsts.INTERNATIONAL_PLAYER_PRICE - (int)(shortfall / ratingPointsPerDiscount));
    }

    public override void updatePlayerAfterSeason(bool fromPreSeason)
    {
        // First, so that the level evolution still sees this season's counts.
        base.updatePlayerAfterSeason(fromPreSeason);

        Fold(ref initialRuns, ref seasonRuns);
        Fold(ref initialHits, ref seasonHits);
        Fold(ref initialHomeruns, ref seasonHomeruns);
        Fold(ref initialBaseOnBall, ref seasonWalks);
        Fold(ref initialStrikeouts, ref seasonStrikeouts);
        SeasonErrors = 0;

        if (fromPreSeason)
            return;

        if (potential >= 1)
        {
            potential--;
            PotentialBonus++;
        }
        else if (age >= DeclineAge)
        {
            DeclineWithAge();
        }
    }

    /// <summary>Moves a season count into the career.</summary>
    protected static void Fold(ref int career, ref int season)
    {
        career += season;
        season = 0;
    }

    protected static double Rate(double count, double chances) => chances == 0 ? 0 : count / chances;

    /// <summary>The random factor that sets one generated count a little apart from the league rate.</summary>
    protected static double Spread() => RandomExtension.NextDouble(GENERATE_MIN_AMPLITUDE, GENERATE_MAX_AMPLITUDE);

    protected static int RoundPrice(float price) => (int)MathF.Round(Math.Max(0, price), MidpointRounding.ToEven);

    protected float CapRookiePrice(float price) =>
        IsRookie() || currentContract is { isMinorTeam: true } ? Math.Min(price, RookiePriceCap) : price;

    protected bool HasAnyTitle(params ReadOnlySpan<int> titles)
    {
        foreach (var title in titles)
        {
            if (listTitles.Contains(title))
                return true;
        }

        return false;
    }

    protected void EnterMvpRace()
    {
        playerLevel = PLAYER_LEVEL_ALL_STAR;
        AddPopularity(MvpPopularityBonus);
    }

    protected void LoseDefense(int points) => DefenseRating = Math.Max(MinDefense, DefenseRating - points);

    /// <summary>Four players in eleven are left-handed.</summary>
    protected void DrawHand() => hand = RandomExtension.NextInt(0, 10) < 4 ? HAND_LEFT : HAND_RIGHT;

    protected void DrawRookiePotential(double factor)
    {
        GeneratePotential();
        if (factor == 1)
            potential = Math.Min(4, potential + 1);
        else if (factor > 1)
            potential = Math.Min(5, potential + 2);
    }

    private void DeclineWithAge()
    {
        potential = 0;
        PotentialBonus--;

        var losesDefense = age >= CertainDefenseDeclineAge
            || (!IsLegendary() && RandomExtension.RollD100() <= DefenseDeclineChance);
        if (losesDefense)
            LoseDefense(DefenseLostWithAge);

        if (age >= SteepDeclineAge)
            PotentialBonus -= 2;
    }
}
