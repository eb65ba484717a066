namespace TarvoEngine20.Text.Articles;

/// <summary>One template of "Data/orvik". What <see cref="type"/> selects depends on the list that holds it.</summary>
public class OrvikSample
{
    /// <summary>The selector value that fits every situation.</summary>
    public const int Any = -1;

    public string text { get; init; } = "";

    public int type { get; init; }

    /// <summary>The earliest inning the words fit, for a line that speaks of a long wait or a lost shutout; 0 fits any.</summary>
    public int fromInning { get; init; }

    /// <summary>Whether the words need the loser to have scored, as "could reply with no more than two" does.</summary>
    public bool needsLoserRuns { get; init; }

    /// <summary>Whether the words need the loser to have been held scoreless, as "come up empty" does.</summary>
    public bool needsShutout { get; init; }

    /// <summary>
    /// Whether the words are for a home win in the club's last turn at bat. An inning's opening or a play's effect with
    /// this flag is used there and only there; a title with it may only stand over such a game.
    /// </summary>
    public bool needsWalkOff { get; init; }

    /// <summary>
    /// Whether the words say that the winner, once in front, was never caught: untrue of a game the loser drew level in,
    /// although a level score counts as the home club's lead and leaves the game one of a single leader.
    /// </summary>
    public bool needsLeadKept { get; init; }

    /// <summary>Whether the words are for a win by the home club, as a crowd going home happy is.</summary>
    public bool needsHomeWin { get; init; }

    /// <summary>Whether the words are true of a half-inning of that number.</summary>
    public bool FitsInning(int inning) => inning >= fromInning;

    public static bool Fits(int selector, int value) => selector == Any || selector == value;
}
