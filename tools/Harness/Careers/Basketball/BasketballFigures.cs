using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Season;

namespace Orbellic.Harness.Careers.Basketball;

/// <summary>A regular season across the league, per side and game, with the overtime share of a sample of games.</summary>
public sealed record BasketballFigures(
    double Points, double Rebounds, double Assists, double OvertimeShare, double MeanRating, int SmallestRoster, int LargestRoster)
{
    private const int SampleGames = 200;
    // The clock leaves a game decided in regulation in the fifth period; an overtime takes it further.
    private const int LastPeriodOfRegulationGame = 5;

    /// <summary>Ask before the first playoff game, which adds to the same counts.</summary>
    public static BasketballFigures Of(BasketballSeason season)
    {
        var players = season.getAllListPlayers();
        double sides = season.ListTeamsStats.Sum(record => record.wins + record.loses);
        return new BasketballFigures(
            players.Sum(player => player.GetSeasonPointsMade()) / sides,
            players.Sum(player => player.GetSeasonRebounds()) / sides,
            players.Sum(player => player.SeasonAssists) / sides,
            OvertimeShareOfSample(season),
            players.Average(player => player.getPlayerRating()),
            season.ListTeams.Min(team => team.ListPlayers.Count),
            season.ListTeams.Max(team => team.ListPlayers.Count));
    }

    public override string ToString() =>
        $"PTS {Points:0.0} REB {Rebounds:0.0} AST {Assists:0.0} OT {OvertimeShare:0.0%} rating {MeanRating:0.0} "
        + $"rosters {SmallestRoster}-{LargestRoster}";

    /// <summary>Games of copied clubs, so that the league is left as it was.</summary>
    private static double OvertimeShareOfSample(BasketballSeason season)
    {
        var overtimes = 0;
        for (var game = 0; game < SampleGames; game++)
        {
            var home = DeepCopy.Of(season.ListTeams.SampleRequired());
            var visitor = DeepCopy.Of(season.ListTeams.Where(team => team.id != home.id).ToList().SampleRequired());
            var match = new BasketballGame(home, visitor, isBlacktopMode: false);
            while (!match.IsFinished)
                match.playNextAction(null);

            if (match.CurrentQuarter > LastPeriodOfRegulationGame)
                overtimes++;
        }

        return (double)overtimes / SampleGames;
    }
}
