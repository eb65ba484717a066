/*
 * Plays the crowd, hit and reaction sounds of a live game on four separate sources, so that sounds
 * of different kinds can overlap. Creating it starts the looping crowd and sets the music to NONE;
 * from then on OnAction turns the result of a play into clips. Every clip goes through PlaySound,
 * which alone decides whether it starts. Dispose stops the four sources.
 */
using TarvoEngine20.Baseball.Game;

namespace Orbellic.UI.Framework.Sound;

/// <summary>The ballpark's atmosphere during a live game. It starts when created and falls silent when disposed.</summary>
public sealed class GameFxManager : IDisposable
{
    private const double PitchVariation = 0.1;

    private static readonly TimeSpan ExtraSoundInterval = TimeSpan.FromSeconds(10);

    private static readonly IReadOnlyList<AudioClip> ListBackgroundCrowds = AudioClip.Takes("crowd");
    private static readonly IReadOnlyList<AudioClip> ListExtraBackgroundSounds = AudioClip.Takes("stands");
    private static readonly IReadOnlyList<AudioClip> ListCrowdPositiveReactions = AudioClip.Takes("cheer");
    private static readonly IReadOnlyList<AudioClip> ListStrikeoutSounds = AudioClip.Takes("strikeout");
    private static readonly IReadOnlyList<AudioClip> ListHomerunSounds = AudioClip.Takes("home_run");
    private static readonly IReadOnlyList<AudioClip> ListHitSounds = AudioClip.Takes("hit");

    /// <summary>
    /// Read once per instance, so a change of the setting is not seen until another manager is
    /// created. Field initialisers run before the constructor body, which already needs this value
    /// to start the crowd.
    /// </summary>
    private readonly bool isSoundEnabled = GameSettings.Load().HasSoundEnabled;
    private DateTimeOffset lastExtraBackgroundSound = GameClock.UtcNow;

    public GameFxManager()
    {
        PlaySound(AudioClip.AnyOf(ListBackgroundCrowds), BackgroundFxPlayer);
        FxManager.Instance.PlayMusic(AvailableMusics.NONE);
    }

    /// <summary>No play calls for a groan, so the game ships none.</summary>
    public static IReadOnlyList<AudioClip> ListCrowdNegativeReactions { get; } = [];

    public AudioSource BackgroundFxPlayer { get; } = new(loops: true);

    public AudioSource ExtraBackgroundFxPlayer { get; } = new();

    public AudioSource ForegroundFxPlayer { get; } = new();

    public AudioSource HrFxPlayer { get; } = new();

    /// <param name="result">The play's <see cref="GameHit"/> code.</param>
    public void OnAction(int result, bool isHomeBatting)
    {
        switch (result)
        {
            case GameHit.SINGLE:
                PlayHit();
                break;
            case GameHit.DOUBLE or GameHit.TRIPLE:
                PlayCheer();
                PlayHit();
                break;
            case GameHit.HOMERUN:
                // Forced because a hit may still be sounding on the same source; the cheer goes to
                // the foreground source, so both can be heard.
                PlaySound(AudioClip.AnyOf(ListHomerunSounds), HrFxPlayer, force: true);
                PlayCheer();
                break;
            case GameHit.STRIKEOUT when !isHomeBatting:
                PlaySound(AudioClip.AnyOf(ListStrikeoutSounds));
                PlayCheer();
                break;
        }

        // Checked only when a play comes in, whatever its result. The clock starts at creation, so
        // a play 8 seconds in adds nothing and one at 11 seconds does.
        if (GameClock.UtcNow - lastExtraBackgroundSound > ExtraSoundInterval)
        {
            PlaySound(AudioClip.AnyOf(ListExtraBackgroundSounds), ExtraBackgroundFxPlayer);
            lastExtraBackgroundSound = GameClock.UtcNow;
        }
    }

    /// <param name="force">Cuts short what the source is playing.</param>
    /// <param name="modulate">Varies the pitch, so that a repeated clip does not sound like one.</param>
    public void PlaySound(AudioClip? clip, AudioSource? source = null, bool force = false, bool modulate = false)
    {
        source ??= ForegroundFxPlayer;
        // A busy source drops the new clip; nothing is queued for later.
        if (!isSoundEnabled || clip is null || (source.IsPlaying && !force))
            return;

        // The pitch lies between 0.9 and 1.1: a random 0.75 gives 0.9 + 0.75 * 0.2 = 1.05.
        source.Play(clip, modulate ? double.Lerp(1 - PitchVariation, 1 + PitchVariation, Random.Shared.NextDouble()) : 1);
    }

    public void Dispose()
    {
        foreach (var source in new[] { BackgroundFxPlayer, ExtraBackgroundFxPlayer, ForegroundFxPlayer, HrFxPlayer })
            source.Stop();
    }

    private void PlayHit() => PlaySound(AudioClip.AnyOf(ListHitSounds), HrFxPlayer, modulate: true);

    private void PlayCheer() => PlaySound(AudioClip.AnyOf(ListCrowdPositiveReactions));
}
