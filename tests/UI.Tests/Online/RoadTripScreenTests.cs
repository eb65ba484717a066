/*
 * Exercises the road trip screen and what is reached from it: playing a game, the franchise
 * standings, joining a guild and sabotaging one. Most tests go online in a franchise first, put
 * the account or the server's store into the state they need, and only then open the screen, which
 * loads its data on entry. Results are checked on the screen and against the reloaded account or
 * the PellamService cache. A few tests at the level of single rules skip the server and call the
 * models directly.
 */
using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Contests;
using Orbellic.UI.Online.Franchises;
using Orbellic.UI.Online.Guilds;
using Orbellic.UI.Online.Road;

namespace Orbellic.UI.Tests.Online;

public sealed class RoadTripScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    /// <summary>
    /// The player's franchise. The standings test relies on it being 1, since that entry has to be
    /// missing from the list of the others.
    /// </summary>
    private const int Franchise = 1;

    [AvaloniaFact]
    public void AGameTravelsShowsItsPointsThenTheScoreAndOneDoubleClickPlaysOnce()
    {
        // Taken before the game, because the outcome lines and the earned points are differences
        // between this account and the one reloaded afterwards.
        var before = GoOnlineInFranchise();
        var screen = Game.Open<MpRoadTripScreen>();
        Game.Settle();
        Assert.NotNull(screen.currentRoadTrip);

        Game.DoubleClick("PlayButton");
        // The travel dialog holds back the score until its time has run out, so the clock has to
        // move by its full length.
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        // Exactly one score screen and one energy spent show that the second click of the double
        // click started nothing.
        var score = Assert.Single(Game.Screens.Screens.OfType<GameScoreScreen>());
        var after = Game.ReloadAccount();
        Assert.Equal(before.RoadTripEnergy - 1, after.RoadTripEnergy);
        // The order matters: points, karma, energy. The first two are signed changes, while energy
        // is the amount left.
        Assert.Equal(
            [
                VantrelComponent.GetString("mp_outcome_road_points", OutcomeLine.Signed(after.RoadTripPoints - before.RoadTripPoints)),
                VantrelComponent.GetString("mp_outcome_karma", OutcomeLine.Signed(after.Karma - before.Karma)),
                VantrelComponent.GetString("mp_outcome_energy", after.RoadTripEnergy),
            ],
            score.OutcomeTexts);
        Assert.False(Game.Toasted("mp_play_game_error"));
        Game.PressEscape();
        Game.Settle();
        Assert.Same(screen, Game.Top);
        Assert.True(screen.ResultLayout.IsVisible);
        // Back on the trip, the result shows the bare number of points earned, without the sign
        // used in the score's outcome line.
        Assert.Equal((after.RoadTripPoints - before.RoadTripPoints).ToString(CultureInfo.InvariantCulture), screen.EarnedPointsLabel.Text);
        Assert.Equal(VantrelComponent.GetString("mp_road_energy_label", after.RoadTripEnergy), screen.EnergyLabel.Text);
    }

    [AvaloniaFact]
    public void TheHubsRoadCardOpensTheRoadTrip()
    {
        GoOnlineInFranchise();
        var hub = Game.Open<MpDashboardScreen>();
        Game.Settle();
        Assert.False(hub.RoadCard.IsLocked);

        Game.Click("RoadCard");
        Game.Settle();

        Assert.IsType<MpRoadTripScreen>(Game.Top);
    }

    [AvaloniaFact]
    public void WithoutAFranchiseTheHubsRoadCardIsShutAndSaysWhy()
    {
        Game.GoOnline();
        var hub = Game.Open<MpDashboardScreen>();
        Game.Settle();

        // The card stays visible and explains itself; a click on it must leave the hub on top.
        Assert.True(hub.RoadCard.IsVisible);
        Assert.True(hub.RoadCard.IsLocked);
        Assert.Equal(VantrelComponent.GetString("mp_franchise_required"), hub.RoadCard.Description);
        Game.Click("RoadCard");
        Assert.Same(hub, Game.Top);
    }

    [AvaloniaFact]
    public void WithoutEnergyNoGameIsAsked()
    {
        GoOnlineInFranchise();
        var spent = Game.EditAccount(user => user.RoadTripEnergy = 0);
        Game.Open<MpRoadTripScreen>();
        Game.Settle();

        Game.Click("PlayButton");
        Game.Settle();

        Assert.IsType<MpRoadTripScreen>(Game.Top);
        Assert.Empty(Game.Top.Dialogs.OfType<MpGameTravelDialog>());
        // The unchanged points show that no game was played on the server either, beyond the
        // missing dialog.
        Assert.Equal(spent.RoadTripPoints, Game.ReloadAccount().RoadTripPoints);
    }

    [AvaloniaFact]
    public void APlayerWithoutAFranchiseIsSentBack()
    {
        Game.GoOnline();
        var screen = Game.Open<MpRoadTripScreen>();
        Game.Advance(100);

        Assert.True(screen.IsClosed);
    }

    [AvaloniaFact]
    public void AFirstVisitFillsTheStopFromTheServerAndKeepsTheTrip()
    {
        GoOnlineInFranchise();
        // Makes sure the cache starts empty, so that the trip found in it at the end can only come
        // from this visit.
        Assert.Null(PellamService.Instance.GetRoadTripInfo());
        var screen = Game.Open<MpRoadTripScreen>();
        Game.Settle();

        var trip = screen.currentRoadTrip!;
        // The trip's id doubles as the index of its stop in the list, and the screen holds that
        // very entry.
        Assert.Same(RoadTripStops.All[trip.CurrentTripId], screen.roadTripMetadata);
        Assert.Equal(VantrelComponent.GetString("mp_road_owned_by_none"), screen.OwnerLabel.Text);
        Assert.NotNull(PellamService.Instance.GetRoadTripInfo());
    }

    [AvaloniaFact]
    public void TheOtherFranchisesAreListedByTheirPlace()
    {
        GoOnlineInFranchise();
        // Points are indexed by franchise id. Without the player's own franchise 1, the order by
        // points is 2 (30), 4 (20), 3 (10), 0 (5), so the first cell shows first place with 30
        // points.
        Game.Server.Store.Write(session =>
            session.SaveDocument(RoadTrip.StandingsKind, RoadTrip.StandingsId, new RoadStandings { Points = [5, 0, 30, 10, 20] }));
        Game.Open<MpRoadTripScreen>();
        Game.Settle();

        var cells = Game.All<FranchiseCell>().ToList();
        Assert.Equal([2, 4, 3, 0], cells.Select(cell => cell.Franchise!.Id));
        Assert.Equal(VantrelComponent.GetString("mp_franchise_ranking_formatter", Strings.getOrdinalFor(1), 30),
            cells[0].FranchisePoints.Text);
    }

    /// <summary>
    /// The offset is added to the price: 0 is exactly enough and opens the sabotage, -1 is one
    /// karma short and shuts it.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0)]
    [InlineData(-1)]
    public void ASabotageTheKarmaDoesNotCoverIsShutAndSaysWhatItCosts(int karmaOverPrice)
    {
        GoOnlineInFranchise();
        // The guild comes first, because CreateOwnGuild sets the karma itself and would overwrite
        // the amount set below.
        CreateOwnGuild();
        var price = Tuning.SabotagePrice;
        var karma = Game.EditAccount(user => user.Karma = price + karmaOverPrice).Karma;
        var screen = Game.Open<MpRoadTripScreen>();
        Game.Settle();

        var isOpen = karma >= price;
        Assert.Equal(isOpen, screen.SabotageButton.IsEnabled);
        Assert.Equal(isOpen
            ? VantrelComponent.GetString("mp_road_sabotage_help", price)
            : VantrelComponent.GetString("mp_road_sabotage_short", price, karma), screen.SabotageHelpLabel.Text);
        // Clicked in both cases: with the button shut the click must not lead to the rankings.
        Game.Click("SabotageButton");
        Assert.Equal(isOpen, Game.Top is MpGuildsLeaderboardsScreen);
    }

    /// <summary>
    /// -1 and 99 have no text and give an empty line, while 0 is a real modifier and must not be
    /// taken for none.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(99, false)]
    public void TheModifierLineShowsOnlyAModifierTheTextsKnow(int modifier, bool isShown) =>
        Assert.Equal(isShown, ContestModifier.Line(modifier).Length > 0);

    [AvaloniaFact]
    public void AStopBeyondTheListShowsTheFirstAndAMissingStandingShowsNoRanking()
    {
        // An id equal to the count is the first one past the end, and it falls back to stop 0
        // instead of failing.
        Assert.Same(RoadTripStops.All[0], RoadTripStops.Of(new MpRoadTrip { CurrentTripId = RoadTripStops.All.Count }));
        Assert.Equal("", MpRoadTripScreen.RankingLine(new MpRoadTrip().GetFranchiseRanking(3)));
    }

    [AvaloniaFact]
    public void ATownHeldByTwoFranchisesBelongsToTheFirst()
    {
        // The owners are kept as JSON arrays of towns, one for each franchise. With Denver in two
        // of them, the franchise that comes first in MpFranchises wins.
        var trip = new MpRoadTrip { City = "Denver", ownedByFox = """["Denver"]""", ownedByStars = """["Denver"]""" };

        Assert.Equal("Fox", trip.GetOwnerOfCurrentTown(AbstractMpScreen.MpFranchises)?.Name);
    }

    [AvaloniaFact]
    public void TheLastGamesInvitationToAGuildGoesOnceThePlayerHasOne()
    {
        GoOnlineInFranchise();
        // Picked before any game is played; the tag is typed into the join field later on.
        var open = OpenHouseGuild();
        var screen = Game.Open<MpRoadTripScreen>();
        Game.Settle();
        Game.Click("PlayButton");
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);
        Game.PressEscape();
        Game.Settle();
        Assert.True(screen.ResultLayout.IsVisible);
        // Without a guild the result carries a hint to join one. This is the state that has to
        // change below, while the result itself stays.
        Assert.True(screen.ResultGuildHint.IsVisible);

        Game.Click("NoGuildButton");
        Game.Click("JoinGuildButton");
        Game.Type("JoinField", open);
        Game.Click("ValidateJoinButton");
        Game.Settle();
        // Joining opens the guild's screen, so one escape leads back to the road trip, which must
        // have updated its old result.
        Game.PressEscape();
        Game.Settle();

        Assert.Same(screen, Game.Top);
        Assert.True(screen.GuildLayout.IsVisible);
        Assert.True(screen.ResultLayout.IsVisible);
        Assert.False(screen.ResultGuildHint.IsVisible);
    }

    [AvaloniaFact]
    public void AShortTagIsRefusedAndALowerCaseTagWithABlankJoins()
    {
        GoOnlineInFranchise();
        var open = OpenHouseGuild();
        var screen = Game.Open<MpRoadTripScreen>();
        Game.Settle();
        Game.Click("NoGuildButton");
        Game.Click("JoinGuildButton");

        // Six characters are too few for a tag. The refusal must leave the account without a
        // guild, and the join field stays open for the second try.
        Game.Type("JoinField", open[..6].ToLowerInvariant());
        Game.Click("ValidateJoinButton");
        Assert.True(Game.Toasted("mp_road_guild_join_error_format"));
        Assert.True(string.IsNullOrEmpty(Game.ReloadAccount().GuildId));

        // Lower case and a trailing blank are forgiven; the account must end up with the tag
        // exactly as the server lists it.
        Game.Type("JoinField", open.ToLowerInvariant() + " ");
        Game.Click("ValidateJoinButton");
        Game.Settle();

        Assert.Equal(open, Game.ReloadAccount().GuildId);
        Assert.Equal(open, screen.guild?.GuildId);
        Assert.IsType<MpRoadGuildScreen>(Game.Top);
    }

    [AvaloniaFact]
    public void AGuildChosenInTheRankingsIsJoinedAndOpened()
    {
        GoOnlineInFranchise();
        var open = OpenHouseGuild();
        var screen = Game.Open<MpRoadTripScreen>();
        Game.Settle();

        Game.Click("GuildLeaderboardsButton");
        Game.Settle();
        var rankings = Assert.IsType<MpGuildsLeaderboardsScreen>(Game.Top);
        // The rankings also serve to pick a sabotage target and then carry a hint as subtitle.
        // Opened from here they have none, and the popup offers joining but no sabotage.
        Assert.Null(rankings.Page.Subtitle);
        Game.Click(Game.All<MpGuildCell>().First(cell => cell.Guild?.GuildId == open));
        Assert.Equal(VantrelComponent.GetString("mp_road_guild"), rankings.GuildPopup.Title);
        Assert.False(rankings.GuildPopup.SabotageButton.IsVisible);
        Game.Click(rankings.GuildPopup.JoinButton);
        Game.Settle();

        Assert.Equal(open, screen.guild?.GuildId);
        // The joined guild has to reach both the road trip underneath and the cache, since the
        // guild screen closes without a cached guild.
        Assert.Equal(open, PellamService.Instance.GetPlayerGuild()?.GuildId);
        Assert.IsType<MpRoadGuildScreen>(Game.Top);
    }

    [AvaloniaFact]
    public void ThePlayersGuildBelowTheBestIsListedLastUnderItsOwnRankAndHighlighted()
    {
        // Enough guilds to fill the leaderboard's rows and push the player's own below them. With
        // fewer guilds than rows it could be listed in its normal place.
        const int Ahead = 120;
        GoOnlineInFranchise();
        CreateOwnGuild();
        var own = PellamService.Instance.GetPlayerGuild()!;
        Game.Server.Store.Write(session =>
        {
            for (var index = 0; index < Ahead; index++)
            {
                var id = "AHEAD" + index.ToString("D2", CultureInfo.InvariantCulture);
                // Points run from 1 to 120, so even the weakest of these is ahead of the player's
                // new guild. The player's logo is reused so that the cells have a known crest to
                // draw.
                session.SaveDocument(Guilds.Kind, id, new GuildState { GuildId = id, Name = id, Logo = own.Logo!, Points = 1 + index });
            }
        });

        Game.Open<MpGuildsLeaderboardsScreen>();
        Game.Settle();

        var cells = Game.All<MpGuildCell>().ToList();
        // The best guilds fill the fixed number of rows and the player's own is added as one more.
        Assert.Equal(Tuning.GuildLeaderboardRows + 1, cells.Count);
        var last = cells[^1];
        Assert.Equal(own.GuildId, last.Guild?.GuildId);
        // Compared with greater than, because the house guilds may be ahead as well. The rank
        // shown is the true one, not the position in the list.
        Assert.True(last.Guild!.Rank > Ahead);
        Assert.Equal(VantrelComponent.GetString("ranked_name", last.Guild.Rank, own.Name), last.TeamNameLabel.Text);
        Assert.Same(Palette.AccentWash, last.Background);
        // The row just above keeps the rank of its position, so the extra row has not shifted the
        // numbering.
        Assert.Equal(VantrelComponent.GetString("ranked_name", Tuning.GuildLeaderboardRows, cells[^2].Guild!.Name), cells[^2].TeamNameLabel.Text);
    }

    [AvaloniaFact]
    public void AGuildThatTheServerNoLongerKnowsLeavesTheScreenAndTheCache()
    {
        GoOnlineInFranchise();
        // Cache and account both name a guild that was never put in the server's store, so the
        // refresh on entry is told that it does not exist.
        PellamService.Instance.SavePlayerGuild(new MpGuild { success = true, GuildId = "GONE123", Name = "Gone", Logo = "sea" });
        Game.EditAccount(user => user.GuildId = "GONE123");

        var screen = Game.Open<MpRoadTripScreen>();
        Game.Settle();

        Assert.Null(screen.guild);
        Assert.Null(PellamService.Instance.GetPlayerGuild());
        Assert.True(screen.NoGuildLayout.IsVisible);
        Assert.False(screen.GuildLayout.IsVisible);
    }

    [AvaloniaFact]
    public void AGuildRefusedForAnotherReasonStaysAsItWas()
    {
        GoOnlineInFranchise();
        CreateOwnGuild();
        var guildId = PellamService.Instance.GetPlayerGuild()!.GuildId;
        var tag = PlayfabService.Instance.GetGamerTag();
        // Marks the account itself, so the server refuses the player while the guild still exists.
        // Only a guild that is gone may clear the screen and the cache; this refusal must leave
        // both alone.
        Game.Server.Store.Write(session => session.SetPlayerData(
            session.FindAccountByTag(tag)!.IdentityId, readOnly: true, PlayfabService.PLAYFAB_PROFILE_CHEATER_MARK, "1"));

        var screen = Game.Open<MpRoadTripScreen>();
        Game.Settle();

        Assert.Equal(guildId, screen.guild?.GuildId);
        Assert.Equal(guildId, PellamService.Instance.GetPlayerGuild()?.GuildId);
        Assert.True(screen.GuildLayout.IsVisible);
        Assert.False(screen.NoGuildLayout.IsVisible);
    }

    [AvaloniaFact]
    public void ASabotageChosenInTheRankingsCostsTheTripsPrice()
    {
        GoOnlineInFranchise();
        // The price is the one the server gives for this trip. The karma is set to exactly that,
        // after the guild was created.
        var price = CreateOwnGuild();
        var karma = Game.EditAccount(user => user.Karma = price).Karma;
        var screen = Game.Open<MpRoadTripScreen>();
        Game.Settle();

        Game.Click("SabotageButton");
        Game.Settle();
        var rankings = Assert.IsType<MpGuildsLeaderboardsScreen>(Game.Top);
        Assert.Equal(VantrelComponent.GetString("mp_road_guild_leaderboards_sabotage_hint"), rankings.Page.Subtitle);
        // Leaves out the player's own guild, which appears in the same rankings.
        var target = Game.All<MpGuildCell>().First(cell => cell.Guild?.GuildId != rankings.coachGuild?.GuildId);
        Game.Click(target);
        Assert.False(rankings.GuildPopup.JoinButton.IsVisible);
        // Kept now because the rankings close once the sabotage is confirmed; the result popup
        // must show this same image.
        var pickedCrest = rankings.GuildPopup.GuildLogo.Source;
        Game.Click(rankings.GuildPopup.SabotageButton);
        Game.Settle();

        Assert.Same(screen, Game.Top);
        Assert.Equal(karma - price, Game.ReloadAccount().Karma);
        Assert.True(screen.SabotageResultPopup.IsOpen);

        // The result names the guild that was picked, under its own crest, not its admin's club.
        Assert.Equal(VantrelComponent.GetString("mp_road_sabotage_success_hint", target.Guild!.Name), screen.SabotageHint.Text);
        Assert.NotNull(pickedCrest);
        Assert.Same(pickedCrest, screen.SabotagedTeamLogo.Source);
    }

    [AvaloniaFact]
    public void ASabotageWithoutAKnownTripAsksNothing()
    {
        var karma = GoOnlineInFranchise().Karma;
        PellamService.Instance.SavePlayerGuild(new MpGuild { success = true, GuildId = "OWNGILD", Name = "Owls", Logo = "sea" });
        // The server stops before the screen opens, so the fetch on entry fails and no trip is
        // known, while the guild from the cache still gives access to the guild screen.
        Game.StopServerDuringVisit();
        var screen = Game.Open<MpRoadTripScreen>();
        Game.Settle();
        Assert.Null(screen.currentRoadTrip);

        Game.Open<MpRoadGuildScreen>();
        Game.Settle();
        // Closes the guild screen with a sabotage target as its result, which hands the target to
        // the road trip without going through rankings that could not load.
        Game.Top.FinishWithResult(new MpSabotageGuildResult("OTHERGD"));
        Game.Settle();

        Assert.Same(screen, Game.Top);
        // One for each failed fetch of the trip, on entry and on the way back, and one for the sabotage.
        Assert.Equal(3, Game.Toasts.Count(toast => toast == VantrelComponent.GetString("tournament_load_error")));
        // The missing trip is reported as a load error; a failed action would mean that the
        // sabotage had been attempted.
        Assert.False(Game.Toasted("action_failed"));
        Assert.False(screen.SabotageResultPopup.IsOpen);
        Assert.Equal(karma.ToString(CultureInfo.InvariantCulture), screen.KarmaLabel.Text);
    }

    /// <summary>
    /// Takes the player online, joins him to Franchise and returns the account as it stands
    /// afterwards, for use as a starting point. Call it before opening a screen that sends away
    /// players without a franchise.
    /// </summary>
    private PellamUser GoOnlineInFranchise()
    {
        Game.GoOnline();
        Assert.True(Game.Await(VantrelApiHelper.JoinFranchise(PlayfabService.Instance.GetSessionId(), Franchise))?.success);
        return Game.ReloadAccount();
    }

    /// <summary>The tag of an open house guild of the player's franchise with a place left.</summary>
    private string OpenHouseGuild() =>
        Game.Await(VantrelApiHelper.GetGuildsLeaderboards(PlayfabService.Instance.GetSessionId()))!
            .First(guild => guild.FranchiseId == Franchise && guild.IsOpenToCandidates && guild.UsersCount < MpGuild.MAX_MEMBERS_COUNT)
            .GuildId!;

    /// <summary>Creates the player's guild on the server and returns the trip's sabotage price.</summary>
    private int CreateOwnGuild()
    {
        // Replaces the karma whatever it was, so that the creation can be paid. Tests that need a
        // certain balance must set it after this call.
        Game.EditAccount(user => user.Karma = 1000);
        var logo = DataContainer.Instance.getTeamData().listTeamNames[0].logo;
        var guild = Game.Await(VantrelApiHelper.CreateGuild(PlayfabService.Instance.GetSessionId(), "Night Owls", logo, true));
        Assert.True(guild?.success, guild?.message);
        // The direct call to the server bypasses the form, so the guild is put into the cache by
        // hand for the screens that read it there.
        PellamService.Instance.SavePlayerGuild(guild!);
        return Game.Await(VantrelApiHelper.GetRoadTripInfo(PlayfabService.Instance.GetSessionId()))!.SabotagePrice;
    }
}
