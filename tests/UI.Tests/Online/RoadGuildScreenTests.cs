/*
 * Follows a guild's life on its own screen: buying it, sending and receiving karma bombs, kicking
 * a member, opening it to candidates and leaving. The longer tests build the guild through the
 * road trip's form with CreateGuildOnScreen, then go in with OpenGuildScreen, which needs the road
 * trip on top. They compare three places that must agree: the screen, the guild cached in
 * PellamService and the account as reloaded. The rest call the screen's static rules with
 * hand-made guilds and need no server.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.UI.Online.Road;

namespace Orbellic.UI.Tests.Online;

public sealed class RoadGuildScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    private const int Franchise = 2;
    private const string RightToLeftName = "ינשופי הלילה";

    [AvaloniaFact]
    public void AGuildBoughtWithExactlyItsPriceNeedsASecondMemberForAKarmaBombThatShowsItsGiftOnce()
    {
        var road = CreateGuildOnScreen(karma: Tuning.GuildCreationPrice, name: RightToLeftName);
        // Karma equal to the price is enough, and the purchase leaves exactly 0.
        Assert.Equal(0, Game.ReloadAccount().Karma);
        Assert.True(road.GuildLayout.IsVisible);

        // With the karma spent on the guild, the bomb's sheet says why it cannot go.
        var guildScreen = OpenGuildScreen();
        Game.Click("KarmaBombButton");
        Assert.False(guildScreen.ValidateKarmaBombButton.IsEnabled);
        Assert.True(guildScreen.KarmaBombHoldLabel.IsVisible);
        // The expected text comes from the same rule the screen uses. A new PellamUser serves as
        // the profile because it has as little karma as the account that has just paid.
        Assert.Equal(MpRoadGuildScreen.KarmaBombHold(guildScreen.guild!, new PellamUser()), guildScreen.KarmaBombHoldLabel.Text);
        // The first escape closes the bomb's sheet and the second leaves the guild screen, so that
        // the road trip is on top for the next OpenGuildScreen.
        Game.PressEscape();
        Game.PressEscape();

        // The karma changes while the guild screen is closed; opening it again makes it read the
        // new balance.
        Game.EditAccount(user => user.Karma = Tuning.KarmaBombPrice);
        guildScreen = OpenGuildScreen();
        // The admin is the sole member here and is no kick candidate, so there is nobody to offer.
        Assert.False(guildScreen.KickButton.IsVisible);
        SendKarmaBomb();
        Assert.False(guildScreen.KarmaBombHoldLabel.IsVisible);
        Assert.True(Game.Toasted("mp_road_guild_bomb_not_enough_users"));
        // A bomb refused for want of members costs nothing, which also leaves the price in hand
        // for the second attempt below.
        Assert.Equal(Tuning.KarmaBombPrice, Game.ReloadAccount().Karma);

        // A house coach answers an open guild once it has waited; the road trip's refresh brings him into the cache.
        Game.PressEscape();
        Game.Jump(TimeSpan.FromMilliseconds(Tuning.HouseCoachWaitMs));
        Game.Open<MpRoadTripScreen>();
        Game.Settle();
        guildScreen = OpenGuildScreen();
        Assert.Equal(2, guildScreen.guild!.ListUsers!.Count);

        SendKarmaBomb();
        Game.Settle();

        // The sender sees his own bomb go off, not a bomb received on top of it.
        Assert.Equal(0, Game.ReloadAccount().Karma);
        Assert.True(guildScreen.KarmaBombSuccessSheet.IsOpen);
        Assert.False(guildScreen.KarmaBombReceivingPopup.IsOpen);
        Assert.Equal(Tuning.KarmaBombsPerStop - 1, PellamService.Instance.GetPlayerGuild()!.RemainingKarmaBombs);

        // The shared line names the guild as typed, without the marks that order it on our screens.
        Game.Click(guildScreen.ShareKarmaBombButton);
        Game.Settle();
        var shared = Game.Desktop.Copied[^1];
        Assert.Contains(RightToLeftName, shared, StringComparison.Ordinal);
        Assert.DoesNotContain(Bidi.FirstStrongIsolate, shared);
        Assert.DoesNotContain(Bidi.PopDirectionalIsolate, shared);

        // Another member's bomb is shown on the next visit, and only once.
        Game.PressEscape();
        // Sets the flag on the account directly, which stands in for a bomb sent by another
        // member.
        Game.EditAccount(user => user.GuildHasReceivedGift = true);
        guildScreen = OpenGuildScreen();
        Assert.True(guildScreen.KarmaBombReceivingPopup.IsOpen);
        Game.Click(guildScreen.ReceiveKarmaBombButton);
        Game.Settle();
        // Receiving the gift clears the flag on the account; if it stayed set, the popup would
        // come back on the next visit.
        Assert.False(Game.ReloadAccount().GuildHasReceivedGift);
        // The toast from the first, refused bomb is still the only one, so neither the accepted
        // bomb nor the received one raised it again.
        Assert.Equal(1, Game.Toasts.Count(toast => toast == VantrelComponent.GetString("mp_road_guild_bomb_not_enough_users")));
    }

    [AvaloniaFact]
    public void AKickedMemberStaysGoneAfterTheEditorAndLeavingShowsTheNoGuildState()
    {
        CreateGuildOnScreen(karma: 1000);
        // Leaves the road trip so that opening it after the jump fetches the guild afresh, with
        // the house coach in it.
        Game.PressEscape();
        Game.Jump(TimeSpan.FromMilliseconds(Tuning.HouseCoachWaitMs));
        var road = Game.Open<MpRoadTripScreen>();
        Game.Settle();
        var guildScreen = OpenGuildScreen();
        // The guild has two members by now, and leaving out the admin must yield exactly the
        // coach.
        var coach = Assert.Single(MpRoadGuildScreen.KickCandidates(guildScreen.guild!));
        Assert.True(guildScreen.KickButton.IsVisible);

        Game.Click("KickButton");
        Game.Click(coach.GetTeamName() + " (" + coach.gamerTag + ")");
        Game.Click("ValidateKickButton");
        Game.Settle();
        Assert.True(Game.Toasted("mp_road_guild_kick_success"));
        // Opens the editor and abandons it. Coming back must not restore a copy of the guild that
        // still lists the kicked coach.
        Game.Click("EditButton");
        Game.PressEscape();
        Game.Settle();

        Assert.Same(guildScreen, Game.Top);
        Assert.Single(guildScreen.guild!.ListUsers!);
        Assert.Single(Game.All<UI.Online.Guilds.MpGuildUserCell>());
        Assert.False(guildScreen.KickButton.IsVisible);

        Game.Click("LeaveButton");
        Game.Click("ValidateLeaveButton");
        Game.Settle();

        Assert.Same(road, Game.Top);
        Assert.Null(PellamService.Instance.GetPlayerGuild());
        Assert.True(road.NoGuildLayout.IsVisible);
    }

    [AvaloniaFact]
    public void OpeningAClosedGuildSendsTheOppositeAndKeepsIt()
    {
        CreateGuildOnScreen(karma: 1000, isOpen: false);
        var guildScreen = OpenGuildScreen();
        // The label names what the button will do, not the present state: a closed guild offers to
        // open, and after the click it offers to close.
        Assert.Equal(VantrelComponent.GetString("mp_road_guild_open_submissions"), guildScreen.OpenCloseLabel.Text);

        Game.Click("OpenCloseButton");
        Game.Settle();

        Assert.True(PellamService.Instance.GetPlayerGuild()!.IsOpenToCandidates);
        // Asks the server as well, since the cached guild checked above could have changed without
        // the request having been stored.
        Assert.True(Game.Await(VantrelApiHelper.GetGuildInfo(PlayfabService.Instance.GetSessionId()))!.IsOpenToCandidates);
        Assert.Equal(VantrelComponent.GetString("mp_road_guild_close_submissions"), guildScreen.OpenCloseLabel.Text);
    }

    [AvaloniaFact]
    public void WithoutACachedGuildTheScreenCloses()
    {
        Game.GoOnline();
        var screen = Game.Open<MpRoadGuildScreen>();
        Game.Advance(100);

        Assert.True(Game.Toasted("mp_franchise_required"));
        Assert.True(screen.IsClosed);
    }

    /// <summary>
    /// The needed points are looked up by level. Level 2 needs 300, so 150 points give 0.5, while
    /// 900 would give 3 and is capped at 1. Levels 0 and 1 need 0 points and level 9 lies beyond
    /// the list, so they have no share at all.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0, 0, null)]
    [InlineData(1, 0, null)]
    [InlineData(2, 150, 0.5)]
    [InlineData(2, 900, 1.0)]
    [InlineData(9, 10, null)]
    public void TheLevelBarShowsTheShareOfTheNextLevelFromTheThirdOn(int level, int points, double? share)
    {
        var guild = new MpGuild { Level = level, Points = points, LevelUpNeededPoints = [0, 0, 300] };

        Assert.Equal(share, MpRoadGuildScreen.LevelProgress(guild).Share);
    }

    /// <summary>
    /// The first row has both a bomb and the price and gives no text. The other two lack one thing
    /// each, so the text can be pinned to its cause; 49 against 50 is the nearest miss.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1, 100, 50, null)]
    [InlineData(0, 100, 50, "Your guild has sent every karma bomb of this stop.")]
    [InlineData(1, 49, 50, "You have 49 karma; a karma bomb costs 50.")]
    public void TheKarmaBombNeedsABombLeftAndItsPriceAndSaysWhichIsLacking(int bombs, int karma, int price, string? hold)
    {
        var guild = new MpGuild { RemainingKarmaBombs = bombs, KarmaBombPrice = price };
        var profile = new PellamUser { Karma = karma };

        Assert.Equal(hold is null, MpRoadGuildScreen.CanSendKarmaBomb(guild, profile));
        Assert.Equal(hold, MpRoadGuildScreen.KarmaBombHold(guild, profile));
    }

    [AvaloniaFact]
    public void TheAdminIsNeverAKickCandidate()
    {
        var guild = new MpGuild { AdminId = "ADMIN01", ListUsers = [new() { gamerTag = "ADMIN01" }, new() { gamerTag = "MEMBER1" }] };

        // The admin is recognised by a gamer tag equal to the guild's AdminId, wherever he stands
        // in the list. A guild of the admin alone gives an empty list rather than null.
        Assert.Equal(["MEMBER1"], MpRoadGuildScreen.KickCandidates(guild).Select(user => user.gamerTag));
        Assert.Empty(MpRoadGuildScreen.KickCandidates(new MpGuild { AdminId = "ADMIN01", ListUsers = [new() { gamerTag = "ADMIN01" }] }));
    }

    /// <summary>
    /// Goes online, joins the franchise and creates a guild through the form, as a player would.
    /// The karma must be at least Tuning.GuildCreationPrice, or the form keeps the player and the
    /// checks at the end fail. On return the road trip is on top and the rest of the karma is still
    /// on the account.
    /// </summary>
    private MpRoadTripScreen CreateGuildOnScreen(int karma, bool isOpen = true, string name = "Night Owls")
    {
        Game.GoOnline();
        Assert.True(Game.Await(VantrelApiHelper.JoinFranchise(PlayfabService.Instance.GetSessionId(), Franchise))?.success);
        Game.EditAccount(user => user.Karma = karma);
        var road = Game.Open<MpRoadTripScreen>();
        Game.Settle();
        Game.Click("NoGuildButton");
        Game.Click("CreateGuildButton");
        Game.Settle();
        var form = Assert.IsType<MpRoadCreateGuildScreen>(Game.Top);
        Game.Type("NameField", name);
        form.OpenToggle.IsChecked = isOpen;
        Game.Click("ValidateButton");
        Game.Settle();

        Assert.Same(road, Game.Top);
        Assert.True(Game.Toasted("mp_road_guild_create_success", name));
        return road;
    }

    /// <summary>
    /// Needs the road trip on top with the player's guild showing, because the button clicked here
    /// belongs to that screen.
    /// </summary>
    private MpRoadGuildScreen OpenGuildScreen()
    {
        Game.Click("GuildButton");
        Game.Settle();
        return Assert.IsType<MpRoadGuildScreen>(Game.Top);
    }

    /// <summary>
    /// Opens the bomb's sheet and confirms it. It checks nothing itself, since callers use it both
    /// for a bomb that is refused and for one that goes off.
    /// </summary>
    private void SendKarmaBomb()
    {
        Game.Click("KarmaBombButton");
        Game.Click("ValidateKarmaBombButton");
        Game.Settle();
    }
}
