using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Engine.Tests.Baseball.Game;

/// <summary>A game between plain clubs whose draws the test makes. Any that it leaves out is <see cref="No"/>.</summary>
public abstract class ScriptedGameTest : IDisposable
{
    protected const double Yes = 0;
    protected const double No = 0.99;

    private static readonly double[] DrawForSpeed = [0.99, 0.5, 0.1, 0.01];

    private readonly Script script = new();
    private BaseballGame? game;

    protected ScriptedGameTest() => RandomExtension.Use(script);

    protected BaseballTeam Home { get; } = PlainClubs.Club("Home");

    protected BaseballTeam Visitors { get; } = PlainClubs.Club("Away");

    /// <summary>Starts on first use, so that a test can change the clubs before.</summary>
    protected BaseballGame Game => game ??= new BaseballGame(Home, Visitors);

    /// <summary>Whole-number draws, such as a pitch count, give their highest value instead of their lowest.</summary>
    protected bool DrawsHighestNumbers { set => script.IsHighest = value; }

    /// <summary>Such as "1-3" for runners on first and third.</summary>
    protected string Bases =>
        $"{(Game.playerIdOnFirstBase is null ? '-' : '1')}{(Game.playerIdOnSecondBase is null ? '-' : '2')}" +
        $"{(Game.playerIdOnThirdBase is null ? '-' : '3')}";

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        RandomExtension.Seed(0);
    }

    protected int Play(params double[] draws)
    {
        script.Draws = new Queue<double>(draws);
        var result = Game.playNextPitch(gameScore: null, personaEngine: null);
        Assert.Empty(script.Draws);
        return result;
    }

    /// <summary>The speeds are the runners', the lead runner's first.</summary>
    protected void Hit(int kind, params int[] speeds)
    {
        var kindDraw = kind switch { GameHit.HOMERUN => 0, GameHit.TRIPLE => 0.16, GameHit.DOUBLE => 0.22, _ => No };
        Assert.Equal(kind, Play([Yes, kindDraw, .. speeds.Select(Speed)]));
    }

    protected void HomeRuns(int count)
    {
        for (var run = 0; run < count; run++)
            Hit(GameHit.HOMERUN);
    }

    protected void Walk() => Assert.Equal(GameHit.WALK, Play(No, Yes));

    protected void Strikeout() => Assert.Equal(GameHit.STRIKEOUT, Play(No, No, Yes));

    protected int Sacrifice() => Play(No, No, No, Yes);

    /// <summary>With fewer than two out.</summary>
    protected void Error() => Assert.Equal(GameHit.ERROR, Play(No, No, No, No, Yes));

    protected void RetireSides(int halfInnings)
    {
        for (var half = 0; half < halfInnings; half++)
        {
            var turn = Game.currentTurn;
            while (Game.currentTurn == turn)
                Play();
        }
    }

    protected void PlayOut()
    {
        while (!Game.IsFinished)
            Play();
    }

    protected static double Speed(int speed) => DrawForSpeed[speed];

    private sealed class Script : Random
    {
        public Queue<double> Draws { get; set; } = [];

        public override double NextDouble() => Draws.TryDequeue(out var draw) ? draw : No;

        public bool IsHighest { get; set; }

        public override int Next(int minValue, int maxValue) => IsHighest ? maxValue - 1 : minValue;
    }
}
