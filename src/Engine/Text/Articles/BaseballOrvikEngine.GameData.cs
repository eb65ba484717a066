using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Text.Articles;

// Reads the play logs: what kind of game it was, and which half-innings deserve a paragraph.
public sealed partial class BaseballOrvikEngine
{
    private const int RegulationInnings = 9;
    private const int BigInningRuns = 5;
    private const int FirstLateInning = 8;
    private const int BackAndForthLeadChanges = 4;
    private const int MostRunsInCloseGame = 2;

    /// <summary>What a play or a half-inning did to the score. The values select templates.</summary>
    private enum ScoringType
    {
        OpensScoring = 0,
        Other = 1,
        Ties = 2,
        TakesLead = 3,
    }

    private static OrvikGameData DetermineGameType(BaseballGameScore gameScore, BaseballTeam homeTeam, BaseballTeam visitorTeam)
    {
        var game = new OrvikGameData(homeTeam, visitorTeam, InPlayingOrder(gameScore));
        if (game.WentToExtraInnings)
            game.gameType = GAME_TYPE_EXTRA_INNING;

        var halves = game.Innings.Select(half => getHalfInningGameType(game, half)).ToList();
        var decider = halves.LastOrDefault(told => told.Hotspot.isTakingLeadInning && told.Hotspot.Half.isHomeTeam == game.Score.IsAhead(isHomeTeam: true))
            .Hotspot;
        game.Hotspots.AddRange(halves.Where(told => told.IsNotable || told.Hotspot == decider).Select(told => told.Hotspot));
        if (decider is { Half: { isHomeTeam: true, inning: >= RegulationInnings } last } && last == game.Innings[^1])
            game.WalkOff = decider;

        if (game.WinnerScore - game.LoserScore == 1 && game.WinnerScore <= MostRunsInCloseGame)
            game.gameType = GAME_TYPE_CLOSE;

        if (game.leadChanges == 0)
            game.gameType = GAME_TYPE_DOMINANT;

        return game;
    }

    private static List<Inning> InPlayingOrder(BaseballGameScore gameScore)
    {
        static IEnumerable<Inning> Halves(Dictionary<int, List<GameHit>> log, bool isHomeTeam) =>
            log.OrderBy(half => half.Key).Select((half, index) => new Inning(half.Value, index + 1, isHomeTeam));

        return Halves(gameScore.VisitorHitResults, isHomeTeam: false)
            .Concat(Halves(gameScore.HomeHitResults, isHomeTeam: true))
            .OrderBy(half => half.inning)
            .ToList();
    }

    /// <summary>
    /// Counts what a half-inning did to the lead. It is worth telling when it brings the first runs, five runs or more, a
    /// lead taken or a tie: a reader who is not told of a tie would read the next lead taken as one already held. A level
    /// score counts as the home club's lead, so the home club breaking a tie changes no lead, but it takes one all the same.
    /// </summary>
    private static (Hotspot Hotspot, bool IsNotable) getHalfInningGameType(OrvikGameData game, Inning half)
    {
        var before = game.Score;
        var after = game.Score = before.Plus(half.Runs, half.isHomeTeam);
        var hotspot = new Hotspot(half, before, after);
        if (half.Runs > 0 && before.IsScoreless)
            game.FirstRunsInning = half.inning;

        var changesLead = before.isHomeLeading != after.isHomeLeading && !after.IsLevel;
        if (changesLead)
        {
            game.leadChanges++;
            if (half.inning >= FirstLateInning && !before.IsLevel)
                game.gameType = GAME_TYPE_RALLY;
            else if (game.leadChanges >= BackAndForthLeadChanges)
                game.gameType = GAME_TYPE_BACK_FORTH;
        }

        var ties = after.IsLevel && !before.IsLevel;
        game.WasTied |= ties;
        var opensScoring = half.Runs > 0 && before.IsScoreless;
        var isNotable = hotspot.isTakingLeadInning || ties || half.Runs >= BigInningRuns || opensScoring;
        return (hotspot, isNotable);
    }

    private static ScoringType getScoringType(bool isHomeTeam, RunningScore before, RunningScore after)
    {
        if (after.IsLevel && !before.IsLevel)
            return ScoringType.Ties;

        if (before.IsScoreless && !after.IsScoreless)
            return ScoringType.OpensScoring;

        return !before.IsAhead(isHomeTeam) && after.IsAhead(isHomeTeam) ? ScoringType.TakesLead : ScoringType.Other;
    }

    private readonly record struct RunningScore(int homeScore, int visitorScore)
    {
        public bool IsLevel => homeScore == visitorScore;

        public bool IsScoreless => homeScore == 0 && visitorScore == 0;

        /// <summary>A level score counts for the home team, so its breaking a tie is no change of lead.</summary>
        public bool isHomeLeading => homeScore >= visitorScore;

        public int Of(bool isHomeTeam) => isHomeTeam ? homeScore : visitorScore;

        public bool IsAhead(bool isHomeTeam) => Of(isHomeTeam) > Of(!isHomeTeam);

        public RunningScore Plus(int runs, bool isHomeTeam) =>
            isHomeTeam ? this with { homeScore = homeScore + runs } : this with { visitorScore = visitorScore + runs };
    }

    /// <summary>One side's turn at bat.</summary>
    private sealed record Inning(List<GameHit> listHits, int inning, bool isHomeTeam)
    {
        public int Runs => Count(GameHit.RUN);

        public string? OpeningPitcherId => listHits.FirstOrDefault()?.hitterId;

        public int Count(int result) => listHits.Count(hit => hit.result == result);
    }

    /// <summary>A half-inning that the recap describes.</summary>
    private sealed record Hotspot(Inning Half, RunningScore Before, RunningScore After)
    {
        public bool isTakingLeadInning => !Before.IsAhead(Half.isHomeTeam) && After.IsAhead(Half.isHomeTeam);
    }

    private sealed class OrvikGameData(BaseballTeam homeTeam, BaseballTeam visitorTeam, List<Inning> innings)
    {
        public BaseballTeam homeTeam { get; } = homeTeam;

        public BaseballTeam visitorTeam { get; } = visitorTeam;

        public List<Inning> Innings { get; } = innings;

        /// <summary>The half-innings told, in the order played.</summary>
        public List<Hotspot> Hotspots { get; } = [];

        /// <summary>The home club's last turn at bat, when it won the game in the 9th or later.</summary>
        public Hotspot? WalkOff { get; set; }

        /// <summary>Held back until the recap is written, so that one that fails leaves nothing in the feed.</summary>
        public List<string> QuotesForFeed { get; } = [];

        public int gameType { get; set; } = GAME_TYPE_GENERIC;

        /// <summary>The inning of the game's first runs; 0 while there are none.</summary>
        public int FirstRunsInning { get; set; }

        /// <summary>Whether the remark that the loser never led has been made: once is enough.</summary>
        public bool HasRemarkedOnLead { get; set; }

        /// <summary>The players named so far. Only a player named once may be called by a nickname or a description.</summary>
        public HashSet<string> Introduced { get; } = [];

        /// <summary>Whether the game went past the regulation innings.</summary>
        public bool WentToExtraInnings => Innings.Any(half => half.inning > RegulationInnings);

        /// <summary>
        /// Whether words that the winner, once in front, stayed there are true: nobody drew level, and the winner was in
        /// front before its last turn at bat, not only on the walk-off.
        /// </summary>
        public bool KeptLead => !WasTied && WalkOff is null;

        /// <summary>Whether a half-inning ended with the scores level after a club had led.</summary>
        public bool WasTied { get; set; }

        public int leadChanges { get; set; }

        public RunningScore Score { get; set; }

        public bool HomeWon => Score.IsAhead(isHomeTeam: true);

        public int WinnerScore => Math.Max(Score.homeScore, Score.visitorScore);

        public int LoserScore => Math.Min(Score.homeScore, Score.visitorScore);

        public BaseballTeam Team(bool isHomeTeam) => isHomeTeam ? homeTeam : visitorTeam;
    }
}
