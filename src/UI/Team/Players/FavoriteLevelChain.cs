/*
 * Builds a row of reward levels once, in the constructor, and later lights it up to a given level.
 * AddLevel lays out icons, links and captions on a shared grid and keeps the parts that light up
 * in two lists. ShowLevel then fades those parts, relying on the lists being in level order.
 */
namespace Orbellic.UI.Team.Players;

/// <summary>The favourite player's levels in a row, each with its reward. Those he has reached light up in turn.</summary>
public sealed class FavoriteLevelChain : VantrelComponent
{
    private const double IconSize = 72;
    private const double DimOpacity = 0.2;
    private const double FadeSecondsPerStep = 0.5;
    private const double FadeDelay = 0.35;

    private static readonly MaterialIconKind[] LevelIcons =
    [
        MaterialIconKind.Heart, MaterialIconKind.Medal, MaterialIconKind.BaseballBat,
        MaterialIconKind.ShieldStar, MaterialIconKind.Infinity,
    ];

    private readonly List<Control> listLevelIcons = [];
    /// <summary>
    /// Holds one link fewer than there are icons, since the first level has nothing before it.
    /// </summary>
    private readonly List<Control> listLevelLinks = [];

    // Two columns to a level, so that a link can run from the middle of one level to the middle of the next.
    private readonly Grid chain = new() { RowDefinitions = new("Auto,Auto"), RowSpacing = 12 };

    public FavoriteLevelChain()
    {
        // The first level's text goes in front of the award array, so level 1 shows awards[0].
        string[] rewards = [GetString("favorite_player_first_level"), .. GetStringArray("favorite_player_awards")];
        foreach (var (level, reward) in rewards.Index())
            AddLevel(level, reward);
        Content = chain;
    }

    public void ShowLevel(int currentLevel)
    {
        // Levels count from zero, hence the extra icon: level 2 lights icons 0, 1 and 2 and the
        // two links between them.
        LightUp(listLevelIcons, currentLevel + 1);
        LightUp(listLevelLinks, currentLevel);
    }

    private static void LightUp(List<Control> steps, int litCount)
    {
        // The steps share one delay but take longer the further along they are: 0.5 s, 1 s, 1.5 s.
        // That makes the row light up from left to right.
        foreach (var (index, step) in steps.Index())
            Tween.Fade(step, index < litCount ? 1 : DimOpacity, (index + 1) * FadeSecondsPerStep, delay: FadeDelay);
    }

    private void AddLevel(int level, string reward)
    {
        // Read before the new columns are added, so levels start at columns 0, 2, 4 and so on.
        var column = chain.ColumnDefinitions.Count;
        chain.ColumnDefinitions.AddRange([new(GridLength.Star), new(GridLength.Star)]);
        if (level > 0)
        {
            // For level 1 the link spans columns 1 and 2, from the middle of level 0 to the middle
            // of level 1. The side margins of 36 keep it clear of both icons.
            var link = new Border { Height = 4, Background = Palette.Gold, Margin = new(IconSize / 2, 0), Opacity = DimOpacity };
            listLevelLinks.Add(Place(link, row: 0, column - 1));
        }

        // Levels beyond the icon list repeat its last icon.
        var kind = LevelIcons[Math.Min(level, LevelIcons.Length - 1)];
        // The plain socket stays fully visible beneath; the gold icon placed over it is the part
        // that fades.
        var socket = new IconTile { Kind = kind, Size = IconSize, IsRound = true, Foreground = Palette.Text };
        var icon = new IconTile { Kind = kind, Size = IconSize, IsRound = true, Tint = Palette.Gold, Opacity = DimOpacity };
        Place(socket, row: 0, column);
        listLevelIcons.Add(Place(icon, row: 0, column));

        var title = new TextBlock { Text = GetString("favorite_player_level_formatter", level + 1) }.With("strong", "center");
        var caption = new TextBlock { Text = reward }.With("small", "muted", "center", "wrap");
        Place(new StackPanel { Spacing = 4, Margin = new(6, 0), Children = { title, caption } }, row: 1, column);
    }

    private Control Place(Control control, int row, int column)
    {
        Grid.SetRow(control, row);
        Grid.SetColumn(control, column);
        Grid.SetColumnSpan(control, 2);
        chain.Children.Add(control);
        return control;
    }
}
