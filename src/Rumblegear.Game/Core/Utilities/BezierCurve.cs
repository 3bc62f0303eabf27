namespace Rumblegear.Game;

/// <summary>Where a thing launched at time t0 is at time t, on a path of a given length covered at a given speed. It overshoots the end.</summary>
public static class BezierCurve
{
    public static Vector3 Linear(float speed, float distance, float t0, float t, Vector3 p0, Vector3 p1) =>
        p0 + Progress(speed, distance, t0, t) * (p1 - p0);

    public static Vector3 Quadratic(float speed, float distance, float t0, float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var u = Progress(speed, distance, t0, t);
        return (1 - u) * (1 - u) * p0 + 2 * u * (1 - u) * p1 + u * u * p2;
    }

    private static float Progress(float speed, float distance, float t0, float t) => distance == 0 ? 1 : (t - t0) * speed / distance;
}
