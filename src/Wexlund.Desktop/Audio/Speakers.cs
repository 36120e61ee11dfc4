using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Wexlund.Desktop.Windowing;

namespace Wexlund.Desktop.Audio;

/// <summary>Plays a run's mix on the sound card. With no sound card the game plays on in silence.</summary>
public sealed unsafe class Speakers : IDisposable
{
    const uint BitsPerSample = 32;
    const uint Channels = 2;

    // Raylib's callback carries no argument of ours, and a process has only one pair of speakers.
    static AudioMixer? playing;

    readonly AudioStream stream;

    public Speakers(AudioMixer mixer)
    {
        LinuxHost.WithoutConsoleNoise(Raylib.InitAudioDevice);
        if (Raylib.IsAudioDeviceReady())
        {
            playing = mixer;
            mixer.IsHeard = true;
            stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
            Raylib.SetAudioStreamCallback(stream, &Fill);
            Raylib.PlayAudioStream(stream);
        }
    }

    public void Dispose()
    {
        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => playing?.Mix(new(buffer, (int)frames));
}
