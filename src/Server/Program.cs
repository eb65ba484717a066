using Orbellic.Server;

// dotnet run -c Release --project src/Server -- --data DIR --urls URL [--load-test]
// --load-test lifts the per-address limits, for a load test whose players all come from one machine.
var data = Argument("--data") ?? Path.Combine(Environment.CurrentDirectory, "server-data");
var urls = Argument("--urls") ?? "http://127.0.0.1:5080";
// Each request holds its thread while it waits its turn at the store's one writer. With hundreds of players at once the
// pool would otherwise grow by a thread or two a second, and every request would queue behind that growth.
const int PoolThreadsAtOnce = 512;
const string LoadTestSwitch = "--load-test";
ThreadPool.GetMinThreads(out _, out var completionThreads);
ThreadPool.SetMinThreads(Math.Max(PoolThreadsAtOnce, Environment.ProcessorCount), completionThreads);
try
{
    await using var server = await GameServer.Start(new ServerOptions
    {
        DataFolder = Path.GetFullPath(data),
        Urls = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
        HostArguments = [.. args.Where((_, index) => !IsOwnArgument(index))],
        Limits = args.Contains(LoadTestSwitch) ? AbuseLimits.LoadTest : AbuseLimits.Default,
    });
    Console.WriteLine($"Serving {server.BaseAddress} from {Path.GetFullPath(data)}. Ctrl+C stops.");
    await server.WaitForShutdown();
    return 0;
}
catch (ArgumentException error)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}

string? Argument(string name)
{
    var index = Array.IndexOf(args, name);
    return index >= 0 && index + 1 < args.Length ? args[index + 1] : null;
}

bool IsOwnArgument(int index) => args[index] is "--data" or "--urls" or LoadTestSwitch ||
    (index > 0 && args[index - 1] is "--data" or "--urls");
