namespace TarvoEngine20.Features.Prodigy;

/// <summary>A tuning function drawn through keys in rising order of time: straight between them, flat beyond them.</summary>
public sealed class Curve
{
    public List<Key> Keys { get; init; } = [];

    public double Evaluate(double time)
    {
        var next = Keys.FindIndex(key => key.Time > time);
        if (next == 0)
            return Keys[0].Value;
        if (next < 0)
            return Keys[^1].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        return double.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    }

    public sealed record Key(double Time, double Value);
}
