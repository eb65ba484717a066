using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.Harness.Careers.Checks;

internal sealed class BallparkInvariants : Invariants
{
    private const double LowestShareOfSeats = 0.35;
    private const int AwardsDay = 72;
    private const int AwardsPerSeason = 4;

    /// <summary>The one earning of a season that comes from no game is paid as this day ends.</summary>
    private const int LegendsContestGrantDay = 22;

    private readonly Dictionary<string, (int Games, int Seats)> lastSeen = [];

    private static List<Stadium> Parks => TestCareer.Parks;

    public override void Check()
    {
        var owners = Parks.Select(park => park.TeamId).Order();
        Require(owners.SequenceEqual(Season.getListTeamIds().Order()), "each club has one ballpark");
        Parks.ForEach(CheckPark);
        CheckEventCatalogue();

        var settled = Parks.Sum(park => park.ListSeasonAttendances.Count);
        var grants = Parks.Sum(park => park.ListSeasonEarnings.Count) - settled;
        Require(grants == 0 || (grants == 1 && Season.currentDay > LegendsContestGrantDay), "a home game earns once", grants);

        var awardedYears = Profile.SeasonsCount - (Season.currentDay > AwardsDay ? 0 : 1);
        Require(Parks.Sum(park => park.ListAwards.Count) == AwardsPerSeason * awardedYears, "a season gives four park awards");
    }

    public override void Audit(IReadOnlyList<BaseballGameDay> storedDays)
    {
        var homeGames = storedDays.Take(Season.isPreseason ? 0 : Season.currentDay)
            .SelectMany(day => day.listGameScores)
            .ToLookup(game => game.homeTeamId);
        foreach (var park in Parks)
            Require(park.ListSeasonAttendances.Count == homeGames[park.TeamId].Count(), "a game is settled once", park.Name);

        // With each game settled once, a full schedule means one settlement for every pair of clubs on every day.
        // The off-season has put the old schedule away, so the playoffs are the last time to count it.
        if (Season.isInPlayoffs)
        {
            var regularSeasonGames = storedDays.Take(Season.daysInSeason).Sum(day => day.listGameScores.Count);
            var settlementsDue = Season.ListTeams.Count / 2 * Season.daysInSeason;
            Require(regularSeasonGames == settlementsDue, $"a regular season settles {settlementsDue} games", regularSeasonGames);
        }
    }

    /// <summary>A booking is a copy: the catalogue keeps its events as shipped, whoever books them.</summary>
    private static void CheckEventCatalogue()
    {
        var catalogue = StadiumEngine.GetInstance().StadiumData.ListEvents;
        Require(catalogue.All(offer => offer.EventAttractionName.Length == 0), "the event catalogue names no attraction");
        foreach (var park in Parks)
        {
            Require(!catalogue.Any(offer => ReferenceEquals(offer, park.UpcomingEvent) || ReferenceEquals(offer, park.LastEvent)),
                "a ballpark's events are its own copies", park.Name);
        }
    }

    private void CheckPark(Stadium park)
    {
        Require(double.IsFinite(park.Money) && park.Money >= 0, "a ballpark's cash is a positive figure", park.Name);
        Require(park.Size is >= 0 and <= Stadium.MAX_SIZE, "a ballpark has four extensions at most", park.Name);
        Require(park.UnlockedShopsSpots >= 0 && park.UnlockedShopsSpots <= park.GetMaxUnlockableSpots(),
            "a ballpark buys five extra spots at most", park.Name);
        Require(park.ListShops.Distinct().Count() == park.ListShops.Count, "nothing is built twice", park.Name);
        Require(StadiumEngine.GetInstance().CountShops(park) <= park.GetMaxShopsCount(), "the shops fit the ballpark", park.Name);

        // Earlier crowds may date from before an extension, so each is held to the seats of its own day.
        if (lastSeen.TryGetValue(park.TeamId, out var before))
        {
            var fewest = (int)(LowestShareOfSeats * before.Seats);
            foreach (var crowd in park.ListSeasonAttendances.Skip(before.Games))
                Require(crowd >= fewest && crowd <= before.Seats, "a crowd fits the seats", crowd);
        }

        lastSeen[park.TeamId] = (park.ListSeasonAttendances.Count, park.GetMaxAttendance());
    }
}
