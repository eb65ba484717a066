/*
 * Pins down what a FootballGameScore answers before a match is played and what remains of it after
 * a game day is prepared for saving and copied through the serializer. Both tests also settle
 * which player counts as the best: the one with the most yards, and the first of them on a tie.
 */
using TarvoEngine20.Football.Game;

namespace Orbellic.Engine.Tests.Football;

public sealed class FootballGameScoreTests
{
    [Fact]
    public void AnUnplayedMatchNamesTheVisitorAndItsBestPlayerIsTheFirstOfTheMostYardsEvenBelowZero()
    {
        var score = new FootballGameScore { homeTeamId = "home", visitorTeamId = "away" };
        Assert.False(score.hasBeenPlayed());
        Assert.Equal(("away", "home"), (score.getWinnerTeamId(), score.getLoserTeamId()));
        Assert.Null(score.GetBestHomePlayer());

        // A search that started from 0 would find nobody here; -1 beats -3, and b stands before c.
        score.HomeMapPlayerIdAndYards = new() { ["a"] = -3, ["b"] = -1, ["c"] = -1 };
        Assert.Equal("b", score.GetBestHomePlayer());
    }

    [Fact]
    public void AStoredDayKeepsScoresCardsAndYardsButNotClubsOrTeamFigures()
    {
        var score = new FootballGameScore { finalHomeTeamScore = 10, finalVisitorTeamScore = 7, summary = FootballGameScore.CompletedSummary };
        score.homeHitResults![FootballGame.GAME_STAT_PASSING_YARDS] = 120;
        // Equal yards go to the first player credited, so the stored map must keep its order.
        score.HomeMapPlayerIdAndYards["z"] = 40;
        // Added after z although it sorts before it, so a map reordered by key on its way through
        // the copy would name a.
        score.HomeMapPlayerIdAndYards["a"] = 40;
        var day = new FootballGameDay();
        day.addGameScore(score);

        day.prepareForSave();
        var stored = SaveSerializer.Copy(day).getGameScoreById(score.id)!;

        Assert.Null(stored.GetHomeTeamHitResults());
        Assert.Null(stored.homeTeam);
        Assert.Equal((10, 7, 40), (stored.finalHomeTeamScore, stored.finalVisitorTeamScore, stored.GetYardsByPlayerId("a", isHomeTeam: true)));
        Assert.Equal("z", stored.GetBestHomePlayer());
    }
}
