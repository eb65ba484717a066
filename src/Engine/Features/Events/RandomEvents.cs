/*
 * Decides whether a random event happens and prepares it for showing. GetRandomEvent passes a
 * series of gates: the day, the conditions of each event, a draw among those left, a player where
 * one is needed, and a further roll for a rare event; failing at one of them gives null. The
 * result is the catalogue's own object, on which the draw sets the player and the names, so
 * drawing the same event again overwrites them.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Traits;

namespace TarvoEngine20.Features.Events;

/// <summary>The catalogue of random events, and the draw that the hub makes after each finished day.</summary>
public sealed class RandomEvents
{
    private const int FirstEventDay = 4;
    private const int DailyChancePercent = 4;

    // A new coach always meets an event on this day, to learn that they exist.
    private const int IntroductionDay = 5;

    /// <summary>
    /// Keys are RandomEvent ids, so an event's id in the catalogue must not change without its key
    /// here.
    /// </summary>
    public static IReadOnlyDictionary<string, int> AchievementByEventId { get; } = new Dictionary<string, int>
    {
        ["1c915ff7-5825-431d-9c38-1033aab0b6d6"] = AchievementIndex.ClubhouseCat,
        ["399639a7-bf6b-455b-ab12-9c14956da8dd"] = AchievementIndex.OldGroundskeeper,
        ["cc3f07e0-4358-4fe8-8a07-f047cad068b4"] = AchievementIndex.GarageBand,
        ["baeba89a-3a2c-46f0-b538-36d82cd23fec"] = AchievementIndex.LuckySocks,
        ["5282dc84-f8e1-48f9-9abb-72c35a86e97b"] = AchievementIndex.Documentary,
        ["514a64f6-66cd-4263-b534-67328a13b5ab"] = AchievementIndex.MysteryFan,
        ["caa42bf1-4bb6-4c8e-b64f-5c86d4ecf17b"] = AchievementIndex.SandlotReunion,
    };

    public List<RandomEvent> ListEvents { get; init; } = [];

    public UniversityMetadatas UniversityMetadatas => UniversityEngine.GetInstance().UniversityMetadatas;

    public static RandomEvents Load() => JsonConverter.FromResFile<RandomEvents>("Data/random_events");

    /// <summary>The event of the day, ready to show; null on most days.</summary>
    public RandomEvent? GetRandomEvent(PlayerProfile profile, BaseballSeason season, BaseballTeam team, WillEngine willEngine)
    {
        if (!IsEventDay(profile, season))
            return null;

        var winningStreak = GetWinningStreak(season, team);
        // A unique event drops out once the profile lists its id. All conditions of an event must
        // hold, and one without conditions is eligible.
        var eligible = ListEvents.FindAll(candidate =>
            !(candidate.IsUnique && profile.ListUniqueEvents.Contains(candidate.Id))
            && candidate.ListConditions.TrueForAll(condition => IsMet(condition, profile, season, winningStreak)));
        if (eligible.Sample() is not { } drawn)
            return null;

        // Set on every draw, also to null, so that a player from an earlier draw of this event
        // does not linger.
        drawn.SelectedPlayer = drawn.RequiresAPlayer ? SelectPlayer(drawn, team, willEngine) : null;
        if (drawn.RequiresAPlayer && drawn.SelectedPlayer is null)
            return null;
        // The roll follows the draw, and no other event takes the place of one that fails: at a
        // probability of 50, a roll of 51 leaves the day without an event.
        if (drawn.IsRareEvent && RandomExtension.RollD100() > drawn.RareEventProbability)
            return null;

        var container = DataContainer.Instance;
        var bandNames = container.StringProvider.getStringArray("stadium_event_concert_bands");
        // Names are generated last, once the event is certain to be shown, and replace those of
        // its previous draw.
        drawn.GenerateTokens(profile, container.getListStaffNames(), bandNames, UniversityMetadatas);
        return drawn;
    }

    private static bool IsEventDay(PlayerProfile profile, BaseballSeason season)
    {
        if (season.isInPlayoffs || season.currentDay < FirstEventDay)
            return false;

        // Only in the first season. It opens the day without the roll, but the event must still
        // pass the later gates.
        var isIntroduction = season.currentDay == IntroductionDay && profile.SeasonsCount == 1;
        return RandomExtension.RollD100() <= DailyChancePercent || isIntroduction;
    }

    /// <summary>
    /// The streak is a letter followed by a count: "W4" gives 4, while "L4" or missing stats give
    /// 0.
    /// </summary>
    private static int GetWinningStreak(BaseballSeason season, BaseballTeam team) =>
        season.getTeamStatsById(team.id)?.streak is ['W', .. var wins] ? wins.toInt() : 0;

    /// <summary>
    /// Both day limits are inclusive: MIN_DAY 10 with MAX_DAY 20 allows days 10 to 20.
    /// </summary>
    private static bool IsMet(RandomEventCondition condition, PlayerProfile profile, BaseballSeason season, int winningStreak) =>
        condition.Type switch
        {
            ConditionType.MIN_DAY => season.currentDay >= condition.Value,
            ConditionType.MAX_DAY => season.currentDay <= condition.Value,
            ConditionType.SPRING_TRAINING => season.isPreseason,
            ConditionType.WINNING_STREAK => winningStreak >= condition.Value,
            ConditionType.PREVIOUS_EVENT => profile.ListUniqueEvents.Contains(condition.StringValue),
            ConditionType.PREVIOUS_CHOICE => profile.ListSavedEventsData.Exists(saved => saved.ChoiceId == condition.StringValue),

            // Personality and trait choose the player instead; the other kinds restrict nothing.
            _ => true,
        };

    private static BaseballPlayer? SelectPlayer(RandomEvent drawn, BaseballTeam team, WillEngine willEngine)
    {
        // An event that names neither side gets one by coin toss; if it names both, the batter
        // wins.
        var isAboutBatter = drawn.RequiresABatter || (!drawn.RequiresAPitcher && RandomExtension.GetRandomBool());
        IEnumerable<BaseballPlayer> pool = isAboutBatter ? team.BattingLineup : team.listPitchers;
        var personality = drawn.FindCondition(ConditionType.PERSONALITY);
        var trait = drawn.FindCondition(ConditionType.TRAIT);

        if (drawn.RequiresAnAllStar)
            pool = pool.Where(player => player.IsAllStar());
        if (personality is not null)
            pool = pool.Where(player => player.personality == personality.Value);
        if (trait is not null)
            pool = pool.Where(player => willEngine.HasPlayerTrait(player, trait.StringValue));

        var couldBeAnyone = personality is null && trait is null;
        // With no personality or trait asked for, an empty pool falls back to the first of the
        // batting lineup, whatever the pitcher or all-star flags say. With either asked for, the
        // result is null and the caller drops the event, because its story would not fit another
        // player.
        return pool.ToList().Sample() ?? (couldBeAnyone ? team.BattingLineup.FirstOrDefault() : null);
    }
}
