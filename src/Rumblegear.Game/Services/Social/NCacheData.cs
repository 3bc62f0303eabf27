namespace Rumblegear.Game;

/// <summary>Social pictures that several screens show. Without one, a screen keeps its default.</summary>
public static class NCacheData
{
    public static Sprite? playerAvatar;
    public static Sprite? opponentAvatar;

    static NCacheData() => StaticState.OnReset(() => playerAvatar = opponentAvatar = null);
}
