/*
 * Runs the votes of FootballAwarder on a football career whose scores have been set to zero, so
 * the winners follow from the few scores a test sets. A vote shows its result in several places:
 * titles on players or teams, moved scores, changed levels, and mail in the inbox. The constructor
 * empties the inbox after creating the career, so a test can count the messages a vote sends. Most
 * votes receive the user's club by id, the coach vote as a team.
 */
using Orbellic.Harness.Careers.Football;
using TarvoEngine20.Football.Awards;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;
using TarvoEngine20.Football.Teams;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballAwarderTests : EngineTest
{
    private readonly FootballSeason season;

    public FootballAwarderTests()
    {
        season = FootballCareer.Create(Sandbox);
        // With scores left over from the career's creation, a player outside the test could win a
        // vote.
        foreach (var player in season.getAllListPlayers())
            (player.lastGameScore, player.seasonGameScore) = (0, 0);
        Inbox.Clear();
    }

    /// <summary>
    /// The cast is needed because GetListMessages is read from the base engine class here; it
    /// throws if the container supplies another kind.
    /// </summary>
    private static BasePersonaEngine Feed => (BasePersonaEngine)Data.getPersonaEngine();

    private static IPostmanEngine Postman => Data.getPostmanEngine();

    private static List<PostmanMessage> Inbox => Postman.GetListAllMessages();

    private FootballTeam First => season.listTeams[0];

    private FootballTeam Second => season.listTeams[1];

    [Fact]
    public void ThePlayerOfTheWeekIsTheFirstInLeagueOrderOnATieAndOnlyPositiveScoresMoveIntoTheSeason()
    {
        var (winner, rival, negative, runnerUp) = (Second.listPlayers[0], Second.listPlayers[1], First.listPlayers[1], First.listPlayers[2]);
        // earlier plays for the first club and rival for the second, and both score 50, so league
        // order has to settle the tie. The player held in winner gets just 10.
        var earlier = First.listPlayers[3];
        (winner.lastGameScore, rival.lastGameScore, earlier.lastGameScore) = (10, 50, 50);
        (negative.lastGameScore, runnerUp.lastGameScore) = (-5, 20);

        FootballAwarder.voteForPlayersOfWeek(season, Feed, First.id, Postman);

        Assert.Contains(FootballPlayer.TITLE_PLAYER_WEEK, earlier.listTitles);
        Assert.DoesNotContain(FootballPlayer.TITLE_PLAYER_WEEK, rival.listTitles);
        // A positive game score moves into the season score and is reset, so 50 becomes 0 and 50.
        // This holds for the runner-up too, not just the titled player. The -5 stays where it is
        // and never lowers the season total.
        Assert.Equal((0, 50), (earlier.lastGameScore, earlier.seasonGameScore));
        Assert.Equal((0, 20), (runnerUp.lastGameScore, runnerUp.seasonGameScore));
        Assert.Equal((-5, 0), (negative.lastGameScore, negative.seasonGameScore));

        var news = Assert.Single(Inbox);
        Assert.True(news.IsNews);
        Assert.Contains(earlier.name, news.body);
        // The news mail and the feed line must carry the identical text.
        Assert.Contains(Feed.GetListMessages(), line => line.Content == news.body);
    }

    [Fact]
    public void NobodyWithPointsMeansNoTitleAndNoMessage()
    {
        FootballAwarder.voteForPlayersOfWeek(season, Feed, First.id, Postman);
        FootballAwarder.voteForPlayerOfMonth(season, Feed, First.id, Postman);
        FootballAwarder.voteForMvpPlayers(season, Feed, First.id, Postman);
        FootballAwarder.voteForRookieOfYear(season, Feed, First.id, Postman);

        Assert.Empty(Inbox);
        Assert.All(season.getAllListPlayers(), player => Assert.DoesNotContain(player.listTitles, title => title is 1 or 2 or 4 or 9 or 11));
    }

    [Fact]
    public void TheRookieOfTheYearIsTheBestRookieNotTheMvpAndWithoutRookiesNobody()
    {
        var (veteran, rookie) = (First.listPlayers[0], Second.listPlayers[0]);
        rookie.playerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        (veteran.seasonGameScore, rookie.seasonGameScore) = (100, 30);

        // The rookie vote runs first because the rookie has to enter it at rookie level; by the
        // end of both votes he is an all-star. He wins with 30 against the veteran's 100, since
        // veterans do not compete here.
        FootballAwarder.voteForRookieOfYear(season, Feed, First.id, Postman);
        FootballAwarder.voteForMvpPlayers(season, Feed, First.id, Postman);

        Assert.Contains(FootballPlayer.TITLE_PLAYER_ROTY, rookie.listTitles);
        Assert.DoesNotContain(FootballPlayer.TITLE_PLAYER_ROTY, veteran.listTitles);
        Assert.Contains(FootballPlayer.TITLE_PLAYER_MVP, veteran.listTitles);
        Assert.Contains(FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE, rookie.listTitles);
        Assert.Equal(SportsPlayer.PLAYER_LEVEL_ALL_STAR, rookie.playerLevel);

        Inbox.Clear();
        // The veteran still has 100 points, so an empty inbox proves that the award does not fall
        // back to him when no rookie qualifies.
        rookie.seasonGameScore = 0;
        FootballAwarder.voteForRookieOfYear(season, Feed, First.id, Postman);
        Assert.Empty(Inbox);
    }

    [Fact]
    public void TheAllStarsAreTheBestTwentyOrFewerEachTitledOnceAndARookieKeepsHisLevel()
    {
        // Fifteen scorers are fewer than the twenty places, so the vote must stop at fifteen and
        // not fill up with players who have no points.
        var scored = season.getAllListPlayers().Take(15).ToList();
        scored.ForEach(player => player.seasonGameScore = 10);
        var rookie = scored[^1];
        rookie.playerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        var popularity = rookie.popularity;

        FootballAwarder.voteForAllStarPlayers(season, Feed, Data.getOrvikEngine(), Postman, First.id);

        Assert.Equal(15, season.getAllListPlayers().Count(player => player.listTitles.Contains(FootballPlayer.TITLE_PLAYER_ALL_STAR)));
        Assert.All(scored, player => Assert.Single(player.listTitles, FootballPlayer.TITLE_PLAYER_ALL_STAR));
        // Being chosen adds one to popularity but leaves the rookie level alone, so he can still
        // stand in the rookie vote.
        Assert.Equal((SportsPlayer.PLAYER_LEVEL_ROOKIE, popularity + 1), (rookie.playerLevel, rookie.popularity));

        var mail = Assert.Single(Inbox);
        // The mail carries the article's id in tagId; the list of chosen players is in the
        // article, one line with " from " for each of the fifteen.
        var article = Data.getOrvikEngine().GetArticleById(mail.tagId);
        Assert.NotNull(article);
        Assert.Equal(15, article.Content.Split("<br/>").Count(line => line.Contains(" from ")));
    }

    [Theory]
    [InlineData(14, 10, true)]
    [InlineData(13, 13, true)]
    [InlineData(10, 14, false)]
    public void TheCoachOfTheYearGoesByWinsFromThirteenAndTheFirstClubOnATie(int firstWins, int secondWins, bool firstWinsAward)
    {
        // First has even points and Second very poor ones, so at 13 wins each Second has done far
        // more than its points promise. First still gets the award, which shows that from thirteen
        // wins on the wins decide and league order breaks the tie.
        SetRecord(First, firstWins, scored: 300, allowed: 300);
        SetRecord(Second, secondWins, scored: 100, allowed: 400);

        FootballAwarder.voteForCoachOfTheYear(season, First, Postman);

        Assert.Equal(firstWinsAward, First.listTeamTitles.Contains(SportsTeam.AWARD_COACH_YEAR));
        // Holds even when Second wins with 14: the title is stored just for the team passed to the
        // vote, here First, while the mail names the real winner.
        Assert.DoesNotContain(SportsTeam.AWARD_COACH_YEAR, Second.listTeamTitles);
        var winner = firstWinsAward ? First : Second;
        Assert.Contains(winner.teamCompleteName, Assert.Single(Inbox).body);
    }

    [Fact]
    public void AClubThatWonLessThanItsPointsPromisedIsNoCoachOfTheYearAndThenNobodyIs()
    {
        // Nine wins are few for 400 points scored against 100 allowed, so the merit is negative.
        // Below thirteen wins such a club is passed over, and with no other candidate the vote
        // sends no mail.
        SetRecord(First, 9, scored: 400, allowed: 100);
        Assert.True(FootballAwarder.GetCoachMerit(season, First) < 0);

        FootballAwarder.voteForCoachOfTheYear(season, First, Postman);

        Assert.Empty(Inbox);
        Assert.DoesNotContain(SportsTeam.AWARD_COACH_YEAR, First.listTeamTitles);
    }

    private void SetRecord(FootballTeam team, int wins, int scored, int allowed)
    {
        // Losses fill the record up to sixteen games, so 14 wins mean 2 losses.
        var stats = season.getTeamStatsById(team.id)!;
        (stats.wins, stats.loses) = (wins, 16 - wins);
        (team.PointsScored, team.PointsAllowed) = (scored, allowed);
    }
}
