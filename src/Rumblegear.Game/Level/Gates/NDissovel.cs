/*
 * OnStart sets the mesh to 1 and PlayDisovel tweens it to -1 over timeDisovel seconds; Started
 * fires as the tween begins, not when it ends.
 */
namespace Rumblegear.Game;

/// <summary>Runs a mesh's dissolve, from 1 to -1.</summary>
public sealed class NDissovel : Component
{
    public const string TimingValue = "_Timing";

    public float timeDisovel = 3;

    public event Action? Started;

    public void PlayDisovel()
    {
        Object.Require<MeshRenderer>().TweenValue(TimingValue, -1, timeDisovel);
        Started?.Invoke();
    }

    protected override void OnStart() => Object.Require<MeshRenderer>().SetValue(TimingValue, 1);
}
