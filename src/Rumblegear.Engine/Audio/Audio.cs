namespace Rumblegear.Engine;

/// <summary>Where sounds go.</summary>
public static class Audio
{
    static Audio() => StaticState.OnReset(() => Mixer?.StopAll());

    /// <summary>Set by a host that has a sound device, and outlives a world. Without one, sources only keep time.</summary>
    public static Mixer? Mixer { get; set; }
}
