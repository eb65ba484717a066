/*
 * Checks the shape of a mail address by turning its domain into ASCII first and then matching the
 * whole text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orbellic.UI.Framework.Device;

public static partial class RegexUtilities
{
    public static bool IsValidEmail(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return false;

        try
        {
            var ascii = Domain().Replace(text, match => "@" + new IdnMapping().GetAscii(match.Groups[2].Value));
            return Address().IsMatch(ascii);
        }
        catch (Exception error) when (error is RegexMatchTimeoutException or ArgumentException)
        {
            return false;
        }
    }

    [GeneratedRegex("(@)(.+)$", RegexOptions.None, matchTimeoutMilliseconds: 200)]
    private static partial Regex Domain();

    [GeneratedRegex(@"^[^@\s]+@[^@\s]+\.[^@\s]+$", RegexOptions.IgnoreCase, matchTimeoutMilliseconds: 250)]
    private static partial Regex Address();
}
