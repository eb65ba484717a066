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

    /// <summary>
    /// Issues a new ticket in the given transaction, ending the identity's oldest past <see cref="LivePerIdentity"/>.
    /// The text goes to its owner and nowhere else.
    /// </summary>
    public string Issue(StoreSession session, long identityId)
    {
        var ticket = Convert.ToBase64String(RandomNumberGenerator.GetBytes(TicketBytes));
        session.AddTicket(Hash(ticket), identityId);

        // Forgotten before the commit: a ticket missing from the memory is only looked up in the store again.
        foreach (var ended in session.EndTicketsBeyond(identityId, LivePerIdentity))
            owners.TryRemove(Convert.ToBase64String(ended), out _);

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

        var owner = store.Read(session => session.FindTicketOwner(Hash(ticket)));
        if (owner is { } found)
        {
            if (owners.Count >= MaxRemembered)
                owners.Clear();

            owners[hash] = found;
        }

        return owner;
    }

    internal static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
