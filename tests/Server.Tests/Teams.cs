using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Server.Tests;

/// <summary>A real club of a generated career, as the game uploads it.</summary>
public static class Teams
{
    private static string? json;

    /// <summary>Needs a running <see cref="Sandbox"/> the first time.</summary>
    public static string Json => json ??= MakeJson();

    public static BaseballTeam Read() => JsonConverter.FromJson<BaseballTeam>(Json);

    private static string MakeJson()
    {
        TestCareer.Create();
        return JsonConverter.ToJson(TestCareer.UserTeam);
    }
}
