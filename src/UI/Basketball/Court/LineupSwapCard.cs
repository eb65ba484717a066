using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.UI.Basketball.Court;

/// <summary>
/// The players who could take a roster player's place, nearest positions first. A starter is offered only players of
/// his position or the next one either side; a reserve, everyone else. The owner makes the swap.
/// </summary>
public sealed class LineupSwapCard : GameBottomSheet, ILineupCellListener
{
    private const double SheetWidth = 520;
    private const double SlideDistance = 200;
    private const int MaxPositionGap = 2;

    private readonly StackPanel swapScrollContent = new();
    private readonly TextBlock swapPlayerTitle = new() { Classes = { "h3" } };
    private readonly TextBlock emptyText = new() { Classes = { "small", "muted" }, Margin = new Thickness(20, 12) };
    private readonly StackPanel swapPlayerLayout;

    public LineupSwapCard()
    {
        CardWidth = SheetWidth;
        Title = GetString("lineup_swap_heading");
        Scrolls = false;
        emptyText.Text = GetString("lineup_swap_empty");
        swapPlayerLayout = new StackPanel
        {
            Spacing = 12,
            Children =
            {
                swapPlayerTitle,
                new TextBlock { Text = GetString("lineup_swap_hint"), Classes = { "small", "muted" } },
                new Card
                {
                    Classes = { "flush" },
                    Content = new ScrollViewer { MaxHeight = 420, Content = new StackPanel { Children = { swapScrollContent, emptyText } } },
                },
            },
        };
        Content = swapPlayerLayout;
    }

    /// <summary>A player was chosen; the card has closed.</summary>
    public event EventHandler<BasketballPlayer>? Swapped;

    public BasketballPlayer player
    {
        get => field ?? throw new InvalidOperationException("The card has no player.");
        private set;
    }

    public string TitleText => swapPlayerTitle.Text ?? "";

    public IBrush? TitleBrush => swapPlayerTitle.Foreground;

    public IEnumerable<CourtPlayerRow> Rows => swapScrollContent.Children.OfType<CourtPlayerRow>();

    private protected override double FadeTime => AnimationUtils.MEDIUM_ANIMATION_TIME;

    /// <summary>The replacements for <paramref name="player"/>, by how near their position is to his place.</summary>
    public static List<BasketballPlayer> Candidates(BasketballPlayer player, BasketballTeam team)
    {
        var others = team.ListPlayers.FindAll(other => other.id != player.id);
        var index = team.ListPlayers.FindIndex(rostered => rostered.id == player.id);
        if (index is < 0 or >= BasketGameConsts.STARTERS_COUNT)
            return [.. others.OrderBy(other => other.Position)];

        return [.. others.Where(other => Math.Abs(other.Position - index) < MaxPositionGap).OrderBy(other => Math.Abs(other.Position - index))];
    }

    public void Show(BasketballPlayer toReplace, BasketballTeam team)
    {
        player = toReplace;

        // The name is plain text in the club's colour, so nothing in it is read as markup.
        swapPlayerTitle.Text = GetString("lineup_swap_title", toReplace.name);
        swapPlayerTitle.Foreground = Palette.TextOf(team.ClubColor());
        swapScrollContent.Children.Clear();
        var index = 0;
        foreach (var candidate in Candidates(toReplace, team))
        {
            var row = new CourtPlayerRow(candidate, team, PositionName(candidate), candidate.GetFormattedRating())
            {
                Name = "Candidate" + index++,
            };
            row.Click += (_, _) => OnSwap(candidate);
            swapScrollContent.Children.Add(row);
        }

        emptyText.IsVisible = index == 0;
        Show();
        Tween.Move(swapPlayerLayout, new Point(0, SlideDistance), default, AnimationUtils.MEDIUM_ANIMATION_TIME, AnimationUtils.GetShowEase());
    }

    public void OnSwap(BasketballPlayer replacement)
    {
        Close();
        Swapped?.Invoke(this, replacement);
    }

    public void Close() => Hide();

    private static string PositionName(BasketballPlayer candidate) =>
        GetStringArray("player_positions").ElementAtOrDefault(candidate.Position) ?? "";
}
