/*
 * Fills a guild row and a guild member row straight from hand-made models, with no screen around
 * them, and reads back their labels and crown. The expected words are mostly looked up by key in
 * the string resources, so what is held here is which text is chosen and how it is put together,
 * not its wording.
 */
using Orbellic.Online.Models;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Guilds;

namespace Orbellic.UI.Tests.Online;

public sealed class GuildCellsTests
{
    [AvaloniaTheory]
    [InlineData(true, "mp_road_guild_title_week", false)]
    [InlineData(false, "Fox", true)]
    public void AChampionsRowShowsItsTitleInPlaceOfTheFranchiseAndNeverTheJoinHint(bool isChampion, string title, bool hasHint)
    {
        var cell = new MpGuildCell();
        // The guild is open, the player has none and both franchises are 1 in either case, so a
        // missing join hint can only come from IsChampion.
        var guild = new MpGuild { Name = "Owls", IsChampion = isChampion, IsOpenToCandidates = true, UsersCount = 1, FranchiseId = 1 };

        cell.SetGuild(AbstractMpScreen.MpFranchises, guild, 3, isOwned: false, hasPlayerAGuild: false, playerFranchiseId: 1);

        Assert.Equal("3. Owls", cell.TeamNameLabel.Text);
        // For a champion the title is a resource key, otherwise the franchise name itself. Only
        // the start is compared, as the join hint may share the label.
        Assert.StartsWith(isChampion ? VantrelComponent.GetString(title) : title, cell.GuildTitleLabel.Text);
        Assert.Equal(hasHint, cell.GuildTitleLabel.Text!.Contains(VantrelComponent.GetString("mp_road_guild_open_tap_to_join")));
    }

    [AvaloniaFact]
    public void AMemberRowNamesTheAdminAndCrownsAKing()
    {
        var cell = new MpGuildUserCell();
        var level = VantrelComponent.GetStringArray("achievements_levels")[2];

        cell.SetUser(new PellamUser { TeamCity = "Reno", TeamName = "Owls", achievementLevel = 2, isKing = true }, isAdmin: true);

        Assert.Equal("The Reno Owls", cell.TeamNameLabel.Text);
        Assert.Equal(VantrelComponent.GetString("mp_road_guild_admin_formatter", level), cell.PlayerLevelLabel.Text);
        Assert.True(cell.KingIcon.IsVisible);
    }

    [AvaloniaTheory]
    [InlineData(3, 3)]
    [InlineData(-1, 0)]
    [InlineData(1_000, -1)]
    public void AMemberBeyondTheNamedLevelsKeepsTheLastName(int achievementLevel, int shownEntry)
    {
        var names = VantrelComponent.GetStringArray("achievements_levels");
        var cell = new MpGuildUserCell();

        cell.SetUser(new PellamUser { TeamCity = "Reno", TeamName = "Owls", achievementLevel = achievementLevel }, isAdmin: false);

        // A shownEntry of -1 means the last name, whose index is known only at run time: level
        // 1000 lands there, while level -1 falls back to entry 0.
        Assert.Equal(names[shownEntry < 0 ? names.Length - 1 : shownEntry], cell.PlayerLevelLabel.Text);
    }
}
