namespace Orbellic.UI.Framework.Controls;

/// <summary>A crest and two lines of text before a club's skyline, to head a page.</summary>
public sealed class SkylineHeader : Border
{
    private readonly CityBanner skyline = new();
    private readonly Crest crest = new() { Width = 76, Height = 76 };
    private readonly Heading title = new Heading { FitHeight = 54 }.With("h2");
    private readonly TextBlock subtitle = new();
    private readonly Decorator aside = new() { VerticalAlignment = VerticalAlignment.Center };

    public SkylineHeader()
    {
        Height = 112;
        CornerRadius = new CornerRadius(12);
        ClipToBounds = true;
        DockPanel.SetDock(aside, Dock.Right);
        var texts = new StackPanel { Spacing = 2, VerticalAlignment = VerticalAlignment.Center, Children = { title, subtitle } };
        var line = new DockPanel { Margin = new Thickness(20, 0), HorizontalSpacing = 20, Children = { crest, aside, texts } };
        Child = new Panel { Children = { skyline, line } };
    }

    public string? Title { get => title.Text; set => title.Text = value; }

    public string? Subtitle { get => subtitle.Text; set => subtitle.Text = value; }

    /// <summary>Shown at the right end.</summary>
    public Control? Aside { get => aside.Child; set => aside.Child = value; }

    /// <param name="logo">A crest to show in place of the club's own.</param>
    public void SetTeam(SportsTeam team, string? logo = null)
    {
        skyline.SetTeam(team);
        (crest.Logo, crest.Tint) = (logo ?? team.logo, team.FillColor());
    }
}
