/*
 * Lists a player's personality traits as chips in a bottom sheet, taking the traits from
 * WillEngine and stripping the markup from their labels. The static label list needs no dialog, so
 * other views can use it too.
 */
using TarvoEngine20.Text.Traits;

namespace Orbellic.UI.Team.Players.Dialogs;

/// <summary>What the clubhouse has learned about a player's personality.</summary>
public sealed class TraitsDialog : GameBottomSheet
{
    private readonly WrapPanel TraitsContainer = new() { ItemSpacing = 8, LineSpacing = 8 };

    public TraitsDialog()
    {
        Title = GetString("player_traits");
        CardWidth = 440;
        Content = TraitsContainer;
    }

    public static IEnumerable<string> GetListTraitsToDisplay(SportsPlayer player) =>
        WillEngine.GetInstance().GetTraitsForPlayer(player).Select(trait => Markup.ToPlainText(trait.Label));

    public void Show(SportsPlayer player)
    {
        // With no argument this binds to the inherited Show, not to this method, so it does not
        // recurse.
        Show();
        Subtitle = GetString("player_traits_subtitle", player.name);
        TraitsContainer.SetChildren(GetListTraitsToDisplay(player)
            .Select(label => new AwardChipCell { Icon = MaterialIconKind.DramaMasks }.SetAward(label)));
        SendEvent(AnalyticsConstants.EVENT_TRAITS_SHOW);
    }
}
