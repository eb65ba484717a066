using Orbellic.Online.Api;
using Orbellic.Online.Services;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online;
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
        Assert.All(cells.Skip(1), cell => Assert.False(cell.IsEnabled));
        Assert.Equal(VantrelComponent.GetString("mp_energy_label_complete", 0, 15), screen.StarsLabel.Text);

        Game.DoubleClick(cells[0]);
        Game.Advance(MpGameTravelDialog.TravelMilliseconds);

        Assert.IsType<GameScoreScreen>(Game.Top);
        Assert.Equal(before.sagaEnergy - 1, Game.ReloadAccount().sagaEnergy);
    }

    [AvaloniaFact]
    public void WithoutEnergyTheLevelAsksNoGame()
    {
        EnterFirstMap();
        var spent = Game.EditAccount(user => user.sagaEnergy = 0);
        var screen = Game.Open<MpSagaScreen>();

        Game.Click(screen.LevelsContent.Children.OfType<MpSagaLevelCell>().First());

        Assert.DoesNotContain(Game.Screens.Screens, open => open is GameScoreScreen);
        Assert.Equal((spent.seriesWins, spent.seriesLoses), (Game.ReloadAccount().seriesWins, Game.ReloadAccount().seriesLoses));
    }

    [AvaloniaFact]
    public void AnAccountInNoMapClosesTheScreen()
    {
        Game.GoOnline();

        var screen = Game.Open<MpSagaScreen>();

        Assert.True(screen.IsClosed);
        Assert.True(Game.Toasted("tournament_load_error"));
    }

    private Orbellic.Online.Models.PellamUser EnterFirstMap()
    {
        Game.GoOnline();
        Assert.True(Game.Await(VantrelApiHelper.RegisterToSaga(PlayfabService.Instance.GetSessionId(), 0))?.success);
        return Game.ReloadAccount();
    }
}
