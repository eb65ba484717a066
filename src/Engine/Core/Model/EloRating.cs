namespace TarvoEngine20.Core.Model;

public static class EloRating
{
    private const float PointsPerTenfoldOdds = 400f;

    /// <summary>Moves points from the loser to the winner; the two changes always cancel out.</summary>
    public static void Exchange(SportsTeam home, SportsTeam visitor, bool hasHomeWon)
    {
        var exponent = (visitor.elo - home.elo) / PointsPerTenfoldOdds;
        var expected = 1 / (Math.Pow(10, exponent) + 1);
        var bonus = Math.Floor(KFactor(home.elo) * ((hasHomeWon ? 1 : 0) - expected));

        home.addElo(bonus);
        visitor.addElo(-bonus);
    }

    private static int KFactor(int homeElo) => homeElo switch
    {
        <= 2100 => 32,
        < 2400 => 24,
        _ => 16,
    };
}
