/*
 * Simulates the prodigy's games and pays what they earn. SimulateDueGames derives from
 * NextGameTime how many games to catch up on and runs SimulateGame for each. That method has Bat
 * or Pitch play the outing, makes a result of it and lets PayRewards turn its game score into
 * points. Bat and Pitch add to the season totals themselves, so calling one of them already
 * changes the character.
 */
namespace TarvoEngine20.Features.Prodigy;

public sealed partial class ProdigyEngine
{
    /// <summary>
    /// Games missed beyond this number are not made up for.
    /// </summary>
    private const int MaxGamesCaughtUp = 12;
    private const int MaxGamesPerEventRoll = 4;
    /// <summary>
    /// Both caps apply before the bonus for a win, so a win can pay one more.
    /// </summary>
    private const int MaxProdigyPointsPerGame = 32;
    private const int MaxSkillPointsPerGame = 20;
    private const int FullGameInnings = 9;

    /// <summary>Plays the games that fell due since the last visit, and returns how many.</summary>
    public int SimulateDueGames(ProdigyCharacter character)
    {
        var minutesLate = (GameClock.Now - character.NextGameTime).TotalMinutes;
        // After the last year there is nothing left to play, however late the schedule is.
        if (minutesLate <= 0 || character.Level > ProdigyCharacter.LastLevel)
            return 0;

        // TimeBetweenGames is in hours, the lateness in minutes.
        var period = 60 * ProdigyMetadata.TimeBetweenGames;
        // Being late at all means one game; beyond that, whole periods count. With a period of 240
        // minutes, 600 minutes late gives 2.
        var games = (int)Math.Clamp(minutesLate / period, 1, MaxGamesCaughtUp);
        Saver.RunBatch(() =>
        {
            // Each game sets NextGameTime a full period from now, so the correction must follow
            // the loop. In the example of 600 minutes late, 600 % 240 takes 120 off, and the next
            // game is due in 120 minutes. At most period - 1 is taken off, which keeps it in the
            // future.
            for (var i = 0; i < games; i++)
                SimulateGame(character);

            // The schedule keeps its rhythm, whenever the user happens to look.
            character.NextGameTime = character.NextGameTime.AddMinutes(-Math.Min(period - 1, (int)(minutesLate % period)));
            SaveProdigy();
        });
        Logger.log($"Simulating {games}");
        return games;
    }

    public void SimulateGame(ProdigyCharacter character)
    {
        var isHome = RandomExtension.GetRandomBool();
        var outing = character.IsPitcher() ? Pitch(character) : Bat(character);
        // There are no ties: the prodigy's team gets the deciding run, so 4-4 becomes 5-4.
        var ownRuns = outing.OwnRuns == outing.OpponentRuns ? outing.OwnRuns + 1 : outing.OwnRuns;

        var result = new ProdigyGameResult
        {
            WasProdigyHome = isHome,
            OpponentTeamName = Words.ListSportsTeamNames.GenerateText(),
            HomeScore = isHome ? ownRuns : outing.OpponentRuns,
            VisitorScore = isHome ? outing.OpponentRuns : ownRuns,
            ProdigyScoringLine = outing.Line,
            GameScore = outing.GameScore,
        };
        // Needs the finished scores and game score, and writes the amounts paid into the result
        // too.
        PayRewards(character, result);

        character.LastGameResult = result;
        character.NextGameTime = GameClock.Now.AddHours(ProdigyMetadata.TimeBetweenGames);
        character.GamesSinceLastPotentialEvent = Math.Min(MaxGamesPerEventRoll, character.GamesSinceLastPotentialEvent + 1);
        character.GamesPlayedThisSeason++;
        SaveProdigy();
    }

    /// <summary>Three thresholds give 3, 2 or 1 by the first that the roll stays below, and 0 when there is none.</summary>
    private static int CountFromRoll(int roll, params double[] hardestFirst)
    {
        // The thresholds are expected in rising order. With 6, 12 and 60, a roll of 10 first stays
        // below 12 at index 1, which gives 3 - 1 = 2. With two thresholds the most is 2.
        var first = Array.FindIndex(hardestFirst, threshold => roll < threshold);
        return first < 0 ? 0 : hardestFirst.Length - first;
    }

    private Outing Bat(ProdigyCharacter character)
    {
        var (contact, power, speed, defense) = GetSkillsWithItems(character);

        // Each year's opponents are better, so the same skill buys less.
        var opposition = character.Level + 1;
        // Whole-number division: a contact of 70 counts as 23 in the third year.
        var (yearContact, yearPower, yearSpeed) = (contact / opposition, power / opposition, speed / opposition);

        var atBats = RandomExtension.NextInt(3, 5);
        // Each at-bat is rolled by itself. A yearContact of 50 gives a chance of 0.4, and no
        // contact at all still gives 0.2.
        var hits = Enumerable.Range(0, atBats).Count(_ => RandomExtension.NextDouble() < yearContact / 250.0 + 0.2);

        // One roll for all three: a good day is good everywhere.
        var roll = RandomExtension.RollD100();
        var homeRuns = CountFromRoll(roll, yearPower / 10.0, yearPower / 5.0, yearPower);
        var walks = CountFromRoll(roll, contact / 5.0, contact / 3.0);
        var steals = CountFromRoll(roll, speed / 10.0, yearSpeed / 5.0, yearSpeed);
        // A home run is also a hit, but the two were rolled apart, so hits are raised to match.
        hits = Math.Max(hits, homeRuns);
        // A walk is no at-bat, yet at-bats may not fall below hits: 4 drawn with 2 walks and 3
        // hits gives 3.
        atBats = Math.Max(atBats - walks, hits);

        character.AtBat += atBats;
        character.Hits += hits;
        character.Homeruns += homeRuns;
        character.Walks += walks;
        character.Steals += steals;

        // His home runs come on top of what the rest of the team scores.
        var ownRuns = homeRuns + DrawTeamRuns();
        var opponentRuns = DrawTeamRuns();
        if (RandomExtension.RollD100() < defense / (25 * opposition))
            opponentRuns = Math.Max(0, opponentRuns - 1);

        // For 4 at-bats, 2 hits, 1 home run and 1 walk the game score is 40 + 6 + 10 + 4 - 8 = 52.
        return new Outing(
            Line: $"{atBats}AB {hits}H {homeRuns}HR {walks}BB {steals}SB",
            GameScore: 40 + 6 * homeRuns + 5 * hits + 4 * walks + 2 * steals - 2 * atBats,
            ownRuns,
            opponentRuns);
    }

    private Outing Pitch(ProdigyCharacter character)
    {
        var (pitching, command, stuff, defense) = GetSkillsWithItems(character);
        // The divisor grows by 5 a year: a pitching skill of 50 takes 10 off the drawn runs in
        // high school, but 5 in the year after.
        var opposition = 5 * (character.Level + 1);

        var runs = Math.Max(0, RandomExtension.NextInt(0, 9) - pitching / opposition);
        // High school is a case of its own because dividing by its level would be dividing by
        // zero.
        var runSavingOdds = character.Level == 0 ? defense : defense / (25 * character.Level);
        if (RandomExtension.RollD100() < runSavingOdds)
            runs = Math.Max(0, runs - 1);

        // Counting at least one run lets a scoreless outing have hits too.
        var hits = (int)(RandomExtension.NextDouble(1.0, 2.5) * Math.Max(1, runs));
        // Each run allowed shortens the outing by an inning, down to one.
        var innings = Math.Max(1, RandomExtension.NextInt(3, FullGameInnings) - runs);
        var walks = Math.Max(0, RandomExtension.NextInt(0, 5) - command / opposition);
        var strikeouts = (int)(RandomExtension.NextDouble(0.0, 2.0) * (stuff / opposition));
        // When he leaves early, the relievers may give up runs as well. These count in the final
        // score, not in his own line or totals.
        var bullpenRuns = innings < FullGameInnings ? RandomExtension.NextInt(0, 3) : 0;

        character.Innings += innings;
        character.Runs += runs;
        character.Hits += hits;
        character.Walks += walks;
        character.Strikeouts += strikeouts;

        // For 7 innings, 4 hits, 2 runs, 1 walk and 6 strikeouts the game score is 50 + 21 + 6 + 6
        // - 8 - 8 - 1 = 66.
        return new Outing(
            Line: $"{innings}IP {hits}H {runs}R {walks}BB {strikeouts}K",
            GameScore: 50 + 3 * innings + 2 * Math.Max(0, innings - 4) + strikeouts - 4 * runs - 2 * hits - walks,
            OwnRuns: DrawTeamRuns(),
            OpponentRuns: runs + bullpenRuns);
    }

    /// <summary>
    /// Returned in index order; the caller names them for its role.
    /// </summary>
    private (int, int, int, int) GetSkillsWithItems(ProdigyCharacter character)
    {
        int Skill(int index) => character.GetSkill(index) + GetItemsBonus(character, index);

        return (Skill(0), Skill(1), Skill(2), Skill(3));
    }

    /// <summary>
    /// Drops the fraction: a curve value of 0.47 gives 4 runs.
    /// </summary>
    private int DrawTeamRuns() => (int)(10 * ProdigyMetadata.SimulationScoringCurve.Evaluate(RandomExtension.NextDouble()));

    private void PayRewards(ProdigyCharacter character, ProdigyGameResult result)
    {
        var yearScale = 100 + 10 * character.Level;
        var winBonus = result.HasPlayerWon() ? 1 : 0;
        // A curve value of 0.25 in year 2 gives 0.25 * 120 = 30, which a cap of 20 cuts to 20, and
        // a win makes it 21.
        int Reward(Curve curve, int cap) => Math.Min(cap, (int)(curve.Evaluate(result.GameScore / 100.0) * yearScale)) + winBonus;

        result.ProdigyPointsReward = Reward(ProdigyMetadata.RewardProdigyPointsCurve, MaxProdigyPointsPerGame);
        result.ProdigySkillsReward = Reward(ProdigyMetadata.RewardSkillsPointsCurve, MaxSkillPointsPerGame);
        character.AddProdigyPoints(result.ProdigyPointsReward);
        character.AddSkillPoints(result.ProdigySkillsReward);
    }

    /// <summary>
    /// Runs are told from the prodigy's side and may still be level; SimulateGame breaks the tie
    /// and assigns home and visitor.
    /// </summary>
    private readonly record struct Outing(string Line, int GameScore, int OwnRuns, int OpponentRuns);
}
