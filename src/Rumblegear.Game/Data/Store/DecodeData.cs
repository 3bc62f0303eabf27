namespace Rumblegear.Game;

/// <summary>Whole numbers in the preferences, scrambled so that the stored text is not the plain number.</summary>
public static class DecodeData
{
    // Stored preferences depend on this pair. It is exact up to 306 million.
    private const int Multiplier = 7;
    private const int Addend = 48611;

    public static void Set(string key, int value) =>
        Preferences.SetString(key, Convert.ToString((long)unchecked(value * Multiplier + Addend), 2));

    /// <summary>A stored value is never negative. A missing or mangled one gives the default.</summary>
    public static int Get(string key, int defaulValue = 0) =>
        long.TryParse(Preferences.GetString(key), System.Globalization.NumberStyles.AllowBinarySpecifier, null, out var stored)
            ? Math.Max(0, unchecked((int)((stored - Addend) / Multiplier)))
            : defaulValue;
}
