using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;

namespace Orbellic.UI.Career.Scouting;

internal static class DraftScoutTexts
{
    public static string JobTitle(DraftScouts.ScoutType job) => job switch
    {
        DraftScouts.ScoutType.LEADER => VantrelComponent.GetString("draft_scouts_leader"),
        DraftScouts.ScoutType.PITCHING => VantrelComponent.GetString("draft_scouts_pitching"),
        _ => VantrelComponent.GetString("draft_scouts_batting"),
    };

    public static string JobDuty(DraftScouts.ScoutType job) => VantrelComponent.GetStringArray("draft_scouts_duties")[(int)job];

    public static string Subtitle(DraftScout scout)
    {
        var universities = UniversityEngine.GetInstance();
        var university = universities.UniversityMetadatas.GetMetadataById(scout.UniversityId);
        var universityName = university is null ? "" : universities.GetUniversityName(university);
        return VantrelComponent.GetString("draft_scouts_scout_subtitle", scout.Age, universityName);
    }

    public static string Skills(DraftScout scout) =>
        VantrelComponent.GetString("draft_scouts_scout_skills", scout.LeaderSkill, scout.PitchingSkill, scout.BattingSkill);
}
