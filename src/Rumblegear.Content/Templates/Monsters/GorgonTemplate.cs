/*
 * Builds a summoner that spits venom, calls small cobras and can raise a ward. Build hands the
 * rules the numbers of three skills, the cobra template, the venom fan and the hidden shield, and
 * leaves it to them when each is used. The cobra is a full monster with its own voice, walk and
 * bite cue.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class GorgonTemplate() : MonsterTemplate(EnemyName.ToonGorgon)
{
    private const float ShieldRadius = 4.2f;

    private static readonly MonsterVoice Voice = MonsterVoice.Reptile(210) with { Death = MonsterVoice.Spirit(420).Death };
    private static readonly MonsterVoice CobraVoice = MonsterVoice.Reptile(300);
    private static readonly Template Calling = Hazards.Effect("Cobra call", 0.7f, root => Fx.SparkleBurst(root, Poison, 1.4f));

    private static readonly Template Cobra = new("ToonCobraSub", root =>
    {
        var cobra = root.AddMonster(new ToonCobraSub { moveSpeed = 11 }, GorgonModel.Cobra, CobraVoice, mass: 2).WithSkill1(range: 6, cooldown: 1.2f).AsMinion();
        cobra.AddWalk();
        cobra.AddCue("AttackBite", ToonCobraSub.WindUp, MonsterSounds.Spit, Missiles.PoisonFlash);
    });

    protected override void Build(SceneObject root)
    {
        var gorgon = root.AddMonster(
                new ToonGorgon
                {
                    moveSpeed = 6,
                    baseDistanceLookPlayer = 26,
                    toonCobraSubPrefab = Cobra,
                    bulletSpeed = 21,
                    skill1Clip = MonsterSounds.Summon,
                    skill3Clip = MonsterSounds.Spit,
                },
                GorgonModel.Gorgon, Voice, mass: 5)
            .WithSkill1(range: 16, cooldown: 1, damage: 0.6f).WithSkill2(range: 22, cooldown: 12).WithSkill3(range: 22, cooldown: 4);
        gorgon.AddWalk();
        // The speed is read back from the rules, so the 21 is written once and both agree.
        gorgon.shot = gorgon.AddFan(Missiles.Venom, gorgon.bulletSpeed);
        // Forward 0 centres the sparkles on the gorgon instead of 2.5 in front of it.
        gorgon.AddCue("CastSpell", ToonGorgon.SummonWindUp, null, Calling, forward: 0);
        gorgon.AddCue("AttackProjectile", ToonGorgon.SpitWindUp, null, Missiles.PoisonFlash);
        // AddHidden switches the child off before it runs this recipe, so the summon sound waits
        // until the rules show the ward.
        gorgon.shield = gorgon.AddHidden("Ward", ward =>
        {
            // Off the monsters' layer, so that it stops shots without being a target itself.
            (ward.Tag, ward.Layer) = (Tags.ENEMY_SHIELD, Layers.DEFAULT);
            Fx.Shield(ward, Poison, ShieldRadius);
            // Same radius as the drawn shield. With its centre 3.2 up, the sphere reaches from 1
            // below the root to 7.4 above it.
            ward.Add(new SphereCollider { Radius = ShieldRadius, IsTrigger = true });
            ward.Add(new SoundEnable { clip = MonsterSounds.Summon });
        }, Vector3.Up * 3.2f);
    }
}
