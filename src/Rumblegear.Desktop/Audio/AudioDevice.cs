using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Plays the engine's mixer on the device's own thread. Without a device, the game plays on in silence.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private readonly AudioStream? stream;

    public AudioDevice()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no sound device.");
            return;
        }
        Audio.Mixer = new Mixer();
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is not { } playing) return;
        Raylib.UnloadAudioStream(playing);
        Raylib.CloseAudioDevice();
        Audio.Mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Audio.Mixer?.Mix(new Span<Vector2>(buffer, (int)frames));
}
