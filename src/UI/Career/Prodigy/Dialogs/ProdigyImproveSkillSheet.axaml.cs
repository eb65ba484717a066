/*
 * Shows what the next level of one skill costs and whether it can be bought. Show fills the sheet
 * from the character and the engine and only then opens it. A click on the button just raises
 * Validated, so the listener has to make the purchase and remember which skill was shown.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy.Dialogs;

/// <summary>Offers the next level of one skill. The owning screen buys it.</summary>
public partial class ProdigyImproveSkillSheet : GameBottomSheet
{
    public ProdigyImproveSkillSheet() => InitializeComponent();

    public event EventHandler? Validated;

    public void Show(ProdigyCharacter character, int skillIndex, string skillTitle)
    {
        var engine = ProdigyEngine.GetInstance();
        var value = character.GetSkill(skillIndex);
        var price = engine.GetNextSkillLevelPrice(value);

        Title = skillTitle;
        ImproveSkillPreviousSkillValue.Text = $"{value}";
        ImproveSkillNextSkillValue.Text = $"{value + 1}";
        ImproveSkillHint.Text = GetString("prodigy_skill_improve_hint", character.SkillCap);
        ImproveSkillHint.Classes.Set("bad", value >= character.SkillCap);
        BalanceLabel.Text = GetString("prodigy_skill_improve_balance", character.SkillPoints);
        BalanceLabel.Classes.Set("bad", character.SkillPoints < price);
        ImproveSkillValidateButton.Content = GetString("prodigy_skill_improve_validate", price);
        // The engine decides whether the button works. The two "bad" marks above only show the
        // reason: the skill is at its cap, or the points fall short of the price.
        ImproveSkillValidateButton.IsEnabled = engine.CanImproveSkill(skillIndex);
        Show();
    }

    private void OnValidateClick(object? sender, RoutedEventArgs e) => Validated?.Invoke(this, EventArgs.Empty);
}
