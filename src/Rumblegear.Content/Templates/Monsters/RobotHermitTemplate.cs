/*
 * Builds a robot that runs up to its prey and blows itself up, in two sizes. The normal monster
 * and the public Mini template both go through the static Build, which differs only in model,
 * blast and blast radius.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class RobotHermitTemplate() : MonsterTemplate(EnemyName.PolygonalRobotHermit)
{
    private const float BlastRadius = 7, MiniBlastRadius = 3;

    private static readonly MonsterVoice Voice = MonsterVoice.Armour(260);
    private static readonly Template Blast = Hazards.Blast("Hermit blast", Fire, BlastRadius);
    private static readonly Template MiniBlast = Hazards.Blast("Mini blast", Fire, MiniBlastRadius);

    /// <summary>The small hermit that a boss calls up in rings. Its blast and death are no kill.</summary>
    public static Template Mini { get; } = new("Mini hermit", root => Build(root, RobotHermitModels.Mini, MiniBlast, MiniBlastRadius).AsMinion());

    protected override void Build(SceneObject root) => Build(root, RobotHermitModels.Hermit, Blast, BlastRadius);

    /// <summary>
    /// The blast and blastRadius must belong together: the template does the harm, while the number
    /// only draws the warning circle. Passing MiniBlast with 7 would show a circle more than twice
    /// as wide as the blast of 3.
    /// </summary>
    private static PolygonalRobotHermit Build(SceneObject root, MonsterModel model, Template blast, float blastRadius)
    {
        var hermit = root.AddMonster(new PolygonalRobotHermit { moveSpeed = 9, baseDistanceLookPlayer = 0, skill1Explosion = blast }, model, Voice, mass: 2)
            .WithSkill1(range: 28, cooldown: 4, damage: 1.5f);

        // It steers its agent itself; a walk would fight it for the wheel.
        hermit.agent = root.Add(new PathAgent { TurnSpeed = 540 });
        hermit.noticeExplosion = hermit.AddHidden("Fuse glare", glare =>
        {
            Fx.CircleMarker(glare, HostileRed, blastRadius, PolygonalRobotHermit.ChargeSeconds);
            Fx.Crackle(glare.AddChild("Sparks", Vector3.Up * 2.5f), Fire);
            glare.Add(new SoundEnable { clip = MonsterSounds.Charge });
        });
        // Handed back so that Mini can go on to mark its hermit as a minion.
        return hermit;
    }
}
