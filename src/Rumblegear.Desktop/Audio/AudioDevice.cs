using System.Diagnostics;
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>
/// Plays the engine's mixer on a thread of its own, which keeps the device's stream a block ahead. No frame waits on it.
/// Without a device, the game plays on in silence.
/// </summary>
public sealed class AudioDevice : IDisposable
{
    // A twentieth of a block: the device is written long before it could run dry.
    private const int PollMs = 4;
    private const int LongestFadeWaitMs = 500;

    private readonly AudioStream? stream;
    private readonly StreamFeeder? feeder;
    private readonly Thread? feeding;
    private volatile bool isClosing;

    public AudioDevice()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no sound device.");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(StreamFeeder.BlockFrames);
        var opened = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        if (!Raylib.IsAudioStreamValid(opened))
        {
            Log.Warning("The sound device gave no stream.");
            Raylib.CloseAudioDevice();
            return;
        }
        stream = opened;
        Audio.Mixer = new Mixer();
        feeder = new StreamFeeder(Audio.Mixer, new DeviceStream(opened));
        feeder.Feed();
        Raylib.PlayAudioStream(opened);
        feeding = new Thread(Feed) { IsBackground = true, Name = "Sound" };
        feeding.Start();
    }

    public void Dispose()
    {
        if (stream is not { } playing) return;
        isClosing = true;
        feeding?.Join();
        Raylib.UnloadAudioStream(playing);
        Raylib.CloseAudioDevice();
        Audio.Mixer = null;
    }

    private void Feed()
    {
        while (!isClosing)
        {
            feeder!.Feed();
            Thread.Sleep(PollMs);
        }
        feeder!.FadeOut();
        var waited = Stopwatch.StartNew();
        while (!feeder.HasFadedOut && waited.ElapsedMilliseconds < LongestFadeWaitMs)
        {
            feeder.Feed();
            Thread.Sleep(1);
        }
    }
}
