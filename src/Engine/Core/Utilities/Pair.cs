namespace TarvoEngine20.Core.Utilities;

/// <summary>Two values that travel together, in a form that can be saved.</summary>
[Serializable]
public sealed class Pair<T, V>(T item1, V item2)
{
    public T Item1 = item1;
    public V Item2 = item2;

    public void Deconstruct(out T first, out V second) => (first, second) = (Item1, Item2);
}
