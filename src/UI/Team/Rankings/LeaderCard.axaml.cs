namespace Orbellic.UI.Team.Rankings;

/// <summary>Whoever tops a ranking, with a word on what the statistic means.</summary>
public partial class LeaderCard : VantrelComponent
{
    public LeaderCard() => InitializeComponent();

    public void Show(SportsTeam club, string name, string detail, string figure, string? explanation)
    {
        LeaderCity.SetTeam(club);
        LeaderCrest.SetTeam(club);
        LeaderName.Text = name;
        LeaderDetail.Text = detail;
        LeaderFigure.Text = figure;
        Explanation.Text = explanation;
    }
}
