using Orbellic.Online.Api;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests;

/// <summary>A server test of the contests that need a franchise, karma or a whole look at the store.</summary>
public abstract class ContestTest(ServerFixture fixture) : GameTest(fixture)
{
    /// <summary>A member with an uploaded club who has joined a franchise.</summary>
    protected async Task<Player> MemberOf(int franchiseId, int clubIndex = 0)
    {
        var player = await MemberWithTeam(clubIndex);
        Assert.True((await VantrelApiHelper.JoinFranchise(player.Ticket, franchiseId))?.success);
        return player;
    }

    /// <summary>Changes a player's stored account behind the clients' backs.</summary>
    protected void Edit(Player player, Action<AccountState> change) => Change(session =>
    {
        var account = session.FindAccountByTag(player.Tag)!;
        change(account);
        session.SaveAccount(account);
    });

    /// <summary>Every account and every shared document of the contests, to show that a refusal changed nothing.</summary>
    protected string StoreImage() => Fixture.Server.Store.Read(session => JsonConverter.ToJson(new
    {
        Accounts = session.ListAccounts(),
        Guilds = session.ListDocuments<GuildState>("guild"),
        Parks = session.ListDocuments<ParkState>("ballpark"),
        Road = session.ListDocuments<RoadStandings>("road"),
    }));
}
