namespace Orbellic.Server.Rules;

/// <summary>One upload of an account's team: a new upload of the same account is a new version.</summary>
public sealed record LineupVersion(long IdentityId, long Version);
