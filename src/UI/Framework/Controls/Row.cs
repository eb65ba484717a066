namespace Orbellic.UI.Framework.Controls;

/// <summary>Controls side by side, evenly spaced and centred on one line.</summary>
public sealed class Row : StackPanel
{
    static Row()
    {
        OrientationProperty.OverrideDefaultValue<Row>(Orientation.Horizontal);
        SpacingProperty.OverrideDefaultValue<Row>(12);
    }
}
