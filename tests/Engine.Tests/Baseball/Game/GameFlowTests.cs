/*
 * Plays scripted games from the first pitch to the end and checks when a game finishes and what it
 * credits to the players. The base class supplies Home, Visitors and the draws; an undrawn pitch
 * becomes an out, so RetireSides and PlayOut pass through innings without a score. Half-innings
 * are counted from the top of the first, so an odd number of retired sides brings the home club to
 * bat.
 */
using TarvoEngine20.Baseball.Players;
using static TarvoEngine20.Baseball.Game.GameHit;

namespace Orbellic.Engine.Tests.Baseball.Game;

public class GameFlowTests : ScriptedGameTest
{
    [Fact]
    public void AHomeSideThatLeadsDoesNotBatInTheNinth()
    {
        RetireSides(1);
        HomeRuns(1);
        PlayOut();

        Assert.Equal((9, 8), (Game.visitorHitResults.Count, Game.homeHitResults.Count));
        Assert.Equal((1, 1), (Home.listPitchers[0].seasonWins, Visitors.listPitchers[0].seasonLoses));
        Assert.Equal(9, Home.listBatters.Sum(batter => batter.seasonGames));
    }

    [Fact]
    public void ATieGoesOnAndTheHomeSideGetsItsLastTurn()
    {
        // Twenty halves are ten scoreless innings, so the home run is the visitors' in the top of
        // the eleventh.
        RetireSides(20);
        HomeRuns(1);
        RetireSides(1);
        Assert.False(Game.IsFinished);

        RetireSides(1);

        Assert.True(Game.IsFinished);
        Assert.Same(Visitors, Game.WinnerTeam);
    }

    [Theory]
    [InlineData(HOMERUN, 2)]
    [InlineData(SACRIFICE, 1)]
    public void AWalkOffEndsTheGameWithAllItsRuns(int play, int runs)
    {
        // Seventeen halves lead to the bottom of the ninth at 0-0, where the man on third is
        // already the winning run.
        RetireSides(17);
        Hit(TRIPLE);

        if (play == SACRIFICE)
            Assert.Equal(SACRIFICE, Sacrifice());
        else
            Hit(play, 0);

        Assert.Equal((true, runs), (Game.IsFinished, Game.HomeTeamScore));
    }

    [Fact]
    public void AClubWithoutAFullLineupOrARotationCanStillPlay()
    {
        Home.listBatters.RemoveRange(7, 5);
        Home.listPitchers.RemoveAll(pitcher => pitcher.isStarter);

        // The visitors hit this one, so the home side trails and has to bat in all nine innings.
        HomeRuns(1);
        PlayOut();

        // 27 outs shared by the seven batters left make three or four at-bats each.
        Assert.All(Home.listBatters, batter => Assert.InRange(batter.seasonAtBat, 3, 4));
        Assert.Equal([7, 2, 0, 0], Home.listPitchers.Select(pitcher => pitcher.seasonInningsPlayed));
    }

    [Theory]
    [InlineData(OUT, 1, new[] { BaseballPitcher.PITCHER_TITLE_NO_HITTER, BaseballPitcher.PITCHER_TITLE_PERFECT_GAME })]
    [InlineData(WALK, 1, new[] { BaseballPitcher.PITCHER_TITLE_NO_HITTER })]
    [InlineData(ERROR, 1, new[] { BaseballPitcher.PITCHER_TITLE_NO_HITTER })]
    [InlineData(SINGLE, 1, new int[0])]
    [InlineData(PITCHING, 0, new int[0])]
    public void ANinthInningBlemishLimitsTheStartersFeats(int blemish, int shutouts, int[] titles)
    {
        var ace = Home.listPitchers[0];
        ace.playerLevel = SportsPlayer.PLAYER_LEVEL_ELITE;
        RetireSides(1);
        HomeRuns(2);
        // Finishes the bottom of the first and goes on to the top of the ninth, with the ace still
        // pitching and two runs ahead.
        RetireSides(15);

        if (blemish == PITCHING)
            Game.coachCallsForBullpen(Home.id, Home.ListRelievers[0].id);
        if (blemish is WALK or PITCHING)
            Walk();
        else if (blemish == ERROR)
            Error();
        else if (blemish == SINGLE)
            Hit(SINGLE);
        PlayOut();

        Assert.Equal(titles, ace.listTitles);
        // Relieved after eight innings, he loses the complete game and the shutout but keeps the
        // quality start.
        Assert.Equal((shutouts, shutouts, 1), (ace.seasonCompleteGames, ace.seasonShutouts, ace.seasonQualityStartsCount));
    }
}
