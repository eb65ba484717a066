/*
 * Totals the games reported to Count and prints them as one line of averages and shares.
 * RookieShare is set when the object is made, from RookieShareOf on the season about to start.
 */
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Season;

namespace Orbellic.Harness.Careers.Football;

/// <summary>What one football season's games looked like across the league.</summary>
public sealed class FootballSeasonFigures
{
    private int games;
    private long points;
    private int overtimes;
    private int forcedEndings;

    public int LongestGame { get; private set; }

    /// <summary>The share of rookies on the clubs' rosters when the season began.</summary>
    public double RookieShare { get; init; }

    public static double RookieShareOf(FootballSeason season)
    {
        var players = season.getAllListPlayers();
        // An empty league gives 0 instead of dividing by zero.
        return players.Count == 0 ? 0 : (double)players.Count(player => player.IsRookie()) / players.Count;
    }

    public void Count(FootballGame game, int actions)
    {
        games++;
        points += game.homeTeamScore + game.visitorTeamScore;
        if (game.isOvertime)
            overtimes++;

        // A game exactly at the engine's limit is not counted as forced, only one beyond it.
        if (actions > FootballGame.MaxActionsBeforeForcedScore)
            forcedEndings++;

        LongestGame = Math.Max(LongestGame, actions);
    }

    /// <summary>
    /// Points are divided by two sides per game: 24:17 and 10:3 make 54 points, or 13.5 a side.
    /// </summary>
    public override string ToString() =>
        $"games {games} points_a_side {(games == 0 ? 0 : points / (2.0 * games)):0.0} "
        + $"overtime {(games == 0 ? 0 : 100.0 * overtimes / games):0.0}% forced_3_0 {forcedEndings} "
        + $"longest_actions {LongestGame} rookies {100 * RookieShare:0.0}%";
}
