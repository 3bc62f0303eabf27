namespace Rumblegear.Game;

/// <summary>The player's car as monsters and their shots deal with it.</summary>
public static class PlayerCar
{
    public static bool IsPresent => RuntimeGameConfig.carCurrent is { IsDestroyed: false, Object.ActiveInHierarchy: true };

    /// <summary>It is in play: not held for an intro, stunned or dead.</summary>
    public static bool IsDriving => IsPresent && RuntimeGameConfig.carCurrent!.state == CarState.MOVE;

    /// <summary>It stands still for its start: dropping in, or waiting for the countdown.</summary>
    public static bool IsWaiting => IsPresent && RuntimeGameConfig.carCurrent!.state == CarState.IDLE;

    public static Vector3 Position => RuntimeGameConfig.carCurrent?.Position ?? Vector3.Zero;

    /// <summary>How near the car no monster appears: its length, and a monster's reach beside it.</summary>
    public const float Clearance = 10;

    /// <summary>A monster here would stand on the car, or on the spot where it is about to land.</summary>
    public static bool Crowds(Vector3 point) => IsPresent && (point - Position).Flat.Length() < Clearance;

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
