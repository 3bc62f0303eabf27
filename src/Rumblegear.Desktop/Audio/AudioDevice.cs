using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>
/// Plays the engine's mixer on a thread of its own, which keeps the device's stream a block ahead. No frame waits on it.
/// Without a device, the game plays on in silence.
/// </summary>
public sealed partial class AudioDevice : IDisposable
{
    // A fifteenth of a block: the device is written long before it could run dry.
    private const int PollMs = 4;
    private const int LongestFadeWaitMs = 500;
    private const string DeviceBufferMs = "50";

    private readonly AudioStream? stream;
    private readonly StreamFeeder? feeder;
    private readonly Thread? feeding;
    private volatile bool isClosing;

    public AudioDevice()
    {
        AskForDeviceBuffer();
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

    // The device's own thread can be held too, on a busy machine: a sound server keeps this much ahead of it, unless the
    // player has set it. The environment of the process, which the sound library reads, and not the runtime's copy.
    // The server then asks for three quarters of it at a time, which has to be less than a block of the feeder's.
    private static void AskForDeviceBuffer()
    {
        if (OperatingSystem.IsLinux()) _ = SetEnvironment("PULSE_LATENCY_MSEC", DeviceBufferMs, replace: 0);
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

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int replace);
}
