/*
 * Checks the award votes on a league of two plain clubs, where a test changes a few statistics to
 * decide the winner. The constructor creates a career, whose data supplies the texts, feed, inbox
 * and press, and then builds the separate two-club season on which the votes run. Results are read
 * from the players' titles, the clubs' award counts and the mails in the shared inbox, which is
 * why the inbox is emptied before each test.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Awards;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Baseball.Awards;

public class BaseballAwarderTests : EngineTest
{
    private readonly BaseballTeam first = PlainClubs.Club("First");
    private readonly BaseballTeam second = PlainClubs.Club("Second");
    private readonly BaseballSeason season;

    public BaseballAwarderTests()
    {
        TestCareer.Create();
        season = PlainClubs.League(first, second);
        // Comes after the career is created, so that no mail from the setup enters the counts.
        Inbox.DeleteAllMessages();
    }

    private static IStringProvider Texts => Data.StringProvider;
    private static IPersonaEngine Feed => Data.getPersonaEngine();
    private static BaseballPostmanEngine Inbox => (BaseballPostmanEngine)Data.getPostmanEngine();
    private static BaseballOrvikEngine Press => (BaseballOrvikEngine)Data.getOrvikEngine();
    private static string[] Positions => Texts.getStringArray("batter_positions_acronyms");

    [Fact]
    public void TheWeekGoesToTheBestGamesAndTheNextStartsFromNothing()
    {
        // A tie at 55: the batter listed first, at index 3, is expected to win.
        second.listBatters[3].LastGameScore = second.listBatters[5].LastGameScore = 55;
        first.listPitchers[2].LastGameScore = 70;

        BaseballAwarder.voteForPlayersOfWeek(Texts, season, Feed, first.id, Inbox);

        // One title number finds the pitcher and the batter, since both kinds of player hold the
        // weekly title under the same value.
        Assert.Equal([first.listPitchers[2], second.listBatters[3]], HoldersOf(BaseballBatter.BATTER_TITLE_PLAYER_WEEK));
        Assert.All(season.allListBatters, batter => Assert.Equal(0, batter.LastGameScore));
        Assert.Single(Inbox.GetListAllMessages());
    }

    [Fact]
    public void AwardsWithoutAnEligiblePlayerAreSkippedWithTheirTexts()
    {
        // Leaves starters alone on the staffs, and the closer count below stays at 0.
        season.ListTeams.ForEach(club => club.listPitchers.RemoveAll(pitcher => !pitcher.isStarter));
        // The rookie level by itself is not enough: the vote runs and RookieYearCount still ends
        // at 0.
        first.listPitchers[0].playerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;

        BaseballAwarder.voteForPlayersOfMonth(Texts, season, Feed, first.id, Inbox);
        BaseballAwarder.VoteForDefenderOfTheYear(season, Positions, Feed, Inbox, Press);
        BaseballAwarder.voteForRookieOfYear(Texts, season, Feed, Inbox, first.id);
        BaseballAwarder.voteForMvpPlayers(Texts, season, Feed, Inbox, first.id);
        BaseballAwarder.voteForTripleCrowns(season);
        BaseballAwarder.voteForCoachOfTheYear(season, Data.RequirePlayer(), Inbox);

        Assert.Empty(Inbox.GetListAllMessages());
        // The exact list matters: any further title given to this pitcher would fail the test.
        Assert.Equal([2, 10, 12], first.listPitchers[0].listTitles);
        Assert.Equal((1, 1, 0, 0), (first.MvpPitchersCount, first.MvpBattersCount, first.CloserYearCount, first.RookieYearCount));
    }

    [Theory]
    [InlineData(24, 19, 1)]
    [InlineData(25, 18, 0)]
    public void AllStarsAreNamedEvenWhenNoYoungCaptainIsThereForTheArticle(int youngestAge, int allStars, int mails)
    {
        // One year decides. At 24 there are 19 all-stars and an article; at 25 there are 18 and
        // none.
        second.listBatters[0].age = youngestAge;

        BaseballAwarder.voteForAllStarPlayers(Texts, season, Feed, Press, Inbox, first.id);

        Assert.Equal(allStars, HoldersOf(BaseballBatter.BATTER_TITLE_ALL_STAR).Count);
        // Counts the mails whose tag leads to a press article, so other all-star mails do not
        // disturb the result.
        Assert.Equal(mails, Inbox.GetListAllMessages().Count(mail => Press.GetArticleById(mail.tagId) is not null));
    }

    [Fact]
    public void LevelCountsOnlyForCatchersAmongDefenders()
    {
        // The shortstops, catchers and designated hitters get 61 games each, yet no DH is among
        // the expected winners.
        foreach (var batter in season.allListBatters.Where(batter => batter.preferedPosition is "C" or "SS" or "DH"))
            batter.seasonGames = 61;
        // Makes the whole second club elite. Its catcher wins through that, while the shortstop
        // award still goes to the first club, so level did not count there.
        second.listBatters.ForEach(batter => batter.playerLevel = SportsPlayer.PLAYER_LEVEL_ELITE);

        BaseballAwarder.VoteForDefenderOfTheYear(season, Positions, Feed, Inbox, Press);

        Assert.Equal<BaseballPlayer?>(
            [first.getBatterByPosition("SS"), second.getBatterByPosition("C")],
            HoldersOf(BaseballBatter.BATTER_TITLE_DEFENDER_YEAR));
    }

    [Fact]
    public void ARelieverCanBeMvpAndCloserAndTheSavesTitleGoesToTheBullpenEvenWithoutSaves()
    {
        // The beaten starter allows 40 runs in 50 innings, 7.2 per nine, and the reliever none in
        // 30.
        var (beaten, reliever, movedToBullpen) = (first.listPitchers[0], second.listPitchers[6], first.listPitchers[1]);
        (beaten.seasonInningsPlayed, beaten.seasonRuns) = (50, 40);
        (reliever.seasonInningsPlayed, reliever.seasonRuns) = (30, 0);
        // Being set as a reliever puts a starter in the running for the saves title, which he wins
        // with no saves set up for anyone.
        movedToBullpen.isSetAsReliever = true;

        BaseballAwarder.voteForMvpPlayers(Texts, season, Feed, Inbox, first.id);

        Assert.Equal([BaseballPitcher.PITCHER_TITLE_MVP, BaseballPitcher.PITCHER_TITLE_CLOSER_YEAR], reliever.listTitles);
        Assert.Equal((1, 1), (second.MvpPitchersCount, second.CloserYearCount));
        // The range covers indexes 1, 2 and 3: the beaten starter at 0 misses out, and the winner
        // is not listed as a candidate.
        Assert.Equal(first.listPitchers[1..4], PitchersHolding(BaseballPitcher.PITCHER_TITLE_MVP_CANDIDATE));
        Assert.Equal([movedToBullpen], PitchersHolding(BaseballPitcher.PITCHER_TITLE_SAVES_TITLE));
    }

    /// <summary>
    /// With 100 runs scored, 71 wins earn the award and 70 do not. Fifty wins from 10 runs scored
    /// against 20 allowed earn it as well, but 41 wins, just half of 82, do not even with a single
    /// run.
    /// </summary>
    [Theory]
    [InlineData(71, 100, true)]
    [InlineData(70, 100, false)]
    [InlineData(50, 10, true)]
    [InlineData(41, 1, false)]
    public void TheCoachOfTheYearWinsALotOrMostOutplaysHisRuns(int wins, int runsScored, bool isUserHonoured)
    {
        GiveRecord(first, wins, runsScored);
        // The rival has a good record with even runs, 20 scored and 20 allowed.
        GiveRecord(second, wins: 60, runsScored: 20);
        Data.RequirePlayer().TeamId = first.id;

        BaseballAwarder.voteForCoachOfTheYear(season, Data.RequirePlayer(), Inbox);

        Assert.Equal(isUserHonoured, first.hasAward(SportsTeam.AWARD_COACH_YEAR));
        // The second club gets no title even when the user's coach loses the vote, and one mail is
        // sent in either case.
        Assert.Empty(second.listTeamTitles);
        Assert.Single(Inbox.GetListAllMessages());
    }

    private void GiveRecord(BaseballTeam club, int wins, int runsScored)
    {
        // Wins and losses add up to the 82 games. One batter carries the runs scored and one
        // pitcher the 20 allowed, so the other players must have none for the totals to hold.
        var record = season.RequireTeamStats(club.id);
        (record.wins, record.loses) = (wins, 82 - wins);
        (club.listBatters[0].seasonRuns, club.listPitchers[0].seasonRuns) = (runsScored, 20);
    }

    private List<BaseballPitcher> PitchersHolding(int title) =>
        season.allListPitchers.FindAll(pitcher => pitcher.listTitles.Contains(title));

    /// <summary>
    /// Walks the clubs in league order, so expected lists name the first club's players before the
    /// second's.
    /// </summary>
    private List<BaseballPlayer> HoldersOf(int title) =>
        [.. season.ListTeams.SelectMany(club => club.GetListAllPlayers()).Where(player => player.listTitles.Contains(title))];
}
