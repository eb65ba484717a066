namespace TarvoEngine20.Text;

public static class TemplateDraw
{
    /// <summary>One entry of a selection, with equal chance. An empty selection is a hole in the content, and throws.</summary>
    public static T Draw<T>(this IEnumerable<T> entries) => (entries as IReadOnlyList<T> ?? [.. entries]).SampleRequired();

    /// <summary>
    /// One template of a selection that the career has not shown lately (<see cref="TemplateDeck"/>). For the words a
    /// player reads; names, authors and the like come from <see cref="Draw{T}"/>.
    /// </summary>
    public static T DrawFresh<T>(this IEnumerable<T> entries, Func<T, string> words) =>
        DataContainer.Instance.TemplateDeck.Draw(entries as IReadOnlyList<T> ?? [.. entries], words);

    public static string DrawFresh(this IEnumerable<string> entries) => entries.DrawFresh(words => words);

    /// <summary>
    /// One template for a situation, from candidates of which some fit every situation and the rest only their own.
    /// The ones that fit every situation sit in every situation's selection, and each selection's new round would free
    /// them again; so they are dealt as a list of their own, taken as often as a deal of all the candidates would take
    /// them, and come round no faster than the rest.
    /// </summary>
    public static T DrawFresh<T>(
        this IEnumerable<T> candidates, Func<T, bool> fitsAny, Func<T, bool> fitsThis, Func<T, string> words)
    {
        var all = candidates as IReadOnlyList<T> ?? [.. candidates];
        var shared = all.Where(fitsAny).ToList();
        var own = all.Where(entry => !fitsAny(entry) && fitsThis(entry)).ToList();
        var takesShared = own.Count == 0 || (shared.Count > 0 && RandomExtension.NextInt(0, all.Count - 1) < shared.Count);
        return (takesShared ? shared : own).DrawFresh(words);
    }
}
