/*
 * Pictures the awards, the league history, the hall and the legends. The empty variants open a
 * fresh career as it is. The awards, history and legends shots write their records into the career
 * first and open the screen after that, while the hall is shown as the later season left it.
 * WinEverything supplies the awards shot with honours for the club, two players and the park.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Career.Honours;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.Harness.Gallery;

public sealed class HonoursShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("honours-awards", CareerStage.LaterSeason, game =>
        {
            WinEverything(game.Team);
            game.Open<AwardsScreen>();
        }),
        new("honours-awards-empty", CareerStage.Fresh, game => game.Open<AwardsScreen>()),
        new("honours-history", CareerStage.LaterSeason, game =>
        {
            // Makes one record for each of the first six clubs, numbered from 1 to 6, so that no
            // two share a number.
            var years = game.Season.ListTeams.Take(6)
                .Select((team, index) => new BaseballSeasonHistory(index + 1, team.id, false));
            // Awaited, so that the save is over before the screen opens.
            game.Await(DataContainer.Instance.SaveSeasonHistory([.. years]));
            game.Open<HistoryScreen>();
        }),
        new("honours-history-empty", CareerStage.Fresh, game => game.Open<HistoryScreen>()),
        new("honours-hall", CareerStage.LaterSeason, game => game.Open<HofScreen>()),
        new("honours-hall-empty", CareerStage.Fresh, game => game.Open<HofScreen>()),
        new("honours-legends", CareerStage.MidSeason, game =>
        {
            var pool = DataContainer.Instance.getExistingBatters()[SportsTeam.FREE_AGENTS_NAME];
            // Keeps two of every five in the pool, at places 0, 1, 5, 6, 10, 11 and so on, so that
            // the collection is only partly filled.
            DataContainer.Instance.RequirePlayer().CollectMissingLegends(pool.Where((_, index) => index % 5 < 2));
            game.Open<LegendsCollectionScreen>();
        }),
    ];

    private static void WinEverything(BaseballTeam team)
    {
        // Spread three times below, which makes nine titles with the three single ones. They
        // replace the club's earlier titles, whereas the players and the park have theirs added
        // to.
        int[] championYear = [SportsTeam.AWARD_CONFERENCE_CHAMPION, SportsTeam.AWARD_BASEBALL_CUP_CHAMPION];
        team.listTeamTitles =
        [
            .. championYear, .. championYear, .. championYear,
            SportsTeam.AWARD_HALDEN_AWARD, SportsTeam.AWARD_MAREK_AWARD, SportsTeam.AWARD_COACH_YEAR,
        ];
        team.listBatters[0].listTitles.AddRange(BaseballBatter.BATTER_TITLE_MVP, BaseballBatter.BATTER_TITLE_ROOKIE_YEAR);
        team.listPitchers[^1].listTitles.AddRange(BaseballPitcher.PITCHER_TITLE_MVP, BaseballPitcher.PITCHER_TITLE_CLOSER_YEAR);
        // A club without a park is passed over. The food award goes in twice, so that the screen
        // has a repeated one to show.
        StadiumEngine.GetInstance().StadiumContainer.GetStadiumByTeamId(team.id)?.ListAwards
            .AddRange(
                Stadium.AWARD_BEST_BALLPARK, Stadium.AWARD_BEST_FOOD, Stadium.AWARD_BEST_FOOD, Stadium.AWARD_BEST_FAMILY_VALUE);
    }
}
