/*
 * Lays out portraits of models and icon files in a grid, page by page, on a canvas of their own in
 * a fresh session. Show is a lazy iterator: it builds a page, runs one frame, hands out the page's
 * name, and destroys the canvas when the caller asks for the next. The caller must therefore take
 * its picture before it moves on.
 */
namespace Rumblegear.Tools;

/// <summary>Pages of models and icons side by side.</summary>
internal static class ContactSheets
{
    private const float GameCameraPitch = 54;

    /// <summary>Gives each sheet's name while it is on show.</summary>
    public static IEnumerable<string> Show(Session session, Func<string, bool> wanted)
    {
        session.StartAfresh();
        (string Name, int Columns, IEnumerable<(string, Sprite)> Pictures)[] sheets =
        [
            ("monsters", 5, Portraits(GameCameraPitch, "Enemys").Concat(MinionPortraits())),
            ("cars", 3, Portraits(20, "Car/UIModel", "Drones/UIModel")),
            ("pickups", 5, Portraits(35, "Loots", "Items")),
            ("icons", 8, IconFiles(session.Catalog.ResourceFolder)),
        ];
        foreach (var (name, columns, pictures) in sheets.Where(sheet => wanted("sheet-" + sheet.Name)))
        {
            // The columns fix the cell width and the height follows. On a 540 by 960 screen, 5
            // columns give cells of 100 by 116, so 7 rows fit and a page holds 35 pictures.
            var cell = new Vector2(1, 1.16f) * (Screen.Width / columns - 8);
            foreach (var (index, page) in pictures.Chunk(columns * (int)(Screen.Height / (cell.Y + 6))).Index())
            {
                var canvas = Lay(page, cell, columns);
                session.Tick();
                yield return $"sheet-{name}-{index + 1}";
                canvas.Destroy();
            }
        }
    }

    private static SceneObject Lay((string Name, Sprite Picture)[] page, Vector2 cell, int columns)
    {
        var canvas = new SceneObject("Sheet").Add(new Canvas { Order = 1000 });
        canvas.AddImage(null, Color.Hex(0x5F7F78)).Stretched();
        var grid = canvas.AddGrid(cell.X, cell.Y, columns, 6).Stretched();
        foreach (var (name, picture) in page)
        {
            var box = grid.AddBox();
            box.AddIcon(picture, cell.X).Pinned(Align.Top);
            // The picture is a square as wide as the cell, and the name gets the strip left below
            // it, 16 high in a cell of 100 by 116.
            box.AddText(name, 22).Across(Align.Bottom, cell.Y - cell.X, margin: 0).Wrap = false;
        }

        return canvas.Object;
    }

    private static IEnumerable<(string, Sprite)> Portraits(float pitch, params string[] folders) =>
        folders.SelectMany(Assets.FindAll<Template>).Select(model => (model.Name, (Sprite)new ModelPortrait(model) { Pitch = pitch, Yaw = 205 }));

    /// <summary>
    /// Several monsters can share a minion, so only the first of each name is kept.
    /// </summary>
    private static IEnumerable<(string, Sprite)> MinionPortraits() =>
        Assets.FindAll<Template>("Enemys").SelectMany(MonsterCheck.Minions).DistinctBy(minion => minion.Name)
            .Select(minion => (minion.Name, (Sprite)new ModelPortrait(minion) { Pitch = GameCameraPitch, Yaw = 205 }));

    /// <summary>
    /// Sorted by path, so that page numbers do not hang on the order in which the disk lists files.
    /// The sprite's name is the path below the resource folder without ".svg" and with forward
    /// slashes, such as Icons/a/b.
    /// </summary>
    private static IEnumerable<(string, Sprite)> IconFiles(string resources) =>
        from file in Directory.EnumerateFiles(Path.Combine(resources, "Icons"), "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        select (Path.GetFileNameWithoutExtension(file), Sprite.Named(Path.GetRelativePath(resources, file)[..^4].Replace('\\', '/')));
}
