/*
 * Resolves one play from the two chosen cards. playNextAction checks both line-ups and notes the
 * starting situation, sends kicks to their own methods, and otherwise lets two line duels lead to
 * a sack, a pass or a run. Each outcome updates statistics, yards, the learner's records and the
 * play-by-play, and moves the ball through increaseDriveCounter or startNextTurn. Those calls can
 * change whose turn it is, so whatever depends on currentTurn is recorded or held in a local
 * before them.
 */
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;

namespace TarvoEngine20.Football.Game;

// The plays: the line duel, then a sack, a pass or a run; and the kicks.
public partial class FootballGame
{
    /// <summary>
    /// A malus works against the passer, so a negative one helps him. A coach's open pass in hard
    /// mode in the fourth quarter comes to −5 + 10 − 5 = 0.
    /// </summary>
    private const int OpenPassMalus = -5;
    private const int CounteredPassMalus = 5;
    private const int CounteredPassingStylePassMalus = 4;
    private const int PassingStyleSackMalusRelief = 1;
    private const int FourthQuarterPassRelief = 5;
    private const int FourthQuarterRunBonus = 1;
    private const int HardModePassMalus = 10;
    private const int ExtremeModePassMalus = 20;
    private const int EasedPassMalus = 10;
    private const int HardModeRunDie = 5;
    private const int ExtremeModeRunDie = 8;
    private const int EasedRunDie = 3;
    private const int MinSackLoss = 4;
    private const int MaxSackLoss = 10;
    /// <summary>
    /// Taken off the game yards of both the passer and the defender in an interception.
    /// </summary>
    private const int InterceptionYards = 25;
    private const int InterceptionTrainingPoints = 30;
    private const int RunAfterCatchTouchdownPoints = 20;
    private const int MinRunSuccessYards = 3;
    /// <summary>
    /// A punt adds its length to the distance, is capped at 75, shifted by the spread and then
    /// raised to at least 70. From 60 yards with length 40, 100 becomes 75; a spread of −10 gives
    /// 65, which ends as 70.
    /// </summary>
    private const int DefaultPuntLength = 40;
    private const int MaxPuntLanding = 75;
    private const int PuntSpread = 10;
    private const int MinPuntReturnDistance = 70;

    // The first guard and tackle stand fifth and sixth of the offence; the defensive tackles third and fourth.
    private const int FirstGuardIndex = 4;
    /// <summary>
    /// With the guard index this pairs offence 4 with defence 2, and offence 5 with defence 3.
    /// </summary>
    private const int FirstDefensiveTackleIndex = 2;
    private const int LineDuels = 2;

    private static readonly int[] RunDefenderExtraPositions =
        [FootballPlayer.POSITION_LINEBACKER, FootballPlayer.POSITION_SAFETY];

    // The situation a play started in, which the learner's records describe.
    [NonSerialized]
    private (int DistanceToGoal, int DriveNumber, int DriveDistance) playStart;

    /// <summary>Plays one play for the side with the ball with the two cards its coach chose.</summary>
    public GameDriveResult playNextAction(
        IFootballOnFieldPersonaEngine personaEngine, FootballGameStrategy offenseStrategy, FootballGameStrategy defenseStrategy)
    {
        // The order of both lists matters, because the quarterback, the linemen and the tackles
        // are found by index.
        var offense = currentOffenseTeam.getListPlayersOnOffense(onField: true);
        var defense = currentDefenseTeam.getListPlayersOnDefense(onField: true);
        if (offense.Count < MinOffensePlayersOnField || defense.Count < MinDefensePlayersOnField)
        {
            // Thrown before any statistic or record is written, so a short line-up leaves no
            // half-played action behind.
            throw new InvalidOperationException(
                $"{currentOffenseTeam.city} against {currentDefenseTeam.city}: a play needs {MinOffensePlayersOnField} players " +
                $"on offence and {MinDefensePlayersOnField} on defence, not {offense.Count} and {defense.Count}.");
        }

        // Must be taken before the ball moves, since AddStrategyResult files the cards under this
        // situation and not under the one the play leads to.
        playStart = (distanceToGoal, driveNumber, driveDistance);
        // Kicks leave before the duels and never reach RecordCards, so the learner gets no result
        // from a field goal or a punt.
        if (offenseStrategy.type == FootballGameStrategy.TYPE_FG)
            return PlayFieldGoal(personaEngine, offense);

        if (offenseStrategy.type == FootballGameStrategy.TYPE_PUNT)
            return PlayPunt(personaEngine);

        // The play is countered when the type of the attacking card is the one the defence card
        // names as its counter.
        var play = new Play(offense, defense, offenseStrategy, defenseStrategy, offenseStrategy.type == defenseStrategy.counter);
        if (play.Countered)
            personaEngine.OnPlayCountered();

        var tacklers = new List<FootballPlayer>();
        for (var duel = 0; duel < LineDuels; duel++)
        {
            // A defender who beats his lineman joins the list, so it ends with none, one or two
            // names.
            var defender = defense[FirstDefensiveTackleIndex + duel];
            if (FootballGameHelper.tryToPassGuard(offense[FirstGuardIndex + duel], defender, play.Countered))
                tacklers.Add(defender);
        }

        var isRun = offenseStrategy.type == FootballGameStrategy.TYPE_RUNNING_PLAY;
        // With nobody through the line there can be no sack, and the pass malus depends only on
        // the counter and the coaching style.
        if (tacklers.Count == 0)
        {
            if (isRun)
                return PlayRun(personaEngine, play);

            // −5 when not countered, 5 when countered, and 4 when countered but coached in the
            // passing style.
            var openMalus = !play.Countered ? OpenPassMalus
                : currentOffenseTeam.coachingStyle == FootballTeam.COACHING_PASSING ? CounteredPassingStylePassMalus
                : CounteredPassMalus;
            return PlayPass(personaEngine, play, openMalus);
        }

        // Each defender who got through is credited with a tackle here, whether a sack, a run or a
        // pass follows.
        foreach (var tackler in tacklers)
            tackler.OnDefenseTackle();

        // Each one through tries on his own, so both may share a sack. It is checked before the
        // card type, so a running play can end in one too.
        var sackers = tacklers.FindAll(tackler => FootballGameHelper.tryToSackQb(play.Quarterback, tackler, play.Countered));
        if (sackers.Count > 0)
            return PlaySack(personaEngine, play, sackers);

        if (isRun)
            return PlayRun(personaEngine, play);

        // Nobody sacked him, so only the countered term of the sack malus can count.
        var malus = FootballGameHelper.getSackMalusForQuaterback(sackers, play.Countered);
        if (currentOffenseTeam.coachingStyle == FootballTeam.COACHING_PASSING)
            malus -= PassingStyleSackMalusRelief;

        return PlayPass(personaEngine, play, malus);
    }

    private GameDriveResult PlaySack(IFootballOnFieldPersonaEngine personaEngine, Play play, List<FootballPlayer> sackers)
    {
        // Comes before the drive counter, which may pass the ball on; the records would then land
        // with the other side's learner.
        RecordCards(play, offenseSucceeded: false, defenseSucceeded: true);
        AddStat(currentOffenseTeam, GAME_STAT_OTHER_PLAYS, 1);
        play.Quarterback.onSack();
        foreach (var sacker in sackers)
            sacker.onSackMade();

        personaEngine.onSack(play.Quarterback, sackers);
        // Kept to tell below whether the lost yards have already changed the side with the ball.
        var sackedTurn = currentTurn;
        increaseDriveCounter(personaEngine, -RandomExtension.NextInt(MinSackLoss, MaxSackLoss));
        if (FootballGameHelper.tryToFumble(play.Quarterback))
        {
            personaEngine.onFumble(play.Quarterback, sackers[0]);

            // A fourth-down sack has already handed the ball over; the fumble cannot hand it back.
            if (currentTurn == sackedTurn)
            {
                // The field is turned first and the new turn keeps that distance, so the other
                // side starts from where the ball was lost.
                FlipField();
                startNextTurn(personaEngine, reinitDistance: false);
            }
        }

        // Only the first sacker earns points, though each has the sack in his statistics.
        EarnTrainingPoints(personaEngine, sackers[0], FootballGameConsts.GAME_ACTION_TRAINING_POINTS);
        return new GameDriveResult(GameDriveResult.TYPE_SACK, "Sack", "Sack", false, false);
    }

    private GameDriveResult PlayPass(IFootballOnFieldPersonaEngine personaEngine, Play play, int malus)
    {
        var offenseTeam = currentOffenseTeam;
        var isCoachOffense = offenseTeam.id == CoachTeamId;
        // Difficulty weighs only on the coach's own club. Hard and extreme are tested apart, so
        // with both set the malus grows by 30.
        if (isCoachOffense)
        {
            if (IsHardMode)
                malus += HardModePassMalus;
            if (IsExtremeMode)
                malus += ExtremeModePassMalus;
        }
        else if (IsHardMode || IsExtremeMode)
        {
            // The computer-run side is eased by 10 once, even when both modes are set.
            malus -= EasedPassMalus;
        }

        var quarterback = play.Quarterback;
        quarterback.seasonPassingAttempts++;
        var receiver = FootballGameHelper.getBestReceiver(play.Offense, play.OffenseCard);
        // The relief applies only while the quarter equals the last regulation one: a malus of 5
        // then becomes 0.
        var yards = FootballGameHelper.tryToMakePass(quarterback,
            currentQuarter == RegulationQuarters ? malus - FourthQuarterPassRelief : malus, play.OffenseCard, play.DefenseCard,
            play.Countered, offenseTeam.coachingStyle, currentDefenseTeam.coachingStyle);
        AddStat(offenseTeam, GAME_STAT_PASSING_PLAYS, 1);
        // Floored at zero, so a team's passing total cannot shrink.
        AddStat(offenseTeam, GAME_STAT_PASSING_YARDS, Math.Max(0, yards));

        // Exactly 0 yards stands for a failed throw. The receiver's statistics are left alone, as
        // the ball never got to him.
        if (yards == 0)
        {
            RecordCards(play, offenseSucceeded: false, defenseSucceeded: true);
            personaEngine.onPassFailed(quarterback, play.OffenseCard, play.DefenseCard);
            // Called even for 0 yards, because the failed play still has to count in the drive.
            increaseDriveCounter(personaEngine, 0);
            return new GameDriveResult(GameDriveResult.TYPE_PASS_FAILED, "Fail", "Pass failed", false, false);
        }

        // The receiver must come from the fielded offence; otherwise the index is −1 and the
        // defender lookup throws.
        var receiverIndex = play.Offense.IndexOf(receiver);
        // The receiver meets the defender of the same index, capped at the last one: index 10
        // against ten defenders gives 9.
        var defender = play.Defense[Math.Min(receiverIndex, play.Defense.Count - 1)];
        if (FootballGameHelper.tryToReceivePass(receiver, defender, yards, play.Countered))
            return CompletePass(personaEngine, play, receiver, defender, yards);

        RecordCards(play, offenseSucceeded: false, defenseSucceeded: true);
        receiver.seasonReceivingTargets++;
        if (FootballGameHelper.tryToIntercept(defender, play.Countered))
        {
            EarnTrainingPoints(personaEngine, defender, InterceptionTrainingPoints);
            // Fetched before the turn changes. The defender's yards are booked in this same map,
            // the one of the side that threw.
            var yardsMap = OffenseYardsMap;
            AddYards(yardsMap, quarterback, -InterceptionYards);
            AddYards(yardsMap, defender, -InterceptionYards);
            quarterback.onPassInterception();
            defender.onPassInterception();
            // The order counts: the distance is turned to the other side's view, then the new turn
            // starts without resetting it.
            FlipField();
            startNextTurn(personaEngine, reinitDistance: false);
            personaEngine.onInterception(quarterback, defender);
            return new GameDriveResult(GameDriveResult.TYPE_INTERCEPTION, "Interception!", "Interception!", false, false);
        }

        personaEngine.onReceptionFailed(quarterback, receiver, play.OffenseCard, play.DefenseCard);
        increaseDriveCounter(personaEngine, 0);
        return new GameDriveResult(GameDriveResult.TYPE_RECEPTION_FAILED, "Reception failed", "Reception failed", false, false);
    }

    private GameDriveResult CompletePass(
        IFootballOnFieldPersonaEngine personaEngine, Play play, FootballPlayer receiver, FootballPlayer defender, int yards)
    {
        var quarterback = play.Quarterback;
        RecordCards(play, offenseSucceeded: true, defenseSucceeded: false);
        // Held in a local, because the property would return the other side's map once the turn
        // has passed.
        var yardsMap = OffenseYardsMap;
        AddYards(yardsMap, quarterback, yards);
        AddYards(yardsMap, receiver, yards);
        quarterback.onPassSuccessful(yards);
        receiver.onReception(true, yards);

        // Has to be judged before the drive counter moves the ball. A pass of 30 from 30 yards out
        // scores by itself, and the run after the catch is skipped.
        var isTouchdownPass = yards >= distanceToGoal;
        if (!isTouchdownPass)
        {
            var run = FootballGameHelper.tryToRush(receiver, defender, isRunningPlay: false, play.OffenseCard, play.DefenseCard,
                play.Countered, currentOffenseTeam.coachingStyle, currentDefenseTeam.coachingStyle);
            // The attempt counts even when the run brings 0 yards, in which case the play goes on
            // below as a plain catch.
            receiver.seasonRushingAttempts++;
            receiver.seasonRushingYards += run;
            if (run != 0)
            {
                AddYards(yardsMap, receiver, run);
                personaEngine.onPassAndRush(quarterback, receiver, yards, run, play.OffenseCard, play.DefenseCard);
                // Catch and run move the ball in a single call, so they count as one play: 12
                // yards and a run of 5 advance it by 17.
                var scored = increaseDriveCounter(personaEngine, yards + run);
                // A run that gained ground takes the touchdown for the receiver alone, and the
                // passer gets no touchdown for it. Otherwise a score is credited as a touchdown
                // pass.
                if (scored && run > 0)
                {
                    receiver.onRushTouchdown();
                    EarnTrainingPoints(personaEngine, receiver, RunAfterCatchTouchdownPoints);
                }
                else if (scored)
                {
                    CreditTouchdownPass(personaEngine, quarterback, receiver);
                }

                return new GameDriveResult(GameDriveResult.TYPE_PASS_AND_RUSH, "Rush", "Pass received and rush", scored, false);
            }
        }

        // Told before the ball moves, so the catch precedes anything the drive counter adds to the
        // play-by-play.
        personaEngine.onPassSuccessful(quarterback, receiver, yards, play.OffenseCard, play.DefenseCard);
        increaseDriveCounter(personaEngine, yards);
        if (isTouchdownPass)
            CreditTouchdownPass(personaEngine, quarterback, receiver);

        return new GameDriveResult(GameDriveResult.TYPE_PASS_SUCCESSFUL, "Pass", "Pass received. No rush", isTouchdownPass, false);
    }

    /// <summary>
    /// Both players get the touchdown in their statistics, but only the quarterback earns training
    /// points.
    /// </summary>
    private void CreditTouchdownPass(IFootballOnFieldPersonaEngine personaEngine, FootballPlayer quarterback, FootballPlayer receiver)
    {
        quarterback.onPassForTouchdown();
        receiver.onPassReceivedForTouchdown();
        EarnTrainingPoints(personaEngine, quarterback, FootballGameConsts.GAME_ACTION_TRAINING_POINTS);
    }

    private GameDriveResult PlayRun(IFootballOnFieldPersonaEngine personaEngine, Play play)
    {
        var offenseTeam = currentOffenseTeam;
        // The second player of the offence carries the ball when nobody on the field has a
        // position the card lists.
        var rusher = FootballGameHelper.getRandomPlayerAtPosition(play.Offense, play.OffenseCard.listPlayerPositions) ?? play.Offense[1];
        // Looks for someone with the rusher's own position number, a linebacker or a safety, and
        // takes any fielded defender if there is none.
        var defender = FootballGameHelper.getRandomPlayerAtPosition(play.Defense,
                           [rusher.playerPosition, .. RunDefenderExtraPositions])
                       ?? play.Defense.SampleRequired();
        var yards = FootballGameHelper.tryToRush(rusher, defender, isRunningPlay: true, play.OffenseCard, play.DefenseCard,
            play.Countered, offenseTeam.coachingStyle, currentDefenseTeam.coachingStyle);

        // As with passes, both penalties can add up for the coach's club, while the other side
        // gets a single bonus roll.
        if (offenseTeam.id == CoachTeamId)
        {
            if (IsHardMode)
                yards -= RandomExtension.RollDie(HardModeRunDie);
            if (IsExtremeMode)
                yards -= RandomExtension.RollDie(ExtremeModeRunDie);
        }
        else if (IsHardMode || IsExtremeMode)
        {
            yards += RandomExtension.RollDie(EasedRunDie);
        }

        rusher.seasonRushingAttempts++;
        // Added before the run is judged, so in the last regulation quarter a run of 0 becomes 1
        // and no longer fails.
        if (currentQuarter == RegulationQuarters)
            yards += FourthQuarterRunBonus;

        rusher.seasonRushingYards += yards;
        AddStat(offenseTeam, GAME_STAT_RUSHING_PLAYS, 1);
        AddStat(offenseTeam, GAME_STAT_RUSHING_YARDS, Math.Max(0, yards));

        if (yards <= 0)
        {
            defender.OnDefenseTackle();
            // The lost ground counts in the defender's favour: a run of −3 gives him 3 yards, and
            // a run of 0 gives nothing.
            AddYards(OffenseYardsMap, defender, -yards);
            RecordCards(play, offenseSucceeded: false, defenseSucceeded: true);
            personaEngine.onRushFailed(play.Quarterback, rusher, yards, play.OffenseCard, play.DefenseCard);
            increaseDriveCounter(personaEngine, yards);
            return new GameDriveResult(GameDriveResult.TYPE_RUSH_FAILED, "Running play", "Rush tempted, but failed", false, false);
        }

        AddYards(OffenseYardsMap, rusher, yards);
        // Exactly one card succeeds: a gain of 1 or 2 yards counts for the defence, 3 or more for
        // the offence.
        RecordCards(play, offenseSucceeded: yards >= MinRunSuccessYards, defenseSucceeded: yards < MinRunSuccessYards);
        personaEngine.onRunningPlay(play.Quarterback, rusher, yards, play.OffenseCard, play.DefenseCard);
        var scored = increaseDriveCounter(personaEngine, yards);
        if (scored)
        {
            rusher.onRushTouchdown();
            EarnTrainingPoints(personaEngine, rusher, FootballGameConsts.GAME_ACTION_TRAINING_POINTS);
        }

        return new GameDriveResult(GameDriveResult.TYPE_PASS_AND_RUSH, "Running play", "Pass received and rush", scored, false);
    }

    /// <summary>The kicker, or the quarterback when the club has none. No time passes.</summary>
    private GameDriveResult PlayFieldGoal(IFootballOnFieldPersonaEngine personaEngine, List<FootballPlayer> offense)
    {
        var offenseTeam = currentOffenseTeam;
        var kicker = FootballGameHelper.getPlayerAtPosition(offenseTeam.getListPlayersOnSpecialTeam(), FootballPlayer.POSITION_KICKER)
                     ?? offense[0];
        // Kept because the score and the next turn may change the field position.
        var distance = distanceToGoal;
        var isGood = FootballGameHelper.tryToKickForFieldGoal(kicker, distance);
        kicker.seasonFgAttempts++;
        if (isGood)
        {
            // Yards count for good kicks only, while the attempt above counts either way.
            kicker.seasonFgMade++;
            kicker.seasonFgYards += distance;
        }

        AddStat(offenseTeam, GAME_STAT_OTHER_PLAYS, 1);
        personaEngine.onFieldGoal(kicker, isGood, distance);
        if (isGood)
            AddScore(FieldGoalPoints);

        // If the game is over after the kick, no new turn may begin. A miss gives the other side
        // the same reset start as a good kick.
        if (!isFinished)
            startNextTurn(personaEngine, reinitDistance: true);

        return new GameDriveResult(GameDriveResult.TYPE_FG, "FG", "FG", false, isGood);
    }

    /// <summary>The receiving club starts 70 to 85 yards out. No time passes.</summary>
    private GameDriveResult PlayPunt(IFootballOnFieldPersonaEngine personaEngine)
    {
        var puntingTeam = currentOffenseTeam;
        var punter = FootballGameHelper.getPlayerAtPosition(puntingTeam.getListPlayersOnSpecialTeam(),
            FootballPlayer.POSITION_KICKOFF_RETURNER);
        var length = DefaultPuntLength;
        if (punter is not null)
        {
            // The cast drops the fraction, so an average of 43.9 punts 43 yards.
            length = (int)punter.getPuntYardsAverage();
            punter.seasonPuntsMade++;
        }

        distanceToGoal = Math.Min(distanceToGoal + length, MaxPuntLanding);
        var spread = RandomExtension.NextInt(-PuntSpread, PuntSpread);
        distanceToGoal += spread;
        // The punter is credited with length and spread, not with the limits put on the landing
        // spot: 40 and −10 give him 30.
        if (punter is not null)
            punter.seasonPuntsYards += length + spread;

        distanceToGoal = Math.Max(distanceToGoal, MinPuntReturnDistance);
        personaEngine.onPunt(distanceToGoal);
        // The distance is already the receiving side's, so the field is not flipped and the turn
        // must not reset it.
        startNextTurn(personaEngine, reinitDistance: false);
        // The turn has passed by now, hence the team held from the start.
        AddStat(puntingTeam, GAME_STAT_OTHER_PLAYS, 1);
        return new GameDriveResult(GameDriveResult.TYPE_PUNT, "Punt", "Punt", false, false);
    }

    /// <summary>Both cards of a play go to the learner of the side with the ball, with the situation the play began in.</summary>
    private void RecordCards(Play play, bool offenseSucceeded, bool defenseSucceeded)
    {
        AddStrategyResult(play.OffenseCard, isOffense: true, offenseSucceeded);
        AddStrategyResult(play.DefenseCard, isOffense: false, defenseSucceeded);
    }

    public void AddStrategyResult(FootballGameStrategy card, bool isOffense, bool isSuccess)
    {
        // The offset keeps defence cards apart from offence cards, as both kinds go into one list.
        var id = isOffense ? card.id : card.id + FootballStrategyContext.DefenseIdOffset;
        // The list follows the current turn, so a call after the ball has changed hands would
        // teach the wrong side.
        var results = currentTurn == TURN_HOME_TEAM ? HomeStrategiesResults : VisitorStrategiesResults;
        results.Add(new FootballStrategyContext(id, isSuccess, playStart.DistanceToGoal, playStart.DriveNumber, playStart.DriveDistance));
    }

    /// <summary>Points go to the club of the player who earned them, whoever has the ball after the play.</summary>
    private void EarnTrainingPoints(IFootballOnFieldPersonaEngine personaEngine, FootballPlayer player, int points)
    {
        // Decided by roster and not by turn, which lets callers award points after the ball has
        // moved. Anyone not on the home roster counts for the visitors.
        if (homeTeam.listPlayers.Contains(player))
            HomeTrainingPointsBonus += points;
        else
            VisitorTrainingPointsBonus += points;

        personaEngine.OnTrainingBonusEarned(player, points);
    }

    /// <summary>
    /// Evaluated anew on every read, so code that may change the turn should hold the result first.
    /// </summary>
    private Dictionary<string, int> OffenseYardsMap =>
        currentTurn == TURN_HOME_TEAM ? HomeMapPlayerIdAndYards : VisitorMapPlayerIdAndYards;

    /// <summary>
    /// A player without an entry starts from 0, and negative yards may take his total below it.
    /// </summary>
    private static void AddYards(Dictionary<string, int> map, FootballPlayer player, int yards) =>
        map[player.id] = map.GetValueOrDefault(player.id) + yards;

    private void AddStat(SportsTeam team, int stat, int value)
    {
        // Adds into the side's own table, where a missing statistic counts as 0.
        var stats = getTeamStats(team);
        stats[stat] = stats.GetValueOrDefault(stat) + value;
    }

    /// <summary>
    /// Carries what the outcome methods share about one play, so that they need not fetch line-ups
    /// again after the turn has changed.
    /// </summary>
    private sealed record Play(
        List<FootballPlayer> Offense, List<FootballPlayer> Defense, FootballGameStrategy OffenseCard,
        FootballGameStrategy DefenseCard, bool Countered)
    {
        /// <summary>
        /// Relies on the fielded offence listing its quarterback first.
        /// </summary>
        public FootballPlayer Quarterback => Offense[0];
    }
}
