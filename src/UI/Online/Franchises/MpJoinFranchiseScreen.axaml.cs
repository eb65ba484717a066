/*
 * Lets the player browse the franchises and join one, steered by currentFranchiseIndex: -1 means
 * the introduction, and from 0 up it points into the shuffled list. The main button reads that
 * index, so its first press starts the browsing and a later one joins. Starting and browsing both
 * end in UpdateSelectedFranchise, which animates the texts, colours and crest. Joining asks the
 * server, reloads the membership and closes the screen; a failure brings the picker back.
 */
using Avalonia.Animation.Easings;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online.Franchises;

/// <summary>
/// The franchise picker. It opens on an introduction; the main button starts browsing the five franchises, in a new order
/// at each opening, and then joins the one shown. The server decides whether the player may join.
/// </summary>
[Screen("MP/MpJoinFranchise")]
public partial class MpJoinFranchiseScreen : AbstractMpScreen
{
    private const double TypingSeconds = 0.25;
    private const double TintSeconds = 0.25;
    private const double TurnAwaySeconds = 0.125;
    private const double TurnBackSeconds = 0.25;
    private const string TurnChannel = "Turn";
    private const string TypingChannel = "Typing";

    private List<MpFranchise> listRandomizedFranchises = [];
    private int currentFranchiseIndex = -1;

    public MpJoinFranchiseScreen() => InitializeComponent();

    /// <summary>
    /// Null during the introduction, since ElementAtOrDefault gives null for an index of -1.
    /// </summary>
    public MpFranchise? SelectedFranchise => listRandomizedFranchises.ElementAtOrDefault(currentFranchiseIndex);

    public IReadOnlyList<MpFranchise> ShuffledFranchises => listRandomizedFranchises;

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.EVENT_TOURNAMENT_JOIN_FRANCHISE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // A return keeps the order and the index, so the franchise on show is still the one that
        // the button joins.
        if (fromBack)
            return;

        // The list is copied first, so that the shuffle leaves the shared one in its own order.
        listRandomizedFranchises = [.. MpFranchises.ListFranchises];
        listRandomizedFranchises.Shuffle();
        PageTitle.Text = GetString("mp_franchise");
        PageText.Text = GetString("tournament_franchise_hint");
    }

    private void OnStartSelectionClick(object? sender, RoutedEventArgs e)
    {
        if (currentFranchiseIndex >= 0)
        {
            OnValidateFranchiseClick();
            return;
        }

        // With nothing to browse the index stays at -1, which also keeps Browse from dividing by a
        // count of 0.
        if (listRandomizedFranchises.Count == 0)
            return;

        currentFranchiseIndex = 0;
        NextButton.IsVisible = PreviousButton.IsVisible = true;
        UpdateSelectedFranchise();
    }

    private void OnPreviousFranchiseClick(object? sender, RoutedEventArgs e) => Browse(-1);

    private void OnNextFranchiseClick(object? sender, RoutedEventArgs e) => Browse(+1);

    private void Browse(int step)
    {
        if (currentFranchiseIndex < 0)
            return;

        var count = listRandomizedFranchises.Count;
        // Adding the count keeps the sum from going negative. With five franchises, back from 0
        // gives (0 - 1 + 5) % 5 = 4, and on from 4 gives (4 + 1 + 5) % 5 = 0.
        currentFranchiseIndex = (currentFranchiseIndex + step + count) % count;
        FxManager.Instance.PlaySound(AvailableSounds.CLICK);
        UpdateSelectedFranchise();
    }

    private void UpdateSelectedFranchise()
    {
        if (SelectedFranchise is not { } franchise)
            return;

        TypeText(PageTitle, franchise.Name);
        TypeText(PageText, franchise.Description);
        ValidateButtonText.Text = GetString("mp_franchise_join_team", franchise.Name);

        var color = ColorUtils.ParseColor(franchise.Color);
        // The tint starts from the colour now on screen, so a quick second step goes on from there
        // without a jump. A brush that is not solid has no single colour, so the palette's is
        // used.
        var titleFrom = PageTitle.Foreground is ISolidColorBrush title ? title.Color : Palette.Text.Color;
        Tween.Tint(PageTitle, titleFrom, Palette.TextOf(color).Color, TintSeconds, brush => PageTitle.Foreground = brush);
        var buttonFrom = ValidateButtonBackground.Background is ISolidColorBrush fill ? fill.Color : Palette.Accent.Color;
        var buttonTo = Palette.FillOf(color).Color;
        Tween.Tint(ValidateButtonBackground, buttonFrom, buttonTo, TintSeconds, brush => ValidateButtonBackground.Background = brush);
        // Chosen against the fill's final colour and set at once, while the fill itself still
        // takes its quarter second.
        ValidateButtonText.Foreground = Palette.On(buttonTo);

        TurnToLogo(franchise);
    }

    /// <summary>The crest turns edge-on, changes, and turns back with a little overshoot.</summary>
    private void TurnToLogo(MpFranchise franchise)
    {
        var turn = Tween.TransformOf<ScaleTransform>(DiamondContainer);
        // The width follows a cosine: 1 at t = 0, about 0.71 at t = 0.5 and 0 at t = 1, when the
        // crest is edge-on.
        Tween.Run(DiamondContainer, TurnChannel, TurnAwaySeconds, t => turn.ScaleX = Math.Cos(t * Math.PI / 2), new CircularEaseIn())
            .Then(() =>
            {
                // The crest is swapped here because its width is 0, so the change itself is not
                // seen.
                SelectionPlaceholder.IsVisible = false;
                SelectionImage.Source = MpCrests.OfFranchise(franchise, Palette.White.Color);
                DiamondBackground.Background = Palette.FillOf(ColorUtils.ParseColor(franchise.Color));
                ParticleBurst.Play(DiamondContainer);
                // The same cosine run backwards, from 0 to 1. Past t = 1 it falls again, about
                // 0.99 at t = 1.1, so the overshoot narrows the crest slightly and never widens it
                // beyond full size.
                Tween.Run(DiamondContainer, TurnChannel, TurnBackSeconds, t => turn.ScaleX = Math.Cos((1 - t) * Math.PI / 2),
                    new BackEaseOut());
            });
    }

    /// <summary>Writes the text out letter by letter; the words are the franchise's own, shown as they stand.</summary>
    private static void TypeText(TextBlock label, string text)
    {
        label.Text = "";
        // Five letters at t = 0.5 give 2.5, which Math.Round takes to the even 2. The easing must
        // stay within 0 and 1: a t well above 1 would slice past the end of the text and throw.
        Tween.Run(label, TypingChannel, TypingSeconds, t => label.Text = text[..(int)Math.Round(t * text.Length)],
            new LinearEasing());
    }

    private void OnValidateFranchiseClick() => RunAction(async () =>
    {
        if (SelectedFranchise is not { } franchise)
            return;

        ShowJoining(true);
        try
        {
            // A refusal is thrown so that it takes the same way out as a failed request: logged,
            // picker restored, toast shown.
            if (await VantrelApiHelper.JoinFranchise(RequireSession(), franchise.Id) is not { IsError: false, success: true })
                throw new HttpRequestException("Response got a failure");

            await ReloadAfterMembershipChange(franchise.Id);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            ShowJoining(false);
            ToastWithTranslation("tournament_load_error");
            return;
        }

        FxManager.Instance.PlaySound(AvailableSounds.SUCCESS);
        ToastWithTranslation("mp_tournament_join_franchise_success");
        Finish();
        SendAnalyticsEvent(AnalyticsConstants.EVENT_TOURNAMENT_JOIN_FRANCHISE);
    });

    private void ShowJoining(bool isJoining)
    {
        LoadingLayout.IsVisible = isJoining;
        PageText.IsVisible = ValidateButtonBackground.IsVisible = !isJoining;
        // The arrows are off during the request, so the franchise on show stays the one being
        // joined.
        NextButton.IsEnabled = PreviousButton.IsEnabled = !isJoining;
        // Only the appearance fades; hiding takes effect at once through IsVisible.
        if (isJoining)
            AnimationUtils.FadeIn(LoadingLayout);
    }
}
