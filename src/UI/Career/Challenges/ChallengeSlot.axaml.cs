namespace Orbellic.UI.Career.Challenges;

/// <summary>A place in the list that holds no challenge.</summary>
public partial class ChallengeSlot : VantrelComponent
{
    public ChallengeSlot(MaterialIconKind icon, string hint)
    {
        InitializeComponent();
        SlotIcon.Kind = icon;
        Hint.Text = hint;
    }
}
