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
        new("ranked", EnergyPool.Ranked, MostGamesAPool, _ => true, player => player.PlayBy("RankedGameButton")),
        new("practice", Pool: null, MostGames: 1, EnterPractice,
            player => player.PlayBy(PracticeLevels[player.Chance.Next(PracticeLevels.Length)])),
        new("live event", EnergyPool.Live, MostGamesAPool, player => player.Open("LiveEventCard"),
            player => player.PlayBy("PlayButton")),
        new("saga", EnergyPool.Saga, MostGamesAPool, EnterSaga, PlaySagaLevel, MayPayTrainingPoints: true),
    ];

    private static bool EnterPractice(OnlinePlayer player)
    {
        if (!player.Open("FriendlyGameButton"))
            return false;

        player.Game.Click("PracticeButton");
        return true;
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
