using Orbellic.Online.Models;

namespace Orbellic.UI.Online;

/// <summary>The trip to the opponent's park, shown for a fixed time before the score of a game the server played.</summary>
public partial class MpGameTravelDialog : GameBottomSheet
{
    public const double TravelMilliseconds = 2500;

    private const string PlaceholderLogo = "sea";

    public MpGameTravelDialog() => InitializeComponent();

    /// <summary>Completes after the trip, even when the sheet was hidden earlier. The caller hides it.</summary>
    public Task Show(string title, MpGameScore game)
    {
        Show();
        Title = title;
        var visitor = game.visitorTeam;
        var ballpark = GetStringArray("mp_ballparks").FirstOrDefault() ?? "";
        TravelMessage.Text = GetString("mp_travel_message",
            visitor?.city ?? game.visitorTeamCity ?? "", visitor?.name ?? game.visitorTeamName ?? "", ballpark);
        TeamLogo.Source = TeamUiUtils.GetTeamLogo(KnownLogo(visitor?.logo));
        return Delay(TravelMilliseconds);
    }

    /// <summary>Another player's logo name is looked up among the crests; any other name shows the house crest.</summary>
    internal static string? KnownLogo(string? logo) =>
        logo is not null && Sprites.Exists(Sprites.CrestName(logo)) ? logo : PlaceholderLogo;
}
