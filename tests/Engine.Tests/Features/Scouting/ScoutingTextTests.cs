/*
 * Checks the scouting settings and the texts that ScoutingEngine writes from them. The tests reach
 * both through the engine's single instance, render biographies and reports, and search the result
 * for unfilled template syntax and pronouns of the wrong gender. Report tests create a career
 * first, because the league's gender decides the wording.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Features.Scouting;

namespace Orbellic.Engine.Tests.Features.Scouting;

public sealed class ScoutingTextTests : EngineTest
{
    /// <summary>
    /// Matches what a half-filled template leaves behind: a brace or pipe, three capitals in a row
    /// as in a placeholder name, or a double space.
    /// </summary>
    private const string Leftover = "[{}|]|[A-Z]{3}|  ";

    private static ScoutingEngine Scouting => ScoutingEngine.GetInstance();

    private static ScoutingMetadata Settings => Scouting.ScoutingMetadata;

    [Fact]
    public void TheSettingsCoverEveryContinentAndLevel()
    {
        Assert.Equal(Enumerable.Range(0, 5), Settings.ListContinents.Select(continent => continent.Id));
        Assert.All(
            [
                Settings.ListScoutLevelUpRequiredProspects, Settings.ListScoutLevelUpRequiredPicks,
                Settings.ListScoutLevelUpTrainingPrices, Settings.ListDraftScoutLevelUpRequiredProspects,
            ],
            levels => Assert.Equal(Scout.MaxLevel - 1, levels.Count(requirement => requirement > 0)));
    }

    [Fact]
    public void EveryBiographyIsFilledInAndKeepsANameAsItIs()
    {
        var scout = new Scout("HERO", 0, "Cork") { Gender = Scout.GENDER_FEMALE };

        Assert.All(Settings.ListScoutBios.Concat(Settings.ListRetiredPlayerScoutBios), template =>
        {
            var bio = Scouting.GenerateScoutBio(scout, template, "Radar");
            Assert.Contains("HERO", bio);
            // HERO has four capitals and would itself match Leftover, so it becomes Hero once the
            // line above has proved that the name came through unchanged.
            Assert.DoesNotMatch($@"{Leftover}|\b([Hh]e|him|his)\b", bio.Replace("HERO", "Hero"));
        });
    }

    [Theory]
    [InlineData(false, @"\b([Ss]he|her)\b")]
    [InlineData(true, @"\b([Hh]e|him|his)\b")]
    public void ReportsAreFilledInAndSpeakInTheLeaguesGender(bool isWomenLeague, string otherGender)
    {
        TestCareer.Create(options => options with { IsWomenLeague = isWomenLeague });

        // Forty rounds for each of the five continents make 200 generating calls, so that many
        // template variants get read.
        foreach (var continent in Settings.ListContinents.SelectMany(continent => Enumerable.Repeat(continent, 40)))
            Scouting.GenerateScoutingReport(
                continent, Scouting.GenerateNewScout(continent), Scouting.GenerateNewProspect(continent));

        Assert.All(Scouting.GetListScoutingReports(), report =>
        {
            Assert.DoesNotMatch($"{Leftover}|{otherGender}", report.ReportText);
            Assert.True(report.Rating <= 80);
        });
    }

    [Fact]
    public void AnAdjectiveTurnsJustAboveTwentyAndForty()
    {
        // Both bounds belong to the lower band: 20 is still bad and 20.5 below average, 40 is
        // still below average and 40.01 great.
        Assert.Contains(Scouting.GetRatingQualifier(20), Settings.ListRatingBadAdjectives);
        Assert.Contains(Scouting.GetRatingQualifier(20.5), Settings.ListRatingBelowAverageAdjectives);
        Assert.Contains(Scouting.GetRatingQualifier(40), Settings.ListRatingBelowAverageAdjectives);
        Assert.Contains(Scouting.GetRatingQualifier(40.01), Settings.ListRatingGreatAdjectives);
    }
}
