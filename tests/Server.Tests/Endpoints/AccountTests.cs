using Orbellic.Online.Api;

namespace Orbellic.Server.Tests.Endpoints;

public sealed class AccountTests(ServerFixture fixture) : ServerTest(fixture)
{
    [Fact]
    public async Task ASignedUpPlayerStartsAsTheGameExpects()
    {
        var player = await NewPlayer();

        var account = await VantrelApiHelper.Login(player.Ticket, player.Tag);

        Assert.NotNull(account);
        Assert.Equal(
            (player.Tag, -1, -1, "{}", true, true, -1, -1, 1, 5, 2, 100, 100),
            (account.gamerTag, account.sagaLastMap, account.franchiseId, account.sagaStars, account.TournamentHasNotified,
                account.TowerHasNotified, account.tournamentLastPosition, account.towerLastPosition, account.PlayerLevel,
                account.energy, account.tournamentEnergy, account.Karma, account.SagaMoney));
        Assert.Equal(account.Id, (await VantrelApiHelper.GetUserAccount(player.Ticket))?.Id);
    }
}
