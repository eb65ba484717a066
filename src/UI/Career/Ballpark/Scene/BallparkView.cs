/*
 * Turns a stadium into a BallparkDrawing once, when it is set, and paints that on each Render.
 * Later changes to the stadium show only after SetStadium is called again, and nothing is painted
 * before the first call.
 */
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Career.Ballpark.Scene;

/// <summary>A club's ballpark at night before its city, with everything that has been built in it.</summary>
public sealed class BallparkView : Control
{
    private BallparkDrawing? drawing;

    public BallparkView() => ClipToBounds = true;

    public void SetStadium(Stadium stadium, SportsTeam team) => SetStadium(stadium, team, stadium.Size);

    /// <summary>Shows the ballpark as its next extension will leave it.</summary>
    public void SetExtensionOf(Stadium stadium, SportsTeam team) => SetStadium(stadium, team, stadium.Size + 1);

    public override void Render(DrawingContext context) => drawing?.Draw(context, new Rect(Bounds.Size));

    private void SetStadium(Stadium stadium, SportsTeam team, int size)
    {
        // Compared before the size is capped, so a preview past the largest size still counts as a
        // preview.
        var isToday = size == stadium.Size;
        var data = StadiumEngine.GetInstance().StadiumData;
        var built = data.GetBuilt(stadium);
        var decorations = data.ListShops.Where(shop => shop.IsDecoration);
        // A preview shows a full house without stalls, crane or fireworks, but keeps the
        // decorations. Unbuilt ones stay in the list as null so that the others keep their plots.
        drawing = new BallparkDrawing(BallparkPlan.BySize[Math.Min(size, Stadium.MAX_SIZE)], team)
        {
            Turnout = isToday ? stadium.ListSeasonAttendances.LastOrDefault() / (double)stadium.GetMaxAttendance() : 1,
            Stalls = isToday ? [.. built.Where(shop => !shop.IsDecoration).Select(ShopPictures.Of)] : [],
            Plots = [.. decorations.Select(shop => built.Contains(shop) ? ShopPictures.Of(shop) : null)],
            HasCrane = isToday && stadium.IsBuilding,
            HasFireworks = isToday && stadium.UpcomingEvent is not null,
        };
        InvalidateVisual();
    }
}
