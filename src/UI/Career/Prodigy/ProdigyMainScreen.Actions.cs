/*
 * Handles the clicks on the main screen: improving a skill, training, opening and removing
 * equipment, and the ways to other screens and dialogs. Changes go through the engine and are
 * followed by UpdateUi, so the screen is redrawn from the character and not patched by hand.
 * Improving a skill takes two steps, with ImprovedSkillIndex carrying the choice from the row's
 * click to the dialog's confirmation.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy;

// What the user does between the prodigy's games.
public partial class ProdigyMainScreen
{
    /// <summary>
    /// Marks that no improvement is pending; -1 cannot clash with a skill, as those count from 0.
    /// </summary>
    private const int NoSkill = -1;

    public int ImprovedSkillIndex { get; private set; } = NoSkill;

    public void OnImproveSkillClick(int index)
    {
        // The same limit disables the row's button in UpdateSkillsUi; this check also covers calls
        // that do not come from the button.
        if (Character.GetSkill(index) >= ProdigyCharacter.MaxSkill)
            return;

        ImproveSkillDialog.Show(Character, index, GetSkillTitles()[index]);
        ImprovedSkillIndex = index;
    }

    public void OnTrainingClick(int option) => RunAction(() =>
    {
        // A locked cell is dimmed but not disabled, so its click arrives here and has to be
        // refused with a reason. At Level 2, options 0 and 1 are open and option 2 is locked.
        if (IsTrainingLocked(option))
        {
            ToastWithTranslation("prodigy_training_not_available");
            return;
        }

        if (!Engine.DoTraining(option))
        {
            ToastWithTranslation("prodigy_training_error_price");
            return;
        }

        ToastWithTranslation("prodigy_training_success");
        FxManager.Instance.PlaySound(AvailableSounds.SUCCESS);
        UpdateUi();
        SendEvent(AnalyticsConstants.EVENT_PRODIGY_TRAINING);
    });

    public void OpenItemSelector() => NavigateToScreen("Prodigy/ProdigyItemPicker");

    public void OnItemClick(ProdigyEquipment item) =>
        ProdigyItemDetailsDialog.Show(Character, item, GetSkillTitles(), isShopMode: false, isPickerMode: false);

    /// <summary>Each year at university opens one more option.</summary>
    private bool IsTrainingLocked(int option) => option >= Character.Level;

    private void OnSlotClick(ProdigyEquipment? item)
    {
        // An empty slot leads to the locker to fill it, and a filled one to the details sheet,
        // from which the item can be taken off.
        if (item is null)
            OpenItemSelector();
        else
            OnItemClick(item);
    }

    private void OnValidateImproveSkill(object? sender, EventArgs e) => RunAction(() =>
    {
        // The index is reset below, so a second confirmation of the same dialog does nothing
        // instead of spending more points.
        if (ImprovedSkillIndex == NoSkill)
            return;

        Engine.ImproveSkill(ImprovedSkillIndex);
        ImproveSkillDialog.Hide();
        UpdateUi();
        // The burst plays over the value that UpdateUi has just redrawn, and it needs the index,
        // so the reset has to come after it.
        ParticleBurst.Play(skillRows[ImprovedSkillIndex].SkillValue);
        ImprovedSkillIndex = NoSkill;
        SendEvent(AnalyticsConstants.EVENT_PRODIGY_SKILL_IMPROVE);
    });

    private void OnUnequipClick(object? sender, ProdigyEquipment item) => RunAction(() =>
    {
        Engine.UnequipItem(item);
        ProdigyItemDetailsDialog.Hide();
        UpdateUi();
    });

    private void OnStatsLineClick(object? sender, RoutedEventArgs e) => Toast(Character.IsPitcher()
        ? GetString(
            "prodigy_pitcher_line", Character.Innings, Character.Hits, Character.Runs, Character.Walks, Character.Strikeouts)
        : GetString(
            "prodigy_batter_line", Character.AtBat, Character.Hits, Character.Homeruns, Character.Walks, Character.Steals));

    private void OnShopClick(object? sender, RoutedEventArgs e) => NavigateToScreen("Prodigy/ProdigyShop");

    private void OnRenameClick(object? sender, RoutedEventArgs e) => ProdigyRenameDialog.Show(Character);

    /// <summary>
    /// This is the same dialog that UpdateUi opens by itself when a year other than the last is
    /// complete.
    /// </summary>
    private void OnEndProdigyClick(object? sender, RoutedEventArgs e) =>
        ProdigyEndSeasonDialog.Show(coachTeam, metadata, Character);
}
