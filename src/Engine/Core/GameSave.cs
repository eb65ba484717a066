/*
 * Gathers the career in memory into public fields through the constructor, which takes the profile
 * and season it is given and asks the data container and the feature engines for the rest.
 * LoadGameDays fetches the schedule day by day and trims the distant days, while HallOfFameOf
 * splits the season's hall of fame by player type. The fields hold references to lists and objects
 * the game goes on using, so later play can change what an unwritten snapshot contains.
 */
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Draft;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Core;

/// <summary>
/// A whole career in one record, for an export or a bug report. It refers to the live objects, so it is written out at once.
/// </summary>
[Serializable]
public sealed class GameSave
{
    private const int MessagesKept = 50;

    // The days around the current one and the season's last days go in as stored; the others may shed detail.
    private const int DaysKeptAroundToday = 5;
    private const int FirstDayAlwaysKept = 80;

    public PlayerProfile PlayerProfile;
    public BaseballSeason Season;
    public List<BaseballGameDay> listGameDays;
    public BaseballMinorTeam? minorTeam;
    public BaseballDraftClass? draftClass;
    public List<Stadium>? listStadiums;
    public List<UniversityData>? listUniversities;
    public BaseballGame? currentGame;
    public List<PostmanMessage> ListPersonaMessages;
    public Dictionary<string, List<BaseballBatter>> mapHallOfFameBatters;
    public Dictionary<string, List<BaseballPitcher>> mapHallOfFamePitchers;
    public List<Scout>? ListScouts;
    public List<ScoutingReport>? ListScoutingReports;
    public List<BaseballBatter>? ListScoutedBatters;
    public List<BaseballPitcher>? ListScoutedPitchers;
    public ProdigyCharacter? ProdigyCharacter;

    public GameSave(PlayerProfile playerProfile, BaseballSeason season)
    {
        var data = DataContainer.Instance;
        minorTeam = data.getMinorTeam<BaseballMinorTeam>();
        PlayerProfile = playerProfile;
        Season = season;
        // The spread runs the iterator to its end here, so all loading and trimming of days is
        // done before the constructor goes on.
        listGameDays = [.. LoadGameDays(season)];
        draftClass = data.GetDraftClass<BaseballDraftClass>();
        listStadiums = StadiumEngine.GetInstance().StadiumContainer.GetListStadiums();
        listUniversities = UniversityEngine.GetInstance().GetListUniversities();
        ListPersonaMessages = [.. data.getPostmanEngine().GetListAllMessages().TakeLast(MessagesKept)];
        currentGame = BaseballDataContainer.Instance.GetCurrentGame();
        mapHallOfFameBatters = HallOfFameOf<BaseballBatter>(season);
        mapHallOfFamePitchers = HallOfFameOf<BaseballPitcher>(season);

        var scouting = ScoutingEngine.GetInstance();
        // Runs before the scouted batters and pitchers are read from the engine below.
        scouting.LoadProspects();
        ListScouts = scouting.GetListScouts();
        ListScoutingReports = scouting.GetListScoutingReports();
        ListScoutedBatters = scouting.ListScoutedBatters;
        ListScoutedPitchers = scouting.ListScoutedPitchers;
        ProdigyCharacter = ProdigyEngine.GetInstance().GetCharacter();
    }

    private static IEnumerable<BaseballGameDay> LoadGameDays(BaseballSeason season)
    {
        foreach (var (position, id) in season.listGamedaysIds.Index())
        {
            // An id without a day is skipped but still uses up its position, so listGameDays can
            // be shorter than the season's id list and its indexes need not match.
            if (DataContainer.Instance.getGameDay<BaseballGameDay>(id) is not { } day)
                continue;

            // Positions count from 0. With currentDay at 40, positions 35 to 45 stay whole, 34 and
            // 46 are trimmed, and 80 onwards is left alone whatever the day.
            if (position < FirstDayAlwaysKept && Math.Abs(position - season.currentDay) > DaysKeptAroundToday)
                day.prepareForSave();

            yield return day;
        }
    }

    /// <summary>
    /// Each key of the hall stays in both maps, with an empty list where it has no player of type
    /// T.
    /// </summary>
    private static Dictionary<string, List<T>> HallOfFameOf<T>(BaseballSeason season) =>
        season.mapHallOfFame.ToDictionary(hall => hall.Key, hall => hall.Value.OfType<T>().ToList());
}
