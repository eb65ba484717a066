using System.Diagnostics.CodeAnalysis;

namespace TarvoEngine20.Core.Utilities;

public static class ListExtensions
{
    /// <summary>Shuffles in place, unlike LINQ's lazy method of the same name.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
            list.Swap(RandomExtension.NextInt(last), last);
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>A random element, or the default for a missing or empty list.</summary>
    public static T? Sample<T>(this IReadOnlyList<T>? list) => RandomExtension.GetRandomElementOfList(list);

    /// <summary>A random element of a list that is never empty, such as a shipped table.</summary>
    public static T SampleRequired<T>(this IReadOnlyList<T> list) => list.Count > 0
        ? list[RandomExtension.NextInt(0, list.Count - 1)]
        : throw new InvalidOperationException($"There is no {typeof(T).Name} to draw from.");

    /// <summary>Up to <paramref name="count"/> different elements, in the order they were drawn.</summary>
    public static List<T> SampleDistinct<T>(this IEnumerable<T> candidates, int count)
    {
        List<T> pool = [.. candidates], drawn = [];
        while (drawn.Count < count && pool.Count > 0)
        {
            drawn.Add(pool.SampleRequired());
            pool.Remove(drawn[^1]);
        }

        return drawn;
    }

    /// <summary>The first element with the greatest value above zero; the default when no value is above zero.</summary>
    public static T? MaxByOrDefault<T>(this IList<T> list, Func<T, int> selector) =>
        list.MaxByOrDefault(element => (double)selector(element));

    /// <inheritdoc cref="MaxByOrDefault{T}(IList{T}, Func{T, int})"/>
    public static T? MaxByOrDefault<T>(this IList<T> list, Func<T, double> selector)
    {
        T? best = default;
        var bestValue = 0.0;
        foreach (var element in list)
        {
            var value = selector(element);
            if (value > bestValue)
                (best, bestValue) = (element, value);
        }

        return best;
    }

    public static bool isEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is null || list.Count == 0;

    public static bool ContainsAll<T>(this IEnumerable<T> source, IEnumerable<T> values) => values.All(source.Contains);

    public static TValue? GetValueOrDefault<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull =>
        dictionary.TryGetValue(key, out var value) ? value : default;
}
