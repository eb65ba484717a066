/*
 * Offers a batter's change of position as a paid lesson. SetPlayer shows the price, and the train
 * button opens a list of positions. The dialog does not alter the batter: it raises
 * OnPositionPicked and leaves the change to the subscriber.
 */
namespace Orbellic.UI.Team.Players.Dialogs;

public sealed class ChangePositionDialog : TrainingSheet
{
    private static readonly string[] UnteachablePositions = [BaseballBatter.CatcherPosition, BaseballBatter.DH_POSITION];

    public ChangePositionDialog()
    {
        Title = GetString("training_change_position");
        TrainingHelp.Text = GetString("player_change_position_help");
        TrainButton.Content = GetString("player_choose_position");
        Emblem.Kind = MaterialIconKind.BaseballDiamond;
        TrainClicked += (_, _) => OnChangePositionClick();
    }

    /// <summary>Raised with the acronym of the chosen position.</summary>
    public event EventHandler<string>? OnPositionPicked;

    public void SetPlayer(BaseballBatter batter, SportsTeam team) =>
        ShowLesson("training_use_for_player_position", batter.GetChangePositionPrice(), batter.name, team);

    private void OnChangePositionClick() => RunAction(async () =>
    {
        // Except keeps the order of the array, and the index returned by the pick is looked up in
        // this filtered list.
        var positions = GetStringArray("batter_positions_acronyms").Except(UnteachablePositions).ToList();
        var index = await Screen.Pick(GetString("training_change_position"), positions.Select(Describe));
        // A negative index means nothing was chosen, so no event is raised.
        if (index >= 0)
            OnPositionPicked?.Invoke(this, positions[index]);
    });

    private string Describe(string position) => $"{position} · {PlayerUiHelper.GetBatterPositionLabel(this, position)}";
}
