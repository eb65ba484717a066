namespace Orbellic.UI.Game.Lineup;

/// <summary>A player with four statistics, morale and energy. <see cref="LineupHeader"/> titles the columns.</summary>
public partial class LineupCell : VantrelComponent
{
    private const int OpsDisplay = 1;
    private const int WobaDisplay = 2;
    private const double TradeConditionWidth = 72;

    private Action<BaseballPlayer>? onRemovePlayer;

    public LineupCell() => InitializeComponent();

    public LineupCell(BaseballPlayer player, Color color, Action<BaseballPlayer>? onClick = null) : this()
    {
        SetPlayer(player, color);
        if (onClick is not null)
            OnClick(onClick);
    }

    public BaseballPlayer Player
    {
        get => field ?? throw new InvalidOperationException("The row has no player.");
        private set;
    }

    /// <summary>The row's place in its group, from 0.</summary>
    public int Index { get; init; }

    /// <param name="isRosterMode">Adds the contract, or the asking price, under the name.</param>
    /// <param name="isFreeAgent">Shows career figures instead of this season's.</param>
    /// <param name="statsDisplay">A batter's last figure: 0 average, 1 OPS, 2 wOBA.</param>
    public void SetPlayer(
        BaseballPlayer player, Color color, bool isInLineup = false, bool isRosterMode = false, bool isFreeAgent = false,
        int statsDisplay = 0)
    {
        Player = player;
        PlayerName.SetPlayer(player, team: null);
        PlayerName.Tint = LineupDottedLine.Background = Palette.FillOf(color);
        PlayerName.Detail = isRosterMode ? ContractLine(player) : null;
        if (player is BaseballBatter batter)
            UpdateBatterUi(batter, isFreeAgent, statsDisplay);
        else if (player is BaseballPitcher pitcher)
            UpdatePitcherUi(pitcher, isFreeAgent);

        // Every name is already set in a heavy type, so an expiring contract is picked out by colour.
        PlayerName.Classes.Set("gold", isRosterMode && player.currentContract is not null && player.isContractSoonExpiring());
        NoteLabel.Text = isInLineup && !isRosterMode && !isFreeAgent ? GetString("start_next_game") : null;
        UpdateBackground(isInLineup);
        UpdateEnergyBars();
    }

    public void OnClick(Action<BaseballPlayer> handler) => CellBackground.OnClick(() => handler(Player));

    /// <summary>Adds the columns of an ordered list: the player's place, if any, and a grip when the row can be dragged.</summary>
    public void SetOrder(bool isNumbered, bool canDrag)
    {
        OrderLabel.IsVisible = true;
        OrderLabel.Text = isNumbered ? $"{Index + 1}" : null;
        Grip.IsVisible = canDrag;
    }

    /// <summary>Fills a pitcher's second column, which is otherwise empty.</summary>
    public void ShowWhip()
    {
        if (Player is BaseballPitcher pitcher)
            Stat2.Text = pitcher.SeasonWhip.toPercentageString();
    }

    /// <summary>Gives the place of the statistics to a button that takes the player out of a deal.</summary>
    public void SetTradeMode(Action<BaseballPlayer> onRemove)
    {
        Stats.IsVisible = false;
        Condition.Width = TradeConditionWidth;
        EnableClearButton(onRemove);
    }

    public void EnableClearButton(Action<BaseballPlayer> onRemove)
    {
        ClearButton.IsVisible = true;
        onRemovePlayer = onRemove;
    }

    private static string ContractLine(BaseballPlayer player) => player.currentContract is { } contract
        ? GetString("roster_batter_name_formatter", Strings.FormatMoney(player.ContractFormatted), contract.remainingDuration)
        : GetString("roster_asks_for", Strings.FormatMoney(player.GetPlayerPrice()));

    private void OnClearClick(object? sender, RoutedEventArgs e) => onRemovePlayer?.Invoke(Player);

    private void UpdateBatterUi(BaseballBatter batter, bool isCareer, int statsDisplay)
    {
        var rate = statsDisplay switch
        {
            WobaDisplay => isCareer ? batter.CareerWoba : batter.SeasonWoba,
            OpsDisplay => isCareer ? batter.CareerOps : batter.SeasonOps,
            _ => isCareer ? batter.Average : batter.SeasonAverage,
        };
        Stat1.Text = $"{(isCareer ? batter.AtBat : batter.seasonAtBat)}";
        Stat2.Text = $"{(isCareer ? batter.Hits : batter.seasonHits)}";
        Stat3.Text = $"{(isCareer ? batter.Runs : batter.seasonRuns)}";
        Stat4.Text = rate.toPercentageString();
    }

    private void UpdatePitcherUi(BaseballPitcher pitcher, bool isCareer)
    {
        Stat1.Text = Stat2.Text = null;
        Stat3.Text = (isCareer ? pitcher.Era : pitcher.SeasonEra).ToDoublePercentageString();
        Stat4.Text = $"{(isCareer ? pitcher.Strikeouts : pitcher.seasonStrikeouts)}";
    }

    private void UpdateBackground(bool isInLineup)
    {
        LineupDottedLine.IsVisible = isInLineup;
        Background = isInLineup ? Palette.Inset : null;
    }

    private void UpdateEnergyBars()
    {
        MoraleBar.Value = Player.morale;
        EnergyBar.Value = Player.energy;
        ToolTip.SetTip(Condition, GetString("roster_condition", Player.morale, Player.energy));
    }
}
