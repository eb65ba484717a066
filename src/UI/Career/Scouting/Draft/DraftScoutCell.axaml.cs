/*
 * Fills a card for one draft scout, either as the holder of a job or as a candidate for it.
 * SetScoutCompactInfo writes the basics, SetScout builds on it with price and biography, and
 * SetJobTitle amends what is already there, so it has to come last.
 */
using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting.Draft;

/// <summary>A draft scout who holds a job, or applies for it.</summary>
public partial class DraftScoutCell : VantrelComponent
{
    private readonly DraftScouts.ScoutType job;

    public DraftScoutCell(DraftScouts.ScoutType job, Action onClick)
    {
        InitializeComponent();
        this.job = job;
        CardButton.OnClick(onClick);
    }

    public void SetScoutCompactInfo(DraftScout scout, bool mayShowLevelUp)
    {
        Portrait.SetScout(scout);
        ScoutName.Text = scout.Name;
        ScoutSubtitle.Text = DraftScoutTexts.Subtitle(scout);
        ScoutSkills.SetScout(scout, job);
        ListStars.Value = scout.Level;
        LevelUpIcon.IsVisible = mayShowLevelUp && scout.CanLevelUp(ScoutingEngine.GetInstance().ScoutingMetadata);
    }

    public void SetScout(DraftScout scout)
    {
        SetScoutCompactInfo(scout, mayShowLevelUp: false);
        ScoutRecruitmentPrice.Text = GetString("draft_scouts_scout_price", scout.GetRecruitingPrice());
        ScoutDescription.Text = scout.Bio;
        PriceLayout.IsVisible = true;
        ListStars.IsVisible = false;
    }

    /// <summary>
    /// Appends to the name, so calling it twice without refilling the card would repeat the title.
    /// It also replaces any biography that SetScout put in the description.
    /// </summary>
    public void SetJobTitle(string title)
    {
        ScoutName.Text += " - " + title;
        ScoutDescription.Text = DraftScoutTexts.JobDuty(job);
    }
}
