/*
 * Assembles a boss made of a nest and three scorpions. The root carries the PolygonalAlienHorror,
 * which owns the nest's model, animator and health bar, while each scorpion is a monster of its
 * own on a child object. AddPart gives all three the same walk, sound, loot and laser, and Build
 * then adds what sets each one apart. The last step hands the three to the king, so they must all
 * exist by then.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class ScorpionKingTemplate() : MonsterTemplate(EnemyName.PolygonalAlienHorror, EnemyType.Boss)
{
    private static readonly MonsterVoice Voice = MonsterVoice.Reptile(80);
    private static readonly SoundClip Screech = BossParts.Roar(150);
    private static readonly Template Beam = new("Scorpion beam", root => Fx.Beam(root, HostileMagenta, 1.6f));
    private static readonly Template BeamEnd = new("Scorpion beam end", root => Fx.Flame(root, HostileMagenta));

    protected override void Build(SceneObject root)
    {
        // The nest's animator stays clear of the scorpions, whose joints bear the same names.
        var nest = root.AddChild("Nest");
        nest.Add<GroundLevel>();
        // Initialisers run from top to bottom, so the nest's model is in place before its animator
        // is added, and the component is complete when root.Add attaches it.
        var king = root.Add(new PolygonalAlienHorror
        {
            ratioAlien1HP = 0.2f, ratioAlien2HP = 0.28f,
            ratioAlien1Damage = 1, ratioAlien2Damage = 0.6f, ratioAlien3Damage = 0.8f, ratioLazerDamage = 0.35f,
            lazerTimeRate = 21,
            moveSpeed = 6.5f,
            rendererBody = ScorpionModels.Nest.AddTo(nest),
            anim = nest.Add(new Animator { Set = ScorpionModels.Nest.Moves }),
            healthBarComponent = HealthBars.AddTo(root, 4),
            dieFx = Ironwork.Wreck,
        });
        // The camera is added to the king's object, so the king must already be attached to the
        // root.
        king.bossCamera = king.AddIntroCamera(new Vector3(0, 26, 46), 2, 45);

        // The sting's circle lies 6.5 ahead with radius 3 and covers 3.5 to 9.5, so the stopping
        // distance of 7 puts the car inside it.
        var stinger = AddPart(root, "Stinger", new PolygonalAlienHorrorOne().WithSkill1(10, 2.5f), ScorpionModels.Stinger, new Vector3(-9, 0, 9), keepsOff: 7);
        stinger.tail = stinger.AddHidden("Sting", sting =>
        {
            sting.Layer = Layers.ENEMY_BULLET;
            Fx.CircleMarker(sting, HostileRed, 3);
            sting.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        }, Vector3.Forward * 6.5f).Add(new AlienHorrorTail { collsionClip = MonsterSounds.Heave });
        stinger.AddCue("StabAttack", 0.05f, MonsterSounds.Swish);

        // The summoner has its own variable because the AddPart result is used up by AddCue, and
        // the king still needs the part for Alien2.
        var summoner = new PolygonalAlienHorrorTwo { miniPolygonalRobotHermit = RobotHermitTemplate.Mini, ratioHpHermit = 0.03f }.WithSkill1(40, 15, 0.7f);
        AddPart(root, "King", summoner, ScorpionModels.King, Vector3.Back * 2, keepsOff: 17).AddCue("SliceAttack", 0.1f, MonsterSounds.Summon);

        // It stops at 24 with a range of 32, which makes it the one that shoots from furthest
        // back.
        var spitter = AddPart(root, "Spitter", new PolygonalAlienHorrorThree().WithSkill1(32, 2.5f), ScorpionModels.Spitter, new Vector3(9, 0, 9), keepsOff: 24);
        spitter.shot = spitter.AddFan(Missiles.Venom, 20, count: 5, angle: 24);
        spitter.AddCue("FlickAttack", 0.1f, MonsterSounds.Spit, Missiles.PoisonFlash, forward: 4);
        (king.Alien1, king.Alien2, king.Alien3) = (stinger, summoner, spitter);
    }

    /// <summary>
    /// Expects a part whose skill numbers are already set, attaches it at the given place and
    /// returns it with its own type, so that callers can reach fields such as tail or shot.
    /// </summary>
    private static T AddPart<T>(SceneObject root, string name, T part, MonsterModel model, Vector3 place, float keepsOff) where T : AlienHorrorPart
    {
        // Each scorpion weighs half a boss, 200, and has its own hoard, so the loot is spread over
        // three kills.
        root.AddChild(name, place).AddMonster(part, model, Voice, BossParts.Mass / 2).DropsHoard();
        (part.extendEnemy, part.initSound, part.baseDistanceLookPlayer) = (true, Screech, 30);
        part.AddWalk(sight: 200, onlyOnScreen: false).ai.StopDistance = keepsOff;
        // Adding the model's radius keeps the laser's origin 1.5 outside the body, whatever the
        // scorpion's size.
        var mouth = new Vector3(0, MonsterParts.MuzzleHeight, model.Radius + 1.5f);
        // The sparks sit at the mouth but the lane starts at the scorpion's root, so the marked
        // ground begins under its body.
        part.lazerStartFx = part.AddHidden("Charge", charge =>
        {
            Fx.Crackle(charge.AddChild("Sparks", mouth), HostileMagenta, 1.5f);
            Fx.LaneMarker(charge, HostileMagenta, 1.6f, 30);
            charge.Add(new SoundEnable { clip = MonsterSounds.Charge });
        });
        // The shooter sits on the hidden laser object, so the beam starts at the mouth; eParent
        // points back to the scorpion that fires it.
        part.shotLazer = part.AddHidden("Laser", laser => laser.Add(new SoundEnable { clip = MonsterSounds.Ray }), mouth).Add(new NShotLaser
        {
            beamLineRendererPrefab = Beam,
            beamEndPrefab = BeamEnd,
            eParent = part.Object,
            layerMask = LayerMask.Of(Layers.CAR, Layers.GROUND, Layers.OBSTACLE),
        });
        return part;
    }
}
