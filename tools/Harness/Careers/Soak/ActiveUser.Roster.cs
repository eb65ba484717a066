/*
 * Gives the simulated user its roster moves: trades, contracts, training, minor league moves,
 * releases and lineups. ManageRoster offers each move once per turn through Sometimes, which rolls
 * its probability and counts the move only when it returns true. A move first looks for a reason
 * not to act, then picks a player with the shared seeded chance or by rating, and hands the work
 * to the engine. Season, Team and Minors are looked up at each use, so nothing here holds on to
 * objects that a reload has replaced.
 */
using TarvoEngine20.Baseball.Management;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Baseball.Trades;

namespace Orbellic.Harness.Careers.Soak;

public sealed partial class ActiveUser
{
    /// <summary>
    /// The test is strict, so a club with exactly 600 points does not train.
    /// </summary>
    private const int PointsKeptFromTraining = 600;
    /// <summary>
    /// SendDown needs fewer than this, so it can bring the fifth player but not a sixth.
    /// </summary>
    private const int MostPlayersInMinors = 5;

    private static BaseballMinorTeam Minors => TestCareer.MinorTeam;

    /// <summary>Recalls a player, or else sends one down. False when neither can be done.</summary>
    public bool MoveAPlayer() => Recall() || SendDown();

    private static PlayerActions ActionsOn(BaseballPlayer player) => new(Season, Team, player);

    /// <summary>
    /// Sometimes draws from chance once per line, whether or not the move follows, and many moves
    /// draw again from the same source. Adding, removing or reordering a line therefore changes
    /// what a given seed does from there on.
    /// </summary>
    private void ManageRoster()
    {
        Sometimes(0.03, Trade);
        Sometimes(0.02, AcceptTradeOffer);
        Sometimes(Season.isOffseason ? 0.6 : 0.01, OfferToFreeAgent);
        Sometimes(0.05, OfferExtension);
        Sometimes(0.1, Train);
        Sometimes(0.02, SendDown);
        Sometimes(0.02, Recall);
        Sometimes(0.01, Release);
        Sometimes(0.1, SetLineup);
        Sometimes(0.005, ToggleStarterRole);
    }

    private bool Trade()
    {
        // The closed-trades test comes first, so no player is drawn when the answer is already no.
        if (!Season.areTradesOpen() || AnyOf(Team.GetListAllPlayers()) is not { } offered)
            return false;

        var obtainable = CareerDriver.Wait(() => BaseballTrader.TradeAroundGivenPlayer(Team, offered, Season));
        // AnyOf gives null for a null or empty list, so finding nobody to trade for ends the move
        // here. The partner is then looked up from the wanted player.
        if (AnyOf(obtainable) is not { } wanted || Season.GetPlayerTeamById(wanted.id) is not { } partner)
            return false;

        var trade = new TradeNegotiation(Season, Team);
        trade.ChangeSecondTeam(partner);
        trade.AddPickedPlayer(Team.id, offered.id);
        trade.AddPickedPlayer(partner.id, wanted.id);
        return CareerDriver.Wait(trade.TryConclude);
    }

    private bool AcceptTradeOffer()
    {
        var offers = Data.getListTradeOffers();
        // Cleaning comes before the draw, and runs even when trades are closed.
        TarvoEngine.CleanTradeOffers(Season, offers);
        if (!Season.areTradesOpen() || AnyOf(offers) is not { } offer)
            return false;

        var trade = new TradeNegotiation(Season, Team);
        trade.FillFromOffer(offer);
        return CareerDriver.Wait(trade.TryConclude);
    }

    private bool OfferToFreeAgent() => OfferToBest(Season.freeAgentsTeam?.GetListAllPlayers() ?? []);

    private bool OfferExtension() => OfferToBest(Team.GetListAllPlayers().Where(player => player.isContractSoonExpiring()));

    /// <summary>
    /// A coin toss limits the search to pitchers or to everyone else, so this can return false
    /// while the other half has a candidate. The query is lazy after the sort: with ratings 90, 80
    /// and 70 where only the 90 is over budget, it drafts two proposals and sends the second.
    /// </summary>
    private bool OfferToBest(IEnumerable<BaseballPlayer> players)
    {
        var wantsPitcher = chance.Next(2) == 0;
        var proposal = players
            .Where(player => player is BaseballPitcher == wantsPitcher)
            .Where(player => ContractProposal.FindRefusalKey(Season, Team, player) is null)
            .OrderByDescending(player => player.getPlayerRating())
            .Select(player => new ContractProposal(Season, Team, player))
            .FirstOrDefault(draft => draft.IsWithinBudget);
        return proposal is not null && CareerDriver.Wait(proposal.SendAsync);
    }

    /// <summary>
    /// The conditions run left to right, so a club short of points draws neither a player nor the
    /// kind of training.
    /// </summary>
    private bool Train() =>
        Team.TrainingPoints > PointsKeptFromTraining
        && AnyOf(Team.GetListAllPlayers()) is { } player
        && CareerDriver.Wait(() => chance.Next(2) == 0 ? ActionsOn(player).TrainAsync() : ActionsOn(player).TrainDefenseAsync());

    private bool SendDown() =>
        Minors.getListPlayers().Count < MostPlayersInMinors
        && AnyOf(Team.GetListAllPlayers()) is { } player
        && CareerDriver.Wait(ActionsOn(player).SendDownAsync) == RosterRefusal.None;

    private bool Recall()
    {
        if (AnyOf(Minors.getListPlayers<BaseballPlayer>()) is not { } player)
            return false;

        CareerDriver.Wait(ActionsOn(player).RecallAsync);
        return true;
    }

    /// <summary>
    /// Takes the lowest rated player without a draw from chance. MinBy gives null on an empty
    /// roster, which the pattern turns into false.
    /// </summary>
    private static bool Release() =>
        Team.GetListAllPlayers().MinBy(player => player.getPlayerRating()) is { } player
        && ActionsOn(player).Release() == RosterRefusal.None;

    private static bool SetLineup()
    {
        if (Season.isOffseason)
            return false;

        Team.rotateBattersLineup();
        TarvoEngine.SaveSeasonAndPlayer(Season, saveGameDays: false);
        return true;
    }

    private bool ToggleStarterRole() =>
        AnyOf(Team.listPitchers.Where(pitcher => pitcher.isStarter)) is { } starter
        && CareerDriver.Wait(ActionsOn(starter).ToggleStarterRoleAsync) == RosterRefusal.None;
}
