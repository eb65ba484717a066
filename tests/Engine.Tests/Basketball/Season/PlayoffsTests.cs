/*
 * Covers the playoffs from the first pairings to the champion, and the score, titles and bonus
 * that follow from them. The bracket test ranks the league with RankConferences, starts the
 * playoffs and feeds results in through Win, which updates the records and lets the season decide
 * whether another day is needed. LastDay and Pairings then read the newest day back for
 * comparison. The remaining tests skip the games and set the season's playoff fields directly
 * before calling the scoring or awards method.
 */
using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.Engine.Tests.Basketball.Season;

public sealed class PlayoffsTests : EngineTest
{
    // Created in the constructor, once the sandbox of the base fixture is in place.
    private readonly BasketballSeason season;

    public PlayoffsTests() => season = BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);

    [Fact]
    public void TheBestTwoOfEachConferenceMeetAndTheSeriesWinnersPlayAFinaleAtTheFirstWinnersHome()
    {
        var (w1, w2, e1, e2) = RankConferences();
        season.StartPlayoffs();

        Assert.Equal([w1.id, w2.id, e1.id, e2.id], season.listPlayoffsTeamIds);
        // The first two of each conference meet each other, and the better placed club is at home.
        Assert.Equal([(w1.id, w2.id), (e1.id, e2.id)], Pairings(LastDay()));

        // The west is settled in two games while the east splits, so the third day holds the east's game alone.
        Win(w1, w2, e1, e2);
        Win(w1, w2, e2, e1);
        Assert.Equal([(e1.id, e2.id)], Pairings(LastDay()));

        // The east series ends 2-1, and that result alone has to open the finale, since the west
        // was already settled.
        Win(e2, e1);
        Assert.Equal(BasketballSeason.PlayoffsStepFinale, season.currentPlayoffsStep);
        Assert.Equal([w1.id, e2.id], season.listPlayoffsFinaleTeamIds);
        Assert.Equal([(w1.id, e2.id)], Pairings(LastDay()));
        // The finale is counted in the same win fields as the first series, so they must return to
        // zero or the finalists would start it with two wins each.
        Assert.All([w1, e2], team => Assert.Equal(0, season.getTeamStatsById(team.id)!.playoffsWins));

        // The second finalist comes back from 0-2 to take the title 3-2.
        Win(w1, e2);
        Win(w1, e2);
        Win(e2, w1);
        Win(e2, w1);
        // At 2-2 the title is still open, as the finale needs three wins.
        Assert.False(season.arePlayoffsFinished);
        Win(e2, w1);

        Assert.True(season.arePlayoffsFinished);
        Assert.Equal(e2.id, season.playoffsChampionTeamId);
        // The first round took three days and the finale five, so eight days are added to the
        // regular calendar.
        Assert.Equal(BasketGameConsts.SEASON_LENGTH + 8, season.listGamedaysIds.Count);
        Assert.True(season.isSeasonComplete());
    }

    /// <summary>
    /// A win is worth 10 points, and the furthest round reached adds a single amount: 50 for the
    /// playoffs, 125 for the finale, 225 for the title. So 50 wins and a lost finale give 500 + 125
    /// = 625, and 55 wins with the title give 550 + 225 = 775.
    /// </summary>
    [Theory]
    [InlineData(50, 2, 625)]
    [InlineData(55, 1, 775)]
    [InlineData(50, 3, 550)]
    [InlineData(41, 0, 410)]
    public void TheSeasonScoreAddsTheRoundsReached(int wins, int playoffsRanking, int expected)
    {
        var team = season.ListTeams[0];
        season.getTeamStatsById(team.id)!.wins = wins;
        var others = season.ListTeams.Skip(1).Select(other => other.id).ToList();
        // The ranking is turned into the three fields the score is read from: 1 is the champion, 2
        // the beaten finalist, 3 a club out in the first round and 0 one that missed the playoffs.
        season.listPlayoffsTeamIds = playoffsRanking > 0 ? [team.id, .. others.Take(3)] : [.. others.Take(4)];
        season.listPlayoffsFinaleTeamIds = playoffsRanking is 1 or 2 ? [team.id, others[0]] : [others[0], others[1]];
        season.playoffsChampionTeamId = playoffsRanking == 1 ? team.id : others[0];

        Assert.Equal(expected, season.GetSeasonScore(team.id));
    }

    [Fact]
    public void ASecondTitleBringsTheFirstNamedAwardAndAThirdTheSecond()
    {
        var champion = season.ListTeams[3];
        var postman = Data.getPostmanEngine();
        season.playoffsChampionTeamId = champion.id;

        // The fourth row equals the third, because a fourth title brings no further named award.
        int[][] titlesAfterEachWin =
        [
            [SportsTeam.AWARD_BASEBALL_CUP_CHAMPION],
            [SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, SportsTeam.AWARD_HALDEN_AWARD],
            [SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, SportsTeam.AWARD_HALDEN_AWARD, SportsTeam.AWARD_MAREK_AWARD],
            [SportsTeam.AWARD_BASEBALL_CUP_CHAMPION, SportsTeam.AWARD_HALDEN_AWARD, SportsTeam.AWARD_MAREK_AWARD],
        ];
        for (var title = 0; title < titlesAfterEachWin.Length; title++)
        {
            season.AddTeamTitlesAtSeasonEnd(season.ListTeams[0], postman);
            // Conference titles are left out, and Distinct folds the repeated cup title into one
            // entry; the count on its own is checked below.
            var named = champion.listTeamTitles.Where(award => award != SportsTeam.AWARD_CONFERENCE_CHAMPION).Distinct();
            Assert.Equal(titlesAfterEachWin[title], named.Order());
            Assert.Equal(title + 1, champion.listTeamTitles.Count(award => award == SportsTeam.AWARD_BASEBALL_CUP_CHAMPION));
        }
    }

    [Theory]
    [InlineData(false, 0.5)]
    [InlineData(true, 0)]
    public void TheUsersClubEarnsABonusForReachingThePlayoffsOutsideHardMode(bool isHardMode, double bonus)
    {
        var user = season.ListTeams[0];
        season.isHardMode = isHardMode;
        season.listPlayoffsTeamIds = [user.id];
        // Another club is champion, so the 0.5 can only come from having reached the playoffs.
        season.playoffsChampionTeamId = season.ListTeams[1].id;
        var money = user.TeamMoney;

        season.AddTeamTitlesAtSeasonEnd(user, Data.getPostmanEngine());

        Assert.Equal(money + bonus, user.TeamMoney, 6);
    }

    /// <summary>Orders the standings so that each conference's first two are known, and returns them.</summary>
    private (BasketballTeam W1, BasketballTeam W2, BasketballTeam E1, BasketballTeam E2) RankConferences()
    {
        var wins = 60;
        foreach (var team in season.ListTeams)
        {
            var record = season.getTeamStatsById(team.id)!;
            // The old value is stored before the counter drops, so the first club gets 60-22 and
            // the twentieth 41-41. List order is thus the order of the standings, and the first
            // two found in each conference are its best.
            record.wins = wins--;
            record.loses = 82 - record.wins;
        }

        var west = season.ListTeams.FindAll(team => team.conference == SportsTeam.CONFERENCE_WEST);
        var east = season.ListTeams.FindAll(team => team.conference == SportsTeam.CONFERENCE_EAST);
        return (west[0], west[1], east[0], east[1]);
    }

    private BasketballGameDay LastDay() => season.getGameDayById(season.listGamedaysIds[^1])!;

    private static List<(string, string)> Pairings(BasketballGameDay day) =>
        [.. day.listGameScores.Select(score => (score.homeTeamId, score.visitorTeamId))];

    /// <summary>The day's games go to the winners named, then the calendar moves on as the day end does it.</summary>
    private void Win(params BasketballTeam[] winnersAndLosers)
    {
        // Clubs come in pairs, winner first, so an odd number of arguments would run past the end
        // of the array.
        for (var index = 0; index < winnersAndLosers.Length; index += 2)
        {
            season.getTeamStatsById(winnersAndLosers[index].id)!.playoffsWins++;
            season.getTeamStatsById(winnersAndLosers[index + 1].id)!.playoffsLoses++;
        }

        // The day is counted before the season is asked what comes next, so that the decision is
        // made with the day just played included.
        season.playoffsDay++;
        if (season.currentPlayoffsStep == BasketballSeason.PlayoffsStepOver && !season.arePlayoffsFinished)
            season.finishPlayoffs();
        else
            season.checkIfPlayoffsDayIsNeeded();
    }
}
