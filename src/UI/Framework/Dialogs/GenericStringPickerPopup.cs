using Avalonia.Controls.Templates;

namespace Orbellic.UI.Framework.Dialogs;

/// <summary>A list of texts to choose from. It answers the index of the clicked row, or -1.</summary>
public class GenericStringPickerPopup : GamePopup
{
    /// <summary>A long text wraps onto a second line before it shrinks.</summary>
    private const int RowLines = 2;

    /// <summary>Two lines of body text, in pixels.</summary>
    private const double RowTextHeight = 40;

    private readonly PendingAnswer<int> selectionTask = new(-1);
    private readonly CellList list = new() { Spacing = 6, MaxHeight = 440, EmptyText = GetString("picker_empty") };

    public GenericStringPickerPopup()
    {
        Content = list;
        Scrolls = false;
    }

    /// <param name="shortenFirst">For a text too long for its row, the part of it that gives way first, by index.</param>
    public Task<int> Show(string title, IEnumerable<string> items, Func<int, string?>? shortenFirst = null)
    {
        Show();
        Title = title;
        list.SetItems(items.Index(), row =>
        {
            var shortened = shortenFirst?.Invoke(row.Index);
            var template = new FuncDataTemplate<string>((text, _) =>
                new FitText { Text = text, FitHeight = RowTextHeight, MaxLines = RowLines, ShortenFirst = shortened });
            return new Button { Content = row.Item, ContentTemplate = template }.With("option").OnClick(() => OnItemSelected(row.Index));
        });
        return selectionTask.Ask(Lifetime);
    }

    public void OnItemSelected(int index)
    {
        selectionTask.Give(index);
        Hide();
    }

    public void OnNothingSelected() => Hide();

    public override void Hide()
    {
        selectionTask.Refuse();
        base.Hide();
    }
}
