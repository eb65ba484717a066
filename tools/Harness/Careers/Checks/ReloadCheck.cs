using TarvoEngine20.Baseball;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Goals;
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;

namespace Orbellic.Harness.Careers.Checks;

/// <summary>Reads the open career back from the disk, and throws if that changed anything.</summary>
internal static class ReloadCheck
{
    private static DataContainer Data => DataContainer.Instance;

    public static void Run(Sandbox sandbox)
    {
        // Opening a career would draw the challenges that have fallen due.
        CareerDriver.Wait(ChallengesEngine.GetInstance().UpdateChallenges);
        var before = CaptureHeldRecords();

        // Showing the minor team's rank makes its rivals' empty records, which the game makes again as soon as it needs them.
        var hasRivals = TestCareer.MinorTeam.listOtherDivisionTeamsRecord.Count > 0;
        sandbox.Reload();
        if (hasRivals)
            TestCareer.MinorTeam.CreateOtherDivisionTeamsIfNeeded();

        foreach (var (name, after) in CaptureHeldRecords())
        {
            var (held, read) = (before[name].Values, after.Values);
            var first = Enumerable.Range(0, Math.Max(held.Count, read.Count))
                .FirstOrDefault(index => index >= held.Count || index >= read.Count || !IsKept(held[index].Value, read[index].Value), -1);
            Invariants.Require(
                first < 0, "a reload changes nothing", $"{name} {held.ElementAtOrDefault(first)} became {read.ElementAtOrDefault(first)}");
        }
    }

    /// <summary>Half an emoji, as a field's length limit may leave it, comes back as the replacement character.</summary>
    private static bool IsKept(object? before, object? after) =>
        Equals(before, after)
        || (before is string typed && after is string loaded && typed.EnumerateRunes().SequenceEqual(loaded.EnumerateRunes()));

    /// <summary>The records that live in memory between saves, where a change that nobody saved would hide.</summary>
    private static Dictionary<string, SavedValues> CaptureHeldRecords()
    {
        var scouting = ScoutingEngine.GetInstance();
        (string Name, object? Record)[] records =
        [
            // First, because it brings the season's players up to date.
            ("game", BaseballDataContainer.Instance.GetCurrentGame()?.homeHitResults),
            ("season", TestCareer.Season),
            ("profile", Data.GetPlayer()),
            ("minor team", TestCareer.MinorTeam),
            ("inbox", Data.getPostmanEngine().GetListAllMessages()),
            ("ballparks", StadiumEngine.GetInstance().StadiumContainer.GetListStadiums()),
            ("universities", UniversityEngine.GetInstance().GetListUniversities()),
            ("achievements", AchievementsEngine.GetInstance().GetListUnlockedAchievements()),
            ("challenges", ChallengesEngine.GetInstance().ListChallenges),
            ("goals", PlayerGoalsEngine.GetInstance().GetPlayerGoalData()),
            ("prodigy", ProdigyEngine.GetInstance().GetCharacter()),
            ("scouts", scouting.GetListScouts()),
            ("draft scouts", scouting.GetDraftScouts()),
            ("reports", scouting.GetListScoutingReports()),
        ];
        return records.ToDictionary(held => held.Name, held => new SavedValues(held.Record));
    }
}
