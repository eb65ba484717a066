using System.Globalization;
using TarvoEngine20.Football;
using TarvoEngine20.Football.Strategies;

namespace Orbellic.UI.Football;

/// <summary>One play card the club has learnt about: its name and how often it has worked.</summary>
public partial class StrategyDashboardCell : VantrelComponent
{
    public StrategyDashboardCell() => InitializeComponent();

    /// <summary>Names the card from the offensive or the defensive list; a card no longer in the table shows its number.</summary>
    public void SetStrategyNode(FootballStrategyNode node, bool isOffense)
    {
        var strategies = FootballDataContainer.Instance.getGameStrategies();
        var cards = isOffense ? strategies.listOffenseStrategies : strategies.listDefenseStrategies;
        var card = cards.Find(card => card.id == node.StrategyId);
        StrategyName.Text = card?.name ?? node.StrategyId.ToString(CultureInfo.InvariantCulture);
        StrategySuccessRate.Text = node.GetSuccessRate().toSimplePercentageString();
    }
}
