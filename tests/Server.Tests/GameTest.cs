using Orbellic.Harness.Careers;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Server.Tests;

/// <summary>A server test whose players upload clubs of a freshly generated league and play with them.</summary>
public abstract class GameTest(ServerFixture fixture) : ServerTest(fixture)
{
    private List<BaseballTeam>? clubs;

    /// <summary>The clubs of a new career, made on first use.</summary>
    protected List<BaseballTeam> Clubs => clubs ??= TestCareer.Create().ListTeams;

    /// <summary>A member who has uploaded one of the league's clubs.</summary>
    protected async Task<Player> MemberWithTeam(int clubIndex = 0)
    {
        var player = await NewMember();
        await Upload(player, JsonConverter.ToJson(Clubs[clubIndex]));
        return player;
    }

    /// <summary>A player signed up for online play who has uploaded no team.</summary>
    protected static async Task<Player> TeamlessMember()
    {
        var player = await NewPlayer();
        Assert.NotNull(await VantrelApiHelper.Login(player.Ticket, player.Tag));
        return player;
    }

    protected static async Task Upload(Player player, string teamJson) =>
        Assert.True((await VantrelApiHelper.SaveTeam(player.Ticket, teamJson, achievementLevel: 1))?.success);

    protected static async Task<PellamUser> Account(Player player) =>
        await VantrelApiHelper.GetUserAccount(player.Ticket) ?? throw new InvalidOperationException("No account came back.");
}
