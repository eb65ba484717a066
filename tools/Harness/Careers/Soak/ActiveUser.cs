using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Harness.Careers.Soak;

/// <summary>A user who now and then does what the screens offer between two steps, within the rules that they enforce.</summary>
public sealed partial class ActiveUser(int seed)
{
    private readonly Random chance = new(seed);

    /// <summary>How often each kind of move was really made.</summary>
    public SortedDictionary<string, int> Moves { get; } = [];

    /// <summary>The hub ends a day or a season before it takes input, and rosters stay as they are during a game.</summary>
    public static bool MayAct => CareerDriver.NextStep is not (CareerStep.FinishDay or CareerStep.StartNextSeason)
        && BaseballDataContainer.Instance.GetCurrentGame() is null;

    private static DataContainer Data => DataContainer.Instance;

    private static BaseballSeason Season => TestCareer.Season;

    private static BaseballTeam Team => TestCareer.UserTeam;

    public void Act()
    {
        if (!MayAct)
            return;

        ManageRoster();
        UseFeatures();
    }

    /// <param name="move">True when it changed the career.</param>
    private void Sometimes(double probability, Func<bool> move)
    {
        if (chance.NextDouble() < probability && move())
            Moves[move.Method.Name] = Moves.GetValueOrDefault(move.Method.Name) + 1;
    }

    private T? AnyOf<T>(IEnumerable<T>? items) =>
        items?.ToList() is { Count: > 0 } list ? list[chance.Next(list.Count)] : default;
}
