/*
 * Checks the numbers behind a single plate appearance: the hit chance and the league average it is
 * weighed against. Each test changes the plain batter and pitcher or the settings, then compares
 * the result with Matchup, the chance when nothing is altered. The constructor sets the position
 * and energy for which Matchup holds, so the expected values depend on it.
 */
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Engine.Tests.Baseball.Game;

public class PlateAppearanceTests
{
    /// <summary>The log5 chance of the plain batter against the plain pitcher at morale and energy 50.</summary>
    private const double Matchup = 0.272468;

    private readonly BaseballBatter batter = PlainClubs.Batter();
    private readonly BaseballPitcher pitcher = PlainClubs.Pitcher();

    public PlateAppearanceTests()
    {
        batter.currentPosition = "C";
        pitcher.changeEnergy(50);
    }

    /// <summary>
    /// Builds a new appearance at each read from the two shared players, so changes to them must
    /// come before the read.
    /// </summary>
    private PlateAppearance Appearance => new(batter, pitcher) { Inning = 1, DefenseRating = 50 };

    [Fact]
    public void FormScalesTheCareerCounts()
    {
        batter.changeMorale(100);

        Assert.Equal(48_125, Appearance.AdjustedPlateAppearances, 6);
        Assert.Equal(85_140, Appearance.AdjustedBattersFaced, 6);
        // Form enlarges the career counts but not the rate they give, so the chance stays at
        // Matchup.
        Assert.Equal(Matchup, Appearance.HitChance(), 4);
    }

    [Fact]
    public void EdgesAreAddedBeforeInjuriesScaleThemAndDefenceComesLast()
    {
        (batter.currentPosition, batter.preferedPosition, batter.hand) = ("DH", "DH", BaseballPlayer.HAND_LEFT);
        (batter.TrainingBonus, batter.BonusHits, batter.PotentialBonus, batter.InjuryDays) = (1, 4, 2, 1);
        (pitcher.TrainingBonus, pitcher.PotentialBonus) = (3, 5);
        var appearance = Appearance with { DefenseRating = 60, FieldingStyle = BaseballTeam.COACHING_FOCUS_DEFENSE };

        // The edges add up to 0.04, so this is (0.272468 + 0.04) * 0.9 - 0.015 = 0.2662. Scaling
        // the defence term as well would give 0.2677, which four decimals tell apart.
        Assert.Equal((Matchup + 0.02 + 0.004 - 0.003 + 0.004 - 0.01 + 0.025) * 0.9 - 0.015, appearance.HitChance(), 4);
    }

    [Theory]
    [InlineData(null, true, Matchup)]
    [InlineData("user", true, Matchup - 0.04)]
    [InlineData("user", false, Matchup + 0.04)]
    public void ExtremeModeTiltsTheGameOnlyWhenItKnowsTheUser(string? userTeamId, bool isUserBatting, double expected)
    {
        var config = new BaseballGameConfig { isExtremeMode = true, userTeamId = userTeamId };

        Assert.Equal(expected, (Appearance with { Config = config, IsUserBatting = isUserBatting }).HitChance(), 4);
    }

    [Theory]
    [InlineData(2.0, 0, 1, Matchup / 2)]
    [InlineData(0, 0.7, 1, Matchup / 2)]
    [InlineData(5.5, 0, 1, 0.32)]
    [InlineData(0, 1.1, 13, 0.345)]
    [InlineData(0, 0, 13, Matchup * 1.2)]
    [InlineData(2.0, 0.7, 17, 0.26)]
    public void AutoBalanceActsWithinTheCapsOfTheInning(double baseEra, double baseOps, int inning, double expected)
    {
        (pitcher.BaseCareerEra, batter.BaseCareerOps) = (baseEra, baseOps);

        // With both base figures at 0 only the inning counts: the thirteenth lifts 0.2725 by a
        // fifth to 0.3270. An ERA of 2.0 or an OPS of 0.7 halves the chance in the first inning,
        // yet both together give 0.26 in the seventeenth.
        Assert.Equal(expected, (Appearance with { Inning = inning }).HitChance(), 4);
    }

    [Theory]
    [InlineData(2, 3.0, 0.86, false, 0.34)]
    [InlineData(2, 2.0, 0.86, false, 0.26)]
    [InlineData(2, 1.5, 0.86, false, 0.24)]
    [InlineData(2, 1.0, 0.86, false, 0.20)]
    [InlineData(-2, 1.0, 0.95, false, 0.22)]
    [InlineData(-2, 3.0, 1.05, false, 0.26)]
    [InlineData(-2, 3.0, 1.05, true, 0.22)]
    [InlineData(-2, 3.0, 1.15, true, 0.27)]
    [InlineData(-2, 3.0, 1.25, false, 0.50)]
    [InlineData(7, 3.0, 0.86, false, 0.26)]
    public void TheBestPlayersAreSparedTheLeagueBalance(int level, double era, double ops, bool isV3, double expected)
    {
        // Solves ERA = runs * 9 / innings for the runs. The cast drops the fraction, so the ERA
        // lands at or just under the one asked for.
        pitcher.initialRuns = (int)(era * pitcher.inningsPlayed / 9);
        // Takes each added home run as worth three more bases, as when a single already among the
        // hits becomes one, which is 3 / AtBat of OPS.
        batter.initialHomeruns += (int)((ops - batter.CareerOps) * batter.AtBat / 3);

        Assert.Equal(expected, (Appearance with { BalanceLevel = level, UsesAutoBalanceV3 = isV3 }).LeagueAverage());
    }

    [Fact]
    public void APitcherWithoutACareerIsAnAverageOpponent()
    {
        var appearance = new PlateAppearance(batter, new BaseballPitcher()) { Inning = 1, DefenseRating = 50 };

        // Against an average opponent the log5 formula returns the batter's own rate, so the
        // average comes back unchanged.
        Assert.Equal(batter.Average, appearance.HitChance(), 6);
    }
}
