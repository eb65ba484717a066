using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orbellic.Online.Tests;

/// <summary>An HTTP listener that records requests exactly as they arrive and answers as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, (int Status, string Body)> replies = new();
    private readonly ConcurrentQueue<Request> requests = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Listen);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public IReadOnlyList<Request> Requests => [.. requests];

    /// <summary>Requests are read but not answered.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Replies give no length: the end of the connection ends them.</summary>
    public bool SaysNoLength { get; set; }

    /// <summary>A reply stops halfway, once its head and the first half of its body have been sent.</summary>
    public bool StallsMidReply { get; set; }

    /// <summary>A reply breaks off halfway: the connection closes once its head and half its body have been sent.</summary>
    public bool BreaksOffMidReply { get; set; }

    /// <summary>Whether a stalled reply has sent its first half.</summary>
    public bool HasStalled { get; private set; }

    /// <summary>Sets the answer to the paths with this ending. The longest ending wins; other paths get "null".</summary>
    public void Reply(string pathEnding, string body, int status = 200) => replies[pathEnding] = (status, body);

    public void Dispose() => listener.Dispose();

    private async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var line = (await reader.ReadLineAsync() ?? "").Split(' ');
        var headers = new Dictionary<string, string>();
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        var content = new char[headers.GetValueOrDefault("Content-Length").toInt()];
        if (content.Length > 0)
            await reader.ReadBlockAsync(content);

        requests.Enqueue(new Request(line[0], line[1], headers, new string(content)));
        if (IsSilent)
        {
            await reader.ReadToEndAsync();
            return;
        }

        var (status, body) = replies.Where(reply => line[1].Split('?')[0].EndsWith(reply.Key, StringComparison.Ordinal))
            .OrderBy(reply => reply.Key.Length).Select(reply => reply.Value).LastOrDefault((200, "null"));
        var length = SaysNoLength ? "" : $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n";
        var reply = Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Reply\r\nConnection: close\r\n{length}\r\n{body}");
        if (StallsMidReply || BreaksOffMidReply)
        {
            await client.GetStream().WriteAsync(reply.AsMemory(0, reply.Length - (Encoding.UTF8.GetByteCount(body) / 2)));
            if (BreaksOffMidReply)
                return;

            HasStalled = true;
            await reader.ReadToEndAsync();
            return;
        }

        await client.GetStream().WriteAsync(reply);
    }

    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body);
}
