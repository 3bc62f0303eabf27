using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The soldiers and robots that skills call in: our colours, yellow and cyan, and a visor that glows.</summary>
public static class AllyModels
{
    private static readonly Color Khaki = Color.Hex(0x3F8F5A), Sand = Color.Hex(0xE9D7A6), Gun = Color.Hex(0x2A3150), Visor = Materials.PlayerCyan;
    private static readonly Color Crimson = Color.Hex(0xE8453C), Amber = Materials.PlayerYellow, Iron = Color.Hex(0x59607A), Chrome = Color.Hex(0xD5DEEC);

    /// <summary>Torso, head and rifle, standing on the hips at the origin.</summary>
    public static Mesh SoldierBody { get; } = Shape.Join(
        Loft(Khaki, 0.4f, (-0.35f, 0.9f, 0, 1.15f), (0, 1, 0, 1.3f), (0.35f, 0.85f, 0, 1.1f)).Shaded(0.2f),
        Box(Sand, 0.95f, 0.22f, 0.75f, 0.05f).At(0, 0.1f, 0),
        Ball(Sand, 0.42f, 8).At(0, 1.7f, 0),
        Dome(Khaki, 0.5f, 8).At(0, 1.78f, 0),
        Box(Visor, 0.6f, 0.16f, 0.1f).Glowing().At(0, 1.72f, 0.4f),
        Box(Gun, 0.18f, 0.24f, 1.5f, 0.04f).At(0.42f, 0.75f, 0.55f),
        Box(Amber, 0.1f, 0.1f, 0.3f).Glowing(0.6f).At(0.42f, 0.8f, 1.35f),
        Anatomy.Arm(Khaki, Sand, 0.15f, 0.6f).At(0.5f, 1.15f, 0),
        Anatomy.Arm(Khaki, Sand, 0.15f, 0.6f).Mirrored().At(-0.5f, 1.15f, 0)).ToMesh();

    public static Mesh SoldierLeg { get; } = Anatomy.Leg(Khaki, Gun, 0.17f, 0.95f).ToMesh();

    /// <summary>A rocket robot: a red barrel chest with a launcher on each shoulder.</summary>
    public static Mesh RedRobotBody { get; } = Shape.Join(
        Cylinder(Crimson, 0.95f, 1.5f, 8, 0.12f).At(0, 0.3f, 0).Shaded(0.2f),
        Box(Iron, 1.5f, 0.5f, 1.2f, 0.1f).At(0, 0.1f, 0),
        Dome(Chrome, 0.7f, 8).At(0, 1.8f, 0),
        Box(Visor, 0.9f, 0.22f, 0.12f).Glowing().At(0, 2.05f, 0.55f),
        Shape.Repeat(2, i => Cylinder(Iron, 0.32f, 1.1f, 6).AlongZ().At(1.2f, 1.55f, 0.05f + i * 0).Painted(Amber, face => face.Normal.Z > 0.9f)).Mirrored(),
        Box(Amber, 0.4f, 0.2f, 0.4f).Glowing(0.4f).At(0, 1.1f, 0.92f)).ToMesh();

    /// <summary>A brawler: a yellow block of a robot with two huge fists.</summary>
    public static Mesh YellowRobotBody { get; } = Shape.Join(
        Box(Amber, 1.9f, 1.5f, 1.3f, 0.22f).At(0, 0.9f, 0).Shaded(0.2f),
        Box(Iron, 1.2f, 0.4f, 1, 0.08f).At(0, 0.05f, 0),
        Box(Chrome, 0.95f, 0.7f, 0.85f, 0.14f).At(0, 2.0f, 0.1f),
        Box(Visor, 0.7f, 0.16f, 0.1f).Glowing().At(0, 2.05f, 0.55f),
        Ball(Iron, 0.65f, 8).At(1.45f, 0.7f, 0.5f).Mirrored(),
        Cylinder(Chrome, 0.28f, 0.8f, 6).Turned(0, 0, 90).At(1.05f, 1.25f, 0).Mirrored()).ToMesh();

    public static Mesh RobotLeg { get; } = Shape.Join(Cylinder(Iron, 0.28f, 0.9f, 6).At(0, -0.9f, 0), Box(Gun, 0.65f, 0.3f, 0.95f, 0.08f).At(0, -1.05f, 0.12f)).ToMesh();

    /// <summary>A straight round, along +z.</summary>
    public static Mesh Round { get; } = Lathe(Amber, 5, (0.08f, -0.6f), (0.2f, 0.1f), (0, 0.5f)).Glowing().AlongZ().ToMesh();
}
