/*
 * Invents the past of a batter who has not yet played, as the initial counts to which the career
 * figures add each season's. generateBatter settles a talent coefficient, lets DrawCareer derive
 * the counts from it, and finishes with OnPlayerGenerated. SetStatsFromProdigy instead rewrites
 * hits and steals from a character's skills. In both, later counts are scaled from earlier ones,
 * so the order of the assignments matters.
 */
using TarvoEngine20.Features.Prodigy;
using static TarvoEngine20.Baseball.BaseballGameConsts;

namespace TarvoEngine20.Baseball.Players;

public partial class BaseballBatter
{
    private const double RookieCoeffFactor = 0.95;
    private const double HitsPerRun = 2.5;
    private const int DesignatedHitterChance = 7;
    private const int SwitchHitterRoll = 1;
    private const double ProdigyBaseAverage = 0.22;

    /// <summary>Creates a batter with a career behind him, drawn around the league's rates.</summary>
    /// <param name="initialCoeff">His talent, 1 being the league's average; 0 derives it from the level.</param>
    public static BaseballBatter generateBatter(string name, string position, int level, double initialCoeff)
    {
        var batter = new BaseballBatter { playerLevel = level, name = name, preferedPosition = position };
        var isRookie = level == PLAYER_LEVEL_ROOKIE;
        // A coefficient given by the caller is used as it is; the rookie's 0.95 applies only to
        // one derived from the level.
        var coeff = initialCoeff > 0 ? initialCoeff : batter.GetCoeffByLevel() * (isRookie ? RookieCoeffFactor : 1);

        batter.DrawCareer(coeff);
        batter.DrawHand();
        if (isRookie)
            batter.DrawRookiePotential(coeff);
        if (RandomExtension.NextInt(0, 100) < DesignatedHitterChance)
            batter.preferedPosition = DH_POSITION;

        // Must follow the draws, because it records the career OPS that they produce.
        batter.OnPlayerGenerated(isRealPlayer: false);
        return batter;
    }

    public override void OnPlayerGenerated(bool isRealPlayer)
    {
        if (!isRealPlayer)
            IsSwitchHitter = RandomExtension.RollD100() <= SwitchHitterRoll;

        BaseCareerOps = CareerOps;
    }

    public override void SetStatsFromProdigy(ProdigyCharacter character)
    {
        base.SetStatsFromProdigy(character);

        // A contact skill of 50 adds 0.05 to the base of 0.22; over 510 at-bats, 0.27 gives 137
        // hits after truncation.
        var contact = character.Skill1 / 1000.0;
        var power = character.Skill2 / 1000.0;
        // Dividing by 101 keeps a skill of 100 just below certainty, at about 0.99.
        var speed = character.Skill3 / 101.0;
        initialHits = (int)((ProdigyBaseAverage + contact) * initialAtBat);
        initialTripleHits = (int)((power + LEAGUE_TRIPLE) * initialHits);
        initialDoubleHits = (int)((power + LEAGUE_DOUBLE) * initialHits);
        initialHomeruns = (int)((power + LEAGUE_HR) * initialHits);
        initialSteals = (int)(speed * initialStealsAttempts);
    }

    private void DrawCareer(double coeff)
    {
        initialAtBat = (int)(coeff * AVG_AT_BAT * Spread());
        initialGames = initialAtBat / RandomExtension.NextInt(2, 4);
        // Talent counts twice here, since the at-bats already contain it: before the spread, 1.1
        // yields about 1.21 times the average hits.
        initialHits = (int)(coeff * AVG_AVG * Spread() * initialAtBat);

        initialDoubleHits = (int)(initialHits * LEAGUE_DOUBLE);
        initialTripleHits = (int)(initialHits * LEAGUE_TRIPLE);
        initialRuns = (int)(Spread() * initialHits / HitsPerRun);
        initialHomeruns = (int)(Spread() * initialHits * LEAGUE_HR);
        initialRbi = (int)(Spread() * (initialHits / 2));
        initialBaseOnBall = (int)(initialGames * AVERAGE_BB_PER_GAME * Spread());

        initialStealsAttempts = (int)(coeff * initialGames * LEAGUE_STEALS_ATTEMPTS * Spread());
        initialSteals = (int)(coeff * Spread() * (initialStealsAttempts * LEAGUE_STEALS_SUCCESS));

        var outs = AtBat - Hits - DoubleHits - TripleHits - Homeruns;
        // Talent is mirrored around 1, so a coefficient of 1.2 scales strikeouts by 0.8 and one of
        // 0.8 by 1.2.
        initialStrikeouts = (int)((2 - coeff) * Spread() * outs * LEAGUE_STRIKEOUTS);
    }
}
