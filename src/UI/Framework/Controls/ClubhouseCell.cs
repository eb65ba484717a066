namespace Orbellic.UI.Framework.Controls;

/// <summary>A large menu entry: an icon on a coloured tile, a label and a line about what lies behind it.</summary>
public sealed class ClubhouseCell : Button
{
    public static readonly StyledProperty<MaterialIconKind?> IconProperty =
        AvaloniaProperty.Register<ClubhouseCell, MaterialIconKind?>(nameof(Icon));

    public static readonly StyledProperty<string?> LabelProperty =
        AvaloniaProperty.Register<ClubhouseCell, string?>(nameof(Label));

    public static readonly StyledProperty<string?> DescriptionProperty =
        AvaloniaProperty.Register<ClubhouseCell, string?>(nameof(Description));

    public static readonly StyledProperty<IBrush?> TintProperty =
        AvaloniaProperty.Register<ClubhouseCell, IBrush?>(nameof(Tint));

    public static readonly StyledProperty<bool> HasBadgeProperty =
        AvaloniaProperty.Register<ClubhouseCell, bool>(nameof(HasBadge));

    public static readonly StyledProperty<bool> IsLockedProperty =
        AvaloniaProperty.Register<ClubhouseCell, bool>(nameof(IsLocked));

    public MaterialIconKind? Icon { get => GetValue(IconProperty); set => SetValue(IconProperty, value); }

    public string? Label { get => GetValue(LabelProperty); set => SetValue(LabelProperty, value); }

    public string? Description { get => GetValue(DescriptionProperty); set => SetValue(DescriptionProperty, value); }

    /// <summary>The tile's colour; the club's unless set.</summary>
    public IBrush? Tint { get => GetValue(TintProperty); set => SetValue(TintProperty, value); }

    public bool HasBadge { get => GetValue(HasBadgeProperty); set => SetValue(HasBadgeProperty, value); }

    /// <summary>Whether what lies behind is closed to the player for now; the description then says what opens it.</summary>
    public bool IsLocked { get => GetValue(IsLockedProperty); set => SetValue(IsLockedProperty, value); }

    public void SetColor(Color color) => Tint = Palette.FillOf(color);
}
