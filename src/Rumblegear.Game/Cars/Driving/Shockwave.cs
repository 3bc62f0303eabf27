namespace Rumblegear.Game;

/// <summary>Throws the nearest foes back from a landing or a revive.</summary>
public static class Shockwave
{
    private const float Reach = 10;

    /// <summary>Gives what it reached: at most as many as <paramref name="hits"/> holds.</summary>
    public static ReadOnlySpan<RayHit> Push(Vector3 from, float impulse, Span<RayHit> hits)
    {
        var reached = hits[..Physics.SphereCast(from, Reach, Vector3.Up, hits, Reach, GameManager.Instance.enemyLayer)];
        foreach (var hit in reached) hit.Body?.AddImpulse((hit.Object.Position - from).Flat.Normalized * impulse);
        return reached;
    }
}
