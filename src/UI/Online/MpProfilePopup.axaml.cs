/*
 * Fills the popup from a player's account and ends in one of two ways: a visitor gets the league's
 * name, while the player himself gets a bar towards his next level. The shorter Show reads the
 * level totals from the title data and passes them to the longer one, which does the drawing.
 * RankTargets turns those totals into the pair that both the bar and its label depend on. Without
 * a usable pair the rest of the record still shows, with a full bar and an empty label.
 */
using System.Globalization;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online;

/// <summary>One player's online record: his own from the hub, or another's from a leaderboard.</summary>
public partial class MpProfilePopup : GamePopup
{
    public const string MP_RANKS_KEY = "mp_ranks";

    private const double BarDelaySeconds = 0.35;
    private const double BarSeconds = 1.5;

    public MpProfilePopup() => InitializeComponent();

    /// <summary>The part of the bar filled, 0 to 1; null when the level has no known target.</summary>
    public double? RankProgressRatio { get; private set; }

    public void Show(PellamUser user, bool isVisitor) => Show(user, ReadRanks(), isVisitor);

    /// <param name="ranks">For each level from 1, the total of games at which it is completed.</param>
    public void Show(PellamUser user, IReadOnlyList<int>? ranks, bool isVisitor)
    {
        Show();
        Title = GetString("mp_profile_title");
        TeamBackground.City = user.TeamCity;
        TeamBackground.Tint = Palette.FillOf(ColorUtils.ParseColor(user.TeamColor)).Color;
        TeamLogo.Source = MpCrests.Of(user.TeamLogo, user.TeamColor);
        TeamName.Text = user.GetTeamName();
        RankLogo.Source = MpRankLogos.Get(user.PlayerLevel);
        RankLabel.Text = GetString("mp_rank_hint", user.PlayerLevel);
        WinsTile.Value = string.Format(CultureInfo.InvariantCulture, "{0}-{1} ({2})", user.Wins, user.Loses,
            user.GetWinningPercentage().toPercentageString());
        KobTile.Value = user.ContestTitles.ToString(CultureInfo.InvariantCulture);
        WorldTile.Value = user.TowerTitles.ToString(CultureInfo.InvariantCulture);
        // A rank of zero or less hides its tile, and the columns drop from four to three so that
        // the others fill the row.
        WorldRankContainer.IsVisible = user.WorldwideRank > 0;
        Tiles.Columns = WorldRankContainer.IsVisible ? 4 : 3;
        WorldRankContainer.Value = user.WorldwideRank.ToString(CultureInfo.InvariantCulture);

        if (isVisitor)
        {
            var leagues = GetStringArray("mp_league_levels");
            RankProgress.IsVisible = false;
            VisitorLeagueLabel.IsVisible = true;
            // The clamp shows the nearest league for an index outside the names; the array must
            // hold at least one name.
            VisitorLeagueLabel.Text = GetString("mp_league_name", leagues[Math.Clamp(user.leagueIndex, 0, leagues.Length - 1)]);
            return;
        }

        ShowRankProgress(user, ranks);
    }

    private void ShowRankProgress(PellamUser user, IReadOnlyList<int>? ranks)
    {
        var target = RankTargets(ranks, user.PlayerLevel);
        // The pattern matches only when there is a pair, so no target gives a null ratio. With
        // totals of 10, 25 and 50, a level 2 player with 16 games has the pair 10 and 25: the
        // ratio is 6 / 15 = 0.4 and the label says 9 games.
        RankProgressRatio = target is var (previous, next)
            ? Math.Clamp((double)(user.MpTotalGamesPlayed - previous) / (next - previous), 0, 1)
            : null;
        NextRankGamesNeededLabel.Text = target is var (_, goal)
            ? GetString("mp_profile_next_rank", goal - user.MpTotalGamesPlayed)
            : "";
        RankNextProgressBar.Width = 0;
        var ratio = RankProgressRatio ?? 1;
        // The track's width is read at each step, not once before the tween, because it is zero
        // until the popup has been laid out.
        Tween.Run(RankNextProgressBar, "RankBar", BarSeconds,
            progress => RankNextProgressBar.Width = RankProgressTrack.Bounds.Width * ratio * progress, delay: BarDelaySeconds);
    }

    /// <summary>
    /// The games at which the last level ended and this one ends. A level beyond the list, or a list that does not rise,
    /// has none.
    /// </summary>
    private static (int Previous, int Next)? RankTargets(IReadOnlyList<int>? ranks, int playerLevel)
    {
        if (ranks is null || playerLevel < 1 || playerLevel > ranks.Count)
            return null;

        // Level n ends at index n - 1, so the level before it ends at n - 2; level 1 has none
        // before it and starts from 0 games.
        var previous = playerLevel == 1 ? 0 : ranks[playerLevel - 2];
        var next = ranks[playerLevel - 1];
        // Demanding a rise also keeps the division in ShowRankProgress from having a zero divisor.
        return next > previous ? (previous, next) : null;
    }

    /// <summary>
    /// Missing, empty or malformed title data all give null, so bad level data costs the popup only
    /// its target.
    /// </summary>
    private static List<int>? ReadRanks()
    {
        try
        {
            return PlayfabService.Instance.GetTitleDataValue(MP_RANKS_KEY) is { Length: > 0 } json
                ? JsonConverter.FromJson<List<int>>(json)
                : null;
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            Logger.log("The player levels could not be read: " + error.Message);
            return null;
        }
    }
}
