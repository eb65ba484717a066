using System.Globalization;
using Orbellic.Online.Models;
using Orbellic.UI.Online.Contests;

namespace Orbellic.UI.Online;

/// <summary>One contest's energy as the player reads it: its name, the points held against the cap, and the next refill.</summary>
public sealed record EnergyOutlook(string Pool, string Name, string Amount, string Next)
{
    /// <summary>The contests in the order the hub lists them, with the energy that the account holds for each.</summary>
    private static readonly (string Pool, Func<PellamUser, int> Energy)[] Pools =
    [
        ("Ranked", user => user.energy),
        ("Tournament", user => user.tournamentEnergy),
        ("Road", user => user.RoadTripEnergy),
        ("Live", user => user.LiveEventEnergy),
        ("Ultimate", user => user.UltimateTeamEnergy),
        ("Tower", user => user.towerEnergy),
        ("Saga", user => user.sagaEnergy),
    ];

    /// <summary>
    /// Every contest's line at this moment. An account saved before the server told caps and refills shows the points alone.
    /// </summary>
    public static List<EnergyOutlook> Of(PellamUser profile, double nowMs) =>
    [
        .. Pools.Select(pool =>
        {
            var energy = pool.Energy(profile);
            var refill = profile.EnergyRefills?.Find(entry => entry.Pool == pool.Pool);
            var amount = refill is null
                ? energy.ToString(CultureInfo.InvariantCulture)
                : VantrelComponent.GetString("mp_energy_amount", energy, refill.Cap);
            var next = refill switch
            {
                null => "",
                { NextMs: <= 0 } => VantrelComponent.GetString("mp_energy_full"),
                _ => VantrelComponent.GetString("mp_energy_next", ContestCountdown.Format(refill.NextMs, nowMs)),
            };
            return new EnergyOutlook(pool.Pool, VantrelComponent.GetString("mp_energy_pool_" + pool.Pool.ToLowerInvariant()), amount, next);
        }),
    ];

    /// <summary>The lines as plain text, one contest to a line, for a tooltip.</summary>
    public static string AsText(IEnumerable<EnergyOutlook> lines) =>
        string.Join("\n", lines.Select(line => line.Next.Length > 0
            ? VantrelComponent.GetString("mp_energy_line", line.Name, line.Amount, line.Next)
            : VantrelComponent.GetString("mp_energy_line_short", line.Name, line.Amount)));
}
