namespace Rumblegear.Game;

/// <summary>Listing, drawing and parsing the members of an enumeration. Members go in ascending order of value.</summary>
public static class EnumUtil
{
    public static string[] FromEnumToStringArray<T>() where T : struct, Enum => Enum.GetNames<T>();

    public static T[] FromEnumToArray<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static T RandomInsideEnum<T>() where T : struct, Enum => Dice.Rules.Pick(FromEnumToArray<T>());

    /// <summary>Weight i belongs to the member with the i-th lowest value.</summary>
    public static T RandomInsideEnumWithPercent<T>(params IReadOnlyList<float> percents) where T : struct, Enum
    {
        var values = FromEnumToArray<T>();
        var roll = Dice.Range(0f, percents.Sum());
        var total = 0f;
        for (var i = 0; i < percents.Count && i < values.Length; i++)
        {
            total += percents[i];
            if (total >= roll) return values[i];
        }
        Log.Info("Error when random inside enum!");
        return values[0];
    }

    /// <summary>The member of that name in any letter case.</summary>
    public static T ToEnum<T>(string? value, T defaultValue = default) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(value?.Trim(), StringComparer.OrdinalIgnoreCase) ? Enum.Parse<T>(value!, ignoreCase: true) : defaultValue;
}
