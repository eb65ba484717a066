using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Game.Live;

/// <summary>One club's turn at bat: its runs and a line for each play.</summary>
public partial class HalfInningView : VantrelComponent
{
    private readonly string[] hitResultsLabel = GetStringArray("hit_results");

    public HalfInningView() => InitializeComponent();

    /// <summary>
    /// A log only ever grows, so only the plays that are new since the last call get a line. A turn that has not begun,
    /// like the home club's ninth when it leads, is not shown at all.
    /// </summary>
    public void GenerateInningText(BaseballTeam team, BaseballTeam opponent, IReadOnlyList<GameHit> plays, MatchupColors matchup)
    {
        Stripe.BorderBrush = matchup.FillBrushOf(team);
        TeamName.Text = team.teamCompleteName;
        ScoreLabel.Text = $"{plays.Count(play => play.result == GameHit.RUN)}";
        IsVisible = plays.Count > 0;
        foreach (var play in plays.Skip(Plays.Children.Count))
            Plays.Children.Add(new TextBlock { Text = Describe(play, team, opponent) }.With(["wrap", .. StyleOf(play.result)]));
    }

    private static string[] StyleOf(int result) => result switch
    {
        GameHit.RUN => ["gold"],
        GameHit.HOMERUN => ["gold", "strong"],
        GameHit.PITCHING => ["muted", "strong", "small"],
        GameHit.OUT or GameHit.STRIKEOUT => ["muted"],
        _ => [],
    };

    /// <summary>Empty for a player who has since left the club.</summary>
    private string Describe(GameHit play, BaseballTeam team, BaseballTeam opponent)
    {
        BaseballPlayer? player =
            play.result == GameHit.PITCHING ? opponent.getPitcherById(play.hitterId) : team.getBatterById(play.hitterId);
        var format = play.result switch
        {
            GameHit.OUT => GetString("hit_result_out"),
            GameHit.STRIKEOUT => GetString("hit_result_strikeout"),
            _ => hitResultsLabel.ElementAtOrDefault(play.result),
        };
        return player is null || format is null ? "" : format.format(player.name, play.errorName);
    }
}
