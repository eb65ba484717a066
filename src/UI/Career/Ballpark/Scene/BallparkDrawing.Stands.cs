/*
 * Paints the stands, the walls, the roof and the light towers from the angles in the plan. An Edge
 * is a line round the field; FrontOf and BackOf give the two edges of a deck, and FillBand fills
 * the surface between two edges. DrawStands sets the order from back to front, since later
 * painting covers earlier. Angles run from 0 behind home plate to 180 in centre field, and
 * negative ones mirror them.
 */
namespace Orbellic.UI.Career.Ballpark.Scene;

internal sealed partial class BallparkDrawing
{
    private const double WallHeight = 7;
    private const double DeckDepth = 36;
    private const double DeckRise = 25;
    private const double ConcourseHeight = 15;
    private const double RoofClearance = 20;
    /// <summary>
    /// Used both for the lines between rows and for seating the crowd, so that fans sit between the
    /// lines.
    /// </summary>
    private const int RowsPerDeck = 8;
    /// <summary>
    /// Spans in the plan are multiples of 6, so steps of 12 from -span land exactly on +span.
    /// Another span could leave the far end without an aisle or a rib.
    /// </summary>
    private const int SectionAngle = 12;
    /// <summary>
    /// Beyond 90 degrees the stands are on the viewer's side and show their backs, so bands are
    /// split here.
    /// </summary>
    private const int SideAngle = 90;
    private const int FoulPoleAngle = 101;

    private static readonly Color Concrete = Color.Parse("#55658A");
    private static readonly Color Shade = Color.Parse("#1B2640");
    private static readonly Color Brick = Color.Parse("#70403A");
    private static readonly Color Padding = Color.Parse("#17503A");

    /// <summary>A line round the field: how far outside the wall it runs, and how high.</summary>
    private readonly record struct Edge(double Offset, double Z)
    {
        public Point At(double angle) => Around(angle, Offset, Z);

        public Edge Raised(double height) => this with { Z = Z + height };

        public Edge Towards(Edge other, double share) =>
            new(double.Lerp(Offset, other.Offset, share), double.Lerp(Z, other.Z, share));
    }

    /// <summary>
    /// Deck 1 starts at offset 36 and height 47. The back of deck 0 is at offset 36 and height 32,
    /// so the concourse fills the 15 between.
    /// </summary>
    private static Edge FrontOf(int deck) => new(deck * DeckDepth, WallHeight + deck * (DeckRise + ConcourseHeight));

    private static Edge BackOf(int deck) => new((deck + 1) * DeckDepth, FrontOf(deck).Z + DeckRise);

    /// <summary>
    /// The second arc is reversed so that the outline runs out along one edge and back along the
    /// other; otherwise it would cross itself.
    /// </summary>
    private static void FillBand(DrawingContext context, Color color, int from, int to, Edge one, Edge other) =>
        Fill(context, color, Arc(from, to, one.Offset, one.Z).Concat(Arc(from, to, other.Offset, other.Z).Reverse()));

    private void DrawStands(DrawingContext context)
    {
        var top = plan.DeckSpans.Length - 1;
        // The posts stand behind the top deck, so its seats must be painted over their feet.
        DrawRoofPosts(context, BackOf(top));
        // From the top down, because on the far side a lower deck is nearer the viewer and covers
        // the foot of the wall above it.
        for (var deck = top; deck >= 0; deck--)
            DrawDeck(context, deck);

        DrawWall(context);
        DrawOuterWall(context);
        // Must start from the same raised edge as DrawRoofPosts, or the roof would not meet its
        // posts.
        DrawRoof(context, BackOf(top).Raised(RoofClearance));
    }

    private void DrawDeck(DrawingContext context, int deck)
    {
        var (span, front, back) = (plan.DeckSpans[deck], FrontOf(deck), BackOf(deck));
        if (deck > 0)
            DrawConcourse(context, span, front);

        // Seats on the near side face away from the viewer and overlap the far ones, so each quarter is filled alone.
        var seats = Paint.Mix(club, Shade, 0.5 + 0.08 * deck);
        // With a span of 48 the side is 48 too, and the two outer bands shrink to a single angle
        // with nothing to fill.
        var side = Math.Min(span, SideAngle);
        FillBand(context, seats, -side, side, front, back);
        FillBand(context, seats, side, span, front, back);
        FillBand(context, seats, -span, -side, front, back);
        // The cast keeps the share from being cut to a whole number. Row 8 falls on the back edge,
        // where the concrete rim later covers it.
        foreach (var row in Enumerable.Range(1, RowsPerDeck).Select(row => front.Towards(back, row / (double)RowsPerDeck)))
            Stroke(context, Faded(Night, 0.35), 1, Arc(-span, span, row.Offset, row.Z));

        DrawCrowd(context, deck);
        foreach (var aisle in Steps(-span, span, SectionAngle))
            Stroke(context, Faded(Chalk, 0.4), 1.4, front.At(aisle), back.At(aisle));

        Stroke(context, Concrete, 2.5, Arc(-span, span, back.Offset, back.Z));
        // At 180 both ends meet in centre field, so there is no open end to close.
        if (span < 180)
        {
            DrawGable(context, -span, front, back);
            DrawGable(context, span, front, back);
        }
    }

    /// <summary>The wall that carries an upper deck, with its lit boxes under a ribbon of the club's colour.</summary>
    private void DrawConcourse(DrawingContext context, int span, Edge front)
    {
        // The wall runs down to the ground, and the deck below, painted afterwards, hides all but
        // its top.
        FillBand(context, Shade, -span, span, front with { Z = 0 }, front);
        // Boxes are 4 degrees wide in steps of 6. Stopping 6 short of the span keeps the last one
        // on the wall.
        foreach (var box in Steps(-span, span - 2 * ArcStep, 2 * ArcStep))
        {
            var (sill, lintel) = (front.Raised(-12), front.Raised(-6));
            Fill(context, Faded(Lamplight, 0.85), sill.At(box + 1), lintel.At(box + 1), lintel.At(box + 5), sill.At(box + 5));
        }

        FillBand(context, club, -span, span, front.Raised(-4), front);
    }

    private static void DrawGable(DrawingContext context, int angle, Edge front, Edge back)
    {
        Fill(context, Brick, Around(angle, front.Offset), front.At(angle), back.At(angle), Around(angle, back.Offset));
        Stroke(context, Paint.Mix(Chalk, Brick, 0.35), 1.6, front.At(angle), back.At(angle));
        foreach (var offset in (double[])[front.Offset + 0.35 * DeckDepth, front.Offset + 0.7 * DeckDepth])
        {
            // The number of floors follows the height of the front edge: one for the lowest deck
            // at 7, three for the next at 47 (6, 25 and 44).
            for (var floor = 6; floor < front.Z; floor += 19)
                DrawWindow(context, Around(angle, offset, floor));
        }
    }

    /// <summary>
    /// The sill is the middle of the lower edge. Rounding the top corners by half the width makes
    /// an arch, and the size is the same at any distance.
    /// </summary>
    private static void DrawWindow(DrawingContext context, Point sill) => context.DrawRectangle(
        Paint.Solid(Lamplight, 0.8), null, new RoundedRect(new Rect(sill.X - 2.5, sill.Y - 9, 5, 9), 2.5, 2.5, 0, 0));

    /// <summary>The seats are drawn from a sequence of their own: a picture must never use up the career's luck.</summary>
    private void DrawCrowd(DrawingContext context, int deck)
    {
        // Seeding with the deck number puts the fans in the same seats on each repaint, so the
        // crowd does not flicker.
        var seating = new Random(deck);
        var span = plan.DeckSpans[deck];
        Color[] shirts = [Chalk, Paint.Mix(club, Chalk, 0.25), Palette.Gold.Color, Paint.Mix(Palette.Info.Color, Shade, 0.2)];
        foreach (var shirt in shirts)
        {
            // One shape per shirt colour keeps overlapping fans evenly translucent, and the
            // non-zero rule keeps their overlaps from turning into holes.
            var fans = new GeometryGroup { FillRule = FillRule.NonZero };
            // The count is for one shirt colour: a span of 48 at half turnout gives 72 for each of
            // four colours, 288 in all. A turnout of 0 leaves the deck empty.
            for (var fan = 0; fan < span * Turnout * 3; fan++)
            {
                var row = FrontOf(deck).Towards(BackOf(deck), (seating.Next(RowsPerDeck) + 0.5) / RowsPerDeck);
                // Seats spread over both sides, staying one degree clear of the ends.
                var seat = row.At((2 * seating.NextDouble() - 1) * (span - 1));
                fans.Children.Add(new EllipseGeometry(new Rect(seat.X - 1.1, seat.Y - 1.6, 2.2, 2.6)));
            }

            context.DrawGeometry(Paint.Solid(shirt, 0.85), null, fans);
        }
    }

    private static void DrawWall(DrawingContext context)
    {
        var top = FrontOf(0);
        // The default Edge is offset 0 at height 0, the foot of the wall.
        FillBand(context, Padding, -SideAngle, SideAngle, default, top);
        FillBand(context, Padding, SideAngle, 360 - SideAngle, default, top);
        Stroke(context, Palette.Gold.Color, 1, Arc(-180, 180, top.Offset, top.Z));
        foreach (var pole in (int[])[-FoulPoleAngle, FoulPoleAngle])
            Stroke(context, Palette.Gold.Color, 1.8, Around(pole, 0), Around(pole, 0, 46));
    }

    /// <summary>The street side of the lowest deck, which shows once the stands reach round the outfield.</summary>
    private void DrawOuterWall(DrawingContext context)
    {
        var (span, top) = (plan.DeckSpans[0], BackOf(0));
        if (span <= SideAngle)
            return;

        foreach (var (from, to) in ((int, int)[])[(SideAngle, span), (-span, -SideAngle)])
        {
            FillBand(context, Brick, from, to, top with { Z = 0 }, top);
            FillBand(context, club, from, to, top.Raised(-4), top);
        }

        // A span of 132 gives arches from 105 to 130, six on each side. A span of 102 gives none,
        // since Steps is empty when its start lies past its end.
        foreach (var arch in Steps(SideAngle + 15, span - 2, 5))
        {
            DrawWindow(context, Around(arch, top.Offset, 2));
            DrawWindow(context, Around(-arch, top.Offset, 2));
        }
    }

    private void DrawRoofPosts(DrawingContext context, Edge back)
    {
        var (span, eaves) = (plan.RoofSpan, back.Raised(RoofClearance));
        FillBand(context, Faded(Paint.Mix(Shade, Lamplight, 0.2), 0.9), -span, span, back, eaves);
        foreach (var post in Steps(-span, span, 2 * ArcStep))
            Stroke(context, Concrete, 1.6, back.At(post), eaves.At(post));
    }

    private void DrawRoof(DrawingContext context, Edge eaves)
    {
        var span = plan.RoofSpan;
        // The roof leans in over the seats: with one deck the lip is at offset 16 and height 54,
        // the ridge at 40 and 57.
        var (lip, ridge) = (new Edge(eaves.Offset - 20, eaves.Z + 2), new Edge(eaves.Offset + 4, eaves.Z + 5));
        FillBand(context, Paint.Mix(Chalk, Concrete, 0.4), -span, span, lip, ridge);
        Stroke(context, club, 3, Arc(-span, span, lip.Offset, lip.Z));
        foreach (var rib in Steps(-span, span, SectionAngle))
        {
            var peak = ridge.Raised(15).At(rib);
            Stroke(context, Faded(Shade, 0.35), 1, lip.At(rib), ridge.At(rib));
            Stroke(context, Chalk, 0.8, ridge.At(rib), peak);
            Fill(context, club, peak, peak + new Vector(10, 2.5), peak + new Vector(0, 5.5));
        }

        // The crest is painted last, so leaving early without one skips nothing else.
        if (TeamUiUtils.GetTeamLogo(team.logo, team.FillColor()) is not { } crest)
            return;

        var side = 22 + 8 * plan.DeckSpans.Length;
        context.DrawImage(crest, new Rect(ridge.At(0) - new Vector(side / 2.0, side * 0.65), new Size(side, side)));
    }

    private void DrawLightTowers(DrawingContext context)
    {
        foreach (var angle in plan.LightAngles.SelectMany(angle => (int[])[-angle, angle]))
        {
            // Counts the decks that reach this angle, which assumes that no deck reaches further
            // than the one below. With spans 180, 96 and 42, a tower at 74 stands behind two
            // decks, at offset 80.
            var decks = plan.DeckSpans.Count(span => span >= Math.Abs(angle));
            var offset = decks * DeckDepth + 8;
            var (foot, head) = (Around(angle, offset), Around(angle, offset, FrontOf(decks).Z + 56));
            var columns = 3 + plan.DeckSpans.Length;
            var bank = new Rect(head.X - columns * 2.5, head.Y - 15, columns * 5, 15);

            Stroke(context, Concrete, 3, foot, head);
            context.FillRectangle(Paint.Solid(Shade), bank.Inflate(1.5), 2);
            DrawGlow(context, Faded(Lamplight, 0.5), bank.Center, 46, 38);
            // Lamps fill the bank column by column, three to a column and 5 apart. The
            // whole-number division is intended, as it picks the column.
            for (var lamp = 0; lamp < 3 * columns; lamp++)
                context.DrawEllipse(Brushes.White, null, bank.TopLeft + new Vector(lamp / 3 + 0.5, lamp % 3 + 0.5) * 5, 1.9, 1.9);
        }
    }
}
