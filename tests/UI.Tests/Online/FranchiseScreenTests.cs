/*
 * Checks joining, browsing, viewing and leaving a franchise, and what remains when the server
 * refuses or is absent. Tests that call GoOnline compare the screens with the server's store
 * through StoredFranchiseId. The others fill the PellamService cache themselves and open a screen
 * with no server behind it. In the picker one button has two uses: its first press starts browsing
 * and the next one joins. A franchise id of -1 means that the player belongs to none.
 */
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Franchises;
using Orbellic.UI.Online.Road;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.UI.Tests.Online;

public sealed class FranchiseScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    /// <summary>
    /// A position in the achievements list, not an id; HasUnlocked turns it into the id to ask for.
    /// </summary>
    private const int ACHIEVEMENT_MP_FRANCHISE = 35;

    /// <summary>Long enough for the picker's crest to turn away, change and turn back.</summary>
    private const double CrestTurnMilliseconds = 800;

    [AvaloniaFact]
    public void ThePickersFirstPressBrowsesTheSecondJoinsAndTheHubFollows()
    {
        var (hub, picker) = OpenPickerFromTheHub();
        Assert.False(picker.NextButton.IsVisible);

        Game.Click("ValidateButtonBackground");
        Game.Settle();
        // The first press only selects the first franchise of the shuffled list, and the store
        // still holds none.
        Assert.Same(picker.ShuffledFranchises[0], picker.SelectedFranchise);
        Assert.Equal(-1, StoredFranchiseId());
        // Moves off the first franchise, so the join is seen to take the one selected and not a
        // default.
        Game.Click("NextButton");
        var chosen = picker.SelectedFranchise!;
        Game.Click("ValidateButtonBackground");
        // Joining closes the picker by itself, so the wait is for the hub to be back on top.
        Game.WaitUntil(() => Game.Top == hub);
        Game.Settle();

        Assert.Equal(chosen.Id, StoredFranchiseId());
        Assert.True(Game.Toasted("mp_tournament_join_franchise_success"));
        Assert.Equal(chosen.Name, hub.FranchiseLabel.Text);
        // The hub swaps its cards: a member sees the tournament, a player without a franchise sees
        // the invitation to join.
        Assert.True(hub.TournamentCard.IsVisible);
        Assert.False(hub.FranchiseCard.IsVisible);
        Assert.True(HasUnlocked(ACHIEVEMENT_MP_FRANCHISE));
    }

    [AvaloniaFact]
    public void AFranchiseBearsOneCrestInThePickerAndOnTheRoadTrip()
    {
        var (hub, picker) = OpenPickerFromTheHub();
        Game.Click("ValidateButtonBackground");
        Dictionary<int, CrestDesign> picked = [];
        // One step for each franchise. The crest is read only after its turn has ended, since
        // before that the image could still be the previous one.
        foreach (var _ in picker.ShuffledFranchises)
        {
            Game.Advance(CrestTurnMilliseconds);
            picked[picker.SelectedFranchise!.Id] = DesignOf(picker.SelectionImage.Source);
            Game.Click("NextButton");
        }

        // The last press of Next has wrapped round to the first franchise, whose crest turns once
        // more before it is joined.
        Game.Advance(CrestTurnMilliseconds);
        var joined = picker.SelectedFranchise!.Id;
        Game.Click("ValidateButtonBackground");
        Game.WaitUntil(() => Game.Top == hub);
        var road = Game.Open<MpRoadTripScreen>();
        Game.Settle();

        Assert.Equal(picked[joined], DesignOf(road.FranchiseLogo.Source));
        var others = road.FranchisesContainer.Children.OfType<FranchiseCell>().ToList();
        // Five franchises less the player's own, which has its logo in a separate place.
        Assert.Equal(4, others.Count);
        Assert.All(others, cell => Assert.Equal(picked[cell.Franchise!.Id], DesignOf(cell.FranchiseLogo.Source)));
    }

    [AvaloniaFact]
    public void BrowsingWrapsAroundBothEnds()
    {
        var picker = Game.Open<MpJoinFranchiseScreen>();
        Assert.Equal(5, picker.ShuffledFranchises.Count);

        Game.Click("ValidateButtonBackground");
        // From the first franchise one step back leads to the last, and one step forward returns
        // to the first.
        Game.Click("PreviousButton");
        Assert.Same(picker.ShuffledFranchises[^1], picker.SelectedFranchise);
        Game.Click("NextButton");
        Assert.Same(picker.ShuffledFranchises[0], picker.SelectedFranchise);
        // The title and the button text are read after half a second, which leaves time for the
        // change of page to finish.
        Game.Advance(500);
        Assert.Equal(picker.ShuffledFranchises[0].Name, picker.PageTitle.Text, ignoreCase: true);
        Assert.Equal(VantrelComponent.GetString("mp_franchise_join_team", picker.ShuffledFranchises[0].Name), picker.ValidateButtonText.Text);
    }

    [AvaloniaTheory]
    [InlineData(25, true)]
    [InlineData(26, false)]
    public void AMemberMayLeaveOnlyWithFewTournamentPoints(int points, bool mayLeave)
    {
        Game.GoOnline();
        // Points of 25 and 26 stand on either side of the limit: 25 may still leave, 26 may not.
        Game.EditAccount(user => (user.franchiseId, user.tournamentPoints) = (2, points));
        var hub = Game.Open<MpDashboardScreen>();
        Game.Settle();
        Game.Click("MyFranchiseButton");
        var screen = Assert.IsType<MpFranchiseScreen>(Game.Top);

        Game.Click("MenuButton");
        Game.Click("LeaveFranchiseButton");
        Game.Settle();

        // Exactly one of the two happens: the dialog opens, or a message explains the refusal.
        Assert.Equal(mayLeave, screen.LeaveDialog.IsOpen);
        Assert.Equal(!mayLeave, Game.Toasted("mp_franchise_leave_too_much_points"));
        if (!mayLeave)
            return;

        Game.Click("ValidateLeaveButton");
        Game.WaitUntil(() => Game.Top == hub);
        // After leaving, the store is back to -1 and the hub shows its cards for a player without
        // a franchise.
        Assert.Equal(-1, StoredFranchiseId());
        Assert.Equal(VantrelComponent.GetString("mp_league_no_franchise"), hub.FranchiseLabel.Text);
        Assert.False(hub.TournamentCard.IsVisible);
        Assert.False(hub.MyFranchiseButton.IsVisible);
        Assert.True(hub.FranchiseCard.IsVisible);
    }

    [AvaloniaFact]
    public void ALeaveThatTheServerRefusesKeepsTheMemberOnTheScreen()
    {
        Game.GoOnline();
        Game.EditAccount(user => user.franchiseId = 1);
        // The points are raised in the store alone, to 40 and so past the limit of 25. The client
        // does not know, opens its dialog, and the refusal comes from the server.
        Game.Server.Store.Write(session =>
        {
            var account = session.FindAccountByTag(PlayfabService.Instance.GetGamerTag())!;
            account.User.tournamentPoints = 40;
            session.SaveAccount(account);
        });
        var screen = Game.Open<MpFranchiseScreen>(new MpFranchiseArgs(1));

        Game.Click("MenuButton");
        Game.Click("LeaveFranchiseButton");
        Game.Click("ValidateLeaveButton");
        Game.Settle();

        Assert.True(Game.Toasted("tournament_load_error"));
        Assert.Same(screen, Game.Top);
        // Membership must survive in both places, the server's store and the client's cached
        // account.
        Assert.Equal(1, StoredFranchiseId());
        Assert.Equal(1, PellamService.Instance.GetUserAccount()?.franchiseId);
    }

    [AvaloniaFact]
    public void AnotherFranchiseOffersNoLeaveAndShowsItsContestsWhenKnown()
    {
        // A member of franchise 0 looks at franchise 3, so there is no menu to leave by. With no
        // tournament cached, the card of contest wins is hidden.
        PellamService.Instance.SaveUserAccount(new PellamUser { gamerTag = "ABC1234", franchiseId = 0 });
        var screen = Game.Open<MpFranchiseScreen>(new MpFranchiseArgs(3));
        Assert.False(screen.MenuButton.IsVisible);
        Assert.False(screen.ContestWinsCard.IsVisible);
        Assert.Equal(VantrelComponent.GetString("mp_franchise_cities_owned_none"), screen.CityOwned.Text);

        // Wins are twice the id, so franchise 3 must show 6 and a mix-up with another would be
        // seen.
        PellamService.Instance.SaveTournamentInfo(new MpTournament
        {
            franchisePoints = [.. Enumerable.Range(0, 5).Select(id => new MpTournamentFranchiseRanking { id = id, wins = id * 2 })],
        });
        // The cities are held as a JSON array inside a string, and the screen lists them separated
        // by commas.
        PellamService.Instance.SaveRoadTripInfo(new MpRoadTrip { ownedByGalactic = """["Oslo","Rome"]""" });
        // Opened again so that it reads the information cached since the first visit.
        screen = Game.Open<MpFranchiseScreen>(new MpFranchiseArgs(3));

        Assert.Equal(VantrelComponent.GetString("mp_tournament_franchise_contest_wins", 6), screen.ContestWins.Text);
        Assert.Equal("Oslo, Rome", screen.CityOwned.Text);
        Assert.Equal("Galactic", screen.FranchiseName.Text, ignoreCase: true);
    }

    [AvaloniaTheory]
    [InlineData(9)]
    [InlineData(null)]
    public void AnUnknownOrMissingFranchiseClosesTheScreen(int? franchiseId)
    {
        // Id 9 matches none of the five franchises, and null opens the screen without arguments;
        // both must end in a closed screen.
        var screen = Game.Open<MpFranchiseScreen>(franchiseId is { } id ? new MpFranchiseArgs(id) : null);
        // A little time passes first, so a close that follows the opening also counts.
        Game.Advance(100);

        Assert.True(screen.IsClosed);
    }

    [AvaloniaFact]
    public void AMembershipChangeStandsWhenTheReloadFails()
    {
        PellamService.Instance.SaveUserAccount(new PellamUser { gamerTag = "ABC1234" });
        var picker = Game.Open<MpJoinFranchiseScreen>();

        // There is no server, so the reload cannot succeed; the new id must still reach the cached
        // account and the picker.
        Game.Await(picker.ReloadAfterMembershipChange(4));

        Assert.Equal(4, PellamService.Instance.GetUserAccount()?.franchiseId);
        Assert.Equal(4, picker.currentMpFranchise?.Id);
    }

    [AvaloniaFact]
    public void WithNoServerAJoinSaysSoAndBrowsingGoesOn()
    {
        PellamService.Instance.SaveUserAccount(new PellamUser { gamerTag = "ABC1234" });
        var picker = Game.Open<MpJoinFranchiseScreen>();

        Game.Click("ValidateButtonBackground");
        // The second press is the attempt to join. It fails with a message, the picker stays
        // usable and the account keeps its -1.
        Game.Click("ValidateButtonBackground");
        Game.Settle();

        Assert.True(Game.Toasted("tournament_load_error"));
        Assert.Same(picker, Game.Top);
        Assert.True(picker.ValidateButtonBackground.IsVisible);
        Assert.True(picker.PageText.IsVisible);
        Assert.Equal(-1, PellamService.Instance.GetUserAccount()?.franchiseId);
    }

    /// <summary>
    /// Reads the server's store and not the client's cache, so it shows what the server has
    /// accepted.
    /// </summary>
    private int StoredFranchiseId() =>
        Game.Server.Store.Read(session => session.FindAccountByTag(PlayfabService.Instance.GetGamerTag()))!.User.franchiseId;

    private static bool HasUnlocked(int index)
    {
        var achievements = AchievementsEngine.GetInstance();
        return achievements.HasUnlockedAchievement(achievements.Achievements.ListAchievements[index].Id);
    }

    /// <summary>
    /// Compares crests by their design, so separate image objects may match; any other kind of
    /// image fails the test.
    /// </summary>
    private static CrestDesign DesignOf(IImage? crest) => Assert.IsType<CrestImage>(crest).Look.Design;

    /// <summary>
    /// The signed-in account must have no franchise, as the card clicked here is hidden from
    /// members.
    /// </summary>
    private (MpDashboardScreen Hub, MpJoinFranchiseScreen Picker) OpenPickerFromTheHub()
    {
        Game.GoOnline();
        var hub = Game.Open<MpDashboardScreen>();
        Game.Settle();
        Game.Click("FranchiseCard");
        return (hub, Assert.IsType<MpJoinFranchiseScreen>(Game.Top));
    }
}
