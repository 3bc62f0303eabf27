namespace Rumblegear.Game;

/// <summary>Chance tests and distance checks.</summary>
public static class MathExtensions
{
    private const int ChanceScale = 10000;
    private const int MaxDraws = 100;

    /// <summary>Whether the points are at most that far apart.</summary>
    public static bool CompareDistance(Vector3 pos1, Vector3 pos2, float maxDistance) =>
        Vector3.DistanceSquared(pos1, pos2) <= maxDistance * maxDistance;

    /// <summary>The bound counts as a pass, so even a ratio of 0 passes once in 10,000.</summary>
    public static bool RandomProbability(float ratio) => Dice.Range(0, ChanceScale) <= (int)(ratio * ChanceScale) && ratio >= 0;

    /// <summary>A number from <paramref name="from"/> up to <paramref name="to"/> that is not listed, or -1. Sorts the list.</summary>
    public static int RandomIntegerHaveReq(int from, int to, params int[] reqs)
    {
        Array.Sort(reqs);
        for (var i = 0; i < MaxDraws; i++)
        {
            var draw = Dice.Range(from, to);
            if (Array.BinarySearch(reqs, draw) < 0) return draw;
        }
        Log.Info("Can't random new value");
        return -1;
    }
}
