namespace Rumblegear.Game;

/// <summary>Where weapons aim at a monster or a car.</summary>
public sealed class EnemyCenter : Component
{
    public required SceneObject centerPoint;

    public SceneObject GetCenter() => centerPoint;

    public void SetCenter(SceneObject point) => centerPoint = point;
}
