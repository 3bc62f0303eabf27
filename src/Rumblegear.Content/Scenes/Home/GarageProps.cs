/*
 * Models the garage's props from boxes, cylinders, lathed profiles and rings, in functions that
 * keep no state. LeftCorner, RightCorner and Clutter arrange finished props around an origin of
 * their own, and GarageRoom moves these groups into place and joins them into its mesh. Fronts
 * face negative z, the side on which the room's camera stands, so drawers and hanging tools are
 * modelled there.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>What stands about in the workshop. Each piece stands on the origin.</summary>
public static class GarageProps
{
    private static readonly Color Rubber = Color.Hex(0x2A2E45), Chrome = Color.Hex(0xD5DEF5), Wood = Color.Hex(0xC98F55);

    /// <summary>
    /// ToolBoard is modelled around its centre, not its foot, so it is raised to 7.4 here to hang
    /// above the chest.
    /// </summary>
    public static Shape LeftCorner() => ToolChest().Turned(0, -14, 0) + ToolBoard().At(-1, 7.4f, 2.8f) + Tyres(3).At(2.9f, 0, -1.6f) + Tyres(2).At(-1.2f, 0, -5);

    public static Shape RightCorner() => Shelf().At(1.4f, 0, 1.8f) + Drum(Palette.Danger).At(-2.7f, 0, -1.2f) + Drum(Palette.Neutral).At(-0.5f, 0, -2.4f)
        + Crate(2.2f).Turned(0, 25, 0).At(1.2f, 0, -5.4f);

    /// <summary>What lies on the floor before the turntable.</summary>
    public static Shape Clutter() => TrafficCone().At(-6.3f, 0, -7.4f) + TrafficCone().Turned(0, 30, 0).At(6.5f, 0, -7.2f);

    /// <summary>
    /// A tyre is 0.85 high and the step is 0.86, so stacked tyres do not share a face. Odd ones
    /// shift sideways by 0.16 to make the pile uneven.
    /// </summary>
    public static Shape Tyres(int count) => Shape.Repeat(count, i =>
        (Lathe(Rubber, 12, (0.7f, 0), (1.1f, 0), (1.3f, 0.2f), (1.3f, 0.65f), (1.1f, 0.85f), (0.7f, 0.85f)).Dappled() + Cylinder(Chrome, 0.66f, 0.9f, 8, 0.15f).At(0, 0.45f, 0))
        .At(i % 2 * 0.16f, i * 0.86f, 0));

    public static Shape Drum(Color paint) => Cylinder(paint, 1.05f, 2.8f, 12, 0.08f).At(0, 1.4f, 0).Shaded()
        + Shape.Repeat(3, i => Torus(paint.Darker(0.3f), 1.05f, 0.08f, 12).At(0, 0.8f + i, 0)) + Cylinder(Color.White, 1.07f, 0.5f, 12).At(0, 1.3f, 0);

    public static Shape Crate(float size) =>
        (Box(Wood.Darker(0.15f), size, size, size) + Box(Wood, 0.32f, size * 1.02f, 0.32f).At(size * 0.46f, 0, size * 0.46f).Radial(4)
            + Box(Wood, 0.3f, size * 1.25f, 0.12f).Turned(0, 0, 45).At(0, 0, size / 2).Radial(4) + Box(Wood, size * 1.08f, 0.26f, size * 1.08f).At(0, size / 2, 0)).At(0, size / 2, 0).Shaded();

    /// <summary>
    /// The white band is picked by height: faces between the profile points at 0.55 and 0.95 have
    /// their centre at 0.75, inside the window. Moving those points can lose the band.
    /// </summary>
    private static Shape TrafficCone() => Box(Palette.Orange.Darker(0.2f), 1.1f, 0.14f, 1.1f).At(0, 0.07f, 0)
        + Lathe(Palette.Orange, 10, (0.44f, 0.1f), (0.33f, 0.55f), (0.23f, 0.95f), (0.1f, 1.4f)).Painted(Color.White, face => face.Center.Y is > 0.6f and < 0.9f);

    private static Shape ToolChest() => Box(Palette.Danger, 3.8f, 3.6f, 2, 0.15f).At(0, 2.1f, 0).Shaded() + Box(Rubber, 4, 0.25f, 2.2f).At(0, 4, 0)
        + Shape.Repeat(4, i => (Box(Palette.Danger.Darker(0.2f), 3.3f, 0.62f, 0.12f) + Box(Chrome, 1.8f, 0.14f, 0.3f)).At(0, 0.95f + i * 0.8f, -1.02f))
        + Cylinder(Rubber, 0.3f, 0.3f).AlongX().At(1.5f, 0.3f, -0.7f).Mirrored() + Box(Palette.Go, 1.6f, 0.8f, 0.9f, 0.12f).At(0.6f, 4.5f, 0);

    /// <summary>
    /// Each tool is 0.35 shorter than the one before and its centre rises by 0.17, about half of
    /// that, so the upper ends stay level at about -0.2.
    /// </summary>
    private static Shape ToolBoard() => Box(Wood, 4.2f, 3.8f, 0.25f, 0.08f) + Shape.Repeat(4, i =>
        (Box(Chrome, 0.22f, 2.6f - i * 0.35f, 0.12f).At(0, i * 0.17f - 1.5f, 0) + Torus(Chrome, 0.26f, 0.11f, 6).AlongZ()).At(1.4f - i * 0.9f, 1.2f, -0.25f));

    private static Shape Shelf()
    {
        Color[] paints = [Palette.Confirm, Palette.Go, Palette.Premium, Palette.Cyan, Palette.Danger];
        var frame = Box(Palette.Orange, 0.25f, 10, 1.8f).At(2.4f, 5, 0).Mirrored() + Shape.Repeat(4, i => Box(Chrome.Darker(0.3f), 4.8f, 0.2f, 1.8f).At(0, 2.4f + i * 2.3f, 0));
        // Three goods to a board, four boards. Item 7 gets column 1 (x = 0) and row 2 (y = 7.7),
        // so its foot at 7.1 rests on the board centred at 7.0.
        return frame + Shape.Repeat(12, i => (i % 2 == 0 ? Cylinder(paints[i % 5], 0.5f, 1.2f, 8, 0.08f) : Box(paints[i % 5], 1.2f, 1.2f, 1.1f, 0.12f))
            .Shaded().At(i % 3 * 1.45f - 1.45f, 3.1f + i / 3 * 2.3f, -0.2f));
    }
}
