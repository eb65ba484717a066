/*
 * Picks a command by the first argument and runs it with the rest parsed as options. The table of
 * commands supplies the names to match, the usage lines to print and the methods to run. The
 * chosen method's result becomes the exit code, while a usage error prints help to standard error
 * and returns 2.
 */
using Orbellic.Harness.Commands;
using Orbellic.Harness.Crash;
using Orbellic.Harness.Gallery;

namespace Orbellic.Harness;

internal static class Program
{
    private static readonly Command[] Commands =
    [
        new(
            "gallery", "--out DIR [--only TEXT] [--size WxH] [--name NAME|long] [--city CITY] [--color #RRGGBB|dark|light] [--others hostile] [--toast TEXT]",
            GalleryCommand.Run),
        new(
            "soak",
            "[--sport baseball] [--seasons N] [--seed S] [--user active|idle] [--chapter C]"
            + " | --sport basketball|football [--seasons N] [--seed S] [--texts FILE] | --online [--periods N] [--seed S]",
            SoakCommand.Run),
        new("recaps", "--out FILE [--seed S]", RecapsCommand.Run),
        new("bench", "[--seasons N] [--seed S] [--only engine|basketball|football|screens|server]", BenchCommand.Run),
        new("crash", "[--kills N] [--seed S] [--stop-every N] [--offline] | --server [--kills N] [--clients N] [--seconds S] [--seed S]", CrashCommand.Run),
        new("serverload", "[--clients N] [--seconds S] [--seed X]", ServerLoadCommand.Run),
        new("monkey", "[--online] [--heap] [--actions N] [--seed S]", MonkeyCommand.Run),
        new(CrashVictim.CommandName, "--folder DIR --seed S [--server URL --store FILE]   (started by crash)", CrashVictim.Run),
    ];

    public static int Main(string[] args)
    {
        // The match is exact and case-sensitive. With no arguments the name sought is null, which
        // matches no command, so every usage line is printed.
        if (Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is not { } chosen)
            return PrintUsage(Commands);

        try
        {
            // Parsing happens inside the try, so malformed options get this command's usage line
            // too. Other exceptions pass through. The slice cannot fail, because a match means
            // there is a first argument.
            return chosen.Run(new Options(args[1..]));
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine(error.Message);
            return PrintUsage(chosen);
        }
    }

    private static int PrintUsage(params Command[] commands)
    {
        foreach (var command in commands)
            Console.Error.WriteLine($"usage: {command.Name} {command.Usage}");
        return 2;
    }

    private sealed record Command(string Name, string Usage, Func<Options, int> Run);
}
