namespace Orbellic.Engine.Tests.Baseball.Season;

public class PlayoffsTests : SeasonTest
{
    [Fact]
    public void The_top_two_of_each_conference_are_seeded_and_the_next_four_play_for_a_wild_card()
    {
        JumpToPlayoffs();

        var seeds = League.ListTeams.GroupBy(team => team.conference).SelectMany(conference => conference.Take(2)).ToList();
        var wildcards = League.ListTeams.Except(seeds).Take(4);
        Assert.Equal(seeds.Select(team => team.id).Order(), League.listPlayoffsTeamIds.Order());
        Assert.Equal(wildcards.Select(team => team.id).Order(), League.listPlayoffsWildcardTeamIds.Order());
        Assert.Equal(Enumerable.Range(0, 30).Reverse(), League.ListTeams.Select(team => team.draftOrder));
    }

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
            lastWinner = doesHomeWin ? today[0].homeTeamId : today[0].visitorTeamId;
            DecidePlayoffDay(_ => doesHomeWin);
        }

        Assert.Equal(gamesByDay.Replace(" ", ""), games);
        Assert.Equal(lastWinner, League.playoffsChampionTeamId);
        Assert.Equal(8, League.listPlayoffsTeamIds.Distinct().Count());
        Assert.Null(League.currentGameDay);
    }

    [Theory]
    [InlineData(false, new[] { 0.5, 1.5, 1.5 })]
    [InlineData(true, new[] { 0.0, 0, 0 })]
    public void Each_cup_pays_what_was_announced_and_repeat_champions_are_honoured(bool isHardMode, double[] bonuses)
    {
        League.isHardMode = isHardMode;
        WinTheCup();
        Assert.Equal(775, League.GetSeasonScore(UserTeam.id));

        foreach (var bonus in bonuses)
        {
            var money = UserTeam.teamMoney;
            Assert.Equal(bonus, League.GetSeasonEndMoneyBonus(UserTeam));

            League.AddTeamTitlesAtSeasonEnd(UserTeam, Data.getPostmanEngine());
            Assert.Equal(money + bonus, UserTeam.teamMoney);
        }

        Assert.Equal([8, 10, 8, 11, 10, 8, 12, 10], UserTeam.listTeamTitles);
    }
}
