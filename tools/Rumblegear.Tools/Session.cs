namespace Rumblegear.Tools;

/// <summary>
/// A running game for a tool or a test: seeded, on a calendar that can be moved, by default in a temporary data
/// folder. It starts with no scene loaded.
/// </summary>
public sealed class Session : IDisposable
{
    public static readonly DateTime StartDate = new(2030, 3, 12, 10, 0, 0);

    private readonly bool ownsFolder;
    private readonly List<string> faults = [];
    private readonly List<string> errors = [];
    private readonly List<string> lines = [];
    private WorldSetup setup;

    /// <param name="settleSaves">Whether each frame waits for its saves to reach the disk, as a test that looks at the disk needs; the game never does.</param>
    public Session(int seed = 1, string? dataFolder = null, bool developer = false, bool settleSaves = true)
    {
        SettleSaves = settleSaves;
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder is null ? Directory.CreateTempSubdirectory("rumblegear-").FullName : Directory.CreateDirectory(dataFolder).FullName;
        setup = new WorldSetup
        {
            DataFolder = DataFolder,
            Catalog = Catalog,
            Calendar = Calendar,
            Seed = seed,
            Developer = developer,
            Version = GameContent.Version,
        };
        Log.Written += Record;
        GameContent.Start(setup);
    }

    public string DataFolder { get; }

    /// <summary>Whether each frame ends only once the saves it made are on the disk, for a test that looks at the disk after it.</summary>
    public bool SettleSaves
    {
        get => SaveWriter.WaitsForEachSave;
        set => SaveWriter.WaitsForEachSave = value;
    }

    public Catalog Catalog { get; } = GameContent.NewCatalog();

    public SimulatedCalendar Calendar { get; private set; } = new(StartDate);

    /// <summary>Exceptions and other mistakes of ours that the game logged and played on from.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>What the game logged as an error: something went wrong, or is missing, though nothing threw.</summary>
    public IReadOnlyList<string> Errors => errors;

    public IReadOnlyList<string> LogLines => lines;

    /// <summary>Frames run in all, across restarts.</summary>
    public long Frames { get; private set; }

    public event Action? FrameEnded;

    /// <summary>How long the last frame's tick took, in milliseconds.</summary>
    public double LastTickMs { get; private set; }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            World.Tick();
            LastTickMs = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (SettleSaves) SaveWriter.SettleEach();
            Frames++;
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds) => Tick((int)MathF.Ceiling(seconds * Clock.FramesPerSecond - 0.001f));

    /// <summary>Runs until the condition holds. False when it still does not after that many seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (var left = seconds * Clock.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0) return false;
            Tick();
        }

        return true;
    }

    /// <summary>Loads a scene alone and runs its first frame.</summary>
    public void Open(string scene)
    {
        Scenes.Load(scene);
        Tick();
    }

    /// <summary>
    /// Closes the game, or kills it, and starts it again on the same data folder with no scene loaded; as a developer
    /// run, or not, when that is given; on the machine's disk, or on <paramref name="disk"/> from the start on.
    /// </summary>
    public void Restart(bool kill = false, bool? developer = null, ISaveDisk? disk = null)
    {
        Calendar = new SimulatedCalendar(Calendar.UtcNow);
        if (kill) World.Abandon();
        GameContent.Start(setup = setup with { Calendar = Calendar, Seed = setup.Seed + 1, Developer = developer ?? setup.Developer, Disk = disk });
        if (SettleSaves) SaveWriter.SettleEach();
    }

    /// <summary>Starts a new game on an emptied data folder, if the folder is the session's own.</summary>
    public void StartAfresh()
    {
        World.Abandon();
        if (ownsFolder) Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);
        Restart();
    }

    /// <summary>For a test that causes a fault on purpose.</summary>
    public void ForgetFaults() => faults.Clear();

    public void Dispose()
    {
        World.Stop();
        Log.Written -= Record;
        if (ownsFolder) Directory.Delete(DataFolder, recursive: true);
    }

    private void Record(LogLevel level, string message)
    {
        const int keptLines = 2000;
        if (lines.Count == keptLines) lines.RemoveRange(0, keptLines / 2);
        lines.Add(message);
        if (level == LogLevel.Fault) faults.Add(message);
        else if (level == LogLevel.Error) errors.Add(message);
    }
}
