/*
 * Fills itself with 20 randomly placed targets as it wakes, after removing the children it already
 * had.
 */
namespace Rumblegear.Game;

/// <summary>A shooting range: a field of targets that fire at a car.</summary>
public sealed class EEnviromentTraining : Component
{
    private const int TargetCount = 20;
    private const int HalfWidth = 120;
    private const float TargetHeight = 4;

    public required Template enemyPrefab;
    public required SceneObject carTransform;

    protected override void OnWake()
    {
        foreach (var child in Object.Children) child.Destroy();
        // Spawning under this object matters: each ETraining looks up through its parents to find
        // carTransform here.
        for (var i = 0; i < TargetCount; i++)
            enemyPrefab.Spawn(Object).LocalPosition = new Vector3(Dice.Range(-HalfWidth, HalfWidth), TargetHeight, Dice.Range(-HalfWidth, HalfWidth));
    }
}
