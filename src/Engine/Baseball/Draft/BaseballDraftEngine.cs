/*
 * Chooses a draft prospect for a club: the type of advice that the statistics engine gives decides
 * between pitchers and batters, then the club's own strategy sorter ranks the list.
 */
using TarvoEngine20.Baseball.Statistics;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Feed;

namespace TarvoEngine20.Baseball.Draft;

/// <summary>The picks of the computer-run clubs.</summary>
public class BaseballDraftEngine : CommonDraftEngine
{
    /// <summary>The best prospect by the club's strategy: a pitcher when pitching is its weakness, else a batter.</summary>
    public override TPlayer? ChoosePlayerToDraft<TPlayer, TTeam>(DraftClass draftClass, IPersonaEngine? personaEngine, TTeam team)
        where TPlayer : class
    {
        var prospects = (BaseballDraftClass)draftClass;
        var club = (BaseballTeam)(SportsTeam)team;
        var needsPitching = BaseballStatsEngine.getAdviceType(club, doesCoaching: false)
            is BaseballStatsEngine.ADVICE_TYPE_ERA or BaseballStatsEngine.ADVICE_TYPE_BULLPEN;

        // An empty list gives way to the other one, so a club that needs pitching takes a batter
        // once the pitchers are gone. With both lists empty, MaxBy yields null and so does the
        // method.
        SportsPlayer? choice = prospects.listBatters.Count == 0 || (needsPitching && prospects.listPitchers.Count > 0)
            ? prospects.listPitchers.MaxBy(pitcher =>
                BaseballDraftClass.getPitchersStrategySorter(pitcher, club.draftPitchersStrategy))
            : prospects.listBatters.MaxBy(batter =>
                BaseballDraftClass.getBattersStrategySorter(batter, club.draftBattersStrategy));
        return choice as TPlayer;
    }
}
