/*
 * Lists the pictures of draft and international scouting, each with the career stage it starts
 * from and the steps that bring its screen up. Nothing is played while the list is built: the
 * steps run when a shot's action is called. The draft pictures that need hired scouts go through
 * Staff first, and those of a find through OpenWithAFind; both change the career through the
 * shared scouting engine before a screen opens.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Career.Scouting.Draft;
using Orbellic.UI.Career.Scouting.International;
using TarvoEngine20.Features.Scouting;

namespace Orbellic.Harness.Gallery;

public sealed class ScoutingShots : IShots
{
    private static readonly DraftAvailableScoutsArgs Leader = new(DraftScouts.ScoutType.LEADER);
    private static readonly DraftAvailableScoutsArgs Pitching = new(DraftScouts.ScoutType.PITCHING);

    public IEnumerable<Shot> Shots =>
    [
        new("scouting-draft-staff", CareerStage.Fresh, game => Staff(game).Open<DraftScoutsScreen>()),
        new("scouting-draft-candidates", CareerStage.Fresh, game => game.Open<DraftAvailableScoutsScreen>(Pitching)),
        new("scouting-draft-hire", CareerStage.Fresh, game =>
        {
            // The staff is hired first, so the candidates are shown while the pitching job is
            // already taken, unlike in the plain picture of the candidates.
            Staff(game).Open<DraftAvailableScoutsScreen>(Pitching);
            game.Click("CardButton");
        }),
        new("scouting-draft-scout", CareerStage.Fresh, game => Staff(game).Open<DraftScoutDetailsScreen>(Leader)),
        DraftScoutDialog("training", "LevelUpButton"),
        DraftScoutDialog("switch", "SwitchButton"),
        DraftScoutDialog("fire", "FireButton"),
        new("scouting-continents", CareerStage.Fresh, game => OpenWithAFind(game)),
        new("scouting-decision", CareerStage.Fresh, game => game.Click(OpenWithAFind(game))),
        new("scouting-scout", CareerStage.InternationalPick, game =>
        {
            game.Open<ScoutingScoutScreen>(new ScoutArgs(1));
            game.Advance(2000);
        }),
        new("scouting-scout-edit", CareerStage.InternationalPick, game =>
        {
            game.Open<ScoutingScoutScreen>(new ScoutArgs(3));
            game.Click("EditButton");
        }),
        new("scouting-pick", CareerStage.InternationalPick, game => game.Open<ScoutingProspectsScreen>()),
        new("scouting-pick-pending", CareerStage.InternationalPick, Pick),
        new("scouting-pick-signed", CareerStage.InternationalPick, game =>
        {
            Pick(game);
            // The same pick as in the pending picture, with the time to undo it run out.
            game.Advance(ScoutingProspectsScreen.DELAY_TO_UNDO);
        }),
    ];

    /// <summary>Gives the club a head scout who has earned a level, a pitching scout, and points to spend.</summary>
    public static GameDriver Staff(GameDriver game)
    {
        var engine = ScoutingEngine.GetInstance();
        // Two different indexes keep one candidate from holding both jobs; there must be at least
        // two candidates.
        var (leader, specialist) = (ScoutingOffice.GetCandidates()[0], ScoutingOffice.GetCandidates()[1]);
        engine.GetDraftScouts().SetNewLeader(leader);
        engine.GetDraftScouts().SetNewPitchingScout(specialist);
        leader.AddTitle(DraftScout.TITLE_SCOUT_YEAR);
        // Scouted prospects are added one at a time, so the leader stops at the first point where
        // a level is within reach. The loop has no other way out.
        while (!leader.CanLevelUp(engine.ScoutingMetadata))
            leader.OnProspectScouted();

        game.Team.AddTrainingPoints(1000);
        return game;
    }

    /// <summary>Lets the international scouts search until one of them has a find, and gives that scout's card.</summary>
    public static ScoutingCell OpenWithAFind(GameDriver game)
    {
        var engine = ScoutingEngine.GetInstance();
        // Days are generated only while no scout is waiting, so a career that already has a find
        // is left as it is.
        while (!engine.IsAnyScoutWaiting())
            game.Await(engine.GenerateScoutingDay(game.Team, DataContainer.Instance.getPostmanEngine()));

        // First throws if no card shows its decision button, so a picture without a find fails
        // here.
        return game.Open<ScoutingScreen>().ListScoutingCells.First(cell => cell.WaitingDecisionButton.IsVisible);
    }

    private static Shot DraftScoutDialog(string name, string button) => new($"scouting-draft-{name}", CareerStage.Fresh, game =>
    {
        Staff(game).Open<DraftScoutDetailsScreen>(Leader);
        game.Click(button);
    });

    private static void Pick(GameDriver game)
    {
        game.Open<ScoutingProspectsScreen>();
        game.Click("CardButton");
    }
}
