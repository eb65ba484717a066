using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Soak;

namespace Orbellic.Harness.Crash;

/// <summary>The child process that plays until it is killed, telling its parent what it is doing.</summary>
internal static class CrashVictim
{
    public const string CommandName = "play-until-killed";

    /// <summary>Opens a line that goes on with the action's name, the career's position and the club's headcount.</summary>
    public const string Begins = "begins";

    /// <summary>The whole line, printed before each change to the disk.</summary>
    public const string Writes = "writes";

    public const string Entry = "Entry";
    public const string RosterMove = "RosterMove";
    public const string OtherMoves = "OtherMoves";

    private const double RosterMoveChance = 0.3;

    public static int Headcount => TestCareer.UserTeam.GetListAllPlayers().Count + TestCareer.MinorTeam.getListPlayers().Count;

    public static int Run(Options options)
    {
        var (seed, folder) = (options.Number("seed", Sandbox.DefaultSeed), options.RequiredText("folder"));

        // The parent holds the other end of the input, so a child that outlives it stops.
        Task.Run(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(0);
        });

        if (options.Text("server") is not null)
            return OnlineVictim.Run(options, seed, folder);

        using var sandbox = new Sandbox(seed, folder);
        Disk.BeforeChange = _ => Console.WriteLine(Writes);

        Announce(Entry);
        CareerGate.Enter();
        CareerGate.Open();

        var (user, chance) = (new ActiveUser(seed), new Random(seed));
        while (true)
        {
            Announce(OtherMoves);
            user.Act();
            if (ActiveUser.MayAct && chance.NextDouble() < RosterMoveChance)
            {
                Announce(RosterMove);
                user.MoveAPlayer();
            }

            Announce(CareerDriver.NextStep.ToString());
            CareerDriver.Step();
            sandbox.ThrowIfFailed();
        }
    }

    public static void Announce(string action) => Console.WriteLine($"{Begins} {action} {CareerPosition.Current} {Headcount}");
}
