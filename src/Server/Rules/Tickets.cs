using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>
/// Session tickets: random, kept only as their hash, valid for as long as the store lives or until their identity has
/// signed in a few times since. A resolved ticket is remembered, so that most requests find their caller without a query.
/// </summary>
public sealed class Tickets(ServerStore store)
{
    private const int TicketBytes = 32;
    private const int MaxTicketLength = 128;

    /// <summary>
    /// The tickets an identity keeps; a login past them ends the oldest. A few, so that a device's reinstalls and a
    /// second game open beside the first never lock each other out, and so that logins never pile up.
    /// </summary>
    public const int LivePerIdentity = 5;

    // Beyond this many remembered tickets the memory starts again; a forgotten ticket is found in the store.
    private const int MaxRemembered = 100_000;

    private readonly ConcurrentDictionary<string, long> owners = new(StringComparer.Ordinal);

    /// <summary>Guards the memory against a lookup that read the store before a login ended its ticket.</summary>
    private readonly Lock memory = new();

    /// <summary>
    /// Moves on each time the store has ended tickets and the memory has forgotten them. A lookup remembers what it read
    /// only if nothing was ended since it began, since its view of the store may be older than the ending.
    /// </summary>
    private long generation;

    /// <summary>Runs between a lookup in the store and its remembering; for a test that ends the ticket in between.</summary>
    internal Action<string>? AfterLookup { get; set; }

    /// <summary>
    /// Issues a new ticket in the given transaction, ending the identity's oldest past <see cref="LivePerIdentity"/>.
    /// The text goes to its owner and nowhere else.
    /// </summary>
    public string Issue(StoreSession session, long identityId)
    {
        var ticket = Convert.ToBase64String(RandomNumberGenerator.GetBytes(TicketBytes));
        session.AddTicket(Hash(ticket), identityId);

        // Forgotten once the store has ended them: a lookup before that finds them still, and one under way then
        // remembers nothing. A write that rolls back ends nothing.
        var ended = session.EndTicketsBeyond(identityId, LivePerIdentity).ConvertAll(Convert.ToBase64String);
        if (ended.Count > 0)
            session.AfterCommit(() => Forget(ended));

        return ticket;
    }

    /// <summary>The identity that holds a ticket; null for an unknown or malformed one.</summary>
    public long? Owner(string? ticket)
    {
        if (string.IsNullOrEmpty(ticket) || ticket.Length > MaxTicketLength || !WellFormedText.IsWellFormed(ticket))
            return null;

        var hash = Convert.ToBase64String(Hash(ticket));
        if (owners.TryGetValue(hash, out var known))
            return known;

        var begun = Interlocked.Read(ref generation);
        var owner = store.Read(session => session.FindTicketOwner(Hash(ticket)));
        AfterLookup?.Invoke(ticket);
        if (owner is { } found)
            Remember(hash, found, begun);

        return owner;
    }

    private void Remember(string hash, long owner, long begun)
    {
        lock (memory)
        {
            if (generation != begun)
                return;

            if (owners.Count >= MaxRemembered)
                owners.Clear();

            owners[hash] = owner;
        }
    }

    private void Forget(List<string> ended)
    {
        lock (memory)
        {
            generation++;
            foreach (var hash in ended)
                owners.TryRemove(hash, out _);
        }
    }

    internal static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
