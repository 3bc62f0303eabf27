namespace Rumblegear.Content;

/// <summary>The road run and the sky islands: the campaign's level, with each mode's own pieces.</summary>
public sealed class ModeScenes : IContentSource
{
    private const int RoadReach = 110;

    // Where the road camera stands for each road, and how much it takes in: every road lies within its reach of the middle.
    private static readonly Vector3 RoadCamera = new(0, 150, 0);
    private static readonly MinimapDangerousRoad.MinimapData[] RoadViews = [new(RoadCamera, RoadReach), new(RoadCamera, RoadReach), new(RoadCamera, RoadReach)];

    private static readonly RenderTarget RoadPicture = new("Road minimap", 256, 256);

    public void Register(Catalog catalog)
    {
        catalog.AddScene(SceneFlow.DANGEROUSROAD_SCENE, BuildRoad);
        catalog.AddScene(SceneFlow.SKYLAND_SCENE, BuildSkyland);
    }

    private static void BuildRoad(Scene scene)
    {
        LevelScenes.AddCommon(scene, GameMode.DangerousRoad);
        scene.Add(new SpawnEnemyDangerRoad());

        // On the level's own panel, so that they leave with it when the airship comes.
        var canvas = scene.Find<UIGameplay>().gameplayCanvas.Object.Require<Blank>();
        AddRoadRadar(canvas);
        var (counter, count) = canvas.AddPill(HudArt.Icon("Rescue"), "0/3", 200);
        counter.Pinned(Align.TopLeft, 46, -150);
        var note = canvas.AddTag("Rescue all three survivors first!", Palette.Danger).Tag.Pinned(Align.Center, 0, 320).With(new PopIn()).Hidden();

        var holder = scene.AddObject("Road guide");
        var camera = holder.Add(new Camera
        {
            Target = RoadPicture, Background = Color.Clear, Order = -1, Layers = LayerMask.Of(Layers.GROUND), Atmosphere = RoadSilhouette(),
        });
        holder.LocalAngles = new Vector3(90, 0, 0);
        var arrow = scene.AddObject("Guide arrow");
        arrow.AddMesh("Arrow", GuideArrow.Value).CastsShadow = false;
        arrow.SetActive(false);
        var distance = scene.AddObject("Distance");
        distance.Add<WorldCanvas>();
        var label = distance.AsBox(360, 70).AddTitle("", 44).Stretched();

        var ship = RoadPieces.AddShip(scene).Require<ShipControl>();
        var minimap = holder.Add(new MinimapDangerousRoad
        {
            minimapDatas = RoadViews, cam = camera, distanceInfo = distance, arrow = arrow, distanceText = label,
            VICTIM = $"<sprite={HudArt.Icon("Rescue").Name}>", TARGET = $"<sprite={HudArt.Icon("Finish").Name}>",
        });
        holder.Add(new HelpingHumanManager
        {
            minimap = minimap, ship = ship, humanTemplate = RoadPieces.Person, helpingNoteUI = note.Object, victimInfoText = count,
        });
    }

    // Light far past white and no fog: every slab of the road comes out the same white, which the radar tints as one shape.
    private static Atmosphere RoadSilhouette()
    {
        var glare = new Color(8, 8, 8);
        return new Atmosphere { Sun = Color.Black, SkyFill = glare, GroundFill = glare, Rim = Color.Black, FogStart = 1000, FogEnd = 2000 };
    }

    private static void AddRoadRadar(Widget parent)
    {
        var (radar, rules) = Hud.AddRadar(parent, new RadarMap(RoadPicture, Palette.Quiet.WithAlpha(0.85f), RoadCamera.XZ, RoadReach));
        var finish = radar.AddIcon(HudArt.Icon("Finish"), Hud.RadarMarkSize).Named("Finish mark");
        var survivor = radar.AddIcon(HudArt.Icon("Rescue"), Hud.RadarMarkSize).Named("Survivor mark");
        // The car's arrow stays on top of the goals it drives to.
        rules.carTransform.SiblingIndex = radar.Object.Children.Count;
        radar.Object.Add(new RoadRadarMarks { radar = rules, survivor = survivor.Object, finish = finish.Object });
    }

    private static void BuildSkyland(Scene scene)
    {
        LevelScenes.AddCommon(scene, GameMode.SkylandChallenge);
        var (island, portal) = RestStation.AddTo(scene);
        portal.Add<SkylandPortal>();
        SkyRepair.AddTo(island);
    }

    private static readonly Lazy<Mesh> GuideArrow = new(() =>
        Solids.Extrude(Palette.Go, 0.5f, 0.15f, (-1.2f, -1.6f), (1.2f, -1.6f), (1.2f, 0.4f), (2.4f, 0.4f), (0, 2.6f), (-2.4f, 0.4f), (-1.2f, 0.4f))
            .Glowing(0.6f).Turned(90, 0, 0).At(0, 1.5f, 0).ToMesh());
}
