using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Ballparks;

/// <summary>The rival parks that the player may attack, nearest in points first, as the server listed them.</summary>
public partial class MpBallparkOpponentsPopup : GamePopup
{
    public MpBallparkOpponentsPopup() => InitializeComponent();

    public void Show(IReadOnlyList<MpBallpark> opponents, Action<MpBallpark> onSelected)
    {
        OpponentsList.Children.Clear();
        foreach (var opponent in opponents)
        {
            var cell = new MpBallparkOpponentCell();
            cell.SetBallpark(opponent);
            cell.Click += (_, _) => onSelected(opponent);
            OpponentsList.Children.Add(cell);
        }

        EmptyState.IsVisible = opponents.Count == 0;
        Show();
    }
}
