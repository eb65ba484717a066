/*
 * Turns yesterday's game into named facts for a conversation, and carries the reputations it
 * changes back to the player's profile. Prepare is the way in: it looks for a score and a starter,
 * and with both found the constructor runs the Describe methods, each filling its share of
 * Variables. Conditions and texts look the facts up there by name, and answers add to them there.
 * The profile stays as it was until SaveReputations is called, so that call belongs after the
 * conversation.
 */
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using PlayLog = System.Collections.Generic.Dictionary<int, System.Collections.Generic.List<TarvoEngine20.Baseball.Game.GameHit>>;

namespace TarvoEngine20.Features.Interviews;

/// <summary>A press conference about yesterday's game: the facts that its conversation reads, and the verdict it leaves.</summary>
public sealed class Interview
{
    /// <summary>
    /// The key is its own name as text, so renaming this constant renames the variable that
    /// conditions, texts and answers must use.
    /// </summary>
    private const string PlayersReputation = nameof(PlayersReputation);
    private const string PressReputation = nameof(PressReputation);
    /// <summary>
    /// Index into the batting line that findNotableBatter returns.
    /// </summary>
    private const int HomeRunsInBattingLine = 3;

    private readonly BaseballTeam team;

    /// <summary>
    /// The team and the score are set first because the Describe methods read them.
    /// </summary>
    private Interview(BaseballSeason season, BaseballTeam team, BaseballGameScore gameScore, BaseballPitcher starter)
    {
        this.team = team;
        GameScore = gameScore;
        DescribeClub(season);
        // Keeps what stands before the first '@': "Ann@Daily" gives "Ann", and a name without one
        // stays whole.
        JournalistName = Data.getPersonaEngine().getRandomReporter().name.Split('@')[0];
        Variables["JournalistName"] = JournalistName;
        DescribeGame(season);
        DescribeStarter(starter);
        DescribeBestBatter();
        // Both reputations need a starting value, as an answer adds to the current number and
        // reading a missing name throws.
        Variables[PlayersReputation] = Data.RequirePlayer().PlayersReputation;
        Variables[PressReputation] = Data.RequirePlayer().PressReputation;
        // Set from the start for the same reason: a condition on an unknown name throws instead of
        // counting as false.
        Variables["IsConversationFinished"] = false;
    }

    public BaseballGameScore GameScore { get; }

    public string JournalistName { get; }

    public DialogueVariables Variables { get; } = new();

    private static DataContainer Data => DataContainer.Instance;

    /// <summary>Null when the club did not play yesterday, or its starter has left it since.</summary>
    public static Interview? Prepare(BaseballSeason season, BaseballTeam team)
    {
        // On day 0 there is no yesterday to talk about.
        if (season.currentDay < 1 || season.isOffseason)
            return null;
        if (season.getGameDay(season.currentDay - 1)?.getGameScoreByTeamId(team.id) is not { } score)
            return null;

        // The starter is found through the first entry under key 1 of the opponent's batting log.
        // Its hitterId is looked up among the club's pitchers, and a missing key or an empty list
        // leads to a null id.
        var starterId = LogsOf(score, team).Opponent.GetValueOrDefault(1)?.FirstOrDefault()?.hitterId;
        return team.getPitcherById(starterId) is { } starter ? new Interview(season, team, score, starter) : null;
    }

    /// <summary>
    /// Both values are set on the profile before the single save, so they are stored together.
    /// </summary>
    public void SaveReputations()
    {
        var profile = Data.RequirePlayer();
        profile.PlayersReputation = Variables.GetInt(PlayersReputation);
        profile.PressReputation = Variables.GetInt(PressReputation);
        Data.SavePlayer();
        Logger.log($"My final player reputation is {profile.PlayersReputation} and press is {profile.PressReputation}");
    }

    /// <summary>The two sides' batting logs.</summary>
    private static (PlayLog Own, PlayLog Opponent) LogsOf(BaseballGameScore score, SportsTeam team) => score.homeTeamId == team.id
        ? (score.HomeHitResults, score.VisitorHitResults)
        : (score.VisitorHitResults, score.HomeHitResults);

    private void DescribeClub(BaseballSeason season)
    {
        // The group is drawn before the player, so the odds of one player depend on the size of
        // his group.
        IReadOnlyList<BaseballPlayer> randomGroup = RandomExtension.GetRandomBool() ? team.listBatters : team.listPitchers;
        Variables["CoachName"] = team.coachName;
        Variables["TeamName"] = team.name;
        Variables["TeamWinningPercentage"] = season.RequireTeamStats(team.id).percentage;
        Variables["CurrentSeasonDay"] = season.currentDay;
        Variables["RandomPlayerName"] = randomGroup.SampleRequired().name;
        // An empty text counts as false in a condition, so this name also answers whether there is
        // such a player at all.
        Variables["PlayerExpiringContract"] = team.GetListAllPlayers().Find(player => player.isContractSoonExpiring())?.name ?? "";
        // Throws when the club has no batters; on equal OPS the earlier one in the list is taken.
        Variables["MvpCandidate"] = team.listBatters.OrderByDescending(batter => batter.SeasonOps).First().name;
    }

    private void DescribeGame(BaseballSeason season)
    {
        var isWin = GameScore.getWinnerTeamId() == team.id;
        // The opponent is whichever side of the result the club is not.
        var opponent = season.RequireTeam(isWin ? GameScore.getLoserTeamId() : GameScore.getWinnerTeamId());
        // The club's errors happen while the other side bats, so they are counted in the
        // opponent's log.
        var playsInTheField = BaseballGameHelper.AllPlays(LogsOf(GameScore, team).Opponent);
        Variables["IsWin"] = isWin;
        // Scores are stored by winner and loser, so the result decides which is whose: a 3-5 loss
        // gives 5 allowed and 3 scored.
        Variables["RunsAllowed"] = isWin ? GameScore.LoserScore : GameScore.WinnerScore;
        Variables["RunsScored"] = isWin ? GameScore.WinnerScore : GameScore.LoserScore;
        Variables["ErrorsCommitted"] = BaseballGameHelper.CountOf(playsInTheField, GameHit.ERROR);
        Variables["SecondTeamName"] = opponent.name;
        Variables["IsRivalryGame"] = opponent.id == team.rivalTeamId;
    }

    private void DescribeStarter(BaseballPitcher starter)
    {
        Variables["StarterName"] = starter.name;
        Variables["StarterPlayerLevel"] = starter.playerLevel;
        Variables["StarterGamescore"] = GameScore.getGameScoreForPitcher(team);
        // The capitalised form opens a sentence; the next variable holds the same word for the
        // middle of one.
        Variables["StarterUhea"] = starter.GetGenderArticle().UcFirst();
        Variables["StarterHea"] = starter.GetGenderArticle();
        Variables["StarterHer"] = starter.GetGenderQualifier();
        Variables["StarterAge"] = starter.age;
    }

    /// <summary>After a game without a hit or a run, the lead-off batter stands in.</summary>
    private void DescribeBestBatter()
    {
        var (notable, line) = BaseballGameHelper.findNotableBatter(team, LogsOf(GameScore, team).Own);
        var batter = notable ?? team.listBatters[0];
        Variables["BestBatterName"] = batter.name;
        Variables["BestPlayerLevel"] = batter.playerLevel;
        Variables["BestPlayerAge"] = batter.age;
        Variables["BestPlayerHer"] = batter.GetGenderQualifier();
        Variables["BestPlayerHadHomeRun"] = notable is not null && line[HomeRunsInBattingLine] > 0;
    }
}
