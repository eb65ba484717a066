using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Server.Rules;

/// <summary>
/// A team that a game is played with: the club already read from it, when the game runner kept one under its name, or
/// else its text. An uploaded team is named by its account and its version, so that a team that has not changed is not
/// read again; a generated one by its text alone.
/// </summary>
public sealed class TeamSource
{
    private TeamSource(string? name, string? text, BaseballTeam? club, LineupVersion? upload = null)
    {
        Name = name;
        Text = text;
        Club = club;
        Upload = upload;
    }

    /// <summary>What names this team and no other, or null for a team known only by its text.</summary>
    public string? Name { get; }

    /// <summary>The team as JSON; null when <see cref="Club"/> is already read.</summary>
    public string? Text { get; }

    /// <summary>The kept club, never handed to a game itself.</summary>
    internal BaseballTeam? Club { get; }

    /// <summary>The account and the version of an uploaded team; null for one the server makes.</summary>
    public LineupVersion? Upload { get; }

    public static TeamSource OfText(string teamJson) => new(null, teamJson, null);

    /// <summary>A team that <paramref name="name"/> names as long as its text is <paramref name="teamJson"/>.</summary>
    public static TeamSource Named(string name, string teamJson, LineupVersion? upload = null) =>
        new(name, teamJson, null, upload);

    internal static TeamSource Kept(string name, BaseballTeam club, LineupVersion? upload = null) =>
        new(name, null, club, upload);

    public static implicit operator TeamSource(string teamJson) => OfText(teamJson);
}
