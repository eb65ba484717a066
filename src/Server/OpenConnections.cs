using System.Net;
using Microsoft.AspNetCore.Connections;
using Orbellic.Server.Endpoints;

namespace Orbellic.Server;

/// <summary>
/// The connections that each address holds open. One past its address's cap is closed as soon as it is accepted, before
/// a byte of it is read, so that idle or half-sent connections from one address never hold what every player shares.
/// </summary>
internal sealed class OpenConnections(int perAddress)
{
    private readonly Dictionary<string, int> open = [];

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
        lock (open)
        {
            var count = open.GetValueOrDefault(address);
            if (count >= perAddress)
                return false;

            open[address] = count + 1;
            return true;
        }
    }

    private void Close(string address)
    {
        lock (open)
        {
            // An address that holds nothing keeps no entry, so the table is as large as the connections at most.
            if (open[address] == 1)
                open.Remove(address);
            else
                open[address]--;
        }
    }
}
