namespace Rumblegear.Game;

/// <summary>Spins its object about one of its own axes.</summary>
public sealed class RotateGameObject : Component
{
    /// <summary>Degrees a second.</summary>
    public float speedRotate;

    /// <summary>1 or -1.</summary>
    public int isClockDirect = 1;
    public Axis axis;

    public void Setup(float speed, bool isClockDirect, Axis axis) => (speedRotate, this.isClockDirect, this.axis) = (speed, isClockDirect ? 1 : -1, axis);

    protected override void OnFrame()
    {
        var turn = axis switch { Axis.X => Vector3.UnitX, Axis.Y => Vector3.UnitY, _ => Vector3.UnitZ } * (Clock.Delta * speedRotate * isClockDirect);
        Object.Turn(turn.X, turn.Y, turn.Z);
    }
}
