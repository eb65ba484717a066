using TarvoEngine20.Baseball.Season;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>Holds the open career to the invariants of every area. It throws at the first that is broken.</summary>
/// <param name="proofreads">Turn off for a user whose own words may look like what a template has left over.</param>
public sealed class CareerInspector(Sandbox sandbox, bool proofreads = true)
{
    private readonly TextInvariants texts = new(proofreads);

    private Invariants[] Areas => field ??=
    [
        new RosterInvariants(),
        new LeagueInvariants(),
        new GameInvariants(),
        new TradeInvariants(),
        texts,
        new StoryInvariants(),
        new BallparkInvariants(),
        new FeatureInvariants(proofreads),
        new ProdigyInvariants(),
        new SaveInvariants(),
    ];

    /// <summary>The lines that the season has repeated so far.</summary>
    public RepeatTally Repeats => texts.Repeats;

    /// <summary>For an inspector that comes to a career already under way: the letters that an earlier one has read.</summary>
    public void MarkLettersRead(IEnumerable<string> letterIds) => texts.MarkRead(letterIds);

    /// <summary>Call after every step: some invariants compare the career with how it stood the last time.</summary>
    public void Check()
    {
        sandbox.ThrowIfFailed();
        foreach (var area in Areas)
            area.Check();
    }

    /// <summary>The same, and then the slow checks.</summary>
    public void Audit()
    {
        Check();
        var storedDays = ReadDays(TestCareer.Season.listGamedaysIds.Take(TestCareer.Season.currentDay + 1).ToList());
        foreach (var area in Areas)
            area.Audit(storedDays);

        sandbox.ThrowIfFailed();
    }

    private static List<BaseballGameDay> ReadDays(List<string> ids)
    {
        var days = ids.AsParallel().AsOrdered().Select(DataContainer.Instance.getGameDay<BaseballGameDay>).ToList();
        Invariants.Require(!days.Contains(null), "every day of the schedule is stored", ids.ElementAtOrDefault(days.IndexOf(null)));
        return [.. days.OfType<BaseballGameDay>()];
    }
}
