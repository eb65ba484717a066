namespace Orbellic.Server.Rules;

/// <summary>How the coaches who took part in a closed period finished: best first, ties to the older account.</summary>
public sealed class FinalStandings
{
    private readonly Dictionary<long, int> positions;

    public FinalStandings(IReadOnlyList<AccountState> ranked)
    {
        Ranked = ranked;
        positions = ranked.Select((account, index) => (account.IdentityId, index)).ToDictionary(entry => entry.IdentityId, entry => entry.index + 1);
    }

    public IReadOnlyList<AccountState> Ranked { get; }

    /// <summary>From 1; 0 for a coach who did not take part.</summary>
    public int PositionOf(AccountState account) => positions.GetValueOrDefault(account.IdentityId);

    public bool IsWinner(AccountState account) => PositionOf(account) == 1;
}
