using Avalonia.VisualTree;

namespace Orbellic.UI.Game.Lineup;

/// <summary>
/// A list of roster rows in which a row can be dragged to the place of another of its group, or moved one place up or
/// down with <see cref="MoveModifier"/> and an arrow key while it has the focus.
/// </summary>
public sealed class ReorderableList : Panel
{
    /// <summary>Held with Up or Down, it moves the focused row.</summary>
    public const KeyModifiers MoveModifier = KeyModifiers.Alt;

    private const double DragThreshold = 6;
    private const double LiftedOpacity = 0.35;
    private const double ScrollZone = 28;
    private const double ScrollStep = 10;

    private static readonly TimeSpan ScrollInterval = TimeSpan.FromMilliseconds(20);
    private static readonly Vector GhostOffset = new(14, -22);

    private readonly Border dropLine = new() { Height = 3, Background = Palette.Gold };
    private readonly Border ghost = new() { Background = Palette.Outline, CornerRadius = new(8), Padding = new(8) };
    private readonly Canvas dragLayer = new() { IsVisible = false, IsHitTestVisible = false };

    private LineupCell? grabbed;
    private BaseballPlayer? target;
    private Point pointer;

    public ReorderableList()
    {
        dragLayer.Children.AddRange([dropLine, ghost]);
        Children.AddRange([Rows, dragLayer]);

        // The rows are buttons, which keep pointer events to themselves on the way up.
        AddHandler(PointerPressedEvent, OnGrab, RoutingStrategies.Tunnel);
        AddHandler(PointerMovedEvent, OnDrag, RoutingStrategies.Tunnel);
        AddHandler(PointerReleasedEvent, OnDrop, RoutingStrategies.Tunnel);
        Rows.Scroller.PointerCaptureLost += (_, _) => EndDrag();

        // The list scrolls on the arrows, and has to be asked first.
        AddHandler(KeyDownEvent, OnMoveKey, RoutingStrategies.Tunnel);
    }

    /// <summary>Raised with the dragged player and the one whose place he takes.</summary>
    public event EventHandler<(BaseballPlayer From, BaseballPlayer To)>? ItemDropped;

    public CellList Rows { get; } = new();

    public bool CanReorder { get; set; }

    private bool IsDragging => dragLayer.IsVisible;

    private IEnumerable<LineupCell> CellsInView => Rows.GetVisualDescendants().OfType<LineupCell>()
        .Where(cell => cell.IsEffectivelyVisible && AreaOf(cell).Intersects(new Rect(Bounds.Size)));

    /// <summary>A starter stays in the rotation and a reliever in the bullpen.</summary>
    private static bool IsSameGroup(BaseballPlayer first, BaseballPlayer second) =>
        (first as BaseballPitcher)?.IsTrueStarter == (second as BaseballPitcher)?.IsTrueStarter;

    private Rect AreaOf(Control cell) => new(cell.TranslatePoint(default, this) ?? default, cell.Bounds.Size);

    private void OnGrab(object? sender, PointerPressedEventArgs e)
    {
        EndDrag();
        pointer = e.GetPosition(this);
        if (CanReorder && e.Properties.IsLeftButtonPressed)
            grabbed = (e.Source as Visual)?.FindAncestorOfType<LineupCell>();
    }

    private void OnDrag(object? sender, PointerEventArgs e)
    {
        if (grabbed is null || !e.Properties.IsLeftButtonPressed)
            return;

        if (!IsDragging)
        {
            if (Math.Abs(e.GetPosition(this).Y - pointer.Y) < DragThreshold)
                return;

            // Taking the pointer from the row also keeps the drop from counting as a click on it.
            e.Pointer.Capture(Rows.Scroller);
            Lift(grabbed);
        }

        pointer = e.GetPosition(this);
        FollowPointer(grabbed.Player);
    }

    private void OnDrop(object? sender, PointerReleasedEventArgs e)
    {
        var (from, to) = (grabbed?.Player, target);
        EndDrag();
        if (from is not null && to is not null && from != to)
            ItemDropped?.Invoke(this, (from, to));
    }

    /// <summary>Moves the focused row into the place of its neighbour of the same group, and keeps the focus on it.</summary>
    private void OnMoveKey(object? sender, KeyEventArgs e)
    {
        if (!CanReorder || e.KeyModifiers != MoveModifier || e.Key is not (Key.Up or Key.Down)
            || (e.Source as Visual)?.FindAncestorOfType<LineupCell>(includeSelf: true) is not { } cell)
            return;

        e.Handled = true;
        var step = e.Key == Key.Up ? -1 : 1;
        cell.BringIntoView(new Rect(cell.Bounds.Size).WithY(step * cell.Bounds.Height));
        Rows.UpdateLayout();
        var moved = cell.Player;
        var neighbour = Rows.GetVisualDescendants().OfType<LineupCell>()
            .FirstOrDefault(other => other.Index == cell.Index + step && IsSameGroup(other.Player, moved));
        if (neighbour is null)
            return;

        ItemDropped?.Invoke(this, (moved, neighbour.Player));

        // The rows are built again once the move is saved, and the moved one is found among the new.
        Dispatcher.Post(
            () => Rows.GetVisualDescendants().OfType<LineupCell>().FirstOrDefault(other => other.Player == moved)?.FocusRow(),
            DispatcherPriority.Loaded);
    }

    private void Lift(LineupCell cell)
    {
        var name = new PlayerRow(cell.Player, team: null) { Tint = cell.PlayerName.Tint };
        (ghost.Child, cell.Opacity, dragLayer.IsVisible) = (name, LiftedOpacity, true);
        VantrelComponent.RunTask(() => ScrollNearEdges(cell));
    }

    private void FollowPointer(BaseballPlayer dragged)
    {
        Canvas.SetLeft(ghost, pointer.X + GhostOffset.X);
        Canvas.SetTop(ghost, pointer.Y + GhostOffset.Y);

        var nearest = CellsInView.Where(cell => IsSameGroup(cell.Player, dragged))
            .MinBy(cell => Math.Abs(AreaOf(cell).Center.Y - pointer.Y));
        target = nearest?.Player;
        dropLine.IsVisible = nearest is not null && target != dragged;
        if (nearest is null)
            return;

        var isMovingDown = nearest.Index > grabbed?.Index;
        dropLine.Width = Bounds.Width;
        Canvas.SetTop(dropLine, isMovingDown ? AreaOf(nearest).Bottom - dropLine.Height : AreaOf(nearest).Top);
    }

    private async Task ScrollNearEdges(LineupCell cell)
    {
        while (true)
        {
            await GameClock.Delay(ScrollInterval, this.FindLifetime());
            if (!IsDragging || grabbed != cell)
                return;

            var direction = pointer.Y < ScrollZone ? -1 : pointer.Y > Bounds.Height - ScrollZone ? 1 : 0;
            Rows.Scroller.Offset += new Vector(0, direction * ScrollStep);
            FollowPointer(cell.Player);
        }
    }

    private void EndDrag()
    {
        grabbed?.ClearValue(OpacityProperty);
        (grabbed, target, dragLayer.IsVisible) = (null, null, false);
    }
}
