using Newtonsoft.Json;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text;

namespace TarvoEngine20.Features.Events;

/// <summary>A small story about the club or one of its players, and the choices it leaves to the coach.</summary>
public sealed class RandomEvent
{
    public const string UNIVERSITY_TOKEN = "UNIVERSITY";
    public const string PLAYER_TOKEN = "PLAYER";
    public const string BAND_TOKEN = "BAND";
    public const string NAME_TOKEN = "NAME";

    public string Id { get; init; } = RandomExtension.GenerateId();
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";

    /// <summary>Happens at most once in a career.</summary>
    public bool IsUnique { get; init; }

    public bool RequiresAPlayer { get; init; }
    public bool RequiresABatter { get; init; }
    public bool RequiresAPitcher { get; init; }
    public bool RequiresAnAllStar { get; init; }
    public bool IsRareEvent { get; init; }

    /// <summary>Percent of the days on which a rare event is drawn that it really happens.</summary>
    public int RareEventProbability { get; init; } = 50;

    public List<RandomEventCondition> ListConditions { get; init; } = [];
    public List<RandomEventChoice> ListChoices { get; init; } = [];

    /// <summary>Whom the event is about, from its draw until a choice is picked.</summary>
    [JsonIgnore]
    public BaseballPlayer? SelectedPlayer { get; set; }

    /// <summary>The names of the current draw.</summary>
    [JsonIgnore]
    public OrderedDictionary<string, string> MapTokensAndValues { get; private set; } = [];

    public RandomEventCondition? FindCondition(ConditionType type) => ListConditions.Find(condition => condition.Type == type);

    public void GenerateTokens(
        PlayerProfile profile, IReadOnlyList<string> lastNames, IReadOnlyList<string> bandNames, UniversityMetadatas universities)
    {
        MapTokensAndValues = [];
        if (Text.Contains(UNIVERSITY_TOKEN))
        {
            MapTokensAndValues[UNIVERSITY_TOKEN] =
                UniversityEngine.GetInstance().GetUniversityName(universities.ListMetadatas.SampleRequired());
        }

        if (Text.Contains(NAME_TOKEN))
            MapTokensAndValues[NAME_TOKEN] = lastNames.SampleRequired();
        if (Text.Contains(BAND_TOKEN))
            MapTokensAndValues[BAND_TOKEN] = bandNames.SampleRequired();

        GenerateTokensFromPreviousEvent(profile);
    }

    /// <summary>Carries on the names that the earlier part of this story used.</summary>
    public void GenerateTokensFromPreviousEvent(PlayerProfile profile)
    {
        if (FindCondition(ConditionType.PREVIOUS_EVENT) is not { } previous)
            return;

        var outcome = profile.ListSavedEventsData.Find(saved => saved.EventId == previous.StringValue);
        foreach (var (token, value) in outcome?.Tokens ?? [])
            MapTokensAndValues[token] = value;
    }

    public string GetTransformedText(BaseProceduralTextEngine textEngine, string text)
    {
        var template = new TextTemplate(text).Fill(PLAYER_TOKEN, SelectedPlayer?.name);
        foreach (var (token, value) in MapTokensAndValues)
            template.Fill(token, value);

        if (SelectedPlayer is not null)
            template.FillGender(SelectedPlayer);

        return textEngine.ReplaceProceduralText(template.ResolveAlternatives()).ToString();
    }

    /// <summary>Ends the draw. Returns what the profile must remember of the pick, if anything.</summary>
    public RandomEventSavedData? OnChoicePicked(int choiceIndex)
    {
        SelectedPlayer = null;
        var choice = ListChoices[choiceIndex];
        if (!choice.ShouldSaveForLater)
            return null;

        return new RandomEventSavedData
        {
            EventId = Id,
            ChoiceId = choice.ChoiceId,
            Tokens = MapTokensAndValues.Where(token => choice.ListTokensToSave.Contains(token.Key)).ToDictionary(),
        };
    }
}
