/*
 * Keeps the playback state of one clip and mixes it into a buffer, sample by sample, in AddTo.
 * Play, FadeTo and Stop change that state, and the source's place in the mixer, under Mixer.Gate;
 * AddTo takes no lock itself. Clip is what was asked for and sounding is what is heard, so during
 * a fade-out the two can differ until AddTo reaches silence and starts Clip.
 */
namespace Orbellic.UI.Framework.Sound;

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource(bool loops = false)
{
    private AudioClip? sounding;
    private double position;
    private double pitch = 1;
    private float volume = 1;
    /// <summary>
    /// Volume change per sample. A negative value also tells AddTo to move on to Clip once the
    /// volume reaches 0.
    /// </summary>
    private float volumeStep;
    private float nextVolumeStep;

    /// <summary>The clip asked for last, also while the one before it is still fading out.</summary>
    public AudioClip? Clip { get; private set; }

    public bool IsPlaying
    {
        get
        {
            lock (Mixer.Gate)
                return Mixer.Contains(this);
        }
    }

    public void Play(AudioClip clip, double pitch = 1)
    {
        lock (Mixer.Gate)
        {
            (Clip, this.pitch) = (clip, pitch);
            Start(atVolume: 1, step: 0);
            Mixer.Add(this);
        }
    }

    /// <summary>Fades out what plays, then fades the new clip in. A later call replaces a change still under way.</summary>
    public void FadeTo(AudioClip? clip, TimeSpan fadeOut, TimeSpan fadeIn)
    {
        lock (Mixer.Gate)
        {
            Clip = clip;
            nextVolumeStep = StepFor(fadeIn);
            if (Mixer.Contains(this))
                volumeStep = -StepFor(fadeOut);
            else
                Start(atVolume: 0, nextVolumeStep);

            if (sounding is not null)
                Mixer.Add(this);
        }
    }

    public void Stop()
    {
        lock (Mixer.Gate)
            Mixer.Remove(this);
    }

    /// <returns>False once the source has fallen silent.</returns>
    internal bool AddTo(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            if (volumeStep < 0 && volume <= 0)
                Start(atVolume: 0, nextVolumeStep);

            if (sounding is null)
                return false;

            // While the clip is still decoding, the source stays in play without advancing, so no
            // part of the start is lost.
            if (!sounding.Samples.IsCompletedSuccessfully)
                return !sounding.Samples.IsFaulted;

            var wave = sounding.Samples.Result;
            if (position >= wave.Length)
            {
                if (!loops || wave.Length == 0)
                    return false;

                // Subtracting keeps the fraction, so the loop has no jump in time: position 100.5
                // in a wave of 100 samples becomes 0.5.
                position -= wave.Length;
            }

            sample += volume * Interpolate(wave);
            position += pitch;
            volume = Math.Clamp(volume + volumeStep, 0, 1);
        }

        return true;
    }

    /// <summary>
    /// A fade of 0.25 s gives 4 / SampleRate per sample. A zero fade gives infinity, which the
    /// clamp in AddTo turns into a full change within one sample.
    /// </summary>
    private static float StepFor(TimeSpan fade) => (float)(1 / (fade.TotalSeconds * Mixer.SampleRate));

    private void Start(float atVolume, float step) => (sounding, position, volume, volumeStep) = (Clip, 0, atVolume, step);

    private float Interpolate(float[] wave)
    {
        var index = (int)position;
        return float.Lerp(wave[index], wave[(index + 1) % wave.Length], (float)(position - index));
    }
}
