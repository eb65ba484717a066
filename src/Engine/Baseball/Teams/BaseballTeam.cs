/*
 * Holds a club's roster and settings, with the operations to find, add, release and retire players
 * and to close their season. Additions go through addNewPlayer, which hands pitchers to
 * addNewPitcher, and removals end in releasePlayer. Starters and relievers are not stored apart:
 * both groups are filtered from listPitchers by each pitcher's IsTrueStarter whenever they are
 * read. A role change therefore regroups him at once, but his place in the list is right only
 * after reorganizePitchers has run.
 */
using TarvoEngine20.Baseball.Players;
using static TarvoEngine20.Baseball.BaseballGameConsts;

namespace TarvoEngine20.Baseball.Teams;

/// <summary>
/// A club, or the pool of free agents. The order of its two lists is meaning: the first nine batters are the batting order,
/// and the pitchers are the rotation followed by the bullpen. Reordering replaces the lists, so never hold on to one.
/// </summary>
[Serializable]
public partial class BaseballTeam : SportsTeam
{
    public const int COACHING_FOCUS_BATTERS = 1;
    public const int COACHING_FOCUS_PITCHERS = 2;
    public const int COACHING_FOCUS_DEFENSE = 3;
    public const int COACHING_FOCUS_HR = 4;

    public const int PITCHING_STRATEGY_REGULAR = 0;
    public const int PITCHING_STRATEGY_QUICK_REPLACE = 1;
    public const int PITCHING_STRATEGY_KEEP_LONGER = 2;
    public const int PITCHING_STRATEGY_GO_COMPLETE_GAMES = 3;

    /// <summary>
    /// Numbers are drawn from 1 up to and including this one.
    /// </summary>
    private const int HighestJerseyNumber = 98;
    private const int LastDraftStrategy = 5;

    public List<BaseballBatter> listBatters = [];
    public List<BaseballPitcher> listPitchers = [];

    /// <summary>From 1, the most cautious, to 5.</summary>
    public int stealStrategy = 2;

    public int pitchingStrategy = PITCHING_STRATEGY_REGULAR;
    /// <summary>
    /// Both draft strategies are drawn at random for each new club, and again by
    /// upgradeTeamAfterSeason when its caller asks for it.
    /// </summary>
    public int draftBattersStrategy = DrawDraftStrategy();
    public int draftPitchersStrategy = DrawDraftStrategy();
    public TeamStrategyLearner teamStrategyLearner = new();
    public int MvpBattersCount;
    public int MvpPitchersCount;
    public int CloserYearCount;
    public int RookieYearCount;

    /// <summary>
    /// Json.NET prefers a public constructor without parameters, so a club it reads starts with the
    /// field defaults above, and the stored values then replace them.
    /// </summary>
    public BaseballTeam()
    {
    }

    public BaseballTeam(string city, string teamName, string color)
    {
        this.city = city;
        name = teamName;
        this.color = color;
    }

    public override string teamCompleteName => getTeamCompleteName(startsWithLowerCase: false);

    /// <summary>
    /// A new list, shorter than nine when the club has fewer batters: seven batters give seven,
    /// where a plain GetRange of nine would throw. Reordering it leaves the batting order alone,
    /// but the batters in it are the club's own.
    /// </summary>
    public List<BaseballBatter> BattingLineup => listBatters.GetRange(0, Math.Min(BATTING_LINEUP_COUNT, listBatters.Count));

    /// <summary>The rotation; the first pitches next.</summary>
    public List<BaseballPitcher> ListStarters => listPitchers.FindAll(pitcher => pitcher.IsTrueStarter);

    public List<BaseballPitcher> ListRelievers => listPitchers.FindAll(pitcher => !pitcher.IsTrueStarter);

    /// <summary>
    /// Built anew on each call, batters first, so players can be released while a caller goes
    /// through it.
    /// </summary>
    public List<BaseballPlayer> GetListAllPlayers() => [.. listBatters, .. listPitchers];

    /// <summary>
    /// Because the rotation comes first in listPitchers, this is also the index of the first
    /// reliever, and addNewPitcher inserts there.
    /// </summary>
    private int StartersCount => listPitchers.Count(pitcher => pitcher.IsTrueStarter);

    private int RelieversCount => listPitchers.Count - StartersCount;

    public override string getTeamCompleteName(bool startsWithLowerCase) =>
        (startsWithLowerCase ? TEAM_NAME_LOWER_FORMATTER : TEAM_NAME_FORMATTER).format(city, name);

    public BaseballBatter? getBatterById(string? id) => listBatters.Find(batter => batter.id == id);

    public BaseballBatter? getBatterByName(string playerName) => listBatters.Find(batter => batter.name == playerName);

    /// <summary>
    /// Searches by the position played now, not the preferred one. A bench batter may carry the
    /// same position, but the lineup stands first in the list and so wins.
    /// </summary>
    public BaseballBatter? getBatterByPosition(string position) =>
        listBatters.Find(batter => string.Equals(batter.currentPosition, position, StringComparison.OrdinalIgnoreCase));

    public BaseballPitcher? getPitcherById(string? id) => listPitchers.Find(pitcher => pitcher.id == id);

    public BaseballPitcher? getPitcherByName(string playerName) => listPitchers.Find(pitcher => pitcher.name == playerName);

    /// <summary>
    /// Batters are searched first, and the staff only when none of them matches; null when neither
    /// list has the id.
    /// </summary>
    public override BaseballPlayer? getPlayerById(string? id) => (BaseballPlayer?)getBatterById(id) ?? getPitcherById(id);

    public override BaseballPlayer? getPlayerByName(string playerName) =>
        (BaseballPlayer?)getBatterByName(playerName) ?? getPitcherByName(playerName);

    /// <summary>Puts a batter on the bench or a pitcher on the staff, and gives him a free jersey number.</summary>
    public override void addNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff)
    {
        // A player whose id is already in his list is not added twice. Anyone who is neither
        // pitcher nor batter fails at the cast.
        if (newPlayer is BaseballPitcher pitcher)
            addNewPitcher(pitcher, reorganizePitchingStaff);
        else if (getBatterById(newPlayer.id) is null)
            listBatters.Add((BaseballBatter)newPlayer);

        // Drawn after he has joined, so the number he arrived with counts as worn too: a newcomer
        // wearing 12 gets any free number but 12.
        newPlayer.JerseyNumber = DrawFreeJerseyNumber();
    }

    /// <summary>Adds a pitcher last in his natural role, whatever his former coach made of him.</summary>
    public void addNewPitcher(BaseballPitcher pitcher, bool reorganizePitchingStaff)
    {
        // Returns before the flags below are touched, so adding a pitcher again doesn't undo the
        // role he has on this club.
        if (getPitcherById(pitcher.id) is not null)
            return;

        pitcher.IsSetAsCloser = false;
        if (pitcher.isStarter)
        {
            pitcher.isSetAsReliever = false;
            // With five starters and four relievers he goes in at index 5, behind the last
            // starter, and the bullpen moves back one place. This relies on the rotation already
            // standing ahead of the bullpen.
            listPitchers.Insert(StartersCount, pitcher);
        }
        else
        {
            listPitchers.Add(pitcher);
        }

        // The sort is stable, so pitchers whom the comparator ranks equal keep the order they had.
        if (reorganizePitchingStaff)
            reorganizePitchers();
    }

    public override void removePlayerById(string playerId)
    {
        if (getPlayerById(playerId) is { } player)
            releasePlayer(player);
    }

    /// <summary>
    /// Does not look at the roster minimums; CheckCanSpare answers that question beforehand. A
    /// player who isn't in the list changes nothing.
    /// </summary>
    public void releasePlayer(SportsPlayer player)
    {
        if (player is BaseballBatter batter)
            listBatters.Remove(batter);
        else if (player is BaseballPitcher pitcher)
            listPitchers.Remove(pitcher);
    }

    public override void removeGivenPlayers(IEnumerable<SportsPlayer> players)
    {
        // The argument may be a lazy query over this club's own lists, and removing from a list
        // while it is being enumerated throws, so the players are copied first.
        foreach (var player in players.ToList())
            releasePlayer(player);
    }

    /// <summary>Tells whether losing this player would leave the club below the minimum of his role.</summary>
    public RosterRefusal CheckCanSpare(BaseballPlayer player) => player switch
    {
        BaseballBatter when listBatters.Count <= MIN_BATTERS_COUNT => RosterRefusal.TooFewBatters,
        BaseballPitcher { IsTrueStarter: true } when StartersCount <= MIN_STARTERS_COUNT => RosterRefusal.TooFewStarters,
        BaseballPitcher { IsTrueStarter: false } when RelieversCount <= MIN_RELIEVERS_COUNT => RosterRefusal.TooFewRelievers,
        _ => RosterRefusal.None,
    };

    public void ApplyMoraleBonus(int bonus) => GetListAllPlayers().ForEach(player => player.addOrRemoveMorale(bonus));

    public void ApplyEnergyBonus(int bonus) => GetListAllPlayers().ForEach(player => player.addOrRemoveEnergy(bonus));

    public void ApplyStadiumBonus(int bonus)
    {
        ApplyMoraleBonus(bonus);
        ApplyEnergyBonus(bonus);
    }

    /// <summary>
    /// Batters are measured against the league's runs per out and pitchers against its runs allowed
    /// per nine innings, so each list needs its own figure.
    /// </summary>
    public void SaveSeasonWar(double averageRunsPerOut, double leagueAverageRa9)
    {
        listBatters.ForEach(batter => batter.SaveSeasonWar(averageRunsPerOut));
        listPitchers.ForEach(pitcher => pitcher.SaveSeasonWar(leagueAverageRa9));
    }

    public void upgradeTeamAfterSeason(bool reinitStats, bool changeDraftStrategy, bool fromPreSeason)
    {
        closeSeasonOfPlayers(GetListAllPlayers(), reinitStats, fromPreSeason);
        if (changeDraftStrategy)
        {
            draftBattersStrategy = DrawDraftStrategy();
            draftPitchersStrategy = DrawDraftStrategy();
        }
    }

    /// <summary>Releases the players who have reached the retirement age, and returns them.</summary>
    public List<BaseballPlayer> retireOldPlayers(bool isPlayerTeam)
    {
        // The user's club and the computer-run clubs have separate retirement ages, so the caller
        // must say which kind this is.
        var retirementAge = isPlayerTeam ? GameConsts.AGE_TO_RETIRE_FOR_GOOD : GameConsts.AGE_TO_RETIRE_FOR_GOOD_AI;
        var retired = GetListAllPlayers().FindAll(player => player.shouldRetireBecauseOfAge(retirementAge));
        removeGivenPlayers(retired);
        return retired;
    }

    /// <summary>
    /// Static because the field initializers above call it, which C# doesn't allow for an instance
    /// method.
    /// </summary>
    private static int DrawDraftStrategy() => RandomExtension.NextInt(0, LastDraftStrategy);

    private int DrawFreeJerseyNumber()
    {
        var worn = GetListAllPlayers().Select(player => player.JerseyNumber);
        // Takes the worn numbers out of the whole range and picks one of the rest: with 1 to 97
        // worn, only 98 is left to draw.
        return Enumerable.Range(1, HighestJerseyNumber).Except(worn).ToList().Sample();
    }
}
