/*
 * Carries ids, a trade offer or mode flags to team and player screens; flags left out mean false
 * for player details, true for rankings.
 */
namespace Orbellic.UI.Framework.Navigation;

public sealed record PlayerDetailsArgs(
    string TeamId, string PlayerId, bool IsFreeAgents = false, bool IsMinorTeam = false, bool IsHof = false) : INavigationArgs;

public sealed record ContractOfferArgs(string TeamId, string PlayerId, bool IsFreeAgent) : INavigationArgs;

public sealed record TradeOfferArgs(TradeOffer TradeOffer) : INavigationArgs;

public sealed record RankingsArgs(bool IsBatters = true) : INavigationArgs;
