using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>
/// The weekly tower: each floor is a club of the house league, stronger the higher it stands; a win climbs one floor and
/// earns tower money. Reaching every tenth floor asks the coach to pick a bonus, and he plays no game until he has.
/// The highest climber of the week is the tower champion.
/// </summary>
public static class Tower
{
    private const string SeedName = "tower";

    public static MpTower View(StoreSession session, long identityId)
    {
        var account = Accounts.Require(session, identityId);
        var period = Periods.Settle(session, ContestPeriod.Tower);
        var floor = account.User.towerLevel;
        return new MpTower
        {
            IsEnabled = true,
            EndTowerModeTs = period.EndMs,
            CurrentLevel = Floor(period, floor),
            NextLevel = Floor(period, floor + 1),
        };
    }

    public static MpGameScore Play(ServerStore store, long identityId)
    {
        var floor = -1;
        return GameSequence.Run<MpGameScore>(store, identityId, Choose, Settle);

        Matchup Choose(StoreSession session, AccountState caller)
        {
            var lineup = GameSequence.LineupOf(session, caller);
            RequireNoChoice(caller);
            Energy.Require(caller, EnergyPool.Tower);
            floor = caller.User.towerLevel;
            var period = Periods.Settle(session, ContestPeriod.Tower);
            var seed = GeneratedClubs.Seed(SeedName, period.Index, floor);
            return new Matchup(lineup, GeneratedClubs.Lineup(GeneratedClubs.Identity(seed), Strength(floor), seed), 0, []);
        }

        void Settle(StoreSession session, AccountState caller, PlayedMatch<MpGameScore> played)
        {
            RequireNoChoice(caller);
            if (caller.User.towerLevel != floor)
                throw Refusal.Conflict("That floor was already played.");

            Energy.Spend(caller, EnergyPool.Tower, session.NowMs);
            if (played.Reply.IsPlayerWin())
                Climb(caller);

            session.SaveAccount(caller);
        }
    }

    /// <summary>Settles the pending choice. The free option always goes through; the others need their price.</summary>
    public static MpTowerBonusResponse PickBonus(StoreSession session, long identityId, int option)
    {
        var account = Accounts.Require(session, identityId);
        var user = account.User;
        if (!user.hasTowerChoiceToMake)
            throw Refusal.Conflict("There is no bonus to pick right now.");

        if (option < 0 || option >= Tuning.TowerBonusPrices.Count || !Enum.IsDefined((TowerBonus)option))
            throw Refusal.NotFound("There is no such bonus.");

        var price = Tuning.TowerBonusPrices[option];
        if (user.towerMoney < price)
            throw Refusal.Forbidden("You do not have enough tower money for that bonus.");

        user.towerMoney -= price;
        user.hasTowerChoiceToMake = false;
        var reply = new MpTowerBonusResponse();
        switch ((TowerBonus)option)
        {
            case TowerBonus.Energy:
                Energy.Give(account, EnergyPool.Tower, Tuning.TowerBonusEnergy, session.NowMs);
                reply.EnergyBonus = Tuning.TowerBonusEnergy;
                break;
            case TowerBonus.MoneyMultiplier:
                account.TowerBoost = new TowerBoost { Multiplier = Tuning.TowerBonusMultiplier, FloorsLeft = Tuning.TowerBonusMultiplierFloors };
                reply.Multiplier = Tuning.TowerBonusMultiplier;
                break;
        }

        session.SaveAccount(account);
        reply.TowerMoney = user.towerMoney;
        reply.TowerEnergy = user.towerEnergy;
        return reply;
    }

    /// <summary>The highest climber is champion until the next week's; everyone starts again from the ground floor.</summary>
    [ClosesPeriod(ContestPeriod.Tower)]
    internal static void ClosePeriod(StoreSession session, Period ended) => PeriodStandings.Close(
        session, account => account.User.towerLevel > 0, account => account.User.towerLevel, (account, final) =>
        {
            var user = account.User;
            var position = final.PositionOf(account);
            user.towerLastPosition = position > 0 ? position : -1;
            user.TowerHasNotified = position == 0;
            user.isTowerChampion = final.IsWinner(account);
            if (user.isTowerChampion)
            {
                user.TowerTitles++;
                PeriodStandings.Reward(session, account, Tuning.ContestWinnerPrize);
            }

            user.towerLevel = 0;
            user.towerMoney = 0;
            user.hasTowerChoiceToMake = false;
            account.TowerBoost = new TowerBoost();
        });

    /// <summary>A floor won: one floor up, its money, and a choice on reaching every tenth floor.</summary>
    internal static void Climb(AccountState account)
    {
        var user = account.User;
        var boost = account.TowerBoost;
        user.towerLevel++;
        user.towerMoney += Tuning.TowerWinMoney * (boost.FloorsLeft > 0 ? boost.Multiplier : 1);
        if (boost.FloorsLeft > 0)
            boost.FloorsLeft--;

        // Floors are shown from 1: the floor now to be played is towerLevel + 1.
        user.hasTowerChoiceToMake = (user.towerLevel + 1) % Tuning.TowerFloorsPerChoice == 0;
    }

    private static void RequireNoChoice(AccountState account)
    {
        if (account.User.hasTowerChoiceToMake)
            throw Refusal.Conflict("Pick your bonus before you climb on.");
    }

    private static double Strength(int floor) => Tuning.TowerFirstFloorStrength + floor * Tuning.TowerStrengthPerFloor;

    private static MpTowerLevel Floor(Period period, int floor)
    {
        var club = GeneratedClubs.Identity(GeneratedClubs.Seed(SeedName, period.Index, floor));
        return new MpTowerLevel
        {
            Id = floor,
            Name = club.Name,
            TeamCity = club.City,
            TeamName = club.Name,
            TeamColor = club.Color,
            TeamLogo = club.Logo,
        };
    }
}
