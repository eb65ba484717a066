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
    /// <param name="isFreeAgent">Shows career figures instead of this season's, and no lineup note.</param>
    /// <param name="statsDisplay">A batter's last figure: 0 average, 1 OPS, 2 wOBA.</param>
    /// <param name="isCareer">Career figures for a club's own player too, as before his first game of the season.</param>
    public void SetPlayer(
        BaseballPlayer player, Color color, bool isInLineup = false, bool isRosterMode = false, bool isFreeAgent = false,
        int statsDisplay = 0, bool isCareer = false)
    {
        isCareer |= isFreeAgent;
        Player = player;
        PlayerName.SetPlayer(player, team: null);
        PlayerName.Tint = LineupDottedLine.Background = Palette.FillOf(color);
        PlayerName.Detail = isRosterMode ? ContractLine(player) : null;
        if (player is BaseballBatter batter)
            UpdateBatterUi(batter, isCareer, statsDisplay);
        else if (player is BaseballPitcher pitcher)
            UpdatePitcherUi(pitcher, isCareer);

        // Every name is already set in a heavy type, so an expiring contract is picked out by colour.
        PlayerName.Classes.Set("gold", isRosterMode && player.currentContract is not null && player.isContractSoonExpiring());
        NoteLabel.Text = isInLineup && !isRosterMode && !isFreeAgent ? GetString("start_next_game") : null;
        UpdateBackground(isInLineup);
        UpdateEnergyBars();
    }

    public void OnClick(Action<BaseballPlayer> handler) => CellBackground.OnClick(() => handler(Player));

    /// <summary>Gives the row the focus as the keyboard would, with its ring.</summary>
    public void FocusRow() => CellBackground.Focus(NavigationMethod.Tab);

    /// <summary>
    /// Adds the columns of an ordered list: the player's place, if any, and a grip when the row can be dragged. A list
    /// that can be dragged only at times keeps the grip's room, so that its rows stay under their titles.
    /// </summary>
    public void SetOrder(bool isNumbered, bool canDrag, bool hasGripRoom = false)
    {
        OrderLabel.IsVisible = true;
        OrderLabel.Text = isNumbered ? $"{Index + 1}" : null;
        Grip.IsVisible = canDrag || hasGripRoom;
        Grip.Opacity = canDrag ? 1 : 0;
    }

    /// <summary>
    /// The four figures of a row as numbers: a batter's at-bats, hits, runs and the chosen rate, or, in the last two
    /// columns, a pitcher's ERA and strikeouts.
    /// </summary>
    /// <param name="isCareer">Career figures instead of this season's.</param>
    public static double?[] FiguresOf(BaseballPlayer player, bool isCareer, int statsDisplay) => player switch
    {
        BaseballBatter batter =>
        [
            isCareer ? batter.AtBat : batter.seasonAtBat,
            isCareer ? batter.Hits : batter.seasonHits,
            isCareer ? batter.Runs : batter.seasonRuns,
            statsDisplay switch
            {
                WobaDisplay => isCareer ? batter.CareerWoba : batter.SeasonWoba,
                OpsDisplay => isCareer ? batter.CareerOps : batter.SeasonOps,
                _ => isCareer ? batter.Average : batter.SeasonAverage,
            },
        ],
        BaseballPitcher pitcher =>
        [
            null, null, isCareer ? pitcher.Era : pitcher.SeasonEra, isCareer ? pitcher.Strikeouts : pitcher.seasonStrikeouts,
        ],
        _ => [null, null, null, null],
    };

    /// <summary>Adds the column of the player's overall rating.</summary>
    public void ShowRating()
    {
        PlayerRating.IsVisible = true;
        PlayerRating.SetPlayer(Player);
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

    /// <summary>Made only for the rows of a deal, so that the long lists do without it.</summary>
    public void EnableClearButton(Action<BaseballPlayer> onRemove)
    {
        if (onRemovePlayer is null)
        {
            var clear = new IconButton { Icon = MaterialIconKind.Close, Margin = new Thickness(0, 0, -8, 0) }.With("ghost", "small", "muted");
            ToolTip.SetTip(clear, GetString("roster_remove"));
            DockPanel.SetDock(clear, Dock.Right);
            clear.Click += OnClearClick;
            Line.Children.Insert(Line.Children.IndexOf(Condition), clear);
        }

        onRemovePlayer = onRemove;
    }

    private static string ContractLine(BaseballPlayer player) => player.currentContract is { } contract
        ? GetString("roster_batter_name_formatter", Strings.FormatMoney(player.ContractFormatted), contract.remainingDuration)
        : GetString("roster_asks_for", Strings.FormatMoney(player.GetPlayerPrice()));

    private void OnClearClick(object? sender, RoutedEventArgs e) => onRemovePlayer?.Invoke(Player);

    private void UpdateBatterUi(BaseballBatter batter, bool isCareer, int statsDisplay)
    {
        var figures = FiguresOf(batter, isCareer, statsDisplay);
        Stat1.Text = $"{figures[0]}";
        Stat2.Text = $"{figures[1]}";
        Stat3.Text = $"{figures[2]}";
        Stat4.Text = figures[3]?.toPercentageString();
    }

    private void UpdatePitcherUi(BaseballPitcher pitcher, bool isCareer)
    {
        var figures = FiguresOf(pitcher, isCareer, statsDisplay: 0);
        Stat1.Text = Stat2.Text = null;
        Stat3.Text = figures[2]?.ToDoublePercentageString();
        Stat4.Text = $"{figures[3]}";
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
