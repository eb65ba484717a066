/*
 * Presents a scout's find and waits for the user to choose how thoroughly to follow it.
 * ShowProspect fills the sheet, opens it and returns a task that OnTakeDecisionClick completes
 * with the chosen index, or Hide with a refusal.
 */
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting.International;

/// <summary>Asks how long a scout should follow a find. It answers the report's accuracy, or -1.</summary>
public partial class ScoutingTakeDecisionDialog : GameBottomSheet
{
    /// <summary>
    /// The position of an icon is also the answer given, so reordering these changes what each
    /// option means to the caller.
    /// </summary>
    private static readonly MaterialIconKind[] DecisionIcons =
        [MaterialIconKind.Flash, MaterialIconKind.CalendarToday, MaterialIconKind.CalendarRange];

    private readonly PendingAnswer<int> decision = new(-1);

    public ScoutingTakeDecisionDialog()
    {
        InitializeComponent();
        var (titles, hints) = (GetStringArray("international_decisions"), GetStringArray("international_decision_hints"));
        Decisions.SetChildren(DecisionIcons.Select((icon, index) =>
            new ScoutingOption(icon, titles[index], hints[index]).OnClick(() => OnTakeDecisionClick(index))));
    }

    public Task<int> ShowProspect(Continent continent, Scout scout, BaseballPlayer prospect)
    {
        var position = PlayerUiHelper.GetPlayerPositionLabel(this, prospect);
        // A base rating above the report's maximum is shown as that maximum.
        var rating = Math.Min(scout.ScoutedPlayerBaseRating, ScoutingReport.MaxRating);
        ContinentImage.Sprite = continent.Image;
        Portrait.SetScout(scout);
        ListStars.Value = scout.Level;
        ScoutName.Text = GetString("international_prospect_details_scout_name", scout.Name);
        ProspectName.Text = GetString("international_prospect_details_name", prospect.name, position, prospect.OriginCity);
        ProspectRating.Text = GetString("international_prospect_details_rating", rating);
        Show();
        return decision.Ask(Lifetime);
    }

    public void OnTakeDecisionClick(int index)
    {
        decision.Give(index);
        // Calls the base version, since this class's own Hide would refuse the question that has
        // just been answered.
        base.Hide();
    }

    public override void Hide(bool animate = true)
    {
        // Closing without a choice ends the caller's wait with -1.
        decision.Refuse();
        base.Hide(animate);
    }
}
