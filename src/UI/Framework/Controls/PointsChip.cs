/*
 * Lays an icon, an amount and a unit in a row inside a rounded border. The properties pass
 * straight through to those three child controls, so they hold the only copy of each value.
 */
namespace Orbellic.UI.Framework.Controls;

/// <summary>A balance for a page's top bar: an icon, the amount, and what it is counted in.</summary>
public sealed class PointsChip : Border
{
    private readonly Icon icon = new() { Kind = MaterialIconKind.Dumbbell, Foreground = Palette.Gold };
    private readonly TextBlock unit = new TextBlock().With("small", "muted");

    public PointsChip()
    {
        Background = Palette.Background;
        CornerRadius = new CornerRadius(20);
        Padding = new Thickness(12, 0, 16, 0);
        Height = 40;
        // Amount can be used here because property initialisers run before the constructor body.
        Child = new Row { Spacing = 8, Children = { icon, Amount, unit } };
    }

    public TextBlock Amount { get; } = new TextBlock().With("h3", "number");

    public MaterialIconKind? Icon { get => icon.Kind; set => icon.Kind = value; }

    public IBrush? IconBrush { get => icon.Foreground; set => icon.Foreground = value; }

    public string? Unit { get => unit.Text; set => unit.Text = value; }

    /// <summary>
    /// Groups digits by the current culture and shows no decimals: 12500 reads 12,500 in US
    /// English.
    /// </summary>
    public void SetAmount(int amount) => Amount.Text = $"{amount:N0}";
}
