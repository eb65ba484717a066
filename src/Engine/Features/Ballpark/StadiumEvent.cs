namespace TarvoEngine20.Features.Ballpark;

/// <summary>A special night that the user can book for the next home game.</summary>
[Serializable]
public sealed class StadiumEvent
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";

    /// <summary>What fans post afterwards; EVENT stands for the attraction and PARK for the ballpark.</summary>
    public string[] personaTexts { get; init; } = [];

    public string Help { get; init; } = "";
    public string fieldHint { get; init; } = "";
    public string EventAttractionName { get; private set; } = "";

    /// <summary>In thousands.</summary>
    public int Price { get; init; }

    public EventType type { get; init; }

    /// <summary>Thousands of extra spectators, and percent of extra income.</summary>
    public int Bonus { get; init; }

    /// <summary>Whether the user names the attraction.</summary>
    public bool IsCustomizable() => type is not (EventType.TYPE_PROMO or EventType.TYPE_RETRO);

    /// <summary>A copy to book, so that the catalogue's entry stays as it was shipped.</summary>
    public StadiumEvent WithAttraction(string attractionName)
    {
        var copy = (StadiumEvent)MemberwiseClone();
        copy.EventAttractionName = attractionName;
        return copy;
    }
}
