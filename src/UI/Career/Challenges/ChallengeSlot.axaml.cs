namespace Orbellic.UI.Career.Challenges;

/// <summary>A place in the list that holds no challenge.</summary>
public partial class ChallengeSlot : VantrelComponent
{
    public ChallengeSlot(string hint)
    {
        InitializeComponent();
        Hint.Text = hint;
    }
}
