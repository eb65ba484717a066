using TarvoEngine20.Features.Universities;
using static Orbellic.UI.Framework.VantrelComponent;

namespace Orbellic.UI.Career.Universities;

internal static class CoachStatusLabel
{
    /// <summary>What the university's coach is to the user, in a word or two.</summary>
    public static string Of(UniversityData university) => university.Friendship switch
    {
        0 => GetString("university_coach_status_unknown"),
        1 => GetString("university_coach_status_acquaintance"),
        2 => GetString("university_coach_status_work"),
        3 or 4 => GetString("university_coach_status_friend"),
        _ => GetString("university_coach_status_best"),
    };
}
