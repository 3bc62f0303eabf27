namespace Rumblegear.Game;

/// <summary>The sound of a death effect.</summary>
public sealed class EnemyDieFx : Component
{
    public required SoundClip clipDie;

    protected override void OnEnable() => SoundManager.Instance.PlayOneShotFx(Position, clipDie);
}
