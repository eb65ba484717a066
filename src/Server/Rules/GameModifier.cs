namespace Orbellic.Server.Rules;

/// <summary>
/// The twists a contest may put on its games, by the index that its replies send and the game's modifier texts name.
/// An index outside the list changes nothing.
/// </summary>
public enum GameModifier
{
    /// <summary>Catchers hit better.</summary>
    CatcherSlugfest = 0,

    /// <summary>The player's club hits worse and the opponent better; errors and caught steals come more often.</summary>
    Hard = 1,

    /// <summary>Hard, and twice as much again.</summary>
    Extreme = 2,
}
