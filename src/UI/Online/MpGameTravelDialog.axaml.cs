using Orbellic.Online.Models;

namespace Orbellic.UI.Online;

/// <summary>The trip to a game that the server played, shown for a fixed time before its score.</summary>
public partial class MpGameTravelDialog : GameBottomSheet
{
    public const double TravelMilliseconds = 2500;

    private const string PlaceholderLogo = "sea";

    public MpGameTravelDialog() => InitializeComponent();

    /// <summary>Shows the trip on a screen for its whole time, then takes the sheet away at once.</summary>
    public static async Task Travel(AbstractScreen screen, string title, MpGameScore game)
    {
        var travel = screen.AddDialog(new MpGameTravelDialog());
        try
        {
            await travel.Show(title, game);
        }
        finally
        {
            travel.Hide(animate: false);
        }
    }

    /// <summary>Toasts a game's result; a tie counts as a loss.</summary>
    public static void ToastResult(MpGameScore game, bool playsWinSound)
    {
        if (game.IsPlayerWin())
        {
            if (playsWinSound)
                FxManager.Instance.PlaySound(AvailableSounds.SUCCESS);

            Toast(GetString("mp_game_win", game.GetLoserCity() ?? ""));
        }
        else
        {
            Toast(GetString("mp_game_loss", game.GetWinnerCity() ?? ""));
        }
    }

    /// <summary>Completes after the trip, even when the sheet was hidden earlier. The caller hides it.</summary>
    public Task Show(string title, MpGameScore game)
    {
        Show();
        Title = title;
        var visitor = game.visitorTeam;
        var ballpark = GetStringArray("mp_ballparks").FirstOrDefault() ?? "";
        TravelMessage.Text = GetString("mp_travel_message",
            visitor?.city ?? game.visitorTeamCity ?? "", visitor?.name ?? game.visitorTeamName ?? "", ballpark);
        TeamLogo.Source = VisitorCrest(game);
        return Delay(TravelMilliseconds);
    }

    /// <summary>The visitors' crest in their own colour, as the score screen that follows shows it.</summary>
    private static IImage? VisitorCrest(MpGameScore game) => game.visitorTeam?.teamJson is { } visitor
        ? TeamUiUtils.GetTeamLogo(KnownLogo(visitor.logo), visitor.FillColor())
        : MpCrests.Of(game.visitorTeam?.logo, game.visitorTeam?.color);

    /// <summary>Another player's logo name is looked up among the crests; any other name shows the house crest.</summary>
    internal static string? KnownLogo(string? logo) =>
        logo is not null && Sprites.Exists(Sprites.CrestName(logo)) ? logo : PlaceholderLogo;
}
