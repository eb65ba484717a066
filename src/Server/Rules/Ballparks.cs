using System.Globalization;
using Orbellic.Online.Models;
using Orbellic.Server.Store;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Server.Rules;

/// <summary>
/// The ballparks series: each coach owns a park that makes gold by the hour, upgrades one of its three buildings at a
/// time, and sends its team to attack another park. The attack is played as the next live-event game.
/// </summary>
public static class Ballparks
{
    public const string Kind = "ballpark";
    private const int BuildingsCount = 3;
    private const string DefaultNameSuffix = " Park";

    private static readonly string[] HouseParkSuffixes = [" Park", " Field", " Stadium"];

    public static MpBallpark Get(StoreSession session, long callerId)
    {
        Accounts.Require(session, callerId);
        var park = Require(session, callerId);
        Save(session, park);
        return OwnView(session, park);
    }

    /// <summary>A new park at level 1. A name that is too long is cut, since the game cannot ask for another.</summary>
    public static MpApiResponse Create(StoreSession session, long callerId, string? name)
    {
        var account = Accounts.Require(session, callerId);
        if (Find(session, callerId) is not null)
            throw Refusal.Conflict("You already have a ballpark.");

        var park = new ParkState
        {
            OwnerId = callerId,
            GamerTag = account.User.gamerTag ?? "",
            Name = CleanName(name, account),
            Gold = Tuning.ParkStartGold,
            GoldCountedMs = session.NowMs,
            Levels = [.. Enumerable.Repeat(Tuning.ParkStartLevel, BuildingsCount)],
        };
        Save(session, park);
        return new MpApiResponse();
    }

    public static MpBallpark Build(StoreSession session, long callerId, int buildingId)
    {
        Accounts.Require(session, callerId);
        var park = Require(session, callerId);
        if (buildingId is < 0 or >= BuildingsCount)
            throw Refusal.BadRequest("There is no such building.");

        if (park.IsBuilding)
            throw Refusal.Conflict("A building is already under construction.");

        var level = park.Levels[buildingId];
        if (level >= Tuning.ParkMaxLevel)
            throw Refusal.Conflict("That building is at its highest level.");

        var cost = UpgradeCost(level);
        if (park.Gold < cost)
            throw Refusal.Forbidden("You do not have enough gold.");

        park.Gold -= cost;
        park.IsBuilding = true;
        park.BuildingId = buildingId;
        park.BuildingEndMs = session.NowMs + level * Tuning.ParkUpgradeMsPerLevel;
        Save(session, park);
        return OwnView(session, park);
    }

    /// <summary>The parks closest to the caller's in points, nearest first.</summary>
    public static List<MpBallpark> Opponents(StoreSession session, long callerId)
    {
        var city = Accounts.Require(session, callerId).User.TeamCity;
        var own = Require(session, callerId);

        // The nearest are among the nearest on either side.
        return
        [
            .. session.ParksNearPoints(callerId, own.Points, Tuning.ParkOpponentsCount)
                .OrderBy(park => Math.Abs((long)park.Points - own.Points))
                .ThenBy(park => park.GamerTag, StringComparer.Ordinal)
                .Take(Tuning.ParkOpponentsCount)
                .Select(park => OpponentView(session, park, city)),
        ];
    }

    /// <summary>Sends the caller's team on the road to another park; the attack can be played once the trip is over.</summary>
    public static MpBallpark Attack(StoreSession session, long callerId, string? targetTag)
    {
        var account = Accounts.Require(session, callerId);
        var park = Require(session, callerId);
        if (targetTag == account.User.gamerTag)
            throw Refusal.BadRequest("You cannot attack your own ballpark.");

        var target = FindByTag(session, targetTag);
        if (target is null || !session.HasTeam(target.OwnerId))
            throw Refusal.NotFound("There is no such ballpark.");

        if (park.AttackTag.Length > 0)
            throw Refusal.Conflict("Your scouts are already on their way to a ballpark.");

        park.AttackTag = target.GamerTag;
        park.AttackTime = session.NowMs + Tuning.ParkAttackDelayMs * (100 - Tuning.ParkPercentPerLevel * park.Levels[ParkState.ScoutingBuilding]) / 100;
        Save(session, park);
        return OwnView(session, park);
    }

    /// <summary>The owner of the park that the caller's ready attack is aimed at; none when no attack is ready.</summary>
    public static AccountState? ReadyTarget(StoreSession session, long callerId)
    {
        if (Find(session, callerId) is not { AttackTag.Length: > 0 } park || session.NowMs < park.AttackTime)
            return null;

        return FindByTag(session, park.AttackTag) is { } target ? session.FindAccount(target.OwnerId) : null;
    }

    /// <summary>Pays the attack that was just played, win or lose, and ends it.</summary>
    /// <returns>The gold paid.</returns>
    public static int PayAttack(StoreSession session, long callerId, bool hasWon)
    {
        var park = Require(session, callerId);
        var targetLevel = FindByTag(session, park.AttackTag)?.Levels[ParkState.ParkBuilding] ?? Tuning.ParkStartLevel;
        var gold = hasWon ? Tuning.ParkAttackWinGoldPerLevel * targetLevel : Tuning.ParkAttackLossGold;
        park.Points += hasWon ? Tuning.ParkAttackWinPoints : Tuning.ParkAttackLossPoints;
        park.Gold += gold;
        park.AttackTag = "";
        park.AttackTime = 0;
        Save(session, park);
        return gold;
    }

    /// <summary>A house coach's park, built up to his club's strength.</summary>
    public static void SeedHousePark(StoreSession session, AccountState account, BaseballTeam club, int strength)
    {
        var level = Math.Min(Tuning.ParkMaxLevel, Tuning.ParkStartLevel + strength);
        var side = Math.Min(Tuning.ParkMaxLevel, Tuning.ParkStartLevel + strength / 2);
        Save(session, new ParkState
        {
            OwnerId = account.IdentityId,
            GamerTag = account.User.gamerTag ?? "",
            Name = club.city + HouseParkSuffixes[(int)(account.IdentityId % HouseParkSuffixes.Length)],
            Points = strength * Tuning.ParkPointsPerTier + (int)(account.IdentityId % Tuning.ParkPointsPerTier),
            Gold = Tuning.ParkStartGold * (1 + strength),
            GoldCountedMs = session.NowMs,
            Levels = [level, side, side],
            IsHouse = true,
        });
    }

    public static int UpgradeCost(int level) => Tuning.ParkUpgradeCostFactor * level * level;

    /// <summary>Gold an hour: the park's level, raised by the fan club.</summary>
    public static int GoldPerHour(ParkState park) => Tuning.ParkGoldPerLevelHour * park.Levels[ParkState.ParkBuilding]
        * (100 + Tuning.ParkPercentPerLevel * park.Levels[ParkState.FanClubBuilding]) / 100;

    /// <summary>The caller's park, with its gold counted and a finished construction done.</summary>
    private static ParkState Require(StoreSession session, long ownerId) =>
        Find(session, ownerId) ?? throw Refusal.NotFound("You have no ballpark yet.");

    private static ParkState? Find(StoreSession session, long ownerId) =>
        session.FindDocument<ParkState>(Kind, ownerId.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } park
            ? UpToDate(park, session.NowMs)
            : null;

    private static ParkState? FindByTag(StoreSession session, string? tag) =>
        Accounts.IsWellFormedTag(tag) && session.FindAccountByTag(tag!) is { } owner ? Find(session, owner.IdentityId) : null;

    private static ParkState UpToDate(ParkState park, long nowMs)
    {
        // A construction that ended changes the park's earnings from its end on.
        if (park.IsBuilding && nowMs >= park.BuildingEndMs)
        {
            if (park.BuildingEndMs > park.GoldCountedMs)
                CountGold(park, park.BuildingEndMs);

            park.Levels[park.BuildingId]++;
            park.IsBuilding = false;
        }

        CountGold(park, nowMs);
        return park;
    }

    private static void CountGold(ParkState park, long untilMs)
    {
        var elapsed = untilMs - park.GoldCountedMs;
        var rate = GoldPerHour(park);
        if (elapsed < 0)
        {
            // A clock set back counts from now on.
            park.GoldCountedMs = untilMs;
            return;
        }

        var gained = elapsed * rate / Tuning.HourMs;
        park.Gold = (int)Math.Min(int.MaxValue, park.Gold + gained);
        park.GoldCountedMs += gained * Tuning.HourMs / rate;
    }

    private static void Save(StoreSession session, ParkState park) =>
        session.SaveDocument(Kind, park.OwnerId.ToString(System.Globalization.CultureInfo.InvariantCulture), park);

    private static string CleanName(string? name, AccountState account)
    {
        var cleaned = new string([.. (name ?? "").Where(character => !char.IsControl(character))]).Trim();
        if (cleaned.Length > Tuning.ParkMaxNameLength)
        {
            // Whole characters as the eye reads them, so that no emoji or accent is split; the cut name is the one
            // checked, as what was cut off may have been all that showed.
            var cut = 0;
            while (cut + StringInfo.GetNextTextElementLength(cleaned, cut) is var next && next <= Tuning.ParkMaxNameLength)
                cut = next;

            cleaned = cleaned[..cut].TrimEnd();
        }

        if (cleaned.Length > 0)
            ShownNames.Check(cleaned);

        return cleaned.Length > 0 ? cleaned : (account.User.TeamCity ?? account.User.gamerTag) + DefaultNameSuffix;
    }

    /// <summary>The caller's own park, naming the park that its team travels to.</summary>
    private static MpBallpark OwnView(StoreSession session, ParkState park)
    {
        var view = View(park, session.NowMs);
        view.AttackName = FindByTag(session, park.AttackTag)?.Name ?? "";
        return view;
    }

    private static MpBallpark View(ParkState park, long nowMs)
    {
        var levels = park.Levels;
        return new MpBallpark
        {
            success = true,
            Name = park.Name,
            GamerTag = park.GamerTag,
            Points = park.Points,
            Gold = park.Gold,
            Tiers = park.Points / Tuning.ParkPointsPerTier,
            BallparkLevel = levels[ParkState.ParkBuilding],
            FanClubLevel = levels[ParkState.FanClubBuilding],
            ScoutingLevel = levels[ParkState.ScoutingBuilding],
            BuildingLevels = [.. levels],
            IsBuilding = park.IsBuilding && nowMs < park.BuildingEndMs,
            BuildingEndTime = park.IsBuilding ? park.BuildingEndMs : 0,
            BuildingId = park.BuildingId,
            AttackTag = park.AttackTag,
            AttackTime = park.AttackTime,
            BallparkMetadatas = Metadata(levels[ParkState.ParkBuilding], GoldPerHour(park)),
            FanClubMetadatas = Metadata(levels[ParkState.FanClubBuilding], goldPerHour: 0),
            ScoutingMetadatas = Metadata(levels[ParkState.ScoutingBuilding], goldPerHour: 0),
        };
    }

    private static MpBallparkMetadata Metadata(int level, int goldPerHour) =>
        new() { GoldGeneration = goldPerHour, UpgradeCost = UpgradeCost(level), MaxLevel = Tuning.ParkMaxLevel };

    /// <param name="city">The caller's city, from which the distance to the park is measured.</param>
    private static MpBallpark OpponentView(StoreSession session, ParkState park, string? city)
    {
        var view = View(park, session.NowMs);
        view.AttackTag = "";
        view.AttackTime = 0;
        view.DistanceLabel = CityDistances.Label(city, session.FindAccount(park.OwnerId)?.User.TeamCity);
        return view;
    }
}
