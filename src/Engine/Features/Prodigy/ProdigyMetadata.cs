namespace TarvoEngine20.Features.Prodigy;

/// <summary>The tuning, equipment and stories of the prodigy's career.</summary>
public sealed class ProdigyMetadata
{
    public string HighSchoolName { get; init; } = "";

    /// <summary>From skill / 100 to thousands of skill points.</summary>
    public Curve SkillPricesCurve { get; init; } = new();

    /// <summary>From a uniform draw to tens of runs.</summary>
    public Curve SimulationScoringCurve { get; init; } = new();

    /// <summary>From game score / 100 to hundreds of prodigy points.</summary>
    public Curve RewardProdigyPointsCurve { get; init; } = new();

    /// <summary>From game score / 100 to hundreds of skill points.</summary>
    public Curve RewardSkillsPointsCurve { get; init; } = new();

    /// <summary>Hours of real time.</summary>
    public int TimeBetweenGames { get; init; } = 2;

    /// <summary>Games in a year.</summary>
    public int DaysInSeason { get; init; } = 82;

    public List<string> ListEndHighSchoolMessages { get; init; } = [];
    public List<string> ListEndUniversityYearMessages { get; init; } = [];
    public List<string> ListEndProdigyMessages { get; init; } = [];

    // Rising thresholds: an offer takes the first rarity whose threshold a d100 roll is below.
    public float DropRateLegendary { get; init; }
    public float DropRateEpic { get; init; }
    public float DropRateRare { get; init; }
    public float DropRateUncommon { get; init; }

    public int EquipmentCommonPrice { get; init; }
    public int EquipmentUncommonPrice { get; init; }
    public int EquipmentRarePrice { get; init; }
    public int EquipmentEpicPrice { get; init; }
    public int EquipmentLegendaryPrice { get; init; }
    public int PriceToRefreshShop { get; init; }

    public List<ProdigyEventsMetadatas> ListEventsMetadata { get; init; } = [];

    /// <summary>Percent for each game played since the last roll.</summary>
    public int ProbabilityForRandomEvent { get; init; }

    public int EquipmentHoursBetweenRefresh { get; init; }
    public List<ProdigyEquipment> ListEquipments { get; init; } = [];
    public string BatSprite { get; init; } = "";
    public string HatSprite { get; init; } = "";
    public string GloveSprite { get; init; } = "";
    public string RarityColorCommon { get; init; } = "";
    public string RarityColorUncommon { get; init; } = "";
    public string RarityColorRare { get; init; } = "";
    public string RarityColorEpic { get; init; } = "";
    public string RarityColorLegendary { get; init; } = "";
    public string InitialItemId { get; init; } = "";

    public ProdigyRandomEventChoice SummerWorkoutChoice { get; init; } = new();
    public List<ProdigyRandomEventChoice> ListSummerChoices { get; init; } = [];
    public List<int> ListTrainingPrices { get; init; } = [];
    public List<int> ListTrainingSkillsPoints { get; init; } = [];

    public string RankIcon0 { get; init; } = "";
    public string RankIcon1 { get; init; } = "";
    public string RankIcon2 { get; init; } = "";
    public string RankIcon3 { get; init; } = "";

    public ProdigyEquipment? GetEquipmentById(string id) => ListEquipments.Find(item => item.Id == id);

    public string GetItemColor(ProdigyEquipment item) => item.Rarity switch
    {
        EquipmentRarity.UNCOMMON => RarityColorUncommon,
        EquipmentRarity.RARE => RarityColorRare,
        EquipmentRarity.EPIC => RarityColorEpic,
        EquipmentRarity.LEGENDARY => RarityColorLegendary,
        _ => RarityColorCommon,
    };

    public string GetItemSpriteByItem(ProdigyEquipment item) => item.Type switch
    {
        EquipmentType.BAT => BatSprite,
        EquipmentType.HAT => HatSprite,
        _ => GloveSprite,
    };

    public string GetRankIcon(ProdigyCharacter character) => character.Level switch
    {
        1 => RankIcon1,
        2 => RankIcon2,
        3 => RankIcon3,
        _ => RankIcon0,
    };

    /// <summary>The summer choices open to a character, besides the workout that always is.</summary>
    public List<ProdigyRandomEventChoice> GetSummerChoicesFor(ProdigyCharacter character) =>
        ListSummerChoices.FindAll(choice =>
            choice.ListSummerConditions.TrueForAll(condition => !condition.CountsInSummer || condition.IsMetBy(character)));
}
