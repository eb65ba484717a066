using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;

namespace Orbellic.Harness.Careers.Checks;

internal sealed class GameInvariants : Invariants
{
    private Dictionary<string, Tally> lastTallies = [];
    private (int Year, bool IsSpring) lastPeriod;

    public static void CheckBases(BaseballGame game)
    {
        string?[] bases = [game.playerIdOnFirstBase, game.playerIdOnSecondBase, game.playerIdOnThirdBase];
        var runners = bases.OfType<string>().ToList();
        Require(runners.Distinct().Count() == runners.Count, "a runner is on one base only");
    }

    public override void Check()
    {
        CheckBattersAgainstPitchers();

        if (BaseballDataContainer.Instance.GetCurrentGame() is { } game)
        {
            Require(game.IsDueToday(Season), "no game stays open past its close");
            CheckBases(game);
        }
    }

    /// <summary>Players come and go, so what is compared is what each has added since the last look.</summary>
    private void CheckBattersAgainstPitchers()
    {
        var tallies = Season.ListTeams.SelectMany(team => team.GetListAllPlayers()).ToDictionary(player => player.id, Tally.Of);
        var period = (Profile.SeasonsCount, Season.isPreseason);
        if (period == lastPeriod)
        {
            var balance = default(Tally);
            foreach (var (id, tally) in tallies)
                balance = balance.Plus(tally).Plus(lastTallies.GetValueOrDefault(id, tally), sign: -1);

            Require(balance == default, "batters earn what pitchers give up", balance);
        }

        (lastTallies, lastPeriod) = (tallies, period);
    }

    /// <summary>A season's counts, positive for a batter and negative for a pitcher.</summary>
    private readonly record struct Tally(int Hits, int Walks, int HomeRuns, int Strikeouts, int Runs)
    {
        public static Tally Of(BaseballPlayer player)
        {
            var counts = new Tally(
                player.seasonHits, player.seasonWalks, player.seasonHomeruns, player.seasonStrikeouts, player.seasonRuns);
            return player is BaseballPitcher pitcher
                ? default(Tally).Plus(counts with { Runs = counts.Runs + pitcher.seasonNotEarnedRuns }, sign: -1)
                : counts;
        }

        public Tally Plus(Tally other, int sign = 1) => new(
            Hits + sign * other.Hits,
            Walks + sign * other.Walks,
            HomeRuns + sign * other.HomeRuns,
            Strikeouts + sign * other.Strikeouts,
            Runs + sign * other.Runs);
    }
}
