/*
 * Builds a mage that casts hexes from a distance and leaps at its prey, landing with a blast. The
 * script gets the landing marker and the blast as prefabs.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class SkeletonMageTemplate() : MonsterTemplate(EnemyName.ToonSkeletonMage)
{
    private const float BlastRadius = 6;

    private static readonly MonsterVoice Voice = MonsterVoice.Bones(130);
    /// <summary>
    /// Shares the blast's radius and lasts through crouch and leap together.
    /// </summary>
    private static readonly Template Marker = Hazards.Marker(BlastRadius, ToonSkeletonMage.CrouchSeconds + ToonSkeletonMage.LeapSeconds);
    private static readonly Template Blast = Hazards.Blast<ToonSkeletonExplosion>("Mage blast", HostileMagenta, BlastRadius);

    protected override void Build(SceneObject root)
    {
        // No bulletSpeed is set here, so the fan below takes the value that the component already
        // holds.
        var mage = root.AddMonster(
            new ToonSkeletonMage
            {
                moveSpeed = 7,
                baseDistanceAttack = 24,
                baseFireRate = 1.8f,
                baseDistanceJump = 22,
                baseTimeBetweenJump = 8,
                ratioJumpDamage = 1.4f,
                noticeJump = Marker,
                prefabExplosion = Blast,
                skill1Clip = MonsterSounds.Bolt,
            },
            SkeletonModel.Mage, Voice);
        (mage.enemyMove, mage.shot) = (mage.AddWalk(), mage.AddFan(Missiles.Hex, mage.bulletSpeed));
        // Only a flash, since the script has the bolt's sound as skill1Clip.
        mage.AddCue("ProjectileAttack", ToonSkeletonMage.CastWindUp, null, Missiles.MagentaFlash);
    }
}
