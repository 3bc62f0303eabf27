namespace Rumblegear.Game;

/// <summary>How a level's times are written.</summary>
public static class ClockText
{
    public static string Of(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
