/*
 * Pins the arithmetic of a batter: season statistics, price, defense by position, and the yearly
 * update of level, age and potential. Most tests set a few fields on a bare batter and compare the
 * exact result. The last one generates 2000 batters per level and checks their mean batting
 * average instead.
 */
using TarvoEngine20.Baseball.Players;

namespace Orbellic.Engine.Tests.Baseball.Players;

public class BaseballBatterTests
{
    [Fact]
    public void SeasonFiguresFollowTheirFormulas()
    {
        var batter = new BaseballBatter
        {
            seasonAtBat = 550,
            seasonHits = 150,
            seasonDoubleHits = 30,
            seasonTripleHits = 5,
            seasonHomeruns = 20,
            seasonWalks = 50,
            seasonSteals = 20,
            seasonStealsAttempts = 25,
        };

        // The hits split into 95 singles, 30 doubles, 5 triples and 20 homers, which makes 250
        // total bases. With 5 failed steals, (150 + 50 - 5) × (250 + 0.26 × 50 + 0.52 × 20) / 600
        // gives 88.855.
        Assert.Equal(88.855, batter.SeasonRunsCreated, 6);
        Assert.Equal(200 / 600.0 + 250 / 550.0, batter.SeasonOps, 9);
        Assert.Equal(208 / 600.0, batter.SeasonWoba, 9);
        Assert.Equal(3.1255, batter.GetSeasonWar(0.18), 6);
        // Without at-bats the on-base figure is 0, even though ten walks alone would work out at
        // 1.
        Assert.Equal(0, new BaseballBatter { seasonWalks = 10 }.SeasonObp);
    }

    [Theory]
    [InlineData(302, 1, 0, 5)]
    [InlineData(226, 1, 0, 1)] // The floor of a proven player.
    [InlineData(382, 1, 0, 21)]
    [InlineData(382, 1, BaseballBatter.BATTER_TITLE_MVP, 26)]
    [InlineData(382, 1, BaseballBatter.BATTER_TITLE_HR_TITLE, 23)]
    [InlineData(420, 0, 0, 20)] // The cap of a rookie.
    public void PriceGrowsWithRatingAndTitles(int hits, int level, int title, int price)
    {
        // Hits set the rating: 382 / 4 - 1 gives 94, worth 21. On top of that the MVP title adds 5
        // and the home run title 2.
        var batter = Sample.Batter(hits);
        batter.playerLevel = level;
        batter.listTitles.Add(title);

        Assert.Equal(price, batter.GetPlayerPrice());
    }

    [Theory]
    [InlineData("C", "C", 90)]
    [InlineData("SS", "C", 0)]
    [InlineData("SS", "2B", 63)]
    [InlineData("DH", "DH", 5)]
    public void DefenseDependsOnWhereHePlays(string preferred, string current, int defense)
    {
        var batter = new BaseballBatter { preferedPosition = preferred, currentPosition = current, DefenseRating = 90 };

        // A shortstop at second base keeps 70% of his 90, which is 63, but is worth nothing as a
        // catcher.
        Assert.Equal(defense, batter.getRealDefenseRating());
    }

    [Theory]
    [InlineData(160, false, 1, 25 + 1)]
    [InlineData(161, false, 2, 25 + 1)]
    [InlineData(161, true, 1, 25)]
    public void TheLevelEvolvesOnTheSeasonBeingFolded(int atBats, bool fromSpring, int level, int age)
    {
        var batter = Sample.Batter(hits: 300);
        batter.seasonAtBat = atBats;
        batter.seasonHits = 70;

        // Season hits join the career in both modes, 300 + 70 = 370, but spring neither ages the
        // player nor lifts him to level 2, which otherwise takes more than 160 at-bats.
        batter.updatePlayerAfterSeason(fromSpring);

        Assert.Equal((level, age, 370, 0), (batter.playerLevel, batter.age, batter.initialHits, batter.seasonAtBat));
    }

    [Theory]
    [InlineData(35, 2, 50, 1, 50)] // Potential is spent before age tells.
    [InlineData(29, 0, 50, 0, 50)]
    [InlineData(33, 0, 50, -1, 45)]
    [InlineData(35, 0, 12, -3, 10)]
    public void AgeWearsDownAPlayerWithoutPotential(int age, int potential, int defense, int bonusAfter, int defenseAfter)
    {
        var batter = new BaseballBatter { age = age, potential = potential, DefenseRating = defense };

        batter.updatePlayerAfterSeason(fromPreSeason: false);

        // The loss of defense stops at 10: the last case starts at 12 and can drop only 2.
        Assert.Equal((bonusAfter, defenseAfter), (batter.PotentialBonus, batter.DefenseRating));
    }

    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 0.235)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 0.246)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ELITE, 0.271)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 0.321)]
    public void GeneratedBattersHitForTheirLevel(int level, double average)
    {
        RandomExtension.Seed(1);
        // The sequence is lazy, so the batters are drawn while Average runs. Enumerating it twice
        // would continue the random sequence and yield other players.
        var batters = Enumerable.Range(0, 2000).Select(_ => BaseballBatter.generateBatter("Ames", "CF", level, 0));

        Assert.Equal(average, batters.Average(batter => batter.Average), tolerance: 0.003);
    }
}
