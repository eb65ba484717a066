namespace Orbellic.UI.Game.Lineup;

internal static class FielderExtensions
{
    private const int DefenseStep = 10;

    /// <summary>The coach sees a batter's defence at his present position only to the ten below.</summary>
    public static int ShownDefense(this BaseballBatter batter) => batter.getRealDefenseRating() / DefenseStep * DefenseStep;

    public static TextBlock DefenseLabel(this BaseballBatter batter) =>
        new TextBlock { Text = $"{batter.ShownDefense()}%", Foreground = Palette.Scale(batter.ShownDefense()) }
            .With("number", "strong");
}
