/*
 * Plays a scripted conversation in which journalist and coach take turns. OnNavigateTo prepares
 * the interview and starts a DialogueRunner, which reports back through the listener methods;
 * clicks on answers and on Continue drive it on. The turn is tracked by three fields: whether the
 * next line is to be shown at once, which line is held back, and whether the runner has ended.
 * Since Finish is overridden to do nothing, the screen closes only through base.Finish, at the end
 * of the conversation or when no interview could be prepared.
 */
using TarvoEngine20.Features.Interviews;

namespace Orbellic.UI.Game.Interviews;

/// <summary>A short press conference after a game. It can only be left by seeing it through.</summary>
[Screen("Game/Interviews")]
public partial class InterviewsScreen : AbstractPlayerScreen, IDialogueListener
{
    private const char AlternativeSeparator = '-';
    private const int CancelDelay = 16;

    private Interview? interview;
    private DialogueRunner? runner;
    /// <summary>
    /// The journalist's next line, already formatted, waiting for a click on Continue. Null when
    /// nothing is held.
    /// </summary>
    private string? nextLineToDisplay;
    /// <summary>
    /// True at the start too, so that the opening question is shown at once instead of being held
    /// back.
    /// </summary>
    private bool isShowingPlayerResponse = true;
    private bool isConversationFinished;

    public InterviewsScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_INTERVIEWS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back from a screen above must not restart the conversation.
        if (fromBack)
            return;

        interview = Interview.Prepare(season, coachTeam);
        if (interview is null)
        {
            RunAction(CancelInterview);
            return;
        }

        ShowScore(interview.GameScore);
        runner = new DialogueRunner(Conversation.LoadInterview(), interview.Variables, this);
        runner.Start();
    }

    /// <summary>Escape does not get the coach out of the room.</summary>
    public override void Finish(bool shouldEnablePreviousScreen = true)
    {
    }

    public void OnConversationStart(string actor) => Logger.log($"Starting conversation with {actor}");

    /// <summary>
    /// The first line to arrive after a click is shown at once. The one behind it is the journalist's next: it is held
    /// back, and tells that the words on view are the coach's.
    /// </summary>
    public void OnConversationLine(string text)
    {
        // Left before the turn flag is touched, so an empty line does not count as anyone's turn.
        if (text.Length == 0)
            return;

        var line = FormatDialogueToDisplay(text);
        if (isShowingPlayerResponse)
        {
            ShowJournalist(line);
            nextLineToDisplay = null;
            isShowingPlayerResponse = false;
        }
        else
        {
            ShowActor(coachTeam.coachName, coachTeam.TextBrush(), MaterialIconKind.Whistle);
            // There is room for one held line: another one arriving before Continue is clicked
            // would replace it.
            nextLineToDisplay = line;
        }

        // With a line held back the player gets Continue, otherwise the answers. After an answer,
        // line one sets the coach's words with the answers in view, and line two brings up
        // Continue.
        OfferContinue(nextLineToDisplay is not null);
        AnimateOnNewText();
    }

    public void OnConversationResponseMenu(IReadOnlyList<DialogueResponse> responses)
    {
        Logger.log("Showing conversation response menu. " + responses.Count);
        // Only fills the menu. Whether it is visible is decided by OfferContinue, so answers may
        // be loaded while the coach's words are still on view.
        ResponsesContent.SetChildren(
            responses.Select(response => new InterviewResponseCell(response, chosen => RunAction(() => OnResponseClick(chosen)))));
    }

    public void OnConversationEnd(string actor)
    {
        Logger.log($"Ending conversation with {actor}");
        isConversationFinished = true;
    }

    private static string FormatDialogueToDisplay(string text) =>
        DataContainer.Instance.ProceduralTextEngine.ReplaceAlternativeTexts(text, AlternativeSeparator);

    private void OnResponseClick(DialogueResponse response)
    {
        // Set before the runner is answered, because the lines that follow are sorted by this
        // flag.
        isShowingPlayerResponse = true;
        // If the conversation ended while the answers were still on view, a click on one of them
        // closes the screen.
        if (runner is { IsActive: true })
            runner.Answer(response);
        else
            FinishConversation();
    }

    private void OnContinueClick(object? sender, RoutedEventArgs e) => RunAction(() =>
    {
        if (nextLineToDisplay is { } line)
        {
            ShowJournalist(line);
            nextLineToDisplay = null;
            // After the last line Continue stays, and the next click finds nothing held and
            // finishes. Otherwise the answers come back.
            OfferContinue(isConversationFinished);
            AnimateOnNewText();
        }
        else if (isConversationFinished)
        {
            FinishConversation();
        }
    });

    private void FinishConversation()
    {
        // Reputations are saved only here, so a cancelled interview leaves them unsaved.
        interview?.SaveReputations();
        base.Finish();
    }

    private async Task CancelInterview()
    {
        ToastWithTranslation("interviews_canceled");
        await Delay(CancelDelay);
        base.Finish();
    }

    private void ShowScore(BaseballGameScore score)
    {
        var (home, visitor) = (season.RequireTeam(score.homeTeamId), season.RequireTeam(score.visitorTeamId));
        GamescoreLabel.Text = $"{home.trigram} {score.homeTeamScore}-{score.visitorTeamScore} {visitor.trigram}";
        HomeLogo.SetTeam(home);
        VisitorLogo.SetTeam(visitor);
    }

    private void ShowJournalist(string line)
    {
        ShowActor(interview?.JournalistName, Palette.Info, MaterialIconKind.Microphone);
        QuestionText.Markup = line;
    }

    private void ShowActor(string? name, IBrush color, MaterialIconKind icon)
    {
        ActorLabel.Text = name;
        ActorLabel.Foreground = ActorIcon.Foreground = color;
        ActorIcon.Kind = icon;
    }

    /// <summary>
    /// Continue and the answers are never offered together, which keeps the player from answering
    /// before the held question is read.
    /// </summary>
    private void OfferContinue(bool isOffered)
    {
        ContinueButton.IsVisible = isOffered;
        ResponsesContent.IsVisible = !isOffered;
    }

    private void AnimateOnNewText()
    {
        AnimationUtils.Pop(ActorIcon);
        AnimationUtils.FadeIn(ActorLabel);
        AnimationUtils.FadeIn(QuestionText);
    }
}
