using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;

namespace TarvoEngine20.Baseball.Draft;

/// <summary>
/// One visit to the draft: a scouting board before draft day, and on draft day the draft itself, pick by pick.
/// Picks stay in memory until the last one signs them all, so a room that is left early costs the career nothing.
/// </summary>
public sealed class DraftRoom
{
    private const int RevealedForAchievement = 10;
    private const int DrafteeMoraleBonus = 50;
    private const int ScoutOfYearContenders = 7;

    private readonly BaseballSeason season;
    private readonly BaseballTeam userTeam;
    private readonly BaseballDraftEngine draftEngine = Data.GetDraftEngine<BaseballDraftEngine>();

    /// <summary>In picking order; empty when the draft is not open.</summary>
    private readonly List<TeamPicks> order;

    /// <summary>The day the room was opened on: the board it shows belongs to that day.</summary>
    private readonly int openedOnDay;

    /// <summary>
    /// The room that holds the open draft. Opening another one hands the draft over to it: the older room makes no more
    /// picks, so that it can neither finish the draft under the newer one nor sign its players a second time.
    /// </summary>
    private static DraftRoom? holder;

    private int picksMade;

    private DraftRoom(BaseballSeason season, BaseballTeam userTeam, BaseballDraftClass draftClass)
    {
        this.season = season;
        this.userTeam = userTeam;
        DraftClass = draftClass;
        openedOnDay = season.currentDay;
        order = season.isDraftOpen
            ? draftEngine.GetSortedTeamsForDraft(season, season.ListTeams).ConvertAll(team => new TeamPicks(team))
            : [];
    }

    /// <summary>The prospects who are still available.</summary>
    public BaseballDraftClass DraftClass { get; }

    public bool IsDraftDay => order.Count > 0;

    /// <summary>The same in every round; empty before draft day.</summary>
    public List<BaseballTeam> PickingOrder => order.ConvertAll(picks => picks.Team);

    /// <summary>The last pick is made, and every drafted player has joined his club.</summary>
    public bool IsFinished => IsDraftDay && picksMade == order.Count * season.DraftRoundsNumber;

    /// <summary>The round, from 1.</summary>
    public int currentTurn => IsDraftDay ? Math.Min(picksMade / order.Count + 1, season.DraftRoundsNumber) : 1;

    /// <summary>The club on the clock; none before draft day and after the last pick.</summary>
    public BaseballTeam? PickingTeam => OnTheClock?.Team;

    public bool IsUserTurn => PickingTeam?.id == userTeam.id;

    private static DataContainer Data => DataContainer.Instance;

    /// <summary>A room that has handed the draft on to a newer one, or whose draft is held or shut, picks no more.</summary>
    private TeamPicks? OnTheClock =>
        IsDraftDay && !IsFinished && season.isDraftOpen && holder == this ? order[picksMade % order.Count] : null;

    /// <summary>Opens the stored class, or a new one when that cannot supply a whole draft.</summary>
    public static DraftRoom Open(BaseballSeason season, BaseballTeam userTeam) => Data.DataSaver.RunBatch(() =>
    {
        var draftClass = Data.GetDraftClass<BaseballDraftClass>();
        if (draftClass is not { listBatters.Count: > 0 }
            || draftClass.GetPlayersCount() < season.ListTeams.Count * season.DraftRoundsNumber)
            draftClass = GenerateClass(season);

        if (draftClass.GetRevealedPlayersCount() >= RevealedForAchievement)
            AchievementsEngine.GetInstance().UnlockAchievement(AchievementIndex.TenProspectsRevealed, save: true);

        var room = new DraftRoom(season, userTeam, draftClass);
        if (room.IsDraftDay)
            holder = room;
        return room;
    });

    /// <summary>
    /// Whether the room still matches the season: the same season and day, and the draft as open or shut as it was at the
    /// opening, and on draft day the draft still in this room's hands. A room left behind while the career moved on, or
    /// while the draft was opened in another room, does not.
    /// </summary>
    public bool IsFor(BaseballSeason current) =>
        ReferenceEquals(current, season) && current.currentDay == openedOnDay && current.isDraftOpen == IsDraftDay
        && (!IsDraftDay || holder == this);

    /// <summary>Marks or unmarks a prospect for the scouts, and saves that. True when he is now a favourite.</summary>
    public bool ToggleFavorite(BaseballPlayer prospect) => Data.DataSaver.RunBatch(() =>
    {
        var isFavorite = !DraftClass.IsFavorite(prospect);
        if (isFavorite)
        {
            DraftClass.addFavoritePlayer(prospect);
            ChallengesEngine.GetInstance().AccomplishStarterChallenge(StarterStep.MarkDraftFavorite);
        }
        else
        {
            DraftClass.removeFavoritePlayer(prospect);
        }

        SaveFavorites();
        return isFavorite;
    });

    /// <summary>The prospect whom the club on the clock would take by its own strategy.</summary>
    public BaseballPlayer? SuggestPick() => PickingTeam is { } team
        ? draftEngine.ChoosePlayerToDraft<BaseballPlayer, BaseballTeam>(DraftClass, Data.getPersonaEngine(), team)
        : null;

    /// <summary>Makes the pick of the computer-run club on the clock. Its choice is none when the class is exhausted.</summary>
    public BaseballPlayer? PickForComputer()
    {
        if (OnTheClock is not { } picks || IsUserTurn)
            throw new InvalidOperationException("No computer-run club is on the clock.");

        var prospect = SuggestPick();
        if (prospect is not null)
            Logger.log($"{prospect.name} is drafted by {picks.Team.city}");

        Record(picks, prospect);
        return prospect;
    }

    /// <summary>Makes the user's pick. False, and nothing changes, out of turn or for a prospect who is already taken.</summary>
    public bool TryPickForUser(BaseballPlayer prospect)
    {
        if (OnTheClock is not { } picks || !IsUserTurn
            || DraftClass.getPlayerById<BaseballPlayer>(prospect.id) is not { } available)
            return false;

        Record(picks, available);
        return true;
    }

    private static BaseballDraftClass GenerateClass(BaseballSeason season)
    {
        var draftClass = Core.Model.DraftClass.GenerateDraftClass<BaseballDraftClass>(
            Data.getPersonaEngine(), Data.getPostmanEngine(), season.IsWomenLeague);
        draftClass.AddProspectsFromHallOfFame(season);
        Data.SaveDraftClass(draftClass);
        return draftClass;
    }

    /// <summary>The class in memory lacks the prospects picked so far, so only its favourites go into the stored one.</summary>
    private void SaveFavorites()
    {
        if (Data.GetDraftClass<BaseballDraftClass>() is not { } stored)
            return;

        stored.listFavoritePlayers = DraftClass.listFavoritePlayers;
        Data.SaveDraftClass(stored);
    }

    private void Record(TeamPicks picks, BaseballPlayer? prospect)
    {
        if (prospect is not null)
        {
            prospect.draftRound = currentTurn;
            DraftClass.RemovePlayerFromList(prospect);
            picks.Players.Add(prospect);
            picks.Points += DraftClass.getDraftPickQuality(prospect, currentTurn - 1);
        }

        picksMade++;
        if (IsFinished)
            Data.DataSaver.RunBatch(FinishDraft);
    }

    private void FinishDraft()
    {
        foreach (var picks in order)
            picks.Players.ForEach(player => AddPlayerToTeam(picks.Team, player));

        season.setHasDraftedPlayers(true);
        BaseballDataContainer.Instance.SaveSeason(season, saveGameDays: false);
        Data.SaveDraftClass<BaseballDraftClass>(null);

        var universities = UniversityEngine.GetInstance();
        universities.OnDraftEnded();
        universities.SaveListUniversities().LogFailure();

        Data.RequirePlayer().OnDraftEnd();
        Data.SavePlayer();
        AchievementsEngine.GetInstance().UnlockAchievement(AchievementIndex.DraftFinished, save: true);
        SendPostDraftMessage();
    }

    /// <summary>A draftee joins the main roster, on a free minor-team contract that outlasts one expiry.</summary>
    private void AddPlayerToTeam(BaseballTeam team, BaseballPlayer player)
    {
        player.currentContract = new SportsContract(duration: 1, money: 0, isExtension: false, isMinorTeam: true);
        player.addOrRemoveMorale(DrafteeMoraleBonus);
        team.addNewPlayer(player, reorganizePitchingStaff: true);
        draftEngine.AddUniversityDraftedPlayer(player);
    }

    private void SendPostDraftMessage()
    {
        var ranking = order.OrderByDescending(picks => picks.Points).ToList();
        var postman = Data.getPostmanEngine();
        postman.sendPostDraftRankingMessage(
            Data.getPersonaEngine(),
            Data.getOrvikEngine(),
            order.ToDictionary(picks => picks.Team.id, picks => picks.Players),
            ranking.ConvertAll(picks => picks.Team),
            ranking.ConvertAll(picks => Math.Min(BaseballRatingHelper.MaxGrade, picks.Points / season.DraftRoundsNumber)),
            userTeam.id);

        if (ranking.Take(ScoutOfYearContenders).ToList().SampleRequired().Team.id == userTeam.id)
            ScoutingEngine.GetInstance().AddScoutOfYearTitle(userTeam, postman);
    }

    private sealed class TeamPicks(BaseballTeam team)
    {
        public BaseballTeam Team { get; } = team;

        public List<BaseballPlayer> Players { get; } = [];

        public int Points { get; set; }
    }
}
