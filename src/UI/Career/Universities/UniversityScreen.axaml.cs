/*
 * Shows one university and lets the user spend friendship points on its coach. OnNavigateTo
 * resolves the university from the arguments, and UpdateUi then redraws everything from it, also
 * after an edit or a raised friendship. Raising takes two steps: one click checks and opens the
 * dialog, and confirming asks the engine to do it. The metadata and player are looked up on each
 * read, so only the university is held here.
 */
using TarvoEngine20.Features.Universities;

namespace Orbellic.UI.Career.Universities;

/// <summary>One university, and the friendship with its coach that reveals what it teaches.</summary>
[Screen("Clubhouse/University")]
public partial class UniversityScreen : AbstractPlayerScreen
{
    /// <summary>
    /// At friendship 0 both specialties are hidden, at 1 the first is revealed, and from 2 on both
    /// are.
    /// </summary>
    private const int FriendshipForFirstSpecialty = 1;
    private const int FriendshipForSecondSpecialty = 2;

    public UniversityScreen() => InitializeComponent();

    private static UniversityEngine Engine => UniversityEngine.GetInstance();

    private static PlayerProfile player => DataContainer.Instance.RequirePlayer();

    private UniversityData university
    {
        // Reading it before OnNavigateTo has found a university throws, instead of passing null on
        // to the drawing code.
        get => field ?? throw new InvalidOperationException("The screen has no university.");
        set;
    }

    private UniversityMetadata metadata => Engine.UniversityMetadatas.ListMetadatas[university.Id];

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_DRAFT_UNIVERSITY;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back keeps the university already held, so the arguments are read only on a new
        // visit.
        if (!fromBack)
        {
            // Missing arguments, arguments of another type and an unknown id all end here.
            if (args is not UniversityArgs { UniversityId: var id } || Engine.GetUniversityById(id) is not { } found)
            {
                Toolbar.IsVisible = false;
                FinishSoon();
                // Returning early matters: UpdateUi would read a university that was not set.
                return;
            }

            university = found;
        }

        MenuButton.IsVisible = !HasGameInProgress();
        UpdateUi();
    }

    private void OnEditClick(object? sender, RoutedEventArgs e) =>
        AddDialog(new UniversityEditSheet(university, metadata, onEdited: UpdateUi)).Show();

    private void OnImproveFriendshipClick(object? sender, RoutedEventArgs e)
    {
        var step = Engine.CheckFriendshipStep(university, player);
        // These two refusals are final for this coach, so a toast replaces the dialog. Any other
        // refusal still opens it, with the price and the user's points, but with the confirm
        // button disabled.
        if (step is FriendshipStep.AlreadyBestFriend or FriendshipStep.AnotherIsBestFriend)
        {
            ToastWithTranslation(
                step is FriendshipStep.AlreadyBestFriend ? "university_max_friendship" : "university_already_one_best_friend");
            return;
        }

        FriendshipHint.Markup = GetMarkup(
            "university_increase_friendship_hint", university.CoachName, university.NextFriendshipPrice, player.FriendshipPoints);
        FriendshipValidateButton.IsEnabled = step is FriendshipStep.Allowed;
        FriendshipDialog.Show();
    }

    private void OnCancelFriendshipClick(object? sender, RoutedEventArgs e) => FriendshipDialog.Hide();

    private void OnValidateFriendshipClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        FriendshipDialog.Hide();
        // The engine's answer decides, not the earlier check that opened the dialog. On a refusal
        // there is no redraw, sound or message.
        if (Engine.RaiseFriendship(university, player) is not FriendshipStep.Allowed)
            return;

        UpdateUi();
        FxManager.Instance.PlaySound(AvailableSounds.SUCCESS);
        ToastWithTranslation("university_increase_friendship_success");
    });

    private void UpdateUi()
    {
        FriendshipPoints.SetAmount(player.FriendshipPoints);
        UpdateIdentity();
        UpdateCoach();
        // Runs on each redraw, so a friendship just raised reveals its specialty at once.
        UpdateSpecialty(FirstCharacChip, university.FirstStrategy, FriendshipForFirstSpecialty);
        UpdateSpecialty(SecondCharacChip, university.SecondStrategy, FriendshipForSecondSpecialty);
    }

    private void UpdateIdentity()
    {
        var color = ColorUtils.ParseColor(metadata.Color);
        UniversityIcon.Tint = Palette.FillOf(color);
        UniversityMotto.Foreground = CoachIcon.Foreground = Palette.TextOf(color);
        Toolbar.Tint = color;
        Campus.Source = Sprites.GetTinted("gfx/universities/campus", color);

        Toolbar.Title = UniversityName.Text = Engine.GetUniversityName(metadata, university);
        UniversityMotto.Text = Engine.GetUniversityMotto(metadata, university);
        UniversityDescription.Text = Engine.GetUniversityDescription(metadata, university);
        // Ranking counts from zero, so 0 is shown as 1, beside the number of universities. The
        // coach's years below are raised by one in the same way.
        UniversityRanking.Value =
            GetString("university_ranking_formatter", university.Ranking + 1, Engine.GetListUniversities()?.Count);
        UniversityLeague.Value = GetString(university.IsInFirstLeague ? "university_first_league" : "university_second_league");
    }

    private void UpdateCoach()
    {
        CoachName.Text = GetString("university_coach_formatter", university.CoachName);
        CoachStatus.Text = GetString("university_coach_status_formatter", CoachStatusLabel.Of(university));
        CoachYears.Text = GetString("university_coach_years_formatter", metadata.City, university.CoachYearAtUniversity + 1);
        FriendshipStars.Value = university.Friendship;
    }

    private void UpdateSpecialty(StatsChip chip, int strategy, int friendshipNeeded)
    {
        // The strategy is an index into the array of specialty names and is used only once the
        // friendship suffices; until then the chip reads unknown in red.
        if (university.Friendship >= friendshipNeeded)
            chip.SetTextAndColor(GetStringArray("draft_university_specialties")[strategy], ColorUtils.Instance.GreenChipColor);
        else
            chip.SetTextAndColor(GetString("university_coach_status_unknown"), ColorUtils.Instance.RedChipColor);

        // The chip serves as a plain label here, so it takes neither clicks nor keyboard focus.
        chip.IsHitTestVisible = chip.Focusable = false;
    }
}
