/*
 * Opens the sound device on a pool thread and plays clips through Raylib once it is ready. Play
 * finds the clip's Choir, or builds it on first use, and starts its next voice; while the device
 * isn't open, it returns without a sound. Dispose gives the opening two seconds to end, then
 * unloads the choirs before it closes the device they play on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Voice = Raylib_cs.Sound;

namespace Varnhold.Desktop.Audio;

/// <summary>Plays sounds on the default device, which opens in the background. Without one it stays silent.</summary>
internal sealed unsafe class DeviceAudio : IAudioOutput, IDisposable
{
    private const int VoicesPerClip = 4;

    private readonly Task<bool> _opening = Task.Run(OpenDevice);
    private readonly Dictionary<SoundClip, Choir> _choirs = [];

    public float Volume
    {
        get;
        set
        {
            // The clamped value is kept even while the device is closed, and Play applies it
            // later.
            field = Scalar.Clamp01(value);
            if (IsOpen)
                Raylib.SetMasterVolume(field);
        }
    } = 1f;

    /// <summary>
    /// Reading Result can't block here, because the pattern checks for successful completion first.
    /// </summary>
    private bool IsOpen => _opening is { IsCompletedSuccessfully: true, Result: true };

    public void Play(SoundClip clip, float pitch)
    {
        if (!IsOpen)
            return;

        if (!_choirs.TryGetValue(clip, out var choir))
            _choirs[clip] = choir = new Choir(clip.Samples);
        var voice = choir.NextVoice();
        // Covers a volume that was set before the device opened, when the setter could only store
        // it.
        Raylib.SetMasterVolume(Volume);
        Raylib.SetSoundPitch(voice, pitch);
        Raylib.PlaySound(voice);
    }

    public void Dispose()
    {
        if (!_opening.Wait(TimeSpan.FromSeconds(2)) || !IsOpen)
            return;

        foreach (var choir in _choirs.Values)
            choir.Dispose();
        Raylib.CloseAudioDevice();
    }

    private static bool OpenDevice()
    {
        // Left to itself, the Linux sound library prints a page of complaints where there is no sound card.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }

        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    /// <summary>Several voices that share one clip's samples, so that it can overlap itself. The oldest gives way.</summary>
    private sealed class Choir : IDisposable
    {
        private readonly Voice[] _voices = new Voice[VoicesPerClip];
        private int _next;

        public Choir(float[] samples)
        {
            // Raylib copies the samples into its own buffer, so the array needs pinning only for
            // this call.
            fixed (float* start = samples)
            {
                _voices[0] = Raylib.LoadSoundFromWave(new Wave
                {
                    SampleCount = (uint)samples.Length,
                    SampleRate = SoundClip.SampleRate,
                    SampleSize = 32,
                    Channels = 1,
                    Data = start,
                });
            }

            for (int i = 1; i < _voices.Length; i++)
                _voices[i] = Raylib.LoadSoundAlias(_voices[0]);
        }

        /// <summary>
        /// Steps before it picks: four voices play in the order 1, 2, 3, 0, and a fifth call takes
        /// voice 1 again.
        /// </summary>
        public Voice NextVoice() => _voices[_next = (_next + 1) % _voices.Length];

        public void Dispose()
        {
            // The aliases go first, since they use the samples that voice 0 owns.
            foreach (var alias in _voices[1..])
                Raylib.UnloadSoundAlias(alias);
            Raylib.UnloadSound(_voices[0]);
        }
    }
}
