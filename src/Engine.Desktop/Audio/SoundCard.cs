using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The computer's sound output, which drains the mixer on a thread of its own, so a slow frame doesn't stutter.</summary>
public sealed unsafe class SoundCard : AudioOutput, IDisposable
{
    // The native callback carries no argument of ours, and a process has only one device.
    private static volatile AudioMixer? playing;

    private readonly AudioStream stream;

    private SoundCard()
    {
        playing = Mixer;
        stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, sampleSize: 16, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Opens the default device, or gives null on a machine without one.</summary>
    public static SoundCard? TryOpen()
    {
        NativeMessages.HushSoundSystem();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundCard() : null;
    }

    public void Dispose()
    {
        if (playing == Mixer)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
            playing = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => playing?.Render(new Span<StereoSample>(buffer, (int)frames));
}
