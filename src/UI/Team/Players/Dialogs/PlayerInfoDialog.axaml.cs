/*
 * Presents a player's identity, origin and contracts. The Show overload with arguments is the
 * entry point: it opens the sheet and fills it, using ShowOrigin for the origin and ShowContract
 * for the current and the next contract. Each contract passes its own way of describing its
 * length.
 */
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Traits;

namespace Orbellic.UI.Team.Players.Dialogs;

/// <summary>Where a player comes from and what he has signed. The owning screen handles its two buttons.</summary>
public partial class PlayerInfoDialog : GameBottomSheet
{
    private const int LastDayBeforeExpiry = 2;

    public PlayerInfoDialog() => InitializeComponent();

    public void Show(BaseballSeason season, BaseballPlayer player, BaseballTeam team, bool isPlayerTeam)
    {
        // Calls the inherited overload without arguments, which opens the sheet.
        Show();
        PlayerJersey.SetPlayer(player, team.ClubColor());
        // TrimEnd removes the space left over when there is no nickname.
        PlayerName.Text = $"{player.name} {player.nickname}".TrimEnd();
        PlayerName.Foreground = team.TextBrush();
        PlayerAge.Text = GetString("contract_player_age_formatter", player.age, player.popularity, player.potential);
        ShowOrigin(player);

        // A running contract is described by the time it has left, the next one by its full
        // duration.
        ShowContract(CurrentContract, player.currentContract, contract => DescribeTimeLeft(contract, season));
        ShowContract(ExtensionContract, player.nextContract, contract => DescribeYears(contract.duration));
        OfferContractButton.IsVisible = isPlayerTeam && player.isEligibleForExtension();
        TraitsButton.IsVisible = WillEngine.GetInstance().GetTraitsForPlayer(player).Count > 0;
    }

    /// <summary>
    /// With no contract the tile is hidden and describeDuration is not called, so the delegates
    /// need not handle null.
    /// </summary>
    private static void ShowContract(StatTile tile, SportsContract? contract, Func<SportsContract, string> describeDuration)
    {
        tile.IsVisible = contract is not null;
        if (contract is not null)
            (tile.Value, tile.Detail) = (GetString("contract_money_formatter", Strings.FormatMoney(contract.money)), describeDuration(contract));
    }

    /// <summary>
    /// The order of the cases matters: an international contract gets its own text whatever its
    /// remaining time. With 1 year left, offseason day 2 reads as expiring soon, but day 3 reads as
    /// one year.
    /// </summary>
    private static string DescribeTimeLeft(SportsContract contract, BaseballSeason season) => contract switch
    {
        { isInternational: true } => GetString("contract_duration_international"),
        { remainingDuration: 1 } when season is { isOffseason: true, offseasonDay: <= LastDayBeforeExpiry } =>
            GetString("contract_duration_expire_soon"),
        _ => DescribeYears(contract.remainingDuration),
    };

    private static string DescribeYears(int years) =>
        GetString("contract_duration_formatter", years, Strings.pluralize(GetString("contract_year"), years));

    private void ShowOrigin(BaseballPlayer player)
    {
        var universities = UniversityEngine.GetInstance();
        // Made visible again first, because an earlier player without an origin may have hidden
        // it.
        PlayerUniversity.IsVisible = true;
        // An origin city takes precedence over a university; with neither, the label is hidden.
        if (player.OriginCity.isNotEmpty())
        {
            PlayerUniversity.Text = GetString("international_player_details_origin", player.OriginCity);
        }
        else if (universities.UniversityMetadatas.GetMetadataById(player.universityId) is { } university)
        {
            PlayerUniversity.Text = universities.GetUniversityName(university);
            PlayerUniversity.Foreground = Palette.TextOf(ColorUtils.ParseColor(university.Color));
        }
        else
        {
            PlayerUniversity.IsVisible = false;
        }
    }
}
