/*
 * Follows the draft scouts through hiring, training, renaming, switching jobs and firing. The
 * tests pay with the team's training points and read the staff back from the scouting engine,
 * after a sandbox reload where saving matters. Details screens are opened for a job and not for a
 * scout, so the same call shows another person after a switch.
 */
using Orbellic.Harness.Gallery;
using Orbellic.UI.Career.Scouting.Draft;
using Orbellic.UI.Team.Players;
using TarvoEngine20.Features.Scouting;
using Job = TarvoEngine20.Features.Scouting.DraftScouts.ScoutType;

namespace Orbellic.UI.Tests.Career;

public sealed class DraftScoutsTests : ScreenTest
{
    private static DraftScouts Staff => ScoutingEngine.GetInstance().GetDraftScouts();

    [AvaloniaFact]
    public void AHireIsRefusedOnePointShortAndChargedOnceOnADoubleClick()
    {
        var candidate = ScoutingOffice.GetCandidates().MaxBy(scout => scout.GetRecruitingPrice())!;
        // Adding price - 1 - current points lands on one point short of the price whatever the
        // team had before.
        Game.Team.AddTrainingPoints(candidate.GetRecruitingPrice() - 1 - Game.Team.TrainingPoints);
        var overview = Game.Open<DraftScoutsScreen>();
        // The last vacant cell is the batting job, as the label and BattingScout confirm below.
        Game.Click(Game.All<VacantJobCell>().Last().PickButton);

        Game.Click(candidate.Name);
        Assert.True(Game.Toasted("draft_scouts_confirm_error", candidate.Name));

        // Having exactly the price is enough here. The double click may charge it once, which
        // leaves 0 points, and the hired scout leaves six available.
        Game.Team.AddTrainingPoints(1);
        Game.Click(candidate.Name);
        Game.DoubleClick("ConfirmButton");

        Assert.Same(overview, Game.Top);
        Assert.True(Game.Shows($"{candidate.Name} - Batting scout"));
        Game.Sandbox.Reload();
        Assert.Equal((candidate.Id, 6, 0), (Staff.BattingScout?.Id, Staff.ListAvailableScouts.Count, Game.Team.TrainingPoints));
    }

    [AvaloniaFact]
    public void ALevelIsBoughtOnceAndEveryTitleHasItsChip()
    {
        ScoutingShots.Staff(Game);
        var leader = Staff.LeaderScout!;
        // The MVP title is given twice and must share one chip marked "MVP*2" instead of filling
        // two.
        Array.ForEach([DraftScout.TITLE_MVP, DraftScout.TITLE_ALL_STAR, DraftScout.TITLE_MVP], leader.AddTitle);
        // Read before training, because the price is that of the next level and would differ once
        // the scout has moved up.
        var left = Game.Team.TrainingPoints - leader.GetNextTrainingLevelPrice(ScoutingEngine.GetInstance().ScoutingMetadata);
        var screen = Open(Job.LEADER);

        Game.Click("LevelUpButton");
        Game.DoubleClick("TrainButton");
        Game.Advance(2000);

        Assert.Equal((2, left), (leader.Level, Game.Team.TrainingPoints));
        Assert.Equal(10.0 / 25, screen.LevelCard.NextLevelProgressBar.Value, precision: 3);
        Assert.Equal(["Scout of the Year", "All-Star", "MVP*2"], Game.All<AwardChipCell>().Select(chip => chip.AwardTitle.Text));
    }

    [AvaloniaFact]
    public void EditingSwitchingAndFiringSurviveARestart()
    {
        ScoutingShots.Staff(Game);
        Open(Job.LEADER);
        Game.Click("EditButton");
        // Without its spaces this name is one letter and is refused. The next one is trimmed as
        // well, but its tag is kept and shown as plain text.
        Game.Type("NameField", " x ");
        Game.Click("ValidateEditButton");
        Assert.True(Game.Toasted("international_scout_rename_error"));

        Game.Type("NameField", " <b>Al ");
        Game.Click("ValidateEditButton");
        Assert.Contains("<b>Al", Game.Texts);

        // The switch moves the renamed leader to the pitching job, so the leader fired afterwards
        // is the former pitching scout. That leaves the leader's job vacant and "<b>Al" as
        // pitching scout.
        Game.Click("SwitchButton");
        Game.Click(Staff.PitchingScout!.Name);
        Open(Job.LEADER);
        Game.Click("FireButton");
        Game.Click("ConfirmButton");
        // Opening the details of a job nobody holds closes the screen again, which leaves the
        // blank one on top.
        Open(Job.LEADER);

        Assert.IsType<BlankScreen>(Game.Top);
        Game.Sandbox.Reload();
        Assert.Equal((null, "<b>Al"), (Staff.LeaderScout, Staff.PitchingScout?.Name));
    }

    private DraftScoutDetailsScreen Open(Job job) => Game.Open<DraftScoutDetailsScreen>(new DraftAvailableScoutsArgs(job));
}
