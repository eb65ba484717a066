/*
 * Holds four feature areas to their rules each time Check runs after a step. Check tests
 * universities, challenges and achievements itself and leaves scouting to CheckScouts. Both hand
 * the prose they meet to Read, which sends each distinct text to the proofreader once. The
 * instance remembers those texts and a baseline of picks for each season, so one instance has to
 * follow the career.
 */
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>Universities, scouts, challenges and achievements.</summary>
internal sealed class FeatureInvariants(bool proofreads) : Invariants
{
    private const int MaxSkill = 100;

    private readonly HashSet<string> readTexts = [];

    /// <summary>The international signings credited to the scouts when each season was first seen.</summary>
    private readonly Dictionary<int, int> picksBySeason = [];

    public override void Check()
    {
        var universities = UniversityEngine.GetInstance().GetListUniversities() ?? [];
        var leagues = universities.CountBy(university => university.IsInFirstLeague);
        // Both groups must match: sizes of 11 and 9 give 0 of the 2 wanted, and so does a missing
        // list.
        Require(leagues.Count(league => league.Value == UniversityEngine.FirstLeagueSize) == 2, "each university league has ten");

        CheckScouts(ScoutingEngine.GetInstance());

        foreach (var challenge in ChallengesEngine.GetInstance().ListChallenges)
        {
            Require(challenge.Progress <= challenge.ValueToAchieve, "progress stops at the target", challenge.Title);
            Read(challenge.Description);
        }

        var achievements = AchievementsEngine.GetInstance().GetListUnlockedAchievements();
        Require(achievements.Distinct().Count() == achievements.Count, "an achievement is unlocked once");
    }

    private void CheckScouts(ScoutingEngine scouting)
    {
        var international = scouting.GetListScouts();
        var continents = scouting.ScoutingMetadata.ListContinents;
        // A null list passes, and its picks then sum to 0.
        Require(international is null || international.Count == continents.Count, "each continent has a scout");

        var picks = (international ?? []).Sum(scout => scout.DraftedPlayers);
        // Only the first look in a season stores the total, so the baseline stays put: from 4, a
        // later 5 passes and a 6 throws.
        var picksBefore = picksBySeason.TryAdd(Profile.SeasonsCount, picks) ? picks : picksBySeason[Profile.SeasonsCount];
        Require(picks - picksBefore <= 1, "a season has one international pick", picks - picksBefore);

        var staff = scouting.GetDraftScouts();
        foreach (var scout in (international ?? []).Concat(staff.JobHolders).Concat(staff.ListAvailableScouts))
        {
            Require(scout.Level is >= 1 and <= Scout.MaxLevel, "a scout's level is from 1 to 5", scout.Name);
            Read(scout.Bio);
            if (scout is DraftScout hired)
            {
                int[] skills = [hired.LeaderSkill, hired.BattingSkill, hired.PitchingSkill];
                Require(skills.All(skill => skill is >= 0 and <= MaxSkill), "a scout's skills are from 0 to 100", scout.Name);
            }
        }

        scouting.GetListScoutingReports().ForEach(report => Read(report.ReportText));
    }

    private void Read(string text)
    {
        // Add returns false for a text already seen, which spares the proofreader the same text
        // after each step.
        if (proofreads && readTexts.Add(text))
            Proofreader.CheckForLeftovers(text);
    }
}
