using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Baseball;

/// <summary>Holds the season and the game in progress of a baseball career, each read on first use.</summary>
public sealed class BaseballDataContainer : SportDataContainer<BaseballSeason, BaseballGame>
{
    public const string PREFS_CURRENT_GAME = "PREFS_CURRENT_GAME";


    private BaseballDataContainer()
    {
    }

    public static BaseballDataContainer Instance { get; } = new();

    protected override string NoSeasonMessage => "The career has no season.";

    /// <summary>The user's club, for code that only runs inside a career.</summary>
    public static BaseballTeam RequireUserTeam() =>
        Instance.RequireSeason().RequireTeam(DataContainer.Instance.getPlayerTeamId());

    /// <summary>The minor team, for code that only runs inside a baseball career.</summary>
    public static BaseballMinorTeam RequireMinorTeam() => DataContainer.Instance.getMinorTeam<BaseballMinorTeam>()
        ?? throw new InvalidOperationException("The minor team is of another sport.");

    /// <summary>The game in progress, playing with the season's own clubs; null when there is none.</summary>
    public BaseballGame? GetCurrentGame()
    {
        // A game left over from another day is ignored: its players would overwrite what they have done since.
        if (currentGame is null
            && DataSaver.Load<BaseballGame>(PREFS_CURRENT_GAME, useGameId: true) is { } stored
            && GetSeason() is { } heldSeason
            && stored.IsDueToday(heldSeason))
        {
            // A stored game comes with copies of its clubs, on which its results would be lost.
            stored.ReattachTo(heldSeason);
            currentGame = stored;
        }

        return currentGame;
    }

    /// <summary>
    /// Holds the game and saves it without waiting; null clears it. One write runs at a time, and of the saves asked for
    /// in the meantime only the last is written.
    /// </summary>
    public void SaveCurrentGame(BaseballGame? game)
    {
        currentGame = game;
        DataSaver.SaveAsync(PREFS_CURRENT_GAME, game, useGameId: true).LogFailure();
    }

    /// <summary>
    /// Forgets the game in progress, as if it had never started. It played with the season's own players, so they go
    /// back to what is stored: a half game must neither stay in memory nor count when the game is played again.
    /// </summary>
    public void DropCurrentGame()
    {
        SaveCurrentGame(null);
        RevertToStored();
    }

    public override void RevertToStored()
    {
        var held = HeldSeason;
        RestartGame();
        if (held is null || LoadSeason() is not { } stored)
            return;

        var clubs = stored.ListTeams;
        for (var index = 0; index < clubs.Count; index++)
            clubs[index] = Records.Revert(held.GetBaseballTeamById(clubs[index].id), clubs[index]);

        LoadGameSave(Records.Revert(held, stored));
    }

    protected override void WriteSeason(bool saveGameDays)
    {
        if (GetSeason() is null)
            return;

        base.WriteSeason(saveGameDays);

        // On a resume the game's players replace the season's, so they must never be the older of the two.
        if (currentGame is not null)
            DataSaver.Save(PREFS_CURRENT_GAME, currentGame, useGameId: true);
    }
}
