namespace Rumblegear.Game;

/// <summary>
/// Brings a loaded record's values into the range that play produces, so that a damaged or edited file cannot make
/// the game throw later. Each field that had to change is logged once, by record and field.
/// </summary>
public sealed class RecordBounds(string record)
{
    /// <summary>The most of anything held: a billion more can still be added before a count wraps around.</summary>
    public const int MostHeld = 1_000_000_000;

    // Dates lie at most this far ahead: a season ends 30 days after it starts, and the clock may have been set back.
    private static readonly TimeSpan furthestAhead = TimeSpan.FromDays(366);

    private readonly HashSet<string> reported = [];

    /// <summary>The latest date that a record or a preference may hold.</summary>
    public static DateTime LatestDate => Clock.Now + furthestAhead;

    /// <summary>
    /// The latest that a moment kept whatever the clock says (a purchase, a season's window) may hold: a clock set back or
    /// reset can lie any distance behind it, so this bound counts from no clock; only a date that no year can be added to
    /// is out of reach of play.
    /// </summary>
    public static readonly DateTime LatestMoment = DateTime.MaxValue.AddYears(-1);

    public DateTime Latest { get; } = LatestDate;

    /// <summary>Whether any value had to be brought into range.</summary>
    public bool Changed => reported.Count > 0;

    /// <summary>A whole number of the preferences, brought into range and stored so, with one log line.</summary>
    public static int Preference(string key, int least, int most)
    {
        var stored = Preferences.GetInt(key);
        var kept = Math.Clamp(stored, least, most);
        if (kept == stored) return stored;
        Log.Warning($"The preference {key} held {stored}, kept as {kept}");
        Preferences.SetInt(key, kept);
        return kept;
    }

    /// <summary>From 0.</summary>
    public int Count(int value, string field, int most = MostHeld) => Within(value, 0, most, field);

    public int Within(int value, int least, int most, string field) =>
        value < least ? Report(field, value, least) : value > most ? Report(field, value, most) : value;

    /// <summary>A finite number from 0.</summary>
    public float Amount(float value, string field) =>
        !float.IsFinite(value) || value < 0 ? Report(field, value, 0f) : Math.Min(value, MostHeld);

    /// <summary>A date later than any that play writes becomes now, or that latest date when one is given.</summary>
    public DateTime Date(DateTime value, string field, DateTime? latest = null) =>
        value <= (latest ?? Latest) ? value : Report(field, value, latest ?? Clock.Now);

    /// <summary>A day's stamp, as <see cref="Date"/> keeps a date, except that it stays a midnight: today's.</summary>
    public DateTime Day(DateTime value, string field, DateTime? latest = null) =>
        value <= (latest ?? Latest) ? value : Report(field, value, Clock.Now.Date);

    /// <summary>A moment that the clock may lie far behind; one later than any clock can show becomes now.</summary>
    public DateTime Moment(DateTime value, string field) => value <= LatestMoment ? value : Report(field, value, Clock.Now);

    /// <summary>A text longer than the longest that play writes is cut to that length.</summary>
    public string Text(string value, int most, string field) =>
        value.Length <= most ? value : Report(field, $"a text of more than {most} characters", Shortened(value, most));

    /// <summary>A text that is drawn on one line: its control characters and direction marks are removed.</summary>
    public string Printable(string value, string field) =>
        Unprintable.Any(value) ? Report(field, "a text with control characters", Unprintable.Removed(value)) : value;

    /// <summary>The text's first characters, never half of a pair of surrogates, which no typeface can draw.</summary>
    public static string Shortened(string value, int most) =>
        value.Length <= most ? value : value[..(char.IsHighSurrogate(value[most - 1]) ? most - 1 : most)];

    /// <summary>Of a list longer than play makes it, the first entries are kept.</summary>
    public void Cut<T>(List<T> list, int most, string field)
    {
        if (list.Count <= most) return;
        Report(field, $"{list.Count} entries", $"{most} entries");
        list.RemoveRange(most, list.Count - most);
    }

    /// <summary>The number of a collection's entries that are read, when fewer than held are allowed.</summary>
    public int Entries(int held, int most, string field) => held <= most ? held : Report(field, $"{held} entries", most);

    /// <summary>An entry that cannot stand beside the others, such as a second value under one key.</summary>
    public void Dropped(object? entry, string field) => Kept(entry, "dropped", field);

    /// <summary>Logs a change that the record made itself, to bring its fields into agreement.</summary>
    public T Kept<T>(object? was, T kept, string field) => Report(field, was, kept);

    public T Defined<T>(T value, T fallback, string field) where T : struct, Enum => Enum.IsDefined(value) ? value : Report(field, value, fallback);

    /// <summary>Drops the entries of unknown kinds, and brings the counts into range.</summary>
    public void Counts<TKey>(OrderedDictionary<TKey, int> map, string field, int most = MostHeld) where TKey : struct, Enum
    {
        DefinedKeys(map, field);
        for (var index = 0; index < map.Count; index++) map.SetAt(index, Count(map.GetAt(index).Value, field, most));
    }

    public void Dates<TKey>(OrderedDictionary<TKey, DateTime> map, string field) where TKey : struct, Enum
    {
        DefinedKeys(map, field);
        for (var index = 0; index < map.Count; index++) map.SetAt(index, Date(map.GetAt(index).Value, field));
    }

    public void DefinedKeys<TKey, TValue>(OrderedDictionary<TKey, TValue> map, string field) where TKey : struct, Enum =>
        Keep(map, key => Enum.IsDefined(key), field);

    public void Keep<TKey, TValue>(OrderedDictionary<TKey, TValue> map, Func<TKey, bool> keep, string field) where TKey : notnull
    {
        for (var index = map.Count - 1; index >= 0; index--)
            if (!keep(map.GetAt(index).Key)) Drop(field, map.GetAt(index).Key, () => map.RemoveAt(index));
    }

    public void Keep<T>(List<T> list, Predicate<T> keep, string field)
    {
        for (var index = list.Count - 1; index >= 0; index--)
            if (!keep(list[index])) Drop(field, list[index], () => list.RemoveAt(index));
    }

    private void Drop(string field, object? entry, Action remove)
    {
        remove();
        Dropped(entry, field);
    }

    private T Report<T>(string field, object? was, T kept)
    {
        if (reported.Add(field)) Log.Warning($"The save record {record} held {was} in {field}, kept as {kept}");
        return kept;
    }
}
