using System.Globalization;
using TarvoEngine20.Text;

namespace TarvoEngine20.Features.Interviews;

/// <summary>The facts that a conversation reads and changes: booleans, numbers and texts, by name.</summary>
public sealed class DialogueVariables
{
    private readonly Dictionary<string, IConvertible> values = [];

    public IConvertible this[string name]
    {
        get => values[name];
        set => values[name] = value;
    }

    public int GetInt(string name) => this[name].ToInt32(CultureInfo.InvariantCulture);

    /// <summary>Tests "IsWin", "!IsWin" or a comparison such as "RunsScored >= 8". A text is true unless it is empty.</summary>
    public bool Holds(string condition) => condition.Split(' ') switch
    {
        [['!', .. var name]] => !IsTrue(name),
        [var name] => IsTrue(name),
        [var name, "==", var limit] => Compare(name, limit) == 0,
        [var name, ">=", var limit] => Compare(name, limit) >= 0,
        [var name, "<=", var limit] => Compare(name, limit) <= 0,
        _ => throw new FormatException($"\"{condition}\" is not a condition."),
    };

    /// <summary>Writes the variables into a text. Their values are never read as markup or alternatives.</summary>
    public string Fill(string text)
    {
        var template = new TextTemplate(text);
        foreach (var (name, value) in values)
            template.Fill($"[{name}]", value.ToString(CultureInfo.CurrentCulture));

        return template.ToString();
    }

    private bool IsTrue(string name) =>
        this[name] is string text ? text.Length > 0 : this[name].ToBoolean(CultureInfo.InvariantCulture);

    private int Compare(string name, string limit) =>
        this[name].ToDouble(CultureInfo.InvariantCulture).CompareTo(double.Parse(limit, CultureInfo.InvariantCulture));
}
