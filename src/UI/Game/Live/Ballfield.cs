/*
 * Draws the field from plain fields that other calls fill in. SetFieldImage takes the runners and
 * club colors out of the game, and ShowPlay starts tweens that overwrite the flight and the
 * fireworks progress frame by frame. Those changes ask for a redraw, and Render then paints the
 * whole scene again from the current values, in the units of FieldMap.
 */
using Avalonia.Animation.Easings;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Game.Live;

/// <summary>The field during a game: both clubs' players, the occupied bases, the ball in flight and the fireworks.</summary>
public sealed class Ballfield : Control
{
    private const double FlightSeconds = 0.7;
    private const double FireworksSeconds = 1.9;
    private const double PlayerRadius = 7;
    private const int TrailLength = 14;
    private const int SparksPerRocket = 20;

    /// <summary>The share of the show that one rocket lasts.</summary>
    private const double RocketLife = 0.45;

    // Fixed lists taken in turn, so that watching a game draws nothing from the career's random source.
    private static readonly double[] Bearings = [-13, 34, 11, -36, 15, -10, 38, -32];
    /// <summary>
    /// In launch order: a rocket's index sets both when it starts and which color it has.
    /// </summary>
    private static readonly Point[] Rockets =
        [new(130, 84), new(510, 78), new(250, 60), new(410, 62), new(72, 130), new(570, 126)];

    private static readonly Pen PlayerOutline = new(Palette.Text, 1.5);

    /// <summary>
    /// Player ids in the order of FieldMap.Bases, null where a base is empty. While the array
    /// itself is empty, Zip yields no pairs and no base is marked.
    /// </summary>
    private string?[] runnerIds = [];
    private IBrush? battingColor;
    private IBrush? fieldingColor;
    private Flight? flight;
    private int ballsInPlay;
    /// <summary>
    /// Runs from 0 to 1. It starts at 1, where the rockets have all burnt out, so nothing is drawn
    /// before the first home run.
    /// </summary>
    private double fireworksProgress = 1;

    /// <summary>
    /// No reference to the game is kept, so the picture stays as it is until this is called again
    /// after a play.
    /// </summary>
    public void SetFieldImage(BaseballGame game)
    {
        runnerIds = [game.playerIdOnFirstBase, game.playerIdOnSecondBase, game.playerIdOnThirdBase];
        var matchup = MatchupColors.Of(game.HomeTeam, game.VisitorTeam);
        battingColor = matchup.FillBrushOf(game.CurrentTeamAtBat);
        fieldingColor = matchup.FillBrushOf(game.CurrentTeamPitch);
        InvalidateVisual();
    }

    /// <summary>Sends the ball as far as a play of that <see cref="GameHit"/> code would.</summary>
    public void ShowPlay(int result)
    {
        // A code without a carry, such as a strikeout, leaves before the counter moves and so uses
        // up no bearing.
        if (CarryOf(result) is not { } distance)
            return;

        // The ninth ball takes the first bearing again. A single as the first ball goes 255 units
        // at -13 degrees and lands near (263, 190), left of center.
        var landing = FieldMap.FromPlate(Bearings[ballsInPlay++ % Bearings.Length], distance);
        var isHomeRun = result == GameHit.HOMERUN;
        // The last step sets null, which takes the ball off the field.
        Animate(nameof(flight), FlightSeconds, t => flight = t < 1 ? new Flight(landing, isHomeRun, t) : null);
        if (isHomeRun)
            Animate(nameof(Rockets), FireworksSeconds, t => fireworksProgress = t, delay: FlightSeconds / 2);
    }

    public override void Render(DrawingContext context)
    {
        // From here on all drawing is in field units. The transform must stay pushed until the
        // method ends.
        using var fit = context.PushTransform(FieldMap.FitTo(Bounds.Size));
        if (Sprites.Get(FieldMap.Sprite) is { } drawing)
            context.DrawImage(drawing, new Rect(FieldMap.Size));

        DrawPlayers(context);
        // Bases and runners are matched by position alone, so both lists must keep the order
        // first, second, third.
        foreach (var (place, _) in FieldMap.Bases.Zip(runnerIds).Where(pair => pair.Second is not null))
            DrawOccupiedBase(context, place);
        if (flight is not null)
            DrawBall(context, flight);
        DrawFireworks(context);
    }

    private static double? CarryOf(int result) => result switch
    {
        GameHit.ERROR => 190,
        GameHit.SINGLE => 255,
        GameHit.SACRIFICE => 310,
        GameHit.DOUBLE => 335,
        GameHit.TRIPLE => 362,
        GameHit.HOMERUN => 415,
        _ => null,
    };

    private static void DrawOccupiedBase(DrawingContext context, Point place)
    {
        // The rotation has to come first, while the bag is still centered on the origin. The other
        // way round, the bag would swing about the drawing's corner.
        using var turn = context.PushTransform(Matrix.CreateRotation(Math.PI / 4) * Matrix.CreateTranslation(place));
        var bag = new Rect(-10, -10, 20, 20);
        context.DrawRectangle(Palette.Gold.Color.ToBrush(0.35), null, new RoundedRect(bag.Inflate(7), 9));
        context.DrawRectangle(Palette.Gold, null, new RoundedRect(bag, 3));
    }

    private static void DrawBall(DrawingContext context, Flight flight)
    {
        var trail = (flight.IsHomeRun ? Palette.Gold : Palette.White).Color;
        // Counts down so that the oldest ghost is painted first and the white ball, at 0, lies on
        // top.
        for (var i = TrailLength; i >= 0; i--)
        {
            var age = (double)i / TrailLength;
            // The trail lags by up to a fifth of the flight, and is held at the plate until then.
            // At progress 0.5 the ghost with i = 7 has age 0.5, so it eases 0.4 and stands 64% of
            // the way out.
            var travelled = new QuadraticEaseOut().Ease(Math.Max(0, flight.Progress - age / 5));

            // Seen from above, the ball looks larger at the top of its arc.
            var radius = (3 + Math.Sin(travelled * Math.PI) * (flight.IsHomeRun ? 6 : 2)) * (1 - age / 2);
            var place = FieldMap.HomePlate + (flight.Landing - FieldMap.HomePlate) * travelled;
            context.DrawEllipse(i == 0 ? Palette.White : trail.ToBrush((1 - age) / 2), null, place, radius, radius);
        }
    }

    private void DrawPlayers(DrawingContext context)
    {
        // The designated hitter does not field, and the pitcher has no entry in Positions, so
        // dropping one and adding the mound gives nine.
        var fielders = FieldMap.Positions.Where(spot => spot.Key != BaseballBatter.DH_POSITION).Select(spot => spot.Value);
        foreach (var place in fielders.Append(FieldMap.Mound))
            context.DrawEllipse(fieldingColor, PlayerOutline, place, PlayerRadius, PlayerRadius);
        context.DrawEllipse(battingColor, PlayerOutline, FieldMap.BattersBox, PlayerRadius, PlayerRadius);
    }

    private void DrawFireworks(DrawingContext context)
    {
        IBrush[] colors = [Palette.Gold, Palette.Text, Palette.Info, Palette.Bad];
        foreach (var (index, centre) in Rockets.Index())
        {
            // Starts are spread over the part of the show that one rocket's life leaves free.
            // Rocket 3 starts at 3 * 0.55 / 6 = 0.275, so at progress 0.5 its age is 0.5. The last
            // one is out at about 0.91.
            var age = (fireworksProgress - index * (1 - RocketLife) / Rockets.Length) / RocketLife;
            if (age is <= 0 or >= 1)
                continue;

            using var fade = context.PushOpacity(1 - age * age);
            var pen = new Pen(colors[index % colors.Length], 2.5, lineCap: PenLineCap.Round);
            var reach = 58 * new CubicEaseOut().Ease(age);
            for (var spark = 0; spark < SparksPerRocket; spark++)
            {
                var (sin, cos) = Math.SinCos(spark * Math.Tau / SparksPerRocket);
                var tip = new Vector(cos, sin) * reach * (spark % 2 == 0 ? 1 : 0.7);
                // The inner end catches up with the tip, from 40% to 90% of its reach, so sparks
                // shorten as they fly out.
                context.DrawLine(pen, centre + tip * double.Lerp(0.4, 0.9, age), centre + tip);
            }
        }
    }

    /// <summary>
    /// The easing is linear because the drawing methods apply their own curves to the progress. The
    /// values are plain fields, so the redraw must be asked for here.
    /// </summary>
    private void Animate(string channel, double seconds, Action<double> apply, double delay = 0) => Tween.Run(
        this,
        channel,
        seconds,
        progress =>
        {
            apply(progress);
            InvalidateVisual();
        },
        new LinearEasing(),
        delay);

    private sealed record Flight(Point Landing, bool IsHomeRun, double Progress);
}
