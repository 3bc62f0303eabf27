using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The block that all ground is made of.</summary>
internal static class TileShapes
{
    private const float Half = Region.TileSize / 2, Top = Region.GroundTop;

    /// <summary>In shades of white, for the palette to tint: four mown squares inside a soft edge.</summary>
    public static Shape Turf()
    {
        const float edge = 0.22f, inner = Half - edge;
        static Vector3[] Ring(float half, float y) => [new(-half, y, -half), new(half, y, -half), new(half, y, half), new(-half, y, half)];
        var squares = Shape.Repeat(4, i =>
            Patch(Color.White.Darker(i % 2 * 0.035f), (0, 0), (inner, 0), (inner, inner), (0, inner)).Turned(0, 90 * i, 0).At(0, Top, 0));
        var sides = Skin.Over(Color.White.Darker(0.2f), [Ring(Half, -Top), Ring(Half, Top - 0.08f), Ring(inner, Top)], capped: false);
        return squares + sides.Painted(Color.White.Darker(0.04f), face => face.Normal.Y > 0.3f);
    }

    /// <summary>Layers of soil and rock that hang under an edge tile, and leave a lip of turf showing.</summary>
    public static Shape Cliff(Color soil, Color stone)
    {
        static Vector3[] Ring(float half, float y, float ripple) =>
        [
            .. Enumerable.Range(0, 16).Select(i =>
                Quaternion.Euler(0, i / 4 * 90, 0) * new Vector3(half * (i % 4 / 2f - 1), y + ripple * MathF.Sin(i * 2.4f + y), half)),
        ];
        var upper = Skin.Over(soil, [Ring(Half + 0.04f, 0.8f, 0.35f), Ring(Half + 0.04f, -3.2f, 0.6f)], capped: false).Dappled(0.07f);
        var lower = Skin.Over(Color.Blend(soil, stone, 0.45f).Darker(0.2f), [Ring(Half - 0.3f, -2, 0), Ring(Half - 0.6f, -8, 1), Ring(Half * 0.4f, -14, 1.5f)], capped: false);
        return upper.Shaded(0.12f) + lower.Dappled(0.09f).Shaded(0.3f);
    }
}
