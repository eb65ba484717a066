using Orbellic.Online.Models;

namespace Orbellic.Server.Rules;

// What each back-end operation receives, as the game's back-end client sends it.

public sealed record LoginArguments(string? CustomId, bool CreateAccount);

public sealed record NoArguments;

public sealed record PlayerDataArguments(Dictionary<string, string>? Data);

public sealed record DisplayNameArguments(string? DisplayName);

public sealed record AvatarArguments(string? Avatar);

public sealed record StatisticsArguments(Dictionary<string, int>? Statistics);

public sealed record LeaderboardArguments(string? Statistic, int MaxEntries);

public sealed record NewsArguments(int Count);

public sealed record CatalogArguments(string? Catalog);

public sealed record StoreArguments(string? Catalog, string? StoreId);

/// <param name="RequestId">The game's own name for this consumption, so that sending it again consumes nothing more.</param>
public sealed record ConsumeArguments(string? ItemInstanceId, int Count, string? RequestId = null);

public sealed record EventArguments(string? EventName);

public sealed record FileArguments(EntityKey? Entity, string? FileName);

public sealed record PushArguments(string? DeviceToken, bool SendConfirmation);
