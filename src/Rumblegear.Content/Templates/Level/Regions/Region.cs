/*
 * Turns a subclass's colours and prop shapes into templates for ground, fences, sky, groves,
 * obstacles and grass. Register stores recipes under names such as MeadowTile; when a recipe runs,
 * Show fetches its mesh through MeshOf, which builds it from the Shapes table on first use and
 * keeps it in a static cache. Prepare fills that cache ahead of time through the same path. A
 * part's name must therefore match between the recipes and the table. Shapes depend on the variant
 * number, which doubles as a random seed.
 */
using System.Collections.Concurrent;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>
/// The look of one kind of place. A region gives its colours and a few props, and gets from them every template that
/// a map needs, each named with the region's name in front. Props stand on the origin.
/// </summary>
public abstract class Region : IContentSource
{
    public const float TileSize = 12;
    public const float GroundTop = 2;
    /// <summary>
    /// Subclasses fit their colour tables and cases to numbers 0 to 3; raising this would send
    /// Meadow's Tree past its four leaf colours.
    /// </summary>
    public const int Variants = 4;

    /// <summary>A palette has this many shades of turf, then two of the trail.</summary>
    public const int TurfShades = 3;

    private const float FenceColliderHeight = 40;
    /// <summary>
    /// Shared by all regions, so keys start with the region's name. Prepare may fill it on one
    /// thread while a map reads it on another; two threads may then build the same mesh, but one
    /// result is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Mesh> meshes = [];

    public string Name => GetType().Name;

    public abstract Color[] GroundColors { get; }

    protected abstract Color Soil { get; }

    protected abstract Color Stone { get; }

    /// <summary>About 9 tall.</summary>
    public abstract Shape Tree(int variant);

    /// <summary>About 2.5 tall.</summary>
    public abstract Shape Bush(int variant);

    /// <summary>Something ankle-high that the car drives through.</summary>
    public abstract Shape Tuft(int variant);

    /// <summary>One tile's length of barrier, along x.</summary>
    public abstract Shape Fence();

    public abstract Atmosphere NewAtmosphere();

    public virtual Shape Boulder(int variant) =>
        Rock(Stone, 3.2f, variant).Scaled(1, 0.95f, 1).At(0, 1.7f, 0).Shaded() + Rock(Stone.Darker(0.08f), 1.6f, variant + 9, 5).At(2.2f, 0.7f, -1.7f)
        + Bush(variant).Scaled(0.6f).At(-2.4f, 0, -1.6f);

    /// <summary>A floating lump of land with a level top.</summary>
    public Shape Islet(float radius, int seed)
    {
        // The seed must not be negative, since the remainder would be too and the index would
        // throw.
        var turf = GroundColors[seed % TurfShades].Darker(0.1f);
        var cap = Lathe(turf.Darker(0.12f), 7, (radius * 0.96f, -1.1f), (radius, -0.35f), (radius * 0.93f, 0)).Painted(turf, f => f.Normal.Y > 0.4f);
        // Only points below y -2 are warped, so the upper ring at y -1 stays round and tucked
        // under the cap. With radius 6.6 the tip hangs at about -12.5 and points shift by up to
        // 0.6 an axis.
        var root = Lathe(Soil, 7, (0, -radius * 1.9f), (radius * 0.55f, -radius * 1.25f), (radius * 0.88f, -radius * 0.6f), (radius * 0.9f, -1))
            .Warped(p => p.Y < -2 ? p + new Vector3(MathF.Sin(p.Z * 3 + seed), MathF.Sin(p.X * 5), MathF.Cos(p.X * 2 + seed)) * radius * 0.09f : p);
        // Drops the cap's underside and the root's top, which face each other inside the islet and
        // cannot be seen.
        return cap.Without(f => f.Normal.Y < -0.9f) + root.Without(f => f.Normal.Y > 0.9f).Dappled(0.08f, seed).FadedDownTo(Stone.Darker(0.35f));
    }

    public void Register(Catalog catalog)
    {
        Add(catalog, EnviromentType.Ground, "Tile", root => BuildTile(root, withCliff: false));
        Add(catalog, EnviromentType.Ground, "Cliff", root => BuildTile(root, withCliff: true));
        Add(catalog, EnviromentType.Obstacle2, "Fence", BuildFence);
        Add(catalog, EnviromentType.Weather, "Sky", BuildSky);
        // A foreach gives each pass its own v, so the recipes can capture it and still run later
        // with the right number.
        foreach (var v in Enumerable.Range(0, Variants))
        {
            Add(catalog, EnviromentType.Tree, $"Grove{v}", root => Show(root, $"Grove{v}"));
            Add(catalog, EnviromentType.Stone, $"Ledge{v}", root => Show(root, $"Ledge{v}"));
            Add(catalog, EnviromentType.Grass, $"Tuft{v}", root => Show(root, $"Tuft{v}").CastsShadow = false);
            Add(catalog, EnviromentType.Obstacle, $"Boulder{v}", root => BuildObstacle(root, 3.2f, $"Boulder{v}"));
            Add(catalog, EnviromentType.Obstacle, $"Tree{v}", root => BuildObstacle(root, 1.8f, $"Tree{v}"));
        }
    }

    /// <summary>Builds every mesh of the region ahead, so that its first map opens quickly. Safe on any thread.</summary>
    public void Prepare()
    {
        // Asking for the mesh is enough to store it; parts already in the cache cost just a
        // lookup.
        foreach (var part in Shapes().Keys) _ = MeshOf(part);
    }

    // Each mesh once for all the regions' pieces; the sky's islets share the groves'.
    private Dictionary<string, Func<Shape>> Shapes()
    {
        Dictionary<string, Func<Shape>> shapes = new()
        {
            ["Turf"] = TileShapes.Turf,
            ["Rock"] = () => TileShapes.Cliff(Soil, Stone),
            ["Fence"] = () => Fence().WithoutUnderside(),
        };
        for (var v = 0; v < Variants; v++)
        {
            // The lambdas run after the loop, when the shared v would be 4, so each needs its own
            // copy. The keys are formed at once and can use v.
            var variant = v;
            shapes[$"Grove{v}"] = () => Grove(variant, tall: true);
            shapes[$"Ledge{v}"] = () => Grove(variant, tall: false);
            shapes[$"Tuft{v}"] = () => Tuft(variant).WithoutUnderside();
            shapes[$"Boulder{v}"] = () => Boulder(variant).WithoutUnderside();
            shapes[$"Tree{v}"] = () => (Tree(variant) + Bush(variant).Scaled(0.7f).At(1.2f, 0, -1)).WithoutUnderside();
            shapes[$"Cloud{v}"] = () => Cloud(variant);
        }

        return shapes;
    }

    /// <summary>What drifts far below the islands.</summary>
    protected virtual Shape Cloud(int variant) => Puffs(Color.White, variant).Glowing(0.55f);

    /// <summary>
    /// Radii peak near the middle: 3.92, 6.12, 5.68 and 3.48 before roughening, at x -9, -3, 3 and
    /// 9. The variant moves the puffs between three depths, 0, 2.5 and 5.
    /// </summary>
    protected static Shape Puffs(Color color, int variant) => Shape.Repeat(4, i =>
        Ball(color, 7 - 2.2f * MathF.Abs(i - 1.4f), 6).Roughened(0.8f, variant + i).Scaled(1.2f, 0.6f, 1).At(i * 6 - 9, 0, (i + variant) % 3 * 2.5f)).WithoutUnderside();

    /// <summary>Small copies of a prop in a loose bunch.</summary>
    protected static Shape Scatter(int count, float radius, int seed, Func<int, Shape> prop)
    {
        var dice = new RandomStream(seed);
        // Each copy is scaled and spun on the spot, pushed out along z, then swung round the
        // centre into its own sector. With three copies the sectors start at 0, 120 and 240
        // degrees, plus up to 40. The draws follow this order, so one more call on the dice would
        // change the rest of the bunch.
        return Shape.Repeat(count, i => prop(i).Scaled(dice.Range(0.75f, 1.2f)).Turned(0, dice.Range(0, 360), 0)
            .At(0, 0, radius * dice.Range(0.35f, 1f)).Turned(0, 360f * i / count + dice.Range(0, 40), 0));
    }

    /// <summary>Three leaning blades.</summary>
    protected static Shape Blades(Color color, float height) =>
        Cone(color.Lighter(0.2f), 0.26f, height, 3).FadedDownTo(color.Darker(0.15f)).Turned(22, 0, 0).At(0, 0, 0.15f).Radial(3);

    private Shape Grove(int variant, bool tall)
    {
        var shade = Disc(GroundColors[0].Darker(0.3f), 2.6f, 7).At(0.6f, 0.05f, 0.3f);
        // Tall groves have 2 trees, or 3 for odd variants: variant 3 plants trees 3, 0 and 1, with
        // shade discs raised 0.02 a step to part them. Low ones put a small boulder at index
        // variant % 3, so variant 2 gets bushes alone, and variant 3 asks for Bush(4).
        var plants = tall
            ? Scatter(2 + variant % 2, 3.6f, variant, i => Tree((variant + i) % Variants) + shade.At(0, i * 0.02f, 0))
            : Scatter(2, 3.4f, variant, i => i == variant % 3 ? Boulder(variant).Scaled(0.6f) : Bush(variant + i));
        // The underside is stripped from the plants alone, because the islet hangs in the air and
        // is seen from below.
        return Islet(6.6f, variant) + (plants + Bush(variant).At(2.6f, 0, -3) + Tuft(variant).Scaled(0.8f).At(-2, 0, -2)).WithoutUnderside();
    }

    private void Add(Catalog catalog, EnviromentType type, string part, Action<SceneObject> recipe) =>
        catalog.AddMapPiece(type, Name + part, recipe);

    /// <summary>
    /// The table is built again on a miss, which is cheap as it holds functions, and just one of
    /// them runs. A part missing from it throws.
    /// </summary>
    private Mesh MeshOf(string part) => meshes.GetOrAdd(Name + part, _ => Shapes()[part]().ToMesh());

    /// <summary>
    /// Marks the renderer static and returns it, so that callers can change the shadow or that
    /// mark.
    /// </summary>
    private MeshRenderer Show(SceneObject holder, string part) => holder.Add(new MeshRenderer { Mesh = MeshOf(part), IsStatic = true });

    private void BuildTile(SceneObject root, bool withCliff)
    {
        (root.Tag, root.Layer) = (Tags.GROUND, Layers.GROUND);
        var turf = Show(root, "Turf");
        turf.CastsShadow = false;
        root.Add(new Ground { meshRenderer = turf, m_Colors = GroundColors });
        // Centred on the origin and 4 high, so its top lies at GroundTop, 2.
        root.Add(new BoxCollider { Size = new Vector3(TileSize, GroundTop * 2, TileSize) });
        if (withCliff) Show(root.AddChild("Rock"), "Rock").CastsShadow = false;
    }

    private void BuildFence(SceneObject root)
    {
        (root.Tag, root.Layer) = (DeadZone.SparedTag, LayerMatrix.Rim);
        Show(root, "Fence");
        // Reaches from y -4 to 36, far above the drawn fence, and from z -0.3 to 1.7, mostly to
        // one side of it.
        root.Add(new BoxCollider { Size = new Vector3(TileSize, FenceColliderHeight, 2), Center = new Vector3(0, FenceColliderHeight / 2 - 4, 0.7f) });
    }

    private void BuildObstacle(SceneObject root, float radius, string part)
    {
        (root.Tag, root.Layer) = (Tags.OBSTACLE, Layers.OBSTACLE);
        Show(root, part);
        root.Add(new BlobShadow { Radius = 4.6f, Strength = 0.4f });
        // Boulders pass radius 3.2 and trees 1.8, so a tree blocks near its trunk and not across
        // its whole crown.
        root.Add(new CapsuleCollider { Radius = radius, Height = 12, Center = Vector3.Up * 2 });
    }

    private void BuildSky(SceneObject root)
    {
        const int across = 7;
        const float spacing = 46;
        root.Add(NewAtmosphere());
        // The fixed seed gives the same layout of sky pieces in every region; the meshes and
        // colours differ.
        var dice = new RandomStream(across);
        for (var i = 0; i < across * across; i++)
        {
            // Every third place is an islet. As 3 and 4 share no factor, both kinds still go
            // through all four variants.
            var (variant, isIslet) = (i % Variants, i % 3 == 0);
            // Columns run from x -138 to 138 and rows from z -92 to 184, further ahead than
            // behind, before a shift of up to 15. Place 10 starts at x 0, z -46.
            var place = new Vector3((i % across - 3) * spacing + dice.Range(-15f, 15f), dice.Range(-62f, -30f), (i / across - 2) * spacing + dice.Range(-15f, 15f));
            var far = root.AddChild((isIslet ? "Islet" : "Cloud") + variant, place);
            far.LocalAngles = new Vector3(0, dice.Range(-30, 30), 0);
            // Show marks the renderer static, which the next line undoes for clouds because Bob
            // moves them.
            var renderer = Show(far, (isIslet ? "Grove" : "Cloud") + variant);
            (renderer.CastsShadow, renderer.IsStatic) = (false, isIslet);
            if (!isIslet) far.Add(new Bob { Reach = new Vector3(7, 0, 2), Period = 34, Phase = dice.Value });
        }
    }
}
