/*
 * Models a draft scout whose three skills start from random rolls less a handicap and then change
 * with age. OnSeasonEnds moves him on a year and either raises one skill or, from DeclineAge on,
 * lowers one and may set WantsToRetire. Skill changes after the first rolls go through the Improve
 * methods, which keep them within 0 to 100, and the skills set his recruiting price.
 */
namespace TarvoEngine20.Features.Scouting;

/// <summary>A scout who studies the coming draft class: a candidate, or the holder of one of the three jobs.</summary>
[Serializable]
public sealed class DraftScout : Scout
{
    public const int TITLE_SCOUT_YEAR = 0;
    public const int TITLE_ALL_STAR = 1;
    public const int TITLE_MVP = 2;

    private const int MaxSkill = 100;
    private const int MaxStartingHandicap = 20;
    private const int DeclineAge = 62;
    private const int YearlyDecline = 2;
    private const int RetirementChancePerYear = 2;

    public DraftScout(string name, int universityId, int age, string city)
        : base(name, universityId, age, city)
    {
        LeaderSkill = RandomExtension.RollGaussianD100();
        PitchingSkill = RandomExtension.RollGaussianD100();
        BattingSkill = RandomExtension.RollGaussianD100();

        // The handicap is subtracted from the rolls above, so those must come first.
        ImproveLeadership(-RandomExtension.NextInt(MaxStartingHandicap));
        ImproveBatting(-RandomExtension.NextInt(MaxStartingHandicap));
        ImprovePitching(-RandomExtension.NextInt(MaxStartingHandicap));
    }

    public int LeaderSkill { get; private set; }

    public int PitchingSkill { get; private set; }

    public int BattingSkill { get; private set; }

    public bool WantsToRetire { get; private set; }

    /// <summary>Title codes, in the order won.</summary>
    public List<int> ListTitles { get; private set; } = [];

    /// <summary>
    /// Points past either end are lost: 99 plus 5 gives 100, and 3 minus 10 gives 0.
    /// </summary>
    public void ImproveLeadership(int bonus) => LeaderSkill = Math.Clamp(LeaderSkill + bonus, 0, MaxSkill);

    public void ImproveBatting(int bonus) => BattingSkill = Math.Clamp(BattingSkill + bonus, 0, MaxSkill);

    public void ImprovePitching(int bonus) => PitchingSkill = Math.Clamp(PitchingSkill + bonus, 0, MaxSkill);

    /// <summary>
    /// The list's first entry is for leaving level 1. The maximum level is tested first, so no
    /// entry is looked up for it.
    /// </summary>
    public override bool CanLevelUp(ScoutingMetadata metadata) =>
        !HasReachedMaxLevel() && ScoutedPlayers >= metadata.ListDraftScoutLevelUpRequiredProspects[Level - 1];

    public void OnProspectScouted() => ScoutedPlayers++;

    public void OnSeasonEnds()
    {
        // Ageing comes before the test, so the season in which he turns 62 already counts as
        // decline.
        Age++;
        if (Age >= DeclineAge)
            Decline();
        else
            GainExperience();
    }

    /// <summary>Training points: the skill total in whole tens, once more for every full hundred.</summary>
    public int GetRecruitingPrice()
    {
        // Integer division makes the steps: a total of 187 costs 2 * 18 * 10 = 360, while 200
        // costs 3 * 20 * 10 = 600.
        var skills = LeaderSkill + PitchingSkill + BattingSkill;
        return (skills / 100 + 1) * (skills / 10) * 10;
    }

    public void AddTitle(int title) => (ListTitles ??= []).Add(title);

    private void Decline()
    {
        // The 1 makes age 62 the first year of decline, so the roll must be below 2 then and below
        // 18 at 70.
        var yearsInDecline = Age - DeclineAge + 1;
        if (RandomExtension.RollD100() < RetirementChancePerYear * yearsInDecline)
            WantsToRetire = true;

        // A second roll picks the skill to lower; leadership does not decline.
        if (RandomExtension.RollD100() <= 49)
            ImprovePitching(-YearlyDecline);
        else
            ImproveBatting(-YearlyDecline);
    }

    private void GainExperience()
    {
        // One roll decides, so a single skill gains a point, which is lost if that skill is
        // already at 100.
        switch (RandomExtension.RollD100())
        {
            case <= 32:
                ImproveLeadership(1);
                break;
            case <= 65:
                ImprovePitching(1);
                break;
            default:
                ImproveBatting(1);
                break;
        }
    }
}
