/*
 * Assembles the bat rider, a fast walker whose breath is a hidden flame jet with a trigger box
 * that Build stores in firefx.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class BatRiderTemplate() : MonsterTemplate(EnemyName.ToonBatRider)
{
    private const float BreathLength = 8;

    private static readonly MonsterVoice Voice = MonsterVoice.Beast(480);

    protected override void Build(SceneObject root)
    {
        var rider = root.AddMonster(new ToonBatRider { moveSpeed = 11, baseDistanceLookPlayer = 7, fireClip = MonsterSounds.Breath }, BatRiderModel.Model, Voice, mass: 2)
            .WithSkill1(range: 10, cooldown: 2.2f, damage: 0.6f).WithSkill2(range: 22, cooldown: 7);
        rider.AddWalk();
        rider.firefx = rider.AddHidden("Breath", breath =>
        {
            breath.Layer = Layers.ENEMY_BULLET;
            Fx.FlameJet(breath, HostileRed, BreathLength);
            // Half the length as centre makes the box start at the breath's own origin. That
            // origin is 2.4 ahead of the rider, so the fire reaches 10.4, a little past skill 1's
            // range of 10.
            breath.Add(new BoxCollider { Size = new Vector3(3, 4, BreathLength), Center = new Vector3(0, -0.5f, BreathLength / 2), IsTrigger = true });
            breath.Add(new EFireBullet { forceAdd = 600 });
        }, new Vector3(0, 2.3f, 2.4f));
    }
}
