namespace Orbellic.Harness.Careers;

/// <summary>How far a career has come.</summary>
public static class CareerPosition
{
    private const int StagesPerDay = 3;
    private const int DaysPerPhase = 1000;
    private const int PhasesPerYear = 3;

    /// <summary>A number that grows with every step of <see cref="CareerDriver"/>, and with nothing else.</summary>
    public static int Current
    {
        get
        {
            var season = TestCareer.Season;
            var (phase, day) = season.isOffseason ? (0, season.offseasonDay) : (season.isPreseason ? 1 : 2, season.currentDay);
            var stage = CareerDriver.NextStep switch
            {
                CareerStep.Draft or CareerStep.InternationalPick => 0,
                CareerStep.PlayGame => 1,
                _ => 2,
            };
            return ((CareerDriver.Year * PhasesPerYear + phase) * DaysPerPhase + day) * StagesPerDay + stage;
        }
    }
}
