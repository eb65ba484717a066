namespace TarvoEngine20.Text.Feed;

/// <summary>One line of the feed.</summary>
[Serializable]
public class PersonaMessage(string authorId, string author, string content, string? gamescoreId, int priority)
{
    public const int OrdinaryPriority = 0;
    public const int ClubPriority = 1;
    public const int SummaryPriority = 9;
    public const int ArticlePriority = 10;

    public string Id = RandomExtension.GenerateId();

    /// <summary>A commentator's or journalist's number, a club's id, "f" for a fan, or the author's name.</summary>
    public string AuthorId = authorId;

    /// <summary>Plain text. Only <see cref="Content"/> holds markup.</summary>
    public string Author = author;
    public string Content = content;

    /// <summary>Among the lines on show, the highest comes first.</summary>
    public int Priority = priority;

    /// <summary>The key of the article that the line opens, or empty.</summary>
    public string GamescoreId = gamescoreId ?? "";
    public bool HasOrvikArticle = !string.IsNullOrEmpty(gamescoreId);

    public override string ToString() => $"{Id} from {Author} with article: {HasOrvikArticle}/ {Content}";
}
