using TarvoEngine20.Baseball;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Core;

/// <summary>What the data container makes differently for each sport.</summary>
/// <param name="TableFolder">The subfolder of "Data" whose tables stand in for the common ones; empty for none.</param>
/// <param name="PlayerType">What a table's player of no stated type is read as; null when the sport has several kinds.</param>
/// <param name="ReadTables">Reads the sport's own tables, so that a bad one fails at start-up.</param>
public sealed record SportEdition(
    string TableFolder,
    Type? PlayerType,
    Func<ISportDataContainer> GetDataContainer,
    Func<IPostmanEngine> CreatePostmanEngine,
    Func<IPersonaEngine> CreatePersonaEngine,
    Func<IOrvikEngine> CreateOrvikEngine,
    Action<DataContainer> ReadTables)
{
    public static SportEdition Baseball { get; } = new(
        TableFolder: "",
        PlayerType: null,
        () => BaseballDataContainer.Instance,
        () => new BaseballPostmanEngine(),
        () => new BaseballPersonaEngine(),
        () => new BaseballOrvikEngine(),
        data =>
        {
            data.GetNeverendingEngine();
            data.getExistingBatters();
            data.getExistingPitchers();
        });

    private static readonly List<SportEdition> RegisteredEditions = [Baseball];
    private static readonly Lock RegistrationLock = new();

    /// <summary>Every sport the program has been told of, baseball first.</summary>
    public static IReadOnlyList<SportEdition> Registered
    {
        get
        {
            lock (RegistrationLock)
                return [.. RegisteredEditions];
        }
    }

    /// <summary>
    /// Makes a sport known, so that leaving a career also empties its data container. Registering twice changes nothing.
    /// </summary>
    public static void Register(SportEdition edition)
    {
        lock (RegistrationLock)
        {
            if (!RegisteredEditions.Contains(edition))
                RegisteredEditions.Add(edition);
        }
    }
}
