namespace Orbellic.Online.Models;

/// <summary>The running road trip.</summary>
[Serializable]
public sealed class MpRoadTrip
{
    public int CurrentTripId;
    public string? City;
    public bool IsEnabled;

    /// <summary>Unix milliseconds.</summary>
    public long endDate;

    public int modifiers;
    public int lastFranchiseWinner;

    // Each is a JSON list of the towns that the franchise owns.
    public string? ownedByFire;
    public string? ownedByFox;
    public string? ownedByStars;
    public string? ownedByGalactic;
    public string? ownedByThunder;

    public int SabotagePrice;

    [JsonAlias("franchisePoints")]
    public List<MpTournamentFranchiseRanking>? ListFranchisePoints;

    private string?[] TownsByFranchiseId => [ownedByFire, ownedByFox, ownedByStars, ownedByGalactic, ownedByThunder];

    public MpTournamentFranchiseRanking? GetFranchiseRanking(int franchiseId) =>
        ListFranchisePoints?.ElementAtOrDefault(franchiseId);

    /// <summary>The first franchise whose list contains the town's name, even as part of a longer one.</summary>
    public MpFranchise? GetOwnerOfCurrentTown(MpFranchises franchises) => franchises.ListFranchises
        .ElementAtOrDefault(Array.FindIndex(TownsByFranchiseId, towns => City is not null && towns?.Contains(City) == true));

    public string GetOwnedCitiesByFranchise(MpFranchise franchise) => TownsByFranchiseId[franchise.Id] is { Length: > 0 } towns
        ? string.Join(", ", JsonConverter.FromJson<List<string>>(towns))
        : "";
}
