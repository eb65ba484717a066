/*
 * Tests the minor league team page and its training page. Wins, losses, fans, money and generators
 * are set directly on the minor team before a screen opens, and the labels, toasts and lists are
 * compared with them afterwards. The tests also cover renaming the team, opening one of its
 * players, and a purchase that is refused, saved or the last one possible.
 */
using Orbellic.Harness.Careers;
using Orbellic.UI.Career.MinorLeague;
using Orbellic.UI.Game.Lineup;
using Orbellic.UI.Team.Players;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Tests.Career;

public sealed class MinorLeagueTests : ScreenTest
{
    /// <summary>
    /// Looked up on each use, so the lists read after a reload are those of the saved career.
    /// </summary>
    private static BaseballMinorTeam Minors => TestCareer.MinorTeam;

    /// <summary>
    /// The percentage is wins over games played, 6 / (6 + 4) = 0.600, and a team without games
    /// shows 0.000. With nobody on the roster the hint takes the place of advice on the record.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0, 0, false, "0.000 - 1st/5", "minor_team_hint")]
    [InlineData(6, 4, true, "0.600 - 1st/5", "minor_team_advice_losing")]
    [InlineData(5, 5, true, "0.500 - 1st/5", "minor_team_advice_winning")]
    public void TheAdviceFollowsTheRosterAndTheRecord(int wins, int losses, bool hasPlayer, string standing, string adviceKey)
    {
        (Minors.Wins, Minors.Losses) = (wins, losses);
        if (hasPlayer)
            Minors.AddPlayerToMinorTeam(Game.Team, Game.Team.listBatters[^1]);

        var screen = Game.Open<MinorTeamScreen>();

        Assert.Equal(($"{wins}-{losses}", standing), (screen.TeamRecordLabel.Text, screen.TeamRecordPercentageLabel.Text));
        Assert.Equal(VantrelComponent.GetString(adviceKey, Minors.Name), screen.TeamRecordDescriptionLabel.Text);
        Assert.Equal(!hasPlayer, screen.EmptyTeamLabel.IsVisible);
    }

    [AvaloniaFact]
    public void AVisitMeetsTheStarterChallengeShowsAnEditAtOnceAndOpensAPlayer()
    {
        var challenges = ChallengesEngine.GetInstance();
        // Every step before OpenMinorTeam is met first, so that the visit below can be the one to
        // meet it.
        for (var step = StarterStep.OpenLineup; step < StarterStep.OpenMinorTeam; step++)
            challenges.AccomplishStarterChallenge(step);
        Minors.AddPlayerToMinorTeam(Game.Team, Game.Team.listPitchers[^1]);

        var screen = Game.Open<MinorTeamScreen>();
        Game.Click("EditButton");
        Game.Type("TeamNameInput", "<b>Mudcats");
        Game.Click("ValidateButton");

        var visit = challenges.GetStarterChallenges().Single(challenge => challenge.StarterId == StarterStep.OpenMinorTeam);
        Assert.Equal(ChallengeState.WAITING, visit.State);
        // The header changes on the screen already open, and the typed tag stays visible as text.
        // Only the end is compared, ignoring case, so the title may put words before the name or
        // change its capitals.
        Assert.EndsWith("<b>Mudcats", screen.TeamHeader.Title, StringComparison.OrdinalIgnoreCase);

        Game.Click(Game.All<LineupCell>().Single());
        Assert.IsType<PlayerDetailsScreen>(Game.Top);
        Assert.True(Game.Shows(Minors.ListPitchers[0].name));
    }

    [AvaloniaFact]
    public void GeneratorsArePaidInTheirOwnCurrencyAndSaved()
    {
        (Minors.Fans, Minors.Money) = (9, 12);
        // The two purchases together take 6 of the 9 fans and 10 of the 12 money. The money
        // generator is refused for want of fans and the second training generator for want of
        // money, and neither refusal costs anything.
        var screen = Game.Open<TrainingScreen>();

        Game.Click(screen.MoneyGenerator.BuildButton);
        Assert.True(Game.Toasted("training_error_fans"));

        Game.Click(screen.FansGenerator.BuildButton);
        Game.Click(screen.TrainingGenerator.BuildButton);
        Game.Click(screen.TrainingGenerator.BuildButton);
        Assert.True(Game.Toasted("training_error_money"));
        Assert.Equal(("3.0", "2.0"), (screen.FansPoints.Value, screen.MoneyPoints.Value));

        Game.Sandbox.Reload();
        // One fans generator was bought here and two are found, so the career already had one. The
        // refused money generator left its list empty.
        Assert.Equal(
            (2, 0, 1),
            (Minors.ListFansGenerators.Count, Minors.ListMoneyGenerators.Count, Minors.ListTrainingPointsGenerators.Count));
    }

    [AvaloniaFact]
    public void TheLastGeneratorTakesThePriceAway()
    {
        Minors.Fans = 10_000;
        // Nine entries leave room for one more, so the next purchase is the tenth and reaches the
        // top level, after which there is no button and no price.
        Minors.ListMoneyGenerators = [.. new int[9]];
        var card = Game.Open<TrainingScreen>().MoneyGenerator;

        Game.Click(card.BuildButton);

        Assert.Equal(VantrelComponent.GetString("training_level_max"), card.Level.Text);
        Assert.False(card.BuildButton.IsVisible);
    }
}
