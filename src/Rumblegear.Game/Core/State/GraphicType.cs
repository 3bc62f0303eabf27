namespace Rumblegear.Game.EnumDefine;

/// <summary>The stored picture quality.</summary>
public enum GraphicType
{
    LOW = 1,
    MEDIUM = 2,
    HIGH = 3,
}
