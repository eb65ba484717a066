namespace Orbellic.UI.Framework.Controls;

/// <summary>Says why a list has nothing in it. The content may offer a way out.</summary>
public sealed class EmptyState : ContentControl
{
    public static readonly StyledProperty<MaterialIconKind?> IconProperty =
        AvaloniaProperty.Register<EmptyState, MaterialIconKind?>(nameof(Icon), MaterialIconKind.BaseballDiamondOutline);

    public static readonly StyledProperty<string?> TitleProperty = AvaloniaProperty.Register<EmptyState, string?>(nameof(Title));

    public static readonly StyledProperty<string?> TextProperty = AvaloniaProperty.Register<EmptyState, string?>(nameof(Text));

    public static readonly StyledProperty<string?> SpriteProperty =
        AvaloniaProperty.Register<EmptyState, string?>(nameof(Sprite));

    /// <summary>A drawing to show in place of the icon.</summary>
    public string? Sprite { get => GetValue(SpriteProperty); set => SetValue(SpriteProperty, value); }

    public MaterialIconKind? Icon { get => GetValue(IconProperty); set => SetValue(IconProperty, value); }

    public string? Title { get => GetValue(TitleProperty); set => SetValue(TitleProperty, value); }

    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }
}
