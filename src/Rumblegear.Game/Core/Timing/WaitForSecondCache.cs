namespace Rumblegear.Game;

/// <summary>Waits by duration. A wait is a plain value, so routines share one without anything being stored or allocated.</summary>
public static class WaitForSecondCache
{
    public static Wait GetWFSCache(float key) => Wait.Seconds(key);
}
