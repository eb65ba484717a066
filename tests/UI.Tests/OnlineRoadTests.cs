/*
 * Chains private steps that share one Game and one server account, so their order matters. The
 * sign-up creates the profile whose energy the game steps compare, and joining a franchise reveals
 * the tournament card that the registration clicks. Most steps expect the dashboard on top and
 * return to it; the leaderboard step wanders off into the career, and the reward step comes back
 * through the tabs. Server answers arrive later, so the steps wait on a visible result before they
 * assert. A second test sets the account directly instead of playing up to it.
 */
using Orbellic.Online.Services;
using Orbellic.UI.Game.Hub;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Franchises;
using Orbellic.UI.Online.Leaderboards;
using Orbellic.UI.Online.Tournament;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Tests;

/// <summary>
/// A coach's road into online play, every step taken with the pointer against a real server on loopback: the sign-up,
/// a ranked game, a friendly, a franchise, the tournament and a reward. The achievements and the weekly challenge that
/// these steps earn are checked on the way.
/// </summary>
public sealed class OnlineRoadTests : ScreenTest
{
    /// <summary>
    /// These numbers are positions in ListAchievements, not ids, so reordering that list breaks
    /// them without a compile error.
    /// </summary>
    private const int ACHIEVEMENT_MP_KING = 33;
    private const int ACHIEVEMENT_MP_PLATINUM = 34;
    private const int ACHIEVEMENT_MP_FRANCHISE = 35;
    private const int ACHIEVEMENT_MP_TOURNAMENT = 36;
    private const int ACHIEVEMENT_MP_GAME = 37;
    /// <summary>
    /// The product is 604,800,000, which still fits an int. Four such weeks would not.
    /// </summary>
    private const int WeekMilliseconds = 7 * 24 * 3600 * 1000;
    /// <summary>
    /// Both limits only keep the loops below from running forever if the expected screen or button
    /// does not turn up.
    /// </summary>
    private const int MaxStepsBackToTheHub = 3;
    private const int MaxCareerDaysBeforeTheRecords = 3;

    /// <summary>
    /// Reading this is itself a check: it fails the test unless the dashboard is on top. The steps
    /// therefore keep it in a local before opening other screens.
    /// </summary>
    private MpDashboardScreen Hub => Assert.IsType<MpDashboardScreen>(Game.Top);

    [AvaloniaFact]
    public void ACoachSignsUpPlaysJoinsAFranchiseRegistersAndTakesAReward()
    {
        using var server = LocalServer.Start();
        // Start disposes the class's career and puts a new one in Game, so it has to run before
        // the rival is picked from Game.Season. The rival takes another team than the coach's own.
        server.SignIn(Start(CareerStage.Fresh));
        var rival = server.AddRival(Game.Season.ListTeams.First(team => team != Game.Team));
        Game.OpenHub();

        SignUpFromTheOnlineTab();
        PlayARankedGame();
        PlayAFriendly(rival);
        JoinAFranchise();
        RegisterForTheTournament();
        OpenEveryLeaderboardTab();
        AcceptAReward(server);
    }

    [AvaloniaFact]
    public void ReachingThePlatinumLeagueAndTheThroneEarnTheirAchievements()
    {
        Game.GoOnline();
        // The account is edited before the dashboard opens, because the achievements are expected
        // from showing the profile and no game is played here.
        Game.EditAccount(user => (user.leagueIndex, user.isKing) = (4, true));

        Game.Open<MpDashboardScreen>();
        Game.Settle();

        Assert.True(HasUnlocked(ACHIEVEMENT_MP_PLATINUM));
        Assert.True(HasUnlocked(ACHIEVEMENT_MP_KING));
    }

    private void SignUpFromTheOnlineTab()
    {
        Game.Click("OnlineTab");
        Game.Click("JoinButton");
        // The dashboard may be on top before its profile has arrived, and the next steps read the
        // profile's energy, so both are awaited.
        Game.WaitUntil(() => Game.Top is MpDashboardScreen { currentMpProfile: not null });
        Assert.True(Game.Toasted("mp_account_creation_success"));
    }

    /// <summary>A weekly challenge of ranked games, one game short of its goal, is met by this game.</summary>
    private void PlayARankedGame()
    {
        var challenges = ChallengesEngine.GetInstance();
        var model = challenges.ChallengeModels.ListChallengeModels.First(model => model.Type == ChallengeType.PLAY_MP_GAMES);
        var weekly = new Challenge(model, isDaily: false, TimeUtils.GetCurrentTimestamp() + WeekMilliseconds);
        // The progress is set to one below the goal, so with a goal of 5 it starts at 4 and a
        // single ranked game completes it.
        weekly.SetProgress(weekly.ValueToAchieve - 1);
        challenges.ListChallenges.Add(weekly);
        var hub = Hub;
        var energy = hub.currentMpProfile!.energy;

        Game.Click("RankedGameButton");
        Game.WaitUntil(() => Game.Top is GameScoreScreen);
        Game.PressEscape();
        // The screen returns before the profile is refreshed. Waiting for exactly one energy less
        // also proves that the game was charged once.
        Game.WaitUntil(() => Game.Top == hub && hub.currentMpProfile?.energy == energy - 1);

        Assert.True(HasUnlocked(ACHIEVEMENT_MP_GAME));
        Assert.True(weekly.IsWeekly);
        // The completed challenge must be in the WAITING state after the game.
        Assert.Equal(ChallengeState.WAITING, weekly.State);
    }

    /// <summary>
    /// The rival's tag comes from the server's own account list, so the game can be found. Unlike a
    /// ranked game it must leave the energy as it was, and it must enter the rival in the history.
    /// </summary>
    private void PlayAFriendly(string rival)
    {
        var hub = Hub;
        var energy = hub.currentMpProfile!.energy;
        Game.Click("FriendlyGameButton");
        Game.Click("FriendlyButton");
        Game.Type("GamerTagField", rival);
        Game.Click("ValidateButton");
        Game.WaitUntil(() => Game.Top is GameScoreScreen);
        Game.PressEscape();
        Game.WaitUntil(() => Game.Top == hub && !hub.IsBusy);

        Assert.Equal(rival, Assert.Single(PellamService.Instance.GetFriendsHistory()).GamerTag);
        Assert.Equal(energy, hub.currentMpProfile?.energy);
    }

    private void JoinAFranchise()
    {
        var hub = Hub;
        Game.Click("FranchiseCard");
        var picker = Assert.IsType<MpJoinFranchiseScreen>(Game.Top);
        Game.Click("ValidateButtonBackground");
        // The choice is read between the two presses, because the second one leads away from the
        // picker.
        var chosen = picker.SelectedFranchise!;
        Game.Click("ValidateButtonBackground");
        // The achievement is part of the wait, as it may follow the return to the hub.
        Game.WaitUntil(() => Game.Top == hub && HasUnlocked(ACHIEVEMENT_MP_FRANCHISE));

        Assert.Equal(chosen.Name, hub.FranchiseLabel.Text);
        Assert.True(hub.TournamentCard.IsVisible);
    }

    private void RegisterForTheTournament()
    {
        var achievements = AchievementsEngine.GetInstance();
        // Tops the XP up to 2 and never lowers it: 0 gets 2 more, 1 gets 1 more, and 2 or above
        // gets nothing.
        if (achievements.GetPlayerXp() < 2)
            achievements.AddPlayerXp(2 - achievements.GetPlayerXp());
        // The tournament is loaded separately from the hub, and the card is clicked only once an
        // enabled one has arrived.
        Game.WaitUntil(() => Hub.currentTournament is { isEnabled: true });

        Game.Click("TournamentCard");
        Game.WaitUntil(() => Game.Toasted("tournament_join_success"));

        Assert.True(HasUnlocked(ACHIEVEMENT_MP_TOURNAMENT));
        Assert.True(PellamService.Instance.GetUserAccount()?.isRegisteredForTournament);
        var tournament = Assert.IsType<MpTournamentScreen>(Game.Top);
        Assert.True(tournament.currentTournament?.endDate > TimeUtils.GetCurrentTimestamp());

        // The registration ends on the tournament's screen.
        Game.Settle();
        // The number of screens between here and the hub is left open. If three Escapes are not
        // enough, the next step fails when it reads Hub.
        for (var step = 0; step < MaxStepsBackToTheHub && Game.Top is not MpDashboardScreen; step++)
        {
            Game.PressEscape();
            Game.Settle();
        }
    }

    /// <summary>Every tab of the server's rankings, then every record board of career games once the coach agrees.</summary>
    private void OpenEveryLeaderboardTab()
    {
        var hub = Hub;
        Game.Click("LeaderboardsButton");
        var rankings = Assert.IsType<MpLeaderboardsScreen>(Game.Top);
        for (var tab = 0; tab < MpLeaderboardsScreen.LEADERBOARDS.Count; tab++)
        {
            Game.Click(rankings.Toolbar.Children[tab]);
            // A tab's index is both its place in the toolbar and its key in CachedTabs, so the
            // wait ends only when this very tab has loaded.
            Game.WaitUntil(() => rankings.CachedTabs.Contains(tab));
            Assert.NotEmpty(Game.All<MpLeaderboardCell>());
        }

        Game.PressEscape();
        Game.WaitUntil(() => Game.Top == hub);

        // The record boards' button joins the next game's card once the first days of the career are played.
        Game.Click("NextGameTab");
        // The career may put questions before the coach, and they have to be answered before the
        // next game's card can be on top.
        Game.AnswerWhatTheDayBrings();
        var nextGame = Assert.IsType<NextGameScreen>(Game.Top);
        for (var day = 0; day < MaxCareerDaysBeforeTheRecords && !nextGame.LeaderboardsButton.IsVisible; day++)
        {
            // One round plays or skips through one day, in this order. Each press may raise new
            // questions, which would cover the next button.
            foreach (var control in new[] { "PlayButton", "SkipGameButton", "ContinueButton" })
            {
                Game.Click(control);
                Game.AnswerWhatTheDayBrings();
            }
        }

        Game.Click("LeaderboardsButton");
        var records = Assert.IsType<LeaderboardsScreen>(Game.Top);
        // Nothing is asked of the record boards until the coach accepts, so this comes before the
        // tabs.
        Game.Click("AcceptButton");
        for (var tab = 0; tab < PlayfabService.LEADERBOARD_IDS.Count; tab++)
        {
            Game.Click(records.Toolbar.Children[tab]);
            Game.WaitUntil(() => records.CachedTabs.Contains(tab));
            Assert.False(records.ErrorLayout.IsVisible);
        }

        Game.PressEscape();
        Game.Settle();
        Assert.IsNotType<LeaderboardsScreen>(Game.Top);
    }

    private void AcceptAReward(LocalServer server)
    {
        // The item is granted on the server first, and the online tab is opened afterwards so that
        // the dashboard can find it.
        server.Grant(PlayfabService.Instance.GetGamerTag(), "trophy_training_small");
        var points = Game.Team.TrainingPoints;
        Game.Click("NextGameTab");
        Game.Click("OnlineTab");
        Game.WaitUntil(() => Game.Top is MpDashboardScreen { RewardLayout.IsVisible: true });

        Game.Click("ConsumeItemButton");
        // This item is worth 10 training points. The wait covers the server's answer, and the
        // empty inventory below shows that the item was used up.
        Game.WaitUntil(() => Game.Team.TrainingPoints == points + 10);

        Assert.Empty(server.InventoryOf(PlayfabService.Instance.GetGamerTag()));
    }

    private static bool HasUnlocked(int index)
    {
        // The engine is asked by id, so the position is first turned into the id of the
        // achievement found there.
        var achievements = AchievementsEngine.GetInstance();
        return achievements.HasUnlockedAchievement(achievements.Achievements.ListAchievements[index].Id);
    }
}
