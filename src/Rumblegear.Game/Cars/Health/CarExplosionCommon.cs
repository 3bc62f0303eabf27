/*
 * Blows a wreck's pieces apart when it starts, and on Revival draws them together above the given
 * position. OnWake must have collected the bodies first, since both steps work on that list.
 * Revival also shoves nearby foes away and then destroys the wreck.
 */
namespace Rumblegear.Game;

/// <summary>A car's wreck. Its pieces fly apart, and back together at a revive.</summary>
public sealed class CarExplosionCommon : Component
{
    private const float BlastRadius = 10, GatherHeight = 4, GatherTime = 1.125f;
    private const float ShoveDelay = 1.75f, ShoveImpulse = 90, LifeAfterRevival = 2;

    public required float forceAmount;
    public required Template expEff, revivalEff;
    public required SoundClip expDieClip, reviveClip;

    private readonly RayHit[] hits = new RayHit[10];
    private List<Body> rbs = [];

    public void Revival(Vector3 pos)
    {
        var gathering = pos + Vector3.Up * GatherHeight;
        SoundManager.Instance.MainPOS(reviveClip);
        revivalEff.Spawn(gathering, Quaternion.Identity);
        // Pieces destroyed since the explosion are still in the list and have to be skipped.
        foreach (var piece in rbs.Where(piece => piece.Exists()))
        {
            // A piece that kept its weight would fight the pull, and knock the car over as it appears.
            piece.IsKinematic = true;
            piece.Object.Get<Collider>()?.Enabled = false;
            piece.Object.TweenPosition(gathering, GatherTime);
        }

        // The shove comes after the pieces have gathered at 1.125 seconds and before the wreck is
        // destroyed at 2.
        After(ShoveDelay, () => Shockwave.Push(Position, ShoveImpulse, hits));
        DestroyAfterTime(LifeAfterRevival);
    }

    public void DestroyAfterTime(float time) => Object.Destroy(time);

    protected override void OnWake() => rbs = Object.GetAllInChildren<Body>();

    protected override void OnStart()
    {
        SoundManager.Instance.PlayOneShotFx(Position, expDieClip);
        // Shake weakens with distance: 2.5 within 4 units, 1 at 10, and 0.25 from 40 on.
        CameraControl.Instance.ShakeCamera(0.25f, 10 / Math.Clamp(Vector3.Distance(PlayerCar.Position, Position), 4, 40));
        expEff.Spawn(Position, Quaternion.Identity);
        foreach (var piece in rbs) piece.AddBlast(forceAmount, Position, BlastRadius, lift: 1);
    }
}
