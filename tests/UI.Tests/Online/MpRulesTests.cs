/*
 * Exercises the online screens end to end: sign-up, ranked and friendly games, rewards, notices,
 * help, the tournament card and the profile popup. Tests that need a server start one and usually
 * call SignUp, which joins through the login screen and returns the loaded hub with a rival's tag.
 * The others run without one and seed the saved account through PellamService. A test then opens
 * or replaces screens, clicks controls by name, and compares up to three records that must agree:
 * the screen, the game's own save and the server's store. The hub looks for rewards and notices on
 * arrival, so these tests bring it up anew rather than wait on an open one.
 */
using System.Net;
using Avalonia.VisualTree;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server;
using Orbellic.Server.Rules;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Shell.Help;
using Orbellic.UI.Shell.More;
using Orbellic.UI.Team.Players;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Tests.Online;

public sealed class MpRulesTests : ScreenTest
{
    /// <summary>
    /// The stored game count is the witness for both halves: two clicks must leave it at 1, and so
    /// must a click made with no energy left.
    /// </summary>
    [AvaloniaFact]
    public void ADoubleClickPlaysOneRankedGameAndAnEmptyTankSendsNoRequest()
    {
        using var server = LocalServer.Start();
        var (hub, rival) = SignUp(server);

        Game.DoubleClick("RankedGameButton");
        Game.WaitUntil(() => Game.Top is GameScoreScreen);
        Game.PressEscape();
        // Waits for the refreshed profile as well as the screen, because the hub can be back on
        // top before its count of games has been updated.
        Game.WaitUntil(() => Game.Top == hub && hub.currentMpProfile?.MpTotalGamesPlayed == 1);

        // Empties only the hub's copy of the energy. The server's account is left alone, so the
        // refusal has to come from the game itself, before any request.
        hub.currentMpProfile!.energy = 0;
        Game.Click("RankedGameButton");
        Game.Settle();
        Assert.True(Game.Toasted("mp_energy_error"));
        // Read from the server's store and not from the hub, so a second game would show here even
        // if the screen had hidden it.
        Assert.Equal(1, server.Stored(PlayfabService.Instance.GetGamerTag())?.User.MpTotalGamesPlayed);
        Assert.Same(hub, Game.Top);

        // A friendly costs no energy, and a tag typed in lower case still finds its coach.
        hub.StartFriendlyGame(rival.ToLowerInvariant());
        Game.WaitUntil(() => Game.Top is GameScoreScreen);
        // AddRival registers tags in upper case, and this comparison respects case, so the history
        // must keep the coach's registered tag and not the lower-case text that was typed. Finding
        // a single entry also shows that the ranked game before it added none.
        Assert.Equal(rival, Assert.Single(PellamService.Instance.GetFriendsHistory()).GamerTag);
    }

    /// <summary>
    /// Three items are granted, the legend first. While a game is in progress the hub must pass
    /// over the legend and offer a training item; once the game is gone the legend comes first
    /// again. The inventory goes from 3 items to 2 to 1 along the way.
    /// </summary>
    [AvaloniaFact]
    public void RewardsAreOfferedOneAtATimeAndALegendWaitsOutAGameInProgress()
    {
        using var server = LocalServer.Start();
        var (hub, _) = SignUp(server);
        var tag = PlayfabService.Instance.GetGamerTag();
        foreach (var item in new[] { "legend_signing", "trophy_training_small", "trophy_training_small" })
        {
            server.Grant(tag, item);
            // Moves the clock between grants so that no two items share a moment and their order
            // is settled: the legend is the oldest.
            Game.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        var pointsBefore = Game.Team.TrainingPoints;

        Game.OpenHub();
        // Playing into the second inning leaves an unfinished game behind, which is the condition
        // that holds the legend back.
        Game.PlayUntil(game => game.currentInning == 2);
        hub = (MpDashboardScreen)Game.Open("MP/MpDashboard");
        Game.WaitUntil(() => hub.RewardLayout.IsVisible);
        Assert.Equal("trophy_training_small", hub.itemToConsume?.ItemId);
        Game.Click("ConsumeItemButton");
        Game.Settle();
        // Ten points are the yield of one small training item, so a gain of 20 would mean that a
        // single click had spent both.
        Assert.Equal(pointsBefore + 10, Game.Team.TrainingPoints);
        Assert.Equal(2, server.InventoryOf(tag).Count);
        Assert.True(Game.Toasted("leaderboards_get_reward_training", 10));

        // Clearing the saved game lifts the hold on the legend. The hub has to be opened again
        // afterwards, since the reward is picked on arrival.
        BaseballDataContainer.Instance.SaveCurrentGame(null);
        hub = (MpDashboardScreen)Game.Open("MP/MpDashboard");
        Game.WaitUntil(() => hub.RewardLayout.IsVisible);
        Assert.Equal("legend_signing", hub.itemToConsume?.ItemId);
        // ToList takes a copy, so the signing can't add itself to the list it is compared with.
        // The one player missing from this copy is the legend.
        var squad = Game.Team.GetListAllPlayers().ToList();
        Game.Click("ConsumeItemButton");
        Game.WaitUntil(() => Game.Top is PlayerArrivalScreen);
        var legend = Assert.Single(Game.Team.GetListAllPlayers(), player => !squad.Contains(player));
        Assert.Equal(legend.name, ((PlayerArrivalScreen)Game.Top).PlayerArrivalTitle.Text, ignoreCase: true);
        Assert.Single(server.InventoryOf(tag));
        // A legend's reward is written down as a pending purchase before it is carried out. The
        // record must be gone once the signing is complete, or a later visit would take it up
        // again.
        Assert.Empty(Game.Season.PendingPurchases);
    }

    /// <summary>
    /// The game dies after writing a legend's reward down, before or after the server has taken the item; the next visit
    /// to either screen that offers rewards signs the legend drawn at first, once, and the server spends the item once.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false, "MP/MpDashboard")]
    [InlineData(true, "MP/MpDashboard")]
    [InlineData(false, "Leaderboards")]
    [InlineData(true, "Leaderboards")]
    public void ALegendCutShortByAKillJoinsOnceOnTheNextVisit(bool reachedTheServer, string screen)
    {
        using var server = LocalServer.Start();
        SignUp(server);
        var tag = PlayfabService.Instance.GetGamerTag();
        server.Grant(tag, "legend_signing");
        var instance = Assert.Single(server.InventoryOf(tag)).ItemInstanceId;
        // The legend is drawn before the purchase is written down, and its id goes into the
        // record. That lets the test tell whether the resumed purchase signs this same player or
        // draws another.
        var legendId = TarvoEngine.DrawLegendBatterId()!;
        // Counts by id in whatever team the game holds at the time of the call, so the same
        // function serves before and after the game is killed and loaded again.
        int Signed() => Game.Team.GetListAllPlayers().Count(player => player.uniqueId == legendId);
        var before = Signed();

        // Begin only records the purchase: the item, the legend and a request id. Nobody has
        // joined yet, which the count after the kill confirms.
        var pending = Game.Await(PaidPurchases.Begin("legend_signing", instance, legendId: legendId));
        // Plays the case where the server took the item but the game died before signing. The call
        // uses the request id from the record, so the later visit deals with a request the server
        // has already carried out.
        if (reachedTheServer)
            Game.Await(PlayfabService.Instance.ConsumeItemAsync(instance, pending.RequestId));
        Game.Sandbox.Kill();
        Assert.Equal(before, Signed());

        // The first visit has to finish the purchase. The second is there to catch a repeat, which
        // would raise the count by 2 instead of 1.
        for (var visit = 0; visit < 2; visit++)
        {
            Game.Top.ReplaceWithScreen(screen);
            Game.Settle();
        }

        // Killing the game once more makes the checks below read what was saved, so a signing or a
        // cleared record that lived only in memory would fail them.
        Game.Sandbox.Kill();
        Assert.Equal(before + 1, Signed());
        Assert.Empty(Game.Season.PendingPurchases);
        Assert.Empty(server.InventoryOf(tag));
    }

    [AvaloniaFact]
    public void AnItemWithoutAGrantStaysInTheInventoryAndHidesNoLaterReward()
    {
        using var server = LocalServer.Start();
        var (hub, _) = SignUp(server);
        var tag = PlayfabService.Instance.GetGamerTag();
        // Written straight to the store, because this item stands for one that the hub has no
        // reward for. It is granted before the training item, so a hub that looked only at the
        // oldest item would stop here and offer nothing.
        server.Server.Store.Write(session =>
            session.GrantItem(session.FindIdentityByDisplayName(tag)!.Id, "court-1", "blacktop_court", "blacktop"));
        Game.Clock.Advance(TimeSpan.FromSeconds(1));
        server.Grant(tag, "trophy_training_small");

        hub.ReplaceWithScreen("MP/MpDashboard");
        Game.WaitUntil(() => Game.Top is MpDashboardScreen { RewardLayout.IsVisible: true });
        // ReplaceWithScreen puts a new hub on top, so the variable must be set again before its
        // reward is read.
        hub = (MpDashboardScreen)Game.Top;
        Assert.Equal("trophy_training_small", hub.itemToConsume?.ItemId);
        Game.Click("ConsumeItemButton");
        Game.Settle();

        Assert.Equal("blacktop_court", Assert.Single(server.InventoryOf(tag)).ItemId);
        // With the court as the only item left, a fresh arrival must find nothing to offer and
        // keep the reward panel hidden.
        hub.ReplaceWithScreen("MP/MpDashboard");
        Game.Settle();
        Assert.False(((MpDashboardScreen)Game.Top).RewardLayout.IsVisible);
    }

    /// <summary>The pool holds no legend at all, or the item's custom data names none: a random one is drawn only without custom data.</summary>
    [AvaloniaTheory]
    [InlineData(null)]
    [InlineData("{\"points\":3}")]
    public void ALegendThatCannotBeFoundSpendsTheItemAndSignsNobody(string? customData)
    {
        using var server = LocalServer.Start();
        var (hub, _) = SignUp(server);
        var tag = PlayfabService.Instance.GetGamerTag();
        server.Grant(tag, "legend_signing");
        // Without custom data the legend is drawn at random, so that case empties the free agents
        // of both batters and pitchers. The other case leaves them in place, since its custom data
        // alone must rule out a draw.
        if (customData is null)
        {
            DataContainer.Instance.getExistingBatters().Remove("Free Agents");
            DataContainer.Instance.getExistingPitchers().Remove("Free Agents");
        }

        var squad = Game.Team.GetListAllPlayers().Count;

        hub.ReplaceWithScreen("MP/MpDashboard");
        Game.WaitUntil(() => Game.Top is MpDashboardScreen { RewardLayout.IsVisible: true });
        var definition = PlayfabService.Instance.GetItemById("legend_signing")!;
        // The item definition is shared through the service, so its own data is kept here and put
        // back in the finally block, even when the click fails. The swap is made after the reward
        // is on show, so only the consuming step sees it.
        var shipped = definition.CustomData;
        // Counted just before the click, so that toasts from signing up or arriving don't matter
        // and only one raised by the consumption would break the equality.
        var toasts = Game.Toasts.Count;
        try
        {
            definition.CustomData = customData;
            Game.Click("ConsumeItemButton");
            Game.Settle();
        }
        finally
        {
            definition.CustomData = shipped;
        }

        Assert.Equal(toasts, Game.Toasts.Count);
        Assert.Empty(server.InventoryOf(tag));
        Assert.Equal(squad, Game.Team.GetListAllPlayers().Count);
        Assert.IsType<MpDashboardScreen>(Game.Top);
    }

    [AvaloniaFact]
    public void TwoPendingNoticesShowOnTwoArrivalsAndNeverAgain()
    {
        using var server = LocalServer.Start();
        SignUp(server);
        var tag = PlayfabService.Instance.GetGamerTag();
        // Marks both results as not yet notified in one write, with places 1 and 2, so that the
        // two notices are due at the same time and have to take turns.
        server.Server.Store.Write(session =>
        {
            var account = session.FindAccountByTag(tag)!;
            (account.User.TournamentHasNotified, account.User.tournamentLastPosition) = (false, 1);
            (account.User.TowerHasNotified, account.User.towerLastPosition) = (false, 2);
            session.SaveAccount(account);
        });

        // The hub judges by the account it saved last time, so the notices come one arrival late.
        List<string?> titles = [];
        // Two of the four arrivals may show a notice. The other two allow for the late start and
        // leave at least one arrival after both notices, where a repeat would add a third title.
        for (var arrival = 0; arrival < 4; arrival++)
        {
            Game.Top.ReplaceWithScreen("MP/MpDashboard");
            Game.Settle();
            if (Game.Top.FrontDialog is ConfirmPopup notice)
            {
                titles.Add(notice.Title);
                // Confirming closes the notice before the next arrival, so a dialog still standing
                // is not counted twice.
                Game.Click("ConfirmButton");
                Game.Settle();
            }
        }

        // The list is compared in order, so the tournament's notice must come before the tower's.
        Assert.Equal([VantrelComponent.GetString("tournament_title"), VantrelComponent.GetString("tower_title")], titles);
    }

    /// <summary>
    /// No server is started here, so the join request fails. The test then checks that the failure
    /// left no half-made account and that the same screen is still usable.
    /// </summary>
    [AvaloniaFact]
    public void WithNoServerTheSignUpSavesNothingAndCanBeTriedAgain()
    {
        var screen = (MpLoginScreen)Game.Open("MP/MpLogin");

        Game.Click("JoinButton");
        Game.Settle();

        Assert.True(Game.Toasted("mp_account_creation_error"));
        Assert.False(Game.Toasted("mp_account_creation_success"));
        Assert.Null(PellamService.Instance.GetUserAccount());
        Assert.Same(screen, Game.Top);
        // IsEffectivelyEnabled also takes the button's parents into account, so a screen left
        // disabled as a whole after the failure would be caught too.
        Assert.True(screen.JoinButton.IsEffectivelyEnabled);
    }

    [AvaloniaFact]
    public void ADeviceTurnedAwayAtSignInReadsABusyServerNotAnOutage()
    {
        // A server started on its own, whose address has signed up its hour's share of devices.
        Game.Connect(AbuseLimits.Default);
        // Starts at 1 because the game's own device has used the first place. With a limit of 10
        // the loop would add 9 devices, each with a new random id, and fill the hour's share
        // exactly.
        for (var device = 1; device < AbuseLimits.Default.NewIdentitiesPerAddressPerHour; device++)
            Game.Await(new HttpBackend().Login(Guid.NewGuid().ToString()));

        // The limit counts new identities, so the saved profile is deleted and the service ended
        // before Login runs. The device then arrives as an unknown one and is refused instead of
        // being recognised.
        DataContainer.Instance.DataSaver.Delete(ServerEntries.KeyOf(PlayfabService.PLAYFAB_PROFILE_PREFS), useGameId: false);
        PlayfabService.EndScene();
        PlayfabService.Instance.Login();
        // Login returns before the answer is in. Opening the screen only after the refusal is
        // recorded makes sure that the join click meets the refusal and not a sign-in still under
        // way.
        Game.WaitUntil(() => PlayfabService.Instance.LoginRefusal is not null);
        var screen = Game.Open("MP/MpLogin");

        Game.Click("JoinButton");
        Game.Settle();

        Assert.True(Game.Toasted("mp_server_busy"));
        Assert.False(Game.Toasted("mp_account_creation_error"));
        Assert.Same(screen, Game.Top);
    }

    [AvaloniaFact]
    public void WithNoServerTheHubShowsTheSavedAccountAndSaysSoOnce()
    {
        // Franchise 2 must read as Stars, and league index 9 must show the first letter of the
        // last league name.
        PellamService.Instance.SaveUserAccount(new PellamUser { gamerTag = "ABC1234", energy = 3, franchiseId = 2, leagueIndex = 9 });
        var hub = Game.Open<MpDashboardScreen>();

        Assert.Equal("Stars", hub.FranchiseLabel.Text);
        Assert.Equal(GetArray("mp_league_levels")[^1][..1], hub.CurrentLeagueLetter.Text);
        // Only toasts with this text are counted, and exactly one is allowed, so several failed
        // requests on one arrival must not each report the outage.
        Assert.Single(Game.Toasts, VantrelComponent.GetString("tournament_load_error"));
        Game.Click("TowerButton");
        Assert.True(Game.Toasted("tower_closed"));

        // The franchise was left above the hub.
        Game.Open<BlankScreen>();
        // The account is saved without a franchise while the hub lies under another screen. Going
        // back must make the same hub read the save again; otherwise it would still say Stars.
        PellamService.Instance.SaveUserAccount(new PellamUser { gamerTag = "ABC1234", energy = 3 });
        Game.PressEscape();
        Assert.Equal(VantrelComponent.GetString("mp_league_no_franchise"), hub.FranchiseLabel.Text);
        Assert.False(hub.TournamentCard.IsVisible);
    }

    /// <summary>
    /// The expected phrases are built from the server's own tuning values, so changing a price or a
    /// limit without rewriting the help page fails here.
    /// </summary>
    [AvaloniaFact]
    public void MoreHelpHasAPageOnOnlinePlayWithTheServersFigures()
    {
        Game.Open<MoreScreen>();
        Game.Click("HelpButton");
        var help = Assert.IsType<HelpScreen>(Game.Top);

        Game.Click(Game.All<HelpMessageCell>().Single(cell => cell.Title.Text == "Online play").CellButton);
        Assert.Equal("Online play", help.DetailsTitle.Text, ignoreCase: true);
        var text = help.DetailsText.Markup ?? "";
        var (ranked, tower, tournament) = (Tuning.Energy(EnergyPool.Ranked), Tuning.Energy(EnergyPool.Tower), Tuning.Energy(EnergyPool.Tournament));
        // Entry i holds the games needed for level i + 2: the first entry leads to level 2 and the
        // second to level 3. The top level equals the number of entries, so its games are in the
        // last but one; with 5 entries, level 5 is at index 3.
        var levels = Tuning.PlayerLevelGames;

        // The page names the pools that share a rule together, and says their refills in words.
        Assert.Equal(new[] { ranked, ranked, tower }, new[] { Tuning.Energy(EnergyPool.Saga), Tuning.Energy(EnergyPool.Road), Tuning.Energy(EnergyPool.Ultimate) });
        // Refills written as words can't be built from the values, so the values are pinned to one
        // and two hours instead.
        Assert.Equal((Tuning.HourMs, 2 * Tuning.HourMs), (tower.RefillMs, tournament.RefillMs));
        string[] figures =
        [
            $"Ranked games, the sagas and the road trip hold {ranked.Cap} and win one back every {ranked.RefillMs / Tuning.MinuteMs} minutes",
            $"The tower and the ultimate team hold {tower.Cap}, one back an hour", $"The tournament holds {tournament.Cap}, one back every two hours",
            $"A win brings {Tuning.RankedWinPoints} points and a loss costs {Tuning.RankedLossPoints}",
            $"Every {Tuning.PointsPerLeague} points lifts you a league", $"three divisions of {Tuning.PointsPerDivision}",
            $"level 2 after {levels[0]} games, level 3 after {levels[1]}", $"up to level {levels.Count} after {levels[^2]}",
            $"{Tuning.TournamentWinPoints} points for a win and {Tuning.TournamentLossPoints} for a loss",
            $"{Tuning.MaxTournamentPointsToLeaveFranchise} tournament points or fewer",
            $"{Tuning.RoadWinPoints} for a win, {Tuning.RoadLossPoints} for a loss",
            $"{Tuning.RoadWinKarma} for a win, {Tuning.RoadLossKarma} for a loss, and a new account starts with {Tuning.StartKarma}",
            $"up to {MpGuild.MAX_MEMBERS_COUNT} coaches", $"Starting a guild costs {Tuning.GuildCreationPrice} karma",
            $"pays {Tuning.GuildEditPrice} karma for each change",
            $"{Tuning.KarmaBombEnergy} more road-trip games, and costs {Tuning.KarmaBombPrice} karma",
            $"may set off {Tuning.KarmaBombsPerStop} at each stop",
            $"takes {Tuning.SabotageLossPercent}% of another guild's points, and costs {Tuning.SabotagePrice} karma",
            $"a new account starts with {Tuning.StartSagaMoney}. It opens the maps",
            $"run for a week, from Thursday",
        ];

        // A term is explained before its price, and a new player is told where to find what the tournament asks.
        Assert.True(text.IndexOf("<b>Karma</b>", StringComparison.Ordinal) < text.IndexOf($"costs {Tuning.GuildCreationPrice} karma", StringComparison.Ordinal));
        Assert.Contains("Clubhouse › Achievements", text, StringComparison.Ordinal);
        Assert.DoesNotContain("road game", text, StringComparison.Ordinal);
        Assert.All(figures, figure => Assert.Contains(figure, text, StringComparison.Ordinal));
        // Backs the words "for a week" in the same way: the period must be exactly seven days.
        Assert.Equal(Tuning.PeriodMs, 7 * Tuning.DayMs);
    }

    [AvaloniaFact]
    public void TheTournamentWantsAnAchievementCategoryAndAFailedRegistrationChangesNothing()
    {
        // Seeds the account and the tournament in the save, with no server, so the card can be
        // drawn but the registration at the end is bound to fail.
        PellamService.Instance.SaveUserAccount(new PellamUser { gamerTag = "ABC1234", franchiseId = 0 });
        PellamService.Instance.SaveTournamentInfo(new MpTournament { isEnabled = true, title = "Spring cup", modifiers = "1,4" });
        var hub = Game.Open<MpDashboardScreen>();
        Assert.Equal("Spring cup", hub.TournamentCard.Label);
        Assert.True(hub.TournamentCard.IsLocked);
        Assert.Equal(VantrelComponent.GetString("mp_min_level_required_saga"), hub.TournamentCard.Description);

        Game.Click("TournamentCard");
        Assert.True(Game.Toasted("mp_min_level_required_saga"));

        AchievementsEngine.GetInstance().AddPlayerXp(1);
        // The experience is added behind the hub's back, so the card stays locked until the hub is
        // told to redraw.
        hub.UpdateUi();
        Assert.False(hub.TournamentCard.IsLocked);
        // The modifiers are zero-based positions in the list of names, so "1,4" must bring the
        // second name into the description.
        Assert.Contains(GetArray("mp_saga_modifiers")[1], hub.TournamentCard.Description, StringComparison.Ordinal);
        Game.Click("TournamentCard");
        Game.Settle();
        Assert.True(Game.Toasted("tournament_join_error"));
        // Assert.False fails on null as well, so these two lines also prove that the saved account
        // and the hub's profile are still there, both unregistered.
        Assert.False(PellamService.Instance.GetUserAccount()?.isRegisteredForTournament);
        Assert.False(hub.currentMpProfile?.isRegisteredForTournament);
        Assert.False(Game.Toasted("tournament_join_success"));
    }

    /// <summary>
    /// Three rules are covered. A refusal with a message shows that message; too many requests
    /// reads as a busy server even when a message came along; anything else falls back to the text
    /// of the key the caller passes in.
    /// </summary>
    [AvaloniaFact]
    public void AFailedRequestReadsAsAnOutageOnlyWhenNoServerAnswered()
    {
        (Exception Error, string Shown)[] cases =
        [
            (new RequestRefusedException(HttpStatusCode.NotFound, "No coach has that tag."), "No coach has that tag."),
            (new RequestRefusedException(HttpStatusCode.TooManyRequests, null), VantrelComponent.GetString("mp_server_busy")),
            (new RequestRefusedException(HttpStatusCode.TooManyRequests, "Slow down."), VantrelComponent.GetString("mp_server_busy")),
            (new RequestRefusedException(HttpStatusCode.Forbidden, null), VantrelComponent.GetString("mp_play_game_error")),
            (new HttpRequestException("refused", null, HttpStatusCode.InternalServerError), VantrelComponent.GetString("mp_play_game_error")),
            (new TimeoutException(), VantrelComponent.GetString("mp_play_game_error")),
        ];

        foreach (var (error, shown) in cases)
            Assert.Equal(shown, AbstractMpScreen.RequestFailureText(error, "mp_play_game_error"));
    }

    /// <summary>
    /// Progress is measured from the last threshold to the next, here 10 and 25 games. At level 1,
    /// 4 games are 4/10 = 0.4 with 6 to go. At level 2, 13 games are (13 - 10) / (25 - 10) = 0.2
    /// with 12 to go.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1, 4, 6, 0.4)]
    [InlineData(2, 13, 12, 0.2)]
    public void TheProfileShowsTheCityMarksTheTitlesAndMeasuresTheGamesOfTheCurrentLevel(int level, int games, int needed, double ratio)
    {
        var ranks = new List<int> { 10, 25 };
        var popup = Game.Open<BlankScreen>().AddDialog(new MpProfilePopup());
        var user = new PellamUser
        {
            PlayerLevel = level,
            MpTotalGamesPlayed = games,
            Wins = 12,
            Loses = 8,
            TeamCity = "Portland",
            ContestTitles = 3,
            TowerTitles = 1,
        };
        popup.Show(user, ranks, isVisitor: false);

        Assert.Equal(ratio, popup.RankProgressRatio!.Value, precision: 6);
        Assert.Equal(VantrelComponent.GetString("mp_profile_next_rank", needed), popup.NextRankGamesNeededLabel.Text);
        // Twelve wins in twenty games give 0.600. The contest titles belong on the first of the
        // two title tiles and the tower titles on the second; the different counts, 3 and 1, would
        // reveal a swap.
        Assert.Equal(("12-8 (0.600)", "3", "1"), (popup.WinsTile.Value, popup.KobTile.Value, popup.WorldTile.Value));
        Game.Settle();
        Assert.All(new[] { popup.KobTile, popup.WorldTile }, tile => Assert.Contains(tile.GetVisualDescendants().OfType<Icon>(),
            glyph => glyph is { Kind: MaterialIconKind.Star, IsEffectivelyVisible: true }));
        Assert.Equal("Portland", popup.TeamBackground.City);
    }

    private static string[] GetArray(string key) => VantrelComponent.GetStringArray(key);

    /// <returns>The hub, and the tag of a rival coach whose club is on the server.</returns>
    private (MpDashboardScreen Hub, string Rival) SignUp(LocalServer server)
    {
        server.SignIn(Start(CareerStage.Fresh));
        // The rival brings a club from the same season, but never the coach's own, so the two
        // sides of a game can be told apart.
        var rival = server.AddRival(Game.Season.ListTeams.First(team => team != Game.Team));
        Game.Open("MP/MpLogin");
        Game.Click("JoinButton");
        // Waiting for the profile and not just for the screen lets callers read currentMpProfile
        // at once.
        Game.WaitUntil(() => Game.Top is MpDashboardScreen { currentMpProfile: not null });
        return ((MpDashboardScreen)Game.Top, rival);
    }
}
