/*
 * Stages the batter, pitcher and team rankings by opening their screens.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Team.Rankings;

namespace Orbellic.Harness.Gallery;

public sealed class RankingsShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("rankings-batters", CareerStage.MidSeason, game => game.Open<RankingsScreen>()),
        new("rankings-pitchers", CareerStage.MidSeason, game =>
        {
            // The arguments switch the screen from its default of batters, and the strikeouts
            // click follows because it needs the pitchers' view.
            game.Open<RankingsScreen>(new RankingsArgs(IsBatters: false));
            game.Click("Strikeouts");
        }),
        new("rankings-teams", CareerStage.MidSeason, game => game.Open<TeamRankingsScreen>()),
    ];
}
