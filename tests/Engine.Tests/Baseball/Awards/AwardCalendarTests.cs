/*
 * Plays a season day by day and records which batter titles are handed out on which day. Each pass
 * plays the day's games, moves the calendar on, clears the titles and calls
 * manageAwardsForPlayers, so whatever a batter then holds was given on that day. The collected
 * pairs are compared with the expected calendar.
 */
using Orbellic.Engine.Tests.Baseball.Season;
using TarvoEngine20.Baseball.Game;
using static TarvoEngine20.Baseball.Players.BaseballBatter;

namespace Orbellic.Engine.Tests.Baseball.Awards;

public class AwardCalendarTests : SeasonTest
{
    [Fact]
    public void EachAwardIsGivenOnItsOwnDays()
    {
        var given = new List<(int Day, int Title)>();
        while (League.currentDay < League.daysInSeason - 1)
        {
            PlayTodaysGames();
            League.currentDay++;
            // Without this, a title would be counted again on each later day.
            League.allListBatters.ForEach(batter => batter.listTitles.Clear());

            League.manageAwardsForPlayers(
                Data.StringProvider, Data.getPersonaEngine(), Data.getOrvikEngine(), Data.getPostmanEngine(), UserTeam.id);

            given.AddRange(
                League.allListBatters.SelectMany(batter => batter.listTitles, (_, title) => (League.currentDay, title)));
        }

        // A title given to several batters on one day repeats that day, so the lists below check
        // the number of winners too.
        var daysOf = given.ToLookup(award => award.Title, award => award.Day);
        // Multiples of 5 up to 75, except 20, 40 and 60, which belong to the monthly and all-star
        // awards.
        Assert.Equal([5, 10, 15, 25, 30, 35, 45, 50, 55, 65, 70, 75], daysOf[BATTER_TITLE_PLAYER_WEEK]);
        Assert.Equal([20, 60], daysOf[BATTER_TITLE_PLAYER_MONTH]);
        Assert.Equal(Enumerable.Repeat(40, 18), daysOf[BATTER_TITLE_ALL_STAR]);
        // Distinct, because only the day matters here and not how many batters are honoured.
        Assert.Equal([76], daysOf[BATTER_TITLE_DEFENDER_YEAR].Distinct());
        Assert.Equal([78], daysOf[BATTER_TITLE_POSITION_YEAR].Distinct());
        Assert.Equal([79], daysOf[BATTER_TITLE_MVP]);
        Assert.Equal([80], daysOf[BATTER_TITLE_ROOKIE_YEAR]);
        Assert.All(
            [BATTER_TITLE_BATTING_TITLE, BATTER_TITLE_RBI_TITLE, BATTER_TITLE_HR_TITLE],
            title => Assert.Equal([81], daysOf[title]));
    }

    private static void PlayTodaysGames()
    {
        foreach (var score in League.currentGameDay!.listGameScores)
        {
            var game = new BaseballGame(League.RequireTeam(score.homeTeamId), League.RequireTeam(score.visitorTeamId));
            while (!game.IsFinished)
                game.playNextPitch(gameScore: null, personaEngine: null);
        }
    }
}
