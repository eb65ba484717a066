namespace Orbellic.Harness.Careers;

/// <summary>The moves by which a career goes forward. Each is saved whole.</summary>
public enum CareerStep
{
    PlayGame,
    FinishDay,
    Draft,
    StartNextSeason,
    AdvanceOffseason,
    StartSpringTraining,
    InternationalPick,
}
