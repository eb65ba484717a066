/*
 * Turns the events of a football game into a short running commentary. Each event method picks a
 * template list by how the play ended, draws from it, copies the names it needs and hands
 * addAction a function that will fill the tokens. addAction queues the pair as a HeldLine, and
 * HeldMessages or GetMessageToDisplay later makes the words. Init supplies the templates and so
 * belongs before the first event; a later Init changes only the lines drawn after it.
 */
using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Football.Text;

/// <summary>
/// The short lines told during a football game. Only the last few are held, oldest first. A line's template and its
/// chance are drawn when the play happens; its words are put together only when someone reads it, since the games of
/// the computer clubs tell thousands of lines that nobody reads.
/// </summary>
public sealed class FootballFieldPersonaEngine : IFootballOnFieldPersonaEngine
{
    public const string TemplatePath = "Data/football/field_persona";
    public const string PLAYER_TOKEN = "PLAYER";
    public const string QB_TOKEN = "QUARTERBACK";
    public const string RECEIVER_TOKEN = "RECEIVER";
    public const string DEFENDER_TOKEN = "DEFENDER";
    public const string OFFENSE_TOKEN = "OFFENSE";
    public const string DEFENSE_TOKEN = "DEFENSE";
    public const string YDS_TOKEN = "YARDS";
    public const string YDS_RUSH_TOKEN = "RUSHYARDS";
    public const string TEAM_TOKEN = "TEAM";
    public const string SACKERS_TOKEN = "SACKERS";
    public const string BONUS_TOKEN = "BONUS";

    public const int HeldLines = 5;
    public const string LineSeparator = ". \n";

    // A player in form now and then gets a line of his own.
    private const int StarLineAboveGameScore = 70;
    private const int StarLineBelowRoll = 10;

    /// <summary>
    /// Room for one more than is kept, because addAction puts the new line in before it takes the
    /// oldest out.
    /// </summary>
    private readonly Queue<HeldLine> listMessages = new(HeldLines + 1);
    private OnFieldData onFieldData = new();

    /// <summary>
    /// Reading this words the held lines that nobody has read yet. The list is a fresh copy, so
    /// later plays do not change it.
    /// </summary>
    public IReadOnlyList<string> HeldMessages => [.. listMessages.Select(line => line.Text)];

    public void Init() => onFieldData = JsonConverter.FromResFile<OnFieldData>(TemplatePath);

    /// <summary>Uses the given templates in place of the shipped ones.</summary>
    public void Init(OnFieldData data) => onFieldData = data;

    public void onTurnChange(FootballTeam newOffenseTeam)
    {
        // The name is copied now, so that a line read later still tells it as it was at the time
        // of the play, and the held line does not keep the whole team alive. The other events do
        // the same.
        var city = newOffenseTeam.city;
        addAction(Draw(onFieldData.listTurnChangeMessages), line => line.Fill(TEAM_TOKEN, city));
    }

    public void onPunt(int distanceToGoal) =>
        addAction(Draw(onFieldData.listPuntMessages), line => FillYards(line, YDS_TOKEN, distanceToGoal));

    public void onFieldGoal(FootballPlayer kicker, bool isSuccess, int distanceToGoal)
    {
        var outcomes = isSuccess ? onFieldData.listFieldGoalSuccessMessages : onFieldData.listFieldGoalFailMessages;
        // Both halves are drawn here, during the play, though they are joined only on reading; a
        // draw inside the function below would shift to whenever somebody reads the line.
        var (kick, outcome, name) = (Draw(onFieldData.listFieldGoalMessages), Draw(outcomes), kicker.name);
        // The outcome is appended before any token is filled, so the kicker's name and the yards
        // reach both halves.
        addAction(kick, line => FillYards(
            line.Append(new TextTemplate(" ")).Append(new TextTemplate(outcome)).Fill(PLAYER_TOKEN, name), YDS_TOKEN, distanceToGoal));
    }

    public void onSack(FootballPlayer quarterback, IReadOnlyList<FootballPlayer> sackers)
    {
        // One sacker gives just his name, two give "A and B", three "A and B and C".
        var (name, sackerNames) = (quarterback.name, string.Join(" and ", sackers.Select(sacker => sacker.name)));
        addAction(Draw(onFieldData.listSackMessages), line => line.Fill(QB_TOKEN, name).Fill(SACKERS_TOKEN, sackerNames));
        AddStarLine(sackers);
    }

    public void onPassFailed(FootballPlayer quarterback, FootballGameStrategy offense, FootballGameStrategy defense)
    {
        var name = quarterback.name;
        addAction(Draw(onFieldData.listPassFailedMessages), line => line.Fill(QB_TOKEN, name));
    }

    public void onPassSuccessful(
        FootballPlayer quarterback, FootballPlayer receiver, int yards, FootballGameStrategy offense, FootballGameStrategy defense)
    {
        var (passer, catcher, offenseName, defenseName) = (quarterback.name, receiver.name, offense.name, defense.name);
        addAction(Draw(onFieldData.listPassSuccessfulMessages), line => FillYards(line
            .Fill(QB_TOKEN, passer)
            .Fill(RECEIVER_TOKEN, catcher), YDS_TOKEN, yards)
            .Fill(OFFENSE_TOKEN, offenseName)
            .Fill(DEFENSE_TOKEN, defenseName));
        // The quarterback is asked first, and the receiver gets a chance only if no line came of
        // him.
        AddStarLine([quarterback, receiver]);
    }

    public void onPassAndRush(
        FootballPlayer quarterback, FootballPlayer receiver, int passYards, int rushYards, FootballGameStrategy offense,
        FootballGameStrategy defense)
    {
        // The longer word goes first, or "YARDS" would eat the end of "RUSHYARDS". A catch that is brought down behind
        // where it was made has lines of its own, which tell the yards given back.
        var (passer, catcher, offenseName, defenseName) = (quarterback.name, receiver.name, offense.name, defense.name);
        // A catch with no yards after it counts with the gains; only a true loss takes the other
        // list.
        var templates = rushYards < 0 ? onFieldData.listPassAndLossMessages : onFieldData.listPassAndRushMessages;
        addAction(Draw(templates), line =>
        {
            // The result is not used, so this step relies on Fill changing the line itself. The
            // yards are then filled into that same line.
            line.Fill(QB_TOKEN, passer).Fill(RECEIVER_TOKEN, catcher).Fill(OFFENSE_TOKEN, offenseName).Fill(DEFENSE_TOKEN, defenseName);
            // The inner call runs first and fills the rush. With 12 yards passed and -3 rushed,
            // "RUSHYARDS yards" becomes "3 yards" and then "YARDS yards" becomes "12 yards".
            return FillYards(FillYards(line, YDS_RUSH_TOKEN, Math.Abs(rushYards)), YDS_TOKEN, passYards);
        });
        AddStarLine([quarterback, receiver]);
    }

    public void onInterception(FootballPlayer quarterback, FootballPlayer defender)
    {
        var (passer, thief) = (quarterback.name, defender.name);
        addAction(Draw(onFieldData.listInterceptionMessages), line => line.Fill(QB_TOKEN, passer).Fill(DEFENDER_TOKEN, thief));
    }

    public void onReceptionFailed(
        FootballPlayer quarterback, FootballPlayer receiver, FootballGameStrategy offense, FootballGameStrategy defense)
    {
        var (passer, catcher, offenseName, defenseName) = (quarterback.name, receiver.name, offense.name, defense.name);
        addAction(Draw(onFieldData.listReceptionFailedMessages), line => line
            .Fill(QB_TOKEN, passer)
            .Fill(RECEIVER_TOKEN, catcher)
            .Fill(OFFENSE_TOKEN, offenseName)
            .Fill(DEFENSE_TOKEN, defenseName));
    }

    /// <summary>A run stopped at the line, or behind it: the lines of a loss tell the yards lost.</summary>
    public void onRushFailed(
        FootballPlayer quarterback, FootballPlayer rusher, int yards, FootballGameStrategy offense, FootballGameStrategy defense)
    {
        // Expects zero or less, which is what onRunningPlay passes on: -4 takes a line of a loss
        // and tells 4, while 0 takes a line of no gain.
        var templates = yards < 0 ? onFieldData.listRushFailedMessages : onFieldData.listRushNoGainMessages;
        AddRun(templates, quarterback, rusher, Math.Abs(yards), offense, defense);
    }

    public void onRunningPlay(
        FootballPlayer quarterback, FootballPlayer rusher, int yards, FootballGameStrategy offense, FootballGameStrategy defense)
    {
        // Callers may report a run of any length here; those without gain are sent on to the lines
        // for stopped runs.
        if (yards <= 0)
        {
            onRushFailed(quarterback, rusher, yards, offense, defense);
            return;
        }

        // A quarterback who keeps the ball comes in as both players, and the ids tell it, so he
        // gets lines that need not name two men.
        var templates = rusher.id == quarterback.id ? onFieldData.listRunningQbPlaysMessages : onFieldData.listRunningPlaysMessages;
        AddRun(templates, quarterback, rusher, yards, offense, defense);
    }

    public void onTouchdown(FootballTeam scoringTeam)
    {
        var city = scoringTeam.city;
        addAction(Draw(onFieldData.listTouchdownMessages), line => line.Fill(TEAM_TOKEN, city));
    }

    public void onTurnover(FootballTeam team)
    {
        var city = team.city;
        addAction(Draw(onFieldData.listTurnoverMessages), line => line.Fill(TEAM_TOKEN, city));
    }

    public void OnTrainingBonusEarned(FootballPlayer player, int points)
    {
        var name = player.name;
        addAction(Draw(onFieldData.listTrainingPointsMessages), line => line.Fill(PLAYER_TOKEN, name).Fill(BONUS_TOKEN, points));
    }

    public void onFumble(FootballPlayer quarterback, FootballPlayer defender)
    {
        var (carrier, taker) = (quarterback.name, defender.name);
        addAction(Draw(onFieldData.listFumbleMessages), line => line.Fill(QB_TOKEN, carrier).Fill(DEFENDER_TOKEN, taker));
    }

    /// <summary>
    /// Oldest line first, with the separator only between lines; with nothing held the result is an
    /// empty string.
    /// </summary>
    public string GetMessageToDisplay() => string.Join(LineSeparator, HeldMessages);

    /// <summary>
    /// These templates are shown without any token filled, so a token put in one would reach the
    /// reader as it stands.
    /// </summary>
    public void OnPlayCountered() => addAction(Draw(onFieldData.listCounteredPlayMessages), line => line);

    /// <summary>
    /// Drops the lines only; the templates stay, so the next game can go on without another Init.
    /// </summary>
    public void Clear() => listMessages.Clear();

    private void AddRun(
        List<PersonaSample> templates, FootballPlayer quarterback, FootballPlayer rusher, int yards, FootballGameStrategy offense,
        FootballGameStrategy defense)
    {
        var (passer, runner, offenseName, defenseName) = (quarterback.name, rusher.name, offense.name, defense.name);
        // The runner goes in under the receiver's token, so templates for runs must name him with
        // RECEIVER. The yards must come without a sign, as onRushFailed sees to for losses.
        addAction(Draw(templates), line => FillYards(line.Fill(QB_TOKEN, passer), YDS_TOKEN, yards)
            .Fill(RECEIVER_TOKEN, runner)
            .Fill(OFFENSE_TOKEN, offenseName)
            .Fill(DEFENSE_TOKEN, defenseName));
    }

    /// <summary>"YARDS yards" reads "1 yard" for one yard; the token alone, as in "a YARDS-yard kick", is the number.</summary>
    private static TextTemplate FillYards(TextTemplate line, string token, int yards) => line
        .Fill(token + " yards", yards == 1 ? "1 yard" : $"{yards} yards")
        .Fill(token, yards);

    // Dealt from the career's deck, so that a game does not hear one line again before the others of its list.
    private static string Draw(List<PersonaSample> templates) => templates.DrawFresh(sample => sample.message).message;

    /// <summary>
    /// Adds one line at most, for the first player in the given order who passes both tests. It
    /// follows the line of the play and, in a full queue, pushes out one more old line.
    /// </summary>
    private void AddStarLine(IEnumerable<FootballPlayer> players)
    {
        foreach (var player in players)
        {
            // The roll is made only for a player whose score is above 70, so a score of exactly 70
            // uses up no random number. Each player who gets this far has his own roll.
            if (player.lastGameScore > StarLineAboveGameScore && RandomExtension.RollD100() < StarLineBelowRoll)
            {
                var name = player.name;
                addAction(Draw(onFieldData.listSuccessMessages), line => line.Fill(PLAYER_TOKEN, name));
                return;
            }
        }
    }

    /// <summary>
    /// The function may run much later or not at all, so it should use only values fixed at the
    /// time of the play and leave draws and other effects to the caller.
    /// </summary>
    private void addAction(string template, Func<TextTemplate, TextTemplate> fill)
    {
        listMessages.Enqueue(new HeldLine(template, fill));
        // One line comes in per call, so taking out one is enough to keep the limit: the sixth
        // line removes the first.
        if (listMessages.Count > HeldLines)
            listMessages.Dequeue();
    }

    /// <summary>A drawn template and what fills it, worded once, on the first reading.</summary>
    private sealed class HeldLine(string template, Func<TextTemplate, TextTemplate> fill)
    {
        /// <summary>
        /// Null until the first reading, after which the finished words are kept.
        /// </summary>
        private string? text;

        /// <summary>
        /// The articles are seen to last, on the full text, because the word after an article may
        /// itself come from a token.
        /// </summary>
        public string Text => text ??= TextTemplate.AgreeArticles(fill(new TextTemplate(template)).ToString());
    }
}
