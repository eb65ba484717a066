/*
 * Turns game events into single lines of text and hands them to Sink, and looks up configuration
 * values in the settings and then in a built-in table. The reporting methods all end in Report,
 * which drops lines until Init has been called and logs a failure instead of passing it on. The
 * configuration lookups are independent of Init.
 */
using static TarvoEngine20.Core.AnalyticsConstants;

namespace Orbellic.UI.Framework.Device;

/// <summary>
/// Writes the game's reports to a local sink and answers remote-configuration questions. Nothing leaves the machine.
/// </summary>
public sealed class AnalyticsSender : IAnalyticsSender
{
    public const string CONFIG_MP_ENABLED = "mp_mode_enabled";
    public const string CONFIG_MP_TOURNAMENT_ENABLED = "mp_tournament_enabled";
    public const string CONFIG_PREDICTED_MP = "predicted_mp";
    public const string CONFIG_BEGINNERS_HELP = "beginners_help";
    public const string GA_CONFIG_MP_END_NOTIFICATION = "mp_end_notif";
    public const string GA_CONFIG_MP_SAGA = "mp_saga_on";
    public const string GA_CONFIG_ROAD = "mp_road_on";
    public const string GA_CONFIG_LIVE_EVENTS = "mp_live_on";
    public const string CURRENCY_STADIUM_MONEY = "Money";
    public const string CURRENCY_TRAINING = "Training";

    /// <summary>
    /// Keys missing here and in the settings get the caller's default. For "mp_saga_on"
    /// GetRemoteConfigText then answers "true" unless told otherwise, while GetRemoteConfigBool
    /// passes an empty default and answers false.
    /// </summary>
    private static readonly Dictionary<string, string> Defaults = new()
    {
        [CONFIG_MP_ENABLED] = "true",
        [CONFIG_MP_TOURNAMENT_ENABLED] = "true",
        [CONFIG_PREDICTED_MP] = "false",
        [CONFIG_BEGINNERS_HELP] = "false",
    };

    /// <summary>
    /// Set only by Init; reports made earlier are discarded, not queued.
    /// </summary>
    private bool isInit;

    /// <summary>Receives each report as one line, on any thread.</summary>
    public static Action<string> Sink { get; set; } = line => Logger.log("Analytics: " + line);

    /// <summary>A configuration value as text: the settings file's, else the built-in one, else the given default.</summary>
    public static string GetRemoteConfigText(string key, string defaultValue = "true") =>
        AppSettings.Current.RemoteConfig.TryGetValue(key, out var value) || Defaults.TryGetValue(key, out value)
            ? value
            : defaultValue;

    public void Init() => isInit = true;

    public void SendEvent(string eventName) => SendEvent(eventName, new Dictionary<string, object>());

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object> bundle)
    {
        // A null or empty name reports nothing. Otherwise the entries follow the name as key=value
        // pairs, each after a space.
        if (!string.IsNullOrEmpty(eventName))
            Report($"event {eventName}{string.Concat(bundle.Select(entry => $" {entry.Key}={entry.Value}"))}");
    }

    public void OnLevelStart(int day)
    {
        Report($"progression start {day}");
        SendEvent(EVENT_GAME_START);
    }

    public void OnLevelComplete(bool isSuccess, int day, IReadOnlyDictionary<string, object> bundle)
    {
        // The end event alone carries the bundle; the win or loss event and the progression line
        // follow it without details.
        SendEvent(EVENT_GAME_GAME_END, bundle);
        SendEvent(isSuccess ? EVENT_GAME_WIN : EVENT_GAME_LOSS);
        Report($"progression {(isSuccess ? "complete" : "fail")} {day}");
    }

    public void OnStadiumMoneyEarned(float amount) => ReportResource("source", CURRENCY_STADIUM_MONEY, amount, CURRENCY_NAME);

    public void OnStadiumMoneySpent(float amount) => ReportResource("sink", CURRENCY_STADIUM_MONEY, amount, CURRENCY_NAME);

    public void OnTrainingPointsEarned(int points, string source) => ReportResource("source", CURRENCY_TRAINING, points, source);

    public void OnTrainingPointsSpent(int points, string source) => ReportResource("sink", CURRENCY_TRAINING, points, source);

    public void OnCrash(Exception exception) => Report($"error warning {exception.Message}");

    /// <summary>
    /// Only "true", in any letter case, gives true; text such as "1" or "yes" does not parse and
    /// gives false.
    /// </summary>
    public bool GetRemoteConfigBool(string key) => bool.TryParse(GetRemoteConfigText(key, ""), out var flag) && flag;

    /// <summary>
    /// Zero can mean a stored 0, a missing key or text that is not a whole number.
    /// </summary>
    public int GetRemoteConfigInt(string key) => int.TryParse(GetRemoteConfigText(key, ""), out var number) ? number : 0;

    public void SetUserProperty(string name, string value) => Report($"property {name}={value}");

    /// <summary>
    /// The flow word tells earning from spending, so the sign is dropped: amounts of 50 and -50 are
    /// both written as 50.
    /// </summary>
    private void ReportResource(string flow, string currency, float amount, string item) =>
        Report($"resource {flow} {currency} {Math.Abs(amount)} {GAME_ANALYTICS_ITEM_TYPE} {item}");

    /// <summary>
    /// Taking a FormattableString delays the formatting until here, where the invariant culture
    /// writes 1.5 with a point on every machine. A string parameter would arrive already formatted
    /// by the current culture.
    /// </summary>
    private void Report(FormattableString line)
    {
        // The sink is replaceable, so whatever it throws is caught and logged here; a failed
        // report does not interrupt the game code that made it.
        try
        {
            if (isInit)
                Sink(FormattableString.Invariant(line));
        }
        catch (Exception error)
        {
            Logger.logException(error);
        }
    }
}
