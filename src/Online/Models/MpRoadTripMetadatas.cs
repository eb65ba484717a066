/*
 * Finds a stop by its Id, not its list position; an unknown id gives null.
 */
namespace Orbellic.Online.Models;

/// <summary>The catalogue of road-trip stops.</summary>
public sealed class MpRoadTripMetadatas
{
    public List<MpRoadTripMetadata> ListMetadatas = [];

    public MpRoadTripMetadata? GetMetadataById(int id) => ListMetadatas.Find(stop => stop.Id == id);
}
