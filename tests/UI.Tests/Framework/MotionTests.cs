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
        Game.Advance(1_000);
        Assert.Matches(@"^\+\d{4}$", label.Text);

        Game.Advance(2_100);
        Assert.Equal("+1234", label.Text);
    }
}
