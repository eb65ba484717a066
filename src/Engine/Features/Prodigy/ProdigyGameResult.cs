/*
 * Keeps a game's score by home and visitor side, and HasPlayerWon uses WasProdigyHome to tell
 * which one is the prodigy's.
 */
namespace TarvoEngine20.Features.Prodigy;

[Serializable]
public sealed class ProdigyGameResult
{
    public bool WasProdigyHome { get; init; }
    public string OpponentTeamName { get; init; } = "";
    public int HomeScore { get; init; }
    public int VisitorScore { get; init; }
    public string ProdigyScoringLine { get; init; } = "";

    /// <summary>How well the prodigy himself played; about 50 is an ordinary day.</summary>
    public int GameScore { get; init; }

    public int ProdigyPointsReward { get; set; }
    public int ProdigySkillsReward { get; set; }

    /// <summary>
    /// A tie counts as not won, whichever side he was on.
    /// </summary>
    public bool HasPlayerWon() => WasProdigyHome ? HomeScore > VisitorScore : VisitorScore > HomeScore;
}
