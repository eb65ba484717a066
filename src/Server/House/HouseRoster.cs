using Orbellic.Server.Rules;

namespace Orbellic.Server.House;

/// <summary>
/// The coaches of the house league: six a franchise, one of each strength and one more, with an open guild of two, a
/// closed guild of three, and one coach left free to join a player's guild. Fixed, so that a store seeded today and the
/// rules that read it tomorrow agree.
/// </summary>
public static class HouseRoster
{
    public const int CoachesPerFranchise = 6;

    /// <summary>The strongest club, of elites and all-stars, whose coach plays in the top league; 0 is one of rookies.</summary>
    public const int MaxStrength = Tuning.TopLeague;
    public const int OpenGuild = 0;
    public const int ClosedGuild = 1;
    public const int NoGuild = -1;

    /// <summary>
    /// The franchise of the keenest coaches. The others go at a share of their pace, so that over a week the house's
    /// points of each trail this one's by more than a game won and by less than the games of a player's every day: a
    /// player alone in one of them takes the tournament for it only by playing it.
    /// </summary>
    public const int LeadingFranchise = 2;

    private const double TrailingPace = 0.85;

    private const string TagPrefix = "HOUSX";
    private const string TagLetters = "GHJKLMNPQRSTVWXYZ";

    /// <summary>The guild that each coach of a franchise starts in, by his place in it.</summary>
    private static readonly int[] GuildByPlace = [OpenGuild, OpenGuild, ClosedGuild, ClosedGuild, ClosedGuild, NoGuild];

    /// <summary>
    /// The practice opponents are coaches of the first franchise, from its weakest to its strongest club. The practice
    /// levels name their clubs, so another place or seed here needs new level names in the string tables.
    /// </summary>
    private static readonly int[] PracticePlaces = [0, 1, 3, 4];

    public static IReadOnlyList<HouseCoach> Coaches { get; } = Build();

    public static HouseCoach? Find(string? tag) => Coaches.FirstOrDefault(coach => coach.Tag == tag);

    private static List<HouseCoach> Build()
    {
        var coaches = new List<HouseCoach>();
        var count = Tuning.FranchisesCount * CoachesPerFranchise;
        for (var index = 0; index < count; index++)
        {
            var franchise = index / CoachesPerFranchise;
            var place = index % CoachesPerFranchise;
            var practice = franchise == 0 ? Array.IndexOf(PracticePlaces, place) : -1;
            var tag = practice >= 0 ? Tuning.PracticeOpponents[practice].GamerTag : TagOf(index);

            // Each franchise has a club in every league, so every league and franchise has opponents.
            var strength = (place + franchise) % (MaxStrength + 1);
            if (practice >= 0)
                strength = Math.Min(MaxStrength, practice + practice / 2);

            var pace = (0.2 + 0.8 * (index * 7 % count) / (count - 1)) * (franchise == LeadingFranchise ? 1 : TrailingPace);
            coaches.Add(new HouseCoach(index, tag, franchise, strength, pace, GuildByPlace[place]));
        }

        return coaches;
    }

    private static string TagOf(int index) =>
        TagPrefix + TagLetters[index / TagLetters.Length] + TagLetters[index % TagLetters.Length];
}
