namespace Rumblegear.Game;

/// <summary>What the player has done unprompted, so that the guide need not teach it.</summary>
public static class Lessons
{
    public static void MarkKnown(string key)
    {
        if (Preferences.Has(key)) return;
        Preferences.SetInt(key, 1);
        Preferences.Save();
    }
}
