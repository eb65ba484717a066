/*
 * Checks music, ballpark effects and the shipped clips without a sound device. Listen connects the
 * static Mixer, saves the sound switch and makes the shared FxManager read it; Loudness then pulls
 * samples out of the Mixer, which also moves playback on. Ballpark effects are timed by the
 * sandbox's clock instead.
 */
using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Tests.Framework;

public sealed class SoundTests() : ScreenTest(CareerStage.None), IDisposable
{
    /// <summary>
    /// Implemented explicitly so that disposal through the interface disconnects the Mixer first.
    /// The call inside binds to the inherited Dispose, not to this method, so it does not recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        Mixer.Disconnect();
        Dispose();
    }

    [AvaloniaFact]
    public void MusicAskedForDuringAFadeWinsAndTheSwitchSilencesIt()
    {
        var fx = Listen(isSoundOn: true);
        fx.PlayMusic(AvailableMusics.MAIN);
        Assert.True(Loudness(fx.MusicSource, seconds: 1) > 0.01);

        fx.PlayMusic(AvailableMusics.NONE);
        // Called only to let 0.1 seconds pass, so the next request falls into the fade to silence.
        Loudness(fx.MusicSource, seconds: 0.1);
        fx.PlayMusic(AvailableMusics.RIVALRY);
        Loudness(fx.MusicSource, seconds: 0.3);
        Assert.Equal("music_rivalry", fx.MusicSource.Clip?.Name);
        Assert.True(Loudness(fx.MusicSource, seconds: 20) > 0.01);
        Assert.True(fx.MusicSource.IsPlaying);

        Listen(isSoundOn: false);
        // Even a forced request must stay silent while the switch is off.
        fx.PlayMusic(AvailableMusics.MAIN, force: true);
        fx.PlaySound(AvailableSounds.SUCCESS);
        Assert.Equal(0, Loudness(fx.MusicSource, seconds: 1));
    }

    [AvaloniaFact]
    public void AHomeRunCutsAHitShortButAHitWaitsForIt()
    {
        Listen(isSoundOn: true);
        using var ballpark = new GameFxManager();

        ballpark.OnAction(GameHit.STRIKEOUT, isHomeBatting: true);
        Assert.False(ballpark.ForegroundFxPlayer.IsPlaying);

        // The home run comes between two hits: it takes over from the double, and the single after
        // it must not start a sound of its own.
        foreach (var play in new[] { GameHit.DOUBLE, GameHit.HOMERUN, GameHit.SINGLE })
            ballpark.OnAction(play, isHomeBatting: true);

        Assert.StartsWith("home_run", ballpark.HrFxPlayer.Clip?.Name);
        Assert.StartsWith("cheer", ballpark.ForegroundFxPlayer.Clip?.Name);
        Assert.False(ballpark.ExtraBackgroundFxPlayer.IsPlaying);

        // After eleven seconds the home run no longer holds other plays back.
        Game.Sandbox.Clock.Advance(TimeSpan.FromSeconds(11));
        ballpark.OnAction(GameHit.OUT, isHomeBatting: true);
        Assert.True(ballpark.ExtraBackgroundFxPlayer.IsPlaying);
    }

    [AvaloniaFact]
    public void EveryShippedClipIsAudibleAndFarFromClipping()
    {
        var names = Directory.GetFiles(ContentFiles.PathOf("audio")).Select(Path.GetFileNameWithoutExtension).ToList();

        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.InRange(AudioClip.Named(name!).Samples.Result.Max(Math.Abs), 0.05, 0.6));
    }

    private FxManager Listen(bool isSoundOn)
    {
        Mixer.Connect();
        Game.Await(new GameSettings { HasSoundEnabled = isSoundOn }.SaveAsync());
        FxManager.Instance.LoadSoundSettings();
        return FxManager.Instance;
    }

    private static float Loudness(AudioSource source, double seconds)
    {
        // Samples load in the background; mixing before they are there could measure silence.
        source.Clip?.Samples.Wait();
        var output = new float[(int)(seconds * Mixer.SampleRate)];
        Mixer.Mix(output);
        return output.Max(Math.Abs);
    }
}
