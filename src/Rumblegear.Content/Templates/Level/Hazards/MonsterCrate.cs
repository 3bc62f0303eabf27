/*
 * Registers a crate that rattles in place and can be attacked. Its EnemyBox component gets 3 hit
 * points, the monster template to release and the shared wreck effect. Mesh, shadow and target
 * area all scale with Size, but many offsets in the mesh are fixed numbers fitted to 4.2.
 */
using static Rumblegear.Content.Ironwork;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>A barred crate with two eyes glowing inside it.</summary>
public sealed class MonsterCrate : IContentSource
{
    private const float Size = 4.2f;

    private static readonly Color Wood = Color.Hex(0x7B4C86);

    /// <summary>
    /// Built around its centre, then lifted by half of Size to stand on the ground. The eyes poke
    /// 0.13 out of the dark core on the -Z side, in the gap between the planks.
    /// </summary>
    private static readonly Mesh Crate = (
        Box(Dark, Size - 0.5f, Size - 0.5f, Size - 0.5f)
        + (Box(Iron, 0.7f, Size, 0.7f, 0.12f).At(Size / 2 - 0.3f, 0, Size / 2 - 0.3f) + Cone(Steel, 0.45f, 1, 4).At(Size / 2 - 0.3f, Size / 2, Size / 2 - 0.3f)
            + Box(Wood, Size - 0.8f, 1.5f, 0.3f).At(0, -1.2f, Size / 2 - 0.2f) + Box(Wood, Size - 0.8f, 0.7f, 0.3f).At(0, 1.7f, Size / 2 - 0.2f)).Radial(4)
        + Shape.Repeat(3, i => Box(Wood.Lighter(0.08f + i % 2 * 0.1f), 1.1f, 0.3f, Size - 0.4f).At(i * 1.2f - 1.2f, Size / 2 - 0.1f, 0))
        + Box(Materials.HostileRed, 0.9f, 0.5f, 0.2f).Glowing().Turned(0, 0, 18).At(0.7f, 0.35f, 0.22f - Size / 2).Mirrored()).At(0, Size / 2, 0).ToMesh();

    /// <summary>
    /// "Crate" must match the name of the mesh child made in Register. The hop ends at 0.2 and the
    /// shaking at 0.35, and the crate rests for the remainder.
    /// </summary>
    private static readonly AnimationSet Rattling = new(AnimationClip.Loop("Idle", 1.7f, static (pose, t) =>
        pose.Turn("Crate", 0, 0, 7 * Pose.Arc(t, 0, 0.35f) * Pose.Wave(t, 9)).Move("Crate", 0, 0.6f * Pose.Arc(t, 0, 0.2f), 0)));

    internal static readonly Template Captive = new("Crate monster", root =>
    {
        // The knight's template is looked up when this one is applied, so it need only be
        // registered by then. It goes first because it brings the Enemy that the next line
        // requires.
        Assets.Require<Template>(EnemyData.TemplatePath(EnemyType.EnemyNormal, nameof(EnemyName.ToonDealthKnight))).ApplyTo(root);
        root.Require<Enemy>().extendEnemy = true;
    });

    public void Register(Catalog catalog) => catalog.AddMapPiece(EnviromentType.Trap, "EnemyBox", root =>
    {
        root.AddMesh("Crate", Crate);
        root.Add(new BlobShadow { Radius = Size });
        root.Add(new Animator { Set = Rattling });
        root.MakeTarget(Tags.OBJ_CAN_ATTACK, Layers.ENEMY, Size * 0.6f);
        root.Add(new EnemyBox { maxHP = 3, enemyPrefab = Captive, fxExplosion = Wreck });
    });
}
