/*
 * Runs the break between two football seasons on a freshly created career: startOffseason, then
 * advanceOffseason step by step, then endOffseason, which leads into the preseason. The tests
 * watch the free agents' team, the inbox and the hall of fame. They empty the inbox before the
 * stage under test, so that the mails they find come from that stage. Postman and Inbox are looked
 * up again at each use and not held in a field.
 */
using Orbellic.Harness.Careers.Football;
using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Football;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballOffseasonTests : EngineTest
{
    private readonly FootballSeason season;

    /// <summary>
    /// xUnit constructs the class for each test case, so the theory's two rows and the other tests
    /// each begin with a career of their own.
    /// </summary>
    public FootballOffseasonTests() => season = FootballCareer.Create(Sandbox);

    private static IPostmanEngine Postman => Data.getPostmanEngine();

    private static List<PostmanMessage> Inbox => Postman.GetListAllMessages();

    private static string UserId => FootballCareer.UserTeamId;

    /// <summary>
    /// The tag alone is not enough to pick out the opening; the mail must also be marked as news.
    /// </summary>
    private static List<PostmanMessage> OpeningMails() =>
        Inbox.FindAll(mail => mail.tag == BasePostmanEngine.FREE_AGENCY_TAG && mail.IsNews);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FreeAgencyOpensOnTheThirdStepAndTheComputerClubsSignFromThePool(bool withMinorTeam)
    {
        IMinorTeam? minorTeam = withMinorTeam ? FootballCareer.MinorTeam : null;
        season.startOffseason(UserId, Postman);
        Inbox.Clear();

        // Two steps must leave free agency closed, so the pool and the mails are checked before
        // the third.
        for (var step = 0; step < 2; step++)
            season.advanceOffseason(UserId, minorTeam, Postman, Data.AnalyticsSender);

        Assert.Empty(OpeningMails());
        Assert.Empty(season.getFreeAgentsTeam().listPlayers);

        season.advanceOffseason(UserId, minorTeam, Postman, Data.AnalyticsSender);

        // The ids are kept because signings take players out of the pool, and the set is needed
        // later to recognise them in their new clubs.
        var pool = season.getFreeAgentsTeam().listPlayers.Select(player => player.id).ToHashSet();
        Assert.True(pool.Count > 100, $"{pool.Count} players reached the pool");
        // One opening, with the pool's five best, whether or not the farm team sent players to the pool too.
        var opening = Assert.Single(OpeningMails());
        // Each listed player brings the phrase once, and splitting on it gives one piece more than
        // there are players.
        Assert.Equal(5, opening.body.Split(" years old").Length - 1);

        season.endOffseason(UserId, minorTeam, Data.getPersonaEngine(), Postman, Data.AnalyticsSender);

        // Ending the offseason carries on from the third step; it must not announce free agency a
        // second time.
        Assert.Single(OpeningMails());
        Assert.True(season.isPreseason);
        Assert.Equal((0, 0, 4), (season.offseasonDay, season.currentDay, season.listGamedaysIds.Count));
        // The first club is skipped, so that the signings found belong to the others.
        var signed = season.listTeams.Skip(1).SelectMany(team => team.listPlayers).Where(player => pool.Contains(player.id)).ToList();
        Assert.NotEmpty(signed);
        Assert.All(signed, player => Assert.False(player.currentContract!.isExtension));
    }

    [Fact]
    public void AnOffseasonThatHasRunItsCourseEndsWithoutAnotherStep()
    {
        season.startOffseason(UserId, Postman);
        // Day 40 lies beyond the last step, so endOffseason has only the closing work to do. Had
        // it taken another step, the pool or the inbox could show it.
        season.offseasonDay = 40;
        Inbox.Clear();

        season.endOffseason(UserId, FootballCareer.MinorTeam, Data.getPersonaEngine(), Postman, Data.AnalyticsSender);

        Assert.Empty(OpeningMails());
        Assert.Empty(season.getFreeAgentsTeam().listPlayers);
        Assert.True(season.isPreseason);
        Assert.Equal(0, season.offseasonDay);
    }

    [Fact]
    public void APoolLegendEntersHisFormerClubsHallAndAPlayerWithoutAClubIsDropped()
    {
        var user = FootballCareer.UserTeam;
        // Two MVP titles are what qualifies a player for the hall here.
        FootballPlayer Legend(string name) => new()
        {
            name = name,
            listTitles = [FootballPlayer.TITLE_PLAYER_MVP, FootballPlayer.TITLE_PLAYER_MVP],
        };

        var (former, stray) = (Legend("Ardmore"), Legend("Bellweather"));
        former.lastTeamId = user.id;
        season.addPlayersToFreeAgency([former, stray]);
        // Set after he joins the pool: his last team is now the free agents' team itself, which is
        // no club with a hall to enter.
        stray.lastTeamId = season.getFreeAgentsTeam().id;
        Inbox.Clear();

        season.startOffseason(UserId, Postman);

        // Both leave the pool, but only the one with a former club gets a place in a hall and
        // sends a mail.
        Assert.Empty(season.getFreeAgentsTeam().listPlayers);
        Assert.Contains(former, season.mapHallOfFame[user.id]);
        Assert.DoesNotContain(stray, season.mapHallOfFame.Values.SelectMany(players => players));
        Assert.Contains(Inbox, mail => mail.sender == former.name);
        Assert.DoesNotContain(Inbox, mail => mail.sender == stray.name);

        FootballDataContainer.Instance.SaveSeason(season, saveGameDays: true);
        FootballCareer.Reload();
        // Read from FootballCareer.Season because the field still refers to the season from before
        // the reload. He is found by id, as loading makes a new object, and IsType checks that he
        // comes back as a FootballPlayer.
        var kept = Assert.IsType<FootballPlayer>(FootballCareer.Season.mapHallOfFame[user.id].Single(player => player.id == former.id));
        Assert.Equal(former.listTitles, kept.listTitles);
    }
}
