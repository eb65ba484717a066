namespace TarvoEngine20.Core.Model;

/// <summary>Anything that holds players: a league club or the minor team.</summary>
public interface ITeam
{
    string GetId();

    void removeGivenPlayers(IEnumerable<SportsPlayer> players);
}
