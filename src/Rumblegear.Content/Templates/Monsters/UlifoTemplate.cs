/*
 * Builds a walker that strikes with either of two legs and has a rope reaching far overhead. Legs
 * and rope are made as hidden children, and the script holds their components to bring them out in
 * an attack.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class UlifoTemplate() : MonsterTemplate(EnemyName.PolygonalUlifo)
{
    private const float RopeLength = 300;
    private static readonly MonsterVoice Voice = MonsterVoice.Armour(340);
    private static readonly SoundClip Clack = Synth.Clip("leg strike", 0.35f, Synth.Thump(260, 0.08f), Synth.Zap(600, 200, 0.1f));
    /// <summary>
    /// Both leg meshes are static, so monsters of this kind share them.
    /// </summary>
    private static readonly Mesh RightLeg = UlifoModel.StrikingLeg.ToMesh();
    private static readonly Mesh LeftLeg = UlifoModel.StrikingLeg.Flipped().ToMesh();

    protected override void Build(SceneObject root)
    {
        var ulifo = root.AddMonster(new PolygonalUlifo { moveSpeed = 5, baseDistanceLookPlayer = 20, attackClip = Clack }, UlifoModel.Model, Voice, mass: 4)
            .WithSkill1(range: 9, cooldown: 1.8f).WithSkill2(range: 30, cooldown: 12, damage: 0);
        ulifo.AddWalk();
        ulifo.unifoLegs = [Leg(ulifo, "Left strike", -1), Leg(ulifo, "Right strike", 1)];
        // The hook hangs at 4 and the anchor at 300, which leaves 296 between the two ends given
        // to the rope script.
        ulifo.rope = ulifo.AddHidden("Rope", rope =>
        {
            var (low, high) = (rope.AddChild("Hook", Vector3.Up * 4), rope.AddChild("Anchor", Vector3.Up * RopeLength));
            var line = Fx.WarningLine(rope, Color.Hex(0xE8F1FF), 0.4f);
            rope.Add(new PolygonalUlifoRope { rope1 = low, rope2 = high, myLine = line });
        });
        ulifo.AddCue("AttackLeg", PolygonalUlifo.HopSeconds, Clack, Missiles.Slash);
    }

    /// <summary>
    /// The sign of side picks both the mesh and the place: -1 gives the left leg at x = -1.2, and 1
    /// the right leg at 1.2.
    /// </summary>
    private static UlifoLeg Leg(Enemy ulifo, string name, float side) => ulifo.AddHidden(name, leg =>
    {
        leg.Layer = Layers.ENEMY_BULLET;
        leg.AddMesh("Leg", side < 0 ? LeftLeg : RightLeg);
        // The trigger lies 3 ahead of the leg's origin, so the hit falls out in front.
        leg.Add(new SphereCollider { Radius = 2.2f, Center = new Vector3(0, -1.5f, 3), IsTrigger = true });
    }, new Vector3(side * 1.2f, 2.6f, 0.8f)).Add<UlifoLeg>();
}
