/*
 * Keeps one basketball player's state and changes it as games and seasons end. FinishGame moves
 * morale and energy and counts the game, evolvePlayerIfNeeded reads the season averages to raise
 * his level, and updatePlayerAfterSeason folds the season into the career and then grows or ages
 * him. That fold zeroes the season counts, so whatever needs the season's averages has to run
 * before it. GameEnergy is a separate reserve for a single game, filled from the lasting energy by
 * ResetGameEnergy and then spent and regained.
 */
using System.Globalization;

namespace TarvoEngine20.Basketball.Players;

/// <summary>
/// A basketball player: a court position, the per-game rates that drive the possessions, and the counts of the running
/// and the finished seasons.
/// </summary>
[Serializable]
public partial class BasketballPlayer : SportsPlayer
{
    /// <summary>
    /// isPlayingAtPosition compares these numbers as text, so "4" matches a center.
    /// </summary>
    public const int POSITION_PG = 0;
    public const int POSITION_SG = 1;
    public const int POSITION_SF = 2;
    public const int POSITION_PF = 3;
    public const int POSITION_CENTER = 4;

    /// <summary>
    /// The values are what listTitles holds, and isMvp searches it for 15. Changing a number would
    /// disown the titles already won.
    /// </summary>
    public const int TITLE_PLAYER_WEEK = 1;
    public const int TITLE_PLAYER_MONTH = 2;
    public const int TITLE_CUP_MVP = 5;
    public const int TITLE_ALL_STAR = 6;
    public const int TITLE_POSITION_YEAR = 7;
    public const int TITLE_ROOKIE_YEAR = 10;
    public const int TITLE_DEFENDER_YEAR = 11;
    public const int TITLE_MVP_CANDIDATE = 12;
    public const int TITLE_MVP = 15;

    public const int MaxDefenseRating = 99;

    private const int MinDrawnDefenseRating = 10;
    private const int MaxDrawnDefenseRating = 60;
    private const int DefenseLossWithAge = 5;
    /// <summary>
    /// A fraction, so one percentage point. On the card it costs every position 6 points of
    /// shooting before the cap: 6 × 1 for a center, 4 × 1 + 2 × 1 for the others.
    /// </summary>
    private const double ShootingLossWithAge = 0.01;

    // A loss costs as much as a win gives, whatever the league's malus constant says.
    private const int MoraleSwingPerResult = BasketGameConsts.MORAL_WIN_BONUS;

    /// <summary>
    /// The two limits are compared differently: 26 games are enough to evolve at all, but elite
    /// needs more than 60, so at least 61.
    /// </summary>
    private const int GamesBeforeEvolution = 26;
    private const int GamesBeforeElite = 60;
    private const double ElitePointsPerGame = 20;
    private const double EliteReboundsPerGame = 10;
    private const double EliteAssistsPerGame = 8;

    /// <summary>
    /// Apart from rookies, both conditions must hold: at least 32 years old and more than 5000
    /// points in finished seasons.
    /// </summary>
    private const int RetirementAge = 32;
    private const int RetirementCareerPoints = 5000;

    private const int TrainingPriceStep = 75;

    // In-game energy: 20 a level above a base of 20; a scorer of the past gets a little more at tip-off.
    private const int GameEnergyPerLevel = 20;
    private const double GameEnergyFromEnergy = 1.5;
    private const int VeteranGameEnergyBonus = 10;
    private const int VeteranCareerPoints = 20;
    private const int GameEnergyUseRollBelow = 50;

    public int Position;
    /// <summary>
    /// The shooting rates are fractions of 1; the rating helper subtracts the league's rate and
    /// multiplies by 100 to get percentage points.
    /// </summary>
    public double BaseFieldGoalPercentage;
    public double Base3FieldGoalPercentage;
    public double BaseFreeThrowsPercentage;
    public double BaseOffenseReboundsPerGame;
    public double BaseDefenseReboundsPerGame;
    public double BaseAssistsPerGame;
    public double BaseFoulsPerGame;
    public double BaseStealsPerGame;
    public double BaseBlocksPerGame;
    public double BaseDefensePerGame;
    public double Base3DefensePerGame;
    public double BaseTurnoversPerGame;

    /// <summary>
    /// Counts since the last fold. Threes have their own pair and must not be counted among the
    /// plain field goals too, or Points would pay them twice.
    /// </summary>
    public int SeasonFieldGoalsAttempts;
    public int SeasonFieldGoalsMade;
    public int Season3FieldGoalsAttempts;
    public int Season3FieldGoalsMade;
    public int SeasonOffensiveRebounds;
    public int SeasonDefensiveRebounds;
    public int SeasonSteals;
    public int SeasonTurnovers;
    public int SeasonFreeThrowsAttempts;
    public int SeasonFreeThrowsMade;
    public int SeasonAssists;
    public int SeasonBlocks;

    /// <summary>
    /// Finished seasons only, so a figure for the whole career has to add the matching Season
    /// field.
    /// </summary>
    public int CareerFieldGoalsAttempts;
    public int CareerFieldGoalsMade;
    public int Career3FieldGoalsAttempts;
    public int Career3FieldGoalsMade;
    public int careerOffensiveRebounds;
    public int careerDefensiveRebounds;
    public int careerSteals;
    public int careerTurnovers;
    public int careerFreeThrowsAttempts;
    public int careerFreeThrowsMade;
    public int careerAssists;
    public int careerBlocks;

    /// <summary>Drawn before anything else of a new player, then raised by his steals and blocks.</summary>
    public int DefenseRating = RandomExtension.NextInt(MinDrawnDefenseRating, MaxDrawnDefenseRating);

    /// <summary>The best game score since the last reset.</summary>
    public int LastGameScore;

    /// <summary>
    /// Stays at 0 or above when spent through UseGameEnergy, and is refilled before use by
    /// ResetGameEnergy or ResetHalfGameEnergy.
    /// </summary>
    public int GameEnergy;

    /// <summary>Seasons of potential already turned into skill.</summary>
    public int PotentialBonus { get; set; }

    /// <summary>The money of the current contract; 0 without one.</summary>
    public double contractFormatted => currentContract?.money ?? 0;

    /// <summary>
    /// Level 0 gives 20 and level 3 gives 80.
    /// </summary>
    public int MaxGameEnergy => GameEnergyPerLevel * playerLevel + GameEnergyPerLevel;

    public override bool isMvp() => listTitles.Contains(TITLE_MVP);

    public override bool isPlayingAtPosition(string position) =>
        Position.ToString(CultureInfo.InvariantCulture) == position;

    public override bool isHot() => false;

    public override bool isCold() => false;

    public override void checkForTitles()
    {
    }

    /// <summary>
    /// The cast drops the fraction: a player rated 72 gets 57.6, returned as 57.
    /// </summary>
    public override int GetDraftRating() => (int)BasketballRatingHelper.GetDraftRating(this);

    /// <summary>A rookie, or a scorer of the past at the end of his thirties.</summary>
    public override bool isReadyForRetirement() =>
        IsRookie() || age >= RetirementAge && GetCareerPointsMade() > RetirementCareerPoints;

    /// <summary>
    /// The absolute value makes a negative bonus raise the price as a positive one does: level 2
    /// with a bonus of -1 costs 3 × 75 + 75 = 300.
    /// </summary>
    public override int GetNextTrainingLevelPrice() => (playerLevel + Math.Abs(TrainingBonus)) * TrainingPriceStep + TrainingPriceStep;

    /// <summary>Levels only rise: a rookie who played enough becomes normal, a dominant regular elite.</summary>
    public override void evolvePlayerIfNeeded()
    {
        if (seasonGames < GamesBeforeEvolution)
            return;

        if (IsRookie())
        {
            // Returning here limits a rookie to one step per call, even when his averages would
            // already make him elite.
            upgradePlayerLevel(PLAYER_LEVEL_NORMAL);
            return;
        }

        // One of the three averages is enough, and it must be above its limit: exactly 20 points a
        // game does not count.
        var dominates = GetSeasonPtsPerGame() > ElitePointsPerGame
            || GetSeasonReboundsPerGame() > EliteReboundsPerGame
            || GetSeasonAssistsPerGame() > EliteAssistsPerGame;
        if (seasonGames > GamesBeforeElite && dominates)
            upgradePlayerLevel(PLAYER_LEVEL_ELITE);
    }

    public override void updatePlayerAfterSeason(bool fromPreSeason)
    {
        base.updatePlayerAfterSeason(fromPreSeason);
        FoldSeasonIntoCareer();
        LastGameScore = 0;

        // Growth delays ageing. A player with 2 potential spends it over two seasons, and only the
        // next season's end can cost him skill, if he is past the age limit by then.
        if (potential > 0)
        {
            potential--;
            PotentialBonus++;
        }
        else if (age > BasketGameConsts.AGE_OLD_PLAYER)
        {
            DefenseRating -= DefenseLossWithAge;
            BaseFieldGoalPercentage -= ShootingLossWithAge;
            Base3FieldGoalPercentage -= ShootingLossWithAge;
        }
    }

    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
        // Morale follows the team's result for benched players too; only the game count and the
        // energy depend on having played.
        addOrRemoveMorale(hasTeamWon ? MoraleSwingPerResult : -MoraleSwingPerResult);
        if (wasPlaying)
        {
            seasonGames++;
            addOrRemoveEnergy(-BasketGameConsts.ENERGY_MALUS_AFTER_GAME);
        }
        else
        {
            addOrRemoveEnergy(BasketGameConsts.ENERGY_BONUS_REST);
        }

        // Keeps the maximum, so a poor or negative score never lowers it. It drops back to 0
        // through ResetLastGamescore or at the season's end.
        LastGameScore = Math.Max(LastGameScore, gameScore);
    }

    public override void addTitle(int title)
    {
        base.addTitle(title);
        // A candidate who is then named MVP gains 1 + 2 = 3 here; titles not listed leave
        // popularity alone.
        popularity += title switch
        {
            TITLE_CUP_MVP or TITLE_MVP_CANDIDATE => 1,
            TITLE_MVP => 2,
            _ => 0,
        };
    }

    public override void becomesAllStar()
    {
        base.becomesAllStar();
        addTitle(TITLE_ALL_STAR);
    }

    public string GetFormattedRating() =>
        IsRookie() ? "?" : getPlayerRating().ToString(CultureInfo.InvariantCulture);

    public void ResetLastGamescore() => LastGameScore = 0;

    /// <summary>A rested player starts with half again his energy; a past scorer's bonus may take him over the maximum.</summary>
    public void ResetGameEnergy()
    {
        // At level 2 the maximum is 60, so an energy of 50 gives 75, cut to 60. An energy of 30
        // gives 45.
        GameEnergy = Math.Min(MaxGameEnergy, (int)(GameEnergyFromEnergy * energy));
        // Tested against finished seasons, so points of the running season do not earn the bonus.
        // It is added after the cap on purpose: 60 becomes 70.
        if (GetCareerPointsMade() > VeteranCareerPoints)
            GameEnergy += VeteranGameEnergyBonus;
    }

    public void ResetHalfGameEnergy()
    {
        ResetGameEnergy();
        // Halves the bonus along with the rest, 70 to 35, and integer division drops an odd half.
        GameEnergy /= 2;
    }

    /// <summary>Spends the energy about half the time.</summary>
    public void UseGameEnergy(int energy) => UseGameEnergy(energy, RandomExtension.RollD100());

    /// <summary>The same with the d100 already rolled.</summary>
    public void UseGameEnergy(int energy, int roll)
    {
        // The parameter hides the player's own energy: here it is the cost of the action, and the
        // lasting energy stays untouched. A roll of 50 or more costs nothing.
        if (roll < GameEnergyUseRollBelow)
            GameEnergy = Math.Max(0, GameEnergy - energy);
    }

    /// <summary>
    /// The ceiling is the plain maximum, without the veteran's bonus.
    /// </summary>
    public void RegenGameEnergy(int bonus) => GameEnergy = Math.Min(GameEnergy + bonus, MaxGameEnergy);

    private void FoldSeasonIntoCareer()
    {
        // Each count has to be added here before it is zeroed below, and a new one needs both
        // steps: without the reset it would be counted again next season. A second run in a row
        // adds only zeros.
        CareerFieldGoalsAttempts += SeasonFieldGoalsAttempts;
        CareerFieldGoalsMade += SeasonFieldGoalsMade;
        Career3FieldGoalsAttempts += Season3FieldGoalsAttempts;
        Career3FieldGoalsMade += Season3FieldGoalsMade;
        careerOffensiveRebounds += SeasonOffensiveRebounds;
        careerDefensiveRebounds += SeasonDefensiveRebounds;
        careerSteals += SeasonSteals;
        careerTurnovers += SeasonTurnovers;
        careerFreeThrowsAttempts += SeasonFreeThrowsAttempts;
        careerFreeThrowsMade += SeasonFreeThrowsMade;
        careerAssists += SeasonAssists;
        careerBlocks += SeasonBlocks;

        (SeasonFieldGoalsAttempts, SeasonFieldGoalsMade, Season3FieldGoalsAttempts, Season3FieldGoalsMade) = (0, 0, 0, 0);
        (SeasonOffensiveRebounds, SeasonDefensiveRebounds, SeasonSteals, SeasonTurnovers) = (0, 0, 0, 0);
        (SeasonFreeThrowsAttempts, SeasonFreeThrowsMade, SeasonAssists, SeasonBlocks) = (0, 0, 0, 0);
    }
}
