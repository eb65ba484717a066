/*
 * Fills one entry of the news list with an item's title and body.
 */
using Orbellic.Online.Models;

namespace Orbellic.UI.Shell.More;

public partial class WhatsNewsCell : VantrelComponent
{
    public WhatsNewsCell() => InitializeComponent();

    public void SetNews(TitleNewsItem news)
    {
        NewsTitle.Text = news.Title;
        NewsText.Text = news.Body;
    }
}
