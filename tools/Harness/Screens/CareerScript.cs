using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Draft;
using TarvoEngine20.Features.Scouting;
using static Orbellic.Harness.Careers.CareerDriver;

namespace Orbellic.Harness.Screens;

/// <summary>
/// The story of the prepared career. Where a stage promises something that chance might withhold, it is arranged.
/// </summary>
internal static class CareerScript
{
    private const int MidSeasonDay = BaseballGameConsts.SEASON_LENGTH / 2;
    private const int LaterYear = 3;

    private static BaseballSeason Season => TestCareer.Season;

    private static BaseballTeam UserTeam => TestCareer.UserTeam;

    /// <summary>Plays the open career from the stage before up to this one.</summary>
    public static void PlayUpTo(CareerStage stage)
    {
        switch (stage)
        {
            case CareerStage.Fresh:
                TestCareer.Create(options => options with { TeamName = "Herons" });
                break;
            case CareerStage.MidSeason:
                PlayUntilDay(BaseballGameConsts.DRAFT_OPENING_DAY + 1);
                DraftRoom.Open(Season, UserTeam);
                PlayUntilDay(MidSeasonDay);
                break;
            case CareerStage.DraftDay:
                PlayUntil(CareerStep.Draft);
                break;
            case CareerStage.Playoffs:
                PlayIntoPlayoffs();
                break;
            case CareerStage.SeasonEnd:
                PlayUntil(CareerStep.StartNextSeason);
                break;
            case CareerStage.Offseason:
                PlayUntil(CareerStep.AdvanceOffseason);
                break;
            case CareerStage.FreeAgency:
                PlayUntil(() => Offseason.IsFreeAgencyOpen(Season));
                break;
            case CareerStage.InternationalPick:
                PlayUntil(CareerStep.InternationalPick);
                break;
            case CareerStage.Spring:
                PlayUntil(CareerStep.PlayGame);
                break;
            case CareerStage.LaterSeason:
                PlayUntil(() => Year == LaterYear);
                HonorBestPlayers();
                PlayUntilDay(MidSeasonDay);
                break;
        }
    }

    private static void PlayIntoPlayoffs()
    {
        for (var day = Season.currentDay; day < BaseballGameConsts.SEASON_LENGTH; day++)
        {
            PlayUntilDay(day);
            AskScoutsForReports();
        }

        TakeTheLead();
        PlayUntil(() => Season.isInPlayoffs && NextStep == CareerStep.PlayGame);
    }

    private static void AskScoutsForReports()
    {
        var scouting = ScoutingEngine.GetInstance();
        foreach (var scout in scouting.GetListScouts()?.FindAll(scout => scout.IsWaitingADecision) ?? [])
            Wait(() => scouting.SetScoutingDecision(scout, accuracy: 1));

        Wait(scouting.SaveListScouts);
    }

    /// <summary>
    /// Moves wins to the user's club, each from the leader of the moment, until the last day cannot undo its lead.
    /// </summary>
    private static void TakeTheLead()
    {
        var user = Season.RequireTeamStats(UserTeam.id);
        while (Season.sortedListTeamStats.First(record => record != user) is var leader && leader.wins + 1 >= user.wins)
        {
            (leader.wins, leader.loses) = (leader.wins - 1, leader.loses + 1);
            (user.wins, user.loses) = (user.wins + 1, user.loses - 1);
        }
    }

    /// <summary>Retires the club's best batter and pitcher into its hall of fame. The off-season replaces them.</summary>
    private static void HonorBestPlayers()
    {
        foreach (var player in UserTeam.GetListAllPlayers().OrderByDescending(player => player.getPlayerRating())
            .DistinctBy(player => player.GetType()))
        {
            Season.addPlayerToHallOfFame(UserTeam.id, player);
            UserTeam.releasePlayer(player);
        }
    }
}
