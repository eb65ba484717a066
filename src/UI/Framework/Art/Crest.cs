using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;

namespace Orbellic.UI.Framework.Art;

/// <summary>A club's crest. Give it a width or a height; without a logo it draws nothing.</summary>
public sealed class Crest : Control
{
    public static readonly StyledProperty<string?> LogoProperty = AvaloniaProperty.Register<Crest, string?>(nameof(Logo));

    private const double DefaultSide = 32;

    static Crest() => AffectsRender<Crest>(LogoProperty);

    public string? Logo
    {
        get => GetValue(LogoProperty);
        set => SetValue(LogoProperty, value);
    }

    public override void Render(DrawingContext context)
    {
        if (TeamUiUtils.GetTeamLogo(Logo) is { } image)
            image.Draw(context, new Rect(image.Size), new Rect(Bounds.Size));
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        var side = double.IsFinite(Width) ? Width : double.IsFinite(Height) ? Height : DefaultSide;
        return new Size(side, side);
    }
}
