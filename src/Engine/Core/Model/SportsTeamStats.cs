/*
 * Counts wins and losses, with playoff games kept apart so that they do not move the percentage by
 * which StandingsCalculator sorts clubs.
 */
namespace TarvoEngine20.Core.Model;

/// <summary>A club's record in the running season.</summary>
[Serializable]
public class SportsTeamStats(string teamId)
{
    private const string NoStreak = "-";

    public string teamId { get; set; } = teamId;
    public int wins;
    public int loses;

    // Counted per round: reset when the round ends.
    public int playoffsWins;
    public int playoffsLoses;

    public string streak = NoStreak;

    /// <summary>
    /// Before any game this is 0, not NaN. The cast avoids integer division: 3 wins and 1 loss give
    /// 0.75.
    /// </summary>
    public double percentage => wins + loses == 0 ? 0 : (double)wins / (wins + loses);

    public void RecordResult(bool hasWon, bool isPlayoffs, string clubStreak)
    {
        // Taken as given, not worked out from hasWon.
        streak = clubStreak;

        if (hasWon && isPlayoffs)
            playoffsWins++;
        else if (hasWon)
            wins++;
        else if (isPlayoffs)
            playoffsLoses++;
        else
            loses++;
    }

    public void reinitPlayoffsStats()
    {
        playoffsWins = 0;
        playoffsLoses = 0;
    }

    public void reinitStats()
    {
        wins = 0;
        loses = 0;
        streak = NoStreak;
        reinitPlayoffsStats();
    }
}
