namespace Orbellic.UI.Career.Honours;

/// <summary>A trophy's place on the shelf, which is lit once the trophy is won.</summary>
public partial class ShelfItem : VantrelComponent
{
    public ShelfItem() => InitializeComponent();

    public string Sprite { get; set; } = "";

    public string? Title { get => Caption.Text; set => Caption.Text = value; }

    public bool IsEarned
    {
        get;
        set
        {
            field = Spotlight.IsVisible = value;
            Caption.Foreground = value ? Palette.Text : Palette.Faint;
            Trophy.Source = value ? Sprites.Get(Sprite) : Sprites.GetUnlit(Sprite);
        }
    }
}
