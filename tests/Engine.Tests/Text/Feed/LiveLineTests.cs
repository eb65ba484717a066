/*
 * Checks when the booth comments on a live game and which line it picks. PlayUntil simulates games
 * until the wanted play comes up in the wanted inning, and LinesAbout then asks the booth about
 * that frozen moment once per dice face. The number of answers gives the chance of a comment, and
 * their text shows the choice.
 */
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Text.Feed;

namespace Orbellic.Engine.Tests.Text.Feed;

public sealed class LiveLineTests : VoiceTest
{
    /// <summary>
    /// The two home run lines differ only in their level trigger, so the batter's level decides
    /// between them. No line covers a single.
    /// </summary>
    private readonly BaseballInGameMessages booth = new()
    {
        ListMessages =
        [
            new() { ListTriggers = [MessageTrigger.HOMERUN, MessageTrigger.ROOKIE], Content = "Rookie BATTER" },
            new() { ListTriggers = [MessageTrigger.HOMERUN, MessageTrigger.ALL_STAR], Content = "Star BATTER" },
            new() { ListTriggers = [MessageTrigger.STRIKEOUT], Content = "PITCHER" },
        ],
    };

    [Theory]
    [InlineData(GameHit.HOMERUN, 1, 0)]
    [InlineData(GameHit.HOMERUN, 2, 49)]
    [InlineData(GameHit.STRIKEOUT, 8, 9)]
    [InlineData(GameHit.STRIKEOUT, 9, 0)]
    [InlineData(GameHit.SINGLE, 5, 0)]
    public void TheBoothSpeaksOfHomeRunsAndStrikeoutsInTheMiddleInnings(int play, int inning, int expectedPercent) =>
        Assert.Equal(expectedPercent, LinesAbout(PlayUntil(play, inning)).Count);

    [Theory]
    [InlineData(SportsPlayer.PLAYER_LEVEL_ROOKIE, "Rookie")]
    [InlineData(SportsPlayer.PLAYER_LEVEL_NORMAL, "Star")]
    public void ALineSuitsTheLevelOfItsSubject(int level, string word)
    {
        var game = PlayUntil(GameHit.HOMERUN, inning: 4);
        var batter = game.lastBatter!;
        // The level is set after the play and before the booth is asked, so it affects the wording
        // but not the simulation.
        batter.playerLevel = level;

        Assert.Equal([$"{word} <b>{batter.name}</b>"], LinesAbout(game).Distinct());
    }

    private List<string> LinesAbout(BaseballGame game)
    {
        var lines = new List<string?>();
        // A silent booth returns null, which OfType drops below.
        LoadedDice.ForEveryFace(() => lines.Add(booth.ShouldShowMessage(game)));
        return [.. lines.OfType<string>()];
    }

    private static BaseballGame PlayUntil(int play, int inning)
    {
        for (var attempt = 0; attempt < 500; attempt++)
        {
            var game = new BaseballGame(SaveSerializer.Copy(Club), SaveSerializer.Copy(Opponent));
            while (!game.IsFinished)
            {
                // Outs are read before the pitch, since the pitch may add one. Starting from none,
                // a strikeout cannot end the half-inning, so the inning checked afterwards is
                // still the one of the play.
                var hadOuts = game.numberOfOuts > 0;
                if (game.playNextPitch(null, null) == play && !hadOuts && game.currentInning == inning && !game.IsFinished)
                    return game;
            }
        }

        throw new InvalidOperationException("No game had that play in that inning.");
    }
}
