using TarvoEngine20.Text.Traits;

namespace Orbellic.UI.Team.Players.Dialogs;

/// <summary>What the clubhouse has learned about a player's personality.</summary>
public sealed class TraitsDialog : GameBottomSheet
{
    private readonly WrapPanel traitsContainer = new() { ItemSpacing = 8, LineSpacing = 8 };

    public TraitsDialog()
    {
        Title = GetString("player_traits");
        CardWidth = 440;
        Content = traitsContainer;
    }

    public static IEnumerable<string> GetListTraitsToDisplay(SportsPlayer player) =>
        WillEngine.GetInstance().GetTraitsForPlayer(player).Select(trait => Markup.ToPlainText(trait.Label));

    public void Show(SportsPlayer player)
    {
        Show();
        Subtitle = GetString("player_traits_subtitle", player.name);
        traitsContainer.SetChildren(
            GetListTraitsToDisplay(player).Select(label => new AwardChipCell { Icon = MaterialIconKind.DramaMasks }.SetAward(label)));
        SendEvent(AnalyticsConstants.EVENT_TRAITS_SHOW);
    }
}
