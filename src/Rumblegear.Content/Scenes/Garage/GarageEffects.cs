/*
 * Composes three one-shot effects for the garage's car out of emitter layers. Two are templates
 * that build themselves on a root given to them; the third is a child put straight on the car's
 * stand. They share Build, which sets the layers to play once and adds the timer that switches the
 * root off, so its seconds limit how long the layers can be seen.
 */
using static Rumblegear.Content.FxLayers;

namespace Rumblegear.Content;

/// <summary>What plays around the garage's car when it grows stronger.</summary>
public static class GarageEffects
{
    public static readonly Template Upgrade = new("Car upgrade", root => Build(root, 1.6f,
        Ring(Palette.Cyan, 13, 0.6f),
        Hoop(Palette.Cyan, 0), Hoop(Color.White, 0.12f), Hoop(Palette.Cyan, 0.24f),
        Rising(Palette.Cyan, 36),
        Glints(Color.White, 3) with { Burst = 12, Delay = 0.15f, Size = (0.6f, 1.2f), Offset = Vector3.UnitY * 2 }));

    /// <summary>
    /// The six hoops start 0.12 seconds apart, from 0 to 0.6, in alternating colours. The debris at
    /// 0.35 and the glints at 0.4 join while hoops are still starting.
    /// </summary>
    public static readonly Template UpStar = new("Car star", root => Build(root, 2.6f,
    [
        Halo(Palette.Go, 16, 0.7f) with { Offset = Vector3.UnitY * 1.5f },
        Ring(Palette.Go, 18, 0.8f),
        .. Enumerable.Range(0, 6).Select(i => Hoop(i % 2 == 0 ? Palette.Go : Color.White, i * 0.12f)),
        Rising(Palette.Go, 60),
        .. new[] { Palette.Go, Palette.Cyan, Palette.Danger, Palette.Confirm }.Select(color =>
            Debris(color, 14, 12) with { Delay = 0.35f, Size = (0.2f, 0.35f), Gravity = 12, Life = (1.4f, 2), Glow = 0.6f, Offset = Vector3.UnitY * 2 }),
        Glints(Palette.Go, 4) with { Burst = 22, Delay = 0.4f, Size = (0.8f, 1.6f), Life = (0.6f, 1.2f), Offset = Vector3.UnitY * 2 },
    ]));

    /// <summary>It starts hidden, and hides again by itself.</summary>
    public static SceneObject AddEquipEffect(SceneObject stand)
    {
        var effect = stand.AddChild("Stronger");
        effect.SetActive(false);
        Build(effect, 1.2f, Hoop(Palette.Confirm, 0), Hoop(Palette.Confirm, 0.15f), Rising(Palette.Confirm, 24));
        return effect;
    }

    private static void Build(SceneObject root, float seconds, params Emitter[] layers)
    {
        Fx.Once(root, 1, layers);
        root.Add(new NAutoUnActive { timeRelease = seconds });
    }

    /// <summary>
    /// Makes a ring climb instead of widen: it has no growth, and a cone of 0 keeps its motion
    /// straight up.
    /// </summary>
    private static Emitter Hoop(Color color, float delay) =>
        Ring(color, 8.5f, 0.7f) with { Delay = delay, Growth = null, Direction = Vector3.UnitY, Cone = 0, Speed = 6 };

    /// <summary>
    /// The sparks are nearly still at first. Negative gravity pulls them upwards, and without drag
    /// they keep gaining speed.
    /// </summary>
    private static Emitter Rising(Color color, int count) => Sparks(color, count, 1) with
    {
        FromRing = true,
        Radius = 3.6f,
        Speed = (0, 0.4f),
        Gravity = -22,
        Drag = 0,
        Life = (0.4f, 0.9f),
        Size = (0.2f, 0.4f),
    };
}
