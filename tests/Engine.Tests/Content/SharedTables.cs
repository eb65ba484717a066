using TarvoEngine20.Core.Content;

namespace Orbellic.Engine.Tests.Content;

/// <summary>
/// Reads a table shipped for every sport, whatever sport another test running beside this one has put in play (a sport's
/// own table of the same name would stand in for it).
/// </summary>
internal static class SharedTables
{
    public static T Read<T>(string name) => JsonConverter.FromJson<T>(File.ReadAllText(ContentFiles.PathOf(name + ".json")));
}
