namespace Orbellic.UI.Career.Prodigy;

/// <summary>One of the prodigy's four skills against this year's cap, with the button that improves it.</summary>
public partial class ProdigySkillRow : VantrelComponent
{
    public ProdigySkillRow(Action onImprove)
    {
        InitializeComponent();
        ImproveButton.OnClick(onImprove);
    }

    public void SetSkill(string title, int value, int cap, int bonus = 0)
    {
        SkillLabel.Text = title;
        SkillValue.Text = $"{value}";
        SkillBonus.Text = bonus == 0 ? "" : $"+{bonus}";
        (SkillMeter.Value, SkillMeter.Maximum) = (value, cap);
        ToolTip.SetTip(ImproveButton, GetString("prodigy_skill_improve", title));
    }
}
