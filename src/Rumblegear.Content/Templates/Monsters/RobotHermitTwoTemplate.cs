/*
 * Builds a robot that teleports and then stuns with a blast. The script gets the blast as a prefab
 * and holds two hidden effects, the teleport glow and the stun charge. The blast itself is a
 * short-lived trigger that leaves its smoke behind as a separate effect.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class RobotHermitTwoTemplate() : MonsterTemplate(EnemyName.PolygonalRobotHermitTwo)
{
    private const float BlastRadius = 8;

    // It goes off five units up, and must still reach a car beside the spot where the hermit lands.
    private const float BlastReach = 11.5f;
    private static readonly Color Teal = Color.Hex(0x21C6B0);

    private static readonly MonsterVoice Voice = MonsterVoice.Armour(200);

    private static readonly Template Blast = Hazards.Harmful("Stun blast", 0.6f, root =>
    {
        // The blast goes off five units up, so the smoke is lowered by 4.5 to billow about half a
        // unit above the ground.
        root.Add(new LeavesEffect { Effect = Hazards.Effect("Stun blast smoke", 1.3f, smoke => Fx.Explosion(smoke.AddChild("Low", Vector3.Down * 4.5f), Teal, BlastRadius)) });
        // From five units up, a reach of 11.5 covers √(11.5² − 5²), or about 10.4, along the
        // ground.
        root.Add(new SphereCollider { Radius = BlastReach, IsTrigger = true });
        root.Add(new RobotHermitTwoExplosion { explosionClip = MonsterSounds.Blast });
    });

    protected override void Build(SceneObject root)
    {
        var hermit = root.AddMonster(
                new PolygonalRobotHermitTwo { moveSpeed = 7, baseDistanceLookPlayer = 20, fxExplosionPrefab = Blast, timeStun = 1, teleportClip = MonsterSounds.Portal },
                RobotHermitModels.HermitTwo, Voice, mass: 2)
            .WithSkill1(range: 24, cooldown: 5, damage: 1.4f);
        hermit.AddWalk();
        hermit.teleFx = hermit.AddHidden("Teleport glow", glow => Fx.LightColumn(glow, Teal, 2, 8));
        hermit.fxCharge = hermit.AddHidden("Stun charge", charge =>
        {
            Fx.CircleMarker(charge, HostileRed, BlastRadius - 1, PolygonalRobotHermitTwo.ChargeSeconds);
            Fx.Crackle(charge.AddChild("Sparks", Vector3.Up * 2.5f), Teal, 1.4f);
            charge.Add(new SoundEnable { clip = MonsterSounds.Charge });
        });
    }
}
