namespace Orbellic.UI.Career.Scouting.International;

/// <summary>An order that can be given to the scouts, with what it means in a line below.</summary>
public sealed class ScoutingOption : Button
{
    private readonly Icon icon;

    public ScoutingOption(MaterialIconKind kind, string title, string hint)
    {
        Classes.Add("option");
        icon = new Icon { Kind = kind, Size = 24, Foreground = Palette.Gold };
        var hintLabel = new TextBlock { Text = hint, FontWeight = FontWeight.Normal }.With("small", "muted", "wrap");
        Content = new DockPanel
        {
            HorizontalSpacing = 12,
            Children = { icon, new StackPanel { Children = { new TextBlock { Text = title }, hintLabel } } },
        };
    }

    public MaterialIconKind? Icon { get => icon.Kind; set => icon.Kind = value; }

    protected override Type StyleKeyOverride => typeof(Button);
}
