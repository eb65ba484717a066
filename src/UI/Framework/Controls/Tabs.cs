using System.Collections.Specialized;

namespace Orbellic.UI.Framework.Controls;

/// <summary>A bar of underlined tabs or, with the class "segmented", of pills. It wraps when the window is narrow.</summary>
public sealed class Tabs : WrapPanel
{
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
            tab.Classes.Set("selected", index == SelectedIndex);
            if (index == SelectedIndex && Tint is not null)
                tab.SetValue(Border.BorderBrushProperty, Tint);
            else
                tab.ClearValue(Border.BorderBrushProperty);
        }
    }

    private void OnTabClick(object? sender, RoutedEventArgs e)
    {
        if (e.Source is not Tab tab)
            return;

        SelectedIndex = Children.IndexOf(tab);
        TabSelected?.Invoke(this, SelectedIndex);
    }
}
