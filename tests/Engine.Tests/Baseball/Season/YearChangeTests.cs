/*
 * Checks the passage from one year to the next: closing the season, the offseason steps, spring
 * training and opening day. The tests first finish a season with WinTheCup, then call
 * SeasonEnd.StartNextSeason, and go on to Offseason.Advance or StartSpringTraining where later
 * stages matter. Many call Sandbox.Reload before checking, so that a change which was made but not
 * saved fails the test. Figures the change resets, such as season statistics, have to be taken
 * before it runs.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Statistics;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Achievements;

namespace Orbellic.Engine.Tests.Baseball.Season;

public class YearChangeTests : SeasonTest
{
    private static BaseballMinorTeam MinorTeam => TestCareer.MinorTeam;

    [Fact]
    public async Task The_season_change_files_the_year_ages_the_league_and_fires_losing_coaches()
    {
        // One day is really played before the jump, so the year closes with some real statistics
        // behind it.
        await EndDay();
        WinTheCup();
        // The youngest batter is chosen because he will not retire in the change and can still be
        // looked up by id afterwards.
        var slugger = League.ListTeams[3].listBatters.MinBy(batter => batter.age)!;
        (slugger.seasonHomeruns, var age) = (60, slugger.age);
        Assert.Equal([AchievementIndex.Champion], SeasonEnd.GetEarnedAchievements(League, UserTeam));

        await SeasonEnd.StartNextSeason(League, UserTeam);
        // The second call must do nothing: one history entry is expected below, and the slugger is
        // one year older, not two.
        await SeasonEnd.StartNextSeason(League, UserTeam);
        Sandbox.Reload();

        var year = Assert.Single(Data.GetSeasonHistory<BaseballSeasonHistory>());
        Assert.Equal((1, UserTeam.id, true), (year.Year, year.ChampionId, year.DidCoachMadePlayoffs));
        Assert.Equivalent(new Pair<string, string>(slugger.id, League.ListTeams[3].id), year.HomerunsChampionAndTeamId);
        Assert.True(League is { isOffseason: true, isInPlayoffs: false, currentDay: 0, listGamedaysIds: [] });
        Assert.Equal(age + 1, League.ListTeams[3].getPlayerById(slugger.id)!.age);
        // The nine clubs with the worst records, last in league order, start rebuilding.
        Assert.Equal(League.ListTeams.TakeLast(9), League.ListTeams.Where(team => team.EconomyIsRebuilding));
    }

    /// <summary>
    /// Each pair sits on both sides of a limit: 41 and 42 with the user, 37 and 38 with a computer
    /// club, 44 and 45 for a player with a uniqueId. The younger of each pair stays.
    /// </summary>
    [Fact]
    public async Task A_player_retires_at_38_with_the_computer_at_42_with_the_user_and_at_45_as_a_legend()
    {
        WinTheCup();
        var (user, rival) = (UserTeam.listBatters, League.ListTeams[1].listBatters);
        (rival[2].uniqueId, rival[3].uniqueId) = ("first legend", "second legend");
        (BaseballBatter Batter, int NextAge)[] veterans =
            [(user[0], 41), (user[1], 42), (rival[0], 37), (rival[1], 38), (rival[2], 44), (rival[3], 45)];
        // The rule looks at the age after the change, so each batter starts one year below the age
        // listed.
        foreach (var (batter, nextAge) in veterans)
            batter.age = nextAge - 1;

        await SeasonEnd.StartNextSeason(League, UserTeam);

        var stayers = veterans.Where(veteran => League.GetPlayerTeamById(veteran.Batter.id) is not null);
        Assert.Equal([41, 37, 44], stayers.Select(veteran => veteran.NextAge));
    }

    [Fact]
    public async Task Every_season_war_is_measured_against_the_whole_league_and_the_minor_team_ages_too()
    {
        await EndDay();
        WinTheCup();
        // Averages and expected WARs are worked out now, because the change sets the season
        // counters back to zero. Batters are measured against runs per out, pitchers against runs
        // per nine innings.
        var runsPerOut = BaseballStatsEngine.getAverageRunsPerOut(League);
        var runsPerNine = BaseballStatsEngine.getAverageRuns9Average(League);
        var wars = League.ListTeams[^1].GetListAllPlayers()
            .ToDictionary(player => player.id, player => player.GetSeasonWar(player is BaseballBatter ? runsPerOut : runsPerNine));
        // Sent down only after the season has ended, so that the minor team has somebody to age
        // and reset.
        MinorTeam.AddPlayerToMinorTeam(UserTeam, UserTeam.listBatters[0]);
        var farmhandAge = MinorTeam.ListBatters[0].age;

        await SeasonEnd.StartNextSeason(League, UserTeam);
        Sandbox.Reload();

        // Exactly one WAR per player, so it was neither skipped nor filed twice.
        Assert.All(League.ListTeams[^1].GetListAllPlayers(), player => Assert.Equal([wars[player.id]], player.ListSeasonWars));
        Assert.Equal(farmhandAge + 1, MinorTeam.ListBatters[0].age);
        Assert.All(
            [.. League.allListBatters, .. League.allListPitchers, .. MinorTeam.getListPlayers()],
            player => Assert.True(player is { seasonGames: 0, morale: 80, energy: 100 }));
    }

    [Fact]
    public async Task A_failed_season_change_hands_out_nothing_and_can_be_tried_again()
    {
        WinTheCup();
        var money = UserTeam.teamMoney;
        // A null trade block makes the change throw partway, which stands for any failure in the
        // middle of it.
        League.tradeBlock = null!;

        await Assert.ThrowsAsync<NullReferenceException>(() => SeasonEnd.StartNextSeason(League, UserTeam));
        // Titles must not be handed out before the rest has succeeded, or the retry would award
        // them twice.
        Assert.Empty(UserTeam.listTeamTitles);

        // The test does not put the trade block back, so the retry has to succeed from the state
        // the failure left.
        await SeasonEnd.StartNextSeason(League, UserTeam);
        Assert.Equal([SportsTeam.AWARD_CONFERENCE_CHAMPION, SportsTeam.AWARD_BASEBALL_CUP_CHAMPION], UserTeam.listTeamTitles);
        // One Cup bonus of 0.5 and one step to season 2 show that the two attempts counted once.
        Assert.Equal((money + 0.5, 2), (UserTeam.teamMoney, Data.RequirePlayer().SeasonsCount));
        Assert.Single(Data.GetSeasonHistory<BaseballSeasonHistory>());
    }

    [Fact]
    public async Task Free_agency_opens_on_the_third_step_and_takes_expired_minor_leaguers_too()
    {
        WinTheCup();
        await SeasonEnd.StartNextSeason(League, UserTeam);
        // He joins after the year has changed, with one year on his contract, so it is the
        // offseason steps that let him go.
        var farmhand = BaseballBatter.generateBatter("Ames", "C", SportsPlayer.PLAYER_LEVEL_NORMAL, 1);
        farmhand.currentContract = new SportsContract(1, 1, isExtension: false, isMinorTeam: false);
        MinorTeam.ListBatters.Add(farmhand);

        for (var step = 1; step <= 3; step++)
        {
            await Offseason.Advance(League);
            Sandbox.Reload();

            // On steps 1 and 2 he must still be in the minors and out of the pool; on step 3 both
            // turn around together.
            var isOpen = step == 3;
            Assert.Equal(isOpen, Offseason.IsFreeAgencyOpen(League));
            Assert.Equal(isOpen, League.getFreeAgentsTeam().listBatters.Contains(farmhand));
            Assert.Equal(!isOpen, MinorTeam.ListBatters.Contains(farmhand));
        }
    }

    [Fact]
    public async Task Spring_training_fills_every_roster_and_leads_to_a_clean_opening_day()
    {
        WinTheCup();
        await SeasonEnd.StartNextSeason(League, UserTeam);

        await Offseason.StartSpringTraining(League);
        Sandbox.Reload();

        Assert.True(League is { isPreseason: true, isOffseason: false, listGamedaysIds.Count: 8 });
        Assert.All(League.ListTeams, team =>
            Assert.True(team is { listBatters.Count: >= 12, ListStarters.Count: >= 4, ListRelievers.Count: >= 2 }));

        // Taken after the winter, so the comparison below shows that the preseason itself ages
        // nobody.
        var ages = League.allListBatters.ToDictionary(batter => batter.id, batter => batter.age);
        for (var day = 0; day < 8; day++)
            await EndDay();

        // After eight preseason days the 82-day calendar starts at day 0, with records, ratings
        // and games played cleared of the preseason.
        Assert.True(League is { IsRegularSeason: true, currentDay: 0, listGamedaysIds.Count: 82 });
        Assert.All(League.ListTeamsStats, record => Assert.Equal(0, record.wins + record.loses));
        Assert.All(League.ListTeams, team => Assert.Equal(SportsTeam.ELO_START, team.elo));
        Assert.All(League.allListBatters, batter => Assert.Equal((ages[batter.id], 0), (batter.age, batter.seasonGames)));
    }

    /// <summary>
    /// 40 wins in 82 games is a losing record of 40-42, while 41-41 is even and keeps the job.
    /// Without challenge mode even 10 wins do no harm.
    /// </summary>
    [Theory]
    [InlineData(true, 40, true)]
    [InlineData(true, 41, false)]
    [InlineData(false, 10, false)]
    public void Only_a_losing_season_in_challenge_mode_costs_the_job(bool isChallengeMode, int wins, bool isFired)
    {
        League.IsChallengeMode = isChallengeMode;
        (League.ListTeamsStats[0].wins, League.ListTeamsStats[0].loses) = (wins, 82 - wins);

        Assert.Equal(isFired, SeasonEnd.IsCoachFired(League, UserTeam));
    }
}
