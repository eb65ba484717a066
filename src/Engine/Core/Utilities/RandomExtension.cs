namespace TarvoEngine20.Core.Utilities;

/// <summary>
/// The one source of chance and of ids. Integer ranges include both bounds. The career draws from one process-wide source;
/// a flow of work that runs beside it, such as a game played for a server, can take a seeded source of its own.
/// </summary>
public static class RandomExtension
{
    private const double GaussianMean = 50;
    private const double GaussianDeviation = 16.66;
    private const int GamertagLength = 7;

    private static readonly AsyncLocal<Source?> FlowSource = new();
    private static volatile Source shared = new(new Random(), isSeeded: false);

    private static Source Current => FlowSource.Value ?? shared;

    /// <summary>Makes every later draw and id repeatable, so that a seed replays a career.</summary>
    public static void Seed(int seed) => Use(new Random(seed));

    /// <summary>
    /// Until the scope is disposed, the calling flow and the tasks it starts draw from a seeded source of their own that
    /// nothing else touches: the process-wide source sees none of their draws, and two such flows never disturb each other.
    /// </summary>
    public static IDisposable UseOwnSource(int seed) => new FlowScope(new Source(new Random(seed), isSeeded: true));

    /// <summary>
    /// The same for work that only has to keep out of the career's way, such as a server inside the game: the source is not
    /// seeded, so its ids stay as unguessable as the process-wide source's before a seed.
    /// </summary>
    public static IDisposable UseOwnSource() => new FlowScope(new Source(new Random(), isSeeded: false));

    /// <summary>The same with a source of the caller's, which may be a script.</summary>
    internal static IDisposable UseOwnSource(Random source) => new FlowScope(new Source(source, isSeeded: true));

    /// <summary>Draws from the given source from now on, which may be a script.</summary>
    internal static void Use(Random source) => shared = new Source(source, isSeeded: true);

    public static int NextInt(int max) => NextInt(0, max);

    public static int NextInt(int min, int max)
    {
        var source = Current;
        lock (source.Gate)
            return max == int.MaxValue ? (int)source.Random.NextInt64(min, max + 1L) : source.Random.Next(min, max + 1);
    }

    /// <summary>A uniform draw in [0, 1).</summary>
    public static double NextDouble()
    {
        var source = Current;
        lock (source.Gate)
            return source.Random.NextDouble();
    }

    public static double NextDouble(float min, float max) => min + NextDouble() * (max - min);

    public static double NextDouble(double min, double max) => min + (max - min) * NextDouble();

    public static double Random() => NextDouble();

    public static int RollD100() => RollDie(100);

    /// <summary>
    /// Fills <paramref name="rolls"/> with d100 rolls, the same as that many <see cref="RollD100"/> calls in a row, for a
    /// loop that rolls for each of several players at every tick.
    /// </summary>
    public static void RollD100s(Span<int> rolls)
    {
        var source = Current;
        lock (source.Gate)
        {
            for (var index = 0; index < rolls.Length; index++)
                rolls[index] = source.Random.Next(1, 101);
        }
    }

    public static int RollD20() => RollDie(20);

    public static int RollDie(int number) => NextInt(1, number);

    /// <summary>The sum of <paramref name="number"/> dice of <paramref name="value"/> faces.</summary>
    public static int RollDice(int number, int value)
    {
        var sum = 0;
        for (var die = 0; die < number; die++)
            sum += RollDie(value);

        return sum;
    }

    public static bool GetRandomBool() => NextInt(0, 1) == 0;

    /// <summary>A roll of 0 to 100 on a bell curve (Box-Muller).</summary>
    public static int RollGaussianD100()
    {
        var radius = Math.Sqrt(-2 * Math.Log(1 - NextDouble()));
        var deviations = radius * Math.Sin(2 * Math.PI * (1 - NextDouble()));
        return (int)Math.Clamp(GaussianMean + GaussianDeviation * deviations, 0, 100);
    }

    /// <summary>A random element, or the default for a missing or empty list.</summary>
    public static T? GetRandomElementOfList<T>(IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[NextInt(0, list.Count - 1)] : default;

    public static string GenerateId() => NextGuid().ToString();

    public static string GenerateGamertag() => GenerateId()[..GamertagLength].ToUpperInvariant();

    public static string GenerateShortId() => GenerateGamertag();

    private static Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        var source = Current;
        lock (source.Gate)
        {
            // An id may identify an online account, so outside a replay it must not be guessable.
            if (!source.IsSeeded)
                return Guid.NewGuid();

            source.Random.NextBytes(bytes);
        }

        // The version and variant bits of a random UUID.
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }

    /// <summary>A generator and the lock of its draws: a <see cref="System.Random"/> is not safe across threads.</summary>
    private sealed class Source(Random random, bool isSeeded)
    {
        public Lock Gate { get; } = new();

        public Random Random { get; } = random;

        public bool IsSeeded { get; } = isSeeded;
    }

    /// <summary>Puts back the flow's previous source, so that scopes may nest.</summary>
    private sealed class FlowScope : IDisposable
    {
        private readonly Source? previous = FlowSource.Value;
        private bool isDisposed;

        public FlowScope(Source source) => FlowSource.Value = source;

        public void Dispose()
        {
            if (isDisposed)
                return;

            isDisposed = true;
            FlowSource.Value = previous;
        }
    }
}
