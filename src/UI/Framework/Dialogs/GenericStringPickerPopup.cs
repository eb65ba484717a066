namespace Orbellic.UI.Framework.Dialogs;

/// <summary>A list of texts to choose from. It answers the index of the clicked row, or -1.</summary>
public class GenericStringPickerPopup : GamePopup
{
    private readonly PendingAnswer<int> selectionTask = new(-1);
    private readonly CellList list = new() { Spacing = 6, MaxHeight = 440, EmptyText = GetString("picker_empty") };

    public GenericStringPickerPopup()
    {
        Content = list;
        Scrolls = false;
    }

    public Task<int> Show(string title, IEnumerable<string> items)
    {
        Show();
        Title = title;
        list.SetItems(items.Index(), row =>
            new Button { Content = row.Item }.With("option").OnClick(() => OnItemSelected(row.Index)));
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
