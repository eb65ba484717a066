namespace Orbellic.UI.Online.Contests;

/// <summary>
/// A contest screen's label that counts down to the contest's end, for as long as the screen lives and knows the contest.
/// Starting it while it runs changes nothing, so a screen may start it on every refresh.
/// </summary>
/// <param name="formatKey">The text that takes the time left as its one argument.</param>
/// <param name="endMs">The end of the contest on view, in Unix milliseconds; null when none is known.</param>
public sealed class ContestEndCountdown(VantrelComponent owner, TextBlock label, string formatKey, Func<double?> endMs)
{
    private bool isCounting;

    public void Start()
    {
        if (isCounting)
            return;

        isCounting = true;
        VantrelComponent.RunTask(() => ContestCountdown.Run(owner, UpdateContestEndLabel));
    }

    /// <summary>Shows the time left; false, and the count stops, once the contest is no longer known.</summary>
    private bool UpdateContestEndLabel()
    {
        if (endMs() is not { } end)
        {
            isCounting = false;
            return false;
        }

        label.Text = VantrelComponent.GetString(formatKey, ContestCountdown.Format(end, TimeUtils.GetCurrentTimestamp()));
        return true;
    }
}
