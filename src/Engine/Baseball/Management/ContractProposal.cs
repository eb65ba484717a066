using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Goals;

namespace TarvoEngine20.Baseball.Management;

/// <summary>A contract offer while the coach is still writing it. Money is in millions a season.</summary>
public sealed class ContractProposal
{
    public const int LifetimeYears = 10;
    public const double MinAcceptedMoney = 1;

    private const int MinYears = 1;
    private const double MinMoney = 0.5;
    private const double MaxMoney = 100;
    private const int FavoriteLevelForLifetime = 4;
    private const int MinMoraleToTalk = 25;
    private const int InternationalWaitDays = 2;

    // Far below any real amount, far above the error that sums of tenths pick up.
    private const int MoneyDecimals = 6;

    private readonly BaseballSeason season;
    private readonly BaseballTeam coachTeam;
    private readonly BaseballPlayer player;

    /// <summary>Starts from what the player wishes for.</summary>
    public ContractProposal(BaseballSeason season, BaseballTeam coachTeam, BaseballPlayer player)
    {
        (this.season, this.coachTeam, this.player) = (season, coachTeam, player);
        isExtensionContract = coachTeam.getPlayerById(player.id) is { currentContract.isInternational: false };
        contractProposedYears = player.getYearsWantedForContract();
        contractOfferedMoney = AskedMoney = GetStartingMoney();
    }

    public int contractProposedYears { get; private set; }

    public double contractOfferedMoney { get; private set => field = Math.Round(value, MoneyDecimals); }

    public bool isExtensionContract { get; }

    public double AskedMoney { get; }

    public bool IsWithinBudget => contractOfferedMoney <= GetRemainingMoney();

    public bool CanBeLifetime =>
        Goals.GetFavoritePlayerId() == player.id && Goals.GetPlayerCurrentLevel(player) >= FavoriteLevelForLifetime;

    private static PlayerGoalsEngine Goals => PlayerGoalsEngine.GetInstance();

    /// <summary>The key of the text that says why the player will not hear an offer now, or null when he will.</summary>
    public static string? FindRefusalKey(BaseballSeason season, BaseballTeam coachTeam, BaseballPlayer player)
    {
        var isInMinorTeam = new PlayerActions(season, coachTeam, player).IsInMinorTeam;
        var isOwnPlayer = isInMinorTeam || coachTeam.getPlayerById(player.id) is not null;

        if (BaseballDataContainer.Instance.GetCurrentGame() is not null)
            return "contract_offer_game_error";
        if (player.hasAlreadyReceivedOfferFromTeam(coachTeam.id))
            return "contract_offer_already_sent";
        if (isOwnPlayer && player is { currentContract: not null, morale: < MinMoraleToTalk })
            return "contract_offer_low_morale";
        if (isOwnPlayer && player.HasInternationalContract()
            && season is { isOffseason: true, currentDay: <= InternationalWaitDays })
        {
            return "contract_offer_international_too_soon";
        }
        return isInMinorTeam ? "contract_offer_minor_team_error" : null;
    }

    /// <summary>False for an international contract, whose length is not open to talks.</summary>
    public bool TryAddYears(int years)
    {
        if (player.HasInternationalContract())
            return false;

        var wanted = contractProposedYears + years;
        contractProposedYears = years > 0
            ? Math.Min(wanted, BaseballGameConsts.MAX_CONTRACT_DURATION)
            : Math.Max(wanted, MinYears);
        return true;
    }

    public void MakeLifetime() => contractProposedYears = LifetimeYears;

    public void AddMoney(double amount)
    {
        var wanted = contractOfferedMoney + amount;
        contractOfferedMoney = amount > 0 ? Math.Min(wanted, MaxMoney) : Math.Max(wanted, MinMoney);
    }

    /// <summary>What the club can still promise, once its pending offers are set aside.</summary>
    public double GetRemainingMoney()
    {
        var budget = isExtensionContract ? coachTeam.moneyForExtension : coachTeam.moneyForFreeAgents;
        var engaged = GetMoneyEngagedInContractsForTeam(coachTeam) + GetMoneyEngagedInContractsForTeam(season.getFreeAgentsTeam());
        return Math.Round(budget - engaged, MoneyDecimals);
    }

    /// <summary>The money that the user has offered to the players of a team and that still awaits their answer.</summary>
    public double GetMoneyEngagedInContractsForTeam(BaseballTeam team) =>
        team.GetListAllPlayers().Sum(courted => courted.getContractOfferedByTeam(coachTeam.id)?.money ?? 0);

    /// <summary>Hands the offer to the player, who answers at a day's end. False when too low, too dear or a second.</summary>
    public async Task<bool> SendAsync()
    {
        if (contractOfferedMoney < MinAcceptedMoney || !IsWithinBudget || player.hasAlreadyReceivedOfferFromTeam(coachTeam.id))
            return false;

        var offer = new SportsContract(contractProposedYears, contractOfferedMoney, isExtensionContract, isMinorTeam: false)
        {
            teamId = coachTeam.id,
        };
        if (!isExtensionContract)
            offer.fanFactor = coachTeam.popularity;

        player.listOfferedContract.Add(offer);
        await BaseballDataContainer.Instance.SaveSeasonAsync(saveGameDays: false).ConfigureAwait(false);
        return true;
    }

    private double GetStartingMoney()
    {
        if (isExtensionContract || player.HasInternationalContract())
            return player.GetPlayerPrice();
        return player.minAskedPriceForContract > 0 ? player.minAskedPriceForContract : player.GetPlayerPriceForTrade();
    }
}
