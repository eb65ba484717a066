/*
 * Checks that a game gets its own copy of a kept club, because playing changes the players and no
 * other game may see that. Two lineups generated from fixed seeds stand against each other. The
 * tests compare whole game outcomes, then the identity of copies made in parallel, then what two
 * stores return for a team before and after it has been read once.
 */
using Orbellic.Online.Models;
using Orbellic.Server.Rules;
using Orbellic.Server.Store;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.Server.Tests.Rules;

public sealed class ClubCopiesTests
{
    private static readonly string Home = GeneratedClubs.Lineup(GeneratedClubs.Identity(11), 0.6, 11);
    private static readonly string Visitor = GeneratedClubs.Lineup(GeneratedClubs.Identity(12), 0.4, 12);

    [Fact]
    public void AKeptClubPlaysAsTheTextDoesHoweverManyGamesWentBefore()
    {
        // Plays straight from the two texts as the reference. The seed must match the one given to
        // GameRunner below, or the outcomes could differ for reasons other than the copies.
        var fromText = DetachedGame.Play(Home, Visitor, new BaseballGameConfig(), seed: 5, GameRunner.MaxPlateAppearances);

        // Each game changes the players it was given; none of that may reach the club kept for the next game.
        var games = Enumerable.Range(0, 3)
            .Select(_ => GameRunner.Play<MpGameScore>(new Matchup(Home, Visitor, 0, []), seed: 5))
            .Select(played => Outcome(played.Game))
            .ToList();

        // A change leaking into the kept club would show from the second game on, since the
        // outcome includes the home players as the game left them.
        Assert.All(games, outcome => Assert.Equal(Outcome(fromText), outcome));
    }

    [Fact]
    public void GamesAtOnceGetClubsOfTheirOwn()
    {
        var copies = Enumerable.Range(0, 16).AsParallel().Select(_ => ClubCopies.CopyOf(Home)).ToList();

        // Comparing by reference counts objects, not equal contents: 16 copies must be 16 objects.
        Assert.Equal(copies.Count, copies.Distinct(ReferenceEqualityComparer.Instance).Count());
        var players = copies.SelectMany(club => club.GetListAllPlayers()).ToList();
        // Separate clubs could still share their players, so the players are counted by reference
        // too.
        Assert.Equal(players.Count, players.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.All(copies, club => Assert.Equal(JsonConverter.ToJson(copies[0]), JsonConverter.ToJson(club)));
    }

    [Fact]
    public void AnUploadedTeamIsReadOnceAVersionAndNeverFromAnotherStore()
    {
        var folders = Enumerable.Range(0, 2).Select(_ => Directory.CreateTempSubdirectory("orbellic-store-").FullName).ToList();
        try
        {
            using var first = ServerStore.Open(folders[0], TimeProvider.System);
            using var second = ServerStore.Open(folders[1], TimeProvider.System);
            var (firstId, secondId) = (Upload(first, Home), Upload(second, Visitor));
            // The ids must be equal, or the check on the second store would prove nothing: the
            // same id has to lead to different teams.
            Assert.Equal(firstId, secondId);

            var kept = first.Read(session => session.FindTeam(firstId))!;
            // Making this copy is what lets the next read of the same version come back without
            // its text.
            ClubCopies.CopyOf(kept);
            var again = first.Read(session => session.FindTeam(firstId))!;
            var other = second.Read(session => session.FindTeam(secondId))!;
            // Saving a lineup makes a new version, so the club kept for the old one must no longer
            // answer for this id.
            first.Write(session => session.SaveLineup(firstId, Visitor));
            var changed = first.Read(session => session.FindTeam(firstId))!;

            Assert.Equal((Home, null), (kept.Text, again.Text));
            // The second read has no text, so this copy has to come from the club already kept.
            Assert.Equal(ClubName(Home), ClubCopies.CopyOf(again).name);
            Assert.Equal(Visitor, other.Text);
            Assert.Equal(ClubName(Visitor), ClubCopies.CopyOf(changed).name);
        }
        finally
        {
            // Pooled SQLite connections can hold the database files open after the stores are
            // disposed, which would make the deletion fail on some systems.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            folders.ForEach(folder => Directory.Delete(folder, recursive: true));
        }
    }

    private static long Upload(ServerStore store, string teamJson) => store.Write(session =>
    {
        var identity = session.CreateIdentity("coach", "entity-coach");
        session.InsertAccount(Accounts.NewAccount(identity.Id, "AAAAAAA", session.NowMs));
        session.SaveLineup(identity.Id, teamJson);
        return identity.Id;
    });

    private static string ClubName(string teamJson) => JsonConverter.FromJson<TarvoEngine20.Baseball.Teams.BaseballTeam>(teamJson).name;

    /// <summary>
    /// Written as JSON so that outcomes compare by value, down to each home player's state after
    /// the game.
    /// </summary>
    private static string Outcome(BaseballGame game) => JsonConverter.ToJson(new
    {
        game.HomeTeamScore,
        game.VisitorTeamScore,
        game.homeHitResults,
        game.visitorHitResults,
        Home = game.HomeTeam.GetListAllPlayers().Select(player => JsonConverter.ToJson(player)),
    });
}
