using Orbellic.Online.Services;
using Orbellic.UI.Online;
using Orbellic.UI.Online.Ballparks;

namespace Orbellic.UI.Tests.Online;

public sealed class ServerChangeTests : ScreenTest
{
    /// <summary>The saga shop's practice session and what it costs and gives.</summary>
    private const string Session = "saga_training_1";
    private const int SessionPrice = 50;
    private const int SessionPoints = 5;

    /// <summary>
    /// A coach plays on one server, follows a friend to another, and comes back: the second is met as a first visit, with
    /// a club uploaded and a park made, and the first keeps its account, its park and the purchase left waiting for it.
    /// </summary>
    [AvaloniaFact]
    public void ANewServerIsAFirstVisitAndTheOldOneIsFoundAsItWasLeft()
    {
        using var friends = LocalServer.Start();
        Start(CareerStage.MidSeason);
        var tagOnOwn = Game.GoOnline().gamerTag;
        Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();
        var ownPark = PellamService.GetBallparkFromCache()!;
        Game.EditAccount(user => user.SagaMoney = SessionPrice);
        var waiting = Game.Await(PaidPurchases.Begin(Session));
        var pointsBefore = Game.Team.TrainingPoints;
        var own = AppSettings.Current;

        friends.SignIn(Game);
        Assert.False(PellamService.Instance.HasAccount());
        Assert.Null(PellamService.GetBallparkFromCache());
        Game.Open("MP/MpLogin");
        Game.Click("JoinButton");
        Game.WaitUntil(() => Game.Top is MpDashboardScreen { currentMpProfile: not null });
        Game.Settle();
        var tagOnFriends = PellamService.Instance.GetUserAccount()!.gamerTag!;
        Assert.NotNull(friends.Server.Store.Read(session => session.FindLineup(friends.Stored(tagOnFriends)!.IdentityId)));
        Assert.Contains(waiting, Game.Season.PendingPurchases);

        var screen = Game.Open<MpBallparksSeriesScreen>();
        Game.Settle();
        Assert.False(Game.Toasted("mp_ballpark_network_error"));
        Assert.NotNull(screen.ballpark);
        Game.Click("OpponentsButton");
        Game.Settle();
        Assert.NotEmpty(screen.Dialogs.OfType<MpBallparkOpponentsPopup>().Single().OpponentsList.Children.OfType<MpBallparkOpponentCell>());
        Assert.False(Game.Toasted("mp_ballpark_network_error"));
        Game.PressEscape();

        AppSettings.Current = own;
        Game.SignInAgain();
        Assert.Equal(tagOnOwn, PlayfabService.Instance.GetGamerTag());
        Assert.Equal(tagOnOwn, PellamService.Instance.GetUserAccount()?.gamerTag);
        Assert.Equal((ownPark.Name, ownPark.Gold), (PellamService.GetBallparkFromCache()?.Name, PellamService.GetBallparkFromCache()?.Gold));
        Game.Open<MpDashboardScreen>();
        Game.Settle();
        Assert.DoesNotContain(waiting, Game.Season.PendingPurchases);
        Assert.Equal(pointsBefore + SessionPoints, Game.Team.TrainingPoints);
    }
}
