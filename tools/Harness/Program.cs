using Orbellic.Harness.Gallery;

namespace Orbellic.Harness;

internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("gallery", "--out DIR [--only TEXT] [--size WxH]", GalleryCommand.Run),
    ];

    public static int Main(string[] args)
    {
        if (Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is not { } chosen)
            return PrintUsage(Commands);

        try
        {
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
