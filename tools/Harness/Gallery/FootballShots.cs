using Orbellic.Harness.Careers.Football;
using Orbellic.Harness.Screens;
using Orbellic.UI.Football;

namespace Orbellic.Harness.Gallery;

/// <summary>The football career's views, on a league that the harness has played a few days into.</summary>
public sealed class FootballShots : IShots
{
    public const int DaysPlayed = 3;

    public IEnumerable<Shot> Shots =>
    [
        new("football-strategies", CareerStage.None, game =>
        {
            PlayFootballDays(game, DaysPlayed);
            game.Open<StrategiesDashboardScreen>();
        }),
    ];

    /// <summary>Starts a football career and plays its first days, the user's game and then the rest of the league's.</summary>
    public static void PlayFootballDays(GameDriver game, int days)
    {
        FootballCareer.Create(game.Sandbox);
        for (var day = 0; day < days; day++)
        {
            FootballCareer.PlayUserGame();
            FootballCareer.FinishDay();
        }
    }
}
