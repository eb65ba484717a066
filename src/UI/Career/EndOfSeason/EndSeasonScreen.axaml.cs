/*
 * Shows the result of the finished season and starts the next one. Navigation loads the career
 * through the base class, then UpdateUi reads the club's record and its playoff and conference
 * places and hands them to the Show methods, which fill the tiles, the verdict, the prize and the
 * stars. ShowFiring has to run last, because it overrides what the verdict and the prize have set.
 * The button for a new season goes through TryStartNextSeason, and the player leaves the screen
 * only if that succeeds.
 */
using Avalonia.Animation.Easings;
using Orbellic.Online.Services;

namespace Orbellic.UI.Career.EndOfSeason;

/// <summary>How the season ended for the user's club, and the door to the next one.</summary>
[Screen("EndSeasonScreen")]
public partial class EndSeasonScreen : AbstractPlayerScreen
{
    private const int ChampionPlace = 1;
    private const int FinalistPlace = 2;
    /// <summary>
    /// Also sets the number of stars: place 1 earns 3, place 2 earns 2, place 3 earns 1, and a
    /// lower place earns none.
    /// </summary>
    private const int LastPlaceWithStars = 3;
    private const double SecondsPerStar = 0.4;

    public EndSeasonScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_END_SEASON;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
        FxManager.Instance.PlayMusic(AvailableMusics.END_SEASON);
    }

    private void UpdateUi()
    {
        var record = season.RequireTeamStats(coachTeam.id);
        var playoffsPlace = season.getTeamPlayoffsRanking(coachTeam.id);
        // One id goes in, so the club's own rank is the element at index 0.
        var conferencePlace =
            StandingsCalculator<BaseballTeam>.GetRankingOfTeams(season.ListTeams, season.ListTeamsStats, [coachTeam.id])[0];

        Page.Title = coachTeam.teamCompleteName;
        Page.Subtitle = GetString("end_season_subtitle", DataContainer.Instance.RequirePlayer().SeasonsCount);
        UnlockAchievements();
        ShowSummary(record, conferencePlace);
        ShowVerdict(playoffsPlace, record.percentage.toPercentageString());
        // A playoff place wins over the conference place, which is used only when the playoff
        // place is 0 or less. Gold depends on the playoffs alone: a club ranked first in its
        // conference but without a playoff place gets three stars and the pennant, not the cup.
        ShowPlace(playoffsPlace > 0 ? playoffsPlace : conferencePlace, isChampion: playoffsPlace == ChampionPlace);
        ShowFiring();
    }

    private void UnlockAchievements()
    {
        foreach (var index in SeasonEnd.GetEarnedAchievements(season, coachTeam))
            UnlockAchievement(index);
    }

    private void ShowSummary(SportsTeamStats record, int conferencePlace)
    {
        RecordTile.Value = GetString("dash_formatter", record.wins, record.loses);
        ConferenceTile.Label = GetString("end_season_conference", GetStringArray("conferences")[coachTeam.conference]);
        ConferenceTile.Value = Strings.getOrdinalFor(conferencePlace);
        var score = season.GetSeasonScore(coachTeam.id);
        SeasonScore.Value = GetString(score == 1 ? "end_season_season_score_one" : "end_season_season_score", score);

        // The tile stays hidden when the champion's id matches no team.
        var champion = season.getTeamById(season.playoffsChampionTeamId);
        ChampionTile.IsVisible = champion is not null;
        if (champion is not null)
            Champion.SetTeam(champion);
    }

    /// <summary>
    /// The cases are tried from the top, so places 1 and 2 must stand before the general "&gt; 0"
    /// case. Place 4 gets the playoffs verdict, and 0 or less the one for no playoffs, whose label
    /// takes no bonus.
    /// </summary>
    private void ShowVerdict(int playoffsPlace, string percentage)
    {
        var bonus = Strings.FormatMoney(season.GetSeasonEndMoneyBonus(coachTeam));
        (Verdict.Text, RankingText.Markup) = playoffsPlace switch
        {
            ChampionPlace => (GetString("end_season_verdict_cup"), GetMarkup("end_season_label_cup", percentage, bonus)),
            FinalistPlace => (GetString("end_season_verdict_finale"), GetMarkup("end_season_label_playoffs", percentage, bonus)),
            > 0 => (GetString("end_season_verdict_playoffs"), GetMarkup("end_season_label_playoffs", percentage, bonus)),
            _ => (GetString("end_season_verdict_no_playoffs"), GetMarkup("end_season_label_no_playoffs", percentage)),
        };
    }

    /// <summary>
    /// Prize and stars are shown for the first three places, and the picture for no result takes
    /// their spot otherwise.
    /// </summary>
    private void ShowPlace(int place, bool isChampion)
    {
        var hasStars = place <= LastPlaceWithStars;
        RankingTitle.Text = Strings.getOrdinalFor(place);
        RankingTitle.Classes.Set("gold", isChampion);
        Verdict.Classes.Set("gold", isChampion);
        Rays.IsVisible = isChampion;
        Prize.Sprite = isChampion ? "gfx/trophies/cup" : "gfx/season_end/pennant";
        Prize.Tint = coachTeam.FillColor();
        Prize.IsVisible = StarsContainer.IsVisible = hasStars;
        NoResultSeasonImage.IsVisible = !hasStars;
        RateGameButton.IsVisible = hasStars && OsTaskHelper.HasStorePage;
        if (hasStars)
            Celebrate(stars: LastPlaceWithStars + 1 - place);
    }

    private void Celebrate(int stars)
    {
        AnimationUtils.Pop(Prize);
        ParticleBurst.Play(Stage);
        // The fill time grows with the stars, so each takes equally long: three need 1.2 seconds,
        // one needs 0.4. A second burst follows when the last star is full.
        Tween.Run(StarsContainer, nameof(Celebrate), stars * SecondsPerStar, Fill, new LinearEasing())
            .Then(() => ParticleBurst.Play(Stage));

        void Fill(double progress) => StarsContainer.Value = stars * progress;
    }

    /// <summary>
    /// A fired coach can't go on, so the button for the next season gives way to the hint. The
    /// rating button and the ranking text were already set by ShowPlace and ShowVerdict, and are
    /// replaced here.
    /// </summary>
    private void ShowFiring()
    {
        var isFired = SeasonEnd.IsCoachFired(season, coachTeam);
        FiredHint.IsVisible = isFired;
        NextSeasonButton.IsVisible = !isFired;
        if (!isFired)
            return;

        RateGameButton.IsVisible = false;
        RankingText.Markup = GetMarkup("end_season_fired");
    }

    private void OnStartNewSeasonClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (!await TryStartNextSeason())
            return;

        // The event and the online service hear of the season's end only after the next season has
        // started, so a failed try reports nothing.
        SendEvent(AnalyticsConstants.EVENT_END_SEASON_KEEP);
        PlayfabService.Instance.OnSeasonEnded();
        ReplaceWithScreen("NextGameScreen");
    });

    /// <summary>
    /// Returns false instead of throwing, so that the caller can simply stay on this screen. After
    /// a failure it calls the base navigation and not this class's own, which renews the career
    /// without redrawing the page or restarting the music.
    /// </summary>
    private async Task<bool> TryStartNextSeason()
    {
        try
        {
            // The using block ends the loading display before the catch block runs, so the error
            // toast doesn't appear under it.
            using (ShowLoading(GetString("end_season_starting")))
                await SeasonEnd.StartNextSeason(season, coachTeam);
            return true;
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
            ToastWithTranslation("end_season_start_error");

            // The career has been read back from its save, and another try must start from that copy.
            base.OnNavigateTo(null, fromBack: false);
            return false;
        }
    }

    private void OnRateGameClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        SendEvent(AnalyticsConstants.EVENT_END_SEASON_RATE_GAME);
        await OsTaskHelper.OpenStorePage();
    });
}
