using Avalonia.VisualTree;
using Orbellic.Harness.Screens;
using Orbellic.Online.Services;
using Orbellic.UI.Career.Achievements;
using Orbellic.UI.Career.Ballpark;
using Orbellic.UI.Career.Challenges;
using Orbellic.UI.Career.Clubhouse;
using Orbellic.UI.Career.Honours;
using Orbellic.UI.Career.Inbox;
using Orbellic.UI.Career.MinorLeague;
using Orbellic.UI.Career.Prodigy;
using Orbellic.UI.Career.Prodigy.Creation;
using Orbellic.UI.Career.Prodigy.Dialogs;
using Orbellic.UI.Career.Prodigy.Equipment;
using Orbellic.UI.Career.Scouting.Draft;
using Orbellic.UI.Career.Scouting.International;
using Orbellic.UI.Career.Standings;
using Orbellic.UI.Career.Universities;
using Orbellic.UI.Framework.Dialogs;
using Orbellic.UI.Game.Hub;
using Orbellic.UI.Game.Interviews;
using Orbellic.UI.Game.Lineup;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Ballparks;
using Orbellic.UI.Online.Guilds;
using Orbellic.UI.Online.Leaderboards;
using Orbellic.UI.Online.Road;
using Orbellic.UI.Online.Tournament;
using Orbellic.UI.Online.Tower;
using Orbellic.UI.Online.Ultimate;
using Orbellic.UI.Shell.Help;
using Orbellic.UI.Shell.Logos;
using Orbellic.UI.Shell.More;
using Orbellic.UI.Shell.Settings;
using Orbellic.UI.Team.FrontOffice;
using Orbellic.UI.Team.Players;
using Orbellic.UI.Team.Players.Dialogs;
using Orbellic.UI.Team.Rankings;
using Orbellic.UI.Team.Search;
using Orbellic.UI.Team.Trades;
using TarvoEngine20.Baseball.Management;
using TarvoEngine20.Core.Utilities;
using TarvoEngine20.Features.Achievements;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Text.Traits;

namespace Orbellic.Harness.Monkey;

/// <summary>The ways to the screens that lie behind a gate of the career or a contest's calendar.</summary>
internal static class Errands
{
    private const int ProdigySeason = 2;
    private const int ContestActions = 200;
    private const int ProdigyRestHours = 12;
    private const int ProdigyYearWaitHours = 24;

    /// <summary>A week of the contests is 168 hours: a coach who has played comes back for the close.</summary>
    private static readonly (int, int) UntilTheWeekCloses = (24, 72);

    /// <summary>The tower's energy comes back by one an hour, to three: nine floors are three climbs within a week.</summary>
    private static readonly (int, int) UntilTheTowerIsFull = (3, 3);

    public static Errand[] For(GameDriver game) =>
    [
        new("team rankings", [typeof(TeamRankingsScreen)], () => game.Season is { currentDay: > 0, isOffseason: false },
            [Anywhere("SeasonTab"), On<SeasonScreen>("StatsTab"), On<SeasonScreen>("TeamRankingsButton")]),
        ClubhouseErrand("rivalry", typeof(RivalryScreen), "RivalryCell", IsRivalryOpen),
        ClubhouseErrand("challenges", typeof(ChallengesScreen), "ChallengesCell"),
        ClubhouseErrand("minor team", typeof(MinorTeamScreen), "MinorTeamCell"),
        ClubhouseErrand("awards", typeof(AwardsScreen), "AwardsCell"),
        ClubhouseErrand("history", typeof(HistoryScreen), "ClubHistoryCell"),
        ClubhouseErrand("legends", typeof(LegendsCollectionScreen), "LegendsCell"),
        ClubhouseErrand("achievements", typeof(AchievementsScreen), "AchievementsCell"),
        // A scout's own screen is there once the club has hired one; the candidates, once a job is vacant.
        new("draft scouts", [typeof(DraftScoutsScreen), typeof(DraftAvailableScoutsScreen), typeof(DraftScoutDetailsScreen)], () => true,
        [
            Anywhere("ClubhouseTab"), On<ClubhouseScreen>("DraftScoutsCell"), On<DraftScoutsScreen>("CardButton"),
            On<DraftScoutsScreen>("PickButton"), On<DraftScoutDetailsScreen>("FireButton"),
            On<ConfirmPopup>("ConfirmButton") with { Fits = (view, _) => view.Screen is DraftScoutDetailsScreen },
            On<DraftAvailableScoutsScreen>("CardButton"),
            On<ConfirmPopup>("ConfirmButton") with { Fits = (view, _) => view.Screen is DraftAvailableScoutsScreen },
        ]),
        ClubhouseErrand("hall of fame", typeof(HofScreen), "HallOfFameCell"),
        TabErrand<NextGameScreen>("inbox", typeof(InboxScreen), "NextGameTab", "InboxButton"),
        TabErrand<NextGameScreen>("news", typeof(InboxNewsScreen), "NextGameTab", "NewsButton"),
        TabErrand<NextGameScreen>("training", typeof(TrainingScreen), "NextGameTab", "TrainingPointsButton"),
        TabErrand<SeasonScreen>("schedule", typeof(ScheduleScreen), "SeasonTab", "ScheduleButton"),
        TabErrand<MoreScreen>("settings", typeof(SettingsScreen), "MoreTab", "SettingsButton"),
        TabErrand<MoreScreen>("help", typeof(HelpScreen), "MoreTab", "HelpButton"),
        TabErrand<MoreScreen>("newsletter", typeof(RegisterNewsletterScreen), "MoreTab", "SignUpButton"),
        TabErrand<MoreScreen>("about", typeof(AboutScreen), "MoreTab", "AboutButton"),
        ClubhouseErrand("search", typeof(SearchScreen), "SearchCell"),
        BallparkErrand("ballpark", [typeof(StadiumMainScreen), typeof(StadiumRenameDialog)], On<StadiumMainScreen>("RenameButton")),
        BallparkErrand("ballpark report", [typeof(StadiumReportScreen), typeof(StadiumPricesSheet)],
            On<StadiumMainScreen>("ReportButton"), On<StadiumReportScreen>("PricesButton")),
        // The park takes no shop, decoration or event while a game of its club is under way, and no shop or decoration while it
        // is building.
        BallparkErrand("ballpark shops", [typeof(StadiumShopsScreen)], On<StadiumMainScreen>("AddDecorationButton"), On<StadiumMainScreen>("AddShopButton")),
        BallparkErrand("ballpark events", [typeof(StadiumEventsScreen)], On<StadiumMainScreen>("AddEventButton")),
        BallparkErrand("ballpark upgrade", [typeof(StadiumUpgradeSheet)], On<StadiumMainScreen>("UpgradeButton")) with
        {
            IsOpen = () => StadiumEngine.GetInstance().StadiumContainer.GetStadiumByTeamId(game.Team.id) is { } park && park.canBuildExtension(),
        },
        new("promo codes", [typeof(PromoCodesDialog)], () => true, [Anywhere("MoreTab"), On<MoreScreen>("PromoCodeButton")]),
        ClubhouseErrand("trade offers", typeof(TradesListScreen), "TradesCell", () => game.Season.areTradesOpen()),
        new("scouts", [typeof(ScoutingScoutScreen)], () => game.Season.IsInternationalScoutingOpen,
            [Anywhere("ClubhouseTab"), On<ClubhouseScreen>("InternationalCell"), On<ScoutingScreen>("CardButton")]),
        // A prospect kept through his scout's decision is one to choose from on the next pick day.
        new("kept prospect", [typeof(ScoutingProspectsScreen)],
            () => game.Season.IsInternationalScoutingOpen && ScoutingEngine.GetInstance().IsAnyScoutWaiting(),
        [
            Anywhere("ClubhouseTab"), On<ClubhouseScreen>("InternationalCell"), .. ScoutDecisions,
        ]),
        new("tournament", [typeof(MpTournamentScreen)], () => IsSignedUp(game) && HasFranchise() && CanJoinTournament(),
            [Anywhere("OnlineTab"), On<MpDashboardScreen>("TournamentCard")]),
        new("prodigy", [typeof(ProdigyCreateScreen), typeof(ProdigyMainScreen)], CanCreateProdigy,
        [
            Anywhere("ClubhouseTab"), On<ClubhouseScreen>("ProdigyCell"), On<ProdigyCreateScreen>("IntroButton"),
            // A batter still has to pick his place in the field before the step goes on; a pitcher is ready at once.
            On<ProdigyCreateScreen>("PitcherButton"), On<ProdigyCreateScreen>("ValidateButton"),
            On<ProdigyCreateScreen>("FirstNameField") with { Text = "Rowan" },
            On<ProdigyCreateScreen>("LastNameField") with { Text = "Ashby" },
            On<ProdigyCreateScreen>("NameValidateButton"), On<ProdigyCreateScreen>("ImproveButton"),
            On<ProdigyCreateScreen>("SkillsValidateButton"), On<ProdigyCreateScreen>("CellButton"),
            On<ProdigyCreateScreen>("CreateButton"),
        ]) { MostActions = ContestActions },
        ProdigyErrand("prodigy games", [typeof(ProdigyMainScreen)]),
        ProdigyErrand("prodigy equipment", [typeof(ProdigyShopScreen), typeof(ProdigyItemPickerScreen), typeof(ProdigyItemDetailsDialog)],
            On<ProdigyMainScreen>("CellButton") with { Fits = (_, target) => target.Control.FindAncestorOfType<EquipmentCase>() is { item: null } },
            On<ProdigyItemPickerScreen>("ShopButton")),
        ProdigyErrand("prodigy training", [typeof(ProdigyRenameDialog), typeof(ProdigyImproveSkillSheet)],
            On<ProdigyMainScreen>("ImproveButton"), On<ProdigyMainScreen>("RenameButton")),
        // His year is a long run of games, a dozen of them caught up each time his screen is looked at again.
        ProdigyErrand("prodigy year", [typeof(ProdigyEndSeasonDialog), typeof(ProdigyRandomEventView)],
            On<ProdigyMainScreen>("NextYearButton")) with
        {
            IsWaiting = view => IsProdigyResting(view) || IsProdigyYearUnderWay(view),
            Wait = (ProdigyYearWaitHours, ProdigyYearWaitHours),
        },
        PlayerErrand("favourite", typeof(FavoritePlayerScreen), game, (_, actions) => PlayerActions.AreFavoritesOpen && actions.CanBeFavorite,
            On<PlayerDetailsScreen>("MenuButton"), On<PlayerDetailsScreen>("FavoritePlayerButton"), On<ConfirmPopup>("ConfirmButton")),
        PlayerErrand("new position", typeof(ChangePositionDialog), game, (_, actions) => actions.CanTrainDefense || actions.CanChangePosition,
            On<PlayerDetailsScreen>("MenuButton"), On<PlayerDetailsScreen>("DefenseTrainingButton"),
            On<PlayerDefenseTrainingDialog>("TrainButton"), On<PlayerDetailsScreen>("ChangePositionButton")),
        PlayerErrand("traits", typeof(TraitsDialog), game, (player, _) => WillEngine.GetInstance().GetTraitsForPlayer(player).Count > 0,
            On<PlayerDetailsScreen>("InfoButton"), On<PlayerInfoDialog>("TraitsButton")),
        new("tower bonus", [typeof(MpTowerPickBonusDialog)], () => IsSignedUp(game),
            [Anywhere("OnlineTab"), On<MpDashboardScreen>("TowerButton"), On<MpTowerScreen>("PlayButton"), On<MpTowerScreen>("BonusCloseButton")])
        {
            MostActions = ContestActions,
            IsWaiting = view => view.Screen is MpTowerScreen { currentMpProfile: { towerEnergy: 0, hasTowerChoiceToMake: false } },
            Wait = UntilTheTowerIsFull,
            StepsBackAfterWait = true,
        },
        new("ultimate team", [typeof(PlayerArrivalScreen)], () => IsSignedUp(game),
        [
            Anywhere("OnlineTab"), On<MpDashboardScreen>("UltimateTeamCard"), On<MpUltimateTeamScreen>("PlayButton"),
            On<MpUltimateTeamScreen>("ResultCloseButton"),
        ])
        {
            MostActions = ContestActions,
            IsWaiting = view => view.Screen is MpUltimateTeamScreen { currentMpProfile.UltimateTeamEnergy: 0 },
            Wait = UntilTheWeekCloses,
            EndsWithWait = true,
        },
        new("ballparks series", [typeof(MpBallparksSeriesScreen), typeof(MpBallparkOpponentsPopup)], () => IsSignedUp(game),
            [Anywhere("OnlineTab"), On<MpDashboardScreen>("BallparksButton"), On<MpBallparksSeriesScreen>("OpponentsButton")]),
        new("ballparks upgrade", [typeof(MpBallparkUpgradeSheet)], () => IsSignedUp(game),
            [Anywhere("OnlineTab"), On<MpDashboardScreen>("BallparksButton"), On<MpBallparksSeriesScreen>("UpgradeButton")]),
        new("reward", [typeof(PlayerArrivalScreen)], () => IsSignedUp(game),
            [Anywhere("OnlineTab"), On<MpDashboardScreen>("ConsumeItemButton")]),
        new("university", [typeof(UniversityEditSheet)], () => true,
        [
            Anywhere("ClubhouseTab"), On<ClubhouseScreen>("UniversitiesCell"), On<UniversitiesListScreen>("RowButton"),
            On<UniversityScreen>("MenuButton"),
        ]),
        new("locked crest", [typeof(UnlockLogoPopup)], () => true,
        [
            Anywhere("ClubhouseTab"), On<ClubhouseScreen>("FrontOfficeCell"), On<FrontOfficeScreen>("EditTeamButton"),
            On<EditTeamSheet>("SelectLogoButton"), On<TeamLogoPicker>("CellButton"),
        ]),
        new("leaderboards", [typeof(LeaderboardsScreen)], () => true,
            [Anywhere("NextGameTab"), On<NextGameScreen>("LeaderboardsButton")]),
        // Some days of the season end with an invitation to speak to the press.
        new("interview", [typeof(InterviewsScreen)], () => game.Season.CanHaveInterview(),
            [On<ConfirmPopup>("ConfirmButton") with { Fits = (view, _) => view.Screen is NextGameScreen }])
        {
            MostActions = ContestActions,
            FollowsTheRoad = true,
        },
        // The road trip is for the members of a franchise.
        new("guild", [typeof(MpRoadGuildScreen)], () => IsSignedUp(game) && HasFranchise(),
        [
            Anywhere("OnlineTab"), On<MpDashboardScreen>("RoadCard"), On<MpRoadTripScreen>("NoGuildButton"),
            On<MpRoadTripScreen>("CreateGuildButton"), On<MpRoadCreateGuildScreen>("NameField") with { Text = "Night Owls" },
            On<MpRoadCreateGuildScreen>("ValidateButton"), On<MpRoadTripScreen>("GuildButton"),
        ]),
        new("other guilds", [typeof(MpGuildPopup)], () => IsSignedUp(game) && HasFranchise() && PellamService.Instance.GetPlayerGuild() is not null,
        [
            Anywhere("OnlineTab"), On<MpDashboardScreen>("RoadCard"), On<MpRoadTripScreen>("GuildLeaderboardsButton"),
            On<MpGuildsLeaderboardsScreen>(nameof(MpGuildCell)),
        ]),
    ];

    /// <summary>A screen one press away from a page of the rail.</summary>
    private static Errand TabErrand<TPage>(string name, Type goal, string tab, string control, Func<bool>? isOpen = null) =>
        new(name, [goal], isOpen ?? (() => true), [Anywhere(tab), On<TPage>(control)]);

    private static Errand ClubhouseErrand(string name, Type goal, string cell, Func<bool>? isOpen = null) =>
        TabErrand<ClubhouseScreen>(name, goal, "ClubhouseTab", cell, isOpen);

    private static Errand BallparkErrand(string name, Type[] goals, params Step[] onItsScreens) =>
        new(name, goals, () => true, [Anywhere("ClubhouseTab"), On<ClubhouseScreen>("StadiumCell"), .. onItsScreens]);

    /// <summary>From the lineup to the details of a player of the club for whom the way is open, then on his screen.</summary>
    private static Errand PlayerErrand(string name, Type goal, GameDriver game, Func<BaseballPlayer, PlayerActions, bool> isFor, params Step[] onHisScreen)
    {
        bool IsFor(BaseballPlayer player) => isFor(player, new PlayerActions(game.Season, game.Team, player));
        Step mine = On<PlayerDetailsScreen>(onHisScreen[0].Control) with
        {
            Fits = (view, _) => view.Screen is PlayerDetailsScreen details && IsFor(details.selectedPlayer),
        };
        return new(name, [goal], () => game.Team.GetListAllPlayers().Any(IsFor),
        [
            On<NextGameScreen>("LineupButton"),
            // The batters and the pitchers are on two tabs of the lineup: the one shown may hold nobody for the way.
            On<LineupScreen>(nameof(Tab)),
            On<LineupScreen>("CellBackground") with
            {
                Fits = (_, target) => target.Control.FindAncestorOfType<LineupCell>() is { } row && IsFor(row.Player),
            },
            mine, .. onHisScreen[1..],
        ]);
    }

    private static bool CanCreateProdigy()
    {
        var profile = DataContainer.Instance.RequirePlayer();
        return profile.SeasonsCount >= ProdigySeason && !profile.HasPlayedProdigy;
    }

    /// <summary>The decision that each waiting international scout asks for, on his card.</summary>
    private static Step[] ScoutDecisions =>
    [
        On<ScoutingScreen>("CardButton") with { Fits = (_, target) => IsWaitingScout(target) },
        On<ScoutingTakeDecisionDialog>(nameof(ScoutingOption)),
    ];

    /// <summary>
    /// The prodigy's own screens open from the hub's reminder, once he has rested, on a day of the season. The hub has room
    /// for one reminder, and the scouts' comes first: the way goes by their decisions. A hub drawn before then shows the
    /// reminder only when it is drawn again: the way goes round by the clubhouse.
    /// </summary>
    private static Errand ProdigyErrand(string name, Type[] goals, params Step[] onHisScreen) =>
        new(name, goals, () => ProdigyEngine.GetInstance().GetCharacter() is not null && !BaseballDataContainer.Instance.RequireSeason().isOffseason,
        [
            Anywhere("ClubhouseTab"), On<ClubhouseScreen>("NextGameTab"), On<NextGameScreen>("InternationalButton"), .. ScoutDecisions,
            On<ScoutingScreen>("BackButton") with { Fits = (view, _) => !view.Targets.Exists(IsWaitingScout) },
            On<NextGameScreen>("ProdigyButton"), .. onHisScreen,
        ])
        {
            MostActions = ContestActions,
            IsWaiting = IsProdigyResting,
            Wait = (ProdigyRestHours + 1, ProdigyRestHours + 1),
        };

    private static bool IsWaitingScout(Target target) =>
        target.Control.Name == "CardButton" && target.Control.FindAncestorOfType<ScoutingCell>() is { WaitingDecisionButton.IsVisible: true };

    /// <summary>The hub shows the way to the prodigy only once he has waited a while for his next game.</summary>
    private static bool IsProdigyResting(View view) =>
        view is { Screen: NextGameScreen { ProdigyButton.IsVisible: false }, Dialog: null }
        && ProdigyEngine.GetInstance().GetCharacter() is { } prodigy
        && GameClock.Now - prodigy.NextGameTime < TimeSpan.FromHours(ProdigyRestHours);

    private static bool IsProdigyYearUnderWay(View view) =>
        view is { Screen: ProdigyMainScreen, Dialog: null }
        && ProdigyEngine.GetInstance() is { } engine
        && engine.GetCharacter() is { } prodigy
        && prodigy.GamesPlayedThisSeason < engine.ProdigyMetadata.DaysInSeason;

    /// <summary>A coach joins the tournament once past its level; one who has joined goes straight in.</summary>
    private static bool CanJoinTournament() => PellamService.Instance.GetUserAccount() is { isRegisteredForTournament: true }
        || AchievementsEngine.GetInstance().GetPlayerXp() > MpDashboardScreen.MinTournamentLevel;

    private static bool HasFranchise() => PellamService.Instance.GetUserAccount() is { franchiseId: >= 0 };

    private static bool IsRivalryOpen()
    {
        var profile = DataContainer.Instance.RequirePlayer();
        return DataContainer.Instance.GetNeverendingEngine().hasStartedVessikChapter(profile) && !profile.isVessikDisabled;
    }

    private static bool IsSignedUp(GameDriver game) => game.IsOnline && PellamService.Instance.HasAccount();

    private static Step On<T>(string control) => new(typeof(T), control, (_, _) => true);

    /// <summary>
    /// A tab of the rail, which leads nowhere from its own page. The end of the season shows the hub's tab as its own, so an
    /// errand for a screen of the hub that sets out from there finds no way and gives up.
    /// </summary>
    private static Step Anywhere(string control) => new(null, control, (_, target) => !target.Control.Classes.Contains("selected"));
}
