using TarvoEngine20.Features.Events;

namespace TarvoEngine20.Core.Model;

/// <summary>The user's own progress within one career. Times are Unix milliseconds.</summary>
[Serializable]
public class PlayerProfile
{
    public const int DailyBonusCycleDays = 10;

    private const double OneDayMs = GameConsts.ONE_DAY_S * 1000.0;
    private const int FriendshipPointsPerDraft = 5;
    private const int VessikXpPerPlayoffsWin = 3;
    private const int VessikBaseXpPerLevel = 5;

    public string TeamId = "";

    /// <summary>Seasons coached, counting the running one.</summary>
    public int SeasonsCount { get; set; } = 1;

    public double LastDailyChallengesGen { get; set; }
    public double LastWeeklyChallengesGen { get; set; }
    public double LastDailyBonus;

    /// <summary>The day of the cycle, from 0, whose bonus comes next.</summary>
    public int CurrentDailyBonusDay;

    public int FavoriteStatsDisplay { get; set; }
    public int CurrentChapter { get; set; } = 1;
    public int LastSentPlotMessageId = -1;
    public int LastSentRivalMessageId = -1;
    public int vessikXp { get; set; }
    public int vessikLevel { get; set; } = 1;
    public int vessikReputation { get; set; } = 20;
    public List<int> ListUnlockedSecrets = [];
    public List<int> listReceivedVessikMessages = [];
    public bool isVessikBeaten;
    public bool isVessikDisabled;
    public int FriendshipPoints { get; set; }
    public int PlayersReputation { get; set; }
    public int PressReputation { get; set; }

    /// <summary>Ids of the once-only random events that have happened.</summary>
    public List<string> ListUniqueEvents { get; set; } = [];

    public List<RandomEventSavedData> ListSavedEventsData { get; set; } = [];
    public bool HasPassedWelcomeMessage;
    public List<string> ListLegendaryPlayersCollected { get; set; } = [];
    public List<string> ListUnlockedLogos { get; set; } = [];
    public bool HasPlayedProdigy { get; set; }

    public void IncreaseSeasonsCount() => SeasonsCount++;

    public void OnDailyChallengesGenerated(double ts) => LastDailyChallengesGen = ts;

    public void OnWeeklyChallengesGenerated(double ts) => LastWeeklyChallengesGen = ts;

    public bool HasNewDailyBonus() => LastDailyBonus + OneDayMs < TimeUtils.GetCurrentTimestamp();

    /// <summary>Takes the daily bonus. True when it was the last of its cycle.</summary>
    public bool UpdateDailyChallengeTime()
    {
        LastDailyBonus = TimeUtils.GetCurrentTimestamp();
        CurrentDailyBonusDay = (CurrentDailyBonusDay + 1) % DailyBonusCycleDays;
        return CurrentDailyBonusDay == 0;
    }

    public void StartNewChapter(int chapter) => CurrentChapter = chapter;

    /// <summary>Records a game against the rival coach. True when the rivalry went up a level.</summary>
    public bool OnVessikGamePlayed(int reputation, bool hasWon, bool isPlayoffs)
    {
        vessikReputation = Math.Max(0, vessikReputation + reputation);
        if (!hasWon)
            return false;

        vessikXp += isPlayoffs ? VessikXpPerPlayoffsWin : 1;
        if (vessikXp < vessikLevel + VessikBaseXpPerLevel)
            return false;

        vessikXp = 0;
        vessikLevel++;
        return true;
    }

    public void OnDraftEnd() => FriendshipPoints += FriendshipPointsPerDraft;

    public void UseFriendshipPoints(int cost) => FriendshipPoints -= cost;

    public void HasReceivedProdigy() => HasPlayedProdigy = true;

    public void AddCollectedLegend(string uniqueId) => ListLegendaryPlayersCollected.Add(uniqueId);

    /// <summary>Adds the legends among these players that the collection lacks. True when the profile needs saving.</summary>
    public bool CollectMissingLegends(IEnumerable<SportsPlayer> roster)
    {
        // Loading runs no initialiser, so a profile that was saved without the list comes back without one.
        var hadNoList = ListLegendaryPlayersCollected is null;
        ListLegendaryPlayersCollected ??= [];

        var legendIds = roster.Where(player => player.IsLegendary()).Select(legend => legend.uniqueId).OfType<string>();
        var missing = legendIds.Except(ListLegendaryPlayersCollected).ToList();
        ListLegendaryPlayersCollected.AddRange(missing);
        return hadNoList || missing.Count > 0;
    }

    public bool HasUnlockedLogo(TeamName teamName) => ListUnlockedLogos.Contains(teamName.name);

    public void UnlockLogo(TeamName teamName)
    {
        if (!HasUnlockedLogo(teamName))
            ListUnlockedLogos.Add(teamName.name);
    }
}
