/*
 * Caches an object's world matrix and rotation, and rebuilds them on the first read after a
 * change. Setters store local values and call MarkMoved, which flags the object and those below it
 * as stale. Readers go through Update, which pulls fresh values from the parent and so climbs as
 * far as needed. Code that changes Parent must call MarkMoved too, as SceneObject.SetParent does.
 */
namespace Rumblegear.Engine;

/// <summary>Where an object stands, relative to its parent and in the world. World values are worked out when asked for.</summary>
public abstract class Placement
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private int version;
    private bool stale = true;

    private protected readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private protected set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkMoved(); }
    }

    /// <summary>An all-zero value counts as no rotation.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value == default ? Quaternion.Identity : value; MarkMoved(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkMoved(); }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get { Update(); return worldRotation; }
        // World rotation is parent times local, so the parent's inverse comes first: under a
        // parent yawed 90 degrees, a world yaw of 120 is stored as 30. An all-zero value skips
        // this and becomes a local identity, which leaves the object turned like its parent.
        set => LocalRotation = Parent is null || value == default ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 Angles { get => Rotation.Angles; set => Rotation = Quaternion.Euler(value); }

    public Vector3 LocalAngles { get => localRotation.Angles; set => LocalRotation = Quaternion.Euler(value); }

    /// <summary>The product of the scales up to the root; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get { Update(); return ref worldMatrix; }
    }

    /// <summary>Changes whenever this object or one above it has moved.</summary>
    public int PlacementVersion
    {
        get { Update(); return version; }
    }

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point)
    {
        if (point != Position) Rotation = Quaternion.Facing(point - Position);
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(pitch, yaw, roll));

    public void OrbitAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        // The same turn moves the position and the rotation, so the object keeps its side to the
        // point. Half a turn about the up axis takes it from 2 ahead of the point to 2 behind.
        Place(point + turn * (Position - point), Quaternion.Normalize(turn * Rotation));
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A matrix with no inverse, as when a scale is zero on one axis, gives the zero vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private protected void MarkMoved()
    {
        // Stopping here is sound because Update freshens the parent along with the child, so
        // nothing below a stale object is fresh.
        if (stale) return;
        stale = true;
        foreach (var child in children) child.MarkMoved();
    }

    private void Update()
    {
        if (!stale) return;
        stale = false;
        // Several moves between two reads raise this once.
        version++;
        worldMatrix = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows applies the scale before the rotation, along the object's own axes.
        worldMatrix.X *= localScale.X;
        worldMatrix.Y *= localScale.Y;
        worldMatrix.Z *= localScale.Z;
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is null) return;
        // Matrices here apply left to right and quaternions right to left, hence the opposite
        // orders. With a parent at x 10 and scale 2, local x 1 lands at 12.
        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.Rotation * localRotation;
    }
}
