using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Text.Articles;

// The paragraph on one half-inning: an opening, its plays until the runs are told, and a closing remark.
public sealed partial class BaseballOrvikEngine
{
    /// <summary>An inning with more runs than this is summed up instead of told to its end.</summary>
    private const int MostRunsToldInFull = 3;

    private static readonly (string Seam, string Mended)[] Joins =
    [
        (". , ", ", "),
        ("then  ", "then "),
        ("and  ", "and "),
        ("and Then ", "and then "),
        ("then Then", "then"),
    ];

    /// <summary>Empty when the pitcher who opened the half-inning is not with the fielding team.</summary>
    private string describeInning(OrvikGameData game, Hotspot hotspot)
    {
        var half = hotspot.Half;
        if (half.OpeningPitcherId is not { } pitcherId || game.Team(!half.isHomeTeam).getPitcherById(pitcherId) is not { } pitcher)
            return "";

        var story = new InningStory(game, hotspot, pitcher);
        story.Text = getInningIntroduction(story, getScoringType(half.isHomeTeam, hotspot.Before, hotspot.After));
        for (var index = 0; index < half.listHits.Count && !story.ShouldStop; index++)
            TellPlay(story, index);

        return transformArticleForInning(story);
    }

    /// <summary>A walk-off is always called one.</summary>
    private string getInningIntroduction(InningStory story, ScoringType scoringType) =>
        DrawText(orvikData.inningIntros.Where(sample => story.IsWalkOff
            ? sample.needsWalkOff
            : sample.type == (int)scoringType && sample.FitsInning(story.Half.inning) && !sample.needsWalkOff))
            .Fill("OTEAM", story.BattingTeam.city)
            .Fill("INNINGDIR", story.Half.isHomeTeam ? bottomLabel : topLabel)
            .Fill("INNING", Strings.getOrdinalFor(story.Half.inning))
            .ToString();

    private void TellPlay(InningStory story, int index)
    {
        var plays = story.Half.listHits;
        var play = plays[index];
        if (story.BattingTeam.getBatterById(play.hitterId) is not { } batter)
            return;

        var wasOnBase = story.OnBase.Remove(play.hitterId);
        switch (play.result)
        {
            case GameHit.OUT when BaseballGameHelper.IsOutOnSteal(plays, index):
                TellRunnerOut(story, batter, caughtStealingLabels);
                break;
            case GameHit.OUT when wasOnBase:
                // A runner put out on the batter's play: after the batter's own out, the second out of a double play.
                TellRunnerOut(story, batter, plays[index - 1].result == GameHit.OUT ? doublePlayLabels : runnerOutLabels);
                break;
            case GameHit.OUT:
                story.AddOut(getOutDescription(story, batter));
                break;
            case GameHit.STRIKEOUT:
                story.AddOut(getKDescription(story, batter));
                story.Strikeouts++;
                break;
            case GameHit.WALK:
                TellWalk(story, batter, getRunsForAction(plays, index));
                break;
            case GameHit.SINGLE or GameHit.DOUBLE or GameHit.TRIPLE or GameHit.HOMERUN or GameHit.SACRIFICE or GameHit.ERROR:
                TellHit(story, batter, play.result, getRunsForAction(plays, index));
                break;
        }

        if (play.result is GameHit.WALK or GameHit.SINGLE or GameHit.DOUBLE or GameHit.TRIPLE or GameHit.ERROR)
            story.OnBase.Add(play.hitterId);
    }

    /// <summary>A runner put out on the bases, told in a sentence of its own.</summary>
    private static void TellRunnerOut(InningStory story, BaseballBatter runner, string[] labels)
    {
        story.Text += FillBatter(new TextTemplate(labels.DrawFresh()), runner, story.Game.Introduced).ToString();
        story.CountOut();
    }

    private void TellHit(InningStory story, BaseballBatter batter, int result, List<GameHit> runs)
    {
        var isHomeTeam = story.Half.isHomeTeam;
        var before = story.Score;
        story.Score = before.Plus(runs.Count, isHomeTeam);
        story.totalRunsInInning += runs.Count;

        story.Text += getHitDescription(story, batter, result, runs.Count);
        story.Text += runs.Count == 0
            ? ". "
            : getScoringLabel(story, batter, result, runs, before);

        // A home run or a rout may cut the story short, but not before it has told the tie or the lead that the
        // half-inning is told for.
        var isRout = runs.Count > 0 && before.Of(isHomeTeam) > 0 && story.totalRunsInInning > MostRunsToldInFull;
        story.ShouldSummarize |= result == GameHit.HOMERUN || isRout;
        story.ShouldStop = (story.ShouldSummarize && story.HasReachedOutcome) || story.Score == story.Hotspot.After;

        story.Hits++;
        story.isOutFollow = false;
        story.isHitFollow = runs.Count == 0;
    }

    /// <summary>With the bases loaded a walk forces a run in, and that run counts like any other.</summary>
    private void TellWalk(InningStory story, BaseballBatter batter, List<GameHit> runs)
    {
        var walk = getWalkDescription(story, batter);
        story.isOutFollow = story.isHitFollow = false;
        if (runs.Count == 0)
        {
            story.Text += walk;
            return;
        }

        var before = story.Score;
        story.Score = before.Plus(runs.Count, story.Half.isHomeTeam);
        story.totalRunsInInning += runs.Count;
        story.Text += walk.TrimEnd().TrimEnd('.')
            + DescribeRuns(story, batter, runs, before, ForcingIn)
            + SPACE;
        story.ShouldStop = story.Score == story.Hotspot.After;
    }

    private static List<GameHit> getRunsForAction(List<GameHit> plays, int index) =>
        [.. plays.Skip(index + 1).TakeWhile(play => play.result == GameHit.RUN)];

    private string transformArticleForInning(InningStory story)
    {
        // Runs left untold are summed up with the rest, so that the reader's score is the game's.
        var text = story.Text;
        if ((story.ShouldSummarize && story.Half.Runs > MostRunsToldInFull) || story.Score != story.Hotspot.After)
            text += FillTeams(DrawText(orvikData.inningManyRunsLabel), story)
                .Fill("RUNS", pluralizeWithNo("run", story.Half.Runs));

        if (story.Hotspot.isTakingLeadInning && story.Game.gameType == GAME_TYPE_DOMINANT && !story.Game.HasRemarkedOnLead)
        {
            text += FillTeams(DrawOfType(orvikData.inningAdditionnalInfo, story.Game.gameType), story);
            story.Game.HasRemarkedOnLead = true;
        }

        text = CapitalizeArticles(Joins.Aggregate(text, (joined, join) => joined.Replace(join.Seam, join.Mended)));

        var pitcher = TextTemplate.BoldLiteral(story.Pitcher.name);
        return text.Replace($"{pitcher}. {pitcher}", $"{pitcher}. {story.Pitcher.GetGenderArticle().UcFirst()}").TrimEnd();
    }

    private static TextTemplate FillTeams(TextTemplate text, InningStory story) =>
        text.Fill("BATTINGTEAM", THE + story.BattingTeam.name).Fill("PITCHINGTEAM", THE + story.FieldingTeam.name);

    /// <summary>How far the telling of a half-inning has come. Its counts are of the plays told so far.</summary>
    private sealed class InningStory(OrvikGameData game, Hotspot hotspot, BaseballPitcher pitcher)
    {
        public OrvikGameData Game { get; } = game;

        public Hotspot Hotspot { get; } = hotspot;

        /// <summary>The pitcher who opened the half-inning; every play is told against him.</summary>
        public BaseballPitcher Pitcher { get; } = pitcher;

        public Inning Half => Hotspot.Half;

        public BaseballTeam BattingTeam => Game.Team(Half.isHomeTeam);

        public BaseballTeam FieldingTeam => Game.Team(!Half.isHomeTeam);

        public string Text { get; set; } = "";

        /// <summary>The runners on base, by id, as the plays told so far leave them.</summary>
        public HashSet<string> OnBase { get; } = [];

        public RunningScore Score { get; set; } = hotspot.Before;

        /// <summary>Sacrifices and errors count as hits here.</summary>
        public int Hits { get; set; }

        public int Outs { get; private set; }

        public int Strikeouts { get; set; }

        public int totalRunsInInning { get; set; }

        /// <summary>The last play was an out, so another one joins its sentence.</summary>
        public bool isOutFollow { get; set; }

        /// <summary>The last play was a hit without a run, so another hit joins its sentence.</summary>
        public bool isHitFollow { get; set; }

        public bool ShouldStop { get; set; }

        public bool ShouldSummarize { get; set; }

        public bool IsWalkOff => Hotspot == Game.WalkOff;

        /// <summary>Whether the plays told so far leave the score as level, or the batting side as far ahead, as it ends.</summary>
        public bool HasReachedOutcome =>
            Score.IsLevel == Hotspot.After.IsLevel && Score.IsAhead(Half.isHomeTeam) == Hotspot.After.IsAhead(Half.isHomeTeam);

        public void AddOut(string description)
        {
            Text += description;
            isOutFollow = true;
            isHitFollow = false;
            Outs++;
        }

        /// <summary>An out on the bases, told in a sentence of its own that the next play does not join.</summary>
        public void CountOut()
        {
            isOutFollow = isHitFollow = false;
            Outs++;
        }
    }
}
