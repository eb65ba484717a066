using TarvoEngine20.Basketball.Players;

namespace Orbellic.UI.Basketball.Court;

/// <summary>Told which player was chosen to come in.</summary>
public interface ILineupCellListener
{
    void OnSwap(BasketballPlayer replacement);
}
