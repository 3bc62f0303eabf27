namespace Rumblegear.Engine;

/// <summary>Everything that a run takes from outside. The same setup and input give the same run.</summary>
public sealed record WorldSetup
{
    public required string DataFolder { get; init; }
    public required Catalog Catalog { get; init; }
    public required ICalendar Calendar { get; init; }
    public int Seed { get; init; }
    public string Version { get; init; } = "1.0.0";

    /// <summary>The disk that every kept file goes through; the machine's own unless a test swaps in one that fails.</summary>
    public ISaveDisk? Disk { get; init; }

    /// <summary>Whether developer panels and keys exist.</summary>
    public bool Developer { get; init; }
}
