namespace Rumblegear.Game.EnumDefine;

/// <summary>The three sizes of enhance stone.</summary>
public enum EnhanceStoneLevel
{
    ONE = 0,
    TWO = 1,
    THREE = 2,
}
