namespace Rumblegear.Content;

/// <summary>Sets off a pooled effect whenever its object appears, so that the smoke can outlast the danger.</summary>
public sealed class LeavesEffect : Component
{
    public required Template Effect { get; init; }

    protected override void OnEnable() => NPoolController.Instance.GetGameObject(Effect, Position, Rotation);
}
