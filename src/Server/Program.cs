using Orbellic.Server;

// dotnet run -c Release --project src/Server -- --data DIR --urls URL [--load-test] (or --data=DIR --urls=URL)
// --load-test lifts the per-address limits, for a load test whose players all come from one machine.
const int BadStart = 2;
const string LoadTestSwitch = "--load-test";
string[] ownOptions = ["--data", "--urls"];

// Each request holds its thread while it waits its turn at the store's one writer. With hundreds of players at once the
// pool would otherwise grow by a thread or two a second, and every request would queue behind that growth.
const int PoolThreadsAtOnce = 512;
ThreadPool.GetMinThreads(out _, out var completionThreads);
ThreadPool.SetMinThreads(Math.Max(PoolThreadsAtOnce, Environment.ProcessorCount), completionThreads);
try
{
    var (own, hostArguments) = SplitArguments();
    var data = own.GetValueOrDefault("--data") ?? Path.Combine(Environment.CurrentDirectory, "server-data");
    var urls = own.GetValueOrDefault("--urls") ?? "http://127.0.0.1:5080";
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

// The server's own options, as "--name value" or "--name=value", and its switch; the rest go to the web host.
(Dictionary<string, string> Own, string[] Host) SplitArguments()
{
    var own = new Dictionary<string, string>();
    var host = new List<string>();
    for (var index = 0; index < args.Length; index++)
    {
        var argument = args[index];
        if (argument == LoadTestSwitch)
        {
            own[LoadTestSwitch] = "";
            continue;
        }

        var name = ownOptions.FirstOrDefault(option => argument == option || argument.StartsWith(option + "=", StringComparison.Ordinal));
        if (name is null)
        {
            host.Add(argument);
            continue;
        }

        var value = argument.Length > name.Length ? argument[(name.Length + 1)..]
            : index + 1 < args.Length ? args[++index]
            : "";
        if (value.Length == 0)
            throw new ArgumentException($"{name} needs a value.");

        if (!own.TryAdd(name, value))
            throw new ArgumentException($"{name} is given twice.");
    }

    return (own, [.. host]);
}
