/*
 * Forwards a text to OsTaskHelper.ShareText with an empty title, which goes unused there.
 */
namespace Orbellic.UI.Framework.Device;

public static class ShareHelper
{
    public static Task ShareText(string text) => OsTaskHelper.ShareText("", text);
}
