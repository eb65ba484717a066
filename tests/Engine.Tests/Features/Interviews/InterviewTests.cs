/*
 * Checks the interview after a game: the facts it takes from the game, the written lines and the
 * way lines are dealt. The constructor plays the first day, so that a finished game of the user's
 * club is there to talk about. Prepare gathers the facts, Fill puts them into a line and Resolve
 * then settles its alternatives. DialogueRunner leads a Conversation and reports to a Listener,
 * whose record the tests read and whose latest menu supplies the next answer.
 */
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Features.Interviews;

namespace Orbellic.Engine.Tests.Features.Interviews;

public sealed class InterviewTests : EngineTest
{
    /// <summary>
    /// The user's game of day 0, as held by the season. Changes made to it before Prepare show up
    /// in the facts.
    /// </summary>
    private readonly BaseballGameScore score;

    public InterviewTests()
    {
        TestCareer.Create();
        CareerDriver.PlayUntilDay(1);
        // IsType fails on null too, so the tests can count on a played game.
        score = Assert.IsType<BaseballGameScore>(TestCareer.Season.getGameDay(0)?.getGameScoreByTeamId(TestCareer.UserTeam.id));
    }

    private bool IsAtHome => score.homeTeamId == TestCareer.UserTeam.id;

    [Theory]
    [InlineData(5, 3)]
    [InlineData(0, 2)]
    public void TheFactsAreToldFromTheUsersSideEvenWithoutAHit(int scored, int allowed)
    {
        var team = TestCareer.UserTeam;
        (score.homeTeamScore, score.visitorTeamScore) = IsAtHome ? (scored, allowed) : (allowed, scored);
        // The opponent of this game becomes the rival, whichever side the user plays on, so the
        // rivalry fact must hold.
        team.rivalTeamId = IsAtHome ? score.visitorTeamId : score.homeTeamId;
        // Takes away every play of the user's batters that is not an out, except the pitching
        // entries. Without a hit to judge by, the leadoff batter is expected as the best one.
        foreach (var inning in (IsAtHome ? score.HomeHitResults : score.VisitorHitResults).Values)
            inning.RemoveAll(play => play.result != GameHit.PITCHING && !play.isOut());

        var facts = Prepare().Variables;

        Assert.Equal((scored, allowed), (facts.GetInt("RunsScored"), facts.GetInt("RunsAllowed")));
        Assert.Equal((scored > allowed, true), (facts.Holds("IsWin"), facts.Holds("IsRivalryGame")));
        // Once the day is played, the pitcher who started it stands last among the starters.
        Assert.Equal(team.ListStarters[^1].name, facts["StarterName"]);
        Assert.Equal(team.listBatters[0].name, facts["BestBatterName"]);
        // A leading exclamation mark asks for the opposite of a fact.
        Assert.True(facts.Holds("!BestPlayerHadHomeRun"));
    }

    [Fact]
    public void ThereIsNoInterviewOnceTheStarterHasLeft()
    {
        TestCareer.UserTeam.removePlayerById(TestCareer.UserTeam.ListStarters[^1].id);

        // Calls the engine directly, because the helper Prepare would fail on the null that is
        // expected here.
        Assert.Null(Interview.Prepare(TestCareer.Season, TestCareer.UserTeam));
    }

    [Fact]
    public void ATypedNameIsNeitherAGroupNorAVariable()
    {
        // The name imitates all three notations at once: a group of alternatives, a variable and
        // markup.
        TestCareer.UserTeam.coachName = "{a-b} [TeamName] <b>";

        // Fill runs first, so the typed name is already in the line when Resolve looks for groups.
        // Both alternatives of the real group are Hi, which keeps the result the same whatever is
        // picked.
        var line = Resolve(Prepare().Variables.Fill("{Hi-Hi} [CoachName]"));

        Assert.Equal("Hi {a-b} [TeamName] <b>", Markup.ToPlainText(line));
    }

    [Fact]
    public void EveryWrittenLineReadsWellAndOnlyReputationsChange()
    {
        var conversation = Conversation.LoadInterview();
        var facts = Prepare().Variables;
        // Set by hand, so that lines about an expiring contract can be filled whatever contracts
        // the new club happens to have.
        facts["PlayerExpiringContract"] = "Okafor";
        var questions = conversation.Rounds.SelectMany(round => round.Questions).ToList();
        var answers = questions.SelectMany(question => question.Answers).ToList();
        var entries = questions.Concat(conversation.Closings).ToList();

        // The results are dropped. The pass puts each written condition through Holds, so one that
        // makes it throw fails the test.
        entries.SelectMany(entry => entry.When).ToList().ForEach(condition => facts.Holds(condition));
        var spoken = entries.Select(entry => entry.Text).Concat(answers.Select(answer => answer.Line));
        // Questions, closings and spoken answers are filled and resolved first. The menu texts of
        // the answers are checked as written, so they may not contain variables.
        Assert.All(spoken.Select(line => Resolve(facts.Fill(line))).Concat(answers.Select(answer => answer.Text)), text =>
        {
            Proofreader.Check(text);
            Assert.DoesNotContain('[', text);
        });
        Assert.All(questions, question => Assert.NotEmpty(question.Answers));
        // Besides ruling out any other fact, this requires that both reputations are changed by at
        // least one answer.
        Assert.Equal(["PlayersReputation", "PressReputation"], answers.SelectMany(answer => answer.Adds.Keys).Distinct().Order());
    }

    [Fact]
    public void EveryConversationKeepsItsRhythmAndEnds()
    {
        var conversation = Conversation.LoadInterview();
        var facts = Prepare().Variables;
        // Covers 41 reputations from -20 to 20, with a win on the even ones and a loss on the odd
        // ones.
        for (var reputation = -20; reputation <= 20; reputation++)
        {
            facts["PressReputation"] = facts["PlayersReputation"] = reputation;
            facts["IsWin"] = reputation % 2 == 0;
            var listener = new Listener();
            var runner = new DialogueRunner(conversation, facts, listener);

            runner.Start();
            while (runner.IsActive)
                runner.Answer(listener.Menu.SampleRequired());

            // After the opening line each round adds a menu, the chosen answer and the line that
            // follows it. The shortest conversation has two rounds: start line menu line line menu
            // line line end.
            Assert.Matches("^start line (menu line line ){2,3}end$", string.Join(' ', listener.Calls));
        }
    }

    /// <summary>Every question and closing line is dealt once before one comes back, and the deal survives a restart.</summary>
    [Fact]
    public void InterviewsDealTheirLinesFromTheSavedDeck()
    {
        const int Lines = 6;
        DialogueEntry[] Entries(string kind) => [.. Enumerable.Range(1, Lines).Select(number => new DialogueEntry
        {
            Text = $"{kind} {number}",
            Answers = [new DialogueResponse("Sure", "Sure.", [])],
        })];
        var conversation = new Conversation
        {
            Rounds = [new ConversationRound { Questions = [.. Entries("question")] }],
            Closings = [.. Entries("closing")],
        };
        var listener = new Listener();

        for (var interview = 0; interview < Lines; interview++)
        {
            // Each interview gets a new runner, so what has been dealt cannot be remembered by the
            // runner itself.
            var runner = new DialogueRunner(conversation, Prepare().Variables, listener);
            runner.Start();
            runner.Answer(listener.Menu[0]);
            // With six lines this reloads after the fourth interview, while both decks are partly
            // dealt.
            if (interview == Lines / 2)
                Sandbox.Reload();
        }

        // Six interviews with one question and one closing each make twelve lines, and a single
        // repeat would lower the count. The answer is left out because it is the same every time.
        Assert.Equal(2 * Lines, listener.Lines.Where(line => line != "Sure.").Distinct().Count());
    }

    private static Interview Prepare() => Assert.IsType<Interview>(Interview.Prepare(TestCareer.Season, TestCareer.UserTeam));

    /// <summary>
    /// The hyphen separates the alternatives within a group, as in {Hi-Hi}.
    /// </summary>
    private static string Resolve(string line) => Data.ProceduralTextEngine.ReplaceAlternativeTexts(line, '-');

    private sealed class Listener : IDialogueListener
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Holds only the latest menu, so an answer has to be taken from it before the runner
        /// offers the next one.
        /// </summary>
        public IReadOnlyList<DialogueResponse> Menu { get; private set; } = [];

        public void OnConversationStart(string actor) => Calls.Add("start");

        public List<string> Lines { get; } = [];

        public void OnConversationLine(string text)
        {
            Calls.Add("line");
            Lines.Add(text);
        }

        public void OnConversationEnd(string actor) => Calls.Add("end");

        public void OnConversationResponseMenu(IReadOnlyList<DialogueResponse> responses)
        {
            Calls.Add("menu");
            Menu = responses;
        }
    }
}
