/*
 * Runs the loop of goal and level for the user's favourite player. InitMetadata must come before a
 * player is designated, since a goal is drawn from its catalogue. Finishing the goal makes a level
 * available, and LevelUpPlayer charges the club, raises the level and sets a harder or new goal
 * until the maximum level. Levels and goals live in one PlayerGoalData, loaded on first use,
 * cached here and saved under the game id.
 */
using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Features.Goals;

/// <summary>The user's favourite player, the goal he is chasing and the levels that finished goals let him buy.</summary>
public sealed class PlayerGoalsEngine
{
    public const string PREFS_PLAYER_GOALS = "PREFS_PLAYER_GOALS";

    private static readonly PlayerGoalsEngine Shared = new();

    private PlayerGoalGenericMetadatas? settings;
    private PlayerGoalData? playerGoalData;

    public PlayerGoalGenericMetadatas Settings => settings ?? throw NotInitialized();

    public BaseballGoalMetadatas BaseballGoalMetadatas { get; private set; } = new();

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    public static PlayerGoalsEngine GetInstance() => Shared;

    public void InitMetadata(PlayerGoalGenericMetadatas genericMetadatas, BaseballGoalMetadatas baseballMetadatas)
    {
        settings = genericMetadatas;
        BaseballGoalMetadatas = baseballMetadatas;
    }

    /// <summary>
    /// Loads once and then serves the cached object, so changes made to it are seen by every later
    /// call. A career without saved goals gets an empty one.
    /// </summary>
    public PlayerGoalData GetPlayerGoalData() =>
        playerGoalData ??= Saver.Load<PlayerGoalData>(PREFS_PLAYER_GOALS, useGameId: true) ?? new PlayerGoalData();

    /// <summary>Empty when there is no favourite.</summary>
    public string GetFavoritePlayerId() => GetPlayerGoalData().FavoritePlayerId;

    public bool HasFavoritePlayer(IEnumerable<SportsPlayer> players) =>
        GetFavoritePlayerId() is { Length: > 0 } favoriteId && players.Any(player => player.id == favoriteId);

    public void DesignateAsFavoritePlayer(SportsPlayer player)
    {
        var data = GetPlayerGoalData();
        // Comes first so that missing settings throw before the favourite changes. A player chosen
        // again gets a fresh goal in place of his old one.
        GenerateGoalForPlayer(data, player);
        data.FavoritePlayerId = player.id;
        // TryAdd lets a former favourite keep the level he had reached.
        data.MapPlayerIdAndlevel.TryAdd(player.id, 0);
        SaveGoals();
    }

    /// <summary>
    /// Gives 0 both for level 0 and for a player who was never a favourite; IsLevelUpAvailable
    /// checks the key to tell them apart.
    /// </summary>
    public int GetPlayerCurrentLevel(SportsPlayer player) => GetPlayerGoalData().MapPlayerIdAndlevel.GetValueOrDefault(player.id);

    public PlayerGoal? GetPlayerGoal(SportsPlayer player) => GetPlayerGoalData().MapPlayerIdAndGoal.GetValueOrDefault(player.id);

    /// <summary>
    /// Null when no kind has the goal's id or when the kind found is not a T.
    /// </summary>
    public T? GetPlayerGoalMetadata<T>(PlayerGoal goal) where T : PlayerGoalMetadata =>
        BaseballGoalMetadatas.ListGoalMetadatas.Find(kind => kind.Id == goal.MetadataId) as T;

    public void IncrementGoalCounter(SportsPlayer player, int count)
    {
        GetPlayerGoal(player)?.IncrementProgress(count);
        SaveGoals();
    }

    /// <summary>Advances the favourite's MVP goal by one, but never past the number of titles he really holds.</summary>
    public void CountMvpTitle(SportsPlayer player, int mvpTitlesHeld)
    {
        // The last test makes repeated reports harmless: with 2 titles held, progress goes from 1
        // to 2, and another call with the same 2 changes nothing.
        if (player.id == GetFavoritePlayerId()
            && GetPlayerGoal(player) is { } goal
            && GetPlayerGoalMetadata<BaseballPlayerGoalMetadata>(goal)?.Type == GoalType.MVP
            && goal.CurrentProgress < mvpTitlesHeld)
        {
            IncrementGoalCounter(player, 1);
        }
    }

    public bool HasReachedMaxLevel(SportsPlayer player) => GetPlayerCurrentLevel(player) >= Settings.MaxLevel;

    public bool IsLevelUpAvailable(SportsPlayer player) =>
        GetPlayerGoalData().MapPlayerIdAndlevel.ContainsKey(player.id)
        && !HasReachedMaxLevel(player)
        && GetPlayerGoal(player) is { IsFinished: true };

    /// <summary>
    /// The current level is the index, so at level 2 the third price applies. A player without a
    /// level entry throws, so check IsLevelUpAvailable first.
    /// </summary>
    public int GetLevelUpPrice(SportsPlayer player) =>
        Settings.TrainingPointsRequiredForLevelUp[GetPlayerGoalData().MapPlayerIdAndlevel[player.id]];

    /// <summary>Buys the next level. False, with nothing changed, when none is available or the club cannot pay.</summary>
    public bool LevelUpPlayer(SportsTeam coachTeam, SportsPlayer player)
    {
        if (!IsLevelUpAvailable(player) || coachTeam.TrainingPoints < GetLevelUpPrice(player))
            return false;

        var data = GetPlayerGoalData();
        // Must precede the increment, because the price is read from the current level.
        coachTeam.AddTrainingPoints(-GetLevelUpPrice(player));
        data.MapPlayerIdAndlevel[player.id]++;
        // The level is already raised, so the new target is scaled by it. At the maximum no goal
        // is drawn and the finished one stays.
        if (!HasReachedMaxLevel(player))
            GenerateGoalForPlayer(data, player);

        SaveGoals();
        return true;
    }

    public void SaveGoals() => Saver.Save(PREFS_PLAYER_GOALS, GetPlayerGoalData(), useGameId: true);

    /// <summary>
    /// Drops the cache without saving, so the next access loads from storage instead of keeping the
    /// former career's data.
    /// </summary>
    public void RestartGame() => playerGoalData = null;

    public void ImportGameSave(PlayerGoalData data)
    {
        playerGoalData = data;
        SaveGoals();
    }

    private static InvalidOperationException NotInitialized() => new("You need to init the PlayerGoalsEngine before using init");

    private void GenerateGoalForPlayer(PlayerGoalData data, SportsPlayer player)
    {
        if (settings is null)
            throw NotInitialized();

        // Whoever is not a BaseballBatter gets the kinds that are not for batters. Each side needs
        // at least one enabled kind.
        var isBatter = player is BaseballBatter;
        var kind = BaseballGoalMetadatas.ListGoalMetadatas
            .FindAll(candidate => candidate.IsEnabled && candidate.IsForBatters == isBatter)
            .SampleRequired();

        var target = RandomExtension.NextInt(kind.MinRange, kind.MaxRange);
        // A draw of 6 stays 6 at level 0 and becomes 6 * 3 = 18 at level 2.
        if (kind.CanRangeBeMultipliedByLevel)
            target *= GetPlayerCurrentLevel(player) + 1;

        data.MapPlayerIdAndGoal[player.id] = new PlayerGoal(kind.Id, target);
    }
}
