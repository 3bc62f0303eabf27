namespace Rumblegear.Game;

/// <summary>The loyalty level from 0 to 10. It is never stored, but follows from the points.</summary>
public static class Vip
{
    /// <summary>The points needed for levels 1 to 10.</summary>
    public static readonly IReadOnlyList<int> Thresholds = [10, 30, 60, 110, 200, 550, 1000, 2000, 5000, 10000];

    public static int GetCurrentVipPoint() => RuntimeStorage.userData.GetVipPoint();

    public static int GetCurrentVip()
    {
        var level = 0;
        while (level < Thresholds.Count && GetCurrentVipPoint() >= Thresholds[level]) level++;
        return level;
    }

    public static void IncreaseVipPoint(int point) => RuntimeStorage.userData.InCreaseVipPoint(point);
}
