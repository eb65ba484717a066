using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Core.Model;

/// <summary>The prospects of the coming draft, and what the user has learnt about them.</summary>
[Serializable]
public abstract class DraftClass
{
    private const int MinProspectAge = 17;
    private const int MaxProspectAge = 21;
    private const int NicknameChance = 5;
    private const int FriendshipToRevealBest = 3;
    private const int FriendshipToRevealAll = 5;

    public List<string> listFavoritePlayers = [];

    /// <summary>Ids of the prospects whose true values are shown. An id may occur twice.</summary>
    public List<string> listRevealedPlayers = [];

    /// <summary>Builds and saves a new class, then lets the user's friends at the universities talk.</summary>
    public static T GenerateDraftClass<T>(IPersonaEngine personaEngine, IPostmanEngine postmanEngine, bool isWomenLeague)
        where T : DraftClass, new()
    {
        var draftClass = new T();
        var prospects = draftClass.GeneratePlayers();
        var universities = Universities;

        foreach (var prospect in prospects)
            Enroll(prospect, universities.SampleRequired(), personaEngine, isWomenLeague);

        var prospectsByUniversity = prospects.GroupBy(prospect => prospect.universityId)
            .ToDictionary(alumni => alumni.Key, alumni => alumni.ToList());

        foreach (var university in universities.Where(university => prospectsByUniversity.ContainsKey(university.Id)))
            university.OnListPlayersGenerated(prospects);

        // The class is read afresh at every use, so it is saved only once it holds what the universities revealed.
        DataContainer.Instance.DataSaver.RunBatch(() =>
        {
            SendUniversityReportFromDraftClass(postmanEngine, prospectsByUniversity, draftClass);
            DataContainer.Instance.SaveDraftClass(draftClass);
            UniversityEngine.GetInstance().SaveListUniversities().LogFailure();
        });
        return draftClass;
    }

    public static void SendUniversityReportFromDraftClass(
        IPostmanEngine postmanEngine, Dictionary<int, List<SportsPlayer>> mapUniversityIdAndPlayers, DraftClass draftClass)
    {
        foreach (var university in Universities.Where(university => university.Friendship >= FriendshipToRevealBest))
        {
            var prospects = mapUniversityIdAndPlayers.GetValueOrDefault(university.Id) ?? [];
            if (prospects.MaxBy(prospect => prospect.getPlayerRating()) is not { } best)
                continue;

            draftClass.listRevealedPlayers.Add(best.id);
            if (university.Friendship < FriendshipToRevealAll)
                continue;

            draftClass.listRevealedPlayers.AddRange(prospects.Select(prospect => prospect.id));
            var catalogueEntry = UniversityEngine.GetInstance().UniversityMetadatas.ListMetadatas[university.Id];
            postmanEngine.SendUniversityBestPlayerMessage(university, catalogueEntry, best);
        }
    }

    public static void addPlayerNickname(IPersonaEngine personaEngine, SportsPlayer player)
    {
        if (RandomExtension.RollD100() <= NicknameChance)
            player.nickname = personaEngine.getNicknameForPlayer(player).Item1.name;
    }

    /// <summary>A daily roll below this reveals a favourite.</summary>
    public virtual int ChanceToRevealProspect() => 75;

    public abstract T? getPlayerById<T>(string playerId) where T : SportsPlayer;

    public abstract int getDraftPickQuality(SportsPlayer player, int draftRound);

    public abstract int GetPlayersCount();

    /// <summary>Draws the sport's prospects into this class and returns them all.</summary>
    public abstract List<SportsPlayer> GeneratePlayers();

    /// <summary>The favourites are shuffled, so that the scouts get to them in no set order.</summary>
    public void addFavoritePlayer(SportsPlayer player)
    {
        listFavoritePlayers.Add(player.id);
        listFavoritePlayers.Shuffle();
    }

    public void removeFavoritePlayer(SportsPlayer player) => listFavoritePlayers.Remove(player.id);

    public bool IsFavorite(SportsPlayer player) => listFavoritePlayers.Contains(player.id);

    public int GetFavoritesCount() => listFavoritePlayers.Count;

    public bool IsRevealed(SportsPlayer player) => listRevealedPlayers.Contains(player.id);

    public int GetRevealedPlayersCount() => listRevealedPlayers.Count;

    /// <summary>The scouts' day of work: one try at the first favourite still unrevealed.</summary>
    public void potentiallySendScoutReport(SportsTeam playerTeam, IPostmanEngine postmanEngine)
    {
        var favoriteId = listFavoritePlayers.Find(id => !listRevealedPlayers.Contains(id));
        if (favoriteId is null || RandomExtension.RollD100() >= ChanceToRevealProspect())
            return;

        if (getPlayerById<SportsPlayer>(favoriteId) is not { } prospect)
            return;

        listRevealedPlayers.Add(prospect.id);
        ScoutingEngine.GetInstance().OnDraftProspectScouted(prospect);
    }

    private static List<UniversityData> Universities => UniversityEngine.GetInstance().GetListUniversities() ?? [];

    private static void Enroll(SportsPlayer prospect, UniversityData university, IPersonaEngine personaEngine, bool isWomenLeague)
    {
        prospect.universityId = university.Id;
        prospect.age = RandomExtension.NextInt(MinProspectAge, MaxProspectAge);
        addPlayerNickname(personaEngine, prospect);
        university.ApplySpecialtiesOnPlayer(prospect);

        if (!isWomenLeague)
            prospect.Gender = SportsPlayer.GENDER_MALE;
    }
}
