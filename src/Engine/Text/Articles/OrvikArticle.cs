namespace TarvoEngine20.Text.Articles;

/// <summary>One stored, signed article.</summary>
[Serializable]
public sealed class OrvikArticle
{
    public OrvikArticle(string authorId, string author, string title, string content, string gameScoreId)
    {
        Id = RandomExtension.GenerateId();
        AuthorId = authorId;
        Author = author;
        Title = title;
        Content = content;
        GameScoreId = gameScoreId;
    }

    /// <summary>The same article with another body.</summary>
    public OrvikArticle WithContent(string content) =>
        new(AuthorId, Author, Title, content, GameScoreId) { Id = Id };

    public string Id { get; private init; }

    public string AuthorId { get; }

    public string Author { get; }

    public string Title { get; }

    /// <summary>The body, as rich text.</summary>
    public string Content { get; }

    /// <summary>The key the article is stored under: the score's id for a recap, a random id otherwise.</summary>
    public string GameScoreId { get; }
}
