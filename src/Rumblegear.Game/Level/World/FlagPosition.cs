namespace Rumblegear.Game;

/// <summary>Keeps a marker invisible in play.</summary>
public sealed class FlagPosition : Component
{
    protected override void OnEnable()
    {
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>()) renderer.Enabled = false;
    }
}
