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
}
