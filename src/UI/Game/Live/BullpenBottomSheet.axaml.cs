/*
 * Lists the relievers who can be called and reports the one picked. Show fills the sheet and opens
 * it, and a click on a cell raises RelieverSelected and closes it. The pitching change itself is
 * left to whoever handles that event.
 */
using Orbellic.UI.Game.Lineup;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Game.Live;

/// <summary>The relievers who have not pitched yet in this game.</summary>
public partial class BullpenBottomSheet : GameBottomSheet
{
    public BullpenBottomSheet()
    {
        InitializeComponent();
        Header.ShowPitchers();
    }

    public event EventHandler<BaseballPitcher>? RelieverSelected;

    /// <summary>False, after saying so, when there is nobody left to call.</summary>
    public bool Show(BaseballGame game, BaseballTeam team)
    {
        var relievers = BaseballGameHelper.GetPossibleRelievers(game, team);
        if (relievers.Count == 0)
        {
            ToastWithTranslation("bullpen_empty");
            return false;
        }

        // The sheet is filled again at each opening, and without this the earlier cells would stay
        // in the list.
        Relievers.Children.Clear();
        foreach (var pitcher in relievers)
            AddLineupCell(pitcher, team.ClubColor());
        Show();
        return true;
    }

    private void AddLineupCell(BaseballPitcher pitcher, Color color) =>
        Relievers.Children.Add(new LineupCell(pitcher, color, _ => SelectPlayer(pitcher)));

    private void SelectPlayer(BaseballPitcher pitcher) => RunAction(() =>
    {
        Toast(GetString("game_bullpen_change_confirm", pitcher.name));
        // Handlers run before the sheet hides, so the change is made before play is taken up
        // again.
        RelieverSelected?.Invoke(this, pitcher);
        Hide();
    });
}
