namespace Orbellic.UI.Framework.Controls;

/// <summary>Bold capitals, 16 high; the classes h1, h2 and label give the other sizes.</summary>
public sealed class Heading : FitText
{
    static Heading() =>
        TextProperty.OverrideMetadata<Heading>(new(coerce: (_, text) => text?.ToUpperInvariant()));
}
