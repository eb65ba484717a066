/*
 * Draws one day of the bonus cycle from its zero-based index: the points it pays, or a gold crown
 * on the last day.
 */
using TarvoEngine20.Features.DailyBonus;

namespace Orbellic.UI.Game.Hub;

/// <summary>One day of the bonus cycle. The last wears the legend's crown.</summary>
public partial class DailyBonusCell : VantrelComponent
{
    public DailyBonusCell(int day)
    {
        InitializeComponent();
        DayLabel.Text = GetString("daily_bonus_day", day + 1);
        RewardLabel.Text = DailyBonusCycle.PointsFor(day).ToString();
        if (day < PlayerProfile.DailyBonusCycleDays - 1)
            return;

        RewardLabel.Text = GetString("daily_bonus_legend");
        Tile.Kind = MaterialIconKind.Crown;
        Tile.Tint = Frame.BorderBrush = Palette.Gold;
    }

    /// <summary>
    /// Overwrites icon and tint, so on the last cell it would wipe the crown; DailyBonusView leaves
    /// that cell out.
    /// </summary>
    public void SetCollected(bool isCollected)
    {
        Tile.Kind = isCollected ? MaterialIconKind.CheckBold : MaterialIconKind.Dumbbell;
        Tile.Tint = Frame.BorderBrush = isCollected ? Palette.Great : null;
    }
}
