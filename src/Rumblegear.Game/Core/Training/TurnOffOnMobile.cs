namespace Rumblegear.Game;

/// <summary>Marks scaffolding that players must never see: it removes its object as it wakes.</summary>
public sealed class TurnOffOnMobile : Component
{
    protected override void OnWake() => Object.Destroy();
}
