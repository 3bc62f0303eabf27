namespace Rumblegear.Content;

/// <summary>Keeps its object from turning with the car that carries it.</summary>
public sealed class LiesLevel : Component
{
    protected override void OnLateFrame() => Rotation = Quaternion.Identity;
}
