/*
 * Maps full screen names to classes and builds screens from them. The static constructor registers
 * this assembly before the first lookup, and Register can add others. Both registration and Create
 * pass names through FullName, so short and full forms meet at one key.
 */
using System.Reflection;

namespace Orbellic.UI.Framework;

/// <summary>Finds screen classes by the name in their <see cref="ScreenAttribute"/>.</summary>
public static class ScreenRegistry
{
    private const string Suffix = "Screen";

    private static readonly Dictionary<string, Type> Screens = [];

    static ScreenRegistry() => Register(typeof(ScreenRegistry).Assembly);

    public static IReadOnlyDictionary<string, Type> All => Screens;

    public static void Register(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(AbstractScreen))))
        {
            foreach (var name in type.GetCustomAttributes<ScreenAttribute>().Select(screen => FullName(screen.Name)))
            {
                // Registering the same class again under a name is harmless; only two different
                // classes clash.
                if (!Screens.TryAdd(name, type) && Screens[name] != type)
                    throw new InvalidOperationException($"{type.Name} and {Screens[name].Name} are both named {name}.");
            }
        }
    }

    /// <summary>
    /// "Lineup" becomes "LineupScreen", but a name with "Screen" anywhere in it, in that exact
    /// case, stays as it is.
    /// </summary>
    public static string FullName(string name) => name.Contains(Suffix, StringComparison.Ordinal) ? name : name + Suffix;

    internal static AbstractScreen Create(string name)
    {
        var fullName = FullName(name);
        if (!Screens.TryGetValue(fullName, out var type) || Activator.CreateInstance(type) is not AbstractScreen screen)
            throw new ArgumentException($"No screen is named {fullName}.", nameof(name));

        // Set after construction, so a screen's constructor can't read its name yet.
        screen.ScreenName = fullName;
        return screen;
    }
}
