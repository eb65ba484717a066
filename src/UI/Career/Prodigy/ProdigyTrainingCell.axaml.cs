/*
 * Shows the price and yield of one training option and passes on its clicks; the screen decides
 * whether the training may be done.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy;

/// <summary>One way to trade prodigy points for skill points.</summary>
public partial class ProdigyTrainingCell : VantrelComponent
{
    public ProdigyTrainingCell(int option, ProdigyMetadata metadata, Action onClick)
    {
        InitializeComponent();
        // The option is the index into both lists and into the names below, so the three must have
        // the same order and an entry for each option.
        var (price, skillPoints) = (metadata.ListTrainingPrices[option], metadata.ListTrainingSkillsPoints[option]);
        TrainingName.Text = GetStringArray("prodigy_trainings")[option];
        TrainingPrice.Text = $"{price}->{skillPoints}";
        ToolTip.SetTip(TrainingButton, GetString("prodigy_training_tip", price, skillPoints));
        TrainingButton.OnClick(onClick);
    }

    public void SetLocked(bool isLocked)
    {
        TrainingLock.Kind = isLocked ? MaterialIconKind.Lock : MaterialIconKind.Dumbbell;
        TrainingLock.Classes.Set("info", !isLocked);
        // Locking changes the look only. The button still takes clicks, which lets the main screen
        // explain the refusal.
        TrainingButton.Classes.Set("dimmed", isLocked);
    }
}
