namespace TarvoEngine20.Features.Universities;

/// <summary>What a career remembers of one university: its coach, league, ranking and specialties.</summary>
[Serializable]
public sealed partial class UniversityData
{
    public const int MaxFriendship = 5;

    private const int PromotedRanking = 10;
    private const int MinTextLength = 3;
    private const int MaxInitialCoachYears = 5;
    private const double ProspectRankingNoise = 0.05;

    private int friendship;

    public UniversityData(int id, string coachName, int ranking, bool isInFirstLeague)
    {
        Id = id;
        CoachName = coachName;
        Ranking = ranking;
        IsInFirstLeague = isInFirstLeague;
        CoachYearAtUniversity = RandomExtension.NextInt(1, MaxInitialCoachYears);
        DrawSpecialties();
    }

    public int Id { get; }
    public string CoachName { get; private set; }
    public string OverrideName { get; set; } = "";
    public string OverrideDescription { get; set; } = "";
    public string OverrideMotto { get; set; } = "";
    public bool IsInFirstLeague { get; private set; }
    public int CoachYearAtUniversity { get; private set; }

    public int Friendship
    {
        get => friendship;
        set => friendship = Math.Clamp(value, 0, MaxFriendship);
    }

    public int RankingPoints { get; private set; }

    /// <summary>Position in the last ranking; 0 is the best.</summary>
    public int Ranking { get; set; }

    public int DraftedPlayers { get; set; }
    public int FirstStrategy { get; set; }
    public int SecondStrategy { get; set; }

    /// <summary>Ids of its prospects in the current draft class, best first.</summary>
    public List<string> listUniversityRankedPlayers { get; private set; } = [];

    public bool IsBestFriend => friendship == MaxFriendship;

    /// <summary>Friendship points that the next level of friendship costs.</summary>
    public int NextFriendshipPrice => friendship + 1;

    public void AddRankingPoints(int points) => RankingPoints += points;

    public void ReinitRankingPoints()
    {
        DraftedPlayers = 0;
        RankingPoints = 0;
    }

    public void AddFrienship(int bonus) => Friendship += bonus;

    /// <summary>Takes the user's texts, trimmed. One that is too short leaves the current text as it is.</summary>
    public void Rename(string? name, string? motto, string? description)
    {
        static string TypedOr(string? typed, string current) =>
            typed?.Trim() is { Length: >= MinTextLength } text ? text : current;

        OverrideName = TypedOr(name, OverrideName);
        OverrideMotto = TypedOr(motto, OverrideMotto);
        OverrideDescription = TypedOr(description, OverrideDescription);
    }

    public void FireCoach(string newCoachName)
    {
        CoachName = newCoachName;
        CoachYearAtUniversity = 0;
        Friendship = 0;
        DrawSpecialties();
    }

    public void DemoteToSecondLeague(string newCoachName)
    {
        IsInFirstLeague = false;
        FireCoach(newCoachName);
    }

    public void PromoteToNewLeague()
    {
        IsInFirstLeague = true;
        Ranking = PromotedRanking;
    }

    /// <summary>Ranks this university's share of a new draft class, as its coach sees it: nearly by rating.</summary>
    public void OnListPlayersGenerated(IEnumerable<SportsPlayer> prospects) =>
        listUniversityRankedPlayers = prospects
            .Where(prospect => prospect.universityId == Id)
            .OrderByDescending(prospect => prospect.GetDraftRating()
                * RandomExtension.NextDouble(1 - ProspectRankingNoise, 1 + ProspectRankingNoise))
            .Select(prospect => prospect.id)
            .ToList();

    /// <summary>The player's position among this university's prospects, or -1.</summary>
    public int GetPlayerUniversityRanking(SportsPlayer player) => listUniversityRankedPlayers.IndexOf(player.id);
}
