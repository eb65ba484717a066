/*
 * Lets a draft player cell report clicks, passing the player concerned.
 */
namespace Orbellic.UI.Team.Draft;

public interface IDraftPlayerCellListener
{
    void OnPlayerClick(BaseballPlayer player);

    void OnFavoriteClick(BaseballPlayer player);
}
