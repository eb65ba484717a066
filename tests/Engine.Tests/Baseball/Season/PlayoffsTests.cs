/*
 * Checks the playoff bracket, its calendar, the wording of a series and the champion's rewards
 * without simulating a game. JumpToPlayoffs gives the clubs records that fall in league order and
 * starts the playoffs; DecidePlayoffDay then credits the day's winners and schedules the next day,
 * so the tests loop until isSeasonComplete. Whatever a test needs from the current day has to be
 * read or written before that call moves currentDay on. The base constructor makes a new career
 * for each test.
 */
using TarvoEngine20.Baseball.Season;

namespace Orbellic.Engine.Tests.Baseball.Season;

public class PlayoffsTests : SeasonTest
{
    [Fact]
    public void The_top_two_of_each_conference_are_seeded_and_the_next_four_play_for_a_wild_card()
    {
        JumpToPlayoffs();

        // ListTeams runs from best record to worst after the jump, so Take(2) within a conference
        // picks its two leaders and Except leaves the rest in order of record.
        var seeds = League.ListTeams.GroupBy(team => team.conference).SelectMany(conference => conference.Take(2)).ToList();
        var wildcards = League.ListTeams.Except(seeds).Take(4);
        Assert.Equal(seeds.Select(team => team.id).Order(), League.listPlayoffsTeamIds.Order());
        Assert.Equal(wildcards.Select(team => team.id).Order(), League.listPlayoffsWildcardTeamIds.Order());
        // The best club gets draft order 29 and the worst gets 0.
        Assert.Equal(Enumerable.Range(0, 30).Reverse(), League.ListTeams.Select(team => team.draftOrder));
    }

    /// <summary>
    /// Each digit is the number of games on one day, and each group is one round. Sweeps take 1 + 3
    /// + 4 + 4 days; alternating winners stretch the same rounds to 1 + 5 + 7 + 7.
    /// </summary>
    [Theory]
    [InlineData(true, "2 444 2222 1111")]
    [InlineData(false, "2 44444 2222222 1111111")]
    public void Rounds_follow_each_other_without_a_rest_day(bool areSweeps, string gamesByDay)
    {
        JumpToPlayoffs();
        var games = "";
        string? lastWinner = null;

        while (!League.isSeasonComplete())
        {
            var today = League.currentGameDay!.listGameScores;
            var doesHomeWin = areSweeps || League.currentDay % 2 == 0;
            games += today.Count;
            // Overwritten daily, so after the loop it holds the winner of the final's last game,
            // which must be the champion.
            lastWinner = doesHomeWin ? today[0].homeTeamId : today[0].visitorTeamId;
            DecidePlayoffDay(_ => doesHomeWin);
        }

        Assert.Equal(gamesByDay.Replace(" ", ""), games);
        Assert.Equal(lastWinner, League.playoffsChampionTeamId);
        // The two wild-card winners have joined the six seeded clubs.
        Assert.Equal(8, League.listPlayoffsTeamIds.Distinct().Count());
        Assert.Null(League.currentGameDay);
    }

    [Fact]
    public void A_playoff_game_names_its_round_its_number_and_the_series_as_it_stood_after_it()
    {
        var openingGame = League.getGameDay(0)!.listGameScores[0];
        // A regular-season game gets a score too, so that the null expected for it at the end
        // comes from its day and not from its being unplayed.
        openingGame.homeTeamScore = 1;
        JumpToPlayoffs();

        // Home wins on even days: the first round goes to the visitors in five, the second round to the hosts in seven.
        while (!League.isSeasonComplete())
        {
            var doesHomeWin = League.currentDay % 2 == 0;
            // DecidePlayoffDay only adds wins to the club records, so the scores have to be
            // written separately.
            foreach (var game in League.currentGameDay!.listGameScores)
                (game.homeTeamScore, game.visitorTeamScore) = doesHomeWin ? (2, 1) : (1, 2);
            DecidePlayoffDay(_ => doesHomeWin);
        }

        var wildCard = League.daysInSeason;
        // Round starts follow from the lengths: one wild-card day, then five and seven days. With
        // 82 season days these are days 83, 88 and 95, hence odd, even and odd openings.
        var (firstRound, secondRound, final) = (wildCard + 1, wildCard + 6, wildCard + 13);
        Assert.Equal("Wild-card game · " + Host(wildCard) + " go through", Series(wildCard));
        Assert.Equal("First round, game 1 · " + Guest(firstRound) + " lead 1-0", Series(firstRound));
        Assert.Equal("First round, game 2 · Series level at 1-1", Series(firstRound + 1));
        Assert.Equal("First round, game 5 · " + Guest(firstRound) + " take the series 3-2", Series(firstRound + 4));
        Assert.Equal("Second round, game 7 · " + Host(secondRound) + " take the series 4-3", Series(secondRound + 6));
        Assert.Equal("Cup final, game 6 · Series level at 3-3", Series(final + 5));
        Assert.Equal("Cup final, game 7 · " + Guest(final) + " win the Cup 4-3", Series(final + 6));
        Assert.Equal(League.listGamedaysIds.Count, final + 7);
        Assert.Null(League.GetPlayoffSeries(League.getGameDay(0)!.id, openingGame));

        string? Series(int day) =>
            League.GetPlayoffSeries(League.listGamedaysIds[day], Game(day))?.Describe(Data.StringProvider);
        BaseballGameScore Game(int day) => League.getGameDay(day)!.listGameScores[0];
        string Host(int day) => League.RequireTeam(Game(day).homeTeamId).city;
        string Guest(int day) => League.RequireTeam(Game(day).visitorTeamId).city;
    }

    [Theory]
    [InlineData(false, new[] { 0.5, 1.5, 1.5 })]
    [InlineData(true, new[] { 0.0, 0, 0 })]
    public void Each_cup_pays_what_was_announced_and_repeat_champions_are_honoured(bool isHardMode, double[] bonuses)
    {
        League.isHardMode = isHardMode;
        WinTheCup();
        Assert.Equal(775, League.GetSeasonScore(UserTeam.id));

        // The same Cup win is credited three times to imitate a repeat champion. The bonus is read
        // first because the titles added by the call raise the next one, from 0.5 to 1.5.
        foreach (var bonus in bonuses)
        {
            var money = UserTeam.teamMoney;
            Assert.Equal(bonus, League.GetSeasonEndMoneyBonus(UserTeam));

            League.AddTeamTitlesAtSeasonEnd(UserTeam, Data.getPostmanEngine());
            Assert.Equal(money + bonus, UserTeam.teamMoney);
        }

        // The three passes add 8, 10, then 8, 11, 10, then 8, 12, 10: a repeat brings one more
        // title, also in hard mode.
        Assert.Equal([8, 10, 8, 11, 10, 8, 12, 10], UserTeam.listTeamTitles);
    }
}
