namespace Orbellic.Server.Rules;

/// <param name="Index">The number of whole periods since the epoch.</param>
/// <param name="EndMs">When it ends, in Unix milliseconds.</param>
public sealed record Period(long Index, long EndMs);
