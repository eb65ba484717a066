using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Game;

namespace Orbellic.UI.Basketball.Strategies;

/// <summary>
/// The game plans of one side, attack or defence, for the main or the secondary slot. A row is made for every plan
/// once; each showing only hides the other side's rows and marks the plan in force.
/// </summary>
public sealed class StrategyPicker : GameBottomSheet
{
    private const double SheetWidth = 560;

    private readonly StackPanel content = new();
    private IStrategyPickerListener? listener;
    private bool isMainStrategy;

    public StrategyPicker()
        : this(BasketballDataContainer.Instance.GameStrategies.ListStrategies)
    {
    }

    public StrategyPicker(IEnumerable<BasketballGameStrategy> strategies)
    {
        CardWidth = SheetWidth;
        Content = new Card { Classes = { "flush" }, Content = content };
        content.Children.Clear();
        foreach (var strategy in strategies)
            AddStrategyCell(strategy);
    }

    public List<StrategyCell> listStrategyCells { get; } = [];

    public bool IsMainStrategy => isMainStrategy;

    private protected override double FadeTime => AnimationUtils.MEDIUM_ANIMATION_TIME;

    public void Show(IStrategyPickerListener pickerListener, bool isOffense, bool isMain, int currentStrategy)
    {
        listener = pickerListener;
        isMainStrategy = isMain;
        Title = GetString(isMain ? "main_strategy" : "secondary_strategy");
        foreach (var cell in listStrategyCells)
        {
            var isShown = cell.Strategy?.IsOffense == isOffense;
            cell.IsVisible = isShown;
            if (isShown)
                cell.SetSelected(cell.Strategy!.Id == currentStrategy);
        }

        Show();
        AnimationUtils.Refresh(content);
    }

    private void AddStrategyCell(BasketballGameStrategy strategy)
    {
        var cell = new StrategyCell();
        cell.SetStrategy(strategy);
        cell.Click += (_, _) => SelectStrategy(strategy);
        content.Children.Add(cell);
        listStrategyCells.Add(cell);
    }

    private void SelectStrategy(BasketballGameStrategy strategy) => listener?.OnStrategySelected(isMainStrategy, strategy);
}
