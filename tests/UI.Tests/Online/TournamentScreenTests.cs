/*
 * Follows the tournament from the hub card and registration through a played game to the
 * standings, with the server up, lost or never reached. JoinTournament puts the account in a
 * franchise and registers it, and TrackContestGames adds a challenge that should advance with each
 * game. Playing takes two steps: PlayButton starts the travel, and Game.Advance must then run the
 * clock through it before the score screen appears. Results are checked on the server account, on
 * the screen and in the local challenge, since each is updated separately.
 */
using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Franchises;
using Orbellic.UI.Online.Tournament;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Tests.Online;

public sealed class TournamentScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    private const int PlayerFranchise = 2;

    [AvaloniaFact]
    public void AGameShowsItsPointsAndCountsThemForTheFranchise()
    {
        var before = JoinTournament();
        var challenge = TrackContestGames();
        var screen = Game.Open<MpTournamentScreen>();
        // Taken before playing, because the screen's tournament is expected to include the earned
        // points afterwards.
        var franchisePointsBefore = StandingOf(screen, PlayerFranchise).points;
        Assert.Equal(VantrelComponent.GetString("tournament_rank_formatter", before.tournamentEnergy, 2), screen.EnergyLabel.Text);

        // The double click must start one game only: one energy is spent, one score screen opens
        // and the challenge advances by 1.
        Game.DoubleClick("PlayButton");
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        var score = Assert.Single(Game.Screens.Screens.OfType<GameScoreScreen>());
        var after = Game.ReloadAccount();
        Assert.Equal(before.tournamentEnergy - 1, after.tournamentEnergy);
        // The points of a game are not fixed, so the gain is measured from the account and reused
        // in the checks below.
        var earned = after.tournamentPoints - before.tournamentPoints;
        Assert.True(earned > 0);
        Assert.Equal(
            [
                VantrelComponent.GetString("mp_outcome_tournament_points", OutcomeLine.Signed(earned)),
                VantrelComponent.GetString("mp_outcome_energy", after.tournamentEnergy),
            ],
            score.OutcomeTexts);
        Assert.Equal(franchisePointsBefore + earned, StandingOf(screen, PlayerFranchise).points);
        Assert.Equal(1, challenge.Progress);

        // The result panel belongs to the tournament screen and is checked once the score screen
        // above it has closed.
        Game.PressEscape();
        Game.Settle();
        Assert.Same(screen, Game.Top);
        Assert.True(screen.ResultLayout.IsOpen);
        Assert.Equal(earned.ToString(CultureInfo.InvariantCulture), screen.ResultLayout.ResultPointsLabel.Text);
        Assert.Equal(screen.currentMpFranchise!.Name, screen.ResultLayout.ResultFranchise.Text, ignoreCase: true);
        Assert.Equal(VantrelComponent.GetString("tournament_rank_formatter", after.tournamentEnergy, 2), screen.EnergyLabel.Text);
        Assert.Equal(PlayerFranchiseText(screen, earned + franchisePointsBefore), screen.PlayerFranchiseCell.FranchisePoints.Text);

        Game.Click("ResultCloseButton");
        Game.Settle();
        Assert.False(screen.ResultLayout.IsOpen);
    }

    [AvaloniaFact]
    public void LeavingDuringTheTravelStillCountsTheGameAndOpensNothing()
    {
        var before = JoinTournament();
        var challenge = TrackContestGames();
        var screen = Game.Open<MpTournamentScreen>();

        Game.Click("PlayButton");
        // Closes the tournament screen while the travel is still running, so the game ends with no
        // screen waiting for it.
        screen.Finish();
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        Assert.DoesNotContain(Game.Screens.Screens, open => open is GameScoreScreen or MpTournamentScreen);
        Assert.Equal(1, challenge.Progress);
        Assert.Equal(before.tournamentEnergy - 1, Game.ReloadAccount().tournamentEnergy);

        // The progress is on disk, not only in memory.
        Game.Sandbox.Kill();
        Assert.Contains(ChallengesEngine.GetInstance().ListChallenges,
            kept => kept.Type == ChallengeType.PLAY_CONTEST_GAMES && kept.ValueToAchieve == 5 && kept.Progress == 1);
    }

    [AvaloniaFact]
    public void AServerLostDuringTheTravelLeavesTheGamePlayedAndCounted()
    {
        var before = JoinTournament();
        var challenge = TrackContestGames();
        var screen = Game.Open<MpTournamentScreen>();

        Game.Click("PlayButton");
        // The server stops after the game was asked for but before the travel ends, so the score
        // must still appear without an error toast.
        Game.StopServerDuringVisit();
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);
        Game.Settle();

        Assert.IsType<GameScoreScreen>(Game.Top);
        Assert.False(Game.Toasted("mp_play_game_error"));
        Assert.Equal(1, challenge.Progress);
        Game.PressEscape();
        Game.Settle();
        Assert.True(screen.ResultLayout.IsOpen);
        Assert.False(screen.IsBusy);
        // With the server down the screen has no newer account to show, so its profile keeps the
        // energy from before the game.
        Assert.Equal(before.tournamentEnergy, screen.currentMpProfile!.tournamentEnergy);
    }

    [AvaloniaFact]
    public void TheServersStandingsListTheOtherFourFranchisesEvenWithNothingCached()
    {
        // Nothing is cached, so the standings can only come from the server.
        JoinTournament(cachesTournament: false);
        var screen = Game.Open<MpTournamentScreen>();
        Game.Settle();

        var listed = screen.FranchisesContainer.Children.OfType<FranchiseCell>().Select(cell => cell.Franchise!.Id).ToList();
        // The player's own franchise, 2, is left out of the list because it has its own cell in
        // the band.
        Assert.Equal([0, 1, 3, 4], listed);
        Assert.Equal(PlayerFranchise, screen.PlayerFranchiseCell.Franchise!.Id);
        Assert.True(screen.PlayerFranchiseBand.IsVisible);
    }

    [AvaloniaFact]
    public void TheHubsTournamentCardOpensTheTournamentOfARegisteredPlayer()
    {
        JoinTournament();
        var hub = Game.Open<MpDashboardScreen>();
        // The card fills in after the hub opens; clicking before the tournament is known and
        // enabled would test something else.
        Game.WaitUntil(() => hub.TournamentCard.IsVisible && hub.currentTournament is { isEnabled: true });

        Game.Click("TournamentCard");

        Assert.IsType<MpTournamentScreen>(Game.Top);
    }

    [AvaloniaFact]
    public void ARegistrationThatTheServerRefusesChangesNothing()
    {
        JoinTournament();
        // Undoes the registration made by JoinTournament, so that clicking the card has to ask the
        // server for a new one.
        Game.EditAccount(user => user.isRegisteredForTournament = false);
        AchievementsEngine.GetInstance().AddPlayerXp(2);
        var hub = Game.Open<MpDashboardScreen>();
        Game.WaitUntil(() => hub.TournamentCard.IsVisible && hub.currentTournament is { isEnabled: true });
        var cached = PellamService.Instance.GetTournamentInfo()!.endDate;

        // The coach left his franchise on another device, which this one has not heard of yet.
        var tag = PlayfabService.Instance.GetGamerTag();
        // Writes to the server's store directly, so the hub still believes in the old franchise
        // and sends a request that the server must refuse.
        Game.Server.Store.Write(session =>
        {
            var account = session.FindAccountByTag(tag)!;
            account.User.franchiseId = -1;
            session.SaveAccount(account);
        });
        Game.Click("TournamentCard");
        Game.Settle();

        Assert.True(Game.Toasted("tournament_join_error"));
        Assert.False(Game.Toasted("tournament_join_success"));
        Assert.False(hub.currentMpProfile?.isRegisteredForTournament);
        Assert.False(PellamService.Instance.GetUserAccount()?.isRegisteredForTournament);
        // The cached tournament must survive the refusal, and the achievement checked below must
        // stay locked.
        Assert.Equal(cached, PellamService.Instance.GetTournamentInfo()?.endDate);
        Assert.Same(hub, Game.Top);
        var achievements = AchievementsEngine.GetInstance();
        Assert.False(achievements.HasUnlockedAchievement(achievements.Achievements.ListAchievements[36].Id));
    }

    [AvaloniaFact]
    public void WithoutEnergyNoGameIsAsked()
    {
        JoinTournament();
        Game.EditAccount(user => user.tournamentEnergy = 0);
        Game.Open<MpTournamentScreen>();

        Game.Click("PlayButton");
        Game.Settle();

        Assert.True(Game.Toasted("mp_energy_error"));
        Assert.DoesNotContain(Game.Screens.Screens, open => open is GameScoreScreen);
        // The account starts with no tournament points, so 0 shows that no game was counted.
        Assert.Equal(0, Game.ReloadAccount().tournamentPoints);
    }

    [AvaloniaFact]
    public void APlayerWithoutFranchiseIsSentBack()
    {
        // Goes online without JoinTournament, so the account has no franchise when the screen
        // opens.
        Game.GoOnline();

        var screen = Game.Open<MpTournamentScreen>();
        Game.Advance(100);

        Assert.True(Game.Toasted("mp_franchise_required"));
        Assert.True(screen.IsClosed);
    }

    [AvaloniaFact]
    public void WithoutTheServerTheCachedStandingsStayAndAMissingFranchiseShowsNoPlace()
    {
        PellamService.Instance.SaveUserAccount(new PellamUser { gamerTag = "KQ7ZP2M", franchiseId = 0, tournamentEnergy = 1 });
        // Ids 0 to 3 get 0, 10, 20 and 30 points and ranks 4 down to 1, so franchise 3 is first
        // with 30; franchise 4 has no entry and must show an empty text. The end lies 26 hours
        // ahead, which reads as 1d 02:00, plus 30 seconds so that time spent in the test does not
        // tip it to 01:59.
        PellamService.Instance.SaveTournamentInfo(new MpTournament
        {
            isEnabled = true,
            endDate = (long)TimeUtils.GetCurrentTimestamp() + (26 * 3600 + 30) * 1000,
            franchisePoints = [.. Enumerable.Range(0, 4).Select(id => new MpTournamentFranchiseRanking { id = id, points = 10 * id, ranking = 4 - id })],
        });

        var screen = Game.Open<MpTournamentScreen>();
        Game.Settle();

        Assert.True(Game.Toasted("tournament_load_error"));
        var cells = screen.FranchisesContainer.Children.OfType<FranchiseCell>().ToDictionary(cell => cell.Franchise!.Id);
        Assert.Equal(VantrelComponent.GetString("mp_franchise_ranking_formatter", "1st", 30), cells[3].FranchisePoints.Text);
        Assert.Equal("", cells[4].FranchisePoints.Text);
        // Only the start is compared, because the seconds keep running down.
        Assert.StartsWith(VantrelComponent.GetString("tournament_end_label_formatter", "1d 02:00:"), screen.ContestEndLabel.Text, StringComparison.Ordinal);
    }

    [AvaloniaFact]
    public void WithNoTournamentKnownTheEnergyShowsAndTheStandingsHide()
    {
        // Only the account is cached, with no tournament, so energy can be shown but standings and
        // end date cannot.
        PellamService.Instance.SaveUserAccount(new PellamUser { gamerTag = "KQ7ZP2M", franchiseId = 1, tournamentEnergy = 1 });

        var screen = Game.Open<MpTournamentScreen>();
        Game.Settle();

        Assert.Equal(VantrelComponent.GetString("tournament_rank_formatter", 1, 2), screen.EnergyLabel.Text);
        Assert.False(screen.FranchisesContainer.IsVisible);
        Assert.False(screen.PlayerFranchiseBand.IsVisible);
        Assert.True(screen.NoTournamentState.IsVisible);
        Assert.Equal("", screen.ContestEndLabel.Text);
    }

    /// <summary>
    /// A shown value of -1 stands for an empty line. "2,5" uses index 2 and ignores 5, while "99"
    /// lies outside the texts. "fast,1" also gives an empty line: an unreadable first entry does
    /// not make the line fall back to 1.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("2,5", 2)]
    [InlineData("0", 0)]
    [InlineData("", -1)]
    [InlineData("99", -1)]
    [InlineData("fast,1", -1)]
    public void TheRuleOfTheWeekIsTheFirstModifierThatTheTextsKnow(string modifiers, int shown)
    {
        var names = VantrelComponent.GetStringArray("mp_saga_modifiers");
        var line = MpTournamentScreen.ModifierLine(modifiers);

        if (shown < 0)
            Assert.Equal("", line);
        else
            Assert.StartsWith(names[shown], line, StringComparison.Ordinal);
    }

    /// <summary>
    /// Requires a loaded tournament with exactly one entry for the franchise; Single throws
    /// otherwise.
    /// </summary>
    private static MpTournamentFranchiseRanking StandingOf(MpTournamentScreen screen, int franchiseId) =>
        screen.currentTournament!.franchisePoints!.Single(entry => entry.id == franchiseId);

    /// <summary>
    /// The rank is read from the screen's current standings, while the points come from the caller,
    /// so the expected total is worked out independently.
    /// </summary>
    private static string PlayerFranchiseText(MpTournamentScreen screen, int points) =>
        VantrelComponent.GetString("mp_franchise_ranking_formatter",
            Strings.getOrdinalFor(StandingOf(screen, PlayerFranchise).ranking), points);

    /// <summary>
    /// Returns the account as it stands after the edit, which tests keep as their "before" values.
    /// Caching the tournament lets the screen start from known standings; pass false to make it
    /// depend on its own request.
    /// </summary>
    private PellamUser JoinTournament(bool cachesTournament = true)
    {
        Game.GoOnline();
        var account = Game.EditAccount(user => (user.franchiseId, user.isRegisteredForTournament) = (PlayerFranchise, true));
        if (cachesTournament)
            PellamService.Instance.SaveTournamentInfo(Game.Await(VantrelApiHelper.GetTournamentInfo(PlayfabService.Instance.GetSessionId()))!);

        return account;
    }

    private static Challenge TrackContestGames()
    {
        // Equal minimum and maximum pin the target at 5 games, so one game leaves the challenge
        // unfinished at progress 1. The end lies one challenge day ahead, which keeps it running
        // during the test.
        var challenge = new Challenge(new ChallengeModel { Type = ChallengeType.PLAY_CONTEST_GAMES, XMinValue = 5, XMaxValue = 5 },
            isDaily: true, endTimestamp: TimeUtils.GetCurrentTimestamp() + ChallengesEngine.DAY_DURATION_TS);
        // The engine holds this same object, so tests can read Progress from the returned
        // reference; after a kill they search the engine's list again instead.
        ChallengesEngine.GetInstance().ListChallenges.Add(challenge);
        return challenge;
    }
}
