using System.Buffers.Binary;

namespace TarvoEngine20.Text;

/// <summary>
/// Remembers which templates a career has shown, so that a list deals every entry once before it repeats one. When a
/// list runs out, the half of it used last sits out the next round: a round never opens with the line that closed the
/// one before, and one day's letters of a kind differ as long as the list holds twice as many.
/// </summary>
/// <remarks>
/// Entries are known by their words, so a selection (the winners' lines, say) is dealt as a list of its own. The deck is
/// stored packed in one array, as it is saved beside every feed line, mail and article.
/// </remarks>
[Serializable]
public sealed class TemplateDeck
{
    public const string PREFS_TEMPLATE_DECK = "PREFS_TEMPLATE_DECK";

    private const ulong HashOffset = 14695981039346656037;
    private const ulong HashPrime = 1099511628211;

    // Per entry: its key, the number of its last draw, and whether this round has dealt it.
    private const int PackedEntrySize = sizeof(long) + sizeof(long) + sizeof(byte);

    private byte[] packed = [];
    private long drawCount;

    [NonSerialized]
    private Dictionary<long, long>? lastDraws;

    [NonSerialized]
    private HashSet<long>? spent;

    [NonSerialized]
    private bool hasChanged;

    private Dictionary<long, long> LastDraws
    {
        get
        {
            Unpack();
            return lastDraws!;
        }
    }

    private HashSet<long> Spent
    {
        get
        {
            Unpack();
            return spent!;
        }
    }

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
        LastDraws[keys[pick]] = ++drawCount;
        Spent.Add(keys[pick]);
        hasChanged = true;
        return entries[pick];
    }

    /// <summary>Forgets what has been dealt: every list starts a new round, dealt as by plain chance.</summary>
    public void Reset()
    {
        LastDraws.Clear();
        Spent.Clear();
        hasChanged = true;
    }

    /// <summary>Brings the stored form up to date.</summary>
    /// <returns>Whether anything was dealt since the last call, so that the deck needs saving.</returns>
    public bool PackChanges()
    {
        if (!hasChanged)
            return false;

        var buffer = new byte[LastDraws.Count * PackedEntrySize];
        var offset = 0;
        foreach (var (key, lastDraw) in LastDraws)
        {
            BinaryPrimitives.WriteInt64LittleEndian(buffer.AsSpan(offset), key);
            BinaryPrimitives.WriteInt64LittleEndian(buffer.AsSpan(offset + sizeof(long)), lastDraw);
            buffer[offset + sizeof(long) + sizeof(long)] = Spent.Contains(key) ? (byte)1 : (byte)0;
            offset += PackedEntrySize;
        }

        packed = buffer;
        hasChanged = false;
        return true;
    }

    /// <summary>A stable key for the words of an entry, the same in every run (FNV-1a).</summary>
    private static long KeyOf(string words)
    {
        var hash = HashOffset;
        foreach (var character in words)
            hash = (hash ^ character) * HashPrime;

        return unchecked((long)hash);
    }

    private void Unpack()
    {
        if (lastDraws is not null)
            return;

        lastDraws = [];
        spent = [];
        for (var offset = 0; offset + PackedEntrySize <= packed.Length; offset += PackedEntrySize)
        {
            var key = BinaryPrimitives.ReadInt64LittleEndian(packed.AsSpan(offset));
            lastDraws[key] = BinaryPrimitives.ReadInt64LittleEndian(packed.AsSpan(offset + sizeof(long)));
            if (packed[offset + sizeof(long) + sizeof(long)] != 0)
                spent.Add(key);
        }
    }

    private void StartRound(List<long> keys)
    {
        var sittingOut = keys.OrderByDescending(key => LastDraws.GetValueOrDefault(key)).Take(keys.Count / 2).ToHashSet();
        Spent.ExceptWith(keys.Where(key => !sittingOut.Contains(key)));
    }
}
