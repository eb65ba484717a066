/*
 * Fills a trophy room for one club, either the one named in the arguments or the user's own.
 * OnNavigateTo picks the club, keeps it in selectedTeam, and passes it to one Update method for
 * each part of the page. Shelf trophies are lit or unlit, while the award chips are hidden when
 * their count is zero. ShowTitle counts codes in a list of titles, and ShowCount compares a roster
 * count with a club counter. A first visit, but not a return, also completes a challenge and may
 * unlock achievements.
 */
using Orbellic.UI.Team.Players;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Career.Honours;

/// <summary>The trophy room of any club in the league.</summary>
[Screen("Clubhouse/Awards")]
public partial class AwardsScreen : AbstractPlayerScreen
{
    private const string AWARD_MULTIPLE_FORMATTER = "{0}*{1}";

    /// <summary>
    /// Pairs a club award with the achievement it unlocks. RewardVisit walks this table, so a new
    /// pair needs only a new row.
    /// </summary>
    private static readonly (int Award, int Achievement)[] AchievementsByAward =
    [
        (SportsTeam.AWARD_HALDEN_AWARD, AchievementIndex.HaldenAward),
        (SportsTeam.AWARD_MAREK_AWARD, AchievementIndex.MarekAward),
        (SportsTeam.AWARD_COACH_YEAR, AchievementIndex.CoachOfTheYear),
    ];

    /// <summary>
    /// Survives a trip to another screen, so that coming back shows the same club without reading
    /// the arguments again.
    /// </summary>
    private BaseballTeam? selectedTeam;

    public AwardsScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_AWARDS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Missing arguments, or arguments of another type, fall back to the user's club.
        if (!fromBack)
            selectedTeam = season.getTeamById((args as AwardsArgs)?.TeamId ?? coachTeam.id);

        // An id that matches no team leaves nothing to show, so the screen closes before any
        // Update method can use the club.
        if (selectedTeam is null)
        {
            FinishSoon();
            return;
        }

        UpdateHeader(selectedTeam);
        UpdateShelf(selectedTeam);
        UpdateTeamTitles(selectedTeam);
        UpdatePlayerAwards(selectedTeam);
        UpdateCoachAwards(selectedTeam);
        UpdateBallparkAwards(selectedTeam);
        if (!fromBack)
            RewardVisit(isCoachTeam: selectedTeam.id == coachTeam.id);
    }

    /// <summary>
    /// Counts players and not titles: someone who holds the title adds one, however often it is
    /// listed. Batters and pitchers are checked separately, each against the code of their own
    /// class.
    /// </summary>
    private static int CountRookiesOfTheYear(BaseballTeam team) =>
        team.listBatters.Count(batter => batter.listTitles.Contains(BaseballBatter.BATTER_TITLE_ROOKIE_YEAR))
        + team.listPitchers.Count(pitcher => pitcher.listTitles.Contains(BaseballPitcher.PITCHER_TITLE_ROOKIE_YEAR));

    private static int CountClosersOfTheYear(BaseballTeam team) =>
        team.listPitchers.Count(pitcher => pitcher.listTitles.Contains(BaseballPitcher.PITCHER_TITLE_CLOSER_YEAR));

    /// <summary>
    /// The list holds one code for each win, so the number of equal codes is the number of titles.
    /// Three wins give the title followed by "*3", one win gives the title alone, and none hides
    /// the chip.
    /// </summary>
    private static void ShowTitle(AwardChipCell label, string title, List<int> won, int award)
    {
        var count = won.Count(code => code == award);
        label.SetAward(count > 1 ? AWARD_MULTIPLE_FORMATTER.format(title, count) : title).IsVisible = count > 0;
    }

    /// <summary>The club's counter remembers winners who have left; the roster knows those who won elsewhere.</summary>
    private static void ShowCount(AwardChipCell label, string key, int onRoster, int counted = 0)
    {
        // The larger number is taken, not the sum, because a winner who is still at the club can
        // be in both. A counter of 3 and a roster count of 2 show 3. Without a counter the roster
        // decides alone.
        var count = Math.Max(counted, onRoster);
        label.SetAward(GetString(key, count)).IsVisible = count > 0;
    }

    /// <summary>
    /// Opening any club's room completes the starter challenge, but achievements come only from the
    /// user's own club, since another club's awards aren't the user's.
    /// </summary>
    private void RewardVisit(bool isCoachTeam)
    {
        ChallengesEngine.GetInstance().AccomplishStarterChallenge(StarterStep.OpenAwards);
        if (!isCoachTeam)
            return;

        foreach (var (_, achievement) in AchievementsByAward.Where(entry => coachTeam.hasAward(entry.Award)))
            UnlockAchievement(achievement);
    }

    private void UpdateHeader(BaseballTeam team)
    {
        Page.SetTeam(team);
        CoachHeader.SetTeam(team);
        CoachHeader.Title = team.coachName;
        CoachHeader.Subtitle = GetString("awards_subtitle", team.getTeamCompleteName(startsWithLowerCase: true));
        CoachOverallRecord.Value = GetString("dash_formatter", team.overallWins, team.overallLosses);
    }

    private void UpdateShelf(BaseballTeam team)
    {
        ConferenceTrophy.IsEarned = team.hasAward(SportsTeam.AWARD_CONFERENCE_CHAMPION);
        CupTrophy.IsEarned = team.hasAward(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        HaldenTrophy.IsEarned = team.hasAward(SportsTeam.AWARD_HALDEN_AWARD);
        MarekTrophy.IsEarned = team.hasAward(SportsTeam.AWARD_MAREK_AWARD);
        // This trophy and the next two are worked out from the players now on the roster, while
        // the others are read from the club's own awards.
        MvpTrophy.IsEarned = team.GetListAllPlayers().Exists(player => player.isMvp());
        RookieTrophy.IsEarned = CountRookiesOfTheYear(team) > 0;
        CloserTrophy.IsEarned = CountClosersOfTheYear(team) > 0;
        CoachTrophy.IsEarned = team.hasAward(SportsTeam.AWARD_COACH_YEAR);
    }

    private void UpdateTeamTitles(BaseballTeam team)
    {
        var won = team.listTeamTitles;
        var conferenceTitle = GetString("awards_conference_champion", GetStringArray("conferences")[team.conference]);
        ShowTitle(AwardsBaseballCupChampion, GetString("awards_playoffs_champion"), won, SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        ShowTitle(AwardsConferenceChampion, conferenceTitle, won, SportsTeam.AWARD_CONFERENCE_CHAMPION);
        ShowTitle(AwardsCoachYear, GetString("awards_coach_year"), won, SportsTeam.AWARD_COACH_YEAR);

        // Reads back the visibility that the ShowTitle calls have just set, so it must come after
        // them. A new chip has to join this array too, or the empty notice could appear beside it.
        AwardChipCell[] labels = [AwardsBaseballCupChampion, AwardsConferenceChampion, AwardsCoachYear];
        TeamAwardsEmpty.IsVisible = !labels.Any(label => label.IsVisible);
    }

    private void UpdatePlayerAwards(BaseballTeam team)
    {
        // All-stars have no club counter, so the chip shows only players on the present roster.
        var allStars = team.GetListAllPlayers().Count(player => player.IsAllStar());
        ShowCount(AwardsMvpBatters, "awards_mvp_batters", team.listBatters.Count(batter => batter.isMvp()), team.MvpBattersCount);
        ShowCount(
            AwardsMvpPitchers, "awards_mvp_pitchers", team.listPitchers.Count(pitcher => pitcher.isMvp()), team.MvpPitchersCount);
        ShowCount(AwardsAllStars, "awards_all_stars", allStars);
        ShowCount(AwardsRoty, "awards_roty", CountRookiesOfTheYear(team), team.RookieYearCount);
        ShowCount(AwardsCloser, "awards_coty", CountClosersOfTheYear(team), team.CloserYearCount);

        // As with the team titles, these chips must have been updated before the empty notice is
        // decided.
        AwardChipCell[] labels = [AwardsMvpBatters, AwardsMvpPitchers, AwardsAllStars, AwardsRoty, AwardsCloser];
        PlayerAwardsEmpty.IsVisible = !labels.Any(label => label.IsVisible);
    }

    private void UpdateCoachAwards(BaseballTeam team)
    {
        var seasons = DataContainer.Instance.RequirePlayer().SeasonsCount;
        AwardsCoachSeasonsCount.SetAward(GetString("awards_coach_seasons_count", seasons));
        AwardsHaldenAward.SetAward(GetString("awards_shelf_halden")).IsVisible = team.hasAward(SportsTeam.AWARD_HALDEN_AWARD);
        AwardsMarekAward.SetAward(GetString("awards_shelf_marek")).IsVisible = team.hasAward(SportsTeam.AWARD_MAREK_AWARD);
    }

    private void UpdateBallparkAwards(BaseballTeam team)
    {
        // A club without a stadium, or a stadium without a list of awards, counts as having won
        // nothing, which hides the whole card.
        var won = StadiumEngine.GetInstance().StadiumContainer.GetStadiumByTeamId(team.id)?.ListAwards ?? [];
        AwardsBallparkCard.IsVisible = won.Count > 0;
        ShowTitle(AwardsBestBallparkAward, GetString("awards_stadium_best_ballpark"), won, Stadium.AWARD_BEST_BALLPARK);
        ShowTitle(AwardsBestFoodBallparkAward, GetString("awards_stadium_best_food_ballpark"), won, Stadium.AWARD_BEST_FOOD);
        ShowTitle(
            AwardsBestShoppingBallparkAward, GetString("awards_stadium_best_shop_ballpark"), won, Stadium.AWARD_BEST_SHOPPING);
        ShowTitle(
            AwardsBestValueBallparkAward, GetString("awards_stadium_best_value_ballpark"), won, Stadium.AWARD_BEST_FAMILY_VALUE);
    }
}
