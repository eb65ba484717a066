/*
 * Pins how a pitcher's innings, energy, closer status, summary text, price and quality starts are
 * derived from his counters. Each test builds a pitcher with chosen numbers, acts on him at most
 * through one method or setter, and compares exact values. Generated pitchers are checked by their
 * mean ERA over 2000 seeded draws.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.Engine.Tests.Baseball.Players;

public class BaseballPitcherTests
{
    [Theory]
    [InlineData(true, 3, 1.0, 88)]
    [InlineData(true, 10, 3.3, 60)]
    [InlineData(false, 2, 0.6, 84)]
    [InlineData(false, 602, 200.6, 0)]
    public void OutsAddUpToInningsAndTireHim(bool isStarter, int outs, double innings, int energy)
    {
        var pitcher = Sample.Pitcher(isStarter: isStarter);
        for (var i = 0; i < outs; i++)
            pitcher.increaseInningsPlayed();

        // Each out adds 0.3 and the third completes the inning, so 10 outs read 3.3 and 602 read
        // 200.6. Nine decimals of precision would expose rounding drift from hundreds of
        // additions.
        Assert.Equal(innings, pitcher.seasonInningsPlayed, 9);
        // An out costs a starter 4 energy and a reliever 8, from 100 down to a floor of 0: 10 outs
        // leave a starter 60.
        Assert.Equal(energy, pitcher.energy);
    }

    [Theory]
    [InlineData(0, 0, 0, 0, false)]
    [InlineData(2, 3, 9, 10, true)]
    [InlineData(4, 6, 90, 90, false)]
    public void SixSaveChancesOutweighTheCareer(int saves, int chances, int pastSaves, int pastChances, bool isCloser)
    {
        var pitcher = new BaseballPitcher
        {
            isStarter = false,
            seasonSaves = saves,
            seasonSavesAttempts = chances,
            initialSaves = pastSaves,
            initialSavesAttempts = pastChances,
        };

        // Two saves in three chances and four in six are both 67%. The first pitcher still passes
        // thanks to his earlier 9 of 10, while six chances this season make the second one's 90 of
        // 90 irrelevant.
        Assert.Equal(isCloser, pitcher.IsCloser);
    }

    [Theory]
    [InlineData(true, 0, 0, 0, 0.0, "0-0 0K 0.00 ERA")]
    [InlineData(true, 3, 20, 10, 30.0, "3-1 20K 3.00 ERA")]
    [InlineData(false, 0, 12, 4, 9.0, "5/6 SV 12K 4.00 ERA")]
    public void NotableFactsShowTheEraAsItIsRead(bool isStarter, int wins, int strikeouts, int runs, double innings, string facts)
    {
        var pitcher = new BaseballPitcher
        {
            isStarter = isStarter,
            seasonWins = wins,
            seasonLoses = wins == 0 ? 0 : 1,
            seasonSaves = 5,
            seasonSavesAttempts = 6,
            seasonStrikeouts = strikeouts,
            seasonRuns = runs,
            seasonInningsPlayed = innings,
        };

        // ERA is nine times the runs divided by the innings, so 10 runs in 30 innings show 3.00.
        // With no innings pitched the text shows 0.00 instead of dividing by zero.
        Assert.Equal(facts, pitcher.GetNotableFactsAboutPlayer());
    }

    [Theory]
    [InlineData(3.6, true, 1, 23)]
    [InlineData(3.6, false, 1, 15)]
    [InlineData(1.9, true, 50, 20)] // The floors of a good career ERA.
    [InlineData(2.9, false, 50, 4)]
    [InlineData(6.0, true, 1, 1)]
    public void PriceIsYearlyValueWithFloorsByEra(double era, bool isStarter, int seasons, int price)
    {
        var pitcher = Sample.Pitcher(era, isStarter);
        // Spreading the same 900 innings over 50 seasons leaves 18 a year, so little yearly value
        // that the floor decides the price.
        pitcher.seasonsCount = seasons;

        Assert.Equal(price, pitcher.GetPlayerPrice());
    }

    [Fact]
    public void AWeakerGoodStartKeepsTheBestScoreAndStillCounts()
    {
        // The initializer already goes through the setter, so 70 counts as the first quality start
        // and 65 as the second, although only the higher score is kept.
        var pitcher = new BaseballPitcher { LastGameScore = 70 };
        pitcher.LastGameScore = 65;

        Assert.Equal((70, 2), (pitcher.LastGameScore, pitcher.seasonQualityStartsCount));
    }

    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, 0, 3.13)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ALL_STAR, 0, 2.10)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, 0, 3.07)]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, SportsPlayer.ROOKIE_LEVEL_COEFF, 4.5)]
    public void GeneratedPitchersPitchForTheirLevel(int level, double coeff, double era)
    {
        RandomExtension.Seed(1);
        var pitchers = Enumerable.Range(0, 2000).Select(_ => BaseballPitcher.generatePitcher("Ames", level, true, coeff));

        Assert.Equal(era, pitchers.Average(pitcher => pitcher.Era), tolerance: 0.05);
    }

    [Fact]
    public void AProdigyWithPerfectCommandHasNoNegativeWalks()
    {
        var pitcher = new BaseballPitcher { initialInningsPlayed = 90, initialBaseOnBall = 19 };

        pitcher.SetStatsFromProdigy(new ProdigyCharacter { Skill2 = 100 });

        // The prodigy's skill lowers the walks he starts with, and the result must stop at zero.
        Assert.Equal(0, pitcher.initialBaseOnBall);
    }
}
