namespace Rumblegear.Game;

/// <summary>Rolls a test body about with the keys.</summary>
public sealed class PlayerController : Component
{
    public required float Speed;

    protected override void OnFrame()
    {
        var torque = new Vector3(TestInput.GetAxis(TestInput.Horizontal), 0, TestInput.GetAxis(TestInput.Vertical));
        Object.Require<Body>().AddTorque(torque * Speed * Clock.Delta);
    }
}
