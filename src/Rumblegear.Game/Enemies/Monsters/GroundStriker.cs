namespace Rumblegear.Game;

/// <summary>A monster that places shockwaves and blasts. Whichever skill places it, a wave deals the second skill's damage and a blast the third's.</summary>
public abstract class GroundStriker : ESkillBase
{
    /// <summary>How long a wave hurts, and how long it then stands as a wall.</summary>
    public const float WaveSeconds = 0.5f, WallSeconds = 0.2f;

    protected const float BlastSeconds = 0.5f;

    /// <summary>The wave, which carries a <see cref="ShockDamageGolem"/>.</summary>
    [Wired] public Template skill2Prefab = null!;

    /// <summary>The blast, which carries an <see cref="AOEExplosion"/>.</summary>
    [Wired] public Template skill3Prefab = null!;
    [Wired] public SceneObject shockDameInitPoint = null!, noticeMid = null!;

    protected static void Harden(SceneObject wave) => wave.Require<Collider>().IsTrigger = false;

    protected SceneObject PlaceWave(SceneObject point)
    {
        var wave = NPoolController.Instance.GetGameObject(skill2Prefab, point.Position, Rotation);
        wave.Require<ShockDamageGolem>().setDamage(skill2Damage);
        return wave;
    }

    protected SceneObject PlaceBlast()
    {
        var blast = skill3Prefab.TakeAt(Position);
        blast.Require<AOEExplosion>().setDamage(skill3Damage);
        return blast;
    }

    protected override void ClearSkillState()
    {
        canLookPlayer = true;
        noticeMid.SetActive(false);
    }
}
