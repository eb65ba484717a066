using TarvoEngine20.Basketball.Game;

namespace Orbellic.UI.Basketball.Strategies;

/// <summary>One game plan: its name, what it asks of the players, and a mark when it is the one in force.</summary>
public sealed class StrategyCell : Button
{
    private const double MarkSize = 22;

    private readonly TextBlock strategyTitle = new() { Classes = { "strong" } };
    private readonly TextBlock strategyDescription = new() { Classes = { "small", "muted", "wrap" }, TextWrapping = TextWrapping.Wrap };
    private readonly Icon selectedMark = new() { Kind = MaterialIconKind.CheckCircle, Size = MarkSize };

    public StrategyCell()
    {
        Classes.Add("row");
        selectedMark.Foreground = Palette.Accent;
        selectedMark.VerticalAlignment = VerticalAlignment.Center;
        selectedMark.IsVisible = false;
        var texts = new StackPanel { Spacing = 2, VerticalAlignment = VerticalAlignment.Center, Children = { strategyTitle, strategyDescription } };
        var line = new DockPanel { Margin = new Thickness(0, 6), HorizontalSpacing = 12 };
        DockPanel.SetDock(selectedMark, Dock.Right);
        line.Children.Add(selectedMark);
        line.Children.Add(texts);
        Content = line;
    }

    protected override Type StyleKeyOverride => typeof(Button);

    public BasketballGameStrategy? Strategy { get; private set; }

    public bool IsSelected => selectedMark.IsVisible;

    public string StrategyTitle => strategyTitle.Text ?? "";

    public void SetStrategy(BasketballGameStrategy strategy)
    {
        Strategy = strategy;
        Name = (strategy.IsOffense ? "Offense" : "Defense") + "Strategy" + strategy.Id;
        strategyTitle.Text = strategy.Name;
        strategyDescription.Text = strategy.Description;
        Avalonia.Automation.AutomationProperties.SetName(this, strategy.Name);
    }

    public void SetSelected(bool isSelected)
    {
        selectedMark.IsVisible = isSelected;
        Classes.Set("highlighted", isSelected);
        if (isSelected)
            AnimationUtils.Pop(selectedMark);
    }
}
