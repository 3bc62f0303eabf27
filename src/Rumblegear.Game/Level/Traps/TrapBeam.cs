namespace Rumblegear.Game;

/// <summary>The line of a beam trap, and the ray that it stands for.</summary>
public sealed class TrapBeam
{
    private const float textureScrollSpeed = 8, textureLengthScale = 3;
    private const float beamEndOffset = 1, MissLength = 100;

    private readonly SceneObject trap;
    private readonly LineRenderer line;

    public TrapBeam(Template prefab, SceneObject trap)
    {
        this.trap = trap;
        line = prefab.Spawn(Vector3.Zero, Quaternion.Identity, trap).Require<LineRenderer>();
        Show(false);
    }

    public void Show(bool shown) => line.Object.SetActive(shown);

    /// <summary>Gives what the ray met. The line ends there, unless it <paramref name="reachesTarget"/> regardless.</summary>
    public Collider? Aim(Vector3 from, Vector3 target, float range, LayerMask mask, bool reachesTarget = false)
    {
        var way = (target - from).Normalized;
        var isHit = Physics.Raycast(from, way, out var hit, range, mask, triggers: false);
        var end = isHit ? hit.Point - way * beamEndOffset : trap.Position + way * MissLength;
        line.SetPoints(from, reachesTarget ? target : end);
        line.Material.TextureScale = Vector3.Distance(from, end) / textureLengthScale;
        line.Material.TextureOffset -= Clock.Delta * textureScrollSpeed;
        return isHit ? hit.Collider : null;
    }
}
