/*
 * Presents one hall of fame player and reports clicks on the card. SetPlayer fills the labels from
 * the static and private helpers and stores the callback, bound to its team and player. The
 * wording of the career line depends on whether the player is a batter or a pitcher, and for
 * pitchers also on their role.
 */
namespace Orbellic.UI.Career.Honours;

/// <summary>A member of the hall of fame: jersey, honours and a career in one line.</summary>
public partial class HofPlayerCell : VantrelComponent
{
    /// <summary>
    /// Stays null until SetPlayer has run, and a click before that does nothing.
    /// </summary>
    private Action? onClick;

    public HofPlayerCell() => InitializeComponent();

    /// <summary>
    /// Static, so the line can be made without a cell. The casts to int cut off the fraction
    /// instead of rounding: 182.7 innings become 182. A player who is neither batter nor pitcher
    /// gets an empty line.
    /// </summary>
    public static string GetPlayerStatsSummary(SportsPlayer player) => player switch
    {
        BaseballBatter batter => GetString(
            "hof_batter_summary", batter.Average.toPercentageString(), (int)batter.Homeruns,
            batter.CareerOps.toPercentageString(), batter.CareerWoba.toPercentageString()),
        BaseballPitcher pitcher => GetString(
            "hof_pitcher_summary", GetRecord(pitcher), (int)pitcher.inningsPlayed, (int)pitcher.CareerStrikeouts,
            pitcher.Era.toPercentageString()),
        _ => "",
    };

    public HofPlayerCell SetPlayer(BaseballPlayer player, SportsTeam team, Action<SportsTeam, SportsPlayer>? clickCallback)
    {
        onClick = () => clickCallback?.Invoke(team, player);
        PlayerName.Text = PlayerUiHelper.WithNickname(player.name, player.nickname);
        PlayerPosition.Text = $"{PlayerUiHelper.GetPlayerPositionLabel(this, player)} {GetHonours(player)}";
        PlayerStats.Text = GetPlayerStatsSummary(player);
        JerseyIcon.SetPlayer(player, team.ClubColor());
        return this;
    }

    /// <summary>
    /// Starters are summed up by wins and losses, relievers by saves and save attempts.
    /// </summary>
    private static string GetRecord(BaseballPitcher pitcher) => pitcher.isStarter
        ? GetString("dash_formatter", pitcher.CareerWins, pitcher.CareerLoses)
        : GetString("hof_reliever_record", pitcher.CareerSaves, pitcher.CareerSaveAttempts);

    // Batters and pitchers give these two titles the same codes.
    private static string GetHonours(SportsPlayer player)
    {
        // A title is listed once for each time it was won, so equal codes are counted. A count of
        // zero leaves its part out of the text.
        var allStars = player.listTitles.Count(title => title == BaseballBatter.BATTER_TITLE_ALL_STAR);
        var mvps = player.listTitles.Count(title => title == BaseballBatter.BATTER_TITLE_MVP);
        return (allStars > 0 ? GetString("hof_all_star_count", allStars) : "")
            + (mvps > 0 ? " - " + GetString("hof_mvp_count", mvps) : "");
    }

    private void OnPlayerClick(object? sender, RoutedEventArgs e) => onClick?.Invoke();
}
