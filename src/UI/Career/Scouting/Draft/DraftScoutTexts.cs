/*
 * Builds the translated texts that the draft scout cards, skill bars and screens share. Jobs are
 * turned into titles and duties, and scouts into a subtitle and a one-line summary of their
 * skills.
 */
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;
using static Orbellic.UI.Framework.VantrelComponent;

namespace Orbellic.UI.Career.Scouting.Draft;

internal static class DraftScoutTexts
{
    public static string JobTitle(DraftScouts.ScoutType job) => job switch
    {
        DraftScouts.ScoutType.LEADER => GetString("draft_scouts_leader"),
        DraftScouts.ScoutType.PITCHING => GetString("draft_scouts_pitching"),
        _ => GetString("draft_scouts_batting"),
    };

    /// <summary>
    /// The job's number is the index, so the translated array has to keep the order of ScoutType.
    /// </summary>
    public static string JobDuty(DraftScouts.ScoutType job) => GetStringArray("draft_scouts_duties")[(int)job];

    public static string Subtitle(DraftScout scout)
    {
        var universities = UniversityEngine.GetInstance();
        var university = universities.UniversityMetadatas.GetMetadataById(scout.UniversityId);
        // Without metadata for the id the name stays empty, and the subtitle still gives the age.
        var universityName = university is null ? "" : universities.GetUniversityName(university);
        return GetString("draft_scouts_scout_subtitle", scout.Age, universityName);
    }

    public static string Skills(DraftScout scout) =>
        GetString("draft_scouts_scout_skills", scout.LeaderSkill, scout.PitchingSkill, scout.BattingSkill);
}
