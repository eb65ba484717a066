/*
 * Turns requests for sounds and music into clips and plays them if the player's settings allow it.
 * The clips are static and outlive any one manager, while the music source, the sound switch and
 * the current kind of music belong to the instance. Instance creates a manager on first use, and
 * EndScene drops it, so the next use reads the settings afresh. Effects get a source each, but all
 * music goes through MusicSource, which fades from one track to the next.
 */
namespace Orbellic.UI.Framework.Sound;

/// <summary>The interface sounds and the background music, under the player's sound switch.</summary>
public sealed class FxManager
{
    private static readonly TimeSpan MusicFadeOut = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan MusicFadeIn = TimeSpan.FromSeconds(0.35);

    private static readonly AudioClip MainMusic = AudioClip.Named("music_main");
    private static readonly AudioClip RandomEventMusic = AudioClip.Named("music_event");
    private static readonly AudioClip OffseasonMusic = AudioClip.Named("music_offseason");
    private static readonly AudioClip SpringTrainingMusic = AudioClip.Named("music_spring");
    private static readonly AudioClip EndSeasonMusic = AudioClip.Named("music_season_end");
    private static readonly AudioClip RilvaryMusic = AudioClip.Named("music_rivalry");

    private static readonly AudioClip MainMenuClickSound = AudioClip.Named("main_menu_click");
    /// <summary>
    /// The takes are listed once, when the class is first used. A sound with no files gives an
    /// empty list, from which AnyOf returns null, and PlaySound then stays silent.
    /// </summary>
    private static readonly IReadOnlyList<AudioClip> ClickSounds = AudioClip.Takes("click");
    private static readonly IReadOnlyList<AudioClip> PrimaryClickSounds = AudioClip.Takes("primary_click");
    private static readonly IReadOnlyList<AudioClip> TrainingSounds = AudioClip.Takes("training");
    private static readonly IReadOnlyList<AudioClip> CrowdSounds = AudioClip.Takes("cheer");
    private static readonly IReadOnlyList<AudioClip> MenuClickSounds = AudioClip.Takes("menu_click");
    private static readonly IReadOnlyList<AudioClip> RandomEventChoiceSounds = AudioClip.Takes("choice");

    private static FxManager? instance;

    /// <summary>
    /// Starts at NONE in each new manager, so a scene that asks for the same music as the last one
    /// still starts it.
    /// </summary>
    private AvailableMusics currentMusic = AvailableMusics.NONE;
    private bool isSoundEnabled;

    private FxManager() => LoadSoundSettings();

    public static FxManager Instance => instance ??= new FxManager();

    public static AudioClip VictorySound { get; } = AudioClip.Named("victory");

    public static AudioClip DefeatSound { get; } = AudioClip.Named("defeat");

    public AudioSource MusicSource { get; } = new(loops: true);

    /// <summary>Lets the music die away with its scene. The next scene gets a manager of its own.</summary>
    public static void EndScene()
    {
        // The old source fades out by itself after the manager is dropped, so it may overlap the
        // next scene's music. With no clip to follow, the fade-in time has no effect.
        instance?.MusicSource.FadeTo(null, MusicFadeOut, MusicFadeIn);
        instance = null;
    }

    public void LoadSoundSettings()
    {
        // Without a DataSaver the settings are not loaded and sound stays off.
        isSoundEnabled = DataContainer.Instance.DataSaver is not null && GameSettings.Load().HasSoundEnabled;
        // Stops the music at once but leaves currentMusic as it was, so asking for the same kind
        // later needs force.
        if (!isSoundEnabled)
            MusicSource.Stop();
    }

    public void PlaySound(AvailableSounds sound) => PlaySound(sound switch
    {
        AvailableSounds.CLICK => AudioClip.AnyOf(ClickSounds),
        AvailableSounds.PRIMARY_CLICK => AudioClip.AnyOf(PrimaryClickSounds),
        AvailableSounds.TRAINING or AvailableSounds.SUCCESS => AudioClip.AnyOf(TrainingSounds),
        AvailableSounds.MENU_CLICK => AudioClip.AnyOf(MenuClickSounds),
        AvailableSounds.RANDOM_EVENT_CHOICE => AudioClip.AnyOf(RandomEventChoiceSounds),
        AvailableSounds.CROWD => AudioClip.AnyOf(CrowdSounds),
        _ => MainMenuClickSound,
    });

    public void PlaySound(AudioClip? clip)
    {
        // A new source for each effect lets sounds overlap instead of cutting each other off.
        if (isSoundEnabled && clip is not null)
            new AudioSource().Play(clip);
    }

    /// <param name="force">Starts the music again even when it is the kind asked for last.</param>
    public void PlayMusic(AvailableMusics music, bool force = false)
    {
        // A request made while sound is off is not recorded, so the same request can start the
        // music once sound is on.
        if (!isSoundEnabled || (music == currentMusic && !force))
            return;

        currentMusic = music;
        // From full volume, a change takes 0.25 s down and 0.35 s up, 0.6 s in all. NONE has no
        // clip, so it fades to silence.
        MusicSource.FadeTo(ClipOf(music), MusicFadeOut, MusicFadeIn);
    }

    private static AudioClip? ClipOf(AvailableMusics music) => music switch
    {
        AvailableMusics.MAIN => MainMusic,
        AvailableMusics.RANDOM_EVENT => RandomEventMusic,
        AvailableMusics.OFFSEASON => OffseasonMusic,
        AvailableMusics.SPRING_TRAINING => SpringTrainingMusic,
        AvailableMusics.END_SEASON => EndSeasonMusic,
        AvailableMusics.RIVALRY => RilvaryMusic,
        _ => null,
    };
}
