using TarvoEngine20.Text;

namespace TarvoEngine20.Features.Prodigy;

/// <summary>A catalogue of the prodigy's random events, with the rules that choose one and fill in its texts.</summary>
public sealed class ProdigyEventsMetadatas
{
    public List<ProdigyRandomEvent> ListEvents { get; init; } = [];

    private static ProceduralTextMetadata Words => ProdigyEngine.GetInstance().Words;

    /// <summary>Rolls once for all the games played since the last roll. The caller saves when the user has answered.</summary>
    public static ProdigyRandomEvent? GenerateEventIfNeeded(
        List<ProdigyEventsMetadatas> catalogues, ProdigyMetadata metadata, ProdigyCharacter character)
    {
        var odds = metadata.ProbabilityForRandomEvent * character.GamesSinceLastPotentialEvent;
        character.GamesSinceLastPotentialEvent = 0;
        if (RandomExtension.RollD100() >= odds)
            return null;

        var events = catalogues.SelectMany(catalogue => catalogue.ListEvents).ToList();
        if (events.FindAll(candidate => candidate.CanHappenTo(character)).Sample() is not { } offered)
            return null;

        character.ListPreviousEventsId.Add(offered.Id);
        return GenerateState(offered, character);
    }

    public static ProdigyRandomEvent GenerateState(ProdigyRandomEvent randomEvent, ProdigyCharacter character)
    {
        randomEvent.State = new ProdigyRandomEventState(
            Teammate: DrawTeammate(character),
            University: Words.ListUniversities.GenerateText(),
            RandomName: Words.ListFirstNames.GenerateText());
        return randomEvent;
    }

    /// <summary>An event's text, choice or consequence, ready to show.</summary>
    public static string GetRandomEventText(ProdigyRandomEvent randomEvent, string text, ProdigyCharacter character)
    {
        var template = new TextTemplate(text)
            .Fill("RNAME", randomEvent.State.RandomName)
            .Fill("UNIVERSITY", randomEvent.State.University)
            .Fill("TEAMMATE", randomEvent.State.Teammate);
        return Finish(template, character);
    }

    /// <summary>A summer choice or its consequence, ready to show: entourage filled in, alternatives resolved.</summary>
    public static string ReplaceEntourageText(string text, ProdigyCharacter character) =>
        Finish(new TextTemplate(text), character);

    /// <summary>The message that closes the character's current year, ready to show.</summary>
    public static string DrawEndOfYearText(ProdigyMetadata metadata, ProdigyCharacter character, string coachTeamName) =>
        character.Level switch
        {
            0 => DrawPlainMessage(metadata.ListEndHighSchoolMessages),
            < ProdigyCharacter.LastLevel => DrawPlainMessage(metadata.ListEndUniversityYearMessages),
            _ => Finish(
                new TextTemplate(metadata.ListEndProdigyMessages.DrawFresh()).Fill("COACHTEAM", coachTeamName), character),
        };

    private static string DrawPlainMessage(List<string> messages) =>
        new TextTemplate(messages.DrawFresh()).ResolveAlternatives().ToString();

    private static string Finish(TextTemplate template, ProdigyCharacter character) => template
        .Fill("NAME", character.Name)
        .Fill("COACH", character.EntourageCoachName)
        .Fill("GIRLFRIEND", character.EntourageGirlfriend)
        .Fill("FRIEND", character.EntourageBestFriend)
        .Fill("PUNIV", character.University)
        .Fill("BOOK", Words.ListBooks.GenerateText())
        .Fill("RTEAM", Words.ListSportsTeamNames.GenerateText())
        .Fill("MOVIE", Words.ListSimpleMovies.GenerateText())
        .Fill("TEAMMATE", DrawTeammate(character))
        .ResolveAlternatives()
        .ToString();

    private static string DrawTeammate(ProdigyCharacter character) => character.ListEntourageTeammates.Sample() ?? "";
}
