namespace Rumblegear.Game;

/// <summary>Keeps something that is mounted on a monster from turning with it.</summary>
public sealed class KeepEnemyHealth : Component
{
    private Quaternion upright;

    protected override void OnStart() => upright = Rotation;

    protected override void OnFrame() => Rotation = upright;
}
