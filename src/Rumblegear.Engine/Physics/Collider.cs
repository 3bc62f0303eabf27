namespace Rumblegear.Engine;

/// <summary>
/// A shape that follows its object's placement and world scale. It belongs to the nearest <see cref="Body"/> on or above
/// its object; without one it is static, though its object may still be moved.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A longer move within one step is a jump to another place, and touches nothing on the way.</summary>
    private const float LongestSweep = 12;

    private int seenVersion;
    private Vector3 sweepStart;
    private SolidShape? solid;

    public Vector3 Center { get; set { field = value; Invalidate(); } }

    /// <summary>A trigger stops nothing. It reports every collider that its layer meets, whether or not either has a body.</summary>
    public bool IsTrigger { get; set; }

    public Body? AttachedBody => Object.GetInParents<Body>();

    public Bounds Bounds => CurrentVolume().Bounds;

    /// <summary>New each time it is switched on, so that all its contacts begin anew; 0 while it is off.</summary>
    internal int Use { get; private set; }

    internal int Slot { get; set; }

    // The rest is as of the last Sync.
    internal Volume Volume;
    internal Bounds Extent { get; private set; }
    internal Body? Owner { get; private set; }
    internal Vector3 Travel { get; private set; }
    internal bool HasChanged { get; private set; }

    /// <summary>Switched on since the last step. Its owner may still be putting it in place.</summary>
    internal bool IsFresh { get; set; }

    internal Body? DynamicOwner => Owner is { IsKinematic: false, IsRunning: true } ? Owner : null;

    internal void Invalidate() => seenVersion = -1;

    internal void Sync()
    {
        if (seenVersion == Object.PlacementVersion) return;
        (seenVersion, HasChanged) = (Object.PlacementVersion, true);
        Volume = CurrentVolume();
        Extent = Volume.Bounds;
        Owner = AttachedBody;
        if (IsFresh || Vector3.Distance(sweepStart, Volume.Center) > LongestSweep) sweepStart = Volume.Center;
        Travel = Volume.Center - sweepStart;
        solid?.Invalidate();
        ColliderIndex.Update(this);
    }

    internal void SyncSolid()
    {
        if (!IsTrigger) (solid ??= new SolidShape(this)).Follow();
        else solid?.Detach();
    }

    internal void EndSweep() => (sweepStart, Travel, HasChanged) = (Volume.Center, default, false);

    protected sealed override void OnEnable()
    {
        Invalidate();
        Use = ColliderIndex.Add(this);
    }

    protected sealed override void OnDisable()
    {
        Use = 0;
        ColliderIndex.Remove(this);
        solid?.Detach();
    }

    protected sealed override void OnDestroy() => solid?.Release();

    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);

    private Volume CurrentVolume()
    {
        var (half, radius) = Measure(Vector3.Abs(Object.WorldScale));
        return new Volume(Object.ToWorld(Center), Rotation, half, radius);
    }
}
