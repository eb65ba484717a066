/*
 * Lets the user shape one contract proposal and send it. OnNavigateTo finds the player and creates
 * the Proposal, and the buttons then change that object and nothing else. The screen keeps no copy
 * of the years or money, so each handler changes the Proposal first and then calls the update
 * method for the label concerned. Both of those end in UpdateContractPlayerInfo, which redraws the
 * summary, the budget bar and the send button together.
 */
using TarvoEngine20.Baseball.Management;

namespace Orbellic.UI.Team.Contracts;

/// <summary>Writes an offer of years and money to a free agent or, as an extension, to one of the club's players.</summary>
[Screen("ContractOffer")]
public partial class ContractOfferScreen : AbstractPlayerScreen
{
    /// <summary>
    /// Money is counted in millions: the 1M buttons pass 1 and the 100K buttons pass 0.1.
    /// </summary>
    private const double BigStep = 1;
    private const double SmallStep = 0.1;

    public ContractOfferScreen() => InitializeComponent();

    /// <summary>
    /// Throws when read before Open has succeeded, so the handlers need no null checks of their
    /// own.
    /// </summary>
    private BaseballPlayer selectedPlayer { get => field ?? throw NoPlayer(); set; }

    private ContractProposal Proposal { get => field ?? throw NoPlayer(); set; }

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_CONTRACT_OFFER;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Coming back skips Open, which would replace the Proposal and lose the years and money
        // already chosen. A first visit needs arguments of the right type and a player who is
        // found; otherwise the page stays hidden and the screen closes.
        Page.IsVisible = fromBack || (args is ContractOfferArgs offer && Open(offer));
        if (Page.IsVisible)
            UpdateUi();
        else
            FinishSoon();
    }

    private static InvalidOperationException NoPlayer() => new("The screen has no player.");

    private static string YearWord(int years) => Strings.pluralize(GetString("contract_year"), years);

    /// <summary>
    /// A free agent is looked up in the free agents' team, and TeamId is then ignored. When the
    /// team or the player is missing it returns false before either property is set.
    /// </summary>
    private bool Open(ContractOfferArgs args)
    {
        var selectedTeam = args.IsFreeAgent ? season.getFreeAgentsTeam() : season.GetBaseballTeamById(args.TeamId);
        if (selectedTeam?.getPlayerById(args.PlayerId) is not { } player)
            return false;

        selectedPlayer = player;
        Proposal = new ContractProposal(season, coachTeam, player);
        PlayerCard.SetPlayer(selectedTeam, player, selectedTeam.ClubColor(), args.IsFreeAgent);
        return true;
    }

    private void UpdateUi()
    {
        var player = selectedPlayer;
        var wantedYears = player.getYearsWantedForContract();

        Page.Title = GetString(Proposal.isExtensionContract ? "contract_title_extension" : "contract_title");
        TeamHeaderBackground.SetTeam(coachTeam);
        PlayerName.Text = player.name;
        PlayerPositionTitle.Text = GetString(
            "contract_player_header",
            GetStringArray("player_level")[player.playerLevel], PlayerUiHelper.GetPlayerPositionLabel(this, player), player.age);
        WantedYearsLabel.Text = GetString("contract_wanted_years", wantedYears, YearWord(wantedYears));
        AskedMoneyLabel.Text = GetString("contract_asked_money", Strings.FormatMoney(Proposal.AskedMoney));
        RemainingMoneyLabel.Text = GetString(
            Proposal.isExtensionContract ? "contract_remaining_budgect_extension" : "contract_remaining_budgect",
            Strings.FormatMoney(Proposal.GetRemainingMoney()));
        LifetimeButton.IsVisible = Proposal.CanBeLifetime;
        UpdateContractMoneyField();
        UpdateYearsLabel();
    }

    private void UpdateContractMoneyField()
    {
        ContractMoneyField.Text = Strings.FormatMoney(Proposal.contractOfferedMoney);
        UpdateContractPlayerInfo();
    }

    private void UpdateYearsLabel()
    {
        YearsLabel.Text = $"{Proposal.contractProposedYears}";
        UpdateContractPlayerInfo();
    }

    /// <summary>
    /// The bar's maximum grows with the offer, so it never runs past its end. An offer of 3 with 5
    /// remaining fills three fifths; an offer of 7 with 5 remaining raises the maximum to 7 and
    /// fills it, and the colour shows whether the offer is affordable.
    /// </summary>
    private void UpdateContractPlayerInfo()
    {
        var (years, money, isAffordable) =
            (Proposal.contractProposedYears, Proposal.contractOfferedMoney, Proposal.IsWithinBudget);
        SummaryLabel.Text = GetString("contract_offer_formatter", selectedPlayer.name, years, YearWord(years), Strings.FormatMoney(money));
        (BudgetBar.Value, BudgetBar.Maximum) = (money, Math.Max(money, Proposal.GetRemainingMoney()));
        BudgetBar.Fill = isAffordable ? Palette.Great : Palette.Bad;
        // The hint and the warning are opposites, so exactly one of them is shown.
        ValidateButton.IsEnabled = AnswerHint.IsVisible = isAffordable;
        BudgetWarning.IsVisible = !isAffordable;
    }

    private void OnIncreaseYearsClick(object? sender, RoutedEventArgs e) => AddYears(1);

    private void OnDecreaseYearsClick(object? sender, RoutedEventArgs e) => AddYears(-1);

    private void OnLifetimeContractClick(object? sender, RoutedEventArgs e)
    {
        Proposal.MakeLifetime();
        UpdateYearsLabel();
    }

    private void OnAdd1MClick(object? sender, RoutedEventArgs e) => AddMoney(BigStep);

    private void OnRemove1MClick(object? sender, RoutedEventArgs e) => AddMoney(-BigStep);

    private void OnAdd100KClick(object? sender, RoutedEventArgs e) => AddMoney(SmallStep);

    private void OnRemove100KClick(object? sender, RoutedEventArgs e) => AddMoney(-SmallStep);

    /// <summary>
    /// The Proposal decides whether the change is allowed; a refusal brings a toast and leaves the
    /// label as it was.
    /// </summary>
    private void AddYears(int years)
    {
        if (Proposal.TryAddYears(years))
            UpdateYearsLabel();
        else
            ToastWithTranslation("scouting_contract_error");
    }

    /// <summary>
    /// The field is redrawn from the Proposal and not from the amount, so it shows whatever sum the
    /// Proposal settled on.
    /// </summary>
    private void AddMoney(double amount)
    {
        Proposal.AddMoney(amount);
        UpdateContractMoneyField();
    }

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        // An offer exactly at the minimum goes through. When SendAsync returns false the screen
        // stays open with the proposal as it stands.
        if (Proposal.contractOfferedMoney < ContractProposal.MinAcceptedMoney)
        {
            Toast(GetString("contract_offer_money_error", selectedPlayer.name));
        }
        else if (await Proposal.SendAsync())
        {
            Toast(GetString("contract_offer_sent", selectedPlayer.name));
            Finish();
        }
    });
}
