/*
 * Keeps the career's universities in one shared list, loaded from the save on first use and
 * written back after changes. Over a year, universities gather ranking points; the ranking sorts
 * them by those points, swaps two between the leagues and clears the points for the next year.
 * Friendship is a separate path: a step is checked, paid for from the player's profile and saved
 * with it. The catalogue supplies ids and default texts, and must be set through InitMetadata
 * before universities are generated.
 */
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Features.Universities;

/// <summary>The twenty universities that feed the draft: two leagues, a yearly ranking, and coaches to befriend.</summary>
public sealed class UniversityEngine
{
    public const string PREFS_UNIVERSITIES = "PREFS_UNIVERSITIES";
    public const int UniversitiesCount = 20;
    public const int FirstLeagueSize = 10;

    private const int FirstLeagueRankingBonus = 1000;

    private static readonly UniversityEngine Shared = new();

    /// <summary>
    /// Null means not loaded yet or not created; while it is null, each read tries the save again.
    /// </summary>
    private List<UniversityData>? listUniversities;

    public UniversityMetadatas UniversityMetadatas { get; private set; } = new();

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    /// <summary>
    /// An empty list stands in before creation, so lookups find nothing and loops do nothing
    /// instead of failing on null.
    /// </summary>
    private List<UniversityData> Universities => GetListUniversities() ?? [];

    public static UniversityEngine GetInstance() => Shared;

    public void InitMetadata(UniversityMetadatas metadatas)
    {
        // Dropping the cached list makes the next read load it from the save again.
        UniversityMetadatas = metadatas;
        listUniversities = null;
    }

    /// <summary>The career's universities in order of creation; null before they are created.</summary>
    public List<UniversityData>? GetListUniversities() =>
        listUniversities ??= Saver.Load<List<UniversityData>>(PREFS_UNIVERSITIES, useGameId: true);

    /// <summary>
    /// The whole first league comes before the second, each best first, whatever the Ranking
    /// numbers say across leagues.
    /// </summary>
    public List<UniversityData> GetRankedListUniversities() =>
        [.. GetRankedLeague(isFirstLeague: true), .. GetRankedLeague(isFirstLeague: false)];

    public UniversityData? GetUniversityById(int id) => Universities.Find(university => university.Id == id);

    /// <summary>
    /// Pass the university when it is at hand; otherwise it is looked up by the catalogue id. With
    /// neither found, the catalogue's name is used.
    /// </summary>
    public string GetUniversityName(UniversityMetadata metadata, UniversityData? university = null) =>
        OverrideOr((university ?? GetUniversityById(metadata.Id))?.OverrideName, metadata.Name);

    public string GetUniversityDescription(UniversityMetadata metadata, UniversityData? university = null) =>
        OverrideOr((university ?? GetUniversityById(metadata.Id))?.OverrideDescription, metadata.Description);

    public string GetUniversityMotto(UniversityMetadata metadata, UniversityData? university = null) =>
        OverrideOr((university ?? GetUniversityById(metadata.Id))?.OverrideMotto, metadata.Motto);

    /// <summary>Creates the universities and saves them at once, since the draft class is shaped by their specialties.</summary>
    public void GenerateUniversitiesForTeams(List<string> lastNames)
    {
        // Needs at least 20 catalogue entries, as a shorter list would fail on the index.
        // Catalogue order decides the start: positions 0 to 9 form the first league, 10 to 19 the
        // second.
        listUniversities = Enumerable.Range(0, UniversitiesCount)
            .Select(position => new UniversityData(
                UniversityMetadatas.ListMetadatas[position].Id,
                lastNames.SampleRequired(),
                ranking: position,
                isInFirstLeague: position < FirstLeagueSize))
            .ToList();
        Save();
    }

    /// <summary>
    /// Creates universities only for a career that has none, so repeated calls leave existing ones
    /// alone.
    /// </summary>
    public void UpgradeUniversityDataIfNeeded()
    {
        if (GetListUniversities() is null)
            GenerateUniversitiesForTeams(DataContainer.Instance.getListStaffNames());
    }

    public Task SaveListUniversities() => Saver.SaveAsync(PREFS_UNIVERSITIES, GetListUniversities(), useGameId: true);

    public void DeleteListUniversities() => Saver.Delete(PREFS_UNIVERSITIES, useGameId: true);

    public void ImportGameSave(List<UniversityData> universities)
    {
        listUniversities = universities;
        Save();
    }

    /// <summary>
    /// Ranks without clearing, so the points still count when the yearly ranking runs.
    /// </summary>
    public void OnDraftEnded() => CalculateUniversitiesRankings(shouldReset: false);

    public void CalculateUniversitiesRankings(bool shouldReset)
    {
        // The bonus keeps the first league on top while point gaps stay under 1000: a first-league
        // side with 30 points has 1030 and stays ahead of a second-league side with 200. It is
        // added at each call and stays until a reset.
        foreach (var university in Universities.Where(university => university.IsInFirstLeague))
            university.AddRankingPoints(FirstLeagueRankingBonus);

        // The sort is stable, so equal points keep the order of creation. Ranks run from 0.
        foreach (var (ranking, university) in Universities.OrderByDescending(university => university.RankingPoints).Index())
            university.Ranking = ranking;

        if (shouldReset)
            Universities.ForEach(university => university.ReinitRankingPoints());
    }

    /// <summary>The yearly ranking: two universities go down with a new coach, two go up, and the user is told.</summary>
    public void generateUniversitiesRanking(SportsTeam coachTeam, List<string> lastNames, IPostmanEngine postmanEngine)
    {
        // Without universities, the indexing from the end below would throw.
        if (Universities.Count == 0)
            return;

        CalculateUniversitiesRankings(shouldReset: true);
        var firstLeague = GetRankedLeague(isFirstLeague: true);
        var secondLeague = GetRankedLeague(isFirstLeague: false);
        UniversityData[] relegated = [firstLeague[^1], firstLeague[^2]];

        // The farewell is signed by the old coach, so it leaves before he is fired.
        if (firstLeague.Find(university => university.IsBestFriend) is { } bestFriend && relegated.Contains(bestFriend))
        {
            // Indexing by id works because a catalogue id is also its position in the list.
            postmanEngine.SendUniversityBestFriendFiredMessage(
                coachTeam, bestFriend, UniversityMetadatas.ListMetadatas[bestFriend.Id]);
        }

        foreach (var university in relegated)
            university.DemoteToSecondLeague(lastNames.SampleRequired());
        // Both lists were taken before any move, so these are still the second league's best two
        // and never a side just relegated.
        secondLeague[0].PromoteToNewLeague();
        secondLeague[1].PromoteToNewLeague();

        // The lists still show the leagues as they stood before the swap, but their universities
        // already carry the new league and coach.
        postmanEngine.SendUniversityRankingMessages(UniversityMetadatas.ListMetadatas, firstLeague, secondLeague);
        Save();
    }

    /// <summary>
    /// Only one university may reach the top level, so the step from 4 to 5 is refused while
    /// another is there. Points are checked last, so a shortage is reported only when the step is
    /// otherwise open.
    /// </summary>
    public FriendshipStep CheckFriendshipStep(UniversityData university, PlayerProfile profile)
    {
        if (university.IsBestFriend)
            return FriendshipStep.AlreadyBestFriend;
        if (university.Friendship == UniversityData.MaxFriendship - 1 && Universities.Exists(other => other.IsBestFriend))
            return FriendshipStep.AnotherIsBestFriend;

        return profile.FriendshipPoints < university.NextFriendshipPrice
            ? FriendshipStep.NotEnoughPoints
            : FriendshipStep.Allowed;
    }

    /// <summary>Buys the next level of friendship and saves. Any answer but <c>Allowed</c> means nothing changed.</summary>
    public FriendshipStep RaiseFriendship(UniversityData university, PlayerProfile profile)
    {
        var step = CheckFriendshipStep(university, profile);
        if (step != FriendshipStep.Allowed)
            return step;

        // Pay before raising, because the price follows the friendship: going from 2 to 3 costs 3,
        // but read after the raise it would be 4.
        profile.UseFriendshipPoints(university.NextFriendshipPrice);
        university.AddFrienship(1);
        // The spent points and the gained friendship are written in one batch, as they belong
        // together.
        Saver.RunBatch(() =>
        {
            Save();
            DataContainer.Instance.SavePlayer();
            if (university.IsBestFriend)
                AchievementsEngine.GetInstance().UnlockAchievement(AchievementIndex.UniversityBestFriend, save: true);
        });
        return step;
    }

    private static string OverrideOr(string? typed, string fromCatalogue) => string.IsNullOrEmpty(typed) ? fromCatalogue : typed;

    private List<UniversityData> GetRankedLeague(bool isFirstLeague) => Universities
        .Where(university => university.IsInFirstLeague == isFirstLeague)
        .OrderBy(university => university.Ranking)
        .ToList();

    private void Save() => Saver.Save(PREFS_UNIVERSITIES, listUniversities, useGameId: true);
}
