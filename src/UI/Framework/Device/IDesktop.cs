namespace Orbellic.UI.Framework.Device;

/// <summary>What the device services need of the window and the system around it.</summary>
public interface IDesktop
{
    void Toast(string text);

    /// <returns>False when the system has nothing that opens the address.</returns>
    Task<bool> OpenAsync(Uri address);

    /// <returns>False when the clipboard did not take the text.</returns>
    Task<bool> CopyAsync(string text);
}
