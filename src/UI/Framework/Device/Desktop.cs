/*
 * Passes toasts to a callback and sends links and clipboard texts to the window's own services, so
 * that helpers can reach them through Current.
 */
using Avalonia.Input.Platform;

namespace Orbellic.UI.Framework.Device;

/// <summary>The desktop as seen from the game's window.</summary>
public sealed class Desktop(TopLevel window, Action<string> showToast) : IDesktop
{
    /// <summary>Set when the window opens.</summary>
    public static IDesktop? Current { get; set; }

    public void Toast(string text) => showToast(text);

    public Task<bool> OpenAsync(Uri address) => window.Launcher.LaunchUriAsync(address);

    public async Task<bool> CopyAsync(string text)
    {
        if (window.Clipboard is not { } clipboard)
            return false;

        try
        {
            // A clipboard write can throw; catching it here lets OsTaskHelper.CopyToClipboard show
            // its error toast instead of failing.
            await clipboard.SetTextAsync(text);
            return true;
        }
        catch (Exception error)
        {
            Logger.LogWarning("The clipboard refused a text: " + error.Message);
            return false;
        }
    }
}
