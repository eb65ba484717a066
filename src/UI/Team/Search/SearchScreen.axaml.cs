/*
 * Runs a player search in the background and shows its count, and on request its first rows in a
 * panel that slides up. Searches go through OnSearchClick, which settles the controls, takes a
 * query and a number, and starts the work. When the result arrives, it is shown only if no newer
 * search has begun. SlideResults alone changes isShowingResults, which tells later searches
 * whether to fill the list as well.
 */
using Avalonia.Animation.Easings;
using Orbellic.UI.Game.Lineup;

namespace Orbellic.UI.Team.Search;

/// <summary>Counts the league's players who match a set of filters, and lists the first of them on request.</summary>
[Screen("Clubhouse/Search")]
public partial class SearchScreen : AbstractPlayerScreen
{
    private const int PLAYERS_TO_DISPLAY_COUNT = 50;

    private bool isShowingResults;
    /// <summary>
    /// Number of the newest search, by which an older one finds out that it has been overtaken.
    /// </summary>
    private int latestSearch;

    public SearchScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_SEARCH;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // The screen keeps its chips while another lies above it; building them again on a return
        // would double them.
        if (!fromBack)
        {
            Skyline.SetTeam(coachTeam);
            InitFilters();
            UpdateResultsButton();
        }

        // On a return too: the player just visited may have been renamed, traded or released.
        OnSearchClick(isShowingResults);
    }

    public void OnSearchClick(bool displayResults)
    {
        // May change the selected sort, so it has to come before ReadQuery.
        UpdateFilterControls();
        // Raised before the search ends, so that a newer search started meanwhile also knows to
        // list its rows.
        if (displayResults && !isShowingResults)
            SlideResults(isUp: true);

        var (query, search) = (ReadQuery(), ++latestSearch);
        RunTask(async () =>
        {
            var found = await InBackground(() => query.Run(season));
            // Searches can finish out of order: if search 4 ends after 5 has begun, its result is
            // dropped and cannot replace the newer one.
            if (search != latestSearch)
                return;

            ShowCount(found.Count);
            if (displayResults)
                ShowRows(found.Take(PLAYERS_TO_DISPLAY_COUNT), query.IsForBatters);
        });
    }

    public void OnToggleResultsClick(object? sender, RoutedEventArgs e)
    {
        if (isShowingResults)
            SlideResults(isUp: false);
        else
            OnSearchClick(displayResults: true);
    }

    public void SelectPlayer(BaseballPlayer player) => SeePlayerDetails(season.GetPlayerTeamById(player.id), player);

    /// <summary>The filters stay in reach beside the raised list, so it follows them.</summary>
    private void SearchAgain()
    {
        Results.ScrollToTop();
        OnSearchClick(isShowingResults);
    }

    private void ShowCount(int total)
    {
        const double seconds = AnimationUtils.MEDIUM_ANIMATION_TIME;
        var label = ResultsCountLabel;
        // The count stops at the number of rows listed: 50 is shown as 50, and 51 as 50+.
        var text = GetString("search_results_count", total > PLAYERS_TO_DISPLAY_COUNT ? $"{PLAYERS_TO_DISPLAY_COUNT}+" : total);
        var shown = label.Text ?? "";
        Tween.Run(label, nameof(label.Text), seconds, t =>
        {
            var typed = (int)(text.Length * t);
            // Types the new text over the old from the left. Halfway through 12 characters, 6 are
            // new and the rest come from position 6 of the old text; Math.Min keeps that start
            // within a shorter old text. At the end only the new text remains, without any longer
            // old tail.
            label.Text = t < 1 ? text[..typed] + shown[Math.Min(typed, shown.Length)..] : text;
        });

        // Starts from the present colour, so a count that arrives during a tint does not make it
        // jump.
        var from = (label.Foreground as ISolidColorBrush ?? Palette.Text).Color;
        var to = total == 0 ? Palette.Text.Color : Palette.AccentText.Color;
        Tween.Tint(label, from, to, seconds, brush => label.Foreground = brush);
    }

    private void ShowRows(IEnumerable<BaseballPlayer> players, bool areBatters)
    {
        if (areBatters)
            ResultsHeader.ShowBatters();
        else
            ResultsHeader.ShowPitchers(withWhip: true);
        Results.SetItems(players, AddLineupCell);
    }

    private LineupCell AddLineupCell(BaseballPlayer player)
    {
        var cell = new LineupCell(player, ColorUtils.Instance.PrimaryColor, SelectPlayer);
        // The detail stays null for a player without a club.
        cell.PlayerName.Detail = season.GetPlayerTeamById(player.id)?.ToString();
        cell.ShowWhip();
        return cell;
    }

    private void SlideResults(bool isUp)
    {
        isShowingResults = Scrim.IsVisible = ResultsLayout.IsHitTestVisible = isUp;
        // Visible in both directions, so that the way down can be seen; the panel is hidden only
        // when the slide ends. Clicks stop reaching it as soon as it starts down.
        ResultsLayout.IsVisible = true;
        UpdateResultsButton();

        var below = new Point(0, ResultsArea.Bounds.Height);
        var slide = isUp
            ? Tween.Move(ResultsLayout, below, default, AnimationUtils.LONG_ANIMATION_TIME, new QuadraticEaseIn())
            : Tween.Move(ResultsLayout, default, below, AnimationUtils.LONG_ANIMATION_TIME, new QuadraticEaseOut());
        slide.Then(() => ResultsLayout.IsVisible = isUp);
    }

    /// <summary>
    /// Reads isShowingResults, so call it after that flag has changed.
    /// </summary>
    private void UpdateResultsButton()
    {
        ResultsButton.Content = GetString(isShowingResults ? "search_hide_results" : "search_show_results");
        ResultsButton.Icon = isShowingResults ? MaterialIconKind.ChevronDown : MaterialIconKind.Magnify;
        ResultsButton.Classes.Set("primary", !isShowingResults);
    }
}
