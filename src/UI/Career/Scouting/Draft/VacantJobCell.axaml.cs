using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting.Draft;

/// <summary>A job of the draft staff that nobody holds, with the way to fill it.</summary>
public partial class VacantJobCell : VantrelComponent
{
    public VacantJobCell(DraftScouts.ScoutType job, Action onPick)
    {
        InitializeComponent();
        JobIcon.Kind = job switch
        {
            DraftScouts.ScoutType.LEADER => MaterialIconKind.Binoculars,
            DraftScouts.ScoutType.PITCHING => MaterialIconKind.Baseball,
            _ => MaterialIconKind.BaseballBat,
        };
        JobTitle.Text = DraftScoutTexts.JobTitle(job);
        JobDuty.Text = DraftScoutTexts.JobDuty(job);
        PickButton.OnClick(onPick);
    }
}
