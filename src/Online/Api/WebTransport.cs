using System.Buffers;
using System.Net;
using Orbellic.Online.Models;

namespace Orbellic.Online.Api;

/// <summary>
/// The one way out of the machine: HTTPS, or plain HTTP to loopback. An address may hold a session ticket,
/// so no error raised here repeats one.
/// </summary>
public static class WebTransport
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    /// <summary>The most of a reply that the game reads; a longer one fails as too large.</summary>
    public const int MaxReplyBytes = 16 * 1024 * 1024;

    private static int pendingRequests;
    private static int sentRequests;

    /// <summary>The first buffer for a reply that does not say its length.</summary>
    private const int UnknownLengthGuess = 64 * 1024;

    private static readonly HttpClient Remote = CreateClient(useProxy: true);
    private static readonly HttpClient Loopback = CreateClient(useProxy: false);

    /// <summary>Whether an exception only says that a service could not be reached or understood.</summary>
    public static bool IsServiceError(Exception error) =>
        error is HttpRequestException or TimeoutException or Newtonsoft.Json.JsonException;

    /// <summary>Sends a request and gives the reply's text. It ends, even in failure, only after the call has returned.</summary>
    internal static Task<string> Send(Func<HttpRequestMessage> buildRequest) =>
        Send(buildRequest, ReadText);

    /// <summary>
    /// Sends a request and reads its reply from the bytes received, without a text copy of a reply that may be large.
    /// </summary>
    internal static Task<T> Send<T>(Func<HttpRequestMessage> buildRequest, Func<Stream, T> read) =>
        Send(buildRequest, async (content, deadline) =>
        {
            var (bytes, length) = await ReadBody(content, deadline);
            try
            {
                using var body = new MemoryStream(bytes, 0, length, writable: false);
                return read(body);
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(bytes);
            }
        });

    private static async Task<T> Send<T>(
        Func<HttpRequestMessage> buildRequest, Func<HttpContent, CancellationToken, Task<T>> read)
    {
        await Task.Yield();

        using var request = buildRequest();
        using var deadline = new CancellationTokenSource(Timeout, GameClock.Provider);
        Interlocked.Increment(ref pendingRequests);
        Interlocked.Increment(ref sentRequests);
        try
        {
            // The body is read as it comes, within the cap, by the reader that needs it: buffered first, it would be
            // copied once more on the way.
            using var response = await ClientFor(request.RequestUri)
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (!response.IsSuccessStatusCode)
                throw FailureOf(response, await ReadText(response.Content, deadline.Token));

            return await read(response.Content, deadline.Token);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException("The service did not answer in time.");
        }
        finally
        {
            Interlocked.Decrement(ref pendingRequests);
        }
    }

    /// <summary>The whole body, in a pooled buffer that the caller returns; refused past the cap.</summary>
    private static async Task<(byte[] Bytes, int Length)> ReadBody(HttpContent content, CancellationToken deadline)
    {
        if (content.Headers.ContentLength > MaxReplyBytes)
            throw TooLarge();

        await using var body = await content.ReadAsStreamAsync(deadline);

        // One byte beyond the length that the reply gives, so that its end is seen without a larger buffer.
        var buffer = ArrayPool<byte>.Shared.Rent((int)(content.Headers.ContentLength ?? UnknownLengthGuess) + 1);
        var length = 0;
        try
        {
            int read;
            while ((read = await body.ReadAsync(buffer.AsMemory(length), deadline)) > 0)
            {
                length += read;
                if (length > MaxReplyBytes)
                    throw TooLarge();

                if (length < buffer.Length)
                    continue;

                var larger = ArrayPool<byte>.Shared.Rent(Math.Min(2 * buffer.Length, MaxReplyBytes + 1));
                buffer.AsSpan(0, length).CopyTo(larger);
                ArrayPool<byte>.Shared.Return(buffer);
                buffer = larger;
            }

            return (buffer, length);
        }
        catch (IOException error)
        {
            // A reply cut off on the way, as by a server that stopped, is a service that could not be reached.
            ArrayPool<byte>.Shared.Return(buffer);
            throw new HttpRequestException("The service's reply broke off.", error);
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(buffer);
            throw;
        }
    }

    private static async Task<string> ReadText(HttpContent content, CancellationToken deadline)
    {
        var (bytes, length) = await ReadBody(content, deadline);
        try
        {
            return System.Text.Encoding.UTF8.GetString(bytes, 0, length);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private static HttpRequestException TooLarge() => new("The service sent a reply too large to read.");

    /// <summary>
    /// A refusal (a status of the 400s) says that the server is up and did nothing; anything else, a fault of its own or a
    /// redirect, reads as a service that could not be used.
    /// </summary>
    private static HttpRequestException FailureOf(HttpResponseMessage response, string body) =>
        (int)response.StatusCode is >= 400 and < 500
            ? new RequestRefusedException(response.StatusCode, ServerMessageOf(body), RetryAfterOf(response))
            : new HttpRequestException($"The service answered with status {(int)response.StatusCode}.", null, response.StatusCode);

    private static string? ServerMessageOf(string body)
    {
        try
        {
            return JsonConverter.FromJson<MpApiResponse>(body) is { message.Length: > 0 } reply ? reply.message : null;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Requests on their way. Whatever drives the game's clock by hand holds it still until they have answered.</summary>
    public static int PendingRequests => Volatile.Read(ref pendingRequests);

    /// <summary>Requests sent since the program started; one answered from a cache adds none.</summary>
    public static int SentRequests => Volatile.Read(ref sentRequests);

    /// <summary>The wait that a refusal for now asks for, as seconds or as a date; null when it gives none.</summary>
    private static TimeSpan? RetryAfterOf(HttpResponseMessage response) => response.Headers.RetryAfter switch
    {
        { Delta: { } delta } => delta,
        { Date: { } date } => date - GameClock.Provider.GetUtcNow() is var wait && wait > TimeSpan.Zero ? wait : TimeSpan.Zero,
        _ => null,
    };

    internal static Uri ParseAddress(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var uri)
        ? uri
        : throw new HttpRequestException("The service is unreachable: it has no address.");

    internal static HttpRequestMessage WithHeader(this HttpRequestMessage request, string name, string? value)
    {
        if (value?.Any(char.IsControl) == true)
            throw new HttpRequestException($"The value of {name} cannot be sent.");

        request.Headers.TryAddWithoutValidation(name, value ?? "");
        return request;
    }

    private static HttpClient ClientFor(Uri? address) => address switch
    {
        { Scheme: "http" or "https", IsLoopback: true } => Loopback,
        { Scheme: "https" } => Remote,
        _ => throw new HttpRequestException("A service on another machine needs an HTTPS address."),
    };

    // A redirect would carry the ticket to an address that nobody chose.
    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = useProxy })
        {
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
}
