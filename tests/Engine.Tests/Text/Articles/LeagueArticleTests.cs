/*
 * Checks the league-wide texts: the power rankings article, the award article and the standings
 * figures. The two article tests create a text through Articles, read it back through Stored, and
 * look at the feed to tell whether it was announced. The standings theory writes wins and losses
 * straight into the season's team stats and reads back one club's computed standing.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Text.Articles;

namespace Orbellic.Engine.Tests.Text.Articles;

public sealed class LeagueArticleTests : ArticleTest
{
    [Fact]
    public void PowerRankingsListEveryClubWithTheUsersInBoldAndAreNotAnnounced()
    {
        Home.name = "TEAM";
        var ranking = TestCareer.Season.ListTeams.Where(team => team != Home).ToList();
        // Home is filtered out first so that it appears once; index 11 then makes it twelfth,
        // which the bold "12." line below relies on.
        ranking.Insert(11, Home);
        var feedBefore = Data.getPersonaEngine().GetListMessages().Count;

        var article = Stored(Articles.createArticleAboutPowerRankings(Journalist, ranking, Home.id));

        // The list is the second block after a blank line. TrimEnd drops the closing line break,
        // which would otherwise count as a 31st line.
        var lines = article.Content.Split("\n\n")[1].TrimEnd().Split('\n');
        Assert.Equal(30, lines.Length);
        Assert.Equal($"1. {ranking[0].city} {ranking[0].name}", lines[0]);
        Assert.Equal($"<b>12. {Home.city} TEAM</b>", lines[11]);
        Assert.Contains(ranking[0].city, article.Title);
        Assert.Equal(feedBefore, Data.getPersonaEngine().GetListMessages().Count);
    }

    [Fact]
    public void AwardWinnersAreListedByPositionAndAnnounced()
    {
        // One nickname is filled and one empty, so the expected text covers both the quoted form
        // and its absence.
        var (catcher, starter) = (Home.listBatters[0], Visitors.listPitchers[0]);
        (catcher.preferedPosition, catcher.currentPosition, catcher.nickname, starter.nickname) = ("C", "C", "Ace", "");

        var key = Articles.CreateArticleAboutDefendersOfYear<SportsTeam, SportsPlayer>(
            Journalist, [(Home, catcher), (Visitors, starter)]);

        Assert.Contains(
            $"<b>Catcher:</b> {catcher.name} \"Ace\" from {Home.city}\n<b>Starter:</b> {starter.name} from {Visitors.city}\n",
            Stored(key).Content);
        Assert.Equal(key, Data.getPersonaEngine().GetListMessages()[^1].GamescoreId);
    }

    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(1, 2, 1, 0)]
    [InlineData(2, 3, 1, 0)]
    [InlineData(3, 4, 2, 0)]
    public void StandingsDropHalfGamesAndKeepLevelClubsInLeagueOrder(int club, int rank, int gamesBehind, int lead)
    {
        var season = TestCareer.Season;
        var conference = season.ListTeams.FindAll(team => team.conference == Home.conference);
        var stats = conference.ConvertAll(team => season.RequireTeamStats(team.id));
        // Zip stops after five records, so only the conference's first five clubs are set. Against
        // 10-5, the 8-6 club is (2 + 1) / 2 = 1.5 games behind, reported as 1. The fourth and
        // fifth are both 8-7, and the earlier one in the league list takes rank 4.
        foreach (var (record, (wins, loses)) in stats.Zip([(10, 5), (9, 6), (8, 6), (8, 7), (8, 7)]))
            (record.wins, record.loses) = (wins, loses);

        var standing = OrvikTeamStats.getOrvikTeamStatsFromTeamStats(
            season.ListTeams, season.ListTeamsStats, conference[club], stats[club]);

        Assert.Equal((rank, gamesBehind, lead), (standing.rank, standing.gb, standing.lead));
        Assert.Same(conference[0], standing.firstRankedTeam);
    }
}
