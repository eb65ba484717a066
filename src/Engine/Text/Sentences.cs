namespace TarvoEngine20.Text;

/// <summary>Where a sentence of a generated text ends.</summary>
public static class Sentences
{
    /// <summary>Words whose full stop ends no sentence: "Mr. Vance" is one name.</summary>
    private static readonly string[] Abbreviations = ["Mr", "Mrs", "Ms", "Dr", "St", "Jr", "Sr", "Mt"];

    /// <summary>
    /// The first sentence with its closing mark, or the whole text when it has one sentence. A mark inside a quotation
    /// ends nothing, unless the quotation closes right after it and the sentence with it; so a quote that is cut keeps
    /// its quotation marks paired.
    /// </summary>
    public static string First(string text)
    {
        var isQuoting = false;
        for (var index = 0; index < text.Length; index++)
        {
            var character = text[index];
            if (character == '"')
            {
                isQuoting = !isQuoting;
                continue;
            }

            if (character is not ('.' or '!' or '?') || IsAbbreviation(text, index))
                continue;

            var end = index + 1;
            if (isQuoting)
            {
                // '."' then a blank: the quotation is a sentence of its own. A question or an exclamation in quotes
                // goes on into the words that say who spoke.
                if (character != '.' || end >= text.Length || text[end] != '"')
                    continue;

                end++;
            }

            if (end >= text.Length || char.IsWhiteSpace(text[end]))
                return text[..end];
        }

        return text.TrimEnd();
    }

    private static bool IsAbbreviation(string text, int stop)
    {
        var start = stop;
        while (start > 0 && char.IsLetter(text[start - 1]))
            start--;

        return text[stop] == '.' && Abbreviations.Contains(text[start..stop]);
    }
}
