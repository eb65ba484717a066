using System.Text.RegularExpressions;
using TarvoEngine20.Text.Inbox;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>
/// Writes every text that a sports career shows its player, in the order written, to one file for a person to read
/// whole: the feed, the mail, the articles they point to and the live lines of the user's games.
/// </summary>
public sealed class TextRecord : IDisposable
{
    private readonly StreamWriter writer;
    private readonly HashSet<string> shown = [];
    private readonly List<string> liveLines = [];

    private TextRecord(string path) => writer = new StreamWriter(path);

    /// <summary>The record being written, or null when the run keeps none.</summary>
    public static TextRecord? Current { get; private set; }

    public static TextRecord Open(string path) => Current = new TextRecord(path);

    public void Dispose()
    {
        writer.Dispose();
        if (Current == this)
            Current = null;
    }

    public void Heading(string text) => writer.WriteLine($"## {text}");

    /// <summary>A new user game, with the names that its live lines may use.</summary>
    /// <param name="others">The players of the league's other clubs.</param>
    public void StartGame(
        SportsTeam home, SportsTeam visitor, IEnumerable<SportsPlayer> players, IEnumerable<SportsTeam> league,
        IEnumerable<SportsPlayer> others)
    {
        liveLines.Clear();
        var own = players.Select(player => player.name).Concat([home.city, visitor.city]).ToHashSet();
        var otherClubs = league.Where(team => team.id != home.id && team.id != visitor.id);
        ForeignNames = [.. otherClubs.Select(team => team.city).Concat(others.Select(player => player.name))
            .Where(name => !own.Contains(name)).Distinct().Select(name => new Regex($@"\b{Regex.Escape(name)}\b"))];
        writer.WriteLine($"## game: {visitor.city} {visitor.name} at {home.city} {home.name}");
    }

    /// <summary>Cities and players of the league's other clubs: a live line of the user's game that names one belongs to another game.</summary>
    public IReadOnlyList<Regex> ForeignNames { get; private set; } = [];

    /// <summary>The lines a live log holds after a play: those past what was written already are new.</summary>
    public void Held(IReadOnlyList<string> held)
    {
        var overlap = Math.Min(held.Count, liveLines.Count);
        while (overlap > 0 && !liveLines[^overlap..].SequenceEqual(held.Take(overlap)))
            overlap--;

        foreach (var line in held.Skip(overlap))
            Live(line);
    }

    public void Live(string line)
    {
        liveLines.Add(line);
        var foreign = ForeignNames.Any(name => name.IsMatch(line));
        writer.WriteLine((foreign ? "live-foreign: " : "live: ") + line);
    }

    /// <summary>Writes the feed lines, mail and articles that are new since the last call.</summary>
    public void Collect(string when)
    {
        var data = DataContainer.Instance;
        var first = true;
        void Write(string line)
        {
            if (first)
                writer.WriteLine($"## {when}");
            first = false;
            writer.WriteLine(line);
        }

        foreach (var message in data.getPersonaEngine().GetListMessages().Where(message => shown.Add(message.Id)))
        {
            Write($"feed [{message.Author}]: {message.Content}");
            WriteArticle(message.GamescoreId, Write);
        }

        foreach (var mail in ((BasePostmanEngine)data.getPostmanEngine()).GetListAllMessages().Where(mail => shown.Add(mail.id)))
        {
            Write($"mail [{mail.sender}] {mail.subject} | {mail.body}");
            WriteArticle(mail.tagId, Write);
        }

        writer.Flush();
    }

    private void WriteArticle(string? key, Action<string> write)
    {
        if (string.IsNullOrEmpty(key) || !shown.Add("article " + key)
            || DataContainer.Instance.getOrvikEngine().GetArticleById(key) is not { } article)
        {
            return;
        }

        write($"article [{article.Author}] {article.Title} | {article.Content}");
    }
}
