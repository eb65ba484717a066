using TarvoEngine20.Baseball;
using TarvoEngine20.Text.Articles;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Core;

/// <summary>What the data container makes differently for each sport.</summary>
/// <param name="TableFolder">The subfolder of "Data" whose tables stand in for the common ones; empty for none.</param>
public sealed record SportEdition(
    string TableFolder,
    Func<ISportDataContainer> GetDataContainer,
    Func<IPostmanEngine> CreatePostmanEngine,
    Func<IPersonaEngine> CreatePersonaEngine,
    Func<IOrvikEngine> CreateOrvikEngine)
{
    public static SportEdition Baseball { get; } = new(
        TableFolder: "",
        () => BaseballDataContainer.Instance,
        () => new BaseballPostmanEngine(),
        () => new BaseballPersonaEngine(),
        () => new BaseballOrvikEngine());
}
