namespace Rumblegear.Engine;

/// <summary>An animated piece: its placement at rest, and how far a clip has it from there.</summary>
internal sealed class Bone(string name, SceneObject? piece)
{
    private readonly Vector3 restPosition = piece?.LocalPosition ?? default;
    private readonly Quaternion restRotation = piece?.LocalRotation ?? default;
    private readonly Vector3 restScale = piece?.LocalScale ?? default;
    private Offsets shown, fadingFrom;

    public Offsets Wanted;

    public string Name => name;

    public void BeginFade()
    {
        // A wheel that has spun far fades back by the short way.
        var (pitch, yaw, roll) = (shown.Angles.X, shown.Angles.Y, shown.Angles.Z);
        fadingFrom = shown with { Angles = new Vector3(Scalar.AngleBetween(0, pitch), Scalar.AngleBetween(0, yaw), Scalar.AngleBetween(0, roll)) };
    }

    /// <summary>Writes only what has changed, so that other code may drive what no clip does.</summary>
    public void Show(float fade)
    {
        var next = new Offsets(
            Vector3.Lerp(fadingFrom.Shift, Wanted.Shift, fade),
            Vector3.Lerp(fadingFrom.Angles, Wanted.Angles, fade),
            Vector3.Lerp(fadingFrom.Growth, Wanted.Growth, fade));
        Wanted = default;
        if (piece is null) return;
        if (next.Shift != shown.Shift) piece.LocalPosition = restPosition + next.Shift;
        if (next.Angles != shown.Angles) piece.LocalRotation = restRotation * Quaternion.Euler(next.Angles);
        if (next.Growth != shown.Growth) piece.LocalScale = restScale * (Vector3.One + next.Growth);
        shown = next;
    }

    internal record struct Offsets(Vector3 Shift, Vector3 Angles, Vector3 Growth);
}
