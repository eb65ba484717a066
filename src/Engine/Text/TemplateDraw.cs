using System.Runtime.CompilerServices;

namespace TarvoEngine20.Text;

public static class TemplateDraw
{
    /// <summary>One entry with equal chance. An empty selection is a hole in the content, and the error says which.</summary>
    public static T Draw<T>(this IEnumerable<T> entries, [CallerArgumentExpression(nameof(entries))] string selection = "")
    {
        var candidates = entries as IReadOnlyList<T> ?? [.. entries];
        if (candidates.Count == 0)
            throw new InvalidOperationException($"Nothing to draw from in {selection}.");

        return candidates[RandomExtension.NextInt(0, candidates.Count - 1)];
    }
}
