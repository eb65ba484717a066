/*
 * Rebuilds the whole feed on each UpdateUi: it takes the latest messages from the persona engine,
 * orders them, and makes a new PersonaCell for each.
 */
using TarvoEngine20.Text.Feed;

namespace Orbellic.UI.Game.Hub;

/// <summary>The latest lines of the commentary feed, the most important first.</summary>
public partial class PersonaView : VantrelComponent
{
    public PersonaView() => InitializeComponent();

    public int MessagesToDisplay { get; set; } = 3;

    public void UpdateUi(SportsTeam coachTeam)
    {
        // OrderByDescending is stable, so the reversal decides among equals. Messages A, B, C with
        // priorities 1, 2, 1 become C, B, A and then B, C, A: priority first, newest first within
        // it.
        var messages = DataContainer.Instance.getPersonaEngine().GetListMessages()
            .TakeLast(MessagesToDisplay)
            .Reverse()
            .OrderByDescending(message => message.Priority)
            .ToList();

        Cells.Children.Clear();
        foreach (var message in messages)
            AddPersonaCell(message, coachTeam, isLastItem: message == messages[^1]);

        EmptyView.IsVisible = messages.Count == 0;
        Scroller.ScrollToHome();
    }

    private void AddPersonaCell(PersonaMessage message, SportsTeam coachTeam, bool isLastItem)
    {
        var cell = new PersonaCell();
        cell.SetMessage(Screen, message, coachTeam, isLastItem);
        Cells.Children.Add(cell);
    }
}
