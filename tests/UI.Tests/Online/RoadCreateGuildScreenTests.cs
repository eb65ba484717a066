/*
 * Covers the guild form, for creating and for editing, and the rule that decides whether a guild
 * in a list can be joined. The form tests drive the real screen and then read its public state,
 * the toasts and the reloaded account. Whether the form opens for editing depends on the guild
 * cached in PellamService, so that guild has to be saved before the screen opens.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.UI.Online.Guilds;
using Orbellic.UI.Online.Road;

namespace Orbellic.UI.Tests.Online;

public sealed class RoadCreateGuildScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    [AvaloniaTheory]
    [InlineData(" A ", Tuning.GuildCreationPrice, "player_rename_invalid")]
    [InlineData("Owls", Tuning.GuildCreationPrice - 1, "mp_road_guild_create_price_error")]
    public void AShortNameOrTooLittleKarmaSendsNothing(string name, int karma, string toast)
    {
        Game.GoOnline();
        Game.Await(VantrelApiHelper.JoinFranchise(PlayfabService.Instance.GetSessionId(), 0));
        Game.EditAccount(user => user.Karma = karma);
        var screen = Game.Open<MpRoadCreateGuildScreen>();
        Assert.Equal(Tuning.GuildCreationPrice, screen.karmaPrice);

        Game.Type("NameField", name);
        Game.Click("ValidateButton");
        Game.Settle();

        Assert.True(Game.Toasted(toast));
        Assert.Same(screen, Game.Top);
        // The account is read again, so a guild created behind the error toast would be noticed.
        Assert.True(string.IsNullOrEmpty(Game.ReloadAccount().GuildId));
    }

    [AvaloniaFact]
    public void TheLogosWrapAroundBothWays()
    {
        var screen = Game.Open<MpRoadCreateGuildScreen>();
        var count = DataContainer.Instance.getTeamData().listTeamNames.Count;
        // Reaches logo 0 from whatever index the form starts on. The loop ends because the next
        // button wraps past the last logo, which is half of what is tested.
        while (screen.currentLogoIndex != 0)
            Game.Click("NextLogoButton");

        Game.Click("PreviousLogoButton");
        Assert.Equal(count - 1, screen.currentLogoIndex);
        Game.Click("NextLogoButton");
        Assert.Equal(0, screen.currentLogoIndex);
    }

    /// <summary>
    /// Position -1 stands for a logo that is not in the team list; the form then falls back to
    /// index 0 and still fills in the name and the open state.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(3, 3)]
    [InlineData(-1, 0)]
    public void EditingStartsOnTheGuildsLogoNameAndOpenState(int logoPosition, int shownPosition)
    {
        var logo = logoPosition < 0 ? "retired_logo" : DataContainer.Instance.getTeamData().listTeamNames[logoPosition].logo;
        PellamService.Instance.SavePlayerGuild(new MpGuild { GuildId = "ABCDEFG", Name = "Night Owls", Logo = logo, IsOpenToCandidates = false });

        var screen = Game.Open<MpRoadCreateGuildScreen>();
        Game.Advance(100);

        Assert.Equal(shownPosition, screen.currentLogoIndex);
        Assert.Equal("Night Owls", screen.NameField.Text);
        Assert.False(screen.OpenToggle.IsChecked);
        Assert.Equal(VantrelComponent.GetString("mp_road_guild_edit_price", screen.karmaPrice), screen.PriceHint.Text);
    }

    /// <summary>
    /// The first row is joinable and each later one changes a single value: a fifth member, a
    /// closed guild, a player who already has a guild, another franchise.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(4, true, false, 1, true)]
    [InlineData(5, true, false, 1, false)]
    [InlineData(4, false, false, 1, false)]
    [InlineData(4, true, true, 1, false)]
    [InlineData(4, true, false, 2, false)]
    public void AGuildIsJoinableWhenOpenWithAPlaceLeftInTheFranchiseOfAPlayerWithoutOne(
        int members, bool isOpen, bool hasGuild, int franchise, bool isJoinable)
    {
        var guild = new MpGuild { UsersCount = members, IsOpenToCandidates = isOpen, FranchiseId = 1 };

        Assert.Equal(isJoinable, MpGuildCell.IsJoinable(guild, hasGuild, franchise));
    }
}
