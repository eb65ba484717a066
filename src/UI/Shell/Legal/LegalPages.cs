/*
 * Opens a legal text in one of two ways. Each public method pairs a page id with a configured
 * address; Open follows a non-empty address and otherwise shows the shipped page in a popup on the
 * calling screen.
 */
namespace Orbellic.UI.Shell.Legal;

/// <summary>The terms, the privacy policy and the licences: the shipped pages, unless the settings give a web address.</summary>
public static class LegalPages
{
    /// <summary>
    /// Open compares these numbers with the Id of the shipped pages, so the order matters: Terms is
    /// 0, PrivacyPolicy 1, Licenses 2.
    /// </summary>
    private enum PageId
    {
        Terms,
        PrivacyPolicy,
        Licenses,
    }

    public static void OpenTerms(AbstractScreen screen) => Open(screen, PageId.Terms, AppConsts.TERMS_URL);

    public static void OpenPrivacyPolicy(AbstractScreen screen) =>
        Open(screen, PageId.PrivacyPolicy, AppConsts.PRIVACY_POLICY_URL);

    public static void OpenLicenses(AbstractScreen screen) => Open(screen, PageId.Licenses, AppConsts.ABOUT_URL);

    private static void Open(AbstractScreen screen, PageId id, string address)
    {
        if (address.Length > 0)
        {
            VantrelComponent.RunTask(() => OsTaskHelper.OpenLink(address));
            return;
        }

        // Single throws unless exactly one shipped page has this id.
        var page = HelpMessages.LoadLegalPages().ListMessages.Single(page => page.Id == (int)id);
        var text = new RichText { Markup = page.Text };
        screen.AddDialog(new GamePopup { Title = page.Title, CardWidth = 720, Content = text }).Show();
    }
}
