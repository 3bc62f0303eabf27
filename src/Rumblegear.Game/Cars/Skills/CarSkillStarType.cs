namespace Rumblegear.Game.EnumDefine;

/// <summary>The tier of a star skill: from one, three and five stars.</summary>
public enum CarSkillStarType
{
    NULL = 0,
    TYPE_1 = 1,
    TYPE_2 = 2,
    TYPE_3 = 3,
}
