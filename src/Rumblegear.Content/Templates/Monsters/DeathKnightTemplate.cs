/*
 * Builds a monster with a single attack: AddMonster makes the body and looks, then a walk, a
 * one-bullet fan and a flash for the wind-up are hung on it.
 */
namespace Rumblegear.Content;

/// <summary>The first monster: one slow, well announced cut of its sword flies at the car.</summary>
public sealed class DeathKnightTemplate() : MonsterTemplate(EnemyName.ToonDealthKnight)
{
    private static readonly MonsterVoice Voice = MonsterVoice.Armour(110);
    private static readonly Template Cut = Hazards.Bullet("Sword wave", Missiles.Crescent(Materials.HostileRed, 1.7f), Materials.HostileRed, 0.9f);

    protected override void Build(SceneObject root)
    {
        // This comes first, because the walk and the cue read the anim and rendererBody that
        // AddMonster fills in.
        var knight = root.AddMonster(
            new ToonDeathKnight { distanceAttack = 22, moveSpeed = 7, baseFireRate = 2.4f, bulletProjectileSpeed = 18, clipShot = MonsterSounds.Bolt },
            DeathKnightModel.Knight, Voice);
        (knight.enemyMove, knight.shot) = (knight.AddWalk(), knight.AddFan(Cut, 18));
        knight.AddCue("ProjectileAttack", ToonDeathKnight.WindUp, null, Missiles.RedFlash);
    }
}
