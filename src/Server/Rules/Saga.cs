using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>
/// The saga: maps of five levels, each a series against one club, the last a boss. A coach pays to enter a map, plays its
/// levels in order, and leaves it when he beats the boss or loses a series. Each series won pays saga money and stars;
/// the boss also pays the map's training points. The maps are the ones the game ships, so that both sides show the same
/// prices and prizes.
/// </summary>
public static class Saga
{
    private const string SeedName = "saga";

    private static readonly Lazy<MpSagaMaps> Maps = new(MpSagaMaps.LoadShipped);

    /// <summary>A map with the coach's progress in it: the level in play, the series so far and the stars won.</summary>
    public static MpSagaMap Details(StoreSession session, long identityId, int mapId)
    {
        var user = Accounts.Require(session, identityId).User;
        var map = JsonConverter.FromJson<MpSagaMap>(JsonConverter.ToJson(FindMap(mapId)));
        var stars = Stars(user);
        var isCurrent = user.sagaLastMap == map.Id;
        map.currentLevel = isCurrent ? user.sagaLastLevel : 0;
        map.currentSeriesWins = isCurrent ? user.seriesWins : 0;
        map.currentSeriesLoses = isCurrent ? user.seriesLoses : 0;
        foreach (var level in map.ListLevels ?? [])
            level.currentStars = stars.GetValueOrDefault(level.GetGlobalId(map));

        return map;
    }

    /// <summary>Enters a map that is open to the coach, for its price, when he is in none.</summary>
    public static MpApiResponse Register(StoreSession session, long identityId, int mapId)
    {
        var account = Accounts.Require(session, identityId);
        var user = account.User;
        var map = FindMap(mapId);
        if (user.sagaLastMap >= 0)
            throw Refusal.Conflict("Finish the map you are in first.");

        if (!map.IsEnabled || !map.IsUnlocked(user.sagaProgression))
            throw Refusal.Forbidden("That map is still locked.");

        if (user.SagaMoney < map.EntryPrice)
            throw Refusal.Forbidden("You do not have enough saga money to enter that map.");

        user.SagaMoney -= map.EntryPrice;
        user.sagaLastMap = map.Id;
        StartLevel(user, 0);
        session.SaveAccount(account);
        return new MpApiResponse();
    }

    public static MpSagaGameScore Play(ServerStore store, long identityId, int mapId, int levelId)
    {
        var map = FindMap(mapId);
        var level = map.ListLevels?.Find(candidate => candidate.id == levelId) ?? throw Refusal.NotFound("There is no such level.");
        var gamesPlayed = -1;
        return GameSequence.Run<MpSagaGameScore>(store, identityId, Choose, Settle);

        Matchup Choose(StoreSession session, AccountState caller)
        {
            var lineup = GameSequence.LineupOf(session, caller);
            RequireInPlay(caller.User, map, level);
            Energy.Require(caller, EnergyPool.Saga);
            gamesPlayed = caller.User.seriesWins + caller.User.seriesLoses;
            var globalLevel = level.GetGlobalId(map);
            var seed = GeneratedClubs.Seed(SeedName, globalLevel);
            var club = new ClubIdentity(level.teamCity ?? "", level.teamName ?? "", level.teamColor ?? "", level.teamLogo ?? "");
            var strength = Tuning.SagaFirstLevelStrength + globalLevel * Tuning.SagaStrengthPerLevel;
            return new Matchup(lineup, GeneratedClubs.Lineup(club, strength, seed), 0, Modifiers(map, level));
        }

        void Settle(StoreSession session, AccountState caller, PlayedMatch<MpSagaGameScore> played)
        {
            var user = caller.User;
            RequireInPlay(user, map, level);
            if (user.seriesWins + user.seriesLoses != gamesPlayed)
                throw Refusal.Conflict("That game of the series was already played.");

            Energy.Spend(caller, EnergyPool.Saga, session.NowMs);
            Record(user, map, level, played.Reply);
            session.SaveAccount(caller);
        }
    }

    /// <summary>
    /// Sells one of the shop's items at the catalogue's price. Training points go back to the game for the coach's club;
    /// saga energy is added to the account, and may pass the usual maximum. A purchase sent again under the same request
    /// id is answered as the first time and charged once.
    /// </summary>
    public static MpSagaShopResult Buy(StoreSession session, long identityId, string itemId, string? requestId = null) =>
        ChargedOnce.Run(session, identityId, requestId, () => Charge(session, identityId, itemId));

    private static MpSagaShopResult Charge(StoreSession session, long identityId, string itemId)
    {
        var account = Accounts.Require(session, identityId);
        var item = Catalogues.Store(Catalogues.SagaCatalog, Catalogues.SagaStoreId).Exists(listed => listed.ItemId == itemId)
            ? Catalogues.SagaShop.First(listed => listed.ItemId == itemId)
            : throw Refusal.NotFound("The shop does not sell that item.");
        var price = (int)item.VirtualCurrencyPrices[Catalogues.SagaCurrency];
        if (account.User.SagaMoney < price)
            throw Refusal.Forbidden("You do not have enough saga money for that item.");

        account.User.SagaMoney -= price;
        var amount = JsonConverter.FromJson<PlayfabItem>(item.CustomData ?? "{}").points;
        var result = new MpSagaShopResult();
        if (item.ItemClass == Catalogues.EnergyClass)
            Energy.Give(account, EnergyPool.Saga, amount, session.NowMs);
        else
            result.TrainingPoints = amount;

        session.SaveAccount(account);
        return result;
    }

    /// <summary>Counts a game of the series in play, settles the series when it is decided, and tells the reply.</summary>
    internal static void Record(PellamUser user, MpSagaMap map, MpSagaLevel level, MpSagaGameScore reply)
    {
        if (reply.IsPlayerWin())
            user.seriesWins++;
        else
            user.seriesLoses++;

        reply.seriesWins = user.seriesWins;
        reply.seriesLoses = user.seriesLoses;
        if (user.seriesWins >= Tuning.SagaSeriesWins)
            WinSeries(user, map, level, reply);
        else if (user.seriesLoses >= Tuning.SagaSeriesWins)
            LoseMap(user);

        reply.sagaLastMap = user.sagaLastMap;
        reply.sagaLastLevel = user.sagaLastLevel;
        reply.sagaProgression = user.sagaProgression;
        reply.sagaStars = user.sagaStars;
    }

    internal static MpSagaMap FindMap(int mapId) => Maps.Value.GetMapById(mapId) ?? throw Refusal.NotFound("There is no such map.");

    private static void RequireInPlay(PellamUser user, MpSagaMap map, MpSagaLevel level)
    {
        if (user.sagaLastMap != map.Id || user.sagaLastLevel != level.id)
            throw Refusal.Conflict("That level is not the one in play.");
    }

    /// <summary>
    /// Stars are 3 less one a loss, and a level keeps its best. Progress never goes back, so a map played again
    /// unlocks nothing new. The boss ends the map with its training points.
    /// </summary>
    private static void WinSeries(PellamUser user, MpSagaMap map, MpSagaLevel level, MpSagaGameScore reply)
    {
        var globalLevel = level.GetGlobalId(map);
        var stars = Stars(user);
        reply.Stars = Math.Clamp(Tuning.SagaMaxStars - user.seriesLoses, 0, Tuning.SagaMaxStars);
        stars[globalLevel] = Math.Max(stars.GetValueOrDefault(globalLevel), reply.Stars);
        user.sagaStars = JsonConverter.ToJson(stars);
        user.sagaProgression = Math.Max(user.sagaProgression, globalLevel + 1);

        reply.MoneyBonus = Math.Max(1, level.reward);
        user.SagaMoney += reply.MoneyBonus;

        var isLastLevel = level.isBoss || level == map.ListLevels![^1];
        if (isLastLevel)
        {
            reply.TrainingPointsBonus = map.TotalReward;
            user.sagaLastMap = -1;
            StartLevel(user, 0);
        }
        else
        {
            StartLevel(user, level.id + 1);
        }
    }

    private static void LoseMap(PellamUser user)
    {
        user.sagaLastMap = -1;
        StartLevel(user, 0);
    }

    private static void StartLevel(PellamUser user, int levelId)
    {
        user.sagaLastLevel = levelId;
        user.seriesWins = 0;
        user.seriesLoses = 0;
    }

    /// <summary>The stars won, by global level; a damaged text counts as none, and is written whole again at the next win.</summary>
    private static Dictionary<int, int> Stars(PellamUser user)
    {
        try
        {
            return string.IsNullOrWhiteSpace(user.sagaStars) ? [] : JsonConverter.FromJson<Dictionary<int, int>>(user.sagaStars);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return [];
        }
    }

    private static List<int> Modifiers(MpSagaMap map, MpSagaLevel level) =>
        [.. (level.ListModifiers ?? []).Append(map.gameModifier).Where(modifier => Enum.IsDefined((GameModifier)modifier)).Distinct()];
}
