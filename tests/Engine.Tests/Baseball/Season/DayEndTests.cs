/*
 * Covers what happens around the end of a league day: results and ratings, rivalries, popularity,
 * mails, awards, injuries, nicknames and the storing of game days. Tests either run the whole
 * EndDay or call a single step of the season after setting currentDay by hand. To observe mails, a
 * MailLog proxy stands in for the postman and notes each call with the day on which it came. The
 * storage tests change loaded days, save, and then check both what stays in memory and what can be
 * read back.
 */
using System.Reflection;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Engine.Tests.Baseball.Season;

public class DayEndTests : SeasonTest
{
    [Fact]
    public async Task A_day_gives_every_club_one_result_and_leaves_the_users_batting_order_alone()
    {
        // Ids are kept rather than players, so the comparison still works after the reload.
        var battingOrder = UserTeam.listBatters.Select(batter => batter.id).ToList();
        var starterId = UserTeam.ListStarters[0].id;

        var userGame = UserGame.StartOrResume()!;
        userGame.SkipToEnd();
        userGame.Close();
        await EndDay();
        Sandbox.Reload();

        Assert.True(League is { currentDay: 1, hasToFinishDay: false });
        Assert.Equal(15, League.getGameDay(0)!.listGameScores.Count(game => game.hasBeenPlayed()));
        Assert.All(League.ListTeamsStats, record => Assert.Equal(1, record.wins + record.loses));
        // Clubs start with equal Elo, so each result moves a rating by the same 16 points, up or
        // down.
        Assert.All(League.ListTeams, team => Assert.Equal(16, Math.Abs(team.elo - SportsTeam.ELO_START)));
        Assert.Equal(battingOrder, UserTeam.listBatters.Select(batter => batter.id));
        // The rotation moves on after a game: the starter who was first is now last.
        Assert.Equal(starterId, UserTeam.ListStarters[^1].id);

        var minorTeam = Data.getMinorTeam<BaseballMinorTeam>()!;
        Assert.Equal(1, minorTeam.Wins + minorTeam.Losses);
    }

    [Theory]
    [InlineData(3, 9, false)]
    [InlineData(4, 5, true)]
    [InlineData(9, 4, false)]
    [InlineData(10, 4, true)]
    [InlineData(55, 1, true)]
    [InlineData(55, -1, false)]
    public async Task A_heavy_enough_defeat_makes_a_rival(int day, int lostBy, bool makesRival)
    {
        League.currentDay = day;
        // The user's club always scores 2 and the other side 2 plus the margin, so a margin of -1
        // is a win for the user by 2 to 1. The margin needed shrinks as the season goes on: nine
        // runs are not enough on day 3, five are on day 4, four are from day 10, and a single run
        // is on day 55.
        var game = League.getTodayTeamGameScore(UserTeam.id)!;
        (game.homeTeamScore, game.visitorTeamScore) = game.homeTeamId == UserTeam.id ? (2, 2 + lostBy) : (2 + lostBy, 2);

        await EndDay();

        Assert.Equal(makesRival ? game.getWinnerTeamId() : null, UserTeam.rivalTeamId);
    }

    [Fact]
    public async Task A_game_against_the_rival_is_not_remembered_into_an_idle_playoff_day()
    {
        JumpToPlayoffs();
        UserTeam.createNewRival(League.ListTeams[^1].id);
        UserTeam.hasPlayedAgainstRival(hasPlayed: true, hasWon: true);

        await EndDay();

        // The recent result is forgotten after a day without a game, while the win stays in the
        // rivalry's tally.
        Assert.Null(UserTeam.HasRecentlyWonAgainstRival);
        Assert.Equal(1, UserTeam.RivalryWins);
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, -2)]
    public void Popularity_follows_the_result_and_swings_more_against_the_rival(bool hasWon, int change)
    {
        var rival = League.ListTeams[1];
        (UserTeam.popularity, rival.popularity, UserTeam.rivalTeamId) = (50, 100, rival.id);

        // The rival's popularity of 100 against the user's 50 is part of the setup; a win then
        // brings 6 points and a loss costs 2.
        League.updateTeamStatsAfterGame(new BaseballGame(UserTeam, rival), UserTeam, League.ListTeamsStats[0], hasWon);

        Assert.Equal(50 + change, UserTeam.popularity);
    }

    [Fact]
    public void Each_mail_falls_on_its_own_days()
    {
        // The proxy's type derives from MailLog and implements the postman interface, which is why
        // the cast back to MailLog below works.
        var postman = DispatchProxy.Create<IPostmanEngine, MailLog>();
        var (persona, orvik, story) = (Data.getPersonaEngine(), Data.getOrvikEngine(), Data.GetNeverendingEngine());
        // The season's own currentDay is the loop variable, because both SendNewsMessages and
        // MailLog read the day from there.
        for (League.currentDay = 0; League.currentDay < League.daysInSeason; League.currentDay++)
            League.SendNewsMessages(persona, orvik, postman, story, UserTeam);

        // A lookup returns an empty sequence for an unknown key, so a mail that was never sent
        // fails the comparison instead of throwing.
        var days = ((MailLog)postman).Sent.ToLookup(mail => mail.Kind, mail => mail.Day);
        Assert.Equal([7, 14, 21, 28, 35, 42, 49, 56, 63, 70, 77], days[nameof(postman.sendPowerRankingsMessage)]);
        Assert.Equal([46, 58, 66, 73], days[nameof(postman.sendMvpRaceMessage)]);
        Assert.Equal([20], days[nameof(postman.sendDraftBeginningMessage)]);
        Assert.Equal([30], days[nameof(postman.SendAllStarPreview)]);
        Assert.Equal([43], days[nameof(postman.sendTradeDeadlineMessages)]);
        Assert.Equal([81], days[nameof(postman.sendPlayoffsMessage)]);
    }

    [Fact]
    public async Task Each_vote_falls_on_its_own_days()
    {
        await EndDay();
        var (persona, orvik, postman) = (Data.getPersonaEngine(), Data.getOrvikEngine(), Data.getPostmanEngine());
        var batters = League.allListBatters;
        // Everyone gets the same .250 season of 280 at-bats, so that no vote lacks candidates with
        // enough playing time.
        batters.ForEach(batter => (batter.seasonGames, batter.seasonAtBat, batter.seasonHits) = (70, 280, 70));
        List<(int Title, int Day)> awarded = [];

        for (League.currentDay = 0; League.currentDay < League.daysInSeason; League.currentDay++)
        {
            // Titles are cleared before each vote, so those found afterwards were won on that very
            // day. Distinct then merges several winners of one title into a single entry.
            batters.ForEach(batter => batter.listTitles.Clear());
            League.manageAwardsForPlayers(Data.StringProvider, persona, orvik, postman, UserTeam.id);
            awarded.AddRange(
                batters.SelectMany(batter => batter.listTitles).Distinct().Select(title => (title, League.currentDay)));
        }

        var days = awarded.ToLookup(award => award.Title, award => award.Day);
        // The weekly vote comes every fifth day, but gives way on days 20 and 60 to the monthly
        // one and on day 40 to the All-Star vote.
        Assert.Equal([5, 10, 15, 25, 30, 35, 45, 50, 55, 65, 70, 75], days[BaseballBatter.BATTER_TITLE_PLAYER_WEEK]);
        Assert.Equal([20, 60], days[BaseballBatter.BATTER_TITLE_PLAYER_MONTH]);
        Assert.Equal([40], days[BaseballBatter.BATTER_TITLE_ALL_STAR]);
        Assert.Equal([76], days[BaseballBatter.BATTER_TITLE_DEFENDER_YEAR]);
        Assert.Equal([78], days[BaseballBatter.BATTER_TITLE_POSITION_YEAR]);
        Assert.Equal([79], days[BaseballBatter.BATTER_TITLE_MVP]);
        Assert.Equal([80], days[BaseballBatter.BATTER_TITLE_ROOKIE_YEAR]);
        Assert.Equal([81], days[BaseballBatter.BATTER_TITLE_HR_TITLE]);
    }

    [Theory]
    [InlineData(true, 7, false)]
    [InlineData(true, 8, true)]
    [InlineData(true, 74, true)]
    [InlineData(true, 75, false)]
    [InlineData(false, 40, false)]
    public void Injuries_fall_only_in_the_heart_of_the_season_and_spare_legends(bool areEnabled, int day, bool areExpected)
    {
        (League.AreInjuriesEnabled, League.currentDay) = (areEnabled, day);
        // A unique id marks a player as a legend, and legends must never be hurt. Giving one to
        // each pitcher leaves the batters as the group that can be injured.
        League.allListPitchers.ForEach(pitcher => pitcher.uniqueId = "legend");

        // Injuries are random, so a hundred tries make it very unlikely that an allowed day passes
        // without one. Days 8 and 74 are the first and last allowed.
        for (var draw = 0; draw < 100; draw++)
            League.ManageInjuries(Data.getPostmanEngine(), UserTeam.id);

        Assert.Equal(areExpected, League.allListBatters.Any(batter => batter.IsInjured()));
        Assert.DoesNotContain(League.allListPitchers, pitcher => pitcher.IsInjured());
    }

    [Fact]
    public void The_pitching_balance_leans_against_the_leagues_average()
    {
        double[] averages = [0.237, 0.238, 0.243, 0.253, 0.2531, 0.259, 0.27];

        // Averages from .243 to .253 are left alone, both ends included. Below that the level
        // turns negative and above it positive, so .2531 already gives 1.
        Assert.Equal([-2, -1, 0, 0, 1, 2, 3], averages.Select(BaseballSeason.BalanceLevelFor));
    }

    [Fact]
    public void The_international_pick_gives_every_other_club_a_man_even_when_the_user_has_no_prospect()
    {
        League.isPreseason = true;
        var before = League.ListTeams.SelectMany(team => team.GetListAllPlayers()).ToHashSet();
        Assert.True(League.IsInternationalPickDay);

        // Passing no prospect means the user signs nobody. The call must still serve the other
        // clubs and close the pick day.
        League.OnInternationalPickDone(UserTeam, prospect: null, ScoutingEngine.GetInstance().ScoutingMetadata);

        Assert.False(League.IsInternationalPickDay);
        Assert.Empty(UserTeam.GetListAllPlayers().Except(before));
        // The user's club comes first in the list and is skipped. Single fails unless a club
        // gained exactly one player.
        Assert.All(
            League.ListTeams.Skip(1).Select(team => team.GetListAllPlayers().Except(before).Single()),
            newcomer => Assert.True(newcomer is { Gender: SportsPlayer.GENDER_MALE, currentContract.duration: 1 }));
    }

    [Fact]
    public void Nicknames_go_only_to_all_stars_who_have_none_and_the_user_hears_only_of_his_own()
    {
        var postman = DispatchProxy.Create<IPostmanEngine, MailLog>();
        // Levelling everyone to 2 first removes the league's own all-stars, so only the three
        // players promoted below can be given a nickname.
        League.ListTeams.SelectMany(team => team.GetListAllPlayers()).ToList().ForEach(player => player.playerLevel = 2);
        var (named, star, elite) = (UserTeam.listBatters[0], UserTeam.listPitchers[0], UserTeam.listBatters[1]);
        var rivalStar = League.ListTeams[1].listBatters[0];
        (named.playerLevel, named.nickname) = (SportsPlayer.PLAYER_LEVEL_ALL_STAR, "The Wall");
        (star.playerLevel, star.nickname) = (SportsPlayer.PLAYER_LEVEL_ALL_STAR, "");
        rivalStar.playerLevel = SportsPlayer.PLAYER_LEVEL_ALL_STAR;

        // Two rolls in a hundred give a nickname: a thousand tries leave nobody out by chance.
        for (var attempt = 0; attempt < 1000; attempt++)
            League.giveNicknameToAllStars(Data.getPersonaEngine(), postman, UserTeam);

        Assert.Equal("The Wall", named.nickname);
        Assert.False(string.IsNullOrEmpty(star.nickname));
        Assert.False(string.IsNullOrEmpty(rivalStar.nickname));
        Assert.True(string.IsNullOrEmpty(elite.nickname));
        var told = ((MailLog)postman).Sent.Where(mail => mail.Kind == nameof(postman.sendNicknameMessage));
        // One mail in a thousand tries also shows that a player who has received a nickname is not
        // given another. The rival's star gets his without the user being told.
        Assert.Equal([star], told.Select(mail => mail.Args[0]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cover_athlete_is_a_top_batter_of_a_most_popular_club(bool isUserClubPopular)
    {
        var postman = DispatchProxy.Create<IPostmanEngine, MailLog>();
        League.ListTeams.ForEach(team => team.popularity = 100);
        League.allListBatters.ForEach(batter => batter.popularity = 0);
        // The user's club is first in the list, so Take(3) includes it and Skip(10) leaves it out.
        var popular = isUserClubPopular ? League.ListTeams.Take(3).ToList() : League.ListTeams.Skip(10).Take(3).ToList();
        popular.ForEach(team => team.popularity = 5000);
        // Three clubs with their three best-rated batters each give nine possible covers.
        var candidates = popular
            .SelectMany(team => team.listBatters.OrderByDescending(batter => batter.getPlayerRating()).Take(3))
            .ToList();
        var popularityBefore = League.allListBatters.ToDictionary(batter => batter, batter => batter.popularity);

        for (var season = 0; season < 50; season++)
            League.sendObCoverAthleteMessage(postman, UserTeam);

        int Gained(IEnumerable<BaseballBatter> batters) => batters.Sum(batter => batter.popularity - popularityBefore[batter]);
        var covers = League.allListBatters.Where(batter => batter.IsObCoverAthlete).ToList();
        Assert.NotEmpty(covers);
        Assert.All(covers, cover => Assert.Contains(cover, candidates));
        // Each of the 50 calls adds one point of popularity to its athlete. Since the covers
        // account for all 50, no point went to anyone else.
        Assert.Equal(50, Gained(covers));
        var told = ((MailLog)postman).Sent.Where(mail => mail.Kind == nameof(postman.sendObCoverMessage)).ToList();
        // A batter can be chosen more than once, so mails are matched with the points gained by
        // the user's batters and not with the number of covers.
        Assert.Equal(Gained(UserTeam.listBatters), told.Count);
        Assert.Equal(isUserClubPopular, told.Count > 0);
        Assert.All(told, mail => Assert.Contains(mail.Args[0], UserTeam.listBatters));
    }

    [Fact]
    public void Saving_thins_the_days_in_memory_but_keeps_today_and_loses_no_change()
    {
        Sandbox.Reload();
        var days = Enumerable.Range(0, 7).Select(day => League.getGameDay(day)!).ToList();
        days.ForEach(day => day.listGameScores[0].homeTeamScore = 3);

        for (var save = 0; save < 3; save++)
            League.saveGamedays();

        // A day still in memory comes back as the same object, while one that was dropped is
        // loaded again as a new object and fails the comparison.
        var kept = days.Where(day => day == League.getNullableGameDayById(day.id)).ToList();
        Assert.Equal(BaseballSeason.MAX_DAYS_TO_SAVE, kept.Count);
        Assert.Contains(League.currentGameDay, kept);
        // Days dropped from memory must have been stored first, or their score of 3 would be lost
        // here.
        Assert.All(days, day => Assert.Equal(3, League.getNullableGameDayById(day.id)!.listGameScores[0].homeTeamScore));
    }

    /// <summary>The schedule and the results screens load many days between two saves.</summary>
    [Fact]
    public async Task A_day_end_leaves_only_a_few_days_in_memory_however_many_were_loaded_and_loses_no_change()
    {
        Sandbox.Reload();
        // The list starts at day 1, the day that becomes current once day 0 ends. That is why
        // days[0] must be the very object the league holds afterwards.
        var days = Enumerable.Range(1, 12).Select(day => League.getGameDay(day)!).ToList();
        days.ForEach(day => day.listGameScores[0].homeTeamScore = 3);

        await EndDay();

        Assert.InRange(League.CachedDayCount, 1, BaseballSeason.MAX_DAYS_TO_SAVE);
        Assert.Same(days[0], League.currentGameDay);
        // The reload makes the check read the stored days and not the objects changed above.
        Sandbox.Reload();
        Assert.All(days, day => Assert.Equal(3, Data.getGameDay<BaseballGameDay>(day.id)!.listGameScores[0].homeTeamScore));
    }

    [Fact]
    public void Saving_stores_every_day_in_memory_that_changed_since_it_was_stored()
    {
        Sandbox.Reload();
        var days = Enumerable.Range(0, 3).Select(day => League.getGameDay(day)!).ToList();
        // This first save stores the days unchanged, so the second one has to notice changes made
        // after a day was already stored.
        League.saveGamedays();
        days.ForEach(day => day.listGameScores[0].homeTeamScore = 3);

        League.saveGamedays();
        Sandbox.Reload();

        Assert.Equal([3, 3, 3], days.Select(day => Data.getGameDay<BaseballGameDay>(day.id)!.listGameScores[0].homeTeamScore));
    }

    /// <summary>An inbox that only notes which mail was asked for on which day.</summary>
    public class MailLog : DispatchProxy
    {
        public List<(string Kind, int Day, object?[] Args)> Sent { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // The day is read at the moment of the call, through the League inherited by the
            // enclosing test class, so a later change of currentDay does not alter earlier
            // entries.
            Sent.Add((targetMethod!.Name, League.currentDay, args ?? []));
            return null;
        }
    }
}
