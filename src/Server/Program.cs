using Orbellic.Server;

// dotnet run -c Release --project src/Server -- --data DIR --urls URL [--load-test] (or --data=DIR --urls=URL)
// --load-test lifts the per-address limits, for a load test whose players all come from one machine.
const int BadStart = 2;
const string LoadTestSwitch = "--load-test";
const string DataOption = "--data";
const string UrlsOption = "--urls";
const string OptionPrefix = "--";
string[] helpSwitches = ["--help", "-h"];
string[] ownOptions = [DataOption, UrlsOption];

// The web host's settings that a server of its own takes from its command line: its HTTPS certificate, nothing else.
const string CertificatePrefix = "--Kestrel:Certificates:Default:";
string[] certificateSettings = ["Path", "KeyPath", "Password", "Subject", "Store", "Location", "AllowInvalid"];

const string Usage = """
    Orbellic Baseball's game server, for a league of friends.

    Usage: Orbellic.Server [--data DIR] [--urls URL] [--load-test]

      --data DIR     The folder of its store, one SQLite file; created when missing. Default: server-data here.
      --urls URL     Where it listens, ';' between several. Default: http://127.0.0.1:5080.
      --load-test    Lifts the limits on one address, for a load test whose players all come from one machine. Never for a league.
      --help, -h     Prints this and exits.

    Either option may also be written --data=DIR and --urls=URL. Plain HTTP is served to this machine only; an https
    address needs a certificate:

      --Kestrel:Certificates:Default:Path=FILE --Kestrel:Certificates:Default:Password=TEXT

    A password on the command line can be read by anyone on the machine who lists its processes; the environment variables
    Kestrel__Certificates__Default__Path and Kestrel__Certificates__Default__Password keep it out of sight.
    """;

// Each request holds its thread while it waits its turn at the store's one writer. With hundreds of players at once the
// pool would otherwise grow by a thread or two a second, and every request would queue behind that growth.
const int PoolThreadsAtOnce = 512;
ThreadPool.GetMinThreads(out _, out var completionThreads);
ThreadPool.SetMinThreads(Math.Max(PoolThreadsAtOnce, Environment.ProcessorCount), completionThreads);
try
{
    if (args.Any(helpSwitches.Contains))
    {
        Console.WriteLine(Usage);
        return 0;
    }

    var (own, hostArguments) = SplitArguments();
    var data = own.GetValueOrDefault(DataOption) ?? Path.Combine(Environment.CurrentDirectory, "server-data");
    var urls = own.GetValueOrDefault(UrlsOption) ?? "http://127.0.0.1:5080";
    await using var server = await GameServer.Start(new ServerOptions
    {
        DataFolder = Path.GetFullPath(data),
        Urls = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
        HostArguments = hostArguments,
        Limits = own.ContainsKey(LoadTestSwitch) ? AbuseLimits.LoadTest : AbuseLimits.Default,
    });
    Console.WriteLine($"Serving {server.BaseAddress} from {Path.GetFullPath(data)}. Ctrl+C stops.");
    await server.WaitForShutdown();
    return 0;
}
catch (Exception error) when (error is ArgumentException or InvalidDataException)
{
    Console.Error.WriteLine(error.Message);
    return BadStart;
}

// The server's own options, as "--name value" or "--name=value", its switch and the certificate's settings; anything
// else is refused, so that a mistyped option never starts a server on its defaults.
(Dictionary<string, string> Own, string[] Host) SplitArguments()
{
    var own = new Dictionary<string, string>();
    var host = new List<string>();
    var given = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
    for (var index = 0; index < args.Length; index++)
    {
        var argument = args[index];
        if (argument == LoadTestSwitch)
        {
            own[LoadTestSwitch] = "";
            continue;
        }

        var name = argument.Split('=', 2)[0];
        if (name == LoadTestSwitch)
            throw new ArgumentException($"{LoadTestSwitch} takes no value.");

        if (!ownOptions.Contains(name) && !IsCertificateSetting(name))
        {
            throw new ArgumentException(argument.StartsWith('-')
                ? $"{name} is not an option; --help lists them."
                : $"'{argument}' is not an option; --help lists them.");
        }

        var value = argument.Length > name.Length ? argument[(name.Length + 1)..]
            : index + 1 < args.Length && !args[index + 1].StartsWith(OptionPrefix, StringComparison.Ordinal) ? args[++index]
            : "";
        if (value.Length == 0)
            throw new ArgumentException($"{name} needs a value.");

        if (!given.Add(name))
            throw new ArgumentException($"{name} is given twice.");

        if (IsCertificateSetting(name))
            host.Add($"{name}={value}");
        else
            own[name] = value;
    }

    return (own, [.. host]);
}

bool IsCertificateSetting(string name) =>
    name.StartsWith(CertificatePrefix, StringComparison.OrdinalIgnoreCase)
    && certificateSettings.Contains(name[CertificatePrefix.Length..], StringComparer.OrdinalIgnoreCase);
