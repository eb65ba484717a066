using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Game.Live;

/// <summary>The plays of one inning of one game. Fill it again as the inning goes on.</summary>
public partial class InningCard : VantrelComponent
{
    public InningCard() => InitializeComponent();

    public void setInningData(
        int inning, List<GameHit>? homePlays, List<GameHit>? visitorPlays, BaseballTeam homeTeam, BaseballTeam visitorTeam)
    {
        Frame.Title = GetString("inning_label", inning);
        var matchup = MatchupColors.Of(homeTeam, visitorTeam);
        TopHalf.GenerateInningText(visitorTeam, homeTeam, visitorPlays ?? [], matchup);
        BottomHalf.GenerateInningText(homeTeam, visitorTeam, homePlays ?? [], matchup);
    }
}
