/*
 * Shows one help page as a list entry, and turns the page's icon name into a glyph, with
 * HelpCircle for an unknown name.
 */
namespace Orbellic.UI.Shell.Help;

public partial class HelpMessageCell : VantrelComponent
{
    public HelpMessageCell() => InitializeComponent();

    public static MaterialIconKind IconOf(HelpMessage page) =>
        Sprites.TryGetIcon(page.Icon, out var kind) ? kind : MaterialIconKind.HelpCircle;

    public void SetMessage(HelpMessage page)
    {
        Title.Text = page.Title;
        PageIcon.Kind = IconOf(page);
        PageIcon.Classes.Set("club", page.ShouldColorIcon);
    }
}
