namespace Rumblegear.Engine;

/// <summary>Looks along its object's forward axis, and draws to the screen or to a <see cref="Target"/>.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> running = [];

    private (int Placement, float FieldOfView, float? Size, float Near, float Far, float Aspect) measured;
    private Matrix4x4 viewProjection;
    private Frustum frustum;

    static Camera() => StaticState.OnReset(running.Clear);

    /// <summary>The running cameras, by <see cref="Order"/>.</summary>
    public static IReadOnlyList<Camera> All => running;

    /// <summary>The camera that fills the screen: the last of those that draw there with a background.</summary>
    public static Camera? Main => running.FindLast(static camera => camera.Target is null && !camera.IsOverlay);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 10;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 600;

    /// <summary>A higher one draws later, and so on top.</summary>
    public int Order { get; init; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    public RenderTarget? Target { get; set; }

    /// <summary>A plain background, which may be clear, in place of the sky and its fog.</summary>
    public Color? Background { get; set; }

    /// <summary>Draws over the main camera's picture, with no background of its own.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Light for this camera alone, in place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>From the world to x and y from -1 to 1, and depth from 0 to 1.</summary>
    public ref readonly Matrix4x4 ViewProjection
    {
        get { Measure(); return ref viewProjection; }
    }

    public bool Sees(in Bounds bounds)
    {
        Measure();
        return frustum.Touches(bounds);
    }

    public Tween TweenFieldOfView(float goal, float duration) => Tweens.Start(
        this, static self => self.FieldOfView, static (self, from, to, t) => self.FieldOfView = float.Lerp(from, to, t), goal, duration);

    /// <summary>X and y in layout units; z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        var place = new Vector2(clip.X, clip.Y) / (clip.W == 0 ? 1e-6f : clip.W);
        return new Vector3((place + Vector2.One) * Screen.Center, Vector3.Dot(point - Position, Object.Forward));
    }

    /// <summary>The line of sight through a point in layout units.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 point)
    {
        var place = point / Screen.Center - Vector2.One;
        var aside = Object.Right * (place.X * Aspect) + Object.Up * place.Y;
        return IsOrthographic
            ? (Position + aside * OrthographicSize, Object.Forward)
            : (Position, (Object.Forward + aside * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians)).Normalized);
    }

    private float Aspect => Target is null ? Screen.Width / Screen.Height : Target.Width / (float)Target.Height;

    internal static bool AnySees(in Bounds bounds, Layer layer)
    {
        foreach (var camera in running)
            if (camera.Layers.Contains(layer) && camera.Sees(bounds)) return true;
        return false;
    }

    protected override void OnEnable() => running.Insert(running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => running.Remove(this);

    private void Measure()
    {
        var now = (Object.PlacementVersion, FieldOfView, IsOrthographic ? OrthographicSize : (float?)null, Near, Far, Aspect);
        if (now == measured) return;
        measured = now;
        var projection = IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Math.Clamp(FieldOfView, 1, 179) * Scalar.ToRadians, Aspect, Near, Far);
        viewProjection = Matrix4x4.CreateLookToLeftHanded(Position, Object.Forward, Object.Up) * projection;
        frustum = new Frustum(viewProjection);
    }
}
