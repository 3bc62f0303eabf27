namespace Rumblegear.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its object. Nested groups combine.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>What the groups on and above an object come to.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Over(SceneObject? target)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; target is not null; target = target.Parent)
            if (target.Get<UiGroup>() is { Enabled: true } group)
                (alpha, interactable, blocks) = (alpha * group.Alpha, interactable && group.Interactable, blocks && group.BlocksPointer);
        return (alpha, interactable, blocks);
    }
}
