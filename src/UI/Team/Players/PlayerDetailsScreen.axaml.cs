/*
 * Holds one player together with the club he is shown under, and opens dialogs and other screens
 * for that pair. A first visit goes through Open, which finds club and player from the navigation
 * arguments; a return goes through FollowPlayer, which looks up his present club. Their result
 * decides whether the page is shown and updated or the screen closes itself. The flags that Open
 * sets are read again on a return, and together with the coach's club they decide what may be
 * edited.
 */
using Orbellic.UI.Team.Players.Dialogs;
using TarvoEngine20.Baseball.Management;

namespace Orbellic.UI.Team.Players;

/// <summary>One player of a club, the free agents, the minor team or a hall of fame, and the way to every action on him.</summary>
[Screen("PlayerDetails")]
public partial class PlayerDetailsScreen : AbstractPlayerScreen
{
    private bool isFreeAgent;
    private bool isHof;
    private bool isGameInProgress;

    public PlayerDetailsScreen()
    {
        InitializeComponent();
        BindFigures();
        PlayerInfoDialog.TraitsButton.Click += OnTraitsClick;
        PlayerInfoDialog.OfferContractButton.Click += OnContractOfferClick;
    }

    /// <summary>
    /// Throws until Open has found a player, so a failed visit cannot go on with a null club.
    /// </summary>
    public BaseballTeam selectedTeam { get => field ?? throw NoPlayer(); private set; }

    public BaseballPlayer selectedPlayer { get => field ?? throw NoPlayer(); private set; }

    /// <summary>
    /// Built anew at each read, so it takes up the new club once FollowPlayer has changed
    /// selectedTeam.
    /// </summary>
    private PlayerActions Actions => new(season, selectedTeam, selectedPlayer);

    /// <summary>
    /// The cast throws for a batter, so check the player's kind before reading this.
    /// </summary>
    private BaseballPitcher Pitcher => (BaseballPitcher)selectedPlayer;

    private bool isPlayerTeam => selectedTeam.id == coachTeam.id;

    private bool isMinorTeam => !isHof && Actions.IsInMinorTeam;

    private bool isEditable => isPlayerTeam && !isGameInProgress && !isHof;

    private static BaseballMinorTeam? MinorTeam => DataContainer.Instance.getMinorTeam<BaseballMinorTeam>();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_PLAYER_DETAILS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Arguments that are null or of another type fail here without a call to Open.
        Page.IsVisible = fromBack ? FollowPlayer() : args is PlayerDetailsArgs details && Open(details);
        if (Page.IsVisible)
            UpdateUi();
        else
            FinishSoon(frames: 1);
    }

    private static InvalidOperationException NoPlayer() => new("The screen has no player.");

    private bool Open(PlayerDetailsArgs args)
    {
        (isFreeAgent, isHof, isGameInProgress) = (args.IsFreeAgents, args.IsHof, HasGameInProgress());
        // Minor team players are shown under the coach's own club. TeamId is used only when
        // neither flag is set, which includes the hall of fame.
        var team = isFreeAgent ? season.getFreeAgentsTeam()
            : args.IsMinorTeam ? coachTeam
            : season.GetBaseballTeamById(args.TeamId);
        if (team is null || FindPlayer(args, team) is not BaseballPlayer player)
            return false;

        (selectedTeam, selectedPlayer) = (team, player);
        // Actions reads selectedTeam and selectedPlayer, so both must be assigned before this
        // call.
        Actions.UnlockAchievements();
        if (player.IsLegendary())
            ParticleBurst.Play(PlayerCard);
        return true;
    }

    private SportsPlayer? FindPlayer(PlayerDetailsArgs args, BaseballTeam team) => args switch
    {
        { IsMinorTeam: true } => MinorTeam?.GetPlayerById(args.PlayerId),
        { IsHof: true } => season.mapHallOfFame.GetValueOrDefault(team.id)?.Find(player => player.id == args.PlayerId),
        _ => team.getPlayerById(args.PlayerId),
    };

    /// <summary>A screen above may have traded or released him; his old club must not go on training or moving him.</summary>
    private bool FollowPlayer()
    {
        // These players keep the club they were opened with; only the others are looked up among
        // the clubs.
        if (isHof || isFreeAgent || isMinorTeam)
            return true;
        if (season.GetPlayerTeamById(selectedPlayer.id) is not { } team)
            return false;

        selectedTeam = team;
        return true;
    }

    private void OnInfoClick(object? sender, RoutedEventArgs e) =>
        PlayerInfoDialog.Show(season, selectedPlayer, selectedTeam, isPlayerTeam);

    private void OnAdvancedStatsClick(object? sender, RoutedEventArgs e) => PlayerAdvancedStatsDialog.SetPlayer(selectedPlayer);

    private void OnTraitsClick(object? sender, RoutedEventArgs e) => TraitsDialog.Show(selectedPlayer);

    private void OnRankingsClick(object? sender, RoutedEventArgs e) =>
        NavigateToScreen("Lineup/Rankings", new RankingsArgs(IsBatters: selectedPlayer is BaseballBatter));

    private void OnTradeClick(object? sender, RoutedEventArgs e) =>
        ReplaceWithScreen("Clubhouse/TradesScreen", new LineupResultArgs(selectedTeam.id, selectedPlayer.id));

    private void OnCloseDialogsClick()
    {
        Menu.Hide();
        // The list is a copy, so the loop still holds if hiding a sheet changes Dialogs.
        foreach (var sheet in Dialogs.OfType<GameBottomSheet>().ToList())
            sheet.Hide();
    }
}
