/*
 * Lays out the visible children in equal columns. Measuring and arranging both call Split, so they
 * use the same rule for columns and tile width, and both take a row's height from the sizes its
 * tiles asked for. Tiles must therefore be measured before HeightOf is used.
 */
namespace Orbellic.UI.Framework.Controls;

/// <summary>Equal columns that fill the width: as many as fit, each row as high as its tallest tile.</summary>
public sealed class TileGrid : Panel
{
    public static readonly StyledProperty<double> MinTileWidthProperty =
        AvaloniaProperty.Register<TileGrid, double>(nameof(MinTileWidth), 240);

    public static readonly StyledProperty<int> MaxColumnsProperty =
        AvaloniaProperty.Register<TileGrid, int>(nameof(MaxColumns), int.MaxValue);

    public static readonly StyledProperty<double> SpacingProperty =
        AvaloniaProperty.Register<TileGrid, double>(nameof(Spacing), 16);

    static TileGrid() => AffectsMeasure<TileGrid>(MinTileWidthProperty, MaxColumnsProperty, SpacingProperty);

    public double MinTileWidth { get => GetValue(MinTileWidthProperty); set => SetValue(MinTileWidthProperty, value); }

    public int MaxColumns { get => GetValue(MaxColumnsProperty); set => SetValue(MaxColumnsProperty, value); }

    public double Spacing { get => GetValue(SpacingProperty); set => SetValue(SpacingProperty, value); }

    protected override Size MeasureOverride(Size availableSize)
    {
        // An unbounded width, as inside a horizontal scroller, cannot be divided, so the grid then
        // asks for one minimum tile.
        var width = double.IsFinite(availableSize.Width) ? availableSize.Width : MinTileWidth;
        var (rows, tileWidth) = Split(width);
        foreach (var tile in Children)
            tile.Measure(new Size(tileWidth, double.PositiveInfinity));
        // The sum adds a gap after each row and the last is taken off: rows of 100 and 80 with
        // spacing 16 give 196. With no rows this would be negative, hence the Max.
        return new Size(width, Math.Max(0, rows.Sum(row => HeightOf(row) + Spacing) - Spacing));
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var (rows, tileWidth) = Split(finalSize.Width);
        var top = 0.0;
        foreach (var row in rows)
        {
            foreach (var (column, tile) in row.Index())
                tile.Arrange(new Rect(column * (tileWidth + Spacing), top, tileWidth, HeightOf(row)));
            top += HeightOf(row) + Spacing;
        }

        return finalSize;
    }

    /// <summary>
    /// Chunk yields no empty arrays, so Max has at least one tile.
    /// </summary>
    private static double HeightOf(Control[] row) => row.Max(tile => tile.DesiredSize.Height);

    private (IEnumerable<Control[]> Rows, double TileWidth) Split(double width)
    {
        // Adding one gap to the width pairs each tile with a gap: 1000 wide gives 1016 / 256 =
        // 3.97, so 3 columns of about 322.7. MaxColumns must be at least 1, or Clamp throws.
        var columns = Math.Clamp((int)((width + Spacing) / (MinTileWidth + Spacing)), 1, MaxColumns);
        return (Children.Where(tile => tile.IsVisible).Chunk(columns), (width + Spacing) / columns - Spacing);
    }
}
