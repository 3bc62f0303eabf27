/*
 * Supplies what the hazards share: the iron palette, the wreck effect, the striped plinth and the
 * solid footing. The plinth is only a shape to look at, so a builder also calls AddFooting to make
 * its machine block the way.
 */
using static Rumblegear.Content.Solids;
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>What the monsters' contraptions have in common: dark iron, warning stripes, and the way they break.</summary>
public static class Ironwork
{
    public static readonly Color Iron = Color.Hex(0x4B5272), Dark = Color.Hex(0x2B2F48), Steel = Color.Hex(0xB4BEDA), Warning = Color.Hex(0xFFB52E);

    private static readonly SoundClip Crash = Clip("wreck", 0.7f, Thump(150, 0.35f), Rumble(3500, 200, 0.6f), Chime(-3, 0.3f).Loud(0.3f), Hiss(0.12f, 3000));

    /// <summary>
    /// Crash has to stay declared above this, since static initialisers run in textual order and
    /// the clip is passed at once.
    /// </summary>
    public static Template Wreck { get; } = Hazards.Effect("Wreck", 1.5f, root =>
    {
        Fx.Explosion(root.AddChild("Fire", Vector3.Up), Materials.Fire, 5);
        Fx.Once(root.AddChild("Scrap", Vector3.Up * 2), 1.3f, FxLayers.Debris(Steel, 12, 30));
    }, Crash);

    /// <summary>A low, striped drum to stand a machine on.</summary>
    public static Shape Plinth(float radius) =>
        Lathe(Iron, 12, (radius, 0), (radius, 0.7f), (radius * 0.8f, 1.1f)).WithoutUnderside()
            .Painted(Warning, face => face.Normal.Y < 0.9f && (int)(MathF.Atan2(face.Center.X, face.Center.Z) * Scalar.ToDegrees + 375) / 30 % 2 == 0);

    public static void AddFooting(SceneObject root, float radius, float height)
    {
        // A child of its own keeps the tag and the obstacle layer off the root.
        var footing = root.AddChild("Footing");
        (footing.Tag, footing.Layer) = (DeadZone.SparedTag, Layers.OBSTACLE);
        // The capsule's top is at height and its bottom 2 * radius below ground, which buries the
        // rounded end. With 2.5 and 8 it is 13 long, centred at 1.5, and spans -5 to 8.
        footing.Add(new CapsuleCollider { Radius = radius, Height = height + 2 * radius, Center = Vector3.Up * (height / 2 - radius) });
        root.Add(new BlobShadow { Radius = radius + 2, Strength = 0.4f });
    }
}
