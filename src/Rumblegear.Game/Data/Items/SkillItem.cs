namespace Rumblegear.Game.EnumDefine;

/// <summary>The set that an item belongs to, and the bonus for wearing all of it.</summary>
public enum SkillItem
{
    NULL = 0,
    PREDATOR = 1,
    INFINITY = 2,
}
