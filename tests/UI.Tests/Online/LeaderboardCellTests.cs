/*
 * Checks the rows of the record boards and of the online rankings: position, club name, trophy,
 * highlight and title chips. Show fills a cell and places it on a blank screen, so that it is laid
 * out and can be clicked. A row counts as the player's own when its tag equals the one passed
 * beside it, here Tag.
 */
using Orbellic.Online.Models;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Leaderboards;

namespace Orbellic.UI.Tests.Online;

public sealed class LeaderboardCellTests() : ScreenTest(CareerStage.Fresh)
{
    private const string Tag = "A1B2C3D";

    /// <summary>
    /// The avatar packs its fields between ":/:" marks, city first and club name second. Three
    /// fields instead of four, or null, give the unknown team, while odd text in a complete avatar
    /// is shown as it stands. Positions count from 0, so position 4 reads "5." and is the last with
    /// a trophy.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("Halifax:/:Captains:/:#2A7A47:/:captains", 0, "1. The Halifax Captains", true)]
    [InlineData("Halifax:/:Captains:/:#2A7A47:/:captains", 4, "5. The Halifax Captains", true)]
    [InlineData("Halifax:/:Captains:/:#2A7A47:/:captains", 5, "6. The Halifax Captains", false)]
    [InlineData("{0} [b]:/:<i>:/:not a colour:/:../../etc", 7, "8. The {0} [b] <i>", false)]
    [InlineData("Halifax:/:Captains:/:#2A7A47", 1, "2. ", true)]
    [InlineData(null, 9, "10. ", false)]
    public void ARecordRowNamesTheClubOfItsAvatarAndCrownsTheFirstFive(string? avatar, int position, string name, bool hasTrophy)
    {
        var cell = Show(new LeaderboardCell(), cell => cell.SetLeaderboardEntry(new(position, 9, "OTHER00", avatar), Tag));

        // A name that stops after the position, such as "2. ", stands for an unknown team, whose
        // text is added here from the resources.
        var unknown = name.EndsWith(". ", StringComparison.Ordinal) ? VantrelComponent.GetString("leaderboards_unknown_team") : "";
        Assert.Equal(name + unknown, cell.TeamNameLabel.Text);
        Assert.Equal(hasTrophy, cell.TrophyIcon.IsVisible);
        Assert.False(cell.IsHighlighted);

        Game.Click(cell);
        // The click explains the reward only on a row that has a trophy, so position 5, shown as
        // "6.", must stay silent.
        Assert.Equal(hasTrophy, Game.Toasted("leaderboards_reward_hint"));
    }

    [AvaloniaFact]
    public void TheOwnRecordRowIsHighlighted()
    {
        var cell = Show(new LeaderboardCell(), cell => cell.SetLeaderboardEntry(new(12, 3, Tag, null), Tag));

        Assert.True(cell.IsHighlighted);
    }

    [AvaloniaFact]
    public void ARankingRowShowsEveryTitleInOrderWithTheCrown()
    {
        // The franchise comes from the same list the cell is given, so its id is sure to resolve
        // to a name for the first chip.
        var franchise = AbstractMpScreen.MpFranchises.ListFranchises[1];
        var user = new PellamUser
        {
            gamerTag = Tag,
            Rank = 10,
            Score = 77,
            TeamCity = "Halifax",
            TeamName = "Captains",
            franchiseId = franchise.Id,
            isKing = true,
            isTowerChampion = true,
            achievementLevel = 2,
        };

        // Rank 10 is the last that may carry a trophy, and unlike the record row's position it is
        // shown without adding one.
        var cell = Show(new MpLeaderboardCell(), cell => cell.SetLeaderboardMpUser(AbstractMpScreen.MpFranchises, user, true, Tag));

        Assert.Equal(
            [franchise.Name, VantrelComponent.GetString("mp_king"), VantrelComponent.GetString("tower_champion")], cell.ChipTexts);
        Assert.True(cell.KingIcon.IsVisible);
        Assert.True(cell.TrophyIcon.IsVisible);
        Assert.True(cell.IsHighlighted);
        Assert.Equal("10. The Halifax Captains", cell.TeamNameLabel.Text);
        Assert.Equal("77", cell.RankingValue.Text);
    }

    /// <summary>Values the server should not send still leave a whole row, not a failed list.</summary>
    [AvaloniaTheory]
    [InlineData(-1, 11, 0, -3, true)]
    [InlineData(99, 11, 999, 12, true)]
    [InlineData(-1, 10, 3, 2, false)]
    public void ARankingRowHoldsOddValues(int franchiseId, int rank, int level, int league, bool trophyAllowed)
    {
        // The two rows with rank 11 lose the trophy by rank although it is allowed; the row with
        // rank 10 loses it because it is not allowed. No tag is set, so the row is not the
        // player's own.
        var user = new PellamUser { Rank = rank, franchiseId = franchiseId, achievementLevel = level, leagueIndex = league };

        var cell = Show(new MpLeaderboardCell(), cell =>
            cell.SetLeaderboardMpUser(AbstractMpScreen.MpFranchises, user, trophyAllowed, Tag));

        var levels = VantrelComponent.GetStringArray("achievements_levels");
        Assert.Empty(cell.ChipTexts);
        Assert.False(cell.KingIcon.IsVisible);
        Assert.False(cell.TrophyIcon.IsVisible);
        // Only the lookup of the name is clamped, not the number: level 999 still reads 999,
        // beside the last name in the list.
        Assert.Equal(VantrelComponent.GetString("achievement_level_formatter", level, levels[Math.Clamp(level, 0, levels.Length - 1)]),
            cell.PlayerLevelLabel.Text);
        Assert.False(cell.IsHighlighted);
    }

    private T Show<T>(T cell, Action<T> fill) where T : Control
    {
        fill(cell);
        Game.Open<BlankScreen>().Content = new Border { Child = cell, Width = 700, VerticalAlignment = VerticalAlignment.Top };
        Game.Settle();
        return cell;
    }
}
