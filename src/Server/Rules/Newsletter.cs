/*
 * Validates a newsletter sign-up and passes it to the store session, which is reached only when
 * the address and both names pass; otherwise a bad-request refusal is thrown.
 */
using System.Text.RegularExpressions;
using Orbellic.Online.Models;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>The newsletter's list of addresses. Nothing is mailed from here; an address is kept once.</summary>
public static partial class Newsletter
{
    private const int MaxEmailLength = 254;
    private const int MaxNameLength = 40;

    public static MpApiResponse Register(StoreSession session, string? email, string? gamerTag, string? coachName)
    {
        email = email?.Trim().ToLowerInvariant();
        if (email is null || email.Length > MaxEmailLength || !EmailPattern().IsMatch(email))
            throw Refusal.BadRequest("That e-mail address is not valid.");

        if (!IsShortText(gamerTag) || !IsShortText(coachName))
            throw Refusal.BadRequest("The gamer tag or the coach's name is not valid.");

        session.AddNewsletterAddress(email, gamerTag!, coachName!);
        return new MpApiResponse { message = "You are on the list." };
    }

    /// <summary>
    /// Null is refused, but an empty text passes.
    /// </summary>
    private static bool IsShortText(string? text) =>
        text is not null && text.Length <= MaxNameLength && !text.Any(char.IsControl);

    [GeneratedRegex(@"^[^@\s<>""]+@[^@\s<>""]+\.[^@\s<>""]+$")]
    private static partial Regex EmailPattern();
}
