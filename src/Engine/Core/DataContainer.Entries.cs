using TarvoEngine20.Features.MinorLeague;
using TarvoEngine20.Text;

namespace TarvoEngine20.Core;

// The entries of the current career. The profile, the minor team and the watch list are held once read;
// the others are fresh copies at every call.
public sealed partial class DataContainer
{
    public const string PREFS_PLAYER = "PREFS_PLAYER";
    public const string PREFS_SEASON = "PREFS_SEASON";
    public const string PREFS_GAMEDAY = "PREFS_GAMEDAY";
    public const string PREFS_MINOR_TEAM = "PREFS_MINOR_TEAM";
    public const string PREFS_DRAFT = "PREFS_DRAFT";
    public const string PREFS_TRADE_OFFERS = "PREFS_TRADE_OFFERS";
    public const string PREFS_WATCH_LIST = "PREFS_WATCH_LIST";
    public const string PREFS_SEASON_HISTORY = "PREFS_SEASON_HISTORY";

    private IMinorTeam? minorTeam;
    private List<string>? listWatchList;
    private TemplateDeck? templateDeck;

    /// <summary>The held profile, without reading the disk.</summary>
    public PlayerProfile? Player { get; set; }

    /// <summary>A team under construction, before it belongs to a season.</summary>
    public SportsTeam? TemporaryTeam { get; set; }

    /// <summary>The profile; null until the career has a team.</summary>
    public PlayerProfile? GetPlayer() => Player ??= Load<PlayerProfile>(PREFS_PLAYER);

    /// <summary>The profile, for code that only runs inside a career.</summary>
    public PlayerProfile RequirePlayer() => GetPlayer() ?? throw new InvalidOperationException("The career has no profile.");

    public void SavePlayer()
    {
        if (Player is not null)
            Save(PREFS_PLAYER, Player);
    }

    public void SavePlayer(PlayerProfile player)
    {
        Player = player;
        SavePlayer();
    }

    public string getPlayerTeamId() => RequirePlayer().TeamId;

    /// <summary>The minor team. A career without one gets a new one, held but not saved. Null for another sport's.</summary>
    public T? getMinorTeam<T>() where T : MinorTeam, new()
    {
        minorTeam ??= LoadMinorTeam()
            ?? MinorTeam.CreateNewMinorTeam<T>(getTeamData().listTeamNames, getTeamData().listCities, getListStaffNames());
        return minorTeam as T;
    }

    /// <summary>The minor team of a new league: the stored one, else a new one under a name that no club uses.</summary>
    public T StartMinorTeam<T>(IEnumerable<string> clubNames) where T : MinorTeam, new()
    {
        var team = LoadMinorTeam() as T ?? MinorTeam.CreateNewMinorTeam<T>(
            getTeamData().listTeamNames, getTeamData().listCities, getListStaffNames(), clubNames);
        minorTeam = team;
        return team;
    }

    public void saveMinorTeam()
    {
        if (minorTeam is not null)
            Save(PREFS_MINOR_TEAM, minorTeam);
    }

    public void saveGameDay(GameDay gameDay) => Save(PREFS_GAMEDAY + gameDay.id, gameDay);

    /// <summary>Stores a day from its captured bytes (<see cref="SaveSerializer.Capture"/>).</summary>
    public void saveGameDay(string gamedayId, byte[] captured) =>
        DataSaver.SaveCaptured(PREFS_GAMEDAY + gamedayId, captured, useGameId: true);

    public T? getGameDay<T>(string gamedayId) where T : GameDay => Load<T>(PREFS_GAMEDAY + gamedayId);

    public void deleteGameDay(string gamedayId) => DataSaver.Delete(PREFS_GAMEDAY + gamedayId, useGameId: true);

    public List<TradeOffer> getListTradeOffers() => Load<List<TradeOffer>>(PREFS_TRADE_OFFERS) ?? [];

    public void saveTradeOffers(List<TradeOffer> list) => Save(PREFS_TRADE_OFFERS, list);

    public List<string> GetWatchList() => listWatchList ??= Load<List<string>>(PREFS_WATCH_LIST) ?? [];

    public void SaveWatchList() => Save(PREFS_WATCH_LIST, GetWatchList());

    /// <summary>The templates the career has shown lately. The text engines save it beside their own entries.</summary>
    public TemplateDeck TemplateDeck => templateDeck ??= Load<TemplateDeck>(TemplateDeck.PREFS_TEMPLATE_DECK) ?? new();

    /// <summary>Saves the deck when something has been dealt since its last save.</summary>
    public void SaveTemplateDeck()
    {
        if (templateDeck?.PackChanges() == true)
            Save(TemplateDeck.PREFS_TEMPLATE_DECK, templateDeck);
    }

    public T? GetDraftClass<T>() where T : DraftClass => Load<T>(PREFS_DRAFT);

    /// <summary>Stores the draft class; null deletes it.</summary>
    public void SaveDraftClass<T>(T? draftClass) where T : DraftClass => Save(PREFS_DRAFT, draftClass);

    public T GetDraftEngine<T>() where T : new() => new();

    public List<T> GetSeasonHistory<T>() where T : SportsSeasonHistory => Load<List<T>>(PREFS_SEASON_HISTORY) ?? [];

    public Task SaveSeasonHistory<T>(List<T> list) where T : SportsSeasonHistory =>
        DataSaver.SaveAsync(PREFS_SEASON_HISTORY, list, useGameId: true);

    private IMinorTeam? LoadMinorTeam() => Load<IMinorTeam>(PREFS_MINOR_TEAM);

    private T? Load<T>(string key) => DataSaver.Load<T>(key, useGameId: true);

    private void Save(string key, object? record) => DataSaver.Save(key, record, useGameId: true);
}
