using System.Net;
using System.Net.Sockets;

namespace Orbellic.Server.Tests.Hostile;

/// <summary>
/// A client on another address of this machine. Loopback answers the whole of 127/8, so each address there counts as a
/// client of its own, while the game's clients speak from 127.0.0.1.
/// </summary>
public static class OtherAddress
{
    /// <summary>The loopback address numbered <paramref name="host"/>, 2 and up.</summary>
    public static IPAddress Loopback(int host) => new([127, 0, (byte)(host / 250), (byte)(2 + (host % 250))]);

    /// <summary>A connection from an address to a server's port.</summary>
    public static async Task<Socket> Connect(IPAddress from, Uri server, CancellationToken cancel)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(IPAddress.Loopback, server.Port, cancel);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>An HTTP client whose every connection comes from one address.</summary>
    public static HttpClient Client(IPAddress from, Uri server) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (_, cancel) => new NetworkStream(await Connect(from, server, cancel), ownsSocket: true),
    })
    {
        BaseAddress = server,
    };
}
