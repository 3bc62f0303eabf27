/*
 * Builds two demo scenes and hands their builders to a catalog. Build lays out one page as a
 * column: a title, a text, rows of buttons, pictures and inputs, and a scrolling grid that takes
 * the height left over. Row and Cell do the shared layout work, and Caption puts text over a cell.
 * BuildCrowd instead spreads 200 world canvases before a camera. Sprites and the portrait are
 * static, so widgets share them.
 */
namespace Rumblegear.Tests;

/// <summary>A scene with every widget, to look at in a window: <c>open WidgetShowcase</c>, with the tests as extra content.</summary>
public sealed class WidgetShowcase : IContentSource
{
    private static readonly Color Gold = Color.Hex(0xFFC531), Blue = Color.Hex(0x3D8BFF), Green = Color.Hex(0x4CD964), Panel = Color.Hex(0x24305E);

    /// <summary>
    /// Its fill is white and grey, and the images that use it bring their own Color, so one sprite
    /// serves as button, track, bar and grid cell.
    /// </summary>
    private static readonly Sprite Plate = Sprite.FromSvg("plate", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96"><rect width="96" height="96" rx="30" fill="#10142E"/>
        <rect x="4" y="4" width="88" height="88" rx="26" fill="#999"/><rect x="4" y="4" width="88" height="78" rx="26" fill="#fff"/></svg>
        """, 42);

    private static readonly Sprite Coin = Sprite.FromSvg("coin", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><circle cx="32" cy="32" r="29" fill="#FFC531" stroke="#10142E" stroke-width="4"/>
        <path d="M32 13l6 13 14 1-11 10 4 14-13-8-13 8 4-14-11-10 14-1z" fill="#E0760F"/></svg>
        """);

    private static readonly ModelPortrait Portrait = new(DemoModels.Critter);

    /// <summary>
    /// The names are what Session.Open takes. The allocation test in LayoutTests opens the first by
    /// nameof, so renaming the class renames the scene with it.
    /// </summary>
    public void Register(Catalog catalog)
    {
        catalog.AddScene(nameof(WidgetShowcase), Build);
        catalog.AddScene("WorldCanvasShowcase", BuildCrowd);
    }

    private static void BuildCrowd(Scene scene)
    {
        var camera = scene.Add(new Camera()).Object;
        camera.Position = new Vector3(0, 52, -38);
        camera.LookAt(Vector3.Zero);
        for (var i = 0; i < 200; i++)
        {
            var tag = scene.Add(new WorldCanvas()).Object;
            // Eight to a row in 25 rows: X runs from -17.5 to 17.5, centred on 0, and the integer
            // division i / 8 picks the row, with Z from -25 to 47.
            tag.Position = new Vector3(i % 8 * 5 - 17.5f, 0, i / 8 * 3 - 25);
            tag.AddChild("Track").Add(new Image { Sprite = Plate, Color = Panel }).Rect.Size = new Vector2(90, 18);
            // i % 11 / 10f steps from 0 to 1 by tenths, so both empty and full bars occur. Added
            // after the track and equal in size, it lies over it as far as Fill reaches.
            tag.AddChild("Bar").Add(new Image { Sprite = Plate, Color = Green, Fill = i % 11 / 10f }).Rect.Size = new Vector2(90, 18);
            tag.AddChild("Number", new Vector3(0, 26, 0)).Add(new Label { Text = $"{i * 37}", FontSize = 30, Style = TextStyle.Title });
        }
    }

    private static void Build(Scene scene)
    {
        var page = scene.Add(new Canvas()).Object;
        page.Add(new Image { Color = Color.Hex(0x141B3C) });
        page.Add(new ColumnLayout { Padding = 32, Spacing = 20 });
        page.AddChild("Title").Add(new Label { Text = "STAGE CLEAR! 1,234", FontSize = 92, Style = TextStyle.Title, Color = Gold });
        // The 0 in the sprite tag is an index into Sprites, so Coin has to stay first in that
        // list.
        page.AddChild("Body").Add(new Label
        {
            Text = "Monsters drop <sprite=0>250 and <color=green>heal 15%</color> of your armour. Wavy text wraps at the edge of its box, Today.",
            FontSize = 28, Sprites = [Coin], Color = Color.Hex(0xA9B6E8), Alignment = Align.Left,
        });
        // The column places children in the order they are added, so swapping these calls reorders
        // the page.
        AddButtons(Row(page, 120));
        AddPictures(Row(page, 130));
        AddInputs(Row(page, 96));
        AddGrid(page.AddChild("Scroll"));
    }

    private static SceneObject Row(SceneObject page, float height)
    {
        var row = page.AddChild("Row").Add(new RowLayout { Spacing = 20 });
        // The width is left at 0 for the page's column to set; only the height counts here.
        row.Rect.Size = new Vector2(0, height);
        return row.Object;
    }

    private static SceneObject Cell(SceneObject row, Image image)
    {
        // Equal Flex makes the cells of a row share its width evenly. The image's object is
        // returned so that callers can add behaviour or children to it.
        row.AddChild("Cell").Add(image).Rect.Flex = 1;
        return image.Object;
    }

    private static Label Caption(SceneObject parent, string text, float size, TextStyle style = TextStyle.Title)
    {
        var label = parent.AddChild("Caption").Add(new Label { Text = text, FontSize = size, Style = style });
        label.Rect.Stretch(new Insets(16, 8, 16, 18));
        return label;
    }

    private static void AddButtons(SceneObject row)
    {
        foreach (var (text, color) in new[] { ("Play", Gold), ("Upgrade everything", Green), ("Locked", Blue) })
        {
            var button = Cell(row, new Image { Sprite = Plate, Color = color, Greyed = text == "Locked" }).Add<Button>();
            // Subscribed after creation, because the handler needs the button itself.
            button.Clicked += () => button.Object.TweenScale(1.25f, 0.5f);
            Caption(button.Object, text, 56);
        }
    }

    private static void AddPictures(SceneObject row)
    {
        Cell(row, new Image { Sprite = Coin, KeepAspect = true }).LocalAngles = new Vector3(0, 0, 20);
        Cell(row, new Image { Sprite = Coin, KeepAspect = true, Greyed = true });
        Cell(row, new Image { Sprite = Coin, KeepAspect = true, Fill = 0.7f, FillMode = FillMode.Ring });
        Cell(row, new Image { Sprite = Coin, KeepAspect = true, Fill = 0.6f, FillMode = FillMode.BottomToTop });
        Cell(row, new Image { Sprite = Coin, Tiled = true });
        // Caption returns its label, so Parent climbs back to the cell, where the group fades
        // plate and text together.
        Caption(Cell(row, new Image { Sprite = Plate, Color = Blue }), "Half", 44).Object.Parent!.Add(new UiGroup { Alpha = 0.5f });
    }

    private static void AddInputs(SceneObject row)
    {
        var track = Cell(row, new Image { Sprite = Plate, Color = Panel });
        var bar = track.AddChild("Bar").Add(new Image { Sprite = Plate, Color = Green });
        bar.Rect.Stretch();
        var handle = track.AddChild("Handle").Add(new Image { Sprite = Coin }).Rect;
        handle.Size = new Vector2(80);
        // Comes last because it needs the bar and the handle made above.
        track.Add(new Slider { Bar = bar, Handle = handle, Value = 0.6f });

        var box = Cell(row, new Image { Sprite = Plate, Color = Panel });
        // Initialisers run in the order written, so Label is in place by the time Text is set.
        box.Add(new TextField { Label = Caption(box, "", 40, TextStyle.Bold), Text = "Driver" });
    }

    private static void AddGrid(SceneObject window)
    {
        window.Add<Mask>().Rect.Flex = 1;
        var grid = window.AddChild("Grid").Add(new GridLayout { CellSize = new Vector2(186), Spacing = new Vector2(20), Columns = 5, FitHeight = true });
        // Five cells of 186 and four gaps of 20 take 1010 of the 1016, which is the page's 1080
        // less its padding of 32 on each side. FitHeight supplies the height.
        grid.Rect.Pin(Align.Top, new Vector2(1016, 0));
        window.Add(new ScrollView { Content = grid.Rect });
        for (var i = 1; i <= 500; i++)
        {
            var cell = Cell(grid.Object, new Image { Sprite = Plate, Color = i % 3 == 0 ? Blue : Panel });
            // A multiple of 8 is also one of 4, so the greyed icons are portraits, every second
            // one of them.
            cell.AddChild("Icon").Add(new Image { Sprite = i % 4 == 0 ? Portrait : Coin, Greyed = i % 8 == 0 }).Rect.Pin(Align.Top, new Vector2(110), new Vector2(0, -18));
            // i % 3 * 6 adds 0, 6 or 12, for caption sizes of 28, 34 and 40.
            Caption(cell, $"Lv.{i}", 28 + i % 3 * 6).Alignment = Align.Bottom;
        }
    }
}
