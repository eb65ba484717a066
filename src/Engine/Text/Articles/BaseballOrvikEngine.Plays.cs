using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;

namespace TarvoEngine20.Text.Articles;

// The sentence for each kind of play, and the quote that follows a run.
public sealed partial class BaseballOrvikEngine
{
    private const string PitchToken = "PITCH";
    private const int SlowestPitchMph = 85;
    private const int FastestPitchMph = 99;
    private const int QuoteInFeedPercent = 74;
    private const string Scoring = "scoring";
    private const string ForcingIn = "forcing in";

    /// <summary>How an effect that goes on from a runner's name begins: "scoring Vance and tying the game".</summary>
    private const string AndJoin = " and ";

    /// <summary>The runs of a home run with the bases loaded, the batter's own included.</summary>
    private const int GrandSlamRuns = 4;

    /// <summary>Quotes are selected by scoring type, and by this one more value.</summary>
    private const int HomeRunInterview = 4;

    private string getOutDescription(InningStory story, BaseballBatter batter)
    {
        var sample = DrawText(orvikData.outsLabels
            .Where(sample => OrvikSample.Fits(sample.outs, story.Outs) && OrvikSample.Fits(sample.hits, story.Hits)));
        var text = ReplaceGenderTexts(FillOut(sample, story, batter).Fill("OUT", outLabels.DrawFresh()), batter).ToString();
        return story.isOutFollow ? Linked(WithoutOpeningName(text, story.Pitcher, story.Pitcher.GetGenderArticle())) : text;
    }

    private string getKDescription(InningStory story, BaseballBatter batter)
    {
        var sample = DrawText(orvikData.kLabels
            .Where(sample => OrvikSample.Fits(sample.kCount, story.Strikeouts) && OrvikSample.Fits(sample.outs, story.Outs)));
        var text = ReplaceGenderTexts(FillOut(sample, story, batter), batter).ToString();
        return story.isOutFollow ? Linked(WithoutOpeningName(text, story.Pitcher, "")) : text;
    }

    private string getWalkDescription(InningStory story, BaseballBatter batter) =>
        FillBatter(DrawText(orvikData.walkLabels).FillBold(PITCHER_TOKEN, story.Pitcher.name), batter, story.Game.Introduced)
            .Fill(PitchToken, pitchLabels.Draw())
            .ToString();

    /// <summary>The sentence is left open, for a full stop or the runs that scored.</summary>
    private string getHitDescription(InningStory story, BaseballBatter batter, int result, int runs)
    {
        var drawn = DrawText(orvikData.hitsLabels.Where(sample => OrvikSample.Fits(sample.hitsCount, story.Hits)));
        var sample = FillBatter(drawn, batter, story.Game.Introduced);
        if (sample.Contains(PITCHER_TOKEN))
            story.Game.Introduced.Add(story.Pitcher.id);

        sample.FillBold(PITCHER_TOKEN, story.Pitcher.name);
        var text = ReplaceGenderTexts(FillPitch(sample).Fill("HITVERB", HitVerb(result, runs)), batter).ToString();
        return story.isHitFollow ? Linked(text.Replace(" from " + TextTemplate.Literal(story.Pitcher.name), "")) : text;
    }

    /// <summary>The play's runs, then a quote. <paramref name="before"/> is the score before them.</summary>
    private string getScoringLabel(InningStory story, BaseballBatter batter, int result, List<GameHit> runs, RunningScore before)
    {
        var scoringType = getScoringType(story.Half.isHomeTeam, before, story.Score);
        var interviewType = result == GameHit.HOMERUN ? HomeRunInterview : (int)scoringType;
        return DescribeRuns(story, batter, runs, before, Scoring)
            + LineBreak
            + Interview(story, batter, interviewType, runs.Count);
    }

    /// <summary>
    /// The runners who came home and what their runs did to the game, to close the play's sentence; the runs are already
    /// in the story's score. A batter who drove in only himself has nobody to name, and the effect then joins his verb.
    /// </summary>
    private string DescribeRuns(InningStory story, BaseballBatter batter, List<GameHit> runs, RunningScore before, string verb)
    {
        var isHomeTeam = story.Half.isHomeTeam;
        var scoringType = getScoringType(isHomeTeam, before, story.Score);
        var winsGame = story.IsWalkOff && !before.IsAhead(isHomeTeam) && story.Score.IsAhead(isHomeTeam);
        var runners = runs
            .Where(run => run.hitterId != batter.id)
            .Select(run => TextTemplate.Literal(story.BattingTeam.getBatterById(run.hitterId)?.name))
            .ToList();
        var effect = DrawText(orvikData.runsLabels.Where(sample => winsGame
                ? sample.needsWalkOff
                : sample.type == (int)scoringType && sample.FitsInning(story.Half.inning) && !sample.needsWalkOff))
            .Fill(RUN_TOKEN, Strings.pluralize("run", runs.Count))
            .ToString();

        if (runners.Count > 0)
            return $", {verb} {ListInWords(runners)}{effect}";

        return effect.StartsWith(AndJoin, StringComparison.Ordinal) ? ", " + effect[AndJoin.Length..] : effect;
    }

    private string Interview(InningStory story, BaseballBatter batter, int interviewType, int runs)
    {
        var sample = orvikData.runsInterviews
            .Where(sample => sample.type == interviewType && sample.FitsInning(story.Half.inning) && (!sample.needsOneRun || runs == 1))
            .DrawFresh(sample => sample.text);
        var introduced = story.Game.Introduced;
        var template = FillBatter(
                FillPitcher(new TextTemplate(sample.text), story.Pitcher, introduced)
                    .FillMarkup(BATTER_DESC_TOKEN, getBatterDescription(batter, introduced)),
                batter,
                introduced)
            .Fill(RUN_TOKEN, Strings.pluralize("run", runs))
            .Fill(COACH_TOKEN, story.BattingTeam.coachName);
        var quote = ReplaceGenderTexts(template, batter).ToString();

        if (sample.CanBeUsedForPersona && RandomExtension.RollD100() <= QuoteInFeedPercent)
        {
            quote = ReplaceAlternativeTexts(quote);
            story.Game.QuotesForFeed.Add(quote);
        }

        return quote;
    }

    private TextTemplate FillOut(TextTemplate text, InningStory story, BaseballBatter batter) =>
        FillPitch(FillBatter(FillPitcher(text, story.Pitcher, story.Game.Introduced), batter, story.Game.Introduced)
                .Fill("POSITION", batter.preferedPosition))
            .Fill("OUTNUMBER", Strings.getOrdinalFor(story.Outs + 1));

    private TextTemplate FillPitch(TextTemplate text) =>
        text.Fill(PitchToken, pitchLabels.Draw()).Fill("SPEED", $"{RandomExtension.NextInt(SlowestPitchMph, FastestPitchMph)}mph");

    private string Linked(string play) => ", " + linkLabels.DrawFresh() + SPACE + play;

    /// <summary>A sentence that joins the previous one need not name the pitcher again.</summary>
    private static string WithoutOpeningName(string text, BaseballPitcher pitcher, string replacement)
    {
        var name = TextTemplate.Literal(pitcher.name);
        return name.Length > 0 && text.StartsWith(name, StringComparison.Ordinal) ? text.Replace(name, replacement) : text;
    }

    private static string ListInWords(List<string> names) =>
        names.Count == 1 ? names[0] : $"{string.Join(", ", names[..^1])} and {names[^1]}";

    /// <summary>What the batter did. A home run with the bases loaded is a grand slam.</summary>
    private static string HitVerb(int result, int runs) => result switch
    {
        GameHit.SINGLE => "singled",
        GameHit.DOUBLE => "doubled",
        GameHit.TRIPLE => "tripled",
        GameHit.HOMERUN when runs == GrandSlamRuns => "hit a grand slam",
        GameHit.HOMERUN => "homered",
        GameHit.SACRIFICE => "hit a sac fly",
        GameHit.ERROR => "advanced on an error",
        _ => "hit",
    };
}
