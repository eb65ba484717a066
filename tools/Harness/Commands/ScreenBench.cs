/*
 * Prepares a career, opens its screens in turn for several rounds and prints the medians, slowest
 * first. Run starts the headless app and hands the game to Measure, which has PrepareScreens build
 * the content and the navigation arguments, and has TimeOpening take each sample and go back to
 * the first screen. The name in ScreenRegistry ties together a screen, its arguments and its
 * times.
 */
using Orbellic.Harness.Careers;
using Orbellic.Harness.Gallery;
using Orbellic.Harness.Screens;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Inbox;
using static Orbellic.Harness.Commands.Timing;

namespace Orbellic.Harness.Commands;

/// <summary>
/// Times each screen from the call that opens it until its first frame is ready to paint, in a career's third season.
/// The painting itself is left out: a real window does it on another thread.
/// </summary>
internal static class ScreenBench
{
    /// <summary>
    /// Each screen opens eight times and the first three times are dropped, so that one-off costs
    /// such as JIT compilation do not count.
    /// </summary>
    private const int WarmUpRounds = 3;
    private const int Rounds = 5;
    private const int SlowestNamed = 5;

    /// <summary>
    /// Matched as the start of a namespace, so the namespaces below them are left out as well.
    /// </summary>
    private static readonly string[] OtherSports = ["Orbellic.UI.Basketball", "Orbellic.UI.Football"];

    public static int Run()
    {
        HeadlessApp.Start();
        using var game = new GameDriver(CareerStage.LaterSeason);
        return Trial.Run(PreparedCareers.Seed, game.Sandbox, () => Measure(game));
    }

    private static void Measure(GameDriver game)
    {
        game.StopPainting();
        // Comes before the timing, as it plays a game and goes online.
        var arguments = PrepareScreens(game);
        var names = ScreenRegistry.All.Where(screen => screen.Value.Assembly == typeof(AbstractScreen).Assembly)
            .Where(screen => !IsOfAnotherSport(screen.Value))
            .Select(screen => screen.Key)
            .ToList();

        var openings = names.ToDictionary(name => name, _ => new List<double>());
        // Each round goes through all the screens, so that a screen's samples are spread over the
        // run.
        for (var round = 0; round < WarmUpRounds + Rounds; round++)
            names.ForEach(name => openings[name].Add(TimeOpening(game, name, arguments.GetValueOrDefault(name))));

        // Of the five samples kept, the median is the third in order of size, which a single slow
        // opening cannot move far.
        var times = names.Select(name => (Name: name, Time: Median(openings[name].Skip(WarmUpRounds))))
            .OrderByDescending(screen => screen.Time)
            .ToList();

        Trial.Print("screen_open_ms", $"{Median(times.Select(screen => screen.Time)):0}");
        Trial.Print("slowest_screen_open_ms", $"{times[0].Time:0}");
        Trial.Print("slowest_screens", string.Join(", ", times.Take(SlowestNamed).Select(slow => $"{slow.Name} {slow.Time:0}")));
        var online = times.Where(screen => IsOnline(screen.Name)).ToList();
        // Max throws on an empty list, so at least one online screen must be registered.
        Trial.Print("slowest_online_screen_open_ms", $"{online.Max(screen => screen.Time):0}");
        Trial.Print("online_screens", string.Join(", ", online.Select(screen => $"{screen.Name} {screen.Time:0}")));
    }

    /// <summary>The basketball and football views open inside a career of their own sport, which this one is not.</summary>
    private static bool IsOfAnotherSport(Type screen) =>
        screen.Namespace is { } space && OtherSports.Any(sport => space.StartsWith(sport, StringComparison.Ordinal));

    private static bool IsOnline(string name) =>
        ScreenRegistry.All[name].Namespace?.StartsWith(typeof(UI.Online.AbstractMpScreen).Namespace!, StringComparison.Ordinal) == true;

    private static double TimeOpening(GameDriver game, string name, INavigationArgs? args)
    {
        var time = Time(() =>
        {
            game.Screens.LoadScreen(name, animate: true, args);
            Dispatcher.UIThread.RunJobs();
            game.Window.UpdateLayout();
        });

        // Left outside the timing, and needed so that each opening starts from the first screen.
        game.Jump(TimeSpan.Zero);
        game.Screens.GoBackToFirst();
        game.Jump(TimeSpan.Zero);
        return time;
    }

    /// <summary>Signs up and visits the hub once, so that the multiplayer screens open on cached data, as a player's do.</summary>
    private static void VisitOnline(GameDriver game)
    {
        game.GoOnline();
        game.Open("MP/MpDashboard");
        // Waits for the profile and not just for the screen, since the hub can be on top while it
        // is still busy.
        game.WaitUntil(() => game.Top is UI.Online.MpDashboardScreen { IsBusy: false, currentMpProfile: not null });
        game.Screens.GoBackToFirst();
        game.Settle();
    }

    /// <summary>Gives the career something to show on every screen, and answers the arguments of those that take some.</summary>
    private static Dictionary<string, INavigationArgs> PrepareScreens(GameDriver game)
    {
        ScoutingShots.Staff(game);
        ProdigyShots.Open(game, year: 1, games: 17).Finish();
        var played = game.PlayToday();
        CareerDriver.Step();
        // Last throws when no mail bears this tag, so the career must hold a power rankings letter
        // by now.
        var article = DataContainer.Instance.getPostmanEngine().GetListAllMessages()
            .Last(mail => mail.tag == BasePostmanEngine.POWER_RANKINGS_TAG);
        var star = new PlayerDetailsArgs(game.Team.id, game.MakeStar().id);
        // A null list falls back to id 0 in the arguments below; an empty one throws.
        var university = UniversityEngine.GetInstance().GetListUniversities()?[0];
        VisitOnline(game);

        // The keys must match the names in ScreenRegistry: a screen without an entry opens with
        // null arguments, and a misspelt key is passed over in silence.
        return new()
        {
            ["PlayerDetailsScreen"] = star,
            ["PlayerArrivalScreen"] = star,
            ["ContractOfferScreen"] = new ContractOfferArgs(star.TeamId, star.PlayerId, IsFreeAgent: false),
            ["GameScoreScreen"] = new GameScoreArgs(played.GameDayId, played.GameScoreId, HasJustFinishedGame: false),
            ["Game/BoxscoreScreen"] = new BoxscoreArgs(played.GameDayId, played.GameScoreId),
            ["Inbox/OrvikScreen"] = new OrvikArgs(article.tagId),
            ["Clubhouse/UniversityScreen"] = new UniversityArgs(university?.Id ?? 0),
            ["Scouting/ScoutingScoutScreen"] = new ScoutArgs(0),
            ["Scouting/DraftScoutDetailsScreen"] = new DraftAvailableScoutsArgs(DraftScouts.ScoutType.LEADER),
            ["MP/MpFranchiseScreen"] = new MpFranchiseArgs(0),
            ["MP/MpPlayfabLeaderboardScreen"] = new MpLeaderboardArgs("towerPoints"),
        };
    }
}
