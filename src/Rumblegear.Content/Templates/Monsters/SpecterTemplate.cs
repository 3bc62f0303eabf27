/*
 * Builds a ghost that throws copies of its own sword in three patterns: a single blade, a spread
 * of three and a ring.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class SpecterTemplate() : MonsterTemplate(EnemyName.Specter)
{
    private static readonly MonsterVoice Voice = MonsterVoice.Spirit(330);

    /// <summary>
    /// The shift must come before AlongZ: it slides the blade along its own length, where
    /// afterwards it would lower it.
    /// </summary>
    private static readonly Template FlyingSword =
        Hazards.Bullet("Flying sword", SpecterModel.Blade.At(0, -1.9f, 0).AlongZ().Scaled(0.9f), HostileMagenta, 1.1f, new Vector3(0, 900, 0));

    protected override void Build(SceneObject root)
    {
        var specter = root.AddMonster(new Specter { moveSpeed = 8, baseDistanceLookPlayer = 24 }, SpecterModel.Model, Voice, mass: 2)
            .WithSkill1(range: 23, cooldown: 2).WithSkill2(range: 23, cooldown: 5, damage: 0.8f).WithSkill3(range: 20, cooldown: 8, damage: 0.7f);
        specter.AddWalk();
        // Needs a part named "Sword" in the model, which AddMonster has to have added before.
        specter.sword = root.Find("Sword")!;
        specter.swordShot = specter.AddFan(FlyingSword, 22);
        specter.swordShot2 = specter.AddFan(FlyingSword, 19, count: 3, angle: 26);
        specter.swordShot3 = specter.AddRing(FlyingSword, 15, 8);
        specter.AddCue("Attack1", Specter.FirstWindUp, MonsterSounds.Swish, Missiles.MagentaFlash);
        specter.AddCue("Attack2", Specter.SecondWindUp, MonsterSounds.Swish, Missiles.MagentaFlash);
    }
}
