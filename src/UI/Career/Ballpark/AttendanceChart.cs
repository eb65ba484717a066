namespace Orbellic.UI.Career.Ballpark;

/// <summary>A bar for each home game, as high as the ballpark was full, and an empty one for each game to come.</summary>
public sealed class AttendanceChart : Control
{
    private const int HomeGamesPerSeason = 41;
    private const double BarShare = 0.7;
    private const float BarRadius = 3;

    private int[] crowds = [];
    private int seats = 1;

    public void SetCrowds(IEnumerable<int> attendances, int maxAttendance)
    {
        (crowds, seats) = ([.. attendances], maxAttendance);
        InvalidateVisual();
    }

    public override void Render(DrawingContext context)
    {
        var games = Math.Max(HomeGamesPerSeason, crowds.Length);
        var pitch = Bounds.Width / (games - 1 + BarShare);
        for (var game = 0; game < games; game++)
        {
            var track = new Rect(game * pitch, 0, pitch * BarShare, Bounds.Height);
            context.FillRectangle(Palette.Inset, track, BarRadius);
            if (game >= crowds.Length)
                continue;

            var height = track.Height * crowds[game] / seats;
            context.FillRectangle(Palette.Accent, new Rect(track.X, track.Bottom - height, track.Width, height), BarRadius);
        }
    }
}
