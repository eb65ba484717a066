/*
 * Carries a scout's training from the page to the saved result. OnTrainingClick fills the dialog
 * with the shown scout, and the dialog's TrainClicked leads to OnTrainingValidateClick, which
 * trains through ScoutingOffice. Derived pages supply the scout, the redraw and the celebration.
 */
using Orbellic.UI.Team.Players.Dialogs;
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting;

/// <summary>What the page of a draft scout and that of an international scout share: training and editing.</summary>
public abstract class AbstractScoutScreen : AbstractPlayerScreen
{
    private const string TrainingPointsUse = "scouting";

    protected AbstractScoutScreen()
    {
        // The property's initializer has run before this body, so the dialog exists by now.
        Dialogs.Add(TrainingDialog);
        TrainingDialog.TrainClicked += OnTrainingValidateClick;
    }

    public PlayerTrainingDialog TrainingDialog { get; } = new();

    protected static ScoutingMetadata scoutingMetadata => ScoutingEngine.GetInstance().ScoutingMetadata;

    protected abstract Scout ShownScout { get; }

    protected abstract void UpdateUi();

    /// <summary>Celebrates and reports a new level, once it is saved and drawn.</summary>
    protected abstract void OnLevelGained();

    protected void OnTrainingClick(object? sender, EventArgs e) =>
        TrainingDialog.SetScout(ShownScout, coachTeam, scoutingMetadata);

    protected void OnEditClick(object? sender, RoutedEventArgs e) => AddDialog(new ScoutEditSheet(ShownScout, UpdateUi)).Show();

    private void OnTrainingValidateClick(object? sender, EventArgs e) => TrainingDialog.RunAction(async () =>
    {
        // The level is checked again at the click, since the dialog may have been filled some time
        // before.
        if (!ShownScout.CanLevelUp(scoutingMetadata))
            return;

        // The price must be read before the training: afterwards the scout has a new level, and
        // this would give the price of the one after it.
        var price = ShownScout.GetNextTrainingLevelPrice(scoutingMetadata);
        if (!await ScoutingOffice.TrainAsync(ShownScout, coachTeam))
            return;

        DataContainer.Instance.AnalyticsSender.OnTrainingPointsSpent(price, TrainingPointsUse);
        FxManager.Instance.PlaySound(AvailableSounds.SUCCESS);
        TrainingDialog.Hide();
        // The page is redrawn before OnLevelGained, which counts on the new level being visible
        // already.
        UpdateUi();
        OnLevelGained();
    });
}
