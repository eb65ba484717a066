namespace TarvoEngine20.Text.Feed;

/// <summary>A commentator's opening or closing line. Its message is a format text, so brace groups are doubled.</summary>
public class PersonaSummarySample : PersonaSample
{
    /// <summary>Told only of a close game ("they held on"), by the margins of the feed's sport.</summary>
    public bool needsCloseGame;

    /// <summary>Told only of a win by more than a solid margin ("they pulled away").</summary>
    public bool needsWideMargin;

    public bool FitsAnyMargin => !needsCloseGame && !needsWideMargin;

    public bool Fits(int margin, ScoreMargins margins) =>
        (!needsCloseGame || margins.IsClose(margin)) && (!needsWideMargin || margins.IsWide(margin));
}
