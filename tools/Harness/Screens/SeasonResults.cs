namespace Orbellic.Harness.Screens;

public static class SeasonResults
{
    /// <summary>Gives the user another result in a finished season.</summary>
    /// <param name="playoffsPlace">1 for the champion, 2 for the finalist, 3 for an earlier exit; null for no playoffs.</param>
    public static void RewriteSeason(this GameDriver game, int wins, int? playoffsPlace)
    {
        var (season, user) = (game.Season, game.Team.id);
        var record = season.RequireTeamStats(user);
        (record.wins, record.loses) = (wins, season.daysInSeason - wins);

        var finishingOrder = season.getListTeamIds().Except([user]).Take(season.listPlayoffsTeamIds.Count).ToList();
        if (playoffsPlace is { } place)
            finishingOrder[place - 1] = user;

        season.listPlayoffsTeamIds = finishingOrder;
        season.listPlayoffsFinaleTeamIds = finishingOrder[..2];
        season.playoffsChampionTeamId = finishingOrder[0];
    }
}
