using System.Globalization;

using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Online.Contests;

namespace Orbellic.UI.Online.Practice;

/// <summary>
/// Plays a friendly game against the opponent chosen here: a past opponent, a typed gamer tag or one of the four house
/// clubs of practice. A refused opponent is told here, with the tag left as typed; once a game has been shown, closing
/// its score screen returns to the hub.
/// </summary>
[Screen("Mp/MpPractice")]
public partial class MpPracticeScreen : AbstractMpScreen
{
    public const int GamerTagLength = 7;

    /// <summary>The most recent opponents listed.</summary>
    public const int ListedFriends = 3;

    private static readonly string[] PracticeKeys =
        ["mp_practice_bronze", "mp_practice_silver", "mp_practice_gold", "mp_practice_platinium"];

    private ContestGameSequence? games;
    private bool hasPlayed;

    public MpPracticeScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_PRACTICE;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack && hasPlayed)
        {
            FinishSoon();
            return;
        }

        TeamLogo.Source = TeamUiUtils.GetTeamLogo(coachTeam.logo, coachTeam.FillColor());
    }

    private ContestGameSequence Games => games ??= new ContestGameSequence(this, () => { });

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
            cell.Click += (_, _) => PlayAgainst(cell.GamerTag);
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
            PlayAgainst(tag);
    }

    private void OnPracticeLevelClick(object? sender, RoutedEventArgs e)
    {
        if (sender is Control { Tag: string level })
            OnPlayPracticeGameClick(int.Parse(level, CultureInfo.InvariantCulture));
    }

    private void OnPlayPracticeGameClick(int level)
    {
        if (PlayfabService.Instance.GetTitleDataValue(PracticeKey(level)) is { Length: > 0 } tag)
            PlayAgainst(tag);
    }

    private void PlayAgainst(string gamerTag) => RunAction(async () => hasPlayed |= await Games.Play(FriendlyGame.Against(gamerTag)));
}
