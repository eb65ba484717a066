/*
 * Lets the user pick the prodigy's position, either pitcher or one of eight places on a drawing of
 * the field. The batter button reveals the field, where a click on a place goes through
 * OnBatterPositionClick to Choose; the pitcher button calls Choose directly. Choose stores
 * ChosenPosition, enables the validate button and updates the hint. The owner listens to Validated
 * and then reads ChosenPosition.
 */
using TarvoEngine20.Features.Prodigy;

namespace Orbellic.UI.Career.Prodigy.Creation;

/// <summary>Chooses between the mound and the eight places in the field.</summary>
public partial class ProdigyCreatePositionStep : VantrelComponent
{
    /// <summary>
    /// The order matters: Places, PositionButtons and the "prodigy_create_position_picked" texts
    /// are matched to it by index. Index 4, for example, is "SS", which stands at (252, 250). A new
    /// or moved entry needs the same change in the other lists.
    /// </summary>
    public static readonly string[] POSITIONS = ["C", "1B", "2B", "3B", "SS", "LF", "CF", "RF"];

    private const double UnchosenOpacity = 0.5;

    /// <summary>
    /// PlaceOnField takes half of this off each point to centre the button on it: the catcher at
    /// (320, 446) gets a left of 320 - 36 = 284 and a top of 446 - 26 = 420.
    /// </summary>
    private static readonly Size ButtonSize = new(72, 52);

    /// <summary>Where each of the positions stands on the drawing of the field.</summary>
    private static readonly Point[] Places =
        [new(320, 446), new(432, 326), new(388, 250), new(208, 326), new(252, 250), new(176, 176), new(320, 126), new(464, 176)];

    /// <summary>
    /// The buttons are created in the order of POSITIONS and then zipped with Places, which pairs
    /// each one with its point.
    /// </summary>
    public ProdigyCreatePositionStep()
    {
        InitializeComponent();
        PositionButtons = [.. Enumerable.Range(0, POSITIONS.Length).Select(CreatePositionButton)];
        BatterPositions.SetChildren(PositionButtons.Zip(Places, PlaceOnField));
        UpdateHint();
    }

    public event EventHandler? Validated;

    /// <summary>Empty until a choice is made.</summary>
    public string ChosenPosition { get; private set; } = "";

    public IReadOnlyList<Button> PositionButtons { get; }

    /// <summary>
    /// The index is a place in POSITIONS, from 0 to 7; anything else throws.
    /// </summary>
    public void OnBatterPositionClick(int index)
    {
        Choose(POSITIONS[index]);
        Highlight(PositionButtons, PositionButtons[index]);
    }

    /// <summary>Dims all but the chosen button; with none chosen, all are lit.</summary>
    private static void Highlight(IEnumerable<Button> buttons, Button? chosen)
    {
        foreach (var button in buttons)
        {
            button.Classes.Set("gold", button == chosen);
            Tween.Fade(button, chosen is null || button == chosen ? 1 : UnchosenOpacity, AnimationUtils.MEDIUM_ANIMATION_TIME);
        }
    }

    /// <summary>The backing keeps the field from showing through a dimmed button.</summary>
    private static Border PlaceOnField(Button button, Point place) => new()
    {
        Child = button,
        Background = Palette.Background,
        CornerRadius = new CornerRadius(8),
        [Canvas.LeftProperty] = place.X - ButtonSize.Width / 2,
        [Canvas.TopProperty] = place.Y - ButtonSize.Height / 2,
    };

    private Button CreatePositionButton(int index) => new Button
    {
        Content = new TextBlock { Text = POSITIONS[index] }.With("h2"),
        Width = ButtonSize.Width,
        Height = ButtonSize.Height,
        Padding = default,
        [ToolTip.TipProperty] = PlayerUiHelper.GetBatterPositionLabel(this, POSITIONS[index]),
    }.OnClick(() => OnBatterPositionClick(index));

    /// <summary>
    /// Opens the field for picking; the position itself is chosen in OnBatterPositionClick. Passing
    /// null lights all eight places again after an earlier pick dimmed seven of them.
    /// </summary>
    private void OnBatterClick(object? sender, RoutedEventArgs e)
    {
        AnimationUtils.FadeIn(BatterPositions);
        Highlight([BatterButton, PitcherButton], BatterButton);
        Highlight(PositionButtons, chosen: null);
    }

    /// <summary>
    /// The mound needs no second click, so the choice is made here and the field fades out.
    /// </summary>
    private void OnPitcherClick(object? sender, RoutedEventArgs e)
    {
        Choose(ProdigyCharacter.PitcherPosition);
        AnimationUtils.FadeOut(BatterPositions);
        Highlight([BatterButton, PitcherButton], PitcherButton);
    }

    private void OnValidateClick(object? sender, RoutedEventArgs e) => Validated?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// The position has to be PitcherPosition or an entry of POSITIONS. It is stored before
    /// UpdateHint runs, since the hint is worked out from ChosenPosition.
    /// </summary>
    private void Choose(string position)
    {
        ChosenPosition = position;
        PitcherMark.IsVisible = position == ProdigyCharacter.PitcherPosition;
        ValidateButton.IsEnabled = true;
        UpdateHint();
    }

    /// <summary>
    /// A field position is looked up by its index, so "LF", at index 5, takes the sixth text. A
    /// position missing from POSITIONS would give index -1 and throw.
    /// </summary>
    private void UpdateHint() => PickedPositionHint.Text = ChosenPosition switch
    {
        "" => GetString("prodigy_create_position_no_pick_yet"),
        ProdigyCharacter.PitcherPosition => GetString("prodigy_create_position_pitcher_picked"),
        _ => GetStringArray("prodigy_create_position_picked")[Array.IndexOf(POSITIONS, ChosenPosition)],
    };
}
