/*
 * Plays a generated football season day by day and checks which titles and power-ranking mails it
 * has produced. Title counts are taken before the first game and subtracted at the end, so the
 * totals are what the played days gave. The loop stops when the season is complete or after 40
 * days, which keeps a season that fails to finish from running on.
 */
using Orbellic.Harness.Careers.Football;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballSeasonAwardsTests : EngineTest
{
    [Fact]
    public void ASeasonNamesItsWeeklyMonthlyAllStarMvpAndRookieTitlesAndMailsItsPowerRankings()
    {
        var season = FootballCareer.Create(Sandbox);
        var rookieIds = season.getAllListPlayers().Where(player => player.IsRookie()).Select(player => player.id).ToHashSet();
        int Titles(int title) => season.getAllListPlayers().Sum(player => player.listTitles.Count(given => given == title));
        // Given looks its title up here, so a title missing from this list would throw instead of
        // counting from zero.
        var before = new[] { 1, 2, 4, 6, 9, 11 }.ToDictionary(title => title, Titles);

        for (var day = 0; day < 40 && !season.isSeasonComplete(); day++)
        {
            FootballCareer.PlayUserGame();
            FootballCareer.FinishDay();
            // Titles captures the variable, so this assignment makes it count over the season now
            // held.
            season = FootballCareer.Season;
            Sandbox.ThrowIfFailed();
        }

        int Given(int title) => Titles(title) - before[title];
        Assert.Equal(11, Given(FootballPlayer.TITLE_PLAYER_WEEK));
        Assert.Equal(3, Given(FootballPlayer.TITLE_PLAYER_MONTH));
        Assert.Equal(20, Given(FootballPlayer.TITLE_PLAYER_ALL_STAR));
        Assert.Equal(1, Given(FootballPlayer.TITLE_PLAYER_MVP));
        Assert.Equal(3, Given(FootballPlayer.TITLE_PLAYER_MVP_CANDIDATE));
        var rookieOfTheYear = Assert.Single(season.getAllListPlayers(), player => player.listTitles.Contains(FootballPlayer.TITLE_PLAYER_ROTY));
        Assert.Contains(rookieOfTheYear.id, rookieIds);

        var inbox = Data.getPostmanEngine().GetListAllMessages();
        var rankings = inbox.FindAll(mail => mail.tag == BasePostmanEngine.POWER_RANKINGS_TAG);
        Assert.Equal(17, rankings.Count);
        Assert.All(rankings, mail =>
            Assert.Equal(20, Data.getOrvikEngine().GetArticleById(mail.tagId)!.Content.Split('\n').Count(line => line.Length > 0 && char.IsDigit(line[0]))));
    }
}
