namespace TarvoEngine20.Core;

/// <summary>An invitation to a friendly game: a link that ends in a gamer tag.</summary>
public static class DeepLink
{
    public const string DEEP_LINK_PATH = "/dl/ob20/mp/";

    private const int TagLength = 7;

    /// <summary>The gamer tag that a link carries; null for any other text.</summary>
    public static string? ParseGamerTag(string? link)
    {
        if (link?.Contains(DEEP_LINK_PATH) != true || !Uri.TryCreate(link.Trim(), UriKind.Absolute, out var uri))
            return null;

        var tag = uri.Segments.LastOrDefault();
        Logger.log("This is a deep link, tag is " + tag);
        return IsGamerTag(tag) ? tag : null;
    }

    /// <summary>A tag goes into a request path, so it is nothing but seven ASCII letters or digits.</summary>
    public static bool IsGamerTag(string? text) => text is { Length: TagLength } && text.All(char.IsAsciiLetterOrDigit);
}
