using System.Net;

namespace Orbellic.Server;

/// <summary>
/// Which addresses a server may listen on. Plain HTTP stays on this machine; an address that others can reach needs
/// HTTPS with a certificate from the web host's settings.
/// </summary>
public static class ListenAddresses
{
    /// <exception cref="ArgumentException">An address is malformed, or plain HTTP would leave the machine.</exception>
    /// <returns>Whether one of them needs the certificate settings.</returns>
    public static bool Check(IEnumerable<string> urls)
    {
        var needsCertificate = false;
        foreach (var url in urls)
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
                throw new ArgumentException($"'{url}' is not an address to listen on; give one such as http://127.0.0.1:5080.");

            if (uri.Scheme == "https")
                needsCertificate = true;
            else if (!IsLoopback(uri.Host))
                throw new ArgumentException(
                    $"'{url}' would serve plain HTTP beyond this machine. Use an https address and give a certificate " +
                    "(Kestrel:Certificates:Default:Path and :Password, or the same settings as environment variables).");
        }

        return needsCertificate;
    }

    private static bool IsLoopback(string host) =>
        host == "localhost" || (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));
}
