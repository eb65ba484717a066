namespace Orbellic.Online.Models;

/// <summary>The signed-in player as the back-end's leaderboards and file store know them.</summary>
public sealed record EntityKey(string Id, string Type);

public sealed record LoginResult(string SessionTicket, bool NewlyCreated, EntityKey? Entity)
{
    // The generated text would show the ticket.
    public override string ToString() => nameof(LoginResult);
}

public sealed record TitleNewsItem(string Title, string Body);

/// <param name="Position">From 0.</param>
/// <param name="AvatarUrl">The team's city, name, colour and logo, joined by the avatar separator.</param>
public sealed record LeaderboardEntry(int Position, int StatValue, string? DisplayName, string? AvatarUrl);

public sealed record StoreItem(string ItemId);

/// <summary>An item in the player's inventory.</summary>
public sealed record ItemInstance(string ItemInstanceId, string ItemId, string? ItemClass);
