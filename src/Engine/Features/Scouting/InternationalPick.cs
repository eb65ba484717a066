using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Features.Scouting;

/// <summary>The first day of spring training, when the club may sign one of the prospects that its scouts reported on.</summary>
public static class InternationalPick
{
    private static ScoutingEngine Scouting => ScoutingEngine.GetInstance();

    /// <summary>The available prospects who have a report: pitchers before batters, the latest find of each first.</summary>
    public static List<ProspectOffer> GetOffers()
    {
        var scouts = Scouting.GetListScouts() ?? [];
        var offers = new List<ProspectOffer>();
        foreach (var prospect in Enumerable.Reverse(Scouting.GetListAvailableProspects()))
        {
            if (Scouting.GetReportForProspect(prospect) is { } report)
                offers.Add(new ProspectOffer(prospect, report, scouts.Find(scout => scout.Id == report.ScoutId)));
        }

        return offers;
    }

    /// <summary>
    /// Signs the chosen prospect, or nobody, gives every other club its player and closes the scouting season, in one save.
    /// False, with nothing changed, when the pick is already made or the season is no longer the career being played.
    /// </summary>
    public static async Task<bool> CompleteAsync(BaseballSeason season, BaseballTeam coachTeam, ProspectOffer? choice)
    {
        var baseball = BaseballDataContainer.Instance;
        if (!ReferenceEquals(season, baseball.GetSeason()) || !season.IsInternationalPickDay)
            return false;

        await DataContainer.Instance.DataSaver.RunBatchAsync(() =>
        {
            season.OnInternationalPickDone(coachTeam, choice?.Prospect, Scouting.ScoutingMetadata);
            baseball.SaveSeason(saveGameDays: false);
            _ = Scouting.CloseScoutingSeason(choice?.Scout);
        }).ConfigureAwait(false);
        return true;
    }
}
