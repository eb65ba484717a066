/*
 * Turns a university's two specialty codes into changes to a prospect's starting figures.
 * DrawSpecialties picks the codes when a university is created and again when its coach is fired.
 * ApplySpecialtiesOnPlayer later passes both through ApplySpecialtyOnPlayer, which pairs the
 * player's type with the code. Baseball counts move by a share of themselves, football figures by
 * a fixed amount.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Football.Players;

namespace TarvoEngine20.Features.Universities;

public sealed partial class UniversityData
{
    // Each sport reads the same codes in its own way; 3 is defence in all of them.
    public const int STRATEGY_SHOOTING = 0;
    public const int STRATEGY_REBOUNDS = 1;
    public const int STRATEGY_ASSISTS = 2;
    public const int STRATEGY_DEFENSE = 3;

    /// <summary>
    /// Codes 0 to 2 act on batters and 4 to 6 on pitchers. A university keeps them as plain
    /// numbers, so renumbering would change what a kept code means.
    /// </summary>
    public const int STRATEGY_CONTACT = 0;
    public const int STRATEGY_POWER = 1;
    public const int STRATEGY_SPEED = 2;
    public const int STRATEGY_PITCHING = 4;
    public const int STRATEGY_COMMAND = 5;
    public const int STRATEGY_STRIKEOUTS = 6;

    private const int SpecialtyBonusPercent = 5;

    // A football specialty moves a career figure by a fixed amount.
    private const int FootballTargetsCut = 10;
    private const int FootballRushingYardsBonus = 50;
    private const int FootballPassingAttemptsCut = 25;
    private const int FootballLineRatingBonus = 5;

    /// <summary>
    /// Gives a baseball prospect both specialties. Only the first league teaches well enough to matter. The other sports'
    /// prospects leave school as they came.
    /// </summary>
    public void ApplySpecialtiesOnPlayer(SportsPlayer? prospect)
    {
        if (!IsInFirstLeague || prospect is not BaseballPlayer)
            return;

        ApplySpecialtyOnPlayer(prospect, FirstStrategy);
        ApplySpecialtyOnPlayer(prospect, SecondStrategy);
    }

    /// <summary>
    /// A pair that matches no arm changes nothing: a batter with STRATEGY_PITCHING keeps his
    /// figures, and a null prospect is ignored. The football arms act only for direct callers,
    /// since ApplySpecialtiesOnPlayer lets nothing but baseball players through.
    /// </summary>
    public static void ApplySpecialtyOnPlayer(SportsPlayer? prospect, int strategy)
    {
        switch (prospect, strategy)
        {
            case (BaseballBatter batter, STRATEGY_CONTACT):
                batter.increaseInitialHitsForRookie(SpecialtyBonus(batter.initialHits));
                break;
            case (BaseballBatter batter, STRATEGY_POWER):
                batter.increaseInitialHrForRookie(SpecialtyBonus(batter.initialHomeruns));
                break;
            case (BaseballBatter batter, STRATEGY_SPEED):
                batter.IncreaseInitialStealsForRookie(SpecialtyBonus(batter.initialSteals));
                break;
            case (BaseballPlayer player, STRATEGY_DEFENSE):
                player.ApplyDefenseSpecialty();
                break;
            case (BaseballPitcher pitcher, STRATEGY_PITCHING):
                // Negated, because a pitcher is better for a lower count of hits and home runs.
                pitcher.increaseInitialHitsForRookie(-SpecialtyBonus(pitcher.initialHits));
                break;
            case (BaseballPitcher pitcher, STRATEGY_COMMAND):
                pitcher.increaseInitialHrForRookie(-SpecialtyBonus(pitcher.initialHomeruns));
                break;
            case (BaseballPitcher pitcher, STRATEGY_STRIKEOUTS):
                pitcher.increaseInitialStrikeoutsForRookie(SpecialtyBonus(pitcher.initialStrikeouts));
                break;
            case (FootballPlayer receiver, STRATEGY_SPEED) when receiver.isOffensive():
                receiver.careerReceivingTargets -= FootballTargetsCut;
                break;
            case (FootballPlayer rusher, STRATEGY_POWER) when rusher.isOffensive():
                rusher.careerRushingYards += FootballRushingYardsBonus;
                break;
            // The extra guard leaves a player who never passed at zero attempts instead of taking
            // him below it.
            case (FootballPlayer passer, STRATEGY_CONTACT) when passer.isOffensive() && passer.careerPassingAttempts > 0:
                passer.careerPassingAttempts -= FootballPassingAttemptsCut;
                break;
            case (FootballPlayer lineman, STRATEGY_DEFENSE) when lineman.isDefensive():
                lineman.defensiveLineRating += FootballLineRatingBonus;
                break;
        }
    }

    /// <summary>
    /// Multiplies first, since 5 / 100 alone would be 0 in whole numbers. The result is cut down:
    /// 150 gives 7, and a count below 20 gives 0.
    /// </summary>
    private static int SpecialtyBonus(int careerStartCount) => careerStartCount * SpecialtyBonusPercent / 100;

    /// <summary>
    /// The draws are independent, so both may land on the same code, which is then applied twice.
    /// </summary>
    private void DrawSpecialties()
    {
        FirstStrategy = RandomExtension.NextInt(STRATEGY_CONTACT, STRATEGY_STRIKEOUTS);
        SecondStrategy = RandomExtension.NextInt(STRATEGY_CONTACT, STRATEGY_STRIKEOUTS);
    }
}
