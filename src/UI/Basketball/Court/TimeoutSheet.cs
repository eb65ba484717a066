using System.Globalization;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.UI.Basketball.Court;

/// <summary>
/// The timeout of a running game: 24 seconds to look at the five on the floor and send in a player of the same position
/// or anyone from the bench. The clock running out closes nothing; the owner ends the timeout.
/// </summary>
public sealed class TimeoutSheet : GameBottomSheet
{
    public const float TIMEOUT_DURATION = 24.0f;

    private const double SheetWidth = 640;
    private const int SuggestionsCount = 2;
    private const int FrameMilliseconds = 16;

    private readonly TextBlock remainingDurationLabel = new() { Classes = { "score" }, HorizontalAlignment = HorizontalAlignment.Center };
    private readonly TextBlock timeoutHint = new() { Classes = { "muted", "wrap" }, TextWrapping = TextWrapping.Wrap };
    private readonly StackPanel content = new();
    private readonly Card floorCard;
    private readonly StackPanel replacePlayerLayout = new() { Spacing = 12 };
    private readonly TextBlock replaceByTitle = new() { Classes = { "h3" } };
    private readonly StackPanel replaceSuggestionsContent = new();
    private readonly TextBlock noSuggestion = new() { Classes = { "small", "muted" }, Margin = new Thickness(20, 12) };
    private readonly ComboBox replaceDropdown = new() { Name = "ReplaceDropdown", HorizontalAlignment = HorizontalAlignment.Stretch };
    private readonly Button strategiesButton = new() { Name = "StrategiesButton" };
    private readonly Button validateButton = new() { Name = "ValidateButton", Classes = { "primary" } };
    private readonly Button cancelReplaceButton = new() { Name = "CancelReplaceButton", Classes = { "ghost" } };

    private EventHandler<SelectionChangedEventArgs>? dropdownListener;
    private long countdownStart;
    private int countdownRun;

    public TimeoutSheet()
    {
        CardWidth = SheetWidth;
        Title = GetString("game_timeout_title");
        strategiesButton.Content = GetString("game_timeout_strategies");
        validateButton.Content = GetString("game_timeout_resume");
        cancelReplaceButton.Content = GetString("dialog_cancel");
        noSuggestion.Text = GetString("game_timeout_no_suggestion");
        strategiesButton.Click += (_, _) => StrategiesRequested?.Invoke(this, EventArgs.Empty);
        validateButton.Click += (_, _) => Validate();
        cancelReplaceButton.Click += (_, _) => HidePlayerSelection();

        var seconds = new TextBlock { Text = GetString("game_timeout_seconds"), Classes = { "label", "muted" }, HorizontalAlignment = HorizontalAlignment.Center };
        floorCard = new Card { Title = GetString("game_timeout_on_floor"), Classes = { "flush" }, Content = content };
        replacePlayerLayout.Children.AddRange([
            replaceByTitle,
            new Card { Title = GetString("game_timeout_suggestions"), Classes = { "flush" }, Content = new StackPanel { Children = { replaceSuggestionsContent, noSuggestion } } },
            replaceDropdown,
        ]);
        Content = new StackPanel
        {
            Spacing = 12,
            Children = { new StackPanel { Children = { remainingDurationLabel, seconds } }, timeoutHint, floorCard, replacePlayerLayout },
        };
        Buttons = new Row { Children = { cancelReplaceButton, strategiesButton, validateButton } };
    }

    /// <summary>The strategies button: the owner opens the picker.</summary>
    public event EventHandler? StrategiesRequested;

    /// <summary>The validate button, or a dismissal: the owner ends the timeout.</summary>
    public event EventHandler? TimeoutValidated;

    public BasketballTeam coachTeam
    {
        get => field ?? throw new InvalidOperationException("The sheet has no club.");
        private set;
    }

    public BasketballGame currentGame
    {
        get => field ?? throw new InvalidOperationException("The sheet has no game.");
        private set;
    }

    public float remainingDuration { get; private set; } = TIMEOUT_DURATION;

    public string RemainingDurationText => remainingDurationLabel.Text ?? "";

    public string TimeoutHintText => timeoutHint.Text ?? "";

    public bool IsChoosingReplacement => replacePlayerLayout.IsVisible;

    public IEnumerable<CourtPlayerRow> FloorRows => content.Children.OfType<CourtPlayerRow>();

    public IEnumerable<CourtPlayerRow> SuggestionRows => replaceSuggestionsContent.Children.OfType<CourtPlayerRow>();

    public IReadOnlyList<string> DropdownOptions => replaceDropdown.ItemsSource as IReadOnlyList<string> ?? [];

    public ComboBox ReplaceDropdown => replaceDropdown;

    private List<BasketballPlayer> Floor => coachTeam.id == currentGame.HomeTeam.id
        ? currentGame.HomePlayersOnFloor
        : currentGame.VisitorPlayersOnFloor;

    private Dictionary<string, BasketGameStats> Lines => coachTeam.id == currentGame.HomeTeam.id
        ? currentGame.homeTeamStats
        : currentGame.visitorTeamStats;

    private List<BasketballPlayer> Bench => coachTeam.ListPlayers.FindAll(player => !Floor.Exists(onFloor => onFloor.id == player.id));

    public void Show(BasketballTeam team, BasketballGame game)
    {
        coachTeam = team;
        currentGame = game;
        var pronoun = team.ListPlayers.FirstOrDefault()?.GetGenderQualifier() ?? "";
        timeoutHint.Text = GetString("game_timeout_hint", pronoun);
        remainingDuration = TIMEOUT_DURATION;
        ShowRemaining();
        HidePlayerSelection();
        UpdatePlayersOnFloor();
        Show();
        StartCountdown();
    }

    /// <summary>One frame of the countdown. It stops at 0 and leaves the sheet open.</summary>
    public void Tick(float seconds)
    {
        if (!IsOpen || remainingDuration <= 0)
            return;

        remainingDuration = Math.Max(0, remainingDuration - seconds);
        ShowRemaining();
    }

    public void HidePlayerSelection()
    {
        floorCard.IsVisible = timeoutHint.IsVisible = strategiesButton.IsVisible = validateButton.IsVisible = true;
        replacePlayerLayout.IsVisible = cancelReplaceButton.IsVisible = false;
    }

    public void UpdatePlayersOnFloor()
    {
        content.Children.Clear();
        var index = 0;
        foreach (var player in Floor)
        {
            var row = Row(player);
            row.Name = "Floor" + index++;
            row.Click += (_, _) => SelectPlayer(player);
            content.Children.Add(row);
        }
    }

    public void SelectPlayer(BasketballPlayer player)
    {
        floorCard.IsVisible = timeoutHint.IsVisible = strategiesButton.IsVisible = validateButton.IsVisible = false;
        replacePlayerLayout.IsVisible = cancelReplaceButton.IsVisible = true;
        replaceByTitle.Text = GetString("lineup_replace_by", player.name);
        replaceSuggestionsContent.Children.Clear();

        var bench = Bench;
        var index = 0;
        foreach (var suggestion in bench.FindAll(candidate => candidate.Position == player.Position).Take(SuggestionsCount))
        {
            var row = Row(suggestion);
            row.Name = "Suggestion" + index++;
            row.Click += (_, _) => ReplacePlayerByAnother(player, suggestion);
            replaceSuggestionsContent.Children.Add(row);
        }

        noSuggestion.IsVisible = index == 0;

        if (dropdownListener is not null)
            replaceDropdown.SelectionChanged -= dropdownListener;

        string[] options = [GetString("game_timeout_replace_other_players"),
            .. bench.Select(candidate => "{0} ({1})".format(candidate.name, CourtPlayerRow.PositionAcronym(candidate)))];
        replaceDropdown.ItemsSource = options;

        // A stale choice would otherwise name another player; setting it back must not count as a choice.
        replaceDropdown.SelectedIndex = 0;
        dropdownListener = (_, _) => OnDropdownPlayerSelected(player);
        replaceDropdown.SelectionChanged += dropdownListener;
    }

    public void OnDropdownPlayerSelected(BasketballPlayer player)
    {
        var index = replaceDropdown.SelectedIndex;
        if (index <= 0)
        {
            HidePlayerSelection();
            return;
        }

        if (Bench.ElementAtOrDefault(index - 1) is { } replacement)
            ReplacePlayerByAnother(player, replacement);
    }

    public void ReplacePlayerByAnother(BasketballPlayer player, BasketballPlayer replacement)
    {
        currentGame.SwapPlayers(coachTeam, player, replacement);
        UpdatePlayersOnFloor();
        Logger.log(player.name + " replaced by " + replacement.name);
        HidePlayerSelection();
    }

    public override void Hide(bool animate = true)
    {
        countdownRun++;
        base.Hide(animate);
    }

    protected override void Dismiss() => Validate();

    private void Validate() => TimeoutValidated?.Invoke(this, EventArgs.Empty);

    private void ShowRemaining() => remainingDurationLabel.Text = ((int)Math.Max(0, remainingDuration)).ToString(CultureInfo.CurrentCulture);

    private void StartCountdown()
    {
        var run = ++countdownRun;
        countdownStart = GameClock.Provider.GetTimestamp();
        RunTask(async () =>
        {
            while (run == countdownRun && IsOpen && remainingDuration > 0)
            {
                await Delay(FrameMilliseconds);
                var now = GameClock.Provider.GetTimestamp();
                Tick((float)GameClock.Provider.GetElapsedTime(countdownStart, now).TotalSeconds);
                countdownStart = now;
            }
        });
    }

    private CourtPlayerRow Row(BasketballPlayer player)
    {
        var line = Lines.GetValueOrDefault(player.id);
        return new CourtPlayerRow(player, coachTeam, GetString(
            "game_timeout_line", line?.PointsMade ?? 0, line?.ReboundsMade ?? 0, line?.assists ?? 0));
    }
}
