namespace Orbellic.Server.Store;

/// <param name="Position">From 0, best first.</param>
public sealed record StatisticRow(int Position, int Value, string? DisplayName, string? Avatar);
