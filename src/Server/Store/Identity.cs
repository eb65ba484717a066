namespace Orbellic.Server.Store;

/// <summary>A signed-up device as the back-end knows it. Its custom id is its secret and is never read back out.</summary>
public sealed record Identity(long Id, string EntityId, string? DisplayName, string? Avatar);
