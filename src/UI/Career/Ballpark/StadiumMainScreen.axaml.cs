/*
 * Fills the main ballpark screen from the stadium that the base class fetches. UpdateUi redraws
 * all its sections and runs on arrival and after a purchase, so the Show methods must set both the
 * shown and the hidden state of what they touch. The click handlers share AreSpotsFull and
 * CanUnlockSpot with the display, which keeps the unlock button and the refusal texts in step.
 */
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Career.Ballpark;

/// <summary>The user's ballpark: how it looks, what it earns, and the way to everything that can be built or booked.</summary>
[Screen("Stadium/StadiumMain")]
public partial class StadiumMainScreen : StadiumBaseScreen
{
    private const double ALPHA_DISABLED = 0.7;

    public StadiumMainScreen() => InitializeComponent();

    /// <summary>
    /// At or above the limit counts as full.
    /// </summary>
    private bool AreSpotsFull => Engine.CountShops(stadium) >= stadium.GetMaxShopsCount();

    private bool CanUnlockSpot => stadium.UnlockedShopsSpots < stadium.GetMaxUnlockableSpots();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_STADIUM_MAIN;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
        // Runs on each visit while the award is in the list, not only on the first.
        if (stadium.ListAwards.Contains(Stadium.AWARD_BEST_BALLPARK))
            UnlockAchievement(AchievementIndex.BestBallpark);
    }

    public void UpdateUi()
    {
        ShowHeader();
        ShowSize();
        // A failure while showing the last game is logged and goes no further, so shops and events
        // are still filled in.
        try
        {
            ShowLastGame();
        }
        catch (Exception exception)
        {
            Logger.logException(exception);
        }

        ShowShops();
        ShowEvents();
    }

    private void ShowHeader()
    {
        Page.Title = stadium.Name;
        Page.Subtitle = GetString("stadium_seats", stadium.GetMaxAttendance());
        MoneyCellLabel.Amount.Text = Strings.FormatKNumber(stadium.Money);
        Ballpark.SetStadium(stadium, coachTeam);
        BuildingBadge.IsVisible = stadium.IsBuilding;
    }

    private void ShowSize()
    {
        // Sizes count from 0, so size 0 takes the first name, one star and a bonus of 1%. The
        // array needs a name for each size.
        SizeCard.Title = GetStringArray("stadium_size_names")[stadium.Size];
        LevelStars.Value = stadium.Size + 1;
        CurrentBonusValue.Text = $"{stadium.Size + 1}%";
        UpgradeButton.IsVisible = stadium.canBuildExtension();
        FullSizeLabel.IsVisible = !stadium.canBuildExtension();
    }

    private void ShowLastGame()
    {
        var hasPlayed = stadium.ListSeasonAttendances.Count > 0;
        // Hidden first, so the result of an earlier game does not linger if the method leaves
        // early or the game is not found.
        LastGameResult.IsVisible = false;
        LastGameMoneyLabel.IsVisible = AttendanceMeter.IsVisible = hasPlayed;
        if (!hasPlayed)
        {
            AttendanceLabel.Markup = GetMarkup("stadium_attendance_no_game");
            return;
        }

        // If the game day or the score is missing, only the result line stays hidden; attendance
        // and money are still shown.
        if (season.getGameDayById(stadium.LastGameGameDayId)?.getGameScoreById(stadium.LastGameGamescoreId) is { } game)
        {
            var visitor = season.RequireTeam(game.visitorTeamId);
            LastGameResult.Text = $"{coachTeam.city} {game.homeTeamScore} - {visitor.city} {game.visitorTeamScore}";
            LastGameResult.IsVisible = true;
        }

        // The list cannot be empty here, because the method has already returned if no game was
        // played.
        var attendance = stadium.ListSeasonAttendances[^1];
        AttendanceLabel.Markup = GetMarkup("stadium_attendance_formatter", attendance);
        (AttendanceMeter.Value, AttendanceMeter.Maximum) = (attendance, stadium.GetMaxAttendance());
        // The last earnings show only while the club has money; at zero or below, another text
        // takes their place.
        LastGameMoneyLabel.Markup = stadium.Money > 0
            ? GetMarkup("stadium_money_formatter", Strings.FormatKNumber(stadium.ListSeasonEarnings.LastOrDefault()))
            : GetMarkup("stadium_money_zero");
    }

    private void ShowShops()
    {
        DecorationSubtitle.Text = GetString("stadium_decorations_count", Engine.CountDecorations(stadium));
        // Offered only when the spots are all taken and the limit on unlocking has not been
        // reached.
        UnlockSpotButton.IsVisible = AreSpotsFull && CanUnlockSpot;
        // No shop to pick means none is built, and both texts then say so.
        if (Engine.GetListStadiumShops(stadium).Sample() is not { } favorite)
        {
            ShopHint.Markup = GetMarkup("stadium_shops_no_shop");
            ShopSubtitle.Text = GetString("stadium_shops_subtitle_no_shop");
            return;
        }

        ShopHint.Markup = GetMarkup("stadium_shops_hint", favorite.Name, stadium.Name);
        ShopSubtitle.Text = GetString("stadium_shops_subtitle", Engine.CountShops(stadium), stadium.GetMaxShopsCount());
    }

    private void ShowEvents()
    {
        // The order matters: an event that is booked takes precedence over the last one held.
        EventsHint.Markup = stadium switch
        {
            { UpcomingEvent: { } next } => GetMarkup("stadium_events_hint_coming_up", next.EventAttractionName),
            { LastEvent: { } last } => GetMarkup("stadium_events_hint", last.EventAttractionName),
            _ => GetMarkup("stadium_events_hint_no_last_event"),
        };
        // Only one event can be booked at a time, so the button stays disabled until the upcoming
        // one is gone.
        AddEventButton.IsEnabled = stadium.UpcomingEvent is null;
        AddEventButton.Opacity = stadium.UpcomingEvent is null ? 1 : ALPHA_DISABLED;
    }
}
