/*
 * Takes an object from the pool near a point, turns it at random and pushes it upwards.
 */
namespace Rumblegear.Game;

/// <summary>Throws coins and boxes into the air.</summary>
internal static class LootToss
{
    private const int Scatter = 3;
    private const float Impulse = 35;

    public static SceneObject TossFrom(this Template template, Vector3 position)
    {
        var (x, z, y) = (Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter));
        // Adding Scatter to y keeps the start from falling below the given position.
        var tossed = template.TakeAt(position + new Vector3(x, Scatter + y, z));
        tossed.Turn(0, Dice.Range(0f, 360), 0);
        var body = tossed.Require<Body>();
        // A reused body may still carry speed from its last use, which would add to the impulse.
        body.Velocity = Vector3.Zero;
        body.AddImpulse(Vector3.Up * Impulse);
        return tossed;
    }
}
