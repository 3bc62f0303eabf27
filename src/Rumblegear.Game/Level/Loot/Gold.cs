/*
 * Takes one pooled coin from its toss to its payout. Enabling makes it solid and physics-driven
 * again, StartMoveToPlayer starts the wait, Fly tweens it to the car, and Collect books the gold
 * and returns the coin to the pool. The isTrigger field marks a flight as begun, so a second Fly
 * does nothing until the coin is enabled again.
 */
namespace Rumblegear.Game;

/// <summary>A coin: it is tossed up, lands, and flies to the car by itself.</summary>
public sealed class Gold : Component
{
    private const float WaitSeconds = 1, FlightSeconds = 0.2f;

    public required int gold;
    public required Body mRid;
    public required Collider collider1;
    public required SoundClip collectClip;
    public float rotateSpeed = 20;

    private bool isTrigger;

    public void StartMoveToPlayer() => After(WaitSeconds, Fly);

    protected override void OnEnable() => isTrigger = collider1.IsTrigger = mRid.IsKinematic = false;

    protected override void OnFrame() => Rotation = Quaternion.Euler(0, rotateSpeed * Clock.Delta, 0) * Rotation;

    // One that starts at ground level touches it on the way up.
    protected override void OnCollide(Collider other) => mRid.IsKinematic |= other.Object.Tag == Tags.GROUND && mRid.Velocity.Y <= 1;

    protected override void OnDisable() => Tweens.Stop(Object);

    private void Fly()
    {
        if (isTrigger) return;
        isTrigger = collider1.IsTrigger = mRid.IsKinematic = true;
        Object.TweenLocalAngles(new Vector3(300, 60, 90), FlightSeconds);
        // The target is read once, at take-off, so the coin does not follow a car that moves on
        // during the flight.
        Object.TweenPosition(PlayerCar.Position, FlightSeconds).Eased(Ease.InQuad).Then(Collect);
    }

    private void Collect()
    {
        LootController.Instance.addGoldGetInGame(gold);
        Object.ReturnToPool();
        if (SoundManager.HasInstance) SoundManager.Instance.MainPOS(collectClip, 0.5f);
    }
}
