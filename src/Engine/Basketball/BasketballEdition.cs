using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Text;

namespace TarvoEngine20.Basketball;

/// <summary>The basketball league as the data container sees it: its season holder, its texts and its tables.</summary>
public static class BasketballEdition
{
    public const string TableFolder = "basketball";

    public static SportEdition Edition { get; } = new(
        TableFolder,
        typeof(BasketballPlayer),
        () => BasketballDataContainer.Instance,
        () => new BasketballPostmanEngine(),
        () => new BasketballPersonaEngine(),
        () => new BasketballOrvikEngine(),
        _ => BasketballDataContainer.Instance.getExistingPlayers());
}
