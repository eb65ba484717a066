using System.Reflection;
using Orbellic.Harness.Careers.Basketball;
using Orbellic.Harness.Careers.Football;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Football;
using TarvoEngine20.Football.Game;

namespace Orbellic.Engine.Tests.Careers;

/// <summary>
/// A seed replays a league to the same games and the same saves. The fingerprints were taken from the simulation as it
/// stands; a change that speeds up a game or a day end must leave them as they are.
/// </summary>
public sealed class SeededReplayTests : EngineTest
{
    private const int BasketballDays = 3;
    private const int FootballDays = 2;

    [Fact]
    public void ABasketballLeaguePlaysTheSameGamesAndSavesTheSameDays()
    {
        ReadTheShippedPlayersAfresh(BasketballDataContainer.Instance);
        BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);
        var clubs = BasketballCareer.Season.ListTeams;
        var game = new BasketballGame(clubs[0], clubs[1], isBlacktopMode: false);
        while (!game.IsFinished)
            game.playNextAction(null);

        Assert.Equal("17D918A9AAF40B65", SeededReplay.FingerprintOf(game));

        for (var day = 0; day < BasketballDays; day++)
            BasketballCareer.PlayDay();

        Assert.Equal("A745AE32092E8B5E", SeededReplay.FingerprintOfSaves(Sandbox.Folder));
    }

    [Fact]
    public void AFootballLeaguePlaysTheSameGamesAndSavesTheSameDays()
    {
        ReadTheShippedPlayersAfresh(FootballDataContainer.Instance);
        FootballCareer.Create(Sandbox);
        var clubs = FootballCareer.Season.listTeams;
        var game = new FootballGame(clubs[0], clubs[1]);
        game.playUntilFinished(FootballDataContainer.Instance.getOnFieldPersonaEngine(), FootballDataContainer.Instance.getGameStrategies());

        Assert.Equal("241A30258B4CBA0B", SeededReplay.FingerprintOf(game));

        for (var day = 0; day < FootballDays; day++)
        {
            FootballCareer.PlayUserGame();
            FootballCareer.FinishDay();
        }

        Assert.Equal("A3380E5C1835247A", SeededReplay.FingerprintOfSaves(Sandbox.Folder));
    }

    /// <summary>
    /// The shipped players are read once a process, and each record draws its id, university and greed as it is read; the
    /// league's listed players are copies of those records. So the table is read again here, from the seed, whatever an
    /// earlier test has done.
    /// </summary>
    private static void ReadTheShippedPlayersAfresh(object sportContainer)
    {
        sportContainer.GetType().GetField("listExistingPlayers", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(sportContainer, null);
        RandomExtension.Seed(Orbellic.Harness.Careers.Sandbox.DefaultSeed);
    }
}
