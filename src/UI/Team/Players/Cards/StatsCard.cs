namespace Orbellic.UI.Team.Players.Cards;

/// <summary>Tables of figures with a line for the season and a line for the career.</summary>
public abstract class StatsCard : VantrelComponent
{
    private const int SeasonsForProjection = 3;

    public bool ShowsSeason { get => !Classes.Contains("no-season"); set => Classes.Set("no-season", !value); }

    public bool ShowsCareer { get => !Classes.Contains("no-career"); set => Classes.Set("no-career", !value); }

    /// <summary>The figure takes a click only once there are seasons enough to project the next one from.</summary>
    protected static void ShowWar(Button figure, BaseballPlayer player, double leagueBaseline)
    {
        // A retired player keeps his last counts into a new season, when the league has no baseline yet.
        var war = player.GetSeasonWar(leagueBaseline);
        figure.Content = (double.IsFinite(war) && Math.Round(war, 1) != 0 ? war : 0).toSimplePercentageString();

        var hasProjection = player.ListSeasonWars.Count >= SeasonsForProjection;
        figure.IsHitTestVisible = figure.Focusable = hasProjection;
        figure.Classes.Set("info", hasProjection);
    }
}
