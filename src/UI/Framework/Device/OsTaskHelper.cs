namespace Orbellic.UI.Framework.Device;

/// <summary>Links, mail, sharing and the clipboard. Each call tells the player itself when it could not be done.</summary>
public static class OsTaskHelper
{
    public static bool HasStorePage => AppSettings.Current.StoreUrl.Length > 0;

    public static async Task OpenStorePage()
    {
        if (HasStorePage)
            await OpenLink(AppSettings.Current.StoreUrl);
        else
            Toast("store_page_missing");
    }

    /// <summary>Opens a web or mail address. Anything else could start a program, and is refused.</summary>
    public static async Task OpenLink(string address)
    {
        if (!await TryOpen(address))
            Toast("link_open_error");
    }

    /// <summary>Starts a letter in the mail program; without one, leaves address and subject on the clipboard.</summary>
    public static async Task WriteMail(string recipient, string subject)
    {
        subject = Bidi.WithoutIsolates(subject);
        if (!await TryOpen($"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}"))
            await CopyToClipboard($"{recipient}\n{subject}", "mail_copied");
    }

    /// <summary>A desktop has no share sheet: the text goes to the clipboard, and the title is not needed.</summary>
    public static Task ShareText(string title, string text) => CopyToClipboard(Markup.ToPlainText(text));

    /// <summary>Text that leaves the game carries none of the marks that order our own lines.</summary>
    public static async Task CopyToClipboard(string text, string successKey = "copied_to_clipboard")
    {
        var isCopied = Desktop.Current is { } desktop && await desktop.CopyAsync(Bidi.WithoutIsolates(text));
        Toast(isCopied ? successKey : "clipboard_error");
    }

    private static async Task<bool> TryOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https" or "mailto"
        && Desktop.Current is { } desktop
        && await desktop.OpenAsync(uri);

    private static void Toast(string key) => Desktop.Current?.Toast(TranslationService.Instance.GetString(key));
}
