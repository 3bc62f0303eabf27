using System.CommandLine;
using Rumblegear.Desktop;

Option<string?> dataDir = new("--data-dir") { Description = "Where saves, settings and the log live.", HelpName = "DIR" };
Option<bool> developer = new("--dev") { Description = "Switch on the developer panels and keys." };
var size = WindowSize.NewOption();
RootCommand command = new(GameContent.Title) { dataDir, size, developer };
command.SetAction(flags => Play(flags.GetValue(dataDir), flags.GetValue(size), flags.GetValue(developer)));

var parsed = command.Parse(args);
return parsed.Errors is [var error, ..] ? Refuse($"{error.Message} Try --help.") : parsed.Invoke();

static int Play(string? folder, WindowSize? size, bool developer)
{
    try
    {
        using var display = DisplayClaim.Require();
        using var data = DataFolder.Open(folder);
        using var log = new LogFile(data.Path, holdsBack: true);
        if (data.Notice is { } notice) Log.Warning(notice);
        Start(data, log, developer);
        using var window = new GameWindow(size, display);
        using var audio = new AudioDevice();
        Scenes.Load(GameContent.FirstScene);
        new GameLoop(window).Run();
        World.Stop();
        return 0;
    }
    catch (StartupException exception)
    {
        Refuse(exception.Message);
        if (exception.ShownInWindow) RefusalWindow.Show(exception.Message, size);
        return 1;
    }
    catch (Exception exception) when (Logged(exception))
    {
        throw;
    }
}

// A crash still ends the game as the runtime ends it, but its reason reaches the log first, while the log is open: the
// error output may be closed.
static bool Logged(Exception exception)
{
    Log.Fault(exception, "The game");
    return false;
}

// The saves are read before the window opens: one that the system will not let the game read stops it as an unreadable
// data folder does, and nothing is written over it. The folder is left as it was found: the log of this start is not
// written, and a lock that it made goes.
static void Start(DataFolder data, LogFile log, bool developer)
{
    try
    {
        var services = new OutsideServices { Settings = ServiceSettings.Load(data.Path), Device = new DesktopDevice() };
        GameContent.Start(new WorldSetup
        {
            DataFolder = data.Path,
            Catalog = GameContent.NewCatalog(),
            Calendar = new SystemCalendar(),
            Seed = Random.Shared.Next(),
            Version = GameContent.Version,
            Developer = developer,
        }, services);
        RuntimeStorage.Load();
    }
    catch (UnreadableFileException exception)
    {
        World.Abandon();
        log.Drop();
        data.LeaveAsFound();
        throw new StartupException(exception.Message, shownInWindow: true);
    }

    log.Keep();
}

static int Refuse(string reason)
{
    ErrorOutput.Say(reason);
    return 1;
}
