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
        foreach (var (index, play) in plays.Index().Skip(Plays.Children.Count))
        {
            var line = Describe(plays, index, team, opponent);
            Plays.Children.Add(new TextBlock { Text = line, IsVisible = line.Length > 0 }.With(["wrap", .. StyleOf(play.result)]));
        }
    }

    private static string[] StyleOf(int result) => result switch
    {
        GameHit.RUN => ["gold"],
        GameHit.HOMERUN => ["gold", "strong"],
        GameHit.PITCHING => ["muted", "strong", "small"],
        GameHit.OUT or GameHit.STRIKEOUT => ["muted"],
        _ => [],
    };

    /// <summary>
    /// Empty for a player who has since left the club, and for the out of a runner caught stealing, which his attempt
    /// already tells. A steal is logged with its outcome, so its line can say how it ended.
    /// </summary>
    private string Describe(IReadOnlyList<GameHit> plays, int index, BaseballTeam team, BaseballTeam opponent)
    {
        var play = plays[index];
        if (BaseballGameHelper.IsOutOnSteal(plays, index))
            return "";

        BaseballPlayer? player =
            play.result == GameHit.PITCHING ? opponent.getPitcherById(play.hitterId) : team.getBatterById(play.hitterId);
        var format = play.result switch
        {
            GameHit.OUT => GetString("hit_result_out"),
            GameHit.STRIKEOUT => GetString("hit_result_strikeout"),
            GameHit.STEAL => GetString(
                BaseballGameHelper.IsCaughtStealing(plays, index) ? "hit_result_caught_stealing" : "hit_result_steal_safe"),
            _ => hitResultsLabel.ElementAtOrDefault(play.result),
        };
        return player is null || format is null ? "" : format.format(player.name, play.errorName);
    }
}
