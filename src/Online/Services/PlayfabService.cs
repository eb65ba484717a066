using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Models;

namespace Orbellic.Online.Services;

/// <summary>
/// The door to the back-end service. Operations return at once; an answer, also a failure, comes later on the calling thread.
/// A failure is logged and never shown. Each scene has its own instance, which starts signed out.
/// </summary>
public sealed partial class PlayfabService(IBackend backend)
{
    public const string PLAYFAB_PROFILE_PREFS = "PLAYFAB_PROFILE_PREFS";
    public const string PLAYFAB_PROFILE_CHEATER_MARK = "ct";
    public const string TITLE_DATA_MP_GUILD_CREATION_PRICE = "mp_guild_creation_price";
    public const string TITLE_DATA_MP_GUILD_EDIT_PRICE = "mp_guild_edit_price";
    public const string TITLE_DATA_MP_LIVE_EVENT = "mp_live_event";
    public const string TITLE_ROAD_SABOTAGE_PRICE = "mp_road_sabotage_price";

    private const int NewsCount = 10;

    private static PlayfabService? instance;

    private string? sessionTicket;
    private EntityKey? playerEntity;
    private Dictionary<string, string>? titleData;

    public static PlayfabService Instance
    {
        get => instance ??= new PlayfabService(new HttpBackend());
        set => instance = value;
    }

    public bool isLoggedIn => sessionTicket is not null;

    /// <summary>The server's refusal of the last sign-in, such as a busy one's; null when none was refused.</summary>
    public RequestRefusedException? LoginRefusal { get; private set; }

    public IReadOnlyDictionary<string, string> UserData { get; private set; } = new Dictionary<string, string>();

    public IReadOnlyDictionary<string, string> UserReadOnlyData { get; private set; } = new Dictionary<string, string>();

    private static IDataSaver Saver => DataContainer.Instance.DataSaver;

    /// <summary>Leaves the next scene a fresh, signed-out instance.</summary>
    public static void EndScene() => instance = null;

    /// <summary>Signs in with the device's profile, or with a new one that is kept once its account exists.</summary>
    public void Login()
    {
        var currentProfile = LoadProfile() ?? new PlayfabProfile();
        var request = backend.Login(currentProfile.CustomId);
        Request(request, login =>
        {
            LoginRefusal = null;
            sessionTicket = login.SessionTicket;
            if (login.NewlyCreated)
                SetUpAccount(currentProfile);

            playerEntity = login.Entity;
            GetUserData();
            LoadTitleData();
        },
        () => LoginRefusal = request.Exception?.GetBaseException() as RequestRefusedException);
    }

    /// <summary>The ticket that every game-server request carries; null while signed out.</summary>
    public string? GetSessionId() => sessionTicket;

    /// <summary>Empty until a first login has succeeded on this device.</summary>
    public string GetGamerTag() => LoadProfile()?.Gamertag ?? "";

    public bool IsCheater() => UserReadOnlyData.GetValueOrDefault(PLAYFAB_PROFILE_CHEATER_MARK) == "1";

    public void GetUserData()
    {
        Request(backend.GetUserData(), data => UserData = data);
        Request(backend.GetUserReadOnlyData(), data => UserReadOnlyData = data);
    }

    public void LoadTitleData(Action<bool>? callback = null) => Request(
        backend.GetTitleData(),
        data =>
        {
            titleData = data;
            callback?.Invoke(true);
        },
        () => callback?.Invoke(false));

    public string? GetTitleDataValue(string key) => titleData?.GetValueOrDefault(key);

    public int GetTitleDataValueAsInt(string key, int defaultValue) =>
        int.TryParse(GetTitleDataValue(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public void LoadNews(Action<List<TitleNewsItem>> onResult, Action onError) =>
        Request(isLoggedIn ? backend.GetTitleNews(NewsCount) : SignedOut<List<TitleNewsItem>>(), onResult, onError);

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (isLoggedIn)
            Send(backend.WritePlayerEvent(eventName, parameters));
    }

    public void OnSeasonEnded() => SendEvent(AnalyticsConstants.EVENT_END_SEASON_KEEP);

    public void OnLevelComplete(IReadOnlyDictionary<string, object> parameters) =>
        SendEvent(AnalyticsConstants.EVENT_GAME_GAME_END, parameters);

    public void RegisterForPush(string deviceToken)
    {
        if (isLoggedIn)
            Send(backend.RegisterForPush(deviceToken, sendConfirmation: false, "Push notifications registered successfully"));
    }

    /// <summary>The device's identity on the server in use: its login key is handed to that server alone.</summary>
    private static PlayfabProfile? LoadProfile() => Saver.Load<PlayfabProfile>(ServerEntries.KeyOf(PLAYFAB_PROFILE_PREFS), useGameId: false);

    private static Task<T> SignedOut<T>() => Task.FromException<T>(new HttpRequestException("Not signed in."));

    private static void Request<T>(Task<T> request, Action<T>? onResult, Action? onError = null) =>
        Send(request, () => onResult?.Invoke(request.Result), onError);

    private static void Send(Task request, Action? onSuccess = null, Action? onError = null) =>
        Deliver(request, onSuccess, onError).LogFailure();

    private static async Task Deliver(Task request, Action? onSuccess, Action? onError)
    {
        await Task.Yield();
        try
        {
            await request;
        }
        catch (Exception error)
        {
            // Being offline is an ordinary way to play, not something for the exception list.
            if (WebTransport.IsServiceError(error))
                Logger.log("Back-end request failed: " + error.Message);
            else
                Logger.logException(error);

            onError?.Invoke();
            return;
        }

        onSuccess?.Invoke();
    }

    private void SetUpAccount(PlayfabProfile profile)
    {
        Saver.Save(ServerEntries.KeyOf(PLAYFAB_PROFILE_PREFS), profile, useGameId: false);
        Send(backend.UpdateUserData(new() { ["Gamertag"] = profile.Gamertag }));
        Send(backend.UpdateDisplayName(profile.Gamertag));
        LoadItemDefinitions();
    }
}
