/*
 * Lists the events by price and books the one that is clicked. OnEventClick remembers it in
 * selectedEvent, then either books it at once or first opens a dialog for a name; both ways end in
 * BookSelectedEvent.
 */
using TarvoEngine20.Features.Ballpark;

namespace Orbellic.UI.Career.Ballpark;

/// <summary>Books one special night for the next home game.</summary>
[Screen("Stadium/StadiumEvents")]
public partial class StadiumEventsScreen : StadiumBaseScreen
{
    private StadiumEvent? selectedEvent;

    public StadiumEventsScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_STADIUM_EVENTS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        Page.Subtitle = stadium.Name;
        MoneyCellLabel.Amount.Text = Strings.FormatKNumber(stadium.Money);
        Offers.SetChildren(stadiumData.ListEvents.OrderBy(offer => offer.Price).Select(CreateCell));
    }

    public void OnEventClick(StadiumEvent stadiumEvent)
    {
        // Having exactly the price is enough. This check comes first, so an event that is too dear
        // is never selected.
        if (stadium.Money < stadiumEvent.Price)
        {
            ToastWithTranslation("stadium_new_event_error_money");
            return;
        }

        selectedEvent = stadiumEvent;
        if (!stadiumEvent.IsCustomizable())
        {
            BookSelectedEvent();
            return;
        }

        CustomizeDialog.Title = stadiumEvent.Name;
        CustomizeEventHint.Text = stadiumEvent.Help;
        CustomizeEventNameField.PlaceholderText = stadiumEvent.fieldHint;
        // Clears what was typed for an event chosen before.
        CustomizeEventNameField.Clear();
        CustomizeDialog.FirstField = CustomizeEventNameField;
        CustomizeDialog.Show();
    }

    private void OnCancelClick(object? sender, RoutedEventArgs e) => CustomizeDialog.Hide();

    private void OnValidateClick(object? sender, RoutedEventArgs e) => BookSelectedEvent();

    private void BookSelectedEvent() => RunAction(() =>
    {
        var typedName = CustomizeEventNameField.Text ?? "";
        // Without a selection or a booking the screen stays open, and nothing is reported.
        if (selectedEvent is null || Engine.BookEvent(stadium, selectedEvent, typedName, coachTeam.listBatters) is not { } booked)
            return;

        SendEvent(AnalyticsConstants.EVENT_STADIUM_EVENT_CREATION);
        ReportSpending(booked.Price);
        Toast(GetString("stadium_new_event_success", booked.EventAttractionName));
        Finish();
    });

    private StadiumEventCell CreateCell(StadiumEvent stadiumEvent)
    {
        var cell = new StadiumEventCell(() => OnEventClick(stadiumEvent));
        cell.SetEvent(stadiumEvent);
        // The same comparison as in OnEventClick, so a price marked bad is one that a click will
        // refuse. The cell can still be clicked and then explains why.
        cell.EventPrice.Classes.Add(stadiumEvent.Price > stadium.Money ? "bad" : "gold");
        return cell;
    }
}
