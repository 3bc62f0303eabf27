namespace Rumblegear.Game;

/// <summary>Tumbles a thrown thing end over end.</summary>
public sealed class EBulletRotation : Component
{
    protected override void OnEnable() => Object.TweenLocalAngles(new Vector3(Dice.Effects.Range(500, 1000), 0, 0), 5);
}
