/*
 * Stages the prodigy mode, from creating a character to the contract at the end. Create clicks
 * through the introduction, while Open skips it: it builds a character through the engine, moves
 * it to a given year and plays some games. ShowEvent and Clicking start from Open and add an event
 * or some clicks. The character lives in the shared ProdigyEngine instance, so it must be brought
 * up to date before the main screen opens.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Career.Prodigy;
using Orbellic.UI.Career.Prodigy.Creation;
using Orbellic.UI.Career.Prodigy.Dialogs;
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Universities;

namespace Orbellic.Harness.Gallery;

public sealed class ProdigyShots : IShots
{
    /// <summary>
    /// The order is a contract with Create: a name's index here is the step passed to it and the
    /// row of clicks that leads there.
    /// </summary>
    private static readonly string[] CreationSteps = ["intro", "position", "name", "skills", "item"];

    public IEnumerable<Shot> Shots =>
    [
        .. CreationSteps.Select((name, step) => new Shot($"prodigy-create-{name}", CareerStage.Fresh, game => Create(game, step))),
        new("prodigy-main", CareerStage.Fresh, game => Open(game, year: 1, games: 17)),
        Clicking("skill", "ImproveButton"),
        Clicking("item", "CellButton"),
        Clicking("rename", "RenameButton"),
        Clicking("shop", "ShopButton"),
        Clicking("shop-item", "ShopButton", "CellButton"),
        Clicking("locker-empty", "Equip"),
        new("prodigy-locker", CareerStage.Fresh, game =>
        {
            // The last twelve equipments are owned before the locker opens. Without a character,
            // nothing is added and the locker is still clicked.
            Open(game, year: 1, games: 17).character?.ListOwnedItemsId
                .AddRange(Engine.ProdigyMetadata.ListEquipments.TakeLast(12).Select(item => item.Id));
            game.Click("Equip");
        }),
        new("prodigy-event", CareerStage.Fresh, game => ShowEvent(game)),
        new("prodigy-event-answered", CareerStage.Fresh, game => game.Click(ShowEvent(game).ActionButtons.Children[0])),
        new("prodigy-year-university", CareerStage.Fresh, game => Open(game, year: 0, FullYear)),
        new("prodigy-year-summer", CareerStage.Fresh, game => Open(game, year: 1, FullYear)),
        new("prodigy-year-last", CareerStage.Fresh, game => Open(game, year: 3, FullYear)),
        new("prodigy-year-contract", CareerStage.Fresh, game =>
        {
            // A full third year is needed first, as the click expects the button that ends the
            // mode.
            Open(game, year: 3, FullYear);
            game.Click("EndProdigyButton");
        }),
    ];

    private static ProdigyEngine Engine => ProdigyEngine.GetInstance();

    /// <summary>
    /// Passed as the number of games, so that a whole season is played.
    /// </summary>
    private static int FullYear => Engine.ProdigyMetadata.DaysInSeason;

    /// <summary>Walks through the introduction up to the step at this index.</summary>
    public static void Create(GameDriver game, int step)
    {
        // Row n holds the clicks that lead from step n - 1 to step n; the first is empty because
        // the screen opens on the introduction.
        string[][] clicks =
        [
            [],
            ["IntroButton", "BatterButton", "SS"],
            ["ValidateButton"],
            ["NameValidateButton"],
            ["ImproveButton", "SkillsValidateButton"],
        ];
        game.Open<ProdigyCreateScreen>();
        // Takes one row more than the step's index. For "name", step 2, rows 0 to 2 run: nothing,
        // then the position clicks, then ValidateButton.
        foreach (var (index, buttons) in clicks.Take(step + 1).Index())
        {
            Array.ForEach(buttons, game.Click);
            if (CreationSteps[index] != "name")
                continue;

            // Typed on reaching the name step, so its own picture shows filled fields and the
            // later steps can validate them.
            game.Type("FirstNameField", "Robin");
            game.Type("LastNameField", "Calloway");
        }

        game.Advance(1000);
    }

    /// <summary>Opens the main screen on a shortstop who is this far into that year, with no event waiting.</summary>
    public static ProdigyMainScreen Open(GameDriver game, int year, int games)
    {
        Engine.CreateCharacter("SS", "Robin", "Calloway");
        // Fails at once if the engine has no character, before any year is played.
        var character = Engine.GetCharacter() ?? throw new InvalidOperationException("No prodigy was created.");
        // Year 0 is spent before university, so only later years enter one; the last in the list
        // is taken.
        if (year > 0)
            Engine.EnterUniversity(UniversityEngine.GetInstance().UniversityMetadatas.ListMetadatas[^1]);

        // Relies on StartNextYear raising the level. For year 3 it repeats until the level reads
        // 3.
        while (character.Level < year)
            Engine.StartNextYear();

        for (var played = 0; played < games; played++)
        {
            Engine.SimulateGame(character);
            // The remainder spreads improvements over the skills in turn, starting again from the
            // first after the last one.
            Engine.ImproveSkill(played % ProdigyCharacter.SkillsCount);
        }

        // Must follow the games played above, so that the screen opens with the event counter at
        // zero.
        character.GamesSinceLastPotentialEvent = 0;
        return game.Open<ProdigyMainScreen>();
    }

    public static ProdigyRandomEventView ShowEvent(GameDriver game)
    {
        var screen = Open(game, year: 0, games: 3);
        // Without a character no event is shown, yet the view is still returned.
        if (screen.character is { } character)
        {
            // The state is generated for this character from a fixed event, the first of the first
            // group, to keep the picture the same.
            var story = ProdigyEventsMetadatas.GenerateState(
                Engine.ProdigyMetadata.ListEventsMetadata[0].ListEvents[0], character);
            screen.ProdigyRandomEventView.Show(game.Team, character, story);
        }

        game.Settle();
        return screen.ProdigyRandomEventView;
    }

    /// <summary>
    /// The name gets the "prodigy-" prefix, so "shop" becomes "prodigy-shop". The buttons are
    /// clicked in order on a character 17 games into year 1.
    /// </summary>
    private static Shot Clicking(string name, params string[] buttons) => new($"prodigy-{name}", CareerStage.Fresh, game =>
    {
        Open(game, year: 1, games: 17);
        Array.ForEach(buttons, game.Click);
    });
}
