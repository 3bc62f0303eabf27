namespace Rumblegear.Engine;

/// <summary>One of up to 32 named groups of objects, for collisions, casts and cameras. A name gets its number on first use.</summary>
public readonly record struct Layer
{
    public const int MaxCount = 32;

    private static readonly List<string> names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    public string Name => names[Index];

    public static implicit operator Layer(string name)
    {
        if (names.IndexOf(name) is >= 0 and var index) return new Layer(index);
        if (names.Count == MaxCount) throw new InvalidOperationException($"No layer is left for {name}.");
        names.Add(name);
        return new Layer(names.Count - 1);
    }

    public override string ToString() => Name;
}
