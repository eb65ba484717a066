using Orbellic.Online.Models;

namespace Orbellic.Server.Rules;

/// <summary>
/// The shipped catalogues that the road trip and the guilds share with the game: the towns of the road, in the order of
/// the game's list, and the five franchises, each at the position of its id.
/// </summary>
public static class RoadStops
{
    private static readonly Lazy<MpRoadTripMetadatas> RoadTripMetadatas =
        new(() => JsonConverter.FromResFile<MpRoadTripMetadatas>("Data/mp_road_trips"));

    private static readonly Lazy<MpFranchises> FranchiseList =
        new(() => JsonConverter.FromResFile<MpFranchises>("Data/mp_franchises"));

    public static string FranchiseName(int id) => FranchiseList.Value.ListFranchises[id].Name;

    /// <summary>The position in the game's list of the town that a period of the road visits: each week the next one.</summary>
    public static int PositionOf(long periodIndex) => (int)(periodIndex % RoadTripMetadatas.Value.ListMetadatas.Count);

    public static MpRoadTripMetadata StopOf(long periodIndex) => RoadTripMetadatas.Value.ListMetadatas[PositionOf(periodIndex)];
}
