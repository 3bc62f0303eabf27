namespace Rumblegear.Game;

/// <summary>The stored state of the day's wanted targets, shared by the home button, the board and the levels.</summary>
public static class WantedBoard
{
    public const string ListKey = "list_wanted_today", StampKey = "last_time_reset_wanted";
    public const string CountKey = "wanted_today_count", ChestKey = "wanted_today_reward";
    public const int Targets = 10, TargetsPerDay = 3, MaxKills = 3;

    public static string KillsKey(int id) => "wanted_" + id;

    public static string ClaimedKey(int id) => "wanted_" + id + "_received";

    public static bool IsDayOver => DayWindow.IsOver(StampKey);

    /// <summary>Null before a list is stored, or when the stored one cannot be read.</summary>
    public static int[]? Today
    {
        get
        {
            if (!Preferences.Has(ListKey)) return null;
            try
            {
                return System.Text.Json.JsonSerializer.Deserialize<int[]>(Preferences.GetString(ListKey)) is { Length: TargetsPerDay } ids ? ids : null;
            }
            catch (System.Text.Json.JsonException)
            {
                return null;
            }
        }
    }

    /// <summary>Shuffles the ids of the pool and keeps the first three.</summary>
    public static int[] Draw(int poolSize)
    {
        var ids = Enumerable.Range(0, poolSize).ToArray();
        for (var i = 0; i < poolSize; i++)
        {
            var j = Dice.Range(i, poolSize);
            (ids[i], ids[j]) = (ids[j], ids[i]);
        }

        return ids[..TargetsPerDay];
    }

    /// <summary>A new day: new targets, and no kills or claims.</summary>
    public static void Reset(int poolSize)
    {
        Preferences.SetString(ListKey, System.Text.Json.JsonSerializer.Serialize(Draw(poolSize)));
        DecodeData.Set(ChestKey, 0);
        DecodeData.Set(CountKey, 0);
        DayWindow.Restart(StampKey);
        for (var id = 0; id < Targets; id++)
        {
            DecodeData.Set(KillsKey(id), 0);
            DecodeData.Set(ClaimedKey(id), 0);
        }
    }
}
