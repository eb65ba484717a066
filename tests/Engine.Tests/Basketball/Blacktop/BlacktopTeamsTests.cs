/*
 * Tests the opponents for street games, which are built from the user's bench, the other clubs,
 * their all-stars or a table of legends, and then plays full games against them. The constructor
 * creates a career, and because xUnit makes a new instance for each test case, one case's changes
 * to rosters and levels do not reach the next through the season field. Tests adjust the league
 * first and build afterwards, since the builder picks from the rosters and levels it finds.
 * Figures reads the league's season counters, so that a street game can be shown to leave them
 * alone.
 */
using Orbellic.Harness.Careers.Basketball;
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Blacktop;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Season;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.Engine.Tests.Basketball.Blacktop;

public sealed class BlacktopTeamsTests : EngineTest
{
    /// <summary>
    /// Bounds the play loop, so a game that never ends fails the IsFinished check instead of
    /// hanging the run.
    /// </summary>
    private const int MaxActions = 5000;

    private readonly BasketballSeason season;

    public BlacktopTeamsTests() => season = BasketballCareer.Create(SportsTeam.CONFERENCE_WEST);

    private BasketballTeam Coach => BasketballCareer.UserTeam;

    /// <summary>
    /// The first five are the starters and stay out: 12 players leave 7, of whom 5 are taken, 8
    /// leave 3, and 5 leave an empty bench that is still a team and not null.
    /// </summary>
    [Theory]
    [InlineData(12, 5)]
    [InlineData(8, 3)]
    [InlineData(5, 0)]
    public void TheBenchIsTheRosterFromTheSixthPlayerOnFiveAtMost(int rosterSize, int benchSize)
    {
        var coach = Coach;
        coach.ListPlayers = [.. coach.ListPlayers.Take(rosterSize)];

        var bench = Build(BlacktopTeam.TeamType.BENCH)!;

        Assert.Equal(coach.ListPlayers.Skip(5).Take(benchSize), bench.ListPlayers);
        Assert.Equal((coach.city, BlacktopTeams.BenchName, coach.color, coach.logo), (bench.city, bench.name, bench.color, bench.logo));
    }

    [Fact]
    public void LeagueOpponentsComeFromOtherClubsAndStarsOnlyFromTheAllStars()
    {
        var others = season.ListTeams.Where(team => team.id != Coach.id).SelectMany(team => team.ListPlayers).ToList();
        // Levels are made even first, so that the only all-stars are the ones set next. The user's
        // own star is a decoy who must not be picked.
        foreach (var player in season.getAllListPlayers())
            player.playerLevel = 2;
        Coach.ListPlayers[0].playerLevel = 3;
        var stars = others.Take(3).ToList();
        stars.ForEach(star => star.playerLevel = 3);

        var random = Build(BlacktopTeam.TeamType.RANDOM)!;
        var allStars = Build(BlacktopTeam.TeamType.RANDOM_STARS)!;

        Assert.Equal(5, random.ListPlayers.Count);
        Assert.All(random.ListPlayers, player => Assert.Contains(player, others));
        // Only three stars exist, so the team comes out with three and is not filled up with
        // lesser players. Sets are compared because the order is not part of the rule.
        Assert.Equal(stars.ToHashSet(), allStars.ListPlayers.ToHashSet());
        Assert.Equal(
            (BlacktopTeams.StarsCity, BlacktopTeams.StarsName, BlacktopTeams.StreetColor, Coach.logo),
            (allStars.city, allStars.name, allStars.color, allStars.logo));
    }

    [Fact]
    public void LegendsAreTheFirstFiveListedInTableOrderThenByPositionAndCopiesThatNeverGainDefence()
    {
        var table = BasketballDataContainer.Instance.getExistingPlayers()[BlacktopTeams.LegendsTableKey];
        // Seven ids in reverse order: the first five by table order must win, not the first five
        // of this list, and the last two are dropped.
        var listed = table.Take(7).Select(legend => legend.uniqueId!).Reverse().ToList();
        // The numbers are copied out before any team is built, so a later change to the table's
        // players would show against them.
        var shippedDefence = table.ConvertAll(legend => legend.DefenseRating);
        var opponent = new BlacktopTeam
        {
            Type = BlacktopTeam.TeamType.LEGENDS,
            City = "Harbor Street",
            Name = "Kings",
            TeamColor = "#123456",
            ListLegendIds = listed,
        };

        var first = BlacktopTeams.CreateBlacktopTeam(season, Coach, opponent)!;
        var again = BlacktopTeams.CreateBlacktopTeam(season, Coach, opponent)!;

        // OrderBy is stable, so legends of the same position keep their table order.
        var expected = table.Take(5).OrderBy(legend => legend.Position).Select(legend => legend.uniqueId);
        Assert.Equal(expected, first.ListPlayers.Select(legend => legend.uniqueId));
        Assert.Equal(("Harbor Street", "Kings", "#123456"), (first.city, first.name, first.color));
        // Two builds must agree: if a gain in defence were written back to the table, the second
        // team would start from higher figures.
        Assert.Equal(first.ListPlayers.Select(legend => legend.DefenseRating), again.ListPlayers.Select(legend => legend.DefenseRating));
        Assert.Equal(shippedDefence, table.ConvertAll(legend => legend.DefenseRating));
        Assert.All(first.ListPlayers, legend => Assert.DoesNotContain(table, shipped => ReferenceEquals(shipped, legend)));
        Assert.All(first.ListPlayers, legend => Assert.True(legend.BaseFieldGoalPercentage > 0));
    }

    [Fact]
    public void AnUnknownKindBuildsNothingAndAnUnknownIdFindsNothing()
    {
        // The cast makes a value outside the four kinds used in these tests.
        Assert.Null(Build((BlacktopTeam.TeamType)4));
        Assert.Null(BlacktopTeams.Load().GetTeamById(-1));
    }

    [Fact]
    public void TheShippedListHasOneOfEachLeagueKindAndThreeFullLegendsTeams()
    {
        var teams = BlacktopTeams.Load().ListTeams;
        var legendIds = BasketballDataContainer.Instance.getExistingPlayers()[BlacktopTeams.LegendsTableKey]
            .Select(legend => legend.uniqueId).ToHashSet();

        Assert.Equal(teams.Count, teams.Select(team => team.Id).Distinct().Count());
        Assert.Equal(
            [BlacktopTeam.TeamType.BENCH, BlacktopTeam.TeamType.RANDOM, BlacktopTeam.TeamType.RANDOM_STARS],
            teams.Where(team => team.Type != BlacktopTeam.TeamType.LEGENDS).Select(team => team.Type));
        var legends = teams.FindAll(team => team.Type == BlacktopTeam.TeamType.LEGENDS);
        Assert.Equal(3, legends.Count);
        Assert.All(legends, team =>
        {
            // Only ids found in the table are counted, so a misspelt one leaves the team short of
            // five and fails here.
            Assert.Equal(5, team.ListLegendIds.Count(legendIds.Contains));
            Assert.Matches("^#[0-9A-F]{6}$", team.TeamColor);
            Assert.NotEmpty(team.City);
        });
    }

    /// <summary>
    /// A roster size of 0 leaves the roster as it is. With 7 the bench has only two players, so a
    /// short-handed side must also be able to finish a game.
    /// </summary>
    [Theory]
    [InlineData(BlacktopTeam.TeamType.BENCH, 0)]
    [InlineData(BlacktopTeam.TeamType.BENCH, 7)]
    [InlineData(BlacktopTeam.TeamType.RANDOM, 0)]
    [InlineData(BlacktopTeam.TeamType.RANDOM_STARS, 0)]
    [InlineData(BlacktopTeam.TeamType.LEGENDS, 0)]
    public void AStreetGamePlaysToTwentyOneWithoutFreeThrowsAndLeavesTheLeaguesFiguresAlone(BlacktopTeam.TeamType type, int rosterSize)
    {
        var coach = Coach;
        if (rosterSize > 0)
            coach.ListPlayers = [.. coach.ListPlayers.Take(rosterSize)];
        // Makes sure the star team has players to draw on, whatever levels the new career was
        // given.
        foreach (var star in season.ListTeams.Where(team => team.id != coach.id).SelectMany(team => team.ListPlayers).Take(4))
            star.playerLevel = 3;
        var opponent = type == BlacktopTeam.TeamType.LEGENDS
            ? BlacktopTeams.Load().ListTeams.First(team => team.Type == type)
            : new BlacktopTeam { Type = type };
        var street = BlacktopTeams.CreateBlacktopTeam(season, coach, opponent)!;
        // Taken after the team is built and before play. Bench and league opponents are the
        // league's own player objects, so a game that wrote to their season counters would be
        // caught by the comparison at the end.
        var before = Figures();

        var game = new BasketballGame(coach, street, isBlacktopMode: true) { CoachTeamId = coach.id };
        for (var action = 0; action < MaxActions && !game.IsFinished; action++)
            game.playNextAction(null);

        Assert.True(game.IsFinished);
        // The winner may pass the target by one, as when a two is scored from one point short.
        Assert.InRange(game.winnerScore, BasketballGame.BLACKTOP_PTS, BasketballGame.BLACKTOP_PTS + 1);
        var lines = game.homeTeamStats.Values.Concat(game.visitorTeamStats.Values).ToList();
        Assert.All(lines, line => Assert.Equal(0, line.freeThrowsAttempts));
        Assert.Equal(game.HomeTeamScore, game.homeTeamStats.Values.Sum(line => line.PointsMade));
        Assert.Equal(game.VisitorTeamScore, game.visitorTeamStats.Values.Sum(line => line.PointsMade));
        Assert.Equal(before, Figures());
    }

    private BasketballTeam? Build(BlacktopTeam.TeamType type) =>
        BlacktopTeams.CreateBlacktopTeam(season, Coach, new BlacktopTeam { Type = type, TeamColor = "#000000" });

    /// <summary>
    /// ConvertAll copies the values into tuples at once, so the result is a snapshot that later
    /// play cannot change, and two snapshots compare by value.
    /// </summary>
    private List<(string, int, int, int, int)> Figures() => season.getAllListPlayers().ConvertAll(player => (
        player.id, player.seasonGames, player.SeasonFieldGoalsAttempts, player.Season3FieldGoalsAttempts, player.SeasonAssists));
}
