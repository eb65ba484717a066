namespace Orbellic.Harness;

/// <summary>The "--name value" pairs of a command line.</summary>
public sealed class Options
{
    private readonly Dictionary<string, string> values = [];

    public Options(string[] args)
    {
        foreach (var pair in args.Chunk(2))
        {
            if (pair is not [['-', '-', .. var name], var value])
                throw new UsageException($"Expected --name value, not '{string.Join(' ', pair)}'.");
            values[name] = value;
        }
    }

    public string? Text(string name) => values.GetValueOrDefault(name);

    public string RequiredText(string name) => Text(name) ?? throw new UsageException($"--{name} is required.");

    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out var number) => number,
        var text => throw new UsageException($"--{name} takes a whole number, not '{text}'."),
    };
}
