namespace TarvoEngine20.Features.Universities;

/// <summary>A university as the catalogue describes it. <see cref="Id"/> is its position in the catalogue.</summary>
public sealed class UniversityMetadata
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string City { get; init; } = "";
    public string Description { get; init; } = "";
    public string Motto { get; init; } = "";
    public string Color { get; init; } = "";
}
