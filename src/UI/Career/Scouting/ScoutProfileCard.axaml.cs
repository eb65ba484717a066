using TarvoEngine20.Features.Scouting;

namespace Orbellic.UI.Career.Scouting;

/// <summary>Who a scout is: portrait, name and biography under a picture of where the scout works.</summary>
public partial class ScoutProfileCard : VantrelComponent
{
    public ScoutProfileCard() => InitializeComponent();

    public Control? HeaderImage { get => Header.Child; set => Header.Child = value; }

    public void SetScout(Scout scout, string title, string subtitle)
    {
        Portrait.SetScout(scout);
        ScoutName.Text = title;
        ScoutSubtitle.Text = subtitle;
        ScoutBio.Text = scout.Bio;
    }
}
