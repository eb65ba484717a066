using TarvoEngine20.Football.Game;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Strategies;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Football.Text;

/// <summary>The short lines told during a football game. Only the last few are held, oldest first.</summary>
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

    private readonly List<string> listMessages = [];
    private OnFieldData onFieldData = new();

    public IReadOnlyList<string> HeldMessages => listMessages;

    public void Init() => onFieldData = JsonConverter.FromResFile<OnFieldData>(TemplatePath);

    /// <summary>Uses the given templates in place of the shipped ones.</summary>
    public void Init(OnFieldData data) => onFieldData = data;

    public void onTurnChange(FootballTeam newOffenseTeam) =>
        addAction(Draw(onFieldData.listTurnChangeMessages).Fill(TEAM_TOKEN, newOffenseTeam.city));

    public void onPunt(int distanceToGoal) => addAction(Draw(onFieldData.listPuntMessages).Fill(YDS_TOKEN, distanceToGoal));

    public void onFieldGoal(FootballPlayer kicker, bool isSuccess, int distanceToGoal)
    {
        var outcome = isSuccess ? onFieldData.listFieldGoalSuccessMessages : onFieldData.listFieldGoalFailMessages;
        var line = Draw(onFieldData.listFieldGoalMessages).Append(new TextTemplate(" ")).Append(Draw(outcome));
        addAction(line.Fill(PLAYER_TOKEN, kicker.name).Fill(YDS_TOKEN, distanceToGoal));
    }

    public void onSack(FootballPlayer quarterback, IReadOnlyList<FootballPlayer> sackers)
    {
        addAction(Draw(onFieldData.listSackMessages)
            .Fill(QB_TOKEN, quarterback.name)
            .Fill(SACKERS_TOKEN, string.Join(" and ", sackers.Select(sacker => sacker.name))));
        AddStarLine(sackers);
    }

    public void onPassFailed(FootballPlayer quarterback, FootballGameStrategy offense, FootballGameStrategy defense) =>
        addAction(Draw(onFieldData.listPassFailedMessages).Fill(QB_TOKEN, quarterback.name));

    public void onPassSuccessful(
        FootballPlayer quarterback, FootballPlayer receiver, int yards, FootballGameStrategy offense, FootballGameStrategy defense)
    {
        addAction(Draw(onFieldData.listPassSuccessfulMessages)
            .Fill(QB_TOKEN, quarterback.name)
            .Fill(RECEIVER_TOKEN, receiver.name)
            .Fill(YDS_TOKEN, yards)
            .Fill(OFFENSE_TOKEN, offense.name)
            .Fill(DEFENSE_TOKEN, defense.name));
        AddStarLine([quarterback, receiver]);
    }

    public void onPassAndRush(
        FootballPlayer quarterback, FootballPlayer receiver, int passYards, int rushYards, FootballGameStrategy offense,
        FootballGameStrategy defense)
    {
        // The longer word goes first, or "YARDS" would eat the end of "RUSHYARDS".
        addAction(Draw(onFieldData.listPassAndRushMessages)
            .Fill(QB_TOKEN, quarterback.name)
            .Fill(RECEIVER_TOKEN, receiver.name)
            .Fill(OFFENSE_TOKEN, offense.name)
            .Fill(DEFENSE_TOKEN, defense.name)
            .Fill(YDS_RUSH_TOKEN, rushYards)
            .Fill(YDS_TOKEN, passYards));
        AddStarLine([quarterback, receiver]);
    }

    public void onInterception(FootballPlayer quarterback, FootballPlayer defender) =>
        addAction(Draw(onFieldData.listInterceptionMessages).Fill(QB_TOKEN, quarterback.name).Fill(DEFENDER_TOKEN, defender.name));

    public void onReceptionFailed(
        FootballPlayer quarterback, FootballPlayer receiver, FootballGameStrategy offense, FootballGameStrategy defense) =>
        addAction(Draw(onFieldData.listReceptionFailedMessages)
            .Fill(QB_TOKEN, quarterback.name)
            .Fill(RECEIVER_TOKEN, receiver.name)
            .Fill(OFFENSE_TOKEN, offense.name)
            .Fill(DEFENSE_TOKEN, defense.name));

    public void onRushFailed(
        FootballPlayer quarterback, FootballPlayer rusher, int yards, FootballGameStrategy offense, FootballGameStrategy defense) =>
        addAction(FillRun(Draw(onFieldData.listRushFailedMessages), quarterback, rusher, yards, offense, defense));

    public void onRunningPlay(
        FootballPlayer quarterback, FootballPlayer rusher, int yards, FootballGameStrategy offense, FootballGameStrategy defense)
    {
        var templates = rusher.id == quarterback.id ? onFieldData.listRunningQbPlaysMessages : onFieldData.listRunningPlaysMessages;
        addAction(FillRun(Draw(templates), quarterback, rusher, yards, offense, defense));
    }

    public void onTouchdown(FootballTeam scoringTeam) =>
        addAction(Draw(onFieldData.listTouchdownMessages).Fill(TEAM_TOKEN, scoringTeam.city));

    public void onTurnover(FootballTeam team) => addAction(Draw(onFieldData.listTurnoverMessages).Fill(TEAM_TOKEN, team.city));

    public void OnTrainingBonusEarned(FootballPlayer player, int points) =>
        addAction(Draw(onFieldData.listTrainingPointsMessages).Fill(PLAYER_TOKEN, player.name).Fill(BONUS_TOKEN, points));

    public void onFumble(FootballPlayer quarterback, FootballPlayer defender) =>
        addAction(Draw(onFieldData.listFumbleMessages).Fill(QB_TOKEN, quarterback.name).Fill(DEFENDER_TOKEN, defender.name));

    public string GetMessageToDisplay() => string.Join(LineSeparator, listMessages);

    public void OnPlayCountered() => addAction(Draw(onFieldData.listCounteredPlayMessages));

    public void Clear() => listMessages.Clear();

    private static TextTemplate FillRun(
        TextTemplate line, FootballPlayer quarterback, FootballPlayer rusher, int yards, FootballGameStrategy offense,
        FootballGameStrategy defense) => line
        .Fill(QB_TOKEN, quarterback.name)
        .Fill(YDS_TOKEN, yards)
        .Fill(RECEIVER_TOKEN, rusher.name)
        .Fill(OFFENSE_TOKEN, offense.name)
        .Fill(DEFENSE_TOKEN, defense.name);

    private static TextTemplate Draw(List<PersonaSample> templates) => new(templates.Draw().message);

    private void AddStarLine(IEnumerable<FootballPlayer> players)
    {
        foreach (var player in players)
        {
            if (player.lastGameScore > StarLineAboveGameScore && RandomExtension.RollD100() < StarLineBelowRoll)
            {
                addAction(Draw(onFieldData.listSuccessMessages).Fill(PLAYER_TOKEN, player.name));
                return;
            }
        }
    }

    private void addAction(TextTemplate line)
    {
        listMessages.Add(line.ToString());
        if (listMessages.Count > HeldLines)
            listMessages.RemoveAt(0);
    }
}
