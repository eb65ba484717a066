/*
 * Lets team logic run without a roster: payrolls come from the constructor, lookups by id or name
 * find nobody, and roster changes throw, so a test whose code reaches them fails instead of
 * passing quietly.
 */
namespace Orbellic.Engine.Tests.Core.Model;

/// <summary>A club of no sport, with fixed payrolls and needs.</summary>
internal sealed class PlainTeam(double payroll = 0, double nextPayroll = 0) : SportsTeam
{
    public override string teamCompleteName => name;
    public override double currentPayroll => payroll;
    public override double nextYearPayroll => nextPayroll;
    /// <summary>
    /// One list is kept per team, so needs that a test adds are still there at the next read.
    /// </summary>
    public override List<Pair<string, double>> listTeamNeeds { get; } = [];

    public override string getTeamCompleteName(bool startsWithLowerCase) => name;

    public override SportsPlayer? getPlayerById(string id) => null;

    public override SportsPlayer? getPlayerByName(string playerName) => null;

    public override SportsPlayer? getBestPlayer() => throw new NotSupportedException("Not every sport has a best player.");

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> players) => throw new NotSupportedException();

    public override void removePlayerById(string playerId) => throw new NotSupportedException();

    public override void addNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff) => throw new NotSupportedException();
}
