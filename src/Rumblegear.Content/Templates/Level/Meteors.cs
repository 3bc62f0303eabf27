/*
 * Holds the four templates that the map's GroundController receives: a marker, a falling rock, a
 * blast and burning ground. None of them starts the next, so their sequence is left to the
 * controller. The recipes settle how each looks and sounds, how far it reaches and, for all but
 * the rock, how long it lasts.
 */
using static Rumblegear.Content.Solids;
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>A meteor strike, from its warning to the fire that it leaves.</summary>
public static class Meteors
{
    /// <summary>
    /// Sizes the marker, the blast's trigger, the scorch and its circle together. The burning
    /// trigger is 1 smaller, 4.6, so the circle's rim does not burn, while the explosion is drawn
    /// at 8.4.
    /// </summary>
    private const float Radius = 5.6f;
    private const float WarningSeconds = 2;
    private const float BurnSeconds = 6;

    private static readonly Color Crust = Color.Hex(0x4A3238);

    private static readonly Mesh RockMesh =
        (Solids.Rock(Crust, 2.8f, 3, 7) + Solids.Rock(Materials.Fire, 2.6f, 8, 7).Glowing()).ToMesh();

    /// <summary>
    /// The warp scales points by 0.92 to 1.08 for an uneven edge, up to about 6.05 from the centre.
    /// The flame patches lie 0.04 higher so that they show on top.
    /// </summary>
    private static readonly Mesh ScorchMesh = (Disc(Crust.Darker(0.3f), Radius, 11).Warped(p => p * (1 + 0.08f * MathF.Sin(p.X * 5 + p.Z * 3)))
        + Patch(Materials.Fire, (0, 0), (0.5f, 1.6f), (0, 4.8f), (-0.35f, 2.4f)).Glowing().At(0, 0.04f, 0).Radial(7)).At(0, -0.22f, 0).ToMesh();

    private static readonly SoundClip Falling = Clip("meteor", 0.5f, Whoosh(2600, 500, 1), Tone(Waveform.Triangle, 1500, 420, 1).Loud(0.12f) with { Attack = 0.4f });

    private static readonly SoundClip Impact = Clip("meteor impact", 0.9f, Thump(130, 0.7f), Rumble(3000, 120, 1.3f), Hiss(0.2f, 2500));

    public static Template Marker { get; } = new("Meteor marker", root =>
    {
        Fx.CircleMarker(root, Materials.HostileRed, Radius, WarningSeconds);
        root.Add(new NAutoReleaseObject { timeRelease = WarningSeconds });
    });

    /// <summary>
    /// Carries no NAutoReleaseObject, so its end is left to whoever takes it.
    /// </summary>
    public static Template Rock { get; } = new("Meteor", root =>
    {
        root.AddMesh("Rock", RockMesh).Object.Add(new Twirl { DegreesPerSecond = new Vector3(300, 120, 0) });
        Fx.Flame(root, Materials.Fire, 2.4f);
        Fx.ShotTrail(root, Materials.Fire, 4.5f, 0.25f);
        root.Add(new SoundEnable { clip = Falling, is3DSound = false, volume = 0.6f });
    });

    public static Template Blast { get; } = new("Meteor blast", root =>
    {
        Fx.Explosion(root.AddChild("Fire", Vector3.Up * 3), Materials.Fire, Radius * 1.5f);
        root.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        root.Add<MeteorExplosion>();
        root.Add(new SoundEnable { clip = Impact });
        root.Add(new NAutoReleaseObject { timeRelease = 2 });
    });

    public static Template FireArea { get; } = new("Burning ground", root =>
    {
        root.Layer = Layers.ENEMY_BULLET;
        root.AddMesh("Scorch", ScorchMesh).CastsShadow = false;
        Fx.GroundCircle(root, Materials.RangeRing, Materials.HostileRed, Radius);
        // Steps of 72 degrees set five flames evenly on a circle 3 from the centre.
        for (var i = 0; i < 5; i++) Fx.Flame(root.AddChild("Flame", Quaternion.Euler(0, i * 72, 0) * Vector3.Forward * 3), Materials.Fire, 1.1f);
        root.Add(new SphereCollider { Radius = Radius - 1, IsTrigger = true });
        root.Add(new FireAreaAttackCar { percentHPDamge = 3 });
        root.Add(new NAutoReleaseObject { timeRelease = BurnSeconds });
    });
}
