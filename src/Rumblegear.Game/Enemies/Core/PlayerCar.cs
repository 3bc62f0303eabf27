namespace Rumblegear.Game;

/// <summary>The player's car as monsters and their shots deal with it.</summary>
public static class PlayerCar
{
    public static bool IsPresent => RuntimeGameConfig.carCurrent is { IsDestroyed: false, Object.ActiveInHierarchy: true };

    /// <summary>It is in play: not held for an intro, stunned or dead.</summary>
    public static bool IsDriving => IsPresent && RuntimeGameConfig.carCurrent!.state == CarState.MOVE;

    public static Vector3 Position => RuntimeGameConfig.carCurrent?.Position ?? Vector3.Zero;

    public static bool IsCar(this Collider collider) => collider.Object.Tag == Tags.CAR;

    public static void Hurt(float damage) => EventManagerWithParam<int>.CallEvent(GameEvent.DECREASE_HEALTH_CAR, (int)damage);

    /// <summary>Shoves it along the ground, away from a point.</summary>
    public static void Push(Vector3 from, float impulse)
    {
        if (IsPresent) Push(RuntimeGameConfig.carCurrent!.Object.GetInParents<Body>(), from, impulse);
    }

    /// <inheritdoc cref="Push(Vector3, float)"/>
    public static void Push(Body? car, Vector3 from, float impulse)
    {
        if (car is null) return;
        var gap = from - car.Position;
        car.AddImpulse(new Vector3(gap.X == 0 ? 1 : gap.X, 0, gap.Z == 0 ? 1 : gap.Z).Normalized * -impulse);
    }
}
