namespace Rumblegear.Game.EnumDefine;

/// <summary>A passive skill's group on its screen.</summary>
public enum PassiveSkillType
{
    OFFENSIVE = 0,
    DEFENSIVE = 1,
    SPECIAL = 2,
    NULL = 3,
}
