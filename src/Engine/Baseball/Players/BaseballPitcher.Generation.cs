/*
 * Builds a pitcher's career from random draws and adapts it for a prodigy. generatePitcher draws
 * the innings first, then the games and decisions of his role, then the pitching line, since each
 * stage scales from the one before. OnPlayerGenerated closes the sequence by storing the career
 * ERA as his baseline.
 */
using TarvoEngine20.Features.Prodigy;

namespace TarvoEngine20.Baseball.Players;

public partial class BaseballPitcher
{
    /// <summary>
    /// Talent is turned into hits per inning, where lower is better: a coefficient of 1 gives 0.9,
    /// and 1.1 gives 0.8.
    /// </summary>
    private const double HitFactorBase = 1.9;
    private const double WeakPitcherHitFactor = 0.25;
    private const double InningsPerStart = 7;
    private const double RunsPerHit = 0.39;
    private const double HomerunsPerHit = 0.09;

    /// <summary>Creates a pitcher with a career behind him, drawn around the league's rates.</summary>
    /// <param name="coeffArg">
    /// His talent, 1 being the league's average; 0 derives it from the level. Exactly
    /// <see cref="SportsPlayer.ROOKIE_LEVEL_COEFF"/> asks for a deliberately weak pitcher.
    /// </param>
    public static BaseballPitcher generatePitcher(string name, int level, bool isStarter, double coeffArg)
    {
        var pitcher = new BaseballPitcher { name = name, playerLevel = level, isStarter = isStarter };
        var coeff = coeffArg > 0 ? coeffArg : pitcher.GetCoeffByLevel();
        // The comparison is exact, so a coefficient that only comes close to the rookie one gets
        // no extra hits.
        var hitFactor = HitFactorBase - coeff + (coeffArg == ROOKIE_LEVEL_COEFF ? WeakPitcherHitFactor : 0);

        pitcher.initialInningsPlayed = Spread() * TypicalCareerInnings(level);
        if (isStarter)
            pitcher.DrawStarterRecord(hitFactor);
        else
            pitcher.DrawRelieverRecord(hitFactor);

        // Must follow the role's record, because DrawRelieverRecord halves the innings that these
        // counts are scaled from.
        pitcher.DrawPitchingLine(coeff, hitFactor);
        // A rookie who gives up more than one hit per inning gets extra potential to make up for
        // it.
        if (level == PLAYER_LEVEL_ROOKIE)
            pitcher.DrawRookiePotential(hitFactor);

        pitcher.DrawHand();
        // Era needs the final runs and innings, so this waits until both are drawn.
        pitcher.OnPlayerGenerated(isRealPlayer: false);
        return pitcher;
    }

    public override void OnPlayerGenerated(bool isRealPlayer) => BaseCareerEra = Era;

    public override void SetStatsFromProdigy(ProdigyCharacter character)
    {
        base.SetStatsFromProdigy(character);

        // Hits are recomputed from innings, while walks and strikeouts adjust the drawn counts, so
        // the career must exist first. A Skill2 of 40 removes 8 walks, stopping at 0. Runs and
        // innings stay, and with them the ERA.
        initialHits = (int)(1.2 * initialInningsPlayed - 2 * character.Skill1 / 1000.0);
        initialBaseOnBall = Math.Max(0, (int)(initialBaseOnBall - character.Skill2 / 5.0));
        initialStrikeouts += character.Skill3;
    }

    private static double TypicalCareerInnings(int level) => BaseballGameConsts.AVG_PLAYED_INNINGS_PITCHERS * level switch
    {
        PLAYER_LEVEL_ROOKIE => 0.5,
        PLAYER_LEVEL_ELITE => 3,
        PLAYER_LEVEL_ALL_STAR => 3.5,
        _ => 1,
    };

    private void DrawStarterRecord(double hitFactor)
    {
        initialGames = initialInningsPlayed / InningsPerStart * Spread();
        initialWins = (int)(hitFactor * initialGames * 0.5 * Spread());
        // Losses are the games left over, so every start gets a decision: 9 games with 4 wins
        // leave 5 losses.
        initialLoses = (int)(initialGames - initialWins);
    }

    private void DrawRelieverRecord(double hitFactor)
    {
        initialInningsPlayed *= 0.5;
        // Works out at two innings per appearance: 32 drawn innings become 16, over 8 games.
        initialGames = initialInningsPlayed * 0.5;
        initialSavesAttempts = (int)(initialGames * 0.5 * Spread());
        initialSaves = (int)(Spread() * hitFactor * (initialSavesAttempts / 2));
    }

    private void DrawPitchingLine(double coeff, double hitFactor)
    {
        // Runs and home runs are shares of the hits, so hits come first. Without spread, 100
        // innings at 0.9 give 90 hits, 35 runs and 8 home runs, an ERA of 3.15.
        initialHits = (int)(hitFactor * initialInningsPlayed * Spread());
        initialBaseOnBall = (int)(Spread() * initialInningsPlayed * OutsPerInning * BaseballGameConsts.LEAGUE_BB);
        initialRuns = (int)(Spread() * initialHits * RunsPerHit);
        initialHomeruns = (int)(Spread() * initialHits * HomerunsPerHit);
        initialStrikeouts = (int)(coeff * initialInningsPlayed * Spread());
    }
}
