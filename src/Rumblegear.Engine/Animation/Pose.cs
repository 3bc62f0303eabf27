namespace Rumblegear.Engine;

/// <summary>
/// What a clip draws on. Each call adds to a bone's placement at rest. A bone is the object of that name at or below the animator;
/// a missing one is harmless.
/// </summary>
public sealed class Pose
{
    private readonly SceneObject root;
    private readonly List<Bone> bones = [];

    internal Pose(SceneObject root) => this.root = root;

    /// <summary>A sine wave that fits a whole number of times into a clip. The phase is in waves.</summary>
    public static float Wave(float t, int waves = 1, float phase = 0) => MathF.Sin((t * waves + phase) * MathF.Tau);

    /// <summary>Goes smoothly from 0 to 1 between two moments.</summary>
    public static float Ramp(float t, float from = 0, float to = 1) => Ease.InOutSine.At(Scalar.Progress(from, to, t));

    /// <summary>Rises from 0 to 1 and falls back between two moments.</summary>
    public static float Arc(float t, float from = 0, float to = 1) => t <= from || t >= to ? 0 : MathF.Sin(Scalar.Progress(from, to, t) * MathF.PI);

    public Pose Move(string bone, float x, float y, float z)
    {
        Named(bone).Wanted.Shift += new Vector3(x, y, z);
        return this;
    }

    /// <summary>In degrees, about the bone's own axes.</summary>
    public Pose Turn(string bone, float pitch, float yaw, float roll)
    {
        Named(bone).Wanted.Angles += new Vector3(pitch, yaw, roll);
        return this;
    }

    /// <summary>By shares of its size: 0.1 is a tenth larger, and -1 is gone.</summary>
    public Pose Grow(string bone, float x, float y, float z)
    {
        Named(bone).Wanted.Growth += new Vector3(x, y, z);
        return this;
    }

    /// <inheritdoc cref="Grow(string, float, float, float)"/>
    public Pose Grow(string bone, float share) => Grow(bone, share, share, share);

    internal void BeginFade()
    {
        foreach (var bone in bones) bone.BeginFade();
    }

    internal void Show(float fade)
    {
        foreach (var bone in bones) bone.Show(fade);
    }

    private Bone Named(string name)
    {
        foreach (var bone in bones)
            if (bone.Name == name) return bone;
        bones.Add(new Bone(name, root.Find(name)));
        return bones[^1];
    }
}
