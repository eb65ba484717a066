using Orbellic.Server.Rules;
using Orbellic.UI.Online.Sagas;

namespace Orbellic.Harness.Online;

/// <summary>The contests that the online soak plays each week, reached from the hub as a player reaches them.</summary>
internal static class ContestVisits
{
    /// <summary>Enough to spend a full pool and then meet the refusal of an empty one.</summary>
    private const int MostGamesAPool = 12;

    private static readonly string[] PracticeLevels = ["BronzeButton", "SilverButton", "GoldButton", "PlatiniumButton"];

    public static IReadOnlyList<ContestVisit> All { get; } =
    [
        new("reward", Pool: null, MostGames: 3, _ => true, player => player.ClickIfShown("ConsumeItemButton"),
            MayPayTrainingPoints: true),
        new("ranked", EnergyPool.Ranked, MostGamesAPool, _ => true, player => player.PlayBy("RankedGameButton"),
            Points: ("mp_outcome_ranked_points", user => user.pts)),
        new("practice", Pool: null, MostGames: 1, EnterPractice,
            player => player.PlayBy(PracticeLevels[player.Chance.Next(PracticeLevels.Length)])),
        new("live event", EnergyPool.Live, MostGamesAPool, player => player.Open("LiveEventCard"),
            player => player.PlayBy("PlayButton"), Points: ("mp_outcome_event_points", user => user.LiveEventPoints)),
        new("saga", EnergyPool.Saga, MostGamesAPool, EnterSaga, PlaySagaLevel, MayPayTrainingPoints: true),
        new("tower", EnergyPool.Tower, MostGamesAPool, player => player.Open("TowerButton"), PlayTowerFloor),
        new("franchise", Pool: null, MostGames: 1, player => player.Open("FranchiseCard"), JoinFranchise),
        new("tournament", EnergyPool.Tournament, MostGamesAPool, player => player.Open("TournamentCard"),
            player => PlayAndClose(player, "PlayButton"), Points: ("mp_outcome_tournament_points", user => user.tournamentPoints)),
        new("road trip", EnergyPool.Road, MostGamesAPool, player => player.Open("RoadCard"),
            player => PlayAndClose(player, "PlayButton"), Points: ("mp_outcome_road_points", user => user.RoadTripPoints)),
        new("ultimate team", EnergyPool.Ultimate, MostGamesAPool, player => player.Open("UltimateTeamCard"),
            player => PlayAndClose(player, "PlayButton"), Points: ("mp_outcome_ultimate_points", user => user.UltimateTeamPoints)),
        new("guild", Pool: null, MostGames: 1, player => player.Open("RoadCard"), ActInGuild),
        new("ballpark upgrade", Pool: null, MostGames: 1, player => player.Open("BallparksButton"), UpgradeBallpark),
    ];

    private static bool EnterPractice(OnlinePlayer player)
    {
        if (!player.Open("FriendlyGameButton"))
            return false;

        player.Game.Click("PracticeButton");
        return true;
    }

    /// <summary>Plays a game and then dismisses the result that the screen shows over itself.</summary>
    private static bool PlayAndClose(OnlinePlayer player, string playButton)
    {
        var played = player.PlayBy(playButton);
        player.ClickIfShown("ResultCloseButton");
        return played;
    }

    /// <summary>The picker's first press browses the franchises and the second joins the one on view.</summary>
    private static bool JoinFranchise(OnlinePlayer player)
    {
        if (!player.ClickIfShown("ValidateButtonBackground"))
            return false;

        player.ClickIfShown("ValidateButtonBackground");
        player.Game.WaitUntil(() => !player.Game.Top.IsBusy);
        return true;
    }

    /// <summary>
    /// Founds a guild when the player has none, or else sends a karma bomb to its members. Either may be refused for want
    /// of karma or of members; the store's check of every guild follows.
    /// </summary>
    private static bool ActInGuild(OnlinePlayer player)
    {
        if (player.ClickIfShown("NoGuildButton") && player.ClickIfShown("CreateGuildButton"))
        {
            player.Game.Type("NameField", $"Soak {player.Chance.Next(1000)}");
            return player.ClickIfShown("ValidateButton");
        }

        if (!player.Open("GuildButton") || !player.ClickIfShown("KarmaBombButton"))
            return false;

        var isOffered = player.ClickIfShown("ValidateKarmaBombButton");
        player.DismissDialogs();
        return isOffered;
    }

    /// <summary>Starts the first building whose upgrade the park can pay for; the sheet says when it cannot.</summary>
    private static bool UpgradeBallpark(OnlinePlayer player)
    {
        if (!player.ClickIfShown("UpgradeButton"))
            return false;

        var hasSheet = player.Game.Top.FrontDialog is not null;
        if (hasSheet)
            player.ClickIfShown("UpgradeButton");

        player.DismissDialogs();
        return hasSheet;
    }

    /// <summary>A bonus choice that is waiting blocks the climb; the free option always lets it go on.</summary>
    private static bool PlayTowerFloor(OnlinePlayer player)
    {
        player.ClickIfShown("NothingOption");
        if (player.PlayBy("PlayButton"))
            return true;

        return player.ClickIfShown("NothingOption") && player.PlayBy("PlayButton");
    }

    /// <summary>From the list of maps, enters the one shown if the player can, or goes on with the map in play.</summary>
    private static bool EnterSaga(OnlinePlayer player)
    {
        if (!player.Open("SagaButton"))
            return false;

        if (player.Game.Top is MpSagasListScreen && player.Game.Find("JoinSagaButton").IsEffectivelyEnabled)
        {
            player.Game.Click("JoinSagaButton");
            player.Game.Settle();
            player.DismissDialogs();
        }

        return player.Game.Top is MpSagaScreen;
    }

    /// <summary>Plays the level in play, the last that is open; those before it are won already.</summary>
    private static bool PlaySagaLevel(OnlinePlayer player)
    {
        if (player.Game.Top is not MpSagaScreen saga
            || saga.LevelsContent.Children.OfType<MpSagaLevelCell>().LastOrDefault(cell => cell.IsEffectivelyEnabled) is not { } level)
            return false;

        var played = player.PlayBy(level);
        player.ClickIfShown("ResultCloseButton");
        return played;
    }
}
