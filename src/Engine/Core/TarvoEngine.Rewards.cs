using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Baseball.Trades;
using TarvoEngine20.Features.Events;
using TarvoEngine20.Features.Goals;
using TarvoEngine20.Text.Traits;

namespace TarvoEngine20.Core;

// What a club is given or buys between games.
public sealed partial class TarvoEngine
{
    // A club with more legends of a kind than this may be given one that it already has.
    private const int MaxDistinctLegendBatters = 9;
    private const int MaxDistinctLegendPitchers = 4;

    private const int LegendContractYears = 2;
    private const int FavoriteHitsBonusLevel = 2;
    private const int FavoriteDefenseLevel = 3;

    /// <summary>Gives the team a random legend, batter or pitcher. The caller saves.</summary>
    public static SportsPlayer AddLegendaryPlayerToTeam(SportsTeam team)
    {
        var club = (BaseballTeam)team;
        SportsPlayer legend = RandomExtension.GetRandomBool()
            ? DrawLegend(Data.getExistingBatters(), club.listBatters, MaxDistinctLegendBatters)
            : DrawLegend(Data.getExistingPitchers(), club.listPitchers, MaxDistinctLegendPitchers);
        return AddLegendaryPlayerToTeam(team, legend);
    }

    /// <summary>Signs a legend to the team for nothing. The caller saves.</summary>
    public static SportsPlayer AddLegendaryPlayerToTeam(SportsTeam team, SportsPlayer player)
    {
        player.GenerateNewId();
        player.currentContract = new SportsContract(LegendContractYears, 0, isExtension: false, isMinorTeam: false);
        team.addNewPlayer(player, reorganizePitchingStaff: false);

        if (!BaseballData.RequireSeason().IsWomenLeague)
            player.Gender = SportsPlayer.GENDER_MALE;

        if (team.id == Data.getPlayerTeamId() && player.uniqueId is { } legendId)
            Data.RequirePlayer().AddCollectedLegend(legendId);

        // The legend was the table's own object.
        if (player is BaseballBatter)
            Data.ResetExistingBatters();
        else
            Data.ResetExistingPitchers();

        return player;
    }

    /// <summary>Signs a legend to the user's club, and a random one to another club so that the league keeps up. The caller saves.</summary>
    /// <param name="legend">The user's legend; a random one when null.</param>
    /// <returns>The user's legend, as he joined the club.</returns>
    public static SportsPlayer SignLegendAndRival(BaseballSeason season, SportsTeam coachTeam, SportsPlayer? legend = null)
    {
        var joined = legend is null ? AddLegendaryPlayerToTeam(coachTeam) : AddLegendaryPlayerToTeam(coachTeam, legend);
        if (season.ListTeams.FindAll(team => team.id != coachTeam.id).Sample() is { } rival)
            AddLegendaryPlayerToTeam(rival);

        return joined;
    }

    /// <summary>The unique id of a legendary batter drawn from the pool; null when the pool holds none.</summary>
    public static string? DrawLegendBatterId() => Data.getExistingBatters().GetValueOrDefault(DataContainer.LegendsGroup).Sample()?.uniqueId;

    /// <summary>The legend of the pool with this unique id, among the batters and then the pitchers; null when none has it.</summary>
    public static SportsPlayer? FindLegend(string? uniqueId)
    {
        if (uniqueId is null)
            return null;

        SportsPlayer? batter = Data.getExistingBatters().GetValueOrDefault(DataContainer.LegendsGroup)?.Find(legend => legend.uniqueId == uniqueId);
        return batter ?? Data.getExistingPitchers().GetValueOrDefault(DataContainer.LegendsGroup)?.Find(legend => legend.uniqueId == uniqueId);
    }

    /// <summary>Drops the offers that are no longer valid, and stores the list if any was.</summary>
    public static void CleanTradeOffers(Season season, List<TradeOffer> listOffers)
    {
        if (BaseballTrader.CleanTradeOffers((BaseballSeason)season, listOffers))
            Data.saveTradeOffers(listOffers);
    }

    public static Task ApplyRandomEventRewards(
        BaseballSeason season, BaseballTeam coachTeam, RandomEvent randomEvent, int choiceIndex)
    {
        var choice = randomEvent.ListChoices[choiceIndex];
        var profile = Data.RequirePlayer();
        return Data.DataSaver.RunBatchAsync(() =>
        {
            // Picking the choice makes the event forget its player, so the rewards come first.
            foreach (var reward in choice.ListRewards)
                ApplyReward(reward, coachTeam, randomEvent.SelectedPlayer);

            if (randomEvent.OnChoicePicked(choiceIndex) is { } remembered)
                profile.ListSavedEventsData.Add(remembered);

            if (randomEvent.IsUnique)
                profile.ListUniqueEvents.Add(randomEvent.Id);

            WriteSeasonAndPlayer(season, saveGameDays: false);
        });
    }

    /// <summary>Buys a logo with training points. Nothing happens if it is owned or too dear.</summary>
    public static Task UnlockLogo(BaseballSeason season, PlayerProfile player, SportsTeam team, TeamName logoToUnlock)
    {
        if (player.HasUnlockedLogo(logoToUnlock) || team.TrainingPoints < logoToUnlock.LogoPrice)
            return Task.CompletedTask;

        return Data.DataSaver.RunBatchAsync(() =>
        {
            team.AddTrainingPoints(-logoToUnlock.LogoPrice);
            player.UnlockLogo(logoToUnlock);
            WriteSeasonAndPlayer(season, saveGameDays: false);
        });
    }

    public static Task LevelUpFavoritePlayer(Season season, SportsTeam coachTeam, SportsPlayer favoritePlayer) =>
        Data.DataSaver.RunBatchAsync(() =>
        {
            var goals = PlayerGoalsEngine.GetInstance();
            if (!goals.LevelUpPlayer(coachTeam, favoritePlayer))
                return;

            switch (goals.GetPlayerCurrentLevel(favoritePlayer), favoritePlayer)
            {
                case (FavoriteHitsBonusLevel, BaseballPlayer player):
                    player.AddOrRemoveHitsBonus(1);
                    break;
                case (FavoriteDefenseLevel, BaseballPlayer player):
                    player.TrainDefense(forceTraining: true);
                    break;
            }

            WriteSeasonAndPlayer((BaseballSeason)season, saveGameDays: true);
        });

    private static T DrawLegend<T>(Dictionary<string, List<T>> table, List<T> roster, int maxDistinct) where T : SportsPlayer
    {
        var pool = table[DataContainer.LegendsGroup];
        var owned = roster.Where(player => player.IsLegendary()).Select(player => player.uniqueId).ToList();
        var candidates = owned.Count <= maxDistinct ? pool.FindAll(legend => !owned.Contains(legend.uniqueId)) : pool;
        return candidates.Sample() ?? pool.SampleRequired();
    }

    private static void ApplyReward(RandomEventReward reward, BaseballTeam team, SportsPlayer? player)
    {
        var value = reward.RewardValue;
        switch (reward.RewardValueType)
        {
            case RewardType.TRAINING_POINTS:
                team.AddTrainingPoints(value);
                break;
            case RewardType.STADIUM_MONEY:
                Stadiums.GetStadiumByTeamId(team.id)?.AddMoney(value, isGameEarning: false);
                Stadiums.SaveListStadiums();
                break;
            case RewardType.ENERGY when player is null:
                team.ApplyEnergyBonus(value);
                break;
            case RewardType.ENERGY:
                player.addOrRemoveEnergy(value);
                break;
            case RewardType.POPULARITY:
                player?.AddPopularity(value);
                break;
            case RewardType.FANS:
                team.addPopularity(value);
                break;
            case RewardType.NICKNAME:
                if (player is not null && reward.RewardStringValue.isNotEmpty() && !player.nickname.isNotEmpty())
                    player.nickname = reward.RewardStringValue;

                break;
            case RewardType.TRAIT or RewardType.TRAIT_REMOVE:
                if (player is not null)
                    ChangeTrait(reward, team, player);

                break;

            // Morale, as which any unknown code counts too.
            case var _ when player is null:
                team.ApplyMoraleBonus(value);
                break;
            default:
                player.addOrRemoveMorale(value);
                break;
        }
    }

    private static void ChangeTrait(RandomEventReward reward, BaseballTeam team, SportsPlayer player)
    {
        if (reward.Trait is not { } trait)
            return;

        var traits = WillEngine.GetInstance();
        var change = reward.RewardValueType == RewardType.TRAIT
            ? traits.AddTraitToPlayer(player, team, trait)
            : traits.RemoveTraitFromPlayer(player, team, trait);
        change.LogFailure();
    }
}
