namespace Orbellic.UI.Framework.Theme;

/// <summary>
/// The colours of two clubs on one screen. When the two would pass for one, the visitors wear a variant of theirs that
/// stands apart, in every dot, stripe and wash of the screen. A crest keeps its club's own colour, so that a club looks
/// the same on every screen; a club that is not one of the two keeps its own.
/// </summary>
public sealed class MatchupColors
{
    private readonly SportsTeam home;
    private readonly SportsTeam visitor;
    private readonly Color visitorFill;

    private MatchupColors(SportsTeam home, SportsTeam visitor)
    {
        (this.home, this.visitor) = (home, visitor);
        visitorFill = Palette.ApartFrom(visitor.FillColor(), home.FillColor());
    }

    /// <summary>Whether the visitors wear a variant of their colour.</summary>
    public bool IsVisitorChanged => visitorFill != visitor.FillColor();

    /// <summary>The home club, or the user's in a meeting that has no home, keeps its colour; the other gives way.</summary>
    public static MatchupColors Of(SportsTeam home, SportsTeam visitor) => new(home, visitor);

    public Color FillOf(SportsTeam? team) => IsVisitor(team) ? visitorFill : team?.FillColor() ?? Palette.Outline.Color;

    public IBrush FillBrushOf(SportsTeam? team) => FillOf(team).ToBrush();

    /// <summary>The club's colour for text and icons.</summary>
    public IBrush TextBrushOf(SportsTeam team) => IsVisitor(team) ? Palette.TextOf(visitorFill) : team.TextBrush();

    /// <summary>The club's colour for a wash behind white text.</summary>
    public Color WashOf(SportsTeam team) => IsVisitor(team) ? visitorFill : team.ClubColor();

    private bool IsVisitor(SportsTeam? team) => IsVisitorChanged && team?.id == visitor.id && team.id != home.id;
}
