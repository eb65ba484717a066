namespace Orbellic.UI.Team.Players;

/// <summary>Tables of figures with a line for the season and a line for the career.</summary>
public abstract class StatsCard : VantrelComponent
{
    private const int SeasonsForProjection = 3;

    public void ShowLines(bool showsSeason, bool showsCareer)
    {
        Classes.Set("no-season", !showsSeason);
        Classes.Set("no-career", !showsCareer);
    }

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
