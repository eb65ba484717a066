namespace TarvoEngine20.Core;

/// <summary>
/// The optional "settings.json" of the data folder: server and web addresses and remote-configuration overrides.
/// An empty address means that the service or page does not exist.
/// </summary>
public sealed record AppSettings
{
    public const string FileName = "settings.json";

    public static AppSettings Current { get; set; } = new();

    /// <summary>The multiplayer game server.</summary>
    public string ServerUrl { get; init; } = "";

    /// <summary>The back-end service for accounts, news, leaderboards and rewards.</summary>
    public string BackendUrl { get; init; } = "";

    public string BackendTitleId { get; init; } = "";
    public string AboutUrl { get; init; } = "";
    public string TermsUrl { get; init; } = "";
    public string PrivacyPolicyUrl { get; init; } = "";
    public string ChatUrl { get; init; } = "";

    /// <summary>The group chat of the franchises' members.</summary>
    public string FranchiseChatUrl { get; init; } = "";

    /// <summary>The page that explains online play.</summary>
    public string MpHelpUrl { get; init; } = "";

    public string NewsletterUrl { get; init; } = "";
    public string SocialUrl { get; init; } = "";
    public string ForumUrl { get; init; } = "";
    public string DesktopStoreUrl { get; init; } = "";
    public string StoreUrl { get; init; } = "";
    public string SupportEmail { get; init; } = "";

    /// <summary>Values that replace the built-in remote configuration, as text ("true", "3").</summary>
    public Dictionary<string, string> RemoteConfig { get; init; } = [];

    /// <summary>
    /// Whether the addresses are those of the game's own server, which the game fills in as it listens: they change from one
    /// start to the next while the server stays the same.
    /// </summary>
    [Newtonsoft.Json.JsonIgnore]
    public bool IsOwnServer { get; init; }

    /// <summary>
    /// The game server and back-end whose online state is in use, by their addresses; empty for the game's own, which the
    /// settings name by naming neither.
    /// </summary>
    [Newtonsoft.Json.JsonIgnore]
    public string OnlineServer => IsOwnServer || (ServerUrl.Length == 0 && BackendUrl.Length == 0)
        ? ""
        : Canonical(ServerUrl) + " " + Canonical(BackendUrl);

    /// <summary>Why the file was set aside for the defaults, in words for the player; null when it is fine or absent.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public string? Problem { get; private init; }

    /// <summary>Reads the file of the data folder. A bad file gives the defaults and a <see cref="Problem"/>.</summary>
    public static AppSettings Load()
    {
        var path = Path.Combine(DataFolder.Location, FileName);
        if (!File.Exists(path))
            return new AppSettings();

        try
        {
            var settings = new AppSettings();
            Newtonsoft.Json.JsonConvert.PopulateObject(File.ReadAllText(path), settings, new()
            {
                NullValueHandling = Newtonsoft.Json.NullValueHandling.Ignore,
                MissingMemberHandling = Newtonsoft.Json.MissingMemberHandling.Error,
            });
            settings.CheckAddresses();
            return settings;
        }
        catch (Exception error) when (error is Newtonsoft.Json.JsonException or FormatException || SaveManager.IsDiskError(error))
        {
            var problem = TranslationService.Instance.GetString("settings_file_error", path, error.Message);
            Logger.LogWarning(problem);
            return new AppSettings { Problem = problem };
        }
    }

    /// <summary>An address as the web writes it, so that "HTTP://Host:80/" and "http://host" name one server.</summary>
    private static string Canonical(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.AbsoluteUri.TrimEnd('/') : address;

    private void CheckAddresses()
    {
        string[] addresses =
        [
            ServerUrl, BackendUrl, AboutUrl, TermsUrl, PrivacyPolicyUrl, ChatUrl, FranchiseChatUrl, MpHelpUrl, NewsletterUrl,
            SocialUrl, ForumUrl, DesktopStoreUrl, StoreUrl,
        ];
        foreach (var address in addresses.Where(address => address.Length > 0))
        {
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
                throw new FormatException($"'{address}' is not a web address.");
        }
    }
}
