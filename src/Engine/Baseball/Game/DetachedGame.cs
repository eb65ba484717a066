using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball.Game;

/// <summary>
/// A game played away from any career, such as a server plays between two uploaded clubs. It reads the clubs from their JSON,
/// so it owns its players; it draws only from its own seeded source and reaches no career state. Any number can run at once,
/// and a seed always gives the same game.
/// </summary>
public static class DetachedGame
{
    /// <summary>
    /// Plays a whole game between the two clubs, every player rested. The home club is the user's: the difficulty options
    /// tilt the game against it. A visiting club that comes with the home club's id is given another, so the two sides never mix.
    /// A game still going after <paramref name="maxPlateAppearances"/> is called where it stands.
    /// </summary>
    /// <exception cref="Newtonsoft.Json.JsonException">A text is not a club.</exception>
    public static BaseballGame Play(
        string homeTeamJson, string visitorTeamJson, BaseballGameConfig? config, int seed, int maxPlateAppearances)
    {
        // Reading a club draws the defaults of fields it then overwrites; the draws must not come from the caller's source.
        BaseballTeam home, visitor;
        using (RandomExtension.UseOwnSource(seed))
        {
            home = JsonConverter.FromJson<BaseballTeam>(homeTeamJson);
            visitor = JsonConverter.FromJson<BaseballTeam>(visitorTeamJson);
        }

        return Play(home, visitor, config, seed, maxPlateAppearances);
    }

    /// <summary>
    /// The same, with clubs already read. The game changes them as it plays, so they must be the game's own: two games
    /// never share a club.
    /// </summary>
    public static BaseballGame Play(
        BaseballTeam home, BaseballTeam visitor, BaseballGameConfig? config, int seed, int maxPlateAppearances)
    {
        using var ownSource = RandomExtension.UseOwnSource(seed);

        Rest(home);
        Rest(visitor);
        if (visitor.id == home.id)
            visitor.id = RandomExtension.GenerateId();

        var game = new BaseballGame(home, visitor) { gameConfig = ForHomeUser(config, home), CoachTeamId = home.id };
        game.PlayToEnd(maxPlateAppearances);
        return game;
    }

    /// <summary>The game's own copy of the options, with the home club as the user's.</summary>
    private static BaseballGameConfig? ForHomeUser(BaseballGameConfig? config, BaseballTeam home) => config is null
        ? null
        : new BaseballGameConfig
        {
            userTeamId = home.id,
            isHardMode = config.isHardMode,
            isExtremeMode = config.isExtremeMode,
            isMpMode = config.isMpMode,
            isTowerMode = config.isTowerMode,
            isCatcherSlugfest = config.isCatcherSlugfest,
        };

    private static void Rest(BaseballTeam club) =>
        club.GetListAllPlayers().ForEach(player => player.changeEnergy(SportsPlayer.MaxEnergy));
}
