using System.Globalization;
using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Leaderboards;

/// <summary>One coach's line of a game-server ranking: rank and club, level, titles, and the figure ranked.</summary>
public partial class MpLeaderboardCell : Button
{
    /// <summary>The ranks that earn a trophy on a board that gives them.</summary>
    public const int MaxTrophyRank = 10;

    public MpLeaderboardCell() => InitializeComponent();

    public PellamUser? User { get; private set; }

    public bool IsHighlighted => Classes.Contains("highlighted");

    protected override Type StyleKeyOverride => typeof(Button);

    /// <summary>The chips' texts, in the order shown.</summary>
    public IEnumerable<string> ChipTexts => ChipsContainer.Children.OfType<StatsChip>().Select(chip => chip.Text ?? "");

    /// <param name="playerTag">The player's own gamer tag, read once for the whole list.</param>
    public void SetLeaderboardMpUser(MpFranchises franchises, PellamUser user, bool shouldShowTrophyIcon, string playerTag)
    {
        User = user;
        TeamNameLabel.Text = VantrelComponent.GetString("ranked_name", user.Rank, user.GetTeamName());
        TeamNameLabel.Foreground = Palette.TextOf(AbstractMpScreen.GetLeagueColor(user.leagueIndex));
        TeamLogo.Source = MpCrests.Of(user.TeamLogo, user.TeamColor);
        Classes.Set("highlighted", user.gamerTag is { Length: > 0 } tag && tag == playerTag);
        RankingValue.Text = user.Score.ToString(CultureInfo.InvariantCulture);
        TrophyIcon.IsVisible = shouldShowTrophyIcon && user.Rank <= MaxTrophyRank;
        PlayerLevelLabel.Text = LevelText(user.achievementLevel);
        DisplayTitles(franchises, user);
    }

    /// <summary>A level beyond the named ones takes the last name.</summary>
    public static string LevelText(int achievementLevel)
    {
        var levels = VantrelComponent.GetStringArray("achievements_levels");
        var name = levels[Math.Clamp(achievementLevel, 0, levels.Length - 1)];
        return VantrelComponent.GetString("achievement_level_formatter", achievementLevel, name);
    }

    /// <summary>An id that names no franchise shows no franchise chip.</summary>
    private void DisplayTitles(MpFranchises franchises, PellamUser user)
    {
        ChipsContainer.Children.Clear();
        if (user.franchiseId >= 0 && franchises.GetFranchiseById(user.franchiseId) is { } franchise)
            AddChip(franchise.Name, ColorUtils.ParseColor(franchise.Color));

        var gold = ColorUtils.Instance.LeagueGoldColor;
        if (user.isKing)
            AddChip(VantrelComponent.GetString("mp_king"), gold);

        if (user.isTowerChampion)
            AddChip(VantrelComponent.GetString("tower_champion"), gold);

        KingIcon.IsVisible = user.isKing || user.isTowerChampion;
    }

    private void AddChip(string text, Color color)
    {
        var chip = new StatsChip().SetTextAndColor(text, color);
        chip.Classes.Add("small");

        // A chip only names a title; the row takes the click.
        chip.IsHitTestVisible = chip.Focusable = false;
        ChipsContainer.Children.Add(chip);
    }
}
