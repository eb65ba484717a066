namespace TarvoEngine20.Text;

public static class TemplateDraw
{
    /// <summary>One entry of a selection, with equal chance. An empty selection is a hole in the content, and throws.</summary>
    public static T Draw<T>(this IEnumerable<T> entries) => (entries as IReadOnlyList<T> ?? [.. entries]).SampleRequired();
}
