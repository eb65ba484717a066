/*
 * Holds the state of the raised player: year, skills, moods, points, belongings, season totals and
 * schedule. Values with a private setter change through the methods below, which keep skills,
 * moods and popularity within their limits. The game simulation reads the skills and adds to the
 * totals directly.
 */
namespace TarvoEngine20.Features.Prodigy;

/// <summary>The young player whom the user raises from high school to the club.</summary>
[Serializable]
public sealed class ProdigyCharacter
{
    public const string PitcherPosition = "P";
    public const int SkillsCount = 4;
    public const int MaxSkill = 100;
    /// <summary>
    /// Above this level SimulateDueGames plays no more games.
    /// </summary>
    public const int LastLevel = 3;
    public const int MaxEquippedItems = 2;

    /// <summary>
    /// Multiplied by the year counted from 1: 25 in high school, 50, 75, and 100 in the last year,
    /// which equals MaxSkill.
    /// </summary>
    private const int SkillCapPerYear = 25;
    private const int MaxStateLevel = 10;
    /// <summary>
    /// The middle of the range from 0 to MaxStateLevel.
    /// </summary>
    private const int InitialStateLevel = 5;
    private const int InitialSkillPoints = 25;
    private const int MaxPopularity = 100;

    public string FirstName { get; set; } = "";
    public string Name { get; set; } = "";

    /// <summary>The year: 0 is high school, 1 to 3 are spent at university.</summary>
    public int Level { get; set; }

    public string Position { get; set; } = "";
    public string University { get; set; } = "";
    public int LevelSkills { get; private set; } = InitialStateLevel;
    public int LevelMorale { get; private set; } = InitialStateLevel;
    public int LevelConfidence { get; private set; } = InitialStateLevel;

    /// <summary>Buys items, training and a fresh shop.</summary>
    public int ProdigyPoints { get; private set; }

    /// <summary>Buys skill levels.</summary>
    public int SkillPoints { get; private set; } = InitialSkillPoints;

    /// <summary>
    /// What a skill stands for depends on the position. The simulation reads the four as contact,
    /// power, speed and defense for a batter, and as pitching, command, stuff and defense for a
    /// pitcher.
    /// </summary>
    public int Skill1 { get; set; } = 1;
    public int Skill2 { get; set; } = 1;
    public int Skill3 { get; set; } = 1;
    public int Skill4 { get; set; } = 1;
    public int Popularity { get; private set; }

    /// <summary>0 means single.</summary>
    public int LoveLevel { get; private set; }

    public List<string> ListPersonalityTraits { get; } = [];
    public List<string> ListOwnedItemsId { get; } = [];
    public List<string> ListShopItemsId { get; } = [];
    public List<string> ListEquipedItems { get; } = [];
    public List<string> ListPreviousEventsId { get; } = [];
    /// <summary>
    /// Null until a first game has been played.
    /// </summary>
    public ProdigyGameResult? LastGameResult { get; set; }

    /// <summary>Local time.</summary>
    public DateTime NextGameTime { get; set; }

    /// <summary>Local time.</summary>
    public DateTime NextShopRefreshTime { get; set; }

    /// <summary>
    /// Goes up by one with each simulated game and stops at 4.
    /// </summary>
    public int GamesSinceLastPotentialEvent { get; set; }
    public int GamesPlayedThisSeason { get; set; }

    /// <summary>
    /// Totals of the season, shared by both roles: a pitcher's hits and walks are those he gave up,
    /// a batter's are his own.
    /// </summary>
    public int AtBat { get; set; }
    public int Hits { get; set; }
    public int Homeruns { get; set; }
    public int Rbis { get; set; }
    public int Runs { get; set; }
    public int Innings { get; set; }
    public int Strikeouts { get; set; }
    public int Walks { get; set; }
    public int Steals { get; set; }

    public string EntourageCoachName { get; set; } = "";
    public string EntourageBestFriend { get; set; } = "";
    public string EntourageGirlfriend { get; set; } = "";
    public List<string> ListEntourageTeammates { get; } = [];

    /// <summary>How high a skill can be raised this year.</summary>
    public int SkillCap => SkillCapPerYear * (Level + 1);

    /// <summary>
    /// Any other position, even an empty one, is simulated as a batter.
    /// </summary>
    public bool IsPitcher() => Position == PitcherPosition;

    /// <summary>
    /// Spending takes a negative amount. The balance is not checked here, so the caller compares it
    /// with the price first.
    /// </summary>
    public void AddProdigyPoints(int amount) => ProdigyPoints += amount;

    public void AddSkillPoints(int amount) => SkillPoints += amount;

    /// <summary>
    /// Stops at MaxSkill alone; the year's SkillCap and the cost in skill points are for the caller
    /// to check.
    /// </summary>
    public void ImproveSkill1() => Skill1 = Improved(Skill1);

    public void ImproveSkill2() => Skill2 = Improved(Skill2);

    public void ImproveSkill3() => Skill3 = Improved(Skill3);

    public void ImproveSkill4() => Skill4 = Improved(Skill4);

    /// <summary>The skill at index 0 to 3, without equipment.</summary>
    public int GetSkill(int index) => new[] { Skill1, Skill2, Skill3, Skill4 }[index];

    /// <summary>
    /// The array holds the methods themselves, so just the chosen one runs. An index outside 0 to 3
    /// throws.
    /// </summary>
    public void ImproveSkill(int index) => new[] { ImproveSkill1, ImproveSkill2, ImproveSkill3, ImproveSkill4 }[index]();

    public void ChangeSkillsLevel(int change) => LevelSkills = Changed(LevelSkills, change);

    public void ChangeMoraleLevel(int change) => LevelMorale = Changed(LevelMorale, change);

    public void ChangeConfidenceLevel(int change) => LevelConfidence = Changed(LevelConfidence, change);

    public void AddLoveLevel(int value) => LoveLevel = Changed(LoveLevel, value);

    public void AddPopularity(int value) => Popularity = Math.Min(MaxPopularity, Popularity + value);

    /// <summary>
    /// GamesPlayedThisSeason and LastGameResult are not among these and keep their values.
    /// </summary>
    public void ResetSeasonStats() => AtBat = Hits = Homeruns = Rbis = Runs = Innings = Strikeouts = Walks = Steals = 0;

    private static int Improved(int skill) => Math.Min(MaxSkill, skill + 1);

    /// <summary>
    /// Keeps a level within 0 to 10: 9 raised by 3 gives 10, and 2 lowered by 5 gives 0.
    /// </summary>
    private static int Changed(int stateLevel, int change) => Math.Clamp(stateLevel + change, 0, MaxStateLevel);
}
