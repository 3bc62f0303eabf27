/*
 * SetTarget either starts a flight or gives the plane back to its pool. Fly starts it beyond the
 * car on the line from the target, so it passes over the car on its way in. The steps then chain
 * through the ends of tweens: the approach calls Drop, the climb follows, and the plane returns to
 * the pool. Drop swaps the carried box for a pooled one that falls by itself while the plane flies
 * on.
 */
namespace Rumblegear.Game;

/// <summary>Flies in over the car, drops a box on its target, and climbs away.</summary>
public sealed class SupplyPlane : Component
{
    private const float EntryDistance = 30, Height = 20, Speed = 15, FallSeconds = 1;
    private const float ExitDistance = 100, ExitHeight = 60, ExitSeconds = 5;

    public required Template box, appearEff;
    public required SceneObject boxInFly;

    private Vector3 target;

    /// <summary>The action runs once the box has landed. Without a living car there is no flight.</summary>
    public void SetTarget(Vector3 target, Action? action)
    {
        this.target = target;
        if (RuntimeGameConfig.carCurrent is { IsDestroyed: false, state: not CarState.DIE }) Fly(action);
        else Object.ReturnToPool();
    }

    /// <summary>
    /// Drop hides the carried box and the plane is pooled, so a reused plane has to show it again.
    /// </summary>
    protected override void OnEnable() => boxInFly.SetActive(true);

    private void Fly(Action? action)
    {
        var towardCar = (PlayerCar.Position - target).Normalized;
        var overhead = target + Vector3.Up * Height;
        // With the target at Z 0 and the car at Z 40, the plane starts at Z 70, already at its
        // flying height.
        Position = (PlayerCar.Position + towardCar * EntryDistance) with { Y = overhead.Y };
        Object.LookAt(overhead);
        NPoolController.Instance.GetGameObject(appearEff, Position + Object.Forward * 5, Rotation);
        Object.TweenPosition(overhead, Vector3.Distance(Position, target) / Speed).InPhysicsTime().Eased(Ease.InOutQuad).Then(() =>
        {
            Drop(action);
            Object.TweenPosition(target - towardCar * ExitDistance + Vector3.Up * ExitHeight, ExitSeconds).Then(Object.ReturnToPool);
        });
    }

    private void Drop(Action? action)
    {
        boxInFly.SetActive(false);
        var falling = NPoolController.Instance.GetGameObject(box, boxInFly.Position, boxInFly.Rotation);
        falling.TweenPosition(target, FallSeconds).Eased(Ease.InCubic).Then(() =>
        {
            action?.Invoke();
            falling.ReturnToPool();
        });
    }
}
