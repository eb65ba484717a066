namespace Orbellic.Harness.Online;

/// <summary>
/// What multiplayer play must leave alone in the career: the calendar, the standings, every roster and the user's players'
/// season. Training points and challenges are left out, since contests may pay the one and advance the other; so are the
/// legends, whom a reward signs for the user's club and one other, and who are counted apart.
/// </summary>
internal static class CareerFingerprint
{
    public static string Take()
    {
        var season = BaseballDataContainer.Instance.RequireSeason();
        var standings = season.ListTeams.Select(team =>
        {
            var stats = season.RequireTeamStats(team.id);
            var roster = string.Join(",", team.GetListAllPlayers().Where(player => !player.IsLegendary()).Select(player => player.id).Order());
            return $"{team.id}:{stats.wins}-{stats.loses}[{roster}]";
        });
        var user = BaseballDataContainer.RequireUserTeam();
        var players = user.GetListAllPlayers().Where(player => !player.IsLegendary()).Select(player => $"{player.id}:{player.energy}:{player.morale}");
        return $"day {season.currentDay} | {string.Join(" ", standings)} | {string.Join(" ", players)}";
    }

    /// <summary>The legends of each club, by club id. Rewards only ever add to them.</summary>
    public static Dictionary<string, int> Legends() => BaseballDataContainer.Instance.RequireSeason().ListTeams
        .ToDictionary(team => team.id, team => team.GetListAllPlayers().Count(player => player.IsLegendary()));
}
