/*
 * Checks animations by moving the game's simulated time on in milliseconds and looking at the
 * state in the middle and after the end. Each test puts its own control into the top screen, so
 * nothing else on that screen takes part.
 */
namespace Orbellic.UI.Tests.Framework;

public sealed class MotionTests : ScreenTest
{
    [AvaloniaFact]
    public void ConfettiThatLoopsKeepsThrowingUntilItIsStopped()
    {
        var source = new Border { Width = 40, Height = 40 };
        Game.Top.Content = source;
        Game.Settle();

        var burst = ParticleBurst.PlayUntilStopped(source)!;
        Game.Advance(5_000);
        Assert.True(burst.IsPlaying);

        // Stopping ends the throwing; the two seconds let the burst finish and leave the dialogs
        // by itself.
        burst.Stop();
        Game.Advance(2_000);
        Assert.DoesNotContain(burst, Game.Top.Dialogs);
    }

    [AvaloniaFact]
    public void AScrambledNumberSpinsOnlyItsDigitsThenSettlesOnItsText()
    {
        var label = new TextBlock();
        Game.Top.Content = label;

        AnimationUtils.Scramble(label, "+1234", seconds: 3);
        // One of three seconds has passed: the digits may be anything, but the plus sign and the
        // length hold.
        Game.Advance(1_000);
        Assert.Matches(@"^\+\d{4}$", label.Text);

        // Brings the total to 3.1 seconds, just past the end.
        Game.Advance(2_100);
        Assert.Equal("+1234", label.Text);
    }

    [AvaloniaFact]
    public void AChosenTabsUnderlineFadesInAndTheLeftTabLosesItsAtOnce()
    {
        var tabs = new Tabs();
        tabs.SetTabs("One", "Two");
        Game.Top.Content = tabs;
        Game.Settle();
        var (first, second) = ((Tab)tabs.Children[0], (Tab)tabs.Children[1]);

        Game.Tap(Game.CentreOf(second));
        // A third of the way in, the accent must be partly transparent: its alpha lies strictly
        // between 0 and 255.
        Game.Advance(Tabs.UnderlineFadeSeconds * 1000 / 3);
        var fading = Assert.IsAssignableFrom<ISolidColorBrush>(second.BorderBrush).Color;
        Assert.InRange(fading.A, 1, 254);
        var accent = Palette.Accent.Color;
        Assert.Equal(Color.FromArgb(fading.A, accent.R, accent.G, accent.B), fading);
        Assert.NotEqual(Palette.Accent, first.BorderBrush);

        // A choice made during the fade takes over from it.
        Game.Tap(Game.CentreOf(first));
        Game.Advance(Tabs.UnderlineFadeSeconds * 1000 + 100);
        Assert.Equal(Palette.Accent.Color, Assert.IsAssignableFrom<ISolidColorBrush>(first.BorderBrush).Color);
        Assert.Equal(Colors.Transparent, Assert.IsAssignableFrom<ISolidColorBrush>(second.BorderBrush).Color);
    }
}
