namespace Orbellic.UI.Framework.Controls;

/// <summary>A panel with an optional label at its top left and an optional aside at its top right.</summary>
public sealed class Card : ContentControl
{
    public static readonly StyledProperty<string?> TitleProperty = AvaloniaProperty.Register<Card, string?>(nameof(Title));

    public static readonly StyledProperty<object?> AsideProperty = AvaloniaProperty.Register<Card, object?>(nameof(Aside));

    public string? Title { get => GetValue(TitleProperty); set => SetValue(TitleProperty, value); }

    public object? Aside { get => GetValue(AsideProperty); set => SetValue(AsideProperty, value); }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == TitleProperty || change.Property == AsideProperty)
            PseudoClasses.Set(":headed", !string.IsNullOrEmpty(Title) || Aside is not null);
    }
}
