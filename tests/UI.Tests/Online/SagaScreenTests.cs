/*
 * Plays through a saga, a map of levels each decided by a series of games, on the real screen and
 * against the test server. EnterFirstMap registers the account first, because the screen closes
 * for a player who is in no map; tests that need a later point then edit the account before
 * opening it. A game runs from a click on a level through the travel time to the score screen. The
 * cases also cover leaving early, a server that stops midway and an account without energy.
 */
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.Server.Rules;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Contests;
using Orbellic.UI.Online.Sagas;

namespace Orbellic.UI.Tests.Online;

public sealed class SagaScreenTests() : ScreenTest(CareerStage.MidSeason)
{
    [AvaloniaFact]
    public void TheLevelInPlayPlaysOneGameAndTheLaterOnesAreShut()
    {
        var before = EnterFirstMap();
        var screen = Game.Open<MpSagaScreen>();
        var cells = screen.LevelsContent.Children.OfType<MpSagaLevelCell>().ToList();
        Assert.Equal(5, cells.Count);
        // The account starts on the first level, so the other four must not react. Five levels
        // with up to three stars each make the 15 in the label.
        Assert.All(cells.Skip(1), cell => Assert.False(cell.IsEnabled));
        Assert.Equal(VantrelComponent.GetString("mp_energy_label_complete", 0, 15), screen.StarsLabel.Text);

        Game.DoubleClick(cells[0]);
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        var score = Assert.IsType<GameScoreScreen>(Game.Top);
        var after = Game.ReloadAccount();
        // One energy for a double click means that a single game was played.
        Assert.Equal(before.sagaEnergy - 1, after.sagaEnergy);
        Assert.Equal(
            [
                VantrelComponent.GetString("mp_outcome_saga_series", after.seriesWins, after.seriesLoses),
                VantrelComponent.GetString("mp_outcome_energy", after.sagaEnergy),
            ],
            score.OutcomeTexts);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDecidingBossGameEndsTheMapAndPaysItsTrainingPointsOnce(bool leavesDuringTravel)
    {
        EnterFirstMap();
        // With both sides one win short of the series, the next game decides it whoever wins. For
        // a series of 3 wins that is 2-2.
        var decidingGame = Tuning.SagaSeriesWins - 1;
        // Levels count from 0, so 4 is the last of the five, the boss.
        var before = Game.EditAccount(user => (user.sagaLastLevel, user.seriesWins, user.seriesLoses) = (4, decidingGame, decidingGame));
        var screen = Game.Open<MpSagaScreen>();
        var points = Game.Team.TrainingPoints;

        Game.Click(screen.LevelsContent.Children.OfType<MpSagaLevelCell>().Last());
        // Leaving during the travel must not lose the reward: the points are checked in both
        // cases, the result view only when the player stayed.
        if (leavesDuringTravel)
            screen.Finish();
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        var account = Game.ReloadAccount();
        // -1 means in no map. It is expected after a win and a loss alike, since either ends the
        // map.
        Assert.Equal(-1, account.sagaLastMap);
        // The game's result is not fixed here, so the win is read from the money paid, and the
        // expected points follow from it.
        var hasWon = account.SagaMoney > before.SagaMoney;
        var expected = hasWon ? points + screen.currentMap!.TotalReward : points;
        Assert.Equal(expected, Game.Team.TrainingPoints);
        if (!leavesDuringTravel)
        {
            Game.PressEscape();
            Game.Settle();
            Assert.Equal(VantrelComponent.GetString(hasWon ? "mp_saga_win" : "mp_saga_loss"), screen.ResultTitle.Text, ignoreCase: true);
            Assert.False(screen.ActionsLayout.IsVisible);
            Game.Click("ResultCloseButton");
            Assert.True(screen.IsClosed);
        }

        // Loads the team again from its save, which shows that the reward was stored, and stored
        // once.
        Game.Sandbox.Reload();
        Assert.Equal(expected, BaseballDataContainer.RequireUserTeam().TrainingPoints);
    }

    /// <summary>
    /// A running series shows just its score. At 3 wins it is won, and one loss leaves 2 of 3
    /// stars. At 3 losses the map is lost too, which the -1 for the map stands for.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(2, 1, 0, "Series 2-1")]
    [InlineData(3, 1, 0, "Series won, 2 of 3 stars")]
    [InlineData(1, 3, -1, "Series lost 1-3, and the map with it")]
    public void TheScoreSaysHowTheSeriesStands(int wins, int losses, int mapAfter, string series)
    {
        var hasWon = wins == Tuning.SagaSeriesWins;
        var game = new MpSagaGameScore
        {
            seriesWins = wins,
            seriesLoses = losses,
            sagaLastMap = mapAfter,
            Stars = Tuning.SagaMaxStars - losses,
            MoneyBonus = hasWon ? 15 : 0,
            homeTeamScore = hasWon ? 4 : 2,
            visitorTeamScore = 3,
        };

        // Built without the accounts before and after the game, so the lines must come from the
        // game's score alone.
        var outcome = MpSagaScreen.SagaOutcome(new ContestResult<MpSagaGameScore>(game, Before: null, After: null)).ToList();

        Assert.Equal(series, outcome[0].Text);
        // The money line appears for the won series, where the bonus is 15, and is left out when
        // the bonus is 0.
        Assert.Equal(hasWon, outcome.Any(line => line.Text == "+15 SC"));
    }

    [AvaloniaFact]
    public void AMapEndedWhileTheServerWentDownStillSendsThePlayerBackToTheList()
    {
        EnterFirstMap();
        var decidingGame = Tuning.SagaSeriesWins - 1;
        Game.EditAccount(user => (user.sagaLastLevel, user.seriesWins, user.seriesLoses) = (4, decidingGame, decidingGame));
        var screen = Game.Open<MpSagaScreen>();

        Game.Click(screen.LevelsContent.Children.OfType<MpSagaLevelCell>().Last());
        // Stops the server between the click on the level and the end of the travel. The score
        // must still appear, and the ended map must still close the screen although the account
        // can no longer be fetched.
        Game.StopServerDuringVisit();
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);
        Game.Settle();

        Assert.IsType<GameScoreScreen>(Game.Top);
        Assert.False(Game.Toasted("mp_play_game_error"));
        Game.PressEscape();
        Game.Settle();
        Assert.True(screen.ResultLayout.IsVisible);
        Game.Click("ResultCloseButton");
        Assert.True(screen.IsClosed);
    }

    [AvaloniaFact]
    public void WithoutEnergyTheLevelOpensTheShopAndTheEnergyBoughtThereShowsOnReturn()
    {
        EnterFirstMap();
        var spent = Game.EditAccount(user => user.sagaEnergy = 0);
        var screen = Game.Open<MpSagaScreen>();

        Game.Click(screen.LevelsContent.Children.OfType<MpSagaLevelCell>().First());
        Game.Settle();

        Assert.IsType<MpPlayfabShopScreen>(Game.Top);
        Assert.DoesNotContain(Game.Screens.Screens, open => open is GameScoreScreen);
        // The series is as it was, so no game was counted before the shop opened.
        Assert.Equal((spent.seriesWins, spent.seriesLoses), (Game.ReloadAccount().seriesWins, Game.ReloadAccount().seriesLoses));

        // Stands in for a purchase by changing the account while the shop is open; the saga screen
        // has to read it again on return.
        Game.EditAccount(user => user.sagaEnergy = 2);
        Game.PressEscape();
        Game.Settle();
        Assert.Same(screen, Game.Top);
        Assert.Equal(VantrelComponent.GetString("mp_energy_label", 2), screen.EnergyLabel.Text);
    }

    [AvaloniaFact]
    public void AnAccountInNoMapClosesTheScreen()
    {
        Game.GoOnline();

        var screen = Game.Open<MpSagaScreen>();

        Assert.True(screen.IsClosed);
        Assert.True(Game.Toasted("tournament_load_error"));
    }

    /// <summary>
    /// Goes online, registers for map 0 and returns the account as it stands before any game. It
    /// has to run before MpSagaScreen is opened.
    /// </summary>
    private PellamUser EnterFirstMap()
    {
        Game.GoOnline();
        Assert.True(Game.Await(VantrelApiHelper.RegisterToSaga(PlayfabService.Instance.GetSessionId(), 0))?.success);
        return Game.ReloadAccount();
    }
}
