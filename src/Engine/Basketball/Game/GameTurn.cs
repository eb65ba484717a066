namespace TarvoEngine20.Basketball.Game;

/// <summary>The side in possession.</summary>
public enum GameTurn
{
    HomeTeam = 0,
    VisitorTeam = 1,
}
