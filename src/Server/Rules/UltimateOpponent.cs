namespace Orbellic.Server.Rules;

/// <summary>The week's ultimate team, which every coach wears down together.</summary>
public sealed class UltimateOpponent
{
    public long PeriodIndex;
    public int TotalHealth = Tuning.UltimateTeamHealth;
    public int RemainingHealth = Tuning.UltimateTeamHealth;
}
