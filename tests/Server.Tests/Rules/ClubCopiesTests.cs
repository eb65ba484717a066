using Orbellic.Online.Models;
using Orbellic.Server.Rules;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.Server.Tests.Rules;

public sealed class ClubCopiesTests
{
    private static readonly string Home = GeneratedClubs.Lineup(GeneratedClubs.Identity(11), 0.6, 11);
    private static readonly string Visitor = GeneratedClubs.Lineup(GeneratedClubs.Identity(12), 0.4, 12);

    [Fact]
    public void AKeptClubPlaysAsTheTextDoesHoweverManyGamesWentBefore()
    {
        var fromText = DetachedGame.Play(Home, Visitor, new BaseballGameConfig(), seed: 5, GameRunner.MaxPlateAppearances);

        // Each game changes the players it was given; none of that may reach the club kept for the next game.
        var games = Enumerable.Range(0, 3)
            .Select(_ => GameRunner.Play<MpGameScore>(new Matchup(Home, Visitor, 0, []), seed: 5))
            .Select(played => Outcome(played.Game))
            .ToList();

        Assert.All(games, outcome => Assert.Equal(Outcome(fromText), outcome));
    }

    [Fact]
    public void GamesAtOnceGetClubsOfTheirOwn()
    {
        var copies = Enumerable.Range(0, 16).AsParallel().Select(_ => ClubCopies.CopyOf(Home)).ToList();

        Assert.Equal(copies.Count, copies.Distinct(ReferenceEqualityComparer.Instance).Count());
        var players = copies.SelectMany(club => club.GetListAllPlayers()).ToList();
        Assert.Equal(players.Count, players.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.All(copies, club => Assert.Equal(JsonConverter.ToJson(copies[0]), JsonConverter.ToJson(club)));
    }

    private static string Outcome(BaseballGame game) => JsonConverter.ToJson(new
    {
        game.HomeTeamScore,
        game.VisitorTeamScore,
        game.homeHitResults,
        game.visitorHitResults,
        Home = game.HomeTeam.GetListAllPlayers().Select(player => JsonConverter.ToJson(player)),
    });
}
