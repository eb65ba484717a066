/*
 * Writes palette brushes into a resource dictionary under the keys that the toolkit's control
 * themes look up. AddTo first lets its local Set give a brush to whole families of keys, one for
 * each interaction state, and then assigns single keys. The order matters, because some of the
 * later assignments replace what Set has just written.
 */
namespace Orbellic.UI.Framework.Theme;

/// <summary>Recolours the toolkit's own inputs, menus and scroll bars with the palette.</summary>
internal static class InputColors
{
    private static readonly string[] States = ["", "PointerOver", "Pressed", "Focused", "Unfocused"];

    public static void AddTo(IResourceDictionary resources)
    {
        Set(Palette.Bar, "TextControlBackground", "ComboBoxBackground");
        Set(Palette.Outline, "TextControlBorderBrush", "ComboBoxBorderBrush", "SliderTrackFill");
        Set(Palette.Text, "TextControlForeground", "TextControlPlaceholderForeground", "ComboBoxForeground");
        Set(Palette.Faint, "CheckBoxCheckBackgroundStrokeUnchecked", "RadioButtonOuterEllipseStroke", "ToggleSwitchStrokeOff");
        Set(Palette.Muted, "ToggleSwitchKnobFillOff", "ComboBoxDropDownGlyphForeground", "ScrollBarThumbFill");
        Set(Palette.OnAccent, "ToggleSwitchKnobFillOn", "CheckBoxCheckGlyphForegroundChecked", "RadioButtonCheckGlyphFill");
        Set(Palette.Raised, "ComboBoxDropDownBackground", "ToolTipBackground");
        Set(Palette.Outline, "ComboBoxDropDownBorderBrush", "ToolTipBorderBrush");
        Set(Palette.Faint, "ScrollBarPanningThumbBackground");
        Set(Brushes.Transparent, "ScrollBarTrackFill", "ScrollBarTrackStroke", "ScrollBarBackground");

        // Has to come after the Set calls, which gave these two keys the Outline brush.
        resources["TextControlBorderBrushPointerOver"] = resources["ComboBoxBorderBrushPointerOver"] = Palette.Faint;
        resources["TextControlBorderBrushFocused"] = Palette.Accent;
        // Disabled is not among the States, so Set never writes these keys.
        resources["TextControlBackgroundDisabled"] = resources["ComboBoxBackgroundDisabled"] = Palette.Card;
        resources["MenuFlyoutPresenterBackground"] = Palette.Raised;
        resources["ControlCornerRadius"] = resources["OverlayCornerRadius"] = new CornerRadius(8);
        resources["ScrollBarSize"] = 12.0;

        void Set(IBrush brush, params string[] keys)
        {
            // Joins each key with each state, so two keys and five states make ten entries, such
            // as ComboBoxBackgroundPressed.
            foreach (var key in keys.SelectMany(key => States.Select(state => key + state)))
                resources[key] = brush;
        }
    }
}
