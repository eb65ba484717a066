using TarvoEngine20.Baseball.Players;

namespace Orbellic.Engine.Tests.Baseball.Players;

/// <summary>Players with round career numbers, so that ratings and prices can be worked out by hand.</summary>
internal static class Sample
{
    /// <summary>Hits only singles in 900 at-bats, so his rating is a quarter of his hits, less one.</summary>
    public static BaseballBatter Batter(int hits = 302, string position = "1B") =>
        new() { initialAtBat = 900, initialHits = hits, preferedPosition = position, age = 25 };

    /// <summary>Has pitched 900 innings.</summary>
    public static BaseballPitcher Pitcher(double era = 3.6, bool isStarter = true) =>
        new() { initialInningsPlayed = 900, initialRuns = (int)Math.Round(era * 100), isStarter = isStarter, age = 25 };
}
