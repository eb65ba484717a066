namespace TarvoEngine20.Text;

/// <summary>
/// Remembers which templates a career has shown, so that a list deals every entry once before it repeats one. When a
/// list runs out, the half of it used last sits out the next round: a round never opens with the line that closed the
/// one before, and one day's letters of a kind differ as long as the list holds twice as many.
/// </summary>
/// <remarks>Entries are known by their words, so a selection (the winners' lines, say) is dealt as a list of its own.</remarks>
[Serializable]
public sealed class TemplateDeck
{
    public const string PREFS_TEMPLATE_DECK = "PREFS_TEMPLATE_DECK";

    private const ulong HashOffset = 14695981039346656037;
    private const ulong HashPrime = 1099511628211;

    private Dictionary<long, long> lastDraws = [];
    private List<long> spentKeys = [];
    private long drawCount;

    [NonSerialized]
    private HashSet<long>? spent;

    private HashSet<long> Spent => spent ??= [.. spentKeys];

    /// <summary>One entry that this round has not dealt yet, each with equal chance. An empty selection throws.</summary>
    public T Draw<T>(IReadOnlyList<T> entries, Func<T, string> words)
    {
        var keys = entries.Select(entry => KeyOf(words(entry))).ToArray();
        var fresh = Enumerable.Range(0, keys.Length).Where(index => !Spent.Contains(keys[index])).ToList();
        if (fresh.Count == 0 && keys.Length > 0)
        {
            StartRound(keys.Distinct().ToList());
            fresh = [.. Enumerable.Range(0, keys.Length).Where(index => !Spent.Contains(keys[index]))];
        }

        var pick = fresh.SampleRequired();
        Spend(keys[pick]);
        return entries[pick];
    }

    /// <summary>Forgets what has been dealt: every list starts a new round, dealt as by plain chance.</summary>
    public void Reset()
    {
        lastDraws.Clear();
        spentKeys.Clear();
        spent = null;
    }

    /// <summary>A stable key for the words of an entry, the same in every run (FNV-1a).</summary>
    private static long KeyOf(string words)
    {
        var hash = HashOffset;
        foreach (var character in words)
            hash = (hash ^ character) * HashPrime;

        return unchecked((long)hash);
    }

    private void StartRound(List<long> keys)
    {
        var sittingOut = keys.OrderByDescending(key => lastDraws.GetValueOrDefault(key)).Take(keys.Count / 2).ToHashSet();
        foreach (var key in keys.Where(key => !sittingOut.Contains(key)))
            Spent.Remove(key);

        spentKeys = [.. Spent];
    }

    private void Spend(long key)
    {
        lastDraws[key] = ++drawCount;
        if (Spent.Add(key))
            spentKeys.Add(key);
    }
}
