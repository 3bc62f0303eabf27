/*
 * Assembles the survival match: the common level parts, the shrinking zone, the crate slots, then
 * the interface. The zone comes before the overview because the map view reads its radius. Build
 * collects the alive counter, the overview, its seconds label and the wreck panel, and passes them
 * to SurvivalGameControl, which holds the state of the match. The map button is wired after that,
 * since its click asks the match what is showing.
 */
namespace Rumblegear.Content;

/// <summary>The survival match: the stadium, the zone, the crates, and what the interface adds for it.</summary>
public sealed class SurvivalScene : IContentSource
{
    private const int Crates = 12;
    private const float MapSize = 760;

    /// <summary>The zone shrinks at once, then after each of these rests.</summary>
    private static readonly int[] RestBeforeSteps = [0, 15, 15, 15, 15];

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.SURVIVAL, Build);

    private static void Build(Scene scene)
    {
        LevelScenes.AddCommon(scene, GameMode.Survival, drawn: StadiumLayout.Records());
        var area = SurvivalPieces.AddZone(scene, RestBeforeSteps);
        AddCrateSlots(scene);

        var canvas = scene.AddCanvas("Survival interface", 3);
        var (alive, aliveText) = canvas.AddPill(Icons.Menu("Survival"), "8", width: 200);
        alive.Pinned(Align.TopLeft, Placing.Margin + 40, -Placing.Margin - 8).Named("Alive");
        var mapButton = canvas.AddIconButton("Map", Icons.Menu("Map"), Palette.Neutral, size: Controls.SmallestButton)
            .Pinned(Align.TopLeft, Placing.Margin, -Placing.Margin - 120).Keyed(Key.M);
        var (overview, seconds) = AddOverview(canvas, area);
        var die = AddDiePanel(scene);
        var match = scene.Add(new SurvivalGameControl { aliveText = aliveText, dieCanvas = die, mapInfoContainer = overview, secondZoomOut = seconds });
        // The match keeps the open or closed state, and the click passes the opposite of it.
        // Button and M key therefore cannot get out of step with the map.
        mapButton.Clicked = () => match.ShowMapZoomOut(!match.GetIsShowMapZoomout());
    }

    private static void AddCrateSlots(Scene scene)
    {
        var slots = scene.AddObject("Crate slots");
        // Multiplication and remainder bind before the addition, so the second argument stays
        // between 16 and 51: slot 1 gets 16 + 29 = 45 and slot 2 gets 16 + 58 % 36 = 38. As 29 and
        // 36 share no factor, the sixteen values all differ.
        for (var i = 0; i < 16; i++) slots.AddChild("Slot", StadiumLayout.At(i * 67.5f + 10, 16 + i * 29 % 36));
        slots.Add(new SurvivalBoosterControl { boxPrefab = SurvivalPickups.Crate, slotNumber = Crates });
    }

    private static (SceneObject Root, Label Seconds) AddOverview(Canvas canvas, BoundaryArea area)
    {
        // The 64 extra units of width are the two side insets of 32, which leaves the column
        // exactly MapSize wide.
        var panel = canvas.AddPanel().Sized(MapSize + 64, MapSize + 180).Pinned(Align.Center, 0, 60).Named("Overview");
        var column = panel.AddColumn(12).Stretched(new Insets(32, 28, 32, 40));
        var title = column.AddRow(16).Sized(0, 64);
        title.AddTitle("ARENA MAP", 48).Aligned(Align.Left).Flexible();
        var seconds = title.AddTitle("10s", 44).Colored(Palette.Go).Sized(120, 60);
        var map = column.AddBox("Map").Sized(MapSize, MapSize);
        map.AddImage(Plates.Circle, Color.Hex(0xD8A26A)).Stretched();
        var zone = map.AddImage(Plates.Ring, Materials.HostileMagenta).Pinned(Align.Center);
        // Stretched over the map so that both share one centre, from which SurvivalMapView
        // measures the dots.
        var dots = map.AddBox("Cars").Stretched();
        panel.With(new SurvivalMapView { map = dots, zone = zone, area = area, mapRadius = StadiumLayout.FloorRadius, mapSide = MapSize, playerDot = Palette.Go, rivalDot = Palette.Danger });
        panel.Object.SetActive(false);
        return (panel.Object, seconds);
    }

    private static UiGroup AddDiePanel(Scene scene)
    {
        var canvas = scene.AddCanvas("Wrecked", 6);
        var root = canvas.AddBox("Wrecked").Stretched();
        root.AddImage(null, Palette.Dim).Stretched();
        var column = root.AddColumn(24).Sized(900, 520).Pinned(Align.Center);
        column.AddIcon(Icons.Skull, 220);
        column.AddRibbon("WRECKED!", Palette.Danger, 700);
        column.AddQuietText("The others fight on. Your place is counted now.", 40).Sized(820, 110);
        // This group covers the whole screen on a higher canvas than the match interface, so while
        // unseen it must let pointers through.
        var group = root.Object.Add(new UiGroup { Alpha = 0, Interactable = false, BlocksPointer = false });
        return group;
    }
}
