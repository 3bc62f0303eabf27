using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>A stream of the sound device, written from a thread of ours.</summary>
internal sealed unsafe class DeviceStream(AudioStream stream) : ISoundStream
{
    public bool WantsBlock => Raylib.IsAudioStreamProcessed(stream);

    public void Write(ReadOnlySpan<Vector2> block)
    {
        fixed (Vector2* frames = block) Raylib.UpdateAudioStream(stream, frames, block.Length);
    }

    public void SetLevel(float volume, float pan)
    {
        Raylib.SetAudioStreamVolume(stream, volume);
        Raylib.SetAudioStreamPan(stream, pan);
    }
}
