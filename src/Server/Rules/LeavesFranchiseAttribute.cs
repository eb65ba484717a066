namespace Orbellic.Server.Rules;

/// <summary>
/// Marks what a contest undoes when a coach leaves his franchise: a static method (StoreSession session,
/// AccountState account) that runs before the account drops its franchise and its guild, in the same write. It changes
/// the account it is given, which is saved after it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LeavesFranchiseAttribute : Attribute;
