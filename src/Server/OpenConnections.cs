using System.Net;
using Microsoft.AspNetCore.Connections;
using Orbellic.Server.Endpoints;

namespace Orbellic.Server;

/// <summary>
/// The connections that each address holds open, and all of them together. One past its address's cap, or past the
/// process's, is closed as soon as it is accepted, before a byte of it is read, so that idle or half-sent connections
/// never hold what every player shares.
/// </summary>
/// <param name="perAddress">What one address may hold open.</param>
/// <param name="total">What the process may hold open, or null for no cap of its own.</param>
/// <param name="tell">Hears, at most once a minute, that connections were closed at the process's cap.</param>
internal sealed class OpenConnections(int perAddress, long? total, Action<string> tell)
{
    /// <summary>However many connections are closed at the cap, the log hears of them no more often than this.</summary>
    private static readonly TimeSpan NoticeEvery = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, int> open = [];
    private long openInAll;
    private long closedAtCap;
    private long lastNoticeMs = long.MinValue;

    /// <summary>The step of the web host's connection pipeline that counts and caps.</summary>
    public ConnectionDelegate Limit(ConnectionDelegate next) => async connection =>
    {
        var address = AddressLimits.KeyOf((connection.RemoteEndPoint as IPEndPoint)?.Address);
        if (!TryOpen(address))
            return;

        try
        {
            await next(connection);
        }
        finally
        {
            Close(address);
        }
    };

    private bool TryOpen(string address)
    {
        string? notice = null;
        lock (open)
        {
            var count = open.GetValueOrDefault(address);
            if (count >= perAddress)
                return false;

            if (openInAll >= total)
            {
                closedAtCap++;
                notice = NoticeDue();
            }
            else
            {
                open[address] = count + 1;
                openInAll++;
                return true;
            }
        }

        if (notice is not null)
            tell(notice);

        return false;
    }

    /// <summary>The line to tell of the connections closed at the cap, when a minute has gone by since the last.</summary>
    private string? NoticeDue()
    {
        var now = Environment.TickCount64;
        if (lastNoticeMs != long.MinValue && now - lastNoticeMs < NoticeEvery.TotalMilliseconds)
            return null;

        var line = lastNoticeMs == long.MinValue
            ? $"{total} connections are open, as many as this process can hold: new ones are closed until some end."
            : $"{closedAtCap} connections closed at the cap of {total} open since the last notice.";
        (lastNoticeMs, closedAtCap) = (now, 0);
        return line;
    }

    private void Close(string address)
    {
        lock (open)
        {
            openInAll--;

            // An address that holds nothing keeps no entry, so the table is as large as the connections at most.
            if (open[address] == 1)
                open.Remove(address);
            else
                open[address]--;
        }
    }
}
