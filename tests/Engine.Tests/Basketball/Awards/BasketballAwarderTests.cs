/*
 * Runs the basketball award votes on a small league of named players supplied by the base class. A
 * vote reads season or weekly figures, writes titles onto players or an award onto a club, and
 * announces the result by mail and, for some awards, through the feed or an article. The tests
 * therefore check both the titles and the inbox. Their expectations depend on the figures the base
 * class gives its players, so changing those can change the winners here.
 */
using TarvoEngine20.Basketball.Awards;
using TarvoEngine20.Basketball.Players;

namespace Orbellic.Engine.Tests.Basketball.Awards;

public sealed class BasketballAwarderTests : BasketballVoiceTest
{
    [Fact]
    public void TheWeeksBestGameWinsTiesGoToTheEarlierClubAndEveryScoreStartsAgain()
    {
        // Two players tie at 31 and the one from the club listed first wins. The call passes the
        // other club's id, yet its mail still names him.
        var (first, second, other) = (Home.ListPlayers[3], Away.ListPlayers[0], Home.ListPlayers[0]);
        (first.LastGameScore, second.LastGameScore, other.LastGameScore) = (31, 31, 12);

        BasketballAwarder.voteForPlayersOfWeek(League, Feed, Away.id, Postman);

        Assert.Equal([BasketballPlayer.TITLE_PLAYER_WEEK], first.listTitles);
        Assert.Empty(second.listTitles);
        Assert.All(League.ListTeams.SelectMany(team => team.ListPlayers), player => Assert.Equal(0, player.LastGameScore));
        Assert.Contains(Inbox, mail => mail.body.Contains(first.name));
    }

    [Fact]
    public void AVoteWithoutACandidateGivesNothingAndSaysNothing()
    {
        // The first two votes find no candidate in the standing league, while the third does. The
        // empty league then covers the month, the MVP and the All-Stars. Exactly one title and one
        // mail in total show that the rest stayed silent.
        BasketballAwarder.voteForPlayersOfWeek(League, Feed, Home.id, Postman);
        BasketballAwarder.voteForRookieOfYear(League, Feed, Home.id, Postman);
        BasketballAwarder.VoteForDpoy(League, Feed, Postman);
        var empty = new TestLeague();
        BasketballAwarder.voteForPlayerOfMonth(empty, Feed, Home.id, Postman);
        BasketballAwarder.voteForMvpPlayers(empty, Feed, Home.id, Postman);
        BasketballAwarder.voteForAllStarPlayers(empty, Feed, Articles, Postman, Home.id);

        var defender = Assert.Single(League.ListTeams.SelectMany(team => team.ListPlayers), player => player.listTitles.Count > 0);
        Assert.Equal([BasketballPlayer.TITLE_DEFENDER_YEAR], defender.listTitles);
        Assert.Single(Inbox);
    }

    [Fact]
    public void AllStarsHavePlayedMoreThan32GamesAndAConferenceShortOfTenSendsWhomItHas()
    {
        // The eight at 33 games just qualify, while the newcomer at 32 does not, although his
        // efficiency of 90 beats them all. The club's original five are put down to 10 games, so
        // its conference sends eight and the other one five.
        Home.ListPlayers.AddRange(Enumerable.Range(0, 8).Select(index => Player($"West{index}", efficiency: 20 + index, games: 33)));
        Home.ListPlayers.Add(Player("Newcomer", efficiency: 90, games: 32));
        foreach (var player in Home.ListPlayers.Take(5))
            player.seasonGames = 10;

        BasketballAwarder.voteForAllStarPlayers(League, Feed, Articles, Postman, Home.id);

        var allStars = League.ListTeams.SelectMany(team => team.ListPlayers).Where(player => player.IsAllStar()).ToList();
        Assert.Equal(8 + 5, allStars.Count);
        Assert.DoesNotContain(allStars, player => player.name == "Newcomer");
        var mail = Assert.Single(Inbox);
        // The mail carries the article's id as its tag, and the feed repeats the article's title,
        // so the three announcements have to agree.
        var article = Articles.GetArticleById(mail.tagId);
        Assert.NotNull(article);
        Assert.Contains("West7", article.Content);
        Assert.Contains(Feed.GetListMessages(), line => line.Content == article.Title);
    }

    [Fact]
    public void TheMvpHasThreeFinalistsAndTheDefenderOfTheYearCountsStealsBlocksAndRating()
    {
        var defender = Away.ListPlayers[2];
        (defender.SeasonSteals, defender.SeasonBlocks, defender.seasonGames, defender.DefenseRating) = (60, 48, 40, 59);

        // The order matters for the last assertion, which reads each player's first title. The
        // defender is also among the four MVP names, so his MVP title has to be given before the
        // defensive one.
        BasketballAwarder.voteForMvpPlayers(League, Feed, Away.id, Postman);
        BasketballAwarder.VoteForDpoy(League, Feed, Postman);

        Assert.Equal(4.7, BasketballAwarder.GetDefenderScore(defender), precision: 9);
        Assert.Contains(BasketballPlayer.TITLE_DEFENDER_YEAR, defender.listTitles);
        // Achebe and Ferreira tie for the last place: the earlier club's player takes it.
        var titled = League.ListTeams.SelectMany(team => team.ListPlayers).Where(player => player.listTitles.Count > 0);
        Assert.Equal(
            [("Achebe", BasketballPlayer.TITLE_MVP_CANDIDATE), ("Morrow", BasketballPlayer.TITLE_MVP_CANDIDATE),
                ("Hobson", BasketballPlayer.TITLE_MVP), ("Dunmore", BasketballPlayer.TITLE_MVP_CANDIDATE)],
            titled.Select(player => (player.name, player.listTitles[0])));
    }

    /// <summary>
    /// Half of 82 games is 41, so 40 wins earn nobody the title and no mail is sent. In the last
    /// row the user loses to a club with 72 wins and is still told by mail.
    /// </summary>
    [Theory]
    [InlineData(40, 35, false, 0)]
    [InlineData(72, 60, true, 1)]
    [InlineData(50, 72, false, 1)]
    public void TheCoachOfTheYearNeedsMoreThanHalfASeasonOfWinsAndSeventyWinsBeatAnyProjection(
        int userWins, int otherWins, bool userWinsTheTitle, int mails)
    {
        // The points favour the user's club in every row, so when the other club wins, only its 72
        // victories can be the reason.
        League.SetRecord(Home, userWins, 82 - userWins, pointsScored: 9000, pointsAllowed: 8000);
        League.SetRecord(Away, otherWins, 82 - otherWins, pointsScored: 8000, pointsAllowed: 9000);

        BasketballAwarder.voteForCoachOfTheYear(League, Home, Postman);

        Assert.Equal(userWinsTheTitle, Home.hasAward(SportsTeam.AWARD_COACH_YEAR));
        Assert.Equal(mails, Inbox.Count);
    }
}
