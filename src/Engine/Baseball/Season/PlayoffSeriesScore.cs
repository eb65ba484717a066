/*
 * Describes where a playoff series stands after one of its games. WinsNeeded follows from the
 * round, IsDecided compares it with the better of the two win counts, and Describe uses both
 * counts and the verdict to choose and fill the localized texts.
 */
using TarvoEngine20.Baseball.Teams;
using static TarvoEngine20.Baseball.Season.BaseballSeason;

namespace TarvoEngine20.Baseball.Season;

/// <summary>A playoff game's place in its series: its round, its number, and each club's wins once it was over.</summary>
public sealed record PlayoffSeriesScore(
    PlayoffsStep Round, int GameNumber, BaseballTeam Home, int HomeWins, BaseballTeam Visitor, int VisitorWins)
{
    /// <summary>
    /// The last arm serves the second round and the finale.
    /// </summary>
    public int WinsNeeded => Round switch
    {
        PlayoffsStep.Wildcard => 1,
        PlayoffsStep.FirstRound => BaseballPlayoffsEngine.WinsInFirstRound,
        _ => BaseballPlayoffsEngine.WinsInLongSeries,
    };

    public bool IsDecided => Math.Max(HomeWins, VisitorWins) >= WinsNeeded;

    /// <summary>For example "Cup final, game 5 · Nashville lead 3-2".</summary>
    public string Describe(IStringProvider strings)
    {
        var game = Round switch
        {
            PlayoffsStep.Wildcard => strings.getString("playoffs_game_wild_card"),
            PlayoffsStep.FirstRound => strings.getString("playoffs_game_first_round").format(GameNumber),
            PlayoffsStep.SecondRound => strings.getString("playoffs_game_second_round").format(GameNumber),
            _ => strings.getString("playoffs_game_final").format(GameNumber),
        };
        // The larger count goes first: home 2, visitor 3 gives the visitor with 3-2. A tie picks
        // the home club, but an undecided tie then gets the level text.
        var (leader, most, fewest) = HomeWins >= VisitorWins ? (Home, HomeWins, VisitorWins) : (Visitor, VisitorWins, HomeWins);
        // Order matters. A wild card game takes its own text before the general won arm could
        // match, and a decided finale is caught as a cup win the same way. Level and lead are
        // reached only while the series is open.
        var series = (Round, IsDecided) switch
        {
            (PlayoffsStep.Wildcard, _) => "playoffs_series_through",
            (PlayoffsStep.Finale, true) => "playoffs_series_cup",
            (_, true) => "playoffs_series_won",
            _ when most == fewest => "playoffs_series_level",
            _ => "playoffs_series_lead",
        };
        return strings.getString("playoffs_game_series").format(game, strings.getString(series).format(leader.city, most, fewest));
    }
}
