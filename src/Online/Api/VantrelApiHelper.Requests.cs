using System.Globalization;
using Orbellic.Online.Models;

namespace Orbellic.Online.Api;

public static partial class VantrelApiHelper
{
    private const string BasePath = "/ob20/api/";
    private const string SessionField = "sessionId";

    private static Task<T?> Get<T>(string? sessionId, FormattableString path) where T : class => Send<T>(() =>
        new HttpRequestMessage(HttpMethod.Get, AddressOf(path)).WithHeader(SessionField, sessionId));

    private static Task<T?> Post<T>(string? sessionId, FormattableString path, params (string Name, object? Value)[] fields)
        where T : class => Send<T>(() => new HttpRequestMessage(HttpMethod.Post, AddressOf(path))
        {
            Content = new FormUrlEncodedContent(fields
                .Prepend((Name: SessionField, Value: sessionId))
                .Select(field => KeyValuePair.Create(field.Name, TextOf(field.Value)))),
        });

    private static Task<T?> Send<T>(Func<HttpRequestMessage> buildRequest) where T : class =>
        WebTransport.Send(buildRequest, JsonConverter.FromJson<T>);

    /// <summary>A refusal's body reads as an account without a tag, which must never pass for the player's.</summary>
    private static async Task<PellamUser?> AccountOrNull(Task<PellamUser?> reply) =>
        await reply is { gamerTag.Length: > 0 } account ? account : null;

    /// <summary>Every inserted value is escaped, so that it stays one path segment or one query value.</summary>
    private static Uri AddressOf(FormattableString path)
    {
        object[] values = [.. path.GetArguments().Select(value => Uri.EscapeDataString(TextOf(value)))];
        var relative = string.Format(CultureInfo.InvariantCulture, path.Format, values);

        // These two mean "here" and "up" to a server however they are escaped.
        if (relative.Split('?')[0].Split('/').Any(segment => segment is "." or ".."))
            throw new ArgumentException("A value cannot stand in a request path.", nameof(path));

        return new Uri(WebTransport.ParseAddress(AppSettings.Current.ServerUrl), BasePath + relative);
    }

    private static string TextOf(object? value) => value switch
    {
        bool flag => flag ? "true" : "false",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
