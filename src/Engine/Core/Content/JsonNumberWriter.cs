using System.Globalization;
using Newtonsoft.Json;

namespace TarvoEngine20.Core.Content;

/// <summary>
/// Writes the same text as the library's own writer, but formats each finite number in place: the library makes a string
/// of every one, and a game's reply holds thousands of them.
/// </summary>
internal sealed class JsonNumberWriter : JsonTextWriter
{
    /// <summary>Room for the longest round-trip form of a double, such as "-2.2250738585072014E-308".</summary>
    private const int MaxDoubleChars = 32;

    private const string WholeSuffix = ".0";

    private readonly TextWriter text;

    public JsonNumberWriter(TextWriter text)
        : base(text) => this.text = text;

    public override void WriteValue(double value)
    {
        // What a number that is not finite becomes is the library's to say.
        if (!double.IsFinite(value))
        {
            base.WriteValue(value);
            return;
        }

        Span<char> digits = stackalloc char[MaxDoubleChars];
        if (!value.TryFormat(digits, out var length, "R", CultureInfo.InvariantCulture))
        {
            base.WriteValue(value);
            return;
        }

        SetWriteState(JsonToken.Float, null!);
        var written = digits[..length];
        text.Write(written);

        // A whole number still reads back as a fraction.
        if (written.IndexOfAny('.', 'E', 'e') < 0)
            text.Write(WholeSuffix);
    }
}
