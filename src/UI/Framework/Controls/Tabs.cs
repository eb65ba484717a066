using System.Collections.Specialized;
using Orbellic.UI.Framework.Motion;

namespace Orbellic.UI.Framework.Controls;

/// <summary>
/// A bar of underlined tabs or, with the class "segmented", of pills. It wraps when the window is narrow. The underline
/// of a newly chosen tab fades in.
/// </summary>
public sealed class Tabs : WrapPanel
{
    public const double UnderlineFadeSeconds = 0.35;

    private const string UnderlineChannel = "Underline";

    private Tab? underlined;

    public Tabs() => AddHandler(Button.ClickEvent, OnTabClick);

    /// <summary>Raised with the index of the tab that the player chose; never by setting <see cref="SelectedIndex"/>.</summary>
    public event EventHandler<int>? TabSelected;

    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            MarkSelectedTab();
        }
    }

    /// <summary>The underline's colour, on the page of a club other than the user's.</summary>
    public IBrush? Tint
    {
        get;
        set
        {
            field = value;
            MarkSelectedTab();
        }
    }

    public void SetTabs(params IEnumerable<string> titles) => this.SetChildren(titles.Select(title => new Tab { Text = title }));

    protected override void ChildrenChanged(object? sender, NotifyCollectionChangedEventArgs e)
    {
        base.ChildrenChanged(sender, e);
        MarkSelectedTab();
    }

    private void MarkSelectedTab()
    {
        foreach (var (index, tab) in Children.Index())
        {
            var isSelected = index == SelectedIndex;
            tab.Classes.Set("selected", isSelected);
            if (!isSelected || tab != underlined)
                Tween.Cancel(tab, UnderlineChannel);
            if (isSelected && Tint is not null)
                tab.SetValue(Border.BorderBrushProperty, Tint);
            else
                tab.ClearValue(Border.BorderBrushProperty);
        }

        var selected = Children.ElementAtOrDefault(SelectedIndex) as Tab;
        if (selected != underlined && underlined is not null && selected is not null)
            FadeUnderlineIn(selected);
        underlined = selected;
    }

    /// <summary>The first tab of a bar is drawn at once; a later choice brings its underline in from transparent.</summary>
    private void FadeUnderlineIn(Tab tab)
    {
        var brush = Tint ?? Palette.Accent;
        var color = brush is ISolidColorBrush solid ? solid.Color : Palette.Accent.Color;
        Tween.Run(tab, UnderlineChannel, UnderlineFadeSeconds,
                share => tab.SetValue(Border.BorderBrushProperty,
                    new SolidColorBrush(Color.FromArgb((byte)(color.A * share), color.R, color.G, color.B))))
            .Then(() =>
            {
                if (Tint is not null)
                    tab.SetValue(Border.BorderBrushProperty, Tint);
                else
                    tab.ClearValue(Border.BorderBrushProperty);
            });
    }

    private void OnTabClick(object? sender, RoutedEventArgs e)
    {
        if (e.Source is not Tab tab)
            return;

        SelectedIndex = Children.IndexOf(tab);
        TabSelected?.Invoke(this, SelectedIndex);
    }
}
