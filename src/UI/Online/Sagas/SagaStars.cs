using Orbellic.Online.Models;

namespace Orbellic.UI.Online.Sagas;

/// <summary>The stars that a player won on the saga's levels, read from the account's text by global level number.</summary>
public static class SagaStars
{
    /// <summary>The most stars a map gives: three for each of its levels.</summary>
    public const int StarsPerMap = 3 * MpSagaMap.LevelsPerMap;

    /// <summary>An absent, empty or unreadable text means no stars yet.</summary>
    public static Dictionary<int, int> Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return [];

        try
        {
            return JsonConverter.FromJson<Dictionary<int, int>>(json) ?? [];
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            Logger.logException(error);
            return [];
        }
    }

    /// <summary>The stars of the map at a position of the catalogue.</summary>
    public static int OfMapAt(IReadOnlyDictionary<int, int> stars, int position) =>
        Enumerable.Range(position * MpSagaMap.LevelsPerMap, MpSagaMap.LevelsPerMap).Sum(key => stars.GetValueOrDefault(key));
}
