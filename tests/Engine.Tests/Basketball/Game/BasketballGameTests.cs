/*
 * Plays whole simulated games through playNextAction and checks what must hold at the end,
 * whatever the course of play. The central rule is that a side's score equals the sum of its
 * players' lines. PlayToEnd drives a game until it reports itself finished, and GeneratedClub and
 * ClubOf supply full or short rosters. Other tests stop midway to save, substitute or change the
 * floor. Random play is seeded first wherever the course of the game matters, so a failing run can
 * be repeated.
 */
using TarvoEngine20.Basketball;
using TarvoEngine20.Basketball.Game;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;

namespace Orbellic.Engine.Tests.Basketball.Game;

public sealed class BasketballGameTests : EngineTest
{
    private const int GamesPlayed = 150;
    /// <summary>
    /// An upper bound for PlayToEnd, so that a game that can't finish fails an assertion instead of
    /// hanging the run.
    /// </summary>
    private const int MaxActions = 20_000;

    private static readonly List<string> Names = ["Arvan", "Belloc", "Corrin", "Dastre", "Emmel"];

    [Fact]
    public void LeagueGamesEndUntiedWithBoxScoresThatAddUpToTheScore()
    {
        // One seed covers the whole loop, so the games differ from each other but the series is
        // the same on each run.
        RandomExtension.Seed(11);
        for (var game = 0; game < GamesPlayed; game++)
        {
            var (home, visitor) = (GeneratedClub(), GeneratedClub());
            var played = PlayToEnd(new BasketballGame(home, visitor, isBlacktopMode: false));

            Assert.NotEqual(played.HomeTeamScore, played.VisitorTeamScore);
            Assert.Equal(played.HomeTeamScore, played.homeTeamStats.Values.Sum(line => line.PointsMade));
            Assert.Equal(played.VisitorTeamScore, played.visitorTeamStats.Values.Sum(line => line.PointsMade));
            // The keys are the ids of the full roster, so players who stayed on the bench have a
            // line too.
            Assert.Equal(home.ListPlayers.Select(player => player.id).Order(), played.homeTeamStats.Keys.Order());
            Assert.All(home.ListPlayers.Concat(visitor.ListPlayers), player =>
            {
                Assert.InRange(player.SeasonFieldGoalsMade, 0, player.SeasonFieldGoalsAttempts);
                Assert.InRange(player.SeasonFreeThrowsMade, 0, player.SeasonFreeThrowsAttempts);
            });
        }
    }

    [Fact]
    public void AFinishedGameCountsEachPlayerOnceAndIgnoresFurtherActions()
    {
        RandomExtension.Seed(5);
        var (home, visitor) = (GeneratedClub(), GeneratedClub());
        var played = PlayToEnd(new BasketballGame(home, visitor, isBlacktopMode: false));
        // Read after the end and before the extra action, since a second closing of the game would
        // raise the sum of games.
        var (score, games) = (played.HomeTeamScore, home.ListPlayers.Sum(player => player.seasonGames));

        played.playNextAction(null);

        Assert.Equal(score, played.HomeTeamScore);
        Assert.Equal(games, home.ListPlayers.Sum(player => player.seasonGames));
        Assert.True(games > 0);
        // Four quarters have to be behind a finished league game; overtime pushes the number
        // higher.
        Assert.True(played.CurrentQuarter >= 5);
    }

    [Fact]
    public void AStreetGameGoesTo21WithoutFreeThrowsAndLeavesTheLeagueFiguresAlone()
    {
        RandomExtension.Seed(7);
        for (var game = 0; game < 40; game++)
        {
            var (home, visitor) = (GeneratedClub(), GeneratedClub());
            var played = PlayToEnd(new BasketballGame(home, visitor, isBlacktopMode: true));

            // Baskets count one or two points here, so a side one short of the target can pass it
            // by one, but no further.
            Assert.InRange(played.winnerScore, BasketballGame.BLACKTOP_PTS, BasketballGame.BLACKTOP_PTS + 1);
            Assert.Equal(played.HomeTeamScore, played.homeTeamStats.Values.Sum(line => line.PointsMade));
            Assert.All(played.homeTeamStats.Values.Concat(played.visitorTeamStats.Values),
                line => Assert.Equal(0, line.freeThrowsAttempts));
            Assert.All(home.ListPlayers.Concat(visitor.ListPlayers), player =>
            {
                // The clubs are new in each round of the loop, so any figure above zero could only
                // come from this street game.
                Assert.Equal(0, player.SeasonFieldGoalsAttempts + player.Season3FieldGoalsAttempts);
                Assert.Equal(0, player.SeasonAssists + player.SeasonOffensiveRebounds + player.SeasonDefensiveRebounds);
                Assert.Equal(0, player.seasonGames);
            });
        }
    }

    [Fact]
    public void AgainstTheBenchEachSideKeepsItsOwnLinesAndTheFloorsDoNotRest()
    {
        RandomExtension.Seed(3);
        var club = GeneratedClub();
        var bench = new BasketballTeam("Bench", "Bench", "#000000");
        // The bench team holds the same player objects as the club, so these ids are in both
        // rosters. Looking up a line by roster alone could credit a visitor's basket to the home
        // side.
        bench.SetListPlayers([.. club.ListPlayers.Skip(5)]);

        var played = PlayToEnd(new BasketballGame(club, bench, isBlacktopMode: true));

        Assert.Equal(played.VisitorTeamScore, played.visitorTeamStats.Values.Sum(line => line.PointsMade));
        Assert.Equal(played.HomeTeamScore, played.homeTeamStats.Values.Sum(line => line.PointsMade));
        // The visitors on the floor are on the home roster as well, yet they must have no home
        // line.
        Assert.DoesNotContain(played.homeTeamStats.Keys, played.VisitorPlayersOnFloor.Select(player => player.id).Contains);
    }

    [Fact]
    public void AGameSavedMidwayComesBackWithTheRostersOwnPlayersAndPlaysOn()
    {
        RandomExtension.Seed(13);
        var game = new BasketballGame(GeneratedClub(), GeneratedClub(), isBlacktopMode: false);
        // Far enough for points and tired players, yet short of the end, so the copy has a running
        // game to restore.
        for (var action = 0; action < 150; action++)
            game.playNextAction(null);

        var resumed = SaveSerializer.Copy(game);

        // The floor and the roster have to share their players after loading. With separate
        // copies, play would change one and leave the other behind.
        Assert.All(resumed.HomePlayersOnFloor, player => Assert.Contains(player, resumed.HomeTeam.ListPlayers));
        Assert.All(resumed.VisitorPlayersOnFloor, player => Assert.Contains(player, resumed.VisitorTeam.ListPlayers));
        Assert.Equal((game.HomeTeamScore, game.CurrentQuarter), (resumed.HomeTeamScore, resumed.CurrentQuarter));
        PlayToEnd(resumed);
        Assert.Equal(resumed.HomeTeamScore, resumed.homeTeamStats.Values.Sum(line => line.PointsMade));
    }

    /// <summary>
    /// These rosters can't fill a floor of five on at least one side, so passing, rebounding and
    /// resting have to cope with missing teammates. The row with 12 visitors sets a deep bench
    /// against two players.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 4, false)]
    [InlineData(2, 12, true)]
    [InlineData(1, 3, true)]
    public void ShortSidesPlayToTheEnd(int homePlayers, int visitorPlayers, bool isBlacktop)
    {
        // Each row gets its own seed, for example 2 and 12 give 32.
        RandomExtension.Seed(homePlayers * 10 + visitorPlayers);
        var played = PlayToEnd(new BasketballGame(ClubOf(homePlayers), ClubOf(visitorPlayers), isBlacktop));

        Assert.True(played.IsFinished);
        Assert.Equal(played.HomeTeamScore, played.homeTeamStats.Values.Sum(line => line.PointsMade));
    }

    /// <summary>
    /// The constructor itself refuses an empty roster, so no action ever has to deal with a side
    /// without players.
    /// </summary>
    [Fact]
    public void AGameWithAnEmptySideIsRefused() =>
        Assert.Throws<ArgumentException>(() => new BasketballGame(ClubOf(5), new BasketballTeam(), isBlacktopMode: false));

    [Fact]
    public void StartersTakeTheFloorWithTheirLinesAndASwapTakesTheSamePlace()
    {
        RandomExtension.Seed(2);
        var club = GeneratedClub();
        var game = new BasketballGame(club, GeneratedClub(), isBlacktopMode: false);
        // Index 2 is among the starters and index 7 is on the bench, which makes this a valid
        // swap.
        var (starter, substitute) = (club.ListPlayers[2], club.ListPlayers[7]);

        game.SwapPlayers(club, starter, substitute);

        Assert.Same(substitute, game.HomePlayersOnFloor[2]);
        Assert.All(club.GetStarters(), player => Assert.True(game.homeTeamStats[player.id].IsStarter));
        // The same swap again must fail, because the outgoing player is no longer on the floor.
        Assert.Throws<ArgumentException>(() => game.SwapPlayers(club, starter, substitute));
    }

    [Fact]
    public void AFloorChangedBetweenActionsRestsTheBenchedPlayerAndCreditsTheNewOne()
    {
        RandomExtension.Seed(4);
        var club = GeneratedClub();
        var game = new BasketballGame(club, GeneratedClub(), isBlacktopMode: false);
        // The starters need to lose energy first. A player at full energy could not show the
        // recovery checked below.
        for (var action = 0; action < 40; action++)
            game.playNextAction(null);

        var (benched, fresh) = (game.HomePlayersOnFloor[0], club.ListPlayers.First(player => !game.HomePlayersOnFloor.Contains(player)));
        // Writes to the floor list directly, without SwapPlayers. The game has to notice the
        // change during the next action, rest the benched player and have a line ready for the new
        // one.
        game.HomePlayersOnFloor[0] = fresh;
        var energy = benched.GameEnergy;
        game.playNextAction(null);
        game.IncreaseGameSuccess(fresh, 7);

        Assert.Same(fresh, game.HomePlayersOnFloor[0]);
        Assert.True(benched.GameEnergy > energy);
        Assert.Equal(7, game.homeTeamStats[fresh.id].GameSuccess);
    }

    [Fact]
    public void BothPlansOfOneTypeAddTheirBonuses()
    {
        var (home, visitor) = (ClubOf(5), ClubOf(5));
        (home.MainOffenseStrategy, home.SecondaryOffenseStrategy) = ((int)StrategyType.THREE, (int)StrategyType.THREE);
        (visitor.MainDefenseStrategy, visitor.SecondaryDefenseStrategy) = (2, 4);
        // Both home attack plans are THREE, and the visitors defend with ids 2 and 4. The bonuses
        // of one type must add up, where taking only the first match would lose the secondary one.
        var game = new BasketballGame(home, visitor, isBlacktopMode: false);
        var three = BasketballGameStrategies.Current.GetStrategyById((int)StrategyType.THREE, isOffense: true)!;

        Assert.Equal(three.MainBonus + three.SecondaryBonus, game.GetBonusForStrategyType(StrategyType.THREE, true));
        Assert.Equal(0, game.GetBonusForStrategyType(StrategyType.PAINT, true));
        Assert.Equal(0, game.GetBonusForStrategyType(StrategyType.THREE, false));
        // The visitors' defence plans answer here, while the same type gave 0 for the home attack
        // above.
        Assert.True(game.GetBonusForStrategyType(StrategyType.PAINT, false) > 0);
    }

    [Fact]
    public void TheShippedPlansCoverEveryIdAClubCanDraw()
    {
        var strategies = BasketballGameStrategies.Current;

        // Plan ids start at 1, and for the attack the id equals the value of its StrategyType.
        for (var id = 1; id <= BasketballTeam.OFFENSE_STRATEGIES_COUNT; id++)
            Assert.Equal((StrategyType)id, strategies.GetStrategyById(id, isOffense: true)?.Type);
        for (var id = 1; id <= BasketballTeam.DEFENSE_STRATEGIES_COUNT; id++)
        {
            var defence = strategies.GetStrategyById(id, isOffense: false);
            // The array holds no null, so an id without a plan fails here as well as one of an
            // unexpected type.
            Assert.Contains(defence?.Type, new StrategyType?[] { StrategyType.THREE, StrategyType.PAINT, StrategyType.ASSISTS, StrategyType.REBOUNDS });
        }
    }

    /// <summary>
    /// Returns the same game, so it can wrap the constructor call. It stops at whichever comes
    /// first, the end or the action limit, and then insists on the end.
    /// </summary>
    private static BasketballGame PlayToEnd(BasketballGame game)
    {
        for (var action = 0; action < MaxActions && !game.IsFinished; action++)
            game.playNextAction(null);

        Assert.True(game.IsFinished);
        return game;
    }

    private static BasketballTeam GeneratedClub()
    {
        var club = new BasketballTeam("Varn", "Herons", "#112233");
        club.GenerateTeam(Names, []);
        return club;
    }

    private static BasketballTeam ClubOf(int players)
    {
        var club = new BasketballTeam("Osk", "Larks", "#445566");
        // The index wraps at the number of starters, so the first player beyond a full floor gets
        // 0 again.
        for (var index = 0; index < players; index++)
            club.addRandomPlayer(Names, index % BasketGameConsts.STARTERS_COUNT);
        return club;
    }
}
