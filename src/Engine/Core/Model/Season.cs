using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Core.Model;

/// <summary>The running season of any sport. One object lives through all the years of a career.</summary>
[Serializable]
public abstract class Season
{
    public const int SEASON_TYPE_LEAGUE = 0;
    public const int SEASON_TYPE_PLAYOFFS = 1;

    private const int DraftExtraDays = 3;
    private const int MostTradeOffersForUser = 3;

    public string? id { get; set; }

    /// <summary>Index into <see cref="listGamedaysIds"/> of the day being played.</summary>
    public int currentDay { get; set; }

    public int seasonType = SEASON_TYPE_LEAGUE;

    /// <summary>The user's game is over and the rest of the day has yet to be played.</summary>
    public bool hasToFinishDay { get; set; }

    public int playoffsDay { get; set; } = 1;
    public int currentPlayoffsStep { get; set; } = 1;
    public bool arePlayoffsFinished;
    public string? playoffsChampionTeamId { get; set; }
    public List<string> listPlayoffsTeamIds = [];
    public List<string> listPlayoffsFinaleTeamIds = [];

    /// <summary>For each club id, the ids of the players it is ready to let go.</summary>
    public Dictionary<string, List<string>> tradeBlock { get; set; } = [];

    public bool IsWomenLeague { get; set; }
    public bool IsUsingRandomRoster { get; set; }
    public bool IsChallengeMode { get; set; }
    public List<string> listGamedaysIds { get; set; } = [];
    public bool hasDraftedPlayers { get; set; }
    public bool isOffseason { get; set; }
    public int offseasonDay { get; set; }
    public bool isPreseason { get; set; }
    public bool isHardMode { get; set; }
    public bool isExtremeMode { get; set; }
    public bool AreInjuriesEnabled { get; set; }
    public string LegendsContestCity { get; set; } = "New York";

    /// <summary>For each club id, its hall-of-fame players in order of induction.</summary>
    public Dictionary<string, List<SportsPlayer>> mapHallOfFame { get; set; } = [];

    public List<string> listMadeTradeOffers = [];

    // A save from before purchases were written down holds none, and a load runs no initialiser.
    [System.Runtime.Serialization.OptionalField]
    private List<PendingPurchase>? pendingPurchases;

    /// <summary>Purchases paid, or perhaps paid, on the game server whose points the club has yet to receive.</summary>
    public IReadOnlyList<PendingPurchase> PendingPurchases => pendingPurchases ?? [];

    // The list is made only when a purchase is written down, so that reading it leaves the season as saved.
    public void AddPendingPurchase(PendingPurchase purchase) => (pendingPurchases ??= []).Add(purchase);

    /// <returns>Whether the purchase was waiting.</returns>
    public bool RemovePendingPurchase(PendingPurchase purchase) => pendingPurchases?.Remove(purchase) == true;

    public abstract int draftDay { get; }
    public abstract int daysInSeason { get; }
    public abstract int DraftRoundsNumber { get; }

    public bool isInPlayoffs => seasonType == SEASON_TYPE_PLAYOFFS;
    public bool IsRegularSeason => !isOffseason && !isPreseason && !isInPlayoffs;
    public bool isDraftOpen => !hasDraftedPlayers && currentDay >= draftDay && currentDay <= draftDay + DraftExtraDays;

    /// <summary>The gender of the players who enter this league.</summary>
    public int LeagueGender => IsWomenLeague ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;

    public abstract void addNewTeam(SportsTeam newTeam);

    public abstract void generateGameDayForDay(int day);

    /// <summary>Draws and stores a schedule of that many days, from day 0.</summary>
    public abstract void generateDaysForSeason(int days);

    /// <summary>Deletes every stored day of the schedule.</summary>
    public abstract void deleteAllGameDays();

    public abstract void saveGamedays();

    public abstract bool isSeasonComplete();

    public abstract T? getTeamById<T>(string? teamId) where T : SportsTeam;

    public abstract T? getTeamStatsById<T>(string? teamId) where T : SportsTeamStats;

    public abstract bool IsPlayerWorthyOfTheHall<T>(T player) where T : SportsPlayer;

    /// <summary>Buys one training level. The caller checks that the club can pay.</summary>
    public virtual void TrainPlayer(SportsPlayer selectedPlayer, SportsTeam selectedTeam)
    {
        selectedTeam.AddTrainingPoints(-selectedPlayer.GetNextTrainingLevelPrice());
        selectedPlayer.TrainPlayer();
    }

    public void startSeason()
    {
        id = RandomExtension.GenerateId();
        currentDay = 0;
    }

    /// <summary>Resets the calendar for a new year. League options, schedule, trade block and hall of fame stay.</summary>
    /// <summary>Opens the preseason: a schedule of its few days for every club, and its lines in the feed and the inbox.</summary>
    protected void beginSpringTraining(
        int preseasonDays, Action organizeComputerClubs, IPersonaEngine personaEngine, IPostmanEngine postmanEngine)
    {
        Logger.log("isPreseason = true");
        isPreseason = true;
        deleteAllGameDays();
        generateDaysForSeason(preseasonDays);
        organizeComputerClubs();
        personaEngine.AddEndOffseasonMessages();
        postmanEngine.sendSpringTrainingBeginningMessage();
    }

    /// <summary>Closes the preseason and draws the season's schedule from day 0. The clubs' year turns over after it.</summary>
    protected void closeSpringTrainingSchedule(IPersonaEngine personaEngine)
    {
        Logger.log("This is the end of spring training");
        isPreseason = false;
        personaEngine.createNewSeasonMessage();
        deleteAllGameDays();
        currentDay = 0;
        generateDaysForSeason(daysInSeason);
    }

    public virtual void restartSeason()
    {
        arePlayoffsFinished = false;
        seasonType = SEASON_TYPE_LEAGUE;
        playoffsChampionTeamId = null;
        playoffsDay = 1;
        currentPlayoffsStep = 1;
        listPlayoffsTeamIds.Clear();
        listPlayoffsFinaleTeamIds.Clear();
        currentDay = 0;
        hasDraftedPlayers = false;
        isOffseason = false;
        offseasonDay = 0;
        listMadeTradeOffers.Clear();
    }

    public bool areTradesOpen() =>
        currentDay < GameConsts.TRADE_PERIOD_END_DAY && (!isOffseason || offseasonDay > GameConsts.OFFSEASON_FREE_AGENCY_DAY);

    public void setHasDraftedPlayers(bool hasDraftedPlayers) => this.hasDraftedPlayers = hasDraftedPlayers;

    public void prepareToFinishDay() => hasToFinishDay = true;

    /// <summary>1 for the champion, 2 for another finalist, 3 for any other playoff club, -1 for the rest.</summary>
    public int getTeamPlayoffsRanking(string teamId)
    {
        if (!listPlayoffsTeamIds.Contains(teamId))
            return -1;

        if (!listPlayoffsFinaleTeamIds.Contains(teamId))
            return 3;

        return teamId == playoffsChampionTeamId ? 1 : 2;
    }

    public void addPlayerToHallOfFame(string teamId, SportsPlayer player)
    {
        if (!mapHallOfFame.TryGetValue(teamId, out var hall))
            mapHallOfFame[teamId] = hall = [];

        hall.Add(player);
    }

    /// <summary>
    /// The day's offers between computer clubs are carried out at once, in the order made; the user keeps a few of his,
    /// hears of them by mail and finds them stored, none on a day without one.
    /// </summary>
    /// <param name="shuffleUserOffers">Whether the few the user keeps are drawn at random rather than the first made.</param>
    protected void SettleTradeOffers<TTeam>(
        List<TradeOffer> offers, string playerTeamId, Func<string, TTeam?> teamById, Action<TradeOffer, TTeam, TTeam> carryOut,
        bool shuffleUserOffers, IPostmanEngine postmanEngine, IStringProvider context) where TTeam : SportsTeam
    {
        foreach (var offer in offers.Where(offer => offer.secondTeamId != playerTeamId))
        {
            if (teamById(offer.proposingTeamId) is { } proposer && teamById(offer.secondTeamId) is { } partner)
                carryOut(offer, proposer, partner);
        }

        var userOffers = KeepFewOffers(offers.FindAll(offer => offer.secondTeamId == playerTeamId), shuffleUserOffers);
        if (userOffers.Count > 0 && teamById(playerTeamId) is { } userTeam)
            MailTradeOffers(userOffers.Count, userTeam, postmanEngine, context);

        DataContainer.Instance.saveTradeOffers(userOffers);
    }

    /// <summary>More than a few offers to the user, and only one or two of them stay.</summary>
    private static List<TradeOffer> KeepFewOffers(List<TradeOffer> offers, bool shuffle)
    {
        if (offers.Count <= MostTradeOffersForUser)
            return offers;

        if (shuffle)
            ListExtensions.Shuffle(offers);

        return offers[..RandomExtension.NextInt(1, MostTradeOffersForUser)];
    }

    /// <summary>Tells the user, from his front office, how many trade offers wait for him.</summary>
    private static void MailTradeOffers(int count, SportsTeam userTeam, IPostmanEngine postmanEngine, IStringProvider context)
    {
        Logger.log("We have trade offers for the player!");
        var sender = string.Format(context.getString("trade_inbox_sender"), userTeam.city);
        var subject = context.getString("trade_offers");
        var body = string.Format(context.getString(count == 1 ? "trade_one_offer" : "trade_several_offers"), count);
        postmanEngine.SendGenericMessage(sender, subject, body, BasePostmanEngine.TRADES_TAG, isNews: false);
    }

    public void addPlayerToHallOfFame(SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine, bool sendMessage)
    {
        addPlayerToHallOfFame(team.id, player);
        if (sendMessage)
            postmanEngine.sendHofMessage(team, player);
    }
}
