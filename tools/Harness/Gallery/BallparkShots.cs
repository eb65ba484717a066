/*
 * Prepares the pictures of the stadium screens, one for a new park and the rest for parks grown to
 * a given size. Grown only packs a size and a list of clicks into a shot; OpenGrown does the work
 * when the shot is prepared. It edits the park held by the stadium engine before it opens the
 * screen, so that the screen starts from the finished state, and then clicks its way to the
 * dialog.
 */
using Orbellic.Harness.Screens;
using Orbellic.UI.Career.Ballpark;
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.Harness.Gallery;

public sealed class BallparkShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("ballpark-new", CareerStage.Fresh, game => game.Open<StadiumMainScreen>()),
        .. Enumerable.Range(0, Stadium.MAX_SIZE + 1).Select(size => Grown($"size-{size}", size)),
        Grown("extension", 1, "UpgradeButton"),
        Grown("extra-spot", 0, "UnlockSpotButton"),
        Grown("rename", 0, "RenameButton"),
        Grown("shops", 2, "AddShopButton"),
        Grown("decorations", 2, "AddDecorationButton"),
        Grown("events", 1, "AddEventButton"),
        Grown("event-naming", 1, "AddEventButton", "Local Band Night"),
        Grown("report", 1, "ReportButton"),
        Grown("prices", Stadium.MAX_SIZE, "ReportButton", "PricesButton"),
    ];

    public static Stadium ParkOf(GameDriver game) => StadiumEngine.GetInstance().RequireStadium(game.Team);

    /// <summary>Puts up shops or decorations at once and for free.</summary>
    public static void Build(Stadium park, int count, bool decorations = false) =>
        park.ListShops.AddRange(StadiumEngine.GetInstance().GetBuildable(park)
            .Where(shop => shop.IsDecoration == decorations).Take(count).Select(shop => shop.Id));

    private static Shot Grown(string name, int size, params string[] clicks) =>
        new($"ballpark-{name}", CareerStage.MidSeason, game => OpenGrown(game, size, clicks));

    private static void OpenGrown(GameDriver game, int size, string[] clicks)
    {
        // Money rises eightfold with each size: 64 at size 0, 512 at size 1 and 4096 at size 2.
        var park = ParkOf(game);
        (park.Size, park.Money) = (size, 64 * Math.Pow(8, size));
        // Puts four fifths of the full attendance over the last entry, once the size is set; an
        // empty list would throw here.
        park.ListSeasonAttendances[^1] = park.GetMaxAttendance() * 4 / 5;
        // Size 2 asks for 26 shops and 8 decorations; Take settles for fewer when fewer can be
        // built.
        Build(park, 10 + 8 * size);
        Build(park, 4 * size, decorations: true);
        if (size == Stadium.MAX_SIZE)
        {
            var engine = StadiumEngine.GetInstance();
            park.Name = "The Grand Old Yard at Harborside Commons";
            engine.BookEvent(park, engine.StadiumData.ListEvents[StadiumEngine.FestivalEventId], "", []);
            // Comes after both calls of Build, so something must still be left to build, or the
            // index throws.
            engine.OrderBuilding(park, engine.GetBuildable(park)[0]);
        }

        game.Open<StadiumMainScreen>();
        foreach (var target in clicks)
            game.Click(target);
    }
}
