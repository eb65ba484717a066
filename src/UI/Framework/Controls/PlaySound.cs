/*
 * Plays a sound on button clicks through one class handler that covers all buttons, with attached
 * properties to pick the sound or mute it per button. Nothing sounds until Install has run.
 */
namespace Orbellic.UI.Framework.Controls;

/// <summary>Gives every button a click. A template can choose another sound, or none when the handler plays one.</summary>
public abstract class PlaySound
{
    public static readonly AttachedProperty<AvailableSounds> SoundToPlayProperty =
        AvaloniaProperty.RegisterAttached<PlaySound, Button, AvailableSounds>("SoundToPlay", AvailableSounds.CLICK);

    public static readonly AttachedProperty<bool> IsMutedProperty =
        AvaloniaProperty.RegisterAttached<PlaySound, Button, bool>("IsMuted");

    public static AvailableSounds GetSoundToPlay(Button button) => button.GetValue(SoundToPlayProperty);

    public static void SetSoundToPlay(Button button, AvailableSounds sound) => button.SetValue(SoundToPlayProperty, sound);

    public static bool GetIsMuted(Button button) => button.GetValue(IsMutedProperty);

    public static void SetIsMuted(Button button, bool isMuted) => button.SetValue(IsMutedProperty, isMuted);

    /// <summary>
    /// Call it once: a second call would add a second handler and play each sound twice.
    /// </summary>
    internal static void Install() => Button.ClickEvent.AddClassHandler<Button>(OnClick);

    private static void OnClick(Button button, RoutedEventArgs e)
    {
        // Click bubbles, so a button nested inside another also reaches the outer one's handler.
        // Comparing the source lets only the clicked button sound.
        if (e.Source == button && !GetIsMuted(button))
            FxManager.Instance.PlaySound(GetSoundToPlay(button));
    }
}
