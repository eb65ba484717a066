/*
 * Parses a command line once, in the constructor, into a dictionary that the lookups read;
 * malformed input surfaces as a UsageException.
 */
namespace Orbellic.Harness;

/// <summary>The "--name value" pairs of a command line, and its "--name" switches, which stand alone.</summary>
public sealed class Options
{
    private const string SwitchOn = "on";

    private readonly Dictionary<string, string> values = [];

    public Options(string[] args)
    {
        for (var index = 0; index < args.Length; index++)
        {
            if (args[index] is not ['-', '-', .. var name])
                throw new UsageException($"Expected --name value, not '{args[index]}'.");

            // A following argument that starts with "--" is the next name, so "--online --seed 7"
            // stores "on" for online and "7" for seed. A value such as -5 is still accepted.
            var hasValue = index + 1 < args.Length && !args[index + 1].StartsWith("--", StringComparison.Ordinal);
            // A repeated name keeps its last value.
            values[name] = hasValue ? args[++index] : SwitchOn;
        }
    }

    /// <summary>Whether a switch such as "--server" was given.</summary>
    public bool Switch(string name) => values.GetValueOrDefault(name) == SwitchOn;

    public string? Text(string name) => values.GetValueOrDefault(name);

    public string RequiredText(string name) => Text(name) ?? throw new UsageException($"--{name} is required.");

    /// <summary>
    /// A bare "--seed" holds "on", so it throws here instead of giving the fallback.
    /// </summary>
    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out var number) => number,
        var text => throw new UsageException($"--{name} takes a whole number, not '{text}'."),
    };
}
