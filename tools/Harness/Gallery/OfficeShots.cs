/*
 * Stages the front office and the sheets opened from it. Most sheets go through OpenSheet, which
 * opens the screen and clicks a button by name; club data and the watch list are changed before
 * that, so the screen opens on the new values.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Team.FrontOffice;

namespace Orbellic.Harness.Gallery;

public sealed class OfficeShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("office", CareerStage.MidSeason, game => game.Open<FrontOfficeScreen>()),
        new("office-long-names", CareerStage.MidSeason, game =>
        {
            (game.Team.city, game.Team.name) = ("Saint-Augustin-des-Monts", "Thundering Woodchucks XI");
            (game.Team.coachName, game.Team.draftOrder, game.Team.popularity) = ("Wolfeschlegel-Montgomery", 11, 240);
            // Opened only after the long names and the three-digit popularity are in place, to
            // show how the layout copes with them.
            game.Open<FrontOfficeScreen>();
        }),
        new("office-edit-club", CareerStage.MidSeason, game => OpenSheet(game, "EditTeamButton")),
        new("office-edit-staff", CareerStage.MidSeason, game => OpenSheet(game, "EditStaffButton")),
        new("office-strategy", CareerStage.MidSeason, game => OpenSheet(game, "EditStrategyButton")),
        new("office-watch-list", CareerStage.MidSeason, game =>
        {
            // Adds the first batter of each of the first four teams, so up to four players are
            // listed.
            DataContainer.Instance.GetWatchList().AddRange(game.Season.ListTeams.Take(4).Select(team => team.listBatters[0].id));
            OpenSheet(game, "WatchListButton");
        }),
        new("office-edit-minor-team", CareerStage.MidSeason, game =>
        {
            // The sheet is handed its team and shown without a click. With no minor team, nothing
            // is opened at all.
            if (DataContainer.Instance.getMinorTeam<BaseballMinorTeam>() is { } minorTeam)
                game.Open<FrontOfficeScreen>().AddDialog(new EditMinorTeamSheet { MinorTeam = minorTeam }).Show();
        }),
    ];

    private static void OpenSheet(GameDriver game, string button)
    {
        game.Open<FrontOfficeScreen>();
        game.Click(button);
    }
}
