namespace Rumblegear.Game;

/// <summary>An owned item.</summary>
public sealed class Item
{
    public const int MaxStar = 5;

    /// <summary>Entry s is the points from s stars to the next.</summary>
    public static readonly IReadOnlyList<int> EnhancePointRequire = [0, 100, 400, 1000, 2000];
}
