/*
 * Presents one international prospect with his origin, the scouting report and the scout who wrote
 * it. SetPlayer fills the whole card from its arguments, while the constructor only wires the
 * click.
 */
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting.International;

/// <summary>An international prospect and the report on him.</summary>
public partial class ProspectCell : VantrelComponent
{
    /// <summary>
    /// Indexed by the number of the report's accuracy level, so the order must follow that enum.
    /// </summary>
    private static readonly string[] AccuracyClasses = ["bad", "gold", "good"];

    public ProspectCell(Action onClick)
    {
        InitializeComponent();
        CardButton.OnClick(onClick);
    }

    public void SetPlayer(BaseballPlayer prospect, Scout? scout, ScoutingReport report)
    {
        var continents = ScoutingEngine.GetInstance().ScoutingMetadata.ListContinents;
        // Searches by id, not by position. An unknown id results in no picture.
        ContinentImage.Sprite = continents.Find(continent => continent.Id == prospect.ContinentId)?.Image;
        ProspectName.Text = prospect.name;
        ProspectSubtitle.Text = GetString(
            "international_prospect_subtitle",
            PlayerUiHelper.GetPlayerPositionLabel(this, prospect),
            prospect.age,
            prospect.OriginCity,
            PlayerUiHelper.GetHandLabelRegularAcronym(this, prospect));

        ReportText.Markup = report.ReportText;
        RatingLabel.Text = $"{report.Rating}";
        // Palette.Scale gets a percentage of the maximum, so half of MaxRating becomes 50. The
        // 100.0 forces floating-point division.
        RatingLabel.Foreground = Palette.Scale(100.0 * report.Rating / ScoutingReport.MaxRating);
        AccuracyLabel.Text = GetStringArray("scouting_accuracy_levels")[(int)report.AccuracyLevel];
        AccuracyLabel.Classes.Replace([AccuracyClasses[(int)report.AccuracyLevel]]);

        ScoutLabel.Text = GetString("international_prospect_scouted_by", scout?.Name ?? "");
        // Without a scout the portrait is hidden and the credit line gets an empty name.
        Portrait.IsVisible = scout is not null;
        if (scout is not null)
            Portrait.SetScout(scout);
    }
}
