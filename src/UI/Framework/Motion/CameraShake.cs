namespace Orbellic.UI.Framework.Motion;

/// <summary>Jolts a control about, mostly up and down, and puts it back.</summary>
public sealed class CameraShake(Control target)
{
    private const double HorizontalShare = 0.3;

    /// <param name="strength">The longest step of one frame, in pixels. The steps add up.</param>
    /// <param name="duration">In seconds.</param>
    public void ShakeCamera(double strength, double duration)
    {
        var shift = Tween.TransformOf<TranslateTransform>(target);
        Tween.Run(target, nameof(Tween.Move), duration, _ => Jolt(shift, strength)).Then(() => shift.X = shift.Y = 0);
    }

    /// <summary>Stays off the career's random source, so that an effect never changes a result.</summary>
    private static void Jolt(TranslateTransform shift, double strength)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * Random.Shared.NextDouble());
        var length = strength * Math.Sqrt(Random.Shared.NextDouble());
        shift.X += length * cos * HorizontalShare;
        shift.Y += length * sin;
    }
}
