using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Road;

/// <summary>The stops of the road trip as the game ships them, read by their place in the list.</summary>
public static class RoadTripStops
{
    private static readonly Lazy<MpRoadTripMetadatas> RoadTripMetadatas =
        new(() => JsonConverter.FromResFile<MpRoadTripMetadatas>("Data/mp_road_trips"));

    public static IReadOnlyList<MpRoadTripMetadata> All => RoadTripMetadatas.Value.ListMetadatas;

    /// <summary>The stop at the trip's place in the list; without a trip, or at a place the list does not reach, the first.</summary>
    public static MpRoadTripMetadata? Of(MpRoadTrip? trip) =>
        All.ElementAtOrDefault(trip?.CurrentTripId ?? 0) ?? All.FirstOrDefault();
}
