using TarvoEngine20.Basketball.Game;

namespace Orbellic.UI.Basketball.Strategies;

/// <summary>Who opened the strategy picker, told of each choice; closing the picker is his call.</summary>
public interface IStrategyPickerListener
{
    void OnStrategySelected(bool isMainStrategy, BasketballGameStrategy strategy);
}
