/*
 * Fades one marker per index in and out and keeps it under its target. SetTarget and TurnOffTarget
 * each move the opacity one step, so callers must repeat them every frame.
 */
namespace Rumblegear.Game;

/// <summary>The markers under the player's targets: the main one, and a second turret's.</summary>
public sealed class TargetEnemyPoint : Singleton<TargetEnemyPoint>
{
    public const string Opacity = "_TransparentTarget";

    private const float FadeInRate = 3.5f, FadeOutRate = 5;
    private static readonly Vector3 upOffset = new(0, 0.1f, 0);

    public required Renderer[] targets;

    private SceneObject?[] oldTarget = [];

    public void SetTarget(SceneObject target, int index)
    {
        var marker = targets[index];
        // A new target restarts the fade from zero, so the marker does not jump across at full
        // strength.
        var opacity = target == oldTarget[index] ? marker.GetValue(Opacity) : 0;
        // At 3.5 a second, a full fade-in takes about 0.29 seconds.
        marker.SetValue(Opacity, MathF.Min(1, opacity + Clock.Delta * FadeInRate));
        marker.Position = target.Position + upOffset;
        oldTarget[index] = target;
    }

    public void TurnOffTarget(int index) => targets[index].SetValue(Opacity, MathF.Max(0, targets[index].GetValue(Opacity) - Clock.Delta * FadeOutRate));

    public void TurnOffTargetImmediately(int index) => targets[index].SetValue(Opacity, 0);

    public void DisableTargetPoint()
    {
        foreach (var marker in targets) marker.Object.SetActive(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // One slot per marker, so both arrays take the same index.
        oldTarget = new SceneObject?[targets.Length];
    }
}
