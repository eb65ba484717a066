/*
 * Resolves one action of a game, from the choice of shooter and defender to the score, the box
 * score lines and the season totals. playNextAction moves the clock, then rolls for a steal
 * attempt or a shot; a shot ends in OnShotMade or OnShotFailed. The ball changes sides through
 * StartNextTurn, while an offensive rebound or a steal attempt that yields neither steal nor foul
 * leaves it with the attack. StartNextTurn flips the side, clears assistingPlayer and can close
 * the game, so points and statistics must be written before it is called.
 */
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Text;

namespace TarvoEngine20.Basketball.Game;

// One action of the side in possession: a steal attempt, or a shot and its rebound.
public partial class BasketballGame
{
    private const int StealRollBelow = 15;
    private const double FoulChance = 0.25;
    private const int StealGameSuccess = 2;
    private const double PercentDivisor = 100;
    private const int HighScore = 120;
    private const int HighScoreShotMalus = 10;
    private const int VeryHighScore = 130;
    private const int VeryHighScoreShotMalus = 20;
    private const int PaintChancePerPosition = 10;
    private const int PaintChanceBase = 35;
    private const int HardModeShotMalus = 5;
    private const int ExtremeModeShotMalus = 15;
    private const int ThreePointerPoints = 3;
    private const int TwoPointerPoints = 2;
    private const int FreeThrowsPerFoul = 2;
    private const int KeepReboundRollBelow = 20;
    private const int CreditedDefensiveReboundRollAbove = 30;
    private const int ManyRebounds = 12;
    private const int ManyReboundsRollAtMost = 32;
    private const int VeryManyRebounds = 16;
    private const int VeryManyReboundsRollAtMost = 9;

    private bool IsCoachedAttack => CoachTeamId != null && OffenseTeam.id == CoachTeamId;

    /// <summary>Plays one action; a finished game stays as it is.</summary>
    public void playNextAction(IOnCourtPersonaEngine? engine)
    {
        if (IsFinished)
            return;

        if (isInTimeout)
            Logger.log(TimeoutLog);

        // Must come before the first LineOf: floors, rosters or box scores may have been replaced
        // since the last action, and the cached lines would then belong to the old ones.
        CheckSides();

        // The index can be out of range here: TakeOffensiveRebound stores -1 for a rebounder who
        // is not on the floor, and a lineup may have become shorter.
        if (currentBallOwnerIndex < 0 || currentBallOwnerIndex >= OffensePlayers.Count)
            currentBallOwnerIndex = 0;

        var shooter = OffensePlayers[currentBallOwnerIndex];
        // The defender stands at the shooter's index; a shorter defense falls back on its first
        // player, so owner 4 against three defenders meets defender 0.
        var defender = DefensePlayers[currentBallOwnerIndex < DefensePlayers.Count ? currentBallOwnerIndex : 0];

        // The buzzer can sound before the action: a basket after it would reach the box score but not the score.
        AddSecondsPlayed(ACTION_DURATION);
        if (IsFinished)
            return;

        // Set only while the action runs; the steal, shot and block steps reach the engine through
        // this field, and a null engine just silences them.
        commentary = engine;
        if (RandomExtension.RollD100() < StealRollBelow)
            PlayStealAction(shooter, defender);
        else
            DoShoot(shooter, defender);
        commentary = null;
    }

    private void PlayStealAction(BasketballPlayer shooter, BasketballPlayer defender)
    {
        if (BasketballGameHelper.TryToSteal(shooter, defender, DefenseTeam))
        {
            if (CountsForSeason)
            {
                defender.SeasonSteals++;
                shooter.SeasonTurnovers++;
            }

            // Written before StartNextTurn, whose clock tick may close the game and hand each
            // line's GameSuccess to FinishGame.
            AddGameSuccess(shooter, -StealGameSuccess);
            AddGameSuccess(defender, StealGameSuccess);
            LineOf(defender).increaseSteals();
            LineOf(shooter).increaseTurnovers();
            commentary?.OnSteal(shooter, defender);
            StartNextTurn();
            return;
        }

        // A failed attempt is a foul a quarter of the time. Otherwise, and always on a street
        // court, the same player keeps the ball and only the action's time is lost.
        if (IsBlacktopGame || RandomExtension.NextDouble() >= FoulChance)
            return;

        PlayFreeThrows(shooter);
        LineOf(defender).increaseFouls();
        // Follows the free throws, so the fouled player shoots them, and precedes StartNextTurn,
        // which picks the next ball owner from the new floor.
        ReplaceTiredPlayers();
        StartNextTurn();
    }

    private void DoShoot(BasketballPlayer shooter, BasketballPlayer defender)
    {
        var line = LineOf(shooter);
        var isThreePointer = RandomExtension.NextDouble() < ThreePointChance(shooter);
        if (CountsForSeason)
        {
            if (isThreePointer)
                shooter.Season3FieldGoalsAttempts++;
            else
                shooter.SeasonFieldGoalsAttempts++;
        }

        // The pass, the score malus and the difficulty all adjust line.ShotBonus, so they have to
        // run before ShootBall receives the line.
        LookForPass(shooter, line);
        // Both limits are exclusive: at 120 points nothing is taken, at 121 to 130 it is 10, and
        // from 131 it is 20, not 30.
        line.ShotBonus -= OffenseScore > VeryHighScore ? VeryHighScoreShotMalus : OffenseScore > HighScore ? HighScoreShotMalus : 0;

        // Without strategy bonuses, position 0 gets 35 and position 4 gets 4 * 10 + 35 = 75, to be
        // compared with the roll.
        var isPaintShot = !isThreePointer
            && shooter.Position * PaintChancePerPosition + PaintChanceBase
                + GetBonusForStrategyType(StrategyType.PAINT, true) - GetBonusForStrategyType(StrategyType.PAINT, false)
                > RandomExtension.RollD100();

        ApplyDifficulty(line);

        var goesIn = BasketballGameHelper.ShootBall(
            shooter, defender, isThreePointer, isPaintShot, OffenseTeam.MainOffenseStrategy, DefenseTeam.MainDefenseStrategy, line);
        // Counted after ShootBall, so the line it receives does not yet include this attempt. A
        // shot that is blocked later still counts as one.
        if (isThreePointer)
            line.IncreaseThreePointsFGAttempts();
        else
            line.IncreaseTwoPointsFGAttempts();

        if (!goesIn)
        {
            OnShotFailed(shooter, isThreePointer);
            return;
        }

        // Only a shot that would have gone in can be blocked; it then follows the same path as a
        // miss, rebound included.
        if (BasketballGameHelper.TryToBlockShot(shooter, defender, isThreePointer))
        {
            if (CountsForSeason)
                defender.SeasonBlocks++;
            commentary?.OnBlock(shooter, defender);
            OnShotFailed(shooter, isThreePointer);
            return;
        }

        OnShotMade(shooter, defender, isThreePointer, isPaintShot);
    }

    /// <summary>A center takes no encouragement from a three-point plan.</summary>
    private double ThreePointChance(BasketballPlayer shooter)
    {
        // With a base of 0.30, an attack bonus of 10 and a defense bonus of 5, the chance is 0.35;
        // for a center it is 0.25, as the defense's part still applies.
        var chance = shooter.Base3FieldGoalPercentage;
        if (shooter.Position != BasketballPlayer.POSITION_CENTER)
            chance += GetBonusForStrategyType(StrategyType.THREE, true) / PercentDivisor;
        return chance - GetBonusForStrategyType(StrategyType.THREE, false) / PercentDivisor;
    }

    /// <summary>Without a new pass, the passer of the rebound stays the one who may be credited.</summary>
    private void LookForPass(BasketballPlayer shooter, BasketGameStats line)
    {
        var passChance = GetBonusForStrategyType(StrategyType.ASSISTS, true) / PercentDivisor
            + BasketGameConsts.ASSISTED_SHOT_PERCENTAGE
            - GetBonusForStrategyType(StrategyType.ASSISTS, false) / PercentDivisor;
        if (passChance <= RandomExtension.NextDouble())
            return;

        // A successful roll overwrites the earlier passer even when no teammate is found, so the
        // rebounder loses his possible assist.
        assistingPlayer = BasketballGameHelper.GetAssistingPlayer(shooter, OffensePlayers);
        if (assistingPlayer != null)
            line.ShotBonus += LineOf(assistingPlayer).ShotAssistBonus;
    }

    private void ApplyDifficulty(BasketGameStats line)
    {
        // Only the coached club's attack is made harder. The two maluses add up to 20 if both
        // modes are on.
        if (!IsCoachedAttack)
            return;

        if (isHardMode)
            line.ShotBonus -= HardModeShotMalus;
        if (isExtremeMode)
            line.ShotBonus -= ExtremeModeShotMalus;
    }

    private void OnShotMade(BasketballPlayer shooter, BasketballPlayer defender, bool isThreePointer, bool isPaintShot)
    {
        // A street basket is worth 2 or 1, which must agree with PointsMade on a line in blacktop
        // mode.
        var points = isThreePointer ? ThreePointerPoints : TwoPointerPoints;
        if (IsBlacktopGame)
            points--;

        ScoreForAttack(points);

        if (assistingPlayer != null)
        {
            var passer = assistingPlayer;
            if (CountsForSeason)
                passer.SeasonAssists++;
            AddGameSuccess(passer, 1);
            LineOf(passer).IncreaseAssists();
        }

        var line = LineOf(shooter);
        line.increaseGameSuccess();
        // A three-pointer earns the shooter two success points in all, a two-pointer one.
        if (isThreePointer)
        {
            line.increaseGameSuccess();
            if (CountsForSeason)
                shooter.Season3FieldGoalsMade++;
            line.increaseThreePointsFGMade();
            commentary?.OnThreePointer(shooter);
        }
        else
        {
            if (CountsForSeason)
                shooter.SeasonFieldGoalsMade++;
            line.increaseTwoPointsFGMade();
            if (isPaintShot)
                commentary?.OnDunk(shooter, defender);
        }

        StartNextTurn();
    }

    private void OnShotFailed(BasketballPlayer shooter, bool isThreePointer)
    {
        AddGameSuccess(shooter, -1);
        var offRebounder = BasketballGameHelper.GetRebounder(shooter, OffensePlayers, isThreePointer, isOffense: true);
        var defRebounder = BasketballGameHelper.GetRebounder(null, DefensePlayers, isThreePointer, isOffense: false);
        // The passer's bonus drops by one for the miss, but not below zero, so later passes help
        // less.
        if (assistingPlayer != null)
            LineOf(assistingPlayer).OnShotAssistFailed();

        var attackWins = BasketballGameHelper.AttackerTryingToRebound(
            offRebounder, defRebounder,
            GetBonusForStrategyType(StrategyType.REBOUNDS, true), GetBonusForStrategyType(StrategyType.REBOUNDS, false));
        // An attack that wins without a rebounder loses the ball all the same. With no defensive
        // rebounder either, the ball changes sides and nobody is credited.
        if (attackWins && offRebounder != null)
        {
            TakeOffensiveRebound(offRebounder);
            return;
        }

        if (defRebounder != null)
            TakeDefensiveRebound(defRebounder);

        StartNextTurn();
    }

    /// <summary>The attack keeps the ball with no time off the clock; a lone player has nobody to pass it to.</summary>
    private void TakeOffensiveRebound(BasketballPlayer rebounder)
    {
        if (CountsForSeason)
            rebounder.SeasonOffensiveRebounds++;
        var line = LineOf(rebounder);
        line.increaseGameSuccess();
        line.increaseOffensiveRebounds();

        var floor = OffensePlayers;
        var rebounderIndex = IndexOn(floor, rebounder.id);
        var teammates = rebounderIndex < 0 ? floor.Count : floor.Count - 1;
        // The teammate count is tested first, so a lone rebounder keeps the ball without a roll.
        // Clearing assistingPlayer stops an earlier passer from being credited with the next
        // basket.
        if (teammates == 0 || RandomExtension.RollD100() < KeepReboundRollBelow)
        {
            currentBallOwnerIndex = rebounderIndex;
            assistingPlayer = null;
            return;
        }

        // The n-th teammate, counted over the floor without the rebounder.
        var teammate = RandomExtension.NextInt(teammates - 1);
        // Indexes from the rebounder's own upward shift by one to skip him: with the rebounder at
        // 2, a draw of 1 stays 1 and a draw of 2 becomes 3.
        currentBallOwnerIndex = rebounderIndex >= 0 && teammate >= rebounderIndex ? teammate + 1 : teammate;
        assistingPlayer = rebounder;
    }

    /// <summary>A big rebounding night makes each further one less likely to reach the sheet.</summary>
    private void TakeDefensiveRebound(BasketballPlayer rebounder)
    {
        var line = LineOf(rebounder);
        // The conditions stack, and offensive rebounds count towards the limits: below 12 one roll
        // decides, from 12 a second must pass too, and from 16 a third. An uncredited rebound
        // still earns a success point below.
        var isCredited = RandomExtension.RollD100() > CreditedDefensiveReboundRollAbove
            && (line.ReboundsMade < ManyRebounds || RandomExtension.RollD100() <= ManyReboundsRollAtMost)
            && (line.ReboundsMade < VeryManyRebounds || RandomExtension.RollD100() <= VeryManyReboundsRollAtMost);
        if (isCredited)
        {
            if (CountsForSeason)
                rebounder.SeasonDefensiveRebounds++;
            line.increaseDefensiveRebounds();
        }

        line.increaseGameSuccess();
    }

    /// <summary>The points go to the side that attacks, whoever stands on the floor once the shots are taken.</summary>
    private void PlayFreeThrows(BasketballPlayer shooter)
    {
        if (IsBlacktopGame)
            return;

        var line = LineOf(shooter);
        for (var attempt = 0; attempt < FreeThrowsPerFoul; attempt++)
        {
            if (CountsForSeason)
                shooter.SeasonFreeThrowsAttempts++;
            line.IncreaseFreeThrowsAttempts();
            // The percentage is a fraction compared with a draw from 0 up to 1: at 0.8, a draw of
            // 0.79 scores and 0.8 misses.
            if (shooter.BaseFreeThrowsPercentage <= RandomExtension.NextDouble())
                continue;

            if (CountsForSeason)
                shooter.SeasonFreeThrowsMade++;
            line.IncreaseFreeThrowsMade();
            ScoreForAttack(1);
        }
    }

    private int OffenseScore => IsHomeAttacking ? HomeTeamScore : VisitorTeamScore;

    private void ScoreForAttack(int points)
    {
        if (!IsFinished)
        {
            if (IsHomeAttacking)
                HomeTeamScore += points;
            else
                VisitorTeamScore += points;
        }

        if (IsCoachedAttack)
            ChallengesEngine?.AddPointsScore(points);
    }

    /// <summary>A street game leaves the league's figures alone: it writes only its own box score.</summary>
    private bool CountsForSeason => !IsBlacktopGame;
}
