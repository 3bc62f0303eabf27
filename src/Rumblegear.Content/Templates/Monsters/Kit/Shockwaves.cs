namespace Rumblegear.Content;

/// <summary>A row of spikes that bursts from the ground, and the lane that announces it.</summary>
public static class Shockwaves
{
    private const float Width = 6, Length = 22;
    private const float Seconds = GroundStriker.WaveSeconds + GroundStriker.WallSeconds;

    private static readonly string[] Clumps = ["First", "Second", "Third", "Fourth", "Fifth", "Sixth"];

    private static readonly AnimationSet Eruption = new(AnimationClip.Hold("Erupt", Seconds, static (pose, t) =>
    {
        for (var i = 0; i < Clumps.Length; i++) pose.Grow(Clumps[i], Ease.OutBack.At(Scalar.Progress(i * 0.03f, i * 0.03f + 0.16f, t)) * (1 - Pose.Ramp(t, 0.85f)) - 1);
    }));

    public static Template Of(string name, Color color, float glow)
    {
        var spike = Anatomy.Crystal(color, 0.95f, 3.2f).Glowing(glow);
        var clump = (spike.Scaled(1.35f) + spike.Turned(0, 20, -28).At(1.3f, -0.3f, 0.7f).Mirrored()
            + Solids.Disc(Materials.HostileRed, Width / 2, 7).Glowing().At(0, 0.1f, 0)).ToMesh();
        return Hazards.Harmful(name, Seconds + 0.2f, root =>
        {
            foreach (var (index, bone) in Clumps.Index())
            {
                var piece = root.AddMesh(bone, clump, Vector3.Forward * ((index + 0.5f) * Length / Clumps.Length)).Object;
                piece.LocalAngles = new Vector3(0, index * 65, 0);
                Fx.Once(root.AddChild("Chips", piece.LocalPosition), 1, FxLayers.Debris(color, 3, 26) with { Delay = index * 0.02f, Life = 0.6f });
            }

            // Low, so that a car which it has tossed comes down on top of it and not inside.
            root.Add(new BoxCollider { Size = new Vector3(Width - 1, 3, Length), Center = new Vector3(0, -0.5f, Length / 2), IsTrigger = true });
            root.Add<ShockDamageGolem>();
            root.Add(new Animator { Set = Eruption });
            root.Add(new SoundEnable { clip = MonsterSounds.Quake });
        });
    }

    /// <summary>Gives the point that a wave starts from, and its hidden marker.</summary>
    public static (SceneObject Point, SceneObject Notice) AddLane(this Enemy monster, float x, float z, float warningSeconds) => (
        monster.Object.AddChild("Wave start", new Vector3(x, 0, z)),
        monster.AddWarning("Wave lane", lane => Fx.LaneMarker(lane, Materials.HostileRed, Width, Length, warningSeconds), new Vector3(x, 0, z)));
}
