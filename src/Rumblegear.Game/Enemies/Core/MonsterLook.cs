namespace Rumblegear.Game;

/// <summary>The tints of a monster's skin, and the names of the values that its renderer takes.</summary>
public static class MonsterLook
{
    public const string TintValue = "_EnemyType";
    public const string BrightnessValue = "_ColorMutiply";
    public const string FlashValue = "_damageEff";
    public const string BurnValue = "_IsBurn";

    public const int Normal = 1;
    public const int FirstElite = 2;
    public const int SecondElite = 3;
    public const int Wanted = 4;
    public const int Frozen = 5;
}
