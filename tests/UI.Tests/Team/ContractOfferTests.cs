/*
 * Follows a contract offer from the player's page to the stored proposal, for free agents and for
 * players of the user's own club. The screen tests set age, price, money and popularity first,
 * because these decide the limits, then press the amount buttons and inspect listOfferedContract.
 * The rules on refusals and on years are checked directly on ContractProposal, without a screen.
 * InLastYear prepares the batter whose contract is about to end. Amounts are in millions.
 */
using Orbellic.UI.Game.Lineup;
using Orbellic.UI.Team.Contracts;
using TarvoEngine20.Baseball.Management;

namespace Orbellic.UI.Tests.Team;

public sealed class ContractOfferTests : ScreenTest
{
    [AvaloniaFact]
    public void AnOfferMustReachAMillionFitTheBudgetAndIsSentOnce()
    {
        var pool = Game.Season.getFreeAgentsTeam().listBatters;
        var agent = pool[0];
        (agent.age, agent.minAskedPriceForContract, agent.currentContract) = (31, 0.5, null);
        (Game.Team.teamMoney, Game.Team.popularity) = (Game.Team.currentPayroll + 1, 66);
        Game.OpenPlayer(agent);
        Game.Click("FreeAgentButton");
        var screen = Assert.IsType<ContractOfferScreen>(Game.Top);

        // The offer opens at the asked 0.5, and four steps of 0.1 bring it to 0.9, still short of
        // the million that an offer must reach.
        for (var step = 0; step < 4; step++)
            Game.Click("Add100KButton");
        Game.Click("ValidateButton");
        Assert.True(Game.Toasted("contract_offer_money_error", agent.name));

        // Two more steps make 1.1, above the 1 that the club has left over its payroll, so the
        // button is disabled.
        Game.Click("Add100KButton");
        Game.Click("Add100KButton");
        Assert.False(screen.ValidateButton.IsEnabled);

        // Back at 1.0 the offer meets both limits exactly, which must be allowed. The double click
        // then must not send it twice.
        Game.Click("Remove100KButton");
        Game.DoubleClick("ValidateButton");
        Game.Click("FreeAgentButton");
        Assert.True(Game.Toasted("contract_offer_already_sent", agent.name));
        // An offer still awaiting its answer already counts against the budget: the 1 available
        // less the 1.0 offered leaves 0 for the next player.
        Assert.Equal(0, new ContractProposal(Game.Season, Game.Team, pool[1]).GetRemainingMoney());

        Game.Sandbox.Reload();
        var offer = Assert.Single(Game.Season.getFreeAgentsTeam().listBatters[0].listOfferedContract);
        Assert.Equal(
            (4, 1.0, false, 66, Game.Team.id), (offer.duration, offer.money, offer.isExtension, offer.fanFactor, offer.teamId));
    }

    [AvaloniaFact]
    public void TheFreeAgentListGivesAPlayersValueAndTheOfferScreenWhatHisAgentAsks()
    {
        var agent = Game.Season.getFreeAgentsTeam().listBatters[0];
        // Sets the asked price 5 above the value, so that showing one figure in place of the other
        // would be noticed.
        agent.minAskedPriceForContract = agent.GetPlayerPrice() + 5;

        Game.Open<LineupScreen>(new LineupArgs { IsFreeAgents = true });
        Assert.True(Game.Shows($"Valued at {Strings.FormatMoney(agent.GetPlayerPrice())} a year"));
        Assert.False(Game.Shows("Asks for"));

        Game.OpenPlayer(agent);
        Game.Click("FreeAgentButton");
        Assert.True(Game.Shows($"The agent opens at {Strings.FormatMoney(agent.minAskedPriceForContract)}"));
    }

    [AvaloniaFact]
    public void AnExtensionStartsFromThePlayersPriceAndIgnoresTheFans()
    {
        var batter = InLastYear();
        (Game.Team.teamMoney, Game.Team.popularity) = (500, 66);
        Game.OpenPlayer(batter);

        Game.Click("InfoButton");
        Game.Click("OfferContractButton");
        Game.Click("Add1MButton");
        Game.Click("ValidateButton");

        var offer = Assert.Single(batter.listOfferedContract);
        // One press adds 1.0 to the player's own price. The fan factor is 50 although the
        // popularity was set to 66, so popularity plays no part in extensions.
        Assert.Equal((batter.GetPlayerPrice() + 1.0, true, 50), (offer.money, offer.isExtension, offer.fanFactor));
    }

    [AvaloniaTheory]
    [InlineData(24, false, "contract_offer_low_morale")]
    [InlineData(25, true, "contract_offer_international_too_soon")]
    [InlineData(25, false, null)]
    public void SomePlayersWillNotTalk(int morale, bool isInternational, string? refusal)
    {
        var batter = InLastYear(isInternational);
        batter.changeMorale(morale);
        Game.Season.isOffseason = true;

        Assert.Equal(refusal, ContractProposal.FindRefusalKey(Game.Season, Game.Team, batter));
    }

    [AvaloniaTheory]
    [InlineData(false, 1, 5)]
    [InlineData(false, -1, 9)]
    [InlineData(true, -1, 10)]
    public void YearsAfterALifetimeOffer(bool isInternational, int step, int years)
    {
        var proposal = new ContractProposal(Game.Season, Game.Team, InLastYear(isInternational));

        proposal.MakeLifetime();

        // Tuple elements are evaluated from left to right, so the years are read after the step
        // was tried.
        Assert.Equal((!isInternational, years), (proposal.TryAddYears(step), proposal.contractProposedYears));
        Assert.Equal(!isInternational, proposal.isExtensionContract);
    }

    /// <summary>
    /// Replaces the contract of the club's first batter with one that has a single year left. The
    /// batter stays on the team, so offers made through the screens show up on the returned object.
    /// </summary>
    private BaseballBatter InLastYear(bool isInternational = false)
    {
        var batter = Game.Team.listBatters[0];
        batter.currentContract =
            new SportsContract(1, 5, isExtension: false, isMinorTeam: false) { isInternational = isInternational };
        return batter;
    }
}
