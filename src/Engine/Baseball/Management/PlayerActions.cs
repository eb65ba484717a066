/*
 * Applies a coach's decisions about one player, from training and roster moves to the favourite's
 * title, and stores the outcome. The Can and Is properties read the current state on each call, so
 * a screen can ask them before it offers a step. Most changes pass through ChangeAsync, which
 * makes the change and then calls Save inside one batch; TryAsync puts a yes-or-no condition in
 * front of it. Where the team or season call itself may refuse, as in ChangePositionAsync, Release
 * and ToggleStarterRoleAsync, that call comes first and Save follows only on success. The watch
 * list and the favourite bypass Save.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Goals;

namespace TarvoEngine20.Baseball.Management;

/// <summary>
/// What the coach can do to one player. Each step checks its own terms, changes nothing when it refuses, and saves all
/// that it touches in one batch.
/// </summary>
/// <param name="team">The player's club; for a minor-team player, the club above.</param>
public sealed class PlayerActions(BaseballSeason season, BaseballTeam team, BaseballPlayer player)
{
    private const int MvpTitlesForAchievement = 10;

    public bool IsInMinorTeam => MinorTeam.GetPlayerById(player.id) is not null;

    public bool IsFavorite => Goals.GetFavoritePlayerId() == player.id;

    public bool IsWatched => Data.GetWatchList().Contains(player.id);

    /// <summary>
    /// A club gets its list on the first toggle, so a missing entry counts as an empty one.
    /// </summary>
    public bool IsOnTradeBlock => season.tradeBlock.GetValueOrDefault(team.id)?.Contains(player.id) ?? false;

    /// <summary>
    /// The steps form a chain: training must reach its top level before defence opens, and
    /// CanChangePosition in turn asks for trained defence.
    /// </summary>
    public bool CanTrainDefense =>
        player is { TrainingBonus: GameConsts.TRAINING_MAX_LEVEL, HasTrainedDefense: false } && !player.IsLegendary();

    public bool CanChangePosition =>
        player is BaseballBatter { HasTrainedDefense: true, HasChangedPosition: false } && !player.IsLegendary();

    /// <summary>A fully trained all-star batter or starter, while the club has no other favourite.</summary>
    public bool CanBeFavorite =>
        player is { playerLevel: SportsPlayer.PLAYER_LEVEL_ALL_STAR } and not BaseballPitcher { isStarter: false }
        && !player.CanBeTrained()
        && !player.IsLegendary()
        && !IsInMinorTeam
        && (IsFavorite || !Goals.HasFavoritePlayer(team.GetListAllPlayers()));

    /// <summary>A coach picks no favourite in his first season.</summary>
    public static bool AreFavoritesOpen => Data.RequirePlayer().SeasonsCount > 1;

    private static DataContainer Data => DataContainer.Instance;

    private static PlayerGoalsEngine Goals => PlayerGoalsEngine.GetInstance();

    private static BaseballMinorTeam MinorTeam => BaseballDataContainer.RequireMinorTeam();

    /// <summary>Grants what a look at the player's record earns: his achievements, and a step of his MVP goal.</summary>
    public void UnlockAchievements()
    {
        var mvpTitle = player is BaseballPitcher ? BaseballPitcher.PITCHER_TITLE_MVP : BaseballBatter.BATTER_TITLE_MVP;
        var mvpTitles = player.listTitles.Count(title => title == mvpTitle);

        if (player.IsProdigy)
            Unlock(AchievementIndex.ProdigyJoined);
        if (mvpTitles >= MvpTitlesForAchievement)
            Unlock(AchievementIndex.TenMvpTitles);
        // Passes the total number of titles, not an increment, so looking at the same record again
        // hands over the same figure.
        Goals.CountMvpTitle(player, mvpTitles);
    }

    public Task<bool> TrainAsync() => TryAsync(player.CanBeTrained() && CanPay(player.GetNextTrainingLevelPrice()), () =>
    {
        season.TrainPlayer(player, team);
        // Read after TrainPlayer has run, so the challenge is given the level that the player has
        // now.
        ChallengesEngine.GetInstance()
            .SetProgressToChallengesOfType(ChallengeType.TRAIN_PLAYER, player.TrainingBonus, shouldSave: true);
    });

    public Task<bool> TrainDefenseAsync() => TryAsync(CanTrainDefense && CanPay(player.GetDefenseTrainingPrice()), () =>
    {
        // The price is charged as negative points, and before TrainDefense alters the player, so
        // it is read from the same state that CanPay tested.
        team.AddTrainingPoints(-player.GetDefenseTrainingPrice());
        player.TrainDefense(forceTraining: false);
    });

    public async Task<bool> ChangePositionAsync(string position)
    {
        // The order of the tests matters: CanChangePosition admits only batters, so the cast
        // cannot fail, and the team is not asked to change anything before the terms are met.
        if (!CanChangePosition || !team.ChangeBatterPosition((BaseballBatter)player, position))
            return false;

        await Data.DataSaver.RunBatchAsync(Save).ConfigureAwait(false);
        return true;
    }

    public RosterRefusal Release() => Data.DataSaver.RunBatch(() =>
    {
        // The outcome is known only once the season has tried the release, so the attempt runs
        // inside the batch and a refusal skips Save.
        var refusal = season.retirePlayer(team, player, Data.getPostmanEngine());
        if (refusal == RosterRefusal.None)
            Save();
        return refusal;
    });

    public async Task<RosterRefusal> SendDownAsync()
    {
        var refusal = BaseballMinorTeam.CheckCanSendDown(team, player, IsFavorite);
        // The returned flag can be dropped because the refusal already tells the caller the same
        // thing.
        await TryAsync(refusal == RosterRefusal.None, () =>
        {
            MinorTeam.AddPlayerToMinorTeam(team, player);
            Unlock(AchievementIndex.SentToMinors);
        }).ConfigureAwait(false);
        return refusal;
    }

    public Task RecallAsync() => ChangeAsync(() =>
    {
        MinorTeam.RecallPlayerFromMinorTeam(team, player);
        // By now the player has left the minor team, so the check in Save would pass over its
        // entry. Without this call the recall would be stored on the season's side only.
        Data.saveMinorTeam();
    });

    /// <summary>Moves a natural starter to the bullpen, or back to the rotation.</summary>
    public async Task<RosterRefusal> ToggleStarterRoleAsync()
    {
        // Only for pitchers: the cast throws for a batter.
        var refusal = team.ToggleStarterRole((BaseballPitcher)player);
        if (refusal == RosterRefusal.None)
            await Data.DataSaver.RunBatchAsync(Save).ConfigureAwait(false);
        return refusal;
    }

    public Task ToggleCloserRoleAsync() => ChangeAsync(() => ((BaseballPitcher)player).IsSetAsCloser ^= true);

    public void ToggleWatchList()
    {
        Toggle(Data.GetWatchList());
        Data.SaveWatchList();
    }

    public Task ToggleTradeBlockAsync() => ChangeAsync(() =>
    {
        // Creates the club's list on first use and leaves an existing one alone, so the lookup
        // below always finds an entry.
        season.tradeBlock.TryAdd(team.id, []);
        Toggle(season.tradeBlock[team.id]);
    });

    public bool BecomeFavorite()
    {
        // CanBeFavorite also holds for the present favourite, hence the separate test that keeps
        // him from being designated twice.
        if (!AreFavoritesOpen || IsFavorite || !CanBeFavorite)
            return false;

        Goals.DesignateAsFavoritePlayer(player);
        return true;
    }

    private static void Unlock(int achievement) => AchievementsEngine.GetInstance().UnlockAchievement(achievement, true);

    private bool CanPay(int price) => team.TrainingPoints >= price;

    private void Toggle(List<string> playerIds)
    {
        // Remove returns false when the id is absent, and only then is it added, so two toggles
        // restore the same set of ids.
        if (!playerIds.Remove(player.id))
            playerIds.Add(player.id);
    }

    /// <summary>
    /// The condition is worked out by the caller before this method starts, and true comes back
    /// only after the batch has been awaited.
    /// </summary>
    private async Task<bool> TryAsync(bool isAllowed, Action change)
    {
        if (isAllowed)
            await ChangeAsync(change).ConfigureAwait(false);
        return isAllowed;
    }

    private Task ChangeAsync(Action change) => Data.DataSaver.RunBatchAsync(() =>
    {
        change();
        Save();
    });

    /// <summary>The club's points are in the season, but a minor-team player is in an entry of his own.</summary>
    private void Save()
    {
        // The minor-team test below runs after the change, so a player who has just been sent down
        // is stored in his new place as well.
        BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
        if (IsInMinorTeam)
            Data.saveMinorTeam();
    }
}
