namespace Orbellic.Server.Store;

/// <summary>
/// The uploaded teams, apart from the accounts: a team weighs some hundred kilobytes and changes only when its coach sends
/// another, while the account beside it is saved by nearly every request.
/// </summary>
public sealed partial class StoreSession
{
    /// <summary>The team that an account uploaded last, or null.</summary>
    public string? FindLineup(long identityId) =>
        Scalar("SELECT team FROM lineups WHERE identity_id = $id", ("$id", identityId)) as string;

    /// <summary>Stores an account's team in place of the one before.</summary>
    public void SaveLineup(long identityId, string teamJson) => Execute(
        """
        INSERT INTO lineups (identity_id, version, team) VALUES ($id, 1, $team)
        ON CONFLICT (identity_id) DO UPDATE SET version = version + 1, team = excluded.team
        """,
        ("$id", identityId), ("$team", teamJson));
}
