/*
 * Creates draft scouts, keeps the club's staff in step with the season and saves it under its own
 * key. The staff is loaded once and shared by all the methods here through GetDraftScouts, which
 * leave the job slots to DraftScouts. New scouts come either from random candidates or from
 * retiring players, and both pass through GenerateDraftScout. Season end, retirement and the
 * yearly title save the staff themselves, whereas crediting a scouted prospect and adding a
 * retired player leave that to the caller.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Features.Scouting;

// The draft-scouting staff.
public sealed partial class ScoutingEngine
{
    private const int CandidateCount = 7;
    private const int MinCandidateAge = 32;
    private const int MaxCandidateAge = 64;

    // What a playing career is worth to a scout.
    private const int LeadershipPerPlayerLevel = 5;
    private const int EyePerPlayerLevel = 7;
    private const int MvpLeadership = 10;
    private const int MvpEye = 16;

    /// <summary>
    /// The loaded or new staff stays in the field, so later calls return the same object and
    /// changes to it last until RestartGame drops it. A career without saved staff starts with
    /// three vacant jobs and no candidates.
    /// </summary>
    public DraftScouts GetDraftScouts() => draftScouts ??= Load<DraftScouts>(PREFS_SCOUTING_DRAFT) ?? new DraftScouts();

    public void SaveDraftScouts() => Saver.Save(PREFS_SCOUTING_DRAFT, GetDraftScouts(), useGameId: true);

    /// <summary>
    /// The scout comes back with a nickname and a biography, but belongs to no list or job yet.
    /// </summary>
    public DraftScout GenerateDraftScout(string name, int universityId, int age, string city)
    {
        var scout = new DraftScout(name, universityId, age, city);
        GenerateGenericScout(scout);
        return scout;
    }

    public List<DraftScout> GenerateListDraftScouts(
        IReadOnlyList<string> names, IReadOnlyList<string> cities, int maxUniversityId) =>
        [.. Enumerable.Range(0, CandidateCount).Select(_ => GenerateCandidate(names, cities, maxUniversityId))];

    /// <summary>Credits a revealed draft prospect to the leader and to the scout of the prospect's kind.</summary>
    public void OnDraftProspectScouted(SportsPlayer? player)
    {
        var staff = GetDraftScouts();
        // A null player, or one of another kind, has no specialist, yet the leader is still
        // credited. Vacant jobs are skipped.
        var specialist = player switch
        {
            BaseballPitcher => staff.PitchingScout,
            BaseballBatter => staff.BattingScout,
            _ => null,
        };
        staff.LeaderScout?.OnProspectScouted();
        specialist?.OnProspectScouted();
    }

    /// <summary>Ages the job holders and fills the candidates up again.</summary>
    public void OnSeasonEnds(
        IReadOnlyList<string> names, IReadOnlyList<string> cities, int maxUniversityId, IPostmanEngine postmanEngine)
    {
        var staff = GetDraftScouts();
        staff.OnSeasonEnds(postmanEngine);
        // Only a shortfall is made up: 5 candidates become 7, while a list that retired players
        // have pushed to 9 stays at 9.
        while (staff.ListAvailableScouts.Count < CandidateCount)
            staff.ListAvailableScouts.Add(GenerateCandidate(names, cities, maxUniversityId));

        SaveDraftScouts();
    }

    public void RetireDraftScout(DraftScout scout)
    {
        GetDraftScouts().RetireDraftScout(scout);
        SaveDraftScouts();
    }

    public void AddScoutOfYearTitle(SportsTeam playerTeam, IPostmanEngine postmanEngine)
    {
        // With the winning job vacant nothing has changed, so there is neither a save nor a
        // message.
        if (GetDraftScouts().AddScoutOfYearTitle() is not { } winner)
            return;

        SaveDraftScouts();
        postmanEngine.SendScoutOfYearMessage(playerTeam, winner);
    }

    /// <summary>May turn a retiring player into a candidate. The staff is not saved.</summary>
    public bool OnPlayerRetires(SportsPlayer player, IReadOnlyList<string> cities)
    {
        // With a probability of 10, a roll of 10 goes on and a roll of 11 stops here.
        if (RandomExtension.RollD100() > ScoutingMetadata.ProbabilityForRetiredToScout)
            return false;

        var city = string.IsNullOrEmpty(player.OriginCity) ? cities.Draw() : player.OriginCity;
        var scout = GenerateDraftScout(player.name, player.universityId, player.age, city);
        // The constructor picked a gender at random. The player's own must replace it before the
        // biography is written below, because the text takes its gender from the scout.
        scout.Gender = player.Gender;
        if (!string.IsNullOrEmpty(player.nickname))
            scout.Nickname = player.nickname;

        // Replaces the generic biography that GenerateDraftScout wrote. It comes after the gender
        // and nickname are settled so that the text agrees with both; a player without a nickname
        // keeps the one drawn for the scout.
        scout.Bio = GenerateScoutBio(scout, ScoutingMetadata.ListRetiredPlayerScoutBios.Draw(), scout.Nickname);
        CreditPlayingCareer(scout, player);
        GetDraftScouts().ListAvailableScouts.Add(scout);
        return true;
    }

    private static void CreditPlayingCareer(DraftScout scout, SportsPlayer player)
    {
        // A pitcher of level 3 brings 15 points of leadership and 21 of pitching. If he was also
        // MVP, the block below adds 10 to leadership and 16 to each of pitching and batting,
        // whichever he played.
        scout.ImproveLeadership(LeadershipPerPlayerLevel * player.playerLevel);
        if (player is BaseballPitcher)
            scout.ImprovePitching(EyePerPlayerLevel * player.playerLevel);
        else
            scout.ImproveBatting(EyePerPlayerLevel * player.playerLevel);

        if (player.IsAllStar())
            scout.AddTitle(DraftScout.TITLE_ALL_STAR);

        if (player.isMvp())
        {
            scout.ImproveLeadership(MvpLeadership);
            scout.ImprovePitching(MvpEye);
            scout.ImproveBatting(MvpEye);
            scout.AddTitle(DraftScout.TITLE_MVP);
        }
    }

    private DraftScout GenerateCandidate(IReadOnlyList<string> names, IReadOnlyList<string> cities, int maxUniversityId) =>
        GenerateDraftScout(
            names.Draw(),
            RandomExtension.NextInt(maxUniversityId),
            RandomExtension.NextInt(MinCandidateAge, MaxCandidateAge),
            cities.Draw());
}
