/*
 * Holds the university catalogue; lookup by id gives null when none matches.
 */
namespace TarvoEngine20.Features.Universities;

public sealed class UniversityMetadatas
{
    public List<UniversityMetadata> ListMetadatas { get; init; } = [];

    public UniversityMetadata? GetMetadataById(int id) => ListMetadatas.Find(metadata => metadata.Id == id);
}
