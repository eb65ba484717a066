using Orbellic.Server.Rules;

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

    /// <summary>
    /// The team that an account uploaded last, for a game, or null. A version that a game has already played is handed
    /// over as the club read then, without its text; an upload is a new version, so it is never mistaken for the last.
    /// </summary>
    public TeamSource? FindTeam(long identityId)
    {
        if (Scalar("SELECT version FROM lineups WHERE identity_id = $id", ("$id", identityId)) is not long version)
            return null;

        var name = $"{StoreName}/{identityId}/{version}";
        var upload = new LineupVersion(identityId, version);
        if (ClubCopies.Kept(name) is { } club)
            return TeamSource.Kept(name, club, upload);

        return Scalar("SELECT team FROM lineups WHERE identity_id = $id", ("$id", identityId)) is string text
            ? TeamSource.Named(name, text, upload)
            : null;
    }

    /// <summary>The version of the team that an account uploaded last, or null.</summary>
    public long? LineupVersionOf(long identityId) =>
        Scalar("SELECT version FROM lineups WHERE identity_id = $id", ("$id", identityId)) as long?;

    /// <summary>Stores an account's team in place of the one before.</summary>
    public void SaveLineup(long identityId, string teamJson) => Execute(
        """
        INSERT INTO lineups (identity_id, version, team) VALUES ($id, 1, $team)
        ON CONFLICT (identity_id) DO UPDATE SET version = version + 1, team = excluded.team
        """,
        ("$id", identityId), ("$team", teamJson));
}
