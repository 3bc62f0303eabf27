namespace Rumblegear.Game;

/// <summary>Makes a thrown body hop off the ground, each hop lower than the last, since the solver alone would let it roll.</summary>
public sealed class GroundBounce : Component
{
    /// <summary>The upward speed of the first hop, in units a second.</summary>
    public float firstHop = 9;

    /// <summary>The share of each hop that the next one keeps.</summary>
    public float keep = 0.6f;

    private float nextHop;

    protected override void OnEnable() => nextHop = firstHop;

    protected override void OnCollide(Collider other)
    {
        if (other.Object.Tag != Tags.GROUND || Object.Get<Body>() is not { } body) return;
        body.Velocity = body.Velocity with { Y = nextHop };
        nextHop *= keep;
    }
}
