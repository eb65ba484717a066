/*
 * Measures the online hub's ranked card while a toast narrows the space for screens. The toast has
 * to be up before anything is measured, and all rectangles are brought into window coordinates so
 * they can be compared.
 */
using Avalonia.VisualTree;
using Orbellic.UI.Online;

namespace Orbellic.UI.Tests.Framework;

/// <summary>The narrowest window while a toast holds its band at the bottom, which leaves the screens less room.</summary>
public sealed class ToastBandTests
{
    [AvaloniaFact]
    public void TheOnlineHubsRankedCardKeepsItsButtonsClearOfItsFigures()
    {
        using var game = new GameDriver(CareerStage.MidSeason, new Size(1024, 700));
        game.GoOnline();
        var hub = game.Open<MpDashboardScreen>();
        game.Settle();
        ToastService.Toaster("A message long enough to reach across the middle of the window, where the buttons are.");
        game.Advance(500);
        // Without the band the checks below would pass without testing the tight case.
        Assert.True(game.Screens.Bounds.Height < game.Window.Bounds.Height, "the toast took no band");

        var figures = new[] { hub.RecordTile, hub.PointsTile, hub.GamesTile }.Select(tile => BoundsOf(game, tile)).ToList();
        var buttons = new Control[] { hub.FriendlyGameButton, hub.RankedGameButton }.Select(button => BoundsOf(game, button));
        var card = BoundsOf(game, hub.RankedCard);
        Assert.All(buttons, button =>
        {
            // The lowest edge of the three tiles counts, so a button must clear all of them.
            Assert.True(figures.Max(figure => figure.Bottom) <= button.Top, $"a button at {button.Top:0} covers figures down to "
                + $"{figures.Max(figure => figure.Bottom):0}");
            Assert.True(card.Contains(button), "a button stands out of its card");
        });
    }

    /// <summary>
    /// Bounds are relative to each control's own parent, so they cannot be compared directly. The
    /// transform exists only for a control that shares the window's visual tree.
    /// </summary>
    private static Rect BoundsOf(GameDriver game, Visual visual) =>
        new Rect(visual.Bounds.Size).TransformToAABB(visual.TransformToVisual(game.Window)!.Value);
}
