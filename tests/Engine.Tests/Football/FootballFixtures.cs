/*
 * Supplies the football tests with clubs, strategy cards, predictable dice and a play-by-play
 * listener that keeps counts. Team builds a club with generated players in the order of
 * DepthChart, and Card makes a strategy without loading the real set. FixedDice is handed to
 * RandomExtension.UseOwnSource to force an outcome, while CountingField is passed to the game and
 * read afterwards. Its counts grow until the test clears them or makes a new instance.
 */
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;

namespace Orbellic.Engine.Tests.Football;

/// <summary>Clubs with a full depth chart, single cards, and a play-by-play that only counts what it is told.</summary>
internal static class FootballFixtures
{
    /// <summary>
    /// Eleven offensive slots, eleven defensive and two for the special team. The order matters,
    /// because tests pick players by index and expect the quarterback at listPlayers[0].
    /// </summary>
    public static readonly int[] DepthChart = [0, 1, 2, 3, 4, 4, 5, 5, 6, 6, 7, 10, 10, 11, 11, 12, 12, 12, 13, 13, 14, 14, 15, 16];

    public static FootballTeam Team(string city, int coachingStyle = FootballTeam.COACHING_RUNNING)
    {
        var team = new FootballTeam(city, "Otters", "blue") { coachingStyle = coachingStyle };
        // Names join city and position, so two players at the same position share a name; tell
        // them apart by id or reference.
        foreach (var position in DepthChart)
            team.addNewPlayer(FootballPlayer.generatePlayer(city + position, position, SportsPlayer.PLAYER_LEVEL_NORMAL, 0));

        return team;
    }

    /// <summary>
    /// A card counters nothing in particular unless a play type is passed; the positions are copied
    /// into a list of the card's own.
    /// </summary>
    public static FootballGameStrategy Card(int type, int id = 0, int counter = -1, params int[] positions) =>
        new() { id = id, type = type, counter = counter, name = "card " + id, listPlayerPositions = [.. positions] };
}

/// <summary>A d100 that always rolls the same face, ranges that always give their lowest value, and doubles from a list.</summary>
internal sealed class FixedDice(int face, params double[] doubles) : Random
{
    /// <summary>
    /// Draws are used up in the order given; once they run out, NextDouble keeps returning 0.5.
    /// </summary>
    private readonly Queue<double> draws = new(doubles);

    /// <summary>
    /// A span of exactly 100 is taken for the d100: Next(1, 101) with face 54 gives 1 + 54 - 1 =
    /// 54. Other spans give their minimum. Next(int) and the remaining overloads are not overridden
    /// and keep the base behaviour, so code that draws through them is not fixed by this class.
    /// </summary>
    public override int Next(int minValue, int maxValue) => maxValue - minValue == 100 ? minValue + face - 1 : minValue;

    public override double NextDouble() => draws.TryDequeue(out var draw) ? draw : 0.5;
}

internal sealed class CountingField : IFootballOnFieldPersonaEngine
{
    public Dictionary<string, int> Touchdowns { get; } = [];
    public Dictionary<string, int> FieldGoals { get; } = [];
    public int Fumbles { get; private set; }
    public int TurnChanges { get; private set; }

    public void Init()
    {
    }

    public void onTurnChange(FootballTeam newOffenseTeam) => TurnChanges++;

    public void onPunt(int distanceToGoal)
    {
    }

    public void onFieldGoal(FootballPlayer kicker, bool isSuccess, int distanceToGoal)
    {
        // The event carries a kicker and no club, so goals are filed under his lastTeamId, or
        // under the empty string when that is null. Misses are ignored, and a club without an
        // entry counts from 0.
        if (isSuccess)
            FieldGoals[kicker.lastTeamId ?? ""] = FieldGoals.GetValueOrDefault(kicker.lastTeamId ?? "") + 1;
    }

    public void onSack(FootballPlayer quarterback, IReadOnlyList<FootballPlayer> sackers)
    {
    }

    public void onPassFailed(FootballPlayer quarterback, FootballGameStrategy offense, FootballGameStrategy defense)
    {
    }

    public void onPassSuccessful(FootballPlayer quarterback, FootballPlayer receiver, int yards, FootballGameStrategy offense,
        FootballGameStrategy defense)
    {
    }

    public void onPassAndRush(FootballPlayer quarterback, FootballPlayer receiver, int passYards, int rushYards,
        FootballGameStrategy offense, FootballGameStrategy defense)
    {
    }

    public void onInterception(FootballPlayer quarterback, FootballPlayer defender)
    {
    }

    public void onReceptionFailed(FootballPlayer quarterback, FootballPlayer receiver, FootballGameStrategy offense,
        FootballGameStrategy defense)
    {
    }

    public void onRushFailed(FootballPlayer quarterback, FootballPlayer rusher, int yards, FootballGameStrategy offense,
        FootballGameStrategy defense)
    {
    }

    public void onRunningPlay(FootballPlayer quarterback, FootballPlayer rusher, int yards, FootballGameStrategy offense,
        FootballGameStrategy defense)
    {
    }

    /// <summary>
    /// Keyed by club id, like the field goals, so that a test can add up both for one club.
    /// </summary>
    public void onTouchdown(FootballTeam scoringTeam) => Touchdowns[scoringTeam.id] = Touchdowns.GetValueOrDefault(scoringTeam.id) + 1;

    public void onTurnover(FootballTeam team)
    {
    }

    public void OnTrainingBonusEarned(FootballPlayer player, int points)
    {
    }

    public void onFumble(FootballPlayer quarterback, FootballPlayer defender) => Fumbles++;

    public string GetMessageToDisplay() => "";

    public void OnPlayCountered()
    {
    }

    public void Clear()
    {
    }
}
