namespace Orbellic.Harness.ServerLoad;

/// <summary>The saga's stars as an account writes them: a JSON map of a level's global id to its best stars.</summary>
public static class SagaStars
{
    public static Dictionary<int, int> Read(string? stars) =>
        string.IsNullOrWhiteSpace(stars) ? [] : JsonConverter.FromJson<Dictionary<int, int>>(stars) ?? [];
}
