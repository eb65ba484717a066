using System.Net;
using Microsoft.Extensions.Configuration;

namespace Orbellic.Server;

/// <summary>
/// Which addresses a server may listen on. Plain HTTP stays on this machine; an address that others can reach needs
/// HTTPS with a certificate from the web host's settings.
/// </summary>
public static class ListenAddresses
{
    private const string HowToCertify =
        "Give the certificate as --Kestrel:Certificates:Default:Path=FILE and --Kestrel:Certificates:Default:Password=TEXT, " +
        "or as the environment variables Kestrel__Certificates__Default__Path and Kestrel__Certificates__Default__Password.";

    /// <exception cref="ArgumentException">An address is malformed, or plain HTTP would leave the machine.</exception>
    /// <returns>Whether one of them needs the certificate settings.</returns>
    public static bool Check(IEnumerable<string> urls)
    {
        var needsCertificate = false;
        foreach (var url in urls)
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
                throw new ArgumentException($"'{url}' is not an address to listen on; give one such as http://127.0.0.1:5080.");

            if (IPAddress.TryParse(uri.Host.Trim('[', ']'), out var written) && written.IsIPv4MappedToIPv6)
            {
                throw new ArgumentException(
                    $"'{url}' is an IPv4 address written as IPv6, which cannot be listened on; give it as {uri.Scheme}://{written.MapToIPv4()}:{uri.Port}.");
            }

            if (uri.Scheme == "https")
                needsCertificate = true;
            else if (!IsLoopback(uri.Host))
            {
                throw new ArgumentException(
                    $"'{url}' would serve plain HTTP beyond this machine. Use an https address. " + HowToCertify);
            }
        }

        return needsCertificate;
    }

    /// <summary>Addresses come from the options alone, so that each one passes <see cref="Check"/>.</summary>
    /// <exception cref="ArgumentException">The web host's settings name endpoints of their own.</exception>
    public static void RefuseConfiguredEndpoints(IConfiguration configuration)
    {
        if (configuration.GetSection("Kestrel:Endpoints").GetChildren().Any())
            throw new ArgumentException("Give the addresses to listen on with --urls, not as Kestrel:Endpoints settings.");
    }

    /// <exception cref="ArgumentException">HTTPS is asked for and the settings give no certificate.</exception>
    public static void CheckCertificate(IConfiguration configuration)
    {
        string[] keys = ["Kestrel:Certificates:Default:Path", "Kestrel:Certificates:Default:Subject"];
        if (!keys.Any(key => configuration[key] is { Length: > 0 }))
            throw new ArgumentException("An https address needs a certificate. " + HowToCertify);
    }

    private static bool IsLoopback(string host) =>
        host == "localhost" || (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));
}
