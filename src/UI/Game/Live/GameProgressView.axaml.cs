using Avalonia.Controls.Shapes;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Game.Live;

/// <summary>The state of play: the field, the outs, and each club's man of the moment under its side of the scoreboard.</summary>
public partial class GameProgressView : VantrelComponent
{
    public GameProgressView() => InitializeComponent();

    /// <summary>The colours that the two clubs wear on the field.</summary>
    public MatchupColors? Colors { get; private set; }

    public void UpdateUi(BaseballGame game)
    {
        Colors = MatchupColors.Of(game.HomeTeam, game.VisitorTeam);
        var (batterSlot, pitcherSlot) = game.IsHomeAtBat ? (HomePlayer, AwayPlayer) : (AwayPlayer, HomePlayer);
        var log = game.IsHomeAtBat ? game.homeHitResults : game.visitorHitResults;
        SetBatterView(batterSlot, game.currentBatter, game.CurrentTeamAtBat, log, Colors);
        SetPitcherView(pitcherSlot, game.currentPitcher, game.CurrentTeamPitch, log, Colors);

        // "0 outs" as well as "2 outs": only one out is said in the singular.
        var outs = GetString("game_progress_outs", game.numberOfOuts);
        OutsLabel.Text = game.numberOfOuts == 1 ? outs : outs + Strings.S;
        foreach (var (index, light) in OutLights.Children.OfType<Ellipse>().Index())
            light.Fill = index < game.numberOfOuts ? Palette.Gold : Palette.Outline;
        FieldImage.SetFieldImage(game);
    }

    /// <summary>Acts out the play just made, which brought <paramref name="runs"/> home for <paramref name="team"/>.</summary>
    public void ShowPlay(int result, BaseballBatter batter, BaseballTeam team, int runs)
    {
        FieldImage.ShowPlay(result);
        if (result == GameHit.HOMERUN)
            HomeRun.Show(batter, team, runs);
    }

    private static void SetBatterView(
        PlayerSlot slot, BaseballBatter batter, BaseballTeam team, Dictionary<int, List<GameHit>> log, MatchupColors matchup)
    {
        var stats = BaseballGameHelper.getGameStatsForBatter(GetString("notable_batter_stats"), batter, log);
        slot.SetPlayer(batter, team, GetString("game_at_bat"), stats, matchup);
    }

    private static void SetPitcherView(
        PlayerSlot slot, BaseballPitcher pitcher, BaseballTeam team, Dictionary<int, List<GameHit>> log, MatchupColors matchup)
    {
        var stats = BaseballGameHelper.getGameStatsForPitcher(GetString("notable_pitcher_stats"), pitcher, log);
        slot.SetPlayer(pitcher, team, GetString("game_pitching"), stats, matchup);
    }
}
