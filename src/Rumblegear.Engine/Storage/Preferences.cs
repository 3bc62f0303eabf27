using System.Globalization;
using System.Text.Json;

namespace Rumblegear.Engine;

/// <summary>
/// Small values by key. They are handed to the <see cref="SaveWriter"/> on request, within a second of a change, and at
/// exit. Each write also refreshes a copy, which is read when the file is damaged.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string CopySuffix = ".good";

    private const int SaveDelayFrames = 45;
    private const long MostBytes = 16L << 20;

    // Each value is an int, a float or a string. Reading one as another kind gives the fallback.
    private static readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private static string path = "";
    private static int? saveFrame;
    private static byte[]? lastHanded;

    // Whether a value changed since the last hand-over that a player would miss after a kill; the others wait.
    private static bool missed;
    private static int holds;
    private static bool askedWhileHeld;

    static Preferences() => StaticState.OnReset(() =>
    {
        values.Clear();
        (saveFrame, holds, askedWhileHeld, lastHanded, missed) = (null, 0, false, null, false);
        Passing = new HashSet<string>();
    });

    /// <summary>
    /// Keys whose values a player would not miss after a kill, such as what a fight counts as it goes: a change of only
    /// these is written with the next save of anything else, or at exit, and costs the disk nothing by itself.
    /// </summary>
    public static IReadOnlySet<string> Passing { get; set; } = new HashSet<string>();

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key)) MarkChanged(key);
    }

    public static void DeleteAll()
    {
        values.Clear();
        MarkChanged(null);
    }

    /// <summary>
    /// While held, a request to save waits: a save of several files together is gathering, and it writes the values
    /// with the rest, so that none of them reaches the disk alone.
    /// </summary>
    public static void Hold() => holds++;

    /// <summary>True when the last hold ends and a save was asked for meanwhile; the caller writes the values, or saves.</summary>
    public static bool Release()
    {
        holds = Math.Max(0, holds - 1);
        if (holds > 0 || !askedWhileHeld) return false;
        askedWhileHeld = false;
        return true;
    }

    /// <summary>
    /// Hands the values to the <see cref="SaveWriter"/>, with their copy, if they changed since they were last handed in
    /// a way that a player would miss (<see cref="Passing"/>), or in any way when <paramref name="all"/>, as at exit.
    /// </summary>
    public static void Save(bool all = false)
    {
        if (holds > 0)
        {
            askedWhileHeld = true;
            return;
        }

        if (path == "" || saveFrame is null && !all) return;
        saveFrame = null;
        if (!missed && !all) return;
        var files = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
        TakeInto(files);
        SaveWriter.Hand(files);
    }

    /// <summary>Adds the values and their copy to a batch of files that is handed over together, unless they are as last handed.</summary>
    public static void TakeInto(Dictionary<string, byte[]?> files)
    {
        (saveFrame, missed) = (null, false);
        if (path == "") return;
        var content = Encode();

        // A save that changes nothing costs the disk nothing.
        if (lastHanded is not null && content.AsSpan().SequenceEqual(lastHanded)) return;
        lastHanded = content;
        files[path] = content;
        files[path + CopySuffix] = content;
    }

    /// <summary>Reads the file again, after the file was put back from outside.</summary>
    public static void Reload()
    {
        if (path == "") return;
        values.Clear();
        (saveFrame, lastHanded) = (null, null);
        Load(Path.GetDirectoryName(path)!);
    }

    internal static void SaveIfDue()
    {
        if (Clock.Frame >= saveFrame) Save();
    }

    internal static void Load(string folder)
    {
        path = Path.Combine(folder, FileName);

        // Values the writer holds and the disk does not yet are the newer.
        if (SaveWriter.TryPending(path, out var pending) && pending is not null && TryLoad(FileName, () => pending))
        {
            lastHanded = pending;
            return;
        }

        var copy = path + CopySuffix;
        var stands = AtomicFile.Disk.Exists(path);
        if (stands ? TryLoad(path) : !AtomicFile.Disk.Exists(copy)) return;
        if (stands) SetAside(path);
        if (AtomicFile.Disk.Exists(copy) && TryLoad(copy))
        {
            // Written back at once, so that a kill soon after does not leave the file missing.
            Log.Warning("Restored the preferences from their copy");
            MarkChanged(null);
            Save();
            return;
        }

        // The fresh values' first save would bury the copy.
        SetAside(copy);
        Log.Error("The preferences start afresh");
    }

    // Settings and counters take a few kilobytes; a file far bigger is refused before it is held in memory.
    private static bool TryLoad(string file) => TryLoad(file, () => StoredFile.Read(file, MostBytes));

    private static bool TryLoad(string file, Func<byte[]> read)
    {
        try
        {
            using var document = JsonDocument.Parse(read());
            foreach (var entry in document.RootElement.EnumerateObject())
                if (Decode(entry) is { } value) values[entry.Name] = value;
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or InvalidDataException)
        {
            values.Clear();
            Log.Error($"The preferences in {Path.GetFileName(file)} are unreadable: {exception.Message}");
            return false;
        }
    }

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        MarkChanged(key);
    }

    private static void MarkChanged(string? key)
    {
        saveFrame ??= Clock.Frame + SaveDelayFrames;
        missed |= key is null || !Passing.Contains(key);
    }

    private static void SetAside(string file)
    {
        if (!AtomicFile.Disk.Exists(file)) return;
        try
        {
            AtomicFile.SetAside(file);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"Could not keep the unreadable preferences: {exception.Message}");
        }
    }

    // A value that the game never writes is dropped alone, so that one edited key costs none of the others: a save
    // would write an infinity as no number that JSON can hold, and a whole number past an int's range reads as no int.
    private static object? Decode(JsonProperty entry)
    {
        var value = entry.Value;
        if (value.ValueKind == JsonValueKind.String) return value.GetString()!;
        if (value.ValueKind != JsonValueKind.Number) return Dropped(entry.Name, value.ValueKind.ToString().ToLowerInvariant());
        if (value.TryGetInt32(out var whole)) return whole;
        if (!value.GetRawText().AsSpan().ContainsAny('.', 'e', 'E')) return Dropped(entry.Name, $"{value.GetRawText()}, past the range of a whole number");
        return value.TryGetDouble(out var real) && float.IsFinite((float)real) ? (float)real : Dropped(entry.Name, $"{value.GetRawText()}, past the range of a number");
    }

    private static object? Dropped(string key, string held)
    {
        Log.Warning($"The preference {key} held {held}, and is dropped");
        return null;
    }

    private static byte[] Encode()
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                if (value is int whole) writer.WriteNumberValue(whole);
                else if (value is float real) writer.WriteRawValue(WithPoint(float.IsFinite(real) ? real : 0));
                else writer.WriteStringValue((string)value);
            }

            writer.WriteEndObject();
        }

        return stream.ToArray();
    }

    // The point is what tells a real number from a whole one when the file is read again.
    private static string WithPoint(float value) =>
        value.ToString("R", CultureInfo.InvariantCulture) is var text && text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
}
