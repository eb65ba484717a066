/*
 * Opens a copy of the stored career in a sandbox, checks its day, team and game days, then plays
 * two more days, reloads and compares the day and roster again.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Season;

namespace Orbellic.Engine.Tests.Careers;

/// <summary>A career saved by an earlier build, three days into its first season, must open and play on.</summary>
public sealed class StoredCareerTests
{
    private const string TeamName = "Testers";
    private const int StoredDay = 3;

    [Fact]
    public void ACareerSavedByAnEarlierBuildOpensAndPlaysOn()
    {
        var folder = Directory.CreateTempSubdirectory("orbellic-stored-").FullName;
        // The test plays on inside this copy, so the stored career stays as it was for the next
        // run, and the finally block can delete the folder.
        Folders.Copy(Path.Combine(AppContext.BaseDirectory, "Careers", "StoredCareer"), folder);
        try
        {
            using var sandbox = new Sandbox(folder: folder);
            sandbox.Reload();

            var career = Assert.Single(DataContainer.Instance.GetListGameSaves() ?? []);
            Assert.EndsWith(TeamName, career.TeamName);
            var season = TestCareer.Season;
            Assert.Equal((StoredDay, TeamName), (season.currentDay, TestCareer.UserTeam.name));
            Assert.Equal(career.GameId, DataContainer.Instance.DataSaver.GetCurrentGameId());
            Assert.All(season.listGamedaysIds,
                id => Assert.NotNull(DataContainer.Instance.getGameDay<BaseballGameDay>(id)));
            Assert.NotNull(TestCareer.MinorTeam);
            // ToList takes the ids now. A lazy query would run only at the last comparison, after
            // the two days were played.
            var roster = TestCareer.UserTeam.GetListAllPlayers().Select(player => player.id).Order().ToList();

            CareerDriver.PlayUntilDay(StoredDay + 2);
            // Without this reload, day 5 and the roster would be checked only in the running game,
            // not after reading them back.
            sandbox.Reload();

            Assert.Equal(StoredDay + 2, TestCareer.Season.currentDay);
            Assert.Equal(roster, TestCareer.UserTeam.GetListAllPlayers().Select(player => player.id).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
