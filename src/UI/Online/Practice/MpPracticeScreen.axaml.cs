using System.Globalization;

using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online.Practice;

/// <summary>
/// Chooses the opponent of a friendly game: a past opponent, a typed gamer tag or one of the four house clubs of practice.
/// The hub below plays the game once this screen has handed the tag back.
/// </summary>
[Screen("Mp/MpPractice")]
public partial class MpPracticeScreen : AbstractMpScreen
{
    public const int GamerTagLength = 7;

    /// <summary>The most recent opponents listed.</summary>
    public const int ListedFriends = 3;

    private static readonly string[] PracticeKeys =
        ["mp_practice_bronze", "mp_practice_silver", "mp_practice_gold", "mp_practice_platinium"];

    public MpPracticeScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_PRACTICE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        TeamLogo.Source = TeamUiUtils.GetTeamLogo(coachTeam.logo, coachTeam.FillColor());
    }

    /// <summary>The title-data key of a practice level; any level past gold is platinum.</summary>
    public static string PracticeKey(int level) => PracticeKeys[Math.Clamp(level, 0, PracticeKeys.Length - 1)];

    private void OnFriendlyGameClick(object? sender, RoutedEventArgs e)
    {
        ShowPanel(FriendlyGameCanvas, PracticeGameCanvas);
        ShowFriends();
    }

    private void OnPracticeGameClick(object? sender, RoutedEventArgs e) => ShowPanel(PracticeGameCanvas, FriendlyGameCanvas);

    private void ShowPanel(Control shown, Control hidden)
    {
        ChoiceHint.IsVisible = false;
        hidden.IsVisible = false;
        shown.IsVisible = true;
        AnimationUtils.FadeIn(shown);
        TeamLogo.IsVisible = false;
    }

    /// <summary>The newest opponents first; the picture is the city of the first one ever met.</summary>
    private void ShowFriends()
    {
        FriendsContainer.Children.Clear();
        var history = PellamService.Instance.GetFriendsHistory();
        foreach (var friend in Enumerable.Reverse(history).Take(ListedFriends))
        {
            var cell = new FriendCell();
            cell.SetUser(friend);
            cell.Click += (_, _) => ReturnOpponent(cell.GamerTag);
            FriendsContainer.Children.Add(cell);
        }

        FriendsTitle.IsVisible = history.Count > 0;
        FriendlyBackgroundImage.IsVisible = history.Count > 0;
        if (history.Count > 0)
            FriendlyBackgroundImage.Source = TeamUiUtils.GetTeamBackground(history[0].TeamCity);
    }

    private void OnValidateFriendlyGameClick(object? sender, RoutedEventArgs e)
    {
        var tag = GamerTagField.Text ?? "";
        if (tag.Length < GamerTagLength)
            ToastWithTranslation("mp_gamer_tag_error");
        else if (tag == currentMpProfile?.gamerTag)
            ToastWithTranslation("mp_gamer_tag_error_same");
        else
            ReturnOpponent(tag);
    }

    private void OnPracticeLevelClick(object? sender, RoutedEventArgs e)
    {
        if (sender is Control { Tag: string level })
            OnPlayPracticeGameClick(int.Parse(level, CultureInfo.InvariantCulture));
    }

    private void OnPlayPracticeGameClick(int level)
    {
        if (PlayfabService.Instance.GetTitleDataValue(PracticeKey(level)) is { Length: > 0 } tag)
            ReturnOpponent(tag);
    }

    private void ReturnOpponent(string gamerTag) => FinishWithResult(new MpPracticeResultArgs { GamerTag = gamerTag });
}
