/*
 * Pictures the shared controls on a sampler screen, whose dialogs, menu and loading cover are each
 * brought up by a call on that screen, and the loading scene, which needs no career and is put
 * straight into the top screen's content.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Shell;

namespace Orbellic.Harness.Gallery;

/// <summary>The shared controls and dialogs, side by side.</summary>
public sealed class ControlShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("controls", CareerStage.Fresh, game => game.Open<SamplerScreen>()),
        new("controls-confirm", CareerStage.Fresh, game =>
        {
            // The result is discarded and not awaited, because nobody answers: the dialog has to
            // stay open for the picture, with the toast over it.
            _ = game.Open<SamplerScreen>().Confirm("Release Okafor?", "The club still pays his salary.", "Release", true);
            ToastService.Toaster("Lineup saved");
        }),
        new("controls-picker", CareerStage.Fresh, game =>
            _ = game.Open<SamplerScreen>().Pick("Choose a club", game.Season.ListTeams.Select(team => team.teamCompleteName))),
        new("controls-menu", CareerStage.Fresh, game => game.Open<SamplerScreen>().CornerMenu.Show()),
        new("controls-loading", CareerStage.Fresh, game => game.Open<SamplerScreen>().ShowLoading("Playing the other games")),
        new("loading-scene", CareerStage.None, game =>
        {
            var scene = new LoadingScene();
            // Takes the first message rather than a random one, so that the picture stays the same
            // from run to run.
            scene.LoadingText.Markup = VantrelComponent.GetStringArray("loading_messages")[0];
            game.Top.Content = scene;
        }),
    ];
}
