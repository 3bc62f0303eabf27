/*
 * Assembles the dragon boss: its walk, intro camera, fireball fan, fire attacks and shield. Build
 * adds the monster first, because the later calls hang objects on it and look up its model. The
 * three jets and the scorched ground all go through AddFire, which gives them the same layer,
 * trigger and push; AddJet only works out the box and flame for a given length.
 */
using static Rumblegear.Content.Materials;
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

public sealed class DragonTemplate() : MonsterTemplate(EnemyName.PolygonalDragon, EnemyType.Boss)
{
    /// <summary>
    /// Snout is how far ahead of the root the mouth lies; the jets, the glow, the muzzle flash and
    /// the lane marker all measure from it.
    /// </summary>
    private const float Snout = 7, ScorchRadius = 9;

    private static readonly MonsterVoice Voice = MonsterVoice.Beast(55);
    private static readonly SoundClip Roar = BossParts.Roar(78);
    private static readonly SoundClip Inferno = Clip("inferno", 0.55f, Rumble(700, 1900, 4) with { Attack = 0.3f, Fall = 0.3f, Tremolo = (17, 0.35f) }, Growl(90, 70, 1).Loud(0.5f));
    private static readonly Template Ember = Hazards.Bullet("Falling fire", Solids.Rock(HostileRed.Lighter(0.15f), 1.5f), HostileRed, 1.8f, new Vector3(300, 120, 0));

    protected override void Build(SceneObject root)
    {
        root.LocalAngles = new Vector3(0, 180, 0);
        var dragon = root.AddMonster(
            new PolygonalDragon
            {
                moveSpeed = 8,
                baseDistanceLookPlayer = 70,
                projectileBullet = Ember,
                skill1FireDamageRatio = 0.6f, skill2BulletDamageRatio = 1, skill3FireDamageRatio = 0.8f, skill3FireAreaDamageRatio = 0.4f,
                initClip = Roar, skill1Clip = MonsterSounds.Breath, skill3Clip = Inferno,
            }.WithSkill1(25, 3.5f).WithSkill2(70, 22, 0.8f).WithSkill3(32, 17),
            DragonModel.Model, Voice, BossParts.Mass).DropsHoard();
        // It halts 12 away, well within skill 1's range of 25.
        dragon.AddWalk(sight: 200, onlyOnScreen: false).ai.StopDistance = 12;
        // HangModel moves the existing model under a new holder, so it can only run once
        // AddMonster has attached that model.
        dragon.body = dragon.HangModel(5);
        dragon.bossCamera = dragon.AddIntroCamera(new Vector3(-11, 9, 15), 6, 75);
        dragon.shot = dragon.AddFan(Missiles.Fireball, 22, count: 5, angle: 20);
        dragon.AddCue("AttackProjectile", 0.4f, MonsterSounds.Bolt, Missiles.RedFlash, Snout);

        (dragon.fireObj1, dragon.fireObj2, dragon.fireObj3) = (AddJet(dragon, "Breath", 15), AddJet(dragon, "Near breath", 8), AddJet(dragon, "Sweeping fire", 25));
        // The hit sphere is 1 smaller than the drawn circle, so a car on the very edge of the mark
        // is not burnt.
        dragon.fireArea = AddFire(dragon, "Scorched ground", Vector3.Zero, new SphereCollider { Radius = ScorchRadius - 1 }, ground =>
        {
            Fx.CircleMarker(ground, HostileRed, ScorchRadius);
            // Seven flames stand about 51 degrees apart on a circle of radius 7, inside the mark.
            for (var i = 0; i < 7; i++) Fx.Flame(ground.AddChild("Flame", Quaternion.Euler(0, i * 360f / 7, 0) * Vector3.Forward * (ScorchRadius - 2)), Materials.Fire, 1.2f);
            // The lane runs from the dragon's root, so Snout is added to the 25 of the sweeping
            // fire to mark the flame's full length.
            Fx.LaneMarker(ground, HostileRed, 4, Snout + 25);
        });
        dragon.fireChargeFx = dragon.AddHidden("Glow", glow => Fx.Glow(glow, Materials.Fire, 2.5f), new Vector3(0, 4.5f, Snout));
        dragon.smokeFx = dragon.AddHidden("Landing", dust => Fx.DustBurst(dust, size: 3).Object.Add(new SoundEnable { clip = MonsterSounds.Quake }));
        // The shield has a tag and layer of its own instead of the bullet layer the fires use, and
        // its trigger matches the drawn radius of 9.
        dragon.shield = dragon.AddHidden("Shield", ward =>
        {
            (ward.Tag, ward.Layer) = (Tags.ENEMY_SHIELD, Layers.DEFAULT);
            Fx.Shield(ward, HostileMagenta, 9);
            ward.Add(new SphereCollider { Radius = 9, IsTrigger = true });
        }, Vector3.Up * 5);
    }

    /// <summary>
    /// The box runs from 3 behind the mouth to 1 short of the flame's tip. For length 15 the centre
    /// is 5.5 and the size 17, giving -3 to 14, or 4 to 21 ahead of the dragon.
    /// </summary>
    private static EFireBullet AddJet(Enemy dragon, string name, float length) => AddFire(
        dragon, name, new Vector3(0, 3, Snout), new BoxCollider { Size = new Vector3(3.6f, 5, length + 2), Center = new Vector3(0, -0.5f, length / 2 - 2) },
        jet => Fx.FlameJet(jet, HostileRed, length, 1.7f));

    /// <summary>
    /// Each call needs a new collider, since it is changed here and then belongs to the fire
    /// object. The EFireBullet goes on the same object as the collider, and is what the caller gets
    /// back.
    /// </summary>
    private static EFireBullet AddFire(Enemy dragon, string name, Vector3 position, Collider reach, Action<SceneObject> look) => dragon.AddHidden(name, fire =>
    {
        (fire.Layer, reach.IsTrigger) = (Layers.ENEMY_BULLET, true);
        fire.Add(reach);
        look(fire);
    }, position).Add(new EFireBullet { forceAdd = 900 });
}
