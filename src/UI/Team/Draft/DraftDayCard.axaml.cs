namespace Orbellic.UI.Team.Draft;

/// <summary>What the user sees on draft day before the first pick: the stage, the order and the start button.</summary>
public partial class DraftDayCard : VantrelComponent
{
    public DraftDayCard() => InitializeComponent();

    public void Show(List<BaseballTeam> listSortedTeams, BaseballTeam coachTeam, int rounds)
    {
        var place = listSortedTeams.FindIndex(team => team.id == coachTeam.id);
        TeamLogo.SetTeam(coachTeam);
        Briefing.Text = GetString("draft_day_briefing", rounds, Strings.getOrdinalFor(place + 1));
        Order.Define<BaseballTeam>()
            .Rank()
            .Cell("", team => new TeamRow(team))
            .Highlight(team => team.id == coachTeam.id)
            .Show(listSortedTeams);
        Order.Rows.ScrollTo(place);
    }
}
