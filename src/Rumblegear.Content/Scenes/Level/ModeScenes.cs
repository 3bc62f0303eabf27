namespace Rumblegear.Content;

/// <summary>The road run and the sky islands: the campaign's level, with each mode's own pieces.</summary>
public sealed class ModeScenes : IContentSource
{
    private const float MinimapSize = 220;

    // Where the road camera stands for each road, and how much it takes in.
    private static readonly MinimapDangerousRoad.MinimapData[] RoadViews = [new(new Vector3(0, 150, 0), 110), new(new Vector3(0, 150, 0), 110), new(new Vector3(0, 150, 0), 110)];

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
        var map = canvas.AddImage(Plates.Circle, Palette.Outline).Sized(MinimapSize + 16, MinimapSize + 16).Pinned(Align.TopRight, -Placing.Margin, -150).Named("Minimap");
        map.AddWidget("Picture", new Mask()).Sized(MinimapSize, MinimapSize).Pinned(Align.Center).AddImage(RoadPicture).Stretched();
        var (counter, count) = canvas.AddPill(HudArt.Icon("Rescue"), "0/3", 200);
        counter.Pinned(Align.TopLeft, 46, -150);
        var note = canvas.AddTag("Rescue all three survivors first!", Palette.Danger).Tag.Pinned(Align.Center, 0, 320).With(new PopIn()).Hidden();

        var holder = scene.AddObject("Road guide");
        var camera = holder.Add(new Camera { Target = RoadPicture, Background = Palette.Night, Order = -1 });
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
