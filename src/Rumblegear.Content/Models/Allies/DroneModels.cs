using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The three drones that a car can carry, each with its rotors, its eye and its weapon.</summary>
public static class DroneModels
{
    public static readonly Vector3 Muzzle = new(0, -0.2f, 1.3f);

    private static readonly Color Shell = Color.Hex(0xF4F7FF), Dark = Color.Hex(0x252B52), Mint = Color.Hex(0x3DDC97), Violet = Color.Hex(0x8E4BFF), Ochre = Color.Hex(0xF2A33A);

    /// <summary>A gun drone with a green cross, for the repairer.</summary>
    public static Mesh HexaNo01 { get; } = Body(Mint, Shape.Join(
        Box(Dark, 0.22f, 0.22f, 1, 0.04f).At(0.25f, -0.2f, 0.7f).Mirrored(),
        Plate(Color.White, 0.06f, 0, (-0.12f, 0.35f), (0.12f, 0.35f), (0.12f, -0.35f), (-0.12f, -0.35f)).At(0, 0.46f, -0.2f),
        Plate(Color.White, 0.06f, 0, (-0.35f, 0.12f), (0.35f, 0.12f), (0.35f, -0.12f), (-0.35f, -0.12f)).At(0, 0.46f, -0.2f)));

    /// <summary>A laser drone with one big eye.</summary>
    public static Mesh Brumba369 { get; } = Body(Violet, Shape.Join(
        Ball(Dark, 0.42f, 8).At(0, -0.1f, 0.7f),
        Ball(Materials.PlayerCyan, 0.24f, 6).Glowing().At(0, -0.1f, 1.02f)));

    /// <summary>A builder's drone with a stubby cannon under it.</summary>
    public static Mesh LandBuilder { get; } = Body(Ochre, Shape.Join(
        Cylinder(Dark, 0.3f, 1.2f, 6).AlongZ().At(0, -0.3f, 0.45f),
        Box(Dark, 0.9f, 0.22f, 0.5f, 0.05f).At(0, -0.5f, -0.1f)));

    public static Mesh Rotor { get; } = Shape.Join(Box(Dark, 1.5f, 0.05f, 0.16f), Box(Dark, 0.16f, 0.05f, 1.5f), Cylinder(Shell, 0.12f, 0.16f, 6)).ToMesh();

    public static readonly Vector3[] RotorHubs = [new(0.95f, 0.35f, 0.6f), new(-0.95f, 0.35f, 0.6f), new(0.95f, 0.35f, -0.7f), new(-0.95f, 0.35f, -0.7f)];

    private static Mesh Body(Color paint, Shape weapon) => Shape.Join(
        Loft(Shell, 0.6f, (-0.9f, 0.9f, -0.3f, 0.3f), (0, 1.2f, -0.35f, 0.45f), (0.8f, 0.9f, -0.25f, 0.3f)).Shaded(0.2f),
        Box(paint, 1.25f, 0.14f, 1.2f, 0.05f).At(0, 0.42f, -0.05f),
        Shape.Repeat(2, i => Tube(Dark, 4, (0.3f, 0.25f, 0.6f - 1.3f * i, 0.07f), (0.95f, 0.35f, 0.6f - 1.3f * i, 0.07f))).Mirrored(),
        Box(Materials.PlayerCyan, 0.5f, 0.1f, 0.06f).Glowing().At(0, 0.1f, 0.85f),
        weapon).ToMesh();
}
