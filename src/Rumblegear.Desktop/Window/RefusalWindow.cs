using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>Tells in a window why the game cannot start, for a player who started it from an icon and sees no error output.</summary>
internal static class RefusalWindow
{
    public const string Title = GameContent.Title + " cannot start";

    /// <summary>Returns when the player closes it, or at once when no window can be opened.</summary>
    public static void Show(string reason, WindowSize? size)
    {
        try
        {
            using var window = new GameWindow(size);
            Raylib.SetWindowTitle(Title);
            var catalog = GameContent.NewCatalog();
            RefusalScene.AddTo(catalog, reason);

            // A folder that is not there: a world that changes no setting then reads and writes no file.
            var nowhere = Path.Combine(Path.GetTempPath(), $"rumblegear-refused-{Guid.NewGuid():N}");
            World.Start(new WorldSetup { DataFolder = nowhere, Catalog = catalog, Calendar = new SystemCalendar(), Version = GameContent.Version });
            Scenes.Load(RefusalScene.Name);
            new GameLoop(window, warmsUp: false).Run();
            World.Stop();
        }
        catch (StartupException)
        {
            // The error output has said it already.
        }
    }
}
