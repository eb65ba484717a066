/*
 * Shows a continent together with its scout's level, name and current activity.
 * SetContinentAndScout derives the status text and both buttons from the scout's state, so it has
 * to be called again after that state changes.
 */
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting.International;

/// <summary>A continent, and what its scout is doing there.</summary>
public partial class ScoutingCell : VantrelComponent
{
    public ScoutingCell(Action onClick)
    {
        InitializeComponent();
        CardButton.OnClick(onClick);
    }

    public void SetContinentAndScout(Continent continent, Scout scout)
    {
        ContinentImage.Sprite = continent.Image;
        ContinentName.Text = continent.Name;
        Portrait.SetScout(scout);
        ListStars.Value = scout.Level;
        ScoutName.Text = scout.Nickname.Length > 0
            ? GetString("international_title_scout_name", scout.Name, scout.Nickname)
            : scout.Name;
        // The order counts: a scout who is not busy reads as scouting before the decision is
        // looked at, and the last case is left for one who is busy with a prospect.
        ScoutStatus.Text = scout switch
        {
            { IsBusy: false } => GetString("international_title_scout_status_scouting"),
            { IsWaitingADecision: true } => GetString("international_title_scout_status_waiting"),
            _ => GetString("international_title_scout_status_prospect"),
        };
        ScoutStatus.Classes.Set("gold", scout.IsWaitingADecision);
        WaitingDecisionButton.IsVisible = scout.IsWaitingADecision;
        // A pending decision comes first, so the two buttons are not shown together.
        LevelUpAvailableButton.IsVisible =
            !scout.IsWaitingADecision && scout.CanLevelUp(ScoutingEngine.GetInstance().ScoutingMetadata);
    }
}
