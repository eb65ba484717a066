/*
 * Holds the wording for play-by-play as plain lists that start empty and are filled from outside.
 * AllLists pairs each of them with its field name, so a check can walk the table without
 * reflection and say which list has no templates. The fields and that walk are kept in step by
 * hand: a list added to one must be added to the other.
 */
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Football.Text;

/// <summary>The play-by-play templates, one list for each kind of event on the field.</summary>
public class OnFieldData
{
    /// <summary>
    /// Starting as an empty list rather than null lets code count or loop over a kind of event that
    /// was given no templates.
    /// </summary>
    public List<PersonaSample> listPassFailedMessages = [];
    public List<PersonaSample> listPassSuccessfulMessages = [];
    public List<PersonaSample> listReceptionFailedMessages = [];
    public List<PersonaSample> listPassAndRushMessages = [];

    /// <summary>A catch brought down behind where it was made; RUSHYARDS are the yards given back.</summary>
    public List<PersonaSample> listPassAndLossMessages = [];
    public List<PersonaSample> listSackMessages = [];
    public List<PersonaSample> listTurnChangeMessages = [];
    public List<PersonaSample> listTurnoverMessages = [];
    public List<PersonaSample> listTouchdownMessages = [];
    /// <summary>A run thrown for a loss; YARDS are the yards lost.</summary>
    public List<PersonaSample> listRushFailedMessages = [];

    /// <summary>A run stopped where it began.</summary>
    public List<PersonaSample> listRushNoGainMessages = [];
    /// <summary>
    /// Runs for a loss and runs without gain have lists of their own above, so wording that fits
    /// only those belongs there.
    /// </summary>
    public List<PersonaSample> listRunningPlaysMessages = [];
    public List<PersonaSample> listRunningQbPlaysMessages = [];
    public List<PersonaSample> listInterceptionMessages = [];
    public List<PersonaSample> listPuntMessages = [];
    /// <summary>
    /// The three field goal lists are checked separately: templates here do not make up for an
    /// empty success or fail list.
    /// </summary>
    public List<PersonaSample> listFieldGoalMessages = [];
    public List<PersonaSample> listFieldGoalSuccessMessages = [];
    public List<PersonaSample> listFieldGoalFailMessages = [];
    public List<PersonaSample> listCounteredPlayMessages = [];
    public List<PersonaSample> listFumbleMessages = [];
    public List<PersonaSample> listSuccessMessages = [];
    public List<PersonaSample> listTrainingPointsMessages = [];

    /// <summary>Every list, by its name in the table, so that a check can find an empty one.</summary>
    public IEnumerable<(string Name, List<PersonaSample> Templates)> AllLists()
    {
        // Each pair is produced only when the caller asks for it, and the field is read at that
        // moment, so a list replaced before then is the one returned. The caller gets the list
        // itself, not a copy, and changes made to it change the table. Using nameof keeps the
        // reported name right when a field is renamed.
        yield return (nameof(listPassFailedMessages), listPassFailedMessages);
        yield return (nameof(listPassSuccessfulMessages), listPassSuccessfulMessages);
        yield return (nameof(listReceptionFailedMessages), listReceptionFailedMessages);
        yield return (nameof(listPassAndRushMessages), listPassAndRushMessages);
        yield return (nameof(listPassAndLossMessages), listPassAndLossMessages);
        yield return (nameof(listSackMessages), listSackMessages);
        yield return (nameof(listTurnChangeMessages), listTurnChangeMessages);
        yield return (nameof(listTurnoverMessages), listTurnoverMessages);
        yield return (nameof(listTouchdownMessages), listTouchdownMessages);
        // The pairs follow the order of the fields, which makes a missing one easy to spot when
        // the two are compared.
        yield return (nameof(listRushFailedMessages), listRushFailedMessages);
        yield return (nameof(listRushNoGainMessages), listRushNoGainMessages);
        yield return (nameof(listRunningPlaysMessages), listRunningPlaysMessages);
        yield return (nameof(listRunningQbPlaysMessages), listRunningQbPlaysMessages);
        yield return (nameof(listInterceptionMessages), listInterceptionMessages);
        yield return (nameof(listPuntMessages), listPuntMessages);
        yield return (nameof(listFieldGoalMessages), listFieldGoalMessages);
        yield return (nameof(listFieldGoalSuccessMessages), listFieldGoalSuccessMessages);
        yield return (nameof(listFieldGoalFailMessages), listFieldGoalFailMessages);
        yield return (nameof(listCounteredPlayMessages), listCounteredPlayMessages);
        yield return (nameof(listFumbleMessages), listFumbleMessages);
        yield return (nameof(listSuccessMessages), listSuccessMessages);
        // A new list needs its own line here; without one it would still work as a field, but a
        // check over AllLists would never report it empty.
        yield return (nameof(listTrainingPointsMessages), listTrainingPointsMessages);
    }
}
