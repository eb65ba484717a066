using Orbellic.Online.Models;

namespace Orbellic.UI.Online;

/// <summary>
/// The crests of the clubs that the server describes, each in its club's own colour, so that a club wears the same crest
/// on the travel sheet, the score screen, the cards and the lists.
/// </summary>
public static class MpCrests
{
    public static IImage? Of(string? logo, string? clubColor) =>
        TeamUiUtils.GetClubCrest(MpGameTravelDialog.KnownLogo(logo), clubColor);

    public static void Show(Crest crest, string? logo, string? clubColor) =>
        crest.SetClub(MpGameTravelDialog.KnownLogo(logo), clubColor);

    /// <summary>A franchise's one crest, in the franchise's colour unless a tint is given.</summary>
    public static IImage? OfFranchise(MpFranchise franchise, Color? tint = null) =>
        TeamUiUtils.GetTeamLogo(MpGameTravelDialog.KnownLogo(franchise.Logo), tint ?? TeamUiUtils.CrestTint(franchise.Color));
}
