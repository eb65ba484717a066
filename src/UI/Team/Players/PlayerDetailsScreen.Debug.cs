#if DEBUG
using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Team.Players;

// Aids for tuning, on the function keys of a debug build.
public partial class PlayerDetailsScreen
{
    private const int DebugTextSize = 36;
    private const int AverageTeamDefense = 50;

    protected override void OnKeyDown(KeyEventArgs e)
    {
        base.OnKeyDown(e);
        if (e.Key == Key.F6)
            OnDebugRatingClick();
        else if (e.Key == Key.F7)
            SimulateBatting();
        else if (e.Key == Key.F8)
            ShowDebugInfo();
    }

    private void OnDebugRatingClick() =>
        Toast($"Player base rating is {(selectedPlayer is BaseballBatter batter ? batter.BaseCareerOps : Pitcher.BaseCareerEra)}");

    private void SimulateBatting()
    {
        if (selectedPlayer is not BaseballBatter batter || selectedTeam.ListStarters is not [var starter, ..])
            return;

        Logger.log("<b>Pitching result</b>");
        Logger.log($"{batter.name} is pitching against {starter.name} with ERA {starter.Era}");
        BaseballGameHelper.IsInDebugMode = true;
        using var restore = new Scope(() => BaseballGameHelper.IsInDebugMode = false);
        var result = BaseballGameHelper.getHitResult(
            batter, starter, batterBonus: 0, pitcherBonus: 0, currentInning: 1, AverageTeamDefense, shouldBalancePitching: 1,
            numberOfOuts: 0, isPlayerTeam: false, battingTeamStrategy: 0, pitchingTeamStrategy: 0, gameConfig: null,
            isUsingAutoBalanceV3: false);
        Logger.log($"Hit result is {result}");
    }

    private void ShowDebugInfo() =>
        Dialogs.Add(new TextBlock { Text = selectedPlayer.name, FontSize = DebugTextSize, IsHitTestVisible = false });
}
#endif
