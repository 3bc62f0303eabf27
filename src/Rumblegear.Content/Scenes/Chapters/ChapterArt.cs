/*
 * Maps a chapter number, counted from 1, to a name, a region and a portrait of a model built in
 * code. Pictures holds a ModelPortrait for each name, whose template calls Diorama to join land,
 * road, gate and plants into one shape. The region cycles with the chapter number, while a random
 * stream seeded with that number varies the planting. Static fields are initialised from top to
 * bottom, and the order of Names, Pictures and Regions matters for that reason.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>Each chapter's name, and its diorama: an island built from a region's own props, with a road up to a fanged gate.</summary>
public static class ChapterArt
{
    private const float Radius = 20;

    /// <summary>
    /// Position is chapter number: the first entry is chapter 1. The length also sets how many
    /// pictures there are, so adding a name adds a chapter's picture.
    /// </summary>
    private static readonly string[] Names =
    [
        "Fangtrail Meadows", "Rattlebone Canyon", "Cinder Peak", "Bramble Hollow", "Scorpion Mesa", "Ashfall Ridge", "Howling Orchard",
        "Vulture Gulch", "Obsidian Steps", "Thistle Downs", "Sunscorch Pass", "Magma Maw", "Wyrmwood Glade", "Dustdevil Flats", "Ember Spires",
        "Gloomberry Vale", "Titan's Ribs", "Brimstone Run", "Elder Grove", "The Last Mesa",
    ];

    /// <summary>
    /// Names must stay above this field, or it would still be null here. Regions is initialised
    /// further down and Diorama reads it, so the template's lambda must not run while this
    /// initialiser does.
    /// </summary>
    private static readonly ModelPortrait[] Pictures = [.. Names.Select((name, index) =>
        new ModelPortrait(new Template(name, root => root.AddMesh("Island", Diorama(index + 1).ToMesh()))) { Yaw = 0, Pitch = 27, Pixels = 768, Outline = Color.Clear })];

    /// <summary>With the colours of the sky behind each.</summary>
    public static IReadOnlyList<(Region Region, Color Top, Color Bottom)> Regions { get; } =
    [
        (new Meadow(), Color.Hex(0x2460D8), Color.Hex(0x8FE0FF)),
        (new Canyon(), Color.Hex(0x7A3F9E), Color.Hex(0xFFB877)),
        (new Volcano(), Color.Hex(0x241640), Color.Hex(0xE0562E)),
    ];

    /// <summary>
    /// Chapters 1, 2 and 3 give 0, 1 and 2, and chapter 4 starts again at 0. Chapter 0 would give
    /// -1, which is no valid index.
    /// </summary>
    public static int RegionIndexOf(int chapter) => (chapter - 1) % Regions.Count;

    /// <summary>
    /// The range is 1 to 20, the number of names; anything outside it throws.
    /// </summary>
    public static string NameOf(int chapter) => Names[chapter - 1];

    public static Sprite PictureOf(int chapter) => Pictures[chapter - 1];

    /// <summary>
    /// The seed is the chapter, so a chapter's random values repeat from build to build. Woods and
    /// undergrowth draw from the same stream, so an extra draw for the trees also shifts the bushes
    /// and tufts after them.
    /// </summary>
    private static Shape Diorama(int chapter)
    {
        var region = Regions[RegionIndexOf(chapter)].Region;
        var dice = new RandomStream(chapter);
        // The smaller islet is raised by 3.2 at z = 10 to form a terrace. The gate below is placed
        // at the same offset, so move the two together.
        var land = Flattened(region.Islet(Radius, chapter)) + Flattened(region.Islet(10.5f, chapter + 1)).Scaled(1, 1.6f, 0.8f).At(0, 3.2f, 10);
        // Trees are moved outwards first and then turned about the centre, which sets them on a
        // ring. Even i goes to one side and odd i to the other, giving pairs at 52, 73, 94 and 115
        // degrees, with the gate's direction left open.
        var woods = Shape.Repeat(8, i => region.Tree((i + chapter) % Region.Variants).Scaled(dice.Range(0.85f, 1.2f)).At(0, 0, dice.Range(13.5f, 16)).Turned(0, (52 + i / 2 * 21) * (i % 2 * 2 - 1), 0));
        // Every fifth plant is a bush, so 6 of the 26 are bushes and the rest tufts, alternating
        // between the two sides of the road.
        var undergrowth = Shape.Repeat(26, i => (i % 5 == 0 ? region.Bush(i) : region.Tuft(i % Region.Variants)).At((i % 2 * 2 - 1) * dice.Range(6f, 12f), 0, dice.Range(-11f, 2f)));
        var edge = region.Fence().Scaled(0.8f).At(0, 0, -16).Turned(0, 42, 0) + region.Boulder(chapter).Scaled(0.8f).At(10.5f, 0, -10);
        var moons = (region.Islet(3.4f, 1) + region.Tree(chapter % Region.Variants).Scaled(0.55f)).At(-17.5f, -10, -9) + (region.Islet(2.6f, 2) + region.Bush(1)).At(17, -12, -9);
        var island = land + Road(region) + Gate().At(0, 3.2f, 10) + woods + undergrowth + edge + moons;
        // Even chapters are flipped after everything is joined, so the road, gate and plants stay
        // in line with one another.
        return chapter % 2 == 0 ? island.Flipped() : island;
    }

    /// <summary>
    /// Squeezes the underside and leaves everything from -2 upwards alone. The offset makes the two
    /// parts meet: -2 * 0.62 - 0.76 is -2 again, while -10 becomes -6.96.
    /// </summary>
    private static Shape Flattened(Shape islet) => islet.Warped(p => p.Y < -2 ? p with { Y = p.Y * 0.62f - 0.76f } : p);

    private static Shape Road(Region region)
    {
        // Gives the road's sideways swing at a depth z, at most 3.2 either way. Road pieces and
        // coins both use it, which keeps the coins over the middle of the road.
        static float Bend(float z) => 3.2f * MathF.Sin(z * 0.26f);
        var (sand, gold) = (region.GroundColors[Region.TurfShades], Palette.Go);
        static Shape Stretch(Color color, float near, float far) => Patch(color, (Bend(near) - 3.2f, near), (Bend(far) - 3.2f, far), (Bend(far) + 3.2f, far), (Bend(near) + 3.2f, near));
        // Twelve pieces run from z = -17 to 1 in steps of 1.5, and each begins at the edge where
        // the last one ended, so no gaps open in the bends. The lift of 0.08 keeps the road from
        // coinciding with the ground and flickering.
        var road = Shape.Repeat(12, i => Stretch(sand.Lighter(i % 2 * 0.06f), i * 1.5f - 17, i * 1.5f - 15.5f)).At(0, 0.08f, 0);
        var coins = Shape.Repeat(4, i => Cylinder(gold, 0.95f, 0.35f, 10, 0.1f).AlongZ().Turned(0, i * 20 - 25, 0).Glowing(0.4f).At(Bend(i * 4 - 14), 1.5f, i * 4 - 14));
        // Four steps climb to the terrace: the last is centred at 0.4 + 3 * 0.82 = 2.86 and is
        // 0.85 high, so its top is at about 3.29, just over the terrace's 3.2.
        return road + coins + Shape.Repeat(4, i => Box(sand.Darker(0.08f), 6.4f, 0.85f, 6, 0.15f).At(0, 0.4f + i * 0.82f, 2.6f + i * 1.1f));
    }

    // A monster's head whose open mouth is the way in.
    private static Shape Gate()
    {
        var (hide, bone) = (Color.Hex(0x7A55C8), Color.Hex(0xFFF3DA));
        // Mirrored binds to the side box alone, since calls come before the plus; the head box is
        // centred on x = 0 and needs no counterpart.
        var head = Box(hide, 12, 6, 8, 1.4f).At(0, 8.4f, 0) + Box(hide.Darker(0.15f), 2.6f, 7, 7, 0.7f).At(4.6f, 3.3f, 0).Mirrored();
        var throat = Box(Color.Hex(0x30103A), 8, 6, 3).At(0, 3, 1) + Box(Palette.Danger, 4.4f, 0.5f, 6, 0.2f).At(0, 0.3f, -2.4f);
        // Describes one side of the face, all of it at positive x, and the mirroring at the end
        // supplies the other. Cones turned by 180 degrees hang point down as upper fangs, while
        // the unturned one stands up from the ground.
        var half = Cone(bone, 0.95f, 3.4f, 5).Turned(180, 0, 0).At(3, 6, -3.4f) + Cone(bone, 0.7f, 1.7f, 5).Turned(180, 0, 0).At(1, 5.8f, -3.5f)
            + Cone(bone, 0.8f, 2.4f, 5).At(4.2f, 0, -4.2f)
            + Extrude(Palette.Go, 0.6f, 0, (1.1f, 8), (4.4f, 9.7f), (4.1f, 7.7f)).Glowing().At(0, 0, -3.9f)
            + Box(hide.Darker(0.4f), 4.6f, 0.9f, 1.4f, 0.2f).Turned(0, 0, 26).At(2.8f, 9.5f, -3.9f)
            + Tube(bone, 6, (4.6f, 10, 0, 1.6f), (7.4f, 11.4f, 0, 1.25f), (8.2f, 14, 0, 0.8f), (7, 16.6f, 0, 0));
        return head.Shaded(0.2f) + throat + half.Mirrored();
    }
}
