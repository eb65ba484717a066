using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online;

/// <summary>
/// The base of every multiplayer screen: the saved account and its franchise, the ticket of game-server requests and the
/// league colours. Overrides of <see cref="OnNavigateTo"/> call the base first.
/// </summary>
public abstract class AbstractMpScreen : AbstractPlayerScreen
{
    /// <summary>Hours, minutes and seconds of a countdown shorter than a day.</summary>
    public const string DAY_FORMATTER = @"{0:hh\:mm\:ss}";

    /// <summary>Whole days, then hours, minutes and seconds.</summary>
    public const string WEEK_FORMATTER = @"{0:d\d\ hh\:mm\:ss}";

    private static readonly Lazy<MpFranchises> Franchises =
        new(() => JsonConverter.FromResFile<MpFranchises>("Data/mp_franchises"));

    public static MpFranchises MpFranchises => Franchises.Value;

    public PellamUser? currentMpProfile { get; protected set; }

    public MpFranchise? currentMpFranchise { get; private set; }

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);

        // Coming back, the saved account may name another franchise than the one shown: it was left or changed above.
        var saved = PellamService.Instance.GetUserAccount();
        var isStale = currentMpFranchise is null || saved?.franchiseId != currentMpProfile?.franchiseId;
        if ((!fromBack || isStale) && saved is not null)
            SetProfile(saved);
    }

    /// <summary>Null while the back-end sign-in has not completed; a request without it fails.</summary>
    public static string? GetSessionId() => PlayfabService.Instance.GetSessionId();

    public static void SendAnalyticsEvent(string eventName)
    {
        SendEvent(eventName);
        PlayfabService.Instance.SendEvent(eventName);
    }

    /// <summary>The colour of a ranked league, from rookie (0) to platinum (4).</summary>
    public static Color GetLeagueColor(int leagueIndex) => leagueIndex switch
    {
        1 => ColorUtils.Instance.LeagueMediumColor,
        2 => ColorUtils.Instance.LeagueEliteColor,
        3 => ColorUtils.Instance.LeagueGoldColor,
        4 => ColorUtils.Instance.LeaguePlatiniumColor,
        _ => ColorUtils.Instance.LeagueRookieColor,
    };

    /// <summary>The ticket, or a failure when the device is not signed in to the back-end.</summary>
    public static string RequireSession() =>
        GetSessionId() ?? throw new HttpRequestException("The device is not signed in to the online service.");

    /// <summary>Reloads the account from the server and keeps it. A null reply changes nothing.</summary>
    protected async Task LoadUserInfo()
    {
        if (await VantrelApiHelper.GetUserAccount(RequireSession()) is { } account)
        {
            PellamService.Instance.SaveUserAccount(account);
            SetProfile(account);
        }
    }

    /// <summary>
    /// Reloads the account after the server has taken a join or a leave. The change stands whatever the reload gives, so a
    /// reload that fails only writes the new membership into the saved account.
    /// </summary>
    protected internal async Task ReloadAfterMembershipChange(int franchiseId)
    {
        try
        {
            await LoadUserInfo();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
        }

        if (PellamService.Instance.GetUserAccount() is { } saved && saved.franchiseId != franchiseId)
        {
            saved.franchiseId = franchiseId;
            PellamService.Instance.SaveUserAccount(saved);
            SetProfile(saved);
        }
    }

    /// <summary>Makes an account the shown one, with the franchise it names now.</summary>
    protected void SetProfile(PellamUser account)
    {
        currentMpProfile = account;
        currentMpFranchise = account.franchiseId >= 0 ? MpFranchises.GetFranchiseById(account.franchiseId) : null;
    }

    /// <summary>
    /// What the player reads of a failed request: a server that answered is believed, in its own words or with a line that
    /// says to try again later; only a request that got no usable answer reads as an outage.
    /// </summary>
    public static string RequestFailureText(Exception error, string outageKey) => error switch
    {
        RequestRefusedException { IsBusy: true } => GetString("mp_server_busy"),
        RequestRefusedException { ServerMessage: { Length: > 0 } message } => message,
        _ => GetString(outageKey),
    };

    /// <summary>Logs a failed request. An unreachable server is an ordinary way to play, not a fault.</summary>
    internal static void LogRequestFailure(Exception error)
    {
        if (WebTransport.IsServiceError(error))
            Logger.log("Game-server request failed: " + error.Message);
        else
            Logger.logException(error);
    }
}
