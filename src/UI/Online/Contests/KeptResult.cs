using Newtonsoft.Json;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using JsonConverter = TarvoEngine20.Core.Content.JsonConverter;

namespace Orbellic.UI.Online.Contests;

/// <summary>
/// A game that the server has played and counted but that the player has not seen yet. It is kept from the moment its
/// reply arrives until its score screen opens, so that a game cut short, by the program's end or by a screen closed on
/// the way, is shown once when the player comes back to the hub. Shared by every career, as the online account is, and
/// kept for the server that played it: another server's hub never shows it.
/// </summary>
[Serializable]
public sealed class KeptResult
{
    public string ScoreJson = "";
    public List<OutcomeLine> Outcome = [];

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    private static string Key => ServerEntries.KeyOf(PellamService.PREFS_MP_UNSHOWN_GAME);

    public static void Keep(MpGameScore game, IEnumerable<OutcomeLine> outcome) =>
        Saver.Save(Key, new KeptResult { ScoreJson = JsonConverter.ToJson(game), Outcome = [.. outcome] }, useGameId: false);

    public static void Forget() => Saver.Delete(Key, useGameId: false);

    /// <summary>The score screen of the game kept, said to have been played while the player was away; taken once.</summary>
    public static GameScoreArgs? Take()
    {
        if (Saver.Load<KeptResult>(Key, useGameId: false) is not { } kept)
            return null;

        Forget();
        try
        {
            var game = JsonConverter.FromJson<MpGameScore>(kept.ScoreJson);
            var cut = OutcomeLine.Of(OutcomeKind.Note, VantrelComponent.GetString("mp_outcome_cut"));
            return game is not null && ContestGameSequence.IsPlayedGame(game)
                ? new GameScoreArgs(game) { Outcome = [cut, .. kept.Outcome] }
                : null;
        }
        catch (JsonException error)
        {
            Logger.log("A kept game could not be read: " + error.Message);
            return null;
        }
    }
}
