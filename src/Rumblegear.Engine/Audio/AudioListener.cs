namespace Rumblegear.Engine;

/// <summary>The ear for positional sounds. Without one, the main camera listens.</summary>
public sealed class AudioListener : Component
{
    // Full volume reaches past the car from the gameplay camera, so only what is off screen fades.
    private const float FullVolumeDistance = 70;
    private const float FullPanDistance = 45;
    private const float WidestPan = 0.7f;

    private static AudioListener? current;

    static AudioListener() => StaticState.OnReset(() => current = null);

    /// <summary>How loud a sound at that point is, and how far to the right, from -1 to 1.</summary>
    public static (float Gain, float Pan) Hear(Vector3 point)
    {
        if ((current?.Object ?? Camera.Main?.Object) is not { } ear) return (1, 0);
        var offset = point - ear.Position;
        var gain = FullVolumeDistance * FullVolumeDistance / MathF.Max(offset.LengthSquared(), FullVolumeDistance * FullVolumeDistance);
        return (gain, Math.Clamp(Vector3.Dot(offset, ear.Right) / FullPanDistance, -WidestPan, WidestPan));
    }

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        if (current == this) current = null;
    }
}
