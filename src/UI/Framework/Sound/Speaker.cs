/*
 * Connects the mixer to the default playback device through SDL. TryOpen sets up the library,
 * opens a stream and starts it, and only then creates the Speaker, whose constructor tells the
 * mixer that an output listens. From there SDL drives the flow: it calls Refill whenever the
 * stream needs data, and Refill pulls blocks from Mixer.Mix.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orbellic.UI.Framework.Sound;

/// <summary>Feeds the mixer to the system's sound device.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    private Speaker() => Mixer.Connect();

    /// <summary>Opens the default device. Without one the game is silent, and this gives null.</summary>
    public static Speaker? TryOpen()
    {
        try
        {
            SilenceAlsa();

            // The window owns the process's signals.
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_AUDIO))
                return null;

            // Must match what Mix writes: one channel of 32-bit floats at the mixer's rate. SDL
            // converts from this to the device's own format.
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
            var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, IntPtr.Zero);
            if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
                return new Speaker();

            // Also closes a stream that was opened but would not start.
            SDL_Quit();
            return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException)
        {
            Logger.log("No sound: " + error.Message);
            return null;
        }
    }

    public void Dispose()
    {
        // The mixer is disconnected first, so that no source is left playing into a device that is
        // gone.
        Mixer.Disconnect();
        SDL_Quit();
    }

    /// <summary>Left to itself, Linux's sound library fills the terminal with complaints when there is no sound card.</summary>
    private static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    /// <summary>
    /// Called from native code, so an exception that escaped here would end the process.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(IntPtr userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        // Rounds up to whole blocks of 2048 bytes: a request for 3000 sends two, 4096 bytes, and
        // the stream keeps the surplus. The block can be reused because SDL copies the data.
        for (var sent = 0; sent < bytesWanted; sent += BlockSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)block, BlockSamples * sizeof(float));
        }
    }
}
